/*
 * Catches a framed window 0.4 seconds into its opening animation, with the unstable-module tooltip
 * built after the window on the same canvas and shown only once that time has run.
 */
namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>The tooltip over a window that is half open.</summary>
public sealed class TooltipView : ShotView
{
    public override void Stage(ShotContext shot)
    {
        var canvas = Scene.Create("Scene").Canvas();
        canvas.Sprite("Space", "space", 2560, UiRoot.Height);
        var w = new FramedWindow(canvas, "Window", "", 1600, 800);
        StaticWindowShower.ShowOpenAnimation(
            null, w.Root, w.LeftBorder, w.RightBorder, w.HalfWidth, w.BlackBg, w.PanelBg, w.Container, w.ExitCollider);
        TooltipScreen.Build(canvas);
        // A longer run would carry the window further open.
        shot.MoveTo(Screen.Size * 0.9f).Run(0.4f);
        ModuleTooltip.ShowUnstableToolTipStatic();
    }
}
