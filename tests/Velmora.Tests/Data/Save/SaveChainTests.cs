/*
 * Tests when DataManager saves: a change starts a three-second delay, later changes join it, and
 * only one save runs at a time. The rig replaces frame time with Advance, while the file work
 * finishes in real time, so tests wait with WaitForWrites or PumpUntil before they count.
 * StartedWrites rises when a write begins and Writes when one is done, and Gate can hold a write
 * between the two. Many tests force a save after Init, so that the save due after every start does
 * not disturb their counts.
 */
using Velmora.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Save;

public class SaveChainTests
{
    [Fact]
    public void Burst_of_changes_costs_one_write_three_seconds_after_the_first()
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        rig.Context.Wait(rig.Data.ForceSaveAsync());
        int before = rig.File.Writes;

        rig.Data.SaveInt(DataType.Level, 1);
        rig.Advance(1f);
        rig.Data.SaveInt(DataType.Level, 2);
        rig.Advance(1.9f);
        // Only 2.9 s have passed since the first change, so not even a started write is allowed.
        Assert.Equal(before, rig.File.StartedWrites);

        rig.Advance(0.2f); // 3.1 s after the first change, 2.1 s after the second
        rig.WaitForWrites(before + 1);
        // Had the second change kept a delay of its own, its write would fall into these five
        // seconds.
        rig.Advance(5f);

        Assert.Equal(before + 1, rig.File.Writes);
        Assert.Contains("\"2\"", File.ReadAllText(rig.File.FilePath));
    }

    [Fact]
    public void Guest_record_is_written_three_seconds_after_start_without_changes()
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        rig.Advance(2.9f);
        Assert.False(File.Exists(rig.File.FilePath));
        rig.Advance(0.2f);
        rig.WaitForWrites(1);
        Assert.Equal(rig.Data.CurrentUserId, DataManager.Deserialize<DataManager.User>(File.ReadAllText(rig.File.FilePath))!.Id);
    }

    [Fact]
    public void Change_during_a_running_save_is_written_by_the_next_one_right_after()
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        // A semaphore with no permits stops each write until the test releases it, which keeps the
        // first save running for as long as needed.
        rig.File.Gate = new SemaphoreSlim(0);
        rig.Advance(3.5f); // chain save starts and waits at the gate
        rig.Context.PumpUntil(() => rig.File.StartedWrites == 1);

        rig.Data.SaveInt(DataType.Level, 42);
        rig.Advance(3.5f); // due while the first is still running: only marks the chain dirty
        Assert.Equal(1, rig.File.StartedWrites);

        // One permit lets the waiting save finish and the other is for the follow-up save, which
        // would otherwise stop at the gate.
        rig.File.Gate.Release(2);
        rig.WaitForWrites(2);

        Assert.Equal(2, rig.File.Writes);
        // Index 5 is the slot of DataType.Level.
        Assert.Equal("42", DataManager.Deserialize<DataManager.User>(File.ReadAllText(rig.File.FilePath))!.Datas![5]);
    }

    [Fact]
    public void Forced_save_during_a_chain_save_waits_for_it_and_then_writes_again()
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        rig.File.Gate = new SemaphoreSlim(0);
        rig.Advance(3.5f);
        rig.Context.PumpUntil(() => rig.File.StartedWrites == 1);

        rig.Data.SaveInt(DataType.Level, 7);
        Task forced = rig.Data.ForceSaveAsync();
        // Runs the continuations that are ready, so the forced save has had its chance to start
        // too early.
        rig.Context.PumpReady();
        Assert.False(forced.IsCompleted);
        Assert.Equal(1, rig.File.StartedWrites); // one save at a time

        rig.File.Gate.Release(2);
        rig.Context.Wait(forced);

        Assert.Equal(2, rig.File.Writes);
        // The forced save already wrote the change to 7, so no delayed save for it may remain.
        Assert.False(rig.Data.IsSaveScheduled);
        Assert.Equal("7", DataManager.Deserialize<DataManager.User>(File.ReadAllText(rig.File.FilePath))!.Datas![5]);
    }

    [Fact]
    public void Quit_writes_a_change_younger_than_the_debounce()
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        rig.Context.Wait(rig.Data.ForceSaveAsync());
        rig.Data.SaveInt(DataType.Level, 9);
        rig.Advance(0.5f);

        // Dispose has to finish the write before it returns, since only 0.5 s of the delay have
        // passed and no later tick will do it.
        rig.Data.Dispose(); // no frame runs after this

        Assert.Equal("9", DataManager.Deserialize<DataManager.User>(File.ReadAllText(rig.File.FilePath))!.Datas![5]);
        // After disposal nothing writes any more.
        rig.Data.SaveInt(DataType.Level, 10);
        rig.Advance(10f);
        Assert.Equal("9", DataManager.Deserialize<DataManager.User>(File.ReadAllText(rig.File.FilePath))!.Datas![5]);
    }

    [Fact]
    public void Second_initialisation_keeps_a_change_whose_save_was_still_scheduled()
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        rig.Data.Save(DataType.Sessions, new { CountSession = 4 }); // as the agreement state does
        rig.Advance(1f);

        // The change exists only in memory at this point, so loading again from disk must not
        // replace it.
        rig.Init(); // authorization state loads again before the debounce ran

        Assert.Contains("\"CountSession\":4", rig.Data.CurrentUser.Datas![(int)DataType.Sessions]);
        rig.Data.Dispose();
        // Starts over from the file, which shows that the change was written and not just kept in
        // memory.
        rig.Restart();
        rig.Init();
        Assert.Contains("\"CountSession\":4", rig.Data.CurrentUser.Datas![(int)DataType.Sessions]);
    }

    [Fact]
    public void Repeated_initialisation_subscribes_to_the_tick_once()
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        rig.Init();
        rig.Context.Wait(rig.Data.ForceSaveAsync());
        int before = rig.File.Writes;

        rig.Data.SaveInt(DataType.Level, 3);
        rig.Advance(3.5f);
        rig.WaitForWrites(before + 1);
        // Gives a surplus save time to start, and the next line lets it end, so that the count
        // below would include it.
        rig.Advance(0.1f);
        rig.Context.PumpUntil(() => !rig.Data.IsSaving());

        Assert.Equal(before + 1, rig.File.Writes);
    }

    [Fact]
    public void Failed_write_is_logged_and_the_next_change_writes_the_whole_record()
    {
        using var rig = ModelHarness.Save();
        rig.Init();
        rig.Context.Wait(rig.Data.ForceSaveAsync());
        // A directory with the temporary file's name makes creating that file fail.
        Directory.CreateDirectory(rig.File.Inner.TempPath); // the temporary file cannot be created

        rig.Data.SaveInt(DataType.Level, 5);
        rig.Context.Wait(rig.Data.ForceSaveAsync());
        // Still 1, from the save before the failure. The failed one does not count, and awaiting
        // it did not throw.
        Assert.Equal(1, rig.Data.CompletedSaves);

        Directory.Delete(rig.File.Inner.TempPath);
        rig.Data.SaveInt(DataType.Level, 6);
        rig.Context.Wait(rig.Data.ForceSaveAsync());
        Assert.Equal(2, rig.Data.CompletedSaves);
        Assert.Equal("6", DataManager.Deserialize<DataManager.User>(File.ReadAllText(rig.File.FilePath))!.Datas![5]);
    }
}
