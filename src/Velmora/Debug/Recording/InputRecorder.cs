using System.Globalization;
using System.Text;
using Velmora.Engine;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;

namespace Velmora.Debug.Recording;

/// <summary>
/// Stands in front of an input source and writes down, from the first frame of a level, every
/// frame whose pointer or back key differs from the one before, with the level's seed, so
/// <see cref="InputReplayer"/> can play the same level again. The queue is capped.
/// </summary>
public sealed class InputRecorder : IInputSource
{
    /// <summary>Most frames one recording keeps; later changes are dropped and counted.</summary>
    public const int kMaxEntries = 100_000;

    private readonly IInputSource _inner;
    private readonly Func<int?> _levelSeed;
    private readonly List<string> _entries = new();
    private int _frame = -1;
    private int? _seed;
    private InputSnapshot _last;

    /// <param name="levelSeed">The seed of the running level, or null while no level plays.</param>
    public InputRecorder(IInputSource inner, Func<int?> levelSeed)
    {
        _inner = inner;
        _levelSeed = levelSeed;
    }

    public int Dropped { get; private set; }

    public InputSnapshot Poll(EngineRuntime runtime)
    {
        var snapshot = _inner.Poll(runtime);
        if (_seed == null && _levelSeed() is { } seed) _seed = seed;
        if (_seed == null) return snapshot;
        _frame++;
        if (snapshot.PointerDown == _last.PointerDown && snapshot.BackDown == _last.BackDown && snapshot.PointerWindow == _last.PointerWindow) return snapshot;
        _last = snapshot;
        var at = new Letterbox(runtime.WindowSize, runtime.ScreenSize).WindowToReference(snapshot.PointerWindow);
        if (_entries.Count >= kMaxEntries) { Dropped++; return snapshot; }
        _entries.Add(string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2:R}:{3:R}:{4}",
            _frame, snapshot.PointerDown ? 1 : 0, at.X, at.Y, snapshot.BackDown ? 1 : 0));
        return snapshot;
    }

    /// <summary>Notes a console command run on this frame, so a replay runs it again through the console's table.</summary>
    public void RecordCommand(string name)
    {
        if (_seed == null) return;
        if (_entries.Count >= kMaxEntries) { Dropped++; return; }
        _entries.Add(Math.Max(_frame, 0).ToString(CultureInfo.InvariantCulture) + ":cmd:" + name.Replace(':', '_').Replace('\n', '_'));
    }

    /// <summary>The recording as text: "seed N" then one "frame:down:x:y:back" line per change and "frame:cmd:NAME" per console command.</summary>
    public string Text()
    {
        var text = new StringBuilder();
        text.Append("seed ").Append((_seed ?? 0).ToString(CultureInfo.InvariantCulture)).Append('\n');
        foreach (var e in _entries) text.Append(e).Append('\n');
        return text.ToString();
    }
}
