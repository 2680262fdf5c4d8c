namespace Orvane.Game.BattleUi.Hud;

/// <summary>The light that breathes round a skill that is ready, and goes out for good once it is used.</summary>
public sealed class SkillReadyLight : Component
{
    private const float Period = 1.6f;

    public UiWidget glow = null!;

    /// <summary>Set when the skill has been fired.</summary>
    public bool SetIdle;

    protected override void OnUpdate()
    {
        // Real time, so that a ready skill still calls out in a pause.
        var breath = 0.5f + (0.5f * MathF.Sin(Time.UnscaledNow * MathF.Tau / Period));
        glow.Alpha = SetIdle ? 0 : 0.35f + (0.65f * breath);
    }
}
