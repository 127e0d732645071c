/*
 * Checks how the tool views under a level's root become modules. ToolModuleMap.Fill pairs view
 * types with module types, and creation then walks the views, skips inactive or unmapped ones, and
 * hands each module the Kitchen model shared by the views of its kitchen. Most tests set up a
 * ToolRig with upgrade rows, add views and call Start; the raw-source test calls LevelToolModules
 * itself. Views have to be in place, with their active state and sibling order settled, before
 * creation runs.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Garnish;
using Velmora.Level.Tools.Plates;
using Velmora.Level.Tools.Raw;

namespace Velmora.Tests.Level.Tools.Base;

/// <summary>A view type that derives from the plain cooker's and has a module of its own.</summary>
public class SlowGrillView : CookerTool1View
{
}

/// <summary>
/// Test module whose Initialize just sets a flag, so a test can tell that creation initialized the
/// module as well as constructing it.
/// </summary>
public sealed class SlowGrillModule : KitchenToolModule<SlowGrillView>
{
    public SlowGrillModule(Kitchen kitchen, SlowGrillView view) : base(kitchen, view)
    {
    }

    public bool Initialized { get; private set; }

    public override void Initialize() => Initialized = true;

    public override void Dispose()
    {
    }
}

public class ToolCreationTests
{
    [Theory]
    [InlineData(typeof(CookerTool1View), typeof(CookerTool1Module))]
    [InlineData(typeof(SpotView), typeof(SpotModule))]
    [InlineData(typeof(RawMainFoodLogic1View), typeof(RawMainFoodLogic1Module))]
    [InlineData(typeof(GarnishLogic1View), typeof(GarnishLogic1Module))]
    [InlineData(typeof(GarnishLogic2View), typeof(GarnishLogic2Module))]
    [InlineData(typeof(DrinkMakerLogic1View), typeof(DrinkMakerLogic1Module))]
    [InlineData(typeof(CookerTool5View), typeof(CookerTool5Module))]
    [InlineData(typeof(CookerTool7View), typeof(CookerTool7Module))]
    [InlineData(typeof(CookerToolSpine1View), typeof(CookerToolSpine1Module))]
    [InlineData(typeof(RawSteakFoodLogicView), typeof(RawSteakFoodLogicModule))]
    [InlineData(typeof(RawTrayFoodLogicView), typeof(RawTrayFoodLogicModule))]
    public void The_map_from_the_game_code_keys_each_module_under_its_view_type(Type view, Type module)
    {
        var map = new Dictionary<Type, Type>();
        ToolModuleMap.Fill(map);
        Assert.Equal(module, map[view]);
        // Abstract module types must stay out of the map, because they could not be instantiated
        // for a view.
        Assert.DoesNotContain(map.Values, t => t.IsAbstract);
    }

    [Fact]
    public void An_inactive_view_gets_no_module_even_when_activated_later()
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 2));
        var plates = TestKitchen.Plates(rig, 2);
        // Has to happen before Start, which is when modules are made. Activating the view
        // afterwards brings neither a module nor a Kitchen1 model, so the tap finds nothing to act
        // on.
        plates.SceneObject.SetActive(false);
        rig.Start();
        plates.SceneObject.SetActive(true);

        Assert.Empty(rig.Modules);
        Assert.Null(rig.Hub.FindKitchen(KitchenType.Kitchen1));
        Assert.False(rig.Tap("SpotModule/SteakReady_1"));
    }

    [Fact]
    public void Views_of_one_kitchen_share_one_kitchen_model_and_fill_their_own_parts()
    {
        var rig = new ToolRig(null,
            ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 2),
            ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: 2));
        TestKitchen.Plates(rig, 2);
        TestKitchen.Grill(rig, 2, 2);
        // A third view in another kitchen, renamed so that its path differs from that of the first
        // plates object.
        TestKitchen.Plates(rig, 1, KitchenType.Kitchen2).SceneObject.Name = "SpotModule2";
        rig.Start();

        // The casts by index rely on modules being created in the order the views were added.
        var spot = (SpotModule)rig.Modules[0];
        var grill = (CookerTool1Module)rig.Modules[1];
        var other = (SpotModule)rig.Modules[2];
        var k1 = rig.Hub.FindKitchen(KitchenType.Kitchen1)!;
        // The plates fill Spots and the grill fills Cookers on the same model, so neither view may
        // replace what the other has written.
        Assert.Equal((2, 2), (k1.Spots!.Length, k1.Cookers!.Length));
        Assert.Same(k1, Kitchen(spot));
        Assert.Same(k1, Kitchen(grill));
        Assert.NotSame(k1, Kitchen(other));
        Assert.Single(rig.Hub.FindKitchen(KitchenType.Kitchen2)!.Spots!);
    }

    [Fact]
    public void A_derived_view_type_is_created_with_its_own_module_and_a_view_without_entry_is_skipped()
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: 1));
        // Adds the view and module pairs declared in this test assembly, which brings in
        // SlowGrillView. The cast works only while the rig's map is a mutable dictionary
        // underneath.
        ToolModuleMap.Fill((IDictionary<Type, Type>)rig.Map, typeof(ToolCreationTests).Assembly);
        var plain = TestKitchen.Grill(rig, 1, 0);
        var slowObject = ToolRig.Child(rig.Root, "SlowGrill");
        slowObject.AddComponent<SlowGrillView>();
        ToolRig.Child(rig.Root, "Unmapped").AddComponent<UnmappedToolView>();
        rig.Start();

        // Three views but two modules: UnmappedToolView has no entry and is passed over without an
        // exception. SlowGrillView gets its own module even though it is also a CookerTool1View.
        Assert.Equal(2, rig.Modules.Count);
        Assert.IsType<CookerTool1Module>(rig.Modules[0]);
        var slow = Assert.IsType<SlowGrillModule>(rig.Modules[1]);
        Assert.True(slow.Initialized);
        Assert.NotNull(plain);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_raw_source_binds_its_cookers_pans_whether_it_comes_before_or_after_the_cooker(bool sourceFirst)
    {
        var rig = new ToolRig(null,
            ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: 2),
            ToolRig.Row(ItemUpgradeType.RawSteakHouse, price: 7));
        var grill = TestKitchen.Grill(rig, 2, 0);
        var raw = TestKitchen.RawSteak(rig, grill);
        // Sibling order decides creation order, so moving the source to the front makes its module
        // come before the cooker's; the check on Modules[0] below confirms it.
        if (sourceFirst) raw.SceneObject.SetAsFirstSibling();
        // The root must be active before Create, because inactive views get no module.
        rig.Root.SetActive(true);
        using var tools = new LevelToolModules();
        tools.Create(rig.Config, rig.Context.Get<Velmora.Core.Injection.Injector>(), rig.Root, rig.Hub);

        Assert.Equal(sourceFirst, tools.Modules[0] is RawMainFoodLogic1Module);

        // Each food must hold the very cooker object at the same index, not an equal copy, even
        // when the source's module was created before the cooker had its pans.
        Assert.Same(rig.Kitchen1.Cookers![0], raw.Foods[0].Model);
        Assert.Same(rig.Kitchen1.Cookers![1], raw.Foods[1].Model);
        // The price of 7 from the RawSteakHouse row ends up under the ingredient that this source
        // provides.
        Assert.Equal(7, rig.Hub.Model.PricesMap[Ingredient.SteakHouseSteak]);
    }

    /// <summary>
    /// Reads the private field by reflection from KitchenToolModule&lt;T&gt; itself, since a lookup
    /// on the derived module type would not return a base class's private field. The name is a
    /// plain string: if the field is renamed this still compiles, but GetField returns null and the
    /// test fails with a NullReferenceException.
    /// </summary>
    private static Kitchen Kitchen<T>(KitchenToolModule<T> module) where T : ToolView =>
        (Kitchen)typeof(KitchenToolModule<T>).GetField("_kitchen", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.GetValue(module)!;
}

/// <summary>A tool view no module is made for.</summary>
public sealed class UnmappedToolView : ToolView
{
}
