namespace Orvane.Engine.Animation;

/// <summary>The condition of a transition: one parameter within a range, or a trigger that the transition uses up.</summary>
public readonly record struct When(string Parameter, float Min, float Max, bool IsTrigger = false)
{
    public static When Trigger(string name) => new(name, 1, 1, IsTrigger: true);

    public static When True(string name) => new(name, 1, 1);

    public static When False(string name) => new(name, 0, 0);

    public static When Equal(string name, int value) => new(name, value, value);

    public static When AtLeast(string name, float value) => new(name, value, float.PositiveInfinity);
}
