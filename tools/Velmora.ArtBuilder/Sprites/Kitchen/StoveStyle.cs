/*
 * Supplies the colours StoveSprites paints with and the set names its sprite paths are built from.
 * StoveSprites.All walks the list here and draws each entry with one to four burners, plain and
 * bought, so one new entry adds eight sprites. Set goes straight into the path, so two entries
 * sharing a name would yield the same paths. The six colours are positional and of one type, so
 * swapping two still compiles and only shows in the picture. Knob serves the plain stove alone,
 * since a bought one gets gold knobs whatever the entry says.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;

namespace Velmora.ArtBuilder.Sprites.Kitchen;

/// <summary>
/// One restaurant's stove colours: the plain body, the bought body and its trim, the cooktop and
/// the flame rings (the bought stove burns blue). <see cref="Set"/> names the art set the scene
/// asks for: Tools/Stoves/{Set}/Stove{n}[Upgraded].
/// </summary>
public sealed record StoveStyle(string Set, SKColor Body, SKColor UpgradedBody, SKColor Trim, SKColor UpgradedTrim, SKColor Top, SKColor Knob)
{
    /// <summary>
    /// Colours the outer and inner of a burner's three rings, at radius 46 and 18. It depends on
    /// the flag alone and reads none of the record's colours, so every restaurant burns alike. The
    /// blue is the same value as the ring in StoveSprites.BurnerFlame, which is written out there
    /// separately and has to be changed along with it.
    /// </summary>
    public SKColor Flame(bool upgraded) => upgraded ? Col.Hex(0x6ED8FF) : Col.Hex(0xFF5A1F);

    /// <summary>
    /// Colours the middle ring, radius 32, which lies between the two Flame rings; being paler than
    /// Flame in both states, it keeps the three rings distinguishable.
    /// </summary>
    public SKColor Glow(bool upgraded) => upgraded ? Col.Hex(0xB7F0FF) : Col.Hex(0xFFB13B);

    /// <summary>The stove sets of the restaurants that cook in pans or pots, in the house palette.</summary>
    public static IReadOnlyList<StoveStyle> All { get; } =
    [
        new("FastFood", Col.Hex(0xE9E2D0), Col.Hex(0x3D9BEA), Palette.SteelDark, Palette.Gold, Palette.Charcoal, Palette.Red),
        new("BurgerBar", Palette.Charcoal, Col.Hex(0xE86A2B), Palette.Steel, Palette.Gold, Col.Hex(0x26272D), Palette.Steel),
        new("GoldenCrust", Col.Hex(0xF2E6C9), Col.Hex(0x2F7D4A), Palette.WoodDark, Palette.Gold, Palette.Charcoal, Palette.WoodDark),
        new("FoodTruck", Palette.Steel, Col.Hex(0xFFC23A), Palette.SteelDark, Palette.Red, Palette.Charcoal, Palette.Charcoal),
        new("Cinema", Col.Hex(0x7A2430), Col.Hex(0xB3122E), Palette.Charcoal, Palette.Gold, Col.Hex(0x231E24), Palette.Gold),
        new("CafeDeParis", Col.Hex(0x2F4E7A), Col.Hex(0x7DAFD9), Palette.Steel, Palette.Gold, Palette.Charcoal, Palette.Cream),
        new("FishAndShrimps", Col.Hex(0xDDEFF2), Col.Hex(0x1F8FA8), Palette.SteelDark, Palette.Gold, Col.Hex(0x2B3440), Palette.Teal),
        new("Pizzeria", Col.Hex(0xB64A2F), Col.Hex(0x2F7D4A), Palette.Charcoal, Palette.Gold, Palette.Charcoal, Palette.Cream),
        new("Thailand", Col.Hex(0x8C2F1E), Col.Hex(0xD9A21B), Palette.Charcoal, Palette.Red, Col.Hex(0x2A2024), Palette.Gold),
        new("Pancakes", Col.Hex(0xFFE8EE), Col.Hex(0xFF7AB6), Palette.SteelDark, Palette.Gold, Palette.Charcoal, Palette.Pink),
        new("France", Col.Hex(0x1F2F5C), Col.Hex(0xF4F1EA), Palette.Gold, Col.Hex(0xC8102E), Col.Hex(0x1B1D24), Palette.Gold),
        new("Croissant", Col.Hex(0x7FA88A), Col.Hex(0xF2D27A), Palette.Cream, Palette.Gold, Palette.Charcoal, Palette.Gold),
        new("ParisAtNight", Col.Hex(0x2B2A5C), Col.Hex(0xE0487A), Palette.Steel, Palette.Gold, Col.Hex(0x1B1A2E), Palette.Gold),
        new("Japanese", Col.Hex(0x2B3A67), Col.Hex(0xC8372D), Col.Hex(0xE8D2A6), Palette.Gold, Palette.Charcoal, Col.Hex(0xC8372D)),
        new("Ramen", Col.Hex(0x2A1A1E), Col.Hex(0xC8342A), Palette.Steel, Palette.Gold, Palette.Charcoal, Col.Hex(0xC8342A)),
        new("Donuts", Col.Hex(0x7FD8C4), Col.Hex(0xFF86B8), Palette.Steel, Palette.Gold, Palette.Charcoal, Col.Hex(0xFF86B8)),
        new("Sandwich", Col.Hex(0x2F6B4F), Col.Hex(0xC8A24A), Palette.Cream, Palette.Gold, Palette.Charcoal, Col.Hex(0xC8A24A)),
        new("TurkishSausagesAndEggs", Col.Hex(0x1E4E9A), Col.Hex(0xB8542E), Palette.Cream, Palette.Gold, Palette.Charcoal, Col.Hex(0xC8102E)),
        new("Iskender", Col.Hex(0x7A1E2A), Col.Hex(0xB8642E), Palette.Steel, Palette.Gold, Palette.Charcoal, Palette.Gold),
        new("AfricanFishBay", Col.Hex(0xB4583A), Col.Hex(0x1C6E8C), Col.Hex(0xEBD3A2), Palette.Gold, Palette.Charcoal, Col.Hex(0xE8742A)),
        new("BunnyChow", Col.Hex(0x1E5AA8), Col.Hex(0xE8A21E), Palette.Cream, Palette.Gold, Palette.Charcoal, Col.Hex(0xE8A21E)),
    ];
}
