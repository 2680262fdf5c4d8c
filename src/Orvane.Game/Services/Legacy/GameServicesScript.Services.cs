using Orvane.Game.Services.Achievements;

namespace Orvane.Game.Services.Legacy;

/// <summary>
/// The component's half that talks to the game services: it signs in on the first scene of a run, checks its rules
/// against the saved statistics, and reports the endless result to the leaderboard. No live scene holds it.
/// </summary>
public sealed partial class GameServicesScript
{
    public const string putFirstElement = "legacy_put_first_element";
    public const string putFirstModule = "legacy_put_first_module";
    public const string ThreeStarsAtLastRound = "legacy_three_stars";
    public const string OneSoulAtLastRound = "legacy_one_soul";
    public const string UseTenDoor = "legacy_use_ten_doors";
    public const string UpgradeBasis = "legacy_upgrade_basis";
    public const string Kill100 = "legacy_kill_100";
    public const string Kill1000 = "legacy_kill_1000";
    public const string PutThreeMods = "legacy_put_three_modules";
    public const string FullUpgrade = "legacy_full_upgrade";
    public const string Kill10000 = "legacy_kill_10000";
    public const string BreakTheLaw = "legacy_break_the_law";
    public const string TakeLevel40 = "legacy_take_level_40";
    public const string TakeLevel60 = "legacy_take_level_60";
    public const string TakeLevel80 = "legacy_take_level_80";
    public const string SixBasisInGame = "legacy_six_basis";
    public const string AllBasisInGame = "legacy_all_basis";
    public const string EqualModule = "legacy_equal_modules";
    public const string Bassis30Lvl = "legacy_basis_level_30";
    public const string ModuleLevel9 = "legacy_module_level_9";
    public const string ReadBook = "legacy_read_book";
    public const string Open9Basis = "legacy_open_9_basis";
    public const string InfinityLevel50 = "legacy_infinity_50";
    public const string InfinityLevel100 = "legacy_infinity_100";
    public const string InfinityLevel150 = "legacy_infinity_150";
    public const string LevelWithOutSpesialArea = "legacy_without_special_area";
    public const string WatchRewardVideo40 = "legacy_watch_40_videos";
    public const string WatchRewardVideo = "legacy_watch_video";
    public const string Platina = "legacy_platinum";
    public const string leaderBordId = "legacy_endless_leaderboard";

    private const int PlatinaAfter = 29;

    public SceneObject? AchivementsButton;
    public SceneObject? RecordButton;

    /// <summary>What the account has completed, as far as this component knows.</summary>
    public List<string> unlockUchevement = [];

    private static readonly SceneLink<GameServicesScript> Held = new();

    public static GameServicesScript? link { get => Held.Value; private set => Held.Value = value; }

    private static IGameServices Services => GameServices.Current;

    public static void ShowAchievementsUI()
    {
        link?.CheckAllAchivements();
        Services.ShowAchievements();
    }

    public static void ShowLeaderboardsUI() => Services.ShowLeaderboard();

    public static void AddScoreToLeaderboard(string leaderboardId, long score) => Services.ReportScore(score, leaderboardId, _ => { });

    public void SignIn()
    {
        Log.Message("test N2");
        Services.SignIn(OnSignedIn);
    }

