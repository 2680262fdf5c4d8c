namespace Orvane.Game.Core.Data.Campaign;

/// <summary>The storm that comes with one wave.</summary>
public sealed class ZergDebuffDate
{
    public int level = 1;
    public ZergGlobalDebuffType debuffType;
    public int duration = 100;
}
