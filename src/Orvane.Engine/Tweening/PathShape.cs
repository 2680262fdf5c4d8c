/*
 * Chooses whether PathTween joins its points directly or by a smoothed curve.
 */
namespace Orvane.Engine.Tweening;

public enum PathShape
{
    Straight,
    CatmullRom,
}
