namespace Orvane.Workbench.Shots;

/// <summary>Something to take a picture of. A new class is a new view of <c>./dev shot</c>.</summary>
public abstract class ShotView
{
    /// <summary>By default from the class: MainMenuView is "main-menu".</summary>
    public virtual string Name => System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace("View", ""));

    /// <summary>A class that stages a family of views lists them here, and reads <see cref="ShotContext.View"/>.</summary>
    public virtual IEnumerable<string> Names => [Name];

    public static SortedDictionary<string, ShotView> ByName() => new(
        Discover.All<ShotView>().SelectMany(view => view.Names, (view, name) => (name, view)).ToDictionary(), StringComparer.Ordinal);

    /// <summary>Sets up a fresh world and runs it, without drawing, to the moment of the picture.</summary>
    public abstract void Stage(ShotContext shot);

    /// <summary>
    /// Plays missions 1 to <paramref name="count"/> to a win on the shot's profile, each keeping the souls that
    /// <paramref name="soulsLeft"/> gives for its number (all ten by default), and leaves no mission chosen.
    /// </summary>
    protected static void WinMissions(int count, Func<int, int>? soulsLeft = null)
    {
        var holder = DataHolder.Link!;
        for (var level = 1; level <= count; level++)
        {
            holder.PrepareMission(GameDatabase.Link.GetMission(level));
            Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 10, soulsLeft?.Invoke(level) ?? 10);
        }

        holder.mission = null;
    }

    /// <summary>Opens the main menu with no planet chosen and waits for its loading curtain to lift.</summary>
    protected static void OpenMenu(ShotContext shot)
    {
        Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, -1);
        Scene.Load(Mission.MainMenuScene);
        shot.Step(2);
        if (Scene.FindOfType<LoadingPanel>() is { } curtain)
        {
            shot.RunUntil(() => !curtain.SceneObject.ActiveSelf, timeout: 5);
        }
    }

    /// <summary>
    /// Opens the main menu as a player already greeted today, with no planet chosen and the planet tutorial done, and
    /// lets its windows settle.
    /// </summary>
    protected static void OpenGreetedMenu(ShotContext shot)
    {
        Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, -1);
        Settings.SetInt(AllPlayerPreffKeys.TUTORIAL_PLANET, 1);
        Settings.SetInt(GameEvents.LastGamePlayed, (int)(Host.Clock.Now.ToUnixTimeSeconds() / 86400));
        Scene.Load(Mission.MainMenuScene);
        shot.Run(4);
    }

    /// <summary>
    /// Closes the windows that the menu opened by itself, such as the daily reward of the real clock. Twice, since a
    /// window may open another as it closes.
    /// </summary>
    protected static void CloseOpenWindows(ShotContext shot)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var open in Scene.FindOfType<MenuPanelManager>()!.panelsStack.ToList())
            {
                Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, open);
            }

            shot.Run(1);
        }
    }

    /// <summary>Puts an unupgraded default tower on the spot, as a player's first one.</summary>
    protected static void BuildDefaultTower(DropArea spot)
    {
        var design = Scene.Create("Prototype").Add<Prototype>(prototype =>
        {
            prototype.MyBasis = GameDatabase.GetBasisByNameS("BaseBasis");
            prototype.MyElement = GameDatabase.GetElementS(ElementType.None);
            prototype.MyModes = [.. Enumerable.Range(0, Prototype.SlotCount).Select(_ => new ModulePrototypeInterLayer { IsModStable = true })];
        });
        var template = Assets.Load<SceneObject>(Combo.TemplateName(TowerType.Default));
        var tower = template.Copy(spot.Transform.Position, Quaternion.Identity, Scene.Find("UnitsMap")!.Transform).Require<TowerBase>();
        tower.Init(design, spot, true);
    }
}
