namespace Orvane.Game.Combat.Abilities;

/// <summary>Shuts the nearest tower down. The model plays the shot and calls back when it lands.</summary>
public sealed class TerranDisabler : TowerHunter
{
    public const float DurationTime = 20f;
    private const float animTime = 2.5f;

    /// <summary>A tower has been picked. The listener calls the action with it at the moment of the shot.</summary>
    public event Action<TowerBase, Action<TowerBase>>? Disable;

    public void DisableTower(TowerBase tower)
    {
        try
        {
            tower.OrNull()?.DisableFor(typeof(TerranDisabler), DurationTime);
        }
        catch (Exception error)
        {
            Log.Warning(error.ToString());
        }
    }

    protected override void ShootAt(TowerBase tb)
    {
        var myAnimBuff = Buff.AddBuff(unitBase.SceneObject, null, typeof(TerranDisabler), animTime, 1, BuffTag.Control);
        myAnimBuff?.ScaleMoveSpeed(SlowPercentage);
        Disable?.Invoke(tb, DisableTower);
    }
}
