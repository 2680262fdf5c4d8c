/*
 * Pins down the conventions of the maths and transform types: X is right, Y up, Z forward,
 * positive pitch looks down, and an angle of -20 reads back as 340. Quaternions are checked alone
 * first, then through parent and child transforms, whose world and local values must agree.
 */
namespace Orvane.Engine.Tests.Maths;

public sealed class SpaceTests : EngineTest
{
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f)]
    [InlineData(1f, 0f, 0f, 0f, 90f)]
    [InlineData(-1f, 0f, 0f, 0f, 270f)]
    [InlineData(0f, -1f, 1f, 45f, 0f)]
    [InlineData(0f, 1f, 0f, 270f, 0f)]
    public void Looking_aims_z_and_reads_back_with_positive_pitch_down(float x, float y, float z, float pitch, float heading)
    {
        var direction = new Vector3(x, y, z);
        var look = Quaternion.LookRotation(direction);

        AssertNear(direction.Normalized(), look.Rotate(Vector3.Forward));
        AssertNear(new Vector3(pitch, heading, 0f), look.EulerAngles, 0.05f);
    }

    [Fact]
    public void Euler_angles_survive_a_round_trip() =>
        AssertNear(new Vector3(340f, 125f, 30f), Quaternion.Euler(-20f, 125f, 30f).EulerAngles, 0.01f);

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        var parent = Scene.Create("parent").Transform;
        var child = parent.SceneObject.AddChild("child", Vector3.Forward).Transform;
        // Reading the world position before the parent moves would expose a cached value that is
        // not refreshed.
        _ = child.Position;

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (Vector3.Up, new Vector3(0f, 90f, 0f), new Vector3(2f));
        // The offset (0, 0, 1) doubles to (0, 0, 2), turns by 90 degrees to (2, 0, 0) and rises by
        // 1.
        child.SetParent(null);

        AssertNear(new Vector3(2f, 1f, 0f), child.LocalPosition);
        AssertNear(new Vector3(2f), child.LocalScale);
        AssertNear(Vector3.Right, child.Forward);
    }

    [Fact]
    public void Degenerate_input_gives_no_NaN()
    {
        var parent = Scene.Create("flat").Transform;
        var child = parent.SceneObject.AddChild("child").Transform;
        (parent.LocalScale, parent.Rotation) = (Vector3.Zero, default);

        (child.Position, child.Rotation) = (Vector3.One, new Quaternion(0f, 3f, 0f, 3f));
        // Its own position gives no direction to look in, so the rotation stays: (0, 3, 0, 3)
        // normalises to 90 degrees about Y, which faces right.
        child.LookAt(child.Position);

        AssertNear(Vector3.Zero, child.Position);
        AssertNear(Vector3.Right, child.Forward);
    }

    [Theory]
    [InlineData(0.1f + 0.2f, "0.3")]
    [InlineData(1234.5678f, "1234.568")]
    [InlineData(-0f, "0")]
    public void Numbers_read_with_seven_digits(float value, string text) => Assert.Equal(text, value.ToText());
}
