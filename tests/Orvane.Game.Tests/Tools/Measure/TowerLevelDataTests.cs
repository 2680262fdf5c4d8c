/*
 * Tests the damage table as text and as a lookup. A line holds drop id, wave, kind, route and
 * damage; parsed rows are grouped by wave, can be found or added with GetRow, and are written back
 * by GetRowsString. The last test turns the stored reference damage into the damage expected from
 * actual towers, and it alone needs a host, because those towers are scene objects.
 */
using System.Globalization;

namespace Orvane.Game.Tests.Tools.Measure;

public class TowerLevelDataTests
{
    /// <summary>
    /// Blanks around a field are ignored, as is anything after the fifth field. The kind may also
    /// be given as a number, and the damage may have a sign and an exponent.
    /// </summary>
    [Theory]
    [InlineData("12,0,Laser,1,34560", 12, 0, TowerType.Laser, 1, 34560f)]
    [InlineData("3,2,GatlingV2,0,12.5", 3, 2, TowerType.GatlingV2, 0, 12.5f)]
    [InlineData("3,2,GatlingV2,0,12.5,whatever", 3, 2, TowerType.GatlingV2, 0, 12.5f)]
    [InlineData(" -4 , 1 , 7 , 2 , -1.5e3 ", -4, 1, TowerType.Laser, 2, -1500f)]
    public void A_line_reads_as_one_row(string line, short drop, short wave, TowerType kind, short route, float damage)
    {
        var row = new TowerLevelData(line).rows!.Single().Value.Single();

        Assert.Equal((drop, wave, kind, route, damage), (row.DropId, row.WaveNum, row.type, row.SpawnId, row.DamageCount));
    }

