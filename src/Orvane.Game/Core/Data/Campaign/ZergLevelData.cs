namespace Orvane.Game.Core.Data.Campaign;

/// <summary>The storms of one level of the swarm's planet.</summary>
public sealed class ZergLevelData : DataAsset
{
    public string LevelId = "level_1";
    public List<ZergDebuffDate> data = [];
}
