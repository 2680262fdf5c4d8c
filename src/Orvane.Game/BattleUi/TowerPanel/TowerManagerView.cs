/*
 * Draws the selected tower's details and reports upgrade presses to TowerManager through an event.
 * Init binds the view to a tower: it subscribes to the tower's stability, fills the sockets,
 * buffs, numbers and upgrade buttons, and lets UpdateView enable the buttons by energy. While the
 * view is shown, OnUpdate refreshes buffs and numbers at intervals, stability arrives through the
 * tower's own event and the battery count through a message. Hide ends the binding. selectBase and
 * isHide carry this state, and the handlers rely on them to ignore what arrives while the panel is
 * closed.
 */
using Orvane.Game.BattleUi.Indicators;

namespace Orvane.Game.BattleUi.TowerPanel;

/// <summary>
/// What the tower panel shows: the tower's picture, level and numbers, its range on the map, the modules in it, its
/// buffs, its stability, the sell price, one upgrade per unused module slot and one without a module, and the battery.
/// </summary>
public sealed class TowerManagerView : Component
{
    /// <summary>
    /// The icon count at which the strip under the buffs is full.
    /// </summary>
    public const int BuffIconsInRow = 12;

    /// <summary>Where the shown module views stand, by how many are shown; the others are hidden.</summary>
    public static readonly IReadOnlyDictionary<int, Vector2[]> ModuleSpots = new Dictionary<int, Vector2[]>
    {
        [5] = [new(-100, 50), new(-100, -50), new(100, 50), new(100, -50), new(0, 0)],
        [4] = [new(-100, 50), new(-100, -50), new(100, 50), new(100, -50)],
        [3] = [new(-100, 50), new(-100, -50), new(100, -50)],
        [2] = [new(-100, 0), new(100, 0)],
        [1] = [new(-100, -50)],
        [0] = [],
    };

    public ApplyedTowerModuleView[] modsInTower = [];

    /// <summary>Scales the module views' places to the size of their box.</summary>
    public float moduleSpacing = 1;
    public BuffOnTowerView[] buffsOnTower = [];
    public UiSprite underBuff = null!;
    public UiLabel sellCostLabel = null!;

    /// <summary>Moved up to make room when the tower has buffs.</summary>
    public Transform? sellCostRow;
    public float sellRowWithBuffs = 280, sellRowWithoutBuffs = 215;
    public UiLabel speedLabel = null!, damageLabel = null!;
    public Transform? RangeView;
    public UiLabel RangeLabel = null!;
    public UiLabel levellabel = null!;
    public SceneObject? towerRangePrefab;
    public List<UpgradeTowerWithModuleView> upgradesWithMod = [];
    public UpgradeTowerWithoutModuleView upgradeWithoutMods = null!;
    public UiLayout? upgradesGrid;
    public ConsumableBuffButton? consumableButton;
    public UiWidget? towerStatsBg;
    public Transform? upTowerStatsBgDecor;
    public float narrowStats = 520, wideStats = 666;
    public Vector3 narrowDecor = new(-163, 132, 0), wideDecor = new(-17, 132, 0);
    public SceneObject upgradesGo = null!;
    public UiLabel toastLabel = null!;
    public UiSprite towerSprite = null!;
    public StabilityShower? stabilityShower;
    public ParticleSystem? levelUpEffect;
    public float lastTimeUpdated;
    public float timeBetweenUpdates = 1;
    public bool isToastShow;
    public float timeToAnimate = 0.5f;
    public TowerBase? selectBase;
    /// <summary>
    /// Starts true, so timed refreshes and battery messages do nothing until the first Init.
    /// </summary>
    public bool isHide = true;

    private Tween? toastTween;
    private Routine? toastWait;

    /// <summary>Raised by an upgrade button with its slot (-1 for none) and price.</summary>
    public event Action<int, int>? TowerUpgradeClick;

    public static bool IsTowerShown(TowerType type, out int count)
    {
        // The cases go by the enum's numbers, so renumbering TowerType would change the socket
        // counts. Type 0 has five sockets, an unlisted one such as 9 has two, and anything above
        // 40 is not shown. A count of zero or more needs an entry in ModuleSpots.
        count = (int)type switch
        {
            > 40 => -1,
            0 => 5,
            1 or 2 or 3 or 6 or 8 => 4,
            4 or 5 or 7 or 11 or 12 or 13 or 14 or 17 or 35 => 3,
            20 or 23 or 28 or 29 or 30 or 33 or 36 or 37 or 38 or 40 => 1,
            25 or 26 or 27 or 32 or 34 or 39 => 0,
            _ => 2,
        };
        return count >= 0;
    }

