using Velmora.Data;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Garnish;
using Velmora.Level.Tools.Pizza;
using Velmora.Level.Tools.Plates;
using Velmora.Level.Tools.Trays;

namespace Velmora.Debug.Bots;

// The plates and peels, and the pictures the tools lay on them.
public static partial class KitchenReader
{
    // Which tool draws its ingredient on which kitchen's plates: cookers, garnishes, trays, the dough box, a peel's kept base.
    private static PlatePicture? PictureOf(ToolView view) => view switch
    {
        CookerTool1WithExternalSpotsView external => new(external.SpotsKitchen, external.Ingredient, external.PlateFoods),
        PanCookerViewBase cooker => new(cooker.Kitchen, cooker.Ingredient, cooker.PlateFoods),
        GarnishLogic1View garnish => new(garnish.Kitchen, garnish.Ingredient, garnish.GoFoods),
        GarnishLogic2View garnish => new(garnish.Kitchen, garnish.Ingredient, garnish.GoFoods),
        GarnishLogic3View prepared => new(prepared.Kitchen, prepared.Ingredient, prepared.GoFoods),
        TrayView tray => new(tray.SpotsKitchen, tray.Ingredient, tray.GoFoods),
        RawPizzaView dough => new(dough.Kitchen, dough.Ingredient, dough.GoDishes),
        PersistentIngredientSpotPizzaView kept => new(kept.Kitchen, kept.PreservedIngridient, kept.GoFoods),
        DrinkMakerLogic2WithSpotsView bank => new(bank.SpotKitchen, bank.Ingredient, bank.PlateFoods),
        DrinkMakerWithSpotsLogic1View pourer => new(pourer.Kitchen, pourer.Ingredient, pourer.PlateFoods),
        BunnyChowBreadDrinkMakerLogicView boards => new(boards.SpotKitchen, boards.Ingredient, boards.PlateFoods),
        _ => null,
    };

    // The longest stack among a plate's dish looks whose objects all show (the empty plate's look shows none of its own).
    private static IEnumerable<Ingredient> ShownStack(SpotDishView? dish)
    {
        if (dish == null || !dish.SceneObject.ActiveInHierarchy) return Array.Empty<Ingredient>();
        var best = new List<Ingredient>();
        foreach (var group in dish.SceneObjectsByIngredientStructs)
            for (int i = 0; i < group.Ingredients.Count && i < group.ActiveObject.Count; i++)
            {
                var objects = group.ActiveObject[i].Objects;
                var stack = group.Ingredients[i].Ingredients;
                if (objects.Count > 0 && stack.Count > best.Count && objects.All(o => o.ActiveSelf)) best = stack;
            }
        return best;
    }

    private static bool ReadPlates(ShownKitchen shown, ToolView view, List<PlatePicture> pictures)
    {
        switch (view)
        {
            case SpotPizzaView peels:
                for (int i = 0; i < peels.SrPlates.Length; i++)
                    if (IsShown(peels.SrPlates[i])) shown.Plates.Add(new ShownPlate(peels.SrPlates[i], peels.Kitchen, LayersOf(peels.Kitchen, i, pictures), SendsToOven: true));
                return true;
            case SpotView plates:
                for (int i = 0; i < plates.SrPlates.Length; i++)
                {
                    if (!IsShown(plates.SrPlates[i])) continue;
                    var layers = LayersOf(plates.Kitchen, i, pictures);
                    // Plates that draw whole dishes show the stack their look was made for.
                    if (plates is Spot2View looks && i < looks.SpotDishViews.Length) layers = layers.Union(ShownStack(looks.SpotDishViews[i])).ToHashSet();
                    // A sandwich plate hides its plain bread once the steak covers it: the bread is still under it.
                    if (plates is SpotSandwichView sandwich && i < sandwich.BreadsWithoutSteak.Length && layers.Contains(sandwich.SteakIngredient))
                        layers = layers.Union(pictures.Where(p => p.Kitchen == plates.Kitchen && i < p.Pictures.Length && ReferenceEquals(p.Pictures[i], sandwich.BreadsWithoutSteak[i]))
                            .Select(p => p.Ingredient)).ToHashSet();
                    shown.Plates.Add(new ShownPlate(plates.SrPlates[i], plates.Kitchen, layers));
                }
                return true;
            default:
                return false;
        }
    }
}
