namespace Orvane.Content.Screens.Battle;

/// <summary>The enemies that the battle tutorial shows, as portraits of their models.</summary>
public sealed class TutorialPictures : IResourceSet
{
    public const string Walker = "tutorial_walker";
    public const string Brute = "tutorial_brute";

    public void Register()
    {
        Portraits.Register(Walker, () => UnitModels.Of(ModelEnum.TerranMarine).BuildWithoutAnimator().Root);
        Portraits.Register(Brute, () => UnitModels.Of(ModelEnum.TerranBigMarine).BuildWithoutAnimator().Root);
    }
}
