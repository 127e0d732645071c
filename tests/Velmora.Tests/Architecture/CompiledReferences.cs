/*
 * Read opens an assembly and ReadAll walks its type definitions; for each one UsedBy gathers
 * handles from the metadata tables and, through AddBody, from the IL. AddEntity turns any kind of
 * metadata handle into type definitions, and TypeCollector does the same for encoded signatures;
 * the two call on each other where a token leads to a signature. Handles stay raw and may repeat
 * until ReadAll lifts them to their outermost type and turns them into names. Only types defined
 * in this assembly have definition handles, which is how foreign types drop out.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Velmora.Tests.Architecture;

/// <summary>
/// The types of one compiled assembly and, for each, the other types of that assembly it uses:
/// in its base type, interfaces, fields, signatures, attributes, locals and method bodies. This is
/// what the compiler resolved, so a name written partly qualified ("Level.Hub.GameManager" inside
/// the Velmora.Core namespace), an alias or a type only inferred by <c>var</c> all count. Nested
/// types (closures, iterators, state machines) count for their outermost type. Attribute arguments
/// and constants leave only their values behind; the text reading of the layers covers those.
/// </summary>
internal sealed class CompiledReferences
{
    /// <summary>
    /// Maps each opcode value to the kind of operand that follows it, taken by reflection from the
    /// fields of OpCodes. AddBody needs it to know how many bytes to step over.
    /// </summary>
    private static readonly Dictionary<short, OperandType> OperandTypes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value, o => o.OperandType);

    private readonly MetadataReader _reader;
    private readonly PEReader _pe;
    private readonly TypeCollector _collector;

    private CompiledReferences(PEReader pe)
    {
        _pe = pe;
        _reader = pe.GetMetadataReader();
        _collector = new TypeCollector(this);
    }

    /// <summary>Full name of each top-level type ("Velmora.Level.Hub.GameManager") to the full names of the types it uses.</summary>
    public static IReadOnlyDictionary<string, IReadOnlySet<string>> Read(string assemblyPath)
    {
        // The stream and the PE reader close on return, so ReadAll must finish its work before
        // that; its result holds only strings and no handles into the closed reader.
        using var stream = File.OpenRead(assemblyPath);
        using var pe = new PEReader(stream);
        return new CompiledReferences(pe).ReadAll();
    }

    private Dictionary<string, IReadOnlySet<string>> ReadAll()
    {
        var uses = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        foreach (var handle in _reader.TypeDefinitions)
        {
            // A closure or iterator is a type definition of its own, so its uses are added to the
            // set of the outermost type that contains it.
            string owner = NameOf(Outermost(handle));
            // The compiler's pseudo-type for module-level members is neither a user nor a used
            // type.
            if (owner == "<Module>") continue;
            // The set may already exist, since a type and its nested types share one owner. It is
            // created before any use is found, so a type that uses nothing still appears with an
            // empty set.
            if (!uses.TryGetValue(owner, out var set)) uses[owner] = set = new HashSet<string>(StringComparer.Ordinal);
            foreach (var used in UsedBy(handle))
            {
                string name = NameOf(Outermost(used));
                // A use between a type and its own nested types ends in the same name and is not
                // counted.
                if (name != owner && name != "<Module>") set.Add(name);
            }
        }
        return uses.ToDictionary(p => p.Key, p => (IReadOnlySet<string>)p.Value, StringComparer.Ordinal);
    }

    /// <summary>
    /// Returns every mention in one definition, repeats included; nested types are not followed
    /// here because ReadAll meets them as definitions of their own.
    /// </summary>
    private IEnumerable<TypeDefinitionHandle> UsedBy(TypeDefinitionHandle handle)
    {
        var type = _reader.GetTypeDefinition(handle);
        var found = new List<TypeDefinitionHandle>();
        AddEntity(type.BaseType, found);
        foreach (var i in type.GetInterfaceImplementations()) AddEntity(_reader.GetInterfaceImplementation(i).Interface, found);
        AddAttributes(type.GetCustomAttributes(), found);
        AddGenericParameters(type.GetGenericParameters(), found);
        foreach (var f in type.GetFields())
        {
            var field = _reader.GetFieldDefinition(f);
            // A field signature decodes to a plain list of types, while properties and methods
            // have a return type and parameters and so go through AddSignature.
            found.AddRange(field.DecodeSignature(_collector, null));
            AddAttributes(field.GetCustomAttributes(), found);
        }
        foreach (var p in type.GetProperties())
        {
            var property = _reader.GetPropertyDefinition(p);
            AddSignature(property.DecodeSignature(_collector, null), found);
        }
        foreach (var m in type.GetMethods())
        {
            var method = _reader.GetMethodDefinition(m);
            AddSignature(method.DecodeSignature(_collector, null), found);
            AddAttributes(method.GetCustomAttributes(), found);
            AddGenericParameters(method.GetGenericParameters(), found);
            // An address of zero means the method has no IL here, as with abstract and interface
            // methods, so there is no body to read.
            if (method.RelativeVirtualAddress != 0) AddBody(_pe.GetMethodBody(method.RelativeVirtualAddress), found);
        }
        return found;
    }

    /// <summary>
    /// Steps through the IL one instruction at a time. Each operand must be consumed at its exact
    /// size: one byte too many or too few and the rest of the body would be read as the wrong
    /// opcodes.
    /// </summary>
    private void AddBody(MethodBodyBlock body, List<TypeDefinitionHandle> found)
    {
        if (!body.LocalSignature.IsNil)
        {
            // Locals have a signature of their own, so a type that appears only as a local
            // variable is still found.
            var locals = _reader.GetStandaloneSignature(body.LocalSignature);
            foreach (var local in locals.DecodeLocalSignature(_collector, null)) found.AddRange(local);
        }
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            short code = il.ReadByte();
            // 0xFE opens a two-byte opcode. For ceq, the bytes FE 01 join to 0xFE01, which is -511
            // as a short, the form in which OpCode.Value holds it.
            if (code == 0xFE) code = unchecked((short)(0xFE00 | il.ReadByte()));
            switch (OperandTypes[code])
            {
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar: il.ReadByte(); break;
                case OperandType.InlineVar: il.ReadInt16(); break;
                case OperandType.InlineI8 or OperandType.InlineR: il.ReadInt64(); break;
                case OperandType.InlineSwitch:
                    int targets = il.ReadInt32();
                    // A switch stores a count and then one four-byte offset per target: with 3
                    // targets, 12 bytes are skipped after the count.
                    il.Offset += 4 * targets;
                    break;
                // These operands are metadata tokens for a field, method or type, the only
                // operands that are followed to a type.
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                    AddEntity(MetadataTokens.EntityHandle(il.ReadInt32()), found);
                    break;
                // The remaining kinds, such as long branches, 32-bit integers, floats and string
                // tokens, are all four bytes wide.
                default: il.ReadInt32(); break;
            }
        }
    }

    /// <summary>
    /// Resolves a handle by its kind and calls itself where one handle wraps another. A nil handle,
    /// such as the base type of an interface, adds nothing, and neither does a kind without a case,
    /// such as a reference to a type of another assembly.
    /// </summary>
    private void AddEntity(EntityHandle handle, List<TypeDefinitionHandle> found)
    {
        if (handle.IsNil) return;
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                found.Add((TypeDefinitionHandle)handle);
                break;
            case HandleKind.TypeSpecification:
                found.AddRange(_reader.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(_collector, null));
                break;
            case HandleKind.MethodDefinition:
                // A call counts as a use of the type that declares the method; the method's own
                // signature is read where that type is visited.
                found.Add(_reader.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                break;
            case HandleKind.FieldDefinition:
                found.Add(_reader.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                break;
            case HandleKind.MethodSpecification:
                // A generic call holds the method and its type arguments apart, so both are
                // followed: for Make<Foo>() that is the declaring type of Make and also Foo.
                var spec = _reader.GetMethodSpecification((MethodSpecificationHandle)handle);
                AddEntity(spec.Method, found);
                foreach (var argument in spec.DecodeSignature(_collector, null)) found.AddRange(argument);
                break;
            case HandleKind.MemberReference:
                var member = _reader.GetMemberReference((MemberReferenceHandle)handle);
                // The parent may be a constructed type: calling Add on a List<Foo> adds Foo
                // through the parent, although List itself belongs to another assembly.
                AddEntity(member.Parent, found);
                // The reader has one decoder for method signatures and another for field
                // signatures, so the kind must be asked first.
                if (member.GetKind() == MemberReferenceKind.Method) AddSignature(member.DecodeMethodSignature(_collector, null), found);
                else found.AddRange(member.DecodeFieldSignature(_collector, null));
                break;
        }
    }

    private void AddSignature(MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature, List<TypeDefinitionHandle> found)
    {
        found.AddRange(signature.ReturnType);
        foreach (var parameter in signature.ParameterTypes) found.AddRange(parameter);
    }

    private void AddAttributes(CustomAttributeHandleCollection attributes, List<TypeDefinitionHandle> found)
    {
        // An attribute is recorded by its constructor, whose declaring type is the attribute type.
        foreach (var a in attributes) AddEntity(_reader.GetCustomAttribute(a).Constructor, found);
    }

    private void AddGenericParameters(GenericParameterHandleCollection parameters, List<TypeDefinitionHandle> found)
    {
        // A constraint such as "where T : Foo" is stored with the generic parameter and not in the
        // signature, so it is read separately.
        foreach (var p in parameters)
            foreach (var c in _reader.GetGenericParameter(p).GetConstraints())
                AddEntity(_reader.GetGenericParameterConstraint(c).Type, found);
    }

    private TypeDefinitionHandle Outermost(TypeDefinitionHandle handle)
    {
        // Climbs one declaring type at a time until there is none: for C inside B inside A, the
        // handle goes from C to B to A. A top-level type comes back unchanged.
        for (var declaring = _reader.GetTypeDefinition(handle).GetDeclaringType(); !declaring.IsNil; declaring = _reader.GetTypeDefinition(handle).GetDeclaringType())
            handle = declaring;
        return handle;
    }

    /// <summary>
    /// Metadata gives a nested type an empty namespace, so callers pass the outermost type to get a
    /// full name. A type in the global namespace yields its bare name.
    /// </summary>
    private string NameOf(TypeDefinitionHandle handle)
    {
        var type = _reader.GetTypeDefinition(handle);
        string ns = _reader.GetString(type.Namespace);
        string name = _reader.GetString(type.Name);
        return ns.Length == 0 ? name : ns + "." + name;
    }

    /// <summary>Decodes signatures into the assembly's own types they mention; other assemblies' types are dropped.</summary>
    private sealed class TypeCollector(CompiledReferences owner) : ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>
    {
        /// <summary>
        /// Must be Empty and not the default value: a default ImmutableArray throws when it is
        /// enumerated or added to.
        /// </summary>
        private static readonly ImmutableArray<TypeDefinitionHandle> None = ImmutableArray<TypeDefinitionHandle>.Empty;

        public ImmutableArray<TypeDefinitionHandle> GetPrimitiveType(PrimitiveTypeCode typeCode) => None;
        /// <summary>
        /// The one place where a signature contributes a type; the other methods pass on, join or
        /// drop what was found here.
        /// </summary>
        public ImmutableArray<TypeDefinitionHandle> GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => [handle];
        public ImmutableArray<TypeDefinitionHandle> GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => None;
        /// <summary>
        /// The specification is itself a signature, so it is decoded with this same collector.
        /// </summary>
        public ImmutableArray<TypeDefinitionHandle> GetTypeFromSpecification(MetadataReader reader, object? context, TypeSpecificationHandle handle, byte rawTypeKind) =>
            owner._reader.GetTypeSpecification(handle).DecodeSignature(this, context);
        /// <summary>
        /// Arrays, references and pointers add no type of their own, so Foo[] counts as Foo.
        /// </summary>
        public ImmutableArray<TypeDefinitionHandle> GetSZArrayType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
        public ImmutableArray<TypeDefinitionHandle> GetArrayType(ImmutableArray<TypeDefinitionHandle> elementType, ArrayShape shape) => elementType;
        public ImmutableArray<TypeDefinitionHandle> GetByReferenceType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
        public ImmutableArray<TypeDefinitionHandle> GetPointerType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
        public ImmutableArray<TypeDefinitionHandle> GetPinnedType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
        /// <summary>
        /// Joins the generic type with all its arguments: Dictionary&lt;Foo, List&lt;Bar&gt;&gt;
        /// gives nothing for the outer type, then Foo, then Bar.
        /// </summary>
        public ImmutableArray<TypeDefinitionHandle> GetGenericInstantiation(ImmutableArray<TypeDefinitionHandle> genericType, ImmutableArray<ImmutableArray<TypeDefinitionHandle>> typeArguments) =>
            typeArguments.Aggregate(genericType, (all, argument) => all.AddRange(argument));
        /// <summary>
        /// A type parameter names no type by itself; the types in its constraints come from
        /// AddGenericParameters.
        /// </summary>
        public ImmutableArray<TypeDefinitionHandle> GetGenericMethodParameter(object? context, int index) => None;
        public ImmutableArray<TypeDefinitionHandle> GetGenericTypeParameter(object? context, int index) => None;
        /// <summary>
        /// The custom modifier is dropped and only the type it decorates counts.
        /// </summary>
        public ImmutableArray<TypeDefinitionHandle> GetModifiedType(ImmutableArray<TypeDefinitionHandle> modifier, ImmutableArray<TypeDefinitionHandle> unmodifiedType, bool isRequired) => unmodifiedType;
        /// <summary>
        /// A function pointer counts as its return type followed by each parameter type.
        /// </summary>
        public ImmutableArray<TypeDefinitionHandle> GetFunctionPointerType(MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature) =>
            signature.ParameterTypes.Aggregate(signature.ReturnType, (all, p) => all.AddRange(p));
    }
}
