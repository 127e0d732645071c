using Velmora.Data;
using Velmora.Engine;

namespace Velmora.Debug.Bots;

/// <summary>
/// Plays a kitchen from what the screen shows, one tap per decision: serve a finished plate,
/// hand over a ready drink, move fried food to a plate before it burns, start the pans the asked
/// dishes need (no more loads than plates to take them), then top the plate of the most urgent dish. Its strategy names the objects; taps go through <see cref="BotPointer"/>.
/// </summary>
public sealed class PlayBot
{
    private readonly EngineRuntime _runtime;
    private readonly BotStrategy _strategy;
    private readonly BotPointer _pointer;
    private readonly KitchenScreen _screen;

    public PlayBot(EngineRuntime runtime, BotStrategy strategy, BotPointer pointer)
    {
        _runtime = runtime;
        _strategy = strategy;
        _pointer = pointer;
        _screen = new KitchenScreen(runtime, strategy);
    }

    /// <summary>The paths tapped so far, in order.</summary>
    public List<string> Taps { get; } = new();

    /// <summary>Chooses and asks for the next tap; false when nothing is worth tapping now.</summary>
    public bool Decide()
    {
        if (_pointer.IsBusy || !_screen.IsShown) return false;
        var asked = _screen.AskedDishes();
        if (asked.Count == 0) return false;
        var s = _strategy;
        // Only the plates on the counter count: the rest stay hidden until the shop adds them.
        var numbers = Enumerable.Range(1, s.Plates).Where(_screen.PlateShown).ToArray();
        var plates = numbers.Select(_screen.PlateLayers).ToArray();

        for (int p = 0; p < plates.Length; p++)
            if (plates[p].Count > 0 && asked.Any(d => plates[p].SetEquals(d))) return Tap(s.PlateFormat, numbers[p]);

        if (asked.Any(d => d.Length == 1 && d[0] == s.Drink))
            for (int g = 1; g <= s.Drinks; g++)
                if (_screen.DrinkReady(g)) return Tap(s.DrinkFormat, g);

        var plated = asked.Where(d => d.Length > 0 && !(d.Length == 1 && d[0] == s.Drink)).ToList();
        // Only the pans on the table count: a raw load tapped for a pan the kitchen does not own yet goes nowhere.
        var cookers = Enumerable.Range(1, s.Cookers).Where(c => _screen.CookerShown(s.CookerFormat, c))
            .Select(c => _screen.CookerFood(s.CookerFoodFormat, c)).ToArray();
        var sides = Enumerable.Range(1, s.SideCookers).Where(c => _screen.CookerShown(s.SideCookerFormat, c))
            .Select(c => _screen.CookerFood(s.SideCookerFoodFormat, c)).ToArray();
        int bare = plates.Count(p => p.Count == 0);
        // The main food lands on a bare plate, or in some kitchens on a plate showing only its base layer.
        int takeMain = s.CookedOn == Ingredient.None ? bare : plates.Count(p => p.Count == 1 && p.Contains(s.CookedOn));

        // Cooked food leaves the pan as soon as a plate takes it: food left there burns.
        if (takeMain > 0 && FriedCooker(s.CookerFoodFormat, s.Cookers) is { } c) return Tap(s.CookerFormat, c);
        if (bare > 0 && s.SideCookers > 0 && FriedCooker(s.SideCookerFoodFormat, s.SideCookers) is { } sc) return Tap(s.SideCookerFormat, sc);

        // The pans take longest, so they start before any topping, but never with more loads than plates
        // to take them: a load with nowhere to go would burn. Side food and a base layer both need bare plates.
        int mainLoads = cookers.Count(f => f is "Raw" or "Fried");
        int sideLoads = sides.Count(f => f is "Raw" or "Fried");
        int free = s.CookedOn == Ingredient.None ? bare - mainLoads - sideLoads : bare - sideLoads - Math.Max(0, mainLoads - takeMain);
        bool mainRoom = s.CookedOn == Ingredient.None ? free > 0 : mainLoads < takeMain || free > 0;
        // Cooked food waiting for its base gets the base first.
        if (s.CookedOn != Ingredient.None && takeMain == 0 && bare > sideLoads && FriedCooker(s.CookerFoodFormat, s.Cookers) != null
            && s.Toppings.TryGetValue(s.CookedOn, out var baseLayer))
            return Tap(baseLayer, 0);
        foreach (var dish in plated)
        {
            if (mainRoom && dish.Contains(s.Cooked) && Wants(plated, plates, s.Cooked, cookers)) return Tap(s.RawSource, 0);
            if (free > 0 && s.SideCookers > 0 && dish.Contains(s.SideCooked) && Wants(plated, plates, s.SideCooked, sides))
                return Tap(s.SideRawSource, 0);
        }

        // Dishes built on plates: each claims its furthest-started plate (or a bare one) and asks for its next layer.
        var claimed = new HashSet<int>();
        foreach (var dish in plated)
        {
            int plate = Enumerable.Range(0, plates.Length)
                .Where(p => !claimed.Contains(p) && (plates[p].Count == 0 || (IsStartOf(plates[p], dish) && plates[p].Count < dish.Length)))
                .OrderByDescending(p => plates[p].Count).DefaultIfEmpty(-1).First();
            if (plate < 0) continue;
            claimed.Add(plate);
            var next = dish[plates[plate].Count];
            // A base layer takes a bare plate the side food in the pans is counting on.
            if (plates[plate].Count == 0 && bare <= sideLoads) continue;
            if (s.Toppings.TryGetValue(next, out var topping)) return Tap(topping, 0);
        }
        return false;
    }

    private int? FriedCooker(string foodFormat, int count)
    {
        for (int c = 1; c <= count; c++)
            if (_screen.CookerFood(foodFormat, c) == "Fried") return c;
        return null;
    }

    // More asked dishes want this food than plates and pans already hold, and a pan stands free.
    private static bool Wants(List<Ingredient[]> plated, HashSet<Ingredient>[] plates, Ingredient food, string?[] pans)
    {
        int wanted = plated.Count(d => d.Contains(food));
        int held = plates.Count(p => p.Contains(food)) + pans.Count(f => f is "Raw" or "Fried");
        return held < wanted && pans.Any(f => f == null);
    }

    // The plate shows exactly the first layers of the dish (each ingredient lies on a dish once).
    private static bool IsStartOf(HashSet<Ingredient> plate, Ingredient[] dish) =>
        plate.Count > 0 && plate.Count <= dish.Length && plate.SetEquals(dish.Take(plate.Count));

    private bool Tap(string format, int n)
    {
        var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, n);
        if (!_pointer.Tap(_runtime, path)) return false;
        Taps.Add(path);
        return true;
    }
}
