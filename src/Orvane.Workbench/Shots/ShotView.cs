namespace Orvane.Workbench.Shots;

/// <summary>Something to take a picture of. A new class is a new view of <c>./dev shot</c>.</summary>
public abstract class ShotView
{
    /// <summary>By default from the class: MainMenuView is "main-menu".</summary>
    public virtual string Name => System.Text.Json.JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name.Replace("View", ""));

    /// <summary>A class that stages a family of views lists them here, and reads <see cref="ShotContext.View"/>.</summary>
    public virtual IEnumerable<string> Names => [Name];

    public static SortedDictionary<string, ShotView> ByName() => new(
        Discover.All<ShotView>().SelectMany(view => view.Names, (view, name) => (name, view)).ToDictionary(), StringComparer.Ordinal);

    /// <summary>Sets up a fresh world and runs it, without drawing, to the moment of the picture.</summary>
    public abstract void Stage(ShotContext shot);
}
