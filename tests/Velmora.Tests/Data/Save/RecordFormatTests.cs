/*
 * Pins the stored form of a save record: the exact JSON text that ProfileSerializer writes, its
 * UTF-8 twin from WriteUtf8, and what DataManager.Deserialize makes of such text. Most tests build
 * a user, write it, read it back and compare the two. The slot tests do the same for single values
 * through DataManager.SerializeSlot and SaveJson.Options, which SaveJsonAccess hands over. The
 * expected strings are the format of files that players already hold, so a change that breaks one
 * also changes how stored records are read.
 */
using Velmora.Data;
using Velmora.Data.Save;

namespace Velmora.Tests.Data.Save;

public class RecordFormatTests
{
    [Fact]
    public void Small_record_is_written_in_the_fixed_form()
    {
        var user = new DataManager.User { AuthKey = "", Id = "abc", Datas = new[] { "12", null, "dropped" }, Version = 5, LastUpdatedTime = DateTime.MinValue };

        string text = ProfileSerializer.Serialize(user);

        // Empty key as null, last slot always null, version always the current one, no white space.
        Assert.Equal("{\"AuthKey\":null,\"Id\":\"abc\",\"Datas\":[\"12\",null,null],\"Version\":9,\"LastUpdatedTime\":\"0001-01-01T00:00:00\"}", text);
    }

    [Fact]
    public void Record_round_trips_awkward_slot_texts_and_its_identity()
    {
        var user = DataManager.CreateUser("key-1");
        user.Datas![0] = "{\"a\":\"quote \\\" and back\\\\slash\"}";
        user.Datas[1] = "line\nbreak\ttab\u0001ctl — Ünïcødé 日本";
        user.Datas[2] = "";
        // Index 254 is the last of the 255 slots, the one the writer always blanks, so it must
        // come back as null.
        user.Datas[254] = "lost on purpose";
        user.LastUpdatedTime = new DateTime(2026, 3, 1, 10, 20, 30, 250, DateTimeKind.Utc);

        DataManager.User back = DataManager.Deserialize<DataManager.User>(ProfileSerializer.Serialize(user))!;

        Assert.Equal("key-1", back.AuthKey);
        Assert.Equal(user.Id, back.Id);
        Assert.Equal(user.Datas[0], back.Datas![0]);
        Assert.Equal(user.Datas[1], back.Datas[1]);
        Assert.Equal("", back.Datas[2]);
        Assert.Null(back.Datas[254]);
        Assert.Equal(9, back.Version);
        Assert.Equal(user.LastUpdatedTime, back.LastUpdatedTime);
        // DateTime equality compares ticks and ignores Kind, so the check above would also pass
        // for a time read back as local or unspecified.
        Assert.Equal(DateTimeKind.Utc, back.LastUpdatedTime.Kind);
    }

    /// <summary>
    /// Each row holds a key, a text used both as the id and as slot 0, and a time. The times cover
    /// each DateTimeKind, because the kind decides whether the text ends in Z, an offset or
    /// nothing.
    /// </summary>
    public static TheoryData<string?, string?, DateTime> Awkward_records() => new()
    {
        { null, "", DateTime.MinValue },
        { "key \"quoted\"", "id\\slash", new DateTime(2026, 3, 1, 10, 20, 30, 250, DateTimeKind.Utc) },
        { "k", "every control: " + new string(Enumerable.Range(0, 32).Select(c => (char)c).ToArray()), new DateTime(2025, 12, 31, 23, 59, 59, DateTimeKind.Local) },
        { "", "Ünïcødé 日本 😀 and lone halves \ud800 x \udc00", new DateTime(2024, 2, 29, 0, 0, 0, DateTimeKind.Unspecified).AddTicks(1234567) },
        // A pair across the writer's 256-character steps, and a lone half at the very end.
        { "k", new string('a', 255) + "😀" + new string('é', 300) + "\ud83d", new DateTime(2027, 7, 7, 7, 7, 7, DateTimeKind.Utc) },
    };

