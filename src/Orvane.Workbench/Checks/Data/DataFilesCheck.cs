namespace Orvane.Workbench.Checks.Data;

/// <summary>Every entry of every data file can be read, and its links lead somewhere.</summary>
public sealed class DataFilesCheck : ContentCheck
{
    public override IEnumerable<string> Faults() => Assets.Data.Check();
}
