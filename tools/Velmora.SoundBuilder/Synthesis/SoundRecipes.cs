namespace Velmora.SoundBuilder.Synthesis;

/// <summary>
/// The recipe of every sound effect name, taken from the table in <c>SoundRecipes.Table.cs</c>:
/// each name has its own kind of sound and its own settings of that kind, so two moments of the
/// game never sound alike and the same name always renders the same. Music is composed
/// elsewhere, from its own track sources.
/// </summary>
public static partial class SoundRecipes
{
    private static readonly double[] kScale = { 0, 2, 4, 7, 9, 12, 14, 16 }; // major pentatonic over two octaves

    /// <summary>Every effect name the table knows.</summary>
    public static IEnumerable<string> Names => kTable.Keys;

    public static SoundRecipe For(string name)
    {
        if (!kTable.TryGetValue(name, out var row)) throw new InvalidOperationException("No sound effect recipe for " + name);
        int seed = StableHash(name);
        return new SoundRecipe(name, row.Notes(new Random(seed)), seed, row.Loudness);
    }

    /// <summary>Which of the five combo sounds a name is (0 for the first three of a row, 4 from the tenth).</summary>
    private static int ComboStep(string name) => Array.IndexOf(kCombos, name) is var i and >= 0 ? i : 0;

    private static readonly string[] kCombos = { "Combo_1_2_3", "Combo_4_5", "Combo_6_7", "Combo_8_9", "Combo_10" };

    private static double Note(double root, int step) => root * Math.Pow(2, kScale[step % kScale.Length] / 12.0);

    /// <summary>FNV-1a: stable across runs and platforms, unlike string.GetHashCode.</summary>
    public static int StableHash(string text)
    {
        unchecked
        {
            uint h = 2166136261;
            foreach (char c in text) h = (h ^ c) * 16777619;
            return (int)(h & 0x7FFFFFFF);
        }
    }
}
