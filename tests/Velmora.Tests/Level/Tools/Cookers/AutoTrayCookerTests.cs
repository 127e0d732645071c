/*
 * Checks the cooker that is started by a tap on its own pan and, on a second tap once cooked,
 * sends one batch to several trays of another kitchen. PlateFoodGroups names the foods in a batch
 * and the kitchen each goes to. The tests cover the links held until disposal, the burn count used
 * for hints, and batches that fit some trays or none. AutoTray builds the two-pan cooker, and
 * AutoTrayFeeding with AddTrayKitchen2 builds a one-pan cooker with real tray tools.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Models;
using Velmora.Level.Tools.Cookers;
using Velmora.Level.Tools.Trays;
using Velmora.Tests.Harness;
using Velmora.UI.Links;

namespace Velmora.Tests.Level.Tools.Cookers;

/// <summary>The cooker that sends its cooked batch on to the trays: links, burns and which trays take the batch.</summary>
public class AutoTrayCookerTests
{
    /// <summary>
    /// The tests use the lettuce ingredient as the food this cooker makes, so Bread is only a local
    /// name for it.
    /// </summary>
    private const Ingredient Bread = Ingredient.SteakHouseLettuce;

    /// <summary>
    /// Builds the cooker without starting it, so that a caller can still add links or swap the
    /// session. The shop amount of 2 matches the two pan sprites.
    /// </summary>
    public static (LevelHarness Rig, AutoTrayCookerToolView View) AutoTray(LevelInfo? level = null, bool canBurn = false)
    {
        var rig = LevelHarness.ForTools(level, LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, time: 1, amount: 2));
        var go = LevelHarness.Child(rig.Root, "AutoTray");
        var view = go.AddComponent<AutoTrayCookerToolView>();
        view.ToolType = ItemUpgradeType.SteakHouseGrill;
        view.CanBurn = canBurn;
        view.SrCookers = new[] { ToolFixtures.Sprite(go, "Pan1"), ToolFixtures.Sprite(go, "Pan2") };
        view.PlateFoodGroups = new[] { new TrayMapFoodsWithToolType { Ingredient = Bread, KitchenType = KitchenType.Kitchen2 } };
        return (rig, view);
    }

    [Fact]
    public void The_auto_tray_cooker_links_its_first_pan_its_view_and_its_pans_until_disposed()
    {
        var (rig, view) = AutoTray();
        // The registry has to be in place before StartTools, as the tools add their links while
        // they start.
        var (_, links) = ToolFixtures.WithLinks(rig);
        rig.StartTools();

        Assert.Same(view.SrCookers[0], links.Get(ItemUpgradeType.SteakHouseGrill));
        Assert.Contains(view, links.GetList(UILinkKey.CookerView));
        // Both pans are listed under this key, in pan order, while the item type above leads to
        // the first pan alone.
        Assert.Equal(view.SrCookers, links.GetList(UILinkKey.CookedElementsKitchen1));

        // Disposing must clear the link by item type and both lists.
        foreach (var m in rig.Modules) m.Dispose();
        Assert.False(links.Exists(ItemUpgradeType.SteakHouseGrill));
        Assert.Empty(links.GetList(UILinkKey.CookerView));
        Assert.Empty(links.GetList(UILinkKey.CookedElementsKitchen1));
    }

    /// <summary>
    /// The burn event and the hint counter go together: each is 1 after one burnt batch, and each
    /// stays 0 when not burning is the level's goal.
    /// </summary>
    [Theory]
    [InlineData(SecondaryGoalType.None, 1, 1)]
    [InlineData(SecondaryGoalType.DontBurn, 0, 0)]
    public void A_burnt_auto_tray_batch_counts_once_for_the_hints_unless_burning_is_the_goal(SecondaryGoalType goal, int events, int counted)
    {
        var (rig, view) = AutoTray(LevelHarness.Level(secondary: goal), canBurn: true);
        var session = new SessionManager();
        // The fresh session replaces the one in the context before the tools start, so the count
        // begins at zero and the test holds the same object that the cooker updates.
        rig.Context.Replace(session);
        int burnt = 0;
        rig.Hub.INGREDIENT_BURNT += () => burnt++;
        rig.StartTools();

        // The tap lands on an empty pan and starts the batch, as this cooker has no separate
        // source of raw food.
        rig.Input.TapOn(view.SrCookers[0]);
        rig.Advance(6f);

        Assert.Equal(events, burnt);
        Assert.Equal(counted, session.LocalInfo.TutorialBurnCount);
    }

    /// <summary>
    /// Takes one entry per tray item. Each becomes both a shop row, whose amount is the number of
    /// slots, and a food group aimed at Kitchen2. The tray views themselves are not made here, so
    /// add them with AddTrayKitchen2 before starting.
    /// </summary>
    private static (LevelHarness Rig, AutoTrayCookerToolView View) AutoTrayFeeding(params (ItemUpgradeType Item, Ingredient Ingredient, int Slots)[] trays)
    {
        var rows = new List<ShopUpgradeInfo> { LevelHarness.Row(ItemUpgradeType.SteakHouseGrill, time: 1, amount: 1) };
        rows.AddRange(trays.Select(t => LevelHarness.Row(t.Item, amount: t.Slots)));
        var rig = LevelHarness.ForTools(null, rows.ToArray());
        var go = LevelHarness.Child(rig.Root, "AutoTray");
        var view = go.AddComponent<AutoTrayCookerToolView>();
        view.ToolType = ItemUpgradeType.SteakHouseGrill;
        view.SrCookers = new[] { LevelHarness.Child(go, "Pan", true).GetComponent<SpriteRenderer>()! };
        view.PlateFoodGroups = trays.Select(t => new TrayMapFoodsWithToolType { Ingredient = t.Ingredient, KitchenType = KitchenType.Kitchen2, ToolType = t.Item }).ToArray();
        return (rig, view);
    }

    /// <summary>
    /// Adds one tray tool to Kitchen2. It has a single sprite, and the number of tray models
    /// follows the amount in the shop row for its item.
    /// </summary>
    private static void AddTrayKitchen2(LevelHarness rig, string name, ItemUpgradeType item, Ingredient ingredient)
    {
        var go = LevelHarness.Child(rig.Root, name, true);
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
        var (rig, view) = AutoTrayFeeding((ItemUpgradeType.SteakHouseTomatoes, Ingredient.SteakHouseTomatoes, 3));
        // Replaces the groups from the helper with a batch of two foods. Lettuce comes first, so a
        // food without a tray must not stop the tomatoes after it.
        view.PlateFoodGroups = new[]
        {
            new TrayMapFoodsWithToolType { Ingredient = Ingredient.SteakHouseLettuce, KitchenType = KitchenType.Kitchen2, ToolType = ItemUpgradeType.SteakHouseLettuce },
            new TrayMapFoodsWithToolType { Ingredient = Ingredient.SteakHouseTomatoes, KitchenType = KitchenType.Kitchen2, ToolType = ItemUpgradeType.SteakHouseTomatoes },
        };
        AddTrayKitchen2(rig, "TomatoTray", ItemUpgradeType.SteakHouseTomatoes, Ingredient.SteakHouseTomatoes);
        rig.StartTools();
        var collected = new List<(Ingredient, int)>();
        rig.Hub.COLLECT_INGREDIENT += (i, p) => collected.Add((i, p));
        // Three slots give three models. The middle one is filled by hand, which leaves indexes 0
        // and 2 free.
        var trays = rig.Hub.GetKitchen(KitchenType.Kitchen2).Trays!.Cast<TrayModel>().ToArray();
        ((TrayModel)trays[1]).AddIngredient(Ingredient.SteakHouseTomatoes);

        // The first tap starts the batch, 1.1 s takes it past its 1 s cooking time, and the second
        // tap sends it out.
        rig.Tap("AutoTray/Pan");
        rig.Advance(1.1f);
        rig.Tap("AutoTray/Pan");

        // Only the two trays that were filled just now are announced. Index 1 was full already,
        // and lettuce appears nowhere.
        Assert.Equal(new[] { (Ingredient.SteakHouseTomatoes, 0), (Ingredient.SteakHouseTomatoes, 2) }, collected);
        Assert.All(trays, t => Assert.False(t.IsEmpty));
        // Placing part of the batch is enough to empty the pan, so the lettuce is not kept back.
        Assert.True(rig.Kitchen1.Cookers![0].IsEmpty());
    }

    [Fact]
    public void A_cooked_batch_that_no_tray_takes_stays_on_the_pan_and_raises_nothing()
    {
        var (rig, view) = AutoTrayFeeding((ItemUpgradeType.SteakHouseTomatoes, Ingredient.SteakHouseTomatoes, 2));
        // Changes only the food and leaves the tool type, so the trays have room but are made for
        // tomatoes.
        view.PlateFoodGroups[0].Ingredient = Ingredient.SteakHouseLettuce;
        AddTrayKitchen2(rig, "TomatoTray", ItemUpgradeType.SteakHouseTomatoes, Ingredient.SteakHouseTomatoes);
        rig.StartTools();
        int collected = 0;
        rig.Hub.COLLECT_INGREDIENT += (_, _) => collected++;

        rig.Tap("AutoTray/Pan");
        rig.Advance(1.1f);
        rig.Tap("AutoTray/Pan");

        Assert.Equal(0, collected);
        // The pan must keep its food here, otherwise a tap with no fitting tray would throw the
        // batch away.
        Assert.Equal(Ingredient.SteakHouseLettuce, rig.Kitchen1.Cookers![0].GetIngredient());
        Assert.All(rig.Hub.GetKitchen(KitchenType.Kitchen2).Trays!.Cast<TrayModel>(), t => Assert.True(t.IsEmpty));
    }
}
