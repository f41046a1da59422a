/*
 * Builds a second tree in two passes: CopyStructure makes the objects and components and records
 * each original with its twin, then CopyFields fills the components. Map decides for a value
 * whether to look up its twin, copy it or share it, and calls CopyFields again for nested values.
 * The root stays inactive until the end, so hooks first run on a complete, placed copy. One copier
 * serves one copy, while the table of fields is shared.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Limelight.Engine;

/// <summary>
/// Copies an object tree field by field. Arrays, lists, callbacks, their captured variables and classes marked
/// <see cref="SerializableAttribute"/> are copied with it. A field marked <see cref="NonSerializedAttribute"/> keeps the value that its
/// constructor gave it, and so does any other plain object that the constructor made. Everything else is shared.
/// </summary>
sealed class TreeCopier
{
    static readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];

    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component Source, Component Copy)> components = [];

    public static SceneObject Copy(SceneObject template, Transform? parent)
    {
        var copier = new TreeCopier();
        var root = copier.CopyStructure(template, parent: null, active: false);
        // Starts after the whole structure exists, so a reference to a component further down
        // already has its twin.
        foreach (var (source, copy) in copier.components)
            copier.CopyFields(source, copy, keepConstructed: true);
        root.Transform.SetParent(parent);
        root.SetActive(template.ActiveSelf);
        return root;
    }

    SceneObject CopyStructure(SceneObject source, Transform? parent, bool active)
    {
        var copy = new SceneObject(source.Name, parent, active) { Layer = source.Layer };
        copy.Transform.CopyFrom(source.Transform);
        copies[source] = copy;
        copies[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            var twin = copy.AddComponent(component.GetType());
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in source.Transform)
            CopyStructure(child.SceneObject, copy.Transform, child.SceneObject.ActiveSelf);
        return copy;
    }

    object CopyFields(object source, object copy, bool keepConstructed)
    {
        foreach (var field in FieldsOf(source.GetType()))
        {
            var value = field.GetValue(source);
            var mapped = Map(value);
            // True for an object that Map left shared, such as a dictionary. The copy then keeps
            // the one its constructor made, and takes the template's where it has none.
            var isSharedState = ReferenceEquals(value, mapped) && value is not (null or ValueType or string or EngineObject or Delegate);
            if (!(keepConstructed && isSharedState && field.GetValue(copy) is not null))
                field.SetValue(copy, mapped);
        }
        return copy;
    }

    object? Map(object? value)
    {
        if (value is null or string)
            return value;
        // Gives two references to one object the same copy, and ends cycles.
        if (copies.TryGetValue(value, out var known))
            return known;
        var type = value.GetType();
        return value switch
        {
            EngineObject or Enum => value,
            ValueType => type.IsPrimitive ? value : CopyFields(value, RuntimeHelpers.GetObjectValue(value), keepConstructed: false),
            Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]),
            Array { Rank: 1 } array => CopyItems(array, (Array)array.Clone()),
            IList list when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) =>
                CopyItems(list, (IList)Activator.CreateInstance(type, list)!),
            _ when IsCopied(type) => CopyFields(value, copies[value] = RuntimeHelpers.GetUninitializedObject(type), keepConstructed: false),
            _ => value,
        };
    }

    IList CopyItems(IList source, IList copy)
    {
        // Recorded before the items are mapped, so that a list that contains itself leads back to
        // its copy.
        copies[source] = copy;
        for (var i = 0; i < source.Count; i++)
            copy[i] = Map(source[i]);
        return copy;
    }

    /// <summary>
    /// A callback on an object in the tree moves to the twin. A static method has no target and
    /// stays as it is.
    /// </summary>
    Delegate Rebind(Delegate callback) =>
        Map(callback.Target) is var target && ReferenceEquals(target, callback.Target)
            ? callback
            : Delegate.CreateDelegate(callback.GetType(), target, callback.Method);

    /// <summary>
    /// Without fields there is nothing to copy, so such an object stays shared.
    /// </summary>
    static bool IsCopied(Type type) =>
        type.Namespace?.StartsWith("System", StringComparison.Ordinal) != true
        && FieldsOf(type).Length > 0
        && (type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.IsDefined(typeof(SerializableAttribute)));

    static FieldInfo[] FieldsOf(Type type)
    {
        if (fieldsByType.TryGetValue(type, out var fields))
            return fields;
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Reflection leaves out a base type's private fields, so they are gathered type by type.
        // Stopping at EngineObject keeps Name and IsDestroyed out of the copy.
        var inherited = type.BaseType is { } baseType && baseType != typeof(EngineObject) ? FieldsOf(baseType) : [];
        return fieldsByType[type] = [.. inherited, .. type.GetFields(Own).Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))];
    }
}
