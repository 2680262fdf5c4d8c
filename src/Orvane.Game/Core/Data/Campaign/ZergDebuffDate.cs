namespace Orvane.Game.Core.Data.Campaign;

/// <summary>The storm that comes with one wave.</summary>
public sealed class ZergDebuffDate
{
    public int level;
    public ZergGlobalDebuffType debuffType;
    public int duration;
}
