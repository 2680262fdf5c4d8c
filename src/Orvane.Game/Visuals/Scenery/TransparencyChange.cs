namespace Orvane.Game.Visuals.Scenery;

/// <summary>
/// A blink between two transparencies, one percent a tick, for a sprite in the world or widgets on a canvas; it keeps the
/// real clock, so a paused game still blinks. All its targets turn together.
/// </summary>
public sealed class TransparencyChange : Component
{
    /// <summary>Percent, from 0 to 100.</summary>
    public int minTransparency;
    public int maxTransparency;

    /// <summary>Seconds for one sweep from the lower bound to the upper.</summary>
    public float loopTime;
    public SpriteRenderer? spriteToChange;
    public UiSprite? uiSpriteToChange;
    public UiPanel? uiPanelToChange;

    /// <summary>Any other widget, such as a picture.</summary>
    public UiWidget? uiTextureToChange;

    private float timePerTick;
    private bool toLow = true;
    private float timeFromLastUpdate;

    // Equal bounds give an endless tick, so such a blink never steps.
    protected override void OnFirstFrame() => timePerTick = loopTime / (maxTransparency - minTransparency);

    protected override void OnUpdate()
    {
        var now = Time.UnscaledNow;
        if (!(now - timeFromLastUpdate > timePerTick))
        {
            return;
        }

        if (spriteToChange is not null)
        {
            spriteToChange.Color = spriteToChange.Color.WithAlpha(Step(spriteToChange.Color.A));
        }

        if (uiSpriteToChange is not null)
        {
            uiSpriteToChange.Alpha = Step(uiSpriteToChange.Alpha);
        }

        if (uiPanelToChange is not null)
        {
            uiPanelToChange.Alpha = Step(uiPanelToChange.Alpha);
        }

        if (uiTextureToChange is not null)
        {
            uiTextureToChange.Alpha = Step(uiTextureToChange.Alpha);
        }

        timeFromLastUpdate = now;
    }

    private float Step(float alpha)
    {
        alpha += toLow ? -0.01f : 0.01f;
        if (alpha > (maxTransparency - 1) / 100f)
        {
            toLow = true;
        }

        if (alpha < (minTransparency + 1) / 100f)
        {
            toLow = false;
        }

        return alpha;
    }
}
