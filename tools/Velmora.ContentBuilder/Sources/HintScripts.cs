using Velmora.ContentBuilder.Output;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// The gameplay hints, one script per column as the tutorials are: name, trigger, trigger value,
/// then each step's type and argument cells, closed by an empty cell. In a level the hints point a
/// hand at the next useful tool; on the level-start popup they frame a booster after losses.
/// Plates are written from the top of the stack down, dishes in their configured order.
/// </summary>
public static class HintScripts
{
    private const string kLobbyDialog = "Lobby";
    private const string kAboveBoosters = "0.5 0.9";
    private const string kSteak = "SteakHouseSteak";
    private const string kTomatoes = "SteakHouseTomatoes";
    private const string kLettuce = "SteakHouseLettuce";
    private const string kRed = "SteakHouseRedSauce";
    private const string kWhite = "SteakHouseWhiteSauce";

    private static List<List<string>> Scripts()
    {
        var columns = new List<List<string>>
        {
            // An order waits on an empty table and a free grill: raw steaks go on first.
            Script("SteakHouse_RawSteak", "EmptyTable", "Order:" + kSteak, ["HandWithTimer", "RawSteakHouse"]),
            // A steak is done on the grill and a plate is free: take it before it burns.
            Script("SteakHouse_CookedSteak", "CookingTable", "KitchenType:Kitchen1\nRestaurantType:SteakHouse", ["HandWithTimerCookerModule", "Kitchen1"]),
            // A ready drink an order wants: a drink hint's name is the drink it is about.
            Script("SteakHouseJuice", "HelpHandJuiceRestaurant", "SteakHouse", ["HandWithTimerDrinkMakerModule", "SteakHouseJuice"]),
            Script("FoodTruckJuice", "HelpHandJuiceRestaurant", "FoodTruck", ["HandWithTimerDrinkMakerModule", "FoodTruckJuice"]),
            // Sausages go into the pots: the hand stays until a pot of the first kitchen is cooking.
            Script("FoodTruck_RawSausage", "EmptyTable", "Order:FoodTruckSausages", ["HandWithTimerRawModule", "FoodTruckSausages", "Kitchen1"]),
        };
        // Each steak dish against each plate that is one step short of it: the hand on the next topping.
        string[][] dishes =
        [
            [kSteak, kTomatoes],
            [kSteak, kLettuce],
            [kSteak, kRed],
            [kSteak, kWhite],
            [kSteak, kTomatoes, kLettuce],
            [kSteak, kLettuce, kRed],
            [kSteak, kTomatoes, kWhite],
        ];
        foreach (var dish in dishes)
        {
            for (int made = 1; made < dish.Length; made++)
            {
                var plate = dish.Take(made).Reverse().ToArray();
                string tool = dish[made];
                columns.Add(Script($"SteakHouse_{string.Join("", dish.Skip(1).Select(Short))}_{made}", "HelpHandRestaurant",
                    HelpHand(dish, plate), ["HandWithTimer", tool]));
            }
        }
        // A finished plate that an order wants: the hand on the plate, to serve it.
        foreach (var dish in new[] { new[] { kSteak } }.Concat(dishes))
            columns.Add(Script($"SteakHouse_Serve{string.Join("", dish.Select(Short))}", "HelpHandRestaurant",
                HelpHand(dish, dish.Reverse().ToArray()), ["HandWithTimerSpotModule", dish[^1]]));
        // A sandwich needs its bottom bread before the steak can go on; the toaster's bread when it is ready.
        columns.Add(Script("CafeDeParis_Bread", "RequiredToast", "None", ["HandWithTimer", "CafeDeParisBreadBottom"]));
        columns.Add(Script("CafeDeParis_Toast", "RequiredToast", "CafeDeParisBread", ["HandWithTimerCookerModule", "Kitchen2"]));
        // A cooked bratwurst tapped while no board has a bare bun: the hand on the bun basket, which stands on its
        // bread tray and always holds buns.
        columns.Add(Script("Sausages_Bun", "RequiredBunForHotdog", "None", ["HandWithTimer", "SausagesBread"]));
        // A soda tapped before its straw: a short beat for the player to see the tap did nothing, then the straws.
        columns.Add(Script("FoodTruck_Straw", "RequiredStrawTrigger", "None", ["WaitTime", "0.3"], ["HandWithTimer", "FoodTruckStraw"]));
        // Cooked squid tapped while no plate has its bread: the hand just above the bread, so the squid stays visible.
        columns.Add(Script("Thailand_Bread", "RequiredFlatbread", "None", ["HandWithTimerIngredient", "ThailandBread", "215"]));
        // While sausages are still in the pots, a plated hot dog that an order wants garnished: the next topping.
        string[][] hotDogs =
        [
            ["FoodTruckSausages", "FoodTruckMustard"],
            ["FoodTruckSausages", "FoodTruckTomatoes"],
            ["FoodTruckSausages", "FoodTruckPickles"],
            ["FoodTruckSausages", "FoodTruckTomatoes", "FoodTruckMustard"],
            ["FoodTruckSausages", "FoodTruckTomatoes", "FoodTruckMustard", "FoodTruckPickles"],
            ["FoodTruckSausages", "FoodTruckMustard", "FoodTruckPickles"],
            ["FoodTruckSausages", "FoodTruckTomatoes", "FoodTruckPickles"],
        ];
        foreach (var dish in hotDogs)
        {
            for (int made = 1; made < dish.Length; made++)
            {
                var plate = dish.Take(made).Reverse().ToArray();
                columns.Add(Script($"FoodTruck_{string.Join("", dish.Skip(1).Select(i => i.Replace("FoodTruck", "")))}_{made}",
                    "HelpHandWithBurgerRestaurant", HelpHand(dish, plate), ["HandWithTimer", dish[made]]));
            }
        }
        // After two losses of one kind, the booster that helps with it, on the next level start.
        foreach (var (trigger, booster, text) in new[]
        {
            ("LevelStartAfterLoseSecondaryGoal", "BurnProofer", "hint_lose_burn"),
            ("LevelStartAfterLoseCoinsGoal", "DoubleCoins", "hint_lose_coins"),
            ("LevelStartAfterLoseLikesGoal", "InstantCook", "hint_lose_likes"),
            ("LevelStartAfterLoseDishesGoal", "InstantCook", "hint_lose_dishes"),
            ("DontBurnTrigger", "BurnProofer", "hint_lose_burn"),
            ("CoinsLoseTrigger", "DoubleCoins", "hint_lose_coins"),
            ("LikesLoseTrigger", "InstantCook", "hint_lose_likes"),
            ("DishesLoseTrigger", "InstantCook", "hint_lose_dishes"),
        })
        {
            columns.Add(Script("Lose_" + trigger, trigger, "2",
                ["WaitForPopup"],
                ["ShowDialog", kLobbyDialog, text, kAboveBoosters],
                ["BoosterHelpLose", booster]));
        }
        return columns;
    }

    public static Sheet Sheet()
    {
        var columns = Scripts();
        var sheet = new Sheet("TutorialHint!B1:BO100");
        int height = columns.Max(c => c.Count);
        for (int row = 0; row < height; row++)
            sheet.Row(columns.Select(c => (object?)(row < c.Count ? c[row] : "")).ToArray());
        return sheet;
    }

    private static string HelpHand(string[] dish, string[] plateTopFirst) =>
        "Order:" + string.Join(" ", dish) + "\nTable:" + string.Join(" ", plateTopFirst);

    private static string Short(string ingredient) => ingredient.Replace("SteakHouse", "");

    private static List<string> Script(string name, string trigger, string value, params string[][] steps)
    {
        var cells = new List<string> { name, trigger, value };
        foreach (var step in steps)
        {
            cells.AddRange(step);
            cells.Add("");
        }
        return cells;
    }
}
