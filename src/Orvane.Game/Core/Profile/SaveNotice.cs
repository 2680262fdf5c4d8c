namespace Orvane.Game.Core.Profile;

/// <summary>
/// The banner that tells the player what the log tells the developer: that progress cannot be saved and why, that it
/// is saved again, that a damaged save was replaced by its last good copy at the start, or that a damaged value in it
/// started afresh. Every scene has one; the replaced save is told once a run.
/// </summary>
public sealed class SaveNotice : Component
{
    public const float ShownSeconds = 8;

    public UiWidget banner = null!;
    public UiWidget edge = null!;
    public UiWidget icon = null!;
    public UiLabel text = null!;

    /// <summary>The colours of the banner's edge: for a failure, for a save that works again, and for a replaced save.</summary>
    public Color failedColor;
    public Color savedColor;
    public Color restoredColor;

    private static bool restoredTold;

    private SaveTrouble shown;
    private float hideAt = float.PositiveInfinity;

    static SaveNotice() => World.WhenReset(() => restoredTold = false);

    /// <summary>The term of the text shown now; null while the banner is hidden.</summary>
    public string? ShownTerm { get; private set; }

    public static string TermOf(SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.DiskFull => "Storage/Disk_full",
        SaveTrouble.ReadOnly => "Storage/Read_only",
        SaveTrouble.Unwritable => "Storage/Not_saved",
        _ => "Storage/Saved_again",
    };

    protected override void OnCreate() => banner.SceneObject.SetActive(false);

    protected override void OnUpdate()
    {
        var now = Orvane.Engine.Timing.Time.UnscaledNow;
        var trouble = Settings.Trouble;
        if (trouble != shown)
        {
            shown = trouble;
            var fixedNow = trouble == SaveTrouble.None;
            Show(TermOf(trouble), fixedNow ? savedColor : failedColor, fixedNow ? now + ShownSeconds : float.PositiveInfinity);
        }
        else if ((Settings.Restored || SavedValueReader.AnyFellBack) && !restoredTold)
        {
            restoredTold = true;
            Show(Settings.Restored ? "Storage/Restored" : "Storage/Value_reset", restoredColor, now + ShownSeconds);
        }
        else if (now >= hideAt)
        {
            (ShownTerm, hideAt) = (null, float.PositiveInfinity);
            banner.SceneObject.SetActive(false);
        }
    }

    private void Show(string term, Color color, float until)
    {
        (ShownTerm, hideAt) = (term, until);
        text.Text = Localization.Get(term);
        edge.Color = icon.Color = color;
        banner.SceneObject.SetActive(true);
    }
}
