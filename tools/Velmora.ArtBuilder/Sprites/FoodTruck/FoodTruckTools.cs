using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;

namespace Velmora.ArtBuilder.Sprites.FoodTruck;

/// <summary>The food truck's kitchen in red and chrome: a stove of small pots, a fryer, crates, bowls and a straw cup.</summary>
public static class FoodTruckTools
{
    private const string kDir = "Tools/FoodTruck/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = Col.Hex(0xD9423A);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Stove", 320, 220, c => SteakHouseTools.Grill(c, false, Palette.Steel, kTheme), kBottom);
        yield return new(kDir + "StoveUpgraded", 320, 220, c => SteakHouseTools.Grill(c, true, Palette.Steel, kTheme), kBottom);
        yield return new(kDir + "Pot", 300, 260, SoupSprites.Pot);
        yield return new(kDir + "PotUpgraded", 300, 260, c =>
        {
            SoupSprites.Pot(c);
            Ink.Line(c, 46, 150, 254, 150, 14, Palette.Gold);
        });
        yield return new(kDir + "Fryer", 300, 250, c => Machines.Fryer(c, false, kTheme), kBottom);
        yield return new(kDir + "FryerUpgraded", 300, 250, c => Machines.Fryer(c, true, kTheme), kBottom);
        yield return new(kDir + "FryBasket", 190, 110, c => CounterStands.FryBasket(c, false));
        yield return new(kDir + "FryBasketUpgraded", 190, 110, c => CounterStands.FryBasket(c, true));
        yield return new(kDir + "JuiceMachine", 240, 320, c => SteakHouseTools.JuiceMachine(c, false, FoodTruckFood.CherrySoda, SteakHouseFood.Cherry), kBottom);
        yield return new(kDir + "JuiceMachineUpgraded", 240, 320, c => SteakHouseTools.JuiceMachine(c, true, FoodTruckFood.CherrySoda, SteakHouseFood.Cherry), kBottom);
        yield return new(kDir + "StrawCup", 140, 200, c => StrawCup(c, false), kBottom);
        yield return new(kDir + "StrawCupUpgraded", 140, 200, c => StrawCup(c, true), kBottom);
        foreach (var (name, wood, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("SausageBox", Palette.Wood, c => { FastFood.FastFoodFood.Sausages(c, 90, 70, 0.6f, Doneness.Raw, false); FastFood.FastFoodFood.Sausages(c, 170, 66, 0.6f, Doneness.Raw, false); }),
            ("PotatoBox", Palette.WoodDark, c => { for (int i = 0; i < 5; i++) Ink.Part(c, Core.Shapes.Oval(60 + i * 35, 74 + (i % 2) * 10, 22, 16), Col.Hex(0xD9A55B), true, Ink.kThin); }),
        })
        {
            yield return new(kDir + name, 260, 190, c => Machines.Crate(c, draw, wood), kBottom);
            yield return new(kDir + name + "Upgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, draw, wood), kBottom);
        }
        foreach (var (name, bowl, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("TomatoBowl", Palette.Blue, c => SteakHouseFood.Tomatoes(c, 110, 52, 0.7f, false)),
            ("MustardBowl", Palette.Red, c => SteakHouseFood.Dollop(c, 110, 60, 0.8f, Col.Hex(0xF2B705), false)),
            ("PickleBowl", Palette.Yellow, c => FoodTruckFood.Pickles(c, 110, 52, 0.8f)),
        })
        {
            yield return new(kDir + name, 220, 160, c => SteakHouseTools.Bowl(c, bowl, draw), kBottom);
            yield return new(kDir + name + "Upgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, bowl, draw), kBottom);
        }
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // A cup of striped straws; bought, the cup is chrome with a gold band.
    private static void StrawCup(SKCanvas c, bool upgraded)
    {
        foreach (var (x, tilt, color) in new[] { (46f, -14f, Palette.Red), (66f, -4f, Palette.Blue), (86f, 6f, Palette.Green), (102f, 16f, Palette.Yellow) })
        {
            Ink.Line(c, x, 100, x + tilt, 16, 9, color);
            Ink.Line(c, x, 100, x + tilt, 16, 3, Col.A(SKColors.White, 0.7f));
        }
        var cup = Core.Shapes.Poly(26, 86, 114, 86, 104, 194, 36, 194);
        Ink.Shadow(c, cup, 5, 3);
        Ink.Part(c, cup, upgraded ? Palette.Steel : kTheme, true, Ink.kOutline);
        if (upgraded) Ink.Inside(c, cup, () => Ink.Line(c, 20, 140, 120, 140, 12, Palette.Gold));
        Ink.Stroke(c, cup, Ink.kOutline);
    }
}
