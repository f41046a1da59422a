/*
 * Builds a map from each outermost type of an assembly to the other outermost types of that
 * assembly that it uses, without loading the assembly for execution. Read walks the type
 * definitions and sends what it meets to a few local functions: signatures go through Provider,
 * which boils them down to type handles, and other handles go through Entity. For method bodies,
 * Tokens steps through the IL and returns the metadata tokens, which Entity then resolves as well.
 * Everything ends in NameOf, which turns a handle into the name of its outermost type, so nested
 * and compiler-made classes merge into their owner.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Limelight.App.Tests;

/// <summary>Which of an assembly's own types each of its types uses, read from its metadata and IL rather than its source.</summary>
static class TypeReferences
{
    /// <summary>For each top-level type (nested and compiler-made types count as their outermost type), the outermost types of the
    /// same assembly that it names anywhere: base, interfaces, attributes, signatures, locals and instructions.</summary>
    public static Dictionary<string, HashSet<string>> Read(string path)
    {
        // The metadata reader works on memory that the PE reader holds, so both must stay open
        // until the end; the result is made of strings only and outlives them.
        using var stream = File.OpenRead(path);
        using var pe = new PEReader(stream);
        var md = pe.GetMetadataReader();
        var names = new Dictionary<TypeDefinitionHandle, string>();
        // Climbs to the outermost type before it reads a name. A lambda's class nested in
        // SceneControl therefore yields Limelight.Shell.SceneControl. The namespace has to come
        // from the outermost type too, as metadata leaves it empty on nested ones.
        string NameOf(TypeDefinitionHandle h)
        {
            if (names.TryGetValue(h, out var known)) return known;
            var t = md.GetTypeDefinition(h);
            while (t.GetDeclaringType() is { IsNil: false } outer) t = md.GetTypeDefinition(outer);
            var ns = md.GetString(t.Namespace);
            return names[h] = (ns.Length > 0 ? ns + "." : "") + md.GetString(t.Name);
        }
        var provider = new Provider(md);
        var result = new Dictionary<string, HashSet<string>>();
        foreach (var th in md.TypeDefinitions)
        {
            var type = md.GetTypeDefinition(th);
            // Nested types have rows of their own in this loop and share their owner's name, so
            // the set may already exist and must be added to, not replaced.
            var uses = result.TryGetValue(NameOf(th), out var set) ? set : result[NameOf(th)] = [];
            void Add(IEnumerable<TypeDefinitionHandle> hs) { foreach (var h in hs) uses.Add(NameOf(h)); }
            // Adds the types behind any kind of handle. Kinds without a case add nothing, among
            // them a type reference, which points into another assembly.
            void Entity(EntityHandle e)
            {
                switch (e.Kind)
                {
                    case HandleKind.TypeDefinition: uses.Add(NameOf((TypeDefinitionHandle)e)); break;
                    // A constructed type, such as an array or a generic with its arguments, which
                    // has to be decoded to find the types inside it.
                    case HandleKind.TypeSpecification:
                        Add(md.GetTypeSpecification((TypeSpecificationHandle)e).DecodeSignature(provider, null)); break;
                    // Only the owner counts for a method defined here; its signature is recorded
                    // under the owner when the loop reaches that type.
                    case HandleKind.MethodDefinition:
                        var m = md.GetMethodDefinition((MethodDefinitionHandle)e);
                        uses.Add(NameOf(m.GetDeclaringType())); break;
                    case HandleKind.FieldDefinition:
                        var f = md.GetFieldDefinition((FieldDefinitionHandle)e);
                        uses.Add(NameOf(f.GetDeclaringType())); break;
                    // A member reached through a constructed generic type or in another assembly.
                    // Other kinds of parent become a default handle, which matches no case and so
                    // adds nothing.
                    case HandleKind.MemberReference:
                        var r = md.GetMemberReference((MemberReferenceHandle)e);
                        Entity(r.Parent.Kind is HandleKind.TypeDefinition or HandleKind.TypeSpecification ? (EntityHandle)r.Parent : default);
                        // Methods and fields are encoded differently, so the kind must be checked
                        // before decoding.
                        if (r.GetKind() == MemberReferenceKind.Method) Signature(r.DecodeMethodSignature(provider, null));
                        else Add(r.DecodeFieldSignature(provider, null));
                        break;
                    // A generic method called with type arguments: the method itself is resolved
                    // by a second pass through Entity, and the arguments are added here, since
                    // they may be the only place that names a type.
                    case HandleKind.MethodSpecification:
                        var s = md.GetMethodSpecification((MethodSpecificationHandle)e);
                        Entity(s.Method);
                        foreach (var a in s.DecodeSignature(provider, null)) Add(a);
                        break;
                }
            }
            void Signature(MethodSignature<ImmutableArray<TypeDefinitionHandle>> sig)
            {
                Add(sig.ReturnType);
                foreach (var p in sig.ParameterTypes) Add(p);
            }
            void Attributes(CustomAttributeHandleCollection attributes)
            {
                // An attribute is stored as a call of its constructor, whose owner is the
                // attribute's type.
                foreach (var ah in attributes) Entity(md.GetCustomAttribute(ah).Constructor);
            }
            Attributes(type.GetCustomAttributes());
            // Interfaces have no base type, so the handle can be nil.
            if (!type.BaseType.IsNil) Entity(type.BaseType);
            foreach (var ih in type.GetInterfaceImplementations()) Entity(md.GetInterfaceImplementation(ih).Interface);
            foreach (var gh in type.GetGenericParameters())
                foreach (var ch in md.GetGenericParameter(gh).GetConstraints()) Entity(md.GetGenericParameterConstraint(ch).Type);
            foreach (var fh in type.GetFields())
            {
                var field = md.GetFieldDefinition(fh);
                Add(field.DecodeSignature(provider, null));
                Attributes(field.GetCustomAttributes());
            }
            // Only the attributes are read here, because a property's type already appears in the
            // signatures of its accessor methods below.
            foreach (var ph in type.GetProperties())
            {
                var property = md.GetPropertyDefinition(ph);
                Attributes(property.GetCustomAttributes());
            }
            foreach (var mh in type.GetMethods())
            {
                var method = md.GetMethodDefinition(mh);
                Signature(method.DecodeSignature(provider, null));
                Attributes(method.GetCustomAttributes());
                foreach (var ph in method.GetParameters()) Attributes(md.GetParameter(ph).GetCustomAttributes());
                foreach (var gh in method.GetGenericParameters())
                    foreach (var ch in md.GetGenericParameter(gh).GetConstraints()) Entity(md.GetGenericParameterConstraint(ch).Type);
                // Abstract and extern methods have no IL body; their signatures and attributes
                // have been read by now.
                if (method.RelativeVirtualAddress == 0) continue;
                var body = pe.GetMethodBody(method.RelativeVirtualAddress);
                if (!body.LocalSignature.IsNil)
                    foreach (var local in md.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(provider, null)) Add(local);
                foreach (var token in Tokens(body.GetILReader()))
                {
                    // The token's top byte chooses the metadata table and the rest the row:
                    // 0x02000005 is row 5 of the type definitions.
                    var handle = MetadataTokens.EntityHandle(token);
                    if (handle.Kind == HandleKind.StandaloneSignature) continue;
                    Entity(handle);
                }
            }
        }
        // Left to the end because a nested type can add its owner's name at any point of the loop.
        // A type that uses nothing else keeps an empty set, so looking it up still works.
        foreach (var (name, uses) in result) uses.Remove(name);
        return result;
    }

    /// <summary>
    /// Keyed by the signed 16-bit value that the platform gives each opcode, which is negative for
    /// the two-byte ones.
    /// </summary>
    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!).ToDictionary(o => o.Value);

    /// <summary>
    /// Every operand must be consumed at its exact size, even when it is of no interest, or the
    /// next read would take operand bytes for an opcode.
    /// </summary>
    static IEnumerable<int> Tokens(BlobReader il)
    {
        var found = new List<int>();
        while (il.RemainingBytes > 0)
        {
            short value = il.ReadByte();
            // 0xFE opens a two-byte opcode. The bytes FE 06 make 0xFE06, which as a signed short
            // is -506, the form of the table's keys.
            if (value == 0xFE) value = unchecked((short)(0xFE00 | il.ReadByte()));
            var op = OpCodesByValue[value];
            // Opcodes without an operand match no case, and the reader already stands at the next
            // instruction.
            switch (op.OperandType)
            {
                case OperandType.InlineField:
                case OperandType.InlineMethod:
                case OperandType.InlineTok:
                case OperandType.InlineType:
                    found.Add(il.ReadInt32()); break;
                // Four bytes that lead to no type entry: numbers, branch offsets, and tokens for
                // strings or standalone signatures.
                case OperandType.InlineSig:
                case OperandType.InlineString:
                case OperandType.InlineI:
                case OperandType.InlineBrTarget:
                case OperandType.ShortInlineR:
                    il.ReadInt32(); break;
                case OperandType.InlineI8: case OperandType.InlineR: il.ReadInt64(); break;
                case OperandType.InlineVar: il.ReadInt16(); break;
                case OperandType.ShortInlineBrTarget: case OperandType.ShortInlineI: case OperandType.ShortInlineVar: il.ReadByte(); break;
                // A count comes first, then that many four-byte targets: a switch with 3 targets
                // has 16 bytes of operand.
                case OperandType.InlineSwitch: var n = il.ReadInt32(); for (int i = 0; i < n; i++) il.ReadInt32(); break;
            }
        }
        return found;
    }

    /// <summary>
    /// Reduces a signature to the assembly's own type definitions in it. Primitives and outside
    /// types give an empty list, wrappers such as arrays and pointers pass their element's list on,
    /// and composite types join the lists of their parts.
    /// </summary>
    sealed class Provider(MetadataReader md) : ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>
    {
        static readonly ImmutableArray<TypeDefinitionHandle> None = [];
        public ImmutableArray<TypeDefinitionHandle> GetPrimitiveType(PrimitiveTypeCode typeCode) => None;
        public ImmutableArray<TypeDefinitionHandle> GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => [handle];
        public ImmutableArray<TypeDefinitionHandle> GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => None;
        public ImmutableArray<TypeDefinitionHandle> GetTypeFromSpecification(MetadataReader reader, object? context, TypeSpecificationHandle handle, byte rawTypeKind) =>
            md.GetTypeSpecification(handle).DecodeSignature(this, context);
        public ImmutableArray<TypeDefinitionHandle> GetSZArrayType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
        public ImmutableArray<TypeDefinitionHandle> GetArrayType(ImmutableArray<TypeDefinitionHandle> elementType, ArrayShape shape) => elementType;
        public ImmutableArray<TypeDefinitionHandle> GetByReferenceType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
        public ImmutableArray<TypeDefinitionHandle> GetPointerType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
        public ImmutableArray<TypeDefinitionHandle> GetPinnedType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
        /// <summary>
        /// Dictionary&lt;string, Scene[]&gt; joins nothing for the outside dictionary, nothing for
        /// string and Scene for the array, which leaves just Scene.
        /// </summary>
        public ImmutableArray<TypeDefinitionHandle> GetGenericInstantiation(ImmutableArray<TypeDefinitionHandle> genericType, ImmutableArray<ImmutableArray<TypeDefinitionHandle>> typeArguments) =>
            [.. genericType, .. typeArguments.SelectMany(a => a)];
        /// <summary>
        /// A type parameter names no type by itself; its constraints are read separately in Read.
        /// </summary>
        public ImmutableArray<TypeDefinitionHandle> GetGenericMethodParameter(object? context, int index) => None;
        public ImmutableArray<TypeDefinitionHandle> GetGenericTypeParameter(object? context, int index) => None;
        public ImmutableArray<TypeDefinitionHandle> GetFunctionPointerType(MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature) =>
            [.. signature.ReturnType, .. signature.ParameterTypes.SelectMany(p => p)];
        public ImmutableArray<TypeDefinitionHandle> GetModifiedType(ImmutableArray<TypeDefinitionHandle> modifier, ImmutableArray<TypeDefinitionHandle> unmodifiedType, bool isRequired) => unmodifiedType;
    }
}
