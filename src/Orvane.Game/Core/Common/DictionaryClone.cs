namespace Orvane.Game.Core.Common;

/// <summary>Lets a screen work on a copy of the module inventory.</summary>
public static class DictionaryClone
{
    public static Dictionary<string, int> ExtensionCopy(this Dictionary<string, int> source) => new(source);
}
