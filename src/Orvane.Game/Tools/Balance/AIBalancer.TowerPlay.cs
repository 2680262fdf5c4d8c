using Orvane.Game.Maps.Terran;
using Orvane.Game.Tools.Ai;
using Orvane.Game.Tools.Measure;

namespace Orvane.Game.Tools.Balance;

/// <summary>The balancer's player half: it builds, upgrades and shuts doors by the same choice as the AI player.</summary>
public partial class AIBalancer
{
    /// <summary>The level's tower-damage table, as text. Without it, or without a strategy, the balancer builds nothing.</summary>
    public string? TowersData;

    public Strategy? CurrentStrategy;

    /// <summary>While clear the tower play acts in every frame instead of at its pace.</summary>
    public bool UnitsPresent = true;
    public float TimeBetweenActions = 0.5f;

    /// <summary>The evaluator on the balancer's own object, whose table the choice reads.</summary>
    public TowerEvaluator? LevelDamageData;

    private Hand? hand;

    /// <summary>The tower play of this scene, or null while it is off.</summary>
    public TowerPlay? TowerPlay => hand;

    public Choice? NextAction => hand?.NextAction;

    public Dictionary<short, TowerBase> AllTowers => hand?.AllTowers ?? [];

    public Dictionary<short, DropArea> AllDrops => hand?.AllDrops ?? [];

    public PathBlocker[] paths => hand?.paths ?? [];

    partial void StartTowerPlay()
    {
        LevelDamageData = SceneObject.GetOrAdd<TowerEvaluator>();
        if (CurrentStrategy is null || TowersData is null)
        {
            hand = null;
            return;
        }

        hand = SceneObject.GetOrAdd<Hand>();
        hand.Begin(this);
    }

    partial void PlayTowers() => hand?.Step();

    /// <summary>The tower play on the balancer's object, which survives the scenes with it and starts anew in each.</summary>
    private sealed class Hand : TowerPlay
    {
        private AIBalancer owner = null!;

        protected override TowerLevelData DamageTable => owner.LevelDamageData!.data;

        protected override bool ActsEveryFrame => !owner.UnitsPresent;

        public void Begin(AIBalancer balancer)
        {
            owner = balancer;
            NextAction = null;
            NextActionTime = 0;
            CurrentSpawner = balancer.CurrentSpawner;
            CurrentStrategy = balancer.CurrentStrategy!;
            TimeBetweenActions = balancer.TimeBetweenActions;
            UnitsMap = null;
            WatchDoorsAndFindDrops();
            balancer.LevelDamageData!.data.LoadData(balancer.TowersData!);
        }

        public void Step() => PlayStep();
    }
}
