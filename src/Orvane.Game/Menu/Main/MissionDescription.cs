using System.Globalization;

namespace Orvane.Game.Menu.Main;

/// <summary>The mission card: what the mission pays, the stars already won, and the button that starts it.</summary>
public sealed class MissionDescription : Component
{
    public const string ClickSound = "Modern_App_UI_Button_1";

    public UiLabel titleLabel = null!;
    public UiSprite[] starIcons = [];
    public UiWidget[] starRewards = [];
    public SceneObject[] starGained = [];
    public UiLabel dustText = null!;
    public UiLabel crystalText = null!;

    /// <summary>The first reward module's picture, and the sprite that shows its kind.</summary>
    public SceneObject modImage = null!;
    public UiSprite modIcon = null!;
    public SceneObject modCrack = null!;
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
        modImage.SetActive(mission.modules is { Count: > 0 });
        if (mission.modules is [var first, ..])
        {
            var kind = ModImageFiller.ParseModuleObjectName(first);
            ModImageFiller.SliceAndFill(modIcon, modCrack, kind);
            modTitle?.Text = Localization.Get("Modules/module_title_" + ModImageFiller.GetStableModName(kind));
        }

        for (var i = 0; i < starRewards.Length; i++)
        {
            var earned = miv.starsCount > i;
            starIcons[i].Alpha = earned ? 1 : 0.5f;
            starRewards[i].Alpha = earned ? 0.5f : 1;
            starGained[i].SetActive(earned);
        }

        MyMission = mission;
        SceneObject.SetActive(true);
    }

    public void StarMission()
    {
        if (MyMission is not null)
        {
            DataHolder.Link?.LoadMission(MyMission);
        }
    }
}
