/*
 * Queues received rewards in tmpData and walks through them with index. Show refills the queue and
 * Append extends it, both unpacking their parameters with Rewards. ShowItem takes the next entry,
 * and LayOut dresses the same few widgets anew for its type. ConfirmClick either moves on or
 * announces the close event; the menu's panel manager answers that by calling Hide with animation,
 * so the panel does not hide itself.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Main;

/// <summary>
/// Shows what the player has just received, one reward a tap, and asks the stack to close after the last. It only shows:
/// the sender has granted the rewards before.
/// </summary>
public sealed class GiftPanel : Component, IPanelControl
{
    public const float timeToShow = 0.1f;
    public const string RewardSound = "reward01";

    /// <summary>The window's canvas is half again as large as the one that its layout was first drawn for.</summary>
    private const float Scale = 1.5f;

    public UiPanel myPanel = null!;
    public UiWidget bg = null!;
    public UiWidget blackBg = null!;
    public SceneObject? effect;
    public UiSprite giftImage = null!;
    public UiSprite giftImageAdditional = null!;
    public UiLabel giftDesc = null!;
    public UiLabel modLevel = null!;
    public UiLabel quantity = null!;
    public SceneObject modBorder = null!;
    public SceneObject crack = null!;

    /// <summary>
    /// Holds copies of the references from the sender's list, so clearing it here leaves that list
    /// intact.
    /// </summary>
    public readonly List<TransactionData> tmpData = [];
    /// <summary>
    /// Points at the next reward, not the one on screen: while the first of three is showing it is
    /// 1.
    /// </summary>
    public int index;
    /// <summary>
    /// True from Show until the closing tap. The panel manager reads it to choose between Append
    /// and a new Show.
    /// </summary>
    public bool isVisible;

    public int Depth => myPanel.Depth;

    /// <summary>Whether a reward is still to come before the panel closes.</summary>
    public bool HasMore => index < tmpData.Count;

    /// <summary>
    /// The word serves twice in LayOut, for the sprite and for the text key: GOLD gives
    /// "metamaterials", hence the sprite "metamaterials_icon". A type without its own arm counts as
    /// "crystal".
    /// </summary>
    public static string GetStringByType(TransactionType type) => type switch
    {
        TransactionType.DUST => "dust",
        TransactionType.GOLD => "metamaterials",
        TransactionType.BUFF => "battery",
        _ => "crystal",
    };

    /// <summary>The rewards in a record: an array's list, or the record itself.</summary>
    public static IEnumerable<TransactionData> Rewards(object[]? parametres) => parametres is [TransactionData record, ..]
        ? record.type == TransactionType.ARRAY ? record.dataList : [record]
        : [];

    public void Show(int widgetDepth, object[]? parametres)
    {
        isVisible = true;
        tmpData.Clear();
        index = 0;
        tmpData.AddRange(Rewards(parametres));
        // Must follow the refill, since it reads tmpData at index 0 and moves index to 1; the
        // first reward is thus laid out before the window becomes active.
        ShowItem();

        // Ends a closing that may still be running, whose last step would switch the reopened
        // window off.
        Tween.KillAllOf(this);
        myPanel.Depth = widgetDepth;
        blackBg.SceneObject.SetActive(true);
        giftImage.Transform.LocalScale = bg.Transform.LocalScale = Vector3.Zero;
        bg.Alpha = 0;
        SceneObject.SetActive(true);
        Tween.Value(this, () => bg.Transform.LocalScale, Vector3.One, timeToShow, scale => bg.Transform.LocalScale = scale);
        // The picture starts growing only when the backdrop has faded in, so opening takes 0.1 s
        // plus 0.1 s. The burst is repeated here because the one from ShowItem came before the
        // window had opened.
        Tween.Value(this, () => bg.Alpha, 1, timeToShow, alpha => bg.Alpha = alpha).WithEase(Ease.Linear).OnComplete(() =>
        {
            Tween.Value(this, () => giftImage.Transform.LocalScale, Vector3.One, timeToShow, scale => giftImage.Transform.LocalScale = scale);
            Burst();
        });
    }

    /// <summary>More rewards while the panel is showing: they come after those not yet seen, and nothing is dropped.</summary>
    public void Append(object[]? parametres) => tmpData.AddRange(Rewards(parametres));

    public void ShowItem()
    {
        if (index >= tmpData.Count)
        {
            return;
        }

        var reward = tmpData[index++];
        // Compares the enum's numeric values, so a type can be shown only if it lies from MODULE
        // to COMBO. The index has already moved on, and a type outside counts as seen.
        if (reward.type is < TransactionType.MODULE or > TransactionType.COMBO)
        {
            return;
        }

        LayOut(reward);
        Burst();
        AudioManager.Play(RewardSound, 1);
    }

    /// <summary>
    /// With two rewards, Show presents the first, one tap the second, and the next tap announces
    /// the close. Clearing isVisible before the announcement keeps further taps during the closing
    /// animation from announcing it again.
    /// </summary>
    public void ConfirmClick()
    {
        if (HasMore)
        {
            ShowItem();
        }
        else if (isVisible)
        {
            isVisible = false;
            Messenger<IPanelControl>.Announce(GameEvents.ClosePanel, this);
        }
    }

    public void Hide(bool withAnimation)
    {
        // Stops the opening tweens first, as they would pull scale and alpha against the closing
        // ones.
        Tween.KillAllOf(this);
        if (!withAnimation)
        {
            SceneObject.SetActive(false);
            return;
        }

        Tween.Value(this, () => bg.Transform.LocalScale, Vector3.Zero, timeToShow, scale => bg.Transform.LocalScale = scale);
        Tween.Value(this, () => bg.Alpha, 0, timeToShow, alpha => bg.Alpha = alpha).WithEase(Ease.Linear).OnComplete(() => SceneObject.SetActive(false));
    }

    private void LayOut(TransactionData reward)
    {
        // The widgets are shared by all rewards, so whatever only some types use is cleared first;
        // otherwise a module's border or count would remain on the skill after it.
        crack.SetActive(false);
        modBorder.SetActive(false);
        giftImageAdditional.SceneObject.SetActive(false);
        (modLevel.Text, quantity.Text) = ("", "");
        switch (reward.type)
        {
            case TransactionType.MODULE or TransactionType.MODULE_MANAGER:
                Place(giftImage, 0, 26, 166, 143);
                Place(quantity, 61, -31);
                modBorder.SetActive(true);
                var kind = ModImageFiller.ParseModuleObjectName(reward.StringValue);
                ModImageFiller.SliceAndFill(giftImage, crack, kind);
                modLevel.Text = ModImageFiller.ParseModLevel(reward.StringValue);
                // A single module shows no count; three show "x 3".
                quantity.Text = reward.IntValue == 1 ? "" : "x " + Number(reward.IntValue);
                giftDesc.Text = Localization.Get("Modules/module_title_" + ModImageFiller.GetStableModName(kind));
                break;
            case TransactionType.TOWER:
                // For a tower, IntDopValue carries the element and IntValue the number shown in
                // the text. Fire gives the sprite "fire_element_icon".
                var element = (ElementType)reward.IntDopValue;
                // Our holder fills its whole box, where the ring of a skill leaves a margin: the same outer size for both.
                Place(giftImageAdditional, 0, 26, 250, 250);
                Place(giftImage, 0, 26, 140, 140);
                giftImage.SpriteName = element.ToString().ToLowerInvariant() + "_element_icon";
                giftImageAdditional.SpriteName = "element_holder_big";
                giftImageAdditional.Color = ElementGlow(element);
                giftImageAdditional.SceneObject.SetActive(true);
                giftDesc.Text = Raised("Panels/Tower_was_upgraded", Number(reward.IntValue));
                break;
            case TransactionType.SKILL:
                Place(giftImageAdditional, 0, 26, 250, 250);
                Place(giftImage, 0, 26, 200, 200);
                giftImageAdditional.SpriteName = "button_round_outer";
                giftImageAdditional.Color = Color.White;
                giftImageAdditional.SceneObject.SetActive(true);
                // IntDopValue is a plain number and the cast accepts any, so this check lets only
                // values that SkillType defines reach IconOf.
                if (Enum.IsDefined((SkillType)reward.IntDopValue))
                {
                    giftImage.SpriteName = Orvane.Game.BattleUi.Hud.GameSceneButtons.IconOf((SkillType)reward.IntDopValue);
                }

                giftDesc.Text = Raised("Panels/Skill_was_upgraded", Number(reward.IntValue));
                break;
            case TransactionType.COMBO:
                // The new tower, with a star pinned to its upper left corner that marks it as a first.
                Place(giftImageAdditional, 0, 26, 250, 250);
                Place(giftImage, -100, 118, 84, 84);
                giftImageAdditional.SpriteName = reward.StringValue;
                giftImageAdditional.Color = Color.White;
                giftImageAdditional.SceneObject.SetActive(true);
                giftImage.SpriteName = "star_icon";
                giftDesc.Text = Raised("Panels/Combo_was_unlock", Localization.Get("Encyclopedia/Towername_" + reward.StringValue));
                break;
            // Takes the types within the range of ShowItem that have no case above, and always
            // writes the count, also for 1.
            default:
                var word = GetStringByType(reward.type);
                Place(giftImage, 0, 26, 200, 200);
                Place(quantity, 90, -60);
                giftImage.SpriteName = word + "_icon";
                quantity.Text = "x " + Number(reward.IntValue);
                giftDesc.Text = Localization.Get(ModImageFiller.ToTitleCase(word));
                break;
        }
    }

    private static Color ElementGlow(ElementType element) => element switch
    {
        ElementType.Air => new Color(1, 1, 0, 1),
        ElementType.Fire => new Color(1, 0, 0, 1),
        ElementType.Water => new Color(0, 0, 1, 1),
        ElementType.Earth => new Color(0, 1, 0, 1),
        _ => new Color(0.3373f, 0.8235f, 0.9176f, 1),
    };

    private static string Raised(string term, string value) => Localization.Get(term) + " [78fff7]" + value + "[-]";

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes coordinates and sizes in the units of the first layout and scales them: (0, 26) with
    /// 250 by 250 becomes (0, 39) with 375 by 375. Without a width only the position changes, which
    /// is how the quantity label keeps its size.
    /// </summary>
    private static void Place(UiWidget widget, float x, float y, float width = 0, float height = 0)
    {
        widget.Transform.LocalPosition = new Vector3(x * Scale, y * Scale, 0);
        if (width > 0)
        {
            widget.Size = new Vector2(width * Scale, height * Scale);
        }
    }

    private void Burst()
    {
        if (effect is not null)
        {
            // Switching off first makes the activation a fresh one even when the effect is still
            // on from the previous reward.
            effect.SetActive(false);
            effect.SetActive(true);
        }
    }
}
