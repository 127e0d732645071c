using Velmora.Engine.Audio;
using Velmora.SoundBuilder.Encoding;

namespace Velmora.Tests.SoundBuilder;

/// <summary>The compressed format music is written in: it reads back close to what was written, always the same bytes.</summary>
public sealed class QoaCodecTests
{
    [Theory]
    [InlineData(1, 15)]                                 // shorter than a slice
    [InlineData(QoaEncoder.kSliceLength * 3 + 7, 20)]   // a part slice at the end; the predictor still learning
    [InlineData(QoaEncoder.kFrameLength * 2 + 345, 30)] // three frames, the predictor carried across
    public void Samples_read_back_close_to_the_original_at_their_rate_and_length(int count, double decibels)
    {
        var samples = Enumerable.Range(0, count)
            .Select(i => (float)(0.5 * Math.Cos(i * 0.05) + 0.2 * Math.Sin(i * 0.31) + 0.1 * Math.Sin(i * 1.7))).ToArray();

        var bytes = QoaEncoder.Encode(samples, 22050);
        var (decoded, rate) = QoaDecoder.Decode(bytes);

        Assert.Equal(22050, rate);
        Assert.Equal(count, decoded.Length);
        Assert.Equal(count / 22050.0, QoaLength.Read(bytes), 6);
        double signal = samples.Sum(s => (double)s * s), noise = samples.Zip(decoded, (a, b) => (double)(a - b) * (a - b)).Sum();
        Assert.True(noise <= signal / Math.Pow(10, decibels / 10), $"signal to noise {10 * Math.Log10(signal / Math.Max(noise, 1e-12)):0.0} dB");
        Assert.Equal(bytes, QoaEncoder.Encode(samples, 22050));
    }

    [Fact]
    public void Five_times_smaller_than_sixteen_bit_pcm()
    {
        var bytes = QoaEncoder.Encode(new float[22050 * 10], 22050);
        Assert.True(bytes.Length * 4.9 < WavCodec.Encode(new float[22050 * 10], 22050).Length);
    }
}
