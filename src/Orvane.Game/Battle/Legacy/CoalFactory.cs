/*
 * Brings mined coal and coal from AddCoal messages through one method, which caps the store and
 * reports it. It listens from construction until Dispose, which its owner must call or the
 * Messenger keeps calling it.
 */
namespace Orvane.Game.Battle.Legacy;

/// <summary>Mines coal for one side at a steady rate, up to a limit.</summary>
public sealed class CoalFactory : ICoalFactory, IDisposable
{
    private readonly int side;
    private float lastUpdate = Time.Now;

    public CoalFactory(float startCoal, float coalPerSecond, float maxCoal, int side)
    {
        this.side = side;
        Coal = MathF.Min(startCoal, maxCoal);
        CoalPerSecond = coalPerSecond;
        MaxCoal = maxCoal;
        Messenger<int, float>.AddListener(GameEvents.AddCoal, AddCoal);
        Messenger.AddListener(GameEvents.GameStart, Announce);
    }

    public float Coal { get; private set; }

    public float CoalPerSecond { get; }

    public float MaxCoal { get; }

    public void UpdateValues()
    {
        // Mining goes by elapsed time, so the total doesn't depend on how often this is called.
        // What exceeds the limit is lost.
        AddCoal(side, CoalPerSecond * (Time.Now - lastUpdate));
        lastUpdate = Time.Now;
    }

    public void Dispose()
    {
        Messenger<int, float>.RemoveListener(GameEvents.AddCoal, AddCoal);
        Messenger.RemoveListener(GameEvents.GameStart, Announce);
    }

    private void AddCoal(int toSide, float amount)
    {
        if (toSide != side)
        {
            return;
        }

        var whole = (int)Coal;
        Coal = MathF.Min(Coal + amount, MaxCoal);
        // Reports whole steps alone: 4.25 to 4.75 is silent, 4.75 to 5.25 is announced.
        if ((int)Coal != whole)
        {
            Announce();
        }
    }

    private void Announce() => Messenger<int, float>.Announce(GameEvents.CoalFactoryUpdated, side, Coal);
}
