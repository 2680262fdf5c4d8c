/*
 * Draws secondary attacks from one target to others, either as lines that stand for a moment or as
 * shots that fly. DrawAdditionalAttack fills a drawing and picks the way by weapon name. Lines go
 * through DrawLines into LaserList, where UpdateDrawings redraws them until their time is up and
 * then has Release return their parts. Shots go through FireAtEach, are not listed, and return to
 * their pool when they land. Within a drawing, the line at an index belongs to the target at the
 * same index.
 */
namespace Orvane.Game.Visuals.Effects.Manager;

// Attacks that jump from one target to the next, drawn at half size in the style of the weapon.
public sealed partial class EffectsVisualManager
{
    private const float BulletSpeed = 50;
    private const float ShellSpeed = 10;

    private static readonly Color initLightningColor = new(0.95f, 0.95f, 0.95f, 1);

    // The lists and arrays of templates are indexed by element.
    public List<SceneObject> LaserRender = [];
    public SceneObject[] LaserDestruction = [];
    public SceneObject[] BulletPrefabs = [];
    public SceneObject GaussTowerProjectilePrefab = null!;
    public SceneObject[] MortarBullet = [];
    public SceneObject LightningBeamPrefab = null!;
    public Texture[] LightningTexture = [];

    /// <summary>
    /// Line drawings now on show; once expired they move to spareDrawings to be filled again.
    /// </summary>
    private readonly List<AttackEffectsData> LaserList = [];
    private readonly Stack<AttackEffectsData> spareDrawings = [];
    /// <summary>
    /// Holds idle laser lines only, whereas LightningLineRendererList keeps its lines while they
    /// are in use too. Release has to treat the two kinds differently for that reason.
    /// </summary>
    private readonly List<LineRenderer> tempLineRenderer = [];
    private readonly List<SceneObject> tempEndLasers = [];
    private readonly List<GaussTowerProjectile> GaussTowerProjectileList = [];
    private readonly List<SceneObject> bulletList = [];
    private readonly List<SceneObject> mortarBulletList = [];
    private readonly List<LineRenderer> LightningLineRendererList = [];

    public void DrawAdditionalAttack(
        ElementType element, Basis mBasis, Action? OnComplete, ITarget? originalTarget, float time, params ITarget?[] targets) =>
        DrawAdditionalAttack(element, mBasis.AssetName, OnComplete, originalTarget, time, targets);

    /// <summary>
    /// Lines run <paramref name="OnComplete"/> once and at once; anything that flies runs it at each landing.
    /// The weapon decides how long a drawing lasts, not <paramref name="time"/>.
    /// </summary>
    public void DrawAdditionalAttack(
        ElementType element, string mBasisName, Action? OnComplete, ITarget? originalTarget, float time, params ITarget?[] targets)
    {
        // Each drawing once had a name made with this draw, which nothing read. The draw stays, so that a seed still plays out
        // the same battle.
        _ = Rng.Range(10000, 999999);

        // Lines come back when they expire, and their drawing with them; what flies holds its drawing until it lands.
        var lines = mBasisName is "Laser" or "LaserV2" or "LaserSolidState" or "Tesla" or "TeslaV2";
        var drawing = lines && spareDrawings.TryPop(out var spare) ? spare : new AttackEffectsData();
        drawing.element = element;
        drawing.OnComplete = OnComplete;
        drawing.originalTarget = originalTarget;
        drawing.targets = targets;
        // Decides which pool the lines come from and, in Release, how they go back.
        drawing.isLightning = mBasisName is "Tesla" or "TeslaV2";
        switch (mBasisName)
        {
            case "Laser" or "LaserV2":
                DrawLines(drawing, 0.05f);
                break;
            case "LaserSolidState" or "Tesla" or "TeslaV2":
                DrawLines(drawing, 0.2f);
                break;
            case "Mortar":
                FireAtEach(drawing, LobShell);
                break;
            case "Gauss" or "GaussPremium":
                FireAtEach(drawing, FireSlug);
                break;
            default:
                FireAtEach(drawing, FireBullet);
                break;
        }
    }

