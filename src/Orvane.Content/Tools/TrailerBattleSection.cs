using Orvane.Content.Scenes.Battle;
using Orvane.Game.Tools.Waves;

namespace Orvane.Content.Tools;

/// <summary>The trailer keys of a battle. They stay only in a debug run.</summary>
public sealed class TrailerBattleSection : IBattleSection
{
    // Close behind the core and low, looking back up the lanes towards the gates.
    private static readonly Vector3 LowViewOffset = new(0, 2.2f, -9);

    public int Order => 900;

    public void Build(BattleSceneParts parts)
    {
        var tools = parts.Scene.AddChild("TrailerTools");
        tools.Add<EditorObjectActivator>();
        tools.Add<TrailerMakerHelper>(helper =>
        {
            if (parts.Scene.GetInChildren<CorePresenter>(includeInactive: true) is { } core)
            {
                helper.LowViewPosition = core.Transform.Position + LowViewOffset;
                helper.LowViewEuler = new Vector3(12, 0, 0);
            }
        });
    }
}
