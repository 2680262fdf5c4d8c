namespace Orvane.Engine.Collisions;

/// <summary>The colliders that a query found. Each query has its own list, so queries nest; <c>using</c> hands it back.</summary>
public readonly struct Overlaps : IDisposable
{
    private static readonly Stack<List<Collider>> Spare = [];

    private Overlaps(List<Collider> found) => Found = found;

    public int Count => Found.Count;

    internal List<Collider> Found { get; }

    public Collider this[int index] => Found[index];

    public List<Collider>.Enumerator GetEnumerator() => Found.GetEnumerator();

    public Collider[] ToArray() => [.. Found];

    public void Dispose()
    {
        Found.Clear();
        Spare.Push(Found);
    }

    internal static Overlaps Rent() => new(Spare.TryPop(out var list) ? list : []);
}
