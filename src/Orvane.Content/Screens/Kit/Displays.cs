namespace Orvane.Content.Screens.Kit;

/// <summary>Read-outs and lists.</summary>
public static class Displays
{
    private const float ScrollBarWidth = 12;

    extension(ScenePart parent)
    {
        /// <summary>A currency's icon and an amber amount, in a box of that width.</summary>
        public PriceTag Price(string name, string icon, float width = 160)
        {
            var box = parent.Box(name, width, 48);
            return new PriceTag(
                box,
                box.Icon("Icon", icon, 48).Dock(Align.Left),
                box.Body("Amount", width - 56).Strong().Tinted(Theme.Amber).Dock(Align.Left, 56));
        }

        /// <summary>A bar in its track. Place the track; the bar's fill amount is the value.</summary>
        public ProgressBar Progress(string name, float width, float height = 24, Color? color = null)
        {
            var track = parent.Sprite(name, "bar_track", width, height);
            return new ProgressBar(track, track.Sprite("Bar", "bar_fill", 0, 0).Tinted(color ?? Theme.Accent).Stretch(4, 4));
        }

        /// <summary>A module on its hexagon, with the frame, the hidden crack, and the labels of its level and count.</summary>
        public ModulePicture Module(string name, float width = 166, string kind = "empty_mod")
        {
            var (height, scale) = (width * 144 / 166, width / 166);
            var box = parent.Box(name, width, height);
            return new ModulePicture(
                box,
                box.Sprite("Icon", kind, width, height),
                box.Sprite("Frame", "mod_border", width, height),
                box.Sprite("Crack", "mod_crack", width, height).Hidden(),
                box.Label("Level", MathF.Max(36 * scale, 24), 48, 40).Strong().Outlined().Tinted(Theme.Amber).At(-50 * scale, 52 * scale),
                box.Small("Count", 80).Strong().Outlined().Tinted(Theme.Text).At(50 * scale, -54 * scale));
        }

        /// <summary>A clipped area that scrolls by drag, wheel and a bar just outside it. Its contents start at its top or left edge.</summary>
        public ScrollList Scroll(string name, float width, float height, bool horizontal = false)
        {
            var frame = parent.Box(name, width, height);
            var panel = frame.Layer("Contents").Set(contents => contents.ClipSize = frame.Size).Blocking();
            var view = panel.SceneObject.Add<UiScrollView>(scroll => scroll.Horizontal = horizontal);
            var track = horizontal
                ? frame.Sprite("Scroll bar", "pill", width, ScrollBarWidth).Dock(Align.Bottom, 0, -20)
                : frame.Sprite("Scroll bar", "pill", ScrollBarWidth, height).Dock(Align.Right, -20);
            track.Tinted(Color.Hex("16303e")).SceneObject.Add<UiHitArea>(area => area.Margin = new Vector2(8));
            var thumb = track.Sprite("Thumb", "pill", ScrollBarWidth, ScrollBarWidth).Tinted(Theme.Accent * 0.8f);
            return new ScrollList(frame, panel, view, track.SceneObject.Add<UiScrollBar>(bar => (bar.View, bar.Thumb) = (view, thumb)));
        }
    }
}
