namespace Orvane.Game.Menu.Shop;

/// <summary>A tab of the shop. The chosen one is bright and lit from below; the others are faded to half.</summary>
public sealed class RoundButtonForShop : Component
{
    public const string animString = "Activate";

    public UiWidget image = null!;

    /// <summary>The light that marks the chosen tab.</summary>
    public UiWidget? highlight;

    public bool IsActive { get; private set; }

    public void Activate(bool activate)
    {
        IsActive = activate;
        image.Alpha = activate ? 1 : 0.5f;
        highlight?.SceneObject.SetActive(activate);
    }
}
