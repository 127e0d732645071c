using Velmora.Data;
using Velmora.Data.Records;

namespace Velmora.KitchenPreview;

/// <summary>
/// The kitchen shop of the tools preview scene (juice bank, bottle, pizza line, soup pot) and
/// its opening: two pizzas topped, one sent to the oven, the soup put on.
/// </summary>
public static class ToolsPreviewKitchen
{
    public const string kScene = "KitchenToolsPreview";
    private const string kPizza = "Level/Kitchen/Pizza/";

    public static ShopUpgradeInfo[] Rows(RestaurantType restaurant) =>
    [
        Row(restaurant, ItemUpgradeType.JuiceMaker, time: 6f, amount: 3),
        Row(restaurant, ItemUpgradeType.PizzaOrangeJuice, price: 4),
        Row(restaurant, ItemUpgradeType.WineBottles, time: 5f, amount: 2),
        Row(restaurant, ItemUpgradeType.WineGlasses, price: 5),
        Row(restaurant, ItemUpgradeType.PizzaOven, time: 8f, amount: 2),
        Row(restaurant, ItemUpgradeType.PizzaDough, price: 3),
        Row(restaurant, ItemUpgradeType.PizzaPlates, amount: 2),
        Row(restaurant, ItemUpgradeType.TomatoesSauce, price: 1),
        Row(restaurant, ItemUpgradeType.MozzarellaGarnish, price: 2),
        Row(restaurant, ItemUpgradeType.BasilGarnish, price: 1),
        Row(restaurant, ItemUpgradeType.ChineseSoupMachine, time: 9f, amount: 3),
        Row(restaurant, ItemUpgradeType.ChineseSoup, price: 6),
    ];

    private static ShopUpgradeInfo Row(RestaurantType restaurant, ItemUpgradeType item, float time = 0f, int amount = 1, int price = 0) => new()
    {
        RestaurantType = restaurant,
        ItemType = item,
        Levels = [new ShopUpgradeLevelInfo(time, amount, price, 0, 0)],
    };

    /// <summary>The opening taps: a full pizza goes into the first oven, a second waits half topped, the pot starts.</summary>
    public static void Script(KitchenDriver driver)
    {
        driver.Script(0.2f, kPizza + "Dough");
        driver.Script(0.4f, "Level/Kitchen/Soup/Pot");
        driver.Script(0.5f, kPizza + "Sauce");
        driver.Script(0.8f, kPizza + "Cheese");
        driver.Script(1.1f, kPizza + "Basil");
        driver.Script(1.4f, kPizza + "Peel_1");
        driver.Script(1.7f, kPizza + "Dough");
        driver.Script(2.0f, kPizza + "Sauce");
        driver.Script(2.3f, kPizza + "Cheese");
    }
}
