namespace Orvane.Game.Core.Progress;

/// <summary>The chapters of the encyclopedia. Map objects count as units.</summary>
public enum EncyclopediaType
{
    Units,
    Towers,
    Modules,
}
