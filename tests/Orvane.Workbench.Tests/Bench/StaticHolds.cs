using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvane.Workbench.Tests.Bench;

/// <summary>Walks everything that the static fields of the shipped game reach, and names the way to any part of a scene that has gone.</summary>
public static class StaticHolds
{
    private const BindingFlags Every = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <returns>One line for each static field that leads to a destroyed object: the way there, and what it found.</returns>
    /// <param name="alsoFrom">Objects that live as long as the game does, such as its host.</param>
    public static List<string> OfDestroyedParts(params object[] alsoFrom)
    {
        var found = new List<string>();
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var root in alsoFrom)
        {
            if (Search(root, seen) is { } way)
            {
                found.Add($"{root.GetType().Name}{way}");
            }
        }

        var assemblies = new[] { typeof(Scene), typeof(GameDatabase), typeof(GameSetup) }.Select(type => type.Assembly);
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var field in type.GetFields(Every | BindingFlags.Static).Where(field => !field.IsLiteral && !field.FieldType.IsPointer))
            {
                object? value;
                try
                {
                    value = field.GetValue(null);
                }
                catch (Exception exception) when (exception is TargetInvocationException or TypeInitializationException or NotSupportedException)
                {
                    continue;
                }

                if (Search(value, seen) is { } way)
                {
                    found.Add($"{type.Name}.{field.Name}{way}");
                }
            }
        }

        return found;
    }

    // Breadth first, so that the way reported is a short one.
    private static string? Search(object? start, HashSet<object> seen)
    {
        var queue = new Queue<(object Thing, string Way)>();
        Enqueue(queue, seen, start, "");
        while (queue.TryDequeue(out var next))
        {
            var (thing, way) = next;
            if (thing is ScenePart part && !part.Exists())
            {
                return $"{way} → {thing.GetType().Name} '{(part as Component)?.SceneObject.Name ?? (part as SceneObject)?.Name}'";
            }

            if (thing is Array array)
            {
                if (!array.GetType().GetElementType()!.IsPrimitive)
                {
                    var index = 0;
                    foreach (var element in array)
                    {
                        Enqueue(queue, seen, element, $"{way}[{index++}]");
                    }
                }

                continue;
            }

            for (var type = thing.GetType(); type is not null; type = type.BaseType)
            {
                foreach (var field in type.GetFields(Every | BindingFlags.Instance))
                {
                    if (!field.FieldType.IsPrimitive && !field.FieldType.IsPointer && !field.FieldType.IsByRefLike)
                    {
                        Enqueue(queue, seen, field.GetValue(thing), $"{way}.{field.Name}");
                    }
                }
            }
        }

        return null;
    }

    private static void Enqueue(Queue<(object, string)> queue, HashSet<object> seen, object? thing, string way)
    {
        // What the runtime keeps of types and methods leads everywhere and holds nothing of a scene.
        if (thing is null or string or Type or MemberInfo or Assembly or Module or Pointer || thing.GetType().IsPrimitive
            || thing.GetType().IsEnum || !seen.Add(thing))
        {
            return;
        }

        queue.Enqueue((thing, way));
    }
}
