namespace Orvane.Content.Towers;

/// <summary>The working half of a saboteur's mine, which the effects manager pools.</summary>
public static class MineTemplate
{
    /// <param name="model">What is seen until it explodes.</param>
    public static SimpleMine Make(SceneObject model)
    {
        var root = new SceneObject("Mine");
        root.AddRoundTrigger(1).Enabled = false;
        return root.Add<SimpleMine>(mine =>
        {
            mine.Model = root.AddChild(model);
            mine.Side = Zones.EnemySide;

            // Short enough that a walker is still inside the blast.
            mine.Delay = 0.6f;
            mine.ExplosionDuration = 0.5f;
            mine.trail = root.AddChild("Trail").Add<TrailRenderer>();
            mine.line = root.AddChild("Circle").Add<LineRenderer>(circle =>
            {
                circle.Loop = true;
                circle.Enabled = false;
            });
        });
    }
}
