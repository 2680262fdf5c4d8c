namespace Orvane.Game.Tools.Waves.Debug;

/// <summary>Loads every frame with searches by name, to see how the game copes with a slow frame.</summary>
public class LagCreator : Component
{
    public bool Work;
    public bool WithLog;
    public int counter = 10;

    protected override void OnUpdate()
    {
        if (!Work)
        {
            return;
        }

        for (var i = 0; i < counter; i++)
        {
            var found = Scene.Find("DataHolder");
            if (WithLog)
            {
                Log.Error(found?.Name ?? "");
            }
        }
    }
}
