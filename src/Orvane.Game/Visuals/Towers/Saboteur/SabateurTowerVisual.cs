namespace Orvane.Game.Visuals.Towers.Saboteur;

/// <summary>
/// Throws the mines that the saboteur's AI has placed. Each volley turns the core so that the next mortar faces the nearest
/// spot still to serve, always the same way round within the volley and the other way round the next, and fires a mine
/// along a high arc; the mine arms itself where it lands. The mines hurt by themselves: this visual lands no hit.
/// </summary>
public class SabateurTowerVisual : TowerVisual
{
    public const string AttackTrigger = "Attack";
    public const string LaunchSound = "mystic_shoot_nuke";
    public const float DelayBeforeMineLaunch = 0.15f;
    public const float SpeedOfMine = 8;

    private const float ArcHeight = 5;
    private const int ArcSteps = 10;
    private const float TurnDegreesPerSecond = 240;
    private const float TumbleSeconds = 0.5f;
    private const float TumbleDegrees = 280;

    public SceneObject[] MuzzleFlashPrefab = [];
    public SceneObject? ActiveMuzzleFlash;
    public Transform[] MuzzlePoints = [];
    public Transform[] MountTransforms = [];
    public Transform RotationCore = null!;
    public Animator[] MortarAnimators = [];

    /// <summary>The turn sense of the latest volley.</summary>
    public bool CounterClockwise;

    private readonly List<Tween> flights = [];
    private bool isDie;
    private bool isThrowing;

    /// <summary>Volleys that are waiting for the core, turning or firing.</summary>
    public int VolleysUnderWay { get; private set; }

    /// <summary>
    /// The signed turn, in degrees about the vertical axis, from one flat direction to another, taken the long way round
    /// when it would go against the volley's sense.
    /// </summary>
    public static float TurnTowards(Vector3 from, Vector3 to, bool counterClockwise)
    {
        from = from.Flat();
        to = to.Flat();
        if (from.LengthSquared() < 1e-30f || to.LengthSquared() < 1e-30f)
        {
            return 0;
        }

        // Positive turns clockwise seen from above, as a growing heading does.
        var angle = MathF.Atan2(Vector3.Cross(from, to).Y, Vector3.Dot(from, to)) * 180 / MathF.PI;
        if (angle <= -180)
        {
            angle += 360;
        }

        return counterClockwise ? (angle < 0 ? angle + 360 : angle) : (angle > 0 ? angle - 360 : angle);
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        (Tower as SabateurBase)?.MineSpawnEvent += OnMineSpawnEvent;
    }

    protected override void UnSubscribe()
    {
        base.UnSubscribe();
        (Tower as SabateurBase)?.MineSpawnEvent -= OnMineSpawnEvent;
    }

    protected override void BeginListening()
    {
        base.BeginListening();
        if (MuzzleFlashPrefab.Length > 0)
        {
            ActiveMuzzleFlash = MuzzleFlashPrefab[(int)myElement].Copy(Scene.Find("UnitsMap")?.Transform);
            ActiveMuzzleFlash.SetActive(false);
        }
    }

