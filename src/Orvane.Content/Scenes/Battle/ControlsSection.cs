using Orvane.Content.Screens.Battle;

namespace Orvane.Content.Scenes.Battle;

/// <summary>The build controls of a battle: the spots and their cards, the route check and the selected-tower panel.</summary>
public sealed class ControlsSection : IBattleSection
{
    public int Order => 200;

    public void Build(BattleSceneParts parts)
    {
        var controls = parts.Scene.AddChild("BuildControls");
        controls.Add<DropZonesController>();
        var cards = BuildCards.Build(parts.Canvas);
        controls.Add<TowerCreator>(creator =>
        {
            creator.view = cards;
            creator.towerTemplate = Assets.Load<SceneObject>(Combo.TemplateName(TowerType.Default));
        });
        TowerPanelScreen.Build(parts.Canvas);
    }
}
