/*
 * Records design and progression events as JSON objects in one file, once Initialize has
 * succeeded. Before that the two event methods differ: DesignEvent returns silently, while
 * ProgressionEvent throws, so callers must check IsInitialized before reporting progression.
 */
using System.Text.Json.Nodes;

namespace Velmora.Engine.Platform.Analytics;

/// <summary>Design and progression analytics written to a JSON-lines file in the data folder; events before initialisation are dropped.</summary>
public sealed class LocalProgressionAnalytics : IProgressionAnalytics
{
    private readonly PlatformContext _context;

    public LocalProgressionAnalytics(PlatformContext context)
    {
        _context = context;
        Sink = new JsonLinesSink(Path.Combine(context.ServiceFolder("analytics"), "game_events.jsonl"));
    }

    public JsonLinesSink Sink { get; }

    /// <summary>Scripted: initialisation leaves the SDK uninitialised.</summary>
    public bool FailInitialization { get; set; }

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The switch is read at each call, so initialising again with it set turns the service back
    /// off.
    /// </summary>
    public void Initialize() => IsInitialized = !FailInitialization;

    public void DesignEvent(string eventId, IReadOnlyDictionary<string, object>? fields = null)
    {
        if (!IsInitialized) return;
        var record = new JsonObject { ["time"] = _context.Timestamp(), ["design"] = eventId };
        // Null and empty fields are treated alike: the record carries no fields entry.
        if (fields is { Count: > 0 })
        {
            var f = new JsonObject();
            // These four number types are stored as double, so a float of 0.1 is written as
            // 0.10000000149011612. Other types become text, a bool of true giving "True".
            foreach (var (k, v) in fields)
                f[k] = v is float or double or int or long ? JsonValue.Create(Convert.ToDouble(v, System.Globalization.CultureInfo.InvariantCulture)) : JsonValue.Create(v.ToString());
            record["fields"] = f;
        }
        Sink.Append(record);
    }

    public void ProgressionEvent(ProgressionStatus status, string progression)
    {
        if (!IsInitialized) throw new InvalidOperationException("Progression analytics is not initialised");
        Sink.Append(new JsonObject { ["time"] = _context.Timestamp(), ["progression"] = progression, ["status"] = status.ToString() });
    }

}
