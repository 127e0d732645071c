/*
 * Checks tools assembled from an input and an output picked in the scene. An output strategy's
 * TryPlace puts one ingredient into the kitchen's plates or trays and returns the index it used,
 * or -1 when nothing takes it. The first tests call strategies directly on hand-made models. The
 * cooker tests run a whole ComposableCookerModule, filled by tapping the meat and emptied by
 * tapping a rack into the other kitchen's tray.
 */
using Velmora.Core;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;
using Velmora.Level.Tools.Composable;
using Velmora.Level.Tools.Trays;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Composable;

/// <summary>Tools put together from an input and an output chosen in the scene.</summary>
public class ComposableToolTests
{
    private const Ingredient Steak = Ingredient.SteakHouseSteak;
    private const Ingredient Sauce = Ingredient.SteakHouseRedSauce;

    /// <summary>
    /// Pushes the ingredients in the order given, so the last one ends on top and is what
    /// LastIngredient reports.
    /// </summary>
    private static SpotModel Plate(params Ingredient[] bottomFirst)
    {
        var spot = new SpotModel(KitchenType.Kitchen1);
        foreach (var i in bottomFirst) spot.Dish.Push(i);
        return spot;
    }

    /// <summary>
    /// Sauce is placed and links to steak and tomatoes. In the first case plate 1 wins with two
    /// items against one. In the second both hold two, so the lower index wins. In the last, plate
    /// 0 already has sauce and plate 1 holds only juice, which is not linked, so the answer is -1.
    /// </summary>
    public static TheoryData<Ingredient[][], int> PlateChoices => new()
    {
        { new[] { new[] { Steak }, new[] { Steak, Ingredient.SteakHouseTomatoes } }, 1 },
        { new[] { new[] { Ingredient.SteakHouseTomatoes, Steak }, new[] { Steak, Ingredient.SteakHouseTomatoes } }, 0 },
        { new[] { new[] { Steak, Ingredient.SteakHouseTomatoes }, new[] { Ingredient.SteakHouseLettuce, Ingredient.SteakHouseTomatoes } }, 0 },
        { new[] { new[] { Steak, Sauce }, new[] { Ingredient.SteakHouseJuice } }, -1 },
    };

    [Theory]
    [MemberData(nameof(PlateChoices))]
    public void The_spot_output_picks_the_fullest_linked_plate_lacking_the_food_and_the_lower_index_on_a_tie(Ingredient[][] plates, int chosen)
    {
        var rig = LevelHarness.ForTools();
        rig.Kitchen1.Spots = plates.Select(Plate).ToArray();
        var output = new SpotOutputStrategy(rig.Kitchen1, new[] { Steak, Ingredient.SteakHouseTomatoes }, null, rig.Hub);
        Assert.Equal(chosen, output.TryPlace(Sauce));
        // The returned index alone is not enough: the sauce must really lie on top of that plate.
        if (chosen >= 0) Assert.Equal(Sauce, rig.Kitchen1.Spots[chosen].LastIngredient);
    }

    [Fact]
    public void The_tray_output_skips_an_empty_slot_of_another_ingredient()
    {
        var rig = LevelHarness.ForTools();
        var trays = new[] { new TrayModel(KitchenType.Kitchen1, Steak), new TrayModel(KitchenType.Kitchen1, Sauce) };
        rig.Kitchen1.Trays = trays.Cast<Observable>().ToArray();
        Assert.Equal(1, new TrayOutputStrategy(rig.Kitchen1).TryPlace(Sauce));
        // The first call filled tray 1, and a new strategy still sees that, because the state
        // lives in the kitchen's tray models. Tray 0 is empty but made for steak, so it is no
        // fallback.
        Assert.Equal(-1, new TrayOutputStrategy(rig.Kitchen1).TryPlace(Sauce));
        Assert.True(trays[0].IsEmpty);
    }

