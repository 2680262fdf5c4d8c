namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>
/// The encyclopedia's three kinds of page and the settings, through the real menu; and the page of every enemy kind, such
/// as "library-enemy-terran-ghost", with every kind met, so that its list shows all their names.
/// </summary>
public sealed class LibraryView : ShotView
{
    private const string EnemyPage = "library-enemy-";

    public override IEnumerable<string> Names =>
    [
        "library-modules", "library-tower", "library-element", "library-enemy", "library-rank", "library-unstable", "library-mapobject", "library-doors", "library-settings", "library-vote", "library-news",
        .. Kinds.Select(PageOf),
    ];

    private static IEnumerable<ModelEnum> Kinds => Enum.GetValues<ModelEnum>().Where(kind => kind != ModelEnum.None);

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartServices();
        shot.Step();
        WinMissions(22);
        Messenger<string>.Broadcast(GameEvents.EncyclopediaTower, nameof(TowerType.Mortar), MessengerMode.DONT_REQUIRE_LISTENER);
        Messenger<string>.Broadcast(GameEvents.EncyclopediaUnit, nameof(ModelEnum.ZergHidra), MessengerMode.DONT_REQUIRE_LISTENER);
        Messenger<string>.Broadcast(GameEvents.EncyclopediaUnit, nameof(ModelEnum.TerranMarine), MessengerMode.DONT_REQUIRE_LISTENER);
        var kind = Kinds.FirstOrDefault(each => PageOf(each) == shot.View);
        if (kind != ModelEnum.None)
        {
            foreach (var met in Kinds)
            {
                Messenger<string>.Broadcast(GameEvents.EncyclopediaUnit, met.ToString(), MessengerMode.DONT_REQUIRE_LISTENER);
            }
        }

        Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, -1);
        Scene.Load(Mission.MainMenuScene);
        shot.Run(4);
        // The daily reward of the real clock may be up; the view wants the menu bare.
        CloseOpenWindows(shot);
        object[]? key = shot.View switch
        {
            "library-tower" => ["Encyclopedia/Towername_Mortar"],
            "library-element" => ["Encyclopedia/Element_fire"],
            "library-enemy" => ["Encyclopedia/Unitname_ZergHidra"],
            "library-rank" => ["Encyclopedia/About_enemies_rank"],
            "library-unstable" => ["Encyclopedia/About_unstable_modules"],
            "library-doors" => ["Encyclopedia/Mapobject_Terrandoors"],
            "library-mapobject" => ["Encyclopedia/Mapobject_SimpleTeleport"],
            _ when kind != ModelEnum.None => [EncyclopediaHolder.UnitPrefix + kind],
            _ => null,
        };
        if (shot.View is "library-vote" or "library-news")
        {
            var news = Scene.FindOfType<Orvane.Game.Menu.News.AppUpdatePanel>(includeInactive: true)!;
            (news.Gold, news.Dust, news.Crystals) = (500, 120, 30);
            Settings.SetString(Orvane.Game.Menu.News.AppUpdatePanel.APPLICATION_VERSION, "0.9");
            IPanelControl window = shot.View == "library-vote" ? Scene.FindOfType<Orvane.Game.Menu.News.VotePanel>(includeInactive: true)! : news;
            Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, window, null);
            shot.Run(2.5f);

            // The first release has no notes of its own; a later one's would read like this.
            news.descLabel.Text = "• Twelve new missions on the moon.\n• The shop sells blueprints for every combination.\n• Towers built during a storm keep their stats.";
            if (shot.View == "library-vote")
            {
                shot.Click("Vote/Frame/Container/Page/Stars/star_4").Run(0.3f);
            }

            return;
        }

        if (shot.View == "library-settings")
        {
            shot.Click("Library buttons/Row/Settings").Run(2.5f);
            return;
        }

        shot.Click("Library buttons/Row/Encyclopedia").Run(2.5f);
        if (key is not null)
        {
            var panel = Scene.FindOfType<Orvane.Game.Menu.Encyclopedia.KnowledgePanel>()!;
            Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, panel);
            shot.Run(1);
            Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, panel, key);
            shot.Run(2.5f);
        }

        if (kind != ModelEnum.None)
        {
            ScrollToLine(shot, kind);
        }
    }

    // The list does not follow the line that the page opened on, so the wheel brings the line into sight.
    private static void ScrollToLine(ShotContext shot, ModelEnum kind)
    {
        const string List = "Encyclopedia/Frame/Container/Page/Menus/List";
        var line = HeadlessHost.Find($"{List}/Contents/Enemies/Group_enemies_{Orvane.Game.Menu.Encyclopedia.EncyclopediaContents.RaceOf(kind)}/Unitname_{kind}");
        var middle = HeadlessHost.PixelOf(HeadlessHost.Find(List));
        shot.MoveTo(middle);
        for (var notch = 0; notch < 30 && !HeadlessHost.CanClick(line); notch++)
        {
            shot.Scroll(-1).Run(0.1f);
        }

        // A line at the lower edge shows only in part; the pixels count upwards, as the canvas does.
        for (var notch = 0; notch < 4 && HeadlessHost.PixelOf(line).Y < middle.Y; notch++)
        {
            shot.Scroll(-1).Run(0.1f);
        }

        // Away from the list, so that no line shows the pointer over it.
        shot.MoveTo(new Vector2(Screen.Width - 8, Screen.Height - 8)).Run(0.5f);
    }

    private static string PageOf(ModelEnum kind) => EnemyPage + System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName(kind.ToString());
}