    // The AI lays the mines; the gun's own attacks have nothing to show.
    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
    }

    protected override void OnDieStartEvent(IBaseControl entity)
    {
        base.OnDieStartEvent(entity);
        isDie = true;

        // The AI has set off every mine still in the air; none may be carried on and armed later, perhaps on a new errand.
        StopFlights();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopFlights();
        ActiveMuzzleFlash?.Destroy();
    }

    private void OnMineSpawnEvent(List<Vector3> spots, List<SimpleMine> mines)
    {
        if (spots.Count > 0 && !isDie)
        {
            // The lists are the volley's own: the next volley may come while this one still throws.
            StartRoutine(SpawnMines([.. spots], [.. mines]));
        }
    }

    private IEnumerator<Wait> SpawnMines(Vector3[] spots, SimpleMine[] mines)
    {
        // One core serves one volley at a time; two turning it at once would aim neither.
        VolleysUnderWay++;
        while (isThrowing)
        {
            yield return Wait.EndOfFrame;
        }

        isThrowing = true;
        CounterClockwise = !CounterClockwise;
        var sense = CounterClockwise;
        var centre = Transform.Position;
        var used = new bool[spots.Length];
        for (var j = 0; j < MountTransforms.Length && j < spots.Length; j++)
        {
            var mortar = MountTransforms[j].Position - centre;
            var (chosen, angle) = (-1, 5000f);
            for (var i = 0; i < spots.Length; i++)
            {
                var turn = TurnTowards(mortar, spots[i] - centre, sense);
                if (!used[i] && MathF.Abs(turn) < MathF.Abs(angle))
                {
                    (chosen, angle) = (i, turn);
                }
            }

            var shot = new Shot(j, spots[chosen], mines[chosen]);
            if (MathF.Abs(angle) < 0.01f)
            {
                Shoot(shot);
            }
            else
            {
                var from = RotationCore.LocalEulerAngles;
                Tween.Value(this, 0f, angle, MathF.Abs(angle) / TurnDegreesPerSecond, turned =>
                        RotationCore.LocalEulerAngles = from + new Vector3(0, turned, 0))
                    .WithEase(Ease.OutQuad)
                    .OnComplete(() => Shoot(shot));
            }

            while (!shot.finishedShot)
            {
                yield return Wait.EndOfFrame;
            }

            used[chosen] = true;
        }

        isThrowing = false;
        VolleysUnderWay--;
    }

    private void Shoot(Shot shot)
    {
        if (isDie)
        {
            return;
        }

        AudioManager.Play(LaunchSound, 0.1f);
        ActiveMuzzleFlash?.SetActive(false);
        var mount = MountTransforms[shot.indexOfMortar];
        shot.mine.Transform.Place(mount.Position, mount.Rotation);
        shot.mine.SceneObject.SetActive(true);
        if (shot.indexOfMortar < MortarAnimators.Length)
        {
            MortarAnimators[shot.indexOfMortar].SetTrigger(AttackTrigger);
        }

        StartRoutine(LaunchMine(shot));
        if (ActiveMuzzleFlash is { } flash && shot.indexOfMortar < MuzzlePoints.Length)
        {
            var muzzle = MuzzlePoints[shot.indexOfMortar];
            flash.Transform.Place(muzzle.Position, muzzle.Rotation);
            flash.SetActive(true);
        }
    }

    private IEnumerator<Wait> LaunchMine(Shot shot)
    {
        yield return Wait.Seconds(DelayBeforeMineLaunch);
        var mine = shot.mine;
        var start = MountTransforms[shot.indexOfMortar].Position;
        var arc = EffectsVisualManager.GetPointsOfArc(start, shot.minePosition, ArcHeight, ArcSteps, true);
        var length = 0f;
        for (var i = 1; i < arc.Length; i++)
        {
            length += Vector3.Distance(arc[i - 1], arc[i]);
        }

        Tween? flight = null;
        flight = mine.Transform.TweenPath(arc, length / SpeedOfMine).WithEase(Ease.Linear).OnComplete(() =>
        {
            flights.Remove(flight!);
            mine.Activate();
        });
        flights.Add(flight);
        Tumble(mine.Transform);
        shot.finishedShot = true;
    }

    // The mine wobbles hard as it leaves the tube and steadies as it flies.
    private static void Tumble(Transform mine)
    {
        var rest = mine.LocalRotation;
        Tween.Value(mine, 0f, 1f, TumbleSeconds, t =>
        {
            var swing = Vector3.Sin(t * TumbleSeconds * 10 * MathF.PI * new Vector3(1, 1.37f, 0.73f)) * TumbleDegrees * (1 - t);
            mine.LocalRotation = rest * Quaternion.Euler(swing.X, swing.Y, swing.Z);
        }).WithEase(Ease.Linear);
    }

    private void StopFlights()
    {
        foreach (var flight in flights)
        {
            flight.Kill();
        }

        flights.Clear();
    }

    /// <summary>One mine of a volley: which mortar throws it, where to, and whether it has left.</summary>
    private sealed class Shot(int mortar, Vector3 spot, SimpleMine mine)
    {
        public readonly int indexOfMortar = mortar;
        public readonly Vector3 minePosition = spot;
        public readonly SimpleMine mine = mine;
        public bool finishedShot;
    }
}
