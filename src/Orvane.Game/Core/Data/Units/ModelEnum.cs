/*
 * Identifies a unit's model, which UnitStats also uses to pick a spawn duration: 0.7 for
 * TerranMarine, 1 for TerranBigMarine and 2 for the rest.
 */
namespace Orvane.Game.Core.Data.Units;

/// <summary>The model that an enemy unit shows.</summary>
public enum ModelEnum
{
    None,
    TerranMarine,
    TerranBigMarine,
    TerranCarrier,
    TerranGhost,
    TerranBigBoss,
    TerranDisabler,
    TeranHealer,
    ZergSimpleUnit,
    ZergHidra,
    HealerZerg,
    ZergSpawner,
    ZergDebuf,
    ZergMiddleUnit,
    ZergBoss,
    ZergHidraMinion,
    ZergSpawnerMinion,
    ProtosSimpleUnit,
    ProtosMiddleUnit,
    ProtosPaladin,
    ProtosOnKill,
    ProtosShielder,
    ProtosBoss,
    ProtosSprinter,
    ProtosHealer,
}
