namespace Orvane.Game.BattleUi.Skills;

/// <summary>
/// A skill button that may be pressed again: it fires the skill saved as the active one, and a second press while
/// the first works only prolongs it.
/// </summary>
public sealed class DoubleDamage : Component
{
    private const float SlideSeconds = 1;

    public SceneObject? UnitsMap;
    public float Duration;
    public float Factor;
    public UiWidget bg = null!;
    public UiSprite button = null!;
    public UiSprite buttonBack = null!;
    public SkillType type;

    /// <summary>The full and the grey sprite of each skill's button.</summary>
    public static (string Full, string Gray) SpritesOf(SkillType type) => type switch
    {
        SkillType.Stun => ("gs_stun_button", "gs_stun_button_gray"),
        SkillType.Energy => ("gs_double_energy_button", "gs_double_energy_button_gray"),
        _ => ("gs_double_damage_button", "gs_double_damage_button_gray"),
    };

    public void Activate()
    {
        var sequence = Tween.Sequence(this).Append(button.TweenFill(0, Duration));
        SkillEffects.Fire(this, type, UnitsMap, typeof(DoubleDamage), Duration, Factor);
        var x = bg.Transform.LocalPosition.X + bg.Width;
        sequence.Append(bg.Transform.TweenLocalX(x, SlideSeconds));
    }

    protected override void OnFirstFrame()
    {
        UnitsMap = Scene.Find("UnitsMap");
        type = SkillStaticData.GetActivSkill();
        Duration = SkillStaticData.Duration(type);
        Factor = SkillStaticData.Factor(type);
        (button.SpriteName, buttonBack.SpriteName) = SpritesOf(type);
    }
}
