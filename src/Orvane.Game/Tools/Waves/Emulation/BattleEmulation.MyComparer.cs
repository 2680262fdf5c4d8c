namespace Orvane.Game.Tools.Waves.Emulation;

public partial class BattleEmulation
{
    /// <summary>Orders path positions, taking two closer than <see cref="PositionError"/> as one.</summary>
    private sealed class MyComparer : IComparer<float>
    {
        public int Compare(float x, float y) => MathF.Abs(x - y) < PositionError ? 0 : x.CompareTo(y);
    }
}
