using System.Globalization;
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;

namespace Velmora.Debug.Recording;

/// <summary>
/// Plays an <see cref="InputRecorder"/> text back as the input source: from the first frame of the
/// level, each recorded change comes on its frame and holds until the next; commands and pauses
/// are played on their frames, seeds wait for the level that asks for one. A loading screen that
/// finishes re-times what follows its recorded completion, so a load that takes other frames than
/// it did while recording does not shift the taps. Lines that do not parse are logged and skipped, never run.
/// </summary>
public sealed class InputReplayer : IInputSource
{
    private enum Kind { Change, Command, Pause, Loaded, Seed }

    private sealed record InputData(int SourceTime, Kind Kind, InputSnapshot At = default, string Name = "", string? Argument = null, bool Paused = false, int Seed = 0);

    private readonly Func<bool> _levelPlaying;
    private readonly LinkedList<InputData> _events = new();
    private readonly Queue<int> _seeds = new();
    private readonly Dictionary<string, string> _firstLoadJsons = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string?> _storedAtFirstRead = new(StringComparer.Ordinal);
    private readonly Velmora.Debug.Console.ConsoleCommands? _table;
    private InputSnapshot _current;
    private int _frame = -1;
    private int _shift;
    private readonly List<(int Frame, float Delta)> _deltas = new();
    private int _deltaAt = -1;

    /// <param name="levelPlaying">Whether the level the recording was made in is playing.</param>
    /// <param name="commands">The console's commands; a recorded command runs only through this table, and not at all without it.</param>
    public InputReplayer(string recording, Func<bool> levelPlaying, Velmora.Debug.Console.ConsoleCommands? commands = null)
    {
        _levelPlaying = levelPlaying;
        _table = commands;
        foreach (var line in RecordingOf(recording).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (ParseDelta(line.TrimEnd('\r')) is { } d) _deltas.Add(d);
            else if (Parse(line.TrimEnd('\r')) is { } e) _events.AddLast(e);
            else if (line.StartsWith(RecordSession.kStepsWord, StringComparison.Ordinal)) continue;
            else if (line.StartsWith(InputRecorder.kSaveWord, StringComparison.Ordinal) && line.IndexOf(' ', InputRecorder.kSaveWord.Length) is int gap and > 0)
                _firstLoadJsons[line[InputRecorder.kSaveWord.Length..gap]] = line[(gap + 1)..].TrimEnd('\r');
            else if (line.StartsWith("seed ", StringComparison.Ordinal)
                && int.TryParse(line.AsSpan(5), NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed)) Seed = seed;
            else Velmora.Core.Log.Warning(Velmora.Core.Channel.Debug, "Replay: dropped line " + line);
        }
    }

    /// <summary>The seed the recorded level was played with.</summary>
    public int Seed { get; }

    /// <summary>Runs a replayed pause or resume as the application's own would.</summary>
    public Action<bool>? Pause { get; set; }

    /// <summary>
    /// Whether <see cref="TrackLoadedEvent"/> is wired to the game's loading screen. Until it is, a recorded
    /// completion is passed over on its frame; once it is, the events behind it wait for the real one.
    /// </summary>
    public bool HearsLoading { get; set; }

    /// <summary>True once every recorded change has been played.</summary>
    public bool IsFinished => _events.Count == 0;

    /// <summary>The recording part of a saved log (what follows its touches line), or the whole text when it is a bare recording.</summary>
    public static string RecordingOf(string text)
    {
        int at = text.IndexOf(Velmora.Debug.Console.LogFile.kTouches, StringComparison.Ordinal);
        return at < 0 ? text : text[(at + Velmora.Debug.Console.LogFile.kTouches.Length)..];
    }

    /// <summary>The save slots whose first text the recording carries.</summary>
    public IReadOnlyCollection<string> RecordedSlots => _firstLoadJsons.Keys;

    /// <summary>A save slot as the recorded run read it; a slot the recording does not carry reads as stored.</summary>
    /// <remarks>
    /// The recorded text stands in for the stored one only until the game writes the slot: a later read whose
    /// stored text differs from the one met at the first read gets what the game wrote, never the old record.
    /// </remarks>
    public string? LoadData(string key, string? json)
    {
        lock (_firstLoadJsons)
        {
            if (!_firstLoadJsons.TryGetValue(key, out var recorded)) return json;
            if (!_storedAtFirstRead.TryGetValue(key, out var first))
            {
                _storedAtFirstRead[key] = json;
                return recorded;
            }
            return string.Equals(json, first, StringComparison.Ordinal) ? recorded : json;
        }
    }

