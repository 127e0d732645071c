/*
 * Turns the JSON text of one configuration cell into a typed record by walking it once with a
 * forward reader. Public methods open the cell, loop over its members, and finish with End on the
 * reader. Private helpers read nested objects and arrays from that same reader, passed by ref so
 * the caller continues where they stopped. Each member's value must be either read or skipped
 * before the next NextMember call. A member given twice takes its last value.
 */
using System.Text;
using System.Text.Json;
using Velmora.Data.Records;

namespace Velmora.Data.Config;

/// <summary>
/// Reads the JSON records the configuration keeps in single cells. Members missing from a cell keep
/// the record's defaults; a cell that is JSON null fails like any other unreadable cell.
/// </summary>
public static class CellRecords
{
    public static ADSInfo Ads(string cell)
    {
        var r = Open(cell);
        var info = new ADSInfo();
        while (r.NextMember())
        {
            // A false result means the value is still unread, so it has to be skipped here to
            // reach the next member.
            if (!AdsMember(ref r, info)) r.Skip();
        }
        return Close(ref r, info);
    }

    /// <summary>
    /// Takes the members shared with ADSInfo first, then its own Goals, and skips the rest.
    /// </summary>
    public static DoubleCoinsAdsInfo DoubleCoins(string cell)
    {
        var r = Open(cell);
        var info = new DoubleCoinsAdsInfo();
        while (r.NextMember())
        {
            if (AdsMember(ref r, info)) continue;
            // A JSON null for Goals stores null and replaces the record's default, unlike a
            // missing member.
            if (r.Is("Goals"u8)) info.Goals = Goals(ref r);
            else r.Skip();
        }
        return Close(ref r, info);
    }

    /// <summary>
    /// Follows the same order as DoubleCoins: shared members, then its own two, then skip.
    /// </summary>
    public static WinSpinnerInfo WinSpinner(string cell)
    {
        var r = Open(cell);
        var info = new WinSpinnerInfo();
        while (r.NextMember())
        {
            if (AdsMember(ref r, info)) continue;
            if (r.Is("ActivationSession"u8)) info.ActivationSession = r.Int();
            else if (r.Is("Multipliers"u8)) info.Multipliers = SpinnerRanges(ref r)!;
            else r.Skip();
        }
        return Close(ref r, info);
    }

    /// <summary>
    /// Limits are not read at the top level here; they come from the nested DefaultSettings and
    /// CustomSettings objects, so AdsMember is not used.
    /// </summary>
    public static FullAdsInfo FullAds(string cell)
    {
        var r = Open(cell);
        var info = new FullAdsInfo();
        while (r.NextMember())
        {
            if (r.Is("Name"u8)) info.Name = r.String()!;
            else if (r.Is("Reward"u8)) info.Reward = r.Int();
            else if (r.Is("DefaultSettings"u8)) info.DefaultSettings = DefaultSettings(ref r)!;
            else if (r.Is("CustomSettings"u8)) info.CustomSettings = CustomSettings(ref r)!;
            else r.Skip();
        }
        return Close(ref r, info);
    }

    /// <summary>
    /// A flat record with its own member names. A new field needs a branch here, or its value is
    /// skipped without an error.
    /// </summary>
    public static RestaurantShopADS RestaurantShop(string cell)
    {
        var r = Open(cell);
        var info = new RestaurantShopADS();
        while (r.NextMember())
        {
            if (r.Is("Active"u8)) info.Active = r.Bool();
            else if (r.Is("DefaultTimeCapNoAdsWatchedMins"u8)) info.DefaultTimeCapNoAdsWatchedMins = r.Float();
            else if (r.Is("DefaultTimeCapAdsWatchedMins"u8)) info.DefaultTimeCapAdsWatchedMins = r.Float();
            else if (r.Is("DefaultTimeout"u8)) info.DefaultTimeout = r.Int();
            else if (r.Is("LevelOfActivation"u8)) info.LevelOfActivation = r.Int();
            else if (r.Is("SessionOfActivation"u8)) info.SessionOfActivation = r.Int();
            else if (r.Is("ActiveDayOfActivation"u8)) info.ActiveDayOfActivation = r.Int();
            else if (r.Is("PlacementId"u8)) info.PlacementId = r.String()!;
            else r.Skip();
        }
        return Close(ref r, info);
    }

