using System.Collections.Concurrent;
using System.Reflection;

namespace Velmora.Core.Injection;

/// <summary>
/// Fills the marked non-public fields of an object from its context by the field's exact type.
/// A class sees its own marked fields and the protected or internal ones of its bases;
/// private fields of bases stay untouched. A field is required unless its attribute says
/// <see cref="Inject.Optional"/>: a required field with nothing installed under its type throws
/// an <see cref="InjectionException"/> naming the consumer, the field and its type, so a service
/// the composition lacks stops the start where it is needed. The field list of a type never
/// changes, so it is computed once per process and shared by every injector.
/// </summary>
public sealed class Injector
{
    private const BindingFlags kFlags = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectedField[]> kFieldsMap = new();

    private readonly Context _context;

    public Injector(Context context)
    {
        _context = context;
    }

    public void Inject(object? target)
    {
        if (target == null) return;
        foreach (var (field, optional) in FieldsOf(target.GetType()))
        {
            if (_context.HasKey(field.FieldType))
                field.SetValue(target, _context.Get(field.FieldType));
            else if (!optional)
                throw new InjectionException("Cannot inject " + target.GetType().FullName + ": nothing is installed for its field "
                    + field.Name + " of type " + field.FieldType.FullName);
        }
    }

    internal static InjectedField[] FieldsOf(Type type) => kFieldsMap.GetOrAdd(type, static t =>
    {
        var list = new List<InjectedField>();
        foreach (var f in t.GetFields(kFlags))
            if (f.GetCustomAttribute<Inject>(false) is { } mark) list.Add(new InjectedField(f, mark.Optional));
        for (var b = t.BaseType; b != null && b != typeof(object); b = b.BaseType)
            foreach (var f in b.GetFields(kFlags))
                if (!f.IsPrivate && f.GetCustomAttribute<Inject>(false) is { } mark) list.Add(new InjectedField(f, mark.Optional));
        return list.ToArray();
    });

    internal readonly record struct InjectedField(FieldInfo Field, bool Optional);
}
