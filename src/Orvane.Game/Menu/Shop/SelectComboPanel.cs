/*
 * Works out which opened combos the current prototype could hold, and puts a chosen one into it.
 * Show passes the prototype's index to Init, which gives each row a combo and asks
 * CheckModsForCombo whether the player's modules cover it. That check leaves its chosen ids in
 * availableCombos under the combo's tower type, and OnComboClick later writes those same ids into
 * the prototype. So Init must run before a click, and a click uses the choice made then without
 * searching again.
 */
using Orvane.Game.Menu.Workshop;

namespace Orvane.Game.Menu.Shop;

/// <summary>
/// The combo window of the editor: every opened combo, and for those that the player's modules can build, a button that
/// empties the prototype and fills it with the best module of each kind the combo needs.
/// </summary>
public sealed class SelectComboPanel : FramedPanel
{
    public UiPanel gridPanel = null!;
    public UiScrollView? scrollView;
    public UiLayout grid = null!;
    public ComboSelectorView[] comboViews = [];
    public PrototypeInfoPanel? pip;
    public SceneObject? comboNotificator;

    /// <summary>Told while no combo has been opened.</summary>
    public SceneObject? emptyNotice;

    public int selectedIndex;

    /// <summary>The ids chosen to build each combo that can be built, in the order of its kinds.</summary>
    public Dictionary<TowerType, List<string>> availableCombos = [];

    public override void Show(int widgetDepth, object[]? parametres)
    {
        myPanel.Depth = widgetDepth;
        gridPanel.Depth = widgetDepth + 1;
        Init(parametres);
        OpenFramed();
    }

    public override void Hide(bool withAnimation) => CloseFramed(withAnimation);

    public void Init(object[]? parametres)
    {
        if (parametres?.ElementAtOrDefault(0) is not int index)
        {
            Log.Error("Need parametres when call SelectComboPanel.Show()");
            return;
        }

        availableCombos = [];
        selectedIndex = index;
        var slots = PlayerDataHolder.Link?.Prototypes.GetValueOrDefault(index)?.MyModes ?? [];
        var open = slots.Count(slot => slot != PrototypeData.LockSpriteName);
        var combos = ComboBlueprintChecker.GetAllCombos(GetterComboType.AVAILABLE);
        var tableSize = ComboResolver.Link.Combos.Count;
        for (var i = 0; i < Math.Min(comboViews.Length, tableSize); i++)
        {
            if (i < combos.Count)
            {
                var combo = combos[i];
                // The open slots are tested first: with 3 open slots and a combo of 4 kinds the
                // module search is skipped, and availableCombos gets no entry for it.
                comboViews[i].Init(combo, open >= combo.Modules.Count && CheckModsForCombo(combo));
            }
            else
            {
                comboViews[i].SceneObject.SetActive(false);
            }
        }

        emptyNotice?.SetActive(combos.Count == 0);
        grid.Reposition();
        gridPanel.Transform.LocalPosition = Vector3.Zero;
        gridPanel.ClipOffset = Vector2.Zero;
        scrollView?.ResetPosition();
        // Opening the window puts the marker out and stores how many combos are open now.
        if (comboNotificator is { ActiveSelf: true })
        {
            comboNotificator.SetActive(false);
            Settings.SetInt(AllPlayerPreffKeys.COMBO_INSERTER_NOTIFICATOR, combos.Count);
        }
    }

    public bool CheckModsForCombo(BlueprintCombo combo)
    {
        List<string> chosen = [];
        // The list is registered while still empty and filled below through the same reference, so
        // a failing exit has to remove the entry again; otherwise an incomplete build would stay
        // in availableCombos.
        availableCombos[combo.MyTowerType] = chosen;
        if (PlayerDataHolder.Link is not { } profile)
        {
            availableCombos.Remove(combo.MyTowerType);
            return false;
        }

        // A copy, because the search counts modules down and must not change the player's own
        // counts. Modules already in the prototype are added, since a click empties its slots
        // before filling them: 1 owned and 1 placed give 2 to use.
        var pool = new Dictionary<string, int>(profile.Modules);
        foreach (var id in profile.Prototypes.GetValueOrDefault(selectedIndex)?.MyModes.Where(PrototypeData.IsModule) ?? [])
        {
            pool[id] = pool.GetValueOrDefault(id) + 1;
        }

        foreach (var kind in combo.Modules)
        {
            // Ids that pass IsModStable come before the rest whatever their level; then the higher
            // level wins, and an unreadable level counts as 0. The pick is then taken from the
            // pool, so a kind that the combo names twice needs two modules.
            var best = pool.Where(pair => pair.Value > 0 && ModImageFiller.GetClearModuleName(pair.Key) == kind)
                .Select(pair => pair.Key)
                .OrderByDescending(ModImageFiller.IsModStable)
                .ThenByDescending(id => int.TryParse(ModImageFiller.ParseModLevel(id), out var level) ? level : 0)
                .FirstOrDefault();
            if (best is null)
            {
                availableCombos.Remove(combo.MyTowerType);
                return false;
            }

            if (--pool[best] <= 0)
            {
                pool.Remove(best);
            }

            chosen.Add(best);
        }

        return true;
    }

    public void OnComboClick(ComboSelectorView view)
    {
        if (!view.CanInsert || view.MyCombo is not { } combo || PlayerDataHolder.Link is not { } profile
            || !availableCombos.TryGetValue(combo.MyTowerType, out var ids))
        {
            return;
        }

        var slots = profile.Prototypes.GetValueOrDefault(selectedIndex)?.MyModes ?? [];
        // This has to come before the filling, because CheckModsForCombo counted the placed
        // modules as free to use. Slots that IsModule rejects are left alone.
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (PrototypeData.IsModule(slots[slot]))
            {
                profile.SetModuleToPrototype(selectedIndex, slot, "");
            }
        }

        for (var i = 0; i < ids.Count; i++)
        {
            profile.SetModuleToPrototype(selectedIndex, i, ids[i]);
        }

        pip?.ModSelectorRefresh();
        Messenger<IPanelControl>.Announce(GameEvents.ClosePanel, this);
    }
}
