using Orvane.Content.Screens.Video;

namespace Orvane.Content.Scenes.Menu;

/// <summary>The video offer on the bar's button, and the screen on which the video plays.</summary>
public sealed class VideoSection : IMenuSection
{
    public int Order => 370;

    public void Build(MenuSceneParts parts)
    {
        if (parts.Canvas.Transform.Find("Buttons")?.SceneObject.Get<ButtonsPanel>() is { AdsButton: not null } bar)
        {
            VideoScreen.Offer(bar);
        }

        VideoScreen.Clip(parts.Canvas);
    }
}
