namespace Orvane.Game.Battle.Routes;

/// <summary>The part of an entity that walks.</summary>
public interface IMovement
{
    MyPath? Path { get; set; }

    /// <summary>Whether the next <see cref="FollowPath"/> takes the route's exit waypoints instead of those to the core.</summary>
    bool MoveToExit { get; set; }

    /// <summary>The last gate that let the unit through.</summary>
    SceneObject? GetLastVisitPoint { get; set; }

    bool IsMoving { get; }

    bool IsFollowPath { get; }

    float MoveSpeed { get; set; }

    bool HasFly { get; set; }

    void ContinuePath();

    /// <summary>The current velocity.</summary>
    Vector3 Direction { get; }

    void GoToSpawner();

    void GoToCore();

    /// <summary>Gets a unit going again that has lost its way or was pushed off the lanes.</summary>
    void CheckMovement();

    /// <summary>Raised in the frame after <see cref="IsMoving"/> changed.</summary>
    event Action? MoveStateChanged;

    void Die_Uninit();

    /// <summary>Starts along the stored <see cref="Path"/>; the argument is not used.</summary>
    void FollowPath(MyPath? path);

    void MoveToTarget(ITarget target);

    void StopMovement();
}
