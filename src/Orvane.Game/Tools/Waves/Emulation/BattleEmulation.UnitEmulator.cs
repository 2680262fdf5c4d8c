namespace Orvane.Game.Tools.Waves.Emulation;

public partial class BattleEmulation
{
    /// <summary>One unit of the emulated wave: its hit points and how far it has walked.</summary>
    public class UnitEmulator(float hp, float timePos, BattleEmulation emulator)
    {
        public BattleEmulation emulator = emulator;

        /// <summary>May fall below 0: a splash is not stopped by a death.</summary>
        public float HP = hp;

        public float universalTimePos = timePos;

        public Vector2 RealPos => emulator.GetMapedPosition(universalTimePos);
    }
}
