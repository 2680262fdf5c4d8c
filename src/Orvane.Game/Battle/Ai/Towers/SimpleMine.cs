namespace Orvane.Game.Battle.Ai.Towers;

/// <summary>A saboteur's pooled mine: armed on landing, set off by an enemy, it damages and stuns an area after a fuse.</summary>
public class SimpleMine : Component
{
    private const int CirclePoints = 36;

    /// <summary>Whether it is out of the pool.</summary>
    public bool InUse;

    public SceneObject Model = null!;
    public CapsuleCollider? MyCollider;

    /// <summary>The side that sets it off.</summary>
    public int Side;

    /// <summary>True whenever it cannot be set off: before it is armed, and once its fuse is lit.</summary>
    public bool IsTriggered = true;

    /// <summary>Seconds of fuse.</summary>
    public float Delay;

    /// <summary>Seconds from the explosion to the return to the pool.</summary>
    public float ExplosionDuration;

    public RelayAttacker attacker = null!;
    public ParticleSystem? TriggerGlow;
    public LineRenderer line = null!;
    public TrailRenderer trail = null!;

    private readonly Vector3[] points = new Vector3[CirclePoints];
    private SabateurAI? ai;

    /// <summary>Raised once, when the mine goes back to the pool.</summary>
    public event Action? OnExplode;

    public void SetAi(SabateurAI owner)
    {
        ai = owner;
        ai.DieStart += ForceBoom;
    }

    /// <summary>Arms the mine where it has landed.</summary>
    public void Activate()
    {
        // A throw can outlast a mine that went off in the air.
        if (!InUse)
        {
            return;
        }

        IsTriggered = false;
        MyCollider!.Radius = attacker.AOERange;
        MyCollider.Enabled = true;
        for (var i = 0; i < CirclePoints; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / CirclePoints);
            points[i] = Transform.Position + (new Vector3(sin, 0, cos) * attacker.AOERange);
        }

        line.SetPositions(points);
        line.Enabled = true;
    }

    /// <summary>Sets the mine off because its tower is gone.</summary>
    public void ForceBoom()
    {
        if (IsTriggered)
        {
            ai?.DieStart -= ForceBoom;
            Explode();
            AfterExplode();
        }
        else if (SceneObject.ActiveInScene)
        {
            LightFuse();
        }
    }

    protected override void OnCreate()
    {
        MyCollider = Require<CapsuleCollider>();
        MyCollider.Enabled = false;
        IsTriggered = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsTriggered && other.Get<IBaseControl>()?.Side == Side)
        {
            LightFuse();
        }
    }

    private void LightFuse()
    {
        TriggerGlow?.SceneObject.SetActive(true);
        IsTriggered = true;
        StartRoutine(Fuse());
    }

    private IEnumerator<Wait> Fuse()
    {
        ai?.DieStart -= ForceBoom;
        if (Time.Scale > 0)
        {
            Messenger<string, float, float>.Announce(GameEvents.PlaySoundAtTime, "bomb_timer", 0.2f, Time.Scale > 1 ? 2.9f : 1.9f);
        }

        yield return Wait.Seconds(Delay);
        Explode();
        yield return Wait.Seconds(ExplosionDuration);
        AfterExplode();
    }

    private void Explode()
    {
        line.Enabled = false;
        Model.SetActive(false);
        EffectsVisualManager.Link?.MineExplosion(Transform.Position, attacker.MyElementType);
        attacker.SimpleAttack(null, 0, 1, Transform.Position);
        using (var hits = Physics.OverlapSphere(Transform.Position, attacker.AOERange, MyLayers.UnitsMask))
        {
            foreach (var hit in hits)
            {
                if (hit.Get<ITarget>() is { HP: > 0 } target)
                {
                    Stun(target, (SabateurBase)attacker.MyTowerBase!);
                }
            }
        }

        TriggerGlow?.SceneObject.SetActive(false);
        AudioManager.Play("mystic_explosion_nuke3", 0.1f);
    }

    private static void Stun(ITarget target, SabateurBase tower)
    {
        var duration = tower.StunDuration;
        if (Buff.AddBuff(target, tower, typeof(SimpleMine), duration, 0, BuffTag.Control) is { } stun)
        {
            UnitEffects.StunWhile(stun, tower, target, duration);
        }
    }

    private void AfterExplode()
    {
        OnExplode?.Invoke();
        OnExplode = null;

        // Left on, it would miss a unit that already stands where the mine next lands.
        MyCollider?.Enabled = false;
        SceneObject.SetActive(false);
        Model.SetActive(true);
        InUse = false;
    }
}
