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
    /// <summary>The plate shows some of the dish's layers and nothing else (each ingredient lies on a dish once; tools that sort the plate may take them out of the dish's order).</summary>
    public bool IsPartOf(Ingredient[] dish) => Layers.Count < dish.Length && Layers.IsSubsetOf(dish);

    /// <summary>The plate shows the dish's first layers, bottom up, so the rest can go on top in the dish's order.</summary>
    public bool IsStartOf(Ingredient[] dish) => Layers.Count <= dish.Length && dish.Take(Layers.Count).All(Layers.Contains);

    public bool Holds(Ingredient[] dish) => Layers.Count > 0 && Layers.SetEquals(dish);
}
