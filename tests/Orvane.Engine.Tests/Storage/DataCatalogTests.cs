/*
 * Builds DataCatalog from JSON texts and checks the linked objects that Find returns, the wording
 * of faults, and the lifetime of templates registered with Assets. The JSON names the classes at
 * the end and their public fields, so a renamed field must be changed in both places. A faulty
 * text does not make the constructor throw: Find throws a ContentException for the entry asked
 * for, while Check collects the faults of all files.
 */
namespace Orvane.Engine.Tests.Storage;

public sealed class DataCatalogTests : EngineTest
{
    private const string Guns = """
        {
          "$type": "TestGun",
          "_Gun": { "Title": "{$name}!", "Costs": [5, { "$each": { "i": [1, 3] }, "$value": "=round(cost * 1.5 ^ i, 5)" }] },
          "Mortar": { "$base": "_Gun", "$vars": { "cost": 20 }, "Day": "Friday", "Next": "Beam_2", "Muzzle": [0, 1, "=-2 ^ 2"] },
          "Beam_{level}": {
            "$base": "_Gun", "$type": "TestBeam", "$each": { "level": [1, 2] }, "$vars": { "cost": "=10 * level" },
            "Width": "=0.1 * 3 * level", "Next": "Mortar", "Family": "$all", "Parts": { "lens": { "Size": 2 } }, // a comment
          },
        }
        """;

    [Fact]
    public void Rules_unroll_into_linked_assets_with_one_instance_a_name()
    {
        var catalog = new DataCatalog([("guns.json", Guns)]);

        var mortar = (TestGun)catalog.Find(typeof(TestGun), "Mortar")!;
        var beam = Assert.IsType<TestBeam>(mortar.Next);

        // The muzzle's "=-2 ^ 2" gives -4, not 4, because the power binds tighter than the minus
        // sign.
        Assert.Equal(("Mortar!", DayOfWeek.Friday, new Vector3(0, 1, -4)), (mortar.Title, mortar.Day, mortar.Muzzle));
        // The first 5 is fixed; the rest come from i = 1 to 3, both ends included, with cost 20:
        // 30, 45, and 67.5 rounded to a multiple of 5, which is 70. Beam_2 has the same costs, as
        // its cost is 10 * 2.
        Assert.Equal([5, 30, 45, 70], mortar.Costs);
        Assert.Equal(mortar.Costs, beam.Costs);
        Assert.Equal((0.6f, 2), (beam.Width, beam.Parts["lens"].Size));
        // Mortar and Beam_2 name each other, so the links form a circle that must end in the same
        // two instances.
        Assert.Same(mortar, beam.Next);
        // "$all" fills the list with the entries of its element type, the beam itself included,
        // and leaves out Mortar, a plain TestGun.
        Assert.Equal(["Beam_1", "Beam_2"], beam.Family.Select(member => member.AssetName));
        Assert.Null(catalog.Find(typeof(TestBeam), "Mortar"));
        Assert.Null(catalog.Find(typeof(TestGun), "_Gun"));
    }

    [Theory]
    [InlineData("""{ "Titel": "x" }""", "Titel: TestGun has no such field")]
    [InlineData("""{ "Next": "Mortal" }""", "Next: there is no TestGun named \"Mortal\"")]
    [InlineData("""{ "Day": "Someday" }""", "Day: \"Someday\" is no DayOfWeek")]
    [InlineData("""{ "Costs": [1.5] }""", "Costs: 1.5 is not a whole number")]
    [InlineData("""{ "Costs": ["=2 * x"] }""", "Costs: there is no variable \"x\"")]
    [InlineData("""{ "Costs": ["=(1 + 2"] }""", "Costs: a ')' is missing")]
    [InlineData("""{ "Costs": ["=a"], "$vars": { "a": "=a" } }""", "Costs: the variable \"a\" is defined by itself")]
    [InlineData("""{ "Muzzle": [1, 2] }""", "Muzzle: expected 3 numbers")]
    [InlineData("""{ "$type": "TestBeam", "Parts": { "lens": { "Sise": 1 } } }""", "Parts[lens].Sise")]
    [InlineData("""{ "$type": "Cannon" }""", "$type")]
    [InlineData("""{ "$base": "Bad" }""", "$base")]
    public void A_fault_names_its_file_entry_and_field(string entry, string fault)
    {
        // With two dollar signs, only doubled braces insert a value, so the single ones stay JSON.
        // An entry without a "$type" of its own takes TestGun from the file.
        var catalog = new DataCatalog([("bad.json", $$"""{ "$type": "TestGun", "Bad": {{entry}} }""")]);

        var error = Assert.Throws<ContentException>(() => catalog.Find(typeof(TestGun), "Bad"));

        Assert.StartsWith($"bad.json: \"Bad\": {fault}", error.Message);
    }

    [Fact]
    public void A_check_lists_the_faults_of_all_files()
    {
        var catalog = new DataCatalog(
        [
            ("a.json", Guns),
            ("b.json", """{ "Mortar": { "$type": "TestBeam" }, "Odd": { "$type": "TestGun", "Day": 9, "Title": 1 } }"""),
            ("c.json", "{ nonsense"),
        ]);

        // The three faults of b.json are the name Mortar, already used in a.json, and the Day and
        // the Title of Odd. The broken c.json does not stop the others from being checked.
        Assert.Equal(["b.json", "b.json", "b.json", "c.json"], catalog.Check().Select(fault => fault.Split(':')[0]).Order());
    }

    [Fact]
    public void A_template_is_made_at_its_first_use_and_outlives_a_reset()
    {
        // Counts the runs of the factory. The name "bar 1" after a copy, a reset and a second load
        // shows that it ran once.
        var made = 0;
        Assets.Register("Tests\\bar", () => new SceneObject($"bar {++made}"));
        Assert.Equal(0, made);

        Assets.Load<SceneObject>("Tests\\bar").Copy();
        World.Reset();

        Assert.Equal("bar 1", Assets.Load<SceneObject>("Tests\\bar").Name);
        Assert.Throws<ContentException>(() => Assets.Load<AudioClip>("Tests\\bar"));
        // Assets is static, so this also keeps the template from reaching other tests.
        Assets.Forget("Tests\\bar");
        Assert.Null(Assets.Find<SceneObject>("Tests\\bar"));
    }

    public class TestGun : DataAsset
    {
        public string Title = "";
        public int[] Costs = [];
        public DayOfWeek Day;
        public Vector3 Muzzle;
        public TestGun? Next;
    }

    public sealed class TestBeam : TestGun
    {
        public float Width;
        public List<TestBeam> Family = [];
        public Dictionary<string, Part> Parts = [];
    }

    public sealed class Part
    {
        public int Size;
    }
}
