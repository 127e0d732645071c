namespace Velmora.SoundBuilder.Synthesis;

/// <summary>
/// A recipe for every sound effect name. The name's words pick the family (combos, a waiting
/// customer's sigh, coins, wins, failures, cooking, clicks, blips); its hash picks pitch and pattern, so different names sound different
/// and the same name always alike. Music is composed elsewhere, from its own track sources.
/// </summary>
public static partial class SoundRecipes
{
    private static readonly double[] kScale = { 0, 2, 4, 7, 9, 12, 14, 16 }; // major pentatonic over two octaves

    public static SoundRecipe For(string name)
    {
        int seed = StableHash(name);
        double root = 220 * Math.Pow(2, (seed % 12) / 12.0);
        string n = name.ToLowerInvariant();
        var notes = n == "silent" ? Silence()
            : n.StartsWith("combo_", StringComparison.Ordinal) ? Combo(ComboStep(n))
            : n.EndsWith("endwaiting", StringComparison.Ordinal) ? Sigh(root)
            : Has(n, "coin", "collect", "earn", "gems") ? Coins(root * 2, seed / 12 % 3)
            : Has(n, "win", "congrats", "reward", "unlock", "achieved", "firework", "sparkle") ? Fanfare(root * 2)
            : Has(n, "fail", "missed", "lose", "explosion", "bomb", "outof") ? Failure(root)
            : Has(n, "boil", "fry", "grill", "pan", "pour", "machine", "oven", "toaster", "cook", "mixer", "slice", "cut")
                ? Cooking(seed, n)
            : Has(n, "click", "tick", "needle", "open", "put") ? Click(root * 3)
            : Blip(seed, root * 2);
        return new SoundRecipe(name, notes, seed);
    }

    /// <summary>Which of the five combo sounds a name is (0 for the first three of a row, 4 from the tenth).</summary>
    private static int ComboStep(string name) => Array.IndexOf(kCombos, name) is var i and >= 0 ? i : 0;

    private static readonly string[] kCombos = { "combo_1_2_3", "combo_4_5", "combo_6_7", "combo_8_9", "combo_10" };

    private static bool Has(string name, params string[] words) => words.Any(name.Contains);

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
