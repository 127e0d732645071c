using Velmora.SceneBuilder.Kitchen;

namespace Velmora.SceneBuilder.Restaurants;

/// <summary>
/// The lobster pound: the navy-rimmed platters run along the back counter; under them four tall pots
/// boil the lobsters on a steel hob at the front left, fed from the lobster tank at the front middle,
/// and lay them on a bare platter, where the lemon wedges and the asparagus dress them from the
/// bowls under the hob. At the back right the coffee urn fills the mugs beside it; in the front
/// right corner the meringue piper sets its nests onto its own saucers (a kitchen of its own), and
/// the pot of lemon curd above it spoons lemon over a nest. The bin waits beside the tank, clear of
/// the booster bar.
/// </summary>
public static class LobsterKitchen
{
    private const string F = "Food/Lobster/";
    private const string T = "Tools/Lobster/";
    private static readonly string[] kOnLobster = ["LobsterLobster", "LobsterLemon", "LobsterAsparagus"];

    private static readonly PlateRow kPlates = new("LobsterPlates", F + "Plate",
    [
        new("Lobster", [(F + "PlateLayerLobster", 11)]),
        new("Lemon", [(F + "PlateLayerLemon", 12)]),
        new("Asparagus", [(F + "PlateLayerAsparagus", 13)]),
    ], [-4.7, -3.35, -2.0, -0.65], -4.15, Scale: 0.62);

    /// <summary>The piper's saucers: a nest, and the curd spooned over it.</summary>
    private static readonly PlateRow kSaucers = new("LobsterMeringueMachine", F + "Saucer",
    [
        new("Meringue", [(F + "PlateLayerMeringue", 11)]),
        new("Lemon", [(F + "SaucerLayerLemon", 12)]),
    ], [2.3, 3.75], -6.8, Module: "SaucerModule", Kitchen: 2, Scale: 0.7);

    // The pots stand on the hob's four burners: hob at x -2.675, scale 1.25, burners 105 px apart.
    private static readonly PotCooker kPots = new("LobsterPots", "LobsterLobster", "LobsterLobster", "None", F + "Lobster", "Lobster",
        T + "Hob", (-2.675, -8.55), 1.25, T + "Pot", [-4.613, -3.3, -1.988, -0.675], -6.6, 0.75, 0.5, 0.3,
        T + "LobsterTank", (0.6, -8.5), kPlates, CrateScale: 0.5);

    public static readonly KitchenLayout Layout = new("Lobster",
    [
        kPlates,
        kPots,
        new GarnishBowl("Lemon", "LobsterLemon", T + "LemonBowl", (-4.95, -9.95), kOnLobster, ["LobsterLobster"], "Lemon", kPlates, 0.6),
        new GarnishBowl("Asparagus", "LobsterAsparagus", T + "AsparagusBowl", (-3.65, -9.95), kOnLobster, ["LobsterLobster"], "Asparagus", kPlates, 0.6),
        new DrinkMachine("LobsterCoffeeMachine", "LobsterCoffeeJuice", "LobsterCoffeeJuice", T + "CoffeeUrn", (4.55, -5.7),
            [2.55, 3.3], -4.15, [F + "JuiceEmpty", F + "JuiceHalf", F + "JuiceFull"], 0.62),
        new SpotDrinkMachine("LobsterMeringueMachine", "LobsterMeringue", "LobsterMeringue", T + "MeringuePiper", (4.55, -9.95), 0.85,
            kSaucers, "Meringue", (1.1, 2.7)),
        // The curd pot's shop item is the meringue's garnish; what it spoons on is lemon.
        new ItemGarnish(new GarnishBowl("Curd", "LobsterGarnish", T + "CurdPot", (5.15, -7.45), ["LobsterMeringue"], ["LobsterMeringue"],
            "Lemon", kSaucers, 0.45), "LobsterLemon"),
    ], Trash: (1.9, -8.7), TrashScale: 0.4);
}
