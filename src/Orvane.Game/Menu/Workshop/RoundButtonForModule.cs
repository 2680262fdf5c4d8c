namespace Orvane.Game.Menu.Workshop;

/// <summary>One of the five module slots of the prototype editor. The editor binds its tap; a long press explains the module.</summary>
public sealed class RoundButtonForModule : Component, ILongPressHandler
{
    public const string animString = "Activate";

    /// <summary>Plays the chosen slot's animation while its "Activate" is on.</summary>
    public Animator? myAnimator;
    public UiSprite modBorder = null!;
    public UiSprite modImage = null!;
    public UiLabel modLevel = null!;
    public SceneObject? pullout;
    public SceneObject crackSprite = null!;

    /// <summary>Lights up while the slot is chosen.</summary>
    public UiWidget? glow;

    public string _mod = "";

    public bool IsLock => modImage.SpriteName == PrototypeData.LockSpriteName;

    public bool IsEmpty => modImage.SpriteName == ModuleIds.EmptySprite;

    public string ModuleName => modImage.SpriteName;

    public string GetModule => _mod;

    public bool IsActive { get; private set; }

    public void SetMod(string mod)
    {
        _mod = mod;
        modImage.SpriteName = ModuleIds.Sprite(mod);
        crackSprite.SetActive(ModuleIds.IsUnstable(mod));
        modLevel.Text = ModuleIds.LevelText(mod);
        pullout?.SetActive(IsActive && !IsEmpty && !IsLock);
    }

    public void Activate(bool activate)
    {
        IsActive = activate;
        modBorder.SpriteName = activate ? "mod_border_active" : "mod_border";
        myAnimator?.SetBool(animString, activate);
        glow?.TweenAlpha(activate ? 1 : 0, 0.2f).Unscaled();
        pullout?.SetActive(activate && !IsEmpty && !IsLock);
    }

    public void OnLongPress() => ModuleTooltip.ShowModuleTooltipStatic(ModuleName);

    protected override void OnFirstFrame() => pullout?.SetActive(false);
}
