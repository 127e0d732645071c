/*
 * Flattens a level's order, number, type, map and flags into a small JSON object for analytics.
 * GetLevelDataJson fills an instance from the game's level and user data, turning booleans into 0
 * or 1, and ToJson writes the text by hand.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Data.Records;

namespace Velmora.Services.Analytics.Records;

/// <summary>A level as the dashboards read it: order, number, restaurant, mandatory and key flags, map.</summary>
public sealed class LevelAnalyticData
{
    public int ord;
    public int lvl;
    public int rest;
    public int mnd;
    /// <summary>
    /// 1 only when the first reward is a key: rewards of coins then key give 0, as does a null or
    /// empty reward list.
    /// </summary>
    public int ky;
    public string? mn;
    public int mo;

    public static string GetLevelDataJson(int levelOrder, int levelNumber, MapType mapType, LevelInfo levelInfo, UserManager userManager) =>
        new LevelAnalyticData
        {
            ord = levelOrder,
            lvl = levelNumber,
            rest = (int)levelInfo.Type,
            mnd = BoolToInt(userManager.IsMandatoryLevel(levelOrder)),
            ky = BoolToInt(levelInfo.Rewards is { Count: > 0 } r && r[0].Id == EntityType.Key),
            mn = CoinsAnalyticData.MapToString(mapType),
            mo = (int)mapType,
        }.ToJson();

    public static int BoolToInt(bool value) => value ? 1 : 0;

    /// <summary>
    /// The key names and their order are literal text here, so renaming a field does not change the
    /// output.
    /// </summary>
    public string ToJson() => "{\"ord\":" + AnalyticJson.Number(ord) + ",\"lvl\":" + AnalyticJson.Number(lvl) + ",\"rest\":" + AnalyticJson.Number(rest)
        + ",\"mnd\":" + AnalyticJson.Number(mnd) + ",\"ky\":" + AnalyticJson.Number(ky) + ",\"mn\":" + AnalyticJson.Quote(mn) + ",\"mo\":" + AnalyticJson.Number(mo) + "}";
}
