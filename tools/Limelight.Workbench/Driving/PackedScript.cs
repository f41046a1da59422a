using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Limelight.Workbench;

/// <summary>A journey's script in a form that another process can run: its method, and the values that it captured.</summary>
sealed record PackedScript(string AssemblyFile, int MethodToken, string Title, JsonElement Captured)
{
    const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly JsonSerializerOptions json = new() { IncludeFields = true };

    public static PackedScript Of(Action<GameDriver> script)
    {
        var method = script.Method;
        var captured = JsonSerializer.SerializeToElement(Pack(script.Target), json);
        return new(method.Module.Assembly.Location, method.MetadataToken, TitleOf(method), captured);
    }

    public Action<GameDriver> Unpack()
    {
        var method = (MethodInfo)Assembly.LoadFrom(AssemblyFile).ManifestModule.ResolveMethod(MethodToken)!;
        return method.IsStatic
            ? method.CreateDelegate<Action<GameDriver>>()
            : method.CreateDelegate<Action<GameDriver>>(Unpack(Captured, method.DeclaringType!));
    }

    // A lambda is named "<Test>b__0" and lives in a class of the compiler's, nested in the test class.
    static string TitleOf(MethodInfo method) =>
        $"{(method.DeclaringType!.DeclaringType ?? method.DeclaringType).Name}.{Regex.Match(method.Name, @"\w+").Value}";

    // Callbacks are left behind: they are mostly the compiler's caches of inner lambdas, which fill again by themselves.
    static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(Fields).Where(field => !field.FieldType.IsAssignableTo(typeof(Delegate)));

    static bool IsScope(FieldInfo field) => field.Name.EndsWith("__this", StringComparison.Ordinal) || field.FieldType.IsDefined(typeof(CompilerGeneratedAttribute));

    static Dictionary<string, object?>? Pack(object? scope) => scope is null
        ? null
        : FieldsOf(scope.GetType())
            .ToDictionary(field => field.Name, field => IsScope(field) ? Pack(field.GetValue(scope)) : field.GetValue(scope));

    static object? Unpack(JsonElement packed, Type type)
    {
        if (packed.ValueKind == JsonValueKind.Null)
            return null;
        var scope = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in FieldsOf(type))
        {
            var value = packed.GetProperty(field.Name);
            field.SetValue(scope, IsScope(field) ? Unpack(value, field.FieldType) : value.Deserialize(field.FieldType, json));
        }
        return scope;
    }
}
