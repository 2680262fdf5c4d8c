/*
 * Shows energy, souls and the wave number as messages report them, and answers button presses with
 * messages of its own. The listeners added in OnCreate are removed one for one in OnDestroy. The
 * pause button and both overlays go through PauseButtonClick, so isPause, the button's tint and
 * the announced time scale change together. An energy message starts a flash that OnLateUpdate
 * plays out, while soul messages move two counters from which the whole row is repainted. Hiding
 * the loading view closes both overlays and, on level 1, schedules the tutorial.
 */
using System.Globalization;
using Orvane.Game.BattleUi.EndGame;
using Orvane.Game.BattleUi.Indicators;
using Orvane.Game.BattleUi.Tutorials;

namespace Orvane.Game.BattleUi.Hud;

/// <summary>
/// The battle's HUD. It keeps no rules of its own: it shows what the battle broadcasts and turns presses into requests,
/// chiefly "time_scale_update", so that a pause always resumes at the speed it interrupted.
/// </summary>
public sealed partial class GameSceneButtons : Component
{
    public const float TutorialDelay = 3.1f;
    public const float timeToAnimateEnergy = 0.3f;

    public static readonly Color PausedTint = new(0.2f, 1, 0.718f, 1);
    public static readonly Color EnergyGainTint = new(0.01960784f, 0.8078431f, 0.9607843f, 1);
    public static readonly Color SoulInCore = Color.White;
    /// <summary>
    /// Also the flash of the energy figure when energy falls, so a change here shows in both
    /// places.
    /// </summary>
    public static readonly Color SoulOnWay = new(1, 0, 0, 1);
    public static readonly Color SoulLostTint = new(0.2392f, 0.5098f, 0.5647f, 1);

    private const int SpeedButton = 0;
    private const int PauseButton = 1;
    private const int SkillButton = 2;
    private const int EncyclopediaDepth = 6;
    private const int TutorialDepth = 8;

    public UiLabel speedButtonLabel = null!;
    public UiSprite pauseButtonSprite = null!;
    public LongButton nextWaveButton = null!;
    public UiLabel forceButtonLabel = null!;
    public EndGamePresenter? endGamePresenter;
    public UiLabel energyLabel = null!;
    public UiSprite energySprite = null!;
    public UiSprite[] soulSprites = [];

    /// <summary>The encyclopedia, where the scene has one.</summary>
    public IPanelControl? encyclopedia;
    public BattleTutorial? battleTutorial;

    /// <summary>The tower panel's gauge, whose lines would be drawn over an overlay.</summary>
    public StabilityShower? stabilityShower;
    public SceneObject? UnitsMap;
    public TouchCamera? touchCamera;

    /// <summary>
    /// Presses of the speed (0), pause (1) and skill (2) buttons, each with the state it leaves, that win the mission
    /// at once with every soul kept: speed, a pause, speed, a pause, speed twice, a pause, and the skill to end it.
    /// The skill works once a battle, so it comes last: a slip anywhere before it can still be mended by starting over.
    /// </summary>
    public List<MPair<int, bool>> passwordList =
    [
        new(SpeedButton, true), new(PauseButton, true), new(PauseButton, false), new(SpeedButton, false),
        new(PauseButton, true), new(PauseButton, false), new(SpeedButton, true), new(SpeedButton, false),
        new(PauseButton, true), new(PauseButton, false), new(SkillButton, true),
    ];

    /// <summary>
    /// The presses so far, kept only while they match the start of passwordList.
    /// </summary>
    private readonly List<MPair<int, bool>> tmpPassword = [];

    private int wavesCount;
    /// <summary>
    /// Flips with each accepted speed press and does not tell which speed is on: starting from
    /// "x1", the presses give x2 with true, x3 with false, x1 with true. The caption holds the
    /// speed; this flag feeds PasswordClick.
    /// </summary>
    private bool isSpeedUp;
    private bool isPause;
    /// <summary>
    /// Set when an overlay pauses a running battle. If the player had paused already it stays
    /// false, and closing the overlay leaves the battle paused.
    /// </summary>
    private bool needToUnPause;
    private bool isFirstTime = true;
    /// <summary>
    /// Souls in the core. A soul being carried off counts in soulOnWay instead, and a lost one in
    /// neither.
    /// </summary>
    private int currentSoul;
    private int soulOnWay;
    private float lastValue;
    /// <summary>
    /// Null until the first update, so that a first value of 0 is still written to the label.
    /// </summary>
    private int? shownEnergy;

