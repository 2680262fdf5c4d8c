namespace Orvane.Engine.Tweening;

public enum LoopMode
{
    /// <summary>Every loop starts from the beginning.</summary>
    Restart,

    /// <summary>Every other loop runs backwards.</summary>
    Yoyo,
}
