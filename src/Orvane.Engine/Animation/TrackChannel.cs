namespace Orvane.Engine.Animation;

/// <summary>What a track changes about its part.</summary>
[Flags]
internal enum TrackChannel
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
}
