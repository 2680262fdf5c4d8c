using Orvane.Content.Scenes.Menu;
using Orvane.Game.Tools.Waves;

namespace Orvane.Content.Tools;

/// <summary>The trailer keys of the main menu. They stay only in a debug run.</summary>
public sealed class TrailerMenuSection : IMenuSection
{
    public int Order => 900;

    public void Build(MenuSceneParts parts)
    {
        var tools = parts.Scene.AddChild("TrailerTools");
        tools.Add<EditorObjectActivator>();
        tools.Add<TrailerMakerHelper>();
    }
}
