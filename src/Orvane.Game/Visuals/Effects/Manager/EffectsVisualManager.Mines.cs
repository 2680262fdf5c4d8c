/*
 * Lends out mines dressed for their element, plays pooled explosions and scrolls textures. Mines
 * get a circle material that is copied once per element on first demand, and RotateMineCircle
 * scrolls those copies together. MoveMaterialTiling does the same for materials registered through
 * AddMaterialToMove, each at its own speed. A mine is reserved by its InUse flag, set here on
 * loan, while an orbital explosion is free again as soon as it stops emitting.
 */
namespace Orvane.Game.Visuals.Effects.Manager;

// Mines, the explosions of mines and orbital strikes, and the textures that creep along lines.
public sealed partial class EffectsVisualManager
{
    public SceneObject OrbitalPlatformExplosionPrefab = null!;
    public SimpleMine SimpleMinePrefab = null!;
    public Material NonTrailMaterial = null!;
    public Material FireTrailMaterial = null!;
    public Material EarthTrailMaterial = null!;
    public Material AirTrailMaterial = null!;
    public Material WaterTrailMaterial = null!;
    public Material NonCircle = null!;
    public Material FireCircle = null!;
    public Material EarthCircle = null!;
    public Material AirCircle = null!;
    public Material WaterCircle = null!;
    public float CircleSpeed;
    public ParticleSystem NonExplosionPrefab = null!;
    public ParticleSystem FireExplosionPrefab = null!;
    public ParticleSystem EarthExplosionPrefab = null!;
    public ParticleSystem AirExplosionPrefab = null!;
    public ParticleSystem WaterExplosionPrefab = null!;

    private readonly List<ParticleSystem> OrbitalPlatformExplosions = [];
    /// <summary>
    /// Maps each registered material to its scroll speed, so that one registered twice is still
    /// scrolled once per pass.
    /// </summary>
    private readonly Dictionary<Material, float> MaterialsToMoveTiling = [];
    private readonly List<SimpleMine> minesList = [];
    private readonly List<ParticleSystem> NonMineExplosion = [];
    private readonly List<ParticleSystem> FireMineExplosion = [];
    private readonly List<ParticleSystem> EarthMineExplosion = [];
    private readonly List<ParticleSystem> AirMineExplosion = [];
    private readonly List<ParticleSystem> WaterMineExplosion = [];

    // All the mines of an element share one copy of its circle, so one scroll turns them all.
    private Material? NonCircleInstance;
    private Material? FireCircleInstance;
    private Material? EarthCircleInstance;
    private Material? AirCircleInstance;
    private Material? WaterCircleInstance;

    /// <summary>Lends out an inactive mine, which shows itself and hands itself back.</summary>
    public SimpleMine GetSimpleMineFromPool(ElementType type)
    {
        // The flag is used instead of the active state because a mine is lent out inactive and
        // would otherwise look free until it shows itself.
        var mine = minesList.Find(static member => !member.InUse);
        if (mine is null)
        {
            mine = minesList.Keep(SimpleMinePrefab.Copy(Transform));
            mine.Transform.Place(Transform.Position, Quaternion.Identity);
            mine.SceneObject.SetActive(false);
        }

        mine.InUse = true;
        // Assigned as the shared material so that the mine uses the very copy that
        // RotateMineCircle scrolls. A separate copy for this mine would stand still.
        mine.line.SharedMaterial = GetMaterialForCircle(type);
        mine.trail.SharedMaterial = GetMaterialForTrail(type);
        return mine;
    }

    /// <summary>
    /// Both picks list their values in the order none, air, fire, water, earth. Keep the two in
    /// step, or one element's explosion would be pooled in another's list. The effect plays 0.2
    /// above the given position.
    /// </summary>
    public void MineExplosion(Vector3 position, ElementType myElementType) => PlayPooled(
        myElementType.Pick(NonMineExplosion, AirMineExplosion, FireMineExplosion, WaterMineExplosion, EarthMineExplosion),
        myElementType.Pick(
            NonExplosionPrefab, AirExplosionPrefab, FireExplosionPrefab, WaterExplosionPrefab, EarthExplosionPrefab).SceneObject,
        position + new Vector3(0, 0.2f, 0),
        Quaternion.Identity);

    public void ShowOrbitalPlatformExplosion(Vector3 pos, ElementType element)
    {
        var explosion = GetFreeOrbitalPlatformExplosion();
        // Coloured before it plays, as a pooled explosion still has the colour of its last
        // element.
        explosion.StartColor = MyAssetStaticManager.GetEmmisionTowerColor(element);
        explosion.Transform.Position = pos;
        explosion.Play();
    }

    /// <summary>Scrolls the material's texture every frame for the rest of the battle.</summary>
    public void AddMaterialToMove(Material mat, float speed)
    {
        // Registering again at the same speed is silent and changes nothing. A different speed
        // logs the warning and still wins: a material moving at 1 and then added at 2 moves at 2
        // from then on.
        if (MaterialsToMoveTiling.TryGetValue(mat, out var current) && current != speed)
        {
            Log.Warning("This Material is allready being moved by someoneElse");
        }

        MaterialsToMoveTiling[mat] = speed;
    }

    private ParticleSystem GetFreeOrbitalPlatformExplosion() =>
        OrbitalPlatformExplosions.Find(static member => !member.IsEmitting)
        ?? OrbitalPlatformExplosions.Keep(MakeChild<ParticleSystem>(OrbitalPlatformExplosionPrefab));

    /// <summary>
    /// The first request for an element makes its copy and later ones return the same. Scrolling
    /// the copy leaves the material assigned in the field unmoved.
    /// </summary>
    private Material GetMaterialForCircle(ElementType type) => type switch
    {
        ElementType.Air => AirCircleInstance ??= AirCircle.Copy(),
        ElementType.Fire => FireCircleInstance ??= FireCircle.Copy(),
        ElementType.Water => WaterCircleInstance ??= WaterCircle.Copy(),
        ElementType.Earth => EarthCircleInstance ??= EarthCircle.Copy(),
        _ => NonCircleInstance ??= NonCircle.Copy(),
    };

    /// <summary>
    /// Trails use the assigned materials directly, without a copy, as RotateMineCircle scrolls just
    /// the circles.
    /// </summary>
    private Material GetMaterialForTrail(ElementType type) =>
        type.Pick(NonTrailMaterial, AirTrailMaterial, FireTrailMaterial, WaterTrailMaterial, EarthTrailMaterial);

    private void RotateMineCircle()
    {
        ReadOnlySpan<Material?> circles =
            [NonCircleInstance, FireCircleInstance, EarthCircleInstance, AirCircleInstance, WaterCircleInstance];
        foreach (var circle in circles)
        {
            // An element whose mines have not been asked for yet has no copy and is skipped.
            circle?.ScrollTexture(CircleSpeed * Time.Delta);
        }
    }

    private void MoveMaterialTiling()
    {
        foreach (var (material, speed) in MaterialsToMoveTiling)
        {
            // Scaled by the frame's time, so the pace does not depend on the frame rate: at speed
            // 2, a frame of 0.02 seconds scrolls by 0.04.
            material.ScrollTexture(speed * Time.Delta);
        }
    }
}
