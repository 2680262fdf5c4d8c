namespace Orvane.Engine.Navigation;

/// <summary>The link that an agent waits on, with its ends as they were when the agent arrived.</summary>
public readonly record struct LinkCrossing(NavLink Link, Transform Start, Transform End, Vector3 StartPosition, Vector3 EndPosition);
