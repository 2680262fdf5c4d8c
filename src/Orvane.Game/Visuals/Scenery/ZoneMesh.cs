namespace Orvane.Game.Visuals.Scenery;

/// <summary>Gives its particle system a mesh to emit from, so that mist or sparks fill an area of any shape.</summary>
public sealed class ZoneMesh : Component
{
    public Vector3[] newVertices = [];

    /// <summary>Three indices a triangle.</summary>
    public int[] newTriangles = [];

    private Mesh? mesh;
    private Vector3[] shownVertices = [];
    private int[] shownTriangles = [];

    public Mesh? Shape => mesh;

    protected override void OnFirstFrame()
    {
        mesh = new Mesh("zone");
        Get<ParticleSystem>()?.ShapeMesh = mesh;
        Show();
    }

    // A change to either array shows at once; an unchanged zone costs nothing.
    protected override void OnUpdate()
    {
        if (mesh is not null && (!newVertices.AsSpan().SequenceEqual(shownVertices) || !newTriangles.AsSpan().SequenceEqual(shownTriangles)))
        {
            Show();
        }
    }

    private void Show()
    {
        (shownVertices, shownTriangles) = ([.. newVertices], [.. newTriangles]);
        mesh!.Set(shownVertices, shownTriangles);
    }
}
