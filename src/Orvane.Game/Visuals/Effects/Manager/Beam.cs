namespace Orvane.Game.Visuals.Effects.Manager;

/// <summary>The three pooled parts of one beam, for as long as that beam lasts.</summary>
internal sealed class Beam(LineRenderer lineRender, ParticleSystem LaserStart, ParticleSystem LaserEnd)
{
    public bool HasEnded { get; private set; }

    public void Show()
    {
        lineRender.PositionCount = 2;
        lineRender.SceneObject.SetActive(true);
    }

    public void Follow(Transform muzzle, Vector3 end)
    {
        LaserStart.Transform.Place(muzzle.Position, muzzle.Rotation);
        LaserEnd.Transform.Position = end;
        LaserEnd.Transform.LookAt(muzzle.Position);
        lineRender.SetPosition(0, muzzle.Position);
        lineRender.SetPosition(1, end);
    }

    public void End()
    {
        HasEnded = true;

        // When the scene unloads, the parts may go before the tower that stops the beam.
        LaserStart.OrNull()?.StopAndClear();
        LaserEnd.OrNull()?.StopAndClear();
        lineRender.OrNull()?.SceneObject.SetActive(false);
    }
}
