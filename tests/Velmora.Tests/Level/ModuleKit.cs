using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Play;
using Module = Velmora.Core.States.Module;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.Tests.Level;

/// <summary>
/// Level modules on a bare hub, composed through the level composition with the hub swapped in,
/// with the central timer and the level step driven by hand. A module that cannot be filled fails the test.
/// </summary>
public sealed class ModuleKit : IDisposable
{
    private double _now;

    public ModuleKit(GameManager hub)
    {
        Hub = hub;
        Timer = new Timer(() => _now);
        Audio = new AudioManager();
        Audio.Initialize();
        var game = new Context();
        game.Install(new Injector(game), Timer, hub.Config, Audio);
        var composition = new LevelComposition();
        composition.Replace(_ => hub);
        Scope = composition.Build(game, hub.Model.Info);
    }

    /// <summary>The composed level; install extra services into its context before adding modules.</summary>
    public LevelScope Scope { get; }

    public GameManager Hub { get; }
    public Timer Timer { get; }
    public AudioManager Audio { get; }
    public Context Context => Scope.Context;
    private readonly List<Module> _modules = new();

    public T Add<T>() where T : Module, new()
    {
        var module = new T();
        Scope.Injector.Inject(module);
        Assert.Empty(Scope.Injector.Errors);
        module.Initialize();
        _modules.Add(module);
        return module;
    }

    /// <summary>One frame with one fixed step: the level clock first, then the modules in order, as the play state does.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            _now += LevelClock.kDefaultFixedDeltaTime;
            Timer.FrameStep();
            bool paused = Hub.IsPaused;
            float delta = Hub.Clock.Step(paused);
            foreach (var m in _modules) LevelSteps.Step(m, delta, paused);
            Timer.FixedStep();
            Timer.LateFrameStep();
        }
    }

    public void Advance(float seconds) => Step((int)MathF.Round(seconds / LevelClock.kDefaultFixedDeltaTime));

    public void Dispose()
    {
        foreach (var m in _modules) m.Dispose();
        Audio.Dispose();
    }
}
