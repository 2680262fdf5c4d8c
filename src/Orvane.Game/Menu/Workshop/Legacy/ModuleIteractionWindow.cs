/*
 * Builds the window from one block of text whose first line is the module's kind and whose other
 * lines each describe a property. ShowModsWindow, called through the messenger, sets the title and
 * icons, frees the old rows and gives each distinct line to a row from GetFreeModStats, which
 * copies the template when none is free.
 */
using Orvane.Game.Menu.Main;

namespace Orvane.Game.Menu.Workshop.Legacy;

/// <summary>
/// An older window that explains how a module works with the others in a prototype: its copies and mirrors, and one row
/// per property. It opens on "show_iteraction_module_window", which nothing in the game sends any more.
/// </summary>
public sealed class ModuleIteractionWindow : PanelView
{
    public UiLabel tittleLabel = null!;
    public List<UiSprite> mods = [];
    public List<ModuleIteractionLabelData> list = [];
    public SceneObject rowTemplate = null!;
    public UiLayout grid = null!;
    public string testString = "";
    public List<string> save = [];

    public void ShowModsWindow(string text, int count, int mirrorCount)
    {
        Show();
        mods.ForEach(icon => icon.SceneObject.SetActive(false));
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length == 0)
        {
            Hide();
            return;
        }

        var kind = lines[0];
        tittleLabel.Text = Localization.Get("modules/module_title_" + kind) + "\n" + Localization.Get("modules/module_description_" + kind);
        // Copies come before mirrors: a count of 2 and a mirrorCount of 1 show the kind twice and
        // then "Mirror", as far as there are icons.
        for (var i = 0; i < mods.Count && i < count + mirrorCount; i++)
        {
            mods[i].SpriteName = i < count ? kind : "Mirror";
            mods[i].SceneObject.SetActive(true);
        }

        // Rows are all freed before any is handed out, so those of the last call are used again.
        foreach (var row in list)
        {
            row.SceneObject.SetActive(false);
            row.IsFree = true;
        }

        save.Clear();
        // The filter runs lazily, line by line, so it sees what the loop has already saved and a
        // repeated line gets one row. Collecting the lines into a list first would let repeats
        // through.
        foreach (var line in lines.Skip(1).Where(line => !save.Contains(line)))
        {
            save.Add(line);
            GetFreeModStats().Init(line);
        }

        grid.Reposition();
    }

    public void CloseButtonClick() => Hide();

    /// <summary>
    /// The object listens from creation on, so the message can open the window while it is hidden;
    /// OnDestroy removes the same handler.
    /// </summary>
    protected override void OnCreate() => Messenger<string, int, int>.AddListener(GameEvents.ShowIteractionWindow, ShowModsWindow);

    protected override void OnFirstFrame() => Hide();

    protected override void OnDestroy() => Messenger<string, int, int>.RemoveListener(GameEvents.ShowIteractionWindow, ShowModsWindow);

    private ModuleIteractionLabelData GetFreeModStats()
    {
        if (list.Find(row => row.IsFree) is { } free)
        {
            return free;
        }

        // A copy joins the list for later calls. It stays free until Init runs on it, so the
        // caller must do that before asking for another row.
        var row = rowTemplate.Copy(grid.Transform).Get<ModuleIteractionLabelData>()!;
        list.Add(row);
        return row;
    }
}
