/*
 * Builds the battle tutorial's layer and returns its BattleTutorial with the layer switched off.
 * Build adds that component before the pages, because Page connects each Next button to it.
 * SoulPage, TowerPage and ComboPage each take the common frame from Page, draw into the picture it
 * returns, and add a film component to the page's object, holding references to the parts it works
 * on. Those parts start fully transparent, and this class never raises their alpha. The class
 * keeps no state: the finished pages live in the tutorial's fields.
 */
using Orvane.Game.BattleUi.Hud;
using Orvane.Game.BattleUi.Tutorials;

namespace Orvane.Content.Screens.Battle;

/// <summary>The three pages of the battle tutorial: souls, towers, combos. Each page has its own film and its own way on.</summary>
public static class TutorialScreen
{
    /// <summary>The weapon that the combo page builds; its recipe comes from the combo table.</summary>
    public const TowerType ComboExample = TowerType.GatlingV2;

    private const float PageWidth = 1360;
    private const float PageHeight = 768;
    /// <summary>
    /// The picture leaves 64 free on each side of the page: (1360 - 1232) / 2.
    /// </summary>
    private const float PictureWidth = 1232;
    private const float PictureHeight = 392;

    /// <param name="canvas">The battle's canvas.</param>
    /// <param name="hud">Which closes the tutorial, and resumes the battle if the tutorial paused it.</param>
    public static BattleTutorial Build(ScenePart canvas, GameSceneButtons hud)
    {
        var root = canvas.Layer("Tutorial", 600);
        root.Backdrop();
        var frame = root.Group("Frame").FitWidth(PageWidth + 64);
        var tutorial = root.SceneObject.Add<BattleTutorial>(overlay => overlay.gsb = hud);
        // All three pages are built at the same spot in the frame, so they cover one another while
        // more than one is active.
        tutorial.soulTutorial = SoulPage(frame, tutorial);
        tutorial.towerTutorial = TowerPage(frame, tutorial);
        tutorial.comboTutorial = ComboPage(frame, tutorial);
        // Only the layer is switched off, after everything is in it; the pages beneath keep their
        // own active state, so activating the layer alone does not choose a page.
        root.SceneObject.SetActive(false);
        return tutorial;
    }

    /// <summary>
    /// Reads from left to right: core, carrier and exit stand at x -400, 0 and 400, with the arrows
    /// halfway between at -200 and 200. The carrier and the row of souls take their colours from
    /// GameSceneButtons, so a change of tint there shows here too.
    /// </summary>
    private static SceneObject SoulPage(ScenePart frame, BattleTutorial tutorial)
    {
        var (page, picture) = Page(frame, "Soul page", 1, "Tutorial/Battle_soul_title", "Tutorial/Battle_soul_text", tutorial);
        var core = picture.Group("Core").At(-400, 48);
        core.Glow(Theme.Accent, 320, 320).Faded(0.6f);
        core.Icon("Ring", "ring", 208).Tinted(Theme.Accent).Filled(FillMode.Radial, 0.8f).Spinning(60);
        core.Icon("Soul", Icons.Soul, 112);
        core.Small("Caption", 280).Term("Tutorial/Battle_soul_core").At(0, -144);

        picture.Icon("Arrow in", "glyph_arrow", 64).Tinted(Theme.Muted).At(-200, 48);
        var carrier = picture.Group("Carrier").At(0, 56);
        carrier.Icon("Enemy", TutorialPictures.Walker, 256);
        carrier.Glow(GameSceneButtons.SoulOnWay, 120, 120).At(0, 112);
        carrier.Icon("Carried soul", Icons.Soul, 64).Tinted(GameSceneButtons.SoulOnWay).At(0, 112);
        carrier.Small("Caption", 280).Term("Tutorial/Battle_soul_carrier").At(0, -152);

        picture.Icon("Arrow out", "glyph_arrow", 64).Tinted(Theme.Danger).At(200, 48);
        var exit = picture.Group("Exit").At(400, 48);
        exit.Glow(Theme.Danger, 280, 280).Faded(0.5f);
        exit.Icon("Gate", "glyph_warning", 120).Tinted(Theme.Danger);
        exit.Small("Caption", 280).Term("Tutorial/Battle_soul_exit").At(0, -144);

        var row = picture.Group("Kept").Dock(Align.Bottom, 0, 40);
        // Starts at zero alpha and goes to the film as the one part of this page it gets hold of.
        var highlight = row.Glow(Theme.Accent, 640, 120).Faded(0);
        var souls = row.Row("Souls", 8);
        for (var i = 0; i < HudScreen.SoulIcons; i++)
        {
            // Indices 0 to 6 are the seven souls in the core, index 7 is the one being carried,
            // and from 8 on they are lost. The split is fixed while the count comes from the HUD,
            // so with eight icons or fewer no lost soul would be drawn.
            var tint = i < 7 ? GameSceneButtons.SoulInCore : i < 8 ? GameSceneButtons.SoulOnWay : GameSceneButtons.SoulLostTint;
            souls.Icon($"Soul {i}", Icons.Soul, 44).Tinted(tint);
        }

        // Lined up once all the icons are in, since the row's layout depends on what it holds.
        souls.Reposition();
        page.SceneObject.Add<BattleSoulTutorial>(film => film.soulNeededAlphaChange = highlight);
        return page.SceneObject;
    }

