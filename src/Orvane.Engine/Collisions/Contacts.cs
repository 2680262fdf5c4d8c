using System.Numerics;
using System.Runtime.InteropServices;

namespace Orvane.Engine.Collisions;

/// <summary>Finds what each trigger touches after a fixed step and tells the components on both sides.</summary>
internal static class Contacts
{
    // The broad phase is a grid over the ground that wraps around, so that it needs no bounds.
    private const float CellSize = 8f;
    private const int GridSize = 32;

    // A longer move between two steps is a teleport, which touches nothing on its way.
    private const float LongestStride = 4f;

    // A body's margin in the quick test, wider than any rounding in the sweep that the narrow test walks.
    private const float QuickMargin = 1e-3f;

    // Each cell twice: the bodies that are not triggers, then the triggers, which a trigger's own pass mostly skips. Wide
    // ranges lie in a dozen cells each and outnumber the crowd there, so keeping them apart spares walking past them.
    private static readonly List<Entry>[] Cells = [.. Enumerable.Range(0, 2 * GridSize * GridSize).Select(_ => new List<Entry>())];
    private static readonly List<List<Entry>> UsedCells = [];
    private static readonly List<Body> Bodies = [];
    private static readonly List<(Collider Other, int Life)> Kept = [];
    private static ulong[] found = new ulong[16];

    // The trigger whose pass last tested each body, so that a body in several of its cells is tested once.
    private static int[] testedBy = new int[1024];
    private static readonly List<(ContactKind Kind, Collider A, int LifeA, Collider B, int LifeB)> Events = [];

    public static void Step()
    {
        FillGrid();
        var bodies = CollectionsMarshal.AsSpan(Bodies);
        if (testedBy.Length < bodies.Length)
        {
            testedBy = new int[Math.Max(bodies.Length, testedBy.Length * 2)];
        }

        Array.Fill(testedBy, -1, 0, bodies.Length);
        for (var i = 0; i < bodies.Length; i++)
        {
            if (bodies[i].IsTrigger)
            {
                FindTouching(bodies, i);
                CompareWithLastStep(bodies, i);
            }
        }

        foreach (var (kind, a, lifeA, b, lifeB) in Events)
        {
            // An earlier callback may have switched either off.
            if (a.Life == lifeA && b.Life == lifeB)
            {
                Tell(a, kind, b);
                Tell(b, kind, a);
            }
        }

        // The cells hold the bodies' objects, which must not outlive their scene in a static list.
        UsedCells.ForEach(static cell => cell.Clear());
        UsedCells.Clear();
        Events.Clear();
        Bodies.Clear();
    }

    private static void FillGrid()
    {
        foreach (var collider in Physics.Colliders)
        {
            var body = new Body(collider);
            var entry = new Entry(Bodies.Count, body);
            for (var z = body.MinZ; z <= body.MaxZ; z++)
            {
                for (var x = body.MinX; x <= body.MaxX; x++)
                {
                    var cell = CellAt(x, z, body.IsTrigger);
                    if (cell.Count == 0)
                    {
                        UsedCells.Add(cell);
                    }

                    cell.Add(entry);
                }
            }

            Bodies.Add(body);
        }
    }

    private static List<Entry> CellAt(int x, int z, bool triggers) =>
        Cells[(triggers ? GridSize * GridSize : 0) + (z & (GridSize - 1)) * GridSize + (x & (GridSize - 1))];

    private static void FindTouching(Span<Body> bodies, int index)
    {
        // A set of bits over the bodies hands back what was found in order of life, with no sorting.
        var words = (bodies.Length + 63) >> 6;
        if (found.Length < words)
        {
            found = new ulong[Math.Max(words, found.Length * 2)];
        }

        Array.Clear(found, 0, words);
        ref var trigger = ref bodies[index];
        var triggerListens = trigger.Listens != Callbacks.None;
        var self = new Entry(index, trigger);
        for (var z = trigger.MinZ; z <= trigger.MaxZ; z++)
        {
            for (var x = trigger.MinX; x <= trigger.MaxX; x++)
            {
                foreach (ref readonly var entry in CollectionsMarshal.AsSpan(CellAt(x, z, triggers: false)))
                {
                    TryPair(bodies, index, entry, self, triggerListens);
                }

                // A pair of triggers belongs to the older of the two; a cell lists its triggers in order of age.
                var triggers = CollectionsMarshal.AsSpan(CellAt(x, z, triggers: true));
                for (var i = triggers.Length - 1; i >= 0 && triggers[i].Index > index; i--)
                {
                    TryPair(bodies, index, triggers[i], self, triggerListens);
                }
            }
        }
    }

    // The cell's own copy of each body's box rules out most of what a wide trigger's cells hold without going to the body,
    // and settles most of what lies well inside it: two capsules whose middles are within reach touch.
    private static void TryPair(Span<Body> bodies, int index, in Entry entry, in Entry trigger, bool triggerListens)
    {
        if ((!triggerListens && !entry.Listens)
            || !Vector3.LessThanOrEqualAll(Vector3.Abs(entry.Center - trigger.Center), entry.Sweep + trigger.Sweep)
            || testedBy[entry.Index] == index)
        {
            return;
        }

        testedBy[entry.Index] = index;
        var reach = entry.Radius + trigger.Radius;
        var touches = !entry.IsBox && !trigger.IsBox && Vector3.DistanceSquared(entry.Center, trigger.Center) <= reach * reach
            ? entry.Owner != trigger.Owner
            : Touch(bodies[index], bodies[entry.Index]);
        if (touches)
        {
            found[entry.Index >> 6] |= 1UL << entry.Index;
        }
    }

