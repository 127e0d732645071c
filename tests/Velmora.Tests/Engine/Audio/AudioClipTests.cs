using System.Buffers.Binary;
using Velmora.Engine.Audio;
using Velmora.Engine.Audio.Synthesis;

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
        file.AddRange(OggPage(granule: 88200, packet: new byte[10]));

        Assert.Equal(2.0, OggLength.Read(file.ToArray()), 6);
        Assert.Equal(0, OggLength.Read(new byte[] { 1, 2, 3 }));
    }

    [Fact]
    public void The_library_prefers_a_file_synthesises_a_missing_one_and_never_leaves_its_folder()
    {
        Directory.CreateDirectory(Path.Combine(_folder, "Sounds"));
        File.WriteAllBytes(Path.Combine(_folder, "Sounds", "ButtonClick.wav"), WavCodec.Encode(new float[100], 1000));
        File.WriteAllBytes(Path.Combine(_folder, "Outside.wav"), WavCodec.Encode(new float[100], 1000));
        var library = new AudioClipLibrary(Path.Combine(_folder, "Sounds"));

        Assert.False(library.Get("ButtonClick")!.IsSynthesised);
        var made = library.Get("CoinsEarnA")!;
        Assert.True(made.IsSynthesised);
        Assert.Equal("CoinsEarnA", made.Name);
        Assert.Same(made, library.Get("CoinsEarnA"));
        Assert.True(library.Get("../Outside")!.IsSynthesised);
        Assert.Null(new AudioClipLibrary(_folder, synthesiseMissing: false).Get("Nothing"));
    }

    [Theory]
    [InlineData("BackgroundMusicRestaurant1", 7.5)]
    [InlineData("CoinsEarnA", 0.1)]
    [InlineData("WinSound1", 0.3)]
    [InlineData("LevelFailed", 0.3)]
    [InlineData("FriesFrying", 1.0)]
    [InlineData("ButtonClick", 0.01)]
    [InlineData("Silent", 0.05)]
    public void Every_sound_name_gets_an_audible_clip_of_a_fitting_length(string name, double minimumSeconds)
    {
        var samples = Synthesizer.Render(SoundRecipes.For(name));

        Assert.True(samples.Length / (double)Synthesizer.kDefaultSampleRate >= minimumSeconds);
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        Assert.True(samples.Max(Math.Abs) > 0.05f);
    }

    [Fact]
    public void Synthesis_is_deterministic_and_names_sound_different()
    {
        Assert.Equal(Synthesizer.Render(SoundRecipes.For("Toaster")), Synthesizer.Render(SoundRecipes.For("Toaster")));
        Assert.NotEqual(Synthesizer.Render(SoundRecipes.For("CoinsEarnA")), Synthesizer.Render(SoundRecipes.For("DishEarnA")));
    }

    [Fact]
    public void A_sweep_rises_and_the_envelope_releases_to_silence()
    {
        var env = new Envelope(0.1, 0.1, 0.5, 0.2);
        Assert.Equal(0.5, env.LevelAt(0.05, 1), 3);
        Assert.Equal(1.0, env.LevelAt(0.1, 1), 3);
        Assert.Equal(0.5, env.LevelAt(0.5, 1), 3);
        Assert.Equal(0.25, env.LevelAt(1.1, 1), 3);
        Assert.Equal(0.0, env.LevelAt(1.3, 1), 3);

        var rising = Synthesizer.Render(new SoundRecipe("s", new[]
        {
            SynthNote.Sweep(0, 1, 100, 400, Waveform.Square, 0.5, new Envelope(0, 0, 1, 0)),
        }), 8000);
        Assert.True(Crossings(rising[..2000]) * 2 < Crossings(rising[6000..8000]));
    }

    private static int Crossings(float[] s) => Enumerable.Range(1, s.Length - 1).Count(i => (s[i - 1] < 0) != (s[i] < 0));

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
        page[27] = (byte)packet.Length;
        packet.CopyTo(page, 28);
        return page;
    }
}
