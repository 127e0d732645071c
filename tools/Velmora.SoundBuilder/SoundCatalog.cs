using Velmora.Core.Audio;
using Velmora.Engine.Audio;
using Velmora.SoundBuilder.Encoding;
using Velmora.SoundBuilder.Music;
using Velmora.SoundBuilder.Synthesis;

namespace Velmora.SoundBuilder;

/// <summary>
/// Every clip of the game, one per sound id: music tracks composed from their sources and
/// written compressed (the device streams them), sound effects from their recipes as 16-bit
/// PCM. All at one sample rate, mono.
/// </summary>
public static class SoundCatalog
{
    public const int kSampleRate = Synthesizer.kDefaultSampleRate;
    public const float kMusicPeak = 0.8f;

    /// <summary>A file of the sound folder: its name with extension and its bytes.</summary>
    public sealed record SoundFile(string FileName, byte[] Bytes);

    /// <summary>Every sound id that names a clip; <see cref="SoundType.None"/> means "no sound" and has none.</summary>
    public static IEnumerable<string> Names() => Enum.GetValues<SoundType>().Where(t => t != SoundType.None).Select(t => t.ToString());

    public static bool IsMusic(string name) => name.Contains("Music", StringComparison.Ordinal);

    public static IEnumerable<SoundFile> Build()
    {
        var tracks = MusicTracks.All.ToDictionary(t => t.Name, StringComparer.Ordinal);
        var names = Names().ToList();
        var strays = tracks.Keys.Except(names).ToList();
        if (strays.Count > 0) throw new InvalidOperationException("Tracks without a sound id: " + string.Join(", ", strays));
        foreach (string name in names)
        {
            if (!IsMusic(name))
            {
                yield return new SoundFile(name + ".wav", WavCodec.Encode(Synthesizer.Render(SoundRecipes.For(name), kSampleRate), kSampleRate));
                continue;
            }
            if (!tracks.TryGetValue(name, out var track)) throw new InvalidOperationException("No track source for " + name);
            yield return new SoundFile(name + ".qoa", QoaEncoder.Encode(RenderTrack(track), kSampleRate));
        }
    }

    /// <summary>A track's loop as samples, before compression.</summary>
    public static float[] RenderTrack(TrackSource track)
    {
        var (notes, length) = Composer.Compose(track);
        return Synthesizer.RenderLoop(notes, (int)Math.Round(length * kSampleRate), track.Seed, kMusicPeak, kSampleRate);
    }
}
