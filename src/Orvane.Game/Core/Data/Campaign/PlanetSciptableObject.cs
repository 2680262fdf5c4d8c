namespace Orvane.Game.Core.Data.Campaign;

/// <summary>A planet of the campaign map. The three arrays hold one entry for each of its missions.</summary>
public sealed class PlanetSciptableObject : DataAsset
{
    public int PlanetIndex;
    public Race PlanetRace;
    public Vector3[] Positions = [];
    public MissionLinePosition[] LinePosition = [];
    public Mission[] MissionsStats = [];
}
