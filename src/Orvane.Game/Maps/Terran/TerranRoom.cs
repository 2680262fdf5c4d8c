using System.Globalization;

namespace Orvane.Game.Maps.Terran;

/// <summary>
/// A shut barracks beside a route. At its wave it opens and lets a file of extra enemies out onto a route; the door
/// stays open for the rest of the battle. Its data comes from the race customizer; without any it never opens.
/// </summary>
public sealed class TerranRoom : Component, IMapObjectSettings
{
    public const float timeToCloseDoor = 30;

    /// <summary>Which entry of the level's room data belongs to this room.</summary>
    public int index;
    public SceneObject? obstacle;

    /// <summary>Where the units come out, on the lane in front of the door.</summary>
    public SceneObject? spawnPoint;
    public float timeToStart = 3;
    public TerranRoomView? view;
    public TerranRoomDate? dates;
    public SpawnManager? spawner;

    /// <summary>The sign over the door: how many wait inside, hidden once the room is empty or has no data.</summary>
    public WorldText? counter;

    private Routine? release;

    /// <summary>The index of the wave at whose start the room opens; -1 without data.</summary>
    public int Level => dates?.level ?? -1;

    /// <summary>Units that the room has still to let out once it has started.</summary>
    public int Waiting { get; private set; }

    public void Init(TerranRoomDate date)
    {
        dates = date;
        ShowCount(date.count);
    }

    public void SetActiv(bool activ) => SceneObject.SetActive(activ);

    public void BlockDoor() => view?.UseDoor(false);

    public void UnBlockDoor() => view?.UseDoor(true);

    public void SpawnUnitWave()
    {
        if (release is null && dates is not null)
        {
            release = StartRoutine(Release(dates));
        }
    }

    public void Apply(IReadOnlyDictionary<string, string> settings)
    {
        if (settings.TryGetValue("index", out var value) && int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
        {
            index = number;
        }
    }

    protected override void OnCreate()
    {
        BlockDoor();
        ShowCount(dates?.count ?? 0);
    }

    protected override void OnDestroy()
    {
        GlobalEnemyWatcher.Link?.Expect(-Waiting);
        Waiting = 0;
    }

    private void ShowCount(int count)
    {
        counter?.Text = count.ToString(CultureInfo.InvariantCulture);
        counter?.Transform.Parent?.SceneObject.SetActive(count > 0);
    }

    private IEnumerator<Wait> Release(TerranRoomDate data)
    {
        // The battle is not won while anyone is still inside.
        Waiting = data.count;
        GlobalEnemyWatcher.Link?.Expect(Waiting);
        yield return Wait.Seconds(timeToStart);
        UnBlockDoor();
        yield return Wait.Seconds(data.duration);
        for (var i = 0; i < data.count; i++)
        {
            if (spawner.Exists() && spawner.path.ElementAtOrDefault(data.pathIndex) is { } route && spawnPoint is not null)
            {
                spawner.PoolSpawner.SpawnUnitInPosition(
                    data.stat, -1, route, 0, spawnPoint.Transform.Position, exitMove: false, autoActivation: true, needScatter: true);
            }

            // The unit is counted at the end of its frame; only then is it no longer waited for.
            yield return Wait.EndOfFrame;
            Waiting--;
            GlobalEnemyWatcher.Link?.Expect(-1);
            ShowCount(data.count - i - 1);
            if (i < data.count - 1)
            {
                yield return Wait.Seconds(data.stat.TimeTospawn);
            }
        }
    }
}
