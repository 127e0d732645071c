using System.Buffers.Binary;

namespace Velmora.Engine.Audio;

/// <summary>16-bit PCM WAV: writing samples held in memory, and reading a file's length from its header.</summary>
public static class WavCodec
{
    public static byte[] Encode(float[] samples, int sampleRate)
    {
        int dataBytes = samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVE"u8.CopyTo(span[8..]);
        "fmt "u8.CopyTo(span[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < samples.Length; i++)
        {
            short v = (short)Math.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], v);
        }
        return bytes;
    }

    /// <summary>Seconds of audio described by a WAV header; 0 when the header is not understood.</summary>
    public static double ReadLength(ReadOnlySpan<byte> head)
    {
        if (head.Length < 12 || !head[..4].SequenceEqual("RIFF"u8) || !head[8..12].SequenceEqual("WAVE"u8)) return 0;
        int byteRate = 0;
        long pos = 12;
        while (pos + 8 <= head.Length)
        {
            var id = head.Slice((int)pos, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(head[(int)(pos + 4)..]);
            if (size < 0) return 0;
            if (id.SequenceEqual("fmt "u8) && pos + 20 <= head.Length)
                byteRate = BinaryPrimitives.ReadInt32LittleEndian(head[(int)(pos + 16)..]);
            else if (id.SequenceEqual("data"u8))
                return byteRate > 0 ? size / (double)byteRate : 0;
            // Counted in 64 bits: a damaged size near the int limit would otherwise wrap to a negative offset.
            pos += 8L + size + (size & 1);
        }
        return 0;
    }
}
