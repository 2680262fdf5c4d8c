namespace Orvane.Content.Scenes.Battle;

/// <summary>
/// A battle: the services that every battle has, then each <see cref="IBattleSection"/> in order. The three races' scenes
/// differ only in the map customiser they expect; each of them can host every race's units.
/// </summary>
public abstract class BattleScene(string name, MapRaceType race) : IGameScene
{
    private static readonly List<IBattleSection> Sections = [.. Discover.All<IBattleSection>().OrderBy(section => section.Order)];

    public string Name => name;

    public void Build(SceneObject scene)
    {
        var waves = BattleServices.AddTo(scene, RaceEnemies.All);
        var parts = new BattleSceneParts { Scene = scene, Race = race, Waves = waves, Canvas = scene.Canvas("BattleUI") };
        foreach (var section in Sections)
        {
            section.Build(parts);
        }
    }
}