    private static void FireAtEach(AttackEffectsData drawing, Action<AttackEffectsData, Vector3, Transform> fire)
    {
        foreach (var target in drawing.targets)
        {
            // Checked per target, so a missing one costs just its own shot. Of three targets with
            // one destroyed, two shots fly and OnComplete runs twice; without a source nothing is
            // fired and it does not run.
            if (drawing.originalTarget.Exists() && target.Exists())
            {
                fire(drawing, drawing.originalTarget.AttackPoint.Position, target.AttackPoint);
            }
        }
    }

    private static void Aim(SceneObject shot, Vector3 from, Vector3 at)
    {
        shot.Transform.Position = from;
        // The shot must already stand at its start, since the direction is worked out from there.
        // Activating it then marks it as taken in its pool.
        shot.Transform.LookAt(at);
        shot.SetActive(true);
    }

    private static void FlyHome(SceneObject shot, Vector3 goal, float speed, AttackEffectsData drawing) =>
        shot.Transform.TweenPosition(goal, speed).BySpeed().OnComplete(() =>
        {
            // Hidden before the callback runs, so the shot is already free if the callback starts
            // another attack.
            shot.SetActive(false);
            drawing.OnComplete?.Invoke();
        });

    private static void DrawLine(AttackEffectsData laserTower)
    {
        for (var i = 0; i < laserTower.laserLineList.Count; i++)
        {
            // When either end is gone the line is left as it was: still hidden if it was never
            // drawn, or standing at its last position until the drawing expires.
            if (laserTower.originalTarget.OrNull() is { } source && laserTower.targets[i].OrNull() is { } target)
            {
                var line = laserTower.laserLineList[i];
                line.SetPosition(0, source.AttackPoint.Position);
                line.SetPosition(1, target.AttackPoint.Position);
                line.SceneObject.SetActive(true);
            }
        }
    }

    private void FireBullet(AttackEffectsData drawing, Vector3 from, Transform to)
    {
        var bullet = GetGatlingBullet(drawing.element);
        Aim(bullet, from, to.Position);
        // The goal is read once at launch, so the bullet flies to where the target stood then,
        // even if it moves on.
        FlyHome(bullet, to.Position, BulletSpeed, drawing);
    }

    private void LobShell(AttackEffectsData drawing, Vector3 from, Transform to)
    {
        var shell = GetMortarBullet(drawing.element);
        Aim(shell, from, to.Position);
        // Two straight legs make the lob: up to the raised point between the ends, then down. The
        // callback reads the target's position afresh when the climb ends, so the fall heads for
        // where it is by then.
        shell.Transform.TweenPosition(Arcs.Above(from, to.Position, 1), ShellSpeed).BySpeed()
            .OnComplete(() => FlyHome(shell, to.Position, ShellSpeed, drawing));
    }

    private void FireSlug(AttackEffectsData drawing, Vector3 from, Transform to) =>
        GetGaussTowerProjectile().Init(to.Position, drawing.element, from, (_, _, _, _) => drawing.OnComplete?.Invoke(), 0, 0.3f);

    private void DrawLines(AttackEffectsData drawing, float seconds)
    {
        // Missing targets get a line as well, which keeps the indexes of lines and targets in step
        // for DrawLine.
        for (var i = 0; i < drawing.targets.Length; i++)
        {
            if (drawing.isLightning)
            {
                drawing.laserLineList.Add(GetLightningLineRenderer(drawing.element));
            }
            else
            {
                drawing.laserLineList.Add(GetLaserLineRederer(drawing.element));
                drawing.LaserEnd.Add(GetEndLaserObject(drawing.element));
            }
        }

        drawing.time = Time.Now + seconds;
        // Drawn at once, so the lines do not wait for the next update to appear.
        DrawLine(drawing);
        LaserList.Add(drawing);
        drawing.OnComplete?.Invoke();
    }