    // The device file is written from the byte writer, the cloud copies from the text: the two must never differ.
    [Theory]
    [MemberData(nameof(Awkward_records))]
    public void The_file_bytes_are_the_record_text_in_utf8_even_in_a_reused_buffer(string? key, string? slot, DateTime time)
    {
        var user = DataManager.CreateUser(key);
        user.Id = slot;
        user.Datas![0] = slot;
        // Slot 1 becomes a text of 70,010 characters, so the buffer that starts at 16 bytes has to
        // grow far in a single record.
        user.Datas[1] = "{\"big\":\"" + new string('x', 70000) + "\"}";
        user.Datas[7] = "tail \u001f\"";
        user.LastUpdatedTime = time;
        // This encoding turns a lone surrogate half into U+FFFD instead of throwing, so a half
        // left raw in the text must come out of the byte writer as EF BF BD too.
        var utf8 = new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        var bytes = new SaveBytes(16);

        ProfileSerializer.WriteUtf8(user, bytes); // grows from 16 bytes
        Assert.Equal(utf8.GetBytes(ProfileSerializer.Serialize(user)), bytes.Span.ToArray());

        // A shorter record in the same buffer leaves nothing of the longer one behind.
        user.Datas[1] = null;
        ProfileSerializer.WriteUtf8(user, bytes);
        Assert.Equal(utf8.GetBytes(ProfileSerializer.Serialize(user)), bytes.Span.ToArray());
    }

    [Fact]
    public void Cloud_copy_leaves_the_account_key_out()
    {
        var user = DataManager.CreateUser("secret-account-key");
        string cloud = ProfileSerializer.SerializeForCloud(user);
        Assert.DoesNotContain("secret-account-key", cloud);
        Assert.StartsWith("{\"AuthKey\":null,", cloud);
        // The full form of the same user still holds the key, which shows that SerializeForCloud
        // left it out and that it was not missing from the start.
        Assert.Contains("secret-account-key", ProfileSerializer.Serialize(user));
    }

    /// <summary>
    /// With 100 stored slots, indexes 0 to 99 keep their texts and 100 to 254 are null. With 300
    /// the array stays at 300, so slots beyond the usual length survive reading.
    /// </summary>
    [Theory]
    [InlineData(100, 255)]
    [InlineData(0, 255)]
    [InlineData(300, 300)]
    public void Slot_array_is_widened_to_255_but_never_cut(int stored, int expected)
    {
        var datas = Enumerable.Range(0, stored).Select(i => (string?)i.ToString()).ToArray();
        var user = new DataManager.User { Id = "x", Datas = datas, Version = 9 };
        // The plain serializer is used here because ProfileSerializer blanks the last slot, and
        // the loop below expects every stored text back.
        string text = System.Text.Json.JsonSerializer.Serialize(new { user.AuthKey, user.Id, Datas = datas, user.Version });

        DataManager.User back = DataManager.Deserialize<DataManager.User>(text)!;

        Assert.Equal(expected, back.Datas!.Length);
        for (int i = 0; i < stored; i++) Assert.Equal(i.ToString(), back.Datas[i]);
        for (int i = stored; i < expected; i++) Assert.Null(back.Datas[i]);
    }

    /// <summary>
    /// Empty text is not valid JSON, yet it must give null just like the literal null, not an
    /// exception.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    public void Text_without_an_object_gives_no_record(string text) =>
        Assert.Null(DataManager.Deserialize<DataManager.User>(text));

    [Fact]
    public void Missing_version_reads_as_zero_and_unknown_members_are_ignored()
    {
        // The number 2 is read as the enum value GooglePlayGames. Datas is absent from the text
        // and still comes back with its 255 slots.
        var back = DataManager.Deserialize<DataManager.User>("{\"Id\":\"a\",\"Other\":5,\"CloudSaveSource\":2}")!;
        Assert.Equal(0, back.Version);
        Assert.Equal(CloudSaveSource.GooglePlayGames, back.CloudSaveSource);
        Assert.Equal(255, back.Datas!.Length);
    }

    [Fact]
    public void Fresh_record_has_a_lower_case_guid_and_the_minimum_date()
    {
        // A null key makes a guest record, which is why IsLocal is true below.
        var user = DataManager.CreateUser(null);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", user.Id!);
        Assert.Equal(DateTime.MinValue, user.LastUpdatedTime);
        Assert.True(user.IsLocal);
        Assert.Equal(255, user.Datas!.Length);
        Assert.NotEqual(user.Id, DataManager.CreateUser(null).Id);
    }