    public void Init(TowerBase tower)
    {
        // Cleared first, because UpdateConsumableData at the end does nothing while the view is
        // hidden.
        isHide = false;
        stabilityShower?.IsTowerManagerShow = true;
        // One range marker is made on first use and then moved from tower to tower.
        if (RangeView is null && towerRangePrefab is not null)
        {
            RangeView = towerRangePrefab.Copy(Scene.Find("UnitsMap")?.Transform).Transform;
        }

        // Init also runs again for the same tower; without this its event would call the handler
        // once more per redraw.
        if (selectBase is not null)
        {
            selectBase.DisableProggresAction -= DisableCounterUpdate;
        }

        // Set before the calls below, which read the tower from this field.
        selectBase = tower;

        // A tower without unstable modules has no ceiling to divide by: it is simply full.
        DisableCounterUpdate(tower.MaxStability > 0 ? tower.Stability / tower.MaxStability : 1);
        tower.DisableProggresAction += DisableCounterUpdate;
        SetModeSprites(tower);
        UpdateBuffIcons();
        UpdateTowerStats();
        sellCostLabel.Text = $"{tower.GetSellCost()}";
        levellabel.Text = $"{Localization.Get("Level")} {tower.Level}";
        towerSprite.SpriteName = tower.MyTowerType.ToString();
        if (RangeView is not null)
        {
            RangeView.SceneObject.SetActive(true);
            RangeView.Position = tower.Transform.Position;
        }

        if (tower.IsMaxLevel)
        {
            upgradesGo.SetActive(false);
        }
        else
        {
            upgradesGo.SetActive(true);
            var slots = tower.MyPrototype.MyModes;
            for (var i = 0; i < upgradesWithMod.Count; i++)
            {
                var button = upgradesWithMod[i];
                var slot = slots.ElementAtOrDefault(i);
                // A slot without a module, or one whose module is already chosen, loses its
                // button. A locked one keeps it, marked as impossible, so that a press can explain
                // itself.
                if (slot?.module is null || tower.choosenMods.Contains(i))
                {
                    button.SceneObject.SetActive(false);
                    continue;
                }

                button.SceneObject.SetActive(true);
                // The button's place in the list is the slot number. UpgradeClick gets it back
                // with IndexOf, so the list must stay in slot order.
                button.Init(slot.SpriteName, slot.level, tower.GetUpgradeCostWithSelectedModule(i), slot.IsModStable);
                if (tower.lockModule.Contains(i))
                {
                    button.SetNoPossibleUpgrade();
                }
            }

            // Slot -1 stands for the upgrade without a module, here and in UpgradeClick.
            upgradeWithoutMods.Init(tower.GetUpgradeCostWithSelectedModule(-1));
            upgradesGrid?.Reposition();
        }

        UpdateView();
        if (PlayerDataHolder.Link is { } profile)
        {
            UpdateConsumableData(profile.ConsumableItems);
        }
    }

    public void UpdateView()
    {
        // Without a generator nothing counts as affordable. Prices are those Init gave the
        // buttons, and buttons marked impossible are passed over.
        var energy = EnergyGenerator.Link;
        foreach (var button in upgradesWithMod)
        {
            if (button.SceneObject.ActiveSelf && !button.IsNotPossibleToUpgrade)
            {
                button.SetActive(energy?.CanBuy(button.Cost) ?? false);
            }
        }

        upgradeWithoutMods.SetActive(energy?.CanBuy(upgradeWithoutMods.Cost) ?? false);
    }

    public void UpdateTowerStats()
    {
        if (!selectBase.Exists())
        {
            return;
        }

        float range;
        if (selectBase.IsAura)
        {
            if (selectBase.GetInChildren<Aura>() is not { } aura)
            {
                // An aura tower whose aura is not found shows zeros, and the range label and
                // marker keep their last values.
                damageLabel.Text = speedLabel.Text = "0";
                return;
            }

            range = aura.GetRange;
            damageLabel.Text = speedLabel.Text = "0";
        }
        else if (selectBase.MyAttackers is [var gun, ..])
        {
            // The numbers are those of the first gun, even when the tower has several.
            range = gun.MaxRange;
            damageLabel.Text = $"{gun.Damage:F0}";
            speedLabel.Text = $"{gun.AttackSpeed:F0}";
        }
        else
        {
            return;
        }

        RangeLabel.Text = $"{range:F0}";
        // The range reaches out on both sides of the tower, so a range of 150 gives a scale of
        // 300.
        RangeView?.LocalScale = new Vector3(2 * range);
    }

