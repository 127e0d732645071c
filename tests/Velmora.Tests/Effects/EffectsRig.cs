using Velmora.Content;
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Effects;
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Tests.Content;
using Velmora.UI.GameViews;
using Timer = Velmora.Core.Timing.Timer;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Effects;

/// <summary>
/// A running scene with a game view, the template manager over an empty content folder (the
/// effect templates are the code-built ones), the action queue, the central timer driven by the
/// frames and the effects module attached. Frames are 1/50 s of a manual clock.
/// </summary>
public sealed class EffectsRig : IDisposable
{
    public const float kFrame = 0.02f;

    private readonly ContentFixture _content = new();

    public EffectsRig(bool attachModule = true)
    {
        Host = new HeadlessHost { FrameDelta = kFrame };
        Scene = Host.Runtime.Scenes.CreateScene("Main");
        Timer = new Timer(() => Host.Runtime.Time.UnscaledTime);
        Scene.CreateObject("TimerDriver").AddComponent<TimerDriver>().Timer = Timer;
        GameView = GameView.Create(Scene);
        Templates = _content.Sources.Templates;
        EffectTemplates.RegisterDefaults(Templates);
        Context = new Context();
        Injector = new Injector(Context);
        Context.Install(Injector, Effects, Actions, Timer, GameView, Prefabs);
        Injector.Inject(Actions);
        View = EffectsView.For(GameView);
        if (attachModule)
        {
            Module = new EffectsModule(View);
            Injector.Inject(Module);
            Module.Initialize();
        }
    }

    public HeadlessHost Host { get; }
    public Scene Scene { get; }
    public Timer Timer { get; }
    public GameView GameView { get; }
    public Velmora.Engine.Templates.TemplateCatalog Templates { get; }
    public Context Context { get; }
    public Injector Injector { get; }
    public EffectManager Effects { get; } = new();
    public ActionManager Actions { get; } = new();
    public PrefabManager Prefabs => _content.Manager;
    public EffectsView View { get; }
    public EffectsModule? Module { get; }

    public void Advance(float seconds) => Host.Advance(seconds);

    /// <summary>A plain object in the scene, for tweens and flights.</summary>
    public SceneObject Object(string name, float scale = 1f)
    {
        var obj = Scene.CreateObject(name);
        obj.Transform.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
        return obj;
    }

    public void Dispose()
    {
        Module?.Dispose();
        _content.Dispose();
    }

    /// <summary>Steps the central timer with the frames, as the game's entry object does.</summary>
    private sealed class TimerDriver : Component, IUpdatable, ILateUpdatable
    {
        public Timer Timer { get; set; } = null!;

        public void Update() => Timer.FrameStep();

        public void LateUpdate() => Timer.LateFrameStep();
    }
}
