using Orvane.Game.Services.Links;

namespace Orvane.Game.Menu.Options;

/// <summary>
/// The menu's settings: music, sound, graphics quality and language, each in effect at once and kept for the next start,
/// with the feedback mail and the privacy page where the game has an address for them.
/// </summary>
public sealed class SettingsPanel : FramedPanel
{
    public const float DimmedLanguage = 0.5f;

    /// <summary>Said instead of switching to a language whose texts could not be read at the start.</summary>
    public const string DamagedLanguageTerm = "Settings/Language_damaged";

    /// <summary>
    /// The languages in the order of their buttons, with the name each goes by in its own tongue: the one list of them.
    /// The settings window lays out a button for each, the profile accepts only these, and each needs its
    /// <c>content/text/&lt;code&gt;.json</c>.
    /// </summary>
    public static readonly (string Code, string Name)[] Languages =
    [
        ("en", "English"), ("ru", "Русский"), ("es", "Español"), ("de", "Deutsch"),
        ("fr", "Français"), ("pt", "Português"), ("zh", "中文"), ("ko", "한국어"),
    ];

    /// <summary>The menu button that opens the window; it stays disabled while the window is open.</summary>
    public UiHitArea? settingsButton;
    public UiSprite soundSprite = null!;
    public UiSprite musicSprite = null!;
    public UiSprite graphicsHigh = null!;
    public UiSprite graphicsMedium = null!;
    public UiSprite graphicsLow = null!;

    /// <summary>The language buttons by code.</summary>
    public Dictionary<string, UiWidget> languages = [];
    public UiWidget? lastLanguage;
    public SceneObject? mailButton;

    /// <summary>Says which font to install when a language that the fonts cannot draw is chosen, or was saved.</summary>
    public UiLabel? fontNotice;
    public SceneObject? privacyButton;

    /// <summary>The quality boxes, the graphics block shown on this platform.</summary>
    public SceneObject? androidGraphics;

    /// <summary>
    /// A block that picks the window's size and mode. It stays hidden and its lists empty: the window is resized by
    /// hand and the quality sets how finely it is drawn.
    /// </summary>
    public SceneObject? pcGraphics;
    public List<ScreenResolution> resolutions = [];
    public List<string> resolutionPicker = [];
    public int selectREsolutionIndex;
    public UiWidget? leftArrow;
    public UiWidget? rightArrow;
    public UiSprite? fullScreenSelector;
    public UiLabel? resolutionLabel;
    public UiWidget? applyButton;

    public static string SavedLanguage => Settings.GetString(AllPlayerPreffKeys.LANGUAGE, Localization.DefaultLanguage);

    public override void Show(int widgetDepth, object[]? parametres)
    {
        AnalyticsHook.SetScreen("Settings MainMenu");
        SettingsControls.ChooseQuality(SettingsControls.Current, graphicsHigh, graphicsMedium, graphicsLow);
        myPanel.Depth = widgetDepth;
        Init();
        OpenFramed(_ => settingsButton?.Enabled = false);
    }

    public override void Hide(bool withAnimation)
    {
        AnalyticsHook.SetScreen("MainMenu");
        if (!withAnimation)
        {
            absBorderPosition = (int)rightBorder.LocalPosition.X;
        }
        else
        {
            settingsButton?.Enabled = true;
        }

        CloseFramed(withAnimation);
    }

