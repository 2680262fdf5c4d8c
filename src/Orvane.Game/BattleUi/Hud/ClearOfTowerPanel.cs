using Orvane.Game.BattleUi.TowerPanel;

namespace Orvane.Game.BattleUi.Hud;

/// <summary>
/// Steps a row of HUD buttons aside while the selected tower's panel is open over their corner, so that neither covers
/// the other; they come back as the panel closes.
/// </summary>
public sealed class ClearOfTowerPanel : Component
{
    /// <summary>The buttons; this component sits on an object that stays active.</summary>
    public SceneObject row = null!;
    public TowerManager panel = null!;

    protected override void OnLateUpdate() => row.SetActive(!panel.SceneObject.ActiveSelf);
}
