namespace Orvane.Content.Screens.Kit;

/// <summary>The plain things that a screen is made of. Each is added as the last, and so the frontmost, child of its parent.</summary>
public static class Basics
{
    extension(ScenePart parent)
    {
        /// <summary>The root of a scene's UI.</summary>
        public SceneObject Canvas(string name = "UI") => parent.Group(name).Set(canvas => canvas.Add<UiRoot>());

        /// <summary>An object without a size, to move, hide or name several things together.</summary>
        public SceneObject Group(string name) => parent.SceneObject.AddChild(name);

        /// <summary>A group with a depth and an alpha of its own.</summary>
        public UiPanel Layer(string name, int depth = 0) => parent.Group(name).Add<UiPanel>(panel => panel.Depth = depth);

        /// <summary>An invisible rectangle, to dock things in and to fade them together.</summary>
        public UiWidget Box(string name, float width, float height) => parent.Group(name).Add<UiWidget>().Sized(width, height);

        /// <summary>A sprite stretched to a size.</summary>
        public UiSprite Sprite(string name, string sprite, float width, float height) =>
            parent.Group(name).Add<UiSprite>(picture => picture.SpriteName = sprite).Sized(width, height);

        /// <summary>A sprite that keeps its proportions inside a square.</summary>
        public UiSprite Icon(string name, string sprite, float size) =>
            parent.Sprite(name, sprite, size, size).Set(icon => icon.KeepAspect = true);

        /// <summary>A soft light, to stand behind something that matters.</summary>
        public UiSprite Glow(Color color, float width, float height) =>
            parent.Sprite("Glow", "glow", width, height).Tinted(color).Set(glow => glow.Additive = true);

        /// <summary>A free-standing pane of glass with a lit edge. It blocks the pointer.</summary>
        public UiSprite Glass(string name, float width, float height) => parent.Sprite(name, "panel", width, height).Blocking();

        /// <summary>A raised tile inside a window: a cell, a card, a row.</summary>
        public UiSprite Card(string name, float width, float height) => parent.Sprite(name, "card", width, height);

        /// <summary>A sunken area inside a window, behind a list or a read-out.</summary>
        public UiSprite Inset(string name, float width, float height) => parent.Sprite(name, "inset", width, height);

        /// <summary>A lit frame over the parent, to mark it as selected.</summary>
        public UiSprite Highlight(string name = "Highlight") => parent.Sprite(name, "highlight", 0, 0).Stretch();

        public UiSprite Separator(float width) => parent.Sprite("Separator", "separator", width, 4);

        /// <summary>Dims and blocks everything behind it.</summary>
        public UiSprite Backdrop(string name = "Backdrop") =>
            parent.Sprite(name, "white", 0, 0).Tinted(Theme.Night).Faded(0.8f).StretchToScreen().Blocking();

        /// <summary>The amber mark of something new, in the parent's corner.</summary>
        public UiSprite Badge(string name = "Badge") => parent.Icon(name, "badge", 56).Dock(Align.TopRight, -20, -20);

        public UiLabel Title(string name, float width, float height = 64) =>
            parent.Label(name, Theme.TitleSize, width, height).Strong().Tinted(Theme.Accent);

        public UiLabel Body(string name, float width, float height = 40) => parent.Label(name, Theme.BodySize, width, height);

        public UiLabel Small(string name, float width, float height = 32) =>
            parent.Label(name, Theme.SmallSize, width, height).Tinted(Theme.Muted);

        /// <summary>A centred text that wraps, and shrinks if it still does not fit its box.</summary>
        public UiLabel Label(string name, float fontSize, float width, float height) =>
            parent.Group(name).Add<UiLabel>(label => label.FontSize = fontSize).Sized(width, height).Tinted(Theme.Text);

        /// <summary>Its children side by side, each as wide as it is, centred on its position.</summary>
        public UiTable Row(string name, float gap = Theme.Gap) => parent.Table(name, 0, gap);

        /// <summary>Its children one under another, centred on its position.</summary>
        public UiTable Column(string name, float gap = Theme.Gap) => parent.Table(name, 1, gap);

        public UiTable Table(string name, int columns, float gap = Theme.Gap) => parent.Group(name).Add<UiTable>(table =>
            (table.Columns, table.Gap, table.Pivot, table.CellAlignment) = (columns, new Vector2(gap), Align.Center, Align.Center));

        /// <summary>Its children in cells of one size, centred on its position unless another pivot is given.</summary>
        public UiGrid Grid(string name, float cellWidth, float cellHeight, int perLine = 0, Vector2? pivot = null) =>
            parent.Group(name).Add<UiGrid>(grid =>
                (grid.CellWidth, grid.CellHeight, grid.MaxPerLine, grid.Pivot) = (cellWidth, cellHeight, perLine, pivot ?? Align.Center));
    }
}
