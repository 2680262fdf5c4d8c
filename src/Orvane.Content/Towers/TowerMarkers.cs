namespace Orvane.Content.Towers;

/// <summary>The signs that a tower shows, all hidden to begin with.</summary>
public static class TowerMarkers
{
    public static SpriteRenderer AddOffline(SceneObject parent, float height = 4.4f, float size = 1.9f)
    {
        var sign = Fx.Icon("fx_offline", Color.White, size);
        parent.Hang(sign.SceneObject.Hidden(), height);
        return sign;
    }

    public static SceneObject AddSelection(SceneObject parent) =>
        parent.Hang(Fx.Glow(Color.Hex("78fff7"), 5, Texture.Ring, flat: true).Hidden(), 0.15f);
}
