namespace Orvane.Engine.Tweening;

internal sealed class ValueTween<T>(
    object? owner, Func<T> getFrom, Func<T> getTo, float seconds, Action<T> set, Func<T, T, float, T> lerp, Func<T, T, float> distance)
    : Tween(owner, seconds, Ease.OutQuad)
    where T : struct
{
    private T from;
    private T to;

    private protected override float Begin()
    {
        (from, to) = (getFrom(), getTo());
        return distance(from, to);
    }

    private protected override void Apply(float progress) => set(progress == 1f ? to : lerp(from, to, progress));
}
