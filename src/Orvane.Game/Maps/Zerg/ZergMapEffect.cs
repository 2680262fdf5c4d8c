using System.Globalization;

namespace Orvane.Game.Maps.Zerg;

/// <summary>
/// One card of a coming storm on the HUD: its icon and the waves left until it strikes; once it strikes, a countdown of
/// its duration, after which the card hides and makes room for the next.
/// </summary>
public sealed class ZergMapEffect : Component
{
    public const string WavesTerm = "Panels/After_waves";

    public UiSprite? debuffIcon;
    public UiLabel? wavesCounter;
    public UiSprite? backgound;

    /// <summary>Fills as the countdown runs.</summary>
    public UiSprite? foreground;
    public ZergDebuffDate? MyData;

    private Tween? countdown;

    public event Action? DebuffComplete;

    /// <summary>Whether the storm on the card has struck and is counting down.</summary>
    public bool IsCounting => countdown is not null;

    public static string IconOf(ZergGlobalDebuffType type) => type switch
    {
        ZergGlobalDebuffType.Range => "Eclipse_icon",
        ZergGlobalDebuffType.Speed => "Sandstorm_icon",
        ZergGlobalDebuffType.Energy => "Electromagneticstorm_icon",
        _ => "",
    };

    /// <summary>"00:05", "01:15", "10:00".</summary>
    public static string GetBeautifulTime(int seconds)
    {
        var (minutes, rest) = (seconds / 60, seconds % 60);
        return seconds < 600 ? $"0{minutes}:{rest:00}" : $"{minutes}:{rest:00}";
    }

    public void Init(ZergDebuffDate data)
    {
        countdown?.Kill();
        countdown = null;
        MyData = data;
        if (data.debuffType != ZergGlobalDebuffType.None)
        {
            debuffIcon?.SpriteName = IconOf(data.debuffType);
        }

        ShowWaves(data.level);
        foreground?.FillAmount = 0;
        ShowBar(false);
        SceneObject.SetActive(true);
    }

    public void Hide()
    {
        countdown?.Kill();
        countdown = null;
        MyData = null;
        SceneObject.SetActive(false);
    }

    public void UpdateCurrentWave(int wave)
    {
        if (MyData is not { } data)
        {
            return;
        }

        var remaining = data.level - wave;
        if (remaining > 0)
        {
            ShowWaves(remaining);
        }
        else if (SceneObject.ActiveSelf && countdown is null)
        {
            StartCountdown(data);
        }
    }

    /// <summary>Shows how many waves are left after the given one, while the storm is still to come.</summary>
    public void ShowWavesLeft(int wave)
    {
        if (MyData is { } data && countdown is null && data.level - wave > 0)
        {
            ShowWaves(data.level - wave);
        }
    }

    private void StartCountdown(ZergDebuffDate data)
    {
        var last = -1;
        Write(data.duration);
        ShowBar(true);
        countdown = Tween.Value(this, 0f, 1f, data.duration, share =>
        {
            var left = (int)MathF.Ceiling(data.duration * (1 - share) - 0.0001f);
            if (left != last)
            {
                last = left;
                Write(left);
            }

            foreground?.FillAmount = share;
        }).WithEase(Ease.Linear).OnComplete(() =>
        {
            countdown = null;
            MyData = null;
            SceneObject.SetActive(false);
            DebuffComplete?.Invoke();
        });
    }

    /// <summary>The bar only shows while the storm runs down.</summary>
    private void ShowBar(bool shown)
    {
        backgound?.SceneObject.SetActive(shown);
        foreground?.SceneObject.SetActive(shown);
    }

    private void Write(int seconds) => wavesCounter?.Text = GetBeautifulTime(seconds);

    private void ShowWaves(int waves) =>
        wavesCounter?.Text = Localization.Get(WavesTerm).Replace("%wave%", waves.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
}
