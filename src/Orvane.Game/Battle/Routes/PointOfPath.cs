namespace Orvane.Game.Battle.Routes;

/// <summary>A gate on a route. It sends units on their way, or remembers them while closed and does so when it opens.</summary>
public class PointOfPath : Component
{
    /// <summary>Whether the gate is closed.</summary>
    public bool WaitClick;

    public List<IMovement> movementList = [];

    public void OpenGate() => WaitClick = false;

    public void CloseGate() => WaitClick = true;

    /// <summary>A random point on the floor of the gate's box.</summary>
    public Vector3 GetRandomPoint()
    {
        if (Get<Collider>() is not BoxCollider box)
        {
            return Transform.Position;
        }

        var offset = new Vector3(Rng.Range(-0.5f, 0.5f), 0, Rng.Range(-0.5f, 0.5f)) * box.Size;
        return Transform.TransformPoint(box.Center.Flat() + offset);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || other.Get<IMovement>() is not { } movement)
        {
            return;
        }

        if (!movement.IsMoving || !movement.IsFollowPath || movement.GetLastVisitPoint == SceneObject)
        {
            movement.GetLastVisitPoint = SceneObject;
        }
        else if (WaitClick)
        {
            movementList.Add(movement);
        }
        else
        {
            StartRoutine(ContinuePath(movement));
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<IMovement>() is { } movement)
        {
            movementList.Remove(movement);
        }
    }

    protected override void OnUpdate()
    {
        if (WaitClick)
        {
            return;
        }

        foreach (var movement in movementList)
        {
            StartRoutine(ContinuePath(movement));
        }

        movementList.Clear();
    }

    protected virtual IEnumerator<Wait> ContinuePath(IMovement movement)
    {
        yield return Wait.EndOfFrame;
        movement.GetLastVisitPoint = SceneObject;
        movement.ContinuePath();
    }
}
