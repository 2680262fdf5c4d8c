/*
 * Runs the language loader and the settings window against a temporary copy of the whole content
 * folder, so that files can be damaged on disk. The constructor makes the copy and points the
 * static Assets.ContentFolder at it; Dispose points it back. Tests must damage a file before the
 * texts are read or the menu is started. Since the folder and the chosen language are shared
 * static state, a test that skipped the clean-up would affect those that run later.
 */
using System.Globalization;
using Orvane.Game.Menu.Options;
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Robustness;

/// <summary>
/// Language files broken in a copy of the texts: all of them are read at the start, a broken one is named with its
/// line and shows English instead, and only a broken English file stops the start.
/// </summary>
public sealed class BrokenLanguagesTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the shipped path before
    /// the constructor redirects it.
    /// </summary>
    private readonly string shipped = Assets.ContentFolder;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvane-texts-");

    public BrokenLanguagesTests()
    {
        // The whole content, so that a game may start on the copy.
        foreach (var file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder.FullName, Path.GetRelativePath(shipped, file));
            // File.Copy does not create folders, and CreateDirectory does nothing when the folder
            // is already there.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        Assets.ContentFolder = folder.FullName;
        // Called after the folder changes, here and in Dispose, so that texts from the previous
        // folder are not carried over.
        Localization.Forget();
    }

    public void Dispose()
    {
        // The shared path is restored before the copy is deleted, so that it does not point at a
        // folder that is gone.
        Assets.ContentFolder = shipped;
        Localization.Forget();
        World.Reset();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("cut", "text/ru.json:{line}: \"{term}\": ")]
    [InlineData("number", "text/ru.json:{line}: \"{term}\": the text of a term must be in quotes")]
    [InlineData("list", "text/ru.json:1: the file must hold one object")]
    public void Every_language_is_read_at_the_start_and_a_broken_one_shows_english(string breakage, string fault)
    {
        var lines = File.ReadAllLines(Path.Combine(folder.FullName, "text", "ru.json"));
        var at = lines.Length / 3;
        // Relies on one term per line: splitting "Key": "Text" at the quotes puts Key at index 1.
        var term = lines[at].Trim().Split('"')[1];
        string[] broken = breakage switch
        {
            "cut" => lines[..(at + 1)].Append(lines[at + 1][..10]).ToArray(),
            "number" => [.. lines[..at], $"  \"{term}\": 7,", .. lines[(at + 1)..]],
            _ => ["[", .. lines[1..^1], "]"],
        };
        File.WriteAllLines(Path.Combine(folder.FullName, "text", "ru.json"), broken);
        var expected = fault.Replace("{line}", (breakage == "cut" ? at + 2 : at + 1).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{term}", term, StringComparison.Ordinal);

        var faults = Localization.ReadAll(["en", "ru", "de"]);

        // Single also proves that the sound English and German files gave no fault.
        var only = Assert.Single(faults);
        Assert.StartsWith(expected, only.Message, StringComparison.Ordinal);
        Assert.Same(only, Localization.FaultOf("ru"));
        Assert.Null(Localization.FaultOf("de"));
        Localization.Language = "ru";
        // The broken language can still be selected; its terms then come out in English.
        Assert.Equal(Localization.Terms("en")[term], Localization.Get(term));
    }

    [Fact]
    public void The_settings_refuse_a_language_whose_file_is_broken_and_say_so()
    {
        var path = Path.Combine(folder.FullName, "text", "ru.json");
        // Must come before the menu starts, so that the start reads the damaged file. The range
        // throws if the file is shorter than 1000 characters.
        File.WriteAllText(path, File.ReadAllText(path)[..1000]);
        using var game = MainMenu.Start();
        game.Click("Library buttons/Row/Settings").Run(2);
        var notice = MainMenu.Window<SettingsPanel>().fontNotice!;

        game.Click("Settings/Frame/Container/Page/Languages/Grid/ru").Step();
        // The refusal must hold in both places: the saved setting and the language in use.
        Assert.Equal(("en", "en"), (Settings.GetString(AllPlayerPreffKeys.LANGUAGE), Localization.Language));
        Assert.True(notice.SceneObject.ActiveInScene);
        Assert.Equal(Localization.Get(SettingsPanel.DamagedLanguageTerm), notice.Text);

        // Choosing a sound language afterwards must work and take the notice away.
        game.Click("Settings/Frame/Container/Page/Languages/Grid/de").Step();
        Assert.Equal("de", Localization.Language);
        Assert.False(notice.SceneObject.ActiveInScene);
    }

    [Fact]
    public void A_broken_english_file_stops_the_start_with_its_file_and_line()
    {
        var path = Path.Combine(folder.FullName, "text", "en.json");
        // Removes the quotes around the value. If the shipped pair were worded differently,
        // Replace would change nothing and the Throws below would fail.
        File.WriteAllText(path, File.ReadAllText(path).Replace("\"Settings/Music\": \"Music\"", "\"Settings/Music\": Music", StringComparison.Ordinal));

        // Unlike a fault in Russian, which ReadAll returns in its list, one in English is thrown.
        var error = Assert.Throws<ContentException>(() => Localization.ReadAll(["en", "ru"]));

        Assert.Matches("^text/en.json:[0-9]+: \"Settings/Music\": ", error.Message);
    }

    [Fact]
    public void A_term_written_twice_keeps_its_last_text_and_is_listed()
    {
        List<string> repeated = [];

        var terms = Localization.Parse("{ \"A\": \"one\", \"B\": \"two\", \"A\": \"three\" }", "text/de.json", repeated);

        Assert.Equal("three", terms["A"]);
        // The name is listed once for its two uses, and B, written once, is not listed.
        Assert.Equal(["A"], repeated);
    }
}
