namespace Orvane.Game.Battle.Waves;

/// <summary>The pauses between the units of a wave, in seconds.</summary>
public class SpawnDelayHolder : DataAsset
{
    /// <summary>Between two units of a pack, unless their pair of models has its own.</summary>
    [Limits(0, 600)]
    public float defaultDelay;

    /// <summary>Between two packs.</summary>
    [Limits(0, 600)]
    public float betweenSpawnsDelay;

    public List<SpawnDelay> spawnTimesData = [];

    public static SpawnDelayHolder link => Assets.Load<SpawnDelayHolder>("SpawnTimes");

    public static float BetweenSpawnsDelay => link.betweenSpawnsDelay;

    /// <summary>The pause between two models, whichever comes first.</summary>
    public static float GetUnitSpawnDelay(ModelEnum model1, ModelEnum model2)
    {
        var table = link;
        foreach (var pair in table.spawnTimesData)
        {
            if ((pair.Model1, pair.Model2) == (model1, model2) || (pair.Model1, pair.Model2) == (model2, model1))
            {
                return pair.Delay == 0 ? table.defaultDelay : pair.Delay;
            }
        }

        return table.defaultDelay;
    }

    public class SpawnDelay(ModelEnum model1, ModelEnum model2, float delay)
    {
        public ModelEnum Model1 = model1;
        public ModelEnum Model2 = model2;
        [Limits(0, 600)]
        public float Delay = delay;

        public SpawnDelay()
            : this(ModelEnum.None, ModelEnum.None, 0)
        {
        }
    }
}
