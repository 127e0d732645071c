using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Garnish;
using Velmora.Level.Tools.Pizza;
using Velmora.Level.Tools.Raw;
using Velmora.Level.Tools.Trays;

namespace Velmora.Debug.Bots;

// The tools that lay their ingredient on a plate at once: garnish bowls, the dough box, trays.
public static partial class KitchenReader
{
    private static bool ReadSupplies(ShownKitchen shown, ToolView view, IReadOnlyList<ToolView> views)
    {
        switch (view)
        {
            case GarnishLogic5View topping:
                AddSupply(shown, topping.ClickableAreaOverride ?? topping.SrClickableArea, topping.Ingredient, topping.Kitchen);
                return true;
            case GarnishLogic2View garnish:
                AddSupply(shown, garnish.SrClickableArea, garnish.Ingredient, garnish.Kitchen);
                return true;
            case GarnishLogic1View garnish:
                AddSupply(shown, garnish.SrClickableArea, garnish.Ingredient, garnish.Kitchen);
                return true;
            case RawPizzaView dough:
                AddSupply(shown, dough.SrClickableArea, dough.Ingredient, dough.Kitchen);
                return true;
            case TrayView tray:
                if (!IsShown(tray.SrTray)) return true;
                if (tray.GoIngredients.Any(IsShown)) shown.Supplies.Add(new ShownSupply(tray.SrTray!, tray.Ingredient, tray.SpotsKitchen));
                else if (TrayRestock(tray, views) is { } restock) shown.Supplies.Add(new ShownSupply(restock, tray.Ingredient, tray.SpotsKitchen, Stocked: false));
                return true;
            default:
                return false;
        }
    }

    private static void AddSupply(ShownKitchen shown, Renderer? tap, Ingredient ingredient, KitchenType kitchen)
    {
        if (IsShown(tap)) shown.Supplies.Add(new ShownSupply(tap!, ingredient, kitchen));
    }

    // What fills an empty tray: the raw crate of its kitchen, or a batch cooker making its food, tapped
    // to start while empty and to hand out its batch once done (not while it cooks).
    private static Renderer? TrayRestock(TrayView tray, IReadOnlyList<ToolView> views)
    {
        foreach (var raw in views.OfType<RawTrayFoodViewBase>())
            if (raw.Kitchen == tray.Kitchen && raw.Ingredient == tray.Ingredient && IsShown(raw.SrClickableArea)) return raw.SrClickableArea;
        foreach (var batch in views.OfType<AutoTrayCookerToolView>())
        {
            if (!IsShown(batch.SceneObject) || !batch.PlateFoodGroups.Any(g => g.Ingredient == tray.Ingredient && g.KitchenType == tray.Kitchen)) continue;
            for (int i = 0; i < batch.SrCookers.Length; i++)
            {
                if (!IsShown(batch.SrCookers[i])) continue;
                var look = Look(i < batch.Foods.Length ? batch.Foods[i] : null);
                if (look == PanLook.Done || (look == PanLook.Empty && batch.CanClickToStartCooking)) return batch.SrCookers[i];
            }
        }
        return null;
    }
}
