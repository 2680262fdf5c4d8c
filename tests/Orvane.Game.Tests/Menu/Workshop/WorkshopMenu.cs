using Orvane.Game.Menu.Main;

namespace Orvane.Game.Tests.Menu.Workshop;

/// <summary>The main menu on a fresh profile, with its windows hidden as at start-up and their first-time pages seen.</summary>
public sealed class WorkshopMenu : IDisposable
{
    private WorkshopMenu(TestGame game) => Game = game;

    /// <summary>The last question that a window asked.</summary>
    public string? Question { get; private set; }

    /// <summary>What the windows have handed to the gift window.</summary>
    public List<TransactionData> Gifts { get; } = [];

    /// <summary>What the windows have said in a toast.</summary>
    public List<string> Toasts { get; } = [];

    public TestGame Game { get; }

    public PlayerDataHolder Profile => Game.Profile;

    public MenuPanelManager Stack => MenuPanelManager.Link ?? throw new InvalidOperationException("The menu has no stack.");

    public PrototypePanel Cards => Window<PrototypePanel>();

    public PrototypeInfoPanel Editor => Window<PrototypeInfoPanel>();

    public SelectUpgradePanel Upgrades => Window<SelectUpgradePanel>();

    public ModuleActionPanel Lab => Window<ModuleActionPanel>();

    /// <param name="prepare">Changes the fresh profile before the menu reads it.</param>
    public static WorkshopMenu Start(Action<PlayerDataHolder>? prepare = null)
    {
        var menu = new WorkshopMenu(TestGame.WithProfile());
        prepare?.Invoke(menu.Profile);
        menu.Load();
        return menu;
    }

    /// <summary>Every module that the player owns, wherever it is: the hold and the slots of all five prototypes.</summary>
    public static Dictionary<string, int> Owned(PlayerDataHolder profile)
    {
        var owned = new Dictionary<string, int>(profile.Modules);
        foreach (var id in profile.Prototypes.Values.SelectMany(prototype => prototype.MyModes).Where(PrototypeData.IsModule))
        {
            owned[id] = owned.GetValueOrDefault(id) + 1;
        }

        return owned;
    }

    /// <summary>Quits and starts again on what has been saved, back in the menu.</summary>
    public WorkshopMenu Restart()
    {
        Game.Restart();
        Load();
        return this;
    }

    public WorkshopMenu Open(IPanelControl window, params object[] parametres)
    {
        Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, window, parametres);
        Game.Run(2);
        return this;
    }

    /// <summary>The shown list cell of a module, in the inventory or in the grid of the prototypes' modules.</summary>
    public ModulePresenterInShop Cell(string window, string id, bool inTowers = false) =>
        HeadlessHost.Find(window).GetAllInChildren<ModulePresenterInShop>()
            .First(cell => cell.SceneObject.ActiveInScene && cell.GetName + "_" + cell.GetLevel == id
                && (cell.PrototypeIndex >= 0) == inTowers && cell.SceneObject.Transform.Parent?.SceneObject.Name == (inTowers ? "In towers" : "Inventory"));

    /// <summary>Says yes to the question that the menu asks, once its window has opened.</summary>
    public WorkshopMenu Agree()
    {
        Game.Run(1.5f).Click("Confirm/Yes").Run(1.5f);
        return this;
    }

    /// <summary>Takes what the gift window shows, and waits for it to close.</summary>
    public WorkshopMenu TakeGift()
    {
        Game.Run(1.5f).Click("Gift/Take").Run(1.5f);
        return this;
    }

    /// <summary>Opens the workshop or the laboratory from the menu's button bar.</summary>
    public WorkshopMenu OpenFromBar(string item)
    {
        Game.Click($"Buttons/{item}/Button").Run(2);
        return this;
    }

    public void Dispose() => Game.Dispose();

    private static T Window<T>()
        where T : Component => Scene.FindOfType<T>(includeInactive: true) ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    private void Load()
    {
        foreach (var key in new[]
        {
            AllPlayerPreffKeys.TUTORIAL_SELECT_PROTOTYPE, AllPlayerPreffKeys.TUTORIAL_PROTOTYPE,
            AllPlayerPreffKeys.TUTORIAL_UPGRADE_PROTOTYPE, AllPlayerPreffKeys.TUTORIAL_LABORATORY,
        })
        {
            Settings.SetInt(key, 1);
        }

        // Today's daily reward has been taken, so its window stays shut; its own tests open it.
        Settings.SetInt(GameEvents.LastGamePlayed, TestGame.Today);
        Messenger<object[]?>.AddListener(GameEvents.ShowGiftPanel, gift => Gifts.AddRange(gift!.OfType<TransactionData>()));
        Messenger<string>.AddListener(GameEvents.ShowToast, Toasts.Add);
        Messenger<string, Action?>.AddListener(GameEvents.ShowConfirmWindow, (question, yes) => Question = question);

        // On the bare map, with the curtain lifted.
        Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, -1);
        Scene.Load(Mission.MainMenuScene);
        Game.Step(2);
        if (Scene.FindOfType<LoadingPanel>() is { } curtain)
        {
            Game.RunUntil(() => !curtain.SceneObject.ActiveSelf, timeout: 5);
        }
    }
}
