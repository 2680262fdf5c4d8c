namespace Orvane.Game.BattleUi.Tutorials;

/// <summary>The page on towers: the free socket is marked, and the tower built on it fires.</summary>
public sealed class BattleTowerTutorial : TutorialPageAnimator
{
    public UiWidget bullet = null!;
    public UiWidget warning = null!;

    protected override float Length => 2.4f;

    protected override IEnumerable<(float At, Action Run)> Moments =>
        [(0.3f, ShowWarning), (1.1f, ShowBullet), (1.4f, ShowBullet), (1.7f, ShowBullet)];

    public void ShowWarning() => Flash(warning, 0.25f);

    public void ShowBullet() => Flash(bullet, 0.083f);
}
