/*
 * Shows one chosen skill's values at its current and next level, and lets the player upgrade it or
 * put it to use. Each button's object name is turned into a skill type, which picks the data, the
 * text keys and the saved level. SkillButtonClick is the centre: opening the window, pressing a
 * button and pressing upgrade all end there, and it redraws everything from the profile. The
 * upgrade and use buttons act on lastButton, the last choice that was accepted.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Main;

/// <summary>The skills window: the three battle skills, the chosen one's effect now and at the next level, its upgrade and its use.</summary>
public sealed class SkillPanel : FramedPanel
{
    public const string DoubleDamageName = "skill_dd";
    public const string EnergyName = "skill_energy";
    public const string StunName = "skill_stun";
    public const string Better = "00ff00";
    public const string Same = "ffffff";

    public RoundButtonForSkill ddButton = null!;
    public RoundButtonForSkill energyButton = null!;
    public RoundButtonForSkill stunButton = null!;
    public LongButton upgradeButton = null!;
    public LongButton useButton = null!;
    public UiLabel skillTitle = null!;
    public UiLabel skillLevel = null!;
    public UiLabel skillDesc = null!;
    public UiLabel skillStats = null!;
    public UiLabel skillDuration = null!;
    public UiLabel skillStatsNext = null!;
    public UiLabel skillDurationNext = null!;
    public SceneObject NextLevelLabel = null!;

    /// <summary>The shop, when the menu has one, for an upgrade that the gold does not cover.</summary>
    public IPanelControl? shopPanel;
    /// <summary>
    /// Survives hiding, so a later showing can still hold the earlier choice. It stays null until a
    /// click is accepted, which the upgrade and use handlers check for.
    /// </summary>
    public RoundButtonForSkill? lastButton;

    /// <summary>
    /// Any name other than the first two counts as stun, so a renamed button object would silently
    /// act on that skill.
    /// </summary>
    public static SkillType GetSkillTypeByName(string name) => name switch
    {
        DoubleDamageName => SkillType.DoubleDamage,
        EnergyName => SkillType.Energy,
        _ => SkillType.Stun,
    };

    public override void Show(int widgetDepth, object[]? parametres)
    {
        AnalyticsHook.SetScreen("Skill Select");
        Init();
        myPanel.Depth = widgetDepth;
        OpenFramed();
        // Init darkens all three buttons. If it then accepts no selection, this lights the earlier
        // choice again, whose texts are still on the labels.
        lastButton?.Activate(true);
    }

    public override void Hide(bool withAnimation)
    {
        AnalyticsHook.SetScreen("MainMenu");
        CloseFramed(withAnimation);
    }

    public void SkillButtonClick(RoundButtonForSkill button)
    {
        var profile = PlayerDataHolder.Link!;
        var type = GetSkillTypeByName(button.SceneObject.Name);
        var level = profile.GetLevelSkill(type);
        // Leaving before anything is touched keeps the previous choice and its texts when the
        // skill is locked or has no data.
        if (level <= 0 || Data(type) is not { } data)
        {
            return;
        }

        lastButton?.Activate(false);
        lastButton = button;
        button.Activate(true);

        var key = Key(type);
        skillTitle.Text = Localization.Get("Skills/Skill") + ": [78fff7]" + Localization.Get($"Skills/Skill_{key}_title") + "[-]";
        skillDesc.Text = Localization.Get($"Skills/Skill_{key}_desc");
        skillLevel.Text = Localization.Get("Level") + " " + level.ToString(CultureInfo.InvariantCulture);
        var (effectTerm, placeholder) = Effect(type);
        var percent = type == SkillType.Energy ? "" : "%";
        // Levels count from 1 and the list from 0: at level 1 the current values are item 0 and
        // the next ones item 1. With three items, level 3 finds no next item and the upgrade part
        // is hidden.
        if (data.DataItems.ElementAtOrDefault(level - 1) is { } now)
        {
            // Factor is multiplied by 100 for every skill, so 0.25 reads as 25%; energy shows the
            // same product without the percent sign.
            skillStats.Text = Localization.Get(effectTerm).Replace(placeholder, ": " + Number(now.Factor * 100) + percent, StringComparison.Ordinal);
            skillDuration.Text = Localization.Get("Skills/Skill_time").Replace("%time%", Number(now.Duration), StringComparison.Ordinal);
            if (data.DataItems.ElementAtOrDefault(level) is { } next)
            {
                // Only equality is tested, so any differing value turns green, even a lower one.
                var factorColour = next.Factor == now.Factor ? Same : Better;
                skillStatsNext.Text = Localization.Get(effectTerm)
                    .Replace(placeholder, $": [{factorColour}]" + Number(next.Factor * 100) + percent + "[-]", StringComparison.Ordinal);
                var time = next.Duration == now.Duration ? Number(next.Duration) : $"[{Better}]" + Number(next.Duration) + "[-]";
                skillDurationNext.Text = Localization.Get("Skills/Skill_time").Replace("%time%", time, StringComparison.Ordinal);
                upgradeButton.SceneObject.SetActive(true);
                NextLevelLabel.SetActive(true);
                // The price of going up is stored with the level being left, so it comes from the
                // current item, as in UpgradeButtonClick.
                upgradeButton.Init(profile.Gold >= now.Cost, now.Cost.ToString(CultureInfo.InvariantCulture));
            }
            else
            {
                upgradeButton.SceneObject.SetActive(false);
                NextLevelLabel.SetActive(false);
                skillStatsNext.Text = skillDurationNext.Text = "";
            }
        }

        useButton.Init(profile.SelectSkill != type);
    }

    public void UpgradeButtonClick()
    {
        if (lastButton is null || PlayerDataHolder.Link is not { } profile)
        {
            return;
        }

        var type = GetSkillTypeByName(lastButton.SceneObject.Name);
        var level = profile.GetLevelSkill(type);
        // The upper bound guarantees a next item: with three items, levels 1 and 2 pass and level
        // 3 does not.
        if (Data(type) is { } data && level > 0 && level < data.DataItems.Count)
        {
            var cost = data.DataItems[level - 1].Cost;
            if (profile.Gold < cost)
            {
                Messenger<string, Action?>.Announce(GameEvents.ShowConfirmWindow, Localization.Get("Panels/Go_to_shop_metamaterials"), CallToShop);
            }
            else
            {
                profile.UpgradeSkill(type, cost);
                // The level was read before the upgrade, so one is added to announce the next one.
                Messenger<object[]?>.Announce(GameEvents.ShowGiftPanel, [new TransactionData { type = TransactionType.SKILL, IntValue = level + 1, IntDopValue = (int)type }]);
            }
        }

        // Runs on every path past the first check, so level, price and gold are read again after a
        // purchase.
        SkillButtonClick(lastButton);
    }

    public void CallToShop()
    {
        if (shopPanel is not null)
        {
            Messenger<IPanelControl, object[]?>.Announce(GameEvents.ShowPanel, shopPanel, ["metamaterials"]);
        }
    }

    public void UseButtonClick()
    {
        if (lastButton is null)
        {
            return;
        }

        PlayerDataHolder.Link?.UseSkill(GetSkillTypeByName(lastButton.SceneObject.Name));
        // Gives the same result as the comparison in SkillButtonClick once this skill is the
        // selected one, without redrawing the rest.
        useButton.Init(false);
    }

    private static SkillData? Data(SkillType type) => GameDatabase.Link.MySkills.FirstOrDefault(skill => skill.type == type);

    private static string Key(SkillType type) => type switch
    {
        SkillType.DoubleDamage => "dd",
        SkillType.Energy => "energy",
        _ => "stun",
    };

    /// <summary>
    /// The placeholder has to occur in the localized text, or Replace changes nothing and the
    /// number is missing.
    /// </summary>
    private static (string Term, string Placeholder) Effect(SkillType type) => type switch
    {
        SkillType.DoubleDamage => ("Skills/Skill_damage_increase", "%damage%"),
        SkillType.Energy => ("Skills/Skill_energy_increase", "%energy%"),
        _ => ("Skills/Skill_stun_damage", "%damage%"),
    };

    /// <summary>
    /// Rounds to two decimals and drops trailing zeros: 33.333 becomes 33.33, and 1.5 stays 1.5.
    /// </summary>
    private static string Number(float value) => MathF.Round(value, 2).ToString("G", CultureInfo.InvariantCulture);

    private void Init()
    {
        var profile = PlayerDataHolder.Link!;
        foreach (var button in new[] { ddButton, energyButton, stunButton })
        {
            button.SetLock(profile.GetLevelSkill(GetSkillTypeByName(button.SceneObject.Name)) <= 0);
            button.Activate(false);
        }

        var selected = profile.SelectSkill switch
        {
            SkillType.DoubleDamage => ddButton,
            SkillType.Stun => stunButton,
            SkillType.Energy => energyButton,
            _ => null,
        };
        if (selected is not null)
        {
            SkillButtonClick(selected);
        }
    }
}
