/*
 * Keeps a running total of wave health and turns every change into a short tween of the bar's
 * fill, with both public ways of setting it ending in SetValue(float).
 */
namespace Orvane.Game.BattleUi.Indicators;

/// <summary>What is left of the health of the waves on the map.</summary>
public sealed class WaveHpBar : Component
{
    public UiSprite foreground = null!;
    public float timeToAnimate = 0.1f;
    public Tween? twr;
    public float maxHp, currentHp;

    public void AddNewWave(float hp)
    {
        // The survivors' health becomes part of the new full mark: 30 left plus a wave of 100
        // makes 130 of 130.
        maxHp = currentHp = currentHp + hp;
        SetValue(maxHp == 0 ? 0 : 1);
    }

    public void UnitDieStart(UnitBase? unit)
    {
        if (unit is null)
        {
            return;
        }

        currentHp -= unit.MaxHP;
        SetValue(currentHp / (maxHp == 0 ? 1 : maxHp));
    }

    public void SetValue(float max, float current) => SetValue(current / (max == 0 ? 1 : max));

    public void SetValue(float value)
    {
        // Finishing the running tween first lets the next start from its end value.
        twr?.Complete();
        twr = Tween.Value(this, foreground.FillAmount, Math.Clamp(value, 0, 1), timeToAnimate, fill => foreground.FillAmount = fill);
    }

    protected override void OnFirstFrame() => foreground.FillAmount = 0;
}