    public void CheckAllAchivements()
    {
        Log.Message("CheckAllAchivements");
        var missions = PlayerDataHolder.Link?.GetCountMissionsComplite ?? 0;
        var stats = StatisticsManager.Link;
        var kills = stats?.ENEMIES_KILLED ?? 0;
        Rule(missions > 10, Open9Basis, nameof(Open9Basis));
        if (Rule(kills > 100, Kill100, nameof(Kill100)) && Rule(kills > 1000, Kill1000, nameof(Kill1000)))
        {
            Rule(kills > 10000, Kill10000, nameof(Kill10000));
        }

        Rule((stats?.DOOR_OPENED ?? 0) > 10, UseTenDoor, nameof(UseTenDoor));
        Rule(stats is { LAST_GAME_STARS: > 0, LAST_GAME_SOUL_SAFE: 1 }, OneSoulAtLastRound, nameof(OneSoulAtLastRound));
        Rule(stats is { LAST_GAME_STARS: 3 }, ThreeStarsAtLastRound, nameof(ThreeStarsAtLastRound));
        Log.Message("GetCountMissionComplite " + missions);
        if (Rule(missions > 10, TakeLevel40, nameof(TakeLevel40)) && Rule(missions > 20, TakeLevel60, nameof(TakeLevel60)))
        {
            Rule(missions >= 30, TakeLevel80, nameof(TakeLevel80));
        }

        Rule(Settings.GetInt(KillBuyLaser) == 1 && Settings.GetInt(KillBuyRocket) == 1, BreakTheLaw, nameof(BreakTheLaw));
        var basis = stats?.CountUniqBasisInOneGame ?? 0;
        if (Rule(basis > 5, SixBasisInGame, nameof(SixBasisInGame)))
        {
            Rule(basis > 8, AllBasisInGame, nameof(AllBasisInGame));
        }

        var videos = Settings.GetInt(GameEvents.ShowRewardVideo);
        if (Rule(videos > 0, WatchRewardVideo, nameof(WatchRewardVideo)))
        {
            Rule(videos >= 40, WatchRewardVideo40, nameof(WatchRewardVideo40));
        }

        Rule(Settings.GetInt(GameEvents.DontUseSpesialDropArea) == 1, LevelWithOutSpesialArea, nameof(LevelWithOutSpesialArea));
        Rule(Settings.GetInt(SoulHack) == 1, SoulHack, nameof(SoulHack));
        TrySendRecord();
    }

    public void TrySendRecord()
    {
        var score = Settings.GetInt(INFINITY_TAG);
        if (score != Settings.GetInt(INFINITY_SAVE_TAG))
        {
            Settings.SetInt(INFINITY_SAVE_TAG, score);
            AddScoreToLeaderboard(leaderBordId, score);
        }

        if (Rule(score >= 50, InfinityLevel50, nameof(InfinityLevel50)) && Rule(score >= 100, InfinityLevel100, nameof(InfinityLevel100)))
        {
            Rule(score >= 150, InfinityLevel150, nameof(InfinityLevel150));
        }
    }

    public void UnlockAchievement(string id, string type)
    {
        Log.Error("UnlockAchievement: " + id + " type: " + type);
        if (Services.IsSignedIn)
        {
            StartRoutine(Unlock(id, type));
        }
    }

    protected override void OnCreate()
    {
        link = this;
        ShowButtons(false);
        Listen();
    }

    protected override void OnFirstFrame()
    {
        if (Services.IsSignedIn)
        {
            CheckAllAchivements();
            ShowButtons(true);
        }
        else if (Settings.GetInt(GameEvents.NewGame) == 0)
        {
            SignIn();
        }
    }

    private bool Rule(bool holds, string id, string type)
    {
        if (holds)
        {
            UnlockAchievement(id, type);
        }

        return holds;
    }

    private IEnumerator<Wait> Unlock(string id, string type)
    {
        Log.Error(id + " " + type);
        yield return Wait.EndOfFrame;
        if (unlockUchevement.Contains(id))
        {
            yield break;
        }

        Services.Unlock(id, success =>
        {
            if (success && !unlockUchevement.Contains(id))
            {
                Log.Message(type + " " + success);
                unlockUchevement.Add(id);
            }
        });
        if (unlockUchevement.Count >= PlatinaAfter && id != Platina)
        {
            UnlockAchievement(Platina, nameof(Platina));
        }
    }

    private void OnSignedIn(bool success)
    {
        if (!success)
        {
            return;
        }

        Log.Message("Authenticate");
        Messenger.Announce("GameServicesAuthenticate");
        ShowButtons(true);
        Services.LoadAchievements(loaded =>
        {
            if (loaded is { Count: > 0 })
            {
                Log.Message("Got " + loaded.Count + " achievement instances");
                var text = new System.Text.StringBuilder("My achievements:\n");
                foreach (var state in loaded)
                {
                    text.Append('\t').Append(state.Id).Append(' ').Append(state.PercentCompleted).Append(" || ");
                    if (state.Completed && !unlockUchevement.Contains(state.Id))
                    {
                        Log.Message("Ready " + state.Id);
                        unlockUchevement.Add(state.Id);
                    }
                }

                Log.Message(text.ToString());
            }

            CheckAllAchivements();
        });
    }

    private void ShowButtons(bool shown)
    {
        AchivementsButton?.SetActive(shown);
        RecordButton?.SetActive(shown);
    }
}
