using Orvane.Content.Maps.Objects;
using Orvane.Game.Maps.Zerg;

namespace Orvane.Content.Scenes.Battle;

/// <summary>
/// The rules of the map's race: the customizer that prices the doors, opens the rooms and sends the storms, set on the
/// map's own object so that every door and room the map places lies below it, and the storms with their cards.
/// </summary>
public sealed class RaceMapSection : IBattleSection
{
    public int Order => 310;

    public void Build(BattleSceneParts parts)
    {
        var map = parts.Scene.Transform.Find("MapCreator")?.SceneObject ?? parts.Scene;
        var storms = ZergStorms.Build(parts.Scene, parts.Canvas, MapSize());
        map.Add<RacialMapCustomizer>(customizer =>
        {
            customizer.zme = storms;
            customizer.spawner = parts.Waves;
            customizer.generator = parts.Scene.GetInChildren<EnergyGenerator>();
            customizer.terranLevelDatas = Assets.All<TerranLevelData>();
            customizer.zergLevelDatas = Assets.All<ZergLevelData>();
        });
    }

    /// <summary>How far the decks of the mission's level reach, from the world's origin.</summary>
    private static Vector2 MapSize()
    {
        var name = DataHolder.Link?.StringId;
        LevelData? level = null;
        try
        {
            level = name is null ? null : Assets.Find<LevelData>(name);
        }
        catch (Exception unreadable) when (unreadable is InvalidDataException or ContentException or IOException)
        {
            // The map builder reports an unreadable level; the storms then cover a map of the usual size.
        }

        var spots = level?.data?.dropAreas.Select(area => area.position).ToList() ?? [];
        return spots.Count == 0 ? new Vector2(60, 32) : new Vector2(spots.Max(spot => spot.X) + 4, spots.Max(spot => spot.Z) + 4);
    }
}