    private void UpdateDrawings()
    {
        // Runs backwards because RemoveAt shifts the later entries down, which have been dealt
        // with by then. A drawing made at time 10 for 0.2 seconds is redrawn up to 10.2 and
        // released on the first update after that.
        for (var i = LaserList.Count - 1; i >= 0; i--)
        {
            if (LaserList[i].time >= Time.Now)
            {
                DrawLine(LaserList[i]);
            }
            else
            {
                Release(LaserList[i]);
                spareDrawings.Push(LaserList[i]);
                LaserList.RemoveAt(i);
            }
        }
    }

    private void Release(AttackEffectsData drawing)
    {
        foreach (var line in drawing.laserLineList)
        {
            line.SceneObject.SetActive(false);
            // A lightning line never left its own list, so hiding it is enough to free it. Adding
            // it here would mix it into the laser lines.
            if (!drawing.isLightning)
            {
                tempLineRenderer.Add(line);
            }
        }

        foreach (var end in drawing.LaserEnd)
        {
            end.SetActive(false);
            tempEndLasers.Add(end);
        }

        // The drawing will be filled again by DrawLines, which appends. Lines left over would push
        // the new ones out of step with their targets, and would be lent out twice.
        drawing.laserLineList.Clear();
        drawing.LaserEnd.Clear();
        (drawing.OnComplete, drawing.originalTarget, drawing.targets) = (null, null, []);
    }

    private LineRenderer GetLaserLineRederer(ElementType element)
    {
        var template = LaserRender[(int)element];
        for (var i = 0; i < tempLineRenderer.Count; i++)
        {
            // Idle lines of different elements share the list, so the name tells them apart. This
            // relies on a copy's name containing that of its template.
            if (tempLineRenderer[i].SceneObject.Name.Contains(template.Name, StringComparison.Ordinal))
            {
                var free = tempLineRenderer[i];
                tempLineRenderer.RemoveAt(i);
                return free;
            }
        }

        return MakeThinLine(template);
    }

    private SceneObject GetEndLaserObject(ElementType element)
    {
        var end = tempEndLasers.FirstOrDefault() ?? MakeHalfSize(LaserDestruction[(int)element]);
        // Takes a reused end off the idle list, and does nothing for a new one, which was not on
        // it.
        tempEndLasers.Remove(end);
        return end;
    }

    private LineRenderer GetLightningLineRenderer(ElementType element)
    {
        var line = LightningLineRendererList.Find(static member => !member.SceneObject.ActiveInScene);
        if (line is null)
        {
            line = LightningLineRendererList.Keep(MakeThinLine(LightningBeamPrefab));
            line.Material.MainTexture = LightningTexture[(int)element];
        }
        else
        {
            line.StartColor = initLightningColor;
        }

        // DrawLines fetches the lines for its targets in a row before drawing them. Were this one
        // left inactive, the next fetch would return it again and several targets would share a
        // line.
        line.SceneObject.SetActive(true);
        return line;
    }

    private LineRenderer MakeThinLine(SceneObject template)
    {
        var line = Make<LineRenderer>(template);
        // Halved once, when the line is made. Pooled lines keep their width, so halving on each
        // loan would make them thinner and thinner.
        line.StartWidth /= 2;
        line.EndWidth /= 2;
        return line;
    }

    private SceneObject GetGatlingBullet(ElementType element) => TakeShot(bulletList, BulletPrefabs[(int)element]);

    private SceneObject GetMortarBullet(ElementType element) => TakeShot(mortarBulletList, MortarBullet[(int)element]);

    /// <summary>
    /// The shot comes back inactive or newly copied, so the caller must activate it, as Aim does,
    /// before the pool is asked again.
    /// </summary>
    private SceneObject TakeShot(List<SceneObject> pool, SceneObject template) =>
        pool.Find(static member => !member.ActiveInScene) ?? pool.Keep(MakeHalfSize(template));

    private GaussTowerProjectile GetGaussTowerProjectile() =>
        GaussTowerProjectileList.Find(static member => !member.isActiv)
        ?? GaussTowerProjectileList.Keep(MakeChild<GaussTowerProjectile>(GaussTowerProjectilePrefab));
}