    [Fact]
    public void An_unknown_output_is_a_content_error_naming_the_output_type()
    {
        var rig = LevelHarness.ForTools();
        // 7 is cast to an OutputType that Create has no strategy for. The parameter name in the
        // exception tells content authors which field is wrong.
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => OutputStrategies.Create((OutputType)7, KitchenType.Kitchen1, null, null, rig.Hub));
        Assert.Equal("OutputType", e.ParamName);
    }

    /// <summary>
    /// Two racks cook for 2 s and stay good for another 2 s, so food is ready at 2 s and burnt at 4
    /// s. The output goes to a single steak tray in Kitchen2.
    /// </summary>
    private static (LevelHarness Rig, ComposableCookerModule Module) Cooker(SecondaryGoalType goal = SecondaryGoalType.None)
    {
        var rig = LevelHarness.ForTools(LevelHarness.Level(redTimer: 2, secondary: goal), LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, time: 2, amount: 2));
        var go = LevelHarness.Child(rig.Root, "Smoker");
        var view = go.AddComponent<ComposableCookerView>();
        view.ToolType = ItemUpgradeType.SteakHouseGrill;
        view.Ingredient = Steak;
        view.InputType = InputType.Click;
        view.SrInput = LevelHarness.Child(go, "Meat", true).GetComponent<SpriteRenderer>();
        view.OutputType = OutputType.Tray;
        view.OutputKitchen = KitchenType.Kitchen2;
        view.SrCookers = Enumerable.Range(1, 2).Select(i => LevelHarness.Child(go, "Rack" + i, true).GetComponent<SpriteRenderer>()!).ToArray();
        rig.StartTools();
        // The tray is put in after the tools have started, so the output has to look up the
        // kitchen's trays when food is placed, not while it is being created.
        rig.Hub.GetKitchen(KitchenType.Kitchen2).Trays = new Observable[] { new TrayModel(KitchenType.Kitchen2, Steak) };
        return (rig, rig.Modules.OfType<ComposableCookerModule>().Single());
    }

    [Fact]
    public void A_composable_cooker_sends_only_cooked_food_and_keeps_food_that_has_nowhere_to_go()
    {
        var (rig, module) = Cooker();
        var tray = (TrayModel)rig.Hub.GetKitchen(KitchenType.Kitchen2).Trays![0];
        rig.Tap("Smoker/Meat");
        rig.Tap("Smoker/Meat");
        Assert.All(module.Cookers, c => Assert.Equal(Steak, c.GetIngredient()));
        // The steak is still raw here and the tray is free, so only the cooking state can hold it
        // back.
        rig.Tap("Smoker/Rack1");
        Assert.True(tray.IsEmpty);

        rig.Advance(2.1f);
        rig.Tap("Smoker/Rack1");
        Assert.False(tray.IsEmpty);
        Assert.True(module.Cookers[0].IsEmpty());
        // Rack 2 is cooked as well, but rack 1 has just filled the only tray, so its food stays
        // where it is.
        rig.Tap("Smoker/Rack2");
        Assert.False(module.Cookers[1].IsEmpty());
    }

    [Theory]
    [InlineData(SecondaryGoalType.None, 1)]
    [InlineData(SecondaryGoalType.DontBurn, 0)]
    public void Burnt_food_raises_the_burnt_event_once_and_then_ignores_taps(SecondaryGoalType goal, int events)
    {
        var (rig, module) = Cooker(goal);
        int burnt = 0;
        rig.Hub.INGREDIENT_BURNT += () => burnt++;
        rig.Tap("Smoker/Meat");
        // 6 s is well past the burning point at 4 s, which leaves time for a repeated event to
        // show up in the count.
        rig.Advance(6f);
        Assert.Equal(events, burnt);
        // The tray in Kitchen2 is still empty, so the steak stays because it is burnt and not for
        // lack of room.
        rig.Tap("Smoker/Rack1");
        Assert.Equal(Steak, module.Cookers[0].GetIngredient());
    }
}
