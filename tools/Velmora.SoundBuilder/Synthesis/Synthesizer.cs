namespace Velmora.SoundBuilder.Synthesis;

/// <summary>Renders notes into mono samples. Deterministic: the same recipe gives the same samples.</summary>
public static class Synthesizer
{
    public const int kDefaultSampleRate = 22050;

    /// <summary>A one-shot: as long as its last note's release, peaks kept under full scale.</summary>
    public static float[] Render(SoundRecipe recipe, int sampleRate = kDefaultSampleRate)
    {
        var mix = new float[(int)Math.Ceiling(recipe.Length * sampleRate)];
        Mix(mix, recipe.Notes, sampleRate, recipe.Seed, wrap: false);
        Normalise(mix, 0.95f);
        return mix;
    }

    /// <summary>
    /// A loop of exactly <paramref name="samples"/> samples: whatever rings past the end is added
    /// at the start, so the last sample runs into the first as into any other.
    /// </summary>
    public static float[] RenderLoop(IReadOnlyList<SynthNote> notes, int samples, int seed, float peak,
        int sampleRate = kDefaultSampleRate)
    {
        var mix = new float[samples];
        Mix(mix, notes, sampleRate, seed, wrap: true);
        Normalise(mix, peak);
        return mix;
    }

    private static void Normalise(float[] mix, float peak)
    {
        float top = mix.Length == 0 ? 0 : mix.Max(Math.Abs);
        if (top <= peak) return;
        for (int i = 0; i < mix.Length; i++) mix[i] *= peak / top;
    }

    private static void Mix(float[] mix, IReadOnlyList<SynthNote> notes, int rate, int seed, bool wrap)
    {
        var random = new Random(seed);
        foreach (var note in notes) AddNote(mix, note, rate, random, wrap);
    }

    private static void AddNote(float[] mix, SynthNote note, int rate, Random random, bool wrap)
    {
        int first = (int)(note.Start * rate);
        int last = (int)Math.Ceiling(note.End * rate);
        if (!wrap) last = Math.Min(mix.Length, last);
        double phase = 0;
        double total = Math.Max(note.Duration, 1e-6);
        for (int i = Math.Max(0, first); i < last; i++)
        {
            double t = i / (double)rate - note.Start;
            double progress = Math.Clamp(t / total, 0, 1);
            // Exponential sweep sounds even to the ear; a flat tone has start == end.
            double frequency = note.FrequencyStart * Math.Pow(note.FrequencyEnd / note.FrequencyStart, progress);
            phase += frequency / rate;
            phase -= Math.Floor(phase);
            double wave = note.Wave switch
            {
                Waveform.Sine => Math.Sin(2 * Math.PI * phase),
                Waveform.Square => phase < 0.5 ? 0.6 : -0.6,
                Waveform.Triangle => 4 * Math.Abs(phase - 0.5) - 1,
                Waveform.Saw => (2 * phase - 1) * 0.7,
                _ => random.NextDouble() * 2 - 1,
            };
            mix[wrap ? i % mix.Length : i] += (float)(wave * note.Volume * note.Envelope.LevelAt(t, note.Duration));
        }
    }
}
