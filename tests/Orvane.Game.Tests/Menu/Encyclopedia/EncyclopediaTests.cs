/*
 * Checks the encyclopedia window: which page it opens on, how its tabs, groups and lines answer to
 * clicks, and how the badges for unread entries go out. Entries keep their reading stage in the
 * shared EncyclopediaHolder, and a broadcast about a unit or a tower makes one of them met and
 * new. The menu tests therefore mark everything read before the start, then broadcast what they
 * need and click through the window by scene paths. The last two tests need no menu: one compares
 * the key lists, the other drives the older list line directly.
 */
using System.Globalization;
using Orvane.Game.Menu.Encyclopedia;
using Orvane.Game.Menu.Encyclopedia.Legacy;
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Menu.Encyclopedia;

public sealed class EncyclopediaTests
{
    /// <summary>
    /// Ends with a slash because the name of the menu, the group and the line are appended to it.
    /// </summary>
    private const string List = "Encyclopedia/Frame/Container/Page/Menus/List/Contents/";
    private const string Open = "Library buttons/Row/Encyclopedia";
    private const string Close = "Encyclopedia/Frame/Container/Close";

    /// <summary>
    /// Window also finds inactive objects, so the panel can be fetched while it is still closed.
    /// </summary>
    private static KnowledgePanel Panel => MainMenu.Window<KnowledgePanel>();

    private static EncyclopediaHolder Holder => EncyclopediaHolder.Link!;

    /// <summary>
    /// Leaves no unread entry, so that afterwards only what a test broadcasts can light a badge or
    /// decide the first page. It needs the holder to exist, which is why it runs in the prepare
    /// step, after the profile is made.
    /// </summary>
    private static void ReadAll()
    {
        foreach (var entry in Holder.items)
        {
            entry.stage = EncyclopediaStages.Know;
        }
    }

    [Fact]
    public void The_newest_unread_entry_opens_first_is_read_at_once_and_every_badge_follows()
    {
        using var game = MainMenu.Start(missionsWon: 3, prepare: _ => ReadAll());
        // Makes the Hydralisk entry the only unread one, which lights the badge on the menu after
        // the next step.
        Messenger<string>.Broadcast(GameEvents.EncyclopediaUnit, nameof(ModelEnum.ZergHidra), MessengerMode.DONT_REQUIRE_LISTENER);
        game.Step();
        var badge = MainMenu.Window<KnowledgePanel>().notice!;
        Assert.True(badge.ActiveSelf);

        game.Click(Open).Run(2);
        var panel = Panel;
        Assert.True(panel.SceneObject.ActiveInScene);
        Assert.True(panel.enemiesMenu.SceneObject.ActiveSelf);
        Assert.False(panel.modulesMenu.SceneObject.ActiveSelf);
        Assert.Equal(Localization.Get("Encyclopedia/Unitname_ZergHidra"), panel.enemiesDesc.title.Text);
        Assert.Equal(new Vector2(780, 248), panel.enemiesDesc.enemyImage.Size);
        // No line has been clicked yet, so opening the window is enough to mark the shown entry as
        // read.
        Assert.Equal(EncyclopediaStages.Know, Holder.items.Find(item => item.stringId == "Encyclopedia/Unitname_ZergHidra")!.stage);
        var zerg = panel.enemiesMenu.groups.Single(group => group.SceneObject.Name == "Group_enemies_zerg");
        // It was the only unread entry, so the badges of its group, of the enemies tab and of the
        // menu button must all go out together.
        Assert.False(zerg.notice.ActiveSelf);
        Assert.False(panel.enemiesMenu.notice.ActiveSelf);
        Assert.False(badge.ActiveSelf);

        // A map object uses the narrower picture; the page text is indented after each paragraph break.
        game.Click(List + "Enemies/Group_enemies_articles/Header").Step();
        game.Click(List + "Enemies/Group_enemies_articles/About_enemies_rank").Step();
        Assert.Equal(Localization.Get("Encyclopedia/About_enemies_rank"), panel.enemiesDesc.title.Text);
        Assert.Contains("\n   ", panel.enemiesDesc.enemyDesc.Text, StringComparison.Ordinal);
        // Compares only the part of the saved key after its last slash:
        // Encyclopedia/About_enemies_rank gives About_enemies_rank. Without a slash LastIndexOf
        // gives -1, and the range would start at 0 and take the whole key.
        Assert.Equal("About_enemies_rank", Settings.GetString(KnowledgePanel.LastWatchItem)[(Settings.GetString(KnowledgePanel.LastWatchItem).LastIndexOf('/') + 1)..]);
    }

