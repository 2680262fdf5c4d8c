namespace Orvane.Game.Visuals.Towers.Orbital;

/// <summary>
/// One strike of an orbital platform, from mark to blast: arrows and a circle close in on the unit while a beam from the sky
/// widens over it, then a missile falls onto it. The whole sequence lasts exactly the time it is given.
/// </summary>
public sealed class OrbitalPlatformAimController : Component
{
    /// <summary>How high above the unit the beam reaches and the missile starts.</summary>
    public const float SkyHeight = 50;

    /// <summary>Share of the sequence spent marking before the missile drops.</summary>
    public const float MarkShare = 0.6f;

    public SpriteRenderer? arrows;
    public SpriteRenderer? circle;
    public LineRenderer? line;
    public TrailRenderer? missle;

    public bool isNavigateNow;
    public bool firstUpdateMove;
    public ITarget? targetForNavigate;
    public Action<ITarget>? hitAction;
    public float timeToNavigate;
    public float lineWidth;

    private readonly Tween?[] tweeners = new Tween?[3];

    /// <summary>Starts a strike on a unit, cancelling any that runs. The hit action is called when the missile lands.</summary>
    public void Init(ITarget target, float timeToNavigate, Action<ITarget> hitAction)
    {
        KillTweens();
        (targetForNavigate, this.hitAction, this.timeToNavigate) = (target, hitAction, timeToNavigate);
        lineWidth = 0;
        line?.StartWidth = line.EndWidth = 0;
        arrows?.Transform.LocalScale = new Vector3(2);
        circle?.Transform.LocalScale = new Vector3(2);
        missle?.SceneObject.SetActive(false);
        (isNavigateNow, firstUpdateMove) = (true, true);

        if (arrows.Exists())
        {
            tweeners[0] = arrows.Transform.TweenScale(0.3f, timeToNavigate).WithEase(Ease.Linear);
        }

        if (circle.Exists())
        {
            tweeners[1] = circle.Transform.TweenScale(1, timeToNavigate).WithEase(Ease.Linear);
        }

        tweeners[2] = Tween.Value(this, 0f, 0.5f, MarkShare * timeToNavigate, width => lineWidth = width)
            .WithEase(Ease.Linear)
            .OnComplete(ShowStrike);
    }

    /// <summary>The marks give way to the missile, which falls for the rest of the sequence.</summary>
    public void ShowStrike()
    {
        arrows?.SceneObject.SetActive(false);
        circle?.SceneObject.SetActive(false);
        AudioManager.Play(AudioManager.OrbitalShoot, 0.2f);
        var fall = (1 - MarkShare) * timeToNavigate;
        if (missle.Exists())
        {
            missle.Transform.LocalPosition = new Vector3(0, SkyHeight, 0);
            missle.Clear();
            missle.SceneObject.SetActive(true);
            tweeners[1] = missle.Transform.TweenLocalY(0, fall).WithEase(Ease.Linear).OnComplete(Land);
        }
        else
        {
            tweeners[1] = Tween.Delay(this, fall).OnComplete(Land);
        }
    }

    /// <summary>Cancels the strike and hides it all. A cancelled strike never calls its hit action.</summary>
    public void StopNavigate()
    {
        isNavigateNow = false;
        KillTweens();
        arrows.OrNull()?.SceneObject.SetActive(false);
        circle.OrNull()?.SceneObject.SetActive(false);
        line.OrNull()?.SceneObject.SetActive(false);
        missle.OrNull()?.SceneObject.SetActive(false);
    }

    /// <summary>Beam, marks and missile all take the element's colour, end to end.</summary>
    public void SetColor(ElementType element)
    {
        var color = MyAssetStaticManager.GetEmmisionTowerColor(element);
        if (line.Exists())
        {
            (line.StartColor, line.EndColor) = (color, color);
        }

        arrows?.Color = color;
        circle?.Color = color;
        if (missle.Exists())
        {
            (missle.StartColor, missle.EndColor) = (color, color);
        }
    }

    protected override void OnUpdate()
    {
        if (!isNavigateNow)
        {
            return;
        }

        if (!targetForNavigate.Exists())
        {
            StopNavigate();
            return;
        }

        var ground = targetForNavigate.GlobalPosition;
        if (line.Exists())
        {
            line.PositionCount = 2;
            line.SetPositions(ground, ground + (Vector3.Up * SkyHeight));
            line.StartWidth = line.EndWidth = lineWidth;
        }

        Transform.Position = targetForNavigate.AttackPoint.Position;
        if (firstUpdateMove)
        {
            firstUpdateMove = false;
            arrows?.SceneObject.SetActive(true);
            circle?.SceneObject.SetActive(true);
            line?.SceneObject.SetActive(true);
        }
    }

    protected override void OnDestroy() => KillTweens();

    private void Land()
    {
        AudioManager.Play(AudioManager.OrbitalHit, 0.3f);
        var target = targetForNavigate;
        if (target.Exists())
        {
            hitAction?.Invoke(target);
        }

        StopNavigate();
    }

    private void KillTweens()
    {
        for (var i = 0; i < tweeners.Length; i++)
        {
            if (tweeners[i] is { IsActive: true, IsComplete: false } running)
            {
                running.Kill();
            }

            tweeners[i] = null;
        }
    }
}
