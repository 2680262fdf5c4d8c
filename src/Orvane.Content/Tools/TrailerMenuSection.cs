using Orvane.Content.Scenes.Menu;

namespace Orvane.Content.Tools;

/// <summary>The trailer keys of the main menu. They stay only in a debug run.</summary>
public sealed class TrailerMenuSection : IMenuSection
{
    public int Order => 900;

    public void Build(MenuSceneParts parts) => TrailerBattleSection.AddTo(parts.Scene);
}
