using Velmora.Data;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Tools.Trays;

namespace Velmora.Level.Tools.Cookers.Variants;

/// <summary>Hands a cooked load to the empty trays of a kitchen.</summary>
public static class TrayServing
{
    /// <summary>
    /// Offers the food to every empty tray of <paramref name="kitchen"/>, in order, raising the
    /// collect event for each tray that took it. The pan is emptied only when some tray took
    /// the food: a tray made for another ingredient refuses it, and the load must not vanish.
    /// </summary>
    public static bool FillEmptyTrays(GameManager gameManager, Kitchen kitchen, BaseCookerModel pan, Ingredient food)
    {
        var trays = kitchen.Trays;
        if (trays == null) return false;
        bool taken = false;
        for (int j = 0; j < trays.Length; j++)
        {
            if (trays[j] is not TrayModel { IsEmpty: true } tray || !tray.AddIngredient(food)) continue;
            if (!taken) gameManager.AudioStrategy?.PlayClickType();
            taken = true;
            gameManager.FireCollectIngredient(food, j);
        }
        if (taken) pan.RemoveFood();
        return taken;
    }
}