    [Fact]
    public void Local_time_is_written_with_the_device_offset_and_reads_back_as_the_same_instant()
    {
        var local = new DateTime(2026, 7, 4, 18, 5, 6, DateTimeKind.Local);
        var user = new DataManager.User { Id = "x", Datas = new string?[255], LastUpdatedTime = local };
        string text = ProfileSerializer.Serialize(user);
        // A custom TimeSpan format writes no sign, so the check works on both sides of UTC: an
        // offset of -05:00 gives 05:00. Adding the closing quote and brace ties it to the end of
        // the record, where LastUpdatedTime stands.
        string offset = TimeZoneInfo.Local.GetUtcOffset(local).ToString(@"hh\:mm");
        Assert.Contains("2026-07-04T18:05:06", text);
        Assert.Contains(offset + "\"}", text);
        // Both sides go through UTC because comparing a local and a UTC DateTime directly would
        // compare clock readings, not instants.
        Assert.Equal(local.ToUniversalTime(), DataManager.Deserialize<DataManager.User>(text)!.LastUpdatedTime.ToUniversalTime());
    }

    /// <summary>
    /// Each row pairs a value with its exact stored text. Enums are numbers as values or list items
    /// but names as dictionary keys, a text set is an object with each item as both name and value,
    /// and 36 hours become one day and twelve hours.
    /// </summary>
    public static IEnumerable<object[]> SlotCases() => new[]
    {
        new object[] { 12, "12" },
        new object[] { true, "true" },
        new object[] { DataType.Lives, "9" },
        new object[] { new List<CustomerType> { CustomerType.Frank, CustomerType.YoungGirl }, "[1,11]" },
        new object[] { new DateTime(2026, 3, 1, 10, 0, 0, DateTimeKind.Utc), "\"2026-03-01T10:00:00Z\"" },
        new object[] { new DateTime(2026, 3, 1, 10, 0, 0, 120, DateTimeKind.Unspecified), "\"2026-03-01T10:00:00.12\"" },
        new object[] { TimeSpan.FromHours(36), "\"1.12:00:00\"" },
        new object[] { -TimeSpan.FromSeconds(1.5), "\"-00:00:01.5000000\"" },
        new object[] { TimeSpan.FromMinutes(5), "\"00:05:00\"" },
        new object[] { new HashSet<string> { "a", "b" }, "{\"a\":\"a\",\"b\":\"b\"}" },
        new object[] { new HashSet<int> { 3, 7, 12 }, "[3,7,12]" },
        new object[] { new HashSet<BoosterType> { BoosterType.IngameTrash }, "[4194304]" },
        new object[] { new Dictionary<BoosterType, int> { [BoosterType.BurnProofer] = 1 }, "{\"BurnProofer\":1}" },
        new object[] { new Dictionary<int, HashSet<BoosterType>> { [3] = new() { BoosterType.IngameFreezeTime } }, "{\"3\":[32]}" },
        new object[] { new List<Entity> { new(EntityType.CoinsUSA, 5) }, "[{\"Id\":101,\"Count\":5}]" },
        new object[] { new SlotRecord { Name = null, Level = 2 }, "{\"Level\":2,\"Name\":null,\"Tags\":{}}" },
    };

    [Theory]
    [MemberData(nameof(SlotCases))]
    public void Slot_values_are_written_in_the_stored_form_and_read_back(object value, string expected)
    {
        string text = DataManager.SerializeSlot(value);
        Assert.Equal(expected, text);
        // The runtime type is passed because value is declared as object, which would give a
        // JsonElement. The result is compared by writing it again, since lists, sets and
        // SlotRecord have no equality by content.
        object? back = System.Text.Json.JsonSerializer.Deserialize(text, value.GetType(), SaveJsonAccess.Options);
        Assert.Equal(expected, DataManager.SerializeSlot(back));
    }

    [Fact]
    public void Text_set_reads_member_names_and_ignores_values()
    {
        // Only the member names count, so step2 joins the set although its value is null.
        var set = DataManager.Deserialize<HashSet<string>>("{\"step1\":\"whatever\",\"step2\":null}")!;
        Assert.Equal(new[] { "step1", "step2" }, set.OrderBy(s => s));
    }

    /// <summary>
    /// Mixes public fields with a property: the expected text above has Level first and the fields
    /// after it, and keeps Name although it is null.
    /// </summary>
    public sealed class SlotRecord
    {
        public string? Name;
        public int Level { get; set; }
        public HashSet<string> Tags = new();
    }
}

internal static class SaveJsonAccess
{
    public static System.Text.Json.JsonSerializerOptions Options => SaveJson.Options;
}
