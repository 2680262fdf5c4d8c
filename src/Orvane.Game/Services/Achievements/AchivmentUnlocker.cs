/*
 * Carries game events to the game-services account and keeps a list of what is completed there.
 * The instance that becomes Link signs in; SignInCallback then shows the menu button, loads the
 * list and subscribes to the bus. Most events unlock or add a step at once, while kills and energy
 * are summed until MissionComplete sends them. Both routes reach Record when the service confirms,
 * and an identifier in unlockUchevement is not sent again.
 */
namespace Orvane.Game.Services.Achievements;

/// <summary>
/// The achievement service of the whole run. It signs the player in to the game services, shows the menu's achievements
/// button while signed in, and turns the game's events into unlocks and steps. The last achievement comes by itself once
/// all the others are done.
/// </summary>
public sealed class AchivmentUnlocker : Component
{
    /// <summary>
    /// The bus events that RegisterListeners subscribes to. Six of these strings also stand in
    /// AchievementEvents, and each pair must stay equal, or an event sent under one name goes
    /// unheard here.
    /// </summary>
    public const string UpgradeTower = "upgrade_tower_achiv";
    public const string UseBuff = "use_buff_achiv";
    public const string WatchVideo = "watch_video_achiv";
    public const string ModuleStabilization = "module_stabilization_achiv";
    public const string ReRollUpgrade = "re_roll_upgrade_achiv";
    public const string ModuleAtomize = "module_atomize_achiv";
    public const string CreateNewModule = "create_new_module_achiv";
    public const string UseSkill = "use_skill_achiv";
    public const string UpdateUnlockModulesCount = "update_unlock_modules_count_achiv";
    public const string OpenTimeChest = "open_time_chest_achiv";
    public const string OpenNewCombo = "open_new_combo_achiv";
    public const string AddEnergy = "add_energy_achiv";
    public const string BuildNewCombo = "build_new_combo_achiv";
    public const string LevelUpDisableTower = "level_up_disable_tower_achiv";
    public const string EncyclopediaReadItem = "encyclopedia_read_item_achiv";
    public const string LevelUpModule = "level_up_module_achiv";

    /// <summary>The scene object of the menu that opens the achievements.</summary>
    public const string ButtonName = "AchivementButton";

    /// <summary>How much battle energy must be left at a victory for <see cref="Roles.Economis"/>.</summary>
    public int countEnergy = 1000;

    public SimpleButton? achivementButton;

    /// <summary>What is shown and hidden: the object of that name, which holds the button or is it.</summary>
    public SceneObject? achivementObject;
    public List<string> allAchivements = [];

    /// <summary>What the account has completed, as far as this run knows. Never saved: the next sign-in loads it again.</summary>
    public List<string> unlockUchevement = [];

    /// <summary>
    /// These three counters grow during a battle and are sent and zeroed together by
    /// MissionComplete. If the player isn't signed in at that point they keep their values, which
    /// then go out with a later battle.
    /// </summary>
    public int countDie;
    public int countDieFromPyro;
    public int energy;

    /// <summary>
    /// The groups overlap: LaserDrones is also a drone tower, and OrbitalLaser and OrbitalPrism are
    /// also orbital ones, so one build can add a step to two achievements.
    /// </summary>
    private static readonly TowerType[] LightTowers =
    [
        TowerType.Laser, TowerType.SolidStateLaser, TowerType.LaserV2, TowerType.TacticalPoint, TowerType.StrategicPoint,
        TowerType.LiquidStateLaser, TowerType.LaserDrones, TowerType.OrbitalLaser, TowerType.OrbitalPrism,
    ];

    private static readonly TowerType[] DroneTowers = [TowerType.Drones, TowerType.RocketDrones, TowerType.LaserDrones, TowerType.BlasterDrones];

    private static readonly TowerType[] OrbitalTowers =
        [TowerType.OrbitalPlatform, TowerType.OrbitalLaser, TowerType.OrbitalRocket, TowerType.OrbitalBlaster, TowerType.OrbitalPrism];

