namespace Orvane.Game.Visuals.Towers.Tesla;

/// <summary>
/// What the two lightning towers share: a ball of their element over the coil, a burst at the struck unit, arcs laid from
/// the coil and a chain that jumps on from unit to unit, each jump a full hit. The jumps grow with the chain modules of the
/// combo, counted afresh at the end of the spawn and at every level-up, so they never pile up.
/// </summary>
public abstract class LightningTowerVisual : TowerVisual
{
    private const int ArcSteps = 10;
    private const float ArcScroll = -8;
    private const float ArcTile = 3;

    /// <summary>The longest jump of a chain; the chain prefers one of half this.</summary>
    public float dist = 4;

    /// <summary>The arc from the coil to the attacked unit, and the template of any other.</summary>
    public LineRenderer lightning = null!;

    /// <summary>The parent of the ball and the burst.</summary>
    public Transform towerObject = null!;

    public SceneObject? whiteBall;
    public SceneObject? airBall;
    public SceneObject? fireBall;
    public SceneObject? waterBall;
    public SceneObject? earthBall;
    public Texture? NoneLineTexture;
    public Texture? AirLineTexture;
    public Texture? FireLineTexture;
    public Texture? WaterLineTexture;
    public Texture? EarthLineTexture;
    public SceneObject? NoneAoeEffect;
    public SceneObject? AirAoeEffect;
    public SceneObject? FireAoeEffect;
    public SceneObject? WaterAoeEffect;
    public SceneObject? EarthAoeEffect;

    public Transform? LightningBall;
    public SceneObject? lightningExplosion;

    protected OnAttackConnected? OnAttackConnected;

    /// <summary>The attacked unit, which the coil keeps facing while its arc shows.</summary>
    protected ITarget? pos;

    /// <summary>Jumps per chain.</summary>
    public int jumpsCount { get; protected set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Tower is { } tower)
        {
            tower.OnLevelUpEvent += LevelUp;
            tower.SpawnEndEvent += SpawnEndEvent;
        }
    }

    protected override void OnDestroy()
    {
        var tower = Tower;
        base.OnDestroy();
        if (tower is not null)
        {
            tower.OnLevelUpEvent -= LevelUp;
            tower.SpawnEndEvent -= SpawnEndEvent;
        }
    }

    protected abstract void SetTowerData(TowerBase tower);

    protected override void SetUpEffects()
    {
        if ((int)myElement is < 0 or > 4)
        {
            return;
        }

        LightningBall = myElement.Pick(whiteBall, airBall, fireBall, waterBall, earthBall)?.CopyAsChild(towerObject).Transform;
        lightning.Material.MainTexture =
            myElement.Pick(NoneLineTexture, AirLineTexture, FireLineTexture, WaterLineTexture, EarthLineTexture);
        lightningExplosion = myElement.Pick(NoneAoeEffect, AirAoeEffect, FireAoeEffect, WaterAoeEffect, EarthAoeEffect)
            ?.CopyAsChild(towerObject);
        lightningExplosion?.SetActive(false);
    }

    // A tower sold or upgraded while it fades in has no ball yet.
    protected override void DisableEffects() => LightningBall.OrNull()?.SceneObject.SetActive(false);

    protected override void OnUpdate()
    {
        if (!lightning.SceneObject.ActiveSelf)
        {
            return;
        }

        if (pos.Exists())
        {
            var posN = pos.GlobalPosition with { Y = MoveTower.Position.Y };
            if ((posN - MoveTower.Position).LengthSquared() > 1e-6f)
            {
                MoveTower.LookAt(posN);
            }
        }

        var material = lightning.Material;
        var length = Vector3.Distance(lightning.GetPosition(0), lightning.GetPosition(ArcSteps));
        material.TextureScale = new Vector2(length / ArcTile, 1);
        material.TextureOffset += new Vector2(ArcScroll * Time.Delta, 0);
    }

    /// <summary>Lays a line along a raised arc from the coil to a unit.</summary>
    protected void LayArc(LineRenderer line, ITarget target)
    {
        var points = EffectsVisualManager.GetPointsOfArc(
            AttackPoint.Position, target.AttackPoint.Position, Rng.Value + 2.5f, ArcSteps, absoluteHeight: false);
        line.PositionCount = points.Length;
        line.SetPositions(points);
    }

    /// <summary>
    /// Jumps on from <paramref name="from"/> up to <paramref name="count"/> times. Each jump lands a full hit with the latest
    /// attack's callback when its lightning has been drawn; units in <paramref name="affected"/> are not jumped to.
    /// </summary>
    protected void DoChainAttack(ITarget from, float radius, int count, List<ITarget> affected)
    {
        if (count <= 0)
        {
            return;
        }

        affected.Add(from);
        if (BestTarget(from, radius, affected) is not { } next)
        {
            return;
        }

        void Land()
        {
            if (next.Exists() && next.HP > 0)
            {
                OnAttackConnected?.Invoke(0, 1, Vector3.Zero, next);
                DoChainAttack(next, radius, count - 1, affected);
            }
        }

        EffectsVisualManager.Link?.DrawAdditionalAttack(myElement, ChainKind, Land, from, 0, next);
    }

    /// <summary>The manager's name for this tower's jumps.</summary>
    protected abstract string ChainKind { get; }

    /// <summary>The living unit within reach whose distance is nearest half the reach; the first found wins a tie.</summary>
    public static ITarget? BestTarget(ITarget from, float radius, List<ITarget> affected)
    {
        ITarget? best = null;
        var distance = float.MaxValue;
        var origin = from.GlobalPosition;
        using var hitColliders = Physics.OverlapSphere(origin, radius, MyLayers.UnitsMask, includeTriggers: false);
        foreach (var collider in hitColliders)
        {
            if (collider.Get<ITarget>() is not { HP: > 0 } colliderTarget || affected.Contains(colliderTarget) || colliderTarget == from)
            {
                continue;
            }

            var tempDist = MathF.Abs(Vector3.Distance(origin, colliderTarget.GlobalPosition) - (radius * 0.5f));
            if (tempDist < distance)
            {
                (best, distance) = (colliderTarget, tempDist);
            }
        }

        return best;
    }

    private void LevelUp(TowerBase tower)
    {
        if (tower.Exists())
        {
            SetTowerData(tower);
        }
    }

    private void SpawnEndEvent(IBaseControl control)
    {
        if (control is TowerBase tower)
        {
            SetTowerData(tower);
        }
    }
}
