/*
 * Checks the length read from a WAV header, both for a file the codec wrote and for headers whose
 * chunk size is false.
 */
using System.Buffers.Binary;
using Velmora.Engine.Audio;

namespace Velmora.Tests.Engine.Audio;

public class WavHeaderTests
{
    /// <summary>"RIFF" .. "WAVE" followed by one chunk of the given id and declared size.</summary>
    private static byte[] HeaderWithChunk(string id, int declaredSize, int room = 64)
    {
        var bytes = new byte[12 + 8 + room];
        "RIFF"u8.CopyTo(bytes);
        "WAVE"u8.CopyTo(bytes.AsSpan(8));
        System.Text.Encoding.ASCII.GetBytes(id).CopyTo(bytes, 12);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(16), declaredSize);
        return bytes;
    }

    /// <summary>
    /// The chunk's data begins at byte 20, and 20 plus any of these sizes exceeds int.MaxValue. A
    /// position that wrapped to a negative number must not be followed; the answer is 0.
    /// </summary>
    [Theory]
    [InlineData("LIST", int.MaxValue)]
    [InlineData("LIST", int.MaxValue - 8)]
    [InlineData("junk", int.MaxValue - 1)]
    public void A_chunk_that_claims_more_bytes_than_exist_reads_as_unknown_length(string id, int size)
    {
        Assert.Equal(0, WavCodec.ReadLength(HeaderWithChunk(id, size)));
    }

    [Fact]
    public void A_written_clip_reads_back_its_length()
    {
        var wav = WavCodec.Encode(new float[22050], 44100);
        // 22050 samples / 44100 Hz = 0.5 seconds.
        Assert.Equal(0.5, WavCodec.ReadLength(wav), 6);
    }
}
