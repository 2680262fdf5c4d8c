namespace Orvane.Game.Menu.Encyclopedia;

/// <summary>The page of an enemy, a map object or an article about enemies.</summary>
public sealed class EncyclopediaEnemiesDesc : Component
{
    public const string MapObjectPrefix = "Encyclopedia/Mapobject_";
    public const string ArticlePrefix = "Encyclopedia/About_";

    public UiLabel title = null!;
    public UiLabel enemyDesc = null!;
    public UiSprite enemyImage = null!;

    /// <summary>The picture of an entry or article: a unit's model, a map object's drawing, an article's sprite.</summary>
    public static string PictureOf(string key) =>
        key.Contains(EncyclopediaHolder.UnitPrefix, StringComparison.Ordinal) ? key.Replace(EncyclopediaHolder.UnitPrefix, "", StringComparison.Ordinal)
        : key.Contains(MapObjectPrefix, StringComparison.Ordinal) ? key.Replace(MapObjectPrefix, "", StringComparison.Ordinal)
        : key.Replace(ArticlePrefix, "", StringComparison.Ordinal);

    public void Init(string key)
    {
        var picture = PictureOf(key);
        if (key.Contains(EncyclopediaHolder.UnitPrefix, StringComparison.Ordinal) || picture == "enemies_rank")
        {
            enemyImage.Size = new Vector2(780, 248);
        }
        else if (key.Contains(MapObjectPrefix, StringComparison.Ordinal))
        {
            enemyImage.Size = new Vector2(484, 248);
        }

        SetImage(picture);
        title.Text = Localization.Get(key);
        enemyDesc.Text = EncyclopediaText.Indented(key + EncyclopediaText.DescSuffix);
    }

    public void SetImage(string spriteName) => enemyImage.SpriteName = spriteName;
}
