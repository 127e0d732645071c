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
        var plates = Enumerable.Range(1, s.Plates).Select(_screen.PlateLayers).ToArray();

        for (int p = 0; p < plates.Length; p++)
            if (plates[p].Count > 0 && asked.Any(d => plates[p].SetEquals(d))) return Tap(s.PlateFormat, p + 1);

        if (asked.Any(d => d.Length == 1 && d[0] == s.Drink))
            for (int g = 1; g <= s.Drinks; g++)
                if (_screen.DrinkReady(g)) return Tap(s.DrinkFormat, g);

        var plated = asked.Where(d => d.Length > 0 && d[0] == s.Cooked).ToList();
        int onPlates = plates.Count(p => p.Contains(s.Cooked));
        bool freePlate = plates.Any(p => p.Count == 0);
        for (int c = 1; c <= s.Cookers; c++)
            if (_screen.CookerFood(c) == "Fried" && onPlates < plated.Count && freePlate) return Tap(s.CookerFormat, c);

        foreach (var dish in plated)
        {
            var plate = plates.Where(p => IsStartOf(p, dish) && p.Count < dish.Length).OrderByDescending(p => p.Count).FirstOrDefault();
            if (plate == null) continue;
            if (s.Toppings.TryGetValue(dish[plate.Count], out var topping)) return Tap(topping, 0);
            break;
        }

        var cookers = Enumerable.Range(1, s.Cookers).Select(_screen.CookerFood).ToArray();
        int cooking = cookers.Count(f => f is "Raw" or "Fried");
        if (onPlates + cooking < plated.Count && cookers.Any(f => f == null)) return Tap(s.RawSource, 0);
        return false;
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
