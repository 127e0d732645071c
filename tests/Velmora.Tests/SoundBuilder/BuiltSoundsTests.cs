using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Audio;
using Velmora.Engine.Resources;
using Velmora.Level.Audio;
using Velmora.Level.Play;
using Velmora.SoundBuilder;
using Velmora.SoundBuilder.Encoding;
using Velmora.SoundBuilder.Music;
using Velmora.SoundBuilder.Synthesis;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.SoundBuilder;

/// <summary>
/// The committed sound folder as the builder left it: a clip per sound id and no two alike, effects
/// that do not clip, music that loops cleanly and long enough for a level, a bounded size.
/// </summary>
public sealed class BuiltSoundsTests
{
    private static readonly string kResources = Path.Combine(ContentLocator.FindContentRoot(null, AppContext.BaseDirectory), "Resources");
    private static readonly string kFolder = Path.Combine(kResources, "Sounds");

    /// <summary>The restaurants a player reaches in this build: the first twelve of the fixed order.</summary>
    private static readonly RestaurantType[] kShipped = GameConfig.RestaurantOrder.Take(12).ToArray();

    /// <summary>
    /// The music a level plays: its restaurant's, the dark chef's duel, the first restaurant's
    /// other sound under the A/B condition, and the fallback when a track fails to load.
    /// </summary>
    private static readonly string[] kLevelMusic = kShipped.Select(r => RestaurantAudioTable.Rows[r].Music)
        .Concat(new[] { RestaurantAudioTable.Rows[RestaurantType.Donuts].Music, SoundType.DarkChefBgMusic, SoundType.BackgroundMusicRestaurant1 })
        .Select(t => t.ToString()).Distinct().ToArray();

    private static readonly string[] kMenuMusic =
        { nameof(SoundType.BackgroundMusic), nameof(SoundType.WorldMapsBackgroundMusic), nameof(SoundType.CoverBackgroundMusic) };

    public static TheoryData<string> MusicTheGameStarts() => new(kLevelMusic.Concat(kMenuMusic));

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

    [Fact]
    public void No_two_sound_effects_share_their_audio()
    {
        var groups = Directory.GetFiles(kFolder, "*.wav")
            .GroupBy(f => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(f).AsSpan(44))))
            .Where(g => g.Count() > 1)
            .Select(g => string.Join(" = ", g.Select(Path.GetFileNameWithoutExtension).Order()))
            .ToList();
        Assert.True(groups.Count == 0, "the same clip for different moments: " + string.Join("; ", groups));
    }

    [Fact]
    public void Every_effect_stays_under_full_scale_and_under_one_loudness()
    {
        var loud = new List<string>();
        foreach (string file in Directory.GetFiles(kFolder, "*.wav"))
        {
            var m = ClipMeasure.Of(Path.GetFileName(file), File.ReadAllBytes(file));
            if (m.Clipped > 0 || m.Peak > Synthesizer.kEffectPeak + 0.01f || m.Rms > Synthesizer.kEffectRms + 0.01f) loud.Add(m.ToString());
        }
        Assert.True(loud.Count == 0, string.Join(Environment.NewLine, loud));
    }

    [Fact]
    public async Task A_level_track_is_long_enough_that_the_longest_level_hears_it_at_most_twice()
    {
        var config = await ConfigFixture.LoadedAsync();
        int longest = config.Levels.Where(l => l.DurationObjective == DurationObjectiveType.Timer).Max(l => l.DurationObjectiveValue)
            + LevelBoosters.kAdditionalSeconds;
        Assert.True(Composer.kLevelLoop >= longest / 2.0, $"the longest level runs {longest} s; the builder composes {Composer.kLevelLoop} s");
        var tooShort = kLevelMusic.Select(n => (Name: n, Seconds: Seconds(n))).Where(t => t.Seconds < longest / 2.0).ToList();
        Assert.True(tooShort.Count == 0, $"under {longest / 2.0} s: " + string.Join(", ", tooShort.Select(t => $"{t.Name} {t.Seconds:0.0} s")));
    }

    [Theory]
    [MemberData(nameof(MusicTheGameStarts))]
    public void A_track_loops_with_its_end_running_into_its_start_without_a_click(string name)
    {
        var (samples, rate) = QoaDecoder.Decode(File.ReadAllBytes(Path.Combine(kFolder, name + ".qoa")));
        if (kMenuMusic.Contains(name)) Assert.InRange(samples.Length / (double)rate, Composer.kShortestLoop, Composer.kLongestLoop);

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

    /// <summary>
    /// Ten level loops of about ninety seconds take some eight megabytes of the folder; the menus'
    /// short loops and the effects the rest.
    /// </summary>
    [Fact]
    public void The_folder_stays_under_sixteen_megabytes()
    {
        long bytes = Directory.GetFiles(kFolder).Sum(f => new FileInfo(f).Length);
        Assert.True(bytes < 16L * 1024 * 1024, $"{bytes / 1048576.0:0.00} MB");
    }

    private static double Seconds(string music)
    {
        var (samples, rate) = QoaDecoder.Decode(File.ReadAllBytes(Path.Combine(kFolder, music + ".qoa")));
        return samples.Length / (double)rate;
    }

    private static double Rms(float[] s) => Math.Sqrt(s.Average(v => (double)v * v));
}
