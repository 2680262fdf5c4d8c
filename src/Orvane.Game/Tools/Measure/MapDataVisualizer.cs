using System.Globalization;

namespace Orvane.Game.Tools.Measure;

/// <summary>
/// Draws the tower evaluator's table over the map: above every build spot a column of up to ten coloured cubes shows
/// how much the towers there dealt, summed over the chosen waves and kinds. It can also label each spot with its id.
/// </summary>
public class MapDataVisualizer : Component
{
    private const int CubesPerSpot = 10;

    public TowerEvaluator? MyTowerEvaluator;
    public List<DropArea>? AllDropAreas;
    public List<WorldText>? AllIdText;
    public TowerType[] Types = [];

    /// <summary>The table must hold more wave lists than this to be drawn.</summary>
    public short WaveNum;

    /// <summary>A cube's edge is a tenth of it.</summary>
    public float scale = 1;
    public bool ShowDamageOutput;

    /// <summary>Frames between two redraws.</summary>
    public short RefreshRate;

    /// <summary>The colour scale; at least one.</summary>
    public Color[] Colors = [Color.White];

    /// <summary>Under <see cref="DamageDisplay.Absolute"/>: the worth of one cube of the first colour.</summary>
    public float FirstCubeDamage = 100;

    /// <summary>Under <see cref="DamageDisplay.Absolute"/>: how many times a colour is worth the one before it.</summary>
    public float DamageIncreasePerColorChange = 10;
    public DamageDisplay Display;

    /// <summary>From a spot's position to the foot of its column.</summary>
    public Vector3 Offset;
    public float Spacing;
    public Material? DefaultMaterial;

    /// <summary>Bit k set: wave k is summed.</summary>
    public int WaveOption = -1;

    private float max;
    private float min;
    private short refreshes;
    private Dictionary<short, float> damages = [];
    private Dictionary<short, SceneObject[]>? Drawables;
    private SpawnManager? spawnManager;

    /// <summary>The number of the level's waves; 0 without a spawn manager.</summary>
    public short WaveCount => (short)(spawnManager?.CurrentLevelData.Count ?? 0);

    /// <summary>The summed damage per spot of the last redraw.</summary>
    public IReadOnlyDictionary<short, float> Damages => damages;

    /// <summary>The cubes of each spot drawn so far.</summary>
    public IReadOnlyDictionary<short, SceneObject[]> Cubes => Drawables ?? [];

    public void InitDropAreas()
    {
        AllDropAreas = FindSpots();
        Log.Error("Count: " + AllDropAreas.Count);
    }

    /// <summary>Lays the id of every spot on the ground at it, in red. Each call adds a set of labels.</summary>
    public void ShowZonesIds()
    {
        if (spawnManager is null && Scene.FindOfType<SpawnManager>() is null)
        {
            Log.Error("Works only in runtime!!");
            return;
        }

        if (AllDropAreas is not { Count: > 0 })
        {
            AllDropAreas = FindSpots();
        }

        AllIdText ??= [];
        foreach (var area in AllDropAreas.Where(area => !area.IsDefaultDropZone))
        {
            var label = Scene.Create("IDText");
            label.Transform.Position = area.Transform.Position;
            label.Transform.LocalEulerAngles = new Vector3(90, -90, 0);
            AllIdText.Add(label.Add<WorldText>(text =>
            {
                text.Text = area.id.ToString(CultureInfo.InvariantCulture);
                text.Color = new Color(1, 0, 0, 1);
            }));
        }
    }

