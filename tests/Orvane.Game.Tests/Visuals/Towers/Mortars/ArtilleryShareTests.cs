namespace Orvane.Game.Tests.Visuals.Towers.Mortars;

/// <summary>
/// The shells, rockets and flames as they ship, in a real battle: each recipe, levelled up the real way, gives its weapon,
/// which hurts a walker at any speed with shipped effects and clips, and leaves nothing behind when it goes.
/// </summary>
public sealed class ArtilleryShareTests
{
    private const float TowerX = 30;

    public static TheoryData<TowerType, Type, float> Shipped => new()
    {
        { TowerType.Mortar, typeof(MortarTowerVisual), 1 }, { TowerType.Mortar, typeof(MortarTowerVisual), 3 },
        { TowerType.VacuumMortar, typeof(MortarV2TowerVisual), 1 }, { TowerType.VacuumMortar, typeof(MortarV2TowerVisual), 3 },
        { TowerType.Rocket, typeof(SingleRocketTowerVisual), 1 }, { TowerType.Rocket, typeof(SingleRocketTowerVisual), 3 },
        { TowerType.MultiRocket, typeof(RocketTowerVisual), 1 }, { TowerType.MultiRocket, typeof(RocketTowerVisual), 3 },
        { TowerType.Flamethrower, typeof(FlamethrowerTowerVisual), 1 },
        { TowerType.Flamethrower, typeof(FlamethrowerTowerVisual), 3 },
    };

    public static TheoryData<TowerType> Types => [.. Shipped.Select(row => (TowerType)row[0]).Distinct()];

    // A flame has nothing in flight: its hurt is spread over the burn.
    public static TheoryData<TowerType> Thrown => [.. Shipped.Select(row => (TowerType)row[0]).Distinct().Where(type => type != TowerType.Flamethrower)];

    [Theory]
    [MemberData(nameof(Shipped))]
    public void A_recipe_levels_up_into_its_weapon_which_wounds_a_walker(TowerType type, Type visualType, float speed)
    {
        using var battle = new TestBattle(equipEnemy: WithShippedModels);
        using var record = new Record();
        var tower = Build(battle, type);
        Assert.Equal(type, tower.MyTowerType);
        Assert.IsType(visualType, tower.SceneObject.GetAllInChildren<TowerVisual>().Single());

        var hits = new List<float>();
        var walker = battle.Spawn(TestBattle.Dummy(speed: 1.5f), x: TowerX - 12);
        walker.myTarget!.TakeDamageEvent += (_, _) => hits.Add(Time.Now);
        battle.SetSpeed(speed);
        battle.Run(12 / speed);

        Assert.True(hits.Count >= 2, $"{type} hit {hits.Count} times at speed {speed}");
        Assert.True(walker.HP < walker.MaxHP);
        record.AssertShipped();
    }

    [Theory]
    [MemberData(nameof(Types))]
    public void Sold_or_upgraded_in_mid_shot_or_fading_in_it_leaves_nothing_behind(TowerType type)
    {
        using var battle = new TestBattle(equipEnemy: WithShippedModels);
        using var record = new Record();
        battle.Spawn(TestBattle.Dummy(), x: TowerX + 2);
        var map = Scene.Find("UnitsMap")!;
        var before = map.GetAllInChildren<Transform>(includeInactive: true).Length;

        // Sold with a shot in the air.
        var sold = Build(battle, type);
        RunUntilShot(battle, sold);
        battle.Sell(sold, 0.3f);
        battle.Run(6);

        // Upgraded with a shot in the air, and the new one sold as it fades in.
        var upgraded = Build(battle, type);
        RunUntilShot(battle, upgraded);
        var next = upgraded.LevelUp(-1, 0);
        battle.Run(0.1f);
        battle.Sell(next, 0.3f);
        battle.Run(6);

        Assert.Equal(before, map.GetAllInChildren<Transform>(includeInactive: true).Length);
        Assert.Empty(record.LoopsOn);
        record.AssertShipped();
    }

    [Theory]
    [MemberData(nameof(Thrown))]
    public void A_shot_in_flight_waits_out_a_pause_and_lands_once(TowerType type)
    {
        using var battle = new TestBattle(equipEnemy: WithShippedModels);
        var tower = Build(battle, type);
        // Out of range, so that the tower's own rules fire nothing more.
        var target = battle.Spawn(TestBattle.Dummy(), x: TowerX + 35).myTarget!;
        // A rocket's share of health comes with its hit, in the same moment.
        var landings = new HashSet<float>();
        target.TakeDamageEvent += (_, _) => landings.Add(Time.Now);

        ((Attacker)tower.MyAttackers[0]).Attack(target);
        battle.Run(0.9f);
        battle.SetSpeed(0);
        battle.Run(3);
        Assert.Empty(landings);

        // A salvo is six rockets, each its own area hit.
        battle.SetSpeed(3);
        battle.Run(2);
        Assert.Equal(type == TowerType.MultiRocket ? 6 : 1, landings.Count);
    }

    internal static TowerBase Build(TestBattle battle, TowerType type, params string[] recipe)
    {
        Assets.Substitute(Combo.TemplateName(type), TowerCatalogue.Of(type).MakeTemplate);
        return battle.Build(TowerX, recipe.Length > 0 ? recipe : TestBattle.Recipe(type));
    }

    internal static void WithShippedModels(EnemyTemplate enemy)
    {
        enemy.Visual.unitsList.Clear();
        RaceEnemies.AddModels(enemy, Race.TERRAN);
    }

    private static void RunUntilShot(TestBattle battle, TowerBase tower)
    {
        var started = false;
        ((Attacker)tower.MyAttackers[0]).AttackStartEvent += (_, _, _, _) => started = true;
        battle.RunUntil(() => started);
        battle.Run(0.6f);
    }

    /// <summary>Every clip played and every loop left on, and the warnings of effects that were not found.</summary>
    private sealed class Record : IDisposable
    {
        private readonly List<string> clips = [];
        private readonly List<string> warnings = [];

        public Record()
        {
            Messenger<string, float>.AddListener(GameEvents.PlaySound, OnPlay);
            Messenger<string, float, bool>.AddListener(GameEvents.PlayLoopSound, OnLoop);
            Log.Written += OnLog;
        }

        public List<string> LoopsOn { get; } = [];

        public void AssertShipped()
        {
            Assert.Empty(warnings);
            Assert.All(clips, clip => Assert.Contains(SoundLibrary.Clips, shipped => shipped.Name == clip));
        }

        public void Dispose() => Log.Written -= OnLog;

        private void OnPlay(string clip, float volume) => clips.Add(clip);

        private void OnLoop(string clip, float volume, bool on)
        {
            clips.Add(clip);
            if (on)
            {
                LoopsOn.Add(clip);
            }
            else
            {
                LoopsOn.Remove(clip);
            }
        }

        private void OnLog(LogLevel level, string text)
        {
            if (level == LogLevel.Warning && text.Contains("no effect", StringComparison.Ordinal))
            {
                warnings.Add(text);
            }
        }
    }
}
