/*
 * Builds the laboratory window and makes sure the canvas has a drag layer.
 */
using Orvane.Content.Screens.Workshop;

namespace Orvane.Content.Scenes.Menu;

/// <summary>The laboratory, where modules are fused, atomized and stabilized.</summary>
public sealed class LaboratorySection : IMenuSection
{
    public int Order => 310;

    public void Build(MenuSceneParts parts)
    {
        ModuleActionPanel? lab = null;
        // The callback captures the variable, not its value, so it sees the finished panel once
        // Build has returned.
        lab = LaboratoryScreen.Build(parts.Canvas, () => Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, lab!));
        DragLayer.Ensure(parts.Canvas);
    }
}
