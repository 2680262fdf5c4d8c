namespace Orvane.Game.Visuals.Units.Models;

/// <summary>A swarm model, which plays its clips directly rather than through a state machine.</summary>
public sealed class ZergUnitModelData : UnitModelData
{
    public AnimationClip movieClip = null!;
    public AnimationClip dieClip = null!;
    public AnimationClip idleClip = null!;
    public AnimationClip? specialClip;
    public float SpecialActionDuration = 1;
    public ClipPlayer stateAnimation = null!;

    /// <summary>The healer and the spawner skip their action while this is set.</summary>
    public bool isStun;

    public override void ReloadModel(float speedFactor)
    {
        base.ReloadModel(speedFactor);
        PlayClicp(movieClip, speedFactor);
        isStun = false;
    }

    public override void DieStart(UnitBase? unit)
    {
        base.DieStart(unit);
        PlayClicp(dieClip, 1);
        isStun = false;
    }

    public override void SetStun()
    {
        base.SetStun();
        PlayClicp(idleClip, 1);
        isStun = true;
    }

    public void SpecialAction()
    {
        if (specialClip is not null)
        {
            PlayClicp(specialClip, 1);
        }
    }

    public void PlayClicp(AnimationClip clip, float speed) => stateAnimation.Play(clip, speed);
}
