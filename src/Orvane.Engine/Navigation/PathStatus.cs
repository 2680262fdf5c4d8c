namespace Orvane.Engine.Navigation;

public enum PathStatus
{
    Complete,

    /// <summary>The goal cannot be reached; the path ends as near to it as possible.</summary>
    Partial,

    /// <summary>There is no path, because an end lies far from the mesh or none was asked for.</summary>
    Invalid,
}
