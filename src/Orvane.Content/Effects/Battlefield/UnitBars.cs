namespace Orvane.Content.Effects.Battlefield;

/// <summary>The health and shield bars, and all else that an enemy's visual shows beside its model.</summary>
public sealed class UnitBars : IResourceSet
{
    /// <summary>A bar is placed at a tenth of its size, and is then this many metres to a sprite unit.</summary>
    private const float MetresPerUnit = 0.015f;
    private const float BarScale = 0.1f;

    public void Register()
    {
        Assets.Register(UnitVisual.HpBarResource, () => Health().SceneObject);
        Assets.Register("CritLabel", TextEffects.Evade);
    }

    /// <summary>
    /// Gives an enemy's visual, already under its holder, its bars, its shield bubble and its evade popup.
    /// The bars hang at <paramref name="height"/> times the model's <c>HpCanvasModifer</c>.
    /// </summary>
    public static void Dress(DefaultUnitVisual visual, float height = 2.4f)
    {
        var canvas = visual.RootObject!.AddChild("bars");
        visual.HpCanvas = canvas.Transform;
        visual.HpBar = Health();
        visual.ShieldBar = Shield();
        canvas.Hang(visual.HpBar.SceneObject, height);
        canvas.Hang(visual.ShieldBar.SceneObject.Hidden(), height);
        visual.Shield = visual.SceneObject.Hang(StatusEffects.ShieldBubble());
        visual.cameraUI = canvas;
        visual.CritLabelGO = TextEffects.Evade();
    }

    private static HPBarController Health()
    {
        var (root, sprites) = Frame("hpBar");
        Sprite(sprites, "fx_bar_back", new Vector2(118, 20), order: 0);
        var bar = root.Add<HPBarController>(health => health.Height = 12);
        bar.foreground = Sprite(sprites, "fx_bar", new Vector2(bar.MaxWidth, bar.Height), order: 1);
        root.Add<HealthBarLook>(look =>
        {
            (look.Bar, look.Sprites) = (bar, sprites.Hidden());
            (look.Healthy, look.Wounded, look.Critical) = (Color.Hex("6df07a"), Color.Hex("ffc93c"), Color.Hex("ff4d42"));
        });
        return bar;
    }

    private static ShieldBarController Shield()
    {
        var (root, sprites) = Frame("shieldBar");
        return root.Add<ShieldBarController>(bar => (bar.shield1, bar.shield2, bar.shield3) = (Pip(-1), Pip(0), Pip(1)));

        // Placed by their pivots, which keeps the row level on screen however the unit turns.
        SpriteRenderer Pip(int place)
        {
            var pip = Sprite(sprites, "fx_shield_pip", new Vector2(34), order: 1);
            pip.Pivot = new Vector2(0.5f - place, -0.3f);
            return pip;
        }
    }

    private static (SceneObject Root, SceneObject Sprites) Frame(string name)
    {
        var root = new SceneObject(name);
        var sprites = root.AddChild("sprites");
        root.Transform.LocalScale = new Vector3(BarScale);
        sprites.Transform.LocalScale = new Vector3(MetresPerUnit / BarScale);
        return (root, sprites);
    }

    private static SpriteRenderer Sprite(SceneObject parent, string name, Vector2 size, int order) =>
        parent.AddChild(name).Add<SpriteRenderer>(sprite =>
            (sprite.SpriteName, sprite.Size, sprite.SortingOrder, sprite.Facing, sprite.OnTop) =
                (name, size, order, Facing.Camera, true));
}
