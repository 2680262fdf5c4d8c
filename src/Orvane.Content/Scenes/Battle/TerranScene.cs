/*
 * Passes the Terran scene name and race to BattleScene, which builds everything.
 */
namespace Orvane.Content.Scenes.Battle;

public sealed class TerranScene() : BattleScene(Mission.TerranScene, MapRaceType.Terran);
