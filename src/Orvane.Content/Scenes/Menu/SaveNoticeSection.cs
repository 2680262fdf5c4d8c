using Orvane.Content.Screens.Notices;

namespace Orvane.Content.Scenes.Menu;

/// <summary>The banner of a save that fails or was replaced, over every window of the menu.</summary>
public sealed class SaveNoticeSection : IMenuSection
{
    public int Order => 900;

    public void Build(MenuSceneParts parts) => SaveNoticeScreen.Build(parts.Canvas);
}
