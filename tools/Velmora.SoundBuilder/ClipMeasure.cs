using System.Buffers.Binary;
using Velmora.SoundBuilder.Encoding;
using Velmora.SoundBuilder.Synthesis;

namespace Velmora.SoundBuilder;

/// <summary>
/// A clip as the player's device will read it: its length, its peak and its loudness, and how many
/// samples sit at full scale (a clipped clip crackles). The builder prints these with --measure.
/// </summary>
public sealed record ClipMeasure(string FileName, double Seconds, float Peak, float Rms, int Clipped)
{
    private const int kWavHeader = 44;

    public static ClipMeasure Of(string fileName, byte[] bytes)
    {
        float[] samples;
        int rate;
        if (Path.GetExtension(fileName) == ".qoa") (samples, rate) = QoaDecoder.Decode(bytes);
        else
        {
            rate = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24));
            samples = new float[(bytes.Length - kWavHeader) / 2];
            for (int i = 0; i < samples.Length; i++)
                samples[i] = BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(kWavHeader + 2 * i)) / 32768f;
        }
        var (peak, rms) = Synthesizer.Measure(samples);
        return new ClipMeasure(fileName, samples.Length / (double)rate, peak, rms, samples.Count(s => Math.Abs(s) >= 0.999f));
    }

    public override string ToString() => $"{FileName,-44} {Seconds,7:0.000} s  peak {Peak:0.000}  rms {Rms:0.000}" + (Clipped > 0 ? $"  CLIPS {Clipped}" : "");
}
