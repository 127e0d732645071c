using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The twenty-third restaurant, a roadside fried chicken shack: chicken fried golden in the
/// basket fryers, fries from their own fryer laid beside it, smoky barbecue sauce and coleslaw,
/// cupcakes from the oven, and lemonade from the machine, dressed with a lemon wheel and mint.
/// </summary>
public static class FriedChicken
{
    // A plate reads bottom-up by ingredient number: the chicken, then the fries (their fryer lays them
    // only beside chicken), the barbecue sauce and the coleslaw last. A cupcake has a bare plate of its own;
    // the lemon wheel goes only into a full cup of lemonade.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.FriedChicken, "FriedChicken", HasDrinks: true,
        Dishes:
        [
            new("FriedChicken_Drumsticks", [I.FriedChickenChicken], 1),
            new("FriedChicken_ChickenFries", [I.FriedChickenChicken, I.FriedChickenFries], 2),
            new("FriedChicken_LemonadeJuice", [I.FriedChickenJuice], 4),
            new("FriedChicken_BarbecueChicken", [I.FriedChickenChicken, I.FriedChickenBBQSauce], 6),
            new("FriedChicken_Cupcake", [I.FriedChickenCupcakes], 9),
            new("FriedChicken_BarbecueBasket", [I.FriedChickenChicken, I.FriedChickenFries, I.FriedChickenBBQSauce], 12),
            new("FriedChicken_ChickenSlaw", [I.FriedChickenChicken, I.FriedChickenSalad], 15),
            new("FriedChicken_MintLemonadeJuice", [I.FriedChickenJuice, I.FriedChickenDecorations], 18),
            new("FriedChicken_ComboBasket", [I.FriedChickenChicken, I.FriedChickenFries, I.FriedChickenSalad], 21),
            new("FriedChicken_SmokyPlate", [I.FriedChickenChicken, I.FriedChickenBBQSauce, I.FriedChickenSalad], 24),
            new("FriedChicken_FamilyFeast", [I.FriedChickenChicken, I.FriedChickenFries, I.FriedChickenBBQSauce, I.FriedChickenSalad], 27),
        ],
        Shop:
        [
            new(T.FriedChickenFriers, 1, ShopLadder.Cooker),
            new(T.FriedChickenChicken, 1, ShopLadder.Food, 12),
            new(T.FriedChickenPlates, 1, ShopLadder.Plates),
            // The fries fryer is its own potato bin: its places, its speed and the price of the fries.
            new(T.FriedChickenFries, 2, ShopLadder.CookerWithFood, 7),
            new(T.FriedChickenJuiceMachine, 4, ShopLadder.DrinkMachine, 9),
            new(T.FriedChickenJuice, 4, ShopLadder.Plates),
            new(T.FriedChickenBBQSauce, 6, ShopLadder.Topping, 3),
            new(T.FriedChickenOven, 9, ShopLadder.SideCooker),
            new(T.FriedChickenCupcakes, 9, ShopLadder.Food, 14),
            new(T.FriedChickenSalad, 15, ShopLadder.Topping, 4),
            new(T.FriedChickenDecoration, 18, ShopLadder.Topping, 3),
        ],
        Levels: FriedChickenLevels.All);
}
