using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Limelight.Engine;

/// <summary>Finds the methods of an assembly that carry an attribute: the way that templates and other pieces are found by convention.</summary>
public static class MarkedMethods
{
    // The marks are looked up in the assembly's metadata, so that only the types that have them are loaded: loading every type of
    // the game took a good tenth of a second of its start.
    public static unsafe List<MethodInfo> In(Assembly assembly, Type attribute)
    {
        if (!assembly.TryGetRawMetadata(out var blob, out var length))
            throw new InvalidOperationException($"The metadata of {assembly.GetName().Name} cannot be read.");

        var reader = new MetadataReader(blob, length);
        var constructors = Constructors(reader, attribute);
        var methods = new List<MethodInfo>();
        foreach (var handle in reader.CustomAttributes)
        {
            var mark = reader.GetCustomAttribute(handle);
            if (mark.Parent.Kind == HandleKind.MethodDefinition && constructors.Contains(mark.Constructor)
                && assembly.ManifestModule.ResolveMethod(MetadataTokens.GetToken(mark.Parent)) is MethodInfo method
                && !methods.Contains(method))
                methods.Add(method);
        }
        return methods;
    }

    /// <summary>The constructors of the attribute as the assembly names them: from another assembly, or as its own.</summary>
    static HashSet<EntityHandle> Constructors(MetadataReader reader, Type attribute)
    {
        var found = new HashSet<EntityHandle>();
        foreach (var handle in reader.MemberReferences)
        {
            var member = reader.GetMemberReference(handle);
            if (member.Parent.Kind == HandleKind.TypeReference
                && reader.GetTypeReference((TypeReferenceHandle)member.Parent) is var type && Is(reader, attribute, type.Namespace, type.Name))
                found.Add(handle);
        }
        foreach (var handle in reader.TypeDefinitions)
        {
            var type = reader.GetTypeDefinition(handle);
            if (Is(reader, attribute, type.Namespace, type.Name))
                found.UnionWith(type.GetMethods().Select(method => (EntityHandle)method));
        }
        return found;
    }

    static bool Is(MetadataReader reader, Type attribute, StringHandle space, StringHandle name) =>
        reader.StringComparer.Equals(name, attribute.Name) && reader.StringComparer.Equals(space, attribute.Namespace ?? "");
}
