/*
 * Keeps a thumb and a scroll view in step both ways: each late update sizes and places the thumb
 * from the view's share and Progress, while a press or drag turns the pointer's place back into
 * Progress. Both directions measure from the track's centre along Direction, so PlaceThumb and
 * FollowPointer must stay inverse to each other.
 */
namespace Orvane.Engine.Ui.Layout;

/// <summary>The track of a scroll bar. It shows only while there is something to scroll, and follows the pointer when pressed.</summary>
public sealed class UiScrollBar : Component, IPressHandler, IDragHandler
{
    private const float ShortestThumb = 48;

    public UiScrollView View = null!;

    /// <summary>A child of the track, pivoted at its centre.</summary>
    public UiWidget Thumb = null!;

    private float grip;

    private UiWidget Track => Require<UiWidget>();

    private Vector2 Direction => View.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    private float Travel => Length(Track) - Length(Thumb);

    public void OnPress(bool pressed)
    {
        if (pressed)
        {
            var fromThumb = PointerAlongTrack() - (View.Progress - 0.5f) * Travel;
            // A press on the thumb keeps its distance from the thumb's centre, so nothing jumps; a
            // press beside it brings the centre to the pointer.
            grip = MathF.Abs(fromThumb) <= Length(Thumb) / 2 ? fromThumb : 0;
            FollowPointer();
        }
    }

    public void OnDrag(Vector2 delta) => FollowPointer();

    public void PlaceThumb()
    {
        var share = View.VisibleShare;
        var length = MathF.Max(Length(Track) * share, ShortestThumb);
        Track.Alpha = share < 1 ? 1 : 0;
        Thumb.Size = View.Horizontal ? Thumb.Size with { X = length } : Thumb.Size with { Y = length };
        // Comes after the resize because Travel depends on the new length: track 300, thumb 100
        // and Progress 0.75 give 0.25 * 200 = 50 past the centre.
        Thumb.Transform.MoveTo(Track.Rect.Center + Direction * (View.Progress - 0.5f) * Travel);
    }

    protected override void OnLateUpdate() => PlaceThumb();

    private void FollowPointer()
    {
        if (Travel > 0)
        {
            View.Progress = (PointerAlongTrack() - grip) / Travel + 0.5f;
        }
    }

    private float Length(UiWidget widget) => View.Horizontal ? widget.Width : widget.Height;

    private float PointerAlongTrack()
    {
        var local = Transform.InverseTransformPoint(UiRoot.ScreenToWorld(UiPointer.Position));
        return Vector2.Dot(new Vector2(local.X, local.Y) - Track.Rect.Center, Direction);
    }
}
