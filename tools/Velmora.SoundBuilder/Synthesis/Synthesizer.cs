namespace Velmora.SoundBuilder.Synthesis;

/// <summary>Renders notes into mono samples. Deterministic: the same recipe gives the same samples.</summary>
public static class Synthesizer
{
    public const int kDefaultSampleRate = 22050;

    /// <summary>Where every sound effect peaks, well under full scale so two at once do not clip.</summary>
    public const float kEffectPeak = 0.8f;

    /// <summary>
    /// The loudest an effect may be on average, about the music's own level: a long sizzle
    /// normalised to the same peak as a click would sound far louder than it, so dense sounds are
    /// turned down to this (kitchen sounds, which repeat, to less).
    /// </summary>
    public const float kEffectRms = 0.12f;

    /// <summary>A one-shot: as long as its last note's release, brought to one peak and held under one loudness.</summary>
    public static float[] Render(SoundRecipe recipe, int sampleRate = kDefaultSampleRate)
    {
        var mix = new float[(int)Math.Ceiling(recipe.Length * sampleRate)];
        Mix(mix, recipe.Notes, sampleRate, recipe.Seed, wrap: false);
        Level(mix, kEffectPeak, recipe.Loudness);
        return mix;
    }

    /// <summary>Peak and RMS of samples, for the builder's listening table and the tests.</summary>
    public static (float Peak, float Rms) Measure(float[] samples) =>
        samples.Length == 0 ? (0, 0) : (samples.Max(Math.Abs), (float)Math.Sqrt(samples.Average(s => (double)s * s)));

    private static void Level(float[] mix, float peak, float rms)
    {
        var (top, mean) = Measure(mix);
        if (top <= 0) return;
        float gain = Math.Min(peak / top, rms / mean);
        for (int i = 0; i < mix.Length; i++) mix[i] *= gain;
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
        double phase = 0, low1 = 0, low2 = 0;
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
                Waveform.Hiss => Hiss(random.NextDouble() * 2 - 1, frequency, rate, ref low1, ref low2),
                _ => random.NextDouble() * 2 - 1,
            };
            mix[wrap ? i % mix.Length : i] += (float)(wave * note.Volume * note.Envelope.LevelAt(t, note.Duration));
        }
    }

    /// <summary>
    /// White noise through two one-pole low-passes at <paramref name="cutoff"/>, brought back up by
    /// about what the filter took away, so a dull rumble and a bright hiss of one volume sound alike in level.
    /// </summary>
    private static double Hiss(double white, double cutoff, int rate, ref double low1, ref double low2)
    {
        double a = 1 - Math.Exp(-2 * Math.PI * Math.Min(cutoff, rate * 0.45) / rate);
        low1 += a * (white - low1);
        low2 += a * (low1 - low2);
        return low2 * Math.Min(8, Math.Sqrt((2 - a) / a));
    }
}
