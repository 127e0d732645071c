using System.Globalization;
using System.Text;
using Velmora.Engine;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;

namespace Velmora.Debug.Recording;

/// <summary>
/// Stands in front of an input source and writes down, from the first frame of a level, every
/// frame whose pointer or back key differs from the one before, with the level's seed, so
/// <see cref="InputReplayer"/> can play the same level again. Besides the input it notes the
/// console's commands, the application's pauses, each loading screen's completion (a replay
/// re-times what follows it) and the seed of every later level. The queue is capped.
/// </summary>
public sealed class InputRecorder : IInputSource
{
    /// <summary>Most frames one recording keeps; later changes are dropped and counted.</summary>
    public const int kMaxEntries = 100_000;

    /// <summary>What a recorded line holds besides a pointer change (which has no type word).</summary>
    public enum InputType { EventPause = 4, EventDebugPanel = 5, EventSeed = 6, EventLoaded = 7 }

    /// <summary>The word of a console command's line; short, as commands are the most common event after taps.</summary>
    public const string kCommandWord = "cmd";

    /// <summary>The word a line of <paramref name="type"/> carries after its frame.</summary>
    public static string Word(InputType type) => type == InputType.EventDebugPanel ? kCommandWord : type.ToString();

    private readonly IInputSource _inner;
    private readonly Func<int?> _levelSeed;
    private readonly List<string> _entries = new();
    private readonly Dictionary<string, string> _firstLoadJsons = new(StringComparer.Ordinal);
    private int _frame = -1;
    private int? _seed;
    private int? _lastSeed;
    private InputSnapshot _last;
    private float _lastDelta = -1f;

    /// <summary>The word of a line giving the length of this frame and the frames after it, in unscaled seconds.</summary>
    public const string kDeltaWord = "dt";

    /// <param name="levelSeed">The seed of the running level, or null while no level plays.</param>
    public InputRecorder(IInputSource inner, Func<int?> levelSeed)
    {
        _inner = inner;
        _levelSeed = levelSeed;
    }

    public int Dropped { get; private set; }

    /// <summary>False while the console is shown: its own taps are not part of the play.</summary>
    public bool IsActivate { get; set; } = true;

    public InputSnapshot Poll(EngineRuntime runtime)
    {
        var snapshot = _inner.Poll(runtime);
        var seed = _levelSeed();
        if (_seed == null && seed is { } first) _seed = _lastSeed = first;
        if (_seed == null) return snapshot;
        _frame++;
        // A later level's seed, so its replay builds the same level.
        if (seed is { } next && next != _lastSeed)
        {
            _lastSeed = next;
            TrackSeedEvent(next);
        }
        // A window's frames last as long as the screen took: a replay that steps its frames by these lengths
        // passes the same time between the same taps, so cooking, patience and lessons end on the same frames.
        float delta = runtime.Time.UnscaledDeltaTime;
        if (delta != _lastDelta)
        {
            _lastDelta = delta;
            Add(_frame.ToString(CultureInfo.InvariantCulture) + ":" + kDeltaWord + ":" + delta.ToString("R", CultureInfo.InvariantCulture));
        }
        if (!IsActivate) return snapshot;
        if (snapshot.PointerDown == _last.PointerDown && snapshot.BackDown == _last.BackDown && snapshot.PointerWindow == _last.PointerWindow) return snapshot;
        _last = snapshot;
        var at = new Letterbox(runtime.WindowSize, runtime.ScreenSize).WindowToReference(snapshot.PointerWindow);
        Add(string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2:R}:{3:R}:{4}",
            _frame, snapshot.PointerDown ? 1 : 0, at.X, at.Y, snapshot.BackDown ? 1 : 0));
        return snapshot;
    }

    /// <summary>The word of a line holding a save slot's first text: "save KEY TEXT".</summary>
    public const string kSaveWord = "save ";

    /// <summary>
    /// Keeps the first text read from each save slot (an empty slot as an empty text), so a replay starts from
    /// the record this run started from; answers the stored text unchanged. A text with a line break would
    /// break the line format and is not kept.
    /// </summary>
    public string? LoadData(string key, string? json)
    {
        if (key.Length > 0 && !key.Contains(' ') && (json == null || json.IndexOfAny(['\n', '\r']) < 0))
            lock (_firstLoadJsons) _firstLoadJsons.TryAdd(key, json ?? "");
        return json;
    }

    /// <summary>Notes a console command run on this frame, so a replay runs it again through the console's table.</summary>
    public void RecordCommand(string name, string? argument = null) =>
        TrackEvent(InputType.EventDebugPanel, Clean(name) + (argument != null ? ":" + Clean(argument) : ""));

    /// <summary>Notes the application pausing or resuming on this frame.</summary>
    public void TrackPause(bool isPaused) => TrackEvent(InputType.EventPause, isPaused ? "True" : "False");

    /// <summary>Notes that a loading screen finished on this frame.</summary>
    public void TrackLoadedEvent() => TrackEvent(InputType.EventLoaded, null);

    /// <summary>Notes the seed a later level started with.</summary>
    public void TrackSeedEvent(int seed) => TrackEvent(InputType.EventSeed, seed.ToString(CultureInfo.InvariantCulture));

    private void TrackEvent(InputType type, string? payload)
    {
        if (_seed == null) return;
        Add(Math.Max(_frame, 0).ToString(CultureInfo.InvariantCulture) + ":" + Word(type) + (payload != null ? ":" + payload : ""));
    }

    private void Add(string entry)
    {
        if (_entries.Count >= kMaxEntries) { Dropped++; return; }
        _entries.Add(entry);
    }

    private static string Clean(string text) => text.Replace(':', '_').Replace('\n', '_').Replace('\r', '_');

    /// <summary>
    /// The recording as text: "seed N", then one "frame:down:x:y:back" line per change, "frame:dt:SECONDS" where the
    /// frame length changes, "frame:cmd:NAME[:ARG]"
    /// per console command, "frame:EventPause:True|False", "frame:EventLoaded" and "frame:EventSeed:N", then
    /// one "save KEY TEXT" line per save slot read, with the first text read from it.
    /// </summary>
    public string ConvertToJson()
    {
        var text = new StringBuilder();
        text.Append("seed ").Append((_seed ?? 0).ToString(CultureInfo.InvariantCulture)).Append('\n');
        foreach (var e in _entries) text.Append(e).Append('\n');
        lock (_firstLoadJsons)
            foreach (var (key, json) in _firstLoadJsons.OrderBy(p => p.Key, StringComparer.Ordinal))
                text.Append(kSaveWord).Append(key).Append(' ').Append(json).Append('\n');
        return text.ToString();
    }
}
