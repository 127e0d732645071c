using System.Globalization;
using System.Text;
using Velmora.Core.Injection;
using Velmora.Engine;
using Velmora.Level.Models;

namespace Velmora.Debug.Recording;

/// <summary>
/// Records the input of a run that has no console (a headless development run) and, when the first
/// recorded level has ended and settled, writes it as a log file that <see cref="ReplaySession"/>
/// (the app's replay switch or the console's replay row) plays back. The file notes how many fixed
/// steps each frame carried, so the replay runs its frames the same way.
/// </summary>
public sealed class RecordSession : Velmora.Data.Save.ISaveTextTap
{
    public const string kStepsWord = "steps ";

    private readonly EngineRuntime _runtime;
    private readonly Func<Context?> _context;
    private readonly string _path;
    private readonly int _stepsPerFrame;
    private readonly Func<string> _device;
    private readonly Func<string> _version;
    private Context? _hooked;
    private Velmora.UI.Loading.LoadingManager? _loading;
    private Velmora.Data.Save.IApplicationEvents? _events;
    private bool _written;

    /// <param name="device">The header's device line, asked when the file is written (the platform may come later than the recording starts).</param>
    /// <param name="version">The application's version for the header, from the same settings as the console's saved log.</param>
    public RecordSession(EngineRuntime runtime, Func<Context?> context, string path, int stepsPerFrame, Func<string>? device = null, Func<string>? version = null)
    {
        _runtime = runtime;
        _device = device ?? (() => DescribeDevice(null, false, 0, 0));
        _version = version ?? (() => new Velmora.Engine.Platform.PlatformSettings().ApplicationVersion);
        _context = context;
        _path = path;
        _stepsPerFrame = stepsPerFrame;
        if (runtime.Input is not { } input) throw new InvalidOperationException("A recording needs the runtime's input");
        Recorder = new InputRecorder(input.Source, () => ReplaySession.Level(_context())?.Seed);
        input.Source = Recorder;
    }

    public InputRecorder Recorder { get; }

    public string? LoadData(string key, string? json) => Recorder.LoadData(key, json);

    /// <summary>Raised once the file is written: the level's end reason and coins.</summary>
    public event Action<GameEndReason, int>? WRITTEN;

    public void EndFrame()
    {
        var context = _context();
        if (context != null && !ReferenceEquals(context, _hooked) && context.TryGet<Velmora.UI.Loading.LoadingManager>() is { } loading)
        {
            if (_loading != null) _loading.LOADING_COMPLETED_TRACKED -= Recorder.TrackLoadedEvent;
            if (_events != null) _events.APPLICATION_PAUSED -= Recorder.TrackPause;
            _hooked = context;
            _loading = loading;
            _loading.LOADING_COMPLETED_TRACKED += Recorder.TrackLoadedEvent;
            _events = context.TryGet<Velmora.Data.Save.IApplicationEvents>();
            if (_events != null) _events.APPLICATION_PAUSED += Recorder.TrackPause;
        }
        if (_written || ReplaySession.Level(context)?.GameManager is not { } game) return;
        if (game.Model.EndReason is GameEndReason.None || !game.IsPaused) return;
        _written = true;
        var now = Velmora.Core.Log.Clock.GetLocalNow().DateTime;
        var recording = kStepsWord + _stepsPerFrame.ToString(CultureInfo.InvariantCulture) + "\n" + Recorder.ConvertToJson();
        var text = Velmora.Debug.Console.LogFile.Compose(_device(), now, _version(), true, [], (int)_runtime.ScreenSize.X, (int)_runtime.ScreenSize.Y, recording, []);
        var folder = Path.GetDirectoryName(Path.GetFullPath(_path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        File.WriteAllText(_path, text, new UTF8Encoding(false));
        WRITTEN?.Invoke(game.Model.EndReason, game.Model.Coins);
    }

    /// <summary>
    /// The header's device line: the machine and its system when the platform names them, and whether the
    /// run had a window (with its size) or none, so a file says where its taps were made.
    /// </summary>
    public static string DescribeDevice(Velmora.Engine.Platform.IDeviceInfo? device, bool window, int width, int height)
    {
        string where = window
            ? "window " + width.ToString(CultureInfo.InvariantCulture) + "x" + height.ToString(CultureInfo.InvariantCulture)
            : "headless";
        return device == null ? where : $"{device.DeviceName} ({device.Platform}), {where}";
    }

    /// <summary>The fixed steps per frame a recording was made with; 1 when it does not say.</summary>
    public static int StepsOf(string text)
    {
        foreach (var line in InputReplayer.RecordingOf(text).Split('\n'))
            if (line.StartsWith(kStepsWord, StringComparison.Ordinal)
                && int.TryParse(line.AsSpan(kStepsWord.Length), NumberStyles.Integer, CultureInfo.InvariantCulture, out int steps) && steps > 0) return steps;
        return 1;
    }
}
