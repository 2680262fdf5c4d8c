/*
 * Builds a still battle scene from terrain, a tiled lane, posed units and two towers, then
 * photographs it just after an explosion. The Add methods each place one layer, and some pass on
 * what later ones need: AddTerrain gives the ground that rocks rest on, AddWalkers the hit points
 * that towers aim at, and AddTower the muzzle that effects start from. Lasting effects are placed
 * before the three-second run so that they are in full flow, and the one-shot blast and flash come
 * after it, a fraction of a second before the picture.
 */
namespace Orvane.Workbench.Shots.Views.Showcase;

/// <summary>A staged moment that shows the renderer, the model kit, effects and text together. It plays no rules of the game.</summary>
public sealed class ShowcaseView : ShotView
{
    private const float TileSize = 4;

    public override void Stage(ShotContext shot)
    {
        var stage = Scene.Create("Showcase");
        stage.Add<Atmosphere>(air => (air.MistColor, air.MistTop, air.MistBottom) = (Color.Hex("2a2444"), -3, -17));
        var camera = stage.AddChild("Camera").Add<Camera>().Transform;
        camera.EulerAngles = new Vector3(50, 0, 0);
        // Stepping back 30 units along the view direction keeps (0, 0, 1) in the centre of the
        // picture. At a 50 degree pitch that puts the camera about 23 units up, at z -18.3.
        camera.Position = new Vector3(0, 0, 1) - camera.Forward * 30;

        AddScenery(stage, AddTerrain(stage));
        AddLane(stage);
        var walkers = AddWalkers(stage);
        // Targets are picked by position in the array that AddWalkers returns: 4 is the Bulwark
        // and 8 the Picket at x 5.8. Inserting a walker before them changes what is shot at, and
        // moves the beam and the blast too.
        var laser = AddTower(stage, new Vector3(-8.3f, 0, 0.4f), ElementType.None, walkers[4].Position);
        var cannon = AddTower(stage, new Vector3(0.4f, 0, -0.4f), ElementType.Air, walkers[8].Position);
        DrossModels.SocketModel.Place(stage, new Vector3(-13, 0, 0.4f));
        DrossModels.SocketModel.Place(stage, new Vector3(0, 0, 8.4f));
        AddBeam(stage, laser.Position, walkers[4].Position, Fx.ColorOf(ElementType.None));
        AddPanel(stage);
        shot.Run(3);

        // The hit point is read after the run, so the blast sits where the animated walker is now.
        var impact = walkers[8].Position + new Vector3(-0.9f, -0.4f, -0.5f);
        var amber = Fx.ColorOf(ElementType.Air);
        Fx.Once("Blast").Blast(Fx.Flame, 3.4f).Debris(Color.Grey(0.7f), 8, 9).SceneObject.Copy(impact, Quaternion.Identity);
        Fx.Once("Muzzle").Flash(amber, 2.2f, 0.3f).Sparks(amber, 8, 12, cone: 20).SceneObject.Copy(cannon.Position, cannon.Rotation);
        stage.AddChild("Glare", impact).Add<Light>(light => light.Color = amber);
        // Short enough to catch the blast and the muzzle flash while they are still bright; a run
        // like the one above would outlast them.
        shot.Run(0.14f);
    }

    private static Terrain AddTerrain(SceneObject stage)
    {
        var (origin, size) = (new Vector3(-44, -20, -28), new Vector3(88, 28, 88));
        // 81 samples a side make 80 steps, so 88 units give one height every 1.1 units.
        var terrain = stage.AddChild("Terrain", origin).Add<Terrain>(ground => (ground.Resolution, ground.Size) = (81, size));
        terrain.Paint = new TerrainPaint
        {
            Low = Color.Hex("2a2028"),
            High = Color.Hex("5a4038"),
            Cliff = Color.Hex("382c32"),
            Patch = Color.Hex("383641"),
        };
        var heights = new float[81, 81];
        for (var row = 0; row < 81; row++)
        {
            for (var column = 0; column < 81; column++)
            {
                // Rows follow z and columns follow x. A stored height is a fraction of the
                // terrain's own height: ground at -1.7 becomes (-1.7 + 20) / 28, about 0.65.
                // GroundAt has to stay between -20 and 8 for the fraction to stay between 0 and 1.
                heights[row, column] = (GroundAt(origin.X + column * size.X / 80, origin.Z + row * size.Z / 80) - origin.Y) / size.Y;
            }
        }

        terrain.SetHeights(0, 0, heights);
        return terrain;
    }

