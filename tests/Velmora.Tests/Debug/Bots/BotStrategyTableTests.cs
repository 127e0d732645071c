/*
 * Collects the scene files named after a RestaurantType and checks each one's bot strategy against
 * the object tree that scene declares. FindContent locates the content folder, ObjectPaths
 * flattens a scene's JSON into slash-separated paths, and the test expands the strategy's numbered
 * formats into the same kind of path. A path the strategy names but the scene lacks fails the test
 * and is listed in the failure.
 */
using System.Text.Json;
using Velmora.Data;
using Velmora.Debug.Bots;

namespace Velmora.Tests.Debug.Bots;

/// <summary>Every restaurant scene the game ships has a bot strategy whose objects exist in that scene.</summary>
public sealed class BotStrategyTableTests
{
    [Fact]
    public void Every_shipped_restaurant_scene_has_a_strategy_naming_only_objects_of_its_scene()
    {
        var scenes = Path.Combine(FindContent(), "Resources", "Scenes");
        var restaurants = Directory.GetFiles(scenes, "*.json").Select(Path.GetFileNameWithoutExtension)
            .Where(n => Enum.TryParse<RestaurantType>(n, out _)).ToList();
        // An empty list would skip the loop and let the test pass without checking a single scene.
        Assert.NotEmpty(restaurants);
        foreach (var name in restaurants)
        {
            var strategy = BotStrategyTable.Find(Enum.Parse<RestaurantType>(name!));
            Assert.True(strategy != null, "no bot strategy for " + name);
            var paths = ObjectPaths(Path.Combine(scenes, name + ".json"));
            var named = new List<string> { strategy.RawSource };
            named.AddRange(strategy.Toppings.Values);
            // Formats are filled with numbers from 1 up to the strategy's own count, so a count
            // larger than the scene's set of objects yields a missing path.
            for (int i = 1; i <= strategy.Cookers; i++) named.Add(Format(strategy.CookerFormat, i));
            for (int i = 1; i <= strategy.Cookers; i++) named.Add(Format(strategy.CookerFoodFormat, i));
            if (strategy.SideCookers > 0) named.Add(strategy.SideRawSource);
            for (int i = 1; i <= strategy.SideCookers; i++) named.Add(Format(strategy.SideCookerFormat, i));
            for (int i = 1; i <= strategy.SideCookers; i++) named.Add(Format(strategy.SideCookerFoodFormat, i));
            for (int i = 1; i <= strategy.Drinks; i++) named.Add(Format(strategy.DrinkFormat, i));
            for (int i = 1; i <= strategy.Plates; i++)
            {
                named.Add(Format(strategy.PlateFormat, i));
                // Layers are written relative to a plate, so each is looked up beneath every
                // numbered plate.
                named.AddRange(strategy.PlateLayers.Values.Select(l => Format(strategy.PlateFormat, i) + "/" + l));
            }
            Assert.Empty(named.Where(p => !paths.Contains(p)));
        }
    }

    private static string Format(string format, int n) => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, n);

    private static HashSet<string> ObjectPaths(string file)
    {
        var paths = new HashSet<string>();
        using var doc = JsonDocument.Parse(File.ReadAllText(file));
        void Walk(JsonElement o, string parent)
        {
            // An object without its own name takes the last segment of its template, so a template
            // "a/b/Plate" gives "Plate".
            string name = o.TryGetProperty("name", out var n) ? n.GetString()! : o.GetProperty("template").GetString()!.Split('/')[^1];
            string path = parent.Length == 0 ? name : parent + "/" + name;
            paths.Add(path);
            if (o.TryGetProperty("children", out var children)) foreach (var c in children.EnumerateArray()) Walk(c, path);
        }
        foreach (var o in doc.RootElement.GetProperty("objects").EnumerateArray()) Walk(o, "");
        return paths;
    }

    private static string FindContent()
    {
        // Climbs from the test binaries' directory and takes the nearest ancestor holding
        // content/Resources; past the root, Parent is null and the search throws.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "content", "Resources"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("content/");
    }
}
