namespace Orvane.Engine.Animation;

/// <summary>A component that hears the timed events of the clips played on its own object.</summary>
public interface IAnimationListener
{
    void OnAnimationEvent(string name);
}
