/*
 * Builds random JSON for a randomly chosen remote key, lets a new manager read it, and walks the
 * resulting object for unusable values. Record, Value and Junk write the JSON by calling one
 * another, guided by the record type's properties; Inspect later follows the properties of the
 * object that was read. Records the manager rejects are skipped, and a floor on the accepted ones
 * keeps the test from passing on rejections alone.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json.Serialization;
using Velmora.Data.Records;
using Velmora.Services.RemoteConfig;
using Velmora.Store.ChefsGold;
using Xunit.Abstractions;

namespace Velmora.Tests.Services.RemoteConfig;

/// <summary>
/// Seeded hostile remote values for every remote record: whatever the reader accepts holds only
/// finite numbers within their ranges and enumeration values the game defines.
/// </summary>
public sealed class RemoteRecordFuzzTests(ITestOutputHelper output)
{
    /// <summary>
    /// A fixed seed makes a failing run repeatable. The draws form one sequence, so reordering the
    /// keys, the text pools or the calls to the generator changes the records that follow.
    /// </summary>
    private const int kSeed = 20261228;
    /// <summary>
    /// Spread over 20 keys, this gives about 300 records for each.
    /// </summary>
    private const int kRecords = 6000;

    /// <summary>
    /// Ties a key to the type whose members are generated and to the call that reads it. The type
    /// must be the one the call returns, or the generated names miss its members. A new remote
    /// record is covered only once it has an entry here.
    /// </summary>
    private static readonly (string Key, Type Record, Func<RemoteConfigManager, object> Read)[] kKeys =
    {
        ("qx_purchase_deal", typeof(Velmora.Services.RemoteConfig.Records.PurchaseDealRemoteConfig), m => m.GetPurchaseDealConfig().Result),
        ("qx_ads_deal_small", typeof(Velmora.Services.RemoteConfig.Records.AdsDealRemoteConfig), m => m.GetSmallAdsDealRemoteConfig()),
        ("qx_ads_deal_big", typeof(Velmora.Services.RemoteConfig.Records.AdsDealRemoteConfig), m => m.GetBigAdsDealRemoteConfig()),
        ("qx_interstitial_ad", typeof(Velmora.Services.RemoteConfig.Records.InterstitialRemoteConfig), m => m.GetInterstitialAdConfig()),
        ("daily_bonus", typeof(Velmora.Services.RemoteConfig.Records.DailyBonusRemoteConfig), m => m.GetDailyBonusRemoteConfig()),
        ("qx_daily_tasks", typeof(Velmora.Services.RemoteConfig.Records.DailyTasksRemoteConfig), m => m.GetDailyTasksRemoteConfig().Result),
        ("qx_auto_open", typeof(Velmora.Services.RemoteConfig.Records.AutoOpenRemoteConfig), m => m.GetAutoOpenRemoteConfig()),
        ("ab_test_conditions", typeof(Velmora.Services.RemoteConfig.Records.ABTestConditionsRemoteConfig), m => m.GetABTestConditionsRemoteConfig()),
        ("level_win_window_config", typeof(Velmora.Services.RemoteConfig.Records.LevelWinRemoteConfig), m => m.GetLevelWinWindowRemoteConfig()),
        ("noads_deal", typeof(Velmora.Services.RemoteConfig.Records.NoAdsDealRemoteConfig), m => m.GetNoAdsDealRemoteConfig()),
        ("customers_for_ads", typeof(Velmora.Services.RemoteConfig.Records.CustomersForAdsRemoteConfig), m => m.GetCustomersForAdsRemoteConfig()),
        ("ads_deal_shop_offer", typeof(Velmora.Services.RemoteConfig.Records.AdsDealShopOfferRemoteConfig), m => m.GetAdsDealShopOfferRemoteConfig()),
        ("qx_feedback", typeof(Velmora.Services.RemoteConfig.Records.RateUsRemoteConfig), m => m.GetRateUsRemoteConfig()),
        ("versions", typeof(Velmora.Services.RemoteConfig.Records.VersionsRemoteConfig), m => m.GetVersionsRemoteConfig()),
        ("order_extra_coins", typeof(Velmora.Services.RemoteConfig.Records.OrderExtraCoinsRemoteConfig), m => m.GetOrderExtraCoinsRemoteConfig()),
        ("qx_customers_and_profile_config", typeof(Velmora.Services.RemoteConfig.Records.CustomersAndProfileRemoteConfig), m => m.GetCustomersAndProfileRemoteConfig()),
        ("tutorial", typeof(Velmora.Services.RemoteConfig.Records.TutorialRemoteConfig), m => m.GetTutorialRemoteConfig()),
        ("combo", typeof(Velmora.Services.RemoteConfig.Records.ComboRemoteConfig), m => m.GetComboConfig()),
        ("qx_multiplier_coins_values", typeof(WinSpinnerInfo), m => m.GetWinSpinnerConfig()),
        (ChefsGoldConfigRoot.kRemoteKey, typeof(ChefsGoldConfigRoot), m => m.GetConfig(ChefsGoldConfigRoot.kRemoteKey, new ChefsGoldConfigRoot())),
    };

    // Numbers as JSON writes them: past every range, at the edges, negative, tiny.
    private static readonly string[] kNumbers =
    {
        "1e39", "-1e39", "1e309", "-1e309", "3.4028235e38", "1.7976931348623157e308", "1e-50", "-1", "-0.5", "0", "1", "7", "99", "100",
        "2147483647", "-2147483648", "2147483648", "9223372036854775807", "1e7", "876001", "52560001", "0.1", "12.5", "-876000",
    };

    /// <summary>
    /// Mixes words for non-finite numbers, numbers as text, joined enumeration names and unknown
    /// names with a few plausible values.
    /// </summary>
    private static readonly string[] kTexts =
    {
        "NaN", "Infinity", "-Infinity", "1e39", "7", " 3 ", "-1", "", "discount, extravalue", "adsmall, adbig", "CoinsUSA", "Gems", "none", "both",
        "ShopWindow", "nosuchname", "\u00e9t\u00e9",
    };

    /// <summary>
    /// Shared by the generating methods, so each draw shifts the ones after it.
    /// </summary>
    private readonly Random _random = new(kSeed);

    [Fact]
    public async Task No_accepted_record_carries_a_number_out_of_range_or_an_undefined_enumeration_value()
    {
        int accepted = 0;
        var unusable = new List<string>();
        using var quiet = new Velmora.Tests.Harness.LogCapture();
        for (int i = 0; i < kRecords; i++)
        {
            var (key, type, read) = kKeys[_random.Next(kKeys.Length)];
            string json = Record(type, depth: 0);
            // A new service and manager for each record, so the failure set tested below speaks of
            // this record alone.
            var service = new FakeRemoteConfig();
            service.Values[key] = json;
            var manager = new RemoteConfigManager(service);
            await manager.Initialize();
            object record = read(manager);
            // Refusing the whole record is a valid outcome, and what was read is then not the
            // generated data, so it is neither inspected nor counted.
            if (manager.FailedConfigs.Count > 0) continue;
            accepted++;
            var problems = new List<string>();
            // The key starts the path used in messages. The range is null because limits belong to
            // properties, and the set is new for each record and compares by reference.
            Inspect(record, key, null, problems, new HashSet<object>(ReferenceEqualityComparer.Instance));
            // Keeps the JSON beside its problems, so a failure can be reproduced from the message.
            if (problems.Count > 0) unusable.Add(json + " -> " + string.Join("; ", problems));
        }

        output.WriteLine($"records tried: {kRecords}, accepted: {accepted}, accepted with unusable values: {unusable.Count}");
        // More than 600 of the 6000 must be accepted; with none accepted the check below would
        // pass without having inspected anything.
        Assert.True(accepted > kRecords / 10, $"only {accepted} of {kRecords} records were accepted: the fuzzer no longer reaches the members");
        Assert.True(unusable.Count == 0, $"{unusable.Count} of {accepted} accepted records hold unusable values, e.g.:\n" + string.Join("\n", unusable.Take(5)));
    }

    // A record of the type's own member names, most of them with a value of about the right kind.
    private string Record(Type type, int depth)
    {
        var builder = new StringBuilder("{");
        // Each member has a 60 percent chance. ToList fixes the choice: the filter draws random
        // numbers, so enumerating it again would pick other members.
        var members = JsonMembers(type).Where(_ => _random.NextDouble() < 0.6).ToList();
        // One record in ten or so also carries a name the type lacks. Its object type matches no
        // kind in Value, so it gets junk or null.
        if (_random.NextDouble() < 0.1) members.Add(("junk_" + _random.Next(100), typeof(object)));
        for (int i = 0; i < members.Count; i++)
        {
            if (i > 0) builder.Append(',');
            builder.Append('"').Append(members[i].Name).Append("\":").Append(Value(members[i].Type, depth + 1));
        }
        return builder.Append('}').ToString();
    }

    private string Value(Type type, int depth)
    {
        // A nullable member is treated as its underlying type, so int? gets numbers; null comes
        // from the roll below.
        type = Nullable.GetUnderlyingType(type) ?? type;
        double roll = _random.NextDouble();
        // About 8 percent of values ignore the type and 4 percent are null; the remaining 88
        // percent follow it.
        if (roll < 0.08) return Junk(depth);
        if (roll < 0.12) return "null";
        // A third each: a bare number, a text built from the type's own names, or a general text.
        // The second kind includes all names joined by commas, which can parse into a combined
        // value that is not defined.
        if (type.IsEnum)
            return _random.Next(3) switch
            {
                0 => Pick(new[] { "99", "-7", "1000", "3", "0", "-1" }),
                1 => Quoted(Pick(Enum.GetNames(type).Append("7").Append(string.Join(", ", Enum.GetNames(type))).ToArray())),
                _ => Quoted(Pick(kTexts)),
            };
        if (type == typeof(string)) return Quoted(Pick(kTexts));
        if (type == typeof(bool)) return _random.Next(2) == 0 ? "true" : "false";
        // Nine in ten are bare numbers, some past the range of float (1e39) or double (1e309); the
        // rest are quoted, such as "NaN" or "7".
        if (IsNumber(type)) return _random.NextDouble() < 0.9 ? Pick(kNumbers) : Quoted(Pick(kTexts));
        if (Element(type) is { } element)
        {
            // Zero to three entries, so empty lists occur. Each entry rolls for itself and may be
            // junk or null among good ones.
            int count = _random.Next(4);
            return "[" + string.Join(",", Enumerable.Range(0, count).Select(_ => Value(element, depth + 1))) + "]";
        }
        // The depth limit ends records that contain their own type. Members of the outer record
        // are at depth 1, so nesting goes on through depth 4 and turns to junk at 5.
        if (type.IsClass && type != typeof(object) && depth < 5) return Record(type, depth);
        return Junk(depth);
    }

    /// <summary>
    /// From depth 4 on only the four flat choices can be drawn, which ends the recursion.
    /// </summary>
    private string Junk(int depth) => _random.Next(depth < 4 ? 6 : 4) switch
    {
        0 => Pick(kNumbers),
        1 => Quoted(Pick(kTexts)),
        2 => "true",
        3 => "[]",
        4 => "[" + Junk(depth + 1) + "," + Junk(depth + 1) + "]",
        _ => "{\"a\":" + Junk(depth + 1) + ",\"EntityType\":" + Junk(depth + 1) + "}",
    };

    private T Pick<T>(T[] items) => items[_random.Next(items.Length)];

    /// <summary>
    /// The serializer adds the quotes and escapes, so any text from the pools stays valid JSON.
    /// </summary>
    private static string Quoted(string text) => System.Text.Json.JsonSerializer.Serialize(text);

    /// <summary>
    /// Gives the entry type for arrays and for List itself, and null for other types, including
    /// other collections.
    /// </summary>
    private static Type? Element(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
        : null;

    /// <summary>
    /// Lists the same types as the number case in Inspect; a type added to one belongs in the
    /// other.
    /// </summary>
    private static bool IsNumber(Type type) =>
        type == typeof(int) || type == typeof(long) || type == typeof(float) || type == typeof(double) || type == typeof(short) || type == typeof(byte);

    private static IEnumerable<(string Name, Type Type)> JsonMembers(Type type)
    {
        foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // A property without a setter cannot be filled from JSON, and an indexer has no member
            // name.
            if (property.SetMethod == null || property.GetIndexParameters().Length > 0) continue;
            // The JSON attribute wins, then the special name for Entity's Id, then the property's
            // own name. A name the reader does not know would leave the member untested.
            string name = property.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name
                ?? (property.Name == "Id" && property.DeclaringType == typeof(Velmora.Data.Entity) ? "EntityType" : property.Name);
            yield return (name, property.PropertyType);
        }
    }

    // Every number and enumeration value reachable from the record, with its path.
    private static void Inspect(object? value, string path, RemoteRangeAttribute? range, List<string> problems, HashSet<object> seen)
    {
        // Simple values are judged here and return; dictionaries, sequences and records fall
        // through to the recursive part below.
        switch (value)
        {
            case null:
                return;
            case Enum e:
                // A combined value counts as undefined unless the enumeration declares that exact
                // number.
                if (!Enum.IsDefined(e.GetType(), e)) problems.Add($"{path} = {e} is not a defined {e.GetType().Name}");
                return;
            case float or double or int or long or short or byte:
                // Widening to double lets one check serve all the number types; an infinite float
                // stays infinite.
                double number = Convert.ToDouble(value, CultureInfo.InvariantCulture);
                // Finiteness comes first, because NaN compares false with both bounds and would
                // slip through the range test. The bounds themselves are allowed.
                if (!double.IsFinite(number)) problems.Add($"{path} = {number} is not finite");
                else if (range != null && (number < range.Min || number > range.Max)) problems.Add($"{path} = {number} is outside {range.Min} to {range.Max}");
                return;
            case string or bool:
                return;
        }
        // Stops cycles and inspects an object reachable by two paths only once, under the first
        // path.
        if (!seen.Add(value)) return;
        // Tested before the general sequence, since a dictionary is one too. Only values are
        // inspected, under the range of the property holding the dictionary.
        if (value is IDictionary map)
        {
            foreach (DictionaryEntry entry in map) Inspect(entry.Value, $"{path}.{entry.Key}", range, problems, seen);
            return;
        }
        if (value is IEnumerable items)
        {
            int i = 0;
            // Entries inherit the range set on the list property, and the index goes into the
            // path, as in key.TimeCaps[1].
            foreach (var item in items) Inspect(item, $"{path}[{i++}]", range, problems, seen);
            return;
        }
        foreach (var property in value.GetType().GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            // Asks for a getter, not a setter, so values computed from the members that were read
            // are checked as well.
            if (property.GetIndexParameters().Length > 0 || property.GetMethod == null) continue;
            // Each property brings its own range or none; the range passed in does not carry over
            // to a nested record's members.
            Inspect(property.GetValue(value), path + "." + property.Name, property.GetCustomAttribute<RemoteRangeAttribute>(), problems, seen);
        }
    }
}
