namespace Orvane.Game.Maps.Bridges;

/// <summary>The look of a passage that opens and closes: it animates, and says when it is done.</summary>
public interface IBrige
{
    event Action? BlockComplete;

    event Action? UnBlockComplete;

    /// <summary>Starts closing the passage.</summary>
    void Block();

    /// <summary>Starts opening the passage.</summary>
    void UnBlock();
}
