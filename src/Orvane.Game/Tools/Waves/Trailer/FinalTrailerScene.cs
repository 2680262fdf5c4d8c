namespace Orvane.Game.Tools.Waves.Trailer;

/// <summary>
/// The last shot of the trailer, started by P: the brood's spawner crawls forward, the swarm around it fades in out of
/// stealth, and the robots facing it wake up and march.
/// </summary>
public class FinalTrailerScene : Component
{
    public const float visibleStealth = 0.35f;
    public const float invisibleStealth = 0.9f;

    /// <summary>The clip the spawner crawls with, looped, and the one it rests with once it has arrived.</summary>
    public const string MoveAnimation = "SpawnerMove_loop";

    public const string IdleAnimation = "SpawnerIdle";

    /// <summary>Where the spawner stops, beside its parent.</summary>
    public static readonly Vector3 ZergStop = new(1.75f, 0, 1.45f);

    public Material? stelsMaterial;
    public Material? normMaterial;
    public MeshRenderer[] renderers = [];
    public float SpawnTime = 1;
    public Animator[] centerAnimator = [];
    public ClipPlayer? zergAnim;

    /// <summary>The clips <see cref="zergAnim"/> can play, looked up by name.</summary>
    public AnimationClip[] zergClips = [];

    public Transform? zergTransform;
    public Material? InvisibleMaterial;
    public Tween? spawnTweener;

    public void MoveZerg()
    {
        PlayZerg(MoveAnimation, 2);
        zergTransform?.TweenLocalPosition(ZergStop, SpawnTime).OnComplete(() => PlayZerg(IdleAnimation, 1));
    }

    public void Spawn()
    {
        TweenInvisible(false, SpawnTime).OnComplete(() => SetMaterial(normMaterial));
    }

    /// <summary>Fades the stealth copy out (invisible) or in over <see cref="SpawnTime"/>, ending <paramref name="time"/> from now.</summary>
    public Tween TweenInvisible(bool invisible, float time)
    {
        var material = InvisibleMaterial ??= (stelsMaterial ?? Material.Default).Copy();
        var (from, to) = invisible ? (visibleStealth, invisibleStealth) : (invisibleStealth, visibleStealth);
        material.SetFloat(Material.Stealth, from);
        material.EnableKeyword(Material.Stealth);
        spawnTweener?.Kill();
        spawnTweener = Tween.Value(this, from, to, SpawnTime, value => material.SetFloat(Material.Stealth, value))
            .WithEase(Ease.Linear)
            .WithDelay(time - SpawnTime)
            .OnStart(() => SetMaterial(material));
        return spawnTweener;
    }

    public void SetMaterial(Material? mat)
    {
        foreach (var renderer in renderers.Where(renderer => renderer.Exists()))
        {
            renderer.SharedMaterial = mat;
        }
    }

    public void ActivateRobot()
    {
        foreach (var animator in centerAnimator.Where(animator => animator.Exists()))
        {
            animator.SetInteger("state", 1);
        }
    }

    protected override void OnUpdate()
    {
        if (Input.WasReleased(KeyCode.P))
        {
            MoveZerg();
            Spawn();
            ActivateRobot();
        }
    }

    private void PlayZerg(string clip, float speed)
    {
        if (zergAnim.Exists() && Array.Find(zergClips, found => found.Name == clip) is { } found)
        {
            zergAnim!.Play(found, speed);
        }
    }
}
