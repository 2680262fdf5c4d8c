namespace Orvane.Game.Core.Profile;

/// <summary>
/// The banner that tells the player what the log tells the developer: that progress cannot be saved and why, that it
/// is saved again, and what a damaged save cost at the start: a file replaced by its last good copy, both copies lost,
/// or single values that started afresh, each with where its damaged text was kept. Every scene has one; what the
/// start found is told once a run, one notice after another.
/// </summary>
public sealed class SaveNotice : Component
{
    /// <summary>The shortest time a notice that ends by itself is shown; a longer text stays longer.</summary>
    public const float ShownSeconds = 8;

    private const float LongestSeconds = 30;
    private const float CharactersPerSecond = 18;

    // How often a banner that is shown looks whether a window has since raised itself over it.
    private const float RiseEverySeconds = 0.25f;

    public UiWidget banner = null!;
    public UiWidget edge = null!;
    public UiWidget icon = null!;
    public UiLabel text = null!;

    /// <summary>The colours of the banner's edge: for a failure, for a save that works again, and for a damaged save.</summary>
    public Color failedColor;
    public Color savedColor;
    public Color restoredColor;

    // What the start found, waiting its turn; null until it has been looked at, once a run.
    private static Queue<(string Term, string Text)>? startNotices;

    // The losses told so far this run, and how many the readers had met when last looked at, so that a value read
    // later, and found damaged then, is told once too.
    private static readonly HashSet<(string Key, string Text)> toldLosses = [];
    private static int lossesLookedAt;

    private (SaveTrouble Trouble, bool SavedAround) shown;
    private float hideAt = float.PositiveInfinity;
    private float shortest;
    private float edgeMargin;
    private float textMargin;
    private float riseAt;

    static SaveNotice() => World.WhenReset(() =>
    {
        startNotices = null;
        toldLosses.Clear();
        lossesLookedAt = 0;
    });

    /// <summary>The term of the text shown now; null while the banner is hidden.</summary>
    public string? ShownTerm { get; private set; }

    /// <param name="savedAround">The save went through all the same, around what stands in the way.</param>
    public static string TermOf(SaveTrouble trouble, bool savedAround = false) => trouble switch
    {
        SaveTrouble.Obstructed when savedAround => "Storage/Obstructed_saved",
        SaveTrouble.DiskFull => "Storage/Disk_full",
        SaveTrouble.ReadOnly => "Storage/Read_only",
        SaveTrouble.Obstructed => "Storage/Obstructed",
        SaveTrouble.LostLock => "Storage/Lost_lock",
        SaveTrouble.OtherCopy => "Storage/Taken",
        SaveTrouble.Unreadable => "Storage/Not_read",
        SaveTrouble.Unwritable => "Storage/Not_saved",
        _ => "Storage/Saved_again",
    };

    /// <summary>How long a notice that ends by itself stays: long enough to read it to the end.</summary>
    public static float SecondsFor(string shownText) => Math.Clamp(shownText.Length / CharactersPerSecond, ShownSeconds, LongestSeconds);

    /// <summary>What the start found damaged, in the player's words, in the order it is told.</summary>
    public static List<(string Term, string Text)> StartNotices()
    {
        List<(string, string)> notices = [];
        var damage = Settings.Damage;
        foreach (var replaced in damage.Where(found => found.Kind == SaveDamageKind.FileReplaced))
        {
            notices.Add(("Storage/Replaced", Localization.Get("Storage/Replaced").Replace("%file%", replaced.KeptAs, StringComparison.Ordinal)));
        }

        foreach (var blocked in damage.Where(found => found.Kind == SaveDamageKind.FileBlocked))
        {
            notices.Add(("Storage/Replaced_blocked", Localization.Get("Storage/Replaced_blocked").Replace("%file%", blocked.KeptAs, StringComparison.Ordinal)));
        }

        foreach (var refused in damage.Where(found => found.Kind == SaveDamageKind.FileUnreadable))
        {
            notices.Add(("Storage/Unreadable", Localization.Get("Storage/Unreadable").Replace("%file%", refused.KeptAs, StringComparison.Ordinal)));
        }

        // With no copy left to load, each way a file was lost is told once, with its files: a file that may not be
        // read and something that is not a file are left where they stand, and only a damaged file is kept elsewhere.
        var left = FilesNotice(damage, SaveDamageKind.AllFilesUnreadable, "Storage/Unreadable_afresh")
            .Concat(FilesNotice(damage, SaveDamageKind.AllFilesBlocked, "Storage/All_blocked")).ToList();
        notices.AddRange(left);
        notices.AddRange(FilesNotice(damage, SaveDamageKind.AllFilesLost, left.Count > 0 ? "Storage/Also_damaged" : "Storage/All_lost"));

        // A value that the store dropped but that no reader has met is told by its key's words alone.
        var unmet = damage.Where(found => found.Kind == SaveDamageKind.ValueReset && !SavedValueReader.MetDamaged(found.Name));
        notices.AddRange(LossNotice(unmet.Select(found => SavedLoss.Of(found.Name))));
        return notices;
    }

