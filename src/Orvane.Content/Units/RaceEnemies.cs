namespace Orvane.Content.Units;

/// <summary>The enemy template of each race, with every model of that race under its visual.</summary>
public static class RaceEnemies
{
    /// <summary>Terran first: the unit pool falls back to it for a race that has no template.</summary>
    public static (MapRaceType Race, UnitBase Template)[] All =>
    [
        (MapRaceType.Terran, Template(Race.TERRAN)),
        (MapRaceType.Zerg, Template(Race.ZERG)),
        (MapRaceType.Protos, Template(Race.PROTOS)),
    ];

    public static Race RaceOf(ModelEnum model) => model switch
    {
        <= ModelEnum.TeranHealer => Race.TERRAN,
        <= ModelEnum.ZergSpawnerMinion => Race.ZERG,
        _ => Race.PROTOS,
    };

    public static UnitBase Template(Race race)
    {
        var enemy = new EnemyTemplate(race);
        foreach (var kind in Enum.GetValues<ModelEnum>().Skip(1).Where(kind => RaceOf(kind) == race))
        {
            var model = UnitModels.Of(kind).Build();
            enemy.AddModel(kind, model.Root.Add<UnitModelData>(data =>
            {
                data.animator = model.Root.Require<Animator>();
                data.AtackPoint = model["frame"];
            }));
        }

        return enemy.Entity;
    }
}
