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
/// The effects of a tool's run of the game's graph (the kitchen and effects previews): a game view
/// on the tool's scene, the template manager over the runtime's built-in content, the action queue,
/// the effect manager and the dish size table, to swap into the game's graph, and the effects and
/// fly-items modules on them. The game's own start-up needs none of this.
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

    /// <summary>The effect and fly-items modules on the game view of <paramref name="context"/>, filled from it and initialised.</summary>
    public static EffectsKit Attach(Context context)
    {
        var injector = context.Get<Injector>();
        var view = EffectsView.For(context.Get<GameView>());
        var effectsModule = new EffectsModule(view);
        var flyItemsModule = new FlyItemsModule(view);
        foreach (var module in new Velmora.Core.States.Module[] { effectsModule, flyItemsModule })
        {
            injector.Inject(module);
            module.Initialize();
        }
        return new EffectsKit(context.Get<EffectManager>(), view, effectsModule, flyItemsModule);
    }

    /// <summary>The services a tool swaps into the game's graph in the places of the game's own.</summary>
    public sealed record Services(EffectManager Effects, ActionManager Actions, GameView GameView, PrefabManager Prefabs, FlyItemsManager Sizes,
        PrefabPathProvider Paths, AsyncResourceLoader Resources, AsyncResourceFromBundleLoader Bundles, AsyncAvatarLoader Avatars,
        AsyncBotAvatarLoader BotAvatars, AsyncResourceLoaderFromDevice Device);

    /// <summary>
    /// A game view on <paramref name="scene"/>, the template manager over the runtime's built-in
    /// content, the action queue, the effect manager and the dish size table.
    /// </summary>
    public static Services CreateServices(EngineRuntime runtime, Scene scene)
    {
        var sources = ContentSources.FromRuntime(runtime);
        var frames = new ManualFrames();
        var actions = new ActionManager();
        var resources = new AsyncResourceLoader { Sources = sources };
        var bundles = new AsyncResourceFromBundleLoader(sources, actions, frames, new BundleLoadAnalytics(null));
        var avatars = new AsyncAvatarLoader { Sources = sources };
        var botAvatars = new AsyncBotAvatarLoader { Sources = sources };
        var device = new AsyncResourceLoaderFromDevice { Sources = sources };
        var paths = new PrefabPathProvider(resources, bundles, avatars, botAvatars, device);
        EffectTemplates.RegisterDefaults(runtime.Templates);
        var sizes = new FlyItemsManager(path => runtime.Resources.TryLoadText(path, out var text) ? text : null);
        sizes.Initialize(new Velmora.Data.GameConfig());
        return new Services(new EffectManager(), actions, GameView.Create(scene), new PrefabManager(paths, frames), sizes,
            paths, resources, bundles, avatars, botAvatars, device);
    }

    public void Dispose()
    {
        _flyItemsModule.Dispose();
        _effectsModule.Dispose();
    }
}
