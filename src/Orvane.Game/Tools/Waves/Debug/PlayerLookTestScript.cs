namespace Orvane.Game.Tools.Waves.Debug;

/// <summary>Moves its object with the arrow keys or WASD, for trying out a model or a camera in a test scene.</summary>
public class PlayerLookTestScript : Component
{
    public float speed = 1;
    public Vector3 MyMove;

    protected override void OnUpdate()
    {
        var move = Input.Axis("Horizontal") * Transform.Forward - Input.Axis("Vertical") * Transform.Right;
        MyMove = move.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(move);
        Transform.Position += MyMove * speed * Time.Delta;
    }
}
