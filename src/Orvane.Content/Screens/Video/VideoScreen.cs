using Orvane.Game.BattleUi.EndGame;

namespace Orvane.Content.Screens.Video;

/// <summary>
/// The stand-in for a rewarded video: a clip of the game's own towers over the whole screen, labelled as what it is,
/// with a close button; and the crystal amount on the menu bar's video button.
/// </summary>
public sealed class VideoScreen : IResourceSet
{
    private const int ClipDepth = 950;

    /// <summary>The towers that the clip shows, in its order.</summary>
    private static readonly TowerType[] Towers =
        [TowerType.Laser, TowerType.Flamethrower, TowerType.TeslaV2, TowerType.LaserDrones, TowerType.OrbitalPrism];

    /// <summary>Lets the end screen and every other video user play the stand-in wherever a scene has a canvas.</summary>
    public void Register()
    {
        StandInVideo.BuildClip = () => Scene.FindOfType<UiRoot>() is { } root ? Clip(root.SceneObject) : null;
        EndGamePresenter.CreateVideo = StandInVideo.Create;
    }

    public static StandInClip Clip(ScenePart canvas)
    {
        var layer = canvas.Layer("Video clip", ClipDepth);
        layer.Sprite("Screen", "white", 0, 0).StretchToScreen().Tinted(Theme.Night).Blocking();
        layer.Glow(Theme.Accent, 1800, 1100).Faded(0.18f).Set(glow => glow.Additive = true);
        var stage = layer.Box("Stage", 720, 720).At(0, 24);
        var frames = Towers.Where(tower => Portraits.Has(tower.ToString()))
            .Select(tower => stage.Sprite(tower.ToString(), tower.ToString(), 640, 640).Hidden()).ToList();
        layer.Body("Stand-in", 1200).Term("Video/Stand_in").Tinted(Theme.Muted).DockToScreen(Align.Top, 0, 40);
        layer.Title("Caption", 1200).Term("Video/Caption").Strong().Outlined().DockToScreen(Align.Bottom, 0, 120);
        var bar = layer.Progress("Progress", 960, 16, Theme.Amber);
        bar.Track.DockToScreen(Align.Bottom, 0, 72);
        var countdown = layer.Body("Countdown", 80).Strong().Tinted(Theme.Amber).Aligned(Align.Left).DockToScreen(Align.Bottom, 540, 60);
        var close = layer.IconButton("Close", "glyph_close", 80).DockToScreen(Align.TopRight, 40, 32);
        var clip = layer.SceneObject.Add<StandInClip>(clip =>
            (clip.myPanel, clip.frames, clip.progress, clip.countdown) = (layer, frames, bar.Bar, countdown));
        close.OnClick(clip.Close);
        return clip;
    }

    /// <summary>
    /// Puts the offer on the bar's video button: the amount of crystals in amber on a tag beside the button's upper
    /// right. The item grows to the right to hold the tag, so that it touches neither the ring nor the next button, and
    /// nothing stands above the bar, where the mission's window reaches down.
    /// </summary>
    public static MenuVideoOffer Offer(ButtonsPanel bar)
    {
        const float TagWidth = 80;
        const float Room = TagWidth + 8;
        var item = bar.AdsButton!;
        var box = item.Require<UiWidget>();
        box.Size += new Vector2(Room, 0);
        var face = item.Transform.Find("Button")!.SceneObject.Require<UiSprite>().Dock(Align.TopLeft, 0, 24);
        item.Transform.Find("Caption")!.SceneObject.Require<UiLabel>().Dock(Align.BottomLeft, (box.Size.X - Room - 124) / 2, 24);
        var plate = box.Sprite("Amount plate", "pill", TagWidth, 36).Tinted(Theme.Glass).Dock(Align.TopRight, 0, 32);
        var amount = plate.Small("Amount", 48).Strong().Tinted(Theme.Amber).Aligned(Align.Right).At(-8, 0);
        plate.Icon("Crystal", Icons.Crystal, 24).At(26, 0);
        return bar.SceneObject.Add<MenuVideoOffer>(offer => (offer.AdsButton, offer.adsClick, offer.adsLabel) = (item, face.SceneObject.Require<SimpleButton>(), amount));
    }
}
