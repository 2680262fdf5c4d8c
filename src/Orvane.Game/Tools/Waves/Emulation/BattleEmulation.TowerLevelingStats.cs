namespace Orvane.Game.Tools.Waves.Emulation;

public partial class BattleEmulation
{
    /// <summary>The economy of one tower basis.</summary>
    public struct TowerLevelingStats : ICloneable
    {
        /// <summary>Damage per second bought per energy.</summary>
        public float DPSPerCost;

        /// <summary>The basis's splash radius; 0 for a single-target weapon.</summary>
        public float AOE;

        public string name;

        public readonly object Clone() => this;
    }
}