    /// <summary>Shows cubes above a spot: v[i] cubes of colour group i, group after group, up to ten in all.</summary>
    public void DrawDamage(DropArea drop, int[] v)
    {
        Drawables ??= [];
        if (!Drawables.TryGetValue(drop.id, out var cubes))
        {
            Drawables[drop.id] = cubes = [.. Enumerable.Range(0, CubesPerSpot).Select(_ => Cube())];
        }

        var j = 0;
        for (var i = 0; i < v.Length; i++)
        {
            for (var count = 0; count < v[i]; count++, j++)
            {
                try
                {
                    var cube = cubes[j];
                    var skin = cube.Get<MeshRenderer>()!.Material;
                    skin.Color = Display > DamageDisplay.Relative
                        ? Colors[v.Length - 1 - i]
                        : Blend(Colors[^1], j, Colors[0], CubesPerSpot - j);
                    cube.SetActive(true);
                    cube.Transform.LocalScale = new Vector3(scale / 10);
                    cube.Transform.Position = drop.Transform.Position + Offset + (Vector3.UnitY * ((j * 1.25f) + 0.5f) * scale / 10);
                }
                catch (Exception error) when (error is IndexOutOfRangeException)
                {
                    Log.Error(string.Format(CultureInfo.InvariantCulture, "id:{0}   j: {1}  v[{2}]={3}  {4}", drop.id, j, i, v[i], error.Message));
                }
            }
        }

        for (var k = Math.Min(j, CubesPerSpot); k < CubesPerSpot; k++)
        {
            cubes[k].SetActive(false);
        }
    }

    /// <summary>Writes the damage like a number in a mixed base: the largest worth first, in the last colour.</summary>
    public void DrawDamageAbsolute(DropArea drop, float damageCount)
    {
        var m = Colors.Length;
        var v = new int[m];
        for (var i = 0; i < m; i++)
        {
            var worth = FirstCubeDamage * MathF.Pow(DamageIncreasePerColorChange, m - 1 - i);
            v[i] = (int)MathF.Floor(damageCount / worth);
            damageCount -= worth * v[i];
        }

        DrawDamage(drop, v);
    }

    protected override void OnFirstFrame()
    {
        MyTowerEvaluator = Get<TowerEvaluator>();
        spawnManager = Scene.FindOfType<SpawnManager>();
        damages = [];
    }

    protected override void OnUpdate()
    {
        refreshes = unchecked((short)(refreshes + 1));
        if (!ShowDamageOutput || refreshes < RefreshRate)
        {
            return;
        }

        damages.Clear();
        refreshes = 0;
        max = 0;
        min = float.MaxValue;
        if (MyTowerEvaluator?.data.rows is not { } rows || rows.Count <= WaveNum)
        {
            Log.Error("Data is absent");
            return;
        }

        for (var k = 0; k < WaveCount; k++)
        {
            if ((WaveOption & (1 << (k % 32))) == 0 || k >= rows.Count || !rows.TryGetValue((short)k, out var list))
            {
                continue;
            }

            foreach (var row in list.Where(row => Types.Contains(row.type)))
            {
                damages[row.DropId] = damages.GetValueOrDefault(row.DropId) + row.DamageCount;
            }
        }

        foreach (var sum in damages.Values)
        {
            (max, min) = (Math.Max(max, sum), Math.Min(min, sum));
        }

        // A list that was never made is made now, rather than drawing nothing.
        AllDropAreas ??= FindSpots();
        foreach (var drop in AllDropAreas)
        {
            if (!damages.TryGetValue(drop.id, out var d))
            {
                DrawDamage(drop, [0]);
            }
            else if (Display == DamageDisplay.Absolute)
            {
                DrawDamageAbsolute(drop, d);
            }
            else
            {
                var share = Display == DamageDisplay.Relative ? (d - min) * 9 / (max - min) : d * 9 / max;
                DrawDamage(drop, [float.IsNaN(share) ? 0 : (int)MathF.Floor(share + 1)]);
            }
        }
    }

    private static Color Blend(Color a, float aWeight, Color b, float bWeight) => new(
        ((a.R * aWeight) + (b.R * bWeight)) / CubesPerSpot,
        ((a.G * aWeight) + (b.G * bWeight)) / CubesPerSpot,
        ((a.B * aWeight) + (b.B * bWeight)) / CubesPerSpot,
        ((a.A * aWeight) + (b.A * bWeight)) / CubesPerSpot);

    private static List<DropArea> FindSpots() => [.. Scene.FindAllOfType<DropArea>(includeInactive: true).Where(area => !area.IsDefaultDropZone)];

    private SceneObject Cube()
    {
        var cube = Scene.Create("DamageCube");
        cube.Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = Primitives.Cube;
            if (DefaultMaterial is not null)
            {
                renderer.SharedMaterial = DefaultMaterial;
            }
        });
        cube.SetActive(false);
        return cube;
    }
}
