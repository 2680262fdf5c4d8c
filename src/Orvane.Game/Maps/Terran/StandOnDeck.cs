namespace Orvane.Game.Maps.Terran;

/// <summary>
/// A part of a map object set on the ground beside the lanes that must meet the decks, such as a room's door or a
/// turret's barrel: once the object stands in place, this part is lifted or lowered to the decks' height.
/// </summary>
public sealed class StandOnDeck : Component, IMapObjectSettings
{
    /// <summary>The height of the lane decks' surface.</summary>
    public const float DeckHeight = 0;

    public void Apply(IReadOnlyDictionary<string, string> settings) =>
        Transform.Position = Transform.Position with { Y = DeckHeight };
}