    private static SceneObject TowerPage(ScenePart frame, BattleTutorial tutorial)
    {
        var (page, picture) = Page(frame, "Tower page", 2, "Tutorial/Battle_tower_title", "Tutorial/Battle_tower_text", tutorial);
        var socket = picture.Group("Socket").At(-320, 16);
        socket.Sprite("Pad", "disc", 300, 112).Tinted(Color.Hex("1b2a36")).At(0, -96);
        socket.Sprite("Lit edge", "ring", 300, 112).Tinted(Theme.Accent).Faded(0.85f).At(0, -96);
        // Has the same centre as the lit edge but is larger, 340 by 136 against 300 by 112, so it
        // shows 20 outside it at the sides and 12 above and below.
        var warning = socket.Sprite("Mark", "ring", 340, 136).Tinted(Theme.Accent).At(0, -96).Set(ring => ring.Additive = true).Faded(0);
        socket.Icon("Tower", TowerType.Default.ToString(), 300).At(0, 16);
        socket.Small("Caption", 320).Term("Tutorial/Battle_tower_socket").At(0, -176);

        var bullet = picture.Group("Shot").At(40, 40);
        bullet.Sprite("Trail", "glow", 360, 40).Tinted(Theme.Accent).Set(glow => glow.Additive = true);
        bullet.Icon("Core", "glow", 56).Set(glow => glow.Additive = true);
        // The group gets a widget of its own, as wide as the trail (360) and as high as the core
        // (56), so that the film can be given the whole shot as one reference.
        var shot = bullet.SceneObject.Add<UiWidget>().Sized(360, 56).Faded(0);

        var enemy = picture.Group("Target").At(380, 24);
        enemy.Icon("Enemy", TutorialPictures.Brute, 280);
        var price = enemy.Price("Bounty", Icons.Energy, 136);
        price.Box.At(24, -160);
        // A fixed text for the picture, not read from the enemy's data.
        price.Amount.Saying("+10");
        page.SceneObject.Add<BattleTowerTutorial>(film => (film.bullet, film.warning) = (shot, warning));
        return page.SceneObject;
    }

