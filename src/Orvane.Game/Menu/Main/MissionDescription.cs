using System.Globalization;

namespace Orvane.Game.Menu.Main;

/// <summary>The mission card: what the mission pays, the stars already won, and the button that starts it.</summary>
public sealed class MissionDescription : Component
{
    public const string ClickSound = "Modern_App_UI_Button_1";

    public UiLabel titleLabel = null!;
    public UiSprite star1 = null!;
    public UiSprite star2 = null!;
    public UiSprite star3 = null!;
    public UiWidget star1Reward = null!;
    public UiWidget star2Reward = null!;
    public UiWidget star3Reward = null!;
    public SceneObject star1Gained = null!;
    public SceneObject star2Gained = null!;
    public SceneObject star3Gained = null!;
    public UiLabel dustText = null!;
    public UiLabel crystalText = null!;

    /// <summary>The first reward module, and the line under it that names its kind.</summary>
    public ModulePresenterInShop modImage = null!;
    public UiLabel? modTitle;
    public Mission? MyMission;

    public void Show(MissionView miv)
    {
        AudioManager.Play(ClickSound, 1);
        var mission = miv.MyMission;
        titleLabel.Text = Localization.Get("Panels/Mission") + ": " + mission.Level.ToString(CultureInfo.InvariantCulture);
        dustText.Text = mission.Dust.ToString(CultureInfo.InvariantCulture);
        crystalText.Text = mission.Crystals.ToString(CultureInfo.InvariantCulture);

        // A mission without a module must not show the last one's.
        if (mission.modules is [var first, ..])
        {
            var kind = ModImageFiller.ParseModuleObjectName(first);
            modImage.Init(kind, true, 0, "", -1);
            modTitle?.Text = Localization.Get("Modules/module_title_" + ModImageFiller.GetStableModName(kind));
        }
        else
        {
            modImage.SceneObject.SetActive(false);
        }

        var c = miv.starsCount;
        Star(star1, star1Reward, star1Gained, c > 0);
        Star(star2, star2Reward, star2Gained, c >= 2);
        Star(star3, star3Reward, star3Gained, c == 3);

        MyMission = mission;
        SceneObject.SetActive(true);
    }

    /// <summary>An earned star lights its icon and dims its row, whose mark then shows.</summary>
    private static void Star(UiSprite icon, UiWidget reward, SceneObject gained, bool earned)
    {
        icon.Alpha = earned ? 1 : 0.5f;
        reward.Alpha = earned ? 0.5f : 1;
        gained.SetActive(reward.Alpha == 0.5f);
    }

    // The reward's picture looks like a button, so a click on it explains the module as a hold does.
    protected override void OnCreate() => modImage.ModSelected += ExplainReward;

    protected override void OnDestroy() => modImage.ModSelected -= ExplainReward;

    private static void ExplainReward(string kind, string level, ModulePresenterInShop cell) =>
        ModuleTooltip.ShowModuleTooltipStatic(cell.myModeSprite.SpriteName);

    public void StarMission()
    {
        if (MyMission is not null)
        {
            DataHolder.Link?.LoadMission(MyMission);
        }
    }
}
