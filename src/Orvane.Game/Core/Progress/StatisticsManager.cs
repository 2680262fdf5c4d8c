/*
 * Turns battle messages into changes of the saved counters. OnCreate keeps one instance across
 * scenes, makes a player id if none is saved, counts the start and subscribes the handlers. Only
 * the set of basis names and the drop area flag belong to a single battle; they live in memory,
 * ResetBattleStats clears them when the loading view hides, and OnGameEnd reads the flag.
 */
namespace Orvane.Game.Core.Progress;

/// <summary>Counts what the player does in battle. It only listens; the achievements read its counters.</summary>
public sealed partial class StatisticsManager : Component
{
    /// <summary>
    /// The limit on lost souls in OnGameEnd when no starting amount is saved.
    /// </summary>
    private const int DefaultStartSoul = 10000;

    /// <summary>
    /// A set, so a repeated basis counts once: building A, A and B gives 2.
    /// </summary>
    private readonly HashSet<string> basisInOneGame = [];
    private bool useSpecialDropArea;

    private static readonly SceneLink<StatisticsManager> Held = new();

    public static StatisticsManager? Link { get => Held.Value; private set => Held.Value = value; }

    public void AddBasisBuild(string basisName)
    {
        basisInOneGame.Add(basisName);
        CountUniqBasisInOneGame = basisInOneGame.Count;
        Increment(AllPlayerPreffKeys.BasisUses(basisName));
    }

    protected override void OnCreate()
    {
        // A second copy leaves before it subscribes; otherwise each message would be counted
        // twice.
        if (Link is not null)
        {
            Destroy();
            return;
        }

        Link = this;
        Scene.KeepAcrossScenes(SceneObject);
        if (ID == "")
        {
            ID = Rng.NewGuid().ToString();
        }

        APP_STARTED++;

        // It lives as long as the bus does, so it never has to unsubscribe.
        Messenger<UnitBase>.AddListener(GameEvents.ObjectDieEnd, OnUnitDied);
        Messenger<TowerBase, bool>.AddListener(GameEvents.TowerBuild, OnTowerPlaced);
        Messenger<TowerBase>.AddListener(GameEvents.TowerSale, OnTowerSold);
        Messenger<int>.AddListener(GameEvents.EnergySpent, OnEnergySpent);
        Messenger.AddListener(GameEvents.HideLoadingView, ResetBattleStats);
        Messenger<int, int>.AddListener(GameEvents.EndGameEvent, OnGameEnd);
        Messenger<int>.AddListener(GameEvents.SpendGold, OnGoldSpent);
        Messenger<short, bool>.AddListener(GameEvents.WaveSpawnComplete, OnWaveCompleted);
        Messenger<int, int>.AddListener(GameEvents.EndGameEvent, OnGameEndSouls);
        Messenger<int, object[]>.AddListener(GameEvents.LevelComplete, OnLevelComplete);
        Messenger.AddListener("door_opened", OnDoorOpened);
    }

    private void OnUnitDied(UnitBase unit) => ENEMIES_KILLED++;

    private void OnTowerPlaced(TowerBase tower, bool checkPath)
    {
        TOWERS_BUILD++;
        // A tower without a prototype or basis still counts as built, but adds nothing to the
        // basis counts.
        if (tower.MyPrototype?.MyBasis is { } basis)
        {
            AddBasisBuild(basis.Name);
        }

        // Once true, it stays true until the next reset, whatever is placed or sold later.
        useSpecialDropArea |= tower.MyBonus == CurrentDropAreaBonus.Damage;
    }

    private void OnTowerSold(TowerBase tower) => TOWERS_SOLD++;

    private void OnEnergySpent(int amount) => ENERGY_SPENT += amount;

    private void ResetBattleStats()
    {
        basisInOneGame.Clear();
        useSpecialDropArea = false;
    }

    private void OnGameEnd(int maxSoul, int soul)
    {
        // Any soul left makes the game a win.
        if (soul > 0)
        {
            GAMES_WON++;
        }

        if (!useSpecialDropArea)
        {
            GameServicesScript.CheckForUseDropArea();
        }

        // With a maximum of 20 and 5 left, 15 are lost; a saved start of 10 is exceeded and the
        // mark is set. Losing exactly the starting amount does not set it.
        var lost = maxSoul - soul;
        if (lost > Settings.GetInt(GameEvents.StartSoul, DefaultStartSoul))
        {
            Log.Error($"{Settings.GetInt(GameEvents.StartSoul)} {lost}");
            Settings.SetInt(GameServicesScript.SoulHack, 1);
        }
    }

    private void OnGoldSpent(int amount) => GOLD_SPENT += amount;

    private void OnWaveCompleted(short wave, bool isLast) => WAVES_ELEMINATED++;

    private void OnGameEndSouls(int maxSoul, int soul) => LAST_GAME_SOUL_SAFE = soul;

    private void OnLevelComplete(int stars, object[] rewards) => LAST_GAME_STARS = stars;

    private void OnDoorOpened() => DOOR_OPENED++;
}
