/*
 * Plays one particle effect, matched to the tower's element, each time the aura raises CastBuff,
 * listening from OnCreate until OnDestroy.
 */
namespace Orvane.Game.Visuals.Towers.Basic;

/// <summary>An aura tower never shoots; it pulses in its element's colour at each cast.</summary>
public sealed class AuraTowerVisual : TowerVisual
{
    public Aura myAura = null!;
    public ParticleSystem noneEffect = null!;
    public ParticleSystem fireEffect = null!;
    public ParticleSystem waterEffect = null!;
    public ParticleSystem earthEffect = null!;
    public ParticleSystem airEffect = null!;

    private ParticleSystem? currentEffect;

    protected override void OnCreate()
    {
        myAura.CastBuff += OnCastBuff;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        myAura.CastBuff -= OnCastBuff;
        base.OnDestroy();
    }

    private void OnCastBuff()
    {
        if (Tower is { } tower && Enum.IsDefined(tower.MyElement))
        {
            // Picked at the first cast that finds a tower with a defined element, then kept for
            // later casts; until then a cast shows nothing. Pick takes air before fire, unlike the
            // fields' order.
            currentEffect ??= tower.MyElement.Pick(noneEffect, airEffect, fireEffect, waterEffect, earthEffect);
        }

        currentEffect?.Play();
    }
}
