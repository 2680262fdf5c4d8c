using Orvane.Content.Tools;
using Orvane.Game.Tools.Waves.Trailer;

namespace Orvane.Game.Tests.Tools.Waves.Trailer;

public sealed class FinalTrailerTests
{
    [Fact]
    public void P_crawls_the_spawner_to_its_stop_fades_the_swarm_in_and_wakes_the_robots()
    {
        using var game = TestGame.WithProfile();
        Host.IsDebug = true;
        Scene.Load(FinalTrailerStage.SceneName);
        game.Step(2);
        var final = Scene.FindOfType<FinalTrailerScene>()!;
        var start = final.zergTransform!.LocalPosition;

        game.Type(KeyCode.P).Run(final.SpawnTime / 2);

        var fading = final.InvisibleMaterial!;
        var halfway = fading.GetFloat(Material.Stealth);
        Assert.InRange(halfway, FinalTrailerScene.visibleStealth + 0.1f, FinalTrailerScene.invisibleStealth - 0.1f);
        Assert.All(final.renderers, renderer => Assert.Same(fading, renderer.SharedMaterial));
        Assert.True(fading.IsKeywordEnabled(Material.Stealth));
        Assert.Equal(FinalTrailerScene.MoveAnimation, final.zergAnim!.Clip?.Name);
        Assert.NotEqual(start, final.zergTransform.LocalPosition);
        Assert.All(final.centerAnimator, animator => Assert.Equal(1, animator.GetInteger("state")));

        game.Run(final.SpawnTime);

        Assert.True(Vector3.Distance(FinalTrailerScene.ZergStop, final.zergTransform.LocalPosition) < 1e-3f);
        Assert.Equal((FinalTrailerScene.IdleAnimation, 1f), (final.zergAnim.Clip?.Name, final.zergAnim.Speed));
        Assert.All(final.renderers, renderer => Assert.Same(final.normMaterial, renderer.SharedMaterial));
        Assert.NotEmpty(final.renderers);
        Assert.Equal(5, final.centerAnimator.Length);
    }

    [Fact]
    public void Without_a_debug_run_the_set_is_switched_off_and_P_does_nothing()
    {
        using var game = TestGame.WithProfile();
        Host.IsDebug = false;
        Scene.Load(FinalTrailerStage.SceneName);
        game.Step(2);
        var final = Scene.FindOfType<FinalTrailerScene>(includeInactive: true)!;
        var start = final.zergTransform!.LocalPosition;

        game.Type(KeyCode.P).Run(3);

        Assert.False(final.SceneObject.ActiveInScene);
        Assert.Equal(start, final.zergTransform.LocalPosition);
        Assert.Null(final.InvisibleMaterial);
        Assert.All(final.centerAnimator, animator => Assert.Equal(0, animator.GetInteger("state")));
    }

    [Fact]
    public void Fading_out_ends_at_the_given_time_and_starts_only_after_its_delay()
    {
        using var game = TestGame.WithProfile();
        var final = Scene.Create("Final").Add<FinalTrailerScene>(made => (made.stelsMaterial, made.SpawnTime) = (new Material(), 1));
        var renderer = Scene.Create("Model").Add<MeshRenderer>();
        var plain = renderer.SharedMaterial;
        final.renderers = [renderer];
        game.Step();

        final.TweenInvisible(true, 3);
        game.Run(1.5f);
        Assert.Equal((FinalTrailerScene.visibleStealth, plain), (final.InvisibleMaterial!.GetFloat(Material.Stealth), renderer.SharedMaterial));

        game.Run(1);
        Assert.Same(final.InvisibleMaterial, renderer.SharedMaterial);
        Assert.InRange(final.InvisibleMaterial.GetFloat(Material.Stealth), 0.55f, 0.75f);
        Assert.NotSame(final.stelsMaterial, final.InvisibleMaterial);
    }
}
