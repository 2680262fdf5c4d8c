namespace Orvane.Engine.Text;

/// <summary>Keeps the label on its object showing a term in the current language.</summary>
public sealed class LocalizedLabel : Component
{
    public string Term = "";

    protected override void OnCreate()
    {
        Localization.Changed += ShowTerm;
        ShowTerm();
    }

    protected override void OnDestroy() => Localization.Changed -= ShowTerm;

    private void ShowTerm() => Require<UiLabel>().Text = Localization.Get(Term).Replace("\\n", "\n");
}
