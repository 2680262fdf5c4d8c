namespace Orvane.Engine.Navigation;

/// <summary>A usable link with its ends found on the grid.</summary>
internal readonly record struct LinkEdge(NavLink Link, Vector3 Start, Vector3 End, int From, int To, int Cost);
