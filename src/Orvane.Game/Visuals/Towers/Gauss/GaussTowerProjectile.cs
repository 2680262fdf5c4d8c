/*
 * Carries a shot from firing to landing and then hides itself for reuse. Init stores the shot's
 * data and starts Fly, which shows the slug and tweens it to the finish; its arrival runs
 * SetFreeAndDamage, which delivers the hit and picks one of two endings, both closing in Free. The
 * coroutines only set drawShoot, and OnUpdate turns that into the visible line. Init needs a free
 * shot, since it overwrites the fields that a running one still reads.
 */
namespace Orvane.Game.Visuals.Towers.Gauss;

/// <summary>One pooled Gauss shot: a line, a slug that runs along it, and the hit at its end.</summary>
public sealed class GaussTowerProjectile : Component
{
    private const float Speed = 200;
    private const float TailSeconds = 0.5f;

    public SceneObject none = null!;
    public SceneObject fire = null!;
    public SceneObject water = null!;
    public SceneObject air = null!;
    public SceneObject earth = null!;
    public Material noneLineMaterial = null!;
    public Material fireLineMaterial = null!;
    public Material waterLineMaterial = null!;
    public Material airLineMaterial = null!;
    public Material earthLineMaterial = null!;
    public LineRenderer lr = null!;
    public SceneObject AOEEFfectNone = null!;
    public SceneObject AOEEFfectFire = null!;
    public SceneObject AOEEFfectWater = null!;
    public SceneObject AOEEFfectAir = null!;
    public SceneObject AOEEFfectEarth = null!;

    /// <summary>Free for a tower's pool.</summary>
    public bool isFree = true;

    /// <summary>In use for the effects manager's pool.</summary>
    public bool isActiv;

    private OnAttackConnected? OnTargetHitAction;
    private SceneObject currProject = null!;
    private SceneObject AOEEFfect = null!;
    private bool firstInit = true;
    private float AOE;
    private Vector3 startLine;
    private Vector3 finishLine;
    private float attackTime;
    private bool drawShoot;
    /// <summary>
    /// Set by Retire and read in Free, so that a shot under way finishes before its object is
    /// destroyed.
    /// </summary>
    private bool isRetired;

    /// <summary>Starts a shot. The element of the first one holds for all later ones.</summary>
    public void Init(Vector3 finishPosition, ElementType element, Vector3 startPosition, OnAttackConnected? OnTargetHitAction,
        float aoe, float attackTime)
    {
        isActiv = true;
        isFree = false;
        if (firstInit)
        {
            firstInit = false;
            // The choices go in as none, air, fire, water, earth, which is not the order in which
            // the fields are declared.
            lr.SharedMaterial = element.Pick(noneLineMaterial, airLineMaterial, fireLineMaterial, waterLineMaterial, earthLineMaterial);
            currProject = element.Pick(none, air, fire, water, earth);
            AOEEFfect = element.Pick(AOEEFfectNone, AOEEFfectAir, AOEEFfectFire, AOEEFfectWater, AOEEFfectEarth);
        }

        startLine = startPosition;
        finishLine = finishPosition;
        AOE = aoe;
        this.attackTime = attackTime;
        this.OnTargetHitAction = OnTargetHitAction;
        Transform.Position = startPosition;
        StartRoutine(Fly());
    }

    /// <summary>Its tower is gone: the shot removes itself as soon as it has nothing left to show.</summary>
    public void Retire()
    {
        isRetired = true;
        // Between Init and Free the shot is left running, and Free destroys it.
        if (!isActiv)
        {
            SceneObject.Destroy();
        }
    }

    protected override void OnUpdate()
    {
        lr.Enabled = drawShoot;
        if (drawShoot)
        {
            lr.SetPosition(0, startLine);
            lr.SetPosition(1, finishLine);
        }
    }

    private IEnumerator<Wait> Fly()
    {
        // A reused slug is placed at the new start while still switched off, so it does not show
        // up where it last landed.
        currProject.Transform.Position = startLine;
        yield return Wait.Frame;
        currProject.SetActive(true);
        yield return Wait.Frame;
        drawShoot = true;
        currProject.Transform.TweenPosition(finishLine, Speed).BySpeed().OnComplete(SetFreeAndDamage);
    }

    private void SetFreeAndDamage()
    {
        // The hit is delivered on arrival, ahead of either ending, so it does not wait for the
        // visuals to finish.
        UnitVisual.LandFullHit(OnTargetHitAction);
        StartRoutine(AOE > 0 ? ShowAreaThenFree() : FadeThenFree());
    }

    private IEnumerator<Wait> ShowAreaThenFree()
    {
        AOEEFfect.Transform.LocalScale = new Vector3(AOE);
        AOEEFfect.Transform.Position = currProject.Transform.Position;
        AOEEFfect.SetActive(true);
        yield return Wait.EndOfFrame;
        drawShoot = false;
        // The area effect stays for two thirds of the attack time: with 1.5 seconds, it shows for
        // 1 second.
        yield return Wait.Seconds(attackTime * 2 / 3);
        Free();
    }

    private IEnumerator<Wait> FadeThenFree()
    {
        // The line goes out at the next update, while the slug stays at the finish until Free
        // hides it.
        drawShoot = false;
        yield return Wait.Seconds(TailSeconds);
        Free();
    }

    private void Free()
    {
        currProject.SetActive(false);
        AOEEFfect.SetActive(false);
        // Dropped so that a shot waiting in the pool does not keep the last attack's callback
        // alive.
        OnTargetHitAction = null;
        isActiv = false;
        isFree = true;
        if (isRetired)
        {
            SceneObject.Destroy();
        }
    }
}