    /// <summary>A plateau below the decks, cut by a stepped canyon and rising to mesas behind.</summary>
    private static float GroundAt(float x, float z)
    {
        var rough = Noise.Fractal(x / 6 + 20, z / 6 + 20, octaves: 3) - 0.5f;
        // The canyon's centre line is x = 8 + 0.2z, so it lies at x 8 where z is 0 and at x 10
        // where z is 10. The noise shifts the distance by up to 2.5 when rough lies within half a
        // unit of zero, which frays the edges.
        var fromRiver = MathF.Abs(x - 8 - z * 0.2f) + rough * 5;
        // The bounds are given high to low, so the depth grows towards the centre. It is 0 from
        // 5.4 outwards, a shelf 4 deep between 4 and 3, and the full 17 within 1.
        var canyon = Scalar.InverseLerp(5.4f, 4, fromRiver) * 4 + Scalar.InverseLerp(3, 1, fromRiver) * 13;
        // Two rises of 2.6 each, the first between 13 and 15 and the second between 18 and 20,
        // leave a terrace between them and a top 5.2 above the plateau.
        var mesa = Scalar.InverseLerp(13, 15, z + rough * 9) * 2.6f + Scalar.InverseLerp(18, 20, z + rough * 9) * 2.6f;
        return -1.7f + rough * 1.3f + mesa - canyon;
    }

    private static void AddScenery(SceneObject stage, Terrain terrain)
    {
        var refinery = DrossModels.Refinery.Place(stage, new Vector3(-13, -0.6f, 8.6f)).SceneObject;
        refinery.Add<Light>(light => (light.Color, light.Range, light.Intensity) = (Fx.Flame, 8, 0.6f));
        refinery.AddChild("Smoke", new Vector3(3.3f, 4.9f, 0.5f)).Particles(ParticleLook.Smoke, Color.Hex("9a96a880"))
            .Stream(7).Disc(0.2f, 14).Speed(1.3f).Life(2.6f).Size(2.4f, 0.35f, 1.2f).Fading(0.1f, 0.8f);
        ShowcaseModels.Pipeline.Place(stage, new Vector3(4, -1.1f, -8));
        (float X, float Z, float Scale)[] rocks =
            [(-6.5f, 10.5f, 1.1f), (-20, 3, 1.3f), (-1, -5.6f, 0.7f), (17.5f, -1.5f, 1.2f), (19, 10, 1.4f), (2, 14, 1),
                (-9, -10.4f, 0.7f), (-22, 13, 1.2f)];
        foreach (var (x, z, scale) in rocks)
        {
            var place = new Vector3(x, 0, z);
            // The height comes from the finished terrain, so a changed GroundAt moves the rocks
            // with it. The yaw is derived from x and is the same in every run: x 2 gives 94
            // degrees.
            DrossModels.Rocks.Place(stage, place.WithY(terrain.HeightAt(place)), yaw: x * 47, scale);
        }
    }

    private static void AddLane(SceneObject stage)
    {
        // Range takes a start and a count, so the lane covers x -7 to -1 on row -1, one linking
        // tile at (-1, 0), and x -1 to 7 on row 1: 17 tiles in grid units, scaled by TileSize when
        // placed.
        HashSet<(int X, int Z)> tiles =
            [.. Enumerable.Range(-7, 7).Select(x => (x, -1)), (-1, 0), .. Enumerable.Range(-1, 9).Select(x => (x, 1))];
        (int X, int Z, float Yaw)[] sides = [(0, 1, 0), (1, 0, 90), (0, -1, 180), (-1, 0, 270)];
        foreach (var (x, z) in tiles)
        {
            var place = new Vector3(x, 0, z) * TileSize;
            // Neighbouring tiles get different quarter turns, which hides the repeated model.
            DrossModels.Tile.Place(stage, place, yaw: (x * 3 + z) * 90);
            // A kerb goes only where no tile adjoins. The linking tile has neighbours in front and
            // behind, so it gets kerbs at yaw 90 and 270 alone.
            foreach (var side in sides.Where(side => !tiles.Contains((x + side.X, z + side.Z))))
            {
                DrossModels.Kerb.Place(stage, place, side.Yaw);
            }
        }
    }

