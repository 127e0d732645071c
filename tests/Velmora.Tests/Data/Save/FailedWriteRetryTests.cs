using Velmora.Data.Save;

namespace Velmora.Tests.Data.Save;

/// <summary>A write that fails (disk full, file locked) must not cost the changes it carried.</summary>
public class FailedWriteRetryTests
{
    /// <summary>A real save file whose next writes throw, as a full or locked disk would.</summary>
    private sealed class FailingSaveFile : ISaveFile
    {
        private readonly SaveFile _inner;

        public FailingSaveFile(string folder) => _inner = new SaveFile(folder);

        public int FailuresLeft;

        public int Attempts;

        public string FilePath => _inner.FilePath;

        public bool Exists => _inner.Exists;

        public StoredRecordRead Read() => _inner.Read();

        public void Write(string text)
        {
            Interlocked.Increment(ref Attempts);
            if (Interlocked.Decrement(ref FailuresLeft) >= 0) throw new IOException("No space left on device");
            _inner.Write(text);
        }

        public void Delete() => _inner.Delete();
    }

    private static (SaveRig rig, FailingSaveFile file, DataManager data) Start()
    {
        var rig = new SaveRig();
        var file = new FailingSaveFile(rig.Folder);
        var data = new DataManager(file, rig.Preferences, rig.Ticker, rig.Device, rig.Events);
        rig.Init(data);
        rig.Context.Wait(data.ForceSaveAsync());
        return (rig, file, data);
    }

    private static string? StoredLevel(SaveRig rig) =>
        DataManager.Deserialize<DataManager.User>(File.ReadAllText(Path.Combine(rig.Folder, SaveFile.kFileName)))!.Datas![(int)DataType.Level];

    [Fact]
    public void A_failed_write_is_tried_again_after_the_delay_without_a_further_change()
    {
        var (rig, file, data) = Start();
        using (rig)
        {
            file.FailuresLeft = 1;
            data.SaveInt(DataType.Level, 7);
            rig.Advance(3.5f);
            rig.Context.PumpUntil(() => file.Attempts == 2 && !data.IsSaving());
            Assert.Null(StoredLevel(rig)); // only the earlier good write is on disk

            rig.Advance(3.5f);
            rig.Context.PumpUntil(() => file.Attempts == 3 && !data.IsSaving());

            Assert.Equal("7", StoredLevel(rig));
        }
    }

    [Fact]
    public void Quitting_after_a_failed_write_writes_the_record_once_more()
    {
        var (rig, file, data) = Start();
        using (rig)
        {
            file.FailuresLeft = 1;
            data.SaveInt(DataType.Level, 9);
            rig.Advance(3.5f);
            rig.Context.PumpUntil(() => file.Attempts == 2 && !data.IsSaving());

            rig.Events.Quit();

            Assert.Equal(3, file.Attempts);
            Assert.Equal("9", StoredLevel(rig));
        }
    }
}
