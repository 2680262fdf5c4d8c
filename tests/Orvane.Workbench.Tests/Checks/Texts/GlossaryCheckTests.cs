/*
 * Tests GlossaryCheck.FaultsOf, which compares the texts of one language with the English and with
 * that language's glossary. Where an English text names a term, the translation must use the
 * glossary's word for it and none of the words the term avoids. Names of modules, taken from the
 * module_title texts, are left out of this. The tests share the English and French glossaries and
 * the English texts below, and put in their own where a rule needs other words.
 */
using Orvane.Workbench.Checks.Texts;

namespace Orvane.Workbench.Tests.Checks.Texts;

public sealed class GlossaryCheckTests
{
    /// <summary>
    /// A form that ends in a star matches words that begin with it; one without a star matches only
    /// the whole word. Not lists the words a term must avoid.
    /// </summary>
    private static readonly Dictionary<string, GlossaryEntry> English = new()
    {
        ["build spot"] = new() { Word = "build spot", Forms = ["build spot*"], Not = ["socket*"] },
        ["slot"] = new() { Word = "slot", Forms = ["slot*"] },
        ["tower"] = new() { Word = "tower", Forms = ["tower*"] },
    };

    /// <summary>
    /// The words for build spot and slot are each avoided by the other term, so mixing them up is a
    /// fault in both directions. The tower lists tour and tours without a star, since tour* would
    /// let tourelle pass.
    /// </summary>
    private static readonly Dictionary<string, GlossaryEntry> French = new()
    {
        ["build spot"] = new() { Word = "socle", Forms = ["socle*"], Not = ["emplacement*"] },
        ["slot"] = new() { Word = "emplacement", Forms = ["emplacement*"], Not = ["socle*"] },
        ["tower"] = new() { Word = "tour", Forms = ["tour", "tours"] },
    };

    /// <summary>
    /// The Spire hint says Tower only as part of the module's name, so a translation of it needs no
    /// word for tower.
    /// </summary>
    private static readonly Dictionary<string, string> EnglishTexts = new()
    {
        ["Hints/Spot"] = "Click a lit build spot to place a tower.",
        ["Hints/Slot"] = "Drag a module into a slot.",
        ["Modules/module_title_Spire"] = "Spire Tower",
        ["Hints/Spire"] = "Spire Tower needs two modules.",
    };

    [Fact]
    public void The_shipped_texts_keep_to_their_glossaries() =>
        Assert.Empty(ContentChecks.Run([new GlossaryCheck()]));

    [Fact]
    public void A_translation_that_gives_the_build_spot_the_slots_word_is_reported()
    {
        // Only the first text is wrong. The second uses emplacement for a slot, as the glossary
        // has it, and the third has no tour, which passes because the English has the word only
        // inside a name.
        Dictionary<string, string> french = new()
        {
            ["Hints/Spot"] = "Cliquez sur un emplacement éclairé pour poser une tour.",
            ["Hints/Slot"] = "Glissez un module dans un emplacement.",
            ["Hints/Spire"] = "La Flèche a besoin de deux modules.",
        };

        // One wrong word gives two faults: the right word is missing, and an avoided one stands in
        // its place.
        var faults = GlossaryCheck.FaultsOf("fr", EnglishTexts, English, french, French).ToList();

        Assert.Equal(
        [
            "text/fr.json: \"Hints/Spot\" names the build spot without \"socle\"",
            "text/fr.json: \"Hints/Spot\" says \"emplacement\" for the build spot, where the glossary has \"socle\"",
        ], faults);
    }

    [Fact]
    public void A_word_avoided_for_one_term_passes_where_the_english_names_the_term_whose_word_it_is()
    {
        Dictionary<string, GlossaryEntry> english = new() { ["blueprint"] = new() { Word = "blueprint", Forms = ["blueprint*"] }, ["prototype"] = new() { Word = "prototype", Forms = ["prototype*"] } };
        // The plural changes its vowel, so Bauplan* would not match Baupläne; that is why it is a
        // form of its own.
        Dictionary<string, GlossaryEntry> german = new()
        {
            ["blueprint"] = new() { Word = "Bauplan", Forms = ["Bauplan", "Baupläne*"] },
            ["prototype"] = new() { Word = "Prototyp", Forms = ["Prototyp*"], Not = ["Bauplan", "Baupläne*"] },
        };
        Dictionary<string, string> englishTexts = new() { ["Both"] = "Blueprints fill a prototype.", ["Card"] = "Each card is a prototype." };
        // Both texts name the prototype, which avoids Bauplan. In the first the English also
        // speaks of blueprints, so Baupläne has a right to be there; in the second it does not,
        // and Bauplan is reported.
        Dictionary<string, string> germanTexts = new() { ["Both"] = "Baupläne füllen einen Prototyp.", ["Card"] = "Jede Karte ist ein Bauplan." };

        var faults = GlossaryCheck.FaultsOf("de", englishTexts, english, germanTexts, german).ToList();

        Assert.Equal(
        [
            "text/de.json: \"Card\" names the prototype without \"Prototyp\"",
            "text/de.json: \"Card\" says \"Bauplan\" for the prototype, where the glossary has \"Prototyp\"",
        ], faults);
    }

