using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Pizzeria;

/// <summary>The pizzeria's kitchen in terracotta and green: a stone oven with four baking stones, a beer tap, a dough crate and topping bowls.</summary>
public static class PizzeriaTools
{
    private const string kDir = "Tools/Pizzeria/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = Col.Hex(0xB5482E);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Oven", 320, 220, c => SteakHouseTools.Grill(c, false, Col.Hex(0xD9C2A0), kTheme), kBottom);
        yield return new(kDir + "OvenUpgraded", 320, 220, c => SteakHouseTools.Grill(c, true, Col.Hex(0xD9C2A0), Col.Hex(0x2F7A3A)), kBottom);
        yield return new(kDir + "Stone", 200, 140, c => Stone(c, false));
        yield return new(kDir + "StoneUpgraded", 200, 140, c => Stone(c, true));
        yield return new(kDir + "BeerTap", 240, 320, c => Machines.BeerTap(c, false, kTheme), kBottom);
        yield return new(kDir + "BeerTapUpgraded", 240, 320, c => Machines.BeerTap(c, true, kTheme), kBottom);
        Action<SKCanvas> dough = c =>
        {
            foreach (float x in new[] { 70f, 130f, 190f }) Ink.Part(c, Oval(x, 76, 26, 18), Col.Hex(0xF4E2B8), true, Ink.kThin);
        };
        yield return new(kDir + "DoughBox", 260, 190, c => Machines.Crate(c, dough, Palette.Wood), kBottom);
        yield return new(kDir + "DoughBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, dough, Palette.Wood), kBottom);
        foreach (var (name, bowl, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("CheeseBowl", Palette.Red, c => PizzeriaFood.Mozzarella(c, 110, 56, 1.1f)),
            ("BasilBowl", Palette.Yellow, c => PizzeriaFood.Basil(c, 110, 56, 1.2f)),
            ("SalamiBowl", Palette.Green, c => PizzeriaFood.Salami(c, 110, 56, 1.1f)),
        })
        {
            yield return new(kDir + name, 220, 160, c => SteakHouseTools.Bowl(c, bowl, draw), kBottom);
            yield return new(kDir + name + "Upgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, bowl, draw), kBottom);
        }
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // A round baking stone with flour dust; bought, it sits in a brass-rimmed tray.
    private static void Stone(SKCanvas c, bool upgraded)
    {
        var stone = Oval(80, 70, 64, 46);
        Ink.Shadow(c, stone, 5, 3);
        if (upgraded) Ink.Part(c, Oval(80, 70, 72, 52), Palette.Gold, true, Ink.kThin);
        Ink.Part(c, stone, Col.Hex(0x9A8A7A), false, Ink.kOutline);
        foreach (var (dx, dy) in new[] { (-20f, -10f), (18f, 12f), (26f, -16f), (-6f, 22f) }) Ink.Dot(c, 80 + dx, 70 + dy, 3, Col.Hex(0xEDE4D8));
        Ink.Part(c, Round(144, 62, 46, 16, 6), Palette.WoodDark, true, Ink.kThin);
    }
}
