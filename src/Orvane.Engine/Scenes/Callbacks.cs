namespace Orvane.Engine.Scenes;

/// <summary>The recurring callbacks that a component class overrides. It pays only for those.</summary>
[Flags]
internal enum Callbacks
{
    None = 0,
    FixedStep = 1,
    Update = 2,
    LateUpdate = 4,
    Trigger = 8,
    TriggerStay = 16,
}
