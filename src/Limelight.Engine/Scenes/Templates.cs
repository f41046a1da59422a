using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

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
        foreach (var method in MarkedMethods(assembly).Where(method => method.IsStatic))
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

    // The marks are looked up in the assembly's metadata, so that only the types that have templates are loaded: loading every type of
    // the game took a good tenth of a second of its start.
    static unsafe List<MethodInfo> MarkedMethods(Assembly assembly)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            throw new InvalidOperationException($"The metadata of {assembly.GetName().Name} cannot be read.");

        var reader = new MetadataReader(blob, length);
        var constructors = Constructors(reader);
        var methods = new List<MethodInfo>();
        foreach (var handle in reader.CustomAttributes)
        {
            var attribute = reader.GetCustomAttribute(handle);
            if (attribute.Parent.Kind == HandleKind.MethodDefinition && constructors.Contains(attribute.Constructor)
                && assembly.ManifestModule.ResolveMethod(MetadataTokens.GetToken(attribute.Parent)) is MethodInfo method
                && !methods.Contains(method))
                methods.Add(method);
        }
        return methods;
    }

    /// <summary>The constructors of <see cref="TemplateAttribute"/> as the assembly names them: from the engine, or as its own.</summary>
    static HashSet<EntityHandle> Constructors(MetadataReader reader)
    {
        var found = new HashSet<EntityHandle>();
        foreach (var handle in reader.MemberReferences)
        {
            var member = reader.GetMemberReference(handle);
            if (member.Parent.Kind == HandleKind.TypeReference
                && reader.GetTypeReference((TypeReferenceHandle)member.Parent) is var type && IsTemplate(reader, type.Namespace, type.Name))
                found.Add(handle);
        }
        foreach (var handle in reader.TypeDefinitions)
        {
            var type = reader.GetTypeDefinition(handle);
            if (IsTemplate(reader, type.Namespace, type.Name))
                found.UnionWith(type.GetMethods().Select(method => (EntityHandle)method));
        }
        return found;
    }

    static bool IsTemplate(MetadataReader reader, StringHandle space, StringHandle name) =>
        reader.StringComparer.Equals(name, nameof(TemplateAttribute))
        && reader.StringComparer.Equals(space, typeof(TemplateAttribute).Namespace!);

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
