namespace Orvane.Game.Visuals.Units;

/// <summary>One of the models that an enemy's visual can show.</summary>
public sealed class DopUnitModelData
{
    public string name = "";
    public ModelEnum type;
    public UnitModelData model = null!;

    /// <summary>Scale of the bars' canvas while this model is shown.</summary>
    public float HpCanvasModifer = 1;
    public float modelModifer = 1;

    /// <summary>The race whose death cry the model gives; none leaves it to the unit's own.</summary>
    public Race race;

    /// <summary>The skin shown when this entry stands in for a kind that has no model.</summary>
    public int Level;
}
