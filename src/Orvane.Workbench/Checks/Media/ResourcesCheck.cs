namespace Orvane.Workbench.Checks.Media;

/// <summary>Every template that is loaded by name can be made. The game would only find out in the middle of a battle.</summary>
public sealed class ResourcesCheck : ContentCheck
{
    public override IEnumerable<string> Faults() => Assets.Names<ScenePart>().Select(FaultOf).OfType<string>();

    private static string? FaultOf(string name)
    {
        try
        {
            Assets.Load<ScenePart>(name);
            return null;
        }
        catch (Exception error)
        {
            return $"The template \"{name}\" cannot be made: {error.Message}";
        }
    }
}
