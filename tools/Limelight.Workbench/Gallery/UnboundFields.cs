using System.Reflection;
using System.Runtime.CompilerServices;

namespace Limelight.Workbench;

/// <summary>Finds the widget fields that a layout forgot to fill.</summary>
static class UnboundFields
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly HashSet<Type?> baseClasses =
        [.. typeof(LocaleControl).Assembly.GetTypes().Concat(typeof(UIRoot).Assembly.GetTypes()).Select(type => type.BaseType)];

    /// <param name="absent">Fields to pass over, as "name" or "Class.name".</param>
    public static IEnumerable<string> Find(SceneObject root, string[] absent) =>
        from component in root.GetComponentsInChildren<Component>(includeInactive: true)
        from field in FieldsOf(component.GetType())
        let name = $"{component.GetType().Name}.{field.Name}"
        where !absent.Contains(field.Name) && !absent.Contains(name) && IsUnbound(field.GetValue(component)) && IsRequired(field)
        select $"{name} is not bound.";

    static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.Assembly == typeof(Component).Assembly ? [] : type.GetFields(Own).Where(IsWidget).Concat(FieldsOf(type.BaseType!));

    static bool IsWidget(FieldInfo field) =>
        (field.FieldType.GetElementType() ?? field.FieldType) is var type
        && (type.IsAssignableTo(typeof(Component)) || type == typeof(SceneObject) || type == typeof(Transform))
        && !field.IsDefined(typeof(NonSerializedAttribute)) && !field.IsDefined(typeof(CompilerGeneratedAttribute));

    static bool IsUnbound(object? value) => value is null || (value is object?[] items && (items.Length == 0 || items.Contains(null)));

    // A base class serves many layouts, so its nullable widgets and its arrays are optional. The compiler already refuses a private field
    // that nothing sets.
    static bool IsRequired(FieldInfo field) =>
        baseClasses.Contains(field.DeclaringType) ? !field.FieldType.IsArray && IsNeverNull(field) : field.IsPublic || IsNeverNull(field);

    static bool IsNeverNull(FieldInfo field) =>
        new NullabilityInfoContext()
            .Create(field) is { ReadState: NullabilityState.NotNull, ElementType: not { ReadState: NullabilityState.Nullable } };
}
