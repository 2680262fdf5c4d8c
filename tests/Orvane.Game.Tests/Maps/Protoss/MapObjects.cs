using Orvane.Content.Maps.Objects;

namespace Orvane.Game.Tests.Maps.Protoss;

/// <summary>Sets the shipped map objects on the test battle's lane, as the map builder would set them from a level.</summary>
public static class MapObjects
{
    /// <summary>A copy of a shipped template standing on the lane at x, looking along it, with the level's settings.</summary>
    public static SceneObject Place(string template, float x, string settings = "", float z = TestBattle.LaneZ)
    {
        var source = Discover.All<IMapObjectSet>().SelectMany(set => set.Templates()).Single(candidate => candidate.Name == template);
        var map = Scene.Find("Map")!;
        var copy = source.Copy(new Vector3(x, 0, z), Quaternion.Euler(0, 90, 0), map.Transform);
        var values = settings.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1], StringComparer.Ordinal);
        TeleportLinks.AssignIds(copy, new ObjectItem { myId = Id(values, "id"), dopId = Id(values, "to"), dopId2 = Id(values, "copy") });
        foreach (var reader in copy.GetAllInChildren<IMapObjectSettings>())
        {
            reader.Apply(values);
        }

        TeleportLinks.Pair(map);
        return copy;
    }

    /// <summary>A kind that walks, with room for shield charges.</summary>
    public static UnitStats Walker(float hp = 100, float speed = 4, bool shielded = false, int maxShield = 3) => new()
    {
        MaxHp = hp,
        MoveSpeed = speed,
        model = ModelEnum.ProtosSimpleUnit,
        MaxSoulCount = 1,
        Energy = 10,
        HasShield = shielded,
        MaxShield = maxShield,
    };

    private static int Id(Dictionary<string, string> values, string key) =>
        values.TryGetValue(key, out var word) ? int.Parse(word, System.Globalization.CultureInfo.InvariantCulture) : -1;
}
