namespace Orvane.Engine.Text;

/// <summary>Keeps the label on its object showing a term in the current language.</summary>
public sealed class LocalizedLabel : Component
{
    public string Term = "";

    protected override void OnCreate()
    {
        Localization.Changed += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => Localization.Changed -= Refresh;

    void Refresh() => Require<UiLabel>().Text = Localization.Get(Term).Replace("\\n", "\n");
}
