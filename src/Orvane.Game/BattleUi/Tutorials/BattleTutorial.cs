/*
 * Keeps one of three page objects active and steps through them by a counter. Show rewinds to the
 * first page, NextButtonClick swaps in the next one, and a click on the last page ends the
 * tutorial, through gsb when it is set and otherwise by hiding the window itself.
 */
using Orvane.Game.BattleUi.Hud;

namespace Orvane.Game.BattleUi.Tutorials;

/// <summary>Three pages that explain souls, towers and combos, one after another; the last page's button closes them.</summary>
public sealed class BattleTutorial : Component, IPanelControl
{
    public SceneObject soulTutorial = null!;
    public SceneObject towerTutorial = null!;
    public SceneObject comboTutorial = null!;
    public GameSceneButtons? gsb;

    private int currentTutorial;

    public int Depth => 8;

    public void Show(int widgetDepth, object[]? parametres)
    {
        currentTutorial = 0;
        soulTutorial.SetActive(true);
        towerTutorial.SetActive(false);
        comboTutorial.SetActive(false);
        SceneObject.SetActive(true);
        UiPanel.BringForward(SceneObject);
    }

    /// <summary>
    /// Closes at once, whatever withAnimation says.
    /// </summary>
    public void Hide(bool withAnimation) => SceneObject.SetActive(false);

    public void NextButtonClick()
    {
        // The old value picks the case before the counter moves on: the first click sees 0 and
        // stores 1, the third sees 2 and reaches default.
        switch (currentTutorial++)
        {
            case 0:
                soulTutorial.SetActive(false);
                towerTutorial.SetActive(true);
                break;
            case 1:
                towerTutorial.SetActive(false);
                comboTutorial.SetActive(true);
                break;
            default:
                if (gsb is not null)
                {
                    gsb.CloseTutorial();
                }
                else
                {
                    Hide(true);
                }

                break;
        }
    }
}
