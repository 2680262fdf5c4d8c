/*
 * Lays out a sample of the screen kit in a single framed window, to show the widgets side by side.
 * Stage builds the tree under a scene object of its own, with List filling the left side and
 * Controls the right, and adds that object to the scene when it is complete. One step then runs
 * before the pointer is put over a button found by name. Caption is shared by both halves and
 * replaces a widget's localized text with a literal one.
 */
namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>One window with every piece of the screen kit in it.</summary>
public sealed class UiKitView : ShotView
{
    private static readonly string[] Modules = ["DamageUp", "Burn", "Charge", "Income", "RangeAura", "DamageHeatUp", "AOEStunOnKill", "Mirror"];

    public override void Stage(ShotContext shot)
    {
        var scene = new SceneObject("Kit");
        var canvas = scene.Canvas();
        canvas.Sprite("Space", "space", 2560, UiRoot.Height);
        var window = new FramedWindow(canvas, "Window", "", 1680, 920, y: 0);
        // The localizing component goes first, so that it cannot put its own text over the literal
        // set next.
        window.Title!.Get<LocalizedLabel>()!.DestroyNow();
        window.Title.Text = "Workshop";
        List(window.Page.Inset("List", 592, 792).Dock(Align.Left));
        Controls(window.Page.Box("Controls", 992, 792).Dock(Align.Right));
        Scene.Add(scene);
        // The name must match the button that Controls creates as "Hovered"; the lookup has
        // nothing else to go by.
        shot.Step().Hover(HeadlessHost.Find("Hovered"));
    }

    private static void List(UiWidget inset)
    {
        var tabs = inset.Row("Tabs", 8).Dock(Align.Top, 0, Theme.Gap);
        Caption(tabs.Tab("Modules", null, 272, "glyph_modules"), "Modules");
        Caption(tabs.Tab("Towers", null, 272, "glyph_tower").Faded(0.5f), "Towers");

        var list = inset.Scroll("Cells", 544, 672);
        list.Frame.Dock(Align.BottomLeft, Theme.Gap, Theme.Gap);
        var grid = list.Contents.Grid("Grid", 180, 164, 3, Align.Top).At(0, 256);
        // The sequence is 8 kinds, 3 special cells and the 8 kinds again, so index runs from 0 to
        // 18. Three cells of 180 fill 540 of the 544 width, and the seven rows of 164 overflow the
        // 672 height, which gives the list something to scroll.
        foreach (var (index, kind) in Modules.Concat(["empty_mod", "locked_mod", "unknown_mod"]).Concat(Modules).Index())
        {
            var module = grid.Module(kind, kind: kind);
            // Levels cycle from 1 to 5: index 7 shows 3 and index 11 shows 2. The three cells
            // whose kind ends in _mod show none.
            module.Level.Text = kind.EndsWith("_mod", StringComparison.Ordinal) ? "" : $"{index % 5 + 1}";
            // Three cells carry a count: x2 at index 0, x8 at index 2 and x17 at index 5.
            module.Count.Text = index is 0 or 2 or 5 ? $"x{index * 3 + 2}" : "";
            module.Crack.SceneObject.SetActive(index is 1 or 2);
            module.Frame.SpriteName = index == 4 ? "mod_border_active" : "mod_border";
        }
    }

    private static void Controls(UiWidget page)
    {
        var rows = page.Column("Rows", 24).Dock(Align.Center);
        var text = rows.Glass("Text", 976, 176);
        text.Body("Body", 912, 88).Dock(Align.TopLeft, Theme.Margin, 24)
            .Saying("Each hit sets the target [ffc44d]on fire for [78fff7]4 s[-] and more[-]. Burning enemies take damage that no armour stops.");
        text.Small("Small", 912).Dock(Align.BottomLeft, Theme.Margin, 24).Saying("Größe · Башня готова к бою · 防御塔已就绪 · 타워 준비 완료");

        var buttons = rows.Row("Buttons");
        Caption(buttons.Button("Normal", null, 182), "Normal");
        Caption(buttons.Button("Hovered", null, 182), "Hover");
        Caption(buttons.Button("Primary", null, 182, look: ButtonLook.Primary), "Start");
        Caption(buttons.Button("Danger", null, 182, look: ButtonLook.Danger), "Sell");
        // Caption hands back the widget it was given, so the button can still be disabled in the
        // same chain.
        Caption(buttons.Button("Disabled", null, 182, look: ButtonLook.Quiet), "Off").AsButton().isEnabled = false;

        var wide = rows.Row("Long buttons", 40);
        wide.LongButton("Buy", "", 440, Icons.Crystal).Set(buy => Caption(buy.Require<UiWidget>(), "Stabilize")).Init(true, "250");
        wide.LongButton("Grey", null, 320, Icons.Gold).Init(false, "1200");

        var small = rows.Row("Small buttons", 24);
        small.RoundButton("Round", "glyph_flask").Badge();
        small.IconButton("Settings", "glyph_settings");
        small.IconButton("Pause", "glyph_pause", look: ButtonLook.Normal);
        small.CheckBox("On", null).SpriteName = "checkbox_active";
        small.CheckBox("Off", null);
        small.Card("Card", 200, 120).Icon("Element", "fire_element_icon", 88);
        small.Card("Chosen", 200, 120).Set(card => card.Highlight()).Icon("Element", "water_element_icon", 88);

        rows.Separator(976);
        var prices = rows.Row("Prices", 24);
        foreach (var icon in new[] { Icons.Gold, Icons.Crystal, Icons.Dust, Icons.Battery, Icons.Energy })
        {
            prices.Price(icon, icon).Amount.Text = "1250";
        }

        var gauges = rows.Row("Gauges", 32);
        gauges.Progress("Progress", 480, 32).Bar.FillAmount = 0.62f;
        gauges.Icon("Ring", "ring", 72).Tinted(Theme.Amber).Filled(FillMode.Radial, 0.7f);
        gauges.Box("Graph", 280, 72).SceneObject.Add<LineRenderer>(line =>
        {
            (line.UseWorldSpace, line.StartWidth, line.EndWidth, line.EndColor) = (false, 0.02f, 0.02f, Theme.Accent);
            // The 141 points run from -140 to 140 in steps of 2, the full width of the 280 box,
            // and the sine stays within 24 either side of the middle.
            line.SetPositions([.. Enumerable.Range(-70, 141).Select(x => new Vector3(x * 2, MathF.Sin(x / 7f) * 24, 0))]);
        });
    }

    /// <summary>
    /// First throws when the widget has no label named "Caption", whereas a caption without a
    /// LocalizedLabel is accepted.
    /// </summary>
    private static UiWidget Caption(UiWidget button, string text)
    {
        var caption = button.GetAllInChildren<UiLabel>().First(label => label.SceneObject.Name == "Caption");
        caption.Get<LocalizedLabel>()?.DestroyNow();
        caption.Text = text;
        return button;
    }
}
