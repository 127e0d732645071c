/*
 * Checks how typed values go in and out of the record's text slots. A DataType value is the index
 * into Datas; Save puts serialized text there, and Load parses it and reports through its exists
 * flag whether a usable value was found. An empty or unreadable slot gives a default instead of an
 * exception. Tests load the record with rig.Init first, except the one about access before
 * loading.
 */
using Velmora.Data;
using Velmora.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Save;

public class DataManagerSlotTests
{
    [Fact]
    public void Empty_slots_give_new_defaults_and_report_absence()
    {
        using var rig = ModelHarness.Save();
        rig.Init();

        var list = rig.Data.Load<List<Entity>>(DataType.Transactions, out bool listExists);
        var record = rig.Data.Load<RecordFormatTests.SlotRecord>(DataType.Player, out bool recordExists);

        Assert.NotNull(list);
        Assert.Empty(list);
        // The flag is the way to tell a slot that was never written from one that holds an empty
        // list.
        Assert.False(listExists);
        Assert.NotNull(record);
        Assert.False(recordExists);
        Assert.Equal(0, rig.Data.LoadInt(DataType.Level));
        Assert.False(rig.Data.HasData(DataType.Level));
    }

    /// <summary>
    /// The second and third cases are valid JSON of the wrong type, so they read as 0 and count as
    /// absent.
    /// </summary>
    [Theory]
    [InlineData("12", 12, true, 12)]
    [InlineData("true", 0, false, 0)]
    [InlineData("\"text\"", 0, false, 0)]
    public void Integer_reads_follow_the_slot_text(string slot, int expectedInt, bool expectedExists, int expectedLoad)
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        rig.Data.CurrentUser.Datas![5] = slot;

        Assert.Equal(expectedInt, rig.Data.LoadInt(DataType.Level));
        Assert.Equal(expectedLoad, rig.Data.Load<int>(DataType.Level, out bool exists));
        Assert.Equal(expectedExists, exists);
        // An unreadable slot keeps its text until its owner writes it.
        Assert.Equal(slot, rig.Data.CurrentUser.Datas[5]);
    }

    [Fact]
    public void Values_round_trip_through_their_slots()
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        var map = new Dictionary<int, HashSet<BoosterType>> { [4] = new() { BoosterType.IngameTrash, BoosterType.IngameServeAll } };
        rig.Data.Save(DataType.InfinityBoostersPerLevel, map);
        rig.Data.Save(DataType.TimeData, TimeSpan.FromMinutes(-90));
        rig.Data.Save(DataType.Tutorial, new HashSet<string> { "intro", "pan" });

        Assert.Equal(map[4], rig.Data.Load<Dictionary<int, HashSet<BoosterType>>>(DataType.InfinityBoostersPerLevel)[4]);
        Assert.Equal(TimeSpan.FromMinutes(-90), rig.Data.Load<TimeSpan>(DataType.TimeData, out bool spanExists));
        Assert.True(spanExists);
        // A string set is stored as an object in which each entry is both key and value. Changing
        // that shape would affect how stored sets are read.
        Assert.Equal("{\"intro\":\"intro\",\"pan\":\"pan\"}", rig.Data.CurrentUser.Datas![(int)DataType.Tutorial]);
    }

    [Fact]
    public void Slot_beyond_the_record_stores_nothing_but_still_schedules_a_save()
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        // Clears the save that Init may have scheduled, so the flag checked below can come just
        // from the call under test.
        rig.Context.Wait(rig.Data.ForceSaveAsync());
        Assert.False(rig.Data.IsSaveScheduled);

        // Index 300 lies outside the 255 slots; the value is dropped and the array does not grow.
        rig.Data.Save((DataType)300, 5);

        Assert.True(rig.Data.IsSaveScheduled);
        Assert.Equal(255, rig.Data.CurrentUser.Datas!.Length);
    }

    [Fact]
    public void Access_before_the_record_is_loaded_widens_the_placeholder()
    {
        using var rig = ModelHarness.Save();
        // Init is left out on purpose: the read itself must widen the placeholder's array, or the
        // index could fall outside it.
        Assert.Equal(0, rig.Data.LoadInt(DataType.PurchaserPropertyState + 10));
        Assert.Equal(255, rig.Data.CurrentUser.Datas!.Length);
    }

    [Fact]
    public void Large_slot_parses_off_the_main_thread()
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        // The numbers 0 to 999 have 2,890 digits; with 999 commas and two brackets the slot text
        // is 3,891 characters, if written without spaces.
        rig.Data.Save(DataType.DailyTasks, Enumerable.Range(0, 1000).ToList());
        var (value, exists) = rig.Context.Wait(rig.Data.LoadAsync<List<int>>(DataType.DailyTasks));
        Assert.True(exists);
        Assert.Equal(1000, value.Count);
    }
}
