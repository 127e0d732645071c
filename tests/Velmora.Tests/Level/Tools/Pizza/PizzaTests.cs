/*
 * Drives the pizza tools through a level harness with taps and simulated time, then checks dishes,
 * ovens, orders and sound cues. Three of the tests start from Pizzeria, which builds the scene
 * objects, starts the tools and returns the rig with the oven module. From there dough and
 * toppings stack up on a plate, a tap on the plate moves the stack to an oven, and a tap on a
 * baked oven serves an order. The last test needs no kitchen: it binds one oven model to a food
 * view built from JSON. The sound backend and the rig sit in fields, so the cue count and Dispose
 * reach the running test's rig.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Boosters;
using Velmora.Level.Models;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Garnish;
using Velmora.Level.Tools.Pizza;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Pizza;

/// <summary>A pizza laid on a plate, topped, sent whole to an oven, baked and served.</summary>
public sealed class PizzaTests : IDisposable
{
    private const Ingredient Dough = Ingredient.Pizza;
    private const Ingredient Sauce = Ingredient.TomatoesSause;
    private const Ingredient Cheese = Ingredient.Mozzarella;
    /// <summary>
    /// Orders list a dish from the bottom up, while Dish and Ingredients read from the top down, so
    /// a finished pizza compares equal to cheese, sauce, dough in the checks.
    /// </summary>
    private static readonly Ingredient[] kMargherita = { Dough, Sauce, Cheese };

    private readonly SilentAudioBackend _sounds = new();
    private LevelHarness? _rig;

    /// <summary>
    /// The rig stays null in a test that does not call Pizzeria, hence the null check.
    /// </summary>
    public void Dispose() => _rig?.Audio.Dispose();

    /// <summary>
    /// Counts over the whole test and does not reset, so a check for silence compares two readings
    /// or expects the same total again.
    /// </summary>
    private int Cues => _sounds.Played.Count(p => p == nameof(SoundType.FoodCooked));

    /// <summary>
    /// Builds two plates and two ovens with a baking time of 4 seconds. All views are filled in
    /// before StartTools runs, and keptBase swaps the plate view for the one that holds on to its
    /// dough.
    /// </summary>
    private (LevelHarness Rig, CookerPizzaModule Ovens) Pizzeria(bool keptBase = false)
    {
        var rig = _rig = LevelHarness.ForTools(null,
            LevelHarness.Row(ItemUpgradeType.PizzaOven, time: 4, amount: 2), LevelHarness.Row(ItemUpgradeType.PizzaDough, price: 2),
            LevelHarness.Row(ItemUpgradeType.PizzaPlates, amount: 2), LevelHarness.Row(ItemUpgradeType.TomatoesSauce, price: 1),
            LevelHarness.Row(ItemUpgradeType.MozzarellaGarnish, price: 1));
        // The backend goes in before Initialize, so the cues end up in the list that Cues counts.
        rig.Audio.Backend = _sounds;
        rig.Audio.Initialize();
        var raw = LevelHarness.Child(rig.Root, "Dough", true).AddComponent<RawPizzaView>();
        raw.ToolType = ItemUpgradeType.PizzaDough;
        raw.Ingredient = Dough;
        raw.SrClickableArea = raw.SceneObject.GetComponent<SpriteRenderer>();
        raw.GoDishes = Enumerable.Range(1, 2).Select(i => LevelHarness.Child(raw.SceneObject, "Base" + i)).ToArray();
        var platesObject = LevelHarness.Child(rig.Root, "Plates");
        SpotPizzaView plates = keptBase ? platesObject.AddComponent<PersistentIngredientSpotPizzaView>() : platesObject.AddComponent<SpotPizzaView>();
        plates.ToolType = ItemUpgradeType.PizzaPlates;
        plates.SrPlates = Enumerable.Range(1, 2).Select(i => LevelHarness.Child(platesObject, "Plate" + i, true).GetComponent<SpriteRenderer>()!).ToArray();
        plates.GoDishes = Enumerable.Range(1, 2).Select(i => LevelHarness.Child(platesObject, "Pizza" + i, true)).ToArray();
        // Only the base-keeping view has these fields; the fields set above are shared with the
        // plain plate view.
        if (plates is PersistentIngredientSpotPizzaView kept)
        {
            kept.PreservedIngridient = Dough;
            kept.PreservedToolType = ItemUpgradeType.PizzaDough;
            kept.CookerKitchen = KitchenType.Kitchen1;
            kept.GoFoods = Enumerable.Range(1, 2).Select(i => LevelHarness.Child(platesObject, "KeptBase" + i)).ToArray();
        }
        // The links form a chain that fixes the stacking: sauce goes on dough, and cheese goes on
        // sauce.
        Topping(rig, "Sauce", ItemUpgradeType.TomatoesSauce, Sauce, Dough);
        Topping(rig, "Cheese", ItemUpgradeType.MozzarellaGarnish, Cheese, Sauce);
        var ovensObject = LevelHarness.Child(rig.Root, "Ovens");
        var ovens = ovensObject.AddComponent<CookerPizzaView>();
        ovens.ToolType = ItemUpgradeType.PizzaOven;
        ovens.SrCookers = Enumerable.Range(1, 2).Select(i => LevelHarness.Child(ovensObject, "Oven" + i, true).GetComponent<SpriteRenderer>()!).ToArray();
        ovens.CookerFoodViews = Enumerable.Range(1, 2).Select(i => LevelHarness.Child(ovensObject, "Food" + i).AddComponent<PizzaFoodView>()).ToArray();
        rig.StartTools();
        // Single also fails the test when the oven view leads to no module or to more than one.
        return (rig, rig.Modules.OfType<CookerPizzaModule>().Single());
    }

    private static void Topping(LevelHarness rig, string name, ItemUpgradeType item, Ingredient topping, Ingredient on)
    {
        var view = LevelHarness.Child(rig.Root, name, true).AddComponent<GarnishLogic1View>();
        view.ToolType = item;
        view.Ingredient = topping;
        view.LinkedIngredient = on;
        view.SrClickableArea = view.SceneObject.GetComponent<SpriteRenderer>();
    }

    [Fact]
    public void A_pizza_topped_in_order_bakes_whole_in_the_first_oven_and_serves_only_an_order_of_the_same_stacking()
    {
        var (rig, module) = Pizzeria();
        // This order has the same three foods, but cheese lies under sauce. It must stay open,
        // which shows that the stacking counts and not just the set of foods.
        var wrongStack = rig.AddOrder(0, 30f, new[] { Dough, Cheese, Sauce });
        var order = rig.AddOrder(1, 20f, kMargherita);
        var plate = rig.Kitchen1.Spots![0];

        rig.Tap("Dough");
        // The plate holds bare dough at this point, and the tap must not send it: both ovens
        // remain empty.
        rig.Tap("Plates/Plate1");
        Assert.True(module.Ovens.All(o => o.IsEmpty()));
        rig.Tap("Sauce");
        rig.Tap("Cheese");
        Assert.Equal(new[] { Cheese, Sauce, Dough }, plate.Dish);

        // The same tap now sends the topped pizza, emptying the plate and filling only the first
        // of two empty ovens.
        rig.Tap("Plates/Plate1");
        Assert.Empty(plate.Dish);
        Assert.Equal(new[] { Cheese, Sauce, Dough }, module.Ovens[0].Ingredients);
        Assert.True(module.Ovens[1].IsEmpty());

        // A tap during baking must not serve the pizza, so the order is checked before time moves
        // on.
        rig.Tap("Ovens/Oven1");
        Assert.False(order.IsCompleted);
        // The oven row sets 4 seconds; the extra 0.1 carries the clock past the end of baking,
        // where the cue sounds once.
        rig.Advance(4.1f);
        Assert.Equal(1, Cues);
        rig.Tap("Ovens/Oven1");
        Assert.True(order.IsCompleted);
        Assert.False(wrongStack.IsCompleted);
        Assert.True(module.Ovens[0].IsEmpty());

        // The emptied oven stays quiet on the following steps.
        rig.Advance(1f);
        Assert.Equal(1, Cues);
    }

    [Fact]
    public void A_burnt_pizza_ignores_taps_until_the_trash_booster_takes_it_and_the_oven_stays_quiet_afterwards()
    {
        var (rig, module) = Pizzeria();
        rig.AddOrder(0, 60f, kMargherita);
        rig.Tap("Dough");
        rig.Tap("Sauce");
        // Dough with sauce is enough for the oven, although the open order also wants cheese.
        rig.Tap("Plates/Plate1");
        // Baking takes 4 seconds, burning 3 more, and the last half second pushes the countdown
        // below zero, which is the burnt state.
        rig.Advance(4f + 3f + 0.5f);
        Assert.True(module.Ovens[0].Duration < 0f);
        rig.Tap("Ovens/Oven1");
        Assert.False(module.Ovens[0].IsEmpty());

        var trash = new IngameBoostersEffectsModule(new SceneObject("Effects").AddComponent<IngameBoostersEffectsModuleView>());
        // The booster module is made by hand rather than by the rig, so its dependencies must be
        // injected before Initialize.
        rig.Context.Get<Injector>().Inject(trash);
        trash.Initialize();
        Assert.True(trash.TryTrashBooster());
        Assert.True(module.Ovens[0].IsEmpty());
        // Read after the oven is emptied, so a cue raised by the empty oven in the next second
        // would change the count.
        int cues = Cues;
        rig.Advance(1f);
        Assert.Equal(cues, Cues);

        // The oven takes the next pizza as a fresh one.
        rig.Tap("Dough");
        rig.Tap("Sauce");
        rig.Tap("Plates/Plate1");
        Assert.Equal(new[] { Sauce, Dough }, module.Ovens[0].Ingredients);
    }

    [Fact]
    public void A_plate_that_keeps_its_base_has_it_back_at_once_after_sending()
    {
        var (rig, module) = Pizzeria(keptBase: true);
        rig.AddOrder(0, 60f, kMargherita);
        var plate = rig.Kitchen1.Spots![0];
        // The dough lies on the plate before any tap, so this test never taps the dough source.
        Assert.Equal(new[] { Dough }, plate.Dish);
        rig.Tap("Sauce");
        rig.Tap("Plates/Plate1");
        Assert.Equal(new[] { Dough }, plate.Dish);
        Assert.Equal(new[] { Sauce, Dough }, module.Ovens[0].Ingredients);
        Assert.True(rig.Root.Find("Plates/KeptBase1")!.ActiveSelf);
    }

    [Fact]
    public void The_oven_shows_each_topping_of_its_pizza_in_the_look_of_the_baking_state()
    {
        var host = new HeadlessHost();
        // State paths start at the root object's name. Each topping lists its pictures as raw,
        // baked, burnt, and the door lists locked, open, closed.
        var (go, view) = AuthoredObjects.Build<PizzaFoodView>("""
            { "name": "Food", "components": [ { "type": "PizzaFoodView",
                "_pizzaCookers": [
                  { "IngredientsFood": "TomatoesSause", "FoodStates": [ "Food/Sauce/Raw", "Food/Sauce/Baked", "Food/Sauce/Burnt" ] },
                  { "IngredientsFood": "Mozzarella", "FoodStates": [ "Food/Cheese/Raw", "Food/Cheese/Baked", "Food/Cheese/Burnt" ] } ],
                "_goDoorStates": [ "Food/Locked", "Food/Open", "Food/Closed" ] } ],
              "children": [
                { "name": "Sauce", "children": [ { "name": "Raw" }, { "name": "Baked" }, { "name": "Burnt" } ] },
                { "name": "Cheese", "children": [ { "name": "Raw" }, { "name": "Baked" }, { "name": "Burnt" } ] },
                { "name": "Locked" }, { "name": "Open" }, { "name": "Closed" } ] }
            """);
        var oven = new PizzaCookerModel(4f, 3f, 1f, new GameModel(LevelHarness.Level(), DDAAdjustment.None, 5f));
        view.Model = oven;
        oven.AddFood(Sauce);
        // Dough has no entry among the view's toppings, so it adds no picture to the list below.
        oven.AddFood(Dough);
        // Joins the names of the active pictures, sauce before cheese; a topping without an active
        // picture leaves no trace in the text.
        string Shown() => string.Join(",", new[] { "Sauce", "Cheese" }.SelectMany(t => new[] { "Raw", "Baked", "Burnt" }
            .Where(s => go.Find($"{t}/{s}")!.ActiveSelf).Select(s => $"{t}/{s}")));

        Assert.Equal("Sauce/Raw", Shown());
        Assert.Equal(DoorState.Closed, view.Door);
        // Writing Duration is followed by SetChanged, which makes the view redraw. With 2 left the
        // pizza counts as baked, so the picture changes and the door opens.
        oven.Duration = 2f;
        oven.SetChanged();
        Assert.Equal("Sauce/Baked", Shown());
        Assert.Equal(DoorState.Open, view.Door);
        oven.AddFood(Cheese);
        oven.Duration = -0.5f;
        oven.SetChanged();
        Assert.Equal("Sauce/Burnt,Cheese/Burnt", Shown());
        Assert.Equal(CookerFoodType.Burnt, view.Type);
        host.Dispose();
    }
}
