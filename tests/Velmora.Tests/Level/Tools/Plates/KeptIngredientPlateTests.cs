/*
 * Checks plate views whose pictures or contents depend on the stacked food: a kept bun, a sandwich
 * bread and whole dish pictures. The generic Plates helper builds two plates for a chosen
 * kept-ingredient view, while the sandwich and dish picture tests set up a single plate
 * themselves. Each test configures its view, starts the rig and then works on the plate models in
 * Kitchen1, by adding food directly or by serving through a tap.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Plates;

namespace Velmora.Tests.Level.Tools.Plates;

public class KeptIngredientPlateTests
{
    private const Ingredient Bun = Ingredient.Bun;
    private const Ingredient Steak = Ingredient.SteakHouseSteak;

    /// <summary>
    /// The view type decides how the bun is kept: Spot4View adds it with the first food, Spot5View
    /// has it from the start. The unlock value goes to the plates row only, so the lettuce row
    /// stays as it is.
    /// </summary>
    private static (ToolRig Rig, T View) Plates<T>(int unlock = 0) where T : Spot4View, new()
    {
        var rig = new ToolRig(null,
            ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 2, unlock: unlock),
            ToolRig.Row(ItemUpgradeType.SteakHouseLettuce, price: 4));
        var go = ToolRig.Child(rig.Root, "Plates");
        var view = go.AddComponent<T>();
        view.ToolType = ItemUpgradeType.SteakHousePlates;
        view.PreservedIngridient = Bun;
        view.PreservedToolType = ItemUpgradeType.SteakHouseLettuce;
        view.SrPlates = Enumerable.Range(1, 2).Select(i => ToolRig.Child(go, "Plate" + i, true).GetComponent<SpriteRenderer>()!).ToArray();
        view.GoFoods = Enumerable.Range(1, 2).Select(i => ToolRig.Child(go, "Bun" + i)).ToArray();
        rig.Start();
        return (rig, view);
    }

    [Fact]
    public void The_kept_ingredient_joins_with_the_first_food_and_its_picture_goes_with_the_serve()
    {
        var (rig, view) = Plates<Spot4View>();
        var plate = rig.Kitchen1.Spots![0];
        Assert.Empty(plate.Dish);
        Assert.False(view.GoFoods[0].ActiveSelf);
        // The bun has no row of its own here. Its price of 4 comes from the lettuce row, to which
        // PreservedToolType points.
        Assert.Equal(4, rig.Hub.Model.PricesMap[Bun]);

        // The kept bun sorts above the steak: the plate reads steak then bun from the bottom.
        plate.Add(Steak);
        Assert.Equal(new[] { Bun, Steak }, plate.Dish.ToArray());
        Assert.True(view.GoFoods[0].ActiveSelf);

        // Orders read from the bottom, so steak then bun matches the plate's top-down bun, steak.
        rig.AddOrder(0, 10f, new[] { Steak, Bun });
        rig.Tap("Plates/Plate1");
        Assert.Empty(plate.Dish);
        // Unlike the always kept plate, this one stays empty after the serve, and the bun picture
        // goes with it.
        Assert.False(view.GoFoods[0].ActiveSelf);
    }

    [Fact]
    public void Always_kept_plates_start_with_their_ingredient_and_are_never_seen_empty()
    {
        var (rig, view) = Plates<Spot5View>();
        var plate = rig.Kitchen1.Spots![1];
        Assert.Equal(new[] { Bun }, plate.Dish.ToArray());
        Assert.True(view.GoFoods[1].ActiveSelf);

        var seen = new List<int>();
        // Notes how much food lies on the plate at the very moment the event is raised. The
        // expected single 1 means that the bun is already back before listeners hear of the
        // clearing.
        rig.Hub.SPOT_CLEAR += (i, _) => seen.Add(plate.Dish.Count);
        plate.Add(Steak);
        // Here the bun was on the plate first, so it is the bottom layer and the order starts with
        // it.
        rig.AddOrder(0, 10f, new[] { Bun, Steak });
        rig.Tap("Plates/Plate2");

        Assert.Equal(new[] { 1 }, seen);
        Assert.Equal(new[] { Bun }, plate.Dish.ToArray());
    }

    [Fact]
    public void Always_kept_plates_of_a_locked_item_exist_but_are_hidden()
    {
        var (rig, view) = Plates<Spot5View>(unlock: 5);
        // Locking hides the plate sprites only; the two plate models still exist for code that
        // reads Spots.
        Assert.Equal(2, rig.Kitchen1.Spots!.Length);
        Assert.All(view.SrPlates, p => Assert.False(p.SceneObject.ActiveSelf));
    }

    [Fact]
    public void A_sandwich_plate_hides_its_plain_bread_under_the_steak_for_good()
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 1));
        var go = ToolRig.Child(rig.Root, "Plates");
        var view = go.AddComponent<SpotSandwichView>();
        view.ToolType = ItemUpgradeType.SteakHousePlates;
        view.SteakIngredient = Steak;
        view.SrPlates = new[] { ToolRig.Child(go, "Plate1", true).GetComponent<SpriteRenderer>()! };
        view.BreadsWithoutSteak = new[] { ToolRig.Child(go, "Bread1") };
        rig.Start();
        var plate = rig.Kitchen1.Spots![0];

        plate.Add(Bun);
        Assert.True(view.BreadsWithoutSteak[0].ActiveSelf);
        plate.Add(Steak);
        Assert.False(view.BreadsWithoutSteak[0].ActiveSelf);
        // Emptying the plate does not bring the bread picture back: once the steak has hidden it,
        // it stays hidden until something else shows it.
        plate.RemoveAll();
        Assert.False(view.BreadsWithoutSteak[0].ActiveSelf);
    }

    [Fact]
    public void Dish_pictures_follow_the_exact_stack_and_serving_gives_the_dish_before_clearing()
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 1));
        var go = ToolRig.Child(rig.Root, "Plates");
        var view = go.AddComponent<Spot2View>();
        view.ToolType = ItemUpgradeType.SteakHousePlates;
        view.SrPlates = new[] { ToolRig.Child(go, "Plate1", true).GetComponent<SpriteRenderer>()! };
        var empty = ToolRig.Child(go, "Empty");
        var steak = ToolRig.Child(go, "SteakPicture");
        var burger = ToolRig.Child(go, "BurgerPicture");
        var dish = ToolRig.Child(go, "Dish").AddComponent<SpotDishView>();
        // Wraps scene objects in the list type that the picture table takes.
        ListSceneObjects Objects(params Velmora.Engine.Scenes.SceneObject[] o) => new() { Objects = o.ToList() };
        // The three lists are matched by index: for stack i, the objects of ActiveObject i are
        // shown and those of InactiveObject i hidden. Stacks read from the top, so index 2, bun
        // over steak, shows the burger and hides the other two.
        dish.SceneObjectsByIngredientStructs.Add(new SceneObjectsByIngredientStruct
        {
            Ingredients = { new ListIngredients(), new ListIngredients { Ingredients = { Steak } }, new ListIngredients { Ingredients = { Bun, Steak } } },
            ActiveObject = { Objects(empty), Objects(steak), Objects(burger) },
            InactiveObject = { Objects(steak, burger), Objects(empty, burger), Objects(empty, steak) },
        });
        view.SpotDishViews = new[] { dish };
        view.ActivateIngredients = new ListIngredients { Ingredients = { Ingredient.None, Steak, Bun } };
        rig.Start();
        var plate = rig.Kitchen1.Spots![0];
        var events = new List<string>();
        rig.Hub.GIVE_DISH += _ => events.Add("GIVE_DISH");
        rig.Hub.SPOT_CLEAR += (_, _) => events.Add("SPOT_CLEAR");

        plate.Add(Steak);
        // The event is fired by hand because the food was added straight to the model; 0 is the
        // index of the plate concerned.
        rig.Hub.FireCollectIngredient(Steak, 0);
        Assert.Equal((false, true, false), (empty.ActiveSelf, steak.ActiveSelf, burger.ActiveSelf));
        plate.Add(Bun);
        rig.Hub.FireCollectIngredient(Bun, 0);
        Assert.Equal((false, false, true), (empty.ActiveSelf, steak.ActiveSelf, burger.ActiveSelf));
        // There is only one plate, so index 7 matches none; the call has to pass without throwing.
        rig.Hub.FireCollectIngredient(Bun, 7);

        rig.AddOrder(0, 10f, new[] { Steak, Bun });
        rig.Tap("Plates/Plate1");
        // Listeners get the dish first and the clearing second, so the dish is handed over while
        // it still exists.
        Assert.Equal(new[] { "GIVE_DISH", "SPOT_CLEAR" }, events);
        // Clearing the plate leads back to the empty stack at index 0 of the table.
        Assert.Equal((true, false, false), (empty.ActiveSelf, steak.ActiveSelf, burger.ActiveSelf));
    }
}
