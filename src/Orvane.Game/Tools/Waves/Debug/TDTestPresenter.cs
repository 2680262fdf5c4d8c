namespace Orvane.Game.Tools.Waves.Debug;

/// <summary>A test scene's own core: a count that drops each time a unit comes into or leaves its zone.</summary>
public class TDTestPresenter : Component
{
    public UiLabel? labelHp;
    public int countmaxHp = 10;
    public int hp;
    public Watcher? watcher;

    /// <summary>Plays the test scene again from the start.</summary>
    public void Restart()
    {
        StopRoutines();
        Scene.Load(Scene.ActiveName);
    }

    protected override void OnCreate()
    {
        if (watcher is not null)
        {
            watcher.UnitsUpdated += OnUnitsUpdated;
        }

        hp = countmaxHp;
        Show();
    }

    protected override void OnDestroy()
    {
        if (watcher is not null)
        {
            watcher.UnitsUpdated -= OnUnitsUpdated;
        }
    }

    private void OnUnitsUpdated(Watcher zone)
    {
        hp--;
        Show();
    }

    private void Show()
    {
        if (labelHp is not null)
        {
            labelHp.Text = hp.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
