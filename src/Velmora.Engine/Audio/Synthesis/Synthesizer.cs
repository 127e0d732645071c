/*
 * Turns a recipe's notes into one float buffer, or into an in-memory clip through RenderClip.
 * Render sizes the buffer from the recipe's length, has AddNote sum each note into it, then tames
 * loud peaks. Notes share one seeded generator, so their order affects the noise samples.
 */
namespace Velmora.Engine.Audio.Synthesis;

/// <summary>Renders recipes into mono samples. Deterministic: the same recipe gives the same samples.</summary>
public static class Synthesizer
{
    public const int kDefaultSampleRate = 22050;

    public static float[] Render(SoundRecipe recipe, int sampleRate = kDefaultSampleRate)
    {
        int count = (int)Math.Ceiling(recipe.Length * sampleRate);
        var mix = new float[count];
        var random = new Random(recipe.Seed);
        foreach (var note in recipe.Notes) AddNote(mix, note, sampleRate, random);

        float peak = mix.Length == 0 ? 0 : mix.Max(Math.Abs);
        // One factor for the whole mix keeps the balance between notes: a peak of 1.9 halves every
        // sample.
        if (peak > 0.95f)
            for (int i = 0; i < mix.Length; i++) mix[i] *= 0.95f / peak;
        return mix;
    }

    public static AudioClip RenderClip(SoundRecipe recipe, int sampleRate = kDefaultSampleRate) =>
        AudioClip.FromSamples(recipe.Name, Render(recipe, sampleRate), sampleRate);

    private static void AddNote(float[] mix, SynthNote note, int rate, Random random)
    {
        int first = (int)(note.Start * rate);
        // Clips notes to the buffer; at 22050 Hz, Start 0.5 and End 1 fill indexes 11025 to 22049.
        int last = Math.Min(mix.Length, (int)Math.Ceiling(note.End * rate));
        double phase = 0;
        double total = Math.Max(note.Duration, 1e-6);
        for (int i = Math.Max(0, first); i < last; i++)
        {
            double t = i / (double)rate - note.Start;
            double progress = Math.Clamp(t / total, 0, 1);
            // Exponential sweep sounds even to the ear; a flat tone has start == end.
            double frequency = note.FrequencyStart * Math.Pow(note.FrequencyEnd / note.FrequencyStart, progress);
            // Accumulating phase lets a sweep change frequency without jumps; the wrap keeps it in
            // [0, 1), which the wave formulas need.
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
            mix[i] += (float)(wave * note.Volume * note.Envelope.LevelAt(t, note.Duration));
        }
    }
}
