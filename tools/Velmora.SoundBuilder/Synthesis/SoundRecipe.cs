namespace Velmora.SoundBuilder.Synthesis;

/// <summary>
/// A sound made of notes; <see cref="Seed"/> fixes the noise so a recipe always renders the same;
/// <see cref="Loudness"/> is the RMS its clip is held under.
/// </summary>
public sealed record SoundRecipe(string Name, IReadOnlyList<SynthNote> Notes, int Seed = 1, float Loudness = Synthesizer.kEffectRms)
{
    public double Length => Notes.Count == 0 ? 0 : Notes.Max(n => n.End);
}
