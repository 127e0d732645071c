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
    [Fact]
    public void Snapshots_held_together_keep_their_own_bytes_and_a_written_buffer_is_lent_once()
    {
        using var rig = ModelHarness.Save();
        var writer = new RecordWriter(rig.File);
        DataManager.User user = DataManager.CreateUser("acc");
        RecordWriter.Snapshot At(int level)
        {
            user.Datas![(int)DataType.Level] = level.ToString();
            return writer.Take(user, null);
        }
        string? Level(RecordWriter.Snapshot s) => DataManager.Deserialize<DataManager.User>(s.Text)!.Datas![(int)DataType.Level];

        RecordWriter.Snapshot first = At(1);
        Assert.Null(writer.Write(first));
        RecordWriter.Snapshot second = At(2);
        Assert.Same(first.Bytes, second.Bytes); // a save after a save borrows the same buffer

        RecordWriter.Snapshot third = At(3); // taken while the second waits for its write, as the final write at quit is
        Assert.NotSame(second.Bytes, third.Bytes);
        Assert.Null(writer.Write(third));
        Assert.Equal("2", Level(second));
        Assert.Null(writer.Write(second)); // older than the written one: dropped
        Assert.Equal("3", DataManager.Deserialize<DataManager.User>(File.ReadAllText(rig.File.FilePath))!.Datas![(int)DataType.Level]);

        Assert.Null(writer.Write(third)); // written twice, handed back once
        RecordWriter.Snapshot a = At(4), b = At(5), c = At(6);
        Assert.Equal(3, new[] { a.Bytes, b.Bytes, c.Bytes }.Distinct().Count());
        Assert.Equal(("4", "5", "6"), (Level(a), Level(b), Level(c)));
    }
}