    [Fact]
    public void Reopening_on_the_chosen_line_shows_its_page_again()
    {
        using var game = MainMenu.Start(missionsWon: 3, prepare: _ => ReadAll());
        // With nothing unread and no line chosen before, the window falls back to the first
        // article, which stands on the modules page.
        game.Click(Open).Run(2);
        var panel = Panel;
        Assert.True(panel.modDesc.SceneObject.ActiveSelf);
        Assert.Equal(Localization.Get(KnowledgePanel.FirstArticle), panel.modDesc.title.Text);

        game.Click(Close).Run(1);
        Assert.Empty(MainMenu.Stack.panelsStack);
        // The line to open is now the one already chosen. A click on a chosen line changes
        // nothing, but opening the window again must still show its page.
        game.Click(Open).Run(2);
        Assert.True(panel.modDesc.SceneObject.ActiveSelf);
        Assert.Equal(Localization.Get(KnowledgePanel.FirstArticle), panel.modDesc.title.Text);
    }

    [Fact]
    public void Tabs_groups_and_lines_work_by_pointer_and_only_met_lines_show()
    {
        using var game = MainMenu.Start(missionsWon: 3, prepare: _ => ReadAll());
        Messenger<string>.Broadcast(GameEvents.EncyclopediaTower, nameof(TowerType.Mortar), MessengerMode.DONT_REQUIRE_LISTENER);
        // The broadcast has made the mortar met but also unread, and the newest unread entry would
        // open first. Marking it read keeps the line and takes away that effect.
        ReadAll();
        game.Click(Open).Run(2);
        var panel = Panel;
        game.Click("Encyclopedia/Frame/Container/Page/Menus/Tabs/Towers").Step();
        Assert.True(panel.towersMenu.SceneObject.ActiveSelf);
        Assert.Equal((1f, 0.5f), (panel.towersButton.Alpha, panel.modulesButton.Alpha));

        // The articles group stands first and folds open with its six articles; of the weapons only the met one shows.
        var articles = panel.towersMenu.groups[0];
        game.Click(List + "Towers/Group_towers_articles/Header").Step();
        // Seven rows: the header and the six articles.
        Assert.Equal(EncyclopediaGroup.childrenHeight * 7, articles.Height);
        var first = panel.towersMenu.groups[1];
        Assert.True(first.SceneObject.ActiveSelf);
        // The groups after the first tower group hold no met tower, so they are hidden whole,
        // headers included.
        Assert.All(panel.towersMenu.groups.Skip(2), group => Assert.False(group.SceneObject.ActiveSelf));
        // Y grows upwards, so the next group stands below by the height of the open one: from 0
        // with a height of 210 it would be at -210. The casts drop fractions before comparing.
        Assert.Equal((int)articles.Transform.LocalPosition.Y - articles.Height, (int)first.Transform.LocalPosition.Y);

        game.Click(List + "Towers/Group_towers_articles/Element_fire").Step();
        Assert.True(panel.towersDesc.elementsDesc.ActiveSelf);
        Assert.Equal((89f, new Color(1, 0, 0, 1)), (panel.towersDesc.elementIcon.Height, panel.towersDesc.elementBorder.Color));
        Assert.All(panel.towersDesc.percents, label => Assert.Equal("100%", label.Text));

        game.Click(List + "Towers/Group_towers_articles/Header").Step();
        game.Click(List + "Towers/Group_towers_1/Header").Step();
        // Two rows: the header and the mortar, the only met tower of the group.
        Assert.Equal(EncyclopediaGroup.childrenHeight * 2, first.Height);
        game.Click(List + "Towers/Group_towers_1/Towername_Mortar").Step();
        var tower = panel.towersDesc;
        // The expected values come from the game's own combo data, so a change of balance does not
        // break the test.
        var mortar = ComboResolver.GetCombo(TowerType.Mortar)!;
        Assert.True(tower.towerObject.ActiveSelf);
        Assert.Equal(nameof(TowerType.Mortar), tower.towerImage.SpriteName);
        Assert.Equal(mortar.Modules.Count, tower.comboMods.Count(cell => cell.SceneObject.ActiveSelf));
        // The label shows the damage cut to a whole number, not rounded: 12.7 would read 12.
        Assert.Equal(((int)mortar.TowerBasis.BaseDamage).ToString(CultureInfo.InvariantCulture), tower.damageLabel.Text);

        // A click on the chosen line or on the chosen tab changes nothing.
        tower.title.Text = "unchanged";
        game.Click(List + "Towers/Group_towers_1/Towername_Mortar").Step();
        game.Click("Encyclopedia/Frame/Container/Page/Menus/Tabs/Towers").Step();
        Assert.Equal("unchanged", tower.title.Text);
    }

