using System.Globalization;

namespace Orvane.Game.Maps.Protoss;

/// <summary>
/// A speed pad's light strip: a row of lamps that shows the pad's direction, blue for a pad that speeds units up and red
/// for one that brakes them, and lights up or goes dark one lamp after the other.
/// </summary>
public class SpeedBlockVisualEffect : Component, IMapObjectSettings
{
    private const float LampSeconds = 1;
    private const float LampDelay = 0.5f;

    public List<SpriteRenderer> spriteList = [];

    /// <summary>One glow a lamp, at the lamp's index, shown while the lamp is lit.</summary>
    public List<SceneObject> glowList = [];
    public bool acceleration = true;
    public Color accelInactive = new(0, 0, 0.5f, 1);
    public Color breakingInactive = new(0.5f, 0, 0, 1);

    /// <summary>Whether the strip lights up when the battle starts; a map decides.</summary>
    public bool lightOnStart = true;

    public static Color AccelActive => new(0, 0, 1, 1);

    public static Color BreakingActive => new(1, 0, 0, 1);

    public void SetSpeedEffect(bool accelerating)
    {
        acceleration = accelerating;
        foreach (var lamp in spriteList.Where(lamp => lamp.Exists()))
        {
            lamp.Color = Inactive;
        }
    }

    public void Activate(bool on)
    {
        var lit = on ? (acceleration ? AccelActive : BreakingActive) : Inactive;
        for (var j = 0; j < spriteList.Count; j++)
        {
            if (!spriteList[j].Exists())
            {
                continue;
            }

            var (lamp, glow) = (spriteList[j], glowList.ElementAtOrDefault(j));
            Tween.Value(lamp, () => lamp.Color, lit, LampSeconds, color => lamp.Color = color)
                .WithDelay(j * LampDelay)
                .OnComplete(() => glow?.SetActive(on));
        }
    }

    public void Apply(IReadOnlyDictionary<string, string> settings)
    {
        if (settings.TryGetValue("change", out var change)
            && float.TryParse(change, NumberStyles.Float, CultureInfo.InvariantCulture, out var share))
        {
            SetSpeedEffect(share >= 0);
        }
    }

    protected override void OnFirstFrame()
    {
        if (lightOnStart)
        {
            Activate(true);
        }
    }

    private Color Inactive => acceleration ? accelInactive : breakingInactive;
}
