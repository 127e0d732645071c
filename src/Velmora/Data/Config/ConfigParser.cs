using Velmora.Data.Records;

namespace Velmora.Data.Config;

/// <summary>
/// Parses one configuration file into a fresh <see cref="ParsedConfig"/>, touching no shared state;
/// safe on a worker thread. Ranges are taken strictly by position.
/// </summary>
public static partial class ConfigParser
{
    /// <param name="customers">The customer tables the level reader needs (from the last internal load).</param>
    public static ParsedConfig Parse(RemoteConfig kind, string text, IReadOnlyDictionary<RestaurantType, CustomerRestaurantInfo[]> customers) =>
        Parse(kind, () => ConfigFileReader.Read(text), customers);

    /// <summary>The same from the file's UTF-8 bytes, read without a text copy first.</summary>
    public static ParsedConfig Parse(RemoteConfig kind, ReadOnlyMemory<byte> utf8, IReadOnlyDictionary<RestaurantType, CustomerRestaurantInfo[]> customers) =>
        Parse(kind, () => ConfigFileReader.Read(utf8), customers);

    /// <summary>The same from the file's rows, read elsewhere; a failed read fails the file as reading it here would.</summary>
    public static ParsedConfig Parse(RemoteConfig kind, Task<ExcelRequestData?> rows, IReadOnlyDictionary<RestaurantType, CustomerRestaurantInfo[]> customers) =>
        Parse(kind, () => rows.GetAwaiter().GetResult(), customers);

    private static ParsedConfig Parse(RemoteConfig kind, Func<ExcelRequestData?> read, IReadOnlyDictionary<RestaurantType, CustomerRestaurantInfo[]> customers)
    {
        var result = new ParsedConfig(kind);
        try
        {
            var file = read() ?? throw new ConfigFormatException($"\"{ConfigFiles.FileName(kind)}\" is empty");
            var ranges = new RangeReader(ConfigFiles.FileName(kind), file);
            switch (kind)
            {
                case RemoteConfig.Ads:
                    result.Params = ranges.Read(0, ReadParams);
                    ranges.RequireCount(ConfigFiles.kAdsRanges);
                    result.Tables = ReadAds(ranges);
                    break;
                case RemoteConfig.GeneralData:
                    result.Params = ranges.Read(0, ReadParams);
                    ranges.RequireCount(ConfigFiles.kGeneralRanges);
                    result.Tables = ReadGeneral(ranges, customers);
                    break;
                case RemoteConfig.Internal:
                    ranges.RequireCount(ConfigFiles.kInternalRanges);
                    result.Tables = ReadInternal(ranges);
                    break;
                case RemoteConfig.Packs:
                    ranges.RequireCount(ConfigFiles.kPacksRanges);
                    result.Tables = new PacksTables(ranges.Read(0, rows => rows.Select(PacksInfo.Parse).ToArray()));
                    break;
                case RemoteConfig.ShopAndRestaurantAds:
                    ranges.RequireCount(ConfigFiles.kShopAdsRanges);
                    result.Tables = ReadShopAds(ranges);
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            result.Tables = null;
            result.Error = e;
        }
        return result;
    }

    /// <summary>
    /// Every cell that is exactly a parameter name takes the cell below it as its value; a later
    /// occurrence wins. A name in the last row has no value below and fails the file.
    /// </summary>
    public static Dictionary<GameParam, string> ReadParams(IReadOnlyList<IReadOnlyList<string>> rows)
    {
        var map = new Dictionary<GameParam, string>();
        for (var r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            for (var c = 0; c < row.Count; c++)
            {
                if (!kParamNames.TryGetValue(row[c], out var param)) continue;
                if (r + 1 >= rows.Count) throw new FormatException($"Parameter {row[c]} has no value row below it");
                map[param] = rows[r + 1][c];
            }
        }
        return map;
    }

    private static readonly Dictionary<string, GameParam> kParamNames =
        Enum.GetValues<GameParam>().ToDictionary(p => p.ToString(), p => p, StringComparer.Ordinal);

    private static T First<T>(IReadOnlyList<IReadOnlyList<string>> rows, Func<IReadOnlyList<string>, T> parse)
    {
        if (rows.Count == 0) throw new FormatException("The range has no rows");
        var first = parse(rows[0]);
        for (var i = 1; i < rows.Count; i++) parse(rows[i]);
        return first;
    }

    private static string FirstCell(IReadOnlyList<IReadOnlyList<string>> rows) => rows[0][0];

    /// <summary>Non-empty cells of every row, in row and cell order.</summary>
    private static IEnumerable<string> FilledCells(IReadOnlyList<IReadOnlyList<string>> rows) =>
        rows.SelectMany(r => r).Where(c => c.Length > 0);
}
