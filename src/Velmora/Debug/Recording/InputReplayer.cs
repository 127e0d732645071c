using System.Globalization;
using System.Numerics;
using Velmora.Engine;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;

namespace Velmora.Debug.Recording;

/// <summary>
/// Plays an <see cref="InputRecorder"/> text back as the input source: from the first frame of the
/// level, each recorded change comes on its frame and holds until the next. Lines that do not
/// parse are logged and skipped, never run.
/// </summary>
public sealed class InputReplayer : IInputSource
{
    private readonly Func<bool> _levelPlaying;
    private readonly Queue<(int Frame, InputSnapshot At)> _changes = new();
    private readonly Queue<(int Frame, string Name)> _commands = new();
    private readonly Velmora.Debug.Console.ConsoleCommands? _table;
    private InputSnapshot _current;
    private int _frame = -1;

    /// <param name="levelPlaying">Whether the level the recording was made in is playing.</param>
    /// <param name="commands">The console's commands; a recorded command runs only through this table, and not at all without it.</param>
    public InputReplayer(string recording, Func<bool> levelPlaying, Velmora.Debug.Console.ConsoleCommands? commands = null)
    {
        _levelPlaying = levelPlaying;
        _table = commands;
        foreach (var line in recording.Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line.StartsWith("seed ", StringComparison.Ordinal)
                && int.TryParse(line.AsSpan(5), NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed)) { Seed = seed; continue; }
            var cells = line.Split(':');
            if (cells.Length == 3 && cells[1] == "cmd" && int.TryParse(cells[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int at))
            {
                _commands.Enqueue((at, cells[2]));
                continue;
            }
            if (cells.Length == 5 && int.TryParse(cells[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frame)
                && float.TryParse(cells[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float x)
                && float.TryParse(cells[3], NumberStyles.Float, CultureInfo.InvariantCulture, out float y))
                _changes.Enqueue((frame, new InputSnapshot(cells[1] == "1", new Vector2(x, y), cells[4] == "1")));
            else Velmora.Core.Log.Warning(Velmora.Core.Channel.Debug, "Replay: dropped line " + line);
        }
    }

    /// <summary>The seed the recorded level was played with.</summary>
    public int Seed { get; }

    /// <summary>True once every recorded change has been played.</summary>
    public bool IsFinished => _changes.Count == 0 && _commands.Count == 0;

    public InputSnapshot Poll(EngineRuntime runtime)
    {
        if (!_levelPlaying() && _frame < 0) return default;
        _frame++;
        while (_changes.Count > 0 && _changes.Peek().Frame <= _frame) _current = _changes.Dequeue().At;
        while (_commands.Count > 0 && _commands.Peek().Frame <= _frame)
        {
            var name = _commands.Dequeue().Name;
            if (_table != null) _table.Run(name);
            else Velmora.Core.Log.Warning(Velmora.Core.Channel.Debug, "Replay: no console to run " + name);
        }
        var box = new Letterbox(runtime.WindowSize, runtime.ScreenSize);
        return _current with { PointerWindow = box.ReferenceToWindow(_current.PointerWindow) };
    }
}
