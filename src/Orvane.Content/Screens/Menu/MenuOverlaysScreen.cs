/*
 * Builds the overlays as scene trees under a given canvas and returns the component that runs each
 * one. The builders share an order: a layer or framed window, then its widgets, then the component
 * with those widgets set in its fields, and last the clicks, because their handlers are methods of
 * that component. The tutorial alone binds its buttons earlier, through a variable that is filled
 * in afterwards. Nothing is kept here between calls, so a second call builds a second set.
 */
namespace Orvane.Content.Screens.Menu;

/// <summary>What stands over the menu's windows: the gift window, the question before a spending step, the notice, and the tutorial pages.</summary>
public static class MenuOverlaysScreen
{
    public static GiftPanel Gift(ScenePart canvas)
    {
        var layer = canvas.Layer("Gift");
        var dim = layer.Backdrop();
        var bg = layer.Box("Window", 720, 720).At(0, 0);
        bg.Sprite("Rays", "rays", 900, 900).Tinted(Theme.Amber).Faded(0.3f).At(0, 60).Set(rays => rays.Additive = true).Spinning(10);
        // The glass reaches 320 from the centre each way, so the heading at 256 and the button at
        // -256 both stand 64 inside its edges; a new size has to move both.
        bg.Glass("Glass", 640, 640);
        bg.Title("Heading", 560).Term("Panels/Reward").Strong().Tinted(Theme.Amber).At(0, 256);
        var burst = bg.Sprite("Burst", "glow", 520, 520).Tinted(Theme.Amber).Faded(0.5f).At(0, 40).Set(glow => glow.Additive = true);
        burst.TweenAlpha(0, 0.8f).WithEase(Ease.OutCubic);
        var holder = bg.Sprite("Holder", "element_holder_big", 420, 420).At(0, 40);
        var border = bg.Sprite("Frame", "card", 280, 260).Tinted(Theme.Amber).Faded(0.6f).At(0, 40);
        var image = bg.Sprite("Picture", Icons.Dust, 300, 300).At(0, 40).Set(picture => picture.KeepAspect = true);
        var crack = bg.Sprite("Crack", Icons.Unstable, 120, 120).At(72, 96);
        var level = bg.Title("Level", 96).Strong().Outlined().Tinted(Theme.Amber).At(-96, 140);
        var quantity = bg.Title("Quantity", 180).Strong().Outlined().At(110, -70);
        var desc = bg.Body("Description", 560, 80).Strong().At(0, -170);
        var take = bg.Button("Take", "Panels/Take", 320, look: ButtonLook.Primary).At(0, -256);

        var panel = layer.SceneObject.Add<GiftPanel>(gift =>
        {
            (gift.myPanel, gift.bg, gift.blackBg, gift.effect) = (layer, bg, dim, burst.SceneObject);
            (gift.giftImage, gift.giftImageAdditional, gift.giftDesc) = (image, holder, desc);
            (gift.modLevel, gift.quantity, gift.modBorder, gift.crack) = (level, quantity, border.SceneObject, crack.SceneObject);
        });
        take.OnClick(panel.ConfirmClick);
        return panel;
    }

    public static ConfirmPanel Confirm(ScenePart canvas)
    {
        // A null title gives neither header nor close button, which leaves No and a click outside
        // as the ways to refuse.
        var window = new FramedWindow(canvas, "Confirm", null, 1040, 440, y: 0);
        // The window makes its own layer without a depth, so the depth is set once it exists.
        window.Panel.Depth = ConfirmPanel.depth;
        // Question and answers share one object, so they can be switched off without the toast.
        // The toast hangs on the window's panel instead, which also keeps it out of the frame's
        // scaling below a width of 1040 + 64 = 1104.
        var dialog = window.Container.Box("Dialog", 1040, 440);
        var question = dialog.Body("Question", 880, 200).Strong().At(0, 64);
        var buttons = dialog.Row("Answers", Theme.Margin).At(0, -136);
        var no = buttons.Button("No", "Panels/No", 320, look: ButtonLook.Quiet);
        var yes = buttons.Button("Yes", "Panels/Yes", 320);
        buttons.Reposition();

        var toast = window.Panel.Sprite("Toast", "panel", 960, 112).At(0, 0);
        toast.Glow(Theme.Accent, 1100, 240).Faded(0.15f).Set(glow => glow.Additive = true);
        var toastText = toast.Body("Text", 880).Strong();

        // The window has no heading, so the question's label goes in as the component's title.
        var panel = window.Root.Add<ConfirmPanel>(confirm =>
        {
            (confirm.myPanel, confirm.leftBoreder, confirm.rightBorder, confirm.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (confirm.container, confirm.panelBg, confirm.titleLabel, confirm.tostContianer) = (window.Container, window.PanelBg, question, toast);
            (confirm.exitCollider, confirm.windowObject, confirm.toastLabel) = (window.ExitCollider, dialog.SceneObject, toastText);
        });
        yes.OnClick(panel.OnYesClick);
        no.OnClick(panel.NoButtonClick);
        window.ExitCollider.OnClick(panel.NoButtonClick);
        return panel;
    }

    /// <summary>One page for each kind of window: a heading, what to do there, and an arrow to where it is done.</summary>
    public static MainMenuTutorialPanel Tutorial(ScenePart canvas)
    {
        var layer = canvas.Layer("Tutorial", 700);
        var dim = layer.Backdrop();
        var root = layer.Group("Pages");
        var pages = new List<(string Name, SceneObject Page)>();
        // Declared before the loop because the buttons' handlers capture the variable, not its
        // value: it is null while the cards are built and is read only on a click.
        MainMenuTutorialPanel? panel = null;
        foreach (var page in MenuTutorial.All.Select(tutorial => tutorial.Page).Prepend(MenuTutorial.MapPage))
        {
            var card = root.Glass(Pascal(page), 880, 400).At(0, -72);
            card.Sprite("Edge", "highlight", 0, 0).Stretch().Tinted(Theme.Accent).Faded(0.5f);
            card.Icon("Help", "glyph_help", 72).Dock(Align.TopLeft, 40, 40).Tinted(Theme.Accent);
            card.Title("Title", 640).Term($"MenuTutorial/{page}_title").Strong().Tinted(Theme.Accent).Aligned(Align.Left).Dock(Align.TopLeft, 136, 44);
            card.Body("Text", 800, 180).Term($"MenuTutorial/{page}_text").Aligned(Align.TopLeft).Dock(Align.Top, 0, 136);
            card.Button("Got it", "Panels/Got_it", 280).Dock(Align.Bottom, 0, 32).OnClick(() => panel?.Hide());
            // The key is stored as it came, since SetPage gets this one and not the Pascal form
            // that names the object.
            pages.Add((page, card.SceneObject));
        }

        panel = layer.SceneObject.Add<MainMenuTutorialPanel>(tutorial =>
        {
            (tutorial.blackBg, tutorial.rootObject) = (dim, root.Transform);
            // The pages wait in a list because the component that takes them is added only after
            // the loop.
            foreach (var (name, page) in pages)
            {
                tutorial.SetPage(name, page);
            }
        });
        return panel;
    }

    /// <summary>
    /// Turns a key such as "star_map" into "StarMap", raising only first letters. An empty word
    /// would throw at word[0], so a key must not be empty or have a leading, trailing or doubled
    /// underscore.
    /// </summary>
    private static string Pascal(string page) => string.Concat(page.Split('_').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
}
