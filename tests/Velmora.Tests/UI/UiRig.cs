using System.Collections.Concurrent;
using System.Numerics;
using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Logging;
using Velmora.Core.Settings;
using Velmora.Core.Timing;
using Velmora.Engine;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.UI.GameViews;
using Velmora.UI.Input;
using Velmora.UI.Windows;

using Timer = Velmora.Core.Timing.Timer;
using Velmora.Tests.UI.Windows;

namespace Velmora.Tests.UI;

/// <summary>
/// The UI framework composed as the game composes it (injector, timer, audio, window and input
/// managers, game view) on a headless host with a camera, so taps and animations run frame by
/// frame on the manual clock. Window events and log lines are recorded in order.
/// </summary>
public sealed class UiRig : IDisposable
{
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly LoggerScope _logger;
    private readonly IDisposable _capture;

    public UiRig(bool initializeWindows = true)
    {
        // A console logger and a capture of this test's own, so tests beside it never mix their lines in.
        _logger = Log.Scope(LoggerDebugType.Engine);
        _capture = EngineLog.Capture(OnLine);
        Host = new HeadlessHost { Renderer = Renderer };
        Scene = Runtime.Scenes.CreateScene("UiTest");
        var cameraObject = Scene.CreateObject("Main Camera");
        Camera = cameraObject.AddComponent<Camera>();
        Camera.OrthographicSize = 9.6f; // 100 reference pixels per world unit
        Timer = new Timer(() => Runtime.Time.UnscaledTime);
        Scene.CreateObject("TimerPump").AddComponent<TimerPump>().Timer = Timer;

        Audio.Initialize();
        Haptics = Scene.CreateObject("Haptics").AddComponent<HapticManager>();
        Context = new Context();
        Context.Install(new Injector(Context), Timer, Audio, Haptics, Windows, Input, GameView);
        Context.InstallByType(Windows, typeof(IWindowService));
        Context.ApplyInstall();
        GameView.AttachTo(Scene);
        ProbeTemplates.Register(Runtime.Templates);
        if (initializeWindows) Windows.Initialize(GameView);
        Input.Initialize(Runtime);

        Windows.SET_INPUT += v => Events.Add("SET_INPUT(" + v + ")");
        Windows.WINDOW_POPUP_OPEN += t => Events.Add("OPEN " + t);
        Windows.WINDOW_POPUP_START_CLOSING += t => Events.Add("START_CLOSING " + t);
        Windows.WINDOW_POPUP_CLOSE += t => Events.Add("CLOSE " + t);
    }

    public HeadlessHost Host { get; }
    public EngineRuntime Runtime => Host.Runtime;
    public RecordingRenderer Renderer { get; } = new();
    public Scene Scene { get; }
    public Camera Camera { get; }
    public Timer Timer { get; }
    public Context Context { get; }
    public AudioManager Audio { get; } = new();
    public HapticManager Haptics { get; }
    public WindowManager Windows { get; } = new();
    public InputManager Input { get; } = new();
    public GameView GameView { get; } = GameView.CreateDetached();
    public List<string> Events { get; } = new();
    public IReadOnlyList<string> Lines => _lines.ToArray();

    public BackgroundView? Dim => Windows.Background.BackgroundView;

    /// <summary>Registers mediators as popups, injecting them as the manager's start-up does.</summary>
    public void AddPopups(params (WindowPopUp Id, BaseWindowMediator Mediator)[] popups)
    {
        Windows.AddPopups(popups.ToDictionary(p => p.Id, p => p.Mediator));
        foreach (var p in popups) Context.Get<Injector>().Inject(p.Mediator);
    }

    public void AddWindows(params (WindowPopUp Id, BaseWindowMediator Mediator)[] windows)
    {
        Windows.AddWindows(windows.ToDictionary(p => p.Id, p => p.Mediator));
        foreach (var p in windows) Context.Get<Injector>().Inject(p.Mediator);
    }

    /// <summary>The reference-pixel point where a world point is seen.</summary>
    public Vector2 ScreenOf(Vector2 world) => Camera.WorldToScreen(world, Runtime.ScreenSize);

    public void TapWorld(Vector2 world) => Host.Tap(ScreenOf(world));

    public void PressBack()
    {
        Host.Pointer.SetBackKey(true);
        Host.Step();
        Host.Pointer.SetBackKey(false);
        Host.Step();
    }

    public void Dispose()
    {
        _capture.Dispose();
        _logger.Dispose();
    }

    private void OnLine(string text, string stack, EngineLogKind kind) => _lines.Enqueue(text);

    private sealed class TimerPump : Component, IUpdatable, ILateUpdatable
    {
        public Timer? Timer { get; set; }

        public void Update() => Timer?.FrameStep();

        public void LateUpdate() => Timer?.LateFrameStep();
    }
}
