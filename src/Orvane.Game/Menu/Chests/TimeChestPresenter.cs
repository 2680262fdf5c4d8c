using System.Globalization;
using Orvane.Game.Services.Time;

namespace Orvane.Game.Menu.Chests;

/// <summary>
/// The free chest of the menu: one every eight hours, at most two waiting. It asks the time service at every start of the
/// menu and again before each opening, and counts the chests from the saved time of the last opening and the number that
/// was left waiting then. The same answer gives the day number that the daily reward and the chests of the day go by.
/// </summary>
public sealed class TimeChestPresenter : Component
{
    public const string TimeChestsCount = "TIME_CHESTS_COUNT";
    public const string LastChestsUpdate = "LAST_CHESTS_UPDATE";
    public const double timeBetweenChestsInSec = 28800.0;
    public const int MaxChests = 2;
    public const string EmptySprite = "chests_empty";
    public const string HalfSprite = "chests_half";
    public const string FullSprite = "chests_full";
    public const string OpenTimeChestAchiv = "open_time_chest_achiv";

    private const int ChestSeconds = (int)timeBetweenChestsInSec;

    public SceneObject connectionError = null!;
    public UiLabel cdLabel = null!;
    public UiLabel quantityLabel = null!;
    public UiSprite chestSprite = null!;

    public List<Chest> chests20 = [];
    public List<Chest> chests10 = [];
    public Chest? buffChest;

    public int currentChestCount;

    /// <summary>The seconds left of the running countdown.</summary>
    public int cd;

    /// <summary>The running countdown to the next chest, or null.</summary>
    public Routine? cooldown;

    /// <summary>The day number of the last answer; -1 while none has come.</summary>
    public int currentDay = -1;

    public List<Chest> result = [];
    public int index;

    private bool showsReady;

    /// <summary>Whether an opening waits for its answer; clicks meanwhile open nothing more.</summary>
    public bool IsOpening { get; private set; }

    /// <summary>Whether the time routine of the start has finished, with or without an answer.</summary>
    public bool IsReady { get; private set; }

    public bool isActive
    {
        get => !connectionError.ActiveSelf;
        set
        {
            connectionError.SetActive(!value);
            SetChestSprite(value ? currentChestCount : 0);
        }
    }

    /// <summary>Eight-hour countdowns read as hours, minutes and seconds, the hours always with a leading zero.</summary>
    public static string CountdownText(int seconds)
    {
        var hours = seconds / 3600;
        var rest = seconds % 3600;
        var minutes = rest < 600 ? $"0{rest / 60}" : $"{rest / 60}";
        var secs = seconds % 60 < 10 ? $"0{seconds % 60}" : $"{seconds % 60}";
        return $"0{hours}:{minutes}:{secs}";
    }

    public void SetChestSprite(int count)
    {
        (chestSprite.SpriteName, quantityLabel.Text) = count switch
        {
            1 => (HalfSprite, "1/2"),
            2 => (FullSprite, "2/2"),
            _ => (EmptySprite, "0/2"),
        };
    }

    public void OnClick()
    {
        if (!isActive)
        {
            Toast("Panels/Connection_error");
        }
        else if (IsOpening)
        {
            return;
        }
        else if (currentChestCount > 0)
        {
            StartRoutine(Opening());
        }
        else
        {
            Toast("Panels/Chest_not_ready");
        }
    }

    /// <summary>For a debug control: the next chest arrives a second from now.</summary>
    public void ResetChests()
    {
        cooldown?.Stop();
        cooldown = StartRoutine(Countdown(1));
    }

    protected override void OnCreate()
    {
        Localization.Changed += Translate;
        var catalog = ChestCatalog.Link;
        if (chests20.Count == 0 && chests10.Count == 0)
        {
            (chests20, chests10, buffChest) = ([.. catalog.Chests20], [.. catalog.Chests10], catalog.BuffChest);
        }
    }

    protected override void OnDestroy() => Localization.Changed -= Translate;

    protected override void OnFirstFrame()
    {
        cdLabel.Text = quantityLabel.Text = "";
        StartRoutine(Starting());
    }

