namespace Orvane.Content.Screens.Battle;

/// <summary>
/// A build spot drawn in light alone: a hexagonal socket with turning rings, a bonus sign over it and a bright wash
/// while its cards are open, for a stage that has no planet's own sockets. Also the tower panel's range circle.
/// </summary>
public sealed class BuildSpot : IResourceSet
{
    public const string TemplateName = "DropAreaTemplate";
    public const string RangeTemplateName = "TowerRangeTemplate";

    /// <summary>How wide a spot is, in metres.</summary>
    public const float Size = 3.2f;

    private static readonly Color Socket = Color.Hex("78fff7");

    public void Register()
    {
        Assets.Register(TemplateName, Make);
        Assets.Register(RangeTemplateName, RangeCircle);
    }

    /// <summary>A spot of that bonus, not yet in a scene.</summary>
    public static SceneObject Make() => Make(CurrentDropAreaBonus.None);

    public static SceneObject Make(CurrentDropAreaBonus bonus)
    {
        var root = new SceneObject("DropArea");
        root.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, 0.3f, 0), new Vector3(Size, 0.6f, Size)));
        root.Add<NavObstacle>(obstacle => obstacle.Size = new Vector3(Size * 0.8f, 2, Size * 0.8f));
        var highlight = root.Hang(Fx.Glow(Socket.WithAlpha(0.8f), Size * 1.6f, flat: true), 0.06f);
        highlight.SetActive(false);
        var markers = new[] { "glyph_damage", "glyph_speed", "glyph_range" }
            .Select(glyph => root.Hang(Marker(glyph), 1.4f).Hidden()).ToArray();
        root.Add<DropArea>(area =>
        {
            area.bonus = bonus;
            area.ps = highlight;
            (area.damageBonus, area.speedBonus, area.rangeBonus) = (markers[0], markers[1], markers[2]);
            area.sprites = [Flat(root, "spot_socket", Size, 0.08f), Flat(root, "spot_ring", Size * 0.92f, 0.1f)];
            area.noneBonus = [Flat(root, "spot_arcs", Size * 0.62f, 0.11f), Flat(root, "spot_ticks", Size * 1.08f, 0.09f)];
            foreach (var sprite in area.noneBonus)
            {
                sprite.Enabled = false;
            }

            foreach (var sprite in area.sprites)
            {
                sprite.Color = new Color(1, 1, 1, 0.5f);
            }
        });
        return root;
    }

    /// <summary>A ring on the ground one metre across, scaled by the panel to the tower's reach.</summary>
    public static SceneObject RangeCircle()
    {
        var root = new SceneObject("TowerRange");
        var ring = root.AddChild("Ring", new Vector3(0, 0.12f, 0)).Add<SpriteRenderer>(sprite =>
            (sprite.SpriteName, sprite.Size, sprite.Color, sprite.Facing) = ("range_ring", Vector2.One, Socket.WithAlpha(0.85f), Facing.Ground));
        ring.SortingOrder = 1;
        root.SetActive(false);
        return root;
    }

    // Lies on the floor in its object's plane, so that turning it about its own z spins it in place.
    private static SpriteRenderer Flat(SceneObject root, string sprite, float size, float height)
    {
        var holder = root.AddChild(sprite, new Vector3(0, height, 0));
        holder.Transform.LocalRotation = Quaternion.Euler(90, 0, 0);
        return holder.Add<SpriteRenderer>(flat =>
            (flat.SpriteName, flat.Size, flat.Color, flat.Facing) = (sprite, new Vector2(size), Socket, Facing.Object));
    }

    private static SceneObject Marker(string glyph)
    {
        var sign = Fx.Icon(glyph, Theme.Amber, 0.9f);
        sign.OnTop = false;
        return sign.SceneObject;
    }
}
