namespace Orvane.Game.Tools.Waves.Emulation;

public partial class BattleEmulation
{
    /// <summary>What a wave's kinds would do to some weapons' damage.</summary>
    public enum WaveSpeciality
    {
        Default = 0,
        LaserResist = 1,
        RocketDisabler = 2,
        Paladin = 3,
        OnKill = 4,
    }
}
