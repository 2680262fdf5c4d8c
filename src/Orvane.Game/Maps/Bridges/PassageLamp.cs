namespace Orvane.Game.Maps.Bridges;

/// <summary>The lamps of a passage, red while it is closed and the passage's own colour once it is open, so the player reads its state.</summary>
public class PassageLamp : Component
{
    public BridgePathBlocker? passage;
    public Light? lamp;
    public GlowRenderer[] glows = [];
    public Color closed = new(1, 0.23f, 0.18f, 1);
    public Color open = new(0.25f, 0.72f, 1, 1);

    private bool? shown;

    protected override void OnLateUpdate()
    {
        if (passage is null || shown == passage.isBlock)
        {
            return;
        }

        shown = passage.isBlock;
        var color = passage.isBlock ? closed : open;
        lamp?.Color = color;
        foreach (var glow in glows)
        {
            glow.Color = color;
        }
    }
}
