using System.Globalization;

namespace Orvane.Game.Core.Profile;

// The campaign, and the rating prompt that follows a first win.
public sealed partial class PlayerDataHolder
{
    public const int MinLevelForVote = 3;
    public const int MissionsPerPlanet = 10;

    /// <summary>How long the rating prompt stays away after "later", in ticks.</summary>
    public const long MinDuration = 8 * TimeSpan.TicksPerHour;

    private const long Voted = 0;
    private const long NeverAsk = -1;

    /// <summary>Mission number to stars. An entry without stars is a mission that is open but not won.</summary>
    public Dictionary<int, int> Missions = [];
    public Dictionary<int, int> HardMissions = [];

    /// <summary>The last result recorded was the first win of its mission.</summary>
    public bool ComplitNewMission;
    public int levelToUnlockHardMod = 40;

    public bool HardModIsActiv
    {
        get => Settings.GetInt(GameEvents.HardLevelKey) == 1;
        set
        {
            SaveFlag(GameEvents.HardLevelKey, value);
            Messenger.Announce(GameEvents.HardLevelIsUpdated);
        }
    }

    public bool LastGameWin
    {
        get => Settings.GetInt(ProfileKeys.LastGameWin) == 1;
        set => SaveFlag(ProfileKeys.LastGameWin, value);
    }

    public bool HardModIsEnabled => CountNormalMissionsWon >= levelToUnlockHardMod;

    /// <summary>The missions won in the active mode.</summary>
    public int GetCountMissionsComplite => CountWon(ActiveMissions);

    public int CountNormalMissionsWon => CountWon(Missions);

    private Dictionary<int, int> ActiveMissions => HardModIsActiv ? HardMissions : Missions;

    private long VoteTime =>
        long.Parse(_reader.Text(ProfileKeys.VoteTime, "1", IsVoteTime), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public void ChangeWorld() => HardModIsActiv = !HardModIsActiv;

    public int GetMissionStarsByLevel(int level) => ActiveMissions.GetValueOrDefault(level);

    /// <summary>Records a win in the active mode. Stars never decrease.</summary>
    public void MissionComlite(int level, int stars)
    {
        var best = GetMissionStarsByLevel(level);
        ComplitNewMission = best <= 0 && stars > 0;
        ActiveMissions[level] = Math.Max(best, stars);
        SaveMissions();
        Save();
    }

    /// <summary>Fills a row for each planet: its stars (-1 while it is closed) and the number of its missions on record.</summary>
    public void GetStatsForPlanets(ref int[,] array)
    {
        var missions = ActiveMissions;
        for (var planet = 0; planet < array.GetLength(0); planet++)
        {
            var onRecord = MissionsOf(planet).Where(missions.ContainsKey).ToList();
            var stars = onRecord.Sum(mission => missions[mission]);

            // The next planet shows as soon as the last mission of this one can be played.
            var closed = planet > 0 && stars == 0 && !missions.ContainsKey(planet * MissionsPerPlanet - 1);
            array[planet, 0] = closed ? -1 : stars;
            array[planet, 1] = onRecord.Count;
        }
    }

    /// <summary>The stars of the planet's unbroken run of wins, then a 0 for the next mission to play, if it has one.</summary>
    public List<int> GetStatsForOnePlanet(int planetIndex) =>
        [.. MissionsOf(planetIndex).Select(GetMissionStarsByLevel).TakeWhile(stars => stars > 0).Append(0).Take(MissionsPerPlanet)];

    public bool IsVoted() => VoteTime == Voted;

    public bool CanVote() =>
        VoteTime > 0 && VoteTime < Host.Clock.Now.Ticks && GetLastMission() > MinLevelForVote && ComplitNewMission;

    public void Vote()
    {
        OutsideAddresses.Open(OutsideAddresses.Link.StorePage);
        SetVoteTime(Voted);
    }

    public void VoteCancel() => SetVoteTime(NeverAsk);

    public void VoteReplace() => SetVoteTime(Host.Clock.Now.Ticks + MinDuration);

    private static int CountWon(Dictionary<int, int> missions) => missions.Values.Count(stars => stars > 0);

    private static IEnumerable<int> MissionsOf(int planet) => Enumerable.Range(planet * MissionsPerPlanet + 1, MissionsPerPlanet);

    private static bool IsVoteTime(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var ticks)
        && ticks >= NeverAsk
        && ticks <= DateTime.MaxValue.Ticks;

    private static void SetVoteTime(long ticks)
    {
        Settings.SetString(ProfileKeys.VoteTime, ticks.ToString(CultureInfo.InvariantCulture));
        Save();
    }

    /// <summary>The furthest mission that can be played; -1 for an empty table.</summary>
    private int GetLastMission() => ActiveMissions.Select(pair => pair.Value > 0 ? pair.Key + 1 : pair.Key).DefaultIfEmpty(-1).Max();
}
