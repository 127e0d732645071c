/*
 * Runs the same life cycle over a table of cooker views and the modules expected for them. Each
 * case checks the rig's view-to-module map, builds a two-pan view by hand, starts the tools and
 * then disposes the module. While the module lives, the kitchen has pans and the first pan's
 * renderer takes input; after disposal both must be gone.
 */
using Velmora.Data;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Cookers.Variants;
using Velmora.Tests.Harness;
using static Velmora.Tests.Level.Tools.Cookers.Variants.VariantScene;

namespace Velmora.Tests.Level.Tools.Cookers.Variants;

public class VariantLifecycleTests
{
    /// <summary>
    /// A new variant joins the life cycle check by adding its view and module here.
    /// </summary>
    public static TheoryData<Type, Type> Pairs => new()
    {
        { typeof(OneAfterAnotherCookerTool1View), typeof(OneAfterAnotherCookerTool1Module) },
        { typeof(CookerToolWithAnotherCookerView), typeof(CookerToolWithAnotherCookerModule) },
        { typeof(SingleCookerTool1WithoutRawFoodView), typeof(SingleCookerTool1WithoutRawFoodModule) },
        { typeof(SingleCookerToolWithoutRawFoodView), typeof(SingleCookerToolWithoutRawFoodModule) },
        { typeof(TurkishKebabCookerTool1View), typeof(TurkishKebabCookerTool1Module) },
        { typeof(UniversalCookerTool1View), typeof(UniversalCookerTool1Module) },
        { typeof(UniversalCookerToolWithTrayView), typeof(UniversalCookerToolWithTrayModule) },
        { typeof(CookerToolSpine1View), typeof(CookerToolSpine1Module) },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Each_variant_view_gets_its_module_and_gives_its_pans_back_on_dispose(Type viewType, Type moduleType)
    {
        var rig = Rig(pans: 2);
        Assert.Equal(moduleType, rig.Map[viewType]);
        // This variant alone gets a further grill, set up for Kitchen2 before the tools start.
        if (viewType == typeof(CookerToolWithAnotherCookerView)) TestKitchen.Grill(rig, 1, 0, KitchenType.Kitchen2);
        var go = LevelHarness.Child(rig.Root, "Cooker");
        // The view type is known only at run time, so the generic scene helper cannot be used. The
        // cast fails for a view that does not derive from PanCookerViewBase.
        var view = (PanCookerViewBase)go.AddComponent(viewType);
        view.ToolType = Velmora.Data.Records.ItemUpgradeType.SteakHouseGrill;
        view.Kitchen = KitchenType.Kitchen1;
        view.Ingredient = Steak;
        view.SrCookers = new[] { LevelHarness.Child(go, "Pan1", true), LevelHarness.Child(go, "Pan2", true) }
            .Select(o => o.GetComponent<Velmora.Engine.Rendering.SpriteRenderer>()!).ToArray();
        rig.StartTools();
        // Single fails if the module is missing and also if it was created twice.
        var module = rig.Modules.Single(m => m.GetType() == moduleType);
        Assert.NotNull(rig.Kitchen1.Cookers);
        Assert.True(rig.Input.IsRegistered(view.SrCookers[0]));

        module.Dispose();

        Assert.Null(rig.Kitchen1.Cookers);
        Assert.False(rig.Input.IsRegistered(view.SrCookers[0]));
    }
}
