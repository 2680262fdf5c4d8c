namespace Orvane.Game.BattleUi.Hud;

/// <summary>
/// Keeps the HUD's top row from running into itself on a narrow window: the wave button stands between the status panel
/// and the buttons while the window has room for all three, and drops under the buttons, against the right edge, when
/// it has not. Nothing shrinks, so every button keeps its size.
/// </summary>
public sealed class HudTopRow : Component
{
    /// <summary>
    /// The canvas width that the status panel, the wave button between its brackets and the buttons need side by side,
    /// with the window's edges and a gap on each side of the wave.
    /// </summary>
    public const float OneRowWidth = 1712;

    /// <summary>How far the wave button's brackets stand out on either side of it.</summary>
    public const float Brackets = 32;

    /// <summary>How far down the window the wave button reaches when it stands in the second row, in canvas units.</summary>
    public const float SecondRowBottom = 216;

    /// <summary>How far in from the right edge the wave button reaches when it stands in the second row.</summary>
    public const float SecondRowLeft = 568;

    public UiAnchor wave = null!;
    public float edge;

    /// <summary>How far down the second row starts: under the buttons, with a gap.</summary>
    public float secondRowTop;

    /// <summary>Whether the window is wide enough for one row.</summary>
    public static bool HasRoom(float canvasWidth) => canvasWidth >= OneRowWidth;

    protected override void OnEnable() => Place();

    protected override void OnLateUpdate() => Place();

    private void Place()
    {
        if (!wave.Exists())
        {
            return;
        }

        var (point, offset) = HasRoom(UiRoot.Size.X)
            ? (Align.Top, new Vector2(0, -edge))
            : (Align.TopRight, new Vector2(-edge - Brackets, -secondRowTop));
        if (wave.Min == point && wave.MinOffset == offset)
        {
            return;
        }

        (wave.Min, wave.MinOffset, wave.OwnPoint) = (point, offset, point);
        UiAnchor.UpdateAll(wave.SceneObject);
    }
}
