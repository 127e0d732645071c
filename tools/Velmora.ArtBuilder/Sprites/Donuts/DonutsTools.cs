using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Donuts;

/// <summary>
/// The donut shop's kitchen in mint and pink: deep frying pans on a mint stove, a crate of dough
/// rings, two glaze pots (dark chocolate and pink icing) with a dipping fork, the strawberry and
/// blueberry bowls, and a slush machine turning frozen lemonade in its clear tank.
/// </summary>
public static class DonutsTools
{
    private const string kDir = "Tools/Donuts/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = DonutsFood.PinkIcing;

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, kTheme));
        yield return new(kDir + "SlushMachine", 240, 320, c => SlushMachine(c, false), kBottom);
        yield return new(kDir + "SlushMachineUpgraded", 240, 320, c => SlushMachine(c, true), kBottom);
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("DoughBox", Palette.Wood, c =>
            {
                DonutsFood.Donut(c, 88, 70, 0.5f, Doneness.Raw, false);
                DonutsFood.Donut(c, 170, 72, 0.5f, Doneness.Raw, false);
                DonutsFood.Donut(c, 130, 60, 0.5f, Doneness.Raw, false);
            }),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("StrawberryBowl", DonutsFood.Mint, c => DonutsFood.Strawberries(c, 108, 52, 0.8f)),
            ("BlueberryBowl", Palette.Cream, c => Velmora.ArtBuilder.Sprites.Pancakes.PancakesFood.Berries(c, 106, 54, 1.1f, DonutsFood.Blueberry, false)),
        })) yield return bowl;
        foreach (var (name, glaze) in new[] { ("ChocolatePot", DonutsFood.DarkChocolate), ("PinkPot", DonutsFood.PinkIcing) })
        {
            yield return new(kDir + name, 220, 200, c => GlazePot(c, glaze, false), kBottom);
            yield return new(kDir + name + "Upgraded", 220, 200, c => GlazePot(c, glaze, true), kBottom);
        }
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, DonutsFood.Mint), kBottom);
    }

    /// <summary>
    /// A wide steel pot of warm glaze with a drip running down its side and a dipping fork resting
    /// across it; bought, the pot is copper with a pink band.
    /// </summary>
    public static void GlazePot(SKCanvas c, SKColor glaze, bool upgraded)
    {
        var body = Build(b =>
        {
            b.MoveTo(24, 84);
            b.LineTo(196, 84);
            b.LineTo(186, 176);
            b.QuadTo(184, 192, 168, 192);
            b.LineTo(52, 192);
            b.QuadTo(36, 192, 34, 176);
            b.Close();
        });
        var metal = upgraded ? Col.Hex(0xD8864A) : Palette.Steel;
        Ink.Shadow(c, body, 7, 3.5f);
        Ink.Gradient(c, body, metal, 0.3f, 0.25f);
        Ink.Inside(c, body, () =>
        {
            if (upgraded) Ink.Line(c, 0, 150, 220, 150, 16, kTheme);
            Ink.Line(c, 52, 96, 46, 180, 8, Col.A(SKColors.White, 0.45f));
        });
        Ink.Stroke(c, body, Ink.kOutline);
        var mouth = Oval(110, 84, 88, 22);
        Ink.Part(c, mouth, Col.Dark(metal, 0.2f), false, Ink.kOutline);
        Ink.Flat(c, Oval(110, 86, 80, 17), glaze);
        Ink.Flat(c, Oval(88, 82, 30, 6), Col.A(Col.Light(glaze, 0.45f), 0.8f));
        var drip = Build(b =>
        {
            b.MoveTo(140, 92);
            b.LineTo(156, 92);
            b.LineTo(154, 122);
            b.QuadTo(148, 134, 142, 122);
            b.Close();
        });
        Ink.Part(c, drip, glaze, true, Ink.kThin);
        // the dipping fork lies across the mouth, its handle out to the right
        Ink.Line(c, 60, 70, 214, 44, 9, Palette.Ink);
        Ink.Line(c, 60, 70, 214, 44, 5, upgraded ? Palette.Gold : Palette.SteelDark);
        foreach (float dy in new[] { -8f, 0f, 8f }) Ink.Line(c, 34, 74 + dy, 64, 70 + dy * 0.6f, 3.5f, Palette.SteelDark);
        var handles = Union(Round(8, 96, 22, 14, 6), Round(190, 96, 22, 14, 6));
        Ink.Part(c, handles, Col.Dark(metal, 0.25f), false, Ink.kThin);
    }

    /// <summary>
    /// A slush machine: a clear domed tank of frosty yellow lemonade with its auger turning inside,
    /// over a mint cabinet with a tap and a drip grid; bought, the cabinet is pink with gold trim
    /// and a second stripe of lemons.
    /// </summary>
    public static void SlushMachine(SKCanvas c, bool upgraded)
    {
        var cabinet = Round(30, 170, 180, 146, 18);
        var tank = Build(b =>
        {
            b.MoveTo(44, 176);
            b.LineTo(44, 70);
            b.CubicTo(44, 10, 196, 10, 196, 70);
            b.LineTo(196, 176);
            b.Close();
        });
        Ink.Shadow(c, Union(cabinet, tank), 8, 4);
        var body = upgraded ? kTheme : DonutsFood.Mint;
        Ink.Part(c, cabinet, body, true, Ink.kOutline);
        Ink.Inside(c, cabinet, () =>
        {
            Ink.Line(c, 30, 290, 210, 290, 10, upgraded ? Palette.Gold : Col.Dark(body, 0.2f));
            for (int i = 0; i < (upgraded ? 4 : 3); i++) SteakHouseFood.LemonSlice(c, 70 + i * 34, 290, 11);
        });
        Ink.Stroke(c, cabinet, Ink.kOutline);
        Ink.Flat(c, tank, Col.A(Palette.Glass, 0.8f));
        Ink.Inside(c, tank, () =>
        {
            var slush = Rect(40, 84, 160, 100);
            Ink.Gradient(c, slush, DonutsFood.Lemonade, 0.25f, 0.15f);
            Ink.Flat(c, Oval(120, 84, 76, 8), Col.Light(DonutsFood.Lemonade, 0.4f));
            foreach (var (x, y) in new[] { (64f, 110f), (90f, 140f), (150f, 104f), (170f, 150f), (118f, 164f), (136f, 126f) }) Ink.Dot(c, x, y, 3.5f, Col.A(SKColors.White, 0.85f));
            // the auger's flights
            Ink.Line(c, 120, 60, 120, 176, 6, Palette.SteelDark);
            for (int i = 0; i < 4; i++) Ink.Stroke(c, Oval(120, 90 + i * 24, 40, 8), 4f, Col.A(Palette.Steel, 0.9f));
            Ink.Line(c, 60, 40, 56, 160, 8, Col.A(SKColors.White, 0.5f));
        });
        Ink.Stroke(c, tank, Ink.kOutline);
        Ink.Part(c, Round(100, 16, 40, 16, 6), upgraded ? Palette.Gold : Palette.SteelDark, false, Ink.kThin);
        // the tap and its lever over the drip grid
        Ink.Part(c, Round(104, 176, 32, 26, 6), Palette.Steel, true, Ink.kThin);
        Ink.Part(c, Round(140, 172, 14, 40, 6), upgraded ? Palette.Gold : Palette.Red, true, Ink.kThin);
        Ink.Part(c, Round(60, 232, 120, 14, 5), Palette.SteelDark, false, Ink.kThin);
        for (float x = 70; x < 176; x += 14) Ink.Line(c, x, 234, x, 244, 2.5f, Palette.Steel);
    }
}
