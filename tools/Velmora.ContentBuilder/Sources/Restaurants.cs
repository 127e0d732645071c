/*
 * Turns the authored restaurant designs into rows for the dish, customer and level sheets.
 * Customers draws each level's orders from a generator seeded by restaurant and level, so
 * CustomerSheet and LevelSheet, which each run it for themselves, work from the same guests.
 * LevelSheet hands those orders to GoalValue, which sums their prices through DishPrice or counts
 * them, so a change to a menu, a price or the draws moves the goals too. No method keeps state
 * between calls, so the sheets can be built in any order.
 */
using Velmora.ContentBuilder.Output;
using Velmora.Data;
using Velmora.Data.Config;
using Velmora.Data.Records;

namespace Velmora.ContentBuilder.Sources;

/// <summary>
/// Turns the restaurant designs into sheet rows: dishes, customers, levels and kitchen shop rows.
/// Goal targets follow from the dishes the customers order and their prices.
/// </summary>
public static class Restaurants
{
    /// <summary>Restaurants with content, in the fixed restaurant order.</summary>
    public static readonly RestaurantDesign[] All = [SteakHouse.Design, FastFood.Design, BurgerBar.Design, GoldenCrust.Design, FoodTruck.Design, Cinema.Design, CafeDeParis.Design, FishAndShrimps.Design, Pizzeria.Design, Thailand.Design, Pancakes.Design, France.Design, Cakes.Design, OysterBar.Design, Croissant.Design, ParisAtNight.Design, Chinese.Design, Japanese.Design, Ramen.Design, Sushi.Design, Donuts.Design, Sausages.Design, FriedChicken.Design, FishAndChips.Design, Sandwich.Design, Lobster.Design, TurkishKebab.Design, AdanaKebab.Design, TurkishSausagesAndEggs.Design, Iskender.Design, AfricanFishBay.Design, SafariLodge.Design, ZanzibarRestaurant.Design, KingCrab.Design, BunnyChow.Design];

