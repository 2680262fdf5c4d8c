using System.Globalization;

namespace Orvane.Game.Tools.Waves.Debug;

/// <summary>Wipes the saved game for a clean start, leaving the level gift unclaimed.</summary>
public class SetPlayerData : Component
{
    public bool WithClearStart = true;
    public int Level = 10;

    public void SetData()
    {
        if (WithClearStart)
        {
            Settings.DeleteAll();
            Settings.SetInt(GameEvents.LevelGiftGotten, -1);
        }

        Log.Error(string.Format(CultureInfo.InvariantCulture, "Gold: {0}", 0));
    }
}
