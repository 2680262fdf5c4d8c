namespace Orvane.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks on one time line, which is itself a tween.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(float Start, Tween Member)> members = [];
    private float lastStart;
    private float shown;

    internal TweenSequence(object? owner)
        : base(owner, 0f, Ease.Linear)
    {
    }

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(lastStart = Length, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public TweenSequence Join(Tween tween) => Insert(lastStart, tween);

    public TweenSequence AppendInterval(float seconds) => Append(Delay(Owner, seconds));

    public TweenSequence AppendCallback(Action callback) => Append(Delay(Owner, 0f).OnComplete(callback));

    public TweenSequence Insert(float seconds, Tween tween)
    {
        tween.IsNested = true;
        members.Add((seconds, tween));
        Length = MathF.Max(Length, seconds + tween.TotalLength);
        return this;
    }

    private protected override float Begin() => Length;

    private protected override void Apply(float progress)
    {
        var now = progress * Length;
        var backwards = now < shown;
        shown = now;

        // Going back, the earliest member has the last word on a property that several share.
        for (var i = 0; i < members.Count && IsActive; i++)
        {
            var (start, member) = members[backwards ? members.Count - 1 - i : i];
            member.SeekWithin(progress >= 1f ? double.MaxValue : now - start, backwards);
        }
    }
}
