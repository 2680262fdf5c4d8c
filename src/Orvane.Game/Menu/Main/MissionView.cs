using System.Globalization;

namespace Orvane.Game.Menu.Main;

/// <summary>A mission's marker around the planet: its number, the stars won and a line to its place on the surface.</summary>
public sealed class MissionView : Component
{
    public MissionLinePosition LinePosition;
    public Mission MyMission = null!;
    public UiSprite[] stars = [];
    public SceneObject container = null!;
    public UiSprite line = null!;
    public UiWidget myWidget = null!;
    public UiLabel missionLabel = null!;
    public float timeToAnimation = 1.5f;
    public int starsCount;

    /// <summary>How much larger than the table below the marker's layout is drawn.</summary>
    public float layoutScale = 1;

    public event Action<MissionView>? OnMissionClick;

    public void Init(Mission mission, Vector3 position, MissionLinePosition mp, int starsCount)
    {
        Transform.LocalPosition = position;
        LinePosition = mp;
        this.starsCount = starsCount;
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Alpha = i < starsCount ? 1 : 0.5f;
            stars[i].SpriteName = i < starsCount ? "star_icon" : "star_empty_icon";
        }

        MyMission = mission;
        missionLabel.Text = mission.Level.ToString(CultureInfo.InvariantCulture);
        Recalculate();
    }

    /// <summary>Fades in, or out to nothing while it stays active.</summary>
    public void Show(bool show)
    {
        Tween.KillAllOf(myWidget);
        myWidget.Alpha = 0;
        SceneObject.SetActive(true);
        myWidget.TweenAlpha(show ? 1 : 0, show ? timeToAnimation : timeToAnimation / 2);
    }

    public void OnClick() => OnMissionClick?.Invoke(this);

    /// <summary>Turns the line and the label towards the marker's corner.</summary>
    public void Recalculate()
    {
        var (scale, at, label) = LinePosition switch
        {
            MissionLinePosition.TOP_RIGHT => (new Vector3(-1, 1, 1), new Vector3(-5, -5, 0), new Vector3(80, 49, 0)),
            MissionLinePosition.BOTTOM_RIGHT => (new Vector3(-1, -1, 1), new Vector3(-5, 5, 0), new Vector3(80, -10, 0)),
            MissionLinePosition.TOP_LEFT => (new Vector3(1, 1, 1), new Vector3(5, -5, 0), new Vector3(-80, 49, 0)),
            MissionLinePosition.BOTTOM_LEFT => (new Vector3(1, -1, 1), new Vector3(5, 5, 0), new Vector3(-80, -10, 0)),
            _ => (line.Transform.LocalScale, line.Transform.LocalPosition, container.Transform.LocalPosition),
        };
        if (LinePosition is >= MissionLinePosition.TOP_RIGHT and <= MissionLinePosition.BOTTOM_LEFT)
        {
            (at, label) = (at * layoutScale, label * layoutScale);
        }

        (line.Transform.LocalScale, line.Transform.LocalPosition, container.Transform.LocalPosition) = (scale, at, label);
    }
}