    // The flash of the energy figure, played in the late update: a sequence of tweens at every change was garbage, and
    // a busy battle changes it many times a second. Below zero, no flash.
    private float flashTime = -1;
    private Color flashFrom;
    private Color flashTo;
    private bool endGamePanel;

    public bool IsGamePaused => isPause;

    public void PauseButtonClick()
    {
        if (isPause)
        {
            // Announces the Resume constant instead of a number, since this class keeps the chosen
            // speed only as the button's caption.
            Messenger<float>.Announce(GameEvents.TimeScaleUpdate, TimeScaleControl.Resume);
            pauseButtonSprite.Color = Color.White;
            StartRoutine(ReloadMovementAfterResume());
        }
        else
        {
            Messenger<float>.Announce(GameEvents.TimeScaleUpdate, 0);
            pauseButtonSprite.Color = PausedTint;
        }

        // Flipped before PasswordClick, which needs the state that the press leaves: true for a
        // pause, false for a resume. Pauses made by an overlay pass here too and are recorded like
        // presses.
        isPause = !isPause;
        PasswordClick(PauseButton, isPause);
    }

    public void FastButtonClick()
    {
        // A press here would announce a running speed while isPause still holds, and the pause
        // button would then be out of step with the battle.
        if (isPause)
        {
            return;
        }

        // The caption itself is the state: x1 leads to x2, x2 to x3, and x3 or any other text back
        // to x1.
        var (caption, scale) = speedButtonLabel.Text switch
        {
            "x1" => ("x2", 2),
            "x2" => ("x3", 3),
            _ => ("x1", 1),
        };
        speedButtonLabel.Text = caption;
        Messenger<float>.Announce(GameEvents.TimeScaleUpdate, scale);
        isSpeedUp = !isSpeedUp;
        PasswordClick(SpeedButton, isSpeedUp);
    }

    public void ForceButtonClick()
    {
        if (nextWaveButton.IsActiv)
        {
            Messenger.Announce(GameEvents.NextWaveSendByUser);
        }
    }

    public void MainMenuButtonClick()
    {
        Tween.KillAll();
        Messenger.Announce(GameEvents.ShowLoadingView);
        Messenger<float>.Announce(GameEvents.TimeScaleUpdate, 1);
        // Leaving and restarting load the same scene, and this flag is what differs between them,
        // so it is stored before Leave starts the load.
        DataHolder.Link?.goToMainMenu = true;
        Leave();
    }

    public void RestartButtonClick()
    {
        // No "time_scale_update": the next battle starts at its own speed of 1.
        Tween.KillAll();
        Messenger.Announce(GameEvents.ShowLoadingView);
        DataHolder.Link?.goToMainMenu = false;
        Leave();
    }

    public void ShowEncyclopedia()
    {
        PauseForOverlay();
        encyclopedia?.Show(EncyclopediaDepth, null);
        touchCamera?.CanMove = false;
    }

    /// <summary>
    /// Also called by OnLoadingHide with nothing open. needToUnPause is then false, so no resume is
    /// announced, and Hide gets false on that first close and true on later ones.
    /// </summary>
    public void CloseEncyclopedia()
    {
        encyclopedia?.Hide(!isFirstTime);
        ResumeAfterOverlay();
        isFirstTime = false;
        stabilityShower?.IsTowerManagerShow = true;
        touchCamera?.CanMove = true;
    }

    public void ShowTutorial()
    {
        PauseForOverlay();
        battleTutorial?.Show(TutorialDepth, null);
    }

    public void CloseTutorial()
    {
        battleTutorial?.Hide(true);
        ResumeAfterOverlay();
        stabilityShower?.IsTowerManagerShow = true;
    }

    /// <summary>Wins at once with every soul kept. Nothing in the game calls it; it is there for the tools.</summary>
    public void WinAction() => Messenger<int, int>.Announce(GameEvents.EndGameEvent, 10, 10);

