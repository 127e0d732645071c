using System.Globalization;
using System.Text;
using Velmora.Data;
using Velmora.Data.Economy;

namespace Velmora.Services.Analytics.Records;

/// <summary>
/// The balance before an item action (<see cref="Previous"/>) and after it (<see cref="Current"/>), rendered
/// as what came in and what went out. Coins are written as a small map record; other items by short name.
/// </summary>
public sealed class AnalyticSnapshotData
{
    public const string kBankGemsAnalyticName = "piggygems";

    /// <summary>Short analytics names; the analytic modules write the booster rows again when they are built.</summary>
    public static readonly Dictionary<EntityType, string> kEntityNameToAnalyticEntityName = new()
    {
        [EntityType.GemsBankGems] = kBankGemsAnalyticName,
        [EntityType.FameBucks] = "fb",
        [EntityType.BurnProofer] = "bp",
        [EntityType.EasyCombo] = "ec",
        [EntityType.InstantCook] = "ic",
        [EntityType.HelpingHand] = "hh",
        [EntityType.IngameFreezeTime] = "cc",
        [EntityType.IngameServeAll] = "tm",
        [EntityType.ThirtySeconds] = "30s",
        [EntityType.ThreeCustomers] = "3c",
        [EntityType.SecondChance] = "sc",
        [EntityType.TenSeconds] = "ts",
        [EntityType.OneCustomers] = "oc",
        [EntityType.Life] = "lv",
        [EntityType.UnlimitedLives] = "ml",
    };

    /// <summary>The same table under the name the modules know it by.</summary>
    public static Dictionary<EntityType, string> EntityNameToAnalyticEntityName => kEntityNameToAnalyticEntityName;

    // One scratch map for every rendering: renderings never overlap on the main thread.
    private static List<KeyValuePair<string, object>> _temp = new();

    public Dictionary<EntityType, int> Previous { get; } = new();

    public Dictionary<EntityType, int> Current { get; } = new();

    /// <summary>Adds the action's entities to the balance after it.</summary>
    public void AddBalance(IEnumerable<Entity>? entities)
    {
        if (entities == null) return;
        foreach (var e in entities) Current[e.Id] = (Current.TryGetValue(e.Id, out int n) ? n : 0) + e.Count;
    }

    /// <summary>What rose between the two balances; "" when nothing did.</summary>
    public string GenerateInflowJson() => Render(inflow: true);

    /// <summary>What fell between the two balances (only items held before); "" when nothing did.</summary>
    public string GenerateOutflowJson() => Render(inflow: false);

    private string Render(bool inflow)
    {
        _temp.Clear();
        foreach (var (type, amount) in Current)
        {
            bool had = Previous.TryGetValue(type, out int before);
            int delta;
            if (inflow) delta = amount - (had ? before : 0);
            else if (had && amount < before) delta = before - amount;
            else continue;
            if (delta <= 0) continue;
            if (type.IsEntityEqualCoins()) Set("coins", new[] { new CoinsAnalyticData(type, delta) });
            else Set(GetEntityName(type), delta);
        }
        return ToJson(_temp);
    }

    private static void Set(string key, object value)
    {
        int at = _temp.FindIndex(p => p.Key == key);
        if (at >= 0) _temp[at] = new(key, value);
        else _temp.Add(new(key, value));
    }

    public static string GetEntityName(EntityType type) =>
        kEntityNameToAnalyticEntityName.TryGetValue(type, out var name) ? name : type.ToString().ToLowerInvariant();

    public static string EntityToJson(EntityType type, int count) => ToJson([new(GetEntityName(type), count)]);

    /// <summary>The entries as one compact JSON object in their order; "" for none.</summary>
    public static string ToJson(IReadOnlyList<KeyValuePair<string, object>> map)
    {
        if (map.Count == 0) return "";
        var text = new StringBuilder("{");
        for (int i = 0; i < map.Count; i++)
        {
            if (i > 0) text.Append(',');
            text.Append(AnalyticJson.Quote(map[i].Key)).Append(':').Append(Value(map[i].Value));
        }
        return text.Append('}').ToString();
    }

    private static string Value(object value) => value switch
    {
        int i => i.ToString(CultureInfo.InvariantCulture),
        CoinsAnalyticData[] coins => "[" + string.Join(",", coins.Select(c => c.ToJson())) + "]",
        _ => AnalyticJson.Quote(Convert.ToString(value, CultureInfo.InvariantCulture)),
    };
}