    /// <summary>
    /// Each restaurant's own crowd, four characters of the customer records that suit its room;
    /// Frank and Eve are regulars of several. The level scenes name the same sets (a content test
    /// holds them together).
    /// </summary>
    public static readonly IReadOnlyDictionary<RestaurantType, CustomerType[]> Characters = new Dictionary<RestaurantType, CustomerType[]>
    {
        [RestaurantType.SteakHouse] = [CustomerType.Frank, CustomerType.OldGuy, CustomerType.PoliceMan, CustomerType.Firefighter],
        [RestaurantType.FastFood] = [CustomerType.PoliceMan, CustomerType.YoungGirl, CustomerType.Firefighter, CustomerType.EveNew],
        [RestaurantType.BurgerBar] = [CustomerType.RockerMan, CustomerType.Frank, CustomerType.YoungGirl, CustomerType.SurfMan],
        [RestaurantType.GoldenCrust] = [CustomerType.OldGuy, CustomerType.OliviaNew, CustomerType.Frank, CustomerType.AfricanAmericanWomen],
        [RestaurantType.FoodTruck] = [CustomerType.SurfMan, CustomerType.RockerMan, CustomerType.Firefighter, CustomerType.Frank],
        [RestaurantType.Cinema] = [CustomerType.YoungGirl, CustomerType.RockerMan, CustomerType.OliviaNew, CustomerType.EveNew],
        [RestaurantType.CafeDeParis] = [CustomerType.OliviaNew, CustomerType.OldGuy, CustomerType.EveNew, CustomerType.AfricanAmericanWomen],
        [RestaurantType.FishAndShrimps] = [CustomerType.SurfMan, CustomerType.OldGuy, CustomerType.Firefighter, CustomerType.EveNew],
        [RestaurantType.Pizzeria] = [CustomerType.Frank, CustomerType.PoliceMan, CustomerType.YoungGirl, CustomerType.AfricanAmericanWomen],
        [RestaurantType.Thailand] = [CustomerType.SurfMan, CustomerType.AfricanAmericanWomen, CustomerType.RockerMan, CustomerType.EveNew],
        [RestaurantType.Pancakes] = [CustomerType.YoungGirl, CustomerType.EveNew, CustomerType.OldGuy, CustomerType.OliviaNew],
        [RestaurantType.France] = [CustomerType.OliviaNew, CustomerType.AfricanAmericanWomen, CustomerType.PoliceMan, CustomerType.Frank],
        [RestaurantType.Cakes] = [CustomerType.YoungGirl, CustomerType.OldGuy, CustomerType.AfricanAmericanWomen, CustomerType.RockerMan],
        [RestaurantType.OysterBar] = [CustomerType.SurfMan, CustomerType.OldGuy, CustomerType.AfricanAmericanWomen, CustomerType.PoliceMan],
        [RestaurantType.Croissant] = [CustomerType.EveNew, CustomerType.YoungGirl, CustomerType.OldGuy, CustomerType.PoliceMan],
        [RestaurantType.ParisAtNight] = [CustomerType.RockerMan, CustomerType.OliviaNew, CustomerType.Frank, CustomerType.PoliceMan],
        [RestaurantType.Chinese] = [CustomerType.Frank, CustomerType.OliviaNew, CustomerType.Firefighter, CustomerType.RockerMan],
        [RestaurantType.Japanese] = [CustomerType.OliviaNew, CustomerType.RockerMan, CustomerType.OldGuy, CustomerType.Firefighter],
        [RestaurantType.Ramen] = [CustomerType.RockerMan, CustomerType.Firefighter, CustomerType.YoungGirl, CustomerType.OliviaNew],
        [RestaurantType.Sushi] = [CustomerType.EveNew, CustomerType.OldGuy, CustomerType.SurfMan, CustomerType.OliviaNew],
        [RestaurantType.Donuts] = [CustomerType.PoliceMan, CustomerType.Frank, CustomerType.YoungGirl, CustomerType.Firefighter],
        [RestaurantType.Sausages] = [CustomerType.Frank, CustomerType.PoliceMan, CustomerType.SurfMan, CustomerType.Firefighter],
        [RestaurantType.FriedChicken] = [CustomerType.Frank, CustomerType.Firefighter, CustomerType.AfricanAmericanWomen, CustomerType.SurfMan],
        [RestaurantType.FishAndChips] = [CustomerType.OldGuy, CustomerType.RockerMan, CustomerType.PoliceMan, CustomerType.EveNew],
        [RestaurantType.Sandwich] = [CustomerType.PoliceMan, CustomerType.OliviaNew, CustomerType.RockerMan, CustomerType.EveNew],
        [RestaurantType.Lobster] = [CustomerType.OldGuy, CustomerType.Firefighter, CustomerType.OliviaNew, CustomerType.SurfMan],
        [RestaurantType.TurkishKebab] = [CustomerType.Frank, CustomerType.RockerMan, CustomerType.EveNew, CustomerType.AfricanAmericanWomen],
        [RestaurantType.AdanaKebab] = [CustomerType.OldGuy, CustomerType.RockerMan, CustomerType.AfricanAmericanWomen, CustomerType.Firefighter],
        [RestaurantType.TurkishSausagesAndEggs] = [CustomerType.YoungGirl, CustomerType.OldGuy, CustomerType.AfricanAmericanWomen, CustomerType.Frank],
        [RestaurantType.SafariLodge] = [CustomerType.OliviaNew, CustomerType.Frank, CustomerType.AfricanAmericanWomen, CustomerType.EveNew],
        [RestaurantType.Iskender] = [CustomerType.OldGuy, CustomerType.Firefighter, CustomerType.YoungGirl, CustomerType.AfricanAmericanWomen],
        [RestaurantType.AfricanFishBay] = [CustomerType.SurfMan, CustomerType.AfricanAmericanWomen, CustomerType.YoungGirl, CustomerType.Firefighter],
        [RestaurantType.ZanzibarRestaurant] = [CustomerType.SurfMan, CustomerType.AfricanAmericanWomen, CustomerType.YoungGirl, CustomerType.OliviaNew],
        [RestaurantType.KingCrab] = [CustomerType.OldGuy, CustomerType.SurfMan, CustomerType.PoliceMan, CustomerType.RockerMan],
        [RestaurantType.BunnyChow] = [CustomerType.AfricanAmericanWomen, CustomerType.PoliceMan, CustomerType.EveNew, CustomerType.OliviaNew],
    };

    /// <summary>
    /// Returns null when the type has no design in All; LevelOffset then counts zero levels for it
    /// and the sheet methods return a sheet without rows.
    /// </summary>
    public static RestaurantDesign? Find(RestaurantType type) => All.FirstOrDefault(r => r.Type == type);

    /// <summary>Global number of the restaurant's first level minus one.</summary>
    public static int LevelOffset(RestaurantType type)
    {
        var offset = 0;
        // The sum follows GameConfig.RestaurantOrder, not All. If the restaurants ahead of this
        // one have 30 and 25 levels, the offset is 55 and its first level is global number 56.
        foreach (var r in GameConfig.RestaurantOrder)
        {
            if (r == type) return offset;
            offset += Find(r)?.Levels.Length ?? 0;
        }
        // Reached only when the type is missing from the order; the result is then the level count
        // of all the ordered restaurants together.
        return offset;
    }

