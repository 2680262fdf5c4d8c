namespace Orvane.Game.Visuals.Towers.Lasers;

/// <summary>The laser's beam, and with each attack a half hit on a few more units near the target, drawn as thin lines.</summary>
public sealed class LaserTowerVisualSolidState : LaserTowerVisual
{
    private const int MostTargets = 6;

    /// <summary>How far around the target the extra units are looked for.</summary>
    public float dist = 4;

    private readonly List<ITarget> targets = [];

    /// <summary>Extra units per attack: one, or the chain module's level and one more.</summary>
    public int countTarget { get; private set; } = 1;

    protected override void SetTowerData(TowerBase tower)
    {
        base.SetTowerData(tower);
        foreach (var chain in tower.ComboModules<ChainAttack>())
        {
            countTarget = chain.level < MostTargets ? chain.level + 1 : MostTargets;
        }
    }

    protected override void OnBeamStarted(IAttacker gun, ITarget? target, OnAttackConnected? hit)
    {
        if (Tower is { } tower && target.Exists())
        {
            DoChainAttack(tower, target, dist, countTarget, hit);
        }
    }

    /// <summary>Strikes up to <paramref name="count"/> living units near the target, each once, when its line is drawn.</summary>
    public void DoChainAttack(TowerBase tower, ITarget target, float radius, int count, OnAttackConnected? hit)
    {
        targets.Clear();
        using (var hitColliders = Physics.OverlapSphere(target.GlobalPosition, radius, MyLayers.UnitsMask, includeTriggers: false))
        {
            foreach (var collider in hitColliders)
            {
                if (count > 0 && collider.Get<ITarget>() is { HP: > 0, EnabledToAttack: true } colliderTarget && colliderTarget != target
                    && !targets.Contains(colliderTarget))
                {
                    targets.Add(colliderTarget);
                    count--;
                }
            }
        }

        foreach (var extra in targets)
        {
            void Strike()
            {
                if (extra.Exists() && extra.HP > 0)
                {
                    hit?.Invoke(0, 0.5f, Vector3.Zero, extra);
                }
            }

            EffectsVisualManager.Link?.DrawAdditionalAttack(tower.MyElement, "LaserSolidState", Strike, target, 0, extra);
        }
    }
}
