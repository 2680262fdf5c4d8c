using Orvane.Content.Screens.Battle;

namespace Orvane.Content.Scenes.Battle;

/// <summary>The hint that waves do not wait, over the first missions with two gates until the player has won them.</summary>
public sealed class WavesHintBattleSection : IBattleSection
{
    public int Order => 400;

    public void Build(BattleSceneParts parts)
    {
        if (WavesHintScreen.Serves(DataHolder.Link, PlayerDataHolder.Link))
        {
            WavesHintScreen.Build(parts.Canvas);
        }
    }
}
