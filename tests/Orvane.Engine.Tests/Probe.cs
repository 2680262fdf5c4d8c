/*
 * Turns each engine callback into a word for Report, so that a test can record the order of events
 * or act at a chosen moment. Report must be set in the callback of Add for "create" to be heard.
 */
namespace Orvane.Engine.Tests;

/// <summary>A component that reports every callback by name.</summary>
public sealed class Probe : Component
{
    public Action<Probe, string>? Report;

    protected override void OnCreate() => Report?.Invoke(this, "create");

    protected override void OnEnable() => Report?.Invoke(this, "enable");

    protected override void OnFirstFrame() => Report?.Invoke(this, "first");

    protected override void OnFixedStep() => Report?.Invoke(this, "fixed");

    protected override void OnUpdate() => Report?.Invoke(this, "update");

    protected override void OnLateUpdate() => Report?.Invoke(this, "late");

    protected override void OnDisable() => Report?.Invoke(this, "disable");

    protected override void OnDestroy() => Report?.Invoke(this, "destroy");
}
