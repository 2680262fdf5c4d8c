using System.Globalization;

namespace Orvane.Game.Maps.Bridges;

/// <summary>
/// A passage that opens and closes by itself, at waves that the level names: whether enemies may pass, which path point
/// and which piece of lane it blocks, and the route check of the build spots. Its look is an <see cref="IBrige"/> below
/// it. The path is blocked before the closing animation starts and freed only once the opening one has ended.
/// A closing passage asks nobody whether a route stays open, so a level keeps its passages closed from the start and
/// opens each at most once.
/// </summary>
public class BridgePathBlocker : Component, IMapObjectSettings
{
    public IBrige? view;
    /// <summary>The spot under the passage; the map builder gives it the path point that the passage blocks.</summary>
    public PathBlockerDropArea? dropArea;

    /// <summary>Blocks the lane while the passage is closed.</summary>
    public SceneObject? obstacle;

    /// <summary>The passage starts closed; afterwards, whether it is closed now.</summary>
    public bool isBlock = true;

    /// <summary>The waves at which the passage switches, in order.</summary>
    public List<int> levelsSwithBridge = [];

    public bool gameStart;
    public bool needBlock;
    public int counter;

    /// <summary>A switch to the other state is due on the next frame.</summary>
    public bool editorShowOrHid;

    public void Block()
    {
        isBlock = true;
        StartRoutine(Closing());
    }

    public void UnBlock()
    {
        view?.UnBlock();
        isBlock = false;
    }

    public void StartViewWave(int wave, bool isFinal)
    {
        gameStart = true;
        counter = levelsSwithBridge.TakeWhile(switchWave => switchWave <= wave).Count();
        needBlock = counter % 2 == 0;
        if (needBlock != isBlock)
        {
            editorShowOrHid = true;
        }
    }

    /// <summary>"closed=false" starts it open; "opens=3" (or "switch=3,7") names the waves at which it switches.</summary>
    public void Apply(IReadOnlyDictionary<string, string> settings)
    {
        if (settings.TryGetValue("closed", out var closed))
        {
            isBlock = closed != "false";
        }

        if (settings.TryGetValue("opens", out var waves) || settings.TryGetValue("switch", out waves))
        {
            levelsSwithBridge = [.. waves.Split(',').Select(wave => int.Parse(wave, NumberStyles.None, CultureInfo.InvariantCulture))];
        }
    }

    protected override void OnCreate()
    {
        Messenger<int, bool>.AddListener(GameEvents.WaveStart, StartViewWave);
        view = GetInChildren<IBrige>(includeInactive: true);
        view?.UnBlockComplete += Opened;
    }

    protected override void OnFirstFrame()
    {
        if (isBlock)
        {
            StartRoutine(Closing());
        }
        else
        {
            UnBlock();
        }
    }

    protected override void OnUpdate()
    {
        if (editorShowOrHid)
        {
            editorShowOrHid = false;
            if (isBlock)
            {
                UnBlock();
            }
            else
            {
                Block();
            }
        }
    }

    protected override void OnDestroy()
    {
        Messenger<int, bool>.RemoveListener(GameEvents.WaveStart, StartViewWave);
        view?.UnBlockComplete -= Opened;
    }

    private IEnumerator<Wait> Closing()
    {
        dropArea?.lockPathPoint?.IsBusy = true;
        obstacle?.SetActive(true);
        yield return Wait.Frame;
        if (gameStart)
        {
            Messenger.Announce(GameEvents.BUILD_TOWER_IN_PATH);
        }

        view?.Block();
    }

    private void Opened() => StartRoutine(Opening());

    private IEnumerator<Wait> Opening()
    {
        dropArea?.lockPathPoint?.IsBusy = false;
        obstacle?.SetActive(false);
        yield return Wait.Frame;
        if (gameStart)
        {
            Messenger.Announce(GameEvents.BUILD_TOWER_IN_PATH);
        }
    }
}
