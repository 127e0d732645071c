/*
 * Makes one file write fail and checks that the change it carried still reaches disk, either
 * through the delayed retry or through quitting.
 */
using Velmora.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Save;

/// <summary>A write that fails (disk full, file locked) must not cost the changes it carried.</summary>
public class FailedWriteRetryTests
{
    /// <summary>
    /// The order matters: the first write succeeds, and just then is one failure armed, so write
    /// two is the one that throws.
    /// </summary>
    private static SaveFixture Start()
    {
        var rig = ModelHarness.Save();
        rig.Init();
        rig.Context.Wait(rig.Data.ForceSaveAsync());
        rig.File.FailuresLeft = 1;
        return rig;
    }

    private static string? StoredLevel(SaveFixture rig) =>
        DataManager.Deserialize<DataManager.User>(File.ReadAllText(rig.File.FilePath))!.Datas![(int)DataType.Level];

    /// <summary>
    /// StartedWrites counts the failed try while Writes counts completed ones, so 2 started and 1
    /// written proves the failure happened.
    /// </summary>
    private static void FailOneWrite(SaveFixture rig, int level)
    {
        rig.Data.SaveInt(DataType.Level, level);
        rig.Advance(3.5f);
        rig.Context.PumpUntil(() => rig.File.StartedWrites == 2 && !rig.Data.IsSaving());
        Assert.Equal(1, rig.File.Writes);
    }

    [Fact]
    public void A_failed_write_is_tried_again_after_the_delay_without_a_further_change()
    {
        using var rig = Start();
        FailOneWrite(rig, 7);
        Assert.Null(StoredLevel(rig)); // only the earlier good write is on disk

        // No value is changed here, so the second write can come just from the failed save being
        // scheduled again.
        rig.Advance(3.5f);
        rig.WaitForWrites(2);

        Assert.Equal("7", StoredLevel(rig));
    }

    [Fact]
    public void Quitting_after_a_failed_write_writes_the_record_once_more()
    {
        using var rig = Start();
        FailOneWrite(rig, 9);

        rig.Events.Quit();

        Assert.Equal(2, rig.File.Writes);
        Assert.Equal("9", StoredLevel(rig));
    }
}
