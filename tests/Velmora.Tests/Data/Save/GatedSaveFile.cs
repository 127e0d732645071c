using Velmora.Data.Save;

namespace Velmora.Tests.Data.Save;

/// <summary>A real save file that counts writes, can hold a write until the test lets it go, and can fail writes.</summary>
public sealed class GatedSaveFile : ISaveFile
{
    private readonly SaveFile _inner;
    private int _writes;
    private int _writing;
    private int _readsDuringWrite;

    public GatedSaveFile(string folder) => _inner = new SaveFile(folder);

    public SaveFile Inner => _inner;

    /// <summary>When set, each write waits for one release of this gate.</summary>
    public SemaphoreSlim? Gate { get; set; }

    public int Writes => Volatile.Read(ref _writes);

    /// <summary>Writes that have started (and may be waiting at the gate).</summary>
    public int StartedWrites;

    /// <summary>The code a write to a full disk fails with (ENOSPC; ERROR_DISK_FULL on Windows).</summary>
    public static readonly int kDiskFull = OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

    /// <summary>How many of the next writes throw, as a full or locked disk would.</summary>
    public int FailuresLeft;

    public string FilePath => _inner.FilePath;

    public bool Exists => _inner.Exists;

    /// <summary>Reads that began while a write was under way (held at the gate or writing).</summary>
    public int ReadsDuringWrite => Volatile.Read(ref _readsDuringWrite);

    public StoredRecordRead Read()
    {
        if (Volatile.Read(ref _writing) > 0) Interlocked.Increment(ref _readsDuringWrite);
        return _inner.Read();
    }

    public void Write(string text) => Write(() => _inner.Write(text));

    public void Write(ReadOnlySpan<byte> utf8)
    {
        byte[] bytes = utf8.ToArray();
        Write(() => _inner.Write(bytes));
    }

    private void Write(Action write)
    {
        Interlocked.Increment(ref StartedWrites);
        Interlocked.Increment(ref _writing);
        try
        {
            if (Gate != null && !Gate.Wait(20000)) throw new TimeoutException("Test gate never opened");
            if (Interlocked.Decrement(ref FailuresLeft) >= 0) throw new IOException("No space left on device", kDiskFull);
            write();
            Interlocked.Increment(ref _writes);
        }
        finally
        {
            Interlocked.Decrement(ref _writing);
        }
    }

    public void Delete() => _inner.Delete();
}
