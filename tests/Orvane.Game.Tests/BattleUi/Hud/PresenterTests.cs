/*
 * Checks which events a BattlePresenter sends, and in what order, once it hears that a part of the
 * map is loaded. Each test sets up its scene, calls Listen to record events, broadcasts
 * ItemIsLoaded and compares the record. With a mission the full Sequence is expected; without one,
 * just its last two events. No frame is stepped between the broadcast and the checks, so the
 * events have to be sent within the broadcast itself.
 */
using Orvane.Game.BattleUi.Hud;

namespace Orvane.Game.Tests.BattleUi.Hud;

public sealed class PresenterTests
{
    /// <summary>
    /// The order is part of the check, and the positions matter too: the test below reads the lives
    /// from entry 0 and the start energy from entry 3.
    /// </summary>
    private static readonly string[] Sequence =
        [GameEvents.SET_MAX_SOUL, GameEvents.PrototypeReady, GameEvents.GAME_START, GameEvents.SetStartEnergy, GameEvents.PlayMusic, GameEvents.HideLoadingView];

    [Theory]
    [InlineData(false, 150)]
    [InlineData(true, 450)]
    public void A_standing_map_starts_the_battle_in_order_with_the_holders_own_designs(bool hard, int energy)
    {
        using var game = TestGame.InMission(1, profile => profile.HardModIsActiv = hard);
        var heard = Listen();
        List<Prototype>? designs = null;
        Messenger<List<Prototype>>.AddListener(GameEvents.PrototypeReady, list => designs = list);

        Messenger<LOADING_ITEMS>.Broadcast(GameEvents.ItemIsLoaded, LOADING_ITEMS.DropZones);

        Assert.Equal(Sequence, heard.Select(entry => entry.Name));
        // Same compares references, so the presenter has to pass on the holder's own list; an
        // equal copy would fail.
        Assert.Same(game.Holder.prototypes, designs);
        Assert.Equal((10, energy), (heard[0].Value, heard[3].Value));
        // The event carrying the right number is not enough: the generator must also hold it, 150
        // normally and 450 in hard mode.
        Assert.Equal(energy, EnergyGenerator.Link!.Energy);
    }

    [Fact]
    public void Without_a_mission_only_the_music_starts_and_the_curtain_opens()
    {
        using var game = new HeadlessHost();
        Scene.Create("Battle").Add<BattlePresenter>();
        var heard = Listen();

        Messenger<LOADING_ITEMS>.Broadcast(GameEvents.ItemIsLoaded, LOADING_ITEMS.Map);

        Assert.Equal([GameEvents.PlayMusic, GameEvents.HideLoadingView], heard.Select(entry => entry.Name));
    }

    /// <summary>
    /// Returns the list that its listeners go on filling, so call it before the broadcast under
    /// test. An event with no int to report is stored with the value 0.
    /// </summary>
    private static List<(string Name, int Value)> Listen()
    {
        List<(string, int)> heard = [];
        Messenger<int>.AddListener(GameEvents.SET_MAX_SOUL, lives => heard.Add((GameEvents.SET_MAX_SOUL, lives)));
        Messenger<List<Prototype>>.AddListener(GameEvents.PrototypeReady, _ => heard.Add((GameEvents.PrototypeReady, 0)));
        Messenger.AddListener(GameEvents.GAME_START, () => heard.Add((GameEvents.GAME_START, 0)));
        Messenger<int>.AddListener(GameEvents.SetStartEnergy, energy => heard.Add((GameEvents.SetStartEnergy, energy)));
        Messenger<string, bool, float>.AddListener(GameEvents.PlayMusic, (_, _, _) => heard.Add((GameEvents.PlayMusic, 0)));
        Messenger.AddListener(GameEvents.HideLoadingView, () => heard.Add((GameEvents.HideLoadingView, 0)));
        return heard;
    }
}