    /// <summary>One notice for the files of the kind, named in it; none when there are none.</summary>
    private static IEnumerable<(string Term, string Text)> FilesNotice(IReadOnlyList<SaveDamage> damage, SaveDamageKind kind, string term)
    {
        var files = damage.Where(found => found.Kind == kind).Select(found => found.KeptAs).Distinct().ToList();
        if (files.Count > 0)
        {
            var named = string.Join(Localization.Get("Storage/List_separator"), files);
            yield return (term, Localization.Get(term).Replace("%files%", named, StringComparison.Ordinal));
        }
    }

    /// <summary>The values reset that the player has not been told of yet, in one notice; none when there are none.</summary>
    private static IEnumerable<(string Term, string Text)> LossNotice(IEnumerable<SavedLoss> more)
    {
        lossesLookedAt = SavedValueReader.Lost.Count;
        var untold = SavedValueReader.Lost.Concat(more).Select(loss => (loss.Key, loss.Text)).Where(toldLosses.Add).ToList();
        if (untold.Count > 0)
        {
            var lost = string.Join(Localization.Get("Storage/List_separator"), untold.Select(loss => loss.Text).Distinct());
            yield return ("Storage/Value_reset", Localization.Get("Storage/Value_reset").Replace("%lost%", lost, StringComparison.Ordinal));
        }
    }

    protected override void OnCreate()
    {
        // The banner grows with its text, so that a long one keeps the size of the type instead of shrinking it.
        (shortest, edgeMargin, textMargin) = (banner.Height, banner.Height - edge.Height, banner.Height - text.Height);
        text.Overflow = TextOverflow.ResizeHeight;
        banner.SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        var now = Orvane.Engine.Timing.Time.UnscaledNow;
        startNotices ??= new(StartNotices());
        if (SavedValueReader.Lost.Count > lossesLookedAt)
        {
            foreach (var notice in LossNotice([]))
            {
                startNotices.Enqueue(notice);
            }
        }

        var trouble = Settings.Trouble;
        if ((trouble, Settings.SavedAround) != shown)
        {
            shown = (trouble, Settings.SavedAround);
            var fixedNow = trouble == SaveTrouble.None;
            var term = TermOf(trouble, Settings.SavedAround);
            Show(term, Localization.Get(term), fixedNow ? savedColor : failedColor, fixedNow ? now : float.PositiveInfinity);
        }
        else if (now >= hideAt || ShownTerm is null || (float.IsPositiveInfinity(hideAt) && startNotices.Count > 0))
        {
            // A trouble that lasts gives way to what the start found, and comes back once that has been read.
            var lasting = TermOf(trouble, Settings.SavedAround);
            if (startNotices.TryDequeue(out var next))
            {
                Show(next.Term, next.Text, restoredColor, now);
            }
            else if (trouble != SaveTrouble.None && ShownTerm != lasting)
            {
                Show(lasting, Localization.Get(lasting), failedColor, float.PositiveInfinity);
            }
            else if (ShownTerm is not null)
            {
                (ShownTerm, hideAt) = (null, float.PositiveInfinity);
                banner.SceneObject.SetActive(false);
            }
        }

        // A window that raises itself over everything when it opens (the first battle's tutorial, the loading
        // curtain) would hide the banner until its time ran out; it takes no clicks, so it may cover them.
        if (ShownTerm is not null && now >= riseAt)
        {
            riseAt = now + RiseEverySeconds;
            UiPanel.BringForward(SceneObject);
        }
    }

    /// <param name="from">When the text starts to be read; infinite for a notice that stays.</param>
    private void Show(string term, string shownText, Color color, float from)
    {
        (ShownTerm, hideAt) = (term, from + SecondsFor(shownText));
        text.Text = shownText;
        banner.Height = Math.Max(shortest, text.Height + textMargin);
        edge.Height = banner.Height - edgeMargin;
        edge.Color = icon.Color = color;
        banner.SceneObject.SetActive(true);
    }
}