    public void UpdateBuffIcons()
    {
        if (!selectBase.Exists())
        {
            return;
        }

        var icons = BuffIcons(selectBase);
        if (sellCostRow is not null)
        {
            sellCostRow.LocalPosition = sellCostRow.LocalPosition with { Y = icons.Count > 0 ? sellRowWithBuffs : sellRowWithoutBuffs };
        }

        for (var j = 0; j < buffsOnTower.Length; j++)
        {
            // Views beyond the list get an empty name, which makes them hide themselves.
            var (name, number) = j < icons.Count ? icons[j] : ("", 0);
            buffsOnTower[j].UpdateBuff(name, number);
        }

        // Counts the icons found, not the views available: three icons fill a quarter of the
        // strip.
        underBuff.FillAmount = (float)icons.Count / BuffIconsInRow;
    }

    /// <summary>The icons of a tower's buffs, in the order found: heat-ups counted, stacks by value, auras and the battery once.</summary>
    public static List<(string Icon, int Number)> BuffIcons(TowerBase tower)
    {
        var icons = new List<(string Icon, int Number)>();
        // Keeps one entry per name, at the place where it first appeared. With add the numbers
        // sum, so two DamageHeatUp buffs give 2; without it the first number stands, so two damage
        // auras give 1, which BuffOnTowerView shows without a figure.
        void Count(string name, int number, bool add)
        {
            var index = icons.FindIndex(entry => entry.Icon == name);
            if (index < 0)
            {
                icons.Add((name, number));
            }
            else if (add)
            {
                icons[index] = (name, icons[index].Number + number);
            }
        }

        // Ended buffs can still be in the tower's list and must not be drawn.
        foreach (var buff in tower.Buffs.Where(buff => buff.Exists() && !buff.HasEnded))
        {
            var type = buff.BuffType;
            if (type == typeof(DamageHeatUp) || type == typeof(RangeHeatUp) || type == typeof(AttackSpeedHeatUp))
            {
                Count(type.Name, 1, add: true);
            }
            else if (type == typeof(Charge) || type == typeof(DamageStackOnKill) || type == typeof(RangeStackOnKill)
                || type == typeof(SpeedStackOnKill))
            {
                // The cast drops the fraction, so a value of 3.9 is shown as 3.
                Count(type.Name, (int)buff.Value, add: false);
            }
            else if (buff.MyTag is BuffTag.Consumable or BuffTag.DamageAura or BuffTag.SpeedAura or BuffTag.RangeAura)
            {
                Count(buff.MyTag.ToString(), 1, add: false);
            }
        }

        return icons;
    }

    public void UpdateConsumableData(int count)
    {
        // The message can arrive while the panel is closed, when there is no tower to judge by.
        if (isHide)
        {
            return;
        }

        // A boosted tower cannot take another battery, so the button goes and the stats background
        // changes to its narrow layout.
        var boosted = TowerManager.HasConsumableBuff(selectBase);
        towerStatsBg?.Width = boosted ? narrowStats : wideStats;
        upTowerStatsBgDecor?.LocalPosition = boosted ? narrowDecor : wideDecor;
        if (boosted)
        {
            consumableButton?.Hide();
        }
        else
        {
            consumableButton?.Show(count);
        }
    }

    public void UseConsumablePlatform()
    {
        if (!selectBase.Exists())
        {
            return;
        }

        Messenger<string, float>.Announce(GameEvents.PlaySound, AudioManager.ActivateBuff, 0.2f);
        // The boost comes before the item is spent, so that if spending announces a new count, the
        // tower is already seen as boosted.
        TowerManager.AddConsumableBuff(selectBase);
        selectBase.GetInChildren<TowerVisual>()?.ActivateConsumableBuff();
        DataHolder.Link?.UseConsumableItem();
    }

    public void Hide()
    {
        RangeView?.SceneObject.SetActive(false);
        isHide = true;
        if (selectBase is not null)
        {
            // Must come before selectBase is cleared, as that field is the view's way back to the
            // event.
            selectBase.DisableProggresAction -= DisableCounterUpdate;
        }

        selectBase = null;
    }

    public void HideStability() => stabilityShower?.IsTowerManagerShow = false;

    public void ShowToast(string text)
    {
        // A message that comes while a toast is up is dropped, text included.
        if (isToastShow)
        {
            return;
        }

        isToastShow = true;
        var toast = toastLabel;
        toast.Alpha = 0;
        toast.Transform.LocalPosition = new Vector3(0, 65, 0);
        toast.Text = text;
        toast.SceneObject.SetActive(true);
        toast.Transform.TweenLocalY(135, timeToAnimate);
        // At 0.5 the toast fades in for 0.5 seconds, stays for 1 and fades out for 0.5, and
        // isToastShow blocks others for these 2 seconds.
        toastTween = Tween.Value(this, 0f, 1f, timeToAnimate, alpha => toast.Alpha = alpha)
            .OnComplete(() => toastWait = StartRoutine(ToastOut(toast)));
    }