    /// <summary>
    /// One removal action for each subscription made through Listen, run by OnDestroy.
    /// </summary>
    private readonly List<Action> listeners = [];
    private bool listening;
    /// <summary>
    /// True only in the instance that became Link. A duplicate destroys itself before it subscribes
    /// to anything, and this keeps its OnDestroy from undoing work it never did.
    /// </summary>
    private bool ownsLink;

    private static readonly SceneLink<AchivmentUnlocker> Held = new();

    public static AchivmentUnlocker? Link { get => Held.Value; private set => Held.Value = value; }

    private static IGameServices Services => GameServices.Current;

    /// <summary>The identifier of a role in the account.</summary>
    public static string Id(string role) => Assets.Load<AchievementInfo>(role).Id;

    /// <summary>
    /// Tells only what this run has learnt so far: until the account's list is loaded, a completed
    /// achievement may still read as not recorded.
    /// </summary>
    public bool IsRecorded(string role) => unlockUchevement.Contains(Id(role));

    /// <summary>The achievements button: the achievements screen when signed in, else another try to sign in.</summary>
    public void SignIn()
    {
        try
        {
            if (Services.IsSignedIn)
            {
                Services.ShowAchievements();
            }
            else
            {
                Services.SignIn(SignInCallback);
            }
        }
        catch (Exception exception)
        {
            Log.Error("ex:" + exception.Message);
        }
    }

