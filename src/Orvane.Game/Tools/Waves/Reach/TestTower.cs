namespace Orvane.Game.Tools.Waves.Reach;

/// <summary>Notes the game time at which a test unit enters and leaves the reach of each basis at one drop position.</summary>
public class TestTower : Component
{
    /// <summary>By basis name: enter and exit times, alternating.</summary>
    public Dictionary<string, List<float>> times = [];

    public ViewRelayForTestTower[] Relays = [];

    public void OnTowerRangeEnterExit(string basisName)
    {
        if (!times.TryGetValue(basisName, out var list))
        {
            times[basisName] = list = [];
        }

        list.Add(Time.Now);
    }

    /// <summary>Forgets every time noted, for a fresh recording.</summary>
    public void Reset() => times = [];

    protected override void OnCreate()
    {
        foreach (var relay in Relays)
        {
            relay.EnterRelayed += OnTowerRangeEnterExit;
            relay.ExitRelayed += OnTowerRangeEnterExit;
        }
    }
}
