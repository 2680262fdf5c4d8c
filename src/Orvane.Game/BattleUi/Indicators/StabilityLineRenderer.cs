namespace Orvane.Game.BattleUi.Indicators;

/// <summary>A wave of summed sines, drawn across the stability gauge while its tower runs hot.</summary>
public sealed class StabilityLineRenderer : Component
{
    public LineRenderer line = null!;

    /// <summary>The extent on screen, in the gauge's units.</summary>
    public float MinX, MaxX = 100, YScale = 1;

    /// <summary>The input range of the function.</summary>
    public float StartX, EndX = 1;
    public int PointsCount = 48;
    public Vector3[] points = [];
    public FunctionParameters[] functions = [];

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
        for (var i = 0; i < PointsCount; i++)
        {
            var x = StartX + (EndX - StartX) * i / PointsCount;
            var y = 0f;
            foreach (var function in functions)
            {
                y += function.ValueAt(x, t);
            }

            points[i] = new Vector3(MinX + (x - StartX) / (EndX - StartX) * (MaxX - MinX), YScale * y, 0);
            line.SetPosition(i, points[i]);
        }
    }

    /// <summary>A * sin(offset + w1 x + w2 t), times the sum of the nested terms when there are any.</summary>
    public sealed class FunctionParameters
    {
        public float A = 1, w1 = 1, w2 = 1, offset;
        public FunctionParameters[] functions = [];

        public float ValueAt(float x, float t)
        {
            var value = A * MathF.Sin(offset + w1 * x + w2 * t);
            if (functions.Length == 0)
            {
                return value;
            }

            var sum = 0f;
            foreach (var nested in functions)
            {
                sum += nested.ValueAt(x, t);
            }

            return value * sum;
        }
    }
}
