namespace Orvane.Engine.Storage;

/// <summary>A named, read-only record from <c>content/data</c>. There is one instance a name, so identity is equality.</summary>
[Shared]
public abstract class DataAsset
{
    public string AssetName { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {AssetName}";
}