    public static Sheet Dishes()
    {
        var sheet = new Sheet("Dishes_DEV10!A2:Z600");
        // Ids run on across restaurants, so they depend on the order of All and of each Dishes
        // array: a dish inserted in the middle shifts the id of every dish after it.
        var id = 1;
        foreach (var r in All)
        {
            foreach (var dish in r.Dishes) sheet.Row([id++, dish.Name, .. dish.Ingredients.Select(i => (object?)i.ToString())]);
        }
        return sheet;
    }

    /// <summary>The customers of every level, drawn from the dishes introduced so far; a level's new dish comes first.</summary>
    public static List<(int Level, DishDesign[] Dishes)> Customers(RestaurantDesign r)
    {
        var result = new List<(int, DishDesign[])>();
        for (var n = 1; n <= r.Levels.Length; n++)
        {
            var level = r.Levels[n - 1];
            // The menu only grows with the level number. Some food dish has to be on it by level
            // 1, because a draw from an empty food pool would divide by zero in Next.
            var menu = r.Dishes.Where(d => d.IntroLevel <= n).ToArray();
            var food = menu.Where(d => !IsDrink(d)).ToArray();
            var drinks = menu.Where(IsDrink).ToArray();
            var fresh = r.Dishes.Where(d => d.IntroLevel == n).ToList();
            // Each level gets its own seed, so adding guests to one level leaves the draws of the
            // others alone. Seeds stay distinct while a restaurant has fewer than 1000 levels. The
            // enum's number is part of the seed, so renumbering RestaurantType changes the orders.
            var random = new Lcg((int)r.Type * 1000 + n);
            for (var c = 0; c < CustomerCount(level); c++)
            {
                var order = new List<DishDesign>();
                // Gives 1 up to the smaller of the two limits, so MaxDishes must be at least 1.
                // The draw comes before the new dish is added, which therefore fills one of the
                // counted places and never makes the order longer.
                var count = 1 + random.Next(Math.Min(level.MaxDishes, CustomerRestaurantInfo.kMaxDishes));
                // Guests 0, 3, 6 and so on start with a new dish, taking turns when a level
                // introduces several: with two, guests 0 and 6 get the first and guests 3 and 9
                // the second.
                if (fresh.Count > 0 && c % 3 == 0) order.Add(fresh[(c / 3) % fresh.Count]);
                while (order.Count < count)
                {
                    // At most one drink per customer, and only when the menu has one.
                    var wantDrink = drinks.Length > 0 && !order.Any(IsDrink) && random.Next(4) == 0;
                    // A place becomes a drink one time in four. When the menu has no drink or the
                    // order already holds one, the test stops before its random draw, so editing
                    // these conditions shifts every later draw of the level. The same food may
                    // come up twice in one order.
                    var pool = wantDrink ? drinks : food;
                    order.Add(pool[random.Next(pool.Length)]);
                }
                result.Add((n, order.ToArray()));
            }
        }
        return result;
    }

    /// <summary>
    /// A timer level lists a guest for every gap between arrivals in its time: guests keep coming as
    /// long as the clock runs, so a list built on a slower pace repeats, and its target falls short of
    /// what a kitchen that keeps up earns.
    /// </summary>
    public static int CustomerCount(LevelDesign level) =>
        level.Objective == DurationObjectiveType.Customers ? level.Amount : Math.Max(4, (int)Math.Round(level.Amount / level.Delay));

    public static Sheet CustomerSheet(RestaurantType type)
    {
        var sheet = new Sheet($"Customers_{type}!A2:Z3000");
        var r = Find(type);
        if (r == null) return sheet;
        // Throws when a restaurant with a design has no entry in Characters, so a new restaurant
        // needs both.
        var crowd = Characters[type];
        // Never reset between levels, so the crowd keeps rotating: after a first level of 10
        // guests and a crowd of four, the next level opens with the third character (10 % 4 = 2).
        var i = 0;
        foreach (var (level, dishes) in Customers(r))
        {
            sheet.Row([level, crowd[i++ % crowd.Length].ToString(), .. dishes.Select(d => (object?)d.Name)]);
        }
        return sheet;
    }

