namespace Orvane.Game.Core.Data.Legacy;

/// <summary>A story dialogue. No screen shows one.</summary>
public sealed class PlotItem : DataAsset
{
    public string PlotName = "";
    public List<PlotDataItem> plotsData = [];

    public List<PlotDataItem> GetData() => plotsData;
}
