/*
 * Covers two scene helpers: MoveObjectScript, which makes one object follow another once the
 * battle starts, and MeshComineScript, which merges an environment's meshes by material.
 */
namespace Orvane.Game.Tests.Maps.Terran;

public class MapSceneUtilityTests
{
    [Fact]
    public void A_carried_object_keeps_its_place_until_the_battle_starts_then_follows_its_goal_every_frame()
    {
        using var battle = new TestBattle();
        var goal = Scene.Create("Goal").Transform;
        var cargo = Scene.Create("Cargo");
        cargo.Add<NavObstacle>();
        var carrier = Scene.Create("Carrier").Add<MoveObjectScript>(move => (move.Goal, move.Target) = (goal, cargo.Transform));
        battle.Step();
        // The carrier has taken the obstacle off its cargo by the first step, before the battle
        // starts.
        Assert.Null(cargo.Get<NavObstacle>());

        // The goal moves before StartGame, and the cargo must stay at the origin.
        goal.Position = new Vector3(5, 0, 5);
        battle.Step(2);
        Assert.Equal(Vector3.Zero, cargo.Transform.Position);

        carrier.StartGame();
        foreach (var place in new[] { new Vector3(6, 0, 5), new Vector3(7, 1, 4) })
        {
            goal.Position = place;
            // One step for each place, so a cargo that trailed or eased towards its goal would
            // fail.
            battle.Step();
            Assert.Equal(place, cargo.Transform.Position);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_environment_is_merged_by_material_only_when_asked(bool combine)
    {
        using var battle = new TestBattle();
        var (wall, ground) = (new Material(), new Material());
        var environment = Scene.Create("Environment");
        // Two pieces share the ground material, none has the wall's, and the third has one that
        // the script does not know.
        var pieces = new[] { Piece(environment, ground, 0), Piece(environment, ground, 4), Piece(environment, new Material(), 8) };
        var targets = Enumerable.Range(0, 3).Select(i => Scene.Create($"Merged {i}").Add<MeshRenderer>()).ToArray();

        Scene.Create("Merger").Add<MeshComineScript>(script =>
        {
            (script.Wallsmaterial, script.GroundMaterial, script.GroundNonMat) = (wall, ground, new Material());
            (script.WallsCombinedMeshFilter, script.GroundCombinedMeshFilter, script.GroundNonCombinedMeshFilter) = (targets[0], targets[1], targets[2]);
            (script.Enviroment, script.ShouldCombine) = (environment, combine);
        });

        // Merged pieces are switched off, since the combined mesh replaces them; the unknown
        // material's piece stays on either way.
        Assert.Equal([!combine, !combine, true], pieces.Select(piece => piece.SceneObject.ActiveSelf));
        // When merging, the wall target gets a mesh of 0 triangles and the ground target two
        // cubes' worth. Otherwise neither target has a mesh, which Triangles reports as -1.
        Assert.Equal(combine ? (0, 2 * Primitives.Cube.TriangleCount) : (-1, -1), (Triangles(targets[0]), Triangles(targets[1])));
        if (combine)
        {
            // Cubes of width 1 at x 0 and 4 span -0.5 to 4.5. That width of 5, less 1, is 4, so
            // the pieces kept their places in the merged mesh.
            Assert.Equal(4, targets[1].Mesh!.Bounds.Max.X - targets[1].Mesh!.Bounds.Min.X - 1, 0.01f);
        }
    }

    private static MeshRenderer Piece(SceneObject parent, Material material, float x)
    {
        var piece = parent.AddChild($"Piece {x}", new Vector3(x, 0, 0)).Add<MeshRenderer>(renderer => renderer.Mesh = Primitives.Cube);
        piece.SharedMaterial = material;
        return piece;
    }

    private static int Triangles(MeshRenderer renderer) => renderer.Mesh?.TriangleCount ?? -1;
}
