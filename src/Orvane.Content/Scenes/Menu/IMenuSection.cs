namespace Orvane.Content.Scenes.Menu;

/// <summary>
/// One layer of the main menu: the star map with its planets, the bars, the workshop, the laboratory. Each is a class of its
/// own, found by itself and built in the order of <see cref="Order"/>, so that a new window never touches the others.
/// </summary>
public interface IMenuSection
{
    /// <summary>Lower is built first and drawn behind. The star map is 100, the bars 200, windows 300 and up.</summary>
    int Order { get; }

    void Build(MenuSceneParts parts);
}