    /// <summary>
    /// The module's name Eco also sits inside recompensa. If names were cut out within words, the
    /// first text would lose its word for reward and be reported; only the second, with premio, may
    /// be.
    /// </summary>
    [Theory]
    [InlineData("Eco duplica la recompensa.", 0)]
    [InlineData("Eco duplica el premio.", 1)]
    public void A_name_inside_a_longer_word_leaves_the_word_alone(string text, int faults)
    {
        Dictionary<string, GlossaryEntry> english = new() { ["reward"] = new() { Word = "reward", Forms = ["reward*"] } };
        Dictionary<string, GlossaryEntry> spanish = new() { ["reward"] = new() { Word = "recompensa", Forms = ["recompensa*"] } };
        Dictionary<string, string> englishTexts = new() { ["Modules/module_title_Echo"] = "Echo", ["Hint"] = "Echo doubles the reward." };
        Dictionary<string, string> spanishTexts = new() { ["Modules/module_title_Echo"] = "Eco", ["Hint"] = text };

        Assert.Equal(faults, GlossaryCheck.FaultsOf("es", englishTexts, english, spanishTexts, spanish).Count());
    }

    /// <summary>
    /// Case does not matter, so TOUR passes. Tourelle only begins like tour, and plaque leaves out
    /// socle without being an avoided word, so each gives one fault.
    /// </summary>
    [Theory]
    [InlineData("Cliquez sur un socle éclairé pour poser une tour.", 0)]
    [InlineData("Cliquez sur un socle éclairé pour poser une TOUR.", 0)]
    [InlineData("Cliquez sur un socle éclairé pour poser une tourelle.", 1)]
    [InlineData("Cliquez sur une plaque éclairée pour poser une tour.", 1)]
    public void A_word_counts_only_in_one_of_its_forms(string text, int faults)
    {
        Dictionary<string, string> french = new() { ["Hints/Spot"] = text, ["Hints/Slot"] = "Un emplacement.", ["Hints/Spire"] = "La Flèche." };

        Assert.Equal(faults, GlossaryCheck.FaultsOf("fr", EnglishTexts, English, french, French).Count());
    }

    [Fact]
    public void The_english_is_held_to_its_own_avoided_words_everywhere_but_names_are_left_alone()
    {
        Dictionary<string, string> english = new(EnglishTexts) { ["Hints/Socket"] = "Each socket takes one tower." };

        // English is passed as both the source and the translation. The added text never names a
        // build spot, yet socket is reported: in English an avoided word is a fault wherever it
        // stands.
        var fault = Assert.Single(GlossaryCheck.FaultsOf("en", english, English, english, English));

        Assert.Equal("text/en.json: \"Hints/Socket\" says \"socket\" for the build spot, where the glossary has \"build spot\"", fault);
    }

    [Fact]
    public void Chinese_words_match_inside_a_sentence_and_korean_ones_before_a_particle()
    {
        // These entries have no Forms, so Word itself is what the texts are searched for.
        Dictionary<string, GlossaryEntry> chinese = new() { ["tower"] = new() { Word = "塔" }, ["slot"] = new() { Word = "槽位" }, ["build spot"] = new() { Word = "建造点" } };
        Dictionary<string, GlossaryEntry> korean = new() { ["tower"] = new() { Word = "타워" }, ["slot"] = new() { Word = "슬롯" }, ["build spot"] = new() { Word = "건설 지점" } };

        // Chinese has no spaces between words, so a word may match anywhere. The texts leave out
        // the Spire hint, and this check does not report the gap.
        Assert.Empty(GlossaryCheck.FaultsOf("zh", EnglishTexts, English, new Dictionary<string, string> { ["Hints/Spot"] = "点击发光的建造点放置一座塔。", ["Hints/Slot"] = "把模块拖进槽位。" }, chinese));
        Assert.Empty(GlossaryCheck.FaultsOf("ko", EnglishTexts, English, new Dictionary<string, string> { ["Hints/Spot"] = "빛나는 건설 지점을 클릭해 타워를 세우세요.", ["Hints/Slot"] = "슬롯에 모듈을 넣으세요." }, korean));
        // A Korean word may be followed by a particle, as in 타워를, but must start where the word
        // starts. In 스타워를 it begins one syllable in, so the tower counts as not named.
        Assert.Single(GlossaryCheck.FaultsOf("ko", EnglishTexts, English, new Dictionary<string, string> { ["Hints/Spot"] = "빛나는 건설 지점을 클릭해 스타워를 세우세요.", ["Hints/Slot"] = "슬롯." }, korean));
    }

    [Fact]
    public void A_glossary_that_lacks_or_adds_a_term_is_reported()
    {
        Dictionary<string, GlossaryEntry> german = new()
        {
            ["build spot"] = new() { Word = "Bauplatz" },
            ["tower"] = new() { Word = "Turm" },
            ["turret"] = new() { Word = "Geschütz" },
        };

        // With no texts at all, only the terms of the two glossaries are compared: first those
        // that are missing, then those that English lacks.
        var faults = GlossaryCheck.FaultsOf("de", new Dictionary<string, string>(), English, new Dictionary<string, string>(), german).ToList();

        Assert.Equal(["text/terms/de.json: \"slot\" is missing", "text/terms/de.json: \"turret\" is no term of terms/en.json"], faults);
    }
}
