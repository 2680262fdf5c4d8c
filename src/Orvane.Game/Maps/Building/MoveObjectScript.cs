namespace Orvane.Game.Maps.Building;

/// <summary>
/// Lets an animated scene object carry another along once the battle has begun: the carried object keeps its place
/// until "game_start", then stands wherever the animated one is after every frame.
/// </summary>
public sealed class MoveObjectScript : Component
{
    private const float Apart = 1e-10f;

    /// <summary>The animated object to follow.</summary>
    public Transform? Goal;

    /// <summary>The object that is carried.</summary>
    public Transform? Target;

    /// <summary>The animation that moves <see cref="Goal"/>; it starts with the battle.</summary>
    public Animator? anim;
    public bool isStart;

    public void StartGame()
    {
        isStart = true;
        anim?.Enabled = true;
    }

    protected override void OnCreate()
    {
        Messenger.AddListener(GameEvents.GAME_START, StartGame);

        // The carried object moves, so it must not carve the lanes where it stood.
        Target?.SceneObject.Get<NavObstacle>()?.DestroyNow();
    }

    protected override void OnDestroy() => Messenger.RemoveListener(GameEvents.GAME_START, StartGame);

    protected override void OnLateUpdate()
    {
        if (isStart && Goal.Exists() && Target.Exists() && Vector3.DistanceSquared(Target.Position, Goal.Position) >= Apart)
        {
            Target.Position = Goal.Position;
        }
    }
}
