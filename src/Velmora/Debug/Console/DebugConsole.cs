using System.Numerics;
using System.Text;
using Velmora.Core;
using Velmora.Core.Views;
using Velmora.Engine;
using Velmora.Engine.Graphics;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;

namespace Velmora.Debug.Console;

/// <summary>
/// The development console: a column over the game with the latest captured lines and the buttons
/// of one page (a menu of pages, the log's save and upload, grants, level and clock commands).
/// It exists only when the development setting is on.
/// </summary>
public sealed class DebugConsole : IDisposable
{
    public const int kSortingOrder = 1000;
    public const int kShownLines = 14;
    public static readonly Color kPanelColor = new(46 / 255f, 168 / 255f, 229 / 255f, 233 / 255f);

    private readonly EngineRuntime _runtime;
    private readonly SceneObject _parent;
    private readonly DebugConsoleOptions _options;
    private readonly LogCapture _capture;
    private readonly Velmora.Debug.Recording.InputRecorder? _recorder;
    private Canvas? _canvas;
    private Text? _status;
    private Text? _lines;
    private ConsolePageType _page = ConsolePageType.Main;
    private FPSDisplay? _fps;

    public DebugConsole(EngineRuntime runtime, SceneObject parent, DebugConsoleOptions options)
    {
        _runtime = runtime;
        _parent = parent;
        _options = options;
        _capture = new LogCapture(() => Log.Clock.GetLocalNow().DateTime);
        _capture.Start();
        runtime.AddSystem(new ConsoleActivator(runtime, _capture, Open));
        // The log file ends with the level's input, so a reported level can be played again.
        if (runtime.Input is { } input)
        {
            _recorder = new Velmora.Debug.Recording.InputRecorder(input.Source, options.LevelSeed);
            input.Source = _recorder;
        }
    }

    public Velmora.Debug.Recording.InputRecorder? Recorder => _recorder;

    /// <summary>Runs a console command (and notes it in the recording).</summary>
    public bool RunCommand(string name)
    {
        _recorder?.RecordCommand(name);
        return _options.Commands.Run(name);
    }

    public LogCapture Capture => _capture;

    public bool IsOpen => _canvas is { SceneObject.ActiveSelf: true };

    /// <summary>The last status line shown ("Saved …", "Uploaded …").</summary>
    public string Status => _status?.Value ?? "";

    /// <summary>The page the console shows when it opens.</summary>
    public ConsolePageType Page => _page;

    /// <summary>The labels of the shown page's buttons, in column order.</summary>
    public IReadOnlyList<string> Labels => Rows().Select(r => r.Label).ToList();

    /// <summary>Shows the console, built anew for its page.</summary>
    public void Open()
    {
        string status = Status;
        _canvas?.SceneObject.Destroy();
        Build();
        if (status.Length > 0) SetStatus(status);
        _canvas!.SceneObject.SetActive(true);
        (_fps ??= BuildFps()).OnActivated();
        Refresh();
    }

    /// <summary>The frame-rate display; it shows once the console has opened.</summary>
    public FPSDisplay? Fps => _fps;

    // A thin strip of its own at the top, above the game and beside the console, hidden until shown.
    private FPSDisplay BuildFps()
    {
        var canvas = UiBuild.Canvas(_parent, "FPSDisplay", SortingLayers.kAboveUIEffect, kSortingOrder + 1);
        var fps = canvas.SceneObject.AddComponent<FPSDisplay>();
        fps.UguiText = UiBuild.Label(canvas.SceneObject, "Rate", new Vector2(0.01f, 0.965f), new Vector2(0.6f, 0.995f), 22, Color.White, TextAnchor.UpperLeft);
        canvas.SceneObject.SetActive(false);
        return fps;
    }

    /// <summary>Clicks the shown page's button with <paramref name="label"/>, as a tap on it would; false when the page has none.</summary>
    public bool Click(string label)
    {
        var row = Rows().FirstOrDefault(r => r.Label == label);
        if (row == null) return false;
        Run(row);
        return true;
    }

    public void Close() => _canvas?.SceneObject.SetActive(false);

