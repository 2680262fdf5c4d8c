/*
 * Tests what Copy does with a component's fields: values are carried over, references inside the
 * copied tree are turned to the copy, those to outside objects and shared assets stay, and
 * subscribers are dropped. Gadget holds one field of each kind and notes its parent and charge at
 * creation.
 */
namespace Orvane.Engine.Tests.Scenes;

public sealed class CopyTests : EngineTest
{
    [Fact]
    public void A_template_sleeps_and_its_copy_is_created_in_place_with_its_authored_values()
    {
        // Made with new and not through the scene, so its OnCreate doesn't run.
        var template = new SceneObject("template").Add<Gadget>(gadget => gadget.Charge = 7);
        var parent = Scene.Create("parent");

        var copy = template.Copy(parent.Transform);

        Assert.Null(template.SeenAtCreation);
        Assert.Equal("parent 7", copy.SeenAtCreation);
    }

    [Fact]
    public void Inner_references_follow_the_copy_and_outer_ones_and_assets_stay()
    {
        var outside = Scene.Create("outside").Transform;
        var template = new SceneObject("template").Add<Gadget>();
        var inner = template.SceneObject.AddChild("inner").Transform;
        template.Points = [inner, outside];
        template.Groups["left"] = new Group { Members = [inner] };
        // The lambda captures the template, so the copy needs a lambda bound to itself: the click
        // must raise the copy's charge to 1 and leave the template at 0.
        template.Clicks.Add(() => template.Charge++);

        var copy = template.Copy();
        copy.Clicks[0]();

        Assert.Equal([copy.Transform.Children[0], outside], copy.Points);
        Assert.Equal([copy.Transform.Children[0]], copy.Groups["left"].Members);
        Assert.Same(template.Paint, copy.Paint);
        Assert.Equal((0, 1), (template.Charge, copy.Charge));
    }

    [Fact]
    public void A_copy_of_a_live_object_keeps_its_state_but_no_subscribers()
    {
        var live = Scene.Create("live").Add<Gadget>();
        live.Charge = 3;
        live.Fired += () => Trace.Add("event");
        live.Hook = () => Trace.Add("hook");

        var copy = live.Copy();
        copy.Fire();

        Assert.Equal((3, ""), (copy.Charge, Traced()));
    }

    [Shared]
    private sealed class Paint;

    private sealed class Group
    {
        public Transform[] Members = [];
    }

    private sealed class Gadget : Component
    {
        public readonly Dictionary<string, Group> Groups = [];
        public readonly List<Action> Clicks = [];
        public readonly Paint Paint = new();
        public List<Transform> Points = [];
        public Action? Hook;
        public int Charge;
        public string? SeenAtCreation;

        public event Action? Fired;

        /// <summary>
        /// Adding two null delegates gives null, so with neither subscriber nor hook nothing is
        /// called.
        /// </summary>
        public void Fire() => (Fired + Hook)?.Invoke();

        protected override void OnCreate() => SeenAtCreation = $"{Transform.Parent?.SceneObject.Name} {Charge}";
    }
}
