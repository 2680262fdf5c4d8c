/*
 * Passes the Zerg scene name and race to BattleScene, which builds everything.
 */
namespace Orvane.Content.Scenes.Battle;

public sealed class ZergScene() : BattleScene(Mission.ZergScene, MapRaceType.Zerg);
