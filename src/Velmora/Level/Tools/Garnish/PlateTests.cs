using Velmora.Data;
using Velmora.Level.Models;

namespace Velmora.Level.Tools.Garnish;

/// <summary>The plate tests garnish-like tools combine: linked top, garnish absent, required present, incompatible absent.</summary>
public static class PlateTests
{
    public static bool Fits(SpotModel plate, Ingredient garnish, ISet<Ingredient> linked, Ingredient[]? required, Ingredient[]? incompatible = null)
    {
        if (!linked.Contains(plate.LastIngredient) || plate.Contains(garnish)) return false;
        if (required != null && !required.All(plate.Contains)) return false;
        return incompatible == null || !incompatible.Any(plate.Contains);
    }
}
