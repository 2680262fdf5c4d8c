namespace Orvane.Game.Menu.Chests;

/// <summary>
/// The chest section of the shop: three chests always on sale and the three chests of the day, which change with the
/// day number of the timed chest. A purchase asks first, and the chest is handed over only once the crystals are paid.
/// </summary>
public sealed class ChestsInShop : Component
{
    public const int CellCount = 6;

    public ChestShopPresenter[] chests = [];
    public UiGrid grid = null!;
    /// <summary>The information window; found in the menu when the section is placed without one.</summary>
    public ChestInfoPanel? chestInfoPanel;

    /// <summary>The timed chest, for its day number; without one the chests of the day show the connection error.</summary>
    public TimeChestPresenter? timer;

    public List<Chest> baseChest = [];
    public List<ChestAtDate> datesChest = [];
    public List<Chest> chestsSmall = [];
    public List<Chest> chestsNormal = [];
    public List<Chest> chestsBig = [];
    public Chest? testChest;
    public ChestShopPresenter? currentChest;

    public float cellWidth
    {
        get => grid.CellWidth;
        set => grid.CellWidth = value;
    }

    public ChestInfoPanel? Info => chestInfoPanel ??= Scene.FindOfType<ChestInfoPanel>(includeInactive: true);

    public int CurrentDay => (timer ??= Scene.FindOfType<TimeChestPresenter>())?.currentDay ?? -1;

    /// <summary>The entry of the chests of the day for a day number.</summary>
    public ChestAtDate? ChestsOfDay(int day) =>
        day <= 0 || datesChest.Count == 0 ? null : datesChest[((day % datesChest.Count) + datesChest.Count) % datesChest.Count];

    public void Show()
    {
        SceneObject.SetActive(true);
        grid.SceneObject.SetActive(true);
        var profile = PlayerDataHolder.Link!;
        for (var i = 0; i < 3 && i < baseChest.Count; i++)
        {
            chests[i].Init(baseChest[i], baseChest[i].CrystalCost, profile.CanSpendCrystals(baseChest[i].CrystalCost));
        }

        if (ChestsOfDay(CurrentDay) is not { } today)
        {
            for (var i = 0; i < 3; i++)
            {
                chests[3 + i].InitErrorConnection(i);
            }
        }
        else
        {
            Chest[] ofDay = [today.chestSmall, today.chestNormal, today.chestBig];
            for (var i = 0; i < 3; i++)
            {
                chests[3 + i].Init(ofDay[i], ofDay[i].CrystalCost, profile.CanSpendCrystals(ofDay[i].CrystalCost));
            }
        }

        grid.Reposition();
    }

    public void Hide() => SceneObject.SetActive(false);

    public void ClickOnChest(ChestShopPresenter chestPresenter)
    {
        if (chestPresenter.saveChest is not { } chest)
        {
            Messenger<string>.Announce(GameEvents.ShowToast, Localization.Get("Panels/Connection_error"));
            return;
        }

        currentChest = chestPresenter;
        if (Info is not { } info)
        {
            return;
        }

        if (chestPresenter.CanBuy)
        {
            info.Init(chest, BuyChest, true);
        }
        else
        {
            info.Init(chest, null, false);
        }

        // Above whatever window holds the section, unless the shop has already put it higher.
        var above = (MenuPanelManager.Link?.Top?.Depth ?? 0) + MenuPanelManager.depthStep;
        info.Depth = Math.Max(info.Depth, above);
        info.Show(info.Depth, null);
    }

    /// <summary>Pays for the last clicked chest and hands it over; a balance that no longer covers the price buys nothing.</summary>
    public void BuyChest()
    {
        if (currentChest?.saveChest is not { } chest || PlayerDataHolder.Link is not { } profile)
        {
            return;
        }

        var price = currentChest.saveUpgradeCost;
        if (!profile.CanSpendCrystals(price))
        {
            Messenger<string>.Announce(GameEvents.ShowToast, Localization.Get("Panels/Not_enough_crystals"));
            Show();
            return;
        }

        AnalyticsHook.SpendCurrency("Crystall", price, "Chest_" + chest.Size);
        var before = profile.Crystals;
        profile.SpendCrystals(price);
        if (profile.Crystals != before - price)
        {
            Show();
            return;
        }

        ChestRewards.Grant(chest);
        Show();
    }

    /// <summary>For a debug control: opens the test chest free of charge.</summary>
    public void OpenTestChest()
    {
        if (testChest is null)
        {
            return;
        }

        ChestRewards.Grant(testChest, announceTower: false);
        Show();
    }

    /// <summary>Makes a new list of the chests of the day from the pools: one entry for every big chest.</summary>
    public void GenerateRandomChest()
    {
        datesChest.Clear();
        var big = Chest.GetShuffleList(chestsBig);
        List<Chest> normal = [];
        List<Chest> small = [];
        foreach (var chest in big)
        {
            if (normal.Count == 0)
            {
                normal = Chest.GetShuffleList(chestsNormal);
            }

            if (small.Count == 0)
            {
                small = Chest.GetShuffleList(chestsSmall);
            }

            if (normal.Count == 0 || small.Count == 0)
            {
                return;
            }

            datesChest.Add(new ChestAtDate { chestBig = chest, chestNormal = normal[0], chestSmall = small[0] });
            normal.RemoveAt(0);
            small.RemoveAt(0);
        }
    }

    protected override void OnCreate()
    {
        var catalog = ChestCatalog.Link;
        if (baseChest.Count == 0)
        {
            baseChest = [.. catalog.BaseChests];
            datesChest = [.. catalog.DatesChests];
            (chestsSmall, chestsNormal, chestsBig) = ([.. catalog.ChestsSmall], [.. catalog.ChestsNormal], [.. catalog.ChestsBig]);
        }
    }
}