    /// <summary>
    /// The failures are a kind in the wrong case, a missing field, a blank line between rows, an id
    /// above the short maximum of 32767, a malformed number, an unknown kind, and damage that is
    /// not finite.
    /// </summary>
    [Theory]
    [InlineData("1,0,laser,0,5")]
    [InlineData("1,0,Laser,0")]
    [InlineData("1,0,Laser,0,5\n\n2,0,Laser,0,5")]
    [InlineData("1,0,Laser,0,5\n40000,0,Laser,0,5")]
    [InlineData("1,0,Laser,0,5\n1,0,Laser,0,1.5.0")]
    [InlineData("1,0,Nothing,0,5")]
    [InlineData("1,0,Laser,0,5\n1,0,Laser,0,NaN")]
    [InlineData("1,0,Laser,0,5\n1,0,Laser,0,-Infinity")]
    public void A_line_that_does_not_read_ends_the_load_and_keeps_the_rows_before_it(string text)
    {
        // Created empty and loaded separately, because a constructor that throws would leave no
        // table whose rows could be counted.
        var table = new TowerLevelData();

        var error = Assert.Throws<FormatException>(() => table.LoadData(text));

        // Loading stops at the bad line, so the valid row after the blank line is not read either.
        Assert.Equal(text.StartsWith("1,0,Laser,0,5\n", StringComparison.Ordinal) ? 1 : 0, table.rows!.Values.Sum(list => list.Count));
        Assert.StartsWith("line ", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("1,0,Laser,0,5\n2,0,Laser,0,6\n")]
    [InlineData("1,0,Laser,0,5\r\n2,0,Laser,0,6")]
    [InlineData("1,0,Laser,0,5\r2,0,Laser,0,6\r")]
    public void Any_line_ending_separates_rows_and_a_last_one_adds_none(string text) =>
        Assert.Equal([1, 2], new TowerLevelData(text).rows![0].Select(row => (int)row.DropId));

    [Fact]
    public void Rows_are_written_by_wave_and_read_back_the_same_under_a_comma_decimal_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes 0.1 as 0,1, and that comma would split the damage into two fields if the
        // current culture were used.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var table = new TowerLevelData("5,2,Gauss,1,0.1\n4,0,Tesla,0,12.5\n3,2,Gauss,0,1E+20\n");
            // GetRow takes drop, kind, route, wave, which is not the order of the fields in a
            // line. The row does not exist yet, so it is added at the end of wave 0.
            table.GetRow(9, TowerType.Gatling, 1, 0).DamageCount = 1f / 3;

            var text = table.GetRowsString();

            // Waves are sorted, but rows within a wave keep the order in which they were added, so
            // drop 5 stays ahead of drop 3.
            Assert.Equal("4,0,Tesla,0,12.5\n9,0,Gatling,1,0.33333334\n5,2,Gauss,1,0.1\n3,2,Gauss,0,1E+20\n", text);
            Assert.Equal(text, new TowerLevelData(text).GetRowsString());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void A_kind_that_is_no_member_is_written_as_its_number()
    {
        var row = new Row(1, 0, (TowerType)99, 0) { DamageCount = 2 };

        Assert.Equal("1,0,99,0,2", row.ToString());
        Assert.Equal((TowerType)99, new Row(row.ToString()).type);
    }

    [Fact]
    public void A_lookup_finds_the_first_of_duplicate_rows_and_adds_a_missing_one_once()
    {
        var errors = new List<string>();
        void Keep(LogLevel level, string text) => errors.Add(text);
        Log.Written += Keep;
        try
        {
            // The two rows share the same key. The lookup has to return 5, neither the later 7 nor
            // the sum of 12.
            var table = new TowerLevelData("1,0,Laser,0,5\n1,0,Laser,0,7\n");

            Assert.Equal(5, table.GetRow(1, TowerType.Laser, 0, 0).DamageCount);
            Assert.Empty(errors);

            var added = table.GetRow(2, TowerType.Laser, 0, 3);
            // The second call must find the row that the first one added, so the message is logged
            // once.
            Assert.Same(added, table.GetRow(2, TowerType.Laser, 0, 3));
            Assert.Equal((0f, 3), (added.DamageCount, (int)added.WaveNum));
            Assert.Equal([added], table.rows![3]);
            Assert.Equal(["Adding new row!!!!!"], errors);
        }
        finally
        {
            Log.Written -= Keep;
        }
    }

    [Fact]
    public void Expected_damage_scales_the_reference_by_each_towers_real_damage_per_hit()
    {
        using var world = new HeadlessHost();
        var table = new TowerLevelData("1,0,Gatling,0,32000\n1,0,Gatling,1,100\n2,0,Gauss,1,640\n2,1,Gauss,1,9999\n");
        var gatling = Tower(TowerType.Gatling, level: 2);
        var gauss = Tower(TowerType.Gauss, level: 1);
        var (perGatling, perGauss) = (PerHit(gatling), PerHit(gauss));

        var expected = table.GetWaveDamage(new Dictionary<short, TowerBase> { [1] = gatling, [2] = gauss }, 0, 3);

        // Each route sums damage × real damage per hit / 320 over its towers in wave 0. Route 0
        // has only Gatling's 32000, route 1 has both towers, and route 2 has no rows and stays 0.
        // The 9999 belongs to wave 1 and must not show up.
        Assert.Equal([32000 * perGatling / 320, (100 * perGatling / 320) + (640 * perGauss / 320), 0], expected);
        // The result has one entry per route asked for, even when there are no towers to fill it.
        Assert.Empty(table.GetWaveDamage(new Dictionary<short, TowerBase>(), 0, 0));
        Assert.Equal([0f, 0f], table.GetWaveDamage(new Dictionary<short, TowerBase>(), 0, 2));
        Assert.Equal([0f, 9999 * 0.5f / 320], table.GetDamages(1, TowerType.Gauss, 2, 0.5f, 2));

        static TowerBase Tower(TowerType kind, int level) =>
            new SceneObject(kind.ToString()).Add<TowerBase>(tower => (tower.MyTowerType, tower.Level) = (kind, level));

        static float PerHit(TowerBase tower) => ComboResolver.GetCombo(tower.MyTowerType)!.TowerBasis.GetDamage(tower.Level);
    }
}