    protected override void OnCreate()
    {
        Messenger<bool, int>.AddListener(GameEvents.CanSendNextWave, UpdateTopPanel);
        Messenger<int, object[]>.AddListener(GameEvents.LevelComplete, ShowEndGameWindow);
        Messenger<int>.AddListener(GameEvents.WavesCountChanged, SetNumbersOfWave);
        Messenger<float>.AddListener(GameEvents.ENERGY_UPDATE, OnEnergyUpdate);
        Messenger<int>.AddListener(GameEvents.SET_MAX_SOUL, SetMaxSoul);
        Messenger.AddListener(GameEvents.ADD_EXTRA_SOUL, AddSoul);
        Messenger.AddListener(GameEvents.SoulReturned, SoulReturned);
        Messenger.AddListener(GameEvents.SoulTakenFromCore, SoulTaken);
        Messenger<UnitBase, SoulAI>.AddListener(GameEvents.SoulLost, RemoveSoul);
        Messenger.AddListener(GameEvents.HideLoadingView, OnLoadingHide);
    }

    protected override void OnFirstFrame()
    {
        // ActivateSkill hands this object to SkillEffects.Fire, and SetUpSkill below fills the
        // type, duration and factor that go with it.
        UnitsMap = Scene.Find("UnitsMap");
        touchCamera = Scene.Find("Main Camera")?.Get<TouchCamera>();
        SetUpSkill();
    }

    protected override void OnDestroy()
    {
        Messenger<bool, int>.RemoveListener(GameEvents.CanSendNextWave, UpdateTopPanel);
        Messenger<int, object[]>.RemoveListener(GameEvents.LevelComplete, ShowEndGameWindow);
        Messenger<int>.RemoveListener(GameEvents.WavesCountChanged, SetNumbersOfWave);
        Messenger<float>.RemoveListener(GameEvents.ENERGY_UPDATE, OnEnergyUpdate);
        Messenger<int>.RemoveListener(GameEvents.SET_MAX_SOUL, SetMaxSoul);
        Messenger.RemoveListener(GameEvents.ADD_EXTRA_SOUL, AddSoul);
        Messenger.RemoveListener(GameEvents.SoulReturned, SoulReturned);
        Messenger.RemoveListener(GameEvents.SoulTakenFromCore, SoulTaken);
        Messenger<UnitBase, SoulAI>.RemoveListener(GameEvents.SoulLost, RemoveSoul);
        Messenger.RemoveListener(GameEvents.HideLoadingView, OnLoadingHide);
    }

    protected override void OnLateUpdate()
    {
        if (flashTime < 0)
        {
            return;
        }

        // To the flash's colour and back to white, each in half the time.
        const float half = timeToAnimateEnergy / 2;
        flashTime += Time.Delta;
        // The small margin ends the flash on the frame that should complete it, even when the
        // summed frame times round to just under 0.3.
        if (flashTime >= timeToAnimateEnergy - 1e-6f)
        {
            flashTime = -1;
            TintEnergy(Color.White);
        }
        else if (flashTime < half)
        {
            // At 0.075 s the first half is half done, and the ease-out has already brought the
            // colour three quarters of the way to flashTo.
            TintEnergy(Color.Lerp(flashFrom, flashTo, Ease.OutQuad.Evaluate(flashTime / half)));
        }
        else
        {
            TintEnergy(Color.Lerp(flashTo, Color.White, Ease.OutQuad.Evaluate((flashTime - half) / half)));
        }
    }

    private static IEnumerator<Wait> ReloadMovementAfterResume()
    {
        // Units whose paths went stale in the pause take them up again once the world has moved on.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Messenger.Announce(GameEvents.ReloadMovement);
    }

    private void Leave()
    {
        // A battle left before its result window appeared is reported here with 0; after the
        // window this report is skipped.
        if (!endGamePanel)
        {
            AnalyticsHook.OnLevelComplete(0, null);
        }

        Scene.LoadAsync(Mission.LoadingScene);
    }

    private void PauseForOverlay()
    {
        // Cleared first, so that a value from an earlier overlay cannot resume a battle that the
        // player paused.
        needToUnPause = false;
        stabilityShower?.IsTowerManagerShow = false;
        if (!isPause)
        {
            needToUnPause = true;
            PauseButtonClick();
        }
    }

    private void ResumeAfterOverlay()
    {
        if (needToUnPause)
        {
            needToUnPause = false;
            PauseButtonClick();
        }
    }

    private void OnLoadingHide()
    {
        CloseEncyclopedia();
        CloseTutorial();
        if (DataHolder.Link?.mission?.Level == 1)
        {
            StartRoutine(ShowTutorialLater());
        }
    }

    private IEnumerator<Wait> ShowTutorialLater()
    {
        yield return Wait.Seconds(TutorialDelay);
        ShowTutorial();
    }

    private void SetNumbersOfWave(int count) => wavesCount = count;

