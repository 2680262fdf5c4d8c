namespace Orvane.Workbench.Checks.Texts;

/// <summary>The loading scene counts the hints and draws a number, so a gap would show as an empty screen.</summary>
public sealed class HintsCheck : ContentCheck
{
    // The first missions ask for hints up to this one by number.
    private const int LastFixedHint = 56;

    public override IEnumerable<string> Faults() =>
        Enumerable.Range(1, Math.Max(Localization.CountTerms("Hints"), LastFixedHint))
            .Select(number => $"Hints/Hint_{number}")
            .Concat(["Panels/Loading_tooltip", "Encyclopedia/About_modules_combo"])
            .Where(term => Localization.Get(term) == "")
            .Select(term => $"text/en.json: \"{term}\" is missing");
}
