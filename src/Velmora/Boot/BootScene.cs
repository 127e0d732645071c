using Velmora.Core.Consent;
using Velmora.UI.Consent;
using Velmora.UI.Platform;
using Velmora.Core.Logging;
using Velmora.Core.Settings;
using Velmora.Core.Threading;
using Velmora.Core.Views;
using Velmora.Engine;
using Velmora.Engine.Platform;
using Velmora.Engine.Scenes;
using Velmora.UI.Loading;

namespace Velmora.Boot;

/// <summary>
/// The first scene, "Main", with its root object "Controller" that carries the entry object.
/// Registering it also runs what must happen once before the first scene: the log header
/// and the main thread.
/// </summary>
public static class BootScene
{
    public const string kName = "Main";
    public const string kControllerName = "Controller";

    /// <param name="platform">The local platform services of an interactive run; none for headless runs and tests.</param>
    public static void Register(EngineRuntime runtime, LocalPlatform? platform = null) => Register(runtime, platform, meanwhile: null);

    /// <summary>
    /// The same, with <paramref name="meanwhile"/> run on this thread while the content catalogues (component
    /// types, scene files, templates) are registered on a worker; the boot scene is registered once both are done.
    /// </summary>
    public static void Register(EngineRuntime runtime, LocalPlatform? platform, Action? meanwhile) =>
        Register(runtime, Task.FromResult(platform), meanwhile);

    /// <summary>The same, with the platform services still being built on a worker; they are waited for with the catalogues.</summary>
    public static void Register(EngineRuntime runtime, Task<LocalPlatform?> platformMade, Action? meanwhile)
    {
        LogHeaderOverride.OverrideHeader();
        ExplicitFullyDrawnCall.SubSystemRegister();
        MainThread.Init(runtime);
        if (meanwhile == null)
        {
            RegisterComponents(runtime);
            RegisterTemplates(runtime);
        }
        else
        {
            // Two workers: the component table and the template catalogue are separate structures. A third
            // decodes the loading screen's pictures, so the boot scene finds them ready. The component table
            // (every type of the game's assembly loaded, a few hundred milliseconds) is not waited for here: it
            // goes on through the first frame, which names no component by a file, and the registry holds
            // whoever reads it first until it is complete (the composition's templates, a frame later).
            double t0 = Velmora.Engine.Diagnostics.StartTrace.Now;
            var components = runtime.Templates.Components.RegisterAllMeanwhile(typeof(BootScene).Assembly);
            if (Velmora.Engine.Diagnostics.StartTrace.IsOn)
                components.ContinueWith(_ => Velmora.Engine.Diagnostics.StartTrace.Step("component types", t0), TaskScheduler.Default);
            var templates = Task.Run(() => { RegisterTemplates(runtime); Velmora.Engine.Diagnostics.StartTrace.Step("templates", t0); });
            var pictures = runtime.Resources.Prefetch(LoadingView.kPictures);
            meanwhile();
            Velmora.Engine.Diagnostics.StartTrace.Step("window open", t0);
            templates.GetAwaiter().GetResult();
            pictures.GetAwaiter().GetResult();
            Velmora.Engine.Diagnostics.StartTrace.Step("boot scene's workers", t0);
            // The window is up and the loading screen ready; the pages of the screens after it decode meanwhile,
            // from the moment the loading screen shows.
            PicturePrefetch.SharedPicturesAfterFirstFrame(runtime);
        }
        var platform = platformMade.GetAwaiter().GetResult();
        Velmora.Engine.Diagnostics.StartTrace.Mark("platform ready");
        bool window = meanwhile != null;
        // A window shows its first frame (the loading screen) before the game is composed.
        runtime.Scenes.Register(kName, scene => CreateController(scene, platform).ComposeAfterFirstFrame = window);
    }

    /// <summary>
    /// The root object "Controller" with the components the composition installs beside the entry object.
    /// The game's graph without a boot makes an inactive one, whose components never wake (the loading
    /// screen builds its pictures when it wakes).
    /// </summary>
    public static GameStartBehaviour CreateController(Scene scene, LocalPlatform? platform = null, bool active = true)
    {
        var controller = scene.CreateObject(kControllerName);
        controller.SetActive(active);
        controller.AddComponent<HapticManager>();
        controller.AddComponent<LoadingView>();
        controller.AddComponent<ConsentDialogView>();
        var entry = controller.AddComponent<GameStartBehaviour>();
        entry.Platform = platform;
        if (platform != null) controller.AddComponent<PlatformOverlayView>().Overlays = platform.Context.Overlays;
        return entry;
    }

    // Reflection over the game's types: nothing here touches the window or the frame loop.
    private static void RegisterComponents(EngineRuntime runtime) =>
        // Content scenes and templates may name the game's own components.
        runtime.Templates.Components.RegisterAll(typeof(BootScene).Assembly);

    // The scene files on disk (restaurant scenes load by name) and the templates built in code.
    private static void RegisterTemplates(EngineRuntime runtime)
    {
        runtime.RegisterSceneFiles();
        Velmora.Effects.EffectTemplates.RegisterDefaults(runtime.Templates);
        Velmora.UI.Kit.KitTemplates.Register(runtime);
    }
}
