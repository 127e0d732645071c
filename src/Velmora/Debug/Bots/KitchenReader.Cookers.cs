using Velmora.Data;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Cookers.Variants;
using Velmora.Level.Tools.Pizza;
using Velmora.Level.Tools.Raw;
using Velmora.Level.Tools.Trays;

namespace Velmora.Debug.Bots;

// The pans, the ovens and what fills them: crates, trays that feed a grill, pans that start themselves.
public static partial class KitchenReader
{
    private sealed record BoundFoods(KitchenType Kitchen, BaseCookerFoodView[] Foods);

    // The tools that bind the food pictures of a kitchen's pans (by pan) and the kitchen those pans are in.
    private static BoundFoods? FoodsOf(ToolView view) => view switch
    {
        UniversalRawMainFoodLogic1View universal => new(universal.CookerKitchen, universal.Foods),
        RawKebabFoodLogic1View kebab => new(kebab.CookerKitchen, kebab.Foods),
        RawMainFoodLogic1View raw => new(raw.Kitchen, raw.Foods),
        TrayWithCookerView tray => new(tray.CookerKitchen, tray.CookerFoods),
        TapStartCookerViewBase pan => new(pan.Kitchen, pan.Foods),
        AutoTrayCookerToolView batch => new(batch.Kitchen, batch.Foods),
        CookerPizzaView ovens => new(ovens.Kitchen, ovens.CookerFoodViews),
        _ => null,
    };

    private static bool ReadCookers(ShownKitchen shown, ToolView view, Dictionary<KitchenType, BaseCookerFoodView[]> panFoods, IReadOnlyList<ToolView> views)
    {
        switch (view)
        {
            case CookerPizzaView ovens:
                for (int i = 0; i < ovens.SrCookers.Length; i++)
                    if (IsShown(ovens.SrCookers[i]))
                        shown.Pans.Add(new ShownPan(ovens.SrCookers[i], Ingredient.None, Look(i < ovens.CookerFoodViews.Length ? ovens.CookerFoodViews[i] : null),
                            ovens.Kitchen, ovens.Kitchen, Serves: true));
                return true;
            case PanCookerViewBase cooker:
            {
                var foods = panFoods.GetValueOrDefault(cooker.Kitchen) ?? Array.Empty<BaseCookerFoodView>();
                var plates = cooker is CookerTool1WithExternalSpotsView external ? external.SpotsKitchen : cooker.Kitchen;
                for (int i = 0; i < cooker.SrCookers.Length; i++)
                {
                    if (!IsShown(cooker.SrCookers[i])) continue;
                    var food = i < foods.Length ? foods[i] : null;
                    shown.Pans.Add(new ShownPan(cooker.SrCookers[i], FoodOn(food, cooker.Ingredient), Look(food), cooker.Kitchen, plates));
                }
                // A pan that is its own raw source starts on a tap while empty.
                if (cooker is TapStartCookerViewBase && cooker.SrCookers.Length > 0 && IsShown(cooker.SrCookers[0]))
                    shown.Crates.Add(new ShownCrate(cooker.SrCookers[0], cooker.Ingredient, cooker.Kitchen));
                return true;
            }
            case UniversalRawMainFoodLogic1View universal:
                if (IsShown(universal.SrClickableArea)) shown.Crates.Add(new ShownCrate(universal.SrClickableArea!, universal.Ingredient, universal.CookerKitchen));
                return true;
            case RawKebabFoodLogic1View kebab:
                if (IsShown(kebab.SrClickableArea)) shown.Crates.Add(new ShownCrate(kebab.SrClickableArea!, kebab.Ingredient, kebab.CookerKitchen));
                return true;
            case RawMainFoodLogic1View raw:
                if (IsShown(raw.SrClickableArea)) shown.Crates.Add(new ShownCrate(raw.SrClickableArea!, raw.Ingredient, raw.Kitchen));
                return true;
            case TrayWithCookerView tray:
            {
                if (!IsShown(tray.SrTray)) return true;
                bool stocked = tray.GoIngredients.Any(IsShown);
                // An empty tray is filled from the raw crate of its own kitchen.
                var restock = views.OfType<RawTrayFoodViewBase>()
                    .FirstOrDefault(r => r.Kitchen == tray.Kitchen && r.Ingredient == tray.Ingredient && IsShown(r.SrClickableArea))?.SrClickableArea;
                shown.Crates.Add(new ShownCrate(tray.SrTray!, tray.Ingredient, tray.CookerKitchen, stocked, restock));
                return true;
            }
            default:
                return false;
        }
    }
}
