/*
 * Passes the Protoss scene name and race to BattleScene, which builds everything.
 */
namespace Orvane.Content.Scenes.Battle;

public sealed class ProtossScene() : BattleScene(Mission.ProtossScene, MapRaceType.Protos);
