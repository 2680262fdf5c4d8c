/*
 * Draws one upgrade card and plays its entrance. Init fills the card from an offer and must run
 * before the offer can be bought, since the panel buys whatever SelectUpgradeData holds. Animate
 * hides the card and starts Appear, which waits, plays the burst, grows the card and flashes an
 * overlay before it reports back. Activate fades the selection frame by itself and leaves the
 * choice of card to the panel.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Workshop;

/// <summary>One of the three upgrades on offer: its rarity and the bonuses that it adds.</summary>
public sealed class UpgradeView : Component
{
    /// <summary>
    /// Height of the top row by how many bonuses are shown, each further row lying RowStep lower:
    /// three rows stand at 72, -10 and -92, two at 41 and -41, one at -10.
    /// </summary>
    private const float FirstRowThree = 72;
    private const float FirstRowTwo = 41;
    private const float FirstRowOne = -10;
    private const float RowStep = 82;

    public UiLabel damageValue = null!;
    public UiLabel attackSpeedValue = null!;
    public UiLabel rangeValue = null!;
    public UiLabel upgradeTitle = null!;
    public UiWidget bg = null!;
    public UiWidget animationPart = null!;
    public UiWidget selector = null!;

    /// <summary>The burst out of which the card grows; the card waits for the burst's emission to end.</summary>
    public ParticleSystem? ps;

    public UpgradeData SelectUpgradeData = new();
    public Upgrade? upgrade;

    public static Color RarityColor(UpgradeType type) => type switch
    {
        UpgradeType.Rare => new Color(1, 0.92156863f, 0.015686275f, 1),
        UpgradeType.Legendary => new Color(1, 0, 1, 1),
        _ => new Color(0.248f, 0.823f, 0.917f, 1),
    };

    /// <summary>A bonus as the card shows it: 0.15 reads "+15%".</summary>
    public static string BonusText(float bonus) =>
        (bonus > 0 ? "[00ff00]+" : "[ff0000]")
        + (Math.Round((double)bonus, 2, MidpointRounding.ToEven) * 100).ToString("G15", CultureInfo.InvariantCulture) + "%[-]";

    public void Init(UpgradeData upgradeData)
    {
        SelectUpgradeData = upgradeData;
        upgrade = GameDatabase.Link.GetUpgradeByData(upgradeData);
        var type = upgradeData.upgradeType;
        bg.Color = animationPart.Color = RarityColor(type);
        upgradeTitle.Text = Localization.Get("Panels/" + type + "_tower_upgrade");

        var rows = new (UiLabel Label, float Bonus)[]
        {
            (damageValue, upgrade.DamageBonus(type)), (attackSpeedValue, upgrade.AtkSpeedBonus(type)), (rangeValue, upgrade.RangeBonus(type)),
        };
        // Counted before any row is placed, because the height of the first row depends on the
        // total.
        var shown = rows.Count(row => row.Bonus != 0);
        var y = shown switch { 3 => FirstRowThree, 2 => FirstRowTwo, _ => FirstRowOne };
        foreach (var (label, bonus) in rows)
        {
            label.SceneObject.SetActive(bonus != 0);
            if (bonus != 0)
            {
                // Zero bonuses are hidden and never get here, which matters because BonusText
                // colours anything not above zero red.
                label.Text = BonusText(bonus);
                label.Transform.LocalPosition = new Vector3(0, y, 0);
                y -= RowStep;
            }
        }
    }

    public void Activate(bool activate) => selector.TweenAlpha(activate ? 1 : 0, 0.3f).Unscaled();

    public void Animate(float timeToAnimate, Action<UpgradeView>? after, bool needToExecute, float delayTime)
    {
        // Hidden at once and not in the routine, or a card with a delay would stand there at full
        // size until its turn.
        bg.Alpha = 0;
        selector.Alpha = 0;
        bg.Transform.LocalScale = Vector3.Zero;
        StartRoutine(Appear(timeToAnimate, after, needToExecute, delayTime));
    }

    private IEnumerator<Wait> Appear(float t, Action<UpgradeView>? after, bool needToExecute, float delay)
    {
        if (delay != 0)
        {
            yield return Wait.UnscaledSeconds(delay);
        }

        if (ps is not null)
        {
            ps.Play();
            // Waits out the whole burst; a card without one grows straight after its delay.
            yield return Wait.UnscaledSeconds(ps.Duration);
        }

        bg.Transform.TweenScale(Vector3.One, t).Unscaled();
        // Scale and fade both take t, so the fade's end also marks full size. The overlay then
        // swells and shrinks for t / 4 each: with t at 0.5 that is 0.5 + 0.125 + 0.125 = 0.75
        // seconds after the burst.
        bg.TweenAlpha(1, t).Unscaled().OnComplete(() =>
        {
            animationPart.Size = bg.Size;
            animationPart.SceneObject.SetActive(true);
            animationPart.Transform.TweenScale(new Vector3(1.2f), t / 4).Unscaled().OnComplete(() =>
                animationPart.Transform.TweenScale(Vector3.One, t / 4).Unscaled().OnComplete(() =>
                {
                    animationPart.SceneObject.SetActive(false);
                    if (needToExecute)
                    {
                        // Runs last of all, so the card is selected only once it stands still.
                        after?.Invoke(this);
                    }
                }));
        });
    }
}
