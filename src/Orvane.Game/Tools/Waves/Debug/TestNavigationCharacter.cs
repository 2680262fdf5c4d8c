namespace Orvane.Game.Tools.Waves.Debug;

/// <summary>Walks back and forth between two places over the lanes, to watch the navigation at work.</summary>
public class TestNavigationCharacter : Component
{
    public Transform? start;
    public Transform? end;
    public NavAgent? agent;
    public bool side;

    protected override void OnUpdate()
    {
        if (agent is null || start is null || end is null)
        {
            return;
        }

        if (agent.RemainingDistance <= agent.StoppingDistance && agent.PathStatus != PathStatus.Partial)
        {
            side = !side;
        }

        agent.Destination = side ? end.Position : start.Position;
    }
}
