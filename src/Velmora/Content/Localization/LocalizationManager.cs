using System.Globalization;
using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Engine.Text;

namespace Velmora.Content.Localization;

/// <summary>
/// Every player-visible text by key in the chosen language: keys are stored and looked up in lower
/// case, a missing key shows as itself. Texts registered here are rewritten when the language switches.
/// </summary>
public sealed partial class LocalizationManager : ILocalizationSource, IDisposable
{
    public const string kNotoSans = "NotoSans";
    public const string kRifficFree = "RifficFree";
    public const string kChapterNameKey = "journey_chapter_{0}_name";
    public const string kChapterDescriptionKey = "journey_chapter_{0}_description";
    public const string kOldEnter = "\\n";
    public const string kEnter = "\n";
    public const string kBundleName = "bundle";
    public const char kComma = ',';
    public const string kNotFound = "Key not found '{0}' in {1} Dictionary";
    public const string kIsRightToLeft = "isRightToLeft";
    public const string kPattern = "{0}{1}";
    public const string kName = "_name";
    public const string kFontFolder = "Fonts/";

    [Inject] private Context _context = null!;
    [Inject] private PrefabManager _prefabManager = null!;

    private readonly List<PrefabResult> _bundles = new();
    private readonly List<ILocalizedText> _texts = new();
    private Dictionary<string, string> _usedDictionary = new(StringComparer.Ordinal);
    private GameConfig _gameConfig = new();
    private int _localizationType;
    private bool _isInit = true;
    private bool _isInitialized;
    private bool _isCompleteProcessBundle;

    public LocalizationManager() { }

    public LocalizationManager(PrefabManager prefabManager) => _prefabManager = prefabManager;

    public bool IsRightToLeft { get; private set; }

    /// <summary>Raised after a language switch, once every registered text has been rewritten.</summary>
    public event Action? LANGUAGE_CHANGED;

    /// <summary>Saved language index; 0 when never saved. Defaults to the save record when one is installed.</summary>
    public Func<int>? LoadIndex { get; set; }
    public Action<int>? SaveIndex { get; set; }
    public Func<Task>? ForceSave { get; set; }

    public const string kLanguageChosenKey = "LocalizationLanguageChosen";

    /// <summary>True on the very first session, when the device language is taken; null asks the preferences.</summary>
    public Func<bool>? IsFirstSession { get; set; }

    /// <summary>The device's language name ("English", "German").</summary>
    public Func<string> SystemLanguage { get; set; } = DeviceLanguage;

    /// <summary>The text engine's default font.</summary>
    public Func<Font> DefaultFont { get; set; } = () => FontLibrary.Fallback;

    public Func<bool> IsDifferentFirstRestaurant { get; set; } = () => false;

    public GameConfig GameConfig => _gameConfig;
    public Font MainFont { get; private set; } = FontLibrary.Fallback;

    /// <summary>The language draws with the text system's default font (not a fallback family).</summary>
    public bool IsMainFontDefault => ReferenceEquals(MainFont, DefaultFont());
    public bool IsInitialized => _isInitialized;
    public bool IsReady => _isInitialized && _isCompleteProcessBundle;
    public int CountLanguages => _gameConfig.Localizations?.Length ?? 0;
    public int CurrentLanguageIndex => _localizationType;
    public string CurrentLanguageName => GetCurrentLocalizationInfo()?.Language ?? "";

    /// <summary>The language the device is set to (the user interface culture, from the system's language setting).</summary>
    public static string DeviceLanguage() => NeutralName(CultureInfo.CurrentUICulture);

    public static string NeutralName(CultureInfo culture)
    {
        var c = culture;
        while (!c.IsNeutralCulture && c.Parent != CultureInfo.InvariantCulture && c.Parent != c) c = c.Parent;
        return c.EnglishName;
    }

    public void Initialize(GameConfig gameConfig)
    {
        // A newer configuration (start-up initializes twice) brings its own texts: the table is rebuilt.
        if (!ReferenceEquals(gameConfig, _gameConfig)) _isInit = true;
        _gameConfig = gameConfig;
        BindSaveRecord();
        _localizationType = LoadIndex?.Invoke() ?? 0;
        var languages = _gameConfig.Localizations ?? [];
        if (IsFirstSession?.Invoke() ?? _context?.TryGet<Velmora.Data.Economy.SessionManager>()?.IsFirstSession ?? IsFirstStartByPreferences())
        {
            var device = SystemLanguage();
            int match = Array.FindIndex(languages, l => string.Equals(l.Language, device, StringComparison.OrdinalIgnoreCase));
            if (match >= 0) _localizationType = match;
        }
        if (_localizationType < 0 || _localizationType >= languages.Length) _localizationType = 0;
        SetLocalization(_localizationType, false).GetAwaiter().GetResult();
        MainFont = DefaultFont();
        _isInitialized = true;
        if (_context?.TryGet<IGameHost>() is { } host) ScreenTexts.Use(host.Runtime, this);
        LoadMaterials();
        if (_texts.Count > 0) RefreshTexts();
    }

    public string Get(string key) => Get(key, false);

