/*
 * Tests how UnitModelData chooses the material its renderers show, on a bare model without a
 * battle. Each test opens a HeadlessHost, takes a model and renderer from the Model helper, calls
 * the look methods directly and lets the host's time pass where a flash or a rest is involved.
 * Results are compared by reference, so the materials serve as markers and their contents don't
 * matter.
 */
namespace Orvane.Game.Tests.Visuals;

public sealed class UnitModelDataTests
{
    private static readonly Material Skin = new(), Skin3 = new(), Main = new(), Frost = new(), Flash = new();

    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(3, 4, true)]
    public void A_level_without_its_own_skin_wears_the_first(int level, int skins, bool ownSkin)
    {
        using var host = new HeadlessHost();
        var (model, renderer) = Model(1);
        // Level is a zero-based index into this list, which starts with Skin and ends with Skin3.
        // With 3 entries, index 3 is past the end and the model falls back to Skin; with 4 it
        // reaches Skin3.
        model.DefaultMaterial = [Skin, .. Enumerable.Repeat(new Material(), skins - 2), Skin3];
        model.Level = level;

        model.SetDefaultMaterial();

        Assert.Same(ownSkin ? Skin3 : Skin, renderer.SharedMaterial);
    }

    [Fact]
    public void A_slow_replaces_a_single_skin_but_lies_over_a_double_one()
    {
        using var host = new HeadlessHost();
        var (single, one) = Model(1);
        var (two, both) = Model(2);
        // The first slot holds the skin and the second the overlay. A slow may change only the
        // second, and the default look must put Main back there.
        both.SharedMaterials = [Skin, Main];

        single.SetSlow();
        two.SetSlow();
        Assert.Same(Frost, one.SharedMaterial);
        Assert.Equal([Skin, Frost], both.SharedMaterials);

        single.SetDefaultMaterial();
        two.SetDefaultMaterial();
        Assert.Same(Skin, one.SharedMaterial);
        Assert.Equal([Skin, Main], both.SharedMaterials);
    }

    // A two-material model whose mesh has a single slot must not lose its skin to the looks meant for the overlay.
    [Fact]
    public void A_renderer_without_an_overlay_slot_keeps_its_material()
    {
        using var host = new HeadlessHost();
        var (model, renderer) = Model(2);
        var own = new Material();
        renderer.SharedMaterial = own;

        model.SetSlow();
        model.SetDamageMaterial();
        model.SetDefaultMaterial();

        Assert.Equal([own], renderer.SharedMaterials);
    }

    [Fact]
    public void Two_hits_close_together_restart_the_double_flash()
    {
        using var host = new HeadlessHost();
        var (model, renderer) = Model(1);
        model.SetDefaultMaterial();

        model.DamageAnimation();
        host.Run(0.05f);
        Assert.Same(Flash, renderer.SharedMaterial);
        model.DamageAnimation();
        // Counted from the second hit, the flash is on at once, off at 0.12, on again at 0.22 and
        // off for good by 0.34.
        host.Run(0.12f);
        Assert.Same(Skin, renderer.SharedMaterial);
        host.Run(0.1f);
        Assert.Same(Flash, renderer.SharedMaterial);
        host.Run(0.12f);
        Assert.Same(Skin, renderer.SharedMaterial);
    }

    [Fact]
    public void A_unit_under_steady_fire_flashes_without_garbage()
    {
        using var host = new HeadlessHost();
        var (model, renderer) = Model(1);
        model.SetDefaultMaterial();
        // One whole flash runs before the measurement, so anything allocated only on first use is
        // not counted.
        model.DamageAnimation();
        host.Run(0.5f);

        // A crowd takes many hits a frame: each must not start something new.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var hit = 0; hit < 30; hit++)
        {
            model.DamageAnimation();
            // The steps go 0, 1, 2 in turn, so hits come unevenly and every third one is followed
            // by the next without a step between. Nothing else may run in this loop, as whatever
            // it allocated on this thread would count.
            host.Step(hit % 3);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        host.Run(0.5f);
        Assert.Same(Skin, renderer.SharedMaterial);
    }

    [Fact]
    public void A_unit_that_goes_back_to_its_pool_mid_flash_comes_out_unflashed()
    {
        using var host = new HeadlessHost();
        var (model, renderer) = Model(1);
        model.SetDefaultMaterial();
        model.DamageAnimation();
        // Falls in the gap between the two flashes: the skin shows, but the second flash is still
        // due. Only a unit that drops it on leaving comes back in its skin.
        host.Run(0.15f);
        Assert.Same(Skin, renderer.SharedMaterial);

        model.SceneObject.SetActive(false);
        host.Run(0.5f);
        model.SceneObject.SetActive(true);
        host.Step();
        Assert.Same(Skin, renderer.SharedMaterial);
    }

    [Fact]
    public void A_skin_swap_by_an_animation_is_allowed_twice_and_then_only_after_a_rest()
    {
        using var host = new HeadlessHost();
        var (model, renderer) = Model(1);
        var (first, second, third) = (new Material(), new Material(), new Material());

        model.SetUnknownMaterial(first);
        model.SetUnknownMaterial(second);
        model.SetUnknownMaterial(third);
        Assert.Same(second, renderer.SharedMaterial);

        host.Run(0.4f);
        model.SetUnknownMaterial(third);
        // Still refused 0.4 seconds after the last accepted swap; once a full second has passed,
        // the same call goes through.
        Assert.Same(second, renderer.SharedMaterial);

        host.Run(0.6f);
        model.SetUnknownMaterial(third);
        Assert.Same(third, renderer.SharedMaterial);
    }

    /// <summary>
    /// The number sets only how many materials the model believes each renderer has. The renderer
    /// itself starts without any, so a test that needs slots filled does so itself.
    /// </summary>
    private static (UnitModelData Model, MeshRenderer Renderer) Model(int materials)
    {
        var root = Scene.Create("model");
        var renderer = root.Add<MeshRenderer>();
        var model = root.Add<UnitModelData>(data =>
        {
            (data.CountMeshPerUnit, data.DefaultMaterial, data.currentMaterial) = (materials, [Skin], Skin);
            (data.MainMaterial, data.SlowMaterial, data.DamageMaterial, data.myRenderers) = (Main, Frost, Flash, [renderer]);
        });
        return (model, renderer);
    }
}
