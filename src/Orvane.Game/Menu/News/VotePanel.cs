namespace Orvane.Game.Menu.News;

/// <summary>
/// Asks for a rating of one to five stars. Four or five lead to the store page; fewer, or never, stop the prompt for good;
/// later puts it off by eight hours. The menu only asks where the game has a store page.
/// </summary>
public sealed class VotePanel : Component, IPanelControl
{
    public const float PulseSeconds = 1;
    public static readonly Color Dim = new(0.5f, 0.5f, 0.5f, 1);

    public UiPanel myPanel = null!;
    public Transform leftBoreder = null!;
    public Transform rightBorder = null!;
    public UiWidget blackBg = null!;
    public UiWidget container = null!;
    public SceneObject panelBg = null!;
    public UiHitArea exitCollider = null!;
    public int absBorderPosition;
    public List<Tween> tw = [];

    /// <summary>The five stars, in order.</summary>
    public List<UiSprite> uISprites = [];
    public int CountStars = 5;
    public LongButton rateButton = null!;

    public int Depth => myPanel.Depth;

    public static int StarsOf(string buttonName) => buttonName switch
    {
        "star_5" => 5,
        "star_4" => 4,
        "star_3" => 3,
        "star_2" => 2,
        _ => 1,
    };

    public void Show(int widgetDepth, object[]? parametres)
    {
        AnalyticsHook.SetScreen("Vote Panel");
        myPanel.Depth = widgetDepth;
        StaticWindowShower.ShowOpenAnimation(this, SceneObject, leftBoreder, rightBorder, absBorderPosition, blackBg, panelBg, container, exitCollider);
        KillTw();
        foreach (var star in uISprites)
        {
            star.Color = Color.White;
            tw.Add(Tween.Value(star, Color.White, Dim, PulseSeconds, color => star.Color = color).WithEase(Ease.OutBack).WithLoops(-1).Unscaled());
        }

        SetRateButton(false);
    }

    public void Hide(bool withAnimation)
    {
        AnalyticsHook.SetScreen("MainMenu");
        if (!withAnimation)
        {
            absBorderPosition = (int)rightBorder.LocalPosition.X;
        }

        StaticWindowShower.ShowCloseAnimation(this, SceneObject, withAnimation, leftBoreder, rightBorder, blackBg, panelBg, container, exitCollider);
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
