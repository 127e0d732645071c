/*
 * Covers how UpgradeToolsModule turns shop levels into animation and skin names. The first tests
 * call its static naming methods directly. The later ones build an UpgradeRig with chosen levels,
 * fill an UpgradeToolsView on its root, start the module and read the result from the animations
 * or renderers. The view has to be complete before Start, since the assertions follow at once and
 * nothing else drives the module.
 */
using Velmora.Data.Records;
using Velmora.Engine.Animation;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Upgrades;

/// <summary>Machine animations take their upgraded look only once the item's last level is bought.</summary>
public class UpgradeLookTests
{
    private const ItemUpgradeType kGrill = ItemUpgradeType.SteakHouseGrill;
    private const ItemUpgradeType kJuice = ItemUpgradeType.SteakHouseJuiceMachine;
    private const ItemUpgradeType kGlasses = ItemUpgradeType.SteakHouseGlasses;

    [Theory]
    [InlineData(CookerFoodType.None, "Idle")]
    [InlineData(CookerFoodType.Raw, "Cooking")]
    [InlineData(CookerFoodType.Fried, "Cooked")]
    [InlineData(CookerFoodType.Burnt, "")]
    [InlineData(CookerFoodType.Idle, "")]
    public void Cooker_animation_names(CookerFoodType type, string expected) =>
        Assert.Equal(expected, UpgradeToolsModule.GetCookerAnimationName(type));

    [Fact]
    public void Look_names_follow_the_upgrade_flag()
    {
        Assert.Equal(("Upgraded", "Cup1", "Item1"), (UpgradeToolsModule.GetUpgradedName(true), UpgradeToolsModule.GetUpgradedNameForCup(true), UpgradeToolsModule.GetUpgradedNameForFood(true)));
        Assert.Equal(("Default", "Cup0", "Item0"), (UpgradeToolsModule.GetUpgradedName(false), UpgradeToolsModule.GetUpgradedNameForCup(false), UpgradeToolsModule.GetUpgradedNameForFood(false)));
    }

    /// <summary>
    /// Levels count from 0, so with four levels the last one is 3: a grill at 3 is upgraded, while
    /// one at 2 still looks default. The glasses have two levels and are upgraded at 1. The rows
    /// mix both items to show that each half of the cup skin follows its own item, as in
    /// "Upgraded/Cup0" and "Default/Cup1".
    /// </summary>
    [Theory]
    [InlineData(3, 0, "Upgraded", "Upgraded/Grill", "Upgraded/Cup0")]
    [InlineData(2, 1, "Default", "Default/Grill", "Default/Cup1")]
    [InlineData(0, 0, "Default", "Default/Grill", "Default/Cup0")]
    public void Every_machine_look_shows_upgraded_only_at_the_last_level(int grillLevel, int glassesLevel, string look, string grillClip, string cupSkin)
    {
        // The juice machine shares the grill's level, so one parameter drives the first half of
        // the expected cup skin as well as the grill's look.
        using var u = new UpgradeRig((kGrill, 4, grillLevel), (kJuice, 4, grillLevel), (kGlasses, 2, glassesLevel));
        var root = u.Rig.Root;
        var still = Rig(root, "Still");
        // Built from authored data so that the Item reference is resolved as well: the text before
        // the # is the path to the object, and the text after it names the component there.
        var (grillObject, grill) = AuthoredObjects.Build<CustomUpgradeToolSkinView>("""
            { "name": "Grill",
              "components": [ { "type": "CustomUpgradeToolSkinView", "_upgradeToolData": { "Type": "SteakHouseGrill", "Item": "Grill/GrillRig#RigAnimation" } } ],
              "children": [ { "name": "GrillRig", "components": [ { "type": "RigAnimation" } ] } ] }
            """);
        grillObject.SetParent(root);
        var (loopObject, looping) = AuthoredObjects.Build<CustomUpgradeToolAnimationView>("""
            { "name": "Loop",
              "components": [ { "type": "CustomUpgradeToolAnimationView", "_data": { "Type": "SteakHouseGrill", "Item": "Loop/LoopRig#RigAnimation" } } ],
              "children": [ { "name": "LoopRig", "components": [ { "type": "RigAnimation" } ] } ] }
            """);
        loopObject.SetParent(root);
        var machine = Rig(root, "Machine");
        var view = root.AddComponent<UpgradeToolsView>();
        view.Datas = new[] { new UpgradeToolData { Type = kGrill, Item = still } };
        view.CustomSkinViews = new[] { grill };
        view.CustomAnimationViews = new[] { looping };
        // Type decides the first half of the skin name and IngredientType the second, so this one
        // animation depends on the levels of two items.
        view.UpgradeSpineWithIngredientViews = new[] { new UpgradeSpineWithIngredientView { Type = kJuice, IngredientType = kGlasses, Item = machine } };

        u.Start(new UpgradeToolsModule(view));

        Assert.Equal(look, still.AnimationName);
        // A time scale of 0 holds the plain and the custom skin animations still on their look,
        // while the custom animation view below has to keep playing at 1.
        Assert.Equal(0f, still.TimeScale);
        Assert.Equal(grillClip, grill.Data.Item!.AnimationName);
        Assert.Equal(0f, grill.Data.Item.TimeScale);
        Assert.Equal(look, looping.Data.Item!.AnimationName);
        Assert.Equal(1f, looping.Data.Item.TimeScale);
        // The cup look is set as the initial skin and not as an animation name, unlike the three
        // checks above.
        Assert.Equal(cupSkin, machine.InitialSkinName);
    }

    /// <summary>
    /// The rig gets no items, so the lettuce has no shop row although the view lists it.
    /// Assert.Same demands the very same sprite object, and the empty PrefabResults shows that no
    /// load was even tried, in contrast to a missing picture, which is cleared.
    /// </summary>
    [Fact]
    public void A_locked_item_leaves_its_authored_picture_and_loads_nothing()
    {
        using var u = new UpgradeRig();
        var authored = new Sprite("authored", new Texture("atlas", 1, 1, new byte[4]));
        var renderer = ToolRig.Child(u.Rig.Root, "Lettuce", true).GetComponent<SpriteRenderer>()!;
        renderer.Sprite = authored;
        var view = u.Rig.Root.AddComponent<UpgradeToolsView>();
        view.IngredientDatas = new[] { new UpgradeIngredientData { Type = ItemUpgradeType.SteakHouseLettuce, Item = renderer } };

        var module = u.Start(new UpgradeToolsModule(view));

        Assert.Same(authored, renderer.Sprite);
        Assert.Empty(module.PrefabResults);
    }

    private static RigAnimation Rig(Velmora.Engine.Scenes.SceneObject root, string name) =>
        ToolRig.Child(root, name).AddComponent<RigAnimation>();
}