    private void UpdateTopPanel(bool canSend, int level)
    {
        nextWaveButton.Init(canSend);
        if (canSend)
        {
            forceButtonLabel.Text = Localization.Get("Panels/Next_wave");
            return;
        }

        // The number shown is one above level, except at the last wave. With 10 waves, level 3
        // reads "4/10" and level 10 stays "10/10"; while the count is still 0, level 3 reads just
        // "4".
        var wave = wavesCount > 0 && level == wavesCount ? level : level + 1;
        var number = wavesCount > 0 ? $"{wave}/{wavesCount}" : $"{wave}";
        forceButtonLabel.Text = $"{Localization.Get("Panels/Wave")} {number}";
    }

    private void OnEnergyUpdate(float value)
    {
        var whole = MathF.Floor(value);
        // The text is rebuilt only when the whole part changes: going from 12.3 to 12.8 leaves
        // "12" as it is.
        if (shownEnergy != (int)whole)
        {
            shownEnergy = (int)whole;
            energyLabel.Text = shownEnergy.Value.ToString(CultureInfo.InvariantCulture);
        }

        if (lastValue == whole)
        {
            return;
        }

        // A flash still playing ends first, as a completed one would.
        if (flashTime >= 0)
        {
            TintEnergy(Color.White);
        }

        (flashFrom, flashTo, flashTime) = (energyLabel.Color, value < lastValue ? SoulOnWay : EnergyGainTint, 0);
        // Stored after the tuple above, which compares the new value with the previous one to
        // choose between the fall and gain colours.
        lastValue = value;
    }

    private void TintEnergy(Color color) => energyLabel.Color = energySprite.Color = color;

    private void SetMaxSoul(int lives)
    {
        currentSoul = lives;
        RecolourSouls();
    }

    private void SoulTaken()
    {
        currentSoul--;
        soulOnWay++;
        RecolourSouls();
    }

    private void SoulReturned()
    {
        // Undoes SoulTaken: the two counters move in opposite directions, so their sum stays the
        // same.
        currentSoul++;
        soulOnWay--;
        RecolourSouls();
    }

    private void AddSoul()
    {
        currentSoul++;
        RecolourSouls();
    }

    private void RemoveSoul(UnitBase carrier, SoulAI soul)
    {
        // The soul left currentSoul when it was taken, so only the count on the way drops here.
        // Lowering both would lose two souls for one.
        soulOnWay--;
        RecolourSouls();
    }

    private void RecolourSouls()
    {
        for (var i = 0; i < soulSprites.Length; i++)
        {
            // Sprites fill from the left: core, on the way, lost. With 10 sprites, 6 in the core
            // and 2 on the way, 0 to 5 are white, 6 and 7 red and 8 and 9 dimmed. With 10 or more
            // in the core all are white, even if others are being carried.
            soulSprites[i].Color = currentSoul >= soulSprites.Length || i < currentSoul ? SoulInCore
                : i < currentSoul + soulOnWay ? SoulOnWay
                : SoulLostTint;
        }
    }

    private void ShowEndGameWindow(int stars, object[] rewards)
    {
        endGamePanel = true;
        endGamePresenter?.InitAndShow(stars, rewards);
        // Stops time without PauseButtonClick, so isPause and the button's tint stay as they were
        // and no press is recorded.
        Messenger<float>.Announce(GameEvents.TimeScaleUpdate, 0);
    }

    /// <summary>
    /// Adds the press and compares the whole list with the start of passwordList. A mismatch
    /// empties the list and drops the press itself, which is not tried as a new first entry. An
    /// empty passwordList turns the check off.
    /// </summary>
    private void PasswordClick(int button, bool state)
    {
        if (passwordList.Count == 0)
        {
            return;
        }

        tmpPassword.Add(new MPair<int, bool>(button, state));
        for (var i = 0; i < tmpPassword.Count; i++)
        {
            if (i >= passwordList.Count || tmpPassword[i].First != passwordList[i].First || tmpPassword[i].Second != passwordList[i].Second)
            {
                tmpPassword.Clear();
                return;
            }
        }

        // The loop has matched each entry, so equal lengths mean that the sequence is complete; a
        // shorter list waits for the next press.
        if (tmpPassword.Count == passwordList.Count)
        {
            tmpPassword.Clear();
            Messenger<int, int>.Announce(GameEvents.EndGameEvent, 10, 10);
        }
    }
}
