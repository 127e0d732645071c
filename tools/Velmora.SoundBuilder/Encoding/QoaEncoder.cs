using System.Buffers.Binary;

namespace Velmora.SoundBuilder.Encoding;

/// <summary>
/// Mono 16-bit samples into the "quite OK" audio format the engine's device plays and streams:
/// a four-tap predictor per frame and 3-bit residuals in slices of 20 samples, 64 bits per slice,
/// a fifth of the size of 16-bit PCM. Every choice is a plain search, so the same samples
/// always give the same bytes.
/// </summary>
public static class QoaEncoder
{
    public const int kSliceLength = 20;
    public const int kSlicesPerFrame = 256;
    public const int kFrameLength = kSliceLength * kSlicesPerFrame;

    internal static readonly int[] kScaleFactors = Enumerable.Range(1, 16).Select(s => (int)Math.Round(Math.Pow(s, 2.75))).ToArray();

    private static readonly int[] kReciprocals = kScaleFactors.Select(s => ((1 << 16) + s - 1) / s).ToArray();
    private static readonly int[] kQuantise = { 7, 7, 7, 5, 5, 3, 3, 1, 0, 0, 2, 2, 4, 4, 6, 6, 6 };
    private static readonly double[] kSteps = { 0.75, -0.75, 2.5, -2.5, 4.5, -4.5, 7, -7 };

    internal static readonly int[][] kDequantise = kScaleFactors
        .Select(sf => kSteps.Select(step => (int)Math.Round(step * sf, MidpointRounding.AwayFromZero)).ToArray())
        .ToArray();

    public static byte[] Encode(float[] samples, int sampleRate)
    {
        var pcm = samples.Select(s => (short)Math.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue)).ToArray();
        int frames = (pcm.Length + kFrameLength - 1) / kFrameLength;
        int slices = (pcm.Length + kSliceLength - 1) / kSliceLength;
        var bytes = new byte[8 + frames * 24 + slices * 8];
        var span = bytes.AsSpan();
        "qoaf"u8.CopyTo(span);
        BinaryPrimitives.WriteUInt32BigEndian(span[4..], (uint)pcm.Length);

        var lms = new Predictor();
        int at = 8;
        for (int start = 0; start < pcm.Length; start += kFrameLength)
        {
            int length = Math.Min(kFrameLength, pcm.Length - start);
            int frameSlices = (length + kSliceLength - 1) / kSliceLength;
            int size = 24 + frameSlices * 8;
            ulong header = (1UL << 56) | ((ulong)(uint)sampleRate << 32) | ((ulong)length << 16) | (uint)size;
            BinaryPrimitives.WriteUInt64BigEndian(span[at..], header);
            BinaryPrimitives.WriteUInt64BigEndian(span[(at + 8)..], Pack(lms.History));
            BinaryPrimitives.WriteUInt64BigEndian(span[(at + 16)..], Pack(lms.Weights));
            lms.Narrow(); // the player starts the frame from the stored 16-bit values, and so must the encoder
            at += 24;
            for (int s = 0; s < length; s += kSliceLength)
            {
                var slice = pcm.AsSpan(start + s, Math.Min(kSliceLength, length - s));
                BinaryPrimitives.WriteUInt64BigEndian(span[at..], EncodeSlice(slice, ref lms));
                at += 8;
            }
        }
        return bytes;
    }

    private static ulong Pack(int[] values)
    {
        ulong packed = 0;
        foreach (int v in values) packed = (packed << 16) | (ushort)(short)v;
        return packed;
    }

    /// <summary>Tries every scale factor and keeps the one with the least error (ties: the smaller factor).</summary>
    private static ulong EncodeSlice(ReadOnlySpan<short> slice, ref Predictor lms)
    {
        long bestRank = long.MaxValue;
        ulong best = 0;
        Predictor bestState = lms;
        for (int sf = 0; sf < kScaleFactors.Length; sf++)
        {
            var trial = lms.Copy();
            ulong bits = (ulong)sf;
            long rank = 0;
            foreach (short sample in slice)
            {
                int predicted = trial.Predict();
                int residual = sample - predicted;
                int scaled = Math.Clamp(Divide(residual, sf), -8, 8);
                int quantised = kQuantise[scaled + 8];
                int dequantised = kDequantise[sf][quantised];
                int reconstructed = Math.Clamp(predicted + dequantised, short.MinValue, short.MaxValue);
                long error = sample - reconstructed;
                rank += error * error;
                trial.Update(reconstructed, dequantised);
                bits = (bits << 3) | (uint)quantised;
            }
            rank += trial.WeightsPenalty();
            if (rank >= bestRank) continue;
            bestRank = rank;
            best = bits << ((kSliceLength - slice.Length) * 3);
            bestState = trial;
        }
        lms = bestState;
        return best;
    }

    /// <summary>Division by the scale factor rounded away from zero, with the reciprocal the format fixes.</summary>
    private static int Divide(int value, int sf)
    {
        int n = (value * kReciprocals[sf] + (1 << 15)) >> 16;
        return n + (Math.Sign(value) - Math.Sign(n));
    }

    /// <summary>The four-tap sign-sign predictor; its state is written at the start of every frame.</summary>
    internal struct Predictor
    {
        public int[] History;
        public int[] Weights;

        public Predictor()
        {
            History = new int[4];
            Weights = new[] { 0, 0, -(1 << 13), 1 << 14 };
        }

        public readonly Predictor Copy() => new() { History = (int[])History.Clone(), Weights = (int[])Weights.Clone() };

        public readonly void Narrow()
        {
            for (int i = 0; i < 4; i++)
            {
                History[i] = (short)History[i];
                Weights[i] = (short)Weights[i];
            }
        }

        public readonly int Predict()
        {
            long sum = 0;
            for (int i = 0; i < 4; i++) sum += (long)Weights[i] * History[i];
            return (int)(sum >> 13);
        }

        public readonly void Update(int sample, int residual)
        {
            int delta = residual >> 4;
            for (int i = 0; i < 4; i++) Weights[i] += History[i] < 0 ? -delta : delta;
            for (int i = 0; i < 3; i++) History[i] = History[i + 1];
            History[3] = sample;
        }

        /// <summary>Large weights ring and can leave the 16 bits a frame stores them in; this steers the search away.</summary>
        public readonly long WeightsPenalty()
        {
            long power = 0;
            foreach (int w in Weights) power += (long)w * w;
            long over = Math.Max(0, (power >> 18) - 0x8ff);
            return over * over;
        }
    }
}
