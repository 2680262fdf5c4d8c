namespace Orvane.Game.Visuals.Units.Models;

/// <summary>The animation state and the materials of one enemy model.</summary>
public class UnitModelData : Component
{
    /// <summary>The animator's integer parameter: 0 stunned, 1 moving, 2 and above the death poses.</summary>
    public const string IdleState = "state";
    public const int Stunned = 0;
    public const int Moving = 1;
    public const int Dying = 2;

    private const float delayBetweenDamageAnimation = 0.5f;
    private const int countDamageTics = 2;

    public Animator? animator;

    /// <summary>Where shots at this unit aim.</summary>
    public Transform AtackPoint = null!;
    public Material? DamageMaterial;
    public Material? SlowMaterial;

    /// <summary>The overlay of a two-material model in its normal look.</summary>
    public Material? MainMaterial;

    /// <summary>The skin of each level.</summary>
    public List<Material> DefaultMaterial = [];

    /// <summary>A death look that the model's own clips show, and that restoring the skin hides.</summary>
    public SceneObject? dieObject;

    /// <summary>Played when the unit is killed.</summary>
    public ParticleSystem? DeathBurst;
    public Material? currentMaterial;
    public Vector3 ShildSize = Vector3.One;
    public Vector3 ShieldCenter;
    public List<Renderer> myRenderers = [];

    /// <summary>With two or more, each renderer has a skin and an overlay; with fewer, looks replace the skin.</summary>
    public int CountMeshPerUnit = 2;
    public float SpeedFactor = 1;
    public bool isSlow;
    public float damageDuration = 0.1f;

    private int currentTic;
    private float lastDamageTakeTime;

    // The flash that a hit sets off: on, off, on and off again, a step each damageDuration. A hit comes many times a second in a
    // crowd, so it is counted down here rather than started as a routine each time.
    private int flashSteps;
    private float flashDue;

    public int Level { get; set; }

    public int GetStat => animator?.GetInteger(IdleState) ?? -1;

    private bool HasOverlay => CountMeshPerUnit >= 2;

    public virtual void ReloadModel(float speedFactor)
    {
        isSlow = false;
        if (animator is not null)
        {
            SpeedFactor = speedFactor;
            Animate(Moving, speedFactor);
        }
    }

    public virtual void DieStart(UnitBase? unit)
    {
        if (DiesAudibly(unit))
        {
            AudioManager.Play("FireExplosion6", 0.1f);
        }

        Animate(Dying, 1);
    }

    public virtual void SetStun() => Animate(Stunned, 1);

    public void SetSlow()
    {
        isSlow = true;
        RestoreMaterial();
    }

    public virtual void RestoreMaterial()
    {
        if (HasOverlay)
        {
            // A renderer without its overlay slot is not the kind of model this expects, and keeps what it has.
            foreach (var renderer in myRenderers.Where(static renderer => renderer.SharedMaterials.Length > 1))
            {
                renderer.SharedMaterials[0] = currentMaterial ?? renderer.SharedMaterials[0];
                renderer.SharedMaterials[1] = isSlow ? SlowMaterial : MainMaterial;
            }
        }
        else
        {
            SetSkin(isSlow ? SlowMaterial : currentMaterial);
        }
    }

    public void SetDefaultMaterial()
    {
        isSlow = false;
        dieObject?.SetActive(false);
        if (DefaultMaterial.Count > 0)
        {
            currentMaterial = DefaultMaterial[Level < DefaultMaterial.Count ? Level : 0];
        }

        RestoreMaterial();
    }

    public void SetDamageMaterial()
    {
        if (HasOverlay)
        {
            SetOverlay(DamageMaterial);
        }
        else
        {
            SetSkin(DamageMaterial);
        }
    }

    /// <summary>Swaps the skin, but no more than twice in a row without a rest.</summary>
    public void SetUnknownMaterial(Material material)
    {
        if (Time.Now - lastDamageTakeTime > delayBetweenDamageAnimation)
        {
            currentTic = 0;
        }

        if (currentTic < countDamageTics)
        {
            SetSkin(material);
            lastDamageTakeTime = Time.Now;
            currentTic++;
        }
    }

    public virtual void DamageAnimation()
    {
        StopDamageFlash();
        SetDamageMaterial();
        (flashSteps, flashDue) = (3, Time.Now + damageDuration);
    }

    /// <summary>Stops the flash, leaving the materials as they are at this moment.</summary>
    public virtual void StopDamageFlash() => flashSteps = 0;

    /// <summary>Puts a material in the first slot of every renderer.</summary>
    public void SetSkin(Material? material)
    {
        foreach (var renderer in myRenderers)
        {
            renderer.SharedMaterial = material ?? renderer.SharedMaterial;
        }
    }

    /// <summary>A unit that walks out through the exit makes no sound.</summary>
    protected static bool DiesAudibly(UnitBase? unit) => AudioManager.Link.Exists() && unit is not { ReachedTheExit: true };

    private void SetOverlay(Material? material)
    {
        foreach (var renderer in myRenderers)
        {
            if (renderer.SharedMaterials.Length > 1)
            {
                renderer.SharedMaterials[1] = material;
            }
        }
    }

    private void Animate(int state, float speed)
    {
        animator?.Speed = speed;
        animator?.SetInteger(IdleState, state);
    }

    protected override void OnLateUpdate()
    {
        // Sixty frames of a sixtieth must count as a second, whichever way the floats round.
        if (flashSteps == 0 || Time.Now < flashDue - 1e-4f)
        {
            return;
        }

        flashSteps--;
        flashDue = Time.Now + damageDuration;
        if (flashSteps == 1)
        {
            SetDamageMaterial();
        }
        else
        {
            SetDefaultMaterial();
        }
    }

    // A unit back in its pool comes out again without the flash of its last life.
    protected override void OnDisable() => flashSteps = 0;
}
