namespace Orvane.Game.Visuals;

/// <summary>
/// One owner's share of a looping clip. The loop sources are shared by all towers, so a stop that matches no start
/// would silence somebody else; this sends each exactly once. Stop it in <c>OnDestroy</c>.
/// </summary>
public sealed class LoopSound(string clip, float volume)
{
    public bool IsOn { get; private set; }

    public void Start() => Switch(true);

    public void Stop() => Switch(false);

    private void Switch(bool on)
    {
        if (IsOn != on)
        {
            IsOn = on;
            AudioManager.Loop(clip, volume, on);
        }
    }
}
