namespace Velmora.Data.Config;

/// <summary>
/// Buffers for the configuration's large files, kept between loads only as long as no full collection runs.
/// A load reads megabytes into a buffer and lets it go within the same screen; a fresh large-object allocation each
/// time would bring full collections with it, but the shared pool keeps what it is given for the rest of the
/// process, some 6 MB held for no use after the start. A buffer here is held weakly: loads that follow one another
/// reuse it, and the first full collection after the last load (the one at the handover to play) frees it.
/// </summary>
internal sealed class ConfigBufferPool
{
    /// <summary>The pool every configuration source reads into.</summary>
    public static ConfigBufferPool Shared { get; } = new();

    // A file that grows a little between two loads (a downloaded update) still fits the buffer its last load used;
    // a small file's buffer is a short-lived object the youngest collection takes anyway.
    private const int kGranule = 64 * 1024;

    private readonly List<WeakReference<byte[]>> _free = [];

    /// <summary>A buffer of at least <paramref name="length"/> bytes, a kept one when a live one is large enough.</summary>
    public byte[] Rent(int length)
    {
        lock (_free)
        {
            _free.RemoveAll(static kept => !kept.TryGetTarget(out _));
            int best = -1;
            byte[]? bestBuffer = null;
            for (int i = 0; i < _free.Count; i++)
            {
                if (_free[i].TryGetTarget(out var buffer) && buffer.Length >= length && (bestBuffer is null || buffer.Length < bestBuffer.Length))
                {
                    best = i;
                    bestBuffer = buffer;
                }
            }
            if (bestBuffer is not null)
            {
                _free.RemoveAt(best);
                return bestBuffer;
            }
        }
        if (length < kGranule) return new byte[length];
        long rounded = ((long)length + kGranule - 1) / kGranule * kGranule;
        return new byte[Math.Min(rounded, Array.MaxLength)];
    }

    /// <summary>Hands a buffer back; it stays reusable until a full collection takes it.</summary>
    public void Return(byte[] buffer)
    {
        lock (_free) _free.Add(new WeakReference<byte[]>(buffer));
    }
}
