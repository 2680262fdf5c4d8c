namespace Orvane.Game.BattleUi.Building;

/// <summary>The spot under a door or a bridge. No tower is built here; it only tells its owner when the route is shut.</summary>
public sealed class PathBlockerDropArea : DropArea
{
    /// <summary>True when the route through this spot is closed.</summary>
    public event Action<bool>? BlockBlocker;

    public override void SetObstacle(bool enable, bool sendMessage)
    {
    }

    public override void SetVisibleState(DropAreaViewState state)
    {
        if (state == myState)
        {
            return;
        }

        myState = state;
        if (state != DropAreaViewState.SELECT)
        {
            BlockBlocker?.Invoke(state == DropAreaViewState.UNAVALEBLE);
        }
    }

    public override void OnClick()
    {
    }

    public override void OnDrop()
    {
    }

    protected override void OnCreate()
    {
    }
}
