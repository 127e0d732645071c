/*
 * Holds a fixed table of dining-room looks, one immutable record per restaurant, which the
 * background drawing code reads. Room takes a whole record: Wall is painted first as a gradient,
 * WallPattern and Decorate then draw over it, and Panel and the two floor colours fill the area
 * below. FloorLight covers the entire floor and FloorDark goes over alternate squares at 0.55
 * opacity, so the dark squares come out paler than their hex value. Counter takes only a colour
 * and a WorktopKind, and for steel and marble it blends that colour with a palette tone before
 * painting. Special is a drawing callback that paints on whatever canvas it is given.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

/// <summary>
/// Selects the wall surface separately from the decor and the worktop, so one kind can serve quite
/// different rooms: Brick appears with Classic, Alpine, Trattoria, Salon and GrillHouse decor. The
/// kind has no default in RoomStyle, so each entry must name one. Room does not branch on it; it
/// lays down the Wall gradient and then hands the whole style to WallPattern, which must run after
/// the gradient because that fill would otherwise cover the pattern.
/// </summary>
public enum WallKind { Brick, Tiles, Planks }

/// <summary>What makes one restaurant's dining room its own: wall, panelling, floor and counter colours, and the dish on the menu board.</summary>
public sealed record RoomStyle(string Restaurant, WallKind Kind, SKColor Wall, SKColor Panel, SKColor FloorLight, SKColor FloorDark, SKColor Counter, Action<SKCanvas> Special, RoomDecor Decor = RoomDecor.Classic, WorktopKind Worktop = WorktopKind.Wood)
{
    /// <summary>
    /// Built once, when the type is initialised, and kept in the order written; the dish callbacks
    /// are only stored then and draw when invoked. The five colours are positional and share one
    /// type, so swapping two still compiles: the order is wall, panel, light floor, dark floor,
    /// counter. Leaving out the last arguments gives Classic decor and a Wood worktop, as
    /// SteakHouse does, while BurgerBar sets Pub and keeps Wood. Lambdas fix position and scale
    /// here, whereas the method groups such as MenuBowl receive only the canvas and place the dish
    /// themselves. Donuts needs two calls at the same position and scale, glaze second so it lands
    /// on the ring.
    /// </summary>
    public static IReadOnlyList<RoomStyle> All { get; } = new RoomStyle[]
    {
        new("SteakHouse", WallKind.Brick, Col.Hex(0xB5533C), Palette.Wood, Col.Hex(0xF2E6D4), Col.Hex(0x8A5A3A), Col.Hex(0x8C4A2A),
            c => SteakHouseFood.Steak(c, 80, 80, 0.7f, Doneness.Cooked, false)),
        new("FastFood", WallKind.Tiles, Col.Hex(0x6FD3C7), Col.Hex(0xE85D5D), Col.Hex(0xFFFFFF), Col.Hex(0x2E3440), Col.Hex(0xD8434A),
            c => FastFood.FastFoodFood.Egg(c, 80, 80, 0.7f, Doneness.Cooked, false), RoomDecor.Diner, WorktopKind.Steel),
        new("BurgerBar", WallKind.Planks, Col.Hex(0x6B4A33), Col.Hex(0x3F4A5C), Col.Hex(0xE8D2B0), Col.Hex(0x9A4A22), Col.Hex(0x7E5436),
            c => BurgerBar.BurgerBarFood.Patty(c, 80, 80, 0.7f, Doneness.Cooked, false), RoomDecor.Pub),
        new("GoldenCrust", WallKind.Brick, Col.Hex(0x3E6B4E), Col.Hex(0xB08A4A), Col.Hex(0xF4ECD8), Col.Hex(0x6B4A2E), Col.Hex(0x5A3A24),
            c => GoldenCrust.GoldenCrustFood.Schnitzel(c, 80, 80, 0.7f, Doneness.Cooked, false), RoomDecor.Alpine),
        new("FoodTruck", WallKind.Tiles, Col.Hex(0xF2C14E), Col.Hex(0x2F6DB5), Col.Hex(0xFFFFFF), Col.Hex(0xD9423A), Col.Hex(0x2F3A4A),
            c => FastFood.FastFoodFood.Sausages(c, 80, 80, 0.8f, Doneness.Cooked, false), RoomDecor.Street, WorktopKind.Steel),
        new("Cinema", WallKind.Planks, Col.Hex(0x3A2A5C), Col.Hex(0xB0243A), Col.Hex(0xE8D6B8), Col.Hex(0x2B3A67), Col.Hex(0x5A1E2A),
            c => Cinema.CinemaFood.Nachos(c, 80, 80, 0.7f, Doneness.Cooked, false), RoomDecor.Cinema, WorktopKind.Steel),
        new("CafeDeParis", WallKind.Tiles, Col.Hex(0xF3E3C8), Col.Hex(0x6A2C5A), Col.Hex(0xFFFFFF), Col.Hex(0x2E2A30), Col.Hex(0x4A2A3A),
            c => SteakHouseFood.Steak(c, 80, 80, 0.7f, Doneness.Cooked, false), RoomDecor.Cafe, WorktopKind.Marble),
        new("FishAndShrimps", WallKind.Planks, Col.Hex(0x3F8FA6), Col.Hex(0xE8D9B5), Col.Hex(0xF2F6F8), Col.Hex(0x1F5A70), Col.Hex(0x2A4A5A),
            c => FishAndShrimps.FishAndShrimpsFood.Fish(c, 80, 80, 0.7f, Doneness.Cooked, false), RoomDecor.Harbour),
        new("Pizzeria", WallKind.Brick, Col.Hex(0xC8643C), Col.Hex(0x2F7A3A), Col.Hex(0xFFFFFF), Col.Hex(0xC23B3B), Col.Hex(0x5A3A2A),
            c => Pizzeria.PizzeriaFood.Pizza(c, 80, 80, 0.7f, Doneness.Cooked, false), RoomDecor.Trattoria),
        new("Thailand", WallKind.Planks, Col.Hex(0x8A5A2A), Col.Hex(0xC8342A), Col.Hex(0xF6E8C8), Col.Hex(0x2E7A5A), Col.Hex(0x5A3218),
            c => Thailand.ThailandFood.Squid(c, 80, 80, 0.7f, Doneness.Cooked, false), RoomDecor.Temple, WorktopKind.Tiles),
        new("Pancakes", WallKind.Tiles, Col.Hex(0xFFD6E2), Col.Hex(0x7AC4E0), Col.Hex(0xFFFFFF), Col.Hex(0xE0608A), Col.Hex(0x8A4A5A),
            c => Pancakes.PancakesFood.Stack(c, 80, 84, 0.7f, Doneness.Cooked, false), RoomDecor.Bakery, WorktopKind.Tiles),
        new("France", WallKind.Brick, Col.Hex(0x243A6A), Col.Hex(0x8E1B3A), Col.Hex(0xF4EEE0), Col.Hex(0x2A2A3A), Col.Hex(0x3A2030),
            c => France.FranceFood.Tuna(c, 80, 80, 0.7f, Doneness.Cooked, false), RoomDecor.Salon, WorktopKind.Marble),
        new("Cakes", WallKind.Planks, Col.Hex(0xBFEBDD), Col.Hex(0xD94A7A), Col.Hex(0xFFF4F8), Col.Hex(0xF2B6CB), Col.Hex(0x7A3A52),
            c => Cakes.CakesFood.Sponge(c, 80, 86, 0.7f, Doneness.Cooked, false), RoomDecor.Bakery, WorktopKind.Marble),
        new("OysterBar", WallKind.Tiles, Col.Hex(0xD4ECF2), Col.Hex(0x1F4E6B), Col.Hex(0xF2F6F8), Col.Hex(0x28506A), Col.Hex(0x1F3A4E),
            c => OysterBar.OysterBarFood.Oyster(c, 80, 84, 0.75f, Doneness.Cooked, false), RoomDecor.Harbour, WorktopKind.Marble),
        new("Croissant", WallKind.Tiles, Col.Hex(0xF6E7C1), Col.Hex(0x7FA88A), Col.Hex(0xFFFFFF), Col.Hex(0x7A5A3A), Col.Hex(0x6A4A2E),
            c => Croissant.CroissantFood.Croissant(c, 80, 84, 0.7f, Doneness.Cooked, false), RoomDecor.Cafe, WorktopKind.Wood),
        new("ParisAtNight", WallKind.Brick, Col.Hex(0x2B2A5C), Col.Hex(0xE0487A), Col.Hex(0xE8E0F0), Col.Hex(0x1B1A2E), Col.Hex(0x3A1E30),
            c => SteakHouseFood.Steak(c, 80, 80, 0.7f, Doneness.Cooked, false), RoomDecor.Salon, WorktopKind.Marble),
        new("Chinese", WallKind.Planks, Col.Hex(0xA8242C), Col.Hex(0x2E8A6A), Col.Hex(0xF4E6C8), Col.Hex(0x3A2420), Col.Hex(0x5A1A1E),
            c => Chinese.ChineseFood.Duck(c, 72, 84, 0.75f, Doneness.Cooked, false), RoomDecor.Teahouse, WorktopKind.Marble),
        new("Japanese", WallKind.Planks, Col.Hex(0xE8D2A6), Col.Hex(0x2B3A67), Col.Hex(0xF2E8D0), Col.Hex(0x6A4A30), Col.Hex(0x3A2A22),
            c => Japanese.JapaneseFood.Beef(c, 80, 84, 0.7f, Doneness.Cooked, false), RoomDecor.Izakaya, WorktopKind.Wood),
        new("Ramen", WallKind.Planks, Col.Hex(0x5A3A2A), Col.Hex(0xC8342A), Col.Hex(0xE8D8BC), Col.Hex(0x3A2A22), Col.Hex(0xB08050),
            Ramen.RamenFood.MenuBowl, RoomDecor.NoodleBar, WorktopKind.Wood),
        new("Sushi", WallKind.Planks, Col.Hex(0xE2CFA8), Col.Hex(0x24345E), Col.Hex(0xF4ECDA), Col.Hex(0x4A5A6A), Col.Hex(0xC8A470),
            Sushi.SushiFood.MenuNigiri, RoomDecor.SushiBar, WorktopKind.Wood),
        new("Donuts", WallKind.Tiles, Col.Hex(0xFFF0E4), Col.Hex(0x7FD8C4), Col.Hex(0xFFFFFF), Col.Hex(0xFF86B8), Col.Hex(0x5A3A4A),
            c => { Donuts.DonutsFood.Donut(c, 80, 84, 0.8f, Doneness.Cooked, false); Donuts.DonutsFood.Glaze(c, 80, 84, 0.8f, Donuts.DonutsFood.PinkIcing, true); }, RoomDecor.DonutShop, WorktopKind.Marble),
        new("Sausages", WallKind.Tiles, Col.Hex(0xF4EAD2), Col.Hex(0x2E7D4F), Col.Hex(0xF6EEDC), Col.Hex(0x6A4A2E), Col.Hex(0x4A3322),
            Sausages.SausagesFood.MenuDog, RoomDecor.SausageHouse, WorktopKind.Wood),
        new("FriedChicken", WallKind.Planks, Col.Hex(0xE8C48A), Col.Hex(0xB8322A), Col.Hex(0xF6EEDC), Col.Hex(0x8A4A2A), Col.Hex(0x7A3A22),
            FriedChicken.FriedChickenFood.MenuDrumstick, RoomDecor.Shack, WorktopKind.Wood),
        new("FishAndChips", WallKind.Tiles, Col.Hex(0xE4F1F4), Col.Hex(0x1E5E8C), Col.Hex(0xFFFFFF), Col.Hex(0x2A3A4A), Col.Hex(0x3A5A6E),
            FishAndChips.FishAndChipsFood.MenuSupper, RoomDecor.Chippy, WorktopKind.Steel),
        new("Sandwich", WallKind.Tiles, Col.Hex(0xEEF2E2), Col.Hex(0x2F6B4F), Col.Hex(0xF4EEDC), Col.Hex(0x2A3A34), Col.Hex(0x6A4A2E),
            Sandwich.SandwichFood.MenuSandwich, RoomDecor.DeliBar, WorktopKind.Marble),
        new("Lobster", WallKind.Planks, Col.Hex(0xDDE6E8), Col.Hex(0x1F3A5F), Col.Hex(0xF2F0EA), Col.Hex(0x5A6A78), Col.Hex(0x2A3A4E),
            Lobster.LobsterFood.MenuLobster, RoomDecor.LobsterPound, WorktopKind.Wood),
        new("TurkishKebab", WallKind.Tiles, Col.Hex(0xF2E6CF), Col.Hex(0x2AA59A), Col.Hex(0xF4EAD8), Col.Hex(0x8A4A2E), Col.Hex(0x6A2E22),
            TurkishKebab.TurkishKebabFood.MenuDoner, RoomDecor.KebabHouse, WorktopKind.Tiles),
        new("AdanaKebab", WallKind.Brick, Col.Hex(0xE8DCC4), Col.Hex(0x1F6E8C), Col.Hex(0xF4EAD8), Col.Hex(0x8A3A22), Col.Hex(0x6A3A22),
            AdanaKebab.AdanaKebabFood.MenuKebab, RoomDecor.GrillHouse, WorktopKind.Tiles),
        new("TurkishSausagesAndEggs", WallKind.Tiles, Col.Hex(0xF4ECDD), Col.Hex(0x1E4E9A), Col.Hex(0xF2E4CC), Col.Hex(0x9A4A2E), Col.Hex(0x6A2E1E),
            TurkishSausagesAndEggs.TurkishSausagesAndEggsFood.MenuEggs, RoomDecor.BreakfastHouse, WorktopKind.Tiles),
        new("SafariLodge", WallKind.Planks, Col.Hex(0xE0A86A), Col.Hex(0x6A4A2E), Col.Hex(0xE8D4B0), Col.Hex(0x8A5A32), Col.Hex(0x5A3A22),
            SafariLodge.SafariLodgeFood.MenuChicken, RoomDecor.Lodge, WorktopKind.Wood),
    };
}
