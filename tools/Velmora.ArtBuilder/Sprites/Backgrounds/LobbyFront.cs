/*
 * Holds the data that tells one restaurant's lobby picture from another: a record of shape
 * choices, colours and flags, and the table with one entry for each picture. Nothing is painted
 * here; the drawing code in BackgroundSprites walks All and switches on the enum values to pick a
 * wall pattern, roof, backdrop and edge plant. Restaurant is the key that ties an entry to the
 * rest of the tool: it names the sprite's owner, and Dish uses it to find the matching RoomStyle.
 * That lookup runs anew at each read of Dish and throws if no style has the name, so a misspelt
 * entry fails while its plaques are drawn, not when the table is built.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

/// <summary>How a restaurant's front wall is built.</summary>
public enum FacadeKind { Brick, Tiles, Planks, Timber, Painted }

/// <summary>What crowns the front: the name label sits over it, so every kind keeps its middle plain.</summary>
public enum RoofKind { Gable, Alpine, Flat, Mansard, Pagoda, Marquee, Truck }

/// <summary>What lies behind the building.</summary>
public enum Backdrop { Town, Harbour, Mountains, Hills, Paris }

/// <summary>The tall thing at each screen edge that frames the front.</summary>
public enum EdgeProp { None, Tree, Pine, Cypress, Palm }

/// <summary>
/// What makes one restaurant's lobby picture its own. Every front shares one composition (the sign with the
/// star slot, the awning, the door and the pavement stay where the lobby's buttons expect them); only the
/// colours, the roof, the scenery and the dish on the two plaques change.
/// </summary>
public sealed record LobbyFront(
    string Restaurant,
    FacadeKind Facade,
    RoofKind Roof,
    Backdrop Backdrop,
    SKColor Wall,
    SKColor RoofColor,
    SKColor AwningA,
    SKColor AwningB,
    SKColor Sign,
    SKColor Door,
    SKColor Trim,
    SKColor SkyTop,
    SKColor SkyBottom,
    SKColor Ground,
    EdgeProp Edge = EdgeProp.Tree,
    bool Night = false,
    bool Lanterns = false)
{
    /// <summary>The dish of the restaurant's own dining room, drawn in its 160 px box.</summary>
    public Action<SKCanvas> Dish => RoomStyle.All.First(s => s.Restaurant == Restaurant).Special;

    /// <summary>
    /// These two must stay above All. Static initialisers run in the order they are written, so if
    /// All came first its entries would copy the default SKColor, which is fully transparent, and
    /// their skies would vanish without an error. They are the top and bottom of one plain day sky,
    /// shared by five entries; changing either repaints those five together.
    /// </summary>
    private static readonly SKColor kDay = Col.Hex(0x7CC8FF), kDayLow = Col.Hex(0xD8F0FF);

    /// <summary>
    /// Entries are filled by position, and ten SKColor values follow the backdrop in a row, so two
    /// swapped colours still compile. Each first line ends with wall and roof; the second runs
    /// awning, awning stripe, sign, door, trim, sky top, sky bottom, ground. For SteakHouse that
    /// makes 0xB5533C the wall, 0x8C2A22 the awning and 0xE8D6C0 the ground. A left-out edge means
    /// Tree, while Night and Lanterns are off unless named. With RoofKind.Truck the facade value
    /// has no effect, because the truck body replaces the wall, but the trim still colours the
    /// plaques.
    /// </summary>
    public static IReadOnlyList<LobbyFront> All { get; } = new LobbyFront[]
    {
        new("SteakHouse", FacadeKind.Brick, RoofKind.Gable, Backdrop.Town, Col.Hex(0xB5533C), Palette.WoodDark,
            Col.Hex(0x8C2A22), Palette.Cream, Palette.WoodDark, Palette.Wood, Palette.WoodDark, kDay, kDayLow, Col.Hex(0xE8D6C0)),
        new("FastFood", FacadeKind.Tiles, RoofKind.Flat, Backdrop.Town, Col.Hex(0x6FD3C7), Col.Hex(0xE85D5D),
            Col.Hex(0xD8434A), SKColors.White, Col.Hex(0xD8434A), Col.Hex(0xE85D5D), Col.Hex(0x2E3440), kDay, kDayLow, Col.Hex(0xE6E9EE), EdgeProp.Palm),
        new("BurgerBar", FacadeKind.Planks, RoofKind.Flat, Backdrop.Town, Col.Hex(0x6B4A33), Col.Hex(0x3F4A5C),
            Col.Hex(0x3F4A5C), Col.Hex(0xE8D2B0), Col.Hex(0x9A4A22), Col.Hex(0x3F4A5C), Col.Hex(0x9A4A22), Col.Hex(0x6FA8DC), Col.Hex(0xF6D9B0), Col.Hex(0xD9C4A6)),
        new("GoldenCrust", FacadeKind.Timber, RoofKind.Alpine, Backdrop.Mountains, Col.Hex(0xF4ECD8), Col.Hex(0x5A3A24),
            Col.Hex(0x3E6B4E), Col.Hex(0xF4ECD8), Col.Hex(0x3E6B4E), Col.Hex(0xB08A4A), Col.Hex(0x6B4A2E), Col.Hex(0x6EC0F5), Col.Hex(0xE2F4FF), Col.Hex(0xDCD3BE), EdgeProp.Pine),
        new("FoodTruck", FacadeKind.Painted, RoofKind.Truck, Backdrop.Town, Col.Hex(0xF2C14E), Col.Hex(0x2F6DB5),
            Col.Hex(0x2F6DB5), SKColors.White, Col.Hex(0xD9423A), Col.Hex(0x2F3A4A), Col.Hex(0x2F6DB5), kDay, kDayLow, Col.Hex(0xB8BEC8)),
        new("Cinema", FacadeKind.Painted, RoofKind.Marquee, Backdrop.Town, Col.Hex(0x3A2A5C), Col.Hex(0xB0243A),
            Col.Hex(0xB0243A), Col.Hex(0xF2C14E), Col.Hex(0x5A1E2A), Col.Hex(0xB0243A), Col.Hex(0xF2C14E), Col.Hex(0x141A3A), Col.Hex(0x3A3E78), Col.Hex(0xC9C0D6),
            Night: true),
        new("CafeDeParis", FacadeKind.Painted, RoofKind.Mansard, Backdrop.Paris, Col.Hex(0xF3E3C8), Col.Hex(0x4E5470),
            Col.Hex(0x6A2C5A), SKColors.White, Col.Hex(0x4A2A3A), Col.Hex(0x6A2C5A), Col.Hex(0x2E2A30), Col.Hex(0x8FC9F2), Col.Hex(0xF3E6F0), Col.Hex(0xE4DACB)),
        new("FishAndShrimps", FacadeKind.Planks, RoofKind.Gable, Backdrop.Harbour, Col.Hex(0x3F8FA6), Col.Hex(0xE8D9B5),
            Col.Hex(0x1F5A70), SKColors.White, Col.Hex(0x2A4A5A), Col.Hex(0xE8D9B5), Col.Hex(0x1F5A70), Col.Hex(0x6CC6F2), Col.Hex(0xE6F7FF), Col.Hex(0xC8A878), EdgeProp.None),
        new("Pizzeria", FacadeKind.Brick, RoofKind.Gable, Backdrop.Hills, Col.Hex(0xC8643C), Col.Hex(0xB54A2A),
            Col.Hex(0x2F7A3A), SKColors.White, Col.Hex(0xC23B3B), Col.Hex(0x2F7A3A), Col.Hex(0x5A3A2A), Col.Hex(0x7EC4F0), Col.Hex(0xFFE6C2), Col.Hex(0xE8D2B4), EdgeProp.Cypress),
        new("Thailand", FacadeKind.Planks, RoofKind.Pagoda, Backdrop.Hills, Col.Hex(0x8A5A2A), Col.Hex(0xC8342A),
            Col.Hex(0xC8342A), Col.Hex(0xF2C14E), Col.Hex(0x5A3218), Col.Hex(0xC8342A), Col.Hex(0xF2C14E), Col.Hex(0xF7A35C), Col.Hex(0xFFE2B8), Col.Hex(0xE6D2AE), EdgeProp.Tree,
            Lanterns: true),
        new("Pancakes", FacadeKind.Tiles, RoofKind.Gable, Backdrop.Town, Col.Hex(0xFFD6E2), Col.Hex(0x7AC4E0),
            Col.Hex(0xE0608A), SKColors.White, Col.Hex(0x8A4A5A), Col.Hex(0x7AC4E0), Col.Hex(0xE0608A), Col.Hex(0x9AD6F5), Col.Hex(0xFFF0F5), Col.Hex(0xF2E2E6)),
        new("France", FacadeKind.Brick, RoofKind.Mansard, Backdrop.Paris, Col.Hex(0x243A6A), Col.Hex(0x3A3F58),
            Col.Hex(0x8E1B3A), Col.Hex(0xF2C14E), Col.Hex(0x3A2030), Col.Hex(0x8E1B3A), Col.Hex(0xF2C14E), Col.Hex(0x2A2F6A), Col.Hex(0xF2A68A), Col.Hex(0xD8CFC4),
            Night: true),
        new("Cakes", FacadeKind.Painted, RoofKind.Gable, Backdrop.Town, Col.Hex(0xBFEBDD), Col.Hex(0xD94A7A),
            Col.Hex(0xD94A7A), SKColors.White, Col.Hex(0x7A3A52), Col.Hex(0xFFB3CF), Col.Hex(0xD94A7A), Col.Hex(0x9AD6F5), Col.Hex(0xFFF4F8), Col.Hex(0xF2E2E6), EdgeProp.Tree),
        new("OysterBar", FacadeKind.Planks, RoofKind.Gable, Backdrop.Harbour, Col.Hex(0xD4ECF2), Col.Hex(0x1F4E6B),
            Col.Hex(0x1F4E6B), SKColors.White, Col.Hex(0x1F3A4E), Col.Hex(0xB8862F), Col.Hex(0x1F4E6B), Col.Hex(0x7FD0F2), Col.Hex(0xE8F8FF), Col.Hex(0xCDB48A), EdgeProp.None),
        new("Croissant", FacadeKind.Painted, RoofKind.Mansard, Backdrop.Paris, Col.Hex(0xF6E7C1), Col.Hex(0x4E6A58),
            Col.Hex(0x7FA88A), SKColors.White, Col.Hex(0x6A4A2E), Col.Hex(0x7FA88A), Col.Hex(0xF2D27A), Col.Hex(0xF7C9A0), Col.Hex(0xFFF1DC), Col.Hex(0xE8DCC6)),
        new("ParisAtNight", FacadeKind.Painted, RoofKind.Mansard, Backdrop.Paris, Col.Hex(0x2B2A5C), Col.Hex(0x1B1A2E),
            Col.Hex(0xE0487A), Col.Hex(0xFFD27A), Col.Hex(0x1B1A2E), Col.Hex(0xE0487A), Col.Hex(0xFFD27A), Col.Hex(0x14163A), Col.Hex(0xFFC27A), Col.Hex(0xC9C0D6),
            Night: true),
        new("Chinese", FacadeKind.Painted, RoofKind.Pagoda, Backdrop.Town, Col.Hex(0xA8242C), Col.Hex(0x2E8A6A),
            Col.Hex(0xA8242C), Col.Hex(0xF2C14E), Col.Hex(0x3A1A1A), Col.Hex(0x2E8A6A), Col.Hex(0xF2C14E), Col.Hex(0x1E2450), Col.Hex(0xE07A5A), Col.Hex(0xD8CAB4),
            Night: true, Lanterns: true),
        new("Japanese", FacadeKind.Timber, RoofKind.Pagoda, Backdrop.Mountains, Col.Hex(0xE8D2A6), Col.Hex(0x2B3A67),
            Col.Hex(0x2B3A67), SKColors.White, Col.Hex(0x3A2A22), Col.Hex(0xC8372D), Col.Hex(0xC8372D), Col.Hex(0xF6B8C8), Col.Hex(0xFFF0F2), Col.Hex(0xDCCFB8), EdgeProp.Tree,
            Lanterns: true),
        new("Ramen", FacadeKind.Planks, RoofKind.Pagoda, Backdrop.Town, Col.Hex(0x5A3A2A), Col.Hex(0x2A1A1E),
            Col.Hex(0xC8342A), SKColors.White, Col.Hex(0x2A1A1E), Col.Hex(0xC8342A), Col.Hex(0xF2C14E), Col.Hex(0x1E2448), Col.Hex(0x8A4A6A), Col.Hex(0xC8B8A0), EdgeProp.None,
            Night: true, Lanterns: true),
        new("Sushi", FacadeKind.Timber, RoofKind.Flat, Backdrop.Harbour, Col.Hex(0xEADBB8), Col.Hex(0x24345E),
            Col.Hex(0x24345E), SKColors.White, Col.Hex(0x24345E), Col.Hex(0xB8302A), Col.Hex(0xE6C48E), Col.Hex(0x8FD0EE), Col.Hex(0xF2FAFF), Col.Hex(0xD8CCB4), EdgeProp.Pine),
        new("Donuts", FacadeKind.Tiles, RoofKind.Flat, Backdrop.Town, Col.Hex(0xFFF0E4), Col.Hex(0x7FD8C4),
            Col.Hex(0xFF86B8), SKColors.White, Col.Hex(0x5A3A4A), Col.Hex(0x7FD8C4), Col.Hex(0xFF86B8), Col.Hex(0x8AD0F0), Col.Hex(0xFFF0F6), Col.Hex(0xE0D8D0), EdgeProp.Tree),
        new("Sausages", FacadeKind.Timber, RoofKind.Gable, Backdrop.Hills, Col.Hex(0xF4EAD2), Col.Hex(0x8A3A22),
            Col.Hex(0x2E7D4F), SKColors.White, Col.Hex(0x2E7D4F), Col.Hex(0x6A4A2E), Col.Hex(0xD9A21A), kDay, kDayLow, Col.Hex(0xD8CCB0)),
        new("FriedChicken", FacadeKind.Planks, RoofKind.Gable, Backdrop.Hills, Col.Hex(0xB8322A), Col.Hex(0x5A3A2A),
            Col.Hex(0xB8322A), SKColors.White, Col.Hex(0x3A2A22), Col.Hex(0xF4E2B8), Col.Hex(0xF2C14E), Col.Hex(0x7FC8F0), Col.Hex(0xE8F6FF), Col.Hex(0xC8A24A), EdgeProp.Tree),
        new("FishAndChips", FacadeKind.Tiles, RoofKind.Flat, Backdrop.Harbour, Col.Hex(0xE4F1F4), Col.Hex(0x1E5E8C),
            Col.Hex(0x1E5E8C), SKColors.White, Col.Hex(0x2A3A4A), Col.Hex(0xD8302A), Col.Hex(0xF2C14E), Col.Hex(0x8CCBF0), Col.Hex(0xEAF6FF), Col.Hex(0xE8D8B0), EdgeProp.None),
        new("Sandwich", FacadeKind.Brick, RoofKind.Flat, Backdrop.Town, Col.Hex(0x8A4A32), Col.Hex(0x2F6B4F),
            Col.Hex(0x2F6B4F), Col.Hex(0xF4ECD8), Col.Hex(0x2F6B4F), Col.Hex(0x2A3A34), Col.Hex(0xC8A24A), kDay, kDayLow, Col.Hex(0xD8D2C4)),
        new("Lobster", FacadeKind.Planks, RoofKind.Gable, Backdrop.Harbour, Col.Hex(0xDDE6E8), Col.Hex(0x1F3A5F),
            Col.Hex(0xD8382A), SKColors.White, Col.Hex(0x1F3A5F), Col.Hex(0xC8A050), Col.Hex(0xD8382A), Col.Hex(0x8FCBEA), Col.Hex(0xEAF6FF), Col.Hex(0xC8C0B0), EdgeProp.Pine),
        new("TurkishKebab", FacadeKind.Painted, RoofKind.Flat, Backdrop.Town, Col.Hex(0xF2E6CF), Col.Hex(0xB8322A),
            Col.Hex(0xB8322A), Col.Hex(0x2AA59A), Col.Hex(0x6A2E22), Col.Hex(0x2A5AA5), Col.Hex(0xC8733A), Col.Hex(0xF2A05A), Col.Hex(0xFFE2B0), Col.Hex(0xD8C8A8), EdgeProp.Cypress),
        new("AdanaKebab", FacadeKind.Brick, RoofKind.Flat, Backdrop.Hills, Col.Hex(0xE8DCC4), Col.Hex(0x8A3A22),
            Col.Hex(0xB8382A), Col.Hex(0xF2C14E), Col.Hex(0x6A3A22), Col.Hex(0x1F6E8C), Col.Hex(0xC8753A), Col.Hex(0xF6C07A), Col.Hex(0xFFEBC8), Col.Hex(0xD8C8A8), EdgeProp.Cypress),
        new("TurkishSausagesAndEggs", FacadeKind.Painted, RoofKind.Flat, Backdrop.Harbour, Col.Hex(0xF4ECDD), Col.Hex(0xB8542E),
            Col.Hex(0xC8102E), SKColors.White, Col.Hex(0x1E4E9A), Col.Hex(0x6A2E1E), Col.Hex(0xC8A050), Col.Hex(0x8FCBEA), Col.Hex(0xFDF0D8), Col.Hex(0xD8C8A8), EdgeProp.Cypress),
        new("SafariLodge", FacadeKind.Planks, RoofKind.Gable, Backdrop.Hills, Col.Hex(0xE0A86A), Col.Hex(0xC8A050),
            Col.Hex(0x6A8A3A), Col.Hex(0xF4E2B0), Col.Hex(0x5A3A22), Col.Hex(0x6A4A2E), Col.Hex(0xB8401E), Col.Hex(0xF28A3A), Col.Hex(0xFFD89A), Col.Hex(0xD8B880), EdgeProp.Palm),
        new("Iskender", FacadeKind.Timber, RoofKind.Gable, Backdrop.Mountains, Col.Hex(0xEFE2CC), Col.Hex(0x7A1E2A),
            Col.Hex(0x7A1E2A), Col.Hex(0xF2C14E), Col.Hex(0x5A2A1E), Col.Hex(0x5A3A22), Col.Hex(0xB8642E), Col.Hex(0x7FB8E4), Col.Hex(0xE8F4FF), Col.Hex(0xD0C4B0), EdgeProp.Cypress),
        new("AfricanFishBay", FacadeKind.Planks, RoofKind.Gable, Backdrop.Harbour, Col.Hex(0xF2E2C0), Col.Hex(0xB4583A),
            Col.Hex(0x1C6E8C), Col.Hex(0xF2B630), Col.Hex(0x5A3A22), Col.Hex(0x1C6E8C), Col.Hex(0xE8742A), Col.Hex(0xF2A24A), Col.Hex(0xFDE4B0), Col.Hex(0xEBD3A2), EdgeProp.Palm),
        new("ZanzibarRestaurant", FacadeKind.Planks, RoofKind.Flat, Backdrop.Harbour, Col.Hex(0xF6EEDC), Col.Hex(0x8A5A30),
            Col.Hex(0x1FB0A8), SKColors.White, Col.Hex(0x1E3A6E), Col.Hex(0x8A5A30), Col.Hex(0xD0A848), Col.Hex(0x6CC8F0), Col.Hex(0xFFF0D0), Col.Hex(0xF0E2C4), EdgeProp.Palm, Lanterns: true),
        new("KingCrab", FacadeKind.Planks, RoofKind.Gable, Backdrop.Mountains, Col.Hex(0x5A7A96), Col.Hex(0x2E3A4A),
            Col.Hex(0xD8342A), SKColors.White, Col.Hex(0x2E4A66), Col.Hex(0x8A5A30), Col.Hex(0xC8A048), Col.Hex(0x6AAAD8), Col.Hex(0xE0F0FA), Col.Hex(0xC8CCD0), EdgeProp.Pine),
        new("BunnyChow", FacadeKind.Painted, RoofKind.Flat, Backdrop.Harbour, Col.Hex(0xF8F0DC), Col.Hex(0x1E5AA8),
            Col.Hex(0xE8A21E), Col.Hex(0x1E5AA8), Col.Hex(0x5A3A20), Col.Hex(0x1E5AA8), Col.Hex(0xC8301E), Col.Hex(0x58B8F0), Col.Hex(0xFFF2D8), Col.Hex(0xE8DCC0), EdgeProp.Palm),
    };
}
