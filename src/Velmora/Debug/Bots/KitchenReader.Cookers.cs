using Velmora.Data;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Composable;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Cookers.Variants;
using Velmora.Level.Tools.Drinks;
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
        ComposableCookerView composed => new(composed.Kitchen, composed.CookerFoodViews),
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
                var restock = stocked ? null : TrayRestock(tray.Kitchen, tray.Ingredient, views);
                shown.Crates.Add(new ShownCrate(tray.SrTray!, tray.Ingredient, tray.CookerKitchen, stocked, restock));
                return true;
            }
            case DrinkMakerWithSpotsLogic1View pourer:
            {
                // A machine that pours straight onto plates and starts again when a plate is cleared: it needs
                // no tap, but its plates are the drink's to claim.
                if (!IsShown(pourer.SrMachine)) return true;
                var look = IsWorking(pourer.DrinkMaker) ? PanLook.Cooking : PanLook.Empty;
                shown.Pans.Add(new ShownPan(pourer.SrMachine!, pourer.Ingredient, look, pourer.Kitchen, pourer.Kitchen));
                return true;
            }
            case ComposableCookerView composed:
                ReadComposableCooker(shown, composed);
                return true;
            default:
                return false;
        }
    }

    // A composable cooker's pans hand done food to plates of its output kitchen; fed by a tap on its input
    // (a tap or garnish input) or by other tools that output into it. A cooker feeding trays or another cooker
    // is read by what it fills.
    private static void ReadComposableCooker(ShownKitchen shown, ComposableCookerView composed)
    {
        if (composed.InputType != InputType.External && IsShown(composed.SrInput))
            shown.Crates.Add(new ShownCrate(composed.SrInput!, composed.Ingredient, composed.Kitchen));
        if (composed.OutputType != OutputType.Spot) return;
        for (int i = 0; i < composed.SrCookers.Length; i++)
        {
            if (!IsShown(composed.SrCookers[i])) continue;
            var food = i < composed.CookerFoodViews.Length ? composed.CookerFoodViews[i] : null;
            shown.Pans.Add(new ShownPan(composed.SrCookers[i], FoodOn(food, composed.Ingredient), Look(food), composed.Kitchen, composed.OutputKitchen));
        }
    }
}
