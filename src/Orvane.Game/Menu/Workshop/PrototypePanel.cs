/*
 * Lists the prototypes as cards and opens the editor for the one tapped. Show fills the cards from
 * the profile through Init, and a PrototypeIsModified message refills a single card later. Card
 * taps arrive through OnPrototypeClick and go on as a ShowPanel message carrying the index and the
 * card's stats. A prototype's index in the profile is also its card's place in prototypePreviews.
 */
namespace Orvane.Game.Menu.Workshop;

/// <summary>The workshop's entry: the five prototypes side by side. A tap on an open one opens its editor.</summary>
public sealed class PrototypePanel : FramedPanel
{
    public PrototypePreview[] prototypePreviews = [];
    public PrototypeInfoPanel prototypeInfoPanel = null!;

    public override void Show(int widgetDepth, object[]? parametres)
    {
        AnalyticsHook.SetScreen("Prototype Panel");
        myPanel.Depth = widgetDepth;
        Init();
        OpenFramed();
    }

    public override void Hide(bool withAnimation)
    {
        AnalyticsHook.SetScreen("MainMenu");
        CloseFramed(withAnimation);
    }

    public void Init()
    {
        if (PlayerDataHolder.Link is not { } profile)
        {
            return;
        }

        foreach (var (index, prototype) in profile.Prototypes)
        {
            // A prototype with no card to show it is skipped.
            if (index < prototypePreviews.Length)
            {
                prototypePreviews[index].Init(prototype, index);
            }
        }
    }

    public void PrototypeIsModified(int index)
    {
        if (index < prototypePreviews.Length && PlayerDataHolder.Link?.Prototypes.GetValueOrDefault(index) is { } prototype)
        {
            prototypePreviews[index].Init(prototype, index);
        }
    }

    public void OnPreviewClick(int index, TowerStats? stat)
    {
        // The pattern turns away a missing profile, a missing prototype and a locked one alike.
        // Locked cards still take taps, so the check has to stand here.
        if (PlayerDataHolder.Link?.Prototypes.GetValueOrDefault(index) is not { isLock: false })
        {
            return;
        }

        AudioManager.Play(AudioManager.ButtonClick, 1);
        Messenger<IPanelControl, object[]?>.Announce(GameEvents.ShowPanel, prototypeInfoPanel, [index, stat!]);
    }

    protected override void OnCreate() => Messenger<int>.AddListener(GameEvents.PrototypeIsModified, PrototypeIsModified);

    protected override void OnFirstFrame()
    {
        foreach (var preview in prototypePreviews)
        {
            preview.OnPrototypeClick += OnPreviewClick;
        }
    }

    protected override void OnDestroy()
    {
        Messenger<int>.RemoveListener(GameEvents.PrototypeIsModified, PrototypeIsModified);
        foreach (var preview in prototypePreviews)
        {
            // Removing a handler that was never added does nothing, so this also holds if the
            // panel is destroyed before its first frame.
            preview.OnPrototypeClick -= OnPreviewClick;
        }
    }
}
