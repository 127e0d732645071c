using Velmora.Content.Localization;
using Velmora.Data;
using Velmora.Engine;
using Velmora.UI.GameViews;
using Velmora.UI.Kit;

namespace Velmora.ContactSheet;

/// <summary>Prepares a runtime the way the boot scene does for the game: content, component types, the code templates and the language.</summary>
public static class SheetRuntime
{
    public const string kDefaultLanguage = "English";

    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<EngineRuntime, string> kSheetLanguages = new();

    /// <summary>The language whose dictionary fills the samples' texts (a file name under Localization/).</summary>
    public static string LanguageOf(EngineRuntime runtime) => kSheetLanguages.TryGetValue(runtime, out var language) ? language : kDefaultLanguage;

    public static void Prepare(EngineRuntime runtime, string content, string dataFolder, string language = kDefaultLanguage)
    {
        kSheetLanguages.AddOrUpdate(runtime, language);
        runtime.UseContentRoot(content);
        runtime.UseDataFolder(dataFolder);
        runtime.RegisterSceneFiles();
        runtime.Templates.Components.RegisterAll(typeof(KitTemplates).Assembly);
        Velmora.Effects.EffectTemplates.RegisterDefaults(runtime.Templates);
        UiTemplates.RegisterDefaults(runtime);
        KitTemplates.Register(runtime);
        Velmora.Popups.PopupTemplates.Register(runtime);
        Velmora.Level.Play.LevelTemplates.Register(runtime.Templates, runtime);
        Velmora.Lobby.LobbyInitializationManager.RegisterTemplates(runtime);
        ScreenTexts.Use(runtime, Localization(runtime, language));
    }

    // The game's localization service on the built-in configuration's dictionaries, set to the sheet's language.
    private static LocalizationManager Localization(EngineRuntime runtime, string language)
    {
        var config = KitchenSheetScreens.BuiltInConfig(runtime);
        int index = Math.Max(0, Array.FindIndex(config.Localizations ?? [], l => string.Equals(l.Language, language, StringComparison.OrdinalIgnoreCase)));
        var manager = new LocalizationManager
        {
            LoadIndex = () => index,
            IsFirstSession = () => false,
            DefaultFont = () => runtime.Fonts.Default,
        };
        manager.Initialize(config);
        return manager;
    }
}
