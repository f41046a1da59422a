using System.Reflection;

namespace Limelight.Engine;

/// <summary>Finds the methods marked <see cref="TemplateAttribute"/> and builds objects from them.</summary>
public static class Templates
{
    static readonly Dictionary<string, (TemplateAttribute Info, MethodInfo Builder)> known = [];
    static readonly HashSet<Assembly> scanned = [];
    static readonly Dictionary<Type, List<string>> byComponent = [];

    public static IEnumerable<TemplateAttribute> All => known.Values.Select(template => template.Info);

    public static void Register(Assembly assembly)
    {
        if (!scanned.Add(assembly))
            return;
        foreach (var method in MarkedMethods.In(assembly, typeof(TemplateAttribute)).Where(method => method.IsStatic))
        {
            foreach (var info in method.GetCustomAttributes<TemplateAttribute>())
            {
                if (!known.TryAdd(info.Path, (info, method)))
                    throw new InvalidOperationException($"Two templates are named {info.Path}.");
                var component = method.GetParameters()[0].ParameterType;
                if (!byComponent.TryGetValue(component, out var paths))
                    byComponent[component] = paths = [];
                paths.Add(info.Path);
            }
        }
    }

    public static bool Exists(string path) => known.ContainsKey(path);

    /// <summary>
    /// The path of the one template whose builder takes a component of that type, so that a caller can name the class in place of the
    /// string. A type with no template, or with several (which must be told apart by path), is a mistake of the caller's and throws.
    /// </summary>
    public static string PathOf(Type component) =>
        byComponent.TryGetValue(component, out var paths) && paths.Count == 1 ? paths[0]
        : throw new InvalidOperationException(paths is null ? $"{component.Name} has no template."
            : $"{component.Name} has {paths.Count} templates: name one of {string.Join(", ", paths)}.");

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
