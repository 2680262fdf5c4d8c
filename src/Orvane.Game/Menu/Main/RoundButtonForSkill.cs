namespace Orvane.Game.Menu.Main;

/// <summary>One skill's round button in the skills window; its object's name tells which skill it is.</summary>
public sealed class RoundButtonForSkill : Component
{
    public UiSprite icon = null!;
    public UiWidget lockIcon = null!;
    public UiHitArea myCollider = null!;

    /// <summary>The ring that lights around the chosen button.</summary>
    public UiWidget? highlight;

    public bool IsActive { get; private set; }

    public void SetLock(bool isLock)
    {
        myCollider.Enabled = !isLock;
        lockIcon.SceneObject.SetActive(isLock);
    }

    public void Activate(bool activate)
    {
        IsActive = activate;
        icon.Alpha = activate ? 1 : 0.5f;
        highlight?.SceneObject.SetActive(activate);
    }
}
