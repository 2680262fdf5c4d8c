namespace Orvane.Game.Visuals.Towers.Legacy;

/// <summary>The charge effects of a plasma model.</summary>
public sealed class PlasmaModelData : ModelData
{
    public GaussTowerCharge? noneCharge;
    public GaussTowerCharge? fireCharge;
    public GaussTowerCharge? waterCharge;
    public GaussTowerCharge? airCharge;
    public GaussTowerCharge? earthCharge;
}
