/*
 * Draws raised curves between two points and pools the objects that show them. A tether stays in
 * activeDisablers until it is removed or taken over, and CheckActiveDisablers redraws it from the
 * current positions of both ends. Jolts and aura balls run as routines instead, which borrow an
 * object, animate it for a set time and hide it again. Tethers and jolts share one pool of lines,
 * where an inactive line counts as free, so a line must stay active for as long as it is borrowed.
 */
namespace Orvane.Game.Visuals.Effects.Manager;

// Everything that follows a raised curve: the arcs that switch towers off, and the balls of an aura.
public sealed partial class EffectsVisualManager
{
    private const string PowerDownSound = "Game_Twisted_Power_Down_4";
    private const int ArcSegments = 10;

    public SceneObject auraBallPrefab = null!;

    /// <summary>The line of tethers and jolts.</summary>
    public SceneObject TowerDisablePrefab = null!;
    public SceneObject terranDesablerEffectPrefab = null!;

    private readonly List<AuraBallVisual> auraBallsList = [];
    private readonly List<LineRenderer> towerDisableRenderersList = [];
    private readonly Dictionary<MPair<RocketDisabler, TowerBase>, LineRenderer> activeDisablers = [];
    private readonly List<ParticleSystem> terranDesablerList = [];

    /// <summary>
    /// Points a tenth of the curve apart, so ten segments reach the finish.
    /// A relative height is in tenths of the distance.
    /// </summary>
    public static Vector3[] GetPointsOfArc(
        Vector3 startPosition, Vector3 finishPosition, float height, int pointsNum, bool absoluteHeight)
    {
        // For ends 20 apart, a relative height of 5 gives a rise of 20 * 5 / 10 = 10; an absolute
        // height of 5 stays 5.
        var rise = absoluteHeight ? height : Vector3.Distance(startPosition, finishPosition) * height / 10;
        var control = Arcs.Above(startPosition, finishPosition, rise);
        // One more point than segments, to include the start. The step is fixed at a tenth, so a
        // pointsNum of 5 gives six points that end halfway along the curve, at 0.5.
        var points = new Vector3[pointsNum + 1];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = GetPointOfBezierCurveByIndex(i, startPosition, finishPosition, control);
        }

