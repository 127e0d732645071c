using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Engine.Templates;

/// <summary>
/// The members of a type that files may set, found once per type: public settable properties,
/// public writable fields, and non-public ones marked <see cref="SerializeFieldAttribute"/>.
/// A name in a file matches exactly, or ignoring case and a leading underscore
/// ("color" finds <c>Color</c> or <c>_color</c>); public members win such a tie.
/// </summary>
public sealed class SerializedType
{
    private static readonly ConcurrentDictionary<Type, SerializedType> kKnown = new();

    private readonly Dictionary<string, SerializedMember> _exact = new(StringComparer.Ordinal);
    private readonly Dictionary<string, SerializedMember> _loose = new(StringComparer.OrdinalIgnoreCase);

    private SerializedType(Type type)
    {
        Type = type;
        const BindingFlags kInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var members = new List<SerializedMember>();
        foreach (var p in type.GetProperties(BindingFlags.Instance | BindingFlags.Public))
            if (p.CanRead && p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0 && !Hidden(p))
                members.Add(new SerializedMember(p));
        foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            if (!f.IsInitOnly && !Hidden(f) && !f.IsDefined(typeof(NonSerializedAttribute)))
                members.Add(new SerializedMember(f));
        // Private members of base types are only visible on the type that declares them.
        for (var t = type; t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(kInstance | BindingFlags.DeclaredOnly))
                if (!f.IsPublic && f.IsDefined(typeof(SerializeFieldAttribute)) && !f.IsInitOnly)
                    members.Add(new SerializedMember(f));
            foreach (var p in t.GetProperties(kInstance | BindingFlags.DeclaredOnly))
                if (p.SetMethod is { IsPublic: false } && p.IsDefined(typeof(SerializeFieldAttribute)))
                    members.Add(new SerializedMember(p));
        }
        foreach (var m in members)
        {
            _exact.TryAdd(m.Name, m);
            _loose.TryAdd(m.Name.TrimStart('_'), m);
        }
        Members = members;
    }

    public Type Type { get; }

    public IReadOnlyList<SerializedMember> Members { get; }

    public static SerializedType For(Type type) => kKnown.GetOrAdd(type, t => new SerializedType(t));

    public bool TryFind(string name, out SerializedMember member) =>
        _exact.TryGetValue(name, out member!) || _loose.TryGetValue(name.TrimStart('_'), out member!);

    private static bool Hidden(MemberInfo m) => m.IsDefined(typeof(DoNotSerializeAttribute));
}