    private void ShowReady()
    {
        showsReady = true;
        cdLabel.Text = Localization.Get("Ready");
    }

    // The countdown writes itself anew each second; the word for a full stack follows a change of language.
    private void Translate()
    {
        if (showsReady)
        {
            ShowReady();
        }
    }

    private static void Toast(string term) => Messenger<string>.Announce(GameEvents.ShowToast, Localization.Get(term));

    /// <summary>The saved time of the last opening, or 0 when none was saved or it cannot be read.</summary>
    private static long LastOpening() => InternetTime.Parse(Settings.GetString(LastChestsUpdate, "0")) ?? 0;

    private static Task<string?> Ask()
    {
        try
        {
            return InternetTime.Service.Ask();
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            Log.Error($"The time service failed: {exception.Message}");
            return Task.FromResult<string?>(null);
        }
    }

    private static long? Reply(Task<string?> request) => request.IsCompletedSuccessfully ? InternetTime.Parse(request.Result) : null;

    private IEnumerator<Wait> Starting()
    {
        var request = Ask();
        yield return Wait.For(request);
        if (Reply(request) is not { } now)
        {
            currentDay = -1;
            isActive = false;
            IsReady = true;
            yield break;
        }

        ShowReady();
        currentDay = InternetTime.Day(now);
        currentChestCount = Math.Clamp(Settings.GetInt(TimeChestsCount), 0, MaxChests);
        if (currentChestCount < MaxChests)
        {
            // A saved time later than now is a clock that was put back: no time has passed since.
            var elapsed = Math.Max(0, now - LastOpening());
            var earned = (int)Math.Min(elapsed / ChestSeconds, MaxChests);
            currentChestCount += Math.Min(earned, MaxChests - currentChestCount);
            if (currentChestCount != MaxChests)
            {
                cooldown = StartRoutine(Countdown((int)(ChestSeconds - (elapsed % ChestSeconds))));
            }
        }

        isActive = true;
        IsReady = true;
        TellTheMenu();
    }

    /// <summary>An answer that came after the menu's start-up still lets the daily reward open, if nothing covers the map.</summary>
    private void TellTheMenu()
    {
        if (MenuPanelManager.Link is { IsStarted: true } menu && menu.panelsStack.Count == 0)
        {
            menu.CheckDailyQuest();
        }
    }

    private IEnumerator<Wait> Countdown(int seconds)
    {
        showsReady = false;
        cdLabel.Text = "";
        for (var i = seconds; i > 0; i--)
        {
            cd = i;
            cdLabel.Text = CountdownText(i);
            yield return Wait.Seconds(1);
        }

        cd = 0;
        currentChestCount++;
        SetChestSprite(currentChestCount);
        if (currentChestCount >= MaxChests)
        {
            ShowReady();
            cooldown = null;
        }
        else
        {
            cooldown = StartRoutine(Countdown(ChestSeconds));
        }
    }

    private IEnumerator<Wait> Opening()
    {
        IsOpening = true;
        var request = Ask();
        yield return Wait.For(request);
        IsOpening = false;
        if (Reply(request) is not { } now)
        {
            Toast("Panels/Connection_error");
            yield break;
        }

        currentDay = InternetTime.Day(now);
        result = [.. chests20, .. chests20, .. chests10];
        if (PlayerDataHolder.Link is { LastGameWin: false, ConsumableItems: <= 1 } && buffChest is not null)
        {
            result.Add(buffChest);
            result.Add(buffChest);
        }

        if (result.Count > 0)
        {
            index = Rng.Range(0, result.Count);
            ChestRewards.GrantAll(result[index]);
        }

        currentChestCount--;
        SetChestSprite(currentChestCount);

        // The chests still waiting are saved with the time, or the next start would count only those earned since.
        Settings.SetString(LastChestsUpdate, now.ToString(CultureInfo.InvariantCulture));
        Settings.SetInt(TimeChestsCount, Math.Max(0, currentChestCount));
        Settings.Flush();
        Messenger.Announce(OpenTimeChestAchiv);
        if (cooldown is not { IsRunning: true })
        {
            cooldown = StartRoutine(Countdown(ChestSeconds));
        }
    }
}
