/*
 * Shows the gold and crystal balances and one shared bubble that explains whichever currency was
 * clicked. Messenger events carry new balances to the labels from creation until destruction. A
 * click goes through ShowDescription, which resets the bubble, fades it in and starts a routine
 * that later calls HidDescription to fade it out. The routine handle and the tweens on the bubble
 * are shared state, so each showing clears the previous ones first.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Main;

/// <summary>Gold and crystals, each with a short bubble that tells what the currency is for when its balance is clicked.</summary>
public sealed class StatusPanelView : Component
{
    public const string AppearState = "frame_Appear";
    public const string DisappearState = "frame_Disappear";
    public const float bubbleSeconds = 0.2f;

    public UiLabel goldLabel = null!;
    public UiLabel vipMoneyLabel = null!;
    public float positionX1;
    public float positionX2;
    public SceneObject DescriptionObject = null!;
    public UiWidget bubble = null!;
    public UiLabel descriptionLabel = null!;
    public Routine? hidEnum;
    public float timeToHide = 2;

    /// <summary>The bubble's last animation: appearing or disappearing.</summary>
    public string? BubbleState { get; private set; }

    public void UpdateGold(int value) => goldLabel.Text = Text(value);

    public void CrystalUpdated(int value) => vipMoneyLabel.Text = Text(value);

    public void ShowGoldDescription() => ShowDescription(Localization.Get(AllPlayerPreffKeys.GOLD_DESCRIPTION), false);

    public void ShowCrystalDescription() => ShowDescription(Localization.Get(AllPlayerPreffKeys.CRYSTAL_DESCRIPTION), true);

    public void ShowDescription(string message, bool isFirst)
    {
        // A second click within the waiting time must stop the old routine, or its timer would
        // close the new bubble early.
        if (hidEnum is { IsRunning: true })
        {
            hidEnum.Stop();
            HidDescription();
            DescriptionObject.SetActive(false);
        }

        // These kills also end the fade-out that HidDescription may have just begun, and they come
        // before SetActive(true), so a fade from the last showing cannot switch the new bubble
        // off.
        Tween.KillAllOf(bubble);
        Tween.KillAllOf(DescriptionObject.Transform);
        var at = DescriptionObject.Transform.LocalPosition;
        // Crystals pass true and take positionX1, gold passes false and takes positionX2; only X
        // changes.
        DescriptionObject.Transform.LocalPosition = at with { X = isFirst ? positionX1 : positionX2 };
        DescriptionObject.SetActive(true);
        BubbleState = AppearState;
        bubble.Alpha = 0;
        DescriptionObject.Transform.LocalScale = new Vector3(0.85f);
        bubble.TweenAlpha(1, bubbleSeconds);
        DescriptionObject.Transform.TweenScale(1, bubbleSeconds).WithEase(Ease.OutBack);
        descriptionLabel.Text = message;
        hidEnum = StartRoutine(HideLater());
    }

    public void HidDescription()
    {
        BubbleState = DisappearState;
        Tween.KillAllOf(bubble);
        bubble.TweenAlpha(0, bubbleSeconds).OnComplete(() => DescriptionObject.SetActive(false));
    }

    protected override void OnCreate()
    {
        Messenger<int>.AddListener(GameEvents.GoldUpdated, UpdateGold);
        Messenger<int>.AddListener(GameEvents.CrystalUpdated, CrystalUpdated);
        DescriptionObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Messenger<int>.RemoveListener(GameEvents.GoldUpdated, UpdateGold);
        Messenger<int>.RemoveListener(GameEvents.CrystalUpdated, CrystalUpdated);
    }

    private IEnumerator<Wait> HideLater()
    {
        // The wait starts together with the fade-in, so with the defaults the bubble is fully
        // visible for about 1.8 of the 2 seconds.
        yield return Wait.Seconds(timeToHide);
        HidDescription();
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
