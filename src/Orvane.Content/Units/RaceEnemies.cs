namespace Orvane.Content.Units;

/// <summary>The enemy template of each race, with every model of that race under its visual.</summary>
public static class RaceEnemies
{
    /// <summary>The height, in metres, at which an enemy's bars hang when its model needs no scaling.</summary>
    private const float BarHeight = 2.4f;

    /// <summary>
    /// Terran first: the unit pool falls back to it for a race that has no template. Each carries every race's models, for
    /// the last planet's missions send all three races whatever the mission's own race.
    /// </summary>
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
        AddModels(enemy);
        return enemy.Entity;
    }

    /// <summary>Hangs every model, or only one race's, under the template's visual, each dressed for battle with its kind's ability.</summary>
    public static void AddModels(EnemyTemplate enemy, Race? only = null)
    {
        foreach (var kind in Enum.GetValues<ModelEnum>().Skip(1).Where(kind => only is null || RaceOf(kind) == only))
        {
            var look = UnitModels.Of(kind);
            var model = RaceOf(kind) == Race.ZERG ? look.BuildWithoutAnimator() : look.Build();
            var data = Dress(kind, look, model, enemy.Entity);
            UnitAbilities.Equip(kind, data, enemy);
            var entry = enemy.AddModel(kind, data);
            entry.race = RaceOf(kind);

            // Tall figures lift their bars clear of the head; the bars grow a little with them.
            entry.HpCanvasModifer = MathF.Max(1, (look.Height + 0.75f) / BarHeight);
        }
    }

    /// <summary>
    /// The model's data: its animator and aim, a skin for each level, the hit and slow looks, bubble and death. With an
    /// owner, the model also carries its kind's ability, working for that unit.
    /// </summary>
    public static UnitModelData Dress(ModelEnum kind, UnitModel look, ModelParts model, UnitBase? owner = null)
    {
        var root = model.Root;
        var data = UnitAbilities.Data(kind, model, owner);
        data.animator = root.Get<Animator>();
        data.AtackPoint = model["hit"];
        data.DefaultMaterial = [.. look.Skins];
        data.currentMaterial = look.Skins[0];

        // Every part carries one material, so the looks stand in for the skin rather than lying over it.
        data.CountMeshPerUnit = 1;
        data.myRenderers = [.. model.Renderers];
        data.DamageMaterial = UnitLooks.Hit(look.Skins[0]);
        data.SlowMaterial = UnitLooks.Frost(look.Skins[0]);
        data.ShildSize = look.BubbleSize;
        data.ShieldCenter = look.Model.Bounds.Center;

        var burst = DeathEffects.For(RaceOf(kind), look.Height);
        data.DeathBurst = burst;
        root.Hang(burst.SceneObject, look.Height * 0.5f);
        return data;
    }
}
