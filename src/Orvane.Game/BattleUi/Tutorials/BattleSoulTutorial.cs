namespace Orvane.Game.BattleUi.Tutorials;

/// <summary>The page on souls: the souls that must be kept light up in turn.</summary>
public sealed class BattleSoulTutorial : TutorialPageAnimator
{
    public UiWidget soulNeededAlphaChange = null!;

    protected override float Length => 2;

    protected override IEnumerable<(float At, Action Run)> Moments => [(0.2f, SoulTutorialAnimateAlpha)];

    public void SoulTutorialAnimateAlpha() => Flash(soulNeededAlphaChange, 0.4f);
}
