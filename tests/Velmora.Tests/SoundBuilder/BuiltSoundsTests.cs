using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Engine.Audio;
using Velmora.Engine.Resources;
using Velmora.Level.Audio;
using Velmora.SoundBuilder;
using Velmora.SoundBuilder.Encoding;
using Velmora.SoundBuilder.Music;

namespace Velmora.Tests.SoundBuilder;

/// <summary>The committed sound folder as the builder left it: a clip per sound id, music that loops cleanly, a bounded size.</summary>
public sealed class BuiltSoundsTests
{
    private static readonly string kResources = Path.Combine(ContentLocator.FindContentRoot(null, AppContext.BaseDirectory), "Resources");
    private static readonly string kFolder = Path.Combine(kResources, "Sounds");

    /// <summary>The restaurants a player reaches in this build: the first twelve of the fixed order.</summary>
    private static readonly RestaurantType[] kShipped = GameConfig.RestaurantOrder.Take(12).ToArray();

    public static TheoryData<string> MusicTheGameStarts()
    {
        var names = kShipped.Select(r => RestaurantAudioTable.Rows[r].Music.ToString())
            .Concat(new[] { nameof(SoundType.BackgroundMusic), nameof(SoundType.DarkChefBgMusic), nameof(SoundType.WorldMapsBackgroundMusic) });
        return new TheoryData<string>(names.Distinct());
    }

    [Fact]
    public void Every_sound_id_resolves_to_a_file_music_to_a_streamed_one()
    {
        var library = new AudioClipLibrary(kResources);
        foreach (var type in Enum.GetValues<SoundType>().Where(t => t != SoundType.None))
        {
            var clip = library.Get(BaseAudioManager.kSoundsPath + type);
            Assert.True(clip?.FilePath != null, $"{type} has no file under {kFolder}");
            Assert.Equal(type.ToString(), clip!.Name);
            Assert.True(clip.Length > 0, $"{type} reads as empty");
            Assert.Equal(SoundCatalog.IsMusic(type.ToString()) ? ".qoa" : ".wav", Path.GetExtension(clip.FilePath));
        }
        var expected = SoundCatalog.Names().ToHashSet();
        Assert.Empty(Directory.GetFiles(kFolder).Select(Path.GetFileNameWithoutExtension).Where(n => !expected.Contains(n!)));
    }

    [Theory]
    [MemberData(nameof(MusicTheGameStarts))]
    public void A_track_is_a_loop_of_15_to_30_seconds_whose_end_runs_into_its_start_without_a_click(string name)
    {
        var (samples, rate) = QoaDecoder.Decode(File.ReadAllBytes(Path.Combine(kFolder, name + ".qoa")));
        Assert.InRange(samples.Length / (double)rate, Composer.kShortestLoop, Composer.kLongestLoop);

        // The step from the last sample to the first must be an ordinary step of this track, not a jump.
        float usual = SoundCatalog.UsualStep(samples);
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= usual, $"seam step {Math.Abs(samples[0] - samples[^1]):0.0000} over {usual:0.0000}");
        // And the music plays through the seam: neither its first nor its last second fades.
        double head = Rms(samples[..rate]), tail = Rms(samples[^rate..]), whole = Rms(samples);
        Assert.True(head > whole / 2 && tail > whole / 2, $"start {head:0.0000}, end {tail:0.0000}, whole track {whole:0.0000}");
    }

    [Fact]
    public void Every_music_id_has_a_track_of_its_own_colour()
    {
        var tracks = MusicTracks.All;
        Assert.Equal(SoundCatalog.Names().Where(SoundCatalog.IsMusic).Order(), tracks.Select(t => t.Name).Order());
        Assert.Equal(tracks.Count, tracks.Select(t => (t.Key, t.Mode, t.Tempo, t.Progression, t.Lead)).Distinct().Count());
        var shipped = kShipped.Select(r => RestaurantAudioTable.Rows[r].Music).Distinct().ToList();
        Assert.True(shipped.Count >= 8, "the shipped restaurants share too few tracks");
    }

    [Fact]
    public void The_folder_stays_under_ten_megabytes()
    {
        long bytes = Directory.GetFiles(kFolder).Sum(f => new FileInfo(f).Length);
        Assert.True(bytes < 10L * 1024 * 1024, $"{bytes / 1048576.0:0.00} MB");
    }

    private static double Rms(float[] s) => Math.Sqrt(s.Average(v => (double)v * v));
}
