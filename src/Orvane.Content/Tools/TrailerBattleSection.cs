using Orvane.Content.Scenes.Battle;
using Orvane.Game.Tools.Waves.Trailer;

namespace Orvane.Content.Tools;

/// <summary>The trailer keys of a battle. They stay only in a debug run.</summary>
public sealed class TrailerBattleSection : IBattleSection
{
    public int Order => 900;

    public void Build(BattleSceneParts parts) => AddTo(parts.Scene);

    /// <summary>The keys' holder, which switches itself off outside a debug run.</summary>
    public static void AddTo(SceneObject scene)
    {
        var tools = scene.AddChild("TrailerTools");
        tools.Add<EditorObjectActivator>();
        tools.Add<TrailerMakerHelper>();
    }
}
