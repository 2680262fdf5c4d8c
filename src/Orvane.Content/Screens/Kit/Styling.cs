namespace Orvane.Content.Screens.Kit;

/// <summary>How widgets look. Every call returns what it was called on.</summary>
public static class Styling
{
    extension<T>(T widget)
        where T : UiWidget
    {
        public T Sized(float width, float height) => widget.Set(own => own.Size = new Vector2(width, height));

        /// <summary>Makes its position mean that point of it. A label's text lines up there too.</summary>
        public T Pivoted(Vector2 align) => widget.Set(own => own.Pivot = align);

        public T Tinted(Color color) => widget.Set(own => own.Color = color);

        public T Faded(float alpha) => widget.Set(own => own.Alpha = alpha);
    }

    extension(UiLabel label)
    {
        /// <summary>Shows a term, and follows a change of language.</summary>
        public UiLabel Term(string term)
        {
            label.SceneObject.Add<LocalizedLabel>(localized => localized.Term = term);
            return label;
        }

        /// <summary>Shows a text that needs no translation, or that a component will replace.</summary>
        public UiLabel Saying(string text) => label.Set(own => own.Text = text);

        public UiLabel Strong() => label.Set(own => own.Bold = true);

        /// <summary>For a text that stands on the battlefield or on a picture.</summary>
        public UiLabel Outlined() => label.Set(own => own.Outline = true);

        /// <summary>Lines the text up inside its box, and leaves the box where it is.</summary>
        public UiLabel Aligned(Vector2 align) => label.Set(own => own.Alignment = align);

        /// <summary>Takes the height of its text instead of shrinking it, for a scroll list.</summary>
        public UiLabel Growing() => label.Set(own => own.Overflow = TextOverflow.ResizeHeight);

        /// <summary>Takes the size of its one line, for a row.</summary>
        public UiLabel Snug() => label.Set(own => own.Overflow = TextOverflow.ResizeFreely);
    }

    extension(UiSprite sprite)
    {
        public UiSprite Filled(FillMode mode, float amount = 1) => sprite.Set(own => (own.Fill, own.FillAmount) = (mode, amount));
    }
}
