namespace Orvane.Workbench.Checks;

/// <summary>One rule that the content has to keep. Every subclass is found and run by <c>./dev check</c>.</summary>
public abstract class ContentCheck
{
    /// <summary>One line a fault, naming the entry and the field. The lasting services are up, on a fresh profile.</summary>
    public abstract IEnumerable<string> Faults();

    /// <summary>The line for a fault in a data asset, which also names its file.</summary>
    protected static string Fault(DataAsset asset, string problem) => $"{Assets.Data.FileOf(asset)}: \"{asset.AssetName}\": {problem}";
}
