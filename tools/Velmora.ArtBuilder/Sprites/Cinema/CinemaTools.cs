using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Cinema;

/// <summary>The cinema snack bar in navy and red: a chip fryer with baskets, a popcorn cart, a chip crate and sauce bowls.</summary>
public static class CinemaTools
{
    private const string kDir = "Tools/Cinema/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = Col.Hex(0x2B3A67);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Fryer", 320, 220, c => SteakHouseTools.Grill(c, false, Palette.Steel, kTheme), kBottom);
        yield return new(kDir + "FryerUpgraded", 320, 220, c => SteakHouseTools.Grill(c, true, Palette.Steel, kTheme), kBottom);
        yield return new(kDir + "Basket", 190, 110, c => CounterStands.FryBasket(c, false));
        yield return new(kDir + "BasketUpgraded", 190, 110, c => CounterStands.FryBasket(c, true));
        yield return new(kDir + "PopcornMachine", 240, 320, c => PopcornMachine(c, false), kBottom);
        yield return new(kDir + "PopcornMachineUpgraded", 240, 320, c => PopcornMachine(c, true), kBottom);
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

    // A red cart with a glass case heaped with popcorn and a yellow roof; bought, gold trim and lights.
    private static void PopcornMachine(SKCanvas c, bool upgraded)
    {
        var cart = Round(30, 200, 180, 110, 14);
        var glass = Round(40, 70, 160, 130, 10);
        var roof = Poly(20, 76, 220, 76, 196, 30, 44, 30);
        Ink.Shadow(c, Union(cart, glass, roof), 8, 4);
        Ink.Part(c, cart, Palette.Red, true, Ink.kOutline);
        Ink.Flat(c, glass, Col.A(Col.Hex(0xE6F7FF), 0.55f));
        for (int i = 0; i < 14; i++) Ink.Part(c, Circle(56 + (i * 37) % 130, 170 + (i % 3) * 10 - (i * 7) % 20, 11), Col.Hex(0xFFF6DA), true, Ink.kThin);
        Ink.Stroke(c, glass, Ink.kOutline);
        Ink.Part(c, roof, upgraded ? Palette.Gold : Palette.Yellow, true, Ink.kOutline);
        if (!upgraded) return;
        Ink.Stroke(c, cart, 5f, Palette.Gold);
        for (float x = 50; x <= 190; x += 28) Ink.Dot(c, x, 40, 5, SKColors.White);
    }
}
