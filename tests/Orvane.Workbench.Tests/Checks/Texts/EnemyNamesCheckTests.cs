/*
 * Checks the names of enemy kinds on the shipped texts and on small dictionaries. Names() builds
 * the texts of one language, and FaultsOf compares them with each other and, for English, with
 * Models.
 */
using Orvane.Workbench.Checks.Texts;

namespace Orvane.Workbench.Tests.Checks.Texts;

public sealed class EnemyNamesCheckTests
{
    /// <summary>
    /// The names the English texts must match exactly. Other kinds have neither a model nor a text
    /// here, and FaultsOf does not report them.
    /// </summary>
    private static readonly Dictionary<ModelEnum, string> Models = new()
    {
        [ModelEnum.TerranMarine] = "Picket",
        [ModelEnum.ZergHidra] = "Tangle",
        [ModelEnum.ProtosBoss] = "Orrery",
    };

    [Fact]
    public void The_shipped_texts_call_every_kind_by_its_model_and_keep_the_kinds_apart() =>
        Assert.Empty(ContentChecks.Run([new EnemyNamesCheck()]));

    /// <summary>
    /// Posten is not Picket and still passes: outside English a name only has to differ from those
    /// of the other kinds.
    /// </summary>
    [Theory]
    [InlineData("en", "Picket", "Tangle", "Orrery")]
    [InlineData("de", "Posten", "Knäuel", "Planetarium")]
    [InlineData("ko", "초병", "엉킴이", "오러리")]
    public void Names_of_their_own_pass_in_every_language(string code, string marine, string hidra, string boss) =>
        Assert.Empty(EnemyNamesCheck.FaultsOf(code, Names(marine, hidra, boss), Models));

    /// <summary>
    /// An added article is enough to stray from the model. The Russian pair differs only in case
    /// and a trailing space, so it counts as one name, and a single fault lists both kinds.
    /// </summary>
    [Theory]
    [InlineData("en", "Trooper", "Tangle", "Orrery", "text/en.json: \"Encyclopedia/Unitname_TerranMarine\" is \"Trooper\", where the model of TerranMarine is \"Picket\"")]
    [InlineData("en", "Picket", "Tangle", "The Orrery", "text/en.json: \"Encyclopedia/Unitname_ProtosBoss\" is \"The Orrery\", where the model of ProtosBoss is \"Orrery\"")]
    [InlineData("ru", "Клубок", "клубок ", "Планетарий", "text/ru.json: TerranMarine, ZergHidra are all called \"Клубок\"")]
    public void A_name_that_strays_from_the_model_or_is_given_twice_is_reported(string code, string marine, string hidra, string boss, string expected) =>
        Assert.Equal(expected, Assert.Single(EnemyNamesCheck.FaultsOf(code, Names(marine, hidra, boss), Models)));

    private static Dictionary<string, string> Names(string marine, string hidra, string boss) => new()
    {
        ["Encyclopedia/Unitname_TerranMarine"] = marine,
        ["Encyclopedia/Unitname_TerranMarine_desc"] = "The line.",
        ["Encyclopedia/Unitname_ZergHidra"] = hidra,
        ["Encyclopedia/Unitname_ProtosBoss"] = boss,
    };
}
