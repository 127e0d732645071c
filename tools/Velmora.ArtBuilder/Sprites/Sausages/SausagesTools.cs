using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Sausages;

/// <summary>
/// The sausage house in forest green and beech: a long coal grill with round-barred grates, the
/// fries machine and its baskets, the spritzer machine, crates of bratwurst and potatoes, the bun
/// basket on its bread tray, the mustard pot and the fried-onion bowl.
/// </summary>
public static class SausagesTools
{
    private const string kDir = "Tools/Sausages/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = SausagesFood.Check;
    private static readonly SKColor kBeech = Col.Hex(0xD8B07A);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Grill", 320, 220, c => CoalGrill(c, false), kBottom);
        yield return new(kDir + "GrillUpgraded", 320, 220, c => CoalGrill(c, true), kBottom);
        yield return new(kDir + "Grate", 200, 140, c => Grate(c, false));
        yield return new(kDir + "GrateUpgraded", 200, 140, c => Grate(c, true));
        yield return new(kDir + "Fryer", 300, 250, c => Machines.Fryer(c, false, kTheme), kBottom);
        yield return new(kDir + "FryerUpgraded", 300, 250, c => Machines.Fryer(c, true, kTheme), kBottom);
        yield return new(kDir + "FryBasket", 190, 110, c => CounterStands.FryBasket(c, false));
        yield return new(kDir + "FryBasketUpgraded", 190, 110, c => CounterStands.FryBasket(c, true));
        yield return new(kDir + "JuiceMachine", 240, 320, c => SteakHouseTools.JuiceMachine(c, false, SausagesFood.Spritzer, SausagesFood.AppleSlice), kBottom);
        yield return new(kDir + "JuiceMachineUpgraded", 240, 320, c => SteakHouseTools.JuiceMachine(c, true, SausagesFood.Spritzer, SausagesFood.AppleSlice), kBottom);
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("SausageBox", Palette.Wood, c =>
            {
                SausagesFood.Bratwurst(c, 130, 62, 0.75f, Doneness.Raw, false);
                SausagesFood.Bratwurst(c, 130, 86, 0.75f, Doneness.Raw, false);
            }),
            ("PotatoBox", Palette.WoodDark, c =>
            {
                for (int i = 0; i < 5; i++) Ink.Part(c, Oval(60 + i * 35, 74 + (i % 2) * 10, 22, 16), Col.Hex(0xD9A55B), true, Ink.kThin);
            }),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("BunBasket", kBeech, c => { SausagesFood.Bun(c, 80, 50, 0.5f, false); SausagesFood.Bun(c, 140, 44, 0.5f, false); }),
            ("OnionBowl", Palette.Cream, c => SausagesFood.FriedOnions(c, 110, 54, 0.8f)),
            ("MustardPot", Col.Hex(0x3A6A9A), c => SteakHouseFood.Dollop(c, 110, 60, 0.8f, SausagesFood.Mustard, false)),
        })) yield return bowl;
        yield return new(kDir + "BreadTray", 420, 110, c => Tray(c, 420, false), kBottom);
        yield return new(kDir + "BreadTrayUpgraded", 420, 110, c => Tray(c, 420, true), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    /// <summary>
    /// A long coal grill on legs: a black steel trough of glowing coals in a green-painted case with
    /// a beech rail; bought, the case is polished copper with brass corners.
    /// </summary>
    private static void CoalGrill(SKCanvas c, bool upgraded)
    {
        var caseColor = upgraded ? Col.Hex(0xB8693A) : kTheme;
        foreach (float x in new[] { 30f, 270f }) Ink.Part(c, Round(x, 150, 20, 66, 6), Palette.Charcoal, false, Ink.kThin);
        var body = Round(10, 60, 300, 100, 16);
        Ink.Shadow(c, body, 8, 4);
        Ink.Gradient(c, body, caseColor, 0.2f, 0.25f);
        Ink.Stroke(c, body, Ink.kOutline);
        var trough = Round(24, 66, 272, 56, 10);
        Ink.Flat(c, trough, Col.Hex(0x1E1A1A));
        Ink.Inside(c, trough, () =>
        {
            for (int i = 0; i < 15; i++)
            {
                float x = 32 + i * 18.5f, y = 92 + (i % 3) * 8;
                Ink.Flat(c, Round(x - 9, y - 7, 18, 14, 5), i % 2 == 0 ? Col.Hex(0xFF6A1A) : Col.Hex(0xB8381A));
                Ink.Flat(c, Oval(x, y - 2, 4, 3), Col.Hex(0xFFD07A));
            }
        });
        Ink.Stroke(c, trough, Ink.kThin);
        Ink.Part(c, Round(4, 130, 312, 18, 8), upgraded ? Palette.Gold : kBeech, true, Ink.kOutline);
        // a row of rivets along the case front
        for (float x = 40; x <= 280; x += 48) Ink.Dot(c, x, 140, 4, upgraded ? Palette.WoodDark : Palette.SteelDark);
        if (!upgraded) return;
        foreach (var (x, y) in new[] { (18f, 68f), (302f, 68f) }) Ink.Part(c, Circle(x, y, 7), Palette.Gold, true, Ink.kThin);
    }

    // A long round-barred grate for one sausage with a beech handle; bought, the bars are brass.
    private static void Grate(SKCanvas c, bool upgraded)
    {
        var frame = Round(16, 34, 128, 72, 10);
        Ink.Shadow(c, frame, 5, 3);
        Ink.Part(c, frame, Palette.Charcoal, false, Ink.kOutline);
        var bar = upgraded ? Palette.Gold : Palette.Steel;
        for (float x = 28; x <= 132; x += 13) Ink.Line(c, x, 40, x, 100, 5, bar);
        Ink.Part(c, Round(144, 60, 46, 18, 8), upgraded ? Col.Hex(0xB8693A) : kBeech, true, Ink.kThin);
    }

    /// <summary>A low beech bread tray on two feet (width × 110, bottom pivot); bought, green-lacquered with brass handles.</summary>
    private static void Tray(SKCanvas c, float width, bool upgraded)
    {
        var board = Round(8, 40, width - 16, 36, 10);
        var feet = Union(Round(28, 70, 36, 34, 6), Round(width - 64, 70, 36, 34, 6));
        Ink.Shadow(c, Union(board, feet), 6, 3);
        var wood = upgraded ? kTheme : kBeech;
        Ink.Part(c, feet, Col.Dark(wood, 0.25f), false, Ink.kOutline);
        Ink.Part(c, board, wood, true, Ink.kOutline);
        Ink.Inside(c, board, () =>
        {
            for (float x = 20; x < width - 10; x += 30) Ink.Line(c, x, 40, x, 76, 2.5f, Col.A(Col.Dark(wood, 0.3f), 0.45f));
        });
        foreach (float x in new[] { 18f, width - 18f }) Ink.Part(c, Round(x - 8, 46, 16, 24, 6), upgraded ? Palette.Gold : Col.Dark(wood, 0.35f), true, Ink.kThin);
    }
}
