/*
 * Chooses the main font of the current language and matches text materials to that font's family.
 * Initialize fills the two style lookups through LoadMaterials, and TryToProcessFontBundles, which
 * has to be called until it returns true, puts in the first font the language names. A language
 * switch goes through PrepareMainFontReload, which returns to the default font and lets the next
 * attempt load again. Texts then ask GetMaterialForCurrentFont, whose answer follows MainFont.
 */
using System.Text.Json;
using Velmora.Core;
using Velmora.Engine.Text;

namespace Velmora.Content.Localization;

public sealed partial class LocalizationManager
{
    public const string kRifficMaterialPrefix = "RifficFree-Bold_SDF Material";
    public const string kNotoMaterialPrefix = "NotoSans Material";

    private readonly Dictionary<string, TextMaterial> _rifficMaterialsByStyle = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TextMaterial> _notoMaterialsByStyle = new(StringComparer.Ordinal);

    public List<TextMaterial> NotoMaterials { get; } = new();
    public List<TextMaterial> RifficFreeMaterials { get; } = new();

    /// <summary>Reads the two material families ("Fonts/NotoSans", "Fonts/RifficFree"); none is fine.</summary>
    public Func<string, IEnumerable<TextMaterial>> LoadMaterialFolder { get; set; } = _ => [];

    /// <summary>Loads the language's font assets; true once all have loaded, the first becoming the main font.</summary>
    public bool TryToProcessFontBundles()
    {
        if (!_isInitialized) return false;
        // A value of "A, B" asks for Fonts/A and Fonts/B; blank parts drop out.
        var names = Get(kBundleName).Split(kComma).Select(n => n.Trim()).Where(n => n.Length > 0).ToList();
        // An absent "bundle" key shows as the key itself; that names no font.
        if (names.Count == 1 && names[0] == kBundleName) names.Clear();
        var handles = new List<PrefabResult>();
        foreach (var name in names)
        {
            var handle = _prefabManager.Get(kFontFolder + name, false, PrefabPriority.Normal);
            // One unfinished font ends the attempt before the main font or the flag changes, so
            // the caller has to try again later.
            if (!handle.IsCompleted) return false;
            handles.Add(handle);
        }
        // Only the first font is kept and retained. ReleaseAsset in PrepareMainFontReload or
        // Dispose pairs with that retain, and the flag keeps a later call from retaining twice.
        if (handles.Count > 0 && !_isCompleteProcessBundle)
        {
            var first = handles[0];
            _bundles.Add(first);
            first.RetainAsset();
            if (first.Asset is FontAsset font) MainFont = font.Font;
            else if (first.Asset is Font plain) MainFont = plain;
        }
        else if (handles.Count == 0)
        {
            MainFont = DefaultFont();
        }
        bool changed = !_isCompleteProcessBundle;
        // Set before the refresh, so texts and LANGUAGE_CHANGED listeners already see IsReady as
        // true. A repeated call finds the flag set and refreshes nothing.
        _isCompleteProcessBundle = true;
        if (changed) RefreshTexts();
        return true;
    }

    public void PrepareMainFontReload()
    {
        foreach (var handle in _bundles) handle.ReleaseAsset();
        _bundles.Clear();
        _isCompleteProcessBundle = false;
        MainFont = DefaultFont();
    }

    /// <summary>
    /// Strips the family prefix so that a style has the same key in both families: "NotoSans
    /// Material Outline" and "RifficFree-Bold_SDF Material Outline" both give "Outline", and a bare
    /// prefix gives the empty key of the plain material. A name with neither prefix is its own key.
    /// </summary>
    public static string GetMaterialStyleKey(string? materialName)
    {
        if (string.IsNullOrEmpty(materialName)) return "";
        foreach (var prefix in new[] { kRifficMaterialPrefix, kNotoMaterialPrefix })
            if (materialName.StartsWith(prefix, StringComparison.Ordinal)) return materialName[prefix.Length..].Trim();
        return materialName;
    }

    public static void SortMaterialsByStyleKey(List<TextMaterial> materials) =>
        materials.Sort((a, b) => string.CompareOrdinal(GetMaterialStyleKey(a.Name), GetMaterialStyleKey(b.Name)));

    /// <summary>The material of the same style in the family of the current main font, else the plain one.</summary>
    public TextMaterial? GetMaterialForCurrentFont(TextMaterial? material)
    {
        if (material == null) return null;
        var key = GetMaterialStyleKey(material.Name);
        var map = ReferenceEquals(MainFont, DefaultFont()) ? _rifficMaterialsByStyle : _notoMaterialsByStyle;
        // An unknown style falls to the plain material under the empty key. Null comes back when
        // the family lacks that too, and LocalizedTextDriver then keeps the material it had.
        if (map.TryGetValue(key, out var found) || map.TryGetValue("", out found)) return found;
        Log.Warning(Channel.Localization, $"Material style '{key}' not found for '{material.Name}'");
        return null;
    }

    private void LoadMaterials()
    {
        // Initialize can run more than once, so the lists are emptied before they are filled.
        NotoMaterials.Clear();
        RifficFreeMaterials.Clear();
        NotoMaterials.AddRange(LoadMaterialFolder(kFontFolder + kNotoSans));
        RifficFreeMaterials.AddRange(LoadMaterialFolder(kFontFolder + kRifficFree));
        if (NotoMaterials.Count != RifficFreeMaterials.Count)
            Log.Warning(Channel.Localization, $"Wrong count of riffic and noto materials {NotoMaterials.Count}:{RifficFreeMaterials.Count}");
        SortMaterialsByStyleKey(NotoMaterials);
        SortMaterialsByStyleKey(RifficFreeMaterials);
        BuildMaterialLookups();
    }

    private void BuildMaterialLookups()
    {
        Fill(_rifficMaterialsByStyle, RifficFreeMaterials, "Riffic");
        Fill(_notoMaterialsByStyle, NotoMaterials, "Noto");
        foreach (var key in _rifficMaterialsByStyle.Keys)
            if (!_notoMaterialsByStyle.ContainsKey(key))
                Log.Warning(Channel.Localization, $"Noto material missing for Riffic style '{key}'");
    }

    private static void Fill(Dictionary<string, TextMaterial> map, List<TextMaterial> materials, string family)
    {
        map.Clear();
        foreach (var material in materials)
        {
            var key = GetMaterialStyleKey(material.Name);
            if (map.ContainsKey(key)) Log.Warning(Channel.Localization, $"Duplicate {family} material style '{key}'");
            // Of two materials with the same style, the later one in the list wins.
            map[key] = material;
        }
    }

    /// <summary>Materials stored as JSON arrays of names in a folder of the built-in store.</summary>
    public static IEnumerable<TextMaterial> ReadMaterials(Engine.Resources.ResourceStore store, string folder)
    {
        // An absent text, a JSON null and malformed JSON all end as an empty sequence, so callers
        // need no error handling for them.
        if (!store.TryLoadJsonText(folder + "/materials", out var json)) return [];
        try
        {
            return (JsonSerializer.Deserialize<string[]>(json) ?? []).Select(n => new TextMaterial(n)).ToList();
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
