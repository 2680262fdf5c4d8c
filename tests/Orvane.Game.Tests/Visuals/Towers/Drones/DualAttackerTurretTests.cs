/*
 * Tests the turning and target watching that DualAttackerTowerVisual gives its subclasses. Battle
 * swaps the tactical point's visual for RecordingTurret, so a tower built from the usual recipe
 * attacks on its own while the subclass records when the base class lets each gun play. The tests
 * wait for those records and then read the turret's direction.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Drones;

/// <summary>The two-gun turret that the command points and the second volcano stand on, with guns that show nothing.</summary>
public sealed class DualAttackerTurretTests
{
    private const float TowerX = 30;

    [Fact]
    public void Both_guns_firing_at_one_target_share_one_turn_and_play_when_it_is_done()
    {
        using var battle = Battle();
        var tower = battle.Build(TowerX, TestBattle.Recipe(TowerType.TacticalPoint));
        var visual = tower.SceneObject.GetAllInChildren<RecordingTurret>().Single();

        // Behind the turret, which faces +z at rest: a long turn.
        var target = battle.Spawn(TestBattle.Dummy(), x: TowerX - 4).myTarget!;
        battle.RunUntil(() => visual.Played.Count >= 2);

        var (first, second) = (visual.Played[0], visual.Played[1]);
        // Equal frames show that both guns waited for the same turn; two separate turns would end
        // apart.
        Assert.Equal(first.Frame, second.Frame);
        // Sorted first, because either gun may be the first to play within that frame.
        Assert.Equal([1, 2], visual.Played.Take(2).Select(play => play.Gun).Order());
        Assert.True(first.Frame > visual.FirstAttackFrame, "the guns played before the turret had turned");
        var facing = (target.GlobalPosition - visual.MoveTower.Position).Flat();
        // A cosine of 0.98 allows about 11 degrees of error, and the upper bound sits just above 1
        // to absorb rounding.
        Assert.InRange(Vector3.Dot(Vector3.Normalize(facing), Vector3.Normalize(visual.MoveTower.Forward.Flat())), 0.98f, 1.001f);
    }

    [Fact]
    public void The_turret_follows_its_target_only_while_it_stays_within_reach()
    {
        using var battle = Battle();
        var tower = battle.Build(TowerX, TestBattle.Recipe(TowerType.TacticalPoint));
        var visual = tower.SceneObject.GetAllInChildren<RecordingTurret>().Single();
        var unit = battle.Spawn(TestBattle.Dummy(), x: TowerX + 4);
        battle.RunUntil(() => visual.Played.Count > 0);
        // With the tower's control off no new attack can turn the turret, so any movement from
        // here on comes from watching the last target.
        tower.myAI!.SetTurnedOn(false);

        // Within the longer range plus 4 the turret keeps its face on the target.
        var reach = tower.MyAttackers.Max(gun => gun.MaxRange);
        // At reach + 2 the target is inside the limit of reach + 4, on the other side from where
        // it was shot at, so the turret must swing round to -x.
        unit.Transform.Position = new Vector3(TowerX - reach - 2, 0, TestBattle.LaneZ);
        battle.Run(0.2f);
        Assert.True(visual.MoveTower.Forward.X < -0.9f, $"the turret looks along {visual.MoveTower.Forward}");

        // At reach + 6 it is outside the limit and on the +x side. Following it would bring
        // Forward.X towards 1, so staying below -0.9 proves that the turret held still.
        unit.Transform.Position = new Vector3(TowerX + reach + 6, 0, TestBattle.LaneZ);
        battle.Run(0.2f);
        Assert.True(visual.MoveTower.Forward.X < -0.9f, $"the turret turned after a target out of reach, to {visual.MoveTower.Forward}");
    }

    private static TestBattle Battle()
    {
        var battle = new TestBattle();
        // Must be in place before a tower is built. The rules of the tower stay and only the
        // visual changes, with one transform serving as both the turning part and the muzzle.
        Assets.Substitute(Combo.TemplateName(TowerType.TacticalPoint), () => TowerRules.For(TowerType.TacticalPoint)
            .Visual<RecordingTurret>(turret => turret.MoveTower = turret.AttackPoint = turret.Transform).Root);
        return battle;
    }

    /// <summary>Lands each gun's hit as soon as the turret has turned, and notes when it did.</summary>
    private sealed class RecordingTurret : DualAttackerTowerVisual
    {
        public List<(int Gun, int Frame)> Played { get; } = [];

        /// <summary>
        /// Stays at -1 until the first attack, and later attacks leave it alone.
        /// </summary>
        public int FirstAttackFrame { get; private set; } = -1;

        protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
        {
            // Noted before the base call, so the frame is known even if the base class were to
            // play a gun at once.
            FirstAttackFrame = FirstAttackFrame < 0 ? Time.Frame : FirstAttackFrame;
            base.OnAttackEvent(gun, point, target, hit);
        }

        protected override void StartAnimationFor1(ITarget target) => Play(1, atk1, OnAttackConnected1, target);

        protected override void StartAnimationFor2(ITarget target) => Play(2, atk2, OnAttackConnected2, target);

        /// <summary>
        /// Stands in for a gun's clip. As no animation runs, the method itself must clear
        /// IsAnimating and land the hit, and it calls Watch so that the turret has a target to
        /// follow afterwards.
        /// </summary>
        private void Play(int index, DualAttacker gun, OnAttackConnected? hit, ITarget target)
        {
            Played.Add((index, Time.Frame));
            Watch(target);
            gun.IsAnimating = false;
            LandFullHit(hit);
        }
    }
}
