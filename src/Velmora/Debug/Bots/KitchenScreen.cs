using Velmora.Data;
using Velmora.Engine;
using Velmora.Engine.Scenes;
using Velmora.Level.Orders;

namespace Velmora.Debug.Bots;

/// <summary>
/// What a player sees of a kitchen, read from the scene: the dishes the order bubbles still ask
/// for (most urgent first), the food shown on each cooker, the layers shown on each plate and
/// which drinks stand ready. It never asks the level itself.
/// </summary>
public sealed class KitchenScreen
{
    private readonly EngineRuntime _runtime;
    private readonly BotStrategy _strategy;

    public KitchenScreen(EngineRuntime runtime, BotStrategy strategy)
    {
        _runtime = runtime;
        _strategy = strategy;
    }

    /// <summary>The asked dishes (bottom layer first) of the shown bubbles, the one with the shortest patience first.</summary>
    public List<Ingredient[]> AskedDishes()
    {
        var level = ShownObject.Find(_runtime, "Level");
        var asked = new List<(float Patience, Ingredient[] Dish)>();
        if (level == null) return new List<Ingredient[]>();
        foreach (var bubble in level.GetComponentsInChildren<OrderView>())
        {
            if (!bubble.SceneObject.ActiveInHierarchy || bubble.Model is not { } shown) continue;
            var dishes = shown.Info_Dishes;
            for (int d = 0; d < dishes.Length; d++)
                if (!shown.CompletedDishes[d] && !shown.PendingServeDishes[d]) asked.Add((shown.Duration, dishes[d].Ingredients));
        }
        return asked.OrderBy(a => a.Patience).Select(a => a.Dish).ToList();
    }

    /// <summary>The look of the food on cooker <paramref name="n"/> (1-based): "Raw", "Fried", "Burnt", or null when empty.</summary>
    public string? CookerFood(int n) => CookerFood(_strategy.CookerFoodFormat, n);

    /// <summary>The look of the food at the cooker path format <paramref name="foodFormat"/> for cooker <paramref name="n"/> (1-based).</summary>
    public string? CookerFood(string foodFormat, int n)
    {
        var food = Find(foodFormat, n);
        if (food is not { ActiveInHierarchy: true }) return null;
        foreach (var look in new[] { "Burnt", "Fried", "Raw" })
            if (food.Find(look) is { ActiveSelf: true }) return look;
        return null;
    }

    /// <summary>The ingredients plate <paramref name="n"/> (1-based) shows; empty for a bare plate.</summary>
    public HashSet<Ingredient> PlateLayers(int n)
    {
        var shown = new HashSet<Ingredient>();
        var plate = Find(_strategy.PlateFormat, n);
        if (plate is not { ActiveInHierarchy: true }) return shown;
        foreach (var (ingredient, layer) in _strategy.PlateLayers)
            if (plate.Find(layer) is { ActiveSelf: true }) shown.Add(ingredient);
        return shown;
    }

    /// <summary>Whether plate <paramref name="n"/> (1-based) stands on the counter; a kitchen owns fewer plates before the shop adds more.</summary>
    public bool PlateShown(int n) => Find(_strategy.PlateFormat, n) is { ActiveInHierarchy: true };

    /// <summary>
    /// Whether cooker <paramref name="n"/> (1-based) of the cooker path format stands on the table; a
    /// kitchen owns fewer pans than its tool has room for until the shop adds them.
    /// </summary>
    public bool CookerShown(string cookerFormat, int n) => Find(cookerFormat, n) is { ActiveInHierarchy: true };

    /// <summary>Whether ready drink <paramref name="n"/> (1-based) stands on the tray.</summary>
    public bool DrinkReady(int n) => Find(_strategy.DrinkFormat, n) is { ActiveInHierarchy: true };

    /// <summary>Whether the restaurant's kitchen is on screen at all.</summary>
    public bool IsShown => Find(_strategy.RawSource, 0) is { ActiveInHierarchy: true };

    private SceneObject? Find(string format, int n) => ShownObject.Find(_runtime, string.Format(System.Globalization.CultureInfo.InvariantCulture, format, n));
}
