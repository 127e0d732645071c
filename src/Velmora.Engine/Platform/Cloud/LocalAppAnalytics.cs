/*
 * Turns an accepted event or user property into one JSON object with a timestamp and appends it to
 * the sink. Both entry points pass the recording gate first and the name check second, so a shut
 * gate returns without a log line. Consent is read from its file once, in the constructor, and
 * written back on each set, while the collection switch lives only in memory.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Velmora.Engine.Platform.Cloud;

/// <summary>
/// Analytics on the desktop: events and user properties appended to a JSON-lines file, only
/// while consent is given and collection is on. The consent answer persists. Names that a real
/// service would reject (not letter-first, not [A-Za-z0-9_], over 40 characters) are refused here too.
/// </summary>
public sealed partial class LocalAppAnalytics : IAppAnalytics
{
    private readonly PlatformContext _context;
    private readonly string _consentFile;
    private bool _consent;

    public LocalAppAnalytics(PlatformContext context)
    {
        _context = context;
        string folder = context.ServiceFolder("analytics");
        _consentFile = Path.Combine(folder, "app_analytics_consent.txt");
        // Only the exact word "granted", after trimming, counts as consent; a null read or other
        // text leaves it off.
        _consent = Storage.BoundedFile.ReadTextOrNull(_consentFile, Storage.FileCaps.kSettings)?.Trim() == "granted";
        Sink = new JsonLinesSink(Path.Combine(folder, "app_events.jsonl"));
    }

    public JsonLinesSink Sink { get; }

    public bool Consent
    {
        get => _consent;
        set
        {
            _consent = value;
            PlatformFiles.WriteAtomic(_consentFile, value ? "granted" : "denied");
        }
    }

    /// <summary>
    /// Starts false in each new instance, so it must be set before anything is recorded, even when
    /// consent was stored.
    /// </summary>
    public bool CollectionEnabled { get; set; }

    public bool Recording => _consent && CollectionEnabled;

    public void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        if (!Recording || !IsValidName(name, 40)) return;
        var args = new JsonObject();
        foreach (var p in parameters)
        {
            if (!IsValidName(p.Name, 40)) continue;
            // The record's constructor accepts any object, so a boxed int is widened to long here
            // and an unlisted type is stored as its text.
            args[p.Name] = p.Value switch
            {
                long l => JsonValue.Create(l),
                int i => JsonValue.Create((long)i),
                double d => JsonValue.Create(d),
                _ => JsonValue.Create(p.Value.ToString() ?? ""),
            };
        }
        Sink.Append(new JsonObject { ["time"] = _context.Timestamp(), ["event"] = name, ["params"] = args });
    }

    public void SetUserProperty(string name, string? value)
    {
        // The limit is 24 characters here against 40 for events: a name of 30 letters passes as an
        // event and is refused as a property.
        if (!Recording || !IsValidName(name, 24)) return;
        Sink.Append(new JsonObject { ["time"] = _context.Timestamp(), ["user_property"] = name, ["value"] = value });
    }


    private static bool IsValidName(string name, int max)
    {
        if (name.Length is > 0 && name.Length <= max && NameRule().IsMatch(name)) return true;
        Diagnostics.EngineLog.Warning("Analytics name refused: " + name);
        return false;
    }

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9_]*$")]
    private static partial Regex NameRule();
}
