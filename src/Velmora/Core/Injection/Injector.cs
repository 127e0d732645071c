using System.Reflection;

namespace Velmora.Core.Injection;

/// <summary>
/// Fills the marked non-public fields of an object from its context by the field's exact type.
/// A class sees its own marked fields and the protected or internal ones of its bases;
/// private fields of bases stay untouched. A field declared nullable is optional; any other
/// field without an entry is an error. The field list is computed once per type.
/// </summary>
public sealed class Injector
{
    private const BindingFlags kFlags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Context _context;
    private readonly Dictionary<Type, FieldInfo[]> _fieldsMap = new(100);
    private readonly HashSet<FieldInfo> _optional = new();
    private readonly NullabilityInfoContext _nullability = new();

    public Injector(Context context)
    {
        _context = context;
    }

    public void Inject(object? target)
    {
        if (target == null) return;
        try
        {
            foreach (var field in FieldsOf(target.GetType()))
            {
                // A field declared nullable is an optional collaborator: absent means left unset.
                if (_optional.Contains(field) && !_context.HasKey(field.FieldType)) continue;
                field.SetValue(target, _context.Get(field.FieldType));
            }
        }
        catch (Exception e)
        {
            // The consumer is named so a missing service is found from the log at once.
            Log.Error(Channel.Core, "Can`t apply fields to " + target);
            Log.Exception(Channel.Core, e);
        }
    }

    internal FieldInfo[] FieldsOf(Type type)
    {
        if (_fieldsMap.TryGetValue(type, out var cached)) return cached;
        var list = new List<FieldInfo>();
        foreach (var f in type.GetFields(kFlags))
            if (f.IsDefined(typeof(Inject), false)) list.Add(f);
        for (var b = type.BaseType; b != null && b != typeof(object); b = b.BaseType)
            foreach (var f in b.GetFields(kFlags))
                if (!f.IsPrivate && f.IsDefined(typeof(Inject), false)) list.Add(f);
        foreach (var f in list)
            if (!f.FieldType.IsValueType && _nullability.Create(f).WriteState == NullabilityState.Nullable) _optional.Add(f);
        var result = list.ToArray();
        _fieldsMap[type] = result;
        return result;
    }
}
