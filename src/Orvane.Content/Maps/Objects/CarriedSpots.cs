using PlatformView = Orvane.Game.Maps.Bridges.BlockingPlatform;

namespace Orvane.Content.Maps.Objects;

/// <summary>Hands the platform the build spots beside its tile, once the map that holds them stands.</summary>
public sealed class CarriedSpots : Component
{
    protected override void OnFirstFrame()
    {
        if (GetInChildren<PlatformView>(includeInactive: true) is not { } platform)
        {
            return;
        }

        var here = Transform.Position with { Y = 0 };
        platform.dropAreas = [.. Scene.FindAllOfType<DropArea>()
            .Where(area => area is not PathBlockerDropArea
                && Vector3.Distance(area.Transform.Position with { Y = 0 }, here) <= PlatformObjects.CarriedSpotReach)];

        // A platform that stands from the start smothers its spots at once, before anyone can pick one.
        if (Get<BridgePathBlocker>() is { isBlock: true })
        {
            foreach (var area in platform.dropAreas)
            {
                area.Availiable = false;
                area.SetObstacle(true, false);
            }
        }
    }
}
