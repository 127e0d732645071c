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
    private LocalizationPanel? _languages;

    public DebugConsole(EngineRuntime runtime, SceneObject parent, DebugConsoleOptions options)
    {
        _runtime = runtime;
        _parent = parent;
        _options = options;
        _capture = new LogCapture(() => Log.Clock.GetLocalNow().DateTime);
        _capture.Start();
        // The console's own parts are development-only elements: they show only while this is on.
        DebugMode.SwitchOn(runtime);
        runtime.AddSystem(new ConsoleActivator(runtime, _capture, Open, OpenOnLogPage));
        // A crash on any thread still leaves its log behind, even when nothing opens the console.
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
        TaskScheduler.UnobservedTaskException += OnUnobservedTaskException;
        // The log file ends with the level's input, so a reported level can be played again.
        if (runtime.Input is { } input)
        {
            _recorder = new Velmora.Debug.Recording.InputRecorder(input.Source, options.LevelSeed);
            input.Source = _recorder;
            // The first text of each save slot goes with the recording, so its replay starts from the same record.
            _saveTap = runtime.AddSystem(new Velmora.Debug.Recording.RecorderSaveTap(_recorder));
            if (options.Loading != null) options.Loading.LOADING_COMPLETED_TRACKED += _recorder.TrackLoadedEvent;
            if (options.ApplicationEvents != null) options.ApplicationEvents.APPLICATION_PAUSED += _recorder.TrackPause;
        }
    }

    public Velmora.Debug.Recording.InputRecorder? Recorder => _recorder;

    private readonly Velmora.Debug.Recording.RecorderSaveTap? _saveTap;

    /// <summary>Runs a console command (and notes it in the recording).</summary>
    public bool RunCommand(string name) => SendMessage(name);

    /// <summary>Runs a console command with its argument, noting it in the recording first so a replay runs it on the same frame.</summary>
    public bool SendMessage(string methodName, string? argument = null)
    {
        _recorder?.RecordCommand(methodName, argument);
        return _options.Commands.Run(methodName, argument);
    }

    /// <summary>The language panel the main page opens.</summary>
    public LocalizationPanel? Languages => _languages;

    /// <summary>The first error's opening: the log page, so the log can be saved as it stood.</summary>
    public void OpenOnLogPage() => ShowPage(ConsolePageType.FirebaseStorage);

    public void GamePage() => ShowPage(ConsolePageType.Game);
    public void FirebaseStoragePage() => ShowPage(ConsolePageType.FirebaseStorage);
    public void DdaPage() => ShowPage(ConsolePageType.DDA);
    public void EntityPage() => ShowPage(ConsolePageType.Entity);
    public void ResetEntityPage() => ShowPage(ConsolePageType.ResetEntity);
    public void LiveOpsEntityPage() => ShowPage(ConsolePageType.LiveOpsEntity);
    public void RestaurantTypePage() => ShowPage(ConsolePageType.RestaurantType);
    public void LiveOpsSchedulerPage() => ShowPage(ConsolePageType.LiveOpsScheduler);
    public void DailyTasksPage() => ShowPage(ConsolePageType.DailyTasks);
    public void TimeManagerPage() => ShowPage(ConsolePageType.TimeManagerType);
    public void PurchaseDealPage() => ShowPage(ConsolePageType.PurchaseDeal);
    public void OnNextRestaurants() => ShowPage(ConsolePageType.RestaurantType2);
    public void OnNextRestaurants1() => ShowPage(ConsolePageType.RestaurantType3);
    public void OnNextRestaurants2() => ShowPage(ConsolePageType.RestaurantType4);
    public void OnPreviousRestaurants() => ShowPage(ConsolePageType.RestaurantType);
    public void OnPreviousRestaurants1() => ShowPage(ConsolePageType.RestaurantType2);
    public void OnPreviousRestaurants2() => ShowPage(ConsolePageType.RestaurantType3);
    public void Main() => ShowPage(ConsolePageType.Main);

    /// <summary>Starts the event of that type for a day, as the scheduler page's rows do, and hides the console.</summary>
    public void StartLiveOp(string liveOpType)
    {
        SendMessage("OnStartLiveOp", liveOpType);
        Close();
    }

    public void StartGemsBank() => StartLiveOp(nameof(Velmora.Data.Records.LiveOpsType.GemsBank));

    public void OnDicePointsAdd() => SendMessage("OnDicePointsAdd");

    public void OnDiceCoinsReset() => SendMessage("DiceCoinsReset");

    /// <summary>Back to the menu of pages.</summary>
    public void Back() => ShowPage(ConsolePageType.Main);

    /// <summary>Builds the shown page again, with current values.</summary>
    public void UpdateConsole() => Open();

    /// <summary>The "Save" row: the log file into the logs folder.</summary>
    public string OnSaveClicked() => SaveLog();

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
        if (_recorder != null) _recorder.IsActivate = false;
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
        canvas.SceneObject.AddComponent<Velmora.UI.Behaviours.DebugUIElement>();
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

    public void Close()
    {
        _canvas?.SceneObject.SetActive(false);
        if (_recorder != null) _recorder.IsActivate = true;
    }

    /// <summary>Writes the log file into the logs folder and returns its path.</summary>
    public string SaveLog()
    {
        var (name, bytes) = Compose();
        Directory.CreateDirectory(_options.LogsFolder);
        var path = Path.Combine(_options.LogsFolder, name);
        File.WriteAllBytes(path, bytes);
        SetStatus(ConsoleTexts.Format(ConsoleTexts.kSaved, "Saved {0}", Lookup, name));
        return path;
    }

    /// <summary>Writes the log file and sends it to the file storage as the signed-in player; the status shows the outcome.</summary>
    public async Task<string> UploadLogAsync()
    {
        var (name, bytes) = Compose();
        // The tester keeps a copy even when the upload fails (nobody signed in, no network).
        Directory.CreateDirectory(_options.LogsFolder);
        File.WriteAllBytes(Path.Combine(_options.LogsFolder, name), bytes);
        SetStatus(ConsoleTexts.Format(ConsoleTexts.kUploading, "Uploading {0}", Lookup, name));
        var label = await _options.Uploader.UploadAsync(name, bytes);
        SetStatus(label);
        Log.Info(Channel.Debug, label);
        return label;
    }

    /// <summary>Saves the log and sends it to the configured endpoint; the status shows the outcome, or that none is configured.</summary>
    public async Task<string> SendLogAsync()
    {
        var sender = _options.LogSender?.Invoke() ?? new ConsoleLogSender(null);
        if (!sender.HasEndpoint)
        {
            SetStatus(ConsoleLogSender.kNoEndpoint);
            return ConsoleLogSender.kNoEndpoint;
        }
        var path = SaveLog();
        sender.SetFileName(Path.GetFileName(path));
        sender.SetFilePath(path);
        SetStatus(ConsoleTexts.Format(ConsoleTexts.kSending, "Sending {0}", Lookup, Path.GetFileName(path)));
        var shown = await sender.UploadFile();
        SetStatus(shown);
        return shown;
    }

    /// <summary>
    /// The zip check: a small pack made here is unpacked by the game's one shared extractor, the one its host
    /// pumps every frame, and the status gives the pictures it made. One entry names a folder above the
    /// archive, which the extractor refuses; nothing is written anywhere.
    /// </summary>
    public async Task<string> ZipCheckAsync()
    {
        if (Velmora.Content.Downloads.ZipImageExtractorSingleton.GetManager(_runtime) is not { } extractor)
            return "";
        await extractor.ExtractImagesFromZipAsync(ZipCheckPack(), "unknown.zip");
        await Velmora.Core.Threading.MainThread.SwitchToMainThreadAsync();
        string shown = ConsoleTexts.Format(ConsoleTexts.kZipExtracted, "Extracted {0} textures", Lookup,
            extractor.GetExtractedTextures().Count.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Log.Info(Channel.Debug, shown);
        SetStatus(shown);
        return shown;
    }

    /// <summary>Three small pictures, one of them under a name that climbs out of the archive.</summary>
    public static byte[] ZipCheckPack()
    {
        using var memory = new MemoryStream();
        using (var zip = new System.IO.Compression.ZipArchive(memory, System.IO.Compression.ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, shade) in new[] { ("red.png", 0), ("icons/green.png", 1), ("../../blue.png", 2) })
            {
                var rgba = new byte[8 * 8 * 4];
                for (int i = 0; i < rgba.Length; i += 4)
                {
                    rgba[i + shade] = 255;
                    rgba[i + 3] = 255;
                }
                using var entry = zip.CreateEntry(name).Open();
                entry.Write(Velmora.Engine.Resources.PngEncoder.Encode(8, 8, rgba));
            }
        }
        return memory.ToArray();
    }

    private (string Name, byte[] Bytes) Compose(string? lastLine = null)
    {
        var now = Log.Clock.GetLocalNow().DateTime;
        var entries = _capture.Entries();
        if (lastLine != null) entries.Add(lastLine);
        var text = LogFile.Compose(_options.Device, now, _options.Version, true, entries,
            (int)_runtime.ScreenSize.X, (int)_runtime.ScreenSize.Y, _recorder?.ConvertToJson() ?? "", _options.Secrets());
        return (LogFile.FileName(now), Encoding.UTF8.GetBytes(text));
    }

    private void Build()
    {
        _canvas = UiBuild.Canvas(_parent, "DebugConsole", SortingLayers.kAboveUIEffect, kSortingOrder);
        var root = _canvas.SceneObject;
        root.AddComponent<Velmora.UI.Behaviours.DebugUIElement>();
        var panel = UiBuild.Panel(root, "Panel", new Vector2(0.04f, 0.04f), new Vector2(0.96f, 0.96f), kPanelColor);
        panel.RaycastTarget = true;
        var column = panel.SceneObject;
        _status = UiBuild.Label(column, "Status", new Vector2(0.04f, 0.92f), new Vector2(0.96f, 0.99f), 30, Color.White);
        var fetched = UiBuild.Label(column, "RemoteConfigLastFetched", new Vector2(0.6f, 0.92f), new Vector2(0.96f, 0.95f), 18, Color.White);
        fetched.SceneObject.AddComponent<Velmora.UI.Behaviours.RemoteConfigLastFetchedView>().Txt = fetched;
        var buttons = Rows().Select(r => (Label: r.Label, Click: (Action)(() => Run(r)))).ToList();
        // A long page gives the captured lines less room, so every button stays tall enough to tap.
        float linesBottom = buttons.Count > 9 ? 0.74f : 0.52f;
        _lines = UiBuild.Label(column, "Lines", new Vector2(0.04f, linesBottom), new Vector2(0.96f, 0.91f), 18, Color.White, TextAnchor.UpperLeft);
        float height = (linesBottom - 0.04f) / Math.Max(1, buttons.Count);
        for (int i = 0; i < buttons.Count; i++)
        {
            float top = linesBottom - 0.02f - i * height;
            var button = UiBuild.Button(column, buttons[i].Label.Replace(" ", ""), new Vector2(0.1f, top - height + 0.008f), new Vector2(0.9f, top),
                new Color(0.12f, 0.3f, 0.45f, 1f), ConsoleTexts.Shown(buttons[i].Label, Lookup), buttons[i].Click);
            if (button.SceneObject.FindChild("Label")?.GetComponent<Text>() is { } label) label.FontSize = 30;
        }
        SetStatus(_capture.IsCapturing
            ? ConsoleTexts.Format(ConsoleTexts.kCapturing, "Capturing", Lookup)
            : ConsoleTexts.Format(ConsoleTexts.kCaptureStopped, "Capture stopped at the first error", Lookup));
    }

    // A tester reads the console in the game's language; without a text the English label stands.
    private string? Lookup(string key) => _options.Localization?.Invoke() is { } texts && texts.TryGet(key, out var text) ? text : null;

    private IReadOnlyList<ConsoleRow> Rows() => ConsolePages.Rows(_page, _options, _options.Commands.Has);

    private void Run(ConsoleRow row)
    {
        // A switch flips its stored value first: the command that follows reads it.
        if (row.Own == ConsoleOwnAction.ToggleRewardedNoFill) Flip(ConsolePages.kRewardedNoFill);
        if (row.Own == ConsoleOwnAction.ToggleInterstitialNoFill) Flip(ConsolePages.kInterstitialNoFill);
        if (row.Command != null) SendMessage(row.Command, row.Argument);
        switch (row.Own)
        {
            case ConsoleOwnAction.SaveLog: OnSaveClicked(); break;
            case ConsoleOwnAction.UploadLog: _ = UploadLogAsync(); break;
            case ConsoleOwnAction.Replay: ReplayLastLog(); break;
            case ConsoleOwnAction.SendLog: _ = SendLogAsync(); break;
            case ConsoleOwnAction.ZipCheck: _ = ZipCheckAsync(); break;
            case ConsoleOwnAction.Languages:
                Close();
                (_languages ??= LocalizationPanel.Build(_parent, kSortingOrder, _options.Localization)).ShowPanel();
                return;
            case ConsoleOwnAction.Close: Close(); return;
            case ConsoleOwnAction.Back: Back(); return;
        }
        if (row.Page is { } page) ShowPage(page);
        else if (row.After == ConsoleAfter.Rebuild) Open();
        else if (row.After == ConsoleAfter.Close) Close();
    }

    private void Flip(string key)
    {
        if (_options.Preferences is not { } preferences) return;
        preferences.SetInt(key, preferences.GetInt(key, 0) == 0 ? 1 : 0);
        preferences.Save();
    }

    // The newest saved log's recording plays from the next level start; the status says which file, or why none.
    private void ReplayLastLog()
    {
        var newest = Directory.Exists(_options.LogsFolder)
            ? new DirectoryInfo(_options.LogsFolder).GetFiles("*.txt").OrderByDescending(f => f.LastWriteTimeUtc).FirstOrDefault()
            : null;
        if (newest == null || _options.StartReplay == null)
        {
            SetStatus(newest == null ? "No saved log to replay" : "Replays are not available here");
            return;
        }
        _options.StartReplay(File.ReadAllText(newest.FullName));
        SetStatus(ConsoleTexts.Format(ConsoleTexts.kReplaying, "Replaying {0} from the next level", Lookup, newest.Name));
    }

    private void OnUnhandledException(object? sender, UnhandledExceptionEventArgs e) => WriteCrash("Unhandled exception", e.ExceptionObject as Exception);

    private void OnUnobservedTaskException(object? sender, UnobservedTaskExceptionEventArgs e) => WriteCrash("Unobserved task exception", e.Exception);

    /// <summary>What the crash hooks run: the log with the crash appended goes to the logs folder at once.</summary>
    // Runs on whichever thread failed, maybe while the process goes down: the file is all that matters.
    public void WriteCrash(string kind, Exception? exception)
    {
        try
        {
            // The capture stops at the first error, which may have come before the crash: the crash's own
            // line is added to the file whether or not the capture still runs.
            string line = "[" + Log.Clock.GetLocalNow().DateTime.ToString("HH:mm:ss", System.Globalization.CultureInfo.InvariantCulture) + "] Exception: "
                + kind + ": " + exception?.Message + "\n" + exception;
            var (name, bytes) = Compose(line);
            Directory.CreateDirectory(_options.LogsFolder);
            File.WriteAllBytes(Path.Combine(_options.LogsFolder, name), bytes);
        }
        catch (Exception) when (exception != null)
        {
            // Nothing is left to report to when writing the crash itself fails.
        }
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

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
        TaskScheduler.UnobservedTaskException -= OnUnobservedTaskException;
        if (_recorder != null)
        {
            if (_options.Loading != null) _options.Loading.LOADING_COMPLETED_TRACKED -= _recorder.TrackLoadedEvent;
            if (_options.ApplicationEvents != null) _options.ApplicationEvents.APPLICATION_PAUSED -= _recorder.TrackPause;
        }
        if (_saveTap != null) _runtime.RemoveSystem(_saveTap);
        _capture.Dispose();
        DebugMode.SwitchOff(_runtime);
    }
}
