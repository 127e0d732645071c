using System.Buffers.Binary;

namespace Velmora.Engine.Audio;

/// <summary>
/// The length of an Ogg Vorbis file without decoding it: the sample rate from the identification
/// header and the granule position (samples played) of the last page.
/// </summary>
public static class OggLength
{
    public static double Read(ReadOnlySpan<byte> file)
    {
        int rate = SampleRate(file);
        if (rate <= 0) return 0;
        for (int i = file.Length - 27; i >= 0; i--)
        {
            if (file[i] != (byte)'O' || !file.Slice(i, 4).SequenceEqual("OggS"u8)) continue;
            long granule = BinaryPrimitives.ReadInt64LittleEndian(file[(i + 6)..]);
            return granule > 0 ? granule / (double)rate : 0;
        }
        return 0;
    }

    private static int SampleRate(ReadOnlySpan<byte> file)
    {
        // First page: 27-byte header, segment table, then the packet "\x01vorbis" + version + channels + rate.
        if (file.Length < 28 || !file[..4].SequenceEqual("OggS"u8)) return 0;
        int segments = file[26];
        int packet = 27 + segments;
        if (file.Length < packet + 16 || file[packet] != 1 || !file.Slice(packet + 1, 6).SequenceEqual("vorbis"u8)) return 0;
        return BinaryPrimitives.ReadInt32LittleEndian(file[(packet + 12)..]);
    }
}
