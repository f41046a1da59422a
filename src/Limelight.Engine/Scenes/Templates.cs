using System.Reflection;

namespace Limelight.Engine;

/// <summary>Finds the methods marked <see cref="TemplateAttribute"/> and builds objects from them.</summary>
public static class Templates
{
    static readonly Dictionary<string, (TemplateAttribute Info, MethodInfo Builder)> known = [];
    static readonly HashSet<Assembly> scanned = [];

    public static IEnumerable<TemplateAttribute> All => known.Values.Select(template => template.Info);

    public static void Register(Assembly assembly)
    {
        if (!scanned.Add(assembly))
            return;
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var method in assembly.GetTypes().SelectMany(type => type.GetMethods(Statics)))
        {
            foreach (var info in method.GetCustomAttributes<TemplateAttribute>())
            {
                if (!known.TryAdd(info.Path, (info, method)))
                    throw new InvalidOperationException($"Two templates are named {info.Path}.");
            }
        }
    }

    public static bool Exists(string path) => known.ContainsKey(path);

    /// <summary>Builds a template, named after the last segment of its path. Null, and reported, when there is none.</summary>
    public static SceneObject? Instantiate(string path, Transform? parent = null, bool active = true)
    {
        if (!known.TryGetValue(path, out var template))
        {
            Diagnostics.Missing("template", path);
            return null;
        }
        var root = new SceneObject(path[(path.LastIndexOf('/') + 1)..], active: false);
        var wanted = template.Builder.GetParameters()[0].ParameterType;
        object argument = wanted == typeof(SceneObject) ? root : root.AddComponent(wanted);
        if (template.Builder.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [argument], null) is Node content)
            content.AttachAsContent(root);
        root.Transform.SetParent(parent);
        root.SetActive(active);
        return root;
    }

    public static T? Instantiate<T>(string path, Transform? parent = null, bool active = true) where T : class =>
        Instantiate(path, parent, active)?.GetComponent<T>();
}
