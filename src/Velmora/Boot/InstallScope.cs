using Velmora.Core.Injection;
using Velmora.Engine;

namespace Velmora.Boot;

/// <summary>
/// What a factory of the install table sees: the new container, the runtime, the entry object,
/// the new timer, and the other entries' objects, built on first request so a factory may use
/// a service that is installed after it (the game clock needs the save manager).
/// </summary>
public sealed class InstallScope
{
    private readonly Dictionary<string, InstallEntry> _entries;
    private readonly Dictionary<string, object> _built = new();
    private readonly HashSet<string> _building = new();

    internal InstallScope(Context context, GameStartBehaviour entry, Timer timer, IEnumerable<InstallEntry> entries)
    {
        Context = context;
        Entry = entry;
        Timer = timer;
        _entries = new Dictionary<string, InstallEntry>();
        foreach (var e in entries) _entries.TryAdd(e.Name, e);
    }

    public Context Context { get; }

    public GameStartBehaviour Entry { get; }

    public EngineRuntime Runtime => Entry.Runtime;

    public Timer Timer { get; }

    /// <summary>The object of the entry named after <typeparamref name="T"/>, built now if needed.</summary>
    public T Get<T>() where T : class => (T)Build(_entries.TryGetValue(typeof(T).Name, out var e)
        ? e
        : throw new KeyNotFoundException("No install entry named " + typeof(T).Name))!;

    /// <summary>The object of the entry named after <typeparamref name="T"/> when it is one (a test may swap in another kind); else null.</summary>
    public T? TryGet<T>() where T : class => _entries.TryGetValue(typeof(T).Name, out var e) ? Build(e) as T : null;

    internal object? Build(InstallEntry entry)
    {
        if (entry.Create == null) return null;
        if (_built.TryGetValue(entry.Name, out var done)) return done;
        if (!_building.Add(entry.Name)) throw new InvalidOperationException("Install entries need each other: " + entry.Name);
        var obj = entry.Create(this);
        _building.Remove(entry.Name);
        _built[entry.Name] = obj;
        return obj;
    }
}
