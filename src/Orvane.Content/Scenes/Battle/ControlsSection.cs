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
            creator.defaultDropArea = NoSelection(controls);
            creator.view = cards;
            creator.towerTemplate = Assets.Load<SceneObject>(Combo.TemplateName(TowerType.Default));
        });
        TowerPanelScreen.Build(parts.Canvas);
    }

    // A click on open ground, below everything that takes clicks, closes the cards and the tower panel.
    private static DropArea NoSelection(SceneObject controls)
    {
        var ground = controls.AddChild("NoSelection", new Vector3(0, -0.6f, 0));
        ground.Layer = MyLayers.UI3D;
        ground.Add<BoxCollider>(box => box.Size = new Vector3(4000, 0.2f, 4000));
        return ground.Add<DropArea>(area => area.IsDefaultDropZone = true);
    }
}
