using System.Buffers.Binary;
using Velmora.SoundBuilder.Encoding;

namespace Velmora.SoundBuilder;

/// <summary>
/// Whether a committed clip still stands for a fresh render. The maths library may round the last
/// bit differently on another processor, so a clip that sounds the same (WAV samples within two
/// steps, a QOA loop of the same length within a hair of the same signal) keeps its committed bytes
/// and a clean tree stays clean.
/// </summary>
public static class ClipComparison
{
    private const int kWavHeader = 44;
    private const int kWavSteps = 2;
    private const double kQoaRms = 0.002;

    public static bool SameSound(string fileName, byte[] committed, byte[] fresh)
    {
        if (committed.AsSpan().SequenceEqual(fresh)) return true;
        return Path.GetExtension(fileName) switch
        {
            ".wav" => SameWav(committed, fresh),
            ".qoa" => SameQoa(committed, fresh),
            _ => false,
        };
    }

    private static bool SameWav(byte[] a, byte[] b)
    {
        if (a.Length != b.Length || a.Length < kWavHeader || !a.AsSpan(0, kWavHeader).SequenceEqual(b.AsSpan(0, kWavHeader))) return false;
        for (int i = kWavHeader; i + 1 < a.Length; i += 2)
        {
            int x = BinaryPrimitives.ReadInt16LittleEndian(a.AsSpan(i)), y = BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(i));
            if (Math.Abs(x - y) > kWavSteps) return false;
        }
        return true;
    }

    private static bool SameQoa(byte[] a, byte[] b)
    {
        float[] x, y;
        try
        {
            (x, _) = QoaDecoder.Decode(a);
            (y, _) = QoaDecoder.Decode(b);
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentOutOfRangeException or IndexOutOfRangeException)
        {
            return false; // a damaged committed file is replaced
        }
        if (x.Length != y.Length) return false;
        double sum = 0;
        for (int i = 0; i < x.Length; i++) sum += (double)(x[i] - y[i]) * (x[i] - y[i]);
        return x.Length == 0 || Math.Sqrt(sum / x.Length) <= kQoaRms;
    }
}
