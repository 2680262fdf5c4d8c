using Orvane.Content.Scenes.Battle;
using Orvane.Game.Tools.Waves;

namespace Orvane.Content.Tools;

/// <summary>The trailer keys of a battle. They stay only in a debug run.</summary>
public sealed class TrailerBattleSection : IBattleSection
{
    public int Order => 900;

    public void Build(BattleSceneParts parts)
    {
        var tools = parts.Scene.AddChild("TrailerTools");
        tools.Add<EditorObjectActivator>();
        tools.Add<TrailerMakerHelper>();
    }
}
