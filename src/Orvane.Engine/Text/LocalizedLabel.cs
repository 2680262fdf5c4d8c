namespace Orvane.Engine.Text;

/// <summary>Keeps the label or world text on its object showing a term in the current language.</summary>
public sealed class LocalizedLabel : Component
{
    public string Term = "";

    protected override void OnCreate()
    {
        Localization.Changed += ShowTerm;
        ShowTerm();
    }

    protected override void OnDestroy() => Localization.Changed -= ShowTerm;

    private void ShowTerm()
    {
        var text = Localization.Get(Term).Replace("\\n", "\n");
        if (Get<WorldText>() is { } sign)
        {
            sign.Text = text;
        }
        else
        {
            Require<UiLabel>().Text = text;
        }
    }
}
