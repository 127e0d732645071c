/*
 * Rebuilds samples by replaying the encoder's prediction loop. Decode walks the frames in order:
 * each 24-byte frame head reloads the predictor through Unpack, then 64-bit slices supply
 * residuals to add to its predictions. The predictor and step table are QoaEncoder's own, so
 * changing them there changes decoding too.
 */
using System.Buffers.Binary;

namespace Velmora.SoundBuilder.Encoding;

/// <summary>Reads mono files written by <see cref="QoaEncoder"/> back into samples, to check what the player will hear.</summary>
public static class QoaDecoder
{
    public static (float[] Samples, int SampleRate) Decode(ReadOnlySpan<byte> file)
    {
        if (file.Length < 8 || !file[..4].SequenceEqual("qoaf"u8)) throw new InvalidDataException("Not a QOA file");
        int total = (int)BinaryPrimitives.ReadUInt32BigEndian(file[4..]);
        var samples = new float[total];
        // With a total of zero the loop never runs, and the rate returned stays 0.
        int rate = 0, at = 8, written = 0;
        while (written < total)
        {
            ulong header = BinaryPrimitives.ReadUInt64BigEndian(file[at..]);
            if ((header >> 56) != 1) throw new InvalidDataException("Only mono frames are read here");
            rate = (int)((header >> 32) & 0xFFFFFF);
            int length = (int)((header >> 16) & 0xFFFF);
            var lms = new QoaEncoder.Predictor { History = Unpack(file[(at + 8)..]), Weights = Unpack(file[(at + 16)..]) };
            at += 24;
            for (int s = 0; s < length; s += QoaEncoder.kSliceLength)
            {
                ulong slice = BinaryPrimitives.ReadUInt64BigEndian(file[at..]);
                at += 8;
                int sf = (int)(slice >> 60);
                int count = Math.Min(QoaEncoder.kSliceLength, length - s);
                for (int i = 0; i < count; i++)
                {
                    // The scale factor fills the top four bits, so residual 0 shifts by 57 and
                    // residual 19 by 0.
                    int quantised = (int)((slice >> (57 - 3 * i)) & 7);
                    int predicted = lms.Predict();
                    int dequantised = QoaEncoder.kDequantise[sf][quantised];
                    int reconstructed = Math.Clamp(predicted + dequantised, short.MinValue, short.MaxValue);
                    samples[written++] = reconstructed / (float)short.MaxValue;
                    // Takes the clamped sample, as the encoder does; otherwise the two predictors
                    // would drift apart.
                    lms.Update(reconstructed, dequantised);
                }
            }
        }
        return (samples, rate);
    }

    private static int[] Unpack(ReadOnlySpan<byte> at)
    {
        ulong packed = BinaryPrimitives.ReadUInt64BigEndian(at);
        var values = new int[4];
        for (int i = 0; i < 4; i++)
        {
            // The cast restores the sign: 0xE000 becomes -8192.
            values[i] = (short)(packed >> 48);
            packed <<= 16;
        }
        return values;
    }
}
