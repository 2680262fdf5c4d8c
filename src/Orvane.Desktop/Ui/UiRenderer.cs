using System.Runtime.InteropServices;

namespace Orvane.Desktop.Ui;

/// <summary>Draws the UI over whatever is in the current target. It needs an open window.</summary>
public sealed class UiRenderer : IDisposable
{
    private readonly AtlasPages pages = new();
    private readonly UiBatch batch = new();
    private readonly List<UiItem> items = [];
    private readonly UiEffectPainter effects;
    private Vector2 screenSize;

    // The first item drawn: what lies under an opaque backdrop that fills the window is never seen.
    private int first;

    public UiRenderer()
    {
        Sprites = new SpriteAtlas(pages, Path.Combine(Assets.ContentFolder, "sprites"));
        Glyphs = new GlyphCache(pages);
        effects = new UiEffectPainter(Sprites);
        TextLayout.Metrics = Glyphs.Fonts;
    }

    public SpriteAtlas Sprites { get; }

    public GlyphCache Glyphs { get; }

    /// <summary>Whether this frame's interface hides the whole window, so that there is no need to draw what lies behind it.</summary>
    public bool HidesAll { get; private set; }

    /// <summary>Makes the pictures that this frame needs. Call it before drawing starts; regions from earlier frames may go.</summary>
    public void Prepare()
    {
        if (Screen.Size != screenSize || pages.IsOverBudget)
        {
            screenSize = Screen.Size;
            pages.Clear();
        }

        UiOrder.Collect(items);
        (first, HidesAll) = (0, false);
        for (var index = 0; index < items.Count; index++)
        {
            if (items[index] is { Component: UiSprite { SpriteName.Length: > 0 } sprite } item && IsInView(sprite, item)
                && new SpritePainter(sprite, item, Sprites).Hides(item))
            {
                (first, HidesAll) = (index, true);
            }
        }
    }

    public void Draw()
    {
        batch.Begin();
        foreach (var item in CollectionsMarshal.AsSpan(items)[first..])
        {
            switch (item.Component)
            {
                case UiSprite { SpriteName.Length: > 0 } sprite when IsInView(sprite, item):
                    batch.Clip(item.Clip);
                    Draw(sprite, item);
                    break;
                case UiLabel label when IsInView(label, item):
                    batch.Clip(item.Clip);
                    LabelPainter.Draw(label, item, Glyphs);
                    break;
                case EffectRenderer effect:
                    batch.Clip(item.Clip);
                    effects.Draw(effect, item.Alpha);
                    break;
            }
        }

        batch.End();
    }

    public void Dispose()
    {
        Sprites.Dispose();
        pages.Dispose();
    }

    private static bool IsInView(UiWidget widget, in UiItem item) =>
        !widget.Rect.Grow(new Vector2(32)).Transform(item.ToCanvas).Intersect(item.Clip).IsEmpty;

    private void Draw(UiSprite sprite, in UiItem item)
    {
        var painter = new SpritePainter(sprite, item, Sprites);
        if (!painter.IsVisible)
        {
            return;
        }

        var tint = sprite.Color.WithAlpha(item.Alpha);
        painter.Draw(tint * MathF.Min(item.Brightness, 1), sprite.Additive);

        // A vertex colour cannot pass white, so anything brighter is a second coat of light.
        if (item.Brightness > 1)
        {
            painter.Draw(tint * (item.Brightness - 1), additive: true);
        }
    }
}
