namespace Velmora.Data.Config;

/// <summary>
/// A configuration file's UTF-8 bytes, possibly in a buffer borrowed from <see cref="ConfigBufferPool"/>.
/// <see cref="Release"/> gives the buffer back once nothing reads the bytes any more.
/// </summary>
public sealed class ConfigBytes
{
    private byte[]? _borrowed;

    public ConfigBytes(ReadOnlyMemory<byte> utf8, byte[]? borrowed = null)
    {
        Utf8 = utf8;
        _borrowed = borrowed;
    }

    public ReadOnlyMemory<byte> Utf8 { get; private set; }

    /// <summary>Gives a borrowed buffer back to the pool; the bytes are empty afterwards, borrowed or not. Safe to call twice.</summary>
    public void Release()
    {
        Utf8 = ReadOnlyMemory<byte>.Empty;
        if (_borrowed is not { } buffer) return;
        _borrowed = null;
        ConfigBufferPool.Shared.Return(buffer);
    }
}
