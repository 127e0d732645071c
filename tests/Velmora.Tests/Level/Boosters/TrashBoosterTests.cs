/*
 * Tests two effect modules built by hand on bare scene objects, without loading a level.
 * IngameBoostersEffectsModule decides which food and plates the trash throws away by comparing
 * them with the open orders, and AdditionalEffectsModule decides where the instant-cook sparkle
 * appears. In both, the view's target lists are filled first, then the module is injected from the
 * kit's context and initialized, and only then does the test act. The outcome is read from the
 * hub's events, the models and the replaced show callback.
 */
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Engine.Scenes;
using Velmora.Level.Boosters;
using Velmora.Level.Models;
using Velmora.Tests.Harness;
using static Velmora.Tests.Level.HubKit;
using static Velmora.Tests.Harness.LevelFixtures;

namespace Velmora.Tests.Level.Boosters;

/// <summary>What the in-level trash throws away and what it leaves.</summary>
public sealed class TrashBoosterTests
{
    [Fact]
    public void The_trash_throws_away_burnt_food_and_unwanted_plates_and_leaves_the_rest()
    {
        using var kit = new ModuleKit(HubKit.Hub());
        var view = new SceneObject("Effects").AddComponent<IngameBoostersEffectsModuleView>();
        // Only the third kitchen's list is filled, although the plates below stand in the fifth,
        // so a recycled spot name proves that the fifth borrows these objects.
        for (int i = 0; i < 4; i++) view.TargetSpots3.Add(new SceneObject("Spot" + i));
        view.TargetCookers.Add(new SceneObject("Pan"));
        var trash = new IngameBoostersEffectsModule(view);
        kit.Context.Get<Injector>().Inject(trash);
        trash.Initialize();
        Open(kit.Hub, 0, 20f, SaladDish, SteakDish);

        var burnt = new CookerModel(2f, 2f, 1f, kit.Hub.Model);
        burnt.AddFood(Ingredient.SteakHouseSteak);
        // A time below zero marks the food as burnt; the other pan keeps the time it got from
        // AddFood and so counts as still cooking.
        burnt.Duration = -0.5f;
        var cooking = new CookerModel(2f, 2f, 1f, kit.Hub.Model);
        cooking.AddFood(Ingredient.SteakHouseSteak);
        kit.Hub.GetKitchen(KitchenType.Kitchen1).Cookers = new BaseCookerModel[] { burnt, cooking };
        // A plate with a single ingredient is left alone, while the two-ingredient plate with the
        // same juice goes.
        var single = Plate(Ingredient.SteakHouseJuice);
        var wanted = Plate(Ingredient.SteakHouseTomatoes, Ingredient.SteakHouseLettuce);  // part of the salad, either order
        var unwanted = Plate(Ingredient.SteakHouseSteak, Ingredient.SteakHouseJuice);
        // The position in this array is the spot index: the unwanted plate is at 2, which gives
        // both the name Spot2 and the index in the clear event.
        kit.Hub.GetKitchen(KitchenType.Kitchen5).Spots = new[] { single, wanted, unwanted };
        var recycled = new List<string>();
        var cleared = new List<(int, KitchenType)>();
        kit.Hub.ITEM_RECYCLE += o => recycled.Add(o.Name);
        kit.Hub.SPOT_CLEAR += (i, k) => cleared.Add((i, k));
        int used = 0;
        trash.TRASH_USED += () => used++;

        Assert.True(trash.TryTrashBooster());

        Assert.True(burnt.IsEmpty());
        Assert.False(cooking.IsEmpty());
        Assert.Equal((1, 2, 0), (single.Dish.Count, wanted.Dish.Count, unwanted.Dish.Count));
        // The order counts as well: cookers are cleared before spots.
        Assert.Equal(new[] { "Pan", "Spot2" }, recycled);  // the fifth kitchen uses the third's objects
        Assert.Equal(new[] { (2, KitchenType.Kitchen5) }, cleared);
        Assert.Equal(1, used);

        // What remains is cooking, single or wanted, so a second try finds nothing, returns false
        // and must not report a use.
        Assert.False(trash.TryTrashBooster());
        Assert.Equal(1, used);
    }

