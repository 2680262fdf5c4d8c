namespace Orvane.Game.Menu.Main.Credits;

/// <summary>Hands the lines of the credits, one at a time, to the souls of the credits scene.</summary>
public class CreditsCreatorScript : Component
{
    /// <summary>One more than the number of lines.</summary>
    public int CountCredit = 8;

    private int counter = 1;

    private static readonly SceneLink<CreditsCreatorScript> Held = new();

    public static CreditsCreatorScript? Link { get => Held.Value; private set => Held.Value = value; }

    /// <summary>The next line; empty once all have been given.</summary>
    public string GetCredit()
    {
        var line = counter++;
        return line < CountCredit ? Localization.Get($"Credits/{line}_cr") : "";
    }

    protected override void OnCreate() => Link = this;

    protected override void OnDestroy()
    {
        if (Link == this)
        {
            Link = null;
        }
    }
}
