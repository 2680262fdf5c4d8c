namespace Orvane.Game.Combat.Entities;

/// <summary>Passes the timed events of a model's animation on to whoever listens.</summary>
public sealed class AnimatorEventRelay : Component, IAnimationListener
{
    public event Action<string>? EventRelay;

    public void Event1(string name) => EventRelay?.Invoke(name);

    public void OnAnimationEvent(string name) => Event1(name);
}
