using Orvane.Game.BattleUi.Skills;

namespace Orvane.Game.BattleUi.Hud;

/// <summary>The HUD's skill button: the skill that the player chose, once a battle.</summary>
public sealed partial class GameSceneButtons
{
    public const float SkillVolume = 0.7f;

    /// <summary>Counted by the achievements.</summary>
    public const string UseSkillAchiv = "use_skill_achiv";

    private const float PressedSkillScale = 1.2f;

    public UiSprite skillSprite = null!;

    /// <summary>Filled, it drains while the skill works.</summary>
    public UiSprite skillBg = null!;
    public SkillReadyLight? skillAnimator;
    public UiHitArea skillCollider = null!;

    /// <summary>The skill's name under its button.</summary>
    public UiLabel? skillName;

    public SkillType skillType;
    public float skillDuration;
    public float skillFactor;

    /// <summary>The icon of each skill.</summary>
    public static string IconOf(SkillType type) => type switch
    {
        SkillType.Stun => "skill_stun_icon",
        SkillType.Energy => "skill_energy_icon",
        _ => "skill_dd_icon",
    };

    public void ActivateSkill()
    {
        skillAnimator?.SetIdle = true;
        skillBg.Transform.TweenScale(PressedSkillScale, 0.2f);
        skillCollider.Enabled = false;
        skillBg.TweenFill(0, skillDuration).WithEase(Ease.Linear).OnComplete(() =>
        {
            skillBg.Transform.LocalScale = Vector3.One;
            skillSprite.TweenAlpha(0, 0.5f).WithEase(Ease.Linear);
        });

        AudioManager.Play(skillType switch
        {
            SkillType.Energy => AudioManager.SkillEnergy,
            SkillType.Stun => AudioManager.SkillStun,
            _ => AudioManager.SkillDD,
        }, SkillVolume);

        // The HUD's stun is the stun module's, so that it prolongs a stun from a tower instead of stacking on it.
        var identity = skillType == SkillType.Stun ? typeof(StunOnHit) : typeof(GameSceneButtons);
        SkillEffects.Fire(this, skillType, UnitsMap, identity, skillDuration, skillFactor);
        Messenger.Announce(UseSkillAchiv);
        PasswordClick(SkillButton, true);
    }

    private void SetUpSkill()
    {
        skillType = PlayerDataHolder.Link?.SelectSkill ?? SkillType.DoubleDamage;
        skillDuration = SkillStaticData.Duration(skillType);
        skillFactor = SkillStaticData.Factor(skillType);
        skillSprite.SpriteName = IconOf(skillType);
        skillName?.Text = Localization.Get("Battle/Skill_" + skillType);
    }
}
