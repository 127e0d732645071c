/*
 * Turns a map, or the coin type that belongs to it, and an amount into a small JSON record; both
 * constructors fill the fields through Set, and AnalyticSnapshotData uses the result for coin
 * changes.
 */
using Velmora.Data;
using Velmora.Data.Maps;

namespace Velmora.Services.Analytics.Records;

/// <summary>An amount of one map's coins, as the dashboards read it: map name, map number, amount.</summary>
public sealed class CoinsAnalyticData
{
    private static Dictionary<MapType, string>? _mapToString;

    private readonly Dictionary<MapType, EntityType> _mapToCoins = new()
    {
        [MapType.USA] = EntityType.CoinsUSA,
        [MapType.France] = EntityType.CoinsFrance,
        [MapType.Italy] = EntityType.CoinsItaly,
        [MapType.Germany] = EntityType.CoinsGermany,
    };

    public string? mn;
    public int mo;
    public int v;

    public CoinsAnalyticData() { }

    public CoinsAnalyticData(MapType map, int amount)
    {
        if (!_mapToCoins.ContainsKey(map)) return;
        Set(map, amount);
    }

    public CoinsAnalyticData(EntityType coins, int amount)
    {
        // Finds the map by its coins. A type that belongs to no map leaves the fields at their
        // defaults, and ToJson then gives {"mn":null,"mo":0,"v":0}.
        foreach (var (map, type) in _mapToCoins)
            if (type == coins) { Set(map, amount); return; }
    }

    private void Set(MapType map, int amount)
    {
        mn = MapToString(map);
        mo = (int)map;
        v = amount;
    }

    public static string MapToString(MapType map)
    {
        // Built on first use and shared by all instances. Germany has no row and gets "germany"
        // from the lowercased enumeration name below.
        _mapToString ??= new() { [MapType.USA] = "usa", [MapType.France] = "france", [MapType.Italy] = "italy" };
        return _mapToString.TryGetValue(map, out var name) ? name : map.ToString().ToLowerInvariant();
    }

    public static string GetCoinsDataJson(EntityType coinsType, int amount) => new CoinsAnalyticData(coinsType, amount).ToJson();

    public string ToJson() => "{\"mn\":" + AnalyticJson.Quote(mn) + ",\"mo\":" + AnalyticJson.Number(mo) + ",\"v\":" + AnalyticJson.Number(v) + "}";
}
