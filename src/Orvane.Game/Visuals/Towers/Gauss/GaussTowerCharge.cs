namespace Orvane.Game.Visuals.Towers.Gauss;

/// <summary>The glow that builds up in a barrel, and is full just before the next shot.</summary>
public sealed class GaussTowerCharge : Component
{
    public ParticleSystem sparks = null!;
    public SceneObject o1 = null!;
    public SceneObject o2 = null!;

    private Tween? o1Tweener;
    private Tween? o2Tweener;

    public void Activate(bool show) => SceneObject.SetActive(show);

    public void Charge(float time)
    {
        if (o1Tweener is { IsActive: true, IsComplete: false })
        {
            o1Tweener.Kill();
            o2Tweener?.Kill();
            sparks.Stop();
        }

        o1.Transform.LocalScale = o2.Transform.LocalScale = new Vector3(0.1f);

        // A last shot can still leave a tower that has been sold and has hidden its charge.
        if (SceneObject.ActiveInScene)
        {
            StartRoutine(Grow(time));
        }
    }

    private IEnumerator<Wait> Grow(float time)
    {
        yield return Wait.Seconds(time / 3);
        var growth = time * 2 / 3;
        sparks.Play();
        o1Tweener = o1.Transform.TweenScale(new Vector3(0.5f), growth);
        o2Tweener = o2.Transform.TweenScale(new Vector3(0.5f), growth);
        yield return Wait.Seconds(growth - 0.01f);
        sparks.Stop();
    }
}
