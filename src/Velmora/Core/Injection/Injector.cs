using System.Reflection;

namespace Velmora.Core.Injection;

/// <summary>
/// Fills the marked non-public fields of an object from its context by the field's exact type.
/// A class sees its own marked fields and the protected or internal ones of its bases;
/// private fields of bases stay untouched. A field is required unless its attribute says
/// <see cref="Inject.Optional"/>; a required field without an entry is logged with the consumer
/// and the field, and filling stops there. The field list is computed once per type.
/// </summary>
public sealed class Injector
{
    private const BindingFlags kFlags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Context _context;
    private readonly Dictionary<Type, FieldInfo[]> _fieldsMap = new(100);
    private readonly HashSet<FieldInfo> _optional = new();
    private readonly List<string> _errors = new();

    public Injector(Context context)
    {
        _context = context;
    }

    /// <summary>The injection errors this injector logged, oldest first; harnesses fail a start on any.</summary>
    public IReadOnlyList<string> Errors => _errors;

    public void Inject(object? target)
    {
        if (target == null) return;
        FieldInfo? current = null;
        try
        {
            foreach (var field in FieldsOf(target.GetType()))
            {
                current = field;
                if (_optional.Contains(field) && !_context.HasKey(field.FieldType)) continue;
                field.SetValue(target, _context.Get(field.FieldType));
            }
        }
        catch (Exception e)
        {
            // The consumer and the field are named so a missing service is found from the log at once.
            string message = "Can`t apply fields to " + target + ": field " + current?.Name + " of type " + current?.FieldType.FullName;
            _errors.Add(message);
            Log.Error(Channel.Core, message);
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
            if (f.GetCustomAttribute<Inject>()?.Optional == true) _optional.Add(f);
        var result = list.ToArray();
        _fieldsMap[type] = result;
        return result;
    }
}
