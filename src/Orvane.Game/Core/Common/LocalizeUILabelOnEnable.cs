namespace Orvane.Game.Core.Common;

/// <summary>Puts a label's term back when the label is shown again or the language changes, whatever was written over it.</summary>
public sealed class LocalizeUILabelOnEnable : Component
{
    public void Translate()
    {
        if (Get<UiLabel>() is { } label && Get<LocalizedLabel>() is { } localized)
        {
            label.Text = Localization.Get(localized.Term).Replace("\\n", "\n");
        }
    }

    protected override void OnCreate() => Messenger.AddListener(GameEvents.OnLanguageChange, Translate);

    protected override void OnEnable() => Translate();

    protected override void OnDestroy() => Messenger.RemoveListener(GameEvents.OnLanguageChange, Translate);
}
