/*
 * Keeps an index into the list of promoted games and tells its listeners through three delegates
 * when to redraw, pay or close. A game's reward state is not stored as such: it is worked out on
 * each call from a paid flag in the settings and from whether the game is installed. Taking a
 * reward stores the flag and then hands the reward list to TakeRewardAction, which does the actual
 * paying.
 */
namespace Orvane.Game.Services.Promotion;

/// <summary>The promoted games with the one selected, their reward states, and the ways to the store and the reward.</summary>
public sealed class MoreGameItem : Component
{
    /// <summary>
    /// The package name follows this prefix to make the settings key of the paid flag, so changing
    /// the prefix would make paid rewards payable again.
    /// </summary>
    public const string DOP_KEY = "more_game_";
    public const string Metamaterials = "metamaterials";
    public const string Crystals = "crystals";

    public List<AndroidMoreGameItem> MoreGameItems = [];
    public Action<List<RewardItem>>? TakeRewardAction;
    public Action<int>? UpdateView;
    public Action? CloseView;

    private int _selectedGameIndex;

    /// <summary>What answers whether a game is installed.</summary>
    public static IInstalledApps Apps { get; set; } = new NoInstalledApps();

    public int SelectedGameIndex
    {
        get => _selectedGameIndex;
        set
        {
            var last = MoreGameItems.Count - 1;
            // Wraps at both ends: of three games, -1 selects 2 and 3 selects 0. An empty list
            // gives 0.
            _selectedGameIndex = value < 0 ? Math.Max(last, 0) : value > last ? 0 : value;
            UpdateView?.Invoke(_selectedGameIndex);
        }
    }

    public AndroidMoreGameItem? SelectedGameItem => MoreGameItems.ElementAtOrDefault(_selectedGameIndex);

    public void OnArrowLeftClick() => SelectedGameIndex--;

    public void OnArrowRightClick() => SelectedGameIndex++;

    /// <summary>0: not installed, nothing paid; 1: installed, reward waiting; 2: reward paid.</summary>
    public int GetRewardState() => GetRewardState(_selectedGameIndex);

    public int GetRewardState(int index) => MoreGameItems.ElementAtOrDefault(index) is { } item ? GetRewardState(item) : 0;

    /// <summary>
    /// A paid game stays at 2 even after it is uninstalled, because the paid check looks only at
    /// the flag.
    /// </summary>
    public int GetRewardState(AndroidMoreGameItem item) => CanTakeReward(item) ? 1 : RewardIsTaken(item) ? 2 : 0;

    public bool CanTakeReward(AndroidMoreGameItem item) => Settings.GetInt(DOP_KEY + item.PackageName) == 0 && IsAppInstalled(item);

    public bool RewardIsTaken(AndroidMoreGameItem item) => Settings.GetInt(DOP_KEY + item.PackageName) == 1;

    public bool IsAppInstalled(AndroidMoreGameItem item) => IsAppInstalled(item.PackageName);

    public bool IsAppInstalled(string bundleID)
    {
        try
        {
            return bundleID != "" && Apps.IsInstalled(bundleID);
        }
        catch (Exception exception)
        {
            // A failed query counts as not installed, so an unpaid game then gets state 0.
            Log.Message("exception" + exception.Message);
            return false;
        }
    }

    public void OpenMarket() => OpenMarket(_selectedGameIndex);

    public void OpenMarket(int index)
    {
        if (MoreGameItems.ElementAtOrDefault(index) is { } item)
        {
            OpenMarket(item);
        }
    }

    public void OpenMarket(AndroidMoreGameItem item)
    {
        CloseView?.Invoke();
        if (item.PackageName != "")
        {
            OutsideAddresses.Open("market://details?id=" + Uri.EscapeDataString(item.PackageName));
        }
    }

    public void TakeReward() => TakeReward(_selectedGameIndex);

    public void TakeReward(int index)
    {
        // The listener is checked before the flag is written, so a reward is not marked as paid
        // with nobody there to pay it.
        if (MoreGameItems.ElementAtOrDefault(index) is not { } item || TakeRewardAction is null || !CanTakeReward(item))
        {
            return;
        }

        // The flag comes first, so that no failure on the way can pay the same game twice.
        Settings.SetInt(DOP_KEY + item.PackageName, 1);
        Settings.Flush();
        TakeRewardAction(item.RewardList);
    }
}
