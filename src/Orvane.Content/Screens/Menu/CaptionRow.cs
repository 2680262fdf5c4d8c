namespace Orvane.Content.Screens.Menu;

/// <summary>
/// Lays a row of captioned buttons out again when the language changes: each caption is as wide as its word at the
/// normal size, so the row spreads for a long word rather than shrinking it.
/// </summary>
public sealed class CaptionRow : Component
{
    protected override void OnCreate() => Messenger.AddListener(GameEvents.OnLanguageChange, Relayout);

    protected override void OnDestroy() => Messenger.RemoveListener(GameEvents.OnLanguageChange, Relayout);

    private void Relayout() => Get<UiTable>()?.RequestReposition();
}
