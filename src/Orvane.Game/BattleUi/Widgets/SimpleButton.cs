namespace Orvane.Game.BattleUi.Widgets;

/// <summary>
/// The game's standard button: it shrinks while pressed and clicks audibly. It never swaps its sprite; it keeps the
/// engine's brightness cue, which a mouse needs for hovering and which shows a disabled button.
/// </summary>
public class SimpleButton : UiButton
{
    private const float PressedScale = 0.9f;

    public bool PlaySound = true;
    public bool needToScaleOnClick = true;
    public string Sound = AudioManager.ButtonClick;

    private UiSprite? mSprite;

    public override void SetState(ButtonState state, bool immediate)
    {
        base.SetState(state, immediate);
        mSprite?.Transform.LocalScale = new Vector3(state == ButtonState.Pressed && needToScaleOnClick ? PressedScale : 1);
    }

    public override void OnClick()
    {
        if (RunHandlers() && PlaySound && AudioManager.Link is not null)
        {
            AudioManager.Play(Sound, 1);
        }
    }

    protected override void OnInit()
    {
        base.OnInit();
        mSprite = Target as UiSprite;
    }
}
