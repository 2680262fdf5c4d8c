namespace Orvane.Game.BattleUi.Indicators;

/// <summary>A pulse that runs to and fro along the gauge, with a red spot where it peaks.</summary>
public sealed class PulseLine : Component
{
    public static readonly Color Calm = new(0.3647059f, 0.8235294f, 0.98039216f);
    public static readonly Color Hot = new(0.8901961f, 0.15294118f, 0.13725491f);

    public LineRenderer line = null!;

    /// <summary>Stands on the pulse: the line has no gradient of its own.</summary>
    public UiWidget? spot;
    public float MinX, MaxX = 100, YScale = 1;
    public float StartX, EndX = 1;
    public int PointsCount = 64;
    public Vector3[] points = [];
    public float A = 1, w1 = 1, w2 = 1, k = 1, b = 1, c;

    /// <summary>Calm, hot at the pulse, calm; each with its position on the line.</summary>
    public (Color Color, float Time)[] colorKeys = [(Calm, 0), (Hot, 0.5f), (Calm, 1)];

    /// <summary>Keeps the envelope finite at its peak.</summary>
    public float minVal = 0.1f;
    public int skipedFrames;

    /// <summary>Where the pulse is, in the input range.</summary>
    public float Centre => -(c + b * Time.Now) / k;

    /// <summary>
    /// The pulse starts in the middle each time the gauge shows it again: while hidden its centre drifts on with the
    /// clock, and once far outside the range it would only turn to and fro there, never to be seen.
    /// </summary>
    protected override void OnEnable() => Recentre();

    protected override void OnFirstFrame() => Recentre();

    private void Recentre() => c = -((MaxX + MinX) / 2 + b * Time.Now);

    protected override void OnUpdate()
    {
        if (line.PositionCount != PointsCount)
        {
            line.PositionCount = PointsCount;
        }

        if (points.Length != PointsCount)
        {
            points = new Vector3[PointsCount];
        }

        var t = Time.Now;
        skipedFrames++;
        if ((Centre < StartX || Centre > EndX) && skipedFrames > 4)
        {
            skipedFrames = 0;
            c += 2 * b * t;
            b = -b;
        }

        var share = (Centre - StartX) / (EndX - StartX);
        colorKeys[1] = (Hot, Math.Clamp(share, 0, 1));
        line.StartColor = line.EndColor = Calm;
        for (var i = 0; i < PointsCount; i++)
        {
            var x = StartX + (EndX - StartX) * i / PointsCount;
            var y = YScale * A / MathF.Max(minVal, MathF.Abs(c + k * x + b * t)) * MathF.Sin(w1 * x + w2 * t);
            points[i] = new Vector3(MinX + (x - StartX) / (EndX - StartX) * (MaxX - MinX), y, 0);
            line.SetPosition(i, points[i]);
        }

        spot?.Transform.LocalPosition = new Vector3(MinX + Math.Clamp(share, 0, 1) * (MaxX - MinX), 0, 0);
    }
}
