using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Velmora.Content.Localization;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Lobby.KitchenShop;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Content.Localization;

/// <summary>
/// Every text key the game asks for is written in every shipped language, so no player ever reads a
/// raw key. The keys come from where the game asks: literal keys and key constants handed to the
/// localization calls in the code, the keys built from the configuration's records (dishes, shop
/// items, chapters, customers, boosters, packs, languages, tutorial dialogs), and keys the code keeps in tables.
/// </summary>
public sealed partial class AskedKeysTests
{
    // Keys the code holds in tables rather than at the call (the navigation bar's buttons), and keys
    // seen asked for at run time by a play-through of every level that the sources below do not show.
    private static readonly string[] TableKeys = ["home", "kitchen_title", "tournament", "bank_title"];

    [GeneratedRegex("""(?:\.Get|\bText)\(\s*"([A-Za-z][A-Za-z0-9_]*)"\s*[,)]""")]
    private static partial Regex LiteralKey();

    [GeneratedRegex("""(?:\.Get|\bText)\(\s*(?:([A-Z][A-Za-z0-9]*)\.)?(k[A-Z][A-Za-z0-9]*)\s*[,)]""")]
    private static partial Regex ConstantKey();

    [GeneratedRegex("""const string (k[A-Z][A-Za-z0-9]*) = "([A-Za-z][A-Za-z0-9_]*)";""")]
    private static partial Regex Constant();

    /// <summary>Key → where it is asked, from the game's code (the engine below it has no texts).</summary>
    private static Dictionary<string, string> CodeKeys()
    {
        var files = Directory.GetFiles(Path.Combine(ConfigFixture.RepositoryRoot, "src", "Velmora"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"))
            .ToDictionary(f => f, File.ReadAllText);
        var constants = files.ToDictionary(f => f.Key,
            f => Constant().Matches(f.Value).GroupBy(m => m.Groups[1].Value).ToDictionary(g => g.Key, g => g.First().Groups[2].Value));
        var byType = files.Keys.GroupBy(Path.GetFileNameWithoutExtension).ToDictionary(g => g.Key!, g => g.First());
        var keys = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (file, text) in files)
        {
            var where = Path.GetRelativePath(ConfigFixture.RepositoryRoot, file);
            foreach (Match m in LiteralKey().Matches(text)) keys.TryAdd(m.Groups[1].Value, where);
            foreach (Match m in ConstantKey().Matches(text))
            {
                var owner = m.Groups[1].Success && byType.TryGetValue(m.Groups[1].Value, out var other) ? other : file;
                if (constants[owner].TryGetValue(m.Groups[2].Value, out var key) && !key.Contains('{')) keys.TryAdd(key, where);
            }
        }
        return keys;
    }

    /// <summary>Key → the record it is built from, as the game builds it.</summary>
    private static Dictionary<string, string> ConfigKeys(GameConfig config)
    {
        var keys = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        void Add(string key, string from) => keys.TryAdd(key, from);
        string Format(string format, object value) => string.Format(CultureInfo.InvariantCulture, format, value);
        foreach (var dish in config.GetDishes()) Add("dish_" + dish.Name, "dish " + dish.Name);
        // The journey and the new-restaurant screens name the restaurants that have levels, by their place in the order.
        foreach (var type in config.Levels.Select(l => l.Type).Distinct())
        {
            Add(Format(LocalizationManager.kChapterNameKey, config.GetRestaurantNumber(type)), "restaurant " + type);
            Add(Format(LocalizationManager.kChapterDescriptionKey, config.GetRestaurantNumber(type)), "restaurant " + type);
        }
        foreach (var row in config.ShopUpgrades ?? []) Add(Format(ShopToolsTemplate.kNameKeyFormat, row.ItemType), "shop row " + row.ItemType);
        foreach (var customer in config.Customers ?? []) Add("customer_" + customer.Type + "_name", "customer " + customer.Type);
        foreach (var booster in config.BankBoosters ?? [])
        {
            Add(booster.Type + "_name", "booster " + booster.Type);
            Add(booster.Type + "_description", "booster " + booster.Type);
        }
        foreach (var pack in (config.Packs ?? []).Concat(config.FameBucksPacks ?? []))
            foreach (var entity in pack.Entities) Add(entity.Id + "_name", "pack " + pack.PackId);
        for (int i = 0; i < (config.Localizations?.Length ?? 0); i++) Add(Format("language_{0}", i), "language " + i);
        // A tutorial's dialog step names its dialog and then the key of its message.
        foreach (var tutorial in config.TutorialSteps ?? [])
            foreach (var action in tutorial.Actions.Where(a => a.Type == TutorialActionType.ShowDialog && a.Args.Count > 1))
                Add(action.Args[1], "tutorial " + tutorial.Name);
        return keys;
    }

    private static HashSet<string> Shipped(string language)
    {
        var path = Path.Combine(ConfigFixture.ResourcesFolder, "Localization", language + ".json");
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        return doc.RootElement.GetProperty("DictionaryInfo").EnumerateArray()
            .Where(e => !string.IsNullOrEmpty(e.GetProperty("Words").GetString()))
            .Select(e => e.GetProperty("Key").GetString()!)
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
    }

    [Fact]
    public async Task Every_key_the_game_asks_for_has_a_text_in_every_language()
    {
        var config = await ConfigFixture.LoadedAsync();
        var asked = CodeKeys();
        foreach (var (key, from) in ConfigKeys(config)) asked.TryAdd(key, from);
        foreach (var key in TableKeys) asked.TryAdd(key, "a table of keys");
        Assert.True(asked.Count > 300, $"only {asked.Count} keys collected; the collector lost its sources");

        var missing = new List<string>();
        foreach (var language in new[] { "English", "Spanish" })
        {
            var shipped = Shipped(language);
            missing.AddRange(asked.Where(a => !shipped.Contains(a.Key)).Select(a => $"{language} lacks '{a.Key}' (asked by {a.Value})"));
        }
        Assert.True(missing.Count == 0, string.Join("\n", missing.Order(StringComparer.Ordinal)));
    }
}
