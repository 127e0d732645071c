/*
 * Turns one tool view at a time into places the bot can tap for food, adding them to the supplies
 * or crates of the ShownKitchen being filled. Read calls ReadSupplies for a shown view that the
 * plate and cooker readers have not claimed, and a false result hands the view on to ReadServings.
 * Simple tools go through AddSupply, while preparation boards, trays and bread boards first work
 * out whether food is ready or must be started. An empty tray has no food to give, so TrayRestock
 * searches the whole view list for another tool to tap in its place. Nothing is kept between
 * calls, so the answer follows what is drawn at that moment.
 */
using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Composable;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Garnish;
using Velmora.Level.Tools.Pizza;
using Velmora.Level.Tools.Raw;
using Velmora.Level.Tools.Trays;

namespace Velmora.Debug.Bots;

// The tools that lay their ingredient on a plate at once: garnish bowls, the dough box, trays.
public static partial class KitchenReader
{
    /// <summary>
    /// True means the view's kind was recognised, not that something was added: a hidden tray still
    /// returns true, so that no later reader looks at it. The full view list is needed only for the
    /// restock search.
    /// </summary>
    private static bool ReadSupplies(ShownKitchen shown, ToolView view, IReadOnlyList<ToolView> views)
    {
        switch (view)
        {
            case GarnishLogic5View topping:
                // The override wins whenever it is set, even while hidden; the ordinary area is
                // used only when the override is null.
                AddSupply(shown, topping.ClickableAreaOverride ?? topping.SrClickableArea, topping.Ingredient, topping.Kitchen);
                return true;
            case GarnishLogic2View garnish:
                AddSupply(shown, garnish.SrClickableArea, garnish.Ingredient, garnish.Kitchen);
                return true;
            case GarnishLogic1View garnish:
                AddSupply(shown, garnish.SrClickableArea, garnish.Ingredient, garnish.Kitchen);
                return true;
            // Without a RawItem this case does not match, and the view falls through to a false
            // result.
            case GarnishLogic3View prepared when prepared.RawItem is { } board:
            {
                // Prepared portions go onto plates; with none shown, the raw garnish starts the next preparation.
                var portion = board.SprtCookedIngredient.FirstOrDefault(IsShown);
                var raw = prepared.SrClickableArea ?? board.SrRawIngredient;
                // A shown portion is offered even while the timer runs. With no portion, a shown
                // timer means a preparation is under way, so nothing is offered until it ends.
                if (portion != null) shown.Supplies.Add(new ShownSupply(portion, prepared.Ingredient, prepared.Kitchen));
                else if (IsShown(raw) && !IsShown(board.GoTimer)) shown.Supplies.Add(new ShownSupply(raw!, prepared.Ingredient, prepared.Kitchen, Stocked: false));
                return true;
            }
            case RawPizzaView dough:
                AddSupply(shown, dough.SrClickableArea, dough.Ingredient, dough.Kitchen);
                return true;
            case TrayView tray:
                if (!IsShown(tray.SrTray)) return true;
                // The restock is looked up by the tray's own kitchen, but the supply is filed
                // under the kitchen whose plates the tray serves.
                if (tray.GoIngredients.Any(IsShown)) shown.Supplies.Add(new ShownSupply(tray.SrTray!, tray.Ingredient, tray.SpotsKitchen));
                else if (TrayRestock(tray.Kitchen, tray.Ingredient, views) is { } restock) shown.Supplies.Add(new ShownSupply(restock, tray.Ingredient, tray.SpotsKitchen, Stocked: false));
                return true;
            case ComposableGarnishView composed:
                if (!IsShown(composed.SrClickableArea)) return true;
                // A garnish whose output is a tray adds nothing here; TrayRestock finds it when
                // that tray is empty.
                if (composed.OutputType == OutputType.Spot) shown.Supplies.Add(new ShownSupply(composed.SrClickableArea!, composed.Ingredient, composed.OutputKitchen));
                else if (composed.OutputType == OutputType.Cooker) shown.Crates.Add(new ShownCrate(composed.SrClickableArea!, composed.Ingredient, composed.OutputKitchen));
                return true;
            case ComposableTrayView composed:
            {
                if (!IsShown(composed.SrTray)) return true;
                bool stocked = composed.GoIngredients.Any(IsShown);
                var restock = stocked ? null : TrayRestock(composed.Kitchen, composed.Ingredient, views);
                // For plates, an empty tray that nothing can refill is left out. For cookers the
                // crate is listed even then, with Stocked false and a null restock, so its readers
                // must allow for both.
                if (composed.OutputType == OutputType.Spot && (stocked || restock != null))
                    shown.Supplies.Add(new ShownSupply(stocked ? composed.SrTray! : restock!, composed.Ingredient, composed.OutputKitchen, stocked));
                else if (composed.OutputType == OutputType.Cooker)
                    shown.Crates.Add(new ShownCrate(composed.SrTray!, composed.Ingredient, composed.OutputKitchen, stocked, restock));
                return true;
            }
            case BunnyChowBreadDrinkMakerLogicView boards when IsShown(boards.SrRawFood):
            {
                // A board set cutting lays its loaf on whichever plate is free when it is done, so the basket is worth a tap
                // only while fewer boards cut than bare plates wait, and some board is idle. Every dish on these plates
                // starts with the loaf, so a shown plate without it is bare.
                int cutting = boards.DrinkMakers.Count(m => IsShown(m.SceneObject) && m.IsInProgress);
                bool idle = boards.DrinkMakers.Any(m => IsShown(m.SceneObject) && !m.IsInProgress);
                // The loaf picture's own flag tells whether bread lies there, and its active
                // parent that the plate is shown. With two bare plates and one board cutting, 1 <
                // 2 allows a tap; once a second board cuts, 2 < 2 stops it.
                int bare = boards.PlateFoods.Count(f => !f.ActiveSelf && f.Parent is { ActiveInHierarchy: true });
                if (idle && cutting < bare) shown.Supplies.Add(new ShownSupply(boards.SrRawFood!, boards.Ingredient, boards.SpotKitchen, Stocked: false));
                return true;
            }
            default:
                return false;
        }
    }

