namespace Orvane.Game.Visuals.Towers.Legacy;

/// <summary>The named parts of a gatling model.</summary>
public sealed class GatlingData : ModelData
{
    public SceneObject? originBulletCaseLeft;
    public SceneObject? originBulletCaseRight;

    /// <summary>The root of the parts that the model's clips move.</summary>
    public Transform? MyAvatar;
    public SceneObject[] originExplosion = [];
    public string AttackTrigger = "";
    public Transform? LookPoint;
}
