using Velmora.Data;
using Velmora.Engine;

namespace Velmora.Debug.Bots;

/// <summary>
/// Plays a kitchen from what the screen shows, one tap per decision: serve a finished plate,
/// hand over a ready drink, move fried food to a plate, top the plate of the most urgent dish,
/// keep the cookers filled. Its strategy names the objects; taps go through <see cref="BotPointer"/>.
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

        // Dishes built on plates: each claims its furthest-started plate (or a bare one) and asks for its next layer.
        var plated = asked.Where(d => d.Length > 0 && !(d.Length == 1 && d[0] == s.Drink)).ToList();
        var claimed = new HashSet<int>();
        foreach (var dish in plated)
        {
            int plate = Enumerable.Range(0, plates.Length)
                .Where(p => !claimed.Contains(p) && (plates[p].Count == 0 || (IsStartOf(plates[p], dish) && plates[p].Count < dish.Length)))
                .OrderByDescending(p => plates[p].Count).DefaultIfEmpty(-1).First();
            if (plate < 0) continue;
            claimed.Add(plate);
            var next = dish[plates[plate].Count];
            if (s.Toppings.TryGetValue(next, out var topping)) return Tap(topping, 0);
            if (next == s.Cooked && FriedCooker(s.CookerFormat, s.CookerFoodFormat, s.Cookers) is { } c) return Tap(s.CookerFormat, c);
            if (s.SideCookers > 0 && next == s.SideCooked && FriedCooker(s.SideCookerFormat, s.SideCookerFoodFormat, s.SideCookers) is { } sc)
                return Tap(s.SideCookerFormat, sc);
        }

        if (NeedsCooking(plated, plates, s.Cooked, s.CookerFoodFormat, s.Cookers)) return Tap(s.RawSource, 0);
        if (s.SideCookers > 0 && NeedsCooking(plated, plates, s.SideCooked, s.SideCookerFoodFormat, s.SideCookers)) return Tap(s.SideRawSource, 0);
        return false;
    }

    private int? FriedCooker(string format, string foodFormat, int count)
    {
        for (int c = 1; c <= count; c++)
            if (_screen.CookerFood(foodFormat, c) == "Fried") return c;
        return null;
    }

    // More asked dishes want this food than plates and cookers already hold, and a cooker stands free.
    private bool NeedsCooking(List<Ingredient[]> plated, HashSet<Ingredient>[] plates, Ingredient food, string foodFormat, int count)
    {
        var cookers = Enumerable.Range(1, count).Select(c => _screen.CookerFood(foodFormat, c)).ToArray();
        int wanted = plated.Count(d => d.Contains(food));
        int held = plates.Count(p => p.Contains(food)) + cookers.Count(f => f is "Raw" or "Fried");
        return held < wanted && cookers.Any(f => f == null);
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