    /// <summary>The seed for a level that starts now: the first level's, then each recorded later one in turn.</summary>
    public int NextSeed()
    {
        if (_firstTaken && _seeds.Count > 0) return _seeds.Dequeue();
        _firstTaken = true;
        return Seed;
    }

    private bool _firstTaken;

    /// <summary>A loading screen finished: what was recorded after the matching completion keeps its distance to it.</summary>
    public void TrackLoadedEvent()
    {
        if (_frame < 0 || !_events.Any(e => e.Kind == Kind.Loaded)) return;
        while (_events.First is { } head)
        {
            _events.RemoveFirst();
            if (head.Value.Kind == Kind.Loaded)
            {
                _shift = _frame - head.Value.SourceTime;
                return;
            }
            Play(head.Value);
        }
    }

    /// <summary>
    /// How long the coming frame lasted when it was recorded, for a host that steps its own frames; null before
    /// the recorded level plays or when the recording gives no lengths (the host keeps its own then).
    /// </summary>
    public float? NextFrameDelta()
    {
        if (_frame < 0 || _deltas.Count == 0) return null;
        int next = _frame + 1;
        while (_deltaAt + 1 < _deltas.Count && _deltas[_deltaAt + 1].Frame + _shift <= next) _deltaAt++;
        return _deltaAt >= 0 ? _deltas[_deltaAt].Delta : null;
    }

    private static (int, float)? ParseDelta(string line)
    {
        var cells = line.Split(':');
        return cells.Length == 3 && cells[1] == InputRecorder.kDeltaWord
            && int.TryParse(cells[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frame)
            && float.TryParse(cells[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float delta)
            && float.IsFinite(delta) && delta > 0f ? (frame, delta) : null;
    }

    public InputSnapshot Poll(EngineRuntime runtime)
    {
        if (!_levelPlaying() && _frame < 0) return default;
        _frame++;
        while (_events.First is { } head && (head.Value.Kind != Kind.Loaded || !HearsLoading) && head.Value.SourceTime + _shift <= _frame)
        {
            _events.RemoveFirst();
            Play(head.Value);
        }
        var box = new Letterbox(runtime.WindowSize, runtime.ScreenSize);
        return _current with { PointerWindow = box.ReferenceToWindow(_current.PointerWindow) };
    }

    private void Play(InputData e)
    {
        switch (e.Kind)
        {
            case Kind.Change: _current = e.At; break;
            case Kind.Seed: _seeds.Enqueue(e.Seed); break;
            case Kind.Pause: Pause?.Invoke(e.Paused); break;
            case Kind.Command:
                if (_table != null) _table.Run(e.Name, e.Argument);
                else Velmora.Core.Log.Warning(Velmora.Core.Channel.Debug, "Replay: no console to run " + e.Name);
                break;
        }
    }

    private static InputData? Parse(string line)
    {
        var cells = line.Split(':');
        if (cells.Length < 2 || !int.TryParse(cells[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frame)) return null;
        switch (cells[1])
        {
            case InputRecorder.kCommandWord when cells.Length is 3 or 4:
                return new InputData(frame, Kind.Command, Name: cells[2], Argument: cells.Length == 4 ? cells[3] : null);
            case nameof(InputRecorder.InputType.EventPause) when cells.Length == 3:
                return new InputData(frame, Kind.Pause, Paused: cells[2] == "True");
            case nameof(InputRecorder.InputType.EventLoaded) when cells.Length == 2:
                return new InputData(frame, Kind.Loaded);
            case nameof(InputRecorder.InputType.EventSeed) when cells.Length == 3 && int.TryParse(cells[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed):
                return new InputData(frame, Kind.Seed, Seed: seed);
        }
        if (cells.Length == 5
            && float.TryParse(cells[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
            && float.TryParse(cells[3], NumberStyles.Float, CultureInfo.InvariantCulture, out float y))
            return new InputData(frame, Kind.Change, new InputSnapshot(cells[1] == "1", new Vector2(x, y), cells[4] == "1"));
        return null;
    }
}