    public void Close() => Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, this);

    public void OnMusicClick() => SettingsControls.Toggle(musicSprite, AudioManager.MUSICPREFS_ENABLE);

    public void OnSoundsClick() => SettingsControls.Toggle(soundSprite, AudioManager.SOUNDPREFS_ENABLE);

    public void OnHighGraphicsClick() => SettingsControls.ChooseQuality(GraphicsQuality.Hight, graphicsHigh, graphicsMedium, graphicsLow);

    public void OnMediumGraphicsClick() => SettingsControls.ChooseQuality(GraphicsQuality.Medium, graphicsHigh, graphicsMedium, graphicsLow);

    public void OnLowGraphicsClick() => SettingsControls.ChooseQuality(GraphicsQuality.Low, graphicsHigh, graphicsMedium, graphicsLow);

    /// <summary>
    /// Switches the game's language at once; the language already chosen is left alone, and one that the fonts cannot
    /// draw is not chosen: the window says which font it needs instead.
    /// </summary>
    public void OnChangeLanguage(string code)
    {
        if (!languages.TryGetValue(code, out var widget) || widget.Alpha == 1)
        {
            return;
        }

        if (Localization.FaultOf(code) is { } damaged)
        {
            Log.Warning(damaged.Message);
            ShowNotice(Localization.Get(DamagedLanguageTerm));
            return;
        }

        if (!FontNotice.CanDraw(code))
        {
            Log.Warning(FontNotice.LogLine(code));
            ShowNotice(FontNotice.Notice());
            return;
        }

        ShowNotice(null);

        UpdateButton(widget);
        Settings.SetString(AllPlayerPreffKeys.LANGUAGE, code);
        Settings.Flush();
        Localization.Language = SavedLanguage;
        Messenger.Broadcast(GameEvents.OnLanguageChange, MessengerMode.DONT_REQUIRE_LISTENER);
    }

    /// <summary>Dims the language highlighted so far and lights this one.</summary>
    public void UpdateButton(UiWidget widget)
    {
        lastLanguage?.Alpha = DimmedLanguage;
        widget.Alpha = 1;
        lastLanguage = widget;
    }

    public void SetEnglishLanguage() => OnChangeLanguage("en");

    public void SetRussianLanguage() => OnChangeLanguage("ru");

    public void SetSpanishLanguage() => OnChangeLanguage("es");

    public void SetDeutschLanguage() => OnChangeLanguage("de");

    public void SetFrenchLanguage() => OnChangeLanguage("fr");

    public void SetPortugalLanguage() => OnChangeLanguage("pt");

    public void SetChineseLanguage() => OnChangeLanguage("zh");

    public void SetKoreanLanguage() => OnChangeLanguage("ko");

    /// <summary>The click handler of a language's button.</summary>
    public Action LanguageHandler(string code) => Array.Exists(Languages, language => language.Code == code)
        ? () => OnChangeLanguage(code)
        : throw new ArgumentOutOfRangeException(nameof(code), code, "No language of the settings");

    public void SendEmail() => Links.Open(OutsideLink.FeedbackMail);

    public void Subscribe() => SendEmail();

    public void PrivacyPolicyClick() => Links.Open(OutsideLink.PrivacyPage);

    public void LeftArrowClick() => MoveResolution(-1);

    public void RightArrowClick() => MoveResolution(1);

    /// <summary>Switches between a window that fills the display and a framed one.</summary>
    public void FullScreenClick()
    {
        var fullScreen = !Screen.FullScreen;
        Screen.SetResolution(Screen.Width, Screen.Height, fullScreen);
        fullScreenSelector?.SpriteName = SettingsControls.Look(fullScreen);
    }

    /// <summary>Gives the window the chosen size, when it differs from the present one, and lays the window out again.</summary>
    public void ApplyButtonClick()
    {
        if (selectREsolutionIndex >= resolutions.Count)
        {
            return;
        }

        var chosen = resolutions[selectREsolutionIndex];
        if (chosen.Width != Screen.Width || chosen.Height != Screen.Height)
        {
            Screen.SetResolution(chosen.Width, chosen.Height, Screen.FullScreen);
        }

        UiAnchor.UpdateAll(myPanel.Transform.Parent?.SceneObject ?? myPanel.SceneObject);
    }

    public void InitPcSettings()
    {
        Log.Error($"Full screen: {Screen.FullScreen}");
        fullScreenSelector?.SpriteName = SettingsControls.Look(Screen.FullScreen);
        ShowResolution();
    }

    private void MoveResolution(int step)
    {
        selectREsolutionIndex = Math.Clamp(selectREsolutionIndex + step, 0, Math.Max(0, resolutions.Count - 1));
        ShowResolution();
    }

    private void ShowResolution()
    {
        var last = Math.Max(0, resolutions.Count - 1);
        leftArrow?.Alpha = selectREsolutionIndex <= 0 ? DimmedLanguage : 1;
        rightArrow?.Alpha = selectREsolutionIndex >= last ? DimmedLanguage : 1;
        resolutionLabel?.Text = selectREsolutionIndex < resolutionPicker.Count ? resolutionPicker[selectREsolutionIndex] : "";
    }

    private void Init()
    {
        foreach (var widget in languages.Values)
        {
            widget.Alpha = DimmedLanguage;
        }

        lastLanguage = languages.GetValueOrDefault(SavedLanguage) ?? languages.GetValueOrDefault(Localization.DefaultLanguage);
        lastLanguage?.Alpha = 1;
        ShowNotice(Localization.FaultOf(SavedLanguage) is not null ? Localization.Get(DamagedLanguageTerm)
            : !FontNotice.CanDraw(SavedLanguage) ? FontNotice.Notice()
            : null);
        SettingsControls.ShowSwitch(musicSprite, AudioManager.MUSICPREFS_ENABLE);
        SettingsControls.ShowSwitch(soundSprite, AudioManager.SOUNDPREFS_ENABLE);
        SettingsControls.ShowQuality(SettingsControls.Current, graphicsHigh, graphicsMedium, graphicsLow);
        androidGraphics?.SetActive(true);
        pcGraphics?.SetActive(false);
        mailButton?.SetActive(Links.Has(OutsideLink.FeedbackMail));
        privacyButton?.SetActive(Links.Has(OutsideLink.PrivacyPage));
    }

    /// <summary>Shows a notice under the languages, or hides it for none.</summary>
    private void ShowNotice(string? notice)
    {
        if (fontNotice == null)
        {
            return;
        }

        fontNotice.Text = notice ?? "";
        fontNotice.SceneObject.SetActive(notice is not null);
    }
}
