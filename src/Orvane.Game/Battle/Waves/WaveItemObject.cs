namespace Orvane.Game.Battle.Waves;

/// <summary>The waves of one level.</summary>
public class WaveItemObject : DataAsset
{
    /// <summary>The mission's level name, matched exactly.</summary>
    public string StringId = "Level_1";

    public List<SpawnManager.WaveItem> WaveList = [];

    public float GetAllEnergy() => WaveList.Sum(wave => wave.GetEnergy());

    /// <summary>Takes over the waves of the running battle, as the balancing tools have left them.</summary>
    public void Copy(SpawnManager spawnManager)
    {
        StringId = DataHolder.Link!.StringId;
        WaveList = spawnManager.CurrentLevelData.ConvertAll(wave => wave.Clone());
    }
}
