namespace Orvane.Game.Battle.Souls;

/// <summary>The soul of the credits scene: dropped, it rises as the next line of the credits.</summary>
public class SoulAIText : SoulAI
{
    /// <summary>Its look while carried. The bulb holds the text.</summary>
    public SceneObject Soul = null!;

    public WorldText text = null!;

    public override void TakeSoul(UnitBase? unit)
    {
        if (unit.Exists() && !unit.HaveMaxSoul)
        {
            base.TakeSoul(unit);
            Bulb.SetActive(!IsCarried);
            Soul.SetActive(IsCarried);
        }
    }

    public override void DropSoul()
    {
        Bulb.SetActive(true);
        text.Text = CreditsCreatorScript.Link?.GetCredit().Replace("\\n", "\n") ?? "";
        Soul.SetActive(false);
        base.DropSoul();
    }

    protected override void Burst()
    {
        base.Burst();
        Soul.SetActive(true);
    }
}
