namespace Orvane.Game.Battle.Ai.Towers;

/// <summary>Keeps the ground within a saboteur's range mined. The tower's visual throws the mines to their spots.</summary>
public class SabateurAI : SwitchedAI
{
    private const int MinesPerVolley = 3;
    private const int AttemptsPerVolley = 30;
    private const float ProbeHeight = 10;

    public int MaxActiveMines;

    /// <summary>Mines in flight, armed, or not yet done exploding.</summary>
    public int MinesInUse;

    public bool isDie;

    private float nextSpawnTime;

    /// <summary>Raised for each volley, also an empty one, with the landing points and their mines.</summary>
    public event Action<List<Vector3>, List<SimpleMine>>? MineSpawnEvent;

    public event Action? DieStart;

    public override void SetTurnedOn(bool turned)
    {
        Enabled = turned;
        Switch(turned);
    }

    public override void Die_Uninit()
    {
        DieStart?.Invoke();
        isDie = true;
        base.Die_Uninit();
    }

    protected override void OnUpdate()
    {
        if (IsTurnedOn && Time.Now > nextSpawnTime && MyAttacker is RelayAttacker gun)
        {
            PlaceMines(gun);
            nextSpawnTime = Time.Now + gun.AttackDelay;
        }
    }

    private void PlaceMines(RelayAttacker gun)
    {
        // The visual may still be throwing one volley when the next is placed, so each has its own lists.
        List<Vector3> positions = [];
        List<SimpleMine> mines = [];
        for (var attempt = 0; attempt < AttemptsPerVolley && MinesInUse < MaxActiveMines && mines.Count < MinesPerVolley; attempt++)
        {
            var offset = Rng.InsideUnitCircle * gun.MaxRange;
            var probe = new Ray(Transform.Position + new Vector3(offset.X, ProbeHeight, offset.Y), Vector3.Down);
            if (Physics.Raycast(probe, out var ground, 2 * ProbeHeight, 1 << MyLayers.NAV_MESH_LAYER))
            {
                positions.Add(ground.Point);
                mines.Add(TakeMine(gun));
            }
        }

        MineSpawnEvent?.Invoke(positions, mines);
    }

    private SimpleMine TakeMine(RelayAttacker gun)
    {
        var mine = EffectsVisualManager.Link!.GetSimpleMineFromPool(gun.MyElementType);

        // If the tower goes before the throw, the mine goes off here and not wherever it last lay.
        mine.Transform.Position = Transform.Position;
        mine.attacker = gun;
        mine.SetAi(this);
        mine.OnExplode += CountMineOut;
        MinesInUse++;
        return mine;
    }

    private void CountMineOut() => MinesInUse--;
}
