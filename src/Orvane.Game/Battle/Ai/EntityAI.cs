/*
 * Holds the side, targeting style and view volume that battle AIs share, and leaves the deciding
 * to subclasses. A subclass takes its parts in SetComponent, and death reaches its SetTurnedOn
 * through Die_Uninit. State changes go out through RaiseStateChanged, since C# lets only the
 * declaring class raise an event.
 */
namespace Orvane.Game.Battle.Ai;

/// <summary>What every AI in battle has: a side, a targeting style, a view volume and the state event.</summary>
public abstract class EntityAI : Component, IUnitAI
{
    protected ViewRelay? myViewRelay;

    public event Action<AIStatesEnum, AIStatesEnum>? StateChangedEvent;

    public int Side { get; private set; }

    public TargetingStyle Targeting { get; set; }

    public virtual bool IsWaitingForAnimationEnd
    {
        get => throw new NotImplementedException($"{GetType().Name} does not wait for animations.");
        set => throw new NotImplementedException($"{GetType().Name} does not wait for animations.");
    }

    public float RangeOfView
    {
        get => myViewRelay?.Range ?? 0;
        set
        {
            // The relay is made at the first positive range; until then zero or less does nothing
            // and the getter answers 0.
            if (value > 0 && myViewRelay is null)
            {
                myViewRelay = ViewRelay.Create(SceneObject, "ViewRelay");
            }

            myViewRelay?.Range = value;
        }
    }

    public abstract void SetComponent(
        ITarget? myTarget, IMovement? myMovement, IAttacker[] myAttackers, ISpawner? mySpawner, float rangeOfView);

    public abstract void SetTurnedOn(bool turned);

    public void SetSide(int side) => Side = side;

    public virtual void OnSpawnEnd() => myViewRelay?.SceneObject.SetActive(true);

    public virtual void Die_Uninit() => SetTurnedOn(false);

    protected void RaiseStateChanged(AIStatesEnum from, AIStatesEnum to) => StateChangedEvent?.Invoke(from, to);
}
