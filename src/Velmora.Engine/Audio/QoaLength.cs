using System.Buffers.Binary;

namespace Velmora.Engine.Audio;

/// <summary>
/// The length of a QOA file from its first bytes: the sample count per channel in the file header
/// and the sample rate in the first frame's header.
/// </summary>
public static class QoaLength
{
    public static double Read(ReadOnlySpan<byte> head)
    {
        if (head.Length < 16 || !head[..4].SequenceEqual("qoaf"u8)) return 0;
        uint samples = BinaryPrimitives.ReadUInt32BigEndian(head[4..]);
        ulong frame = BinaryPrimitives.ReadUInt64BigEndian(head[8..]);
        int rate = (int)((frame >> 32) & 0xFFFFFF);
        return rate > 0 ? samples / (double)rate : 0;
    }
}
