using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The cake shop: the sponge side runs down the left (cake plates along the counter, a row of deck
/// ovens under them fed from the crate of cake tins, cherries and bananas at the front), the
/// cupcakes and the juice down the right. Two chocolate pumps between the two sides drizzle dark or
/// white chocolate onto the fullest cake that lacks it (composable garnishes): a cake reads from the
/// sponge up (chocolate, dark before white, under the fruit), so the dark pump pours only onto a
/// bare sponge and the white one onto a bare or dark one; the bowls sort their fruit in wherever it
/// lands, and the plates redraw their whole stack. The cupcake oven bakes onto its own small plates
/// (a kitchen of its own, fed from its crate of cases); the cherry juice machine stands tall at the
/// counter's right end with its glasses beside it.
/// </summary>
public static class CakesKitchen
{
    private const string F = "Food/Cakes/";
    private const string T = "Tools/Cakes/";
    private static readonly string[] kOnCake = ["CakesCake", "CakesDarkChocolate", "CakesWhiteChocolate", "CakesCheries", "CakesBananas"];
    // The booster bar covers the middle of the bottom edge, so the bottom row keeps to the corners.
    private const double kBottomY = -9.7;
    private const double kPumpY = -8.55;

    private static readonly PlateRow kPlates = new("CakesCakePlate", F + "Plate",
    [
        new("Cake", [(F + "PlateLayerCake", 11)]),
        new("DarkChocolate", [(F + "PlateLayerDarkChocolate", 12)]),
        new("WhiteChocolate", [(F + "PlateLayerWhiteChocolate", 13)]),
        new("Cherries", [(F + "PlateLayerCherries", 14)]),
        new("Bananas", [(F + "PlateLayerBananas", 15)]),
    ], [-4.75, -3.35, -1.95, -0.55], -4.15, Scale: 0.66);

    private static readonly PlateRow kCupcakePlates = new("CakesCupcakePlate", F + "CupcakePlate",
    [
        new("Cupcake", [(F + "PlateLayerCupcake", 11)]),
    ], [1.95, 2.9, 3.85, 4.8], -6.5, Module: "CupcakeSpotModule", Kitchen: 2, Scale: 0.45);

    public static readonly KitchenLayout Layout = new("Cakes",
    [
        new StackPlateRow(kPlates, ("Cake", "CakesCake"),
            [("DarkChocolate", "CakesDarkChocolate"), ("WhiteChocolate", "CakesWhiteChocolate"), ("Cherries", "CakesCheries"), ("Bananas", "CakesBananas")]),
        new OvenCooker("CakesCakeOven", "CakesCake", "CakesCake", "None", F + "Cake", "Cake",
            T + "CakeOven", T + "OvenDoor", T + "BakingTray", [(-4.75, -7.2), (-3.35, -7.2), (-1.95, -7.2), (-0.55, -7.2)], 0.56, (0, 0.95), 0.8,
            T + "CakeBox", (-2.6, kBottomY), kPlates, BoxScale: 0.55),
        new ComposableGarnish("DarkChocolate", "CakesDarkChocolate", T + "DarkChocolatePump", (0.5, kPumpY), ["CakesCake"], ["CakesCake"], 0.62),
        new ComposableGarnish("WhiteChocolate", "CakesWhiteChocolate", T + "WhiteChocolatePump", (1.7, kPumpY), ["CakesCake", "CakesDarkChocolate"], ["CakesCake"], 0.62),
        // The shop sells the cherries under a name of their own, so the bowl puts on the ingredient it names.
        new ItemGarnish(new GarnishBowl("Cherries", "CakesCherries", T + "CherryBowl", (-5.1, kBottomY), kOnCake, ["CakesCake"], "Cherries", kPlates, 0.55), "CakesCheries"),
        new GarnishBowl("Bananas", "CakesBananas", T + "BananaBowl", (-3.9, kBottomY), kOnCake, ["CakesCake"], "Bananas", kPlates, 0.55),
        kCupcakePlates,
        new OvenCooker("CakesCupcakeOven", "CakesCupcake", "CakesCupcake", "None", F + "Cupcake", "Cupcake",
            T + "CupcakeOven", T + "OvenDoor", T + "BakingTray", [(3.45, -8.75), (4.75, -8.75)], 0.55, (0, 0.95), 0.8,
            T + "CupcakeBox", (3.2, -9.95), kCupcakePlates, Module: "CupcakeOvenModule", RawModule: "CupcakeRawModule", Kitchen: 2, BoxScale: 0.45),
        new DrinkMachine("CakesJuiceMachine", "CakesJuice", "CakesJuice", T + "JuiceMachine", (4.6, -5.95),
            [1.0, 2.0, 3.0], -4.15, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.7),
    ], (4.9, -9.95), 0.4);
}
