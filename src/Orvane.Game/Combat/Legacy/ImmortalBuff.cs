namespace Orvane.Game.Combat.Legacy;

/// <summary>A kind of buff for immortality. The spheres use plain buffs with the immortality tag instead.</summary>
public sealed class ImmortalBuff : Buff;
