/*
 * Checks how audio files yield clip lengths: a WAV written and read back through a temporary
 * folder, hand-built Ogg and QOA headers, and lookups by name in a clip library. The header tests
 * build only the bytes that carry a rate or a sample count, so each expected length is one
 * division. Each test instance has its own folder, removed with its contents in Dispose.
 */
using System.Buffers.Binary;
using Velmora.Engine.Audio;
using Velmora.Engine.Diagnostics;

namespace Velmora.Tests.Engine.Audio;

public sealed class AudioClipTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("velmora-audio-").FullName;

    public void Dispose() => Directory.Delete(_folder, true);

    [Fact]
    public void A_written_wav_reads_back_with_its_length()
    {
        var bytes = WavCodec.Encode(new float[22050], 22050);
        string path = Path.Combine(_folder, "Tone.wav");
        File.WriteAllBytes(path, bytes);

        var clip = AudioClip.FromFile(path);

        Assert.Equal("Tone", clip.Name);
        Assert.Equal(1.0, clip.Length, 3);
    }

    [Fact]
    public void An_ogg_length_comes_from_the_last_page_granule()
    {
        var file = new List<byte>();
        file.AddRange(OggPage(granule: 0, packet: IdentificationPacket(44100)));
        // The last page's granule is the total sample count: 88200 / 44100 Hz = 2 seconds. Three
        // bytes that form no page give 0 rather than an exception.
        file.AddRange(OggPage(granule: 88200, packet: new byte[10]));

        Assert.Equal(2.0, OggLength.Read(file.ToArray()), 6);
        Assert.Equal(0, OggLength.Read(new byte[] { 1, 2, 3 }));
    }

    [Fact]
    public void A_qoa_length_comes_from_the_sample_count_and_the_first_frame_rate()
    {
        var head = new byte[16];
        "qoaf"u8.CopyTo(head);
        BinaryPrimitives.WriteUInt32BigEndian(head.AsSpan(4), 44100);
        // The first frame header packs the channel count into the top byte and the rate into the
        // next 24 bits, so 44100 samples / 22050 Hz = 2 seconds.
        BinaryPrimitives.WriteUInt64BigEndian(head.AsSpan(8), (1UL << 56) | (22050UL << 32));

        Assert.Equal(2.0, QoaLength.Read(head), 6);
        Assert.Equal(0, QoaLength.Read("RIFF0000WAVEfmt "u8));
    }

    [Fact]
    public void The_library_reads_files_inside_its_folder_and_a_missing_clip_is_silence_reported_once()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "Sounds"));
        File.WriteAllBytes(Path.Combine(_folder, "Sounds", "ButtonClick.wav"), WavCodec.Encode(new float[100], 1000));
        // Lies beside the library's folder, so the null for "../Outside" below comes from the
        // folder limit and not from a missing file.
        File.WriteAllBytes(Path.Combine(_folder, "Outside.wav"), WavCodec.Encode(new float[100], 1000));
        var library = new AudioClipLibrary(Path.Combine(_folder, "Sounds"));
        var warnings = new List<string>();
        // The log event is static and hears other lines too; matching the text counts only
        // warnings about "Nothing".
        void Record(string text, string _, EngineLogKind kind)
        {
            if (kind == EngineLogKind.Warning && text.StartsWith("No sound file for Nothing;", StringComparison.Ordinal)) warnings.Add(text);
        }
        EngineLog.Threaded += Record;
        try
        {
            var click = library.Get("ButtonClick")!;
            Assert.Equal("ButtonClick", click.Name);
            Assert.Equal(0.1, click.Length, 3);
            Assert.Same(click, library.Get("ButtonClick"));
            Assert.Null(library.Get("../Outside"));
            Assert.Null(library.Get("Nothing"));
            Assert.Null(library.Get("Nothing"));
            Assert.Null(new AudioClipLibrary(null).Get("ButtonClick"));
        }
        finally
        {
            EngineLog.Threaded -= Record;
        }
        Assert.Single(warnings);
    }

    private static byte[] IdentificationPacket(int rate)
    {
        var p = new byte[30];
        p[0] = 1;
        "vorbis"u8.CopyTo(p.AsSpan(1));
        p[11] = 2;
        BinaryPrimitives.WriteInt32LittleEndian(p.AsSpan(12), rate);
        return p;
    }

    private static byte[] OggPage(long granule, byte[] packet)
    {
        var page = new byte[27 + 1 + packet.Length];
        "OggS"u8.CopyTo(page);
        BinaryPrimitives.WriteInt64LittleEndian(page.AsSpan(6), granule);
        page[26] = 1;
        // One segment length byte describes the whole packet, so a packet must stay below 255
        // bytes; here they are 30 and 10.
        page[27] = (byte)packet.Length;
        packet.CopyTo(page, 28);
        return page;
    }
}
