using System.Runtime.CompilerServices;
using System.Text.Json;
using Velmora.Core.Contracts;
using Velmora.Data.Records;
using Velmora.Engine;

namespace Velmora.Content.Localization;

/// <summary>
/// The texts of the language in use, for views and templates that are built before any mediator hands
/// them a text: each runtime has the localization service the game initialized on it. Until it has one
/// (the first frames of a start, before the configuration is read; a tool, a test of one view) it reads the
/// built-in dictionary of the device's language, or the English one when there is none, so the consent form
/// and the loading screen of a first start already speak the language the game is about to choose.
/// </summary>
public static class ScreenTexts
{
    public const string kFallbackLanguage = "English";

    /// <summary>The language's decimal mark; digits are grouped by three with a blank in every language.</summary>
    public const string kDecimalSeparatorKey = "decimal_separator";

    private static readonly ConditionalWeakTable<EngineRuntime, ILocalizationSource> kSources = new();
    private static readonly ConditionalWeakTable<EngineRuntime, Dictionary<string, string>> kFallbacks = new();
    private static readonly ConditionalWeakTable<EngineRuntime, Dictionary<string, string>> kEnglish = new();
    private static readonly ConditionalWeakTable<EngineRuntime, Counter> kVersions = new();

    private sealed class Counter { public int Value; }

    /// <summary>Makes <paramref name="source"/> the texts of everything shown on <paramref name="runtime"/>.</summary>
    public static void Use(EngineRuntime runtime, ILocalizationSource source)
    {
        kSources.AddOrUpdate(runtime, source);
        kVersions.GetValue(runtime, _ => new Counter()).Value++;
    }

    /// <summary>The text of <paramref name="key"/> for what is shown on <paramref name="runtime"/>; the key itself when no dictionary has it.</summary>
    public static string Get(EngineRuntime? runtime, string key)
    {
        if (runtime == null) return key;
        if (kSources.TryGetValue(runtime, out var source) && source.IsInitialized) return source.Get(key);
        return kFallbacks.GetValue(runtime, Fallback).TryGetValue(key.ToLowerInvariant(), out var text) ? text : key;
    }

    /// <summary>The text of <paramref name="key"/> in the built-in English dictionary; the key itself when it has none.</summary>
    public static string English(EngineRuntime? runtime, string key) =>
        runtime != null && kEnglish.GetValue(runtime, r => Dictionary(r, kFallbackLanguage)).TryGetValue(key.ToLowerInvariant(), out var text) ? text : key;

    /// <summary>Goes up whenever the texts of <paramref name="runtime"/> change language, for views drawn before that.</summary>
    public static int Version(EngineRuntime? runtime) => runtime != null && kVersions.TryGetValue(runtime, out var v) ? v.Value : 0;

    /// <summary>A number with a fraction, written with the decimal mark of the language in use (6.2, 6,2).</summary>
    public static string Decimal(EngineRuntime? runtime, float value, string format) =>
        value.ToString(format, System.Globalization.CultureInfo.InvariantCulture).Replace(".", Get(runtime, kDecimalSeparatorKey), StringComparison.Ordinal);

    /// <summary>The text of <paramref name="key"/> with its places filled ("Nivel {0}").</summary>
    public static string Format(EngineRuntime? runtime, string key, params object[] arguments) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, Get(runtime, key), arguments);

    private static Dictionary<string, string> Fallback(EngineRuntime runtime)
    {
        // The name comes from the system's settings and becomes part of a resource path: only a plain word is looked up.
        string device = LocalizationManager.DeviceLanguage();
        var texts = device.Length > 0 && device.All(char.IsAsciiLetter) ? Dictionary(runtime, device) : new(StringComparer.Ordinal);
        return texts.Count > 0 ? texts : kEnglish.GetValue(runtime, r => Dictionary(r, kFallbackLanguage));
    }

    private static Dictionary<string, string> Dictionary(EngineRuntime runtime, string name)
    {
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        if (!runtime.Resources.TryLoadJsonText("Localization/" + name, out var json)) return texts;
        var language = JsonSerializer.Deserialize<LocalizationLanguageInfo>(json);
        foreach (var pair in language.DictionaryInfo ?? [])
            if (!string.IsNullOrEmpty(pair.Words)) texts[pair.Key.ToLowerInvariant()] = pair.Words.Replace(LocalizationManager.kOldEnter, LocalizationManager.kEnter, StringComparison.Ordinal);
        return texts;
    }
}
