namespace Orvane.Content.MapObjects;

/// <summary>The working halves of a soul, of the core that keeps the souls and of the exit where they are lost.</summary>
public static class SoulTemplates
{
    /// <summary>A soul. Its looks go under <see cref="SoulAI.Bulb"/>, <see cref="SoulAI.Portal"/> and its explosion.</summary>
    public static TSoul Soul<TSoul>()
        where TSoul : SoulAI, new()
    {
        var root = new SceneObject("Soul");
        return root.Add<TSoul>(soul =>
        {
            // Off until the soul is dropped, or enemies would pluck the circling ones out of the air.
            soul.BoxCollider = root.AddBoxTrigger(width: 2, height: 2);
            soul.BoxCollider.Enabled = false;
            soul.watcher = root.Add<Watcher>();
            soul.Bulb = root.AddChild("Bulb");
            soul.Portal = root.AddChild("Portal");
            soul.Portal.SetActive(false);
            soul.Explosion = root.AddChild("Explosion");
            soul.Explosion.SetActive(false);
            soul.FollowHeight = Vector3.Up * 1.6f;
            soul.DeltaRadius = 0.5f;
            soul.dropTime = 4;
        });
    }

    /// <summary>The core. The last waypoint of every route's way in, and the first of its way out, belong inside its zone.</summary>
    public static CorePresenter Core(SoulAI soul)
    {
        var root = new SceneObject("Core");
        root.AddRoundTrigger(1.8f);
        return root.Add<CorePresenter>(core =>
        {
            core.watcher = root.Add<Watcher>();
            core.view = root.Add<CoreView>(view =>
            {
                view.SoulTemplate = soul;
                view.Speed = 40;
                view.AlphaChangePerLevel = 18;
                view.LevelCountMax = [10, 12, 10, 8];
                view.Radius = [2f, 2.4f, 1.9f, 1.3f];
                view.Height = [2.2f, 3f, 3.8f, 4.5f];
            });
        });
    }

    /// <summary>An exit. The last waypoint of a route's way out belongs inside its zone.</summary>
    public static EnemyWatcher Exit()
    {
        var root = new SceneObject("Exit");
        root.AddBoxTrigger(width: 2, height: 3);
        return root.Add<EnemyWatcher>(exit => exit.watcher = root.Add<Watcher>());
    }
}
