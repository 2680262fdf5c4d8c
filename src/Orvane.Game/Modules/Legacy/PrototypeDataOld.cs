/*
 * Holds a saved prototype as plain fields. The constructor with an id and a basis sets each mode
 * to an empty string and the element to None; the other leaves the modes null.
 */
namespace Orvane.Game.Modules.Legacy;

/// <summary>How a prototype was saved before <see cref="PrototypeData"/>.</summary>
public sealed class PrototypeDataOld
{
    public Basis? MyBasis;
    public List<Upgrade> MyUpgrades = [];
    public Element? MyElement;
    public string? PrototypeId;
    public string?[] MyModes = new string?[Prototype.SlotCount];

    public PrototypeDataOld()
    {
    }

    public PrototypeDataOld(string id, Basis basis)
    {
        PrototypeId = id;
        MyBasis = basis;
        Array.Fill(MyModes, "");
        MyElement = GameDatabase.GetElementS(ElementType.None);
    }
}
