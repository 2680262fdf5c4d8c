/*
 * Lists timed fades that the base class's Play loop runs in order and then repeats. Five widgets
 * fade in one after another, stand together for a moment and fade out at once, so the next round
 * starts from an empty page.
 */
namespace Orvane.Game.BattleUi.Tutorials;

/// <summary>The page on combos: three modules come in one by one, and then the weapon that they make.</summary>
public sealed class BattleComboTutorial : TutorialPageAnimator
{
    public const float timeToChangeAlpha = 0.75f;

    public UiWidget frame1 = null!;
    public UiWidget frame2 = null!;
    public UiWidget frame3 = null!;
    public UiWidget result1 = null!;
    public UiWidget result2 = null!;

    /// <summary>
    /// The last fades end at 5.2 + 0.75 = 5.95 s, which leaves 0.55 s of empty page before the
    /// restart.
    /// </summary>
    protected override float Length => 6.5f;

    /// <summary>
    /// Keep these sorted: Play waits only for a moment later than its clock, so the five at 5.2
    /// start together.
    /// </summary>
    protected override IEnumerable<(float At, Action Run)> Moments =>
    [
        (0.2f, ShowFrame1), (0.9f, ShowFrame2), (1.6f, ShowFrame3), (2.5f, ShowResult1), (3.3f, ShowResult2),
        (5.2f, HideFrame1), (5.2f, HideFrame2), (5.2f, HideFrame3), (5.2f, HideResult1), (5.2f, HideResult2),
    ];

    public void ShowFrame1() => Fade(frame1, 1, timeToChangeAlpha);

    public void ShowFrame2() => Fade(frame2, 1, timeToChangeAlpha);

    public void ShowFrame3() => Fade(frame3, 1, timeToChangeAlpha);

    public void ShowResult1() => Fade(result1, 1, timeToChangeAlpha);

    public void ShowResult2() => Fade(result2, 1, timeToChangeAlpha);

    public void HideFrame1() => Fade(frame1, 0, timeToChangeAlpha);

    public void HideFrame2() => Fade(frame2, 0, timeToChangeAlpha);

    public void HideFrame3() => Fade(frame3, 0, timeToChangeAlpha);

    public void HideResult1() => Fade(result1, 0, timeToChangeAlpha);

    public void HideResult2() => Fade(result2, 0, timeToChangeAlpha);
}