    private static bool Touch(in Body a, in Body b)
    {
        if (a.Volume.Overlaps(b.Volume))
        {
            return a.Owner != b.Owner;
        }

        // At triple speed a small body can cross a thin volume within one frame, so its way there is tested too.
        var stride = b.Stride - a.Stride;
        var spacing = MathF.Max(0.05f, (a.Volume.Thickness + b.Volume.Thickness) / 2f);
        var samples = (int)(stride.Length() / spacing);
        for (var i = 1; i <= samples; i++)
        {
            if (a.Volume.Overlaps(b.Volume with { Center = b.Volume.Center - stride * i / (samples + 1) }))
            {
                return true;
            }
        }

        return false;
    }

    private static void CompareWithLastStep(Span<Body> bodies, int index)
    {
        var (trigger, triggerLife) = (bodies[index].Collider, bodies[index].Life);
        var before = trigger.Contacts.Touching;
        var next = 0;
        Kept.Clear();
        for (var word = 0; word < (bodies.Length + 63) >> 6; word++)
        {
            for (var bits = found[word]; bits != 0; bits &= bits - 1)
            {
                var body = (word << 6) + BitOperations.TrailingZeroCount(bits);
                ref readonly var touched = ref bodies[body];
                var (other, life) = (touched.Collider, touched.Life);
                for (; next < before.Count && before[next].Life < life; next++)
                {
                    Events.Add((ContactKind.Exit, trigger, triggerLife, before[next].Other, before[next].Life));
                }

                var stays = next < before.Count && before[next].Life == life;
                next += stays ? 1 : 0;
                if (!stays || ((bodies[index].Listens | touched.Listens) & Callbacks.TriggerStay) != 0)
                {
                    Events.Add((stays ? ContactKind.Stay : ContactKind.Enter, trigger, triggerLife, other, life));
                }

                Kept.Add((other, life));
            }
        }

        for (; next < before.Count; next++)
        {
            Events.Add((ContactKind.Exit, trigger, triggerLife, before[next].Other, before[next].Life));
        }

        before.Clear();
        before.AddRange(Kept);
        Kept.Clear();
    }

    private static void Tell(Collider collider, ContactKind kind, Collider other)
    {
        var components = collider.SceneObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if ((components[i].Overrides & Callbacks.Trigger) != 0 && components[i].IsActiveAndEnabled)
            {
                components[i].RunContact(kind, other);
            }
        }
    }

    /// <summary>A collider as it stands in this step, with what the tests read of it, so that they need not go to it.</summary>
    private struct Body
    {
        public readonly Collider Collider;
        public readonly SceneObject Owner;
        public readonly int Life;
        public readonly Volume Volume;
        public readonly Vector3 Stride;
        public readonly Callbacks Listens;
        public readonly bool IsTrigger;
        public readonly int MinX, MaxX, MinZ, MaxZ;

        /// <summary>Half the box that the body sweeps in this step, about its centre, and a margin: nothing outside it can touch.</summary>
        public readonly Vector3 Sweep;

        public Body(Collider collider)
        {
            (Collider, Owner, Life, Volume, IsTrigger) = (collider, collider.SceneObject, collider.Life, collider.Volume, collider.IsTrigger);
            var moved = Volume.Center - (collider.Contacts.LastCenter ?? Volume.Center);
            Stride = moved.LengthSquared() <= LongestStride * LongestStride ? moved : Vector3.Zero;
            collider.Contacts.LastCenter = Volume.Center;
            Listens = collider.SceneObject.ContactListeners;

            var reach = Volume.Reach + Vector3.Abs(Stride);
            Sweep = reach + new Vector3(QuickMargin);
            (MinX, MaxX) = CellSpan(Volume.Center.X, reach.X);
            (MinZ, MaxZ) = CellSpan(Volume.Center.Z, reach.Z);
        }

        private static (int First, int Last) CellSpan(float center, float reach)
        {
            var first = (int)MathF.Floor(Math.Clamp((center - reach) / CellSize, -1e6f, 1e6f));
            return (first, Math.Min((int)MathF.Floor((center + reach) / CellSize), first + GridSize - 1));
        }
    }

    /// <summary>A body as a cell lists it: its index and what the quick test reads, side by side with the others in the cell.</summary>
    private readonly struct Entry(int index, in Body body)
    {
        public readonly Vector3 Center = body.Volume.Center;
        public readonly Vector3 Sweep = body.Sweep;
        public readonly int Index = index;
        public readonly SceneObject Owner = body.Owner;
        public readonly float Radius = body.Volume.Radius;
        public readonly bool Listens = body.Listens != Callbacks.None;
        public readonly bool IsBox = body.Volume.IsBox;
    }
}