        return points;
    }

    public static Vector3 GetPointOfBezierCurveByIndex(int i, Vector3 startPosition, Vector3 finishPosition, Vector3 middlePoint) =>
        Arcs.Point(startPosition, finishPosition, middlePoint, 0.1f * i);

    /// <summary>
    /// Tethers a tower to a jammer. A tower has one tether, which another jammer takes over once the first is out of reach.
    /// </summary>
    public void AddRocketDisableVisual(RocketDisabler rd, TowerBase tb, float radius)
    {
        if (TetherOf(tb) is { First: var holder } tether)
        {
            // The radius comes with the new request but is measured from the present holder. While
            // that holder is near enough, the request changes nothing.
            if (holder == rd || Vector3.Distance(holder.attackPoint.Transform.Position, tb.GlobalPosition) <= radius)
            {
                return;
            }

            // Removing first keeps the tower to one entry, which TetherOf relies on, and frees the
            // old line for the call below to reuse.
            RemoveTether(tether);
        }

        activeDisablers.Add(new(rd, tb), GetFreeDisableRenderer());
    }

    /// <summary>Removes the tower's tether, whichever jammer holds it.</summary>
    public void RemoveRocketDisableVisual(RocketDisabler rd, TowerBase tb)
    {
        if (TetherOf(tb) is { } tether)
        {
            RemoveTether(tether);
        }
    }

    public void ShowShortDisable(Vector3 startPosition, Vector3 finishPosition) => StartRoutine(Jolt(startPosition, finishPosition));

    public void ShowTerranDisable(TowerBase? tb)
    {
        // A missing or destroyed tower gets neither sound nor effect.
        if (!tb.Exists())
        {
            return;
        }

        AudioManager.Play(PowerDownSound, 0.2f);
        var effect = GetFreeTerranDesablerEffect();
        effect.Transform.Position = tb.Position;
        effect.Play();
    }

    public void ShowAuraBall(Vector3 startPosition, Vector3 finishPosition, ElementType element) =>
        StartRoutine(ThrowAuraBall(startPosition, finishPosition, element));

    private static void DrawArc(Vector3 startPosition, Vector3 finishPosition, LineRenderer lr)
    {
        var control = Arcs.Above(startPosition, finishPosition, 7);
        lr.PositionCount = ArcSegments + 1;
        for (var i = 0; i <= ArcSegments; i++)
        {
            lr.SetPosition(i, GetPointOfBezierCurveByIndex(i, startPosition, finishPosition, control));
        }

        // The texture repeats once per 5 units of straight distance, so ends 20 apart show it 4
        // times.
        lr.SharedMaterial?.TextureScale = new Vector2(Vector3.Distance(startPosition, finishPosition) / 5, 1);
        Arcs.Flicker(lr, 1, 9);
    }

    private MPair<RocketDisabler, TowerBase>? TetherOf(TowerBase tower)
    {
        // The keys are pairs, so finding a tower without knowing its jammer takes a search. The
        // first match will do, as a tower has one tether.
        foreach (var tether in activeDisablers.Keys)
        {
            if (tether.Second == tower)
            {
                return tether;
            }
        }

        return null;
    }

    private void RemoveTether(MPair<RocketDisabler, TowerBase> tether)
    {
        activeDisablers.Remove(tether, out var line);
        // The entry is gone by now even if the line itself was destroyed, in which case there is
        // nothing left to hide.
        line.OrNull()?.SceneObject.SetActive(false);
    }

    private void CheckActiveDisablers()
    {
        foreach (var (tether, line) in activeDisablers)
        {
            DrawArc(tether.First.attackPoint.Transform.Position, tether.Second.GlobalPosition, line);
        }
    }

    private IEnumerator<Wait> Jolt(Vector3 start, Vector3 finish)
    {
        var line = GetFreeDisableRenderer();
        AudioManager.Play(PowerDownSound, 0.1f);
        // The ends stay fixed; redrawing each frame is what makes the line flicker for its 0.2
        // seconds.
        for (var elapsed = 0f; elapsed < 0.2f; elapsed += Time.Delta)
        {
            DrawArc(start, finish, line);
            yield return Wait.EndOfFrame;
        }

        line.SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> ThrowAuraBall(Vector3 start, Vector3 finish, ElementType element)
    {
        // Ten segments have eleven points, and each point takes one leg, so the flight lasts about
        // a second. The first point is the start itself, so the ball rests there for the first
        // eleventh.
        const float legSeconds = 1f / (ArcSegments + 1);
        var ball = GetFreeAuraBall();
        ball.Transform.Position = start;
        ball.SetColor(element);
        ball.SceneObject.SetActive(true);
        foreach (var point in GetPointsOfArc(start, finish, 15, ArcSegments, true))
        {
            ball.Transform.TweenPosition(point, legSeconds).WithEase(Ease.Linear);
            yield return Wait.Seconds(legSeconds);
        }

        ball.SceneObject.SetActive(false);
    }

    private LineRenderer GetFreeDisableRenderer()
    {
        var line = towerDisableRenderersList.Find(static member => !member.SceneObject.ActiveInScene)
            ?? towerDisableRenderersList.Keep(Make<LineRenderer>(TowerDisablePrefab));
        // Activated before it is returned, or the next caller would find the same line still free.
        line.SceneObject.SetActive(true);
        return line;
    }

    private ParticleSystem GetFreeTerranDesablerEffect() =>
        terranDesablerList.Find(static member => !member.IsPlaying)
        ?? terranDesablerList.Keep(Make<ParticleSystem>(terranDesablerEffectPrefab));

    private AuraBallVisual GetFreeAuraBall()
    {
        var ball = auraBallsList.Find(static member => !member.SceneObject.ActiveInScene)
            ?? auraBallsList.Keep(Make<AuraBallVisual>(auraBallPrefab));
        // Handed over hidden, so that it can be placed and coloured unseen. It still counts as
        // free until the caller activates it.
        ball.SceneObject.SetActive(false);
        return ball;
    }
}
