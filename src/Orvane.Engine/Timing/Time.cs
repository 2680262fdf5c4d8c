namespace Orvane.Engine.Timing;

/// <summary>Game time and real time. Inside a fixed step, <see cref="Now"/> and <see cref="Delta"/> are the fixed clock's.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    // After a stall the game loses the time rather than racing to catch up.
    private const float LongestFrame = 0.2f;

    // Kept in doubles, so that an hour into a run the frames are still even.
    private static double frameNow;
    private static long fixedSteps;
    private static float frameDelta;
    private static bool inFixedStep;

    public static float Now => (float)Precise;

    public static float Delta => inFixedStep ? FixedDelta : frameDelta;

    public static float UnscaledNow => (float)PreciseUnscaled;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Game seconds per real second; 0 pauses. It takes effect with the next frame and survives a scene change.</summary>
    public static float Scale { get; set => field = MathF.Max(0f, value); } = 1f;

    public static int Frame { get; private set; }

    internal static double Precise => inFixedStep ? fixedSteps * (double)FixedDelta : frameNow;

    internal static double PreciseUnscaled { get; private set; }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        UnscaledDelta = seconds;
        PreciseUnscaled += seconds;
        frameDelta = MathF.Min(seconds, LongestFrame) * Scale;
        frameNow += frameDelta;
    }

    /// <summary>Enters the next fixed step that is due in this frame, or returns to the frame's clock when none is.</summary>
    internal static bool BeginFixedStep()
    {
        inFixedStep = (fixedSteps + 1) * (double)FixedDelta <= frameNow + 1e-7;
        fixedSteps += inFixedStep ? 1 : 0;
        return inFixedStep;
    }

    internal static void Reset()
    {
        (frameNow, fixedSteps, frameDelta, inFixedStep) = (0, 0, 0f, false);
        (PreciseUnscaled, UnscaledDelta, Scale, Frame) = (0, 0f, 1f, 0);
    }
}
