namespace Orvane.Engine.Tests;

/// <summary>A fresh world for each test, which fails if an exception escaped from any callback.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FrameTime = 1f / 60f;

    protected EngineTest() => World.Reset();

    protected List<string> Trace { get; } = [];

    protected int ExpectedExceptions { get; set; }

    public virtual void Dispose()
    {
        var (count, first) = (Log.ExceptionCount, Log.FirstException);
        World.Reset();
        GC.SuppressFinalize(this);
        Assert.True(count == ExpectedExceptions, $"{count} exceptions, the first: {first}");
    }

    protected static void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.Step(FrameTime);
        }
    }

    protected static void Seconds(float seconds) => Frames(Scalar.RoundToInt(seconds / FrameTime));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected} but got {actual}");

    /// <summary>What has been traced since the last call, in one line.</summary>
    protected string Traced()
    {
        var line = string.Join(' ', Trace);
        Trace.Clear();
        return line;
    }
}
