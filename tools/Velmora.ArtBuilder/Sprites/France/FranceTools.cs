using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.GoldenCrust;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.Pizzeria;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.France;

/// <summary>The French bistro's kitchen in navy and burgundy: a plancha with pans, a brûlée torch station, a wine stand, crates and bowls.</summary>
public static class FranceTools
{
    private const string kDir = "Tools/France/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = Col.Hex(0x243A6A);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Plancha", 320, 220, c => SteakHouseTools.Grill(c, false, Palette.Steel, kTheme), kBottom);
        yield return new(kDir + "PlanchaUpgraded", 320, 220, c => SteakHouseTools.Grill(c, true, Palette.Steel, kTheme), kBottom);
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, FranceFood.RedWine));
        yield return new(kDir + "Torch", 320, 220, c => SteakHouseTools.Grill(c, false, Palette.Cream, FranceFood.RedWine), kBottom);
        yield return new(kDir + "TorchUpgraded", 320, 220, c => SteakHouseTools.Grill(c, true, Palette.Cream, kTheme), kBottom);
        yield return new(kDir + "Ramekin", 190, 110, c => CounterStands.FryBasket(c, false));
        yield return new(kDir + "RamekinUpgraded", 190, 110, c => CounterStands.FryBasket(c, true));
        yield return new(kDir + "WineStand", 240, 320, c => Machines.BeerTap(c, false, FranceFood.RedWine), kBottom);
        yield return new(kDir + "WineStandUpgraded", 240, 320, c => Machines.BeerTap(c, true, FranceFood.RedWine), kBottom);
        foreach (var (name, wood, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("TunaBox", Palette.Wood, c => { FranceFood.Tuna(c, 90, 72, 0.55f, Doneness.Raw, false); FranceFood.Tuna(c, 170, 70, 0.55f, Doneness.Raw, false); }),
            ("RamekinBox", Palette.WoodDark, c => { FranceFood.CremeBrulee(c, 90, 70, 0.5f, Doneness.Raw); FranceFood.CremeBrulee(c, 170, 70, 0.5f, Doneness.Raw); }),
        })
        {
            yield return new(kDir + name, 260, 190, c => Machines.Crate(c, draw, wood), kBottom);
            yield return new(kDir + name + "Upgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, draw, wood), kBottom);
        }
        foreach (var (name, bowl, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("BurattaBowl", kTheme, c => FranceFood.Buratta(c, 110, 52, 0.9f)),
            ("OliveBowl", Palette.Yellow, c => FranceFood.Olives(c, 106, 54, 1.1f)),
            ("LemonBowl", Palette.Blue, c => { GoldenCrustFood.Lemon(c, 84, 56, 0.5f, false); GoldenCrustFood.Lemon(c, 138, 54, 0.5f, false); }),
            ("BasilBowl", Palette.Red, c => PizzeriaFood.Basil(c, 110, 56, 1.2f)),
        })
        {
            yield return new(kDir + name, 220, 160, c => SteakHouseTools.Bowl(c, bowl, draw), kBottom);
            yield return new(kDir + name + "Upgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, bowl, draw), kBottom);
        }
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }
}
