/*
 * Checks which record a start ends up with (save file, previous copy, preferences copy or a new
 * one) and what happens to the sources it could not use. A test seeds its sources as raw text
 * before rig.Init, which runs the load, and then looks at the DataManager and the files. Where the
 * outcome depends on the delayed save, the test advances the clock by 3.5 seconds and waits for
 * the write, since the write does not finish within the load itself.
 */
using Velmora.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Save;

public class DataManagerLoadTests
{
    /// <summary>
    /// Builds the text of a saved record with 255 slots. A version other than 9 is put in by
    /// editing the serialized text, so version 8 ends up in the text even if the serializer writes
    /// 9 itself.
    /// </summary>
    private static string RecordText(string id, string? slot0 = null, int version = 9, string? key = null)
    {
        var user = new DataManager.User { Id = id, AuthKey = key, Datas = new string?[255], Version = version, LastUpdatedTime = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc) };
        user.Datas[0] = slot0;
        string text = ProfileSerializer.Serialize(user);
        return version == 9 ? text : text.Replace("\"Version\":9", "\"Version\":" + version);
    }

    [Fact]
    public void File_wins_over_the_preferences_copy_which_is_then_deleted()
    {
        using var rig = ModelHarness.Save();
        File.WriteAllText(rig.File.FilePath, RecordText("from-file"));
        rig.Preferences.Values[DataManager.kPreferencesKey] = RecordText("from-prefs");

        rig.Init();

        Assert.Equal("from-file", rig.Data.CurrentUserId);
        // With the record already in the file, the preferences copy is no longer needed and goes
        // during the load.
        Assert.False(rig.Preferences.HasKey(DataManager.kPreferencesKey));
    }

    [Fact]
    public void Preferences_copy_is_kept_until_its_record_is_in_the_file()
    {
        using var rig = ModelHarness.Save();
        rig.Preferences.Values[DataManager.kPreferencesKey] = RecordText("from-prefs", "[1,2]");

        rig.Init();
        Assert.Equal("from-prefs", rig.Data.CurrentUserId);
        // At this point the preferences hold the sole stored copy; deleting it before the file
        // write would lose the record if the run ended here.
        Assert.True(rig.Preferences.HasKey(DataManager.kPreferencesKey));

        rig.Advance(3.5f);
        rig.WaitForWrites(1);

        Assert.False(rig.Preferences.HasKey(DataManager.kPreferencesKey));
        Assert.Contains("from-prefs", File.ReadAllText(rig.File.FilePath));
    }

    [Fact]
    public void Older_record_version_is_replaced_by_a_fresh_record_keeping_the_key()
    {
        using var rig = ModelHarness.Save();
        // Version 8 is below the current 9, so the slots and id are dropped and just the key is
        // carried over.
        File.WriteAllText(rig.File.FilePath, RecordText("old-id", "[1]", version: 8, key: "acc"));

        rig.Init();

        DataManager.User user = rig.Data.CurrentUser;
        Assert.Equal("acc", user.AuthKey);
        Assert.NotEqual("old-id", user.Id);
        Assert.All(user.Datas!, Assert.Null);
        // The lowest possible time makes the replacement older than any dated cloud copy, so it
        // cannot win over one.
        Assert.Equal(DateTime.MinValue, user.LastUpdatedTime);
    }

    /// <summary>
    /// The cases are JSON cut off midway, an empty file, the JSON literal null and a run of NUL
    /// characters. The literal null parses without error yet yields no record, so it has to count
    /// as broken too.
    /// </summary>
    [Theory]
    [InlineData("{\"Id\":\"half-writ")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("\u0000\u0000\u0000")]
    public void Broken_file_falls_back_to_the_previous_good_copy_and_is_kept_aside(string broken)
    {
        using var rig = ModelHarness.Save();
        // The previous copy is placed by hand where the save file keeps it, as if an earlier write
        // had left it there.
        File.WriteAllText(rig.File.Inner.BackupPath, RecordText("previous-good", "[7]"));
        File.WriteAllText(rig.File.FilePath, broken);

        rig.Init();

        Assert.Equal("previous-good", rig.Data.CurrentUserId);
        Assert.Equal("backup", rig.Data.LoadedFrom);
        Assert.Equal(broken, File.ReadAllText(rig.File.FilePath + ".broken"));

        // The next save writes the record again; the damaged copy stays where it was put.
        rig.Advance(3.5f);
        rig.WaitForWrites(1);
        Assert.Contains("previous-good", File.ReadAllText(rig.File.FilePath));
        Assert.Equal(broken, File.ReadAllText(rig.File.FilePath + ".broken"));
    }

    [Fact]
    public void Broken_file_without_a_good_copy_starts_fresh_but_never_overwrites_the_damage()
    {
        using var rig = ModelHarness.Save();
        File.WriteAllText(rig.File.FilePath, "{\"Id\":\"cut");
        // With file, previous copy and preferences all unreadable, the load runs out of sources
        // and has to create a record.
        File.WriteAllText(rig.File.Inner.BackupPath, "garbage");
        rig.Preferences.Values[DataManager.kPreferencesKey] = "also garbage";

        rig.Init();
        rig.Advance(3.5f);
        // The check comes after a real write, because that write is what could destroy the damaged
        // texts if they had not been set aside.
        rig.WaitForWrites(1);

        Assert.Equal("new", rig.Data.LoadedFrom);
        Assert.True(rig.Data.IsRecordCreatedThisRun);
        Assert.Equal("{\"Id\":\"cut", File.ReadAllText(rig.File.FilePath + ".broken"));
        Assert.Equal("garbage", File.ReadAllText(rig.File.Inner.BackupPath + ".broken"));
        // An unreadable preferences copy is not deleted either.
        Assert.True(rig.Preferences.HasKey(DataManager.kPreferencesKey));
    }

    [Fact]
    public void Losing_both_copies_raises_a_notice_naming_where_the_damaged_copies_were_kept()
    {
        using var log = new LogCapture();
        using var rig = ModelHarness.Save();
        File.WriteAllText(rig.File.FilePath, "{\"Id\":\"cut");
        File.WriteAllText(rig.File.Inner.BackupPath, "garbage");
        var notices = new List<string>();
        // The handler is added before Init because the notice is raised during the load; one that
        // subscribes later can still read UnreadableRecordNotice.
        rig.Data.RECORD_UNREADABLE += notices.Add;

        rig.Init();

        string notice = Assert.Single(notices);
        Assert.Equal(notice, rig.Data.UnreadableRecordNotice);
        Assert.StartsWith("The saved progress could not be read, so a new game was started.", notice);
        Assert.Contains(rig.Folder, notice);
        Assert.Contains("DataManager_User.broken, DataManager_User.bak.broken", notice);
        Assert.True(log.Contains(notice));

        // The next start reads the new record and has nothing to tell.
        rig.Context.Wait(rig.Data.ForceSaveAsync());
        // The handler is added to the second DataManager as well, so a list that still has one
        // entry proves that the restart raised nothing.
        var again = rig.Restart();
        again.RECORD_UNREADABLE += notices.Add;
        rig.Init(again);
        Assert.Single(notices);
        Assert.Null(again.UnreadableRecordNotice);
    }

    [Fact]
    public void A_first_start_has_no_notice()
    {
        // Finding no files is not the same as finding unreadable ones: both create a new record,
        // but here there is no loss to report.
        using var rig = ModelHarness.Save();
        rig.Init();
        Assert.Null(rig.Data.UnreadableRecordNotice);
    }

    /// <summary>
    /// The values are raw JSON that replaces the quoted placeholder, giving "Id":null and "Id":""
    /// in the file.
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("\"\"")]
    public void A_record_without_an_id_is_given_one_and_saved_again(string id)
    {
        using var log = new LogCapture();
        using var rig = ModelHarness.Save();
        File.WriteAllText(rig.File.FilePath, RecordText("placeholder", "[4]").Replace("\"placeholder\"", id));

        rig.Init();

        string? fresh = rig.Data.CurrentUserId;
        Assert.False(string.IsNullOrEmpty(fresh));
        Assert.True(Guid.TryParse(fresh, out _));
        // The slot survives, so the record was repaired in place and not swapped for a fresh one.
        Assert.Equal("[4]", rig.Data.CurrentUser.Datas![0]);
        Assert.True(log.Contains("The save record from file had no id; it was given the id " + fresh));

        // The scheduled save really writes, with the new id.
        rig.Advance(3.5f);
        rig.WaitForWrites(1);
        Assert.Equal(fresh, DataManager.Deserialize<DataManager.User>(File.ReadAllText(rig.File.FilePath))!.Id);
    }

    [Fact]
    public void A_load_that_comes_during_a_write_waits_for_it_and_reads_what_it_wrote()
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        rig.Context.Wait(rig.Data.ForceSaveAsync());
        // The gate is set after the first write has finished; set earlier, it would hold that
        // write too.
        rig.File.Gate = new SemaphoreSlim(0);
        rig.Data.SaveInt(DataType.Level, 7);
        Task save = rig.Data.ForceSaveAsync();
        // The write under ForceSaveAsync above was the first, so a count of two means that the
        // gated write has begun. Without this wait the load could start before there was a write
        // to wait for.
        rig.Context.PumpUntil(() => rig.File.StartedWrites == 2); // the write is held at the gate

        Task load = rig.Data.InitializeAsync(); // the second load of a start
        // Runs whatever is queued without blocking, giving the load every chance to go on; it must
        // still be pending.
        rig.Context.PumpReady();
        Assert.False(load.IsCompleted);

        rig.File.Gate.Release();
        rig.Context.Wait(save);
        rig.Context.Wait(load);
        // No read began while the write was held, and level 7 below shows that the load saw the
        // finished file.
        Assert.Equal(0, rig.File.ReadsDuringWrite);
        Assert.Equal(7, rig.Data.LoadInt(DataType.Level));
    }

    [Fact]
    public void Each_write_keeps_the_record_it_replaces_as_the_previous_copy()
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        rig.Data.SaveInt(DataType.Level, 1);
        rig.Context.Wait(rig.Data.ForceSaveAsync());
        rig.Data.SaveInt(DataType.Level, 2);
        rig.Context.Wait(rig.Data.ForceSaveAsync());

        // Index 5 is the Level slot. The second write stored 2 and moved the record with 1 to the
        // previous copy, so a damaged file costs one save at most.
        Assert.Equal("2", DataManager.Deserialize<DataManager.User>(File.ReadAllText(rig.File.FilePath))!.Datas![5]);
        Assert.Equal("1", DataManager.Deserialize<DataManager.User>(File.ReadAllText(rig.File.Inner.BackupPath))!.Datas![5]);
        Assert.False(File.Exists(rig.File.Inner.TempPath));
    }

    [Fact]
    public void File_is_utf8_without_byte_order_mark()
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        // The accented letter puts a character outside ASCII into the file, so the encoding
        // matters.
        rig.Data.Save(DataType.Tutorial, new HashSet<string> { "é" });
        rig.Context.Wait(rig.Data.ForceSaveAsync());
        byte[] bytes = File.ReadAllBytes(rig.File.FilePath);
        // A UTF-8 byte order mark would make the first byte 0xEF instead of the opening brace.
        Assert.Equal((byte)'{', bytes[0]);
    }
}
