/*
 * Pins down edge cases of mixers, trays, grills and drink machines, where a wrong index or an
 * unconditional transfer would lose food. Some tests call a model or view directly. The tray and
 * drink tests build a rig, set up views, start it, then tap objects by path and advance time.
 * Trays and cookers may belong to different kitchens, so several tests check which kitchen's
 * arrays changed, and others use COLLECT_INGREDIENT or observer notices to prove that a refused
 * action stays silent.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Models;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Raw;
using Velmora.Level.Tools.Trays;

namespace Velmora.Tests.Level.Tools;

/// <summary>Behaviours where the obvious reading of the rules would lose food, drinks or indexes.</summary>
public class MendedFaultTests
{
    /// <summary>
    /// Duration counts down, so the stage climbs from 0 to 3 as the value falls from 7 to 3. Four
    /// stages allow indexes 0 to 3; at 12 the result must still be 0 and not fall outside that
    /// range.
    /// </summary>
    [Theory]
    [InlineData(7f, 0)]    // a fresh load (cook 4 + burn 3): the raw ratio is above 1
    [InlineData(5f, 0)]
    [InlineData(4f, 1)]
    [InlineData(3f, 3)]    // cooked: full
    [InlineData(12f, 0)]   // a longer cook than the burn window makes the ratio far larger
    public void The_mixer_fill_stage_stays_within_its_stages(float duration, int stage)
    {
        // Burn window 3, fire warning 1, four stages.
        Assert.Equal(stage, MixerCookerFoodView.FillStage(duration, 3f, 1f, 4));
    }

    [Fact]
    public void A_mixer_view_starting_a_normal_cook_shows_its_empty_stage()
    {
        var go = new SceneObject("Mixer");
        // The object stays inactive until its private field is filled, so that activation finds
        // the contents in place.
        go.SetActive(false);
        var fill = go.AddComponent<SpriteRenderer>();
        var view = go.AddComponent<MixerCookerFoodView>();
        // The field is reached by its name as text, so renaming it breaks this test at run time,
        // not at compile time. Three sprites make 0 to 2 the valid stage indexes.
        FieldSetter.Set(view, "_drinkMakerContents", new[] { new DrinkMakerContent { SrFillStage = fill, SprtFillStages = new Velmora.Engine.Resources.Sprite[3] } });
        go.SetActive(true);
        view.Level = 0;
        var pan = new CookerModel(4f, 3f, 1f, new GameModel(ToolRig.Level(), DDAAdjustment.None, 5f));
        view.Model = pan;

        // Adding food starts a cook through the model, and the view follows by itself. A fresh
        // load gives the largest duration, which is where an unbounded stage would leave the
        // array.
        pan.AddFood(Ingredient.SteakHouseSteak);

        Assert.Equal(CookerFoodType.Raw, view.Type);
        Assert.InRange(view.StageIndex, 0, 2);
    }

    /// <summary>
    /// Prepares a one-pan grill with a cook time of 1 and one food group for each tray entry, all
    /// aimed at kitchen 2. It returns before Start so that a test can change the groups and add the
    /// tray views itself.
    /// </summary>
    private static (ToolRig Rig, AutoTrayCookerToolView View) AutoTray(params (ItemUpgradeType Item, Ingredient Ingredient, int Slots)[] trays)
    {
        var rows = new List<ShopUpgradeInfo> { ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 1, amount: 1) };
        rows.AddRange(trays.Select(t => ToolRig.Row(t.Item, amount: t.Slots)));
        var rig = new ToolRig(null, rows.ToArray());
        var go = ToolRig.Child(rig.Root, "AutoTray");
        var view = go.AddComponent<AutoTrayCookerToolView>();
        view.ToolType = ItemUpgradeType.SteakHouseGrill;
        view.SrCookers = new[] { ToolRig.Child(go, "Pan", true).GetComponent<SpriteRenderer>()! };
        view.PlateFoodGroups = trays.Select(t => new TrayMapFoodsWithToolType { Ingredient = t.Ingredient, KitchenType = KitchenType.Kitchen2, ToolType = t.Item }).ToArray();
        return (rig, view);
    }

    /// <summary>
    /// Adds the receiving side for AutoTray. The view must exist before Start, and its ToolType
    /// must match a shop row, whose amount gives the number of trays.
    /// </summary>
    private static void AddTrayKitchen2(ToolRig rig, string name, ItemUpgradeType item, Ingredient ingredient)
    {
        var go = ToolRig.Child(rig.Root, name, true);
        var tray = go.AddComponent<TrayView>();
        tray.ToolType = item;
        tray.Kitchen = KitchenType.Kitchen2;
        tray.Ingredient = ingredient;
        tray.SrTray = go.GetComponent<SpriteRenderer>();
    }

    [Fact]
    public void A_cooked_batch_only_fills_and_announces_trays_that_take_its_food()
    {
        // Kitchen 2 has one tray tool; the batch makes lettuce, which no tray there is made for, and tomatoes.
        var (rig, view) = AutoTray((ItemUpgradeType.SteakHouseTomatoes, Ingredient.SteakHouseTomatoes, 3));
        // The groups are replaced as a whole, so one batch now yields two foods, of which just the
        // tomatoes have a matching tray.
        view.PlateFoodGroups = new[]
        {
            new TrayMapFoodsWithToolType { Ingredient = Ingredient.SteakHouseLettuce, KitchenType = KitchenType.Kitchen2, ToolType = ItemUpgradeType.SteakHouseLettuce },
            new TrayMapFoodsWithToolType { Ingredient = Ingredient.SteakHouseTomatoes, KitchenType = KitchenType.Kitchen2, ToolType = ItemUpgradeType.SteakHouseTomatoes },
        };
        AddTrayKitchen2(rig, "TomatoTray", ItemUpgradeType.SteakHouseTomatoes, Ingredient.SteakHouseTomatoes);
        rig.Start();
        var collected = new List<(Ingredient, int)>();
        rig.Hub.COLLECT_INGREDIENT += (i, p) => collected.Add((i, p));
        // Tray 1 is filled beforehand, which leaves trays 0 and 2 as the free ones and explains
        // the two expected indexes.
        var trays = rig.Hub.GetKitchen(KitchenType.Kitchen2).Trays!.Cast<TrayModel>().ToArray();
        ((TrayModel)trays[1]).AddIngredient(Ingredient.SteakHouseTomatoes);

        // The first tap loads the pan, 1.1 seconds outlast the cook time of 1, and the second tap
        // hands out the batch.
        rig.Tap("AutoTray/Pan");
        rig.Advance(1.1f);
        rig.Tap("AutoTray/Pan");

        Assert.Equal(new[] { (Ingredient.SteakHouseTomatoes, 0), (Ingredient.SteakHouseTomatoes, 2) }, collected);
        Assert.All(trays, t => Assert.False(t.IsEmpty));
        // The pan is emptied even though the lettuce found no tray; one accepted food is enough to
        // use up the batch.
        Assert.True(rig.Kitchen1.Cookers![0].IsEmpty());
    }

    [Fact]
    public void A_cooked_batch_that_no_tray_takes_stays_on_the_pan_and_raises_nothing()
    {
        var (rig, view) = AutoTray((ItemUpgradeType.SteakHouseTomatoes, Ingredient.SteakHouseTomatoes, 2));
        // The batch now makes lettuce while the trays take tomatoes. With no taker, the food must
        // remain on the pan, unlike the partly accepted batch in the test above.
        view.PlateFoodGroups[0].Ingredient = Ingredient.SteakHouseLettuce;
        AddTrayKitchen2(rig, "TomatoTray", ItemUpgradeType.SteakHouseTomatoes, Ingredient.SteakHouseTomatoes);
        rig.Start();
        int collected = 0;
        rig.Hub.COLLECT_INGREDIENT += (_, _) => collected++;

        rig.Tap("AutoTray/Pan");
        rig.Advance(1.1f);
        rig.Tap("AutoTray/Pan");

        Assert.Equal(0, collected);
        Assert.Equal(Ingredient.SteakHouseLettuce, rig.Kitchen1.Cookers![0].GetIngredient());
        Assert.All(rig.Hub.GetKitchen(KitchenType.Kitchen2).Trays!.Cast<TrayModel>(), t => Assert.True(t.IsEmpty));
    }

    [Fact]
    public void A_tray_refuses_another_ingredient_and_changes_nothing()
    {
        var tray = new TrayModel(KitchenType.Kitchen1, Ingredient.SteakHouseSteak);
        int notices = 0;
        tray.AddObserver(new CountingObserver(() => notices++));
        // A refusal returns false, leaves the tray empty and notifies nobody. The matching
        // ingredient then gives exactly one notice, which proves that the observer was attached.
        Assert.False(tray.AddIngredient(Ingredient.SteakHouseLettuce));
        Assert.Equal((true, 0), (tray.IsEmpty, notices));
        Assert.True(tray.AddIngredient(Ingredient.SteakHouseSteak));
        Assert.Equal((false, 1), (tray.IsEmpty, notices));
    }

    [Fact]
    public void A_tray_feeding_another_kitchens_grill_fills_that_grill_and_binds_its_pictures()
    {
        var rig = new ToolRig(null,
            ToolRig.Row(ItemUpgradeType.SteakHouseGrill, time: 4, amount: 2),
            ToolRig.Row(ItemUpgradeType.RawSteakHouse, amount: 2));
        // The grill belongs to kitchen 2 while the tray belongs to kitchen 1. CookerKitchen is
        // what joins them, so the tray must look up pans there and not in its own kitchen.
        var grill = TestKitchen.Grill(rig, 2, 0, KitchenType.Kitchen2);
        var go = ToolRig.Child(rig.Root, "SteakTray", true);
        var tray = go.AddComponent<TrayWithCookerView>();
        tray.ToolType = ItemUpgradeType.RawSteakHouse;
        tray.Kitchen = KitchenType.Kitchen1;
        tray.CookerKitchen = KitchenType.Kitchen2;
        tray.Ingredient = Ingredient.SteakHouseSteak;
        tray.SrTray = go.GetComponent<SpriteRenderer>();
        var picture = ToolRig.Child(grill.SrCookers[0].SceneObject, "Food").AddComponent<CookerFoodView>();
        tray.CookerFoods = new BaseCookerFoodView[] { picture };
        rig.Start();
        var own = rig.Kitchen1;
        var cookerKitchen = rig.Hub.GetKitchen(KitchenType.Kitchen2);
        ((TrayModel)own.Trays![0]).AddIngredient(Ingredient.SteakHouseSteak);

        rig.Tap("SteakTray");

        // Kitchen 1 has no cookers at all, so using the tray's own kitchen would hit null.
        Assert.Null(own.Cookers);
        Assert.Equal(Ingredient.SteakHouseSteak, cookerKitchen.Cookers![0].GetIngredient());
        // The picture must share the very model of kitchen 2's pan, or it would not follow what
        // cooks there.
        Assert.Same(cookerKitchen.Cookers[0], picture.Model);
        Assert.True(((TrayModel)own.Trays[0]).IsEmpty);
    }

    [Fact]
    public void The_drink_source_starts_an_idle_machine_and_skips_one_whose_drink_waits()
    {
        var rig = new ToolRig(null, ToolRig.Row(ItemUpgradeType.SteakHouseJuiceMachine, time: 3), ToolRig.Row(ItemUpgradeType.SteakHouseGlasses, price: 2));
        var go = ToolRig.Child(rig.Root, "Oranges", true);
        var view = go.AddComponent<RawDrinkMakerFoodLogic1View>();
        view.ToolType = ItemUpgradeType.SteakHouseGlasses;
        view.MachineItemUpgradeType = ItemUpgradeType.SteakHouseJuiceMachine;
        view.Ingredient = Ingredient.SteakHouseJuice;
        view.SrClickableArea = go.GetComponent<SpriteRenderer>();
        rig.Start();
        // A negative Duration alone does not mean idle: both the waiting and the idle machine are
        // below zero, and IsReady tells them apart. Restarting the waiting one would throw away a
        // finished drink.
        var ready = new DrinkMakerModel(3f, Ingredient.SteakHouseJuice) { Duration = -2f, IsReady = true };
        var idle = new DrinkMakerModel(3f, Ingredient.SteakHouseJuice) { Duration = -5f };
        var running = new DrinkMakerModel(3f, Ingredient.SteakHouseJuice) { Duration = 1f };
        // The idle machine comes last, so the tap has to pass over the running and the waiting one
        // to reach it.
        rig.Kitchen1.DrinkMakers = new Velmora.Core.Observable[] { running, ready, idle };

        rig.Tap("Oranges");
        Assert.Equal((-2f, true), (ready.Duration, ready.IsReady));
        Assert.Equal(3f, idle.Duration);
        Assert.Equal(1f, running.Duration);

        // After the first tap no machine is idle, so the second must change nothing; idle stays at
        // 3 because no time has passed.
        rig.Tap("Oranges");
        Assert.Equal((3f, -2f, 1f), (idle.Duration, ready.Duration, running.Duration));
        Assert.Equal(2, rig.Hub.Model.PricesMap[Ingredient.SteakHouseJuice]);
    }

    /// <summary>
    /// Runs the given action on each notification and ignores which object sent it, so one counter
    /// can serve several models.
    /// </summary>
    private sealed class CountingObserver(Action onChange) : Velmora.Core.IObserver
    {
        public void OnObjectChanged(Velmora.Core.Observable observable) => onChange();
    }
}
