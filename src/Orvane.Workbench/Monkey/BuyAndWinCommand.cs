/*
 * Plays a headless game on a given profile folder, so that its saves can be cut short by a kill.
 * Run opens the profile, starts the services, loads the menu and then loops: every third turn wins
 * the lowest mission without stars, and the others buy a random module through the shop's own
 * controls. Popups are cleared before each turn and between clicks, because they can cover what
 * the next click needs. A turn's number goes to standard output only once the turn is over.
 */
using System.CommandLine;
using Orvane.Workbench.Playtest;

namespace Orvane.Workbench.Monkey;

/// <summary>
/// Buys modules in the real shop by pointer and wins the next mission, in turns and without end, on a profile folder
/// on disk: the process that <see cref="KillCommand"/> kills. It prints the number of each finished turn.
/// </summary>
public sealed class BuyAndWinCommand : DevCommand
{
    private readonly Option<string> profile = new("--profile") { Description = "The profile folder.", Required = true, HelpName = "DIR" };
    private readonly Option<int> turns = new("--turns") { Description = "Stops after so many turns; 0 never stops.", DefaultValueFactory = _ => 0 };

    public BuyAndWinCommand()
        : base(
            "buy-and-win",
            "Buys modules and wins missions in turns on a profile folder, for a kill to interrupt. Example: ./dev buy-and-win --profile /tmp/p --turns 10. "
            + $"Exit codes: 0 done, {ToolProfile.ExitCodes}")
    {
        Add(profile);
        Add(turns);
    }

    protected override int Run(ParseResult line)
    {
        using var host = new HeadlessHost { FailOnException = true };

        // A folder that is refused is told in one line, without the store's own account of it before.
        ToolProfile.Open(line.GetRequiredValue(profile));
        // Standard output carries nothing but turn numbers from here, since KillCommand counts
        // each line it reads there as a finished turn. Warnings and errors go to the error stream,
        // which it quotes if the game ends by itself.
        Log.Written += (level, text) =>
        {
            if (level != LogLevel.Message)
            {
                Console.Error.WriteLine(text);
            }
        };
        GameSetup.StartServices();
        Scene.Load(Mission.MainMenuScene);
        // The first click needs a started menu with no loading panel left in the scene.
        host.RunUntil(() => MenuPanelManager.Link is { IsStarted: true } && Scene.FindOfType<LoadingPanel>() is null);

        var last = line.GetValue(turns);
        for (var turn = 1; last == 0 || turn <= last; turn++)
        {
            ClearPopups(host);
            // Turns 3, 6, 9 and so on win a mission; once every mission has a star, NextMission
            // gives null and these turns buy too.
            if (turn % 3 == 0 && NextMission() is { } level)
            {
                Win(host, level);
            }
            else
            {
                Buy(host);
            }

            Console.WriteLine(turn);
        }

        return 0;
    }

    /// <summary>
    /// The cast to int? makes FirstOrDefault give null, not 0, when no mission is left.
    /// </summary>
    private static int? NextMission() => Enumerable.Range(1, MissionRun.LastMission)
        .Where(level => PlayerDataHolder.Link!.GetMissionStarsByLevel(level) == 0).Select(level => (int?)level).FirstOrDefault();

    // The end of a battle, as the battle reports it, for ten souls kept of ten.
    private static void Win(HeadlessHost host, int level)
    {
        var holder = DataHolder.Link!;
        // The mission must be prepared before the end is broadcast, as no battle scene is loaded
        // to do it.
        holder.PrepareMission(GameDatabase.Link.GetMission(level));
        Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 10, 10);
        holder.mission = null;
        host.Step();
    }

    private static void Buy(HeadlessHost host)
    {
        // The shop stays open from one buying turn to the next, so the way in from the menu is
        // taken only when its tab is out of reach.
        if (!Reachable("Shop/Tabs/Modules"))
        {
            for (var waited = 0; !Reachable("Buttons/Bar/Row/Shop/Button"); waited++)
            {
                // Gives up after 41 waits of 0.25 and lists what can be reached, so a stuck screen
                // ends the run instead of hanging it.
                if (waited > 40)
                {
                    throw new InvalidOperationException("The shop cannot be reached: " + string.Join(", ", Controls.Reachable().Select(target => target.Path)));
                }

                host.Run(0.25f);
                ClearPopups(host);
            }

            host.Click("Buttons/Bar/Row/Shop/Button").Run(1);
            ClearPopups(host);
            host.Click("Shop/Tabs/Modules").Run(0.5f);
        }

        // Searches the shop afresh at each call, because the cells that can be clicked change as
        // the game runs.
        List<ModulePresenterInShop> Cells() => [.. HeadlessHost.Find("Shop").GetAllInChildren<ModulePresenterInShop>()
            .Where(cell => cell.SceneObject.ActiveInScene && HeadlessHost.CanClick(cell))];
        for (var waited = 0; Cells().Count == 0; waited++)
        {
            if (waited > 40)
            {
                throw new InvalidOperationException("No module can be bought: " + string.Join(", ", Controls.Reachable().Select(target => target.Path)));
            }

            host.Run(0.25f);
            ClearPopups(host);
            if (Reachable("Shop/Tabs/Modules"))
            {
                host.Click("Shop/Tabs/Modules").Run(0.5f);
            }
        }

        var cells = Cells();
        // The loop above ended with at least one cell, so there is one to pick; the click selects
        // it for the Buy button.
        host.Click(cells[Rng.Range(0, cells.Count)]).Step();
        host.Click("Shop/About/Buy").Run(0.2f);
        ClearPopups(host);
    }

    /// <summary>
    /// A control that is absent counts as out of reach: the exception becomes false, so callers can
    /// poll for it.
    /// </summary>
    private static bool Reachable(string path)
    {
        try
        {
            return HeadlessHost.CanClick(HeadlessHost.Find(path));
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    // The gift window of each purchase, and the tutorial pages of a first visit.
    private static void ClearPopups(HeadlessHost host)
    {
        // Closing one popup may uncover another, so the controls are listed again each time, for
        // ten popups at most.
        for (var tries = 0; tries < 10; tries++)
        {
            var popup = Controls.Reachable().Find(target => target.Name is "Take" or "Got it");
            // Find gives a default Target when nothing matches, and its Control is null.
            if (popup.Control is null)
            {
                return;
            }

            host.Click(popup.Pixel).Run(0.5f);
        }
    }
}
