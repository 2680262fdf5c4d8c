namespace Orvane.Game.BattleUi.TowerPanel;

/// <summary>Turns a click on a tower into the event that opens its panel.</summary>
public sealed class TowerClick : Component, IClickHandler
{
    private TowerBase baseControl = null!;

    public void OnClick() => Messenger<TowerBase>.Announce(GameEvents.TowerClick, baseControl);

    protected override void OnCreate() => baseControl = Require<TowerBase>();
}