    /// <summary>Returns the points that shots aim at.</summary>
    private static Transform[] AddWalkers(SceneObject stage)
    {
        (UnitModel Unit, float X, float Z, float Yaw)[] column =
        [
            (Picket.Unit, -14.5f, -4.5f, 265), (Picket.Unit, -12.6f, -3.4f, 270), (Flicker.Unit, -10, -4.4f, 265),
            (Tinker.Unit, -7.2f, -3.8f, 265),
            (Bulwark.Unit, -4.2f, -3.6f, 250), (Picket.Unit, -3.8f, 0.4f, 180), (Hauler.Unit, -3.4f, 3.8f, 230),
            (Interdictor.Unit, 1, 4.2f, 270),
            (Picket.Unit, 5.8f, 4.2f, 250), (TessarchPrime.Unit, 10, 4, 250), (Picket.Unit, 14, 4.6f, 270),
            (Picket.Unit, 16, 3.3f, 270),
        ];
        // Spreading into an array runs the Select at once, so the units are built here, in column
        // order, and the result keeps that order for callers that index it.
        return
        [
            .. column.Select((walker, i) =>
            {
                var parts = walker.Unit.Build(stage);
                parts.Root.Transform.Position = new Vector3(walker.X, 0, walker.Z);
                parts.Root.Transform.EulerAngles = new Vector3(0, walker.Yaw, 0);
                // Each unit animates 3 percent faster than the one before, from 1 up to 1.33 for
                // the twelfth, so that units of the same kind do not move in step.
                parts.Root.Require<Animator>().Speed = 1 + i * 0.03f;
                return parts["hit"];
            }),
        ];
    }

    /// <summary>Returns its muzzle.</summary>
    private static Transform AddTower(SceneObject stage, Vector3 place, ElementType element, Vector3 target)
    {
        DrossModels.SocketModel.Place(stage, place);
        var parts = ShowcaseModels.Tower.Build(stage, new Material { Accent = Fx.ColorOf(element), Rim = 0.6f, Gloss = 0.5f });
        parts.Root.Transform.Position = place;
        parts.Root.Add<Light>(light => (light.Color, light.Range, light.Intensity) = (Fx.ColorOf(element), 4.5f, 0.5f));
        // The aim depends on where the mount stands, so the root must have been positioned first.
        // The returned muzzle turns with the mount.
        parts["mount"].LookAt(target);
        return parts["muzzle"];
    }

    private static void AddBeam(SceneObject stage, Vector3 from, Vector3 to, Color color)
    {
        Fx.Beam(color, 0.7f).Copy(stage.Transform).SetPositions(from, to);
        Fx.Looping("Beam start").Halo(color, 1.6f).SceneObject.Copy(from, Quaternion.Identity);
        // The end glow is pulled 0.6 back towards the muzzle, so that it sits in front of the
        // target and not inside it.
        Fx.Looping("Beam end").Halo(color, 2.6f).Spray(color, 70, 10).SceneObject.Copy(Vector3.MoveTowards(to, from, 0.6f), Quaternion.Identity);
    }

    private static void AddPanel(SceneObject stage)
    {
        var panel = stage.Canvas().Layer("Notice").Glass("Panel", 576, 304).DockToScreen(Align.BottomRight, Theme.Margin, Theme.Margin);
        panel.Title("Latin", 512).Saying("Defend the core").Dock(Align.Center, 0, 96);
        panel.Separator(480).Dock(Align.Center, 0, 56);
        string[] lines = ["Защитите ядро: волна [ffc44d]7[-]", "保卫核心：第 [ffc44d]7[-] 波", "코어를 지켜라: [ffc44d]7[-] 웨이브"];
        for (var i = 0; i < lines.Length; i++)
        {
            // The three lines land at 16, -40 and -96 from the centre, below the separator at 56.
            panel.Body("Line", 512).Saying(lines[i]).Dock(Align.Center, 0, 16 - 56 * i);
        }
    }
}