    /// <summary>
    /// IsInOrder asks whether the plate can still become an open dish, so repeats count: lettuce
    /// alone passes, and a second lettuce fails because the salad takes one. IsInExactOrder
    /// compares the sets of ingredients, so lettuce alone fails for want of tomatoes, while the
    /// doubled lettuce passes.
    /// </summary>
    [Theory]
    [InlineData(new[] { Ingredient.SteakHouseLettuce, Ingredient.SteakHouseTomatoes }, true, true)]
    [InlineData(new[] { Ingredient.SteakHouseLettuce }, true, false)]
    [InlineData(new[] { Ingredient.SteakHouseTomatoes, Ingredient.SteakHouseLettuce, Ingredient.SteakHouseLettuce }, false, true)]  // one lettuce only, but the same set
    public void Plates_are_checked_against_the_open_dishes(Ingredient[] plate, bool inOrder, bool exact)
    {
        using var kit = new ModuleKit(HubKit.Hub());
        var trash = new IngameBoostersEffectsModule(new SceneObject("Effects").AddComponent<IngameBoostersEffectsModuleView>());
        // Both checks need only the injected hub and its orders, so the module is not initialized
        // here.
        kit.Context.Get<Injector>().Inject(trash);
        Open(kit.Hub, 0, 20f, SaladDish);
        Assert.Equal(inOrder, trash.IsInOrder(plate));
        Assert.Equal(exact, trash.IsInExactOrder(plate));
    }

    /// <summary>
    /// Made for the fifth kitchen, the same one whose spots the trash test fills.
    /// </summary>
    private static SpotModel Plate(params Ingredient[] ingredients)
    {
        var plate = new SpotModel(KitchenType.Kitchen5);
        foreach (var i in ingredients) plate.Add(i);
        return plate;
    }
}

/// <summary>The instant-cook sparkle at the cookers.</summary>
public sealed class CookEndEffectTests
{
    /// <summary>
    /// Each row pairs the selected booster with a cooker. Kitchen1 has two places, so index 1 is
    /// valid, Kitchen5 has one, and Kitchen2 has none and must show nothing without throwing.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.None, KitchenType.Kitchen1, 0, false)]        // no instant cook in the level
    [InlineData(BoosterType.LimitedInstantCook, KitchenType.Kitchen1, 1, true)]
    [InlineData(BoosterType.InstantCook, KitchenType.Kitchen5, 0, true)]  // the fifth kitchen has its own places
    [InlineData(BoosterType.InstantCook, KitchenType.Kitchen2, 0, false)] // a kitchen without places shows nothing
    public void The_sparkle_shows_only_with_instant_cook_and_a_place_for_the_cooker(BoosterType booster, KitchenType kitchen, int index, bool shown)
    {
        using var kit = new ModuleKit(HubKit.Hub());
        var root = new SceneObject("Effects");
        var view = root.AddComponent<AdditionalEffectsModuleView>();
        foreach (var x in new[] { 1f, 2f }) view.InstantCookPlacesKitchen1.Add(Place(root, x));
        view.InstantCookPlacesKitchen5.Add(Place(root, 9f));
        var module = new AdditionalEffectsModule(view);
        kit.Context.Get<Injector>().Inject(module);
        module.Initialize();
        var shownAt = new List<System.Numerics.Vector3>();
        // Takes the place of the real effect, so a sparkle only leaves its position in the list.
        module.ShowCookEndEffect = shownAt.Add;

        // The booster has to be selected before the cook ends, because the module decides by that
        // selection whether to show anything.
        kit.Hub.FireSelectBooster(booster);
        module.OnInstantCookEffect(kitchen, index);

        Assert.Equal(shown, shownAt.Count == 1);
        module.Dispose();
    }

    /// <summary>
    /// Only x differs between places, which makes each position recognizable.
    /// </summary>
    private static Velmora.Engine.Scenes.Transform Place(SceneObject root, float x)
    {
        var place = root.AddChild("Place" + x);
        place.Transform.Position = new System.Numerics.Vector3(x, 1f, 0f);
        return place.Transform;
    }
}
