using Velmora.Data;
using Velmora.Engine.Rendering;

namespace Velmora.Debug.Bots;

/// <summary>
/// A place a dish is built on, as drawn: its renderer, its kitchen and the ingredients whose
/// pictures lie on it. A plate serves its dish on a tap; a pizza peel instead
/// (<paramref name="SendsToOven"/>) slides its dish into the first empty oven of its kitchen.
/// </summary>
public sealed record ShownPlate(Renderer Tap, KitchenType Kitchen, IReadOnlySet<Ingredient> Layers, bool SendsToOven = false)
{
    /// <summary>The plate shows exactly the first layers of the dish (each ingredient lies on a dish once).</summary>
    public bool IsStartOf(Ingredient[] dish) =>
        Layers.Count < dish.Length && Layers.SetEquals(dish.Take(Layers.Count));

    public bool Holds(Ingredient[] dish) => Layers.Count > 0 && Layers.SetEquals(dish);
}
