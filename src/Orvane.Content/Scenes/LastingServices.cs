namespace Orvane.Content.Scenes;

/// <summary>The one object that lives for the whole run, with every service that outlives scenes.</summary>
public static class LastingServices
{
    /// <param name="firstMission">Where a new player is taken, if anywhere.</param>
    public static SceneObject Build(Mission? firstMission)
    {
        var services = new SceneObject("Services");
        services.Add<DataHolder>(holder =>
        {
            holder.firstMission = firstMission;
            holder.prototypes =
                [.. Enumerable.Range(0, PlayerDataHolder.PrototypeCount).Select(i => services.AddChild($"Prototype {i}").Add<Prototype>())];
        });

        // A fresh profile wipes the saved settings, so whatever reads or writes them comes after it.
        services.Add<PlayerDataHolder>(profile => profile.Start = Assets.Load<ProfileStart>(ProfileStart.ResourceName));
        services.Add<GlobalUnlocker>();
        services.Add<EncyclopediaHolder>();
        services.Add<StatisticsManager>();
        services.Add<AudioManager>(audio => audio.allClips = Assets.All<AudioClip>());
        services.Add<MyAssetStaticManager>(assets => assets.FillFrom(GameDatabase.Link));
        services.Add<AnalyticsHook>();
        services.Add<AchivmentUnlocker>();
        return services;
    }
}
