using System.Text.Json;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Lobby.Maps.Layout;
using Velmora.MapBuilder.Authoring;
using Velmora.MapBuilder.Country;
using Velmora.MapBuilder.World;

// Lays out every map the game ships: one country map for each country that holds levels of the
// configuration, and the world map. Rerunnable: a file whose text is unchanged is not rewritten.
string root = args.Length > 0 ? args[0] : ".";
string maps = Path.Combine(root, "content", "Resources", "Maps");
Directory.CreateDirectory(maps);

string generalData = Path.Combine(root, "content", "Resources", "Config", "generaldata.json");
var levels = LevelCounts.Read(generalData);
var boosters = BankBoosters.Read(generalData);
var written = new List<string>();
foreach (MapType map in Enum.GetValues<MapType>())
{
    if (map == MapType.GlobalMap) continue;
    var restaurants = MapRestaurants.Of(map).Where(r => levels.GetValueOrDefault(r) > 0).Select(r => (r, levels[r])).ToList();
    if (restaurants.Count == 0) continue;
    // level numbers run on across the campaign, so a later country's first point is not level 1
    int before = GameConfig.RestaurantOrder.TakeWhile(r => r != restaurants[0].r).Sum(r => levels.GetValueOrDefault(r));
    var options = new CountryMapOptions(before + 1, boosters, LightPathPointsSaver.PathFor(maps, map.ToString()), Console.WriteLine);
    Write(CountryMapLayoutBuilder.Build(map, restaurants, options));
}
Write(WorldMapLayoutBuilder.Build());
Console.WriteLine(written.Count == 0 ? "maps: unchanged" : "maps written: " + string.Join(", ", written));

void Write(MapLayout layout)
{
    string path = Path.Combine(maps, layout.Map + "_Layout.json");
    string text = layout.ToJson() + "\n";
    if (File.Exists(path) && File.ReadAllText(path) == text) return;
    File.WriteAllText(path, text);
    written.Add(layout.Map);
}

/// <summary>How many levels each restaurant has in the configuration's level sheets.</summary>
internal static class LevelCounts
{
    public static Dictionary<RestaurantType, int> Read(string generalData)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(generalData));
        var counts = new Dictionary<RestaurantType, int>();
        foreach (var range in doc.RootElement.GetProperty("valueRanges").EnumerateArray())
        {
            string name = range.GetProperty("range").GetString() ?? "";
            int bang = name.IndexOf('!');
            if (bang <= 0 || !Enum.TryParse<RestaurantType>(name[..bang], out var type)) continue;
            int rows = range.TryGetProperty("values", out var values) ? values.GetArrayLength() : 0;
            counts[type] = rows;
        }
        return counts;
    }
}

/// <summary>The boosters of the bank sheet with the level number each opens at, as the chef offers them.</summary>
internal static class BankBoosters
{
    public static List<ChefBooster> Read(string generalData)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(generalData));
        var boosters = new List<ChefBooster>();
        foreach (var range in doc.RootElement.GetProperty("valueRanges").EnumerateArray())
        {
            if (!(range.GetProperty("range").GetString() ?? "").StartsWith("BankBoosters!", StringComparison.Ordinal)) continue;
            if (!range.TryGetProperty("values", out var rows)) continue;
            foreach (var row in rows.EnumerateArray())
            {
                // columns: entity type, count, price, open level, price in a level
                if (row.GetArrayLength() < 4 || !Enum.TryParse<EntityType>(row[0].GetString(), out var entity)) continue;
                if (!int.TryParse(row[3].GetString(), out int open)) continue;
                // the bubble shows the booster's icon, named after the booster rather than the bank's entity
                boosters.Add(new ChefBooster(entity.ToBooster().ToString(), open));
            }
        }
        return boosters;
    }
}

/// <summary>The restaurants of each country, in map order (the game's own table).</summary>
internal static class MapRestaurants
{
    public static IReadOnlyList<RestaurantType> Of(MapType map) => new MapManager().GetCurrentRestaurants(map);
}
