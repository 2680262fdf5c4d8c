namespace Orvane.Game.Core.Common;

/// <summary>Two values that travel together.</summary>
public sealed class MPair<T1, T2>(T1 first, T2 second)
{
    public T1 First = first;
    public T2 Second = second;
    public int position;
}
