namespace Orvane.Game.Core.Common;

/// <summary>Owns the time scale of its scene: turns requests to pause, resume and speed up into the engine's scale.</summary>
public sealed class TimeScaleControl : Component
{
    /// <summary>The request that brings back the speed from before the pause.</summary>
    public const float Resume = float.NegativeInfinity;

    private float _timeScale = 1;
    private float timeScaleBeforeZero = 1;

    public float timeScale
    {
        get => _timeScale;
        set
        {
            // A pause on top of a pause must not make zero the speed to resume at.
            if (value == 0 && _timeScale != 0)
            {
                timeScaleBeforeZero = _timeScale;
            }

            _timeScale = value;
        }
    }

    public void ChangeTimeScale(float value) => timeScale = value == Resume ? timeScaleBeforeZero : value;

    protected override void OnCreate() => Messenger<float>.AddListener(GameEvents.TimeScaleUpdate, ChangeTimeScale);

    protected override void OnFirstFrame() => Time.Scale = _timeScale;

    protected override void OnUpdate() => Time.Scale = _timeScale;

    protected override void OnDestroy() => Messenger<float>.RemoveListener(GameEvents.TimeScaleUpdate, ChangeTimeScale);
}
