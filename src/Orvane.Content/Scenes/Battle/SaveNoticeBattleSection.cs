using Orvane.Content.Screens.Notices;

namespace Orvane.Content.Scenes.Battle;

/// <summary>The banner of a save that fails or was replaced, over the whole battle.</summary>
public sealed class SaveNoticeBattleSection : IBattleSection
{
    public int Order => 900;

    public void Build(BattleSceneParts parts) => SaveNoticeScreen.Build(parts.Canvas);
}
