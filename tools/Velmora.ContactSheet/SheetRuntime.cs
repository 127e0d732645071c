using Velmora.Engine;
using Velmora.UI.GameViews;
using Velmora.UI.Kit;

namespace Velmora.ContactSheet;

/// <summary>Prepares a runtime the way the boot scene does for the game: content, component types and the code templates.</summary>
public static class SheetRuntime
{
    public static void Prepare(EngineRuntime runtime, string content, string dataFolder)
    {
        runtime.UseContentRoot(content);
        runtime.UseDataFolder(dataFolder);
        runtime.RegisterSceneFiles();
        runtime.Templates.Components.RegisterAll(typeof(KitTemplates).Assembly);
        Velmora.Effects.EffectTemplates.RegisterDefaults(runtime.Templates);
        UiTemplates.RegisterDefaults(runtime);
        KitTemplates.Register(runtime);
        Velmora.Popups.PopupTemplates.Register(runtime);
        Velmora.Level.Play.LevelTemplates.Register(runtime.Templates, runtime);
    }
}
