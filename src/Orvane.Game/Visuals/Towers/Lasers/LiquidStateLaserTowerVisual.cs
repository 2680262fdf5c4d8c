namespace Orvane.Game.Visuals.Towers.Lasers;

/// <summary>
/// Three charged spirals that wind up around the liquid-state laser's core. They come on when the tower has faded in and go
/// back to the pool when it fades out or is destroyed.
/// </summary>
public sealed class LiquidStateLaserTowerVisual : Component
{
    public Transform[] BottomPoints = [];
    public Transform TopPoint = null!;

    /// <summary>Points per spiral, at least two.</summary>
    public int Steps = 24;

    /// <summary>The angle that a spiral turns through from bottom to top, in radians.</summary>
    public float Frequency = MathF.PI * 3;

    /// <summary>The radius along the spiral, as a share of its bottom point's distance from the axis.</summary>
    public Func<float, float> curve = static t => 1 - (0.7f * t);

    public LineRenderer[]? chargingLasers;

    private TowerBase? tower;

    public void SetUpEffects()
    {
        if (chargingLasers is not null || EffectsVisualManager.Link is not { } effects)
        {
            return;
        }

        chargingLasers = new LineRenderer[BottomPoints.Length];
        for (var i = 0; i < chargingLasers.Length; i++)
        {
            chargingLasers[i] = effects.GetEffect(TowerType.Laser, ElementType.Fire).Require<LineRenderer>();
            DrawSpiral(i);
            chargingLasers[i].SceneObject.SetActive(true);
        }
    }

    public void DrawSpiral(int index)
    {
        var line = chargingLasers![index];
        var steps = Math.Max(Steps, 2);
        var (bottom, top) = (BottomPoints[index].Position, TopPoint.Position);
        line.PositionCount = steps;
        var flat = (bottom - top).Flat();
        var r = flat.Length();

        // Measured so that a spiral whose curve starts at 1 starts on its bottom point.
        var a = r < 1e-15f ? 0 : MathF.Atan2(flat.Z, flat.X);
        for (var j = 0; j < steps; j++)
        {
            var t = j / (float)(steps - 1);
            var angle = a + (t * Frequency);
            var radius = r * curve(t);
            line.SetPosition(j, new Vector3(
                top.X + (radius * MathF.Cos(angle)), top.Y + ((1 - t) * (bottom.Y - top.Y)), top.Z + (radius * MathF.Sin(angle))));
        }
    }

    protected override void OnFirstFrame()
    {
        tower = SceneObject.GetInParent<TowerBase>();
        if (tower is not null)
        {
            tower.SpawnEndEvent += OnSpawnEnd;
            tower.OnTowerDestroy += OnFadeOut;
        }
    }

    protected override void OnUpdate()
    {
        if (chargingLasers is null)
        {
            return;
        }

        for (var i = 0; i < chargingLasers.Length; i++)
        {
            DrawSpiral(i);
        }
    }

    protected override void OnDestroy()
    {
        if (tower is not null)
        {
            tower.SpawnEndEvent -= OnSpawnEnd;
            tower.OnTowerDestroy -= OnFadeOut;
        }

        Release();
    }

    private void OnSpawnEnd(IBaseControl _) => SetUpEffects();

    private void OnFadeOut(float _) => Release();

    // The lines belong to the battle's pool, which takes them back once they are switched off.
    private void Release()
    {
        foreach (var line in chargingLasers ?? [])
        {
            line.OrNull()?.SceneObject.SetActive(false);
        }

        chargingLasers = null;
    }
}
