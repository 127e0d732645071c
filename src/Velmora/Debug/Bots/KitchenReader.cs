using Velmora.Data;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Cookers.Views;
using Velmora.Level.Tools.Pizza;

namespace Velmora.Debug.Bots;

/// <summary>
/// Reads a kitchen off its tool views the way a player reads the screen: which plates stand on
/// the counter and which ingredients' pictures lie on each, what every pan shows, which glasses
/// and bowls are full, which bowls, crates and trays take a tap. Only shown objects count, so a
/// locked tool, a plate not bought yet or a restaurant's scene left hidden play no part. The
/// families are read in the partial files next to this one.
/// </summary>
public static partial class KitchenReader
{
    /// <summary>Everything of the kitchens under the given tool views a player sees now.</summary>
    public static ShownKitchen Read(IReadOnlyList<ToolView> views)
    {
        var shown = new ShownKitchen();
        var pictures = PlatePictures(views);
        var panFoods = PanFoods(views);
        foreach (var view in views)
        {
            if (!view.SceneObject.ActiveInHierarchy) continue;
            if (ReadPlates(shown, view, pictures)) continue;
            if (ReadCookers(shown, view, panFoods, views)) continue;
            if (ReadSupplies(shown, view, views)) continue;
            ReadServings(shown, view);
        }
        return shown;
    }

    /// <summary>Every tool view under the given scene roots, shown or not; a kitchen's set of tools does not change during a level.</summary>
    public static List<ToolView> ToolViews(IEnumerable<SceneObject> roots) =>
        roots.SelectMany(r => r.GetComponentsInChildren<ToolView>()).ToList();

    // A picture a tool lays on plate i of a kitchen when its ingredient lies there.
    private sealed record PlatePicture(KitchenType Kitchen, Ingredient Ingredient, SceneObject[] Pictures);

    private static List<PlatePicture> PlatePictures(IReadOnlyList<ToolView> views)
    {
        var list = new List<PlatePicture>();
        foreach (var view in views)
        {
            if (PictureOf(view) is { } picture) list.Add(picture);
        }
        return list;
    }

    private static bool IsShown(Renderer? renderer) => renderer != null && renderer.SceneObject.ActiveInHierarchy;

    private static bool IsShown(SceneObject? obj) => obj != null && obj.ActiveInHierarchy;

    private static IReadOnlySet<Ingredient> LayersOf(KitchenType kitchen, int plate, List<PlatePicture> pictures)
    {
        var layers = new HashSet<Ingredient>();
        foreach (var p in pictures)
            if (p.Kitchen == kitchen && plate < p.Pictures.Length && p.Pictures[plate].ActiveSelf) layers.Add(p.Ingredient);
        return layers;
    }

    // The pictures of the food on each kitchen's pans, by pan, from whichever tool binds them.
    private static Dictionary<KitchenType, BaseCookerFoodView[]> PanFoods(IReadOnlyList<ToolView> views)
    {
        var foods = new Dictionary<KitchenType, BaseCookerFoodView[]>();
        foreach (var view in views)
        {
            if (FoodsOf(view) is not { Foods.Length: > 0 } bound) continue;
            foods.TryAdd(bound.Kitchen, bound.Foods);
        }
        return foods;
    }

    /// <summary>The look of a pan's food picture: hidden or idle is an empty pan.</summary>
    public static PanLook Look(BaseCookerFoodView? food)
    {
        if (food == null || !food.SceneObject.ActiveInHierarchy) return PanLook.Empty;
        var type = food switch
        {
            CookerFoodView f => f.Type,
            PizzaFoodView p => p.Type,
            MixerCookerFoodView m => m.Type,
            ShrimpPotCookerFoodView s => s.Type,
            ToasterCookerFoodView t => t.Type,
            UniversalCookerFoodView u => u.Type,
            _ => CookerFoodType.None,
        };
        return type switch
        {
            CookerFoodType.Raw => PanLook.Cooking,
            CookerFoodType.Fried => PanLook.Done,
            CookerFoodType.Burnt => PanLook.Burnt,
            _ => PanLook.Empty,
        };
    }

    // The food a loaded pan shows; a pan that cooks anything shows the piece laid on it.
    private static Ingredient FoodOn(BaseCookerFoodView? food, Ingredient cooked)
    {
        var shown = food switch
        {
            CookerFoodView f => f.Ingredient,
            MixerCookerFoodView m => m.Ingredient,
            ShrimpPotCookerFoodView s => s.Ingredient,
            ToasterCookerFoodView t => t.Ingredient,
            UniversalCookerFoodView u => u.Ingredient,
            _ => Ingredient.None,
        };
        return shown == Ingredient.None ? cooked : shown;
    }
}
