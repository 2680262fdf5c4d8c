/*
 * Nudges agents sideways round those they are about to brush past. Gather copies the agents into a
 * list and a grid of linked chains, and Sidestep reads that snapshot, so later moves do not show
 * until the next Gather. The index given to Sidestep is the agent's place in the gathered list.
 */
using System.Runtime.InteropServices;

namespace Orvane.Engine.Navigation;

/// <summary>
/// Soft avoidance. It only ever suggests a sidestep and never takes away from an agent's way forward, which is why a
/// crowd cannot jam.
/// </summary>
internal static class Crowd
{
    private const float CellSize = 2.5f;
    private const int GridSize = 64;
    private const int MostNeighbours = 6;

    private static readonly int[] FirstInCell = new int[GridSize * GridSize];
    private static readonly List<Member> Members = [];

    public static void Gather(List<NavAgent> agents)
    {
        Array.Fill(FirstInCell, -1);
        Members.Clear();
        foreach (var agent in agents)
        {
            var position = agent.Foothold.Flat();
            ref var first = ref FirstInCell[CellAt(position, 0, 0)];
            Members.Add(new Member(position, agent.Velocity.Flat(), agent.Radius, agent.AvoidancePriority, agent.Kind, first));
            // Every agent gets a member, which keeps indices matched to the list, but only those
            // that avoid and are on the mesh are linked for others to find.
            first = agent.Avoids && agent.IsOnMesh ? Members.Count - 1 : first;
        }
    }

    /// <summary>How much an agent wants to step to its right, from -1 to 1.</summary>
    public static float Sidestep(int index, Vector3 heading)
    {
        var members = CollectionsMarshal.AsSpan(Members);
        ref var me = ref members[index];
        var right = new Vector3(heading.Z, 0f, -heading.X);
        var (urge, met) = (0f, 0);
        // Starting at 4 visits the agent's own cell first, then the eight around it.
        for (var around = 4; around < 13 && met < MostNeighbours; around++)
        {
            var cell = CellAt(me.Position, around % 3 - 1, around % 9 / 3 - 1);
            for (var i = FirstInCell[cell]; i >= 0 && met < MostNeighbours; i = members[i].Next)
            {
                ref var other = ref members[i];
                var offset = other.Position - me.Position;
                var closing = me.Velocity - other.Velocity;
                var room = me.Radius + other.Radius;
                if (i == index || other.Kind != me.Kind || offset.LengthSquared() > CellSize * CellSize)
                {
                    continue;
                }

                // The time of closest approach: 2 units ahead, closing at 4 per second, gives
                // about 0.5. The small term prevents division by zero at equal velocities.
                var when = Math.Clamp(Vector3.Dot(offset, closing) / (closing.LengthSquared() + 1e-4f), 0f, NavMesh.AvoidancePredictionTime);
                var gap = (offset - closing * when).Length();
                if (gap < room)
                {
                    // Dead in line, those who meet both keep right, and those who follow each other part by number.
                    var side = Vector3.Dot(offset, right);
                    var away = MathF.Abs(side) > 0.02f ? -MathF.Sign(side) : Vector3.Dot(other.Velocity, heading) < 0f || i < index ? 1 : -1;
                    // A gap of half the room adds 0.75 for an equal or lower priority number, but
                    // 0.3 for a higher one.
                    urge += away * (1f - gap / room) * (other.Priority <= me.Priority ? 1.5f : 0.6f);
                    met++;
                }
            }
        }

        return Math.Clamp(urge, -1f, 1f);
    }

    /// <summary>
    /// The mask wraps cells every 160 units, and -1 becomes 63. Sidestep's distance test drops far
    /// agents that share a cell.
    /// </summary>
    private static int CellAt(Vector3 position, int x, int z) =>
        (((int)MathF.Floor(position.Z / CellSize) + z) & (GridSize - 1)) * GridSize + (((int)MathF.Floor(position.X / CellSize) + x) & (GridSize - 1));

    private readonly record struct Member(Vector3 Position, Vector3 Velocity, float Radius, int Priority, NavKind Kind, int Next);
}
