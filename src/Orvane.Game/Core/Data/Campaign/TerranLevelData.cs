namespace Orvane.Game.Core.Data.Campaign;

/// <summary>The rooms and doors of one level of the machine soldiers' planet.</summary>
public sealed class TerranLevelData : DataAsset
{
    public string LevelId = "level_1";
    public List<TerranRoomDate> roomData = [];
    public TerranDoorData doorCost = new();
}
