/*
 * Draws every sprite of the folders listed for the view, each above its name, in a grid whose rows
 * shrink to fit the screen.
 */
namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>Contact sheets of the shared sprites.</summary>
public sealed class IconsView : ShotView
{
    private const int PerLine = 12;

    /// <summary>
    /// The keys double as the view names, so a new entry here is a new view and needs no other
    /// change.
    /// </summary>
    private static readonly Dictionary<string, string[]> Folders = new()
    {
        ["icons"] = ["modules", "categories"],
        ["glyphs"] = ["currencies", "elements", "races", "skills", "glyphs"],
    };

    public override IEnumerable<string> Names => Folders.Keys;

    public override void Stage(ShotContext shot)
    {
        var names = Folders[shot.View].SelectMany(folder => SpriteAtlas.Index(Path.Combine(Assets.ContentFolder, "sprites", folder)).Keys).ToList();
        // The cast keeps the fraction for the rounding up: 13 names take two lines, not one. With
        // a root 1080 high, 100 names take 9 lines of about 116 each, while 30 names stop at the
        // cap of 176.
        var height = MathF.Min(176, (UiRoot.Height - 32) / MathF.Ceiling((float)names.Count / PerLine));
        var canvas = Scene.Create("Sheet").Canvas();
        canvas.Backdrop().Tinted(Theme.Glass);
        var grid = canvas.Grid("Icons", 156, height, PerLine);
        foreach (var name in names)
        {
            var cell = grid.Box(name, 148, height);
            cell.Icon("Icon", name, height - 40).At(0, 14);
            cell.Label("Name", 18, 148, 20).Saying(name).Tinted(Theme.Muted).Dock(Align.Bottom, 0, 8);
        }
    }
}
