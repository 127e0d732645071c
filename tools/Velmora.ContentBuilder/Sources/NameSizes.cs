using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The size factors of served sprites ("nameSizes"): a served dish flies to its order as a copy of the
/// order's picture that starts this many times larger and shrinks to the bubble's size on the way, so
/// it leaves the counter at about the size it was served at. The game takes the first sprite of the
/// served object that the table names. Every food sprite a restaurant's kitchen shows gets an entry,
/// so whatever a tool serves (a plate, a glass, a bowl, a pizza from the oven) finds one.
/// </summary>
public static partial class NameSizes
{
    public const string kFile = "content/Resources/nameSizes.json";
    public const string kScenesFolder = "content/Resources/Scenes";

    /// <summary>Dishes served on something wide (a plate, a board, a boat, a saucer, a whole pizza) are drawn far larger on the counter than in the bubble.</summary>
    public const float kWide = 1.55f;

    /// <summary>Glasses, cups, bowls and holders stand upright and are drawn near their bubble size.</summary>
    public const float kUpright = 1.09f;

    private static readonly string[] WideWords = ["Plate", "Board", "Boat", "Saucer", "Tray", "Pizza"];

    /// <summary>Short names kept for kitchens whose sprites are not in a scene (tests and previews).</summary>
    private static readonly (string Name, float Factor)[] Shared =
    [
        ("Plate", kWide),
        ("JuiceFull", kUpright), ("JuiceHalf", kUpright),
        ("CoffeeFull", kUpright), ("CoffeeHalf", kUpright),
        ("BeerFull", kUpright), ("BeerHalf", kUpright),
        // The cinema's popcorn is served in its paper holder, drawn from the tool's sprites rather than a food one.
        ("PopcornHolder", kUpright),
    ];

    [GeneratedRegex("\"@?(Sprites/Food/[A-Za-z0-9]+/[A-Za-z0-9]+)\"")]
    private static partial Regex FoodSprite();

    public static float FactorOf(string spriteName)
    {
        var shortName = spriteName[(spriteName.LastIndexOf('/') + 1)..];
        return WideWords.Any(w => shortName.Contains(w, StringComparison.Ordinal)) ? kWide : kUpright;
    }

    /// <summary>The food sprites the restaurant scenes under <paramref name="root"/> show, in name order.</summary>
    public static SortedSet<string> FoodSprites(string root)
    {
        var names = new SortedSet<string>(StringComparer.Ordinal);
        var folder = Path.Combine(root, kScenesFolder);
        if (!Directory.Exists(folder)) return names;
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
            foreach (Match m in FoodSprite().Matches(File.ReadAllText(file))) names.Add(m.Groups[1].Value);
        return names;
    }

    public static string Json(string root)
    {
        var entries = Shared.Select(s => (s.Name, s.Factor)).Concat(FoodSprites(root).Select(n => (Name: n, Factor: FactorOf(n)))).ToList();
        var sb = new StringBuilder("{\n");
        for (var i = 0; i < entries.Count; i++)
        {
            sb.Append("  \"").Append(entries[i].Name).Append("\": ").Append(entries[i].Factor.ToString(CultureInfo.InvariantCulture));
            sb.Append(i + 1 < entries.Count ? ",\n" : "\n");
        }
        return sb.Append("}\n").ToString();
    }
}