    public static Sheet LevelSheet(RestaurantType type)
    {
        var sheet = new Sheet($"{type}!B2:Z500");
        var r = Find(type);
        if (r == null) return sheet;
        // Drawn afresh here, yet equal to the rows of CustomerSheet because the seeds are fixed;
        // the goals thus match the guests who come.
        var customers = Customers(r);
        for (var n = 1; n <= r.Levels.Length; n++)
        {
            var level = r.Levels[n - 1];
            var orders = customers.Where(c => c.Level == n).Select(c => c.Dishes).ToArray();
            var goal = GoalValue(r, level, orders);
            var duel = level.Difficulty == DifficultyType.Darkchef;
            // Cells are read by position, so the duel cells stay in place as nulls on other
            // levels. The first stepped value falls from 6 to 3 as n passes 8, 16 and 24, then
            // holds. The second is 0 for a coin goal, otherwise 4 plus one for every six levels.
            // The duel pair brackets the goal, rounded outwards: a goal of 55 gives 49 and 61.
            object?[] cells =
            [
                level.Amount, goal, level.Patience, level.Difficulty.ToString(), level.Delay, level.Boost,
                Math.Max(3, 6 - n / 8), level.Goal == MainGoalType.Coins ? 0 : 4 + n / 6, n == 1 ? 2.5f : 1.5f, level.Gems,
                duel ? (int)(goal * 0.9) : null, duel ? (int)Math.Ceiling(goal * 1.1) : null, duel ? 4 : null, duel ? 6f : null, duel ? 4f : null,
                level.Objective.ToString(), level.Goal.ToString(), level.Secondary.ToString(),
            ];
            // A row without a chest or a key stops at its goals, as the loader reads absent chest cells as none.
            if (level.Chest != 0 || level.Key != 0) cells = [.. cells, level.Chest, level.ChestGroup, level.ChestGems, level.Key];
            sheet.Row(cells);
        }
        return sheet;
    }

    /// <summary>
    /// Sets the goal as a share of what the level's guests order, so it needs the very orders that
    /// go into the customer sheet.
    /// </summary>
    private static int GoalValue(RestaurantDesign r, LevelDesign level, DishDesign[][] orders)
    {
        // Target scales whichever share the difficulty picks, as the multiplication applies to the
        // result of the whole switch.
        var share = level.Difficulty switch
        {
            DifficultyType.Hard => 0.8,
            DifficultyType.VeryHard => 0.88,
            DifficultyType.Darkchef => 0.75,
            _ => 0.7,
        } * level.Target;
        // Coins round down to a multiple of 5 with a floor of 10: orders worth 233 at a share of
        // 0.7 give 163, then 160. Dishes and guests round up, with the share moved by 0.05 up and
        // 0.1 down: at 0.7, 30 dishes give 23 and 14 guests give 9.
        return level.Goal switch
        {
            MainGoalType.Coins => Math.Max(10, (int)(orders.Sum(o => o.Sum(d => DishPrice(r, d))) * share) / 5 * 5),
            MainGoalType.Dishes => (int)Math.Ceiling(orders.Sum(o => o.Length) * (share + 0.05)),
            _ => (int)Math.Ceiling(orders.Length * (share - 0.1)),
        };
    }

    /// <summary>A dish earns the first-level price of each ingredient's food, topping or drink item.</summary>
    public static int DishPrice(RestaurantDesign r, DishDesign dish) =>
        dish.Ingredients.Sum(i => KitchenToolNeeds.For(i).Sum(item => r.Shop.FirstOrDefault(s => s.Item == item)?.BasePrice ?? 0));

    /// <summary>
    /// The name alone decides, with case respected; ingredients and HasDrinks play no part.
    /// Renaming a dish can move it between the food and drink pools and so change the drawn orders.
    /// </summary>
    public static bool IsDrink(DishDesign dish) => dish.Name.Contains(DishInfo.kDrinkTag, StringComparison.Ordinal);

    /// <summary>A small deterministic generator so the built content is the same on every run.</summary>
    private sealed class Lcg(int seed)
    {
        /// <summary>
        /// The arithmetic relies on uint wrapping at 32 bits. Changing a constant here or in Next
        /// redraws the orders of every restaurant, and the goals with them.
        /// </summary>
        private uint _state = (uint)seed * 2654435761u + 12345u;

        /// <summary>
        /// Returns 0 to bound - 1 and advances the state by one step; a bound of zero throws.
        /// </summary>
        public int Next(int bound)
        {
            _state = _state * 1664525u + 1013904223u;
            // The low bits of such a generator repeat in short cycles, so the lowest eight are
            // dropped. Without the shift, Next(4) would run through the same four values over and
            // over.
            return (int)((_state >> 8) % (uint)bound);
        }
    }
}
