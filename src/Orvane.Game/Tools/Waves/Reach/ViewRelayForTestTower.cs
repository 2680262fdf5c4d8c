namespace Orvane.Game.Tools.Waves.Reach;

/// <summary>The reach of a tower of one basis, as a trigger that reports a test unit coming into it and leaving it.</summary>
public class ViewRelayForTestTower : Component
{
    public Basis MyBasis = null!;
    public CapsuleCollider? ColliderOfView;

    public event Action<string>? EnterRelayed;
    public event Action<string>? ExitRelayed;

    /// <summary>The trigger's radius; setting it makes the trigger first when there is none.</summary>
    public virtual float Range
    {
        get => ColliderOfView?.Radius ?? 0;
        set
        {
            if (ColliderOfView is null)
            {
                ColliderOfView = SceneObject.Add<CapsuleCollider>();
                ColliderOfView.IsTrigger = true;
                ColliderOfView.Center = Vector3.Zero;
                ColliderOfView.Axis = Axis.Y;
            }

            ColliderOfView.Height = 4 * value;
            ColliderOfView.Radius = value;
        }
    }

    protected override void OnCreate() => Range = MyBasis.BaseRange * MyBasis.BaseRangeInc[6];

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsTestUnit(other))
        {
            EnterRelayed?.Invoke(MyBasis.Name);
        }
    }

    // Reported under the asset's name; a basis's name and its asset's name are the same in the shipped data.
    protected override void OnTriggerExit(Collider other)
    {
        if (IsTestUnit(other))
        {
            ExitRelayed?.Invoke(MyBasis.AssetName);
        }
    }

    private static bool IsTestUnit(Collider other) =>
        other.Get<UnitForTesting>() is not null && other.Get<ITarget>() is { EnabledToAttack: true };
}
