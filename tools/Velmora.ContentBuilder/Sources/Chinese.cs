using Velmora.ContentBuilder.Sources.Levels;
using Velmora.Data;
using Velmora.Data.Records;
using I = Velmora.Data.Ingredient;
using T = Velmora.Data.Records.ItemUpgradeType;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The seventeenth restaurant, a Cantonese kitchen: duck braised in the pots and served plain,
/// on crisp lettuce leaves as wraps or glazed with soy and chilli sauce, hot and sour soup from
/// its pot in bowls, and silken tofu pudding in ginger syrup from its steamer onto saucers.
/// </summary>
public static class Chinese
{
    // A plate reads bottom-up by ingredient number: the lettuce leaf (the lowest) lies under the duck though
    // it goes on after it, as the Thai toast does under its squid; the sauces go on top.
    public static readonly RestaurantDesign Design = new(
        RestaurantType.Chinese, "Chinese", HasDrinks: true,
        Dishes:
        [
            new("Chinese_Duck", [I.ChineseDuck], 1),
            new("Chinese_DuckSoy", [I.ChineseDuck, I.ChineseSoySouce], 3),
            new("Chinese_SoupJuice", [I.ChineseSoup], 5),
            new("Chinese_LettuceWrap", [I.ChineseLettuce, I.ChineseDuck], 7),
            new("Chinese_TofuDessert", [I.ChineseTofuDessert], 10),
            new("Chinese_DuckChilli", [I.ChineseDuck, I.ChineseChilliSauce], 13),
            new("Chinese_LettuceWrapSoy", [I.ChineseLettuce, I.ChineseDuck, I.ChineseSoySouce], 16),
            new("Chinese_DuckSoyChilli", [I.ChineseDuck, I.ChineseSoySouce, I.ChineseChilliSauce], 19),
            new("Chinese_LettuceWrapChilli", [I.ChineseLettuce, I.ChineseDuck, I.ChineseChilliSauce], 22),
            new("Chinese_Banquet", [I.ChineseLettuce, I.ChineseDuck, I.ChineseSoySouce, I.ChineseChilliSauce], 26),
        ],
        Shop:
        [
            new(T.ChinesePots, 1, ShopLadder.Cooker),
            new(T.ChineseDuck, 1, ShopLadder.Food, 16),
            new(T.ChinesePlates, 1, ShopLadder.Plates),
            new(T.ChineseSoySauce, 3, ShopLadder.Topping, 3),
            new(T.ChineseSoupMachine, 5, ShopLadder.DrinkMachine, 12),
            new(T.ChineseSoup, 5, ShopLadder.Plates),
            new(T.ChineseLettuce, 7, ShopLadder.Topping, 4),
            // The tofu steamer is a third cooking station that fills its own saucers, as the Thai ice cream machine does.
            new(T.ChineseTofuDessertMachine, 10, ShopLadder.SideCooker),
            new(T.ChineseTofuDessert, 10, ShopLadder.Food, 10),
            new(T.ChineseChilliSauce, 13, ShopLadder.Topping, 4),
        ],
        Levels: ChineseLevels.All);
}
