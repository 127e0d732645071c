using System.Text.Json.Nodes;

namespace Velmora.Engine.Platform.Cloud;

/// <summary>
/// A local JSON document store standing for the realtime database, persisted in the data folder.
/// Access rule: every write needs a signed-in identity; the identity that first writes a record
/// (a child of a top-level node, such as "Users_9/abc") owns it, and writes or removals of that
/// record by any other identity are refused.
/// </summary>
public sealed partial class LocalRealtimeDatabase : IRealtimeDatabase
{
    private readonly object _gate = new();
    private readonly PlatformContext _context;
    private readonly ICloudAuth _auth;
    private readonly string _file;
    private readonly JsonObject _root;
    private readonly JsonObject _owners;

    public LocalRealtimeDatabase(PlatformContext context, ICloudAuth auth)
    {
        _context = context;
        _auth = auth;
        _file = Path.Combine(context.ServiceFolder("cloud"), "realtime_database.json");
        var stored = Storage.BoundedFile.ReadTextOrNull(_file, Storage.FileCaps.kSaveRecord) is { } text ? JsonNode.Parse(text) as JsonObject : null;
        _root = stored?["data"] as JsonObject ?? new JsonObject();
        _owners = stored?["owners"] as JsonObject ?? new JsonObject();
    }

    public Task<DatabaseSnapshot> GetAsync(string path)
    {
        var source = new TaskCompletionSource<DatabaseSnapshot>();
        DatabasePath parsed;
        try { parsed = DatabasePath.Parse(path); }
        catch (ArgumentException e) { return Task.FromException<DatabaseSnapshot>(e); }
        lock (_gate)
        {
            var value = Find(parsed)?.DeepClone();
            _context.Callbacks.Complete(source, new DatabaseSnapshot(parsed.Segments.LastOrDefault() ?? "", value));
        }
        return source.Task;
    }

    public Task SetAsync(string path, JsonNode? value) =>
        Write(path, parsed => new[] { (parsed, value?.DeepClone()) });

    public Task UpdateAsync(string path, IReadOnlyDictionary<string, JsonNode?> children) =>
        Write(path, parsed => children.Select(c => (parsed.Child(c.Key), c.Value?.DeepClone())).ToArray());

    public Task RemoveAsync(string path) => Write(path, parsed => new[] { (parsed, (JsonNode?)null) });

    /// <summary>Checks every target first, then applies all or nothing, persists, and answers on the main thread.</summary>
    private Task Write(string path, Func<DatabasePath, (DatabasePath target, JsonNode? value)[]> plan)
    {
        var source = new TaskCompletionSource<bool>();
        try
        {
            var parsed = DatabasePath.Parse(path);
            var writes = plan(parsed);
            foreach (var (_, value) in writes) CheckKeys(value);
            string uid = _auth.CurrentUser?.UserId
                         ?? throw new DatabaseAccessException("Permission denied: not signed in");
            lock (_gate)
            {
                foreach (var (target, _) in writes) CheckOwner(target, uid);
                foreach (var (target, value) in writes) Apply(target, value, uid);
                Persist();
            }
            _context.Callbacks.Complete(source, true);
        }
        catch (Exception e) when (e is DatabaseAccessException or ArgumentException)
        {
            _context.Callbacks.Fail(source, e);
        }
        return source.Task;
    }

    /// <summary>Keys inside a written value obey the same naming rule as paths.</summary>
    private static void CheckKeys(JsonNode? value)
    {
        if (value is JsonObject obj)
            foreach (var (key, child) in obj)
            {
                if (!DatabasePath.IsValidSegment(key)) throw new ArgumentException("Invalid key in written value: " + key);
                CheckKeys(child);
            }
        else if (value is JsonArray array)
            foreach (var item in array) CheckKeys(item);
    }

    private void Persist()
    {
        var document = new JsonObject { ["data"] = _root.DeepClone(), ["owners"] = _owners.DeepClone() };
        PlatformFiles.WriteAtomic(_file, document.ToJsonString());
    }
}
