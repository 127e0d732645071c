using Velmora.Content;
using Velmora.Content.Bundles;
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Effects.Fly;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.UI.GameViews;

namespace Velmora.Effects;

/// <summary>
/// The effects of a composition put together by hand (the kitchen preview, tools): a game view
/// on the scene, the template manager over the runtime's built-in content, the action queue, the
/// effect manager and the effects and fly-items modules, installed into the given context.
/// The game's own composition installs these services itself and needs none of this.
/// </summary>
public sealed class EffectsKit : IDisposable
{
    private readonly EffectsModule _effectsModule;
    private readonly FlyItemsModule _flyItemsModule;

    private EffectsKit(EffectManager effects, EffectsView view, EffectsModule effectsModule, FlyItemsModule flyItemsModule)
    {
        Effects = effects;
        View = view;
        _effectsModule = effectsModule;
        _flyItemsModule = flyItemsModule;
    }

    public EffectManager Effects { get; }

    public EffectsView View { get; }

    public static EffectsKit Attach(EngineRuntime runtime, Scene scene, Context context, Injector injector)
    {
        var effects = InstallServices(runtime, scene, context, injector);
        var view = EffectsView.For(context.Get<GameView>());
        var effectsModule = new EffectsModule(view);
        var flyItemsModule = new FlyItemsModule(view);
        foreach (var module in new Velmora.Core.States.Module[] { effectsModule, flyItemsModule })
        {
            injector.Inject(module);
            module.Initialize();
        }
        return new EffectsKit(effects, view, effectsModule, flyItemsModule);
    }

    /// <summary>
    /// Only the services, for a composition whose play state adds the effect modules itself:
    /// a game view on <paramref name="scene"/>, the template manager, the action queue, the
    /// effect manager and the dish size table.
    /// </summary>
    public static EffectManager InstallServices(EngineRuntime runtime, Scene scene, Context context, Injector injector)
    {
        var sources = ContentSources.FromRuntime(runtime);
        var frames = new ManualFrames();
        var actions = new ActionManager();
        var paths = new PrefabPathProvider(new AsyncResourceLoader { Sources = sources },
            new AsyncResourceFromBundleLoader(sources, actions, frames), new AsyncAvatarLoader { Sources = sources },
            new AsyncBotAvatarLoader { Sources = sources }, new AsyncResourceLoaderFromDevice { Sources = sources });
        EffectTemplates.RegisterDefaults(runtime.Templates);
        var effects = context.TryGet<EffectManager>() ?? new EffectManager();
        var sizes = new FlyItemsManager(path => runtime.Resources.TryLoadText(path, out var text) ? text : null);
        sizes.Initialize(new Velmora.Data.GameConfig());
        context.Install(effects, actions, GameView.Create(scene), new PrefabManager(paths, frames), sizes);
        injector.Inject(actions);
        return effects;
    }

    public void Dispose()
    {
        _flyItemsModule.Dispose();
        _effectsModule.Dispose();
    }
}
