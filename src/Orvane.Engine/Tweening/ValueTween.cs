namespace Orvane.Engine.Tweening;

/// <summary>
/// A tween of a value that <paramref name="set"/> applies. Either end is fixed, or read when the tween starts from its
/// function; fixed ends need no closure.
/// </summary>
internal sealed class ValueTween<T>(
    object? owner, Func<T>? getFrom, T fixedFrom, T to, float seconds, Action<T> set, Func<T, T, float, T> lerp, Func<T, T, float> distance)
    : Tween(owner, seconds, Ease.OutQuad)
    where T : struct
{
    private T from;

    private protected override float Begin()
    {
        from = getFrom is null ? fixedFrom : getFrom();
        return distance(from, to);
    }

    private protected override void Apply(float progress) => set(progress == 1f ? to : lerp(from, to, progress));
}
