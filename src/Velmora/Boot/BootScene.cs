using Velmora.Core.Consent;
using Velmora.UI.Consent;
using Velmora.UI.Platform;
using Velmora.Core.Logging;
using Velmora.Core.Settings;
using Velmora.Core.Threading;
using Velmora.Core.Views;
using Velmora.Engine;
using Velmora.Engine.Platform;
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
    public static void Register(EngineRuntime runtime, LocalPlatform? platform = null)
    {
        LogHeaderOverride.OverrideHeader();
        MainThread.Init(runtime);
        // Content scenes and templates may name the game's own components; restaurant scenes load by name.
        runtime.Templates.Components.RegisterAll(typeof(BootScene).Assembly);
        runtime.RegisterSceneFiles();
        Velmora.Effects.EffectTemplates.RegisterDefaults(runtime.Templates);
        Velmora.UI.Kit.KitTemplates.Register(runtime);
        runtime.Scenes.Register(kName, scene =>
        {
            var controller = scene.CreateObject(kControllerName);
            controller.AddComponent<HapticManager>();
            controller.AddComponent<LoadingView>();
            controller.AddComponent<ConsentDialogView>();
            controller.AddComponent<GameStartBehaviour>().Platform = platform;
            if (platform != null) controller.AddComponent<PlatformOverlayView>().Overlays = platform.Context.Overlays;
        });
    }
}
