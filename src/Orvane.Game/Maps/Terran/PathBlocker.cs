using System.Globalization;

namespace Orvane.Game.Maps.Terran;

/// <summary>
/// A paid door on an enemy route. While it is open its price shows on the map; a tap that can be paid shuts it for a
/// while: the door marks its path point busy, carves the lane, the route check looks at every spot again and the
/// walkers find another way. Each use costs the next price of the list, the last one repeating.
/// </summary>
public sealed class PathBlocker : Component, IMapButtonHandler
{
    public const float ShutHeight = -0.5f;
    public const float OpenHeight = -3.25f;
    private const float WarningSeconds = 10;

    /// <summary>Counted by the statistics.</summary>
    public const string DoorOpened = "door_opened";

    public float timeToBlock = 40;
    public int[] costPerLift = [10];
    public SceneObject? door;
    public SceneObject? obstacle;
    public WorldText? text;
    public SpriteRenderer? energyIcon;

    /// <summary>The price display that the player taps.</summary>
    public SceneObject? sprites;

    /// <summary>The spot under the door, whose lock point is busy while the door is shut.</summary>
    public PathBlockerDropArea? dropArea;

    /// <summary>The countdown, shown only while the door is shut.</summary>
    public SceneObject? timeBar;
    public WorldText? timeText;
    public SpriteRenderer? sprite;
    public float timeToAnimate = 0.5f;
    public bool tweenComplite = true;
    public Routine? upCorotine;
    public int currentLift;
    public bool showSprites = true;

    private float barWidth = -1;

    /// <summary>Seconds left while the door is shut; 0 otherwise.</summary>
    public float RemainingTime { get; private set; }

    /// <summary>Whether the door is open and still, the only state in which a tap shuts it.</summary>
    public bool IsIdle => tweenComplite && upCorotine is null;

    public void SetCost(int[] costs)
    {
        costPerLift = costs;
        WriteCost();
    }

    public void SetBlockTime(float time) => timeToBlock = time;

    public int GetCost() => costPerLift.Length == 0 ? 0 : costPerLift[Math.Min(currentLift, costPerLift.Length - 1)];

    public void OnEnergyUpdate(float energy)
    {
        var generator = EnergyGenerator.Link;
        var g = generator is not null && generator.CanBuy(GetCost()) ? 1f : 0f;
        var color = new Color(1, g, g, 1);
        text?.Color = color;
        energyIcon?.Color = color;
    }

    public void OnButtonClick()
    {
        // A door whose shutting would seal the map hides its price, so it cannot be tapped; the check here is for a tap
        // that arrives in the same frame.
        if (!IsIdle || !showSprites || (dropArea.Exists() && !dropArea.Availiable))
        {
            return;
        }

        if (EnergyGenerator.Link is { } generator && generator.SpendEnergy(GetCost(), false))
        {
            Close();
        }
    }

    public void Close() => upCorotine = StartRoutine(Closing());

    public void OnBlockBlocker(bool block)
    {
        showSprites = !block;
        if (block)
        {
            sprites?.SetActive(false);
        }
        else if (IsIdle)
        {
            sprites?.SetActive(true);
        }
    }

    /// <summary>Shuts the door for the rest of the battle, without a countdown or any event.</summary>
    public void ClosePermanently()
    {
        LockPoint(true);
        tweenComplite = false;
        sprites?.SetActive(false);
        obstacle?.SetActive(true);
        door?.Transform.TweenLocalY(ShutHeight, timeToAnimate);
    }

    protected override void OnFirstFrame()
    {
        Messenger<float>.AddListener(GameEvents.ENERGY_UPDATE, OnEnergyUpdate);
        obstacle?.SetActive(false);
        if (dropArea.Exists())
        {
            dropArea.BlockBlocker += OnBlockBlocker;
        }

        timeBar?.SetActive(false);
        WriteCost();
        OnEnergyUpdate(EnergyGenerator.Link?.Energy ?? 0);
    }

    protected override void OnDestroy()
    {
        Messenger<float>.RemoveListener(GameEvents.ENERGY_UPDATE, OnEnergyUpdate);
        if (dropArea.Exists())
        {
            dropArea.BlockBlocker -= OnBlockBlocker;
        }
    }

    private IEnumerator<Wait> Closing()
    {
        LockPoint(true);
        tweenComplite = false;
        sprites?.SetActive(false);
        obstacle?.SetActive(true);

        // The spots are checked at once, so that no tower built in the next frame can seal the map with the door.
        Messenger.Announce(GameEvents.BUILD_TOWER_IN_PATH);
        yield return Wait.Frame;

        Messenger.Announce(DoorOpened);
        Messenger.Announce(GameEvents.BUILD_TOWER_IN_PATH);
        door?.Transform.TweenLocalY(ShutHeight, timeToAnimate);
        currentLift++;
        sprite?.Color = Color.White;
        timeBar?.SetActive(true);
        for (var i = 0; i < timeToBlock; i++)
        {
            RemainingTime = timeToBlock - i;
            if (RemainingTime <= WarningSeconds)
            {
                sprite?.Color = new Color(1, 0, 0, 1);
            }

            timeText?.Text = RemainingTime.ToString(CultureInfo.InvariantCulture);
            ShowShare(RemainingTime / timeToBlock);
            yield return Wait.Seconds(1);
        }

        timeBar?.SetActive(false);
        var reopening = door?.Transform.TweenLocalY(OpenHeight, timeToAnimate);
        if (reopening is null)
        {
            Reopened();
        }
        else
        {
            reopening.OnComplete(Reopened);
        }
    }

    private void Reopened()
    {
        obstacle?.SetActive(false);
        upCorotine = null;
        RemainingTime = 0;
        tweenComplite = true;
        if (showSprites)
        {
            sprites?.SetActive(true);
        }

        WriteCost();
        OnEnergyUpdate(EnergyGenerator.Link?.Energy ?? 0);
        LockPoint(false);
        Messenger.Announce(GameEvents.BUILD_TOWER_IN_PATH);
    }

    private void LockPoint(bool busy)
    {
        if (dropArea.Exists() && dropArea.lockPathPoint is { } point)
        {
            point.IsBusy = busy;
        }
    }

    private void WriteCost() => text?.Text = GetCost().ToString(CultureInfo.InvariantCulture);

    /// <summary>The bar shrinks with the time left.</summary>
    private void ShowShare(float share)
    {
        if (sprite is null)
        {
            return;
        }

        if (barWidth < 0)
        {
            barWidth = sprite.Size.X;
        }

        sprite.Size = sprite.Size with { X = barWidth * share };
    }
}
