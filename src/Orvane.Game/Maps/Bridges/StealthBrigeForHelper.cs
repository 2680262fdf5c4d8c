namespace Orvane.Game.Maps.Bridges;

/// <summary>
/// A stealth bridge that no passage drives, for scenes that show the effect, such as a tutorial: it closes by itself at
/// the start, keeps moving while the game is paused, and opens only when asked. It tells nobody when it is done.
/// </summary>
public class StealthBrigeForHelper : StealthBrige
{
    public StealthBrigeForHelper() => (minIdle, maxIdle) = (0.7f, 0.66f);

    public override void Block() => MoveDoors(1.5f, () =>
    {
        Use(matStealth);
        Fade(minIdle, () => Pulse(maxIdle));
    });

    public override void UnBlock()
    {
        StealthChange?.Kill();
        StealthChange = null;
        Fade(Visible, () =>
        {
            Use(NormalMaterial);
            MoveDoors(0.1f, () => { });
        });
    }

    protected override bool Unscaled => true;

    protected override void OnFirstFrame()
    {
        Use(matStealth);
        Block();
    }

    protected override void MoveDoors(float height, Action done) =>
        Move(door1, door2, door => door.TweenScale(door.LocalScale.WithY(height), 1), done);
}