    /// <summary>Writes the log file into the logs folder and returns its path.</summary>
    public string SaveLog()
    {
        var (name, bytes) = Compose();
        Directory.CreateDirectory(_options.LogsFolder);
        var path = Path.Combine(_options.LogsFolder, name);
        File.WriteAllBytes(path, bytes);
        SetStatus("Saved " + name);
        return path;
    }

    /// <summary>Sends the log file to the file storage as the signed-in player; the status shows the outcome.</summary>
    public async Task<string> UploadLogAsync()
    {
        var (name, bytes) = Compose();
        SetStatus("Uploading " + name);
        var label = await _options.Uploader.UploadAsync(name, bytes);
        SetStatus(label);
        Log.Info(Channel.Debug, label);
        return label;
    }

    private (string Name, byte[] Bytes) Compose()
    {
        var now = Log.Clock.GetLocalNow().DateTime;
        var text = LogFile.Compose(_options.Device, now, _options.Version, true, _capture.Entries(),
            (int)_runtime.ScreenSize.X, (int)_runtime.ScreenSize.Y, _recorder?.Text() ?? "", _options.Secrets());
        return (LogFile.FileName(now), Encoding.UTF8.GetBytes(text));
    }

    private void Build()
    {
        _canvas = UiBuild.Canvas(_parent, "DebugConsole", SortingLayers.kAboveUIEffect, kSortingOrder);
        var root = _canvas.SceneObject;
        var panel = UiBuild.Panel(root, "Panel", new Vector2(0.04f, 0.04f), new Vector2(0.96f, 0.96f), kPanelColor);
        panel.RaycastTarget = true;
        var column = panel.SceneObject;
        _status = UiBuild.Label(column, "Status", new Vector2(0.04f, 0.92f), new Vector2(0.96f, 0.99f), 30, Color.White);
        _lines = UiBuild.Label(column, "Lines", new Vector2(0.04f, 0.52f), new Vector2(0.96f, 0.91f), 18, Color.White, TextAnchor.UpperLeft);
        var buttons = Rows().Select(r => (Label: r.Label, Click: (Action)(() => Run(r)))).ToList();
        float height = 0.46f / buttons.Count;
        for (int i = 0; i < buttons.Count; i++)
        {
            float top = 0.5f - i * height;
            var button = UiBuild.Button(column, buttons[i].Label.Replace(" ", ""), new Vector2(0.1f, top - height + 0.008f), new Vector2(0.9f, top),
                new Color(0.12f, 0.3f, 0.45f, 1f), buttons[i].Label, buttons[i].Click);
            if (button.SceneObject.FindChild("Label")?.GetComponent<Text>() is { } label) label.FontSize = 30;
        }
        SetStatus(_capture.IsCapturing ? "Capturing" : "Capture stopped at the first error");
    }

    private IReadOnlyList<ConsoleRow> Rows() => ConsolePages.Rows(_page, _options, _options.Commands.Has);

    private void Run(ConsoleRow row)
    {
        if (row.Command != null) RunCommand(row.Command);
        switch (row.Own)
        {
            case ConsoleOwnAction.SaveLog: SaveLog(); break;
            case ConsoleOwnAction.UploadLog: _ = UploadLogAsync(); break;
            case ConsoleOwnAction.Close: Close(); return;
            case ConsoleOwnAction.Back: ShowPage(ConsolePageType.Main); return;
        }
        if (row.Page is { } page) ShowPage(page);
        else if (row.After == ConsoleAfter.Rebuild) Open();
        else if (row.After == ConsoleAfter.Close) Close();
    }

    private void ShowPage(ConsolePageType page)
    {
        _page = page;
        Open();
    }

    private void Refresh()
    {
        if (_lines == null) return;
        var entries = _capture.Entries();
        _lines.Value = string.Join('\n', entries.Skip(Math.Max(0, entries.Count - kShownLines)).Select(l => l.Length > 110 ? l[..110] : l));
    }

    private void SetStatus(string text)
    {
        if (_status != null) _status.Value = text;
    }

    public void Dispose() => _capture.Dispose();
}
