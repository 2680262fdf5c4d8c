using System.Diagnostics.CodeAnalysis;

namespace Orvane.Engine.Scenes;

/// <summary>The one test for references that can outlive their object. It also sees through interfaces.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this object? thing) => thing is not (null or ScenePart { IsDestroyed: true });

    /// <summary>The thing, or null when it has been destroyed; made for <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class => thing.Exists() ? thing : null;
}