    public void SignInCallback(bool success)
    {
        try
        {
            // The button is looked up first because ShowButton has nothing to act on until it is
            // found.
            FindAchivButton();
            if (!success)
            {
                ShowButton(false);
                return;
            }

            ShowButton(true);
            Services.LoadAchievements(OnAchievementsLoaded);
            CheckAllChivements();

            // Every successful sign-in reports here, and there are several in a run: the listeners must come only once,
            // or each event would count as often as the player had signed in.
            if (!listening)
            {
                listening = true;
                // The list may still be loading here, so a listener can be added for something
                // already completed. UnlockAchiv and IncrementAchiv therefore check the list again
                // at each event.
                RegisterListeners();
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
    }

    public void MissionComplete(int maxSoul, int soulsLeft)
    {
        if (!Services.IsSignedIn)
        {
            return;
        }

        // The same kill count goes to three achievements, each of which counts towards its own
        // total in the account.
        IncrementAchiv(Roles.WarmUP, countDie);
        IncrementAchiv(Roles.Mercenary, countDie);
        IncrementAchiv(Roles.Experienced, countDie);
        if (countDieFromPyro > 0)
        {
            IncrementAchiv(Roles.Pyromaniac, countDieFromPyro);
        }

        if (energy > 0)
        {
            IncrementAchiv(Roles.Investor, energy);
        }

        (countDie, countDieFromPyro, energy) = (0, 0, 0);
        // Souls left mean a victory. The mission's level and the remaining energy count only then,
        // and the energy must exceed countEnergy: exactly 1000 is not enough at the default.
        if (soulsLeft > 0)
        {
            switch (DataHolder.Link?.mission?.Level)
            {
                case 10:
                    UnlockAchiv(Roles.Feud);
                    break;
                case 20:
                    UnlockAchiv(Roles.Merzko);
                    break;
                case 30:
                    UnlockAchiv(Roles.LordOfTheUnverse);
                    break;
            }

            if (EnergyGenerator.Link is { } generator && generator.Energy > countEnergy)
            {
                UnlockAchiv(Roles.Economis);
            }
        }

        // Reached only without a loss: 20 of 20 souls qualifies, 19 of 20 does not.
        if (soulsLeft >= maxSoul)
        {
            UnlockAchiv(Roles.Strategist);
        }
    }

    public void UnitsDie(IBaseInfo entity)
    {
        try
        {
            // An entity that is not a UnitBase throws at this cast and is only logged, so it
            // raises neither counter.
            var unit = (UnitBase)entity;
            // Counts a kill only if the last gun to hit the unit belongs to a Flamethrower and the
            // unit was not merely unspawned.
            if (!IsRecorded(Roles.Pyromaniac) && !unit.Unspawned
                && unit.myTarget is UnitTarget { LastAttacker: { } gun }
                && gun.MyTowerBase!.MyTowerType == TowerType.Flamethrower)
            {
                countDieFromPyro++;
            }

            if (!IsRecorded(Roles.Experienced))
            {
                countDie++;
            }
        }
        catch (Exception exception) when (exception is InvalidCastException or NullReferenceException)
        {
            Log.Warning(exception.Message);
        }
    }

    /// <summary>
    /// Runs for each tower reported by the BuildNewCombo event. A LaserDrones tower, for example,
    /// unlocks HowItWorks and adds one step each to MasterOfLight and Manager.
    /// </summary>
    public void BuildNewTower(TowerType type)
    {
        UnlockAchiv(Roles.HowItWorks);
        if (type == TowerType.TeslaV2)
        {
            UnlockAchiv(Roles.LightningDisciple);
        }

        if (LightTowers.Contains(type))
        {
            IncrementAchiv(Roles.MasterOfLight, 1);
        }

        if (DroneTowers.Contains(type))
        {
            IncrementAchiv(Roles.Manager, 1);
        }

        if (OrbitalTowers.Contains(type))
        {
            IncrementAchiv(Roles.Aimer, 1);
        }
    }

    public void WatchVideoMethod() => UnlockAchiv(Roles.Observer);

    public void AddEnergyFromModule(int value) => energy += value;

    public void UnlockAchiv(string role)
    {
        var id = Id(role);
        // Loud on purpose, so that every unlock stands out in the log, also one that was already recorded.
        Log.Error("Unlock achiv : " + id);
        if (unlockUchevement.Contains(id))
        {
            return;
        }

        try
        {
            AnalyticsHook.UnlockAcievments(id);
            // The identifier is recorded only when the service reports success, so after a failure
            // the next matching event tries again.
            Services.Unlock(id, success =>
            {
                if (success)
                {
                    Record(id);
                }
            });
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
    }

    public void IncrementAchiv(string role, int count)
    {
        var id = Id(role);
        // A battle without a kill still reports its count of 0 to the kill achievements.
        if (unlockUchevement.Contains(id))
        {
            return;
        }

        try
        {
            // The answer is true only when the achievement is complete; until then nothing is
            // recorded and further steps keep going out.
            Services.Increment(id, count, completed =>
            {
                if (completed)
                {
                    Record(id);
                }
            });
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
    }

    /// <summary>The last achievement, once every other one is done.</summary>
    public void CheckAllChivements()
    {
        var fanatic = Id(Roles.Fanatic);
        // The list holds no identifier twice, since both places that add to it check first. With
        // 10 roles, the test passes at 9 entries without Fanatic; once Fanatic is recorded it
        // fails, which ends the chain from Record back to here.
        if (unlockUchevement.Count == Roles.All.Length - 1 && !unlockUchevement.Contains(fanatic))
        {
            UnlockAchiv(Roles.Fanatic);
        }
    }

    /// <summary>
    /// An exception from the service counts as not available, so callers need no handling of their
    /// own for this question.
    /// </summary>
    public bool IsGameServicesAvailable()
    {
        try
        {
            return Services.IsAvailable;
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
            return false;
        }
    }

    public void FindAchivButton()
    {
        // A button that still exists is kept, so repeated sign-ins neither search the scene again
        // nor reset its handlers.
        if (achivementButton.Exists())
        {
            return;
        }

        // Inactive widgets are included because the button is hidden while the player is signed
        // out and would otherwise not be found.
        achivementObject = Scene.FindAllOfType<UiWidget>(includeInactive: true).FirstOrDefault(widget => widget.SceneObject.Name == ButtonName)?.SceneObject;
        achivementButton = achivementObject?.Get<SimpleButton>() ?? achivementObject?.GetInChildren<SimpleButton>(includeInactive: true);
        if (achivementButton is { } button)
        {
            // Clearing first leaves SignIn as the only handler. The button then stays hidden until
            // a sign-in is confirmed.
            button.ClickHandlers.Clear();
            button.ClickHandlers.Add(SignIn);
            ShowButton(false);
        }
    }

    protected override void OnFirstFrame()
    {
        // Another instance already serves the run, so this one goes before it subscribes or signs
        // in.
        if (Link is not null)
        {
            Destroy();
            return;
        }

        Link = this;
        ownsLink = true;
        FindAchivButton();
        Scene.Loaded += OnSceneLoaded;
        if (IsGameServicesAvailable())
        {
            // This listener sits outside the listeners list, as it is added before any sign-in;
            // OnDestroy removes it by name.
            Messenger<int, int>.AddListener(GameEvents.EndGameEvent, MissionComplete);
            Services.SignIn(SignInCallback);
            StartRoutine(SignInAgain());
        }

        // The object must outlive the scene it started in, or the counters, the recorded list and
        // the subscriptions would be lost at the next load.
        Scene.KeepAcrossScenes(SceneObject);
    }

    protected override void OnUpdate()
    {
        // Covers a sign-in that is already in force while the button is hidden, without waiting
        // for another callback.
        if (achivementObject.OrNull() is { } shown && !shown.ActiveSelf && IsGameServicesAvailable() && Services.IsSignedIn)
        {
            ShowButton(true);
        }
    }

    protected override void OnDestroy()
    {
        if (!ownsLink)
        {
            return;
        }

        Scene.Loaded -= OnSceneLoaded;
        Messenger<int, int>.RemoveListener(GameEvents.EndGameEvent, MissionComplete);
        listeners.ForEach(remove => remove());

        listeners.Clear();
    }

    /// <summary>
    /// A second attempt at the end of the first frame. If both succeed, SignInCallback runs twice,
    /// and the listening flag keeps the subscriptions single.
    /// </summary>
    private IEnumerator<Wait> SignInAgain()
    {
        yield return Wait.EndOfFrame;
        try
        {
            if (IsGameServicesAvailable())
            {
                Services.SignIn(SignInCallback);
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
        }
    }

    private void OnSceneLoaded(string scene)
    {
        // Only the main menu has the button, so other scenes leave the references alone.
        if (scene != Mission.MainMenuScene)
        {
            return;
        }

        try
        {
            // The menu is built anew at every visit, and the button of the last one is gone with it.
            (achivementButton, achivementObject) = (null, null);
            FindAchivButton();
            if (achivementButton is null)
            {
                return;
            }

            if (!IsGameServicesAvailable())
            {
                ShowButton(false);
            }
            else if (Services.IsSignedIn)
            {
                ShowButton(true);
            }
            else
            {
                ShowButton(false);
                // The button stays hidden until SignInCallback reports success and shows it.
                Services.SignIn(SignInCallback);
            }
        }
        catch (Exception exception)
        {
            Log.Warning(exception.Message);
        }
    }

    private void OnAchievementsLoaded(IReadOnlyList<AchievementState>? loaded)
    {
        if (loaded is null)
        {
            return;
        }

        if (loaded.Count == 0)
        {
            Log.Message("Got 0 achievement instances");
            return;
        }

        var text = new System.Text.StringBuilder("My achievements:\n");
        foreach (var state in loaded)
        {
            text.Append('\t').Append(state.Id).Append(' ').Append(state.PercentCompleted).Append(" || ");
            // Loaded results are merged into the list, not put in its place, so what was recorded
            // during this run stays even if the account does not report it yet.
            if (state.Completed && !unlockUchevement.Contains(state.Id))
            {
                unlockUchevement.Add(state.Id);
            }
        }

        Log.Message(text.ToString());
        // Checked again because the check in SignInCallback may have run before these entries
        // arrived.
        CheckAllChivements();
    }

    private void Record(string id)
    {
        if (!unlockUchevement.Contains(id))
        {
            unlockUchevement.Add(id);
            CheckAllChivements();
        }
    }

    private void ShowButton(bool shown)
    {
        // Acts only on a real change, so the layout is not rearranged for nothing.
        if (achivementObject.OrNull() is { } item && item.ActiveSelf != shown)
        {
            item.SetActive(shown);
            // The neighbours in the parent's layout move to close the gap or make room.
            item.Transform.Parent?.SceneObject.Get<UiLayout>()?.Reposition();
        }
    }

    /// <summary>
    /// Subscribes only for achievements not yet recorded. It must run once for each instance, as a
    /// second pass would add every handler again and count each event twice.
    /// </summary>
    private void RegisterListeners()
    {
        // One handler feeds both kill counters, so it is needed while either achievement is open.
        if (!IsRecorded(Roles.Experienced) || !IsRecorded(Roles.Pyromaniac))
        {
            Listen<IBaseInfo>(GameEvents.ObjectDieStart, UnitsDie);
        }

        ListenUnlock(ReRollUpgrade, Roles.ReRoll);
        ListenUnlock(CreateNewModule, Roles.NewModule);
        if (!IsRecorded(Roles.Collector))
        {
            Listen<int>(UpdateUnlockModulesCount, count =>
            {
                // The event carries a total, not a step, so it is compared with the number of all
                // module kinds: with 40 kinds, 39 does nothing and 40 unlocks.
                if (count >= SelectModHelper.GetModuleByType(ChestModuleType.ALL).Count)
                {
                    UnlockAchiv(Roles.Collector);
                }
            });
        }

        // Without the test for combos, an empty list would let any count pass the comparison
        // below, since even 0 >= 0 holds.
        if (!IsRecorded(Roles.Investigator) && ComboResolver.Link.Combos.Count > 0)
        {
            Listen<int>(OpenNewCombo, count =>
            {
                if (count >= ComboResolver.Link.Combos.Count)
                {
                    UnlockAchiv(Roles.Investigator);
                }
            });
        }

        ListenUnlock(EncyclopediaReadItem, Roles.Theoretics);
        ListenUnlock(UpgradeTower, Roles.Inventor);
        // BuildNewTower serves five achievements, so it is left out only when all five are
        // recorded.
        if (new[] { Roles.HowItWorks, Roles.Aimer, Roles.Manager, Roles.MasterOfLight, Roles.LightningDisciple }.Any(role => !IsRecorded(role)))
        {
            Listen<TowerType>(BuildNewCombo, BuildNewTower);
        }

        ListenUnlock(UseBuff, Roles.Purposeful);
        ListenUnlock(ModuleStabilization, Roles.Conservative);
        ListenStep(ModuleAtomize, Roles.Atomizer);
        ListenStep(UseSkill, Roles.Magician);
        ListenStep(OpenTimeChest, Roles.Watchman);
        if (!IsRecorded(Roles.Observer))
        {
            Listen(WatchVideo, WatchVideoMethod);
        }

        if (!IsRecorded(Roles.Investor))
        {
            Listen<int>(AddEnergy, AddEnergyFromModule);
        }

        ListenStep(LevelUpDisableTower, Roles.INeedHelp);
        ListenUnlock(LevelUpModule, Roles.Impossibru);
    }

    /// <summary>
    /// For events whose first occurrence completes the achievement; ListenStep is the counterpart
    /// for those that add one step each time.
    /// </summary>
    private void ListenUnlock(string name, string role)
    {
        if (!IsRecorded(role))
        {
            Listen(name, () => UnlockAchiv(role));
        }
    }

    private void ListenStep(string name, string role)
    {
        if (!IsRecorded(role))
        {
            Listen(name, () => IncrementAchiv(role, 1));
        }
    }

    private void Listen(string name, Action handler)
    {
        Messenger.AddListener(name, handler);
        // The removal captures the same handler that was added. A lambda from ListenUnlock or
        // ListenStep could not be named again later to remove it.
        listeners.Add(() => Messenger.RemoveListener(name, handler));
    }

    /// <summary>
    /// The type argument is part of the subscription: Messenger&lt;int&gt; and
    /// Messenger&lt;TowerType&gt; are separate types, so adding and removing must use the same T.
    /// </summary>
    private void Listen<T>(string name, Action<T> handler)
    {
        Messenger<T>.AddListener(name, handler);
        listeners.Add(() => Messenger<T>.RemoveListener(name, handler));
    }
}
