namespace Velmora.Data.Save;

/// <summary>
/// The worker side of a save, the only part of it that runs off the main thread: a snapshot of the
/// record, taken on the main thread, goes to the realtime-database copy and the file as one step.
/// Snapshots are numbered as they are taken, and one taken before a snapshot already written is
/// dropped: the final write at quit runs on the main thread and can get ahead of a save whose
/// worker had not started yet, and that worker must not then put the older record back.
/// </summary>
internal sealed class RecordWriter
{
    private readonly ISaveFile _file;
    // Guards the copy and the file write as one step, so the final write at quit never interleaves with a worker's.
    private readonly object _gate = new();
    // Counted on the main thread, where every snapshot is taken.
    private long _taken;
    // The number of the last snapshot that reached the file; read and set under the gate.
    private long _written;
    // Buffers the record's bytes are written into, handed back after each write: a record of a
    // hundred kilobytes would otherwise be a new large text (and its builder) on the main thread at every save.
    // Two are in use at most (a worker's write and the final one at quit), so the stack stays that small.
    private readonly Stack<SaveBytes> _free = new(2);

    public RecordWriter(ISaveFile file) => _file = file;

    /// <summary>
    /// The record's text as UTF-8 bytes, and its database copy while a linked player's record may be written there.
    /// The bytes belong to the writer again once <see cref="Write"/> returns.
    /// </summary>
    public readonly record struct Snapshot(long Number, SaveBytes Bytes, DatabaseProxy? Database, (string Path, string Text)? CloudCopy)
    {
        /// <summary>The record text the bytes hold (for tests and tools; the save writes the bytes).</summary>
        public string Text => System.Text.Encoding.UTF8.GetString(Bytes.Span);
    }

    /// <summary>The least a first buffer holds.</summary>
    public const int kFirstBuffer = 64 << 10;

    /// <summary>
    /// Sizes a buffer for the record as it was loaded, with room for it to grow, so the first saves of a run do not
    /// grow their buffer in the middle of play.
    /// </summary>
    public void Reserve(DataManager.User user)
    {
        long size = 256;
        foreach (string? slot in user.Datas ?? Array.Empty<string?>()) size += (slot?.Length ?? 0) + 8;
        // Half as much again: a slot text may take more bytes than characters, and play adds to the record. A new
        // player's record fills within the first minutes, so it starts at the size of a few hours of play.
        int wanted = (int)Math.Min(int.MaxValue / 2, Math.Max(kFirstBuffer, size + size / 2));
        lock (_free)
        {
            if (_free.Count == 0) _free.Push(new SaveBytes(wanted));
            else _free.Peek().Reserve(wanted);
        }
    }

    /// <summary>Main thread: turns the record into text, so no later change can reach the write half-done.</summary>
    public Snapshot Take(DataManager.User user, DatabaseProxy? database)
    {
        SaveBytes bytes;
        lock (_free)
        {
            bytes = _free.Count > 0 ? _free.Pop() : new SaveBytes();
            bytes.Lent = true;
        }
        ProfileSerializer.WriteUtf8(user, bytes);
        return new(++_taken, bytes, database, database?.UserCopyOf(user));
    }

    /// <summary>
    /// Any thread: writes the snapshot, or nothing when a later one is already written (the record on disk
    /// then holds all this one carried); gives the failure instead of throwing it.
    /// </summary>
    public Exception? Write(Snapshot snapshot)
    {
        try
        {
            lock (_gate)
            {
                if (snapshot.Number < _written) return null;
                if (snapshot.CloudCopy is { } copy) snapshot.Database?.WriteUserCopy(copy);
                _file.Write(snapshot.Bytes.Span);
                _written = snapshot.Number;
            }
            return null;
        }
        catch (Exception e)
        {
            return e;
        }
        finally
        {
            // A snapshot written again must not hand its buffer out twice.
            SaveBytes bytes = snapshot.Bytes;
            lock (_free)
                if (bytes.Lent)
                {
                    // A record that filled two thirds of its buffer gets more room here, on the worker, rather than
                    // in a later save's text on the main thread.
                    if (bytes.Length > bytes.Capacity / 3 * 2) bytes.Reserve(bytes.Length * 2);
                    bytes.Lent = false;
                    _free.Push(bytes);
                }
        }
    }
}
