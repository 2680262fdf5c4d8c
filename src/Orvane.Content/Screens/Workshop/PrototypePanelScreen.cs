/*
 * Builds the window that shows the prototypes side by side and returns its PrototypePanel. Build
 * makes one card per prototype through Card, then gives the panel the array of previews together
 * with the editor, which therefore has to be built earlier. Each card has two layers: a content
 * box with everything about the prototype, and a lock with its label directly on the card. Card
 * connects no clicks itself; it passes the card's hit area to the preview.
 */
namespace Orvane.Content.Screens.Workshop;

/// <summary>The workshop: the five prototypes as cards side by side, each with its level, bonuses, slots and tower.</summary>
public static class PrototypePanelScreen
{
    private const int Width = 1600;
    private const int Height = 760;
    /// <summary>
    /// Five cards and four gaps of 24 take 5 * 288 + 96 = 1536 of the window's 1600.
    /// </summary>
    private const float CardWidth = 288;
    private const float CardHeight = 600;

    public static PrototypePanel Build(ScenePart canvas, PrototypeInfoPanel editor, Action close)
    {
        var window = new FramedWindow(canvas, "Workshop", "Panels/Workshop", Width, Height);
        window.OnClose(close);
        var cards = window.Page.Group("Prototypes");
        var previews = Enumerable.Range(0, PlayerDataHolder.PrototypeCount).Select(i => Card(cards, i)).ToArray();

        return window.Root.Add<PrototypePanel>(panel =>
        {
            (panel.myPanel, panel.leftBoreder, panel.rightBorder, panel.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (panel.container, panel.panelBg, panel.exitCollider) = (window.Container, window.PanelBg, window.ExitCollider);
            (panel.prototypePreviews, panel.prototypeInfoPanel) = (previews, editor);
        });
    }

    private static PrototypePreview Card(ScenePart row, int index)
    {
        // Index 2 is the middle card at x = 0, and its neighbours stand 312 apart, so the outer
        // ones are at -624 and 624. The 2 holds for five cards only.
        var card = row.Card($"Prototype {index + 1}", CardWidth, CardHeight).Blocking().At((index - 2) * (CardWidth + 24), 0);
        var content = card.Box("Content", CardWidth, CardHeight);
        var level = content.Body("Level", CardWidth - 32).Strong().Tinted(Theme.Accent).At(0, CardHeight / 2 - 40);
        content.Glow(Theme.Accent, 260, 220).Faded(0.25f).At(0, 120);
        var tower = content.Icon("Tower", "Default", 208).At(0, 116);
        var unstable = content.Icon("Unstable", Icons.Unstable, 48).At(CardWidth / 2 - 40, 24).SceneObject;

        var stats = content.Column("Stats", 4).At(0, -84);
        var labels = new[] { ("Damage", "glyph_damage"), ("Attack speed", "glyph_speed"), ("Range", "glyph_range") }.Select(stat =>
        {
            // The first item of the pair names this box and also makes the translation key:
            // "Attack speed" becomes "Panels/Stat_Attack_speed". Rewording it changes the key.
            var line = stats.Box(stat.Item1, CardWidth - 32, 40);
            line.Icon("Icon", stat.Item2, 32).Tinted(Theme.Muted).Dock(Align.Left);
            // The value keeps room for "+150%" and the name takes the rest, so that "Reichweite" stands at full size;
            // a longer name shrinks before it runs into the value.
            line.Small("Name", 124).Term("Panels/Stat_" + stat.Item1.Replace(' ', '_')).Aligned(Align.Left).Pivoted(Align.Left).At(-(CardWidth - 32) / 2 + 44, 0);
            return line.Body("Value", 84).Strong().Aligned(Align.Right).Pivoted(Align.Right).At((CardWidth - 32) / 2, 0);
        }).ToArray();
        stats.Reposition();

        var slots = content.Group("Slots");
        // These four arrays run in parallel: the same index means the same slot in each.
        var images = new UiSprite[PlayerDataHolder.PrototypeCount];
        var levels = new UiLabel[images.Length];
        var cracks = new SceneObject[images.Length];
        var lines = new SceneObject[images.Length];
        for (var slot = 0; slot < images.Length; slot++)
        {
            var picture = slots.Module($"Slot {slot + 1}", 50);
            picture.Box.At((slot - 2) * 54, -CardHeight / 2 + 52);
            (images[slot], levels[slot], cracks[slot]) = (picture.Icon, picture.Level, picture.Crack.SceneObject);
            lines[slot] = picture.Box.Sprite("Unstable line", "white", 40, 4).Tinted(Theme.Danger).At(0, -28).SceneObject;
            // The picture blocks input above the card, so the tooltip is given the card as its
            // fallthrough target.
            picture.Box.Blocking().Set(box => box.SceneObject.Add<PrototypePanelTooltip>(tip =>
                (tip.moduleSprite, tip.FallthroughTarget) = (picture.Icon, card.SceneObject)));
        }

        var lockIcon = card.Icon("Lock", "glyph_lock", 96).Tinted(Theme.Muted).At(0, 40).SceneObject;
        var lockLabel = card.Body("Unlock", CardWidth - 40, 96).Tinted(Theme.Text).At(0, -72);

        // Get may return null, and the "!" below relies on the card having a hit area, so the
        // Blocking call on the card has to stay.
        return card.SceneObject.Add<PrototypePreview>(preview =>
        {
            (preview.levelLabel, preview.damageLabel, preview.attackSpeedLabel, preview.rangeLabel) = (level, labels[0], labels[1], labels[2]);
            (preview.LockLabel, preview.modsImages, preview.modsLevels, preview.crackSprites, preview.unstableLines) = (lockLabel, images, levels, cracks, lines);
            (preview.towerSprite, preview.unstableIcon, preview.lockSprite) = (tower, unstable, lockIcon);
            (preview.myCollider, preview.container, preview.statCaptions) = (card.SceneObject.Get<UiHitArea>()!, content, stats.SceneObject);
        });
    }
}
