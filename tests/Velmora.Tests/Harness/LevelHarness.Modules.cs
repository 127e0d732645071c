using Velmora.Core.States;
using Velmora.Level.Hub;

namespace Velmora.Tests.Harness;

// Only level modules, on a hub built by the caller (see ModelHarness.Hub) and swapped into the composition.
public sealed partial class LevelHarness
{
    /// <summary>A level composed around <paramref name="hub"/>; add its modules with <see cref="Add{T}()"/>.</summary>
    public static LevelHarness ForModules(GameManager hub)
    {
        var harness = new LevelHarness(hub.Config, withSound: true);
        harness.Composition.Replace(_ => hub);
        harness.Compose(hub.Model.Info);
        return harness;
    }

    /// <summary>Creates a module, fills it from the level's context and initialises it; the level step runs it from then on.</summary>
    public T Add<T>() where T : Module, new() => Add(new T());

    /// <summary>Fills a module built by the test from the level's context, initialises it and steps it from then on.</summary>
    public T Add<T>(T module) where T : Module
    {
        Scope.Injector.Inject(module);
        module.Initialize();
        Modules.Add(module);
        return module;
    }
}
