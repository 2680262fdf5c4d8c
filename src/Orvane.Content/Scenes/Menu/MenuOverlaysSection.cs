namespace Orvane.Content.Scenes.Menu;

/// <summary>What stands above the windows: the gift window, the tutorial pages, the question and the notice, the tooltip and the curtain.</summary>
public sealed class MenuOverlaysSection : IMenuSection
{
    public int Order => 800;

    public void Build(MenuSceneParts parts)
    {
        MenuOverlaysScreen.Gift(parts.Canvas);
        MenuOverlaysScreen.Tutorial(parts.Canvas);
        MenuOverlaysScreen.Confirm(parts.Canvas);
        if (parts.Canvas.Transform.Find("Tooltip") is null)
        {
            TooltipScreen.Build(parts.Canvas);
        }

        var curtain = new Curtain(parts.Canvas);
        curtain.Panel.SceneObject.Add<LoadingPanel>(loading => (loading.myPanel, loading.up, loading.down) = (curtain.Panel, curtain.Up, curtain.Down));
    }
}
