namespace Orvane.Content.Towers.Families;

/// <summary>
/// The energy swarm. Its attack is a burst of five motes, each a full hit on an enemy picked at random in range, so it
/// does best against a crowd and rewards the combos that live on kills and hits.
/// </summary>
public sealed class Swarms : ITowerFamily
{
    private const int MotesPerBurst = 5;

    public IEnumerable<TowerDesign> Designs =>
    [
        new(TowerType.EnergySwarm, SwarmModels.EnergySwarm, (tower, parts) => tower
            .Idle(new AnimationClip("breathe", 2.4f).Pulse("mount", 0.02f))
            .Visual<EnergySwarmTowerVisual>(visual =>
            {
                visual.targetsCount = MotesPerBurst;
                visual.projectilePrefab = SwarmEffects.Mote();
                visual.myPs = SwarmEffects.Cloud();
                var cloud = parts["muzzle"].SceneObject;
                cloud.AddChild(visual.myPs[^1].SceneObject);
                foreach (var system in visual.myPs)
                {
                    system.SceneObject.SetActive(false);
                }
            })),
    ];
}