    /// <summary>The "boosters" list of a restaurant ad prize cell; null when the cell has none.</summary>
    public static List<BoosterInfo>? Boosters(string cell)
    {
        var r = Open(cell);
        List<BoosterInfo>? boosters = null;
        while (r.NextMember())
        {
            // Other members of the prize cell are skipped, so they cause no error.
            if (!r.Is("boosters"u8))
            {
                r.Skip();
                continue;
            }
            // Resets the result for a repeated member, so the last list wins and a final null
            // gives null. An empty array gives an empty list instead, which callers can tell apart
            // from null.
            boosters = null;
            if (!r.ArrayOrNull()) continue;
            boosters = [];
            while (r.NextElement()) boosters.Add(Booster(ref r));
        }
        r.End();
        return boosters;
    }

    /// <summary>A JSON object whose member values are all text.</summary>
    public static Dictionary<string, string> TextMap(string cell)
    {
        var r = new ConfigJsonReader(Encoding.UTF8.GetBytes(cell), allowTrailingCommas: false);
        // The helper returns null for a JSON null, which is turned into an error here because a
        // whole cell may not be null.
        var map = TextMapOrNull(ref r) ?? throw Empty(cell);
        r.End();
        return map;
    }

    /// <summary>
    /// Reads an array of text maps. A null cell throws, but a null element is kept as a null entry,
    /// so positions match the JSON.
    /// </summary>
    public static List<Dictionary<string, string>> TextMapList(string cell)
    {
        var r = new ConfigJsonReader(Encoding.UTF8.GetBytes(cell), allowTrailingCommas: false);
        if (!r.ArrayOrNull()) throw Empty(cell);
        var list = new List<Dictionary<string, string>>();
        while (r.NextElement()) list.Add(TextMapOrNull(ref r)!);
        r.End();
        return list;
    }

    /// <summary>
    /// Leaves the decision about null to the caller: TextMap throws, TextMapList stores it.
    /// Assigning through the indexer lets a repeated key overwrite the earlier one instead of
    /// throwing.
    /// </summary>
    private static Dictionary<string, string>? TextMapOrNull(ref ConfigJsonReader r)
    {
        if (!r.ObjectOrNull()) return null;
        var map = new Dictionary<string, string>();
        while (r.NextMember()) map[r.MemberName] = r.String()!;
        return map;
    }

    /// <summary>
    /// Returns a reader already inside the object, ready for NextMember. The text is encoded to
    /// UTF-8 because member names are compared as UTF-8 bytes.
    /// </summary>
    private static ConfigJsonReader Open(string cell)
    {
        var r = new ConfigJsonReader(Encoding.UTF8.GetBytes(cell), allowTrailingCommas: false);
        if (!r.ObjectOrNull()) throw Empty(cell);
        return r;
    }

    /// <summary>
    /// Ends the reader before handing the record out, so a failure there means no record is
    /// returned.
    /// </summary>
    private static T Close<T>(ref ConfigJsonReader r, T record)
    {
        r.End();
        return record;
    }

    private static JsonException Empty(string cell) => new($"Empty JSON record in cell '{cell}'");

    /// <summary>
    /// Reads one member common to ADSInfo and the records that extend it. True means the value was
    /// consumed; false leaves the reader untouched, so the caller can test further names or skip.
    /// Calling Skip after true would lose the following value.
    /// </summary>
    private static bool AdsMember(ref ConfigJsonReader r, ADSInfo info)
    {
        if (r.Is("Name"u8)) info.Name = r.String()!;
        else if (r.Is("Reward"u8)) info.Reward = r.Int();
        else if (r.Is("DailyLimit"u8)) info.DailyLimit = r.Int();
        else if (r.Is("ActivationLevel"u8)) info.ActivationLevel = r.Int();
        else if (r.Is("LimitPerLevel"u8)) info.LimitPerLevel = r.Int();
        else if (r.Is("DayActivation"u8)) info.DayActivation = r.Int();
        else if (r.Is("TimeCap"u8)) info.TimeCap = r.Int();
        else return false;
        return true;
    }

    /// <summary>
    /// Maps goal names to number lists. The key expression is evaluated before the right-hand side,
    /// so the member name is read before Floats moves the reader on to the value.
    /// </summary>
    private static Dictionary<MainGoalType, List<float>>? Goals(ref ConfigJsonReader r)
    {
        if (!r.ObjectOrNull()) return null;
        var goals = new Dictionary<MainGoalType, List<float>>();
        while (r.NextMember()) goals[r.EnumName<MainGoalType>()] = Floats(ref r)!;
        return goals;
    }

    private static List<float>? Floats(ref ConfigJsonReader r)
    {
        if (!r.ArrayOrNull()) return null;
        var list = new List<float>();
        while (r.NextElement()) list.Add(r.Float());
        return list;
    }

