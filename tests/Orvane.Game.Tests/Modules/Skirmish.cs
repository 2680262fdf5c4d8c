using Orvane.Game.Tests.Battle.Fixture;

namespace Orvane.Game.Tests.Modules;

/// <summary>
/// One tower against two slow giants, with a record of what happened. The tower is a coilgun: no larger recipe contains
/// that one, so whatever else it is given stays a module.
/// </summary>
internal sealed class Skirmish : IDisposable
{
    public const float TowerX = 30;
    public const float Pace = 0.05f;

    private readonly float startEnergy;
    private UnitBase? prey;

    /// <param name="modules">Up to three ids. "-" is a level without a module.</param>
    public Skirmish(params string[] modules)
    {
        string[] cards = ["DamageUp_1", "RangeUp_1", .. modules];
        Tower = Battle.Build(TowerX, TestBattle.Design([.. cards.Where(card => card != "-")]));
        var slot = 0;
        foreach (var card in cards)
        {
            Tower = Battle.LevelUp(Tower, card == "-" ? -1 : slot++);
        }

        Tower.MyAI!.Targeting = TargetingStyle.Weakest;
        Messenger.AddListener(GameEvents.ADD_EXTRA_SOUL, () => ExtraSouls++);
        startEnergy = Battle.Energy;
        Front = Battle.Spawn(TestBattle.Dummy(100_000, Pace), TowerX);
        Bystander = Battle.Spawn(TestBattle.Dummy(200_000, Pace), TowerX + 2);
    }

    public TestBattle Battle { get; } = new();

    public TowerBase Tower { get; private set; }

    public IAttackerInfo Gun => Tower.MyAttackers[0];

    /// <summary>The giant that the tower shoots at when there is nothing weaker.</summary>
    public UnitBase Front { get; }

    public UnitBase Bystander { get; }

    public float EnergyGained => Battle.Energy - startEnergy;

    public int ExtraSouls { get; private set; }

    public float PeakRange { get; private set; }

    public float PeakAttackSpeed { get; private set; }

    public float LowestArmor { get; private set; }

    /// <summary>The largest share of its speed that a giant has lost.</summary>
    public float DeepestSlow { get; private set; }

    public static float Wounds(UnitBase unit) => unit.MaxHP - unit.HP;

    public static float SpeedOf(UnitBase unit) => unit.Require<IMovement>().MoveSpeed;

    public Skirmish Siege(float seconds) => Watch(seconds, feed: false);

    /// <summary>Keeps a weakling between the giants, so that every shot kills.</summary>
    public Skirmish Slaughter(float seconds) => Watch(seconds, feed: true);

    public void LevelUp() => Tower = Battle.LevelUp(Tower);

    public void Dispose() => Battle.Dispose();

    private Skirmish Watch(float seconds, bool feed)
    {
        for (var end = Time.Now + seconds; Time.Now < end;)
        {
            if (feed && prey is not { HP: > 0 })
            {
                prey = Battle.Spawn(TestBattle.Dummy(50), TowerX + 1);
            }

            Battle.Step();
            PeakRange = MathF.Max(PeakRange, Gun.MaxRange);
            PeakAttackSpeed = MathF.Max(PeakAttackSpeed, Gun.AttackSpeed);
            LowestArmor = MathF.Min(LowestArmor, Front.myTarget!.Armor);
            DeepestSlow = MathF.Max(DeepestSlow, 1 - (MathF.Min(SpeedOf(Front), SpeedOf(Bystander)) / Pace));
        }

        return this;
    }
}