    [Fact]
    public void A_key_that_no_menu_holds_opens_the_modules_tab_with_the_error()
    {
        using var game = MainMenu.Start(missionsWon: 3, prepare: _ => ReadAll());
        var panel = Panel;
        // Sends the panel request directly, because no button leads to a key that does not exist.
        // The array carries the key to open.
        Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, panel, ["Encyclopedia/Nothing"]);
        game.Run(2);
        Assert.True(panel.ErrorLabel.SceneObject.ActiveSelf);
        Assert.Equal(KnowledgePanel.MissingKey + "Encyclopedia/Nothing[-]", panel.ErrorLabel.Text);
        Assert.True(panel.modulesMenu.SceneObject.ActiveSelf);

        // Choosing a line that exists must take the error away again.
        game.Click(List + "Modules/Group_modules_articles/Header").Step();
        game.Click(List + "Modules/Group_modules_articles/About_unstable_modules").Step();
        Assert.False(panel.ErrorLabel.SceneObject.ActiveSelf);
        Assert.StartsWith("   ", panel.modDesc.desc.Text, StringComparison.Ordinal);
        Assert.Equal("empty_mod", panel.modDesc.modImage.myModeSprite.SpriteName);
        Assert.True(panel.modDesc.modImage.crackSprite.ActiveSelf);
    }

    [Fact]
    public void Every_entry_the_game_can_open_has_a_line()
    {
        using var game = TestGame.WithProfile();
        // Except leaves the keys that can be opened but have no line, so a failure lists them. The
        // check goes one way only: a line that nothing opens is allowed.
        Assert.Empty(EncyclopediaContents.OpenableEntries.Except(EncyclopediaContents.AllKeys));
    }

    [Fact]
    public void The_older_list_line_keeps_its_key_badge_and_action()
    {
        using var game = TestGame.WithProfile();
        var line = Scene.Create("Line");
        var item = line.Add<EncyclopediaListItem>(item =>
            (item.notice, item.selector, item.title) = (line.AddChild("Badge"), line.AddChild("Selector"), line.Add<UiLabel>()));
        var opened = new List<string>();
        var logged = new List<string>();
        // A named local function, so that the same handler can be removed in the finally block.
        // Log.Written outlives the test and would otherwise keep calling it.
        void Note(LogLevel level, string text) => logged.Add($"{level} {text}");
        Log.Written += Note;
        try
        {
            // Clicked before Init, when the line has neither key nor action; this must not throw
            // or reach the opened list.
            item.OnClick();
            item.Init("Lasers", "Encyclopedia/Towername_Laser", opened.Add, isnew: true);
            Assert.Equal(("Lasers", true), (item.title.Text, item.notice.ActiveSelf));
            // The same line is filled a second time, now read and without an action: the badge
            // must go out, and the later click has nothing to call.
            item.Init("Lasers", "Encyclopedia/Towername_Laser", null, isnew: false);
            item.Select(true);
            Assert.Equal((true, false), (item.selector.ActiveSelf, item.notice.ActiveSelf));
            item.OnClick();
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Equal(["Encyclopedia/Towername_Laser"], opened);
        Assert.Equal(["Error Click", "Error Click", "Error action"], logged);
    }
}
