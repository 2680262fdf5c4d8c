namespace Orvane.Game.Tools.Waves.Debug;

/// <summary>Stretches a chain between a muzzle and its hook, tiling the chain's texture along it, to try out a chained weapon.</summary>
public class ChainScaleTest : Component
{
    public Material? myMaterial;
    public float Length;
    public Transform? hook;
    public Transform? dulo;

    /// <summary>Texture repeats a unit of length.</summary>
    public float Ratio = 1;

    public Vector3 DefaultPos;
    public float factor = 0.3f;

    protected override void OnUpdate()
    {
        if (hook is null || dulo is null)
        {
            return;
        }

        Length = Vector3.Distance(dulo.LocalPosition, hook.LocalPosition) * factor;
        if (myMaterial is not null)
        {
            myMaterial.TextureScale = new Vector2(1, Length * Ratio);
            myMaterial.TextureOffset = new Vector2(0, -Length * Ratio);
        }

        Transform.LocalScale = new Vector3(1, 1, Length);
        Transform.LocalPosition = new Vector3(DefaultPos.X, DefaultPos.Y - Length * 0.5f, DefaultPos.Z);
    }
}
