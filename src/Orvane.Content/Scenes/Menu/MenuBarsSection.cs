namespace Orvane.Content.Scenes.Menu;

/// <summary>The top bar with the balances and the button bar that leads to the windows.</summary>
public sealed class MenuBarsSection : IMenuSection
{
    public int Order => 200;

    public void Build(MenuSceneParts parts)
    {
        MenuBarsScreen.TopBar(parts.Canvas);
        MenuBarsScreen.ButtonBar(parts.Canvas);
    }
}
