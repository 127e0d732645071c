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
            var bytes = QoaEncoder.Encode(RenderTrack(track), kSampleRate);
            CheckSeam(name, QoaDecoder.Decode(bytes).Samples);
            yield return new SoundFile(name + ".qoa", bytes);
        }
    }

    /// <summary>
    /// The largest step between neighbouring samples that most of a loop stays under; the step
    /// from its last sample back to its first must be no larger, or the seam would click.
    /// </summary>
    public static float UsualStep(float[] samples)
    {
        var steps = new float[samples.Length - 1];
        for (int i = 1; i < samples.Length; i++) steps[i - 1] = Math.Abs(samples[i] - samples[i - 1]);
        Array.Sort(steps);
        return steps[(int)(steps.Length * 0.99)];
    }

    /// <summary>Checks the loop as the player will decode it, so a clicking seam fails the build rather than the ear.</summary>
    private static void CheckSeam(string name, float[] decoded)
    {
        float seam = Math.Abs(decoded[0] - decoded[^1]);
        if (seam > UsualStep(decoded)) throw new InvalidOperationException($"{name}: the loop's seam jumps by {seam:0.0000}");
    }

    /// <summary>A track's loop as samples, before compression.</summary>
    public static float[] RenderTrack(TrackSource track)
    {
        var (notes, length) = Composer.Compose(track);
        return Synthesizer.RenderLoop(notes, (int)Math.Round(length * kSampleRate), track.Seed, kMusicPeak, kSampleRate);
    }
}
