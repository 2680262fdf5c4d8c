/*
 * Tests coal mining, the floating labels for energy changes and the energy sum of a battle. xUnit
 * makes a new instance for each test, so each one starts with its own game and an empty list of
 * coal announcements, which the constructor's listener fills.
 */
namespace Orvane.Game.Tests.Battle;

// The coal of the two-sided battles and the old energy label are no longer built into any scene; they are kept working
// for the battle emulation and the tools.
public sealed class LegacyEconomyTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();
    private readonly List<(int Side, float Coal)> _announced = [];

    public LegacyEconomyTests() => Messenger<int, float>.AddListener(GameEvents.CoalFactoryUpdated, (side, coal) => _announced.Add((side, coal)));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_side_mines_coal_up_to_its_limit_and_tells_each_whole_unit()
    {
        using var mine = new CoalFactory(startCoal: 2, coalPerSecond: 1.5f, maxCoal: 6, side: 1);

        // Coal for side 2 is ignored. The first half unit brings side 1 from 2 to 2.5 and stays
        // silent; the second reaches 3, a new whole unit.
        Messenger<int, float>.Broadcast(GameEvents.AddCoal, 2, 10);
        Messenger<int, float>.Broadcast(GameEvents.AddCoal, 1, 0.5f);
        Assert.Empty(_announced);
        Messenger<int, float>.Broadcast(GameEvents.AddCoal, 1, 0.5f);
        Assert.Equal([(1, 3f)], _announced);

        // Two seconds at 1.5 bring 3 up to the limit of 6, where five more leave it.
        _game.Run(2);
        mine.UpdateValues();
        Assert.Equal(6, mine.Coal, 0.05f);
        _game.Run(5);
        mine.UpdateValues();
        Assert.Equal(6, mine.Coal);

        Messenger.Broadcast(GameEvents.GameStart);
        Assert.Equal((1, 6f), _announced[^1]);
    }

    [Fact]
    public void A_change_of_energy_drifts_away_from_the_label_in_its_colour()
    {
        var panel = Scene.Create("Energy");
        var template = panel.AddChild("Template").Add<UiLabel>();
        var view = panel.Add<EnergyGeneratorView>(energy =>
        {
            (energy.label, energy.labelPref, energy.countSpawnLabelsMax) = (panel.AddChild("Amount").Add<UiLabel>(), template, 2);
        });

        // Each call passes the new total and the change. A change of zero makes no label, and
        // -25.5 shows as -25.
        view.UpdateEnergy(120.7f, 20);
        view.UpdateEnergy(95, -25.5f);
        view.UpdateEnergy(95, 0);

        Assert.Equal("95", view.label.Text);
        Assert.Equal(["+20", "-25"], view.animateLabels.Select(label => label.Text));
        Assert.Equal([new Color(0, 1, 0, 1), new Color(1, 0, 0, 1)], view.animateLabels.Select(label => label.Color));
        // With both of the two labels in use, the third change takes over the first one.
        view.UpdateEnergy(100, 5);
        Assert.Equal("+5", view.animateLabels[0].Text);

        _game.Run(1.1f);
        Assert.All(view.animateLabels, label => Assert.False(label.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_energy_of_a_whole_battle_leaves_out_the_first_wave_bonus()
    {
        var energy = Scene.Create("Energy").Add<EnergyGenerator>(generator => generator.EnergyPerWave = [50, 10, 20, 40]);
        energy.SetStartEnergy(90);

        // Three waves give 90 + 10 + 20 = 120, without the 50 of the first; one wave gives just
        // the 90.
        Assert.Equal((120f, 90f), (energy.GetAllEnergy(3), energy.GetAllEnergy(1)));
    }
}
