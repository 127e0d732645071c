/*
 * Renders named recipes and hand-made notes through Synthesizer and checks the raw samples:
 * length, range, loudness, silence and repeatability. Recipes come from SoundRecipes.For, while
 * the sweep and loop tests build their own notes at 8000 samples a second so that positions in the
 * array convert easily to time.
 */
using Velmora.SoundBuilder.Synthesis;

namespace Velmora.Tests.SoundBuilder;

/// <summary>The sound effect recipes and the synthesiser that renders them and the music.</summary>
public sealed class SynthesisTests
{
    [Theory]
    [InlineData("CoinsEarnA", 0.1)]
    [InlineData("WinSound1", 0.3)]
    [InlineData("LevelFailed", 0.3)]
    [InlineData("FriesFrying", 1.0)]
    [InlineData("ButtonClick", 0.01)]
    [InlineData("CustomerPopupOpen", 0.01)]
    public void Every_effect_name_gets_an_audible_clip_of_a_fitting_length(string name, double minimumSeconds)
    {
        var samples = Synthesizer.Render(SoundRecipes.For(name));

        Assert.True(samples.Length / (double)Synthesizer.kDefaultSampleRate >= minimumSeconds);
        Assert.All(samples, s => Assert.InRange(s, -1f, 1f));
        Assert.True(samples.Max(Math.Abs) > 0.05f);
    }

    [Fact]
    public void Each_combo_sound_runs_longer_than_the_one_before()
    {
        var lengths = new[] { "Combo_1_2_3", "Combo_4_5", "Combo_6_7", "Combo_8_9", "Combo_10" }
            .Select(name => SoundRecipes.For(name).Length).ToList();
        // Equality with the sorted list still allows ties; the distinct count on the next line
        // rules them out, so together they demand a strict rise.
        Assert.Equal(lengths.Order(), lengths);
        Assert.Equal(lengths.Count, lengths.Distinct().Count());
    }

    [Fact]
    public void The_silent_clip_is_short_and_silent()
    {
        var samples = Synthesizer.Render(SoundRecipes.For("Silent"));
        Assert.InRange(samples.Length, 1, Synthesizer.kDefaultSampleRate / 5);
        Assert.All(samples, s => Assert.Equal(0f, s));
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
        // The note is held for 1 s. Halfway through the 0.1 s attack the level is 0.5, at its end
        // 1.0, and after the decay it rests at the sustain of 0.5. At 1.1 s half of the 0.2 s
        // release has passed, leaving 0.25, and from 1.2 s it is silent.
        Assert.Equal(0.5, env.LevelAt(0.05, 1), 3);
        Assert.Equal(1.0, env.LevelAt(0.1, 1), 3);
        Assert.Equal(0.5, env.LevelAt(0.5, 1), 3);
        Assert.Equal(0.25, env.LevelAt(1.1, 1), 3);
        Assert.Equal(0.0, env.LevelAt(1.3, 1), 3);

        var rising = Synthesizer.Render(new SoundRecipe("s", new[]
        {
            SynthNote.Sweep(0, 1, 100, 400, Waveform.Square, 0.5, new Envelope(0, 0, 1, 0)),
        }), 8000);
        // Compares the first and last quarter second: a rising pitch crosses zero more often in
        // the same number of samples.
        Assert.True(Crossings(rising[..2000]) * 2 < Crossings(rising[6000..8000]));
    }

    [Fact]
    public void A_loop_carries_what_rings_past_its_end_round_to_its_start()
    {
        // A note held across the end of a one-second loop: its second half sounds at the start.
        var notes = new[] { SynthNote.Tone(0.75, 0.5, 200, Waveform.Square, 0.5, new Envelope(0, 0, 1, 0)) };
        var loop = Synthesizer.RenderLoop(notes, 8000, seed: 1, peak: 1f, sampleRate: 8000);

        // The note spans samples 6000 to 10000, so 8000 to 10000 fold onto 0 to 2000. The slices
        // below keep 100 samples away from those edges.
        Assert.Equal(8000, loop.Length);
        Assert.True(loop[..1900].Count(s => s != 0) > 1800);
        Assert.All(loop[2100..5900], s => Assert.Equal(0f, s));
        Assert.True(loop[6100..].Count(s => s != 0) > 1800);
    }

    /// <summary>
    /// Counts sign changes between neighbours; a zero sample counts as positive.
    /// </summary>
    private static int Crossings(float[] s) => Enumerable.Range(1, s.Length - 1).Count(i => (s[i - 1] < 0) != (s[i] < 0));
}
