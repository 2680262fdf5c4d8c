/*
 * Runs the closing and opening of a fading bridge as chains of tweens, where each stage starts the
 * next from its completion callback. BlockComplete therefore fires after the doors and the fade,
 * and UnBlockComplete after the fade and the doors. Fade and Pulse both animate the stealth value
 * of matStealth, the copy made in OnCreate, so a running pulse has to end before the deck fades
 * back.
 */
namespace Orvane.Game.Maps.Bridges;

/// <summary>
/// A bridge that is never taken away but fades out of the world: closing raises two doors at its ends and turns the deck
/// into a shimmer that breathes slowly; opening brings the deck back and lowers the doors.
/// </summary>
public class StealthBrige : Component, IBrige
{
    public const float DoorUpY = -0.5f;
    public const float DoorDownY = -3.25f;
    public const float Visible = 0.6f;

    public Material StealthMaterial = Material.Default;
    public Material? NormalMaterial;
    public MeshRenderer[] myMeshesRenderers = [];
    public Transform? door1;
    public Transform? door2;
    public float timeToIdle = 5;
    public float timeToShow = 2;
    /// <summary>
    /// The larger of the two: the deck first fades to 0.82, then swings between 0.72 and 0.82.
    /// </summary>
    public float minIdle = 0.82f;
    public float maxIdle = 0.72f;

    protected Tween? StealthChange;
    protected Material? matStealth;

    public event Action? BlockComplete;

    public event Action? UnBlockComplete;

    /// <summary>How far the deck has faded: 0.6 still plain, about 0.8 almost gone.</summary>
    public float Stealth => matStealth?.GetFloat(Material.Stealth) ?? 0;

    /// <summary>
    /// Completion is announced before the pulse begins, because the pulse has no end of its own.
    /// </summary>
    public virtual void Block()
    {
        MoveDoors(DoorUpY, () =>
        {
            Use(matStealth);
            Fade(minIdle, () =>
            {
                BlockComplete?.Invoke();
                Pulse(maxIdle);
            });
        });
    }

    public virtual void UnBlock()
    {
        // The pulse restarts itself on completion, so without the kill it would keep writing the
        // same value that the fade below is changing.
        StealthChange?.Kill();
        StealthChange = null;
        Fade(Visible, () =>
        {
            // Swapped only once the fade has reached its plain look, so that the change of
            // material shows least.
            Use(NormalMaterial);
            MoveDoors(DoorDownY, () => UnBlockComplete?.Invoke());
        });
    }

    /// <summary>
    /// A subclass that returns true runs the tweens made here on unscaled time.
    /// </summary>
    protected virtual bool Unscaled => false;

    protected override void OnCreate()
    {
        // A copy, so that fading this deck does not alter StealthMaterial itself.
        matStealth = StealthMaterial.Copy();
        matStealth.EnableKeyword(Material.Stealth);
    }

    protected override void OnFirstFrame() => Use(matStealth);

    protected void Use(Material? material)
    {
        foreach (var renderer in myMeshesRenderers.Where(renderer => renderer.Exists()))
        {
            renderer.SharedMaterial = material;
        }
    }

    protected virtual void MoveDoors(float y, Action done) => Move(door1, door2, door => door.TweenLocalY(y, 1), done);

    /// <summary>
    /// Both moves run together, but only the second one reports the end; without a second
    /// transform, done runs at once.
    /// </summary>
    protected void Move(Transform? first, Transform? second, Func<Transform, Tween> move, Action done)
    {
        if (first is not null)
        {
            move(first).Unscaled(Unscaled);
        }

        if (second is null)
        {
            done();
            return;
        }

        move(second).Unscaled(Unscaled).OnComplete(done);
    }

    protected void Fade(float to, Action done)
    {
        // With no material there is nothing to animate, yet done still runs so that the chain
        // reaches its event.
        if (matStealth is not { } material)
        {
            done();
            return;
        }

        Tween.Value(this, () => material.GetFloat(Material.Stealth), to, timeToShow, value => material.SetFloat(Material.Stealth, value))
            .Unscaled(Unscaled).OnComplete(done);
    }

    protected void Pulse(float to)
    {
        if (matStealth is not { } material)
        {
            return;
        }

        StealthChange = Tween.Value(this, () => material.GetFloat(Material.Stealth), to, timeToIdle,
                value => material.SetFloat(Material.Stealth, value))
            .Unscaled(Unscaled)
            .OnComplete(() => Pulse(to == maxIdle ? minIdle : maxIdle));
    }
}
