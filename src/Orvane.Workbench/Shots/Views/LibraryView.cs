/*
 * Stage first makes progress without playing, by preparing missions 1 to 22 and announcing the end
 * of each, then loads the main menu over that state. From there it presses the menu's own buttons.
 * For a particular page it closes the encyclopedia and shows it again with a key, since the click
 * alone passes none.
 */
namespace Orvane.Workbench.Shots.Views;

/// <summary>The encyclopedia's three kinds of page and the settings, through the real menu.</summary>
public sealed class LibraryView : ShotView
{
    public override IEnumerable<string> Names => ["library-modules", "library-tower", "library-element", "library-enemy", "library-mapobject", "library-settings"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartServices();
        shot.Step();
        var holder = DataHolder.Link!;
        for (var level = 1; level <= 22; level++)
        {
            // The mission is prepared before its end is broadcast, so that the holder has the
            // right one current when listeners react.
            holder.PrepareMission(GameDatabase.Link.GetMission(level));
            Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 10, 10);
        }

        holder.mission = null;
        // These may go out with nobody listening, as the menu scene is not loaded yet.
        Messenger<string>.Broadcast(GameEvents.EncyclopediaTower, nameof(TowerType.Mortar), MessengerMode.DONT_REQUIRE_LISTENER);
        Messenger<string>.Broadcast(GameEvents.EncyclopediaUnit, nameof(ModelEnum.ZergHidra), MessengerMode.DONT_REQUIRE_LISTENER);
        Messenger<string>.Broadcast(GameEvents.EncyclopediaUnit, nameof(ModelEnum.TerranMarine), MessengerMode.DONT_REQUIRE_LISTENER);
        Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, -1);
        Scene.Load(Mission.MainMenuScene);
        shot.Run(4);
        // Null means no page is asked for: library-modules keeps what the button opens, and
        // library-settings returns before the key is used.
        object[]? key = shot.View switch
        {
            "library-tower" => ["Encyclopedia/Towername_Mortar"],
            "library-element" => ["Encyclopedia/Element_fire"],
            "library-enemy" => ["Encyclopedia/Unitname_ZergHidra"],
            "library-mapobject" => ["Encyclopedia/Mapobject_SimpleTeleport"],
            _ => null,
        };
        if (shot.View == "library-settings")
        {
            shot.Click("Buttons/Bar/Row/Settings/Button").Run(2.5f);
            return;
        }

        shot.Click("Buttons/Bar/Row/Encyclopedia/Button").Run(2.5f);
        if (key is not null)
        {
            // Looked up after the click has opened the encyclopedia; the second between closing
            // and showing gives the panel time to go.
            var panel = Scene.FindOfType<Orvane.Game.Menu.Encyclopedia.KnowledgePanel>()!;
            Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, panel);
            shot.Run(1);
            Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, panel, key);
            shot.Run(2.5f);
        }
    }
}
