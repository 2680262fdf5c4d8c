/*
 * Keeps the number of souls in the core apart from the list of visible ones, which is capped at
 * maxSoulsToShow. Setting SoulCount runs UpdateSoulsView, which makes or destroys visible souls
 * until the list fits. GetFreeSoul gives one away and lowers the count through the same setter,
 * while OnUpdate moves the visible ones round their rings.
 */
namespace Orvane.Game.Battle.Souls;

/// <summary>Shows the souls that are still in the core, circling it in rings.</summary>
public class CoreView : Component
{
    public SoulAI SoulTemplate = null!;
    public int maxSoulsToShow = 40;

    /// <summary>The circling souls, in ring order.</summary>
    public List<SoulAI> soulsVisualReferences = [];

    /// <summary>Degrees a second.</summary>
    public float Speed;

    /// <summary>Degrees by which each ring is ahead of the one before.</summary>
    public float AlphaChangePerLevel;

    /// <summary>
    /// Radius, Height and LevelCountMax are read with the same ring index, and Height sets how many
    /// rings there are, so the other two must be at least as long.
    /// </summary>
    public float[] Radius = [];
    public float[] Height = [];
    public int[] LevelCountMax = [];

    private int soulCount;
    private float currentAlpha;

    public int SoulCount
    {
        get => soulCount;
        set
        {
            soulCount = value;
            UpdateSoulsView();
        }
    }

    public static void SetPosition(SoulAI soul, float angle, float radius, float height, Vector3 centre)
    {
        var outwards = Quaternion.AngleAxis(angle, Vector3.Up).Rotate(Vector3.Right);
        soul.Transform.Position = centre + (outwards * radius) + (Vector3.Up * height);
    }

    /// <summary>Takes a soul out of the core. While it holds more than it shows, the rings stay as they are.</summary>
    public SoulAI? GetFreeSoul(UnitBase unit)
    {
        SoulAI soul;
        if (soulsVisualReferences.Count < soulCount)
        {
            // With 45 souls and 40 shown, the one given away is newly made and the count falls to
            // 44, which still shows 40.
            soul = CreateSoul(soulCount);
        }
        else if (soulsVisualReferences.Count > 0)
        {
            soul = soulsVisualReferences[0];
            // Must leave the list before SoulCount drops, or UpdateSoulsView would find one soul
            // too many and destroy the last.
            soulsVisualReferences.RemoveAt(0);
        }
        else
        {
            return null;
        }

        SoulCount--;
        return soul;
    }

    public void UpdateSoulsView()
    {
        var shown = Math.Clamp(soulCount, 0, maxSoulsToShow);
        while (soulsVisualReferences.Count > shown)
        {
            soulsVisualReferences[^1].SceneObject.Destroy();
            soulsVisualReferences.RemoveAt(soulsVisualReferences.Count - 1);
        }

        while (soulsVisualReferences.Count < shown)
        {
            soulsVisualReferences.Add(CreateSoul(soulsVisualReferences.Count));
        }
    }

    protected override void OnUpdate()
    {
        currentAlpha += Speed * Time.Delta;
        var placed = 0;
        for (var ring = 0; ring < Height.Length; ring++)
        {
            // Earlier rings fill first: with limits of 8 and 12, ten souls split into 8 and 2.
            var count = Math.Min(LevelCountMax[ring], soulsVisualReferences.Count - placed);
            if (count <= 0)
            {
                return;
            }

            // Whole degrees, as both numbers are integers: 8 souls stand 45 apart, 7 stand 51
            // apart. The return above keeps count from being zero here.
            var step = 360 / count;
            for (var i = 0; i < count; i++)
            {
                var angle = (step * i) + currentAlpha + (AlphaChangePerLevel * ring);
                SetPosition(soulsVisualReferences[placed++], angle, Radius[ring], Height[ring], Transform.Position);
            }
        }
    }

    private SoulAI CreateSoul(int number)
    {
        var soul = SoulTemplate.Copy(Transform);
        soul.SceneObject.SetActive(true);
        soul.SceneObject.Name = $"{number}_soul";
        return soul;
    }
}
