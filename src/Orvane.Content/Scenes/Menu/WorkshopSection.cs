using Orvane.Content.Screens.Workshop;

namespace Orvane.Content.Scenes.Menu;

/// <summary>The workshop: the prototype cards, the editor that a card opens, and the upgrade window that the editor opens.</summary>
public sealed class WorkshopSection : IMenuSection
{
    public int Order => 300;

    public void Build(MenuSceneParts parts)
    {
        SelectUpgradePanel? upgrades = null;
        PrototypeInfoPanel? editor = null;
        PrototypePanel? cards = null;
        upgrades = UpgradeScreen.Build(parts.Canvas, () => Close(upgrades!));
        editor = PrototypeEditorScreen.Build(parts.Canvas, upgrades, () => Close(editor!));
        cards = PrototypePanelScreen.Build(parts.Canvas, editor, () => Close(cards!));
        DragLayer.Ensure(parts.Canvas);
    }

    private static void Close(IPanelControl window) => Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, window);
}
