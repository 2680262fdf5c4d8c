namespace Orvane.Game.Maps.Building;

/// <summary>A part of a placed map object that reads the settings its level gives it, once the object stands in place.</summary>
public interface IMapObjectSettings
{
    void Apply(IReadOnlyDictionary<string, string> settings);
}
