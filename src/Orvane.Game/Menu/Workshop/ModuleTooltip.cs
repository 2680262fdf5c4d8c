/*
 * Shows one shared pop-up near the finger and lets it fade out. The static calls go through the
 * linked instance that OnCreate sets, and do nothing while there is none. Each first fills the
 * icon and text through Setup, then calls Show, which restarts the fade and places the box, or
 * Hide when a module or targeting style has no text. A click anywhere that UiPointer reports also
 * hides it.
 */
namespace Orvane.Game.Menu.Workshop;

/// <summary>The pop-up that explains what the finger rests on: a module, a targeting style or a tower's instability.</summary>
public sealed class ModuleTooltip : Component
{
    private const int TooltipDepth = 1000;

    public string unstableSpriteName = "";
    public UiLabel Label = null!;
    public UiSprite Sprite = null!;
    public UiWidget BackGround = null!;
    public UiPanel panel = null!;

    /// <summary>The seconds that it takes to fade away.</summary>
    public float TooltipTimeout;

    private Tween? fadeout;

    private static readonly SceneLink<ModuleTooltip> Held = new();

    private static ModuleTooltip? link { get => Held.Value; set => Held.Value = value; }

    public static void ShowModuleTooltipStatic(string moduleName) => link?.ShowModule(moduleName);

    public static void ShowTargetingTooltipStatic(string targetingName) => link?.ShowTargeting(targetingName);

    public static void ShowUnstableToolTipStatic()
    {
        link?.SetupUnstable();
        link?.Show();
    }

    public static void HideStatic() => link?.Hide();

    public void ShowModule(string name) => ShowIf(SetupModule(name));

    public void ShowTargeting(string name) => ShowIf(SetupAimTactic(name));

    /// <returns>Whether there is anything to say.</returns>
    public bool SetupModule(string moduleName) => Setup(moduleName, "Modules/module_description_" + moduleName);

    /// <returns>Whether there is anything to say.</returns>
    public bool SetupAimTactic(string aimName) => Setup(aimName, "Tutorial/Aim_Tactic_" + aimName switch
    {
        "attack_weakest_icon" => TargetingStyle.Weakest,
        "attack_dangerous_icon" => TargetingStyle.Strongest,
        "attack_each_icon" => TargetingStyle.Evenly,
        _ => TargetingStyle.Closest,
    });

    public void SetupUnstable() => Setup(unstableSpriteName, "Tutorial/Unstable_Explanation");

    public void Show()
    {
        SceneObject.SetActive(true);
        panel.Depth = TooltipDepth;
        panel.Alpha = 1;
        fadeout?.Kill();
        // Unscaled time lets the fade run on while the game's time is stopped. The previous fade
        // is killed first, or two tweens would drive the same alpha.
        fadeout = panel.TweenAlpha(0, TooltipTimeout).WithEase(Ease.InBack).Unscaled();

        // On the roomier side of the finger, and wholly on the screen.
        var half = BackGround.Size / 2;
        var touch = UiRoot.ScreenToCanvas(UiPointer.Position);
        // Canvas zero is the middle of the screen, so a touch in the upper half puts the box below
        // the finger. With a box 200 high, a touch at Y 300 centres it at 200, and one at -300
        // centres it at -200.
        var wanted = touch with { Y = touch.Y > 0 ? touch.Y - half.Y : touch.Y + half.Y };
        // A box larger than the screen would give a negative reach and a reversed clamp range;
        // zero centres it instead.
        var reach = Vector2.Max(UiRoot.Size / 2 - half, Vector2.Zero);
        Transform.Position = new Vector3(Vector2.Clamp(wanted, -reach, reach) * UiRoot.Scale, 0);
        Transform.LocalPosition = Vector3.Round(Transform.LocalPosition);
    }

    public void Hide()
    {
        panel.Alpha = 0;
        fadeout?.Kill();
    }

    protected override void OnCreate()
    {
        link = this;
        UiPointer.Clicked += Hide;
    }

    protected override void OnDestroy() => UiPointer.Clicked -= Hide;

    private bool Setup(string icon, string term)
    {
        // The icon and label are written even when the text turns out blank; the result then tells
        // ShowIf to hide them.
        Sprite.SpriteName = icon;
        Label.Text = Localization.Get(term).Replace("\\n", "\n");
        return !string.IsNullOrWhiteSpace(Label.Text);
    }

    private void ShowIf(bool hasText)
    {
        if (hasText)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }
}
