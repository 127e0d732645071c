/*
 * Holds the configuration's own JSON readers to what System.Text.Json makes of the same input.
 * Whole files go through ConfigFileReader.Read and ReadGeneral, and PlainSheetReader.TryRead tells
 * whether the one-pass reader accepts them. Single cells are named by a reader key, which Expected
 * maps to a serializer type and Actual to a CellRecords method; AssertSameRecord compares the two
 * results as JSON text. Broken input must fail on both sides. A further cell reader needs an entry
 * in both switches under the same key.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;

namespace Velmora.Tests.Data.Config;

/// <summary>
/// The hand-written readers against the general serializer with the settings the configuration
/// always used, on every shipped file and every JSON cell in them, and on small cases around the rules.
/// </summary>
public sealed class JsonReaderAgreementTests
{
    /// <summary>
    /// Files may carry trailing commas; the cell settings below do not allow them.
    /// </summary>
    private static readonly JsonSerializerOptions kFileJson = new() { AllowTrailingCommas = true };

    /// <summary>
    /// The yardstick for cells: public fields are filled, a number may be written as text, and
    /// enumerations go by name. A change here shifts the expected side of all cell tests.
    /// </summary>
    private static readonly JsonSerializerOptions kCellJson = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Converters = { new JsonStringEnumConverter() },
    };

    // Field-by-field equality through one neutral form.
    private static readonly JsonSerializerOptions kCompare = new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };

    public static TheoryData<RemoteConfig> Files() => new(ConfigFiles.LoadOrder);

    [Theory]
    [MemberData(nameof(Files))]
    public void Every_range_row_and_cell_of_a_shipped_file_reads_as_the_serializer_reads_it(RemoteConfig kind)
    {
        var bytes = File.ReadAllBytes(Path.Combine(ConfigFixture.ResourcesFolder, ConfigFiles.kFolder, ConfigFiles.FileName(kind) + ".json"));
        var expected = JsonSerializer.Deserialize<ExcelRequestData>(bytes, kFileJson)!;
        // Read from the raw bytes, as the serializer is above, so both sides start from the same
        // input.
        var actual = ConfigFileReader.Read(bytes)!;
        Assert.Equal(expected.SpreadsheetId, actual.SpreadsheetId);
        Assert.Equal(expected.ValueRanges.Count, actual.ValueRanges.Count);
        // Compared piece by piece, so a failure points to the range and member that differ.
        for (var r = 0; r < expected.ValueRanges.Count; r++)
        {
            Assert.Equal(expected.ValueRanges[r].Range, actual.ValueRanges[r].Range);
            Assert.Equal(expected.ValueRanges[r].MajorDimension, actual.ValueRanges[r].MajorDimension);
            Assert.Equal(expected.ValueRanges[r].Values, actual.ValueRanges[r].Values);
        }
        Assert.Equal(expected.ValueRanges.Select(v => v.Values?.Count), actual.ValueRanges.Select(v => v.Values?.Count));
        // The shipped files are laid out plainly, so they take the one-pass reader, and the general reader reads the same.
        Assert.True(PlainSheetReader.TryRead(bytes, out _));
        Assert.Equal(JsonSerializer.Serialize(actual), JsonSerializer.Serialize(ConfigFileReader.ReadGeneral(bytes)));
    }

    /// <summary>
    /// The flag says whether the one-pass reader should take the file. The cases cover what is
    /// easily lost: null against an empty list, a repeated member where the last one wins, escapes
    /// beside raw non-ASCII text, long cells beside short ones, and digits that must stay text, so
    /// "05" must not turn into "5".
    /// </summary>
    [Theory]
    [InlineData("{\"valueRanges\":[{\"range\":\"A!A1\",\"values\":[[\"a\",\"\\u00e9\"],[]],}],\"other\":{\"x\":[1,{}]}}", false)]
    [InlineData("{\"spreadsheetId\":\"s\",\"valueRanges\":[null,{\"values\":null},{\"values\":[null,[null]]}]}", true)]
    [InlineData("{\"valueRanges\":[],\"valueRanges\":[{\"majorDimension\":\"ROWS\"}]}", true)]
    [InlineData("null", true)]
    [InlineData(" \r\n\t{ } ", true)]
    [InlineData("{\"valueRanges\":[{\"values\":[[\"say \\\"hi\\\"\", \"a\\\\b\", \"caf\u00e9\", \"\u65e5\u672c\", \"\"], [ ] , [\"x\" ,\"y\"]]}]}", true)]
    [InlineData("{\"valueRanges\":[{\"values\":[[\"0123456789abcdef0123456789abcdef-longer than a shared text\",\"0123456789abcdef\"]]}],\"spreadsheetId\":null}", true)]
    [InlineData("{\"valueRanges\":[{\"values\":[[\"0\",\"00\",\"05\",\"5\",\"50\",\"99\",\"9a\",\"a9\",\"9 \",\"-1\",\"100\"]]}]}", true)]
    [InlineData("{\"valueRanges\":[{\"range\":\"\\u0041!A1\",\"majorDimension\":null,\"values\":[]}]}", true)]
    [InlineData("{\"valueRanges\":[{\"values\":[[\"a\",],[\"b\"]]}]}", false)]
    [InlineData("{\"valueRanges\":[{\"values\":[[\"a\"]],\"extra\":[[\"b\"]]}]}", false)]
    public void Unusual_but_valid_files_read_the_same(string json, bool laidOutPlainly)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(json);
        // Written back to JSON, so all readers compare as plain text and a null list stays
        // distinct from an empty one.
        var expected = JsonSerializer.Serialize(JsonSerializer.Deserialize<ExcelRequestData>(json, kFileJson));
        Assert.Equal(expected, JsonSerializer.Serialize(ConfigFileReader.Read(bytes)));
        Assert.Equal(expected, JsonSerializer.Serialize(ConfigFileReader.ReadGeneral(bytes)));
        // A trailing comma or an unknown member leaves the file to the general reader; the rest is read in one pass, escapes and all.
        Assert.Equal(laidOutPlainly, PlainSheetReader.TryRead(bytes, out var plain));
        // The out value means something only when TryRead has returned true.
        if (laidOutPlainly) Assert.Equal(expected, JsonSerializer.Serialize(plain));
    }

    /// <summary>
    /// Wrong value types, missing ends, text after the root, doubled or missing commas, a raw tab
    /// inside a string and an unknown escape. The last two cases end in a backslash, where a reader
    /// that looks at the next byte without checking would run past the end.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"valueRanges\":[{\"values\":[[1]]}]}")]
    [InlineData("{\"valueRanges\":[{\"values\":[[\"a\"]]}]")]
    [InlineData("{\"valueRanges\":{}}")]
    [InlineData("{} {}")]
    [InlineData("nul")]
    [InlineData("nullnull")]
    [InlineData("{\"valueRanges\":[{\"values\":[[\"a\" \"b\"]]}]}")]
    [InlineData("{\"valueRanges\":[{\"values\":[[\"a\"],,[\"b\"]]}]}")]
    [InlineData("{\"valueRanges\":[{\"values\":[[\"a\tb\"]]}]}")]
    [InlineData("{\"valueRanges\":[{\"values\":[[\"bad \\x escape\"]]}]}")]
    [InlineData("{\"valueRanges\":[{\"values\":[[\"unterminated]]}]}")]
    [InlineData("{\"valueRanges\":[{\"values\":[[nullx]]}]}")]
    [InlineData("{\"valueRanges\":[{\"values\":[[\"a\"]]}]}\\")]
    [InlineData("{\"valueRanges\":[{\"values\":[[\"ends in an escape\\")]
    public void Broken_files_fail_as_they_did(string json)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(json);
        // Shows first that the serializer refuses the text as well, so the case is a fair demand
        // on the other readers.
        Assert.ThrowsAny<JsonException>(() => JsonSerializer.Deserialize<ExcelRequestData>(json, kFileJson));
        // The one-pass reader declines, so the error is the general reader's, in its words.
        Assert.False(PlainSheetReader.TryRead(bytes, out _));
        var general = Assert.ThrowsAny<JsonException>(() => ConfigFileReader.ReadGeneral(bytes));
        Assert.Equal(general.Message, Assert.ThrowsAny<JsonException>(() => ConfigFileReader.Read(bytes)).Message);
    }

    /// <summary>
    /// A high half with nothing after it, a low half with nothing before it, and a high half
    /// followed by an ordinary escaped letter. None of them forms a character, and the message must
    /// give the byte position.
    /// </summary>
    [Theory]
    [InlineData("{\"valueRanges\":[{\"values\":[[\"a\\ud800\"]]}]}")]
    [InlineData("{\"valueRanges\":[{\"range\":\"\\udc00b\"}]}")]
    [InlineData("{\"spreadsheetId\":\"\\ud800\\u0041\"}")]
    public void A_lone_surrogate_escape_is_a_format_error_with_its_place(string json)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(json);
        var fault = Assert.ThrowsAny<JsonException>(() => ConfigFileReader.Read(bytes));
        Assert.Contains("at byte ", fault.Message);
        // Cells are read by the same reader, member names included.
        Assert.Contains("at byte ", Assert.ThrowsAny<JsonException>(() => CellRecords.TextMap("{\"a\":\"\\ud800\"}")).Message);
        Assert.Contains("at byte ", Assert.ThrowsAny<JsonException>(() => CellRecords.TextMap("{\"\\ud800\":\"a\"}")).Message);
    }

    [Fact]
    public void Text_that_is_not_utf8_is_read_as_the_general_reader_reads_it()
    {
        // A lone continuation byte in a cell, and a truncated sequence in a label.
        var cell = "{\"valueRanges\":[{\"values\":[[\"a\u0001\"]]}]}"u8.ToArray();
        cell[Array.IndexOf(cell, (byte)1)] = 0x80;
        var label = "{\"valueRanges\":[{\"range\":\"a\u0001\"}]}"u8.ToArray();
        label[Array.IndexOf(label, (byte)1)] = 0xC3;
        foreach (var bytes in new[] { cell, label })
        {
            string General() => JsonSerializer.Serialize(ConfigFileReader.ReadGeneral(bytes));
            string Read() => JsonSerializer.Serialize(ConfigFileReader.Read(bytes));
            // Either outcome is accepted, as long as both readers share it: the same content when
            // the general reader copes, or the same exception type when it throws.
            Exception? fault = Record.Exception(General);
            if (fault == null) Assert.Equal(General(), Read());
            else Assert.Equal(fault.GetType(), Record.Exception(Read)!.GetType());
        }
    }

    /// <summary>Every ad and shop-ad cell the shipped files hold, with the reader the parser uses for it.</summary>
    public static TheoryData<string, int, int> ShippedCells() => new()
    {
        { "Ads", 3, 0 }, { "Ads", 4, 0 }, { "Ads", 5, 0 }, { "Ads", 6, 0 }, { "DoubleCoins", 7, 0 }, { "FullAds", 8, 0 }, { "Ads", 8, 0 },
        { "Ads", 10, 0 }, { "RestaurantShop", 12, 0 }, { "Ads", 13, 0 }, { "Ads", 14, 0 }, { "WinSpinner", 15, 0 }, { "Ads", 16, 0 }, { "Ads", 17, 0 },
    };

    /// <summary>
    /// Each case gives the reader key, the range position and the cell within the first row of that
    /// range.
    /// </summary>
    [Theory]
    [MemberData(nameof(ShippedCells))]
    public void Shipped_ad_records_read_as_the_serializer_reads_them(string reader, int range, int cell)
    {
        var text = ConfigFixture.Built(RemoteConfig.Ads).ValueRanges[range].Rows[0][cell];
        AssertSameRecord(reader, text);
    }

    [Fact]
    public void Shipped_text_maps_and_booster_lists_read_as_the_serializer_reads_them()
    {
        var cells = ConfigLoadOrderCells().ToList();
        // Without this the loop would pass on an empty list and prove nothing.
        Assert.NotEmpty(cells);
        foreach (var (reader, text) in cells) AssertSameRecord(reader, text);
    }

    /// <summary>
    /// Rules that a hand-written reader could miss: of two Reward members the last wins, giving 7;
    /// member names are case-sensitive, so "name" does not fill Name; unknown members are skipped
    /// with all they contain. Booster names, however, match in any case and may also be given as
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData("Ads", "{\"Name\":\"x\",\"Reward\":\"5\",\"TimeCap\":3,\"TimeCapMins\":9,\"Unknown\":{\"a\":[1,2]},\"Reward\":7}")]
    [InlineData("Ads", "{\"name\":\"lower case is another member\",\"DailyLimit\":\"-2\",\"Name\":null}")]
    [InlineData("DoubleCoins", "{\"Goals\":{\"Coins\":[1,150,\"125\",0.5],\"likes\":[]}}")]
    [InlineData("DoubleCoins", "{\"Goals\":null}")]
    [InlineData("WinSpinner", "{\"ActivationSession\":4,\"Multipliers\":[{\"CoinsRange\":[1,2],\"Multipliers\":[1.5]}]}")]
    [InlineData("WinSpinner", "{\"Name\":\"w\"}")]
    [InlineData("FullAds", "{\"DefaultSettings\":{\"TimeCap\":\"2\"},\"CustomSettings\":{\"ByDay\":[{\"DayOrSession\":3}]}}")]
    [InlineData("RestaurantShop", "{\"Active\":false,\"DefaultTimeCapAdsWatchedMins\":\"1.25\",\"PlacementId\":\"p\"}")]
    [InlineData("Boosters", "{\"boosters\":[{\"Name\":\"ingamefreezetime\",\"Number\":2},{\"Name\":1}]}")]
    [InlineData("Boosters", "{\"other\":[]}")]
    [InlineData("TextMap", "{\"a\":\"1\",\"b\":null,\"a\":\"2\"}")]
    [InlineData("TextMapList", "[{\"a\":\"1\"},{}]")]
    public void Small_cases_read_as_the_serializer_reads_them(string reader, string text) => AssertSameRecord(reader, text);

    /// <summary>
    /// Text is accepted for a number but not for a boolean, and a fraction does not fit the
    /// whole-number Reward.
    /// </summary>
    [Theory]
    [InlineData("Ads", "{\"Name\":")]
    [InlineData("Ads", "null")]
    [InlineData("Ads", "{\"Reward\":1.5}")]
    [InlineData("Ads", "{\"Reward\":true}")]
    [InlineData("Ads", "{\"Name\":5}")]
    [InlineData("Ads", "{} x")]
    [InlineData("RestaurantShop", "{\"Active\":\"true\"}")]
    [InlineData("TextMap", "{\"a\":1}")]
    [InlineData("TextMap", "null")]
    [InlineData("TextMapList", "{}")]
    [InlineData("Boosters", "{\"boosters\":[{\"Name\":\"NoSuchBooster\"}]}")]
    public void Broken_cells_fail_as_they_did(string reader, string text)
    {
        // The serializer answers the text "null" with a null and no exception, so the null is
        // turned into a failure here. The cell readers must throw by themselves.
        Assert.ThrowsAny<Exception>(() => Expected(reader, text) ?? throw new JsonException("empty"));
        // Only the failure is compared; the exception type and message may differ from the
        // serializer's.
        Assert.ThrowsAny<Exception>(() => Actual(reader, text));
    }

    /// <summary>
    /// Gathers the cells that hold text maps and booster lists from three built files, each with
    /// the key of the reader it belongs to.
    /// </summary>
    private static IEnumerable<(string Reader, string Text)> ConfigLoadOrderCells()
    {
        var ads = ConfigFixture.Built(RemoteConfig.Ads);
        // Empty cells are left out in the ads ranges, since an empty string is not valid JSON and
        // both sides would throw.
        foreach (var range in new[] { 1, 2 })
            foreach (var row in ads.ValueRanges[range].Rows)
                foreach (var cell in row.Where(c => c.Length > 0)) yield return ("TextMapList", cell);
        foreach (var cell in ads.ValueRanges[11].Rows.SelectMany(r => r).Where(c => c.Length > 0)) yield return ("TextMap", cell);
        // Columns 8 and 9 hold booster lists and column 10 a text map. Nothing is filtered here,
        // so an empty cell in these columns would fail the test.
        foreach (var row in ConfigFixture.Built(RemoteConfig.ShopAndRestaurantAds).ValueRanges[1].Rows)
        {
            yield return ("Boosters", row[8]);
            yield return ("Boosters", row[9]);
            yield return ("TextMap", row[10]);
        }
        yield return ("TextMap", ConfigFixture.Built(RemoteConfig.GeneralData).ValueRanges[19].Rows[0][0]);
    }

    /// <summary>
    /// Two nulls count as equal, which some cases need: a booster cell without a "boosters" member
    /// gives null on the expected side, and the reader must return null as well, not an empty list.
    /// </summary>
    private static void AssertSameRecord(string reader, string text) =>
        Assert.Equal(JsonSerializer.Serialize(Expected(reader, text), kCompare), JsonSerializer.Serialize(Actual(reader, text), kCompare));

    /// <summary>
    /// Boosters are unwrapped from their enclosing object, because CellRecords.Boosters returns the
    /// list alone.
    /// </summary>
    private static object? Expected(string reader, string text) => reader switch
    {
        "Ads" => JsonSerializer.Deserialize<ADSInfo>(text, kCellJson),
        "DoubleCoins" => JsonSerializer.Deserialize<DoubleCoinsAdsInfo>(text, kCellJson),
        "WinSpinner" => JsonSerializer.Deserialize<WinSpinnerInfo>(text, kCellJson),
        "FullAds" => JsonSerializer.Deserialize<FullAdsInfo>(text, kCellJson),
        "RestaurantShop" => JsonSerializer.Deserialize<RestaurantShopADS>(text, kCellJson),
        "Boosters" => JsonSerializer.Deserialize<BoosterCell>(text, kCellJson)?.Boosters,
        "TextMap" => JsonSerializer.Deserialize<Dictionary<string, string>>(text, kCellJson),
        "TextMapList" => JsonSerializer.Deserialize<List<Dictionary<string, string>>>(text, kCellJson),
        _ => throw new ArgumentOutOfRangeException(nameof(reader)),
    };

    /// <summary>
    /// The keys must match those of Expected one for one, or a case would compare readers of
    /// different records.
    /// </summary>
    private static object? Actual(string reader, string text) => reader switch
    {
        "Ads" => CellRecords.Ads(text),
        "DoubleCoins" => CellRecords.DoubleCoins(text),
        "WinSpinner" => CellRecords.WinSpinner(text),
        "FullAds" => CellRecords.FullAds(text),
        "RestaurantShop" => CellRecords.RestaurantShop(text),
        "Boosters" => CellRecords.Boosters(text),
        "TextMap" => CellRecords.TextMap(text),
        "TextMapList" => CellRecords.TextMapList(text),
        _ => throw new ArgumentOutOfRangeException(nameof(reader)),
    };

    /// <summary>
    /// Exists only so the serializer can reach the list one level down. The attribute is needed
    /// because the JSON name is lower case and matching is case-sensitive.
    /// </summary>
    private sealed class BoosterCell
    {
        [JsonPropertyName("boosters")]
        public List<BoosterInfo>? Boosters { get; set; }
    }
}
