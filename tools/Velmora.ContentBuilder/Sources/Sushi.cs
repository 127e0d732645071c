using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The twentieth restaurant, a sushi bar: vinegared rice steamed in the rice pots and pressed into
/// nigiri on wooden boards, topped with tuna, butterflied shrimp, avocado and salmon roe from the
/// chilled counter; miso soup from its pot in lacquer bowls, and iced yuzu juice from the juice machine.
/// </summary>
public static class Sushi
{
    // A board reads bottom-up by ingredient number: rice, avocado, roe, shrimp, tuna. The toppings sort
    // themselves in, so a player may lay them in any order; shrimp and tuna never share a board, since
    // each drapes the whole pair of rice pads.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Sushi, "Sushi", HasDrinks: true,
        Dishes:
        [
            new("Sushi_RiceNigiri", [I.SushiRice], 1),
            new("Sushi_TunaNigiri", [I.SushiRice, I.SushiTuna], 2),
            new("Sushi_MisoSoup", [I.SushiSoup], 4),
            new("Sushi_AvocadoNigiri", [I.SushiRice, I.SushiAvocado], 6),
            new("Sushi_YuzuJuice", [I.SushiJuice], 8),
            new("Sushi_EbiNigiri", [I.SushiRice, I.SushiShrimps], 11),
            new("Sushi_TunaAvocado", [I.SushiRice, I.SushiAvocado, I.SushiTuna], 13),
            new("Sushi_Ikura", [I.SushiRice, I.SushiCaviar], 16),
            new("Sushi_EbiAvocado", [I.SushiRice, I.SushiAvocado, I.SushiShrimps], 19),
            new("Sushi_TunaIkura", [I.SushiRice, I.SushiCaviar, I.SushiTuna], 22),
            new("Sushi_Dragon", [I.SushiRice, I.SushiAvocado, I.SushiCaviar, I.SushiShrimps], 25),
            new("Sushi_Omakase", [I.SushiRice, I.SushiAvocado, I.SushiCaviar, I.SushiTuna], 28),
        ],
        Shop:
        [
            new(T.SushiRicePot, 1, ShopLadder.Cooker),
            new(T.SushiRice, 1, ShopLadder.Food, 11),
            new(T.SushiRicePlate, 1, ShopLadder.Plates),
            new(T.SushiTuna, 2, ShopLadder.Topping, 6),
            // The miso pot fills its lacquer bowls: its batch time and bowls; the miso tub beside it prices the soup.
            new(T.SushiSoupPot, 4, ShopLadder.DrinkMachine, 7),
            new(T.SushiSoupPlate, 4, ShopLadder.Plates),
            new(T.SushiSoup, 4, ShopLadder.Topping, 4),
            new(T.SushiAvocado, 6, ShopLadder.Topping, 3),
            new(T.SushiJuiceMachine, 8, ShopLadder.DrinkMachine, 10),
            new(T.SushiJuice, 8, ShopLadder.Plates),
            new(T.SushiShrimps, 11, ShopLadder.Topping, 6),
            new(T.SushiCaviar, 16, ShopLadder.Topping, 5),
        ],
        Levels: SushiLevels.All);
}
