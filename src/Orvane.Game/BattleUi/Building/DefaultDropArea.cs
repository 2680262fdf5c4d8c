namespace Orvane.Game.BattleUi.Building;

/// <summary>A plain target for dragged items, which only tells that something was dropped on it.</summary>
public sealed class DefaultDropArea : Component, IDropHandler
{
    public event Action? Droped;

    public void OnDrop()
    {
        Log.Error("dropped");
        Droped?.Invoke();
    }
}
