namespace Orvane.Game.BattleUi.Widgets;

/// <summary>A button that fires only when it is held down, for what cannot be undone.</summary>
public sealed class LongClickButton : SimpleButton
{
    /// <summary>The seconds for which it must be held.</summary>
    public float timeToAction = 1;

    /// <summary>Told in every frame of the hold how far it has come, from 0 to 1.</summary>
    public Action<float>? PersentageOfReadiness;

    /// <summary>Told when the button is let go too early.</summary>
    public Action? CanselAction;

    private float startTime;
    private bool isPress;

    public bool IsActivated { get; private set; }

    public override void OnPress(bool pressed)
    {
        base.OnPress(pressed);
        isPress = pressed;
        if (pressed)
        {
            startTime = Time.UnscaledNow;
            IsActivated = false;
        }
        else if (!IsActivated)
        {
            CanselAction?.Invoke();
        }
    }

    public override void OnClick()
    {
        // A tap is exactly what this button is there to ignore.
    }

    public void UseOnClickAction()
    {
        if (RunHandlers())
        {
            AudioManager.Play(AudioManager.ButtonClick, 0.2f);
            IsActivated = true;
        }
    }

    protected override void OnUpdate()
    {
        if (!isPress)
        {
            return;
        }

        var elapsed = Time.UnscaledNow - startTime;
        if (elapsed < timeToAction)
        {
            PersentageOfReadiness?.Invoke(elapsed / timeToAction);
        }
        else if (!IsActivated)
        {
            UseOnClickAction();
        }
    }

    // A hidden button never hears the release, and would fire by itself when it is next shown.
    protected override void OnDisable() => isPress = false;
}
