using Velmora.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Data.Save;

/// <summary>
/// The final write at quit runs on the main thread, so it can get ahead of a save whose worker had not
/// started yet; the worker's older snapshot must not then replace it.
/// </summary>
public class RecordWriterTests
{
    [Fact]
    public void A_snapshot_taken_before_the_last_written_one_changes_neither_the_file_nor_the_database_copy()
    {
        using var rig = ModelHarness.Save();
        var db = new FakeRealtimeDatabase { SignedInUid = "acc" };
        var database = new DatabaseProxy(db);
        var writer = new RecordWriter(rig.File);
        DataManager.User user = DataManager.CreateUser("acc");
        RecordWriter.Snapshot At(int level)
        {
            user.Datas![(int)DataType.Level] = level.ToString();
            return writer.Take(user, database);
        }
        string? Level(string text) => DataManager.Deserialize<DataManager.User>(text)!.Datas![(int)DataType.Level];
        string Stored() => Level(File.ReadAllText(rig.File.FilePath))!;
        string Copied() => Level(db.Values[DatabaseProxy.UsersNode + "/" + user.Id])!;

        RecordWriter.Snapshot worker = At(1);
        RecordWriter.Snapshot quit = At(2);
        Assert.Null(writer.Write(quit));
        Assert.Null(writer.Write(worker)); // nothing failed: the record on disk holds all it carried

        Assert.Equal(("2", "2"), (Stored(), Copied()));
        Assert.Equal(1, rig.File.Writes);

        // A write that failed wrote nothing, so it holds no older snapshot back.
        RecordWriter.Snapshot earlier = At(4);
        RecordWriter.Snapshot failed = At(3);
        rig.File.FailuresLeft = 1;
        Assert.NotNull(writer.Write(failed));
        Assert.Null(writer.Write(earlier));
        Assert.Equal("4", Stored());
    }
}
