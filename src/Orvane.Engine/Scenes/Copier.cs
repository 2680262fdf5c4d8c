/*
 * Duplicates a scene subtree by reflection in two passes. CopyTree first builds each object with
 * new, unfilled components and records source and copy in one map; CopyFields then fills the
 * components, looking up references in that map, so a field can point anywhere in the tree.
 * CopyValue treats a value by its runtime type and enters what it duplicates in the same map. A
 * Copier serves one call of CopyOf, while the reflection results are cached statically for later
 * calls.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Orvane.Engine.Scenes;

/// <summary>
/// Copies a subtree. References to things inside it lead to their copies and references to things outside stay.
/// Plain records and collections are duplicated, assets are shared, and event subscribers are left behind.
/// </summary>
internal sealed class Copier
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    private static readonly Dictionary<Type, bool> SharedByType = [];
    private static readonly Dictionary<FieldInfo, bool> VerbatimByField = [];

    /// <summary>
    /// Keys are compared by identity, so two equal records get a copy each, while one record held
    /// by two components stays one record for both copies.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    // Whatever a created component holds in a delegate field was subscribed at run time; a template's was authored.
    private bool keepDelegates;

    public static SceneObject CopyOf(SceneObject source)
    {
        if (source.IsDestroyed)
        {
            throw new InvalidOperationException($"\"{source.Name}\" has been destroyed and cannot be copied.");
        }

        var copier = new Copier();
        var root = copier.CopyTree(source);
        foreach (var (from, to) in copier.components)
        {
            copier.keepDelegates = !from.IsCreated;
            copier.CopyFields(from, to);
        }

        return root;
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (!FieldsByType.TryGetValue(type, out var fields))
        {
            const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            // An event's hidden field bears the event's name, so GetEvent finds it here and it is
            // left out.
            var own = type.GetFields(declared).Where(field =>
                !field.IsDefined(typeof(NotCopiedAttribute))
                && !field.FieldType.IsDefined(typeof(NotCopiedAttribute))
                && type.GetEvent(field.Name, declared) is null);
            // GetFields does not return a base class's private fields, so each level lists its own
            // and the recursion adds its parent's.
            FieldsByType[type] = fields = [.. own, .. type.BaseType is { } parent ? FieldsOf(parent) : []];
        }

        return fields;
    }

    /// <summary>
    /// True when source and copy may hold the same value. A Vector3 qualifies because its fields
    /// are floats; a struct with a string field does not and is copied field by field. Primitives
    /// must be settled first, as a float itself contains a float field and the recursion would not
    /// end. Arrays are excluded explicitly because int[] reports the namespace System.
    /// </summary>
    private static bool IsShared(Type type)
    {
        if (!SharedByType.TryGetValue(type, out var shared))
        {
            var fromLibrary = type.Namespace?.StartsWith("System", StringComparison.Ordinal) ?? false;
            SharedByType[type] = shared = type.IsPrimitive || type.IsEnum || type == typeof(string)
                || type.IsDefined(typeof(SharedAttribute))
                || (type.IsValueType && FieldsOf(type).All(field => field.FieldType.IsValueType && IsShared(field.FieldType)))
                || (!type.IsValueType && !type.IsArray && fromLibrary && !IsCollection(type));
        }

        return shared;
    }

    private static bool IsVerbatim(FieldInfo field)
    {
        if (!VerbatimByField.TryGetValue(field, out var verbatim))
        {
            VerbatimByField[field] = verbatim = field.IsDefined(typeof(SharedAttribute)) || (field.FieldType.IsValueType && IsShared(field.FieldType));
        }

        return verbatim;
    }

    private static bool IsCollection(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() is var open
        && (open == typeof(List<>) || open == typeof(Dictionary<,>) || open == typeof(SortedDictionary<,>)
            || open == typeof(HashSet<>) || open == typeof(Queue<>) || open == typeof(Stack<>));

    private SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name) { Tag = source.Tag, Layer = source.Layer };
        copy.SetActive(source.ActiveSelf);
        copy.Transform.LocalPosition = source.Transform.LocalPosition;
        copy.Transform.LocalRotation = source.Transform.LocalRotation;
        copy.Transform.LocalScale = source.Transform.LocalScale;
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;

        foreach (var component in source.ComponentList)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!;
            copy.Attach(twin);
            copies[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in source.Transform.ChildList)
        {
            copy.AddChild(CopyTree(child.SceneObject));
        }

        return copy;
    }

    private void CopyFields(object from, object to)
    {
        foreach (var field in FieldsOf(from.GetType()))
        {
            var value = field.GetValue(from);
            if (value is not Delegate || keepDelegates)
            {
                field.SetValue(to, IsVerbatim(field) ? value : CopyValue(value));
            }
        }
    }

    private object? CopyValue(object? value)
    {
        if (value is null)
        {
            return null;
        }

        if (copies.TryGetValue(value, out var known))
        {
            return known;
        }

        var type = value.GetType();
        // The order of cases matters: Action lives in System, so IsShared would pass it through
        // without rebinding. A ScenePart that gets here is outside the subtree, since those inside
        // were found in the map.
        return value switch
        {
            ScenePart => value,
            Delegate handlers => Rebind(handlers),
            _ when IsShared(type) => value,
            Routine or Tween => null,
            Array array => CopyArray(array),
            IEnumerable items when IsCollection(type) => CopyCollection(items, type),
            _ => CopyRecord(value, type),
        };
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        copies[array] = copy;
        var element = array.GetType().GetElementType()!;
        if (array.Rank == 1 && !(element.IsValueType && IsShared(element)))
        {
            for (var i = 0; i < array.Length; i++)
            {
                copy.SetValue(CopyValue(array.GetValue(i)), i);
            }
        }

        return copy;
    }

    private object CopyCollection(IEnumerable items, Type type)
    {
        if (items is IDictionary entries)
        {
            // The comparer goes along, so keys that ignore case still do. The empty dictionary is
            // registered before its entries, so an entry that refers back to it finds the copy.
            var dictionary = (IDictionary)Activator.CreateInstance(type, type.GetProperty("Comparer")!.GetValue(items))!;
            copies[items] = dictionary;
            foreach (DictionaryEntry entry in entries)
            {
                dictionary[CopyValue(entry.Key)!] = CopyValue(entry.Value);
            }

            return dictionary;
        }

        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type.GenericTypeArguments))!;
        var isStack = type.GetGenericTypeDefinition() == typeof(Stack<>);
        foreach (var item in items)
        {
            // A stack is enumerated from the top but rebuilt by pushing in list order. After
            // pushes of 1, 2, 3 it yields 3, 2, 1; inserting at 0 makes the list 1, 2, 3, so 3 is
            // on top again.
            list.Insert(isStack ? 0 : list.Count, CopyValue(item));
        }

        return copies[items] = items is IList ? list : Activator.CreateInstance(type, list)!;
    }

    private object CopyRecord(object record, Type type)
    {
        // Running a parameterless constructor gives fields that are not copied their initial
        // values; without one, they stay zero or null.
        var hasConstructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) is not null;
        var copy = hasConstructor ? Activator.CreateInstance(type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(type);
        // Registered before its fields are filled, so a record that refers to itself, directly or
        // through others, ends in a lookup and not in endless recursion.
        copies[record] = copy;
        CopyFields(record, copy);
        return copy;
    }

    /// <summary>Makes authored handlers, such as a button's, act on the copy rather than on the template.</summary>
    private Delegate? Rebind(Delegate handlers)
    {
        Delegate? result = null;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            var target = RebindTarget(handler.Target);
            // A static handler, or one whose target has no copy, is kept as it is; Combine
            // preserves the order of the handlers.
            result = Delegate.Combine(result, target == handler.Target ? handler : Delegate.CreateDelegate(handler.GetType(), target, handler.Method));
        }

        return result;
    }

    private object? RebindTarget(object? target)
    {
        if (target is null || copies.ContainsKey(target))
        {
            return target is null ? null : copies[target];
        }

        // A lambda's captured variables live in a class of the compiler's making.
        var type = target.GetType();
        if (!type.IsDefined(typeof(CompilerGeneratedAttribute)) || FieldsOf(type).Length == 0)
        {
            return target;
        }

        // Registered first, so lambdas that share captured variables share them in the copy too.
        // Captured values are only redirected, not duplicated: a list that has no copy so far
        // remains the source's list.
        var closure = copies[target] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in FieldsOf(type))
        {
            var captured = field.GetValue(target);
            field.SetValue(closure, captured is Delegate inner ? Rebind(inner) : RebindTarget(captured));
        }

        return closure;
    }
}
