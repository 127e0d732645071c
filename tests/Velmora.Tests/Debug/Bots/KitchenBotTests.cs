/*
 * Runs the play bot on kitchens assembled in code, plus one preview scene, and checks both that
 * the orders get completed and which objects were tapped on the way. Most tests follow one
 * sequence: LevelHarness rows set the upgrades, tool views are attached and wired, StartTools
 * starts them, and only then are orders added and a BotOnRig created. PlayUntil drives the bot
 * until its condition holds, and the taps recorded so far become the failure message. The helpers
 * at the end build the plates, trays, crates and pan foods that the tests wire together.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Debug.Bots;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.KitchenPreview;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Raw;
using Velmora.Level.Tools.Trays;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Tools;

namespace Velmora.Tests.Debug.Bots;

/// <summary>
/// The play bot on small kitchens of each tool family, reading only their views and tapping
/// through the tools' input: every asked dish is made and served.
/// </summary>
public sealed class KitchenBotTests
{
    private const Ingredient Steak = Ingredient.SteakHouseSteak;
    private const Ingredient Tomatoes = Ingredient.SteakHouseTomatoes;
    private const Ingredient Lettuce = Ingredient.SteakHouseLettuce;

    [Fact]
    public void On_a_counter_kitchen_the_bot_grills_dresses_and_serves_and_never_loads_more_pans_than_its_plate_can_take()
    {
        // Two pans against one plate is the point of this setup: the grill could hold more steaks
        // than there is room to put down.
        var rig = LevelHarness.ForTools(null,
            LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 1),
            LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, time: 1, amount: 2),
            LevelHarness.Row(ItemUpgradeType.RawSteakHouse),
            LevelHarness.Row(ItemUpgradeType.SteakHouseTomatoes),
            LevelHarness.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 2, amount: 2),
            LevelHarness.Row(ItemUpgradeType.SteakHouseGlasses));
        TestKitchen.Plates(rig, 1);
        TestKitchen.RawSteak(rig, TestKitchen.Grill(rig, pans: 2, plates: 1));
        TestKitchen.Tomatoes(rig, 1);
        TestKitchen.Juice(rig, 2);
        rig.StartTools();
        var orders = new[]
        {
            rig.AddOrder(0, 50f, new[] { Steak, Tomatoes }),
            rig.AddOrder(1, 60f, new[] { Steak, Tomatoes }, new[] { Ingredient.SteakHouseJuice }),
        };
        var bot = new BotOnRig(rig);
        int mostLoaded = 0;

        // The callback samples the kitchen as the bot reads it and keeps the highest number of
        // loaded pans seen during the run, so a brief overload is caught even if it is gone by the
        // end.
        Assert.True(bot.PlayUntil(() => orders.All(o => o.Model.CompletedDishes.All(d => d)),
            each: k => mostLoaded = Math.Max(mostLoaded, k.Pans.Count(p => p.IsLoaded))), string.Join(" ", bot.Bot.Taps));
        // One plate: a second steak on the grill would have had nowhere to go and burnt.
        Assert.Equal(1, mostLoaded);
        // Two dishes need two steaks, so exactly two taps on the raw steak also shows that none
        // was burnt and cooked again.
        Assert.Equal(2, bot.Bot.Taps.Count(t => t.EndsWith("RawSteakModule", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The local Play function builds a fresh kitchen for each call, so the runs share nothing but
    /// the layout, the orders and the seed 7. Differences between them therefore come from the
    /// profile alone.
    /// </summary>
    [Fact]
    public void The_person_profile_serves_the_same_kitchen_slower_with_a_reaction_before_each_tap_and_replays_the_same_with_its_seed()
    {
        (double Seconds, List<string> Taps, List<double> Gaps) Play(BotProfile profile)
        {
            using var rig = LevelHarness.ForTools(null,
                LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 2),
                LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, time: 1, amount: 2),
                LevelHarness.Row(ItemUpgradeType.RawSteakHouse),
                LevelHarness.Row(ItemUpgradeType.SteakHouseTomatoes));
            TestKitchen.Plates(rig, 2);
            TestKitchen.RawSteak(rig, TestKitchen.Grill(rig, pans: 2, plates: 2));
            TestKitchen.Tomatoes(rig, 2);
            rig.StartTools();
            var orders = new[]
            {
                rig.AddOrder(0, 90f, new[] { Steak, Tomatoes }, new[] { Steak }),
                rig.AddOrder(1, 100f, new[] { Steak, Tomatoes }),
            };
            var bot = new BotOnRig(rig, profile: profile, seed: 7);
            var times = new List<double>();
            // The callback notes the clock at each step of the bot, which is the raw material for
            // the gaps computed below.
            Assert.True(bot.PlayUntil(() => orders.All(o => o.Model.CompletedDishes.All(d => d)), each: _ => times.Add(bot.Seconds)),
                profile.Name + ": " + string.Join(" ", bot.Bot.Taps));
            // Pairs each time with the one after it and subtracts: times 1.0, 1.6 and 2.5 give
            // gaps 0.6 and 0.9. A run with fewer than two times would give no gaps.
            return (bot.Seconds, bot.Bot.Taps, times.Zip(times.Skip(1), (a, b) => b - a).ToList());
        }

        var skilled = Play(BotProfile.Skilled);
        var person = Play(BotProfile.Person);
        // The one-second margin keeps a difference of a few frames from counting as slower.
        Assert.True(person.Seconds > skilled.Seconds + 1, $"person {person.Seconds:0.0} s, skilled {skilled.Seconds:0.0} s");
        // Between any two taps the person took at least the shortest reaction (a frame of rounding aside).
        Assert.All(person.Gaps, gap => Assert.True(gap >= BotProfile.Person.ReactionMin - LevelHarness.kStep, $"{gap:0.00} s"));
        // At least one skilled gap must be shorter than the person's minimum; otherwise the check
        // above could hold for both profiles and prove nothing about the reaction.
        Assert.Contains(skilled.Gaps, gap => gap < BotProfile.Person.ReactionMin);
        // A third run with the same profile and seed must repeat the tap sequence; only the tapped
        // objects are compared here, not their times.
        Assert.Equal(person.Taps, Play(BotProfile.Person).Taps);
    }

    [Fact]
    public void A_food_cooked_to_lie_on_another_cooked_one_starts_only_once_that_one_is_done()
    {
        // The sausage pans of the third kitchen serve onto the first kitchen's plates, on top of the steak; one
        // steak pan makes the second plate's steak wait, and its sausage must wait with it.
        var rig = LevelHarness.ForTools(null,
            LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 2),
            LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, time: 2, amount: 1),
            LevelHarness.Row(ItemUpgradeType.RawSteakHouse),
            LevelHarness.Row(ItemUpgradeType.SteakHouseTomatoes, time: 1, amount: 2),
            LevelHarness.Row(ItemUpgradeType.SteakHouseLettuce));
        TestKitchen.Plates(rig, 2);
        TestKitchen.RawSteak(rig, TestKitchen.Grill(rig, pans: 1, plates: 2));
        var go = LevelHarness.Child(rig.Root, "SausagePan");
        // The pans belong to Kitchen3 but put their food on Kitchen1's plates, and the linked
        // ingredient ties that food to a plate already holding steak. The Tomatoes ingredient
        // plays the part of the sausage throughout this test.
        var pan = go.AddComponent<CookerTool1WithExternalSpotsView>();
        (pan.ToolType, pan.Kitchen, pan.SpotsKitchen) = (ItemUpgradeType.SteakHouseTomatoes, KitchenType.Kitchen3, KitchenType.Kitchen1);
        (pan.Ingredient, pan.LinkedIngredient) = (Tomatoes, Steak);
        pan.SrCookers = new[] { ToolFixtures.Sprite(go, "Pan1"), ToolFixtures.Sprite(go, "Pan2") };
        // One picture for each of the two plates, in plate order.
        pan.PlateFoods = new[] { LevelHarness.Child(go, "OnPlate_1"), LevelHarness.Child(go, "OnPlate_2") };
        var crateObject = LevelHarness.Child(rig.Root, "SausageCrate", true);
        var crate = crateObject.AddComponent<RawMainFoodLogic1View>();
        (crate.ToolType, crate.ItemUpgradeType, crate.Kitchen, crate.Ingredient) = (ItemUpgradeType.SteakHouseLettuce, ItemUpgradeType.SteakHouseTomatoes, KitchenType.Kitchen3, Tomatoes);
        crate.SrClickableArea = crateObject.GetComponent<SpriteRenderer>();
        // The crate's foods are built from the pans' own renderers, so food i lies in pan i.
        // Building them from another list could break that pairing.
        crate.Foods = pan.SrCookers.Select(r => (BaseCookerFoodView)PanFood(r.SceneObject)).ToArray();
        rig.StartTools();
        var orders = new[] { rig.AddOrder(0, 60f, new[] { Steak, Tomatoes }), rig.AddOrder(1, 70f, new[] { Steak, Tomatoes }) };
        var bot = new BotOnRig(rig);
        var ahead = new List<string>();

        Assert.True(bot.PlayUntil(() => orders.All(o => o.Model.CompletedDishes[0]), each: k =>
        {
            // Only a tap on the sausage crate can put sausages ahead of steaks, so the count is
            // skipped after other taps.
            if (bot.Bot.Taps[^1] != "Level/SausageCrate") return;
            // Sausages under way (this one included) never outnumber the steaks done or plated.
            int sausages = k.Pans.Count(p => p.Ingredient == Tomatoes && p.IsLoaded) + k.Plates.Count(p => p.Layers.Contains(Tomatoes)) + 1;
            // A steak still frying does not count. With one steak plated and one in the pan, the
            // first sausage gives 1 against 1, while a second one would give 2 against 1 and be
            // recorded.
            int steaks = k.Pans.Count(p => p.Ingredient == Steak && p.Look == PanLook.Done) + k.Plates.Count(p => p.Layers.Contains(Steak));
            if (sausages > steaks) ahead.Add($"{sausages} sausages for {steaks} steaks done");
        }), string.Join(" ", bot.Bot.Taps));
        Assert.Empty(ahead);
        // One sausage per order: a third tap would mean that food was wasted.
        Assert.Equal(2, bot.Bot.Taps.Count(t => t == "Level/SausageCrate"));
    }

    [Fact]
    public async Task In_the_preview_kitchen_the_bot_bakes_a_pizza_through_the_oven_and_serves_soup_the_bank_s_juice_and_the_bottle_s_wine()
    {
        var config = await ConfigFixture.LoadedAsync();
        var level = config.GetLevel(0);
        // The config's own upgrades, or none if they are null, come first, and the preview
        // kitchen's rows for this level's type are appended, so the preview's tools find their
        // upgrade rows too.
        var shop = new Velmora.Level.Tools.Base.ConfigToolShop((config.ShopUpgrades ?? Array.Empty<ShopUpgradeInfo>()).Concat(ToolsPreviewKitchen.Rows(level.Type)).ToArray());
        using var rig = LevelHarness.ForScene(config, shop, 0, scene: ToolsPreviewKitchen.kScene);
        // This rig is built from a scene, and the test sets it going with the hub's start-bar
        // event instead of calling StartTools as the hand-built kitchens do.
        rig.Hub.FireStartBarEnded();
        var pizza = new[] { Ingredient.Pizza, Ingredient.TomatoesSause, Ingredient.Mozzarella, Ingredient.PizzaBasil };
        var orders = new[]
        {
            rig.AddOrder(0, 80f, pizza, new[] { Ingredient.ChineseSoup }),
            rig.AddOrder(1, 90f, new[] { Ingredient.SteakHouseJuice }, new[] { Ingredient.PizzaOrangeJuice }),
        };
        var bot = new BotOnRig(rig);

        Assert.True(bot.PlayUntil(() => orders.All(o => o.Model.CompletedDishes.All(d => d))), string.Join(" ", bot.Bot.Taps));
        // The pizza went into an oven from its peel and out of the oven to its order.
        Assert.Contains(bot.Bot.Taps, t => t.Contains("Peel_", StringComparison.Ordinal));
        Assert.Contains(bot.Bot.Taps, t => t.Contains("Oven_", StringComparison.Ordinal));
        // Finished orders alone would not show how the food was made; these tap checks pin the
        // route through peel, oven and soup pot.
        Assert.Contains(bot.Bot.Taps, t => t.EndsWith("Soup/Pot", StringComparison.Ordinal));
    }

    [Fact]
    public void With_trays_the_bot_fills_them_from_their_crates_and_takes_a_steak_through_the_grill_and_lettuce_onto_its_plate()
    {
        var rig = LevelHarness.ForTools(null,
            LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 2),
            LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, time: 1, amount: 1),
            LevelHarness.Row(ItemUpgradeType.RawSteakHouse, amount: 1),
            LevelHarness.Row(ItemUpgradeType.SteakHouseLettuce, amount: 2));
        TestKitchen.Plates(rig, 2);
        var grill = TestKitchen.Grill(rig, pans: 1, plates: 2);
        var steakTray = GrillTray(rig, "SteakTray", KitchenType.Kitchen2, Steak, ItemUpgradeType.RawSteakHouse, slots: 1);
        // The tray sits in Kitchen2 but feeds the grill in Kitchen1, so the cooker's kitchen has
        // to be set apart from the tray's own. Without that link and the pan foods on the next
        // line, the tray would have no pan to send its steak to.
        steakTray.CookerKitchen = KitchenType.Kitchen1;
        steakTray.CookerFoods = new BaseCookerFoodView[] { PanFood(grill.SrCookers[0].SceneObject.Parent!) };
        Crate(rig, "SteakCrate", KitchenType.Kitchen2, Steak);
        var lettuceTray = PlateTray(rig, "LettuceTray", KitchenType.Kitchen3, Lettuce, ItemUpgradeType.SteakHouseLettuce, slots: 2);
        lettuceTray.SpotsKitchen = KitchenType.Kitchen1;
        // Lettuce is laid on a plate that already holds steak, so the steak has to be through the
        // grill first.
        lettuceTray.LinkedIngredients = new[] { Steak };
        Crate(rig, "LettuceCrate", KitchenType.Kitchen3, Lettuce);
        rig.StartTools();
        var orders = new[] { rig.AddOrder(0, 60f, new[] { Steak, Lettuce }), rig.AddOrder(1, 80f, new[] { Steak, Lettuce }) };
        var bot = new BotOnRig(rig);

        Assert.True(bot.PlayUntil(() => orders.All(o => o.Model.CompletedDishes.All(d => d))), string.Join(" ", bot.Bot.Taps));
        // The steak tray has a single slot, so the two orders need two separate refills from the
        // crate, and each refill is followed by one tap that sends the steak to the grill.
        Assert.Equal(2, bot.Bot.Taps.Count(t => t.EndsWith("SteakCrate", StringComparison.Ordinal)));
        Assert.Equal(2, bot.Bot.Taps.Count(t => t.EndsWith("SteakTray", StringComparison.Ordinal)));
    }

    [Fact]
    public void Trays_fed_by_a_batch_cooker_and_a_tray_machine_are_restocked_by_tapping_those_and_emptied_onto_plates()
    {
        var rig = LevelHarness.ForTools(null,
            LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 2),
            LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, time: 1, amount: 1),
            LevelHarness.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 1, amount: 1),
            LevelHarness.Row(ItemUpgradeType.SteakHouseLettuce, amount: 1),
            LevelHarness.Row(ItemUpgradeType.SteakHouseGlasses, amount: 1));
        TestKitchen.Plates(rig, 2);
        var batch = LevelHarness.Child(rig.Root, "Batch");
        var cooker = batch.AddComponent<AutoTrayCookerToolView>();
        cooker.ToolType = ItemUpgradeType.SteakHouseGrill;
        var pan = ToolFixtures.Sprite(batch, "Pan");
        (cooker.SrCookers, cooker.Foods) = (new[] { pan }, new BaseCookerFoodView[] { PanFood(pan.SceneObject) });
        // The batch cooker names its target tray by ingredient, kitchen and tool type. All three
        // must match the values given to LettuceTray just below, or the cooked batch has no tray
        // to go to.
        cooker.PlateFoodGroups = new[] { new TrayMapFoodsWithToolType { Ingredient = Lettuce, KitchenType = KitchenType.Kitchen2, ToolType = ItemUpgradeType.SteakHouseLettuce } };
        var lettuce = PlateTray(rig, "LettuceTray", KitchenType.Kitchen2, Lettuce, ItemUpgradeType.SteakHouseLettuce, slots: 1);
        (lettuce.SpotsKitchen, lettuce.LinkedIngredients) = (KitchenType.Kitchen1, new[] { Ingredient.None });
        var go = LevelHarness.Child(rig.Root, "JuiceMachine");
        var machine = go.AddComponent<Velmora.Level.Tools.Drinks.DrinkMakerLogicWithTrayView>();
        (machine.ToolType, machine.Kitchen, machine.Ingredient) = (ItemUpgradeType.SteakHouseJuiceMachine, KitchenType.Kitchen3, Ingredient.SteakHouseJuice);
        machine.SrMachine = ToolFixtures.Sprite(go, "Machine");
        // The timer view sits on the machine's sprite object and gets its own Timer child; the
        // machine then refers to it as its DrinkMaker.
        var work = machine.SrMachine.SceneObject.AddComponent<Velmora.Level.Tools.Drinks.DrinkMakerWithTimerView>();
        work.GoTimer = LevelHarness.Child(machine.SrMachine.SceneObject, "Timer");
        machine.DrinkMaker = work;
        // The juice tray shares Kitchen3 and the ingredient with the machine but takes its upgrade
        // from the glasses row, not from the machine's row.
        var juice = PlateTray(rig, "JuiceTray", KitchenType.Kitchen3, Ingredient.SteakHouseJuice, ItemUpgradeType.SteakHouseGlasses, slots: 1);
        (juice.SpotsKitchen, juice.LinkedIngredients) = (KitchenType.Kitchen1, new[] { Ingredient.None });
        rig.StartTools();
        // Three dishes on two plates: one plate has to be served and filled again before the order
        // can be finished, which also forces a second lettuce batch through the one-slot tray.
        var order = rig.AddOrder(0, 60f, new[] { Lettuce }, new[] { Ingredient.SteakHouseJuice }, new[] { Lettuce });
        var bot = new BotOnRig(rig);

        Assert.True(bot.PlayUntil(() => order.Model.CompletedDishes.All(d => d)), string.Join(" ", bot.Bot.Taps));
        // Each lettuce batch was started, then handed to the tray, then laid on a plate.
        Assert.Equal(4, bot.Bot.Taps.Count(t => t == "Level/Batch/Pan"));
        Assert.Equal(2, bot.Bot.Taps.Count(t => t == "Level/LettuceTray"));
        Assert.Contains("Level/JuiceMachine/Machine", bot.Bot.Taps);
    }

    [Fact]
    public void With_composable_tools_over_plates_that_draw_whole_dishes_the_bot_reads_the_dish_looks_and_builds_the_dish()
    {
        // Composable tools draw nothing on the plates; the plates' own dish looks show the stack.
        var rig = LevelHarness.ForTools(null,
            LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 1),
            LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, time: 1, amount: 1),
            LevelHarness.Row(ItemUpgradeType.SteakHouseRedSauce));
        var plates = LookPlates(rig, Ingredient.SteakHouseRedSauce);
        // The smoker has separate objects for its two steps: Meat is the input that is clicked to
        // start cooking, and Rack holds the food that is taken off when done.
        var smoker = LevelHarness.Child(rig.Root, "Smoker");
        var cooker = smoker.AddComponent<Velmora.Level.Tools.Composable.ComposableCookerView>();
        (cooker.ToolType, cooker.Ingredient) = (ItemUpgradeType.SteakHouseGrill, Steak);
        (cooker.InputType, cooker.SrInput) = (Velmora.Level.Tools.Composable.InputType.Click, ToolFixtures.Sprite(smoker, "Meat"));
        (cooker.OutputType, cooker.OutputKitchen, cooker.LinkedIngredients) = (Velmora.Level.Tools.Composable.OutputType.Spot, KitchenType.Kitchen1, new[] { Ingredient.None });
        var rack = ToolFixtures.Sprite(smoker, "Rack");
        (cooker.SrCookers, cooker.CookerFoodViews) = (new[] { rack }, new BaseCookerFoodView[] { PanFood(rack.SceneObject) });
        // The sauce is linked to steak while the smoker is linked to None, so the steak goes on an
        // empty plate and the sauce only on top of it.
        var bottle = LevelHarness.Child(rig.Root, "Sauce");
        var sauce = bottle.AddComponent<Velmora.Level.Tools.Composable.ComposableGarnishView>();
        (sauce.ToolType, sauce.Ingredient, sauce.SrClickableArea) = (ItemUpgradeType.SteakHouseRedSauce, Ingredient.SteakHouseRedSauce, ToolFixtures.Sprite(bottle, "Tap"));
        (sauce.OutputType, sauce.OutputKitchen, sauce.LinkedIngredients) = (Velmora.Level.Tools.Composable.OutputType.Spot, KitchenType.Kitchen1, new[] { Steak });
        rig.StartTools();
        var order = rig.AddOrder(0, 60f, new[] { Steak, Ingredient.SteakHouseRedSauce });
        var bot = new BotOnRig(rig);

        Assert.True(bot.PlayUntil(() => order.Model.CompletedDishes[0]), string.Join(" ", bot.Bot.Taps));
        // The whole list is compared in order: start the meat, take it from the rack, add the
        // sauce, serve the plate. One needless or repeated tap is enough to fail.
        Assert.Equal(new[] { "Level/Smoker/Meat", "Level/Smoker/Rack", "Level/Sauce/Tap", plates.SrPlates[0].SceneObject.Path }, bot.Bot.Taps);
    }

    [Fact]
    public void A_machine_pouring_onto_plates_needs_no_tap_and_its_drinks_are_served_from_the_plates()
    {
        // No cooker, tray or crate is set up here, only plates and the machine that fills them.
        var rig = LevelHarness.ForTools(null,
            LevelHarness.Row(ItemUpgradeType.SteakHousePlates, amount: 2),
            LevelHarness.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 2, amount: 2));
        TestKitchen.Plates(rig, 2);
        var go = LevelHarness.Child(rig.Root, "Pourer");
        var pourer = go.AddComponent<Velmora.Level.Tools.Drinks.DrinkMakerWithSpotsLogic1View>();
        (pourer.ToolType, pourer.Ingredient, pourer.LinkedIngredient) = (ItemUpgradeType.SteakHouseJuiceMachine, Ingredient.SteakHouseJuice, Ingredient.None);
        var machine = ToolFixtures.Sprite(go, "Machine");
        pourer.SrMachine = machine;
        var timer = machine.SceneObject.AddComponent<Velmora.Level.Tools.Drinks.DrinkMakerWithTimerView>();
        timer.GoTimer = LevelHarness.Child(machine.SceneObject, "Timer");
        pourer.DrinkMaker = timer;
        pourer.PlateFoods = new[] { LevelHarness.Child(go, "OnPlate_1"), LevelHarness.Child(go, "OnPlate_2") };
        rig.StartTools();
        // Three juices are asked for with two plates, so the run can end only if a plate is filled
        // again after being served.
        var orders = new[] { rig.AddOrder(0, 60f, new[] { Ingredient.SteakHouseJuice }), rig.AddOrder(1, 70f, new[] { Ingredient.SteakHouseJuice }, new[] { Ingredient.SteakHouseJuice }) };
        var bot = new BotOnRig(rig);

        Assert.True(bot.PlayUntil(() => orders.All(o => o.Model.CompletedDishes.All(d => d))), string.Join(" ", bot.Bot.Taps));
        // The machine starts again by itself when a plate is cleared: only plates were tapped.
        Assert.All(bot.Bot.Taps, t => Assert.StartsWith("Level/SpotModule/SteakReady_", t, StringComparison.Ordinal));
    }

    // Plates that draw their whole dish: one look per stack (top first), each hiding the others.
    private static Velmora.Level.Tools.Plates.Spot2View LookPlates(LevelHarness rig, Ingredient top)
    {
        var go = LevelHarness.Child(rig.Root, "Plates");
        var view = go.AddComponent<Velmora.Level.Tools.Plates.Spot2View>();
        view.ToolType = ItemUpgradeType.SteakHousePlates;
        var plate = ToolFixtures.Sprite(go, "Plate_1");
        view.SrPlates = new[] { plate };
        var dish = LevelHarness.Child(plate.SceneObject, "Dish").AddComponent<Velmora.Level.Tools.Plates.SpotDishView>();
        // Pictures and the stacks below are matched by index: Empty with no layers, Steak with
        // steak alone, Topped with the top over steak. Adding a look means extending both in the
        // same order.
        var pictures = new[] { "Empty", "Steak", "Topped" }.Select(n => LevelHarness.Child(dish.SceneObject, n)).ToArray();
        Ingredient[][] stacks = { Array.Empty<Ingredient>(), new[] { Steak }, new[] { top, Steak } };
        var looks = new Velmora.Level.Tools.Plates.SceneObjectsByIngredientStruct();
        // The three lists grow together, so entry i of each describes one look. For i = 1 the
        // stack is steak, the Steak picture is shown, and Empty and Topped are hidden.
        for (int i = 0; i < stacks.Length; i++)
        {
            looks.Ingredients.Add(new Velmora.Level.Tools.Plates.ListIngredients { Ingredients = stacks[i].ToList() });
            looks.ActiveObject.Add(new Velmora.Level.Tools.Plates.ListSceneObjects { Objects = new List<SceneObject> { pictures[i] } });
            looks.InactiveObject.Add(new Velmora.Level.Tools.Plates.ListSceneObjects { Objects = pictures.Where((_, j) => j != i).ToList() });
        }
        dish.SceneObjectsByIngredientStructs.Add(looks);
        // The pictures start switched off, so none shows a dish before the plate has chosen its
        // look.
        foreach (var p in pictures) p.SetActive(false);
        view.SpotDishViews = new[] { dish };
        view.ActivateIngredients.Ingredients.AddRange(new[] { Ingredient.None, Steak, top });
        return view;
    }

    // A tray of the given slots in its own kitchen: a tap area, one stock picture per slot and its food's picture on each of two plates.
    private static TrayView PlateTray(LevelHarness rig, string name, KitchenType kitchen, Ingredient food, ItemUpgradeType item, int slots)
    {
        // The child is created with true because the tray's own object must carry the sprite
        // renderer that is fetched for SrTray.
        var go = LevelHarness.Child(rig.Root, name, true);
        var tray = go.AddComponent<TrayView>();
        (tray.ToolType, tray.Kitchen, tray.Ingredient) = (item, kitchen, food);
        tray.SrTray = go.GetComponent<SpriteRenderer>();
        tray.GoIngredients = Stock(go, slots);
        // Just two plate pictures are made, so callers should pair this tray with no more than two
        // plates. They must also set SpotsKitchen and LinkedIngredients before StartTools.
        tray.GoFoods = new[] { LevelHarness.Child(go, "OnPlate_1"), LevelHarness.Child(go, "OnPlate_2") };
        return tray;
    }

    /// <summary>
    /// Like PlateTray, but the food goes on to a cooker, so there are no plate pictures. The caller
    /// must still set CookerKitchen and CookerFoods before the tools start.
    /// </summary>
    private static TrayWithCookerView GrillTray(LevelHarness rig, string name, KitchenType kitchen, Ingredient food, ItemUpgradeType item, int slots)
    {
        var go = LevelHarness.Child(rig.Root, name, true);
        var tray = go.AddComponent<TrayWithCookerView>();
        (tray.ToolType, tray.Kitchen, tray.Ingredient) = (item, kitchen, food);
        tray.SrTray = go.GetComponent<SpriteRenderer>();
        tray.GoIngredients = Stock(go, slots);
        return tray;
    }

    /// <summary>
    /// Creates one picture per slot, named from Stock_1 upward and returned in slot order; the
    /// array's length is what gives the tray its number of slots here.
    /// </summary>
    private static SceneObject[] Stock(SceneObject tray, int slots) => Enumerable.Range(1, slots).Select(i => LevelHarness.Child(tray, "Stock_" + i)).ToArray();

    /// <summary>
    /// The crate holds no reference to its tray. The two are tied only by kitchen and ingredient,
    /// so callers pass the same pair to both.
    /// </summary>
    private static void Crate(LevelHarness rig, string name, KitchenType kitchen, Ingredient food)
    {
        var go = LevelHarness.Child(rig.Root, name, true);
        var crate = go.AddComponent<RawTrayFoodLogicView>();
        crate.Kitchen = kitchen;
        crate.Ingredient = food;
        crate.SrClickableArea = go.GetComponent<SpriteRenderer>();
    }

    /// <summary>
    /// Builds a pan's food from authored JSON, since the view's list of looks is given there as
    /// object paths. The paths start with the root's name, so renaming Food or a child means
    /// changing them as well, and their order runs raw, fried, burnt. The food is hung under the
    /// given pan, and the returned view is what the caller puts in its cooker, tray or crate.
    /// </summary>
    private static CookerFoodView PanFood(SceneObject pan)
    {
        var (food, view) = AuthoredObjects.Build<CookerFoodView>("""
            { "name": "Food", "components": [ { "type": "CookerFoodView", "_typeFoodGameobjects": [ "Food/Raw", "Food/Fried", "Food/Burnt" ] } ],
              "children": [ { "name": "Raw" }, { "name": "Fried" }, { "name": "Burnt" } ] }
            """);
        food.SetParent(pan);
        return view;
    }
}
