/*
 * Tests the parts of LanguagesCheck on small made-up texts. Compare sets a translation against the
 * English, Undrawn looks for characters that no font can draw, and Unused lists the terms that
 * nothing asks for. Unused relies on TermUsage, which gathers strings from code and content and
 * decides whether a term can come from them. The fonts are replaced by a function that says which
 * code points are drawn, so no result depends on the installed ones.
 */
using Orvane.Workbench.Checks.Texts;

namespace Orvane.Workbench.Tests.Checks.Texts;

public sealed class LanguagesCheckTests
{
    /// <summary>
    /// A text of spaces counts as missing. In the fifth case the English has a backslash and the
    /// letter n, while the translation has a real line break; the two are different marks.
    /// </summary>
    [Theory]
    [InlineData("Waves left: %wave%", "", "is missing")]
    [InlineData("Waves left: %wave%", "   ", "is missing")]
    [InlineData("Waves left: %wave%", "Осталось волн: %waves%", "has %waves% where the English has %wave%")]
    [InlineData("[78fff7]Aim[-]\nFires first", "[78fff7]Цель\nБьёт первым", "where the English has")]
    [InlineData("A\\nB", "A\nB", @"has a line break where the English has \n")]
    [InlineData("Damage bonus%damage%", "Бонус урона", "has no placeholder or markup")]
    public void A_translation_that_loses_or_changes_its_marks_is_reported(string english, string translated, string fault)
    {
        var faults = LanguagesCheck.Compare("ru", new Dictionary<string, string> { ["T"] = english }, new Dictionary<string, string> { ["T"] = translated });

        Assert.Contains(faults, line => line.StartsWith("text/ru.json: \"T\"", StringComparison.Ordinal) && line.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void Placeholders_may_move_but_terms_may_not_be_added_or_dropped()
    {
        var english = new Dictionary<string, string> { ["Buy"] = "Buy %value_goods% %name_goods%?", ["Gone"] = "Gone" };
        // The placeholders of Buy change places, and the exact list below shows that this gives no
        // fault.
        var translated = new Dictionary<string, string> { ["Buy"] = "Купить %name_goods% ×%value_goods%?", ["Extra"] = "Лишнее" };

        var faults = LanguagesCheck.Compare("ru", english, translated).ToList();

        Assert.Equal(["text/ru.json: \"Gone\" is missing", "text/ru.json: \"Extra\" is no term of en.json"], faults);
        // A language without any terms is reported as a file that does not exist.
        Assert.Single(LanguagesCheck.Compare("ko", english, new Dictionary<string, string>()), line => line.Contains("no such file", StringComparison.Ordinal));
    }

    [Fact]
    public void A_glyph_that_no_font_draws_is_named_once_after_the_first_term_that_has_it()
    {
        var terms = new Dictionary<string, string> { ["A"] = "Start 中文", ["B"] = "中 and 한", ["C"] = "plain\ttext" };

        // Only ASCII counts as drawn here. 中 stands in A and B but is named once, under A, so the
        // faults are 中, 文 and 한; the tab in C is below 128 and passes.
        var faults = LanguagesCheck.Undrawn("zh", terms, codePoint => codePoint < 128).ToList();

        Assert.Equal(3, faults.Count);
        Assert.Contains(faults, line => line.Contains("\"A\" has '中' (U+4E2D)", StringComparison.Ordinal));
        Assert.Contains(faults, line => line.Contains("\"A\" has '文'", StringComparison.Ordinal));
        Assert.Contains(faults, line => line.Contains("\"B\" has '한' (U+D55C)", StringComparison.Ordinal));
        Assert.Empty(LanguagesCheck.Undrawn("zh", terms, _ => true));
    }

    [Fact]
    public void Many_undrawn_glyphs_are_summed_up_after_the_first_few()
    {
        var text = string.Concat(Enumerable.Range(0x4E00, 40).Select(codePoint => (char)codePoint));

        var faults = LanguagesCheck.Undrawn("zh", new Dictionary<string, string> { ["T"] = text }, _ => false).ToList();

        // Of the 40 different characters the first 12 get a line each, and a last line counts the
        // other 28, which makes 13.
        Assert.Equal(13, faults.Count);
        Assert.EndsWith("28 more characters that no installed font of the game draws", faults[^1], StringComparison.Ordinal);
    }

    /// <summary>
    /// Hint_12 and Skill_dd_desc fit strings with holes, where the text after the hole must match
    /// too, so Skill_dd_title fails. Group_modules_onkill is a prefix and an enum member in lower
    /// case, and Group_towers_2 a prefix and a number. Towername_Laser may take _desc as well, but
    /// Unknown is no name in the code, and no prefix fits Towerdesc_.
    /// </summary>
    [Theory]
    [InlineData("Panels/Start", true)]
    [InlineData("Hints/Hint_12", true)]
    [InlineData("Skills/Skill_dd_desc", true)]
    [InlineData("Encyclopedia/Group_modules_onkill", true)]
    [InlineData("Encyclopedia/Group_towers_2", true)]
    [InlineData("Encyclopedia/Towername_Laser", true)]
    [InlineData("Encyclopedia/Towername_Laser_desc", true)]
    [InlineData("Encyclopedia/About_modules_desc", true)]
    [InlineData("Encyclopedia/Towername_Unknown", false)]
    [InlineData("Encyclopedia/Towerdesc_Laser", false)]
    [InlineData("Panels/Stop", false)]
    [InlineData("Skills/Skill_dd_title", false)]
    public void A_term_counts_as_used_whole_built_or_from_a_prefix_and_a_known_name(string term, bool used)
    {
        // The last method, Wild, builds a string from holes alone. Taken as a pattern it would fit
        // any term, and the cases that expect false would fail.
        const string Code = """
            enum ModuleCategory { Attack, OnKill }
            enum TowerType { Laser, Tesla }
            static class Texts
            {
                public const string TowerPrefix = "Encyclopedia/Towername_";
                public const string DescSuffix = "_desc";
                static string Start => Localization.Get("Panels/Start");
                static string Hint(int number) => Localization.Get($"Hints/Hint_{number}");
                static string Skill(string key) => Localization.Get($"Skills/Skill_{key}_desc");
                static string Group(ModuleCategory category) => "Encyclopedia/Group_modules_" + category.ToString().ToLowerInvariant();
                static string Tier(int tier) => "Encyclopedia/Group_towers_" + tier;
                static string[] Articles = ["Encyclopedia/About_modules"];
                static string Wild(string a, string b) => $"{a}{b}";
            }
            """;
        var usage = new TermUsage([("Texts.cs", Code)]);

        Assert.Equal(used, usage.Uses(term));
    }

    [Fact]
    public void Strings_of_the_content_count_but_only_code_builds_terms_around_holes()
    {
        // The hint matches as a whole string. The {0} in the title is plain text in a content
        // file, so it does not stand for TERRAN.
        var usage = new TermUsage([("missions.json", """{ "hint": "Hints/Hint_7", "title": "Planets/{0}" }""")]);

        Assert.True(usage.Uses("Hints/Hint_7"));
        Assert.False(usage.Uses("Planets/TERRAN"));
    }

    [Fact]
    public void An_unused_term_fails()
    {
        var usage = new TermUsage([("Texts.cs", "var start = \"Panels/Start\";")]);

        // The terms are those of the English file, which is why the fault names en.json.
        var faults = LanguagesCheck.Unused(["Panels/Start", "Panels/Stop"], usage).ToList();

        Assert.Equal(["text/en.json: \"Panels/Stop\" is an unused term: no code or content asks for it"], faults);
    }
}
