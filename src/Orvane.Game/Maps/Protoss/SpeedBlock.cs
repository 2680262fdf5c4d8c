using System.Globalization;

namespace Orvane.Game.Maps.Protoss;

/// <summary>
/// A speed pad: it changes the pace of every unit inside it by a fixed share, and takes the change back when the unit
/// leaves or starts dying. It multiplies and later divides, so a slow that begins or ends on the pad is kept.
/// </summary>
public class SpeedBlock : Component, IMapObjectSettings
{
    /// <summary>0.5 makes units half as fast again; -0.3 takes 30 % off.</summary>
    public float speedChangePercent = 0.5f;

    private readonly Dictionary<IMovement, float> baseSpeed = [];
    private readonly Dictionary<IBaseControl, IMovement> onPad = [];

    public void Apply(IReadOnlyDictionary<string, string> settings)
    {
        if (settings.TryGetValue("change", out var change)
            && float.TryParse(change, NumberStyles.Float, CultureInfo.InvariantCulture, out var share))
        {
            speedChangePercent = share;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<IMovement>() is not { } movement)
        {
            return;
        }

        if (other.Get<IBaseControl>() is { } entity && !onPad.ContainsKey(entity))
        {
            onPad[entity] = movement;
            entity.DieStartEvent += DieStart;
        }

        if (baseSpeed.TryAdd(movement, movement.MoveSpeed))
        {
            movement.MoveSpeed *= 1 + speedChangePercent;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<IMovement>() is not { } movement)
        {
            return;
        }

        if (other.Get<IBaseControl>() is { } entity && onPad.Remove(entity))
        {
            entity.DieStartEvent -= DieStart;
        }

        Release(movement);
    }

    protected override void OnDestroy()
    {
        foreach (var entity in onPad.Keys)
        {
            entity.DieStartEvent -= DieStart;
        }

        onPad.Clear();
    }

    private void DieStart(IBaseControl entity)
    {
        entity.DieStartEvent -= DieStart;
        if (onPad.Remove(entity, out var movement))
        {
            Release(movement);
        }
    }

    private void Release(IMovement movement)
    {
        if (!baseSpeed.Remove(movement))
        {
            Log.Message("unknown exiter");
            return;
        }

        movement.MoveSpeed /= 1 + speedChangePercent;
    }
}
