using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Cinema;

/// <summary>
/// The cinema snack bar in navy and red: a chip fryer with baskets, a popcorn machine with the
/// tray of boxes it fills and the holders boxes are served from, a chip crate and sauce bowls.
/// </summary>
public static class CinemaTools
{
    private const string kDir = "Tools/Cinema/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = Col.Hex(0x2B3A67);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Fryer", 320, 220, c => OilFryer(c, false, kTheme), kBottom);
        yield return new(kDir + "FryerUpgraded", 320, 220, c => OilFryer(c, true, kTheme), kBottom);
        yield return new(kDir + "Basket", 190, 110, c => CounterStands.FryBasket(c, false));
        yield return new(kDir + "BasketUpgraded", 190, 110, c => CounterStands.FryBasket(c, true));
        yield return new(kDir + "PopcornMachine", 240, 320, c => PopcornMachine(c, false), kBottom);
        yield return new(kDir + "PopcornMachineUpgraded", 240, 320, c => PopcornMachine(c, true), kBottom);
        yield return new(kDir + "PopcornTray", 300, 140, c => PopcornTray(c, false));
        yield return new(kDir + "PopcornTrayUpgraded", 300, 140, c => PopcornTray(c, true));
        yield return new(kDir + "PopcornHolder", 180, 180, c => PopcornHolder(c, false));
        yield return new(kDir + "PopcornHolderUpgraded", 180, 180, c => PopcornHolder(c, true));
        Action<SKCanvas> chips = c =>
        {
            CinemaFood.Nachos(c, 90, 74, 0.55f, Doneness.Raw, false);
            CinemaFood.Nachos(c, 170, 74, 0.55f, Doneness.Raw, false);
        };
        yield return new(kDir + "NachosBox", 260, 190, c => Machines.Crate(c, chips, Palette.Wood), kBottom);
        yield return new(kDir + "NachosBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, chips, Palette.Wood), kBottom);
        foreach (var (name, bowl, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("SalsaBowl", Palette.Yellow, c => SteakHouseFood.Dollop(c, 110, 60, 0.8f, CinemaFood.Salsa, false)),
            ("CheeseBowl", Palette.Red, c => SteakHouseFood.Dollop(c, 110, 60, 0.8f, CinemaFood.CheeseSauce, false)),
            ("GuacamoleBowl", Palette.Orange, c => SteakHouseFood.Dollop(c, 110, 60, 0.8f, CinemaFood.Guacamole, false)),
            ("JalapenoBowl", Palette.Blue, c => CinemaFood.Jalapenos(c, 110, 52, 0.8f)),
        })
        {
            yield return new(kDir + name, 220, 160, c => SteakHouseTools.Bowl(c, bowl, draw), kBottom);
            yield return new(kDir + name + "Upgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, bowl, draw), kBottom);
        }
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    /// <summary>
    /// A deep fryer: a steel cabinet in the house colour with a wide well of bubbling golden oil
    /// along its top, where the baskets hang, and dials on the front. Bought: gold trim and a
    /// second row of lights.
    /// </summary>
    public static void OilFryer(SKCanvas c, bool upgraded, SKColor body)
    {
        var cabinet = Round(14, 78, 292, 136, 18);
        var rim = Round(6, 54, 308, 44, 14);
        Ink.Shadow(c, Union(cabinet, rim), 8, 4);
        Ink.Part(c, cabinet, body, true, Ink.kOutline);
        Ink.Part(c, rim, Palette.Steel, true, Ink.kOutline);
        var oil = Round(22, 62, 276, 26, 10);
        Ink.Gradient(c, oil, Col.Hex(0xE8A92A), 0.3f, 0.25f);
        for (int i = 0; i < 9; i++) Ink.Dot(c, 40 + i * 30 + (i % 2) * 8, 70 + (i % 3) * 5, 3.5f, Col.A(SKColors.White, 0.7f));
        Ink.Stroke(c, oil, Ink.kThin);
        foreach (float x in new[] { 70f, 160f, 250f })
        {
            Ink.Part(c, Circle(x, 150, 17), upgraded ? Palette.Gold : Palette.Steel, true, Ink.kThin);
            Ink.Line(c, x, 150, x + 7, 138, 4, Palette.Charcoal);
        }
        Ink.Line(c, 30, 190, 290, 190, 5, Col.Dark(body, 0.25f));
        if (!upgraded) return;
        Ink.Stroke(c, cabinet, 4.5f, Palette.Gold);
        for (float x = 40; x <= 280; x += 30) Ink.Dot(c, x, 112, 4.5f, Palette.Gold);
    }

    // A red cart under a tall glass case with loose popcorn on its floor and room in the middle
    // for the box that fills; a yellow roof. Bought: gold roof, gold trim and marquee lights.
    private static void PopcornMachine(SKCanvas c, bool upgraded)
    {
        var cart = Round(26, 226, 188, 88, 14);
        var glass = Round(38, 62, 164, 168, 10);
        var roof = Poly(18, 70, 222, 70, 196, 24, 44, 24);
        Ink.Shadow(c, Union(cart, glass, roof), 8, 4);
        Ink.Part(c, cart, Palette.Red, true, Ink.kOutline);
        Ink.Inside(c, cart, () =>
        {
            for (float x = 44; x < 214; x += 34) Ink.Line(c, x, 226, x, 314, 12, Col.A(SKColors.White, 0.75f));
        });
        Ink.Stroke(c, cart, Ink.kOutline);
        Ink.Flat(c, glass, Col.A(Col.Hex(0xE6F7FF), 0.55f));
        for (int i = 0; i < 9; i++)
        {
            float x = 52 + (i * 17) % 40 + (i >= 5 ? 96 : 0), y = 208 - (i * 7) % 16;
            Ink.Part(c, Circle(x, y, 10), Col.Hex(0xFFF6DA), true, Ink.kThin);
        }
        Ink.Line(c, 120, 70, 120, 100, 10, Palette.SteelDark);
        Ink.Stroke(c, glass, Ink.kOutline);
        Ink.Line(c, 56, 84, 64, 150, 6, Col.A(SKColors.White, 0.7f));
        Ink.Part(c, roof, upgraded ? Palette.Gold : Palette.Yellow, true, Ink.kOutline);
        if (!upgraded) return;
        Ink.Stroke(c, cart, 5f, Palette.Gold);
        for (float x = 50; x <= 190; x += 28) Ink.Dot(c, x, 36, 5, SKColors.White);
    }

    // A long navy serving tray with four round wells the boxes stand in; bought, a gold rim and handles.
    private static void PopcornTray(SKCanvas c, bool upgraded)
    {
        var tray = Round(12, 52, 276, 62, 24);
        Ink.Shadow(c, tray, 6, 3);
        Ink.Part(c, tray, kTheme, true, Ink.kOutline);
        foreach (float x in new[] { 60f, 120f, 180f, 240f })
            Ink.Flat(c, Oval(x, 84, 24, 9), Col.Dark(kTheme, 0.35f));
        Ink.Line(c, 30, 62, 270, 62, 4, Col.A(SKColors.White, 0.35f));
        if (!upgraded) return;
        Ink.Stroke(c, tray, 4.5f, Palette.Gold);
        foreach (float x in new[] { 6f, 294f }) Ink.Part(c, Round(x - 8, 70, 16, 26, 7), Palette.Gold, true, Ink.kThin);
    }

    // A low red coaster the box stands on at the front of the counter; bought, a gold ring round it.
    private static void PopcornHolder(SKCanvas c, bool upgraded)
    {
        var stand = Oval(90, 148, 64, 20);
        Ink.Shadow(c, stand, 5, 3);
        Ink.Part(c, Round(34, 138, 112, 26, 12), Col.Dark(Palette.Red, 0.2f), false, Ink.kThin);
        Ink.Part(c, stand, Palette.Red, true, Ink.kOutline);
        Ink.Flat(c, Oval(90, 146, 40, 11), Col.Dark(Palette.Red, 0.3f));
        if (upgraded) Ink.Stroke(c, Oval(90, 148, 56, 16), 4f, Palette.Gold);
    }
}
