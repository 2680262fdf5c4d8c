using Orvane.Content.Screens.Battle;
using Orvane.Game.BattleUi.Hud;
using Orvane.Game.BattleUi.Indicators;

namespace Orvane.Content.Scenes.Battle;

/// <summary>
/// The battle's own screens: the presenter that starts the battle, the HUD, the result window, the tutorial, the
/// tooltip and the curtain over it all.
/// </summary>
public sealed class HudSection : IBattleSection
{
    public int Order => 300;

    public void Build(BattleSceneParts parts)
    {
        parts.Scene.AddChild("BattlePresenter").Add<BattlePresenter>();
        var hud = HudScreen.Build(parts.Canvas);
        hud.stabilityShower = parts.Canvas.GetInChildren<StabilityShower>(includeInactive: true);
        hud.endGamePresenter = EndGameScreen.Build(parts.Canvas, hud);
        hud.endGamePresenter.view.stabilityShower = hud.stabilityShower;
        hud.battleTutorial = TutorialScreen.Build(parts.Canvas, hud);
        TooltipScreen.Build(parts.Canvas);
        Curtain.ForBattle(parts.Canvas);
    }
}