    /// <summary>
    /// A null or hidden tap target adds nothing, so callers pass theirs unchecked.
    /// </summary>
    private static void AddSupply(ShownKitchen shown, Renderer? tap, Ingredient ingredient, KitchenType kitchen)
    {
        if (IsShown(tap)) shown.Supplies.Add(new ShownSupply(tap!, ingredient, kitchen));
    }

    // What fills an empty tray of a kitchen: its raw crate, a batch cooker or a machine making its food (tapped to
    // start while idle, a batch cooker also to hand out its batch once done, never while it works), or a
    // composable tool that outputs into that kitchen's trays.
    private static Renderer? TrayRestock(KitchenType kitchen, Ingredient food, IReadOnlyList<ToolView> views)
    {
        // The first view that can help wins, so list order decides between several. A view that
        // matches but cannot be tapped now does not end the search.
        foreach (var view in views)
        {
            // The list also holds hidden tools, and Read's own check covers only the view being
            // read, not the ones searched here.
            if (!IsShown(view.SceneObject)) continue;
            switch (view)
            {
                case RawTrayFoodViewBase raw when raw.Kitchen == kitchen && raw.Ingredient == food && IsShown(raw.SrClickableArea):
                    return raw.SrClickableArea;
                case DrinkMakerLogicWithTrayView machine when machine.Kitchen == kitchen && machine.Ingredient == food && !machine.IsAutomatic
                                                              && IsShown(machine.SrMachine) && !IsWorking(machine.DrinkMaker):
                    return machine.SrMachine;
                case ComposableGarnishView composed when composed.OutputType == OutputType.Tray && composed.OutputKitchen == kitchen
                                                         && composed.Ingredient == food && IsShown(composed.SrClickableArea):
                    return composed.SrClickableArea;
                case ComposableCookerView composed when composed.OutputType == OutputType.Tray && composed.OutputKitchen == kitchen && composed.Ingredient == food:
                    // Pans are tried by index and the first usable one decides; Cooking and Burnt
                    // pans are passed over. A done pan is tapped itself, an empty one through the
                    // shared input. A pan without a food picture counts as empty, because Look
                    // maps null to Empty.
                    for (int i = 0; i < composed.SrCookers.Length; i++)
                    {
                        if (!IsShown(composed.SrCookers[i])) continue;
                        var look = Look(i < composed.CookerFoodViews.Length ? composed.CookerFoodViews[i] : null);
                        if (look == PanLook.Done) return composed.SrCookers[i];
                        if (look == PanLook.Empty && composed.InputType != InputType.External && IsShown(composed.SrInput)) return composed.SrInput;
                    }
                    break;
                // A batch cooker may feed several kitchens, so one group matching both food and
                // kitchen is enough. Here the pan itself is the target both for starting and for
                // handing out.
                case AutoTrayCookerToolView batch when batch.PlateFoodGroups.Any(g => g.Ingredient == food && g.KitchenType == kitchen):
                    for (int i = 0; i < batch.SrCookers.Length; i++)
                    {
                        if (!IsShown(batch.SrCookers[i])) continue;
                        var look = Look(i < batch.Foods.Length ? batch.Foods[i] : null);
                        if (look == PanLook.Done || (look == PanLook.Empty && batch.CanClickToStartCooking)) return batch.SrCookers[i];
                    }
                    break;
            }
        }
        return null;
    }
}
