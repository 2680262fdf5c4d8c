namespace Orvane.Content.Models.Towers;

/// <summary>
/// The paints and pieces that all towers share: pale armour over dark machinery, one trim colour a family, and the element as
/// the only light. The camera looks down, so what tells a weapon apart belongs on its top.
/// </summary>
public static class TowerStyle
{
    public static readonly Paint Hull = Paint.Hex("d3dbe6");
    public static readonly Paint Steel = Paint.Hex("75849c");
    public static readonly Paint Iron = Paint.Hex("394255");
    public static readonly Paint Soot = Paint.Hex("1c2029");
    public static readonly Paint Glow = Paint.AccentGlow;

    public static readonly Paint Ochre = Paint.Hex("e0a630");
    public static readonly Paint Copper = Paint.Hex("c8703c");
    public static readonly Paint Brick = Paint.Hex("b8402f");
    public static readonly Paint Olive = Paint.Hex("7c8a45");
    public static readonly Paint Navy = Paint.Hex("34549c");
    public static readonly Paint Violet = Paint.Hex("7a58b8");
    public static readonly Paint Teal = Paint.Hex("2a8a86");

    extension(ModelPart part)
    {
        /// <summary>A drum on buttresses, 0.8 m high and 3 m across (about 190 triangles with four legs).</summary>
        public void LeggedFooting(Paint trim, int legs = 4)
        {
            part.Lathe(Iron, 8, (1.15f, 0), (1.1f, 0.42f), (0.88f, 0.62f), (0.8f, 0.74f), (0.6f, 0.8f)).Band(0.63f, 0.73f, Glow);
            part.Profile(Hull, 0.55f, 0.08f, (0.75f, 0), (1.6f, 0), (1.52f, 0.32f), (0.75f, 0.8f))
                .Where((centre, _) => centre.Z > 1.45f, trim).Radial(legs, 180f / legs);
        }

        /// <summary>A stepped round plinth, 0.7 m high and 3 m across (about 150 triangles with eight sides).</summary>
        public void RoundFooting(Paint trim, int sides = 8)
        {
            part.Lathe(Iron, sides, (1.55f, 0), (1.5f, 0.26f), (1.3f, 0.36f), (1.1f, 0.38f), (1.04f, 0.5f), (0.85f, 0.7f))
                .Band(0.27f, 0.35f, Steel).Band(0.39f, 0.5f, Glow);
            part.Block(trim, 0.5f, 0.46f, 0.5f).Taper(0.8f, 0.6f, -0.1f).At(0, 0.23f, 1.3f).Radial(sides / 2, 360f / sides);
        }

        /// <summary>A square armoured slab, 0.7 m high and 2.9 m across (about 200 triangles).</summary>
        public void SquareFooting(Paint trim)
        {
            part.Box(Iron, 2.7f, 0.6f, 2.7f).Taper(0.86f, 0.86f).At(0, 0.3f, 0);
            part.Block(Hull, 0.8f, 0.72f, 0.8f).Taper(0.72f, 0.72f).Top(trim).At(1.08f, 0.36f, 1.08f).Radial(4);
            part.Block(Glow, 1, 0.1f, 0.16f).At(0, 0.46f, 1.16f).Radial(4);
            part.Cylinder(Steel, 0.92f, 0.7f, 8, 0.08f);
        }

        /// <summary>The dark column that a mount turns on.</summary>
        public Shape Neck(float from, float to, float radius = 0.5f) =>
            part.Lathe(Soot, 8, (radius * 1.2f, from), (radius, to));

        /// <summary>A lit pivot on either side of a mount, whose inner faces are <paramref name="x"/> from the middle.</summary>
        public void Trunnions(Paint trim, float x, float y, float z, float radius = 0.45f)
        {
            part.Cylinder(trim, radius, 0.28f, 8, 0.08f).Sideways().At(x, y, z).Mirror();
            part.Cylinder(Glow, radius * 0.45f, 0.32f, 6).Sideways().At(x, y, z).Mirror();
        }

        /// <summary>A gun barrel with a thick muzzle, running forwards from the origin.</summary>
        public Shape Barrel(float radius, float length, int sides = 6)
        {
            var (brake, wide) = (length - radius * 2.2f, radius * 1.45f);
            return part.Lathe(Iron, sides, (radius, 0), (radius, brake), (wide, brake), (wide, length))
                .Band(brake + 0.01f, length, Steel).Top(Soot).Forward();
        }
    }
}