    /// <summary>Takes a toast off at once, so that the next one is shown.</summary>
    public void ResetToast()
    {
        // Stops the fade, the wait and the slide; clearing the flag alone would let the old
        // toast's ending hide the new one.
        toastTween?.Kill();
        toastWait?.Stop();
        Tween.KillAllOf(toastLabel.Transform);
        isToastShow = false;
        toastLabel.SceneObject.SetActive(false);
    }

    public void ShowLevelUpEffect(Vector3 position)
    {
        // The effect is fetched once and replayed at each new position. If the effects manager is
        // missing, the level-up goes without it and the next one tries again.
        if (levelUpEffect is null && EffectsVisualManager.Link is { } effects)
        {
            var effect = effects.GetEffect(TowerType.VolcanoV2, ElementType.None, 0);
            levelUpEffect = effect.GetInChildren<ParticleSystem>();
            effect.SetActive(true);
        }

        if (levelUpEffect is not null)
        {
            levelUpEffect.Transform.Position = position;
            levelUpEffect.Play();
        }
    }

    public void UpgradeClick(UpgradeTowerWithModuleView button)
    {
        // Marked buttons still take clicks, so that the player learns why the upgrade is refused.
        if (button.IsNotPossibleToUpgrade)
        {
            ShowToast(Localization.Get("Panels/Can_not_upgrade_with_mod"));
            return;
        }

        if (button.IsModule)
        {
            Messenger<string, float>.Announce(GameEvents.PlaySound, TowerCreator.BuildSound, 0.2f);
        }

        // The third module button gives slot 2, the same index that Init priced it with.
        var slot = button is UpgradeTowerWithoutModuleView ? -1 : upgradesWithMod.IndexOf(button);
        TowerUpgradeClick?.Invoke(slot, button.Cost);
    }

    public void DisableCounterUpdate(float progress)
    {
        if (selectBase is { } tower)
        {
            // A progress that is not finite, such as the NaN from 0 / 0, is shown as full.
            stabilityShower?.UpdateValues(tower.IsStable, tower.CountDisableMods, float.IsFinite(progress) ? progress : 1, 0, tower.Destabilized);
        }
    }

    protected override void OnCreate() => Messenger<int>.AddListener(GameEvents.UpdateConsumableItems, UpdateConsumableData);

    protected override void OnFirstFrame()
    {
        foreach (var slot in buffsOnTower)
        {
            slot.UpdateBuff("", 0);
        }

        underBuff.FillAmount = 0;
        toastLabel.SceneObject.SetActive(false);
    }

    protected override void OnUpdate()
    {
        // Measured in game time, which stands still at a time scale of 0: in a pause these
        // refreshes stop, and Init alone redraws buffs and numbers.
        if (isHide || Time.Now - lastTimeUpdated <= timeBetweenUpdates)
        {
            return;
        }

        lastTimeUpdated = Time.Now;
        UpdateBuffIcons();
        UpdateTowerStats();
    }

    protected override void OnDestroy()
    {
        Messenger<int>.RemoveListener(GameEvents.UpdateConsumableItems, UpdateConsumableData);
        // The tower can outlive the view, and its event must not call into a destroyed component.
        if (selectBase is not null)
        {
            selectBase.DisableProggresAction -= DisableCounterUpdate;
        }
    }

    private void SetModeSprites(TowerBase tower)
    {
        // For a type that is not shown, the socket views stay as they were.
        if (!IsTowerShown(tower.MyTowerType, out var count))
        {
            return;
        }

        var spots = ModuleSpots[count];
        for (var i = 0; i < modsInTower.Length; i++)
        {
            var view = modsInTower[i];
            // The first views take the spots and the rest are hidden: with three sockets, views 0
            // to 2 stay.
            view.SceneObject.SetActive(i < spots.Length);
            if (i >= spots.Length)
            {
                continue;
            }

            view.Transform.LocalPosition = new Vector3(spots[i] * moduleSpacing, 0);
            if (tower.MyModes.ElementAtOrDefault(i) is { } slot)
            {
                view.Init(slot.SpriteName, slot.level, 0, slot.IsModStable);
            }
            else
            {
                // A socket with no module yet is drawn empty, with no level and no crack.
                view.Init("", 0, 0, true);
            }
        }
    }

    private IEnumerator<Wait> ToastOut(UiLabel toast)
    {
        yield return Wait.Seconds(2 * timeToAnimate);
        toast.Transform.TweenLocalY(65, timeToAnimate);
        toastTween = Tween.Value(this, 1f, 0f, timeToAnimate, alpha => toast.Alpha = alpha).OnComplete(() =>
        {
            toast.SceneObject.SetActive(false);
            // Cleared once the toast is off the screen, so a new one cannot start while this one
            // is still fading.
            isToastShow = false;
        });
    }
}
