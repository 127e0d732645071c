using System.Numerics;
using Velmora.Content;
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Core.Logging;
using Velmora.Core.Settings;
using Velmora.Effects;
using Velmora.Engine;
using Velmora.Engine.Diagnostics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.Templates;
using Velmora.Tests.UI.Windows;
using Velmora.UI.GameViews;
using Velmora.UI.Input;
using Velmora.UI.Windows;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.Tests.Harness;

// The game's view layer on a headless host, without boot, in the game's own graph (not started):
// the central timer stepped by the frames and the game view on the host's scene, with either the
// UI framework (audio, window and input managers, a camera; window events and log lines recorded
// in order) or the effects (template manager over an empty content folder with the code-built
// effect templates, action queue, effect manager and, unless told otherwise, the effects module)
// swapped in. Frames run on the manual clock.
public sealed partial class AppHarness
{
    /// <summary>The frame of the effects composition: 1/50 s.</summary>
    public const float kEffectsFrame = 0.02f;

    private readonly ContentFixture? _content;
    private readonly HapticManager? _haptics;
    private readonly WindowManager? _windows;
    private readonly EffectsView? _view;
    private readonly Scene? _scene;
    private readonly Timer? _timer;
    private readonly Context? _context;
    private readonly Injector? _injector;
    private readonly GameView? _gameView;
    private readonly Velmora.Boot.GameGraph? _graph;

    /// <summary>The UI framework: windows, input and a camera with 100 reference pixels per world unit.</summary>
    public static AppHarness ForViews(bool initializeWindows = true) => new(initializeWindows);

    /// <summary>The effects composition; frames are <see cref="kEffectsFrame"/> long.</summary>
    public static AppHarness ForEffects(bool attachModule = true) => new(attachModule, new ContentFixture());

    private AppHarness(bool initializeWindows)
    {
        // A console logger and a capture of this test's own, so tests beside it never mix their lines in.
        _logger = Log.Scope(LoggerDebugType.Engine);
        _capture = EngineLog.Capture(OnLine);
        _windows = new WindowManager();
        Host = new HeadlessHost { Renderer = Renderer };
        _scene = Runtime.Scenes.CreateScene("UiTest");
        var cameraObject = Scene.CreateObject("Main Camera");
        Camera = cameraObject.AddComponent<Camera>();
        Camera.OrthographicSize = 9.6f; // 100 reference pixels per world unit
        _timer = new Timer(() => Runtime.Time.UnscaledTime);
        Scene.CreateObject("TimerPump").AddComponent<TimerPump>().Timer = Timer;
        _gameView = GameView.CreateDetached();

        Audio.Initialize();
        _graph = Velmora.Boot.GameGraph.Compose(table => table.Use(Audio).Use(Windows).Use(Input).Use(GameView), Timer);
        _context = _graph.Context;
        _injector = Context.Get<Injector>();
        _haptics = Context.Get<HapticManager>();
        GameView.AttachTo(Scene);
        ProbeTemplates.Register(Runtime.Templates);
        if (initializeWindows) Windows.Initialize(GameView);
        Input.Initialize(Runtime);

        Windows.SET_INPUT += v => Events.Add("SET_INPUT(" + v + ")");
        Windows.WINDOW_POPUP_OPEN += t => Events.Add("OPEN " + t);
        Windows.WINDOW_POPUP_START_CLOSING += t => Events.Add("START_CLOSING " + t);
        Windows.WINDOW_POPUP_CLOSE += t => Events.Add("CLOSE " + t);
    }

    private AppHarness(bool attachEffectsModule, ContentFixture content)
    {
        _content = content;
        Host = new HeadlessHost { FrameDelta = kEffectsFrame };
        _scene = Host.Runtime.Scenes.CreateScene("Main");
        _timer = new Timer(() => Host.Runtime.Time.UnscaledTime);
        Scene.CreateObject("TimerDriver").AddComponent<TimerPump>().Timer = Timer;
        _gameView = GameView.Create(Scene);
        EffectTemplates.RegisterDefaults(content.Sources.Templates);
        _graph = Velmora.Boot.GameGraph.Compose(table => table.Use(Effects).Use(Actions).Use(GameView).UseContent(content), Timer);
        _context = _graph.Context;
        _injector = Context.Get<Injector>();
        _view = EffectsView.For(GameView);
        if (attachEffectsModule)
        {
            Module = new EffectsModule(_view);
            Injector.Inject(Module);
            Module.Initialize();
        }
    }

    public EngineRuntime Runtime => Host.Runtime;
    public RecordingRenderer Renderer { get; } = new();
    public Scene Scene => _scene ?? throw NotComposed("scene");
    public Camera? Camera { get; }
    public Timer Timer => _timer ?? throw NotComposed("central timer");
    public Context Context => _context ?? throw NotComposed("context");
    public Injector Injector => _injector ?? throw NotComposed("injector");
    public GameView GameView => _gameView ?? throw NotComposed("game view");

    public AudioManager Audio { get; } = new();

    /// <summary>The UI composition's haptics; none in the effects composition.</summary>
    public HapticManager Haptics => _haptics ?? throw NotComposed("haptics");
    public WindowManager Windows => _windows ?? throw NotComposed("windows");
    public InputManager Input { get; } = new();
    public List<string> Events { get; } = new();
    public BackgroundView? Dim => Windows.Background.BackgroundView;

    public TemplateCatalog Templates => _content?.Sources.Templates ?? throw NotComposed("templates");
    public EffectManager Effects { get; } = new();
    public ActionManager Actions { get; } = new();
    public PrefabManager Prefabs => _content?.Manager ?? throw NotComposed("prefab manager");
    public EffectsView View => _view ?? throw NotComposed("effects view");
    public EffectsModule? Module { get; }

    /// <summary>Registers mediators as popups, injecting them as the manager's start-up does.</summary>
    public void AddPopups(params (WindowPopUp Id, BaseWindowMediator Mediator)[] popups)
    {
        Windows.AddPopups(popups.ToDictionary(p => p.Id, p => p.Mediator));
        foreach (var p in popups) Injector.Inject(p.Mediator);
    }

    public void AddWindows(params (WindowPopUp Id, BaseWindowMediator Mediator)[] windows)
    {
        Windows.AddWindows(windows.ToDictionary(p => p.Id, p => p.Mediator));
        foreach (var p in windows) Injector.Inject(p.Mediator);
    }

    /// <summary>The reference-pixel point where a world point is seen.</summary>
    public Vector2 ScreenOf(Vector2 world) =>
        (Camera ?? throw NotComposed("camera")).WorldToScreen(world, Runtime.ScreenSize);

    public void TapWorld(Vector2 world) => Host.Tap(ScreenOf(world));

    public void PressBack()
    {
        Host.Pointer.SetBackKey(true);
        Host.Step();
        Host.Pointer.SetBackKey(false);
        Host.Step();
    }

    /// <summary>A plain object in the scene, for tweens and flights.</summary>
    public SceneObject Object(string name, float scale = 1f)
    {
        var obj = Scene.CreateObject(name);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return obj;
    }

    private void DisposeViews()
    {
        _capture?.Dispose();
        _logger?.Dispose();
        Module?.Dispose();
        _content?.Dispose();
    }

    private static InvalidOperationException NotComposed(string what) => new("This composition has no " + what);
}
