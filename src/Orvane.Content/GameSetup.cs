using Orvane.Game.Menu.Options;

namespace Orvane.Content;

/// <summary>The one way into the game, for the window, the tests and the tools alike.</summary>
public static class GameSetup
{
    private static readonly List<IGameScene> Scenes = Discover.All<IGameScene>();

    // Resources outlive a reset of the world, so each is made once a process.
    static GameSetup() => Discover.All<IResourceSet>().ForEach(resources => resources.Register());

    /// <summary>
    /// Makes every scene and resource known, and reads every language's texts, so that a broken file is found at the
    /// start: the settings then offer its language no more. A broken file that a mission first meets ends the mission,
    /// not the game. A reset of the world forgets the scenes.
    /// </summary>
    /// <exception cref="ContentException">The English texts cannot be read.</exception>
    public static void Register()
    {
        Localization.ReadAll(SettingsPanel.Languages.Select(language => language.Code));
        Scenes.ForEach(scene => Scene.Register(scene.Name, scene.Build));
        Log.ContainFault = MissionFault.Contain;
    }

    /// <summary>Starts the game as a player does: the next frame boots into the menu, or a new player into the first mission.</summary>
    public static void Start()
    {
        Register();
        Scene.Load(BootScene.SceneName);
    }

    /// <summary>Tells a second copy of the game that another holds the profile, in its own window, with a way to quit.</summary>
    public static void ShowProfileInUse(string folder)
    {
        Register();
        if (Localization.Terms(Host.SystemLanguage).Count > 0)
        {
            Localization.Language = Host.SystemLanguage;
        }

        ProfileInUseScene.Folder = folder;
        Scene.Load(ProfileInUseScene.SceneName);
    }

    /// <summary>
    /// Tells the player of a fault in the game's own content, in place of whatever scene there was, with a way to quit. The
    /// texts are in the system's language, or English, or plain English when neither can be read.
    /// </summary>
    public static void ShowContentFault(string fault)
    {
        Register();
        var language = new[] { Host.SystemLanguage, Localization.DefaultLanguage }.FirstOrDefault(Readable);
        Localization.Language = language ?? Localization.DefaultLanguage;
        (ContentFaultScene.Fault, ContentFaultScene.Unreadable) = (fault, language is null);
        Scene.Load(ContentFaultScene.SceneName);

        static bool Readable(string code)
        {
            try
            {
                return Localization.Terms(code).Count > 0;
            }
            catch (ContentException)
            {
                return false;
            }
        }
    }

    /// <summary>Brings up the profile and the other lasting services at once, and leaves the choice of scene to the caller.</summary>
    public static void StartServices()
    {
        Register();
        if (DataHolder.Link is null)
        {
            Scene.Add(LastingServices.Build(firstMission: null));
        }
    }

    /// <summary>Starts a mission with the next frame, without the menu and the loading scene.</summary>
    public static void StartMission(int level)
    {
        StartServices();
        var holder = DataHolder.Link!;
        holder.PrepareMission(GameDatabase.Link.GetMission(level));
        holder.goToMainMenu = false;
        Scene.Load(holder.GetBattleSceneName());
    }
}