    /// <summary>
    /// Collects the values in locals first because the record takes them through its constructor.
    /// Missing members stay 0, and a missing name stays BoosterType.None.
    /// </summary>
    private static BoosterInfo Booster(ref ConfigJsonReader r)
    {
        // Stricter than Caps and SpinnerRanges, which keep a null element: a null booster rejects
        // the whole cell.
        if (!r.ObjectOrNull()) throw new JsonException("A booster prize is null");
        BoosterType name = default;
        int seconds = 0, customers = 0, number = 0;
        while (r.NextMember())
        {
            if (r.Is("Name"u8)) name = r.Enum<BoosterType>();
            else if (r.Is("Seconds"u8)) seconds = r.Int();
            else if (r.Is("Customers"u8)) customers = r.Int();
            else if (r.Is("Number"u8)) number = r.Int();
            else r.Skip();
        }
        return new BoosterInfo(name, seconds, customers, number);
    }

    /// <summary>
    /// A JSON null yields null rather than a record of defaults, and FullAds stores that null as it
    /// is.
    /// </summary>
    private static DefaultAdsInfo? DefaultSettings(ref ConfigJsonReader r)
    {
        if (!r.ObjectOrNull()) return null;
        var d = new DefaultAdsInfo();
        while (r.NextMember())
        {
            if (r.Is("DailyLimit"u8)) d.DailyLimit = r.Int();
            else if (r.Is("ActivationLevel"u8)) d.ActivationLevel = r.Int();
            else if (r.Is("LimitPerLevel"u8)) d.LimitPerLevel = r.Int();
            else if (r.Is("DayActivation"u8)) d.DayActivation = r.Int();
            else if (r.Is("TimeCap"u8)) d.TimeCap = r.Int();
            else r.Skip();
        }
        return d;
    }

    /// <summary>
    /// BySession and ByDay share one element format, so Caps reads both; DayOrSession takes its
    /// meaning from the list it is in.
    /// </summary>
    private static CustomAdsSettings? CustomSettings(ref ConfigJsonReader r)
    {
        if (!r.ObjectOrNull()) return null;
        var c = new CustomAdsSettings();
        while (r.NextMember())
        {
            if (r.Is("BySession"u8)) c.BySession = Caps(ref r)!;
            else if (r.Is("ByDay"u8)) c.ByDay = Caps(ref r)!;
            else r.Skip();
        }
        return c;
    }

    private static AdsCustomSettings[]? Caps(ref ConfigJsonReader r)
    {
        if (!r.ArrayOrNull()) return null;
        var list = new List<AdsCustomSettings>();
        while (r.NextElement())
        {
            if (!r.ObjectOrNull())
            {
                // Keeps a place for the null element, so the array has the same length and order
                // as the JSON. Code that walks the array has to allow for null entries.
                list.Add(null!);
                continue;
            }
            var cap = new AdsCustomSettings();
            while (r.NextMember())
            {
                if (r.Is("DayOrSession"u8)) cap.DayOrSession = r.Int();
                else if (r.Is("DailyLimit"u8)) cap.DailyLimit = r.Int();
                else if (r.Is("TimeCap"u8)) cap.TimeCap = r.Int();
                else r.Skip();
            }
            list.Add(cap);
        }
        return list.ToArray();
    }

    /// <summary>
    /// Works like Caps: a null array gives null, and a null element stays in place as null.
    /// </summary>
    private static WinSpinnerRange[]? SpinnerRanges(ref ConfigJsonReader r)
    {
        if (!r.ArrayOrNull()) return null;
        var list = new List<WinSpinnerRange>();
        while (r.NextElement())
        {
            if (!r.ObjectOrNull())
            {
                list.Add(null!);
                continue;
            }
            var range = new WinSpinnerRange();
            while (r.NextMember())
            {
                // Both arrays may come out null. The conditional call on Floats passes a null list
                // through instead of failing on ToArray.
                if (r.Is("CoinsRange"u8)) range.CoinsRange = Ints(ref r)!;
                else if (r.Is("Multipliers"u8)) range.Multipliers = Floats(ref r)?.ToArray()!;
                else r.Skip();
            }
            list.Add(range);
        }
        return list.ToArray();
    }

    private static int[]? Ints(ref ConfigJsonReader r)
    {
        if (!r.ArrayOrNull()) return null;
        var list = new List<int>();
        while (r.NextElement()) list.Add(r.Int());
        return list.ToArray();
    }
}