    public string Get(string key, bool isCriticalLocalization)
    {
        if (string.IsNullOrEmpty(key)) return key ?? "";
        if (_usedDictionary.TryGetValue(Lower(key), out var text)) return text.Length > 0 ? text : key;
        Log.Warning(Channel.Localization, string.Format(CultureInfo.InvariantCulture, kNotFound, key, CurrentLanguageName));
        return key;
    }

    /// <summary>The text of a key in the current language, without the missing-key warning: for texts that may have none.</summary>
    public bool TryGet(string key, out string text)
    {
        text = "";
        if (string.IsNullOrEmpty(key) || !_usedDictionary.TryGetValue(Lower(key), out var found) || found.Length == 0) return false;
        text = found;
        return true;
    }

    /// <summary>The first key whose text is exactly <paramref name="value"/>, in table order.</summary>
    public string? GetKey(string value)
    {
        var info = GetCurrentLocalizationInfo();
        if (info == null) return null;
        foreach (var pair in info.Value.DictionaryInfo)
            if (_usedDictionary.TryGetValue(Lower(pair.Key), out var t) && t == value) return pair.Key;
        return null;
    }

    public async Task<bool> SetLocalization(int localization, bool isNeedToReload)
    {
        if (localization == _localizationType && !_isInit) return false;
        var languages = _gameConfig.Localizations ?? [];
        if (localization < 0 || localization >= languages.Length) return false;
        bool firstSwitch = _isInit;
        _localizationType = localization;
        var dictionary = new Dictionary<string, string>(StringComparer.Ordinal);
        var language = languages[localization];
        foreach (var pair in language.DictionaryInfo ?? [])
        {
            var key = Lower(pair.Key);
            if (string.IsNullOrEmpty(pair.Words))
            {
                Log.Warning(Channel.Localization, string.Format(CultureInfo.InvariantCulture, kNotFound, pair.Key, language.Language));
                dictionary[key] = key;
                continue;
            }
            dictionary[key] = pair.Words.Replace(kOldEnter, kEnter, StringComparison.Ordinal);
        }
        _usedDictionary = dictionary;
        Save();
        if (isNeedToReload && !firstSwitch && ForceSave != null) await ForceSave();
        IsRightToLeft = bool.TryParse(Get(kIsRightToLeft), out var rtl) && rtl;
        if (!firstSwitch && _isInitialized) PrepareMainFontReload();
        _isInit = false;
        if (!firstSwitch) RefreshTexts();
        if (!firstSwitch && _context?.TryGet<IGameHost>() is { } host) ScreenTexts.Use(host.Runtime, this);
        return true;
    }

    public void Save() => SaveIndex?.Invoke(_localizationType);

    public string GetRestaurantName(int number) =>
        Get(string.Format(CultureInfo.InvariantCulture, kChapterNameKey, number == 1 && IsDifferentFirstRestaurant() ? 21 : number));

    /// <summary>A restaurant's name by its place in the configured restaurant order.</summary>
    public string GetRestaurantName(RestaurantType type) => GetRestaurantName(_gameConfig.GetRestaurantNumber(type));

    public string GetRestaurantDescription(int number) =>
        Get(string.Format(CultureInfo.InvariantCulture, kChapterDescriptionKey, number));

    public string GetEntityName(EntityType type) => Get(string.Format(CultureInfo.InvariantCulture, kPattern, type, kName));

    public LocalizationLanguageInfo? GetCurrentLocalizationInfo() => GetInfo(_localizationType);

    public LocalizationLanguageInfo? GetInfo(int index)
    {
        var languages = _gameConfig.Localizations ?? [];
        return index >= 0 && index < languages.Length ? languages[index] : null;
    }

    public int GetLanguageIndex(LocalizationLanguageInfo info) => Array.IndexOf(_gameConfig.Localizations ?? [], info);

    public bool IsLanguageSelect(LocalizationLanguageInfo info) => GetLanguageIndex(info) == _localizationType;

    private string Lower(string key) => key.ToLower(GameConfig.Culture);

    /// <summary>Without a session count, the first start is the one that never stored a language choice.</summary>
    private bool IsFirstStartByPreferences()
    {
        if (_context?.TryGet<IGameHost>() is not { } entry) return false;
        var preferences = entry.Runtime.Preferences;
        if (preferences.HasKey(kLanguageChosenKey)) return false;
        preferences.SetInt(kLanguageChosenKey, 1);
        return true;
    }

    /// <summary>Takes the save record's slot and the engine's default font when the composition has them.</summary>
    private void BindSaveRecord()
    {
        if (_context?.TryGet<IGameHost>() is { } entry)
            DefaultFont = () => entry.Runtime.Fonts.Default;
        if (LoadIndex != null || _context?.TryGet<DataManager>() is not { } data) return;
        LoadIndex = () => data.LoadInt(DataType.Localization);
        SaveIndex = index => data.SaveInt(DataType.Localization, index);
        ForceSave = data.ForceSaveAsync;
    }

    public void Dispose()
    {
        foreach (var handle in _bundles) handle.ReleaseAsset();
        _bundles.Clear();
    }
}