    private static SceneObject ComboPage(ScenePart frame, BattleTutorial tutorial)
    {
        var (page, picture) = Page(frame, "Combo page", 3, "Tutorial/Battle_combo_title", "Tutorial/Battle_combo_text", tutorial);
        // The recipe is looked up at build time, so the page follows the combo table. A missing
        // combo gives an empty array instead of a failure, and each frame without a module then
        // shows "empty_mod". Modules past the third are not drawn.
        var recipe = ComboResolver.GetCombo(ComboExample)?.Modules.Select(module => module.Id).ToArray() ?? [];
        var frames = new List<UiWidget>();
        for (var i = 0; i < 3; i++)
        {
            // The frames stand at x -520, -320 and -120. A frame is 152 wide and the step is 200,
            // which leaves 48 between two frames for the plus of 40, set 100 further on at -420
            // and -220.
            var x = -520 + (i * 200);
            var module = picture.Module($"Module {i + 1}", 152, recipe.Length > i ? ModImageFiller.GetClearModuleName(recipe[i]) : "empty_mod");
            module.Box.At(x, 24);
            module.Level.Saying("1");
            module.Count.Saying("");
            // The list keeps the recipe's order, and the film below reads it by index as frame1 to
            // frame3, so the loop must add exactly three.
            frames.Add(module.Box.Faded(0));
            if (i < 2)
            {
                picture.Icon($"Plus {i + 1}", "glyph_plus", 40).Tinted(Theme.Muted).At(x + 100, 24);
            }
        }

        picture.Icon("Arrow", "glyph_arrow", 72).Tinted(Theme.Accent).At(100, 24);
        var burst = picture.Group("Burst").At(380, 24);
        var rays = burst.Sprite("Rays", "rays", 440, 440).Tinted(Theme.Accent * 0.45f).Set(light => light.Additive = true).Spinning(20).Faded(0);
        // Checked while building, so the combo's portrait has to be registered before Build runs;
        // otherwise the default tower's portrait stands in for it.
        var portrait = Portraits.Has(ComboExample.ToString()) ? ComboExample.ToString() : TowerType.Default.ToString();
        var tower = burst.Icon("Weapon", portrait, 320).Faded(0);
        burst.Small("Caption", 360).Term("Tutorial/Battle_combo_result").At(0, -168);
        page.SceneObject.Add<BattleComboTutorial>(film =>
            (film.frame1, film.frame2, film.frame3, film.result1, film.result2) = (frames[0], frames[1], frames[2], rays, tower));
        return page.SceneObject;
    }

    /// <summary>
    /// Makes what the pages share: the title plate, the empty picture, the text, the page number
    /// and the button. Counted from the top, the picture takes 72 to 464 and the text 480 to 624,
    /// which leaves the lowest 144 of the 768 for the number and the button. The plate is 80 high
    /// and raised by 40, so half of it stands above the page's edge.
    /// </summary>
    private static (UiSprite Page, UiWidget Picture) Page(
        ScenePart frame, string name, int number, string title, string text, BattleTutorial tutorial)
    {
        var page = frame.Glass(name, PageWidth, PageHeight);
        var plate = page.Sprite("Header", "title_plate", 720, 80).Dock(Align.Top, 0, -40);
        plate.Title("Title", 624).Term(title).At(0, 4);
        var picture = page.Inset("Picture", PictureWidth, PictureHeight).Dock(Align.Top, 0, 72);
        page.Body("Text", PictureWidth - 32, 144).Term(text).Dock(Align.Top, 0, 480);
        page.Small("Page", 160).Saying($"{number} / 3").Dock(Align.BottomLeft, Theme.Margin + 16, 44);
        // The last page differs only in the button's caption and look; the click goes to the same
        // handler on each page, so the step to take is the tutorial's decision. The total of 3 is
        // written here and in the page number, and both must change if a page is added.
        var last = number == 3;
        page.Button("Next", last ? "Tutorial/Battle_start" : "Tutorial/Battle_next", 320, look: last ? ButtonLook.Primary : ButtonLook.Normal)
            .Dock(Align.BottomRight, Theme.Margin, Theme.Margin).OnClick(tutorial.NextButtonClick);
        return (page, picture);
    }
}
