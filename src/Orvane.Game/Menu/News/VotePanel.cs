namespace Orvane.Game.Menu.News;

/// <summary>
/// Asks for a rating of one to five stars. Four or five lead to the store page; fewer, or never, stop the prompt for good;
/// later puts it off by eight hours. The menu only asks where the game has a store page.
/// </summary>
public sealed class VotePanel : FramedPanel
{
    public const float PulseSeconds = 1;
    public static readonly Color Dim = new(0.5f, 0.5f, 0.5f, 1);

    public List<Tween> tw = [];

    /// <summary>The five stars, in order.</summary>
    public List<UiSprite> uISprites = [];
    public int CountStars = 5;
    public LongButton rateButton = null!;

    public static int StarsOf(string buttonName) => buttonName switch
    {
        "star_5" => 5,
        "star_4" => 4,
        "star_3" => 3,
        "star_2" => 2,
        _ => 1,
    };

    public override void Show(int widgetDepth, object[]? parametres)
    {
        AnalyticsHook.SetScreen("Vote Panel");
        myPanel.Depth = widgetDepth;
        OpenFramed();
        KillTw();
        foreach (var star in uISprites)
        {
            star.Color = Color.White;
            tw.Add(Tween.Value(star, Color.White, Dim, PulseSeconds, color => star.Color = color).WithEase(Ease.OutBack).WithLoops(-1).Unscaled());
        }

        SetRateButton(false);
    }

    public override void Hide(bool withAnimation)
    {
        AnalyticsHook.SetScreen("MainMenu");
        CloseFramed(withAnimation);
    }

    public void StarClick(string buttonName)
    {
        KillTw();
        CountStars = StarsOf(buttonName);
        for (var i = 0; i < uISprites.Count; i++)
        {
            var x = i < CountStars ? 1 : 0.5f;
            uISprites[i].Color = new Color(x, x, x, x);
        }

        SetRateButton(true);
    }

    public void RateButtonClick()
    {
        if (!rateButton.IsActiv)
        {
            return;
        }

        var profile = PlayerDataHolder.Link!;
        if (CountStars < 4)
        {
            profile.VoteCancel();
        }
        else
        {
            profile.Vote();
        }

        PreHide();
    }

    /// <summary>Brings the prompt up by hand, for trying it out.</summary>
    public void TestShow() => Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, this, null, MessengerMode.REQUIRE_LISTENER);

    public void LaterButtonClick()
    {
        KillTw();
        PlayerDataHolder.Link!.VoteReplace();
        PreHide();
    }

    public void NeverButtonClick()
    {
        KillTw();
        PlayerDataHolder.Link!.VoteCancel();
        PreHide();
    }

    public void PreHide() => Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, this);

    public void KillTw()
    {
        foreach (var tween in tw)
        {
            tween.Kill();
        }

        tw.Clear();
    }

    protected override void OnDestroy() => KillTw();

    private void SetRateButton(bool active)
    {
        rateButton.Init(active);
        rateButton.SceneObject.GetInChildren<UiHitArea>(includeInactive: true)?.Enabled = active;
        if (rateButton.Get<UiHitArea>() is { } area)
        {
            area.Enabled = active;
        }
    }
}
