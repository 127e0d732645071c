/*
 * Checks when ClipComparison.SameSound accepts a fresh render as the clip already committed. A
 * reference tone and a variant go through the same codec, chosen by extension, and the verdict on
 * the two byte arrays is compared with the expected one.
 */
using Velmora.Engine.Audio;
using Velmora.SoundBuilder;
using Velmora.SoundBuilder.Encoding;

namespace Velmora.Tests.SoundBuilder;

/// <summary>A committed clip is kept while a fresh render only differs in the last bits.</summary>
public sealed class ClipComparisonTests
{
    /// <summary>
    /// The shift is a constant offset on the samples, so 1.5 / short.MaxValue moves the tone by
    /// about 0.00005 and leaves its shape alone.
    /// </summary>
    private static float[] Tone(double shift, int count = 4000) =>
        Enumerable.Range(0, count).Select(i => (float)(0.6 * Math.Sin(i * 0.07) + shift)).ToArray();

    public static TheoryData<string, float[], bool> Cases() => new()
    {
        { ".wav", Tone(1.5 / short.MaxValue), true },  // a step and a half: rounding
        { ".wav", Tone(0.01), false },                  // audibly different
        { ".wav", Tone(0, 3999), false },               // another length
        { ".qoa", Tone(1.5 / short.MaxValue), true },
        { ".qoa", Tone(0.05), false },
        { ".qoa", Tone(0, 3999), false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_a_clip_that_sounds_the_same_is_kept(string extension, float[] fresh, bool kept)
    {
        byte[] Encode(float[] s) => extension == ".wav" ? WavCodec.Encode(s, 22050) : QoaEncoder.Encode(s, 22050);

        Assert.Equal(kept, ClipComparison.SameSound("Clip" + extension, Encode(Tone(0)), Encode(fresh)));
    }

    [Fact]
    public void A_damaged_committed_loop_is_replaced()
    {
        var fresh = QoaEncoder.Encode(Tone(0), 22050);
        // Forty bytes hold just the start of the 4000-sample tone, and the verdict must be a plain
        // false, not an exception.
        Assert.False(ClipComparison.SameSound("Clip.qoa", fresh[..40], fresh));
        Assert.True(ClipComparison.SameSound("Clip.qoa", fresh, fresh));
    }
}
