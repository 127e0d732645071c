/*
 * Checks when a tool's unlock sparkle is due and which tools mark it as shown while they set up.
 * The shop decides: IsShowUnlockParticles compares the item's unlock level with the current one
 * and turns false once the item is in UnlockedTools. The first tests ask the shop directly, while
 * the later ones build a tool through Build, start the rig and read what the tool recorded in the
 * shop.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Garnish;
using Velmora.Level.Tools.Plates;

namespace Velmora.Tests.Level.Tools.Base;

public class UnlockSparkleTests
{
    private const ItemUpgradeType kBowl = ItemUpgradeType.SteakHouseRedSauce;

    [Theory]
    [InlineData(3, 3, false, true)]   // the level it unlocks on
    [InlineData(3, 4, false, false)]  // later levels never sparkle
    [InlineData(3, 3, true, false)]   // already shown once
    [InlineData(0, 0, false, true)]
    public void The_sparkle_is_due_only_on_the_unlock_level_until_it_was_shown(int unlock, int level, bool shown, bool due)
    {
        // The shop holds a single row, so the answer depends only on the row's unlock level, the
        // level played and the shown mark.
        var shop = new ConfigToolShop(new[] { ToolRig.Row(kBowl, unlock: unlock) });
        if (shown) shop.MarkUnlockAnimationAsShown(kBowl);
        Assert.Equal(due, shop.IsShowUnlockParticles(kBowl, ToolRig.Level(level)));
    }

    public enum Tool { BestPlateBowl, FreePlaceBowl, IncompatibleBowl, MeltingBowl, TopGarnish, KeptIngredientPlates }

    [Theory]
    [InlineData(Tool.BestPlateBowl, true)]
    [InlineData(Tool.FreePlaceBowl, true)]
    [InlineData(Tool.IncompatibleBowl, true)]
    [InlineData(Tool.MeltingBowl, true)]
    [InlineData(Tool.TopGarnish, false)]
    [InlineData(Tool.KeptIngredientPlates, true)]
    public void Setting_up_on_the_unlock_level_records_the_sparkle_for_the_tools_that_have_one(Tool tool, bool records)
    {
        // Plates and bowl both unlock on level 2, the level being played, so the sparkle is due
        // for whichever type Build returns.
        var rig = new ToolRig(ToolRig.Level(2),
            ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 2, unlock: 2),
            ToolRig.Row(kBowl, price: 2, unlock: 2));
        var type = Build(rig, tool);
        rig.Start();

        Assert.Equal(records, rig.Shop.UnlockedTools.Contains(type));
        // A recorded sparkle is no longer due, hence the negation. TopGarnish records nothing, so
        // for it the shop still answers true after setup.
        Assert.Equal(!records, rig.Shop.IsShowUnlockParticles(type, rig.Hub.Model.Info));
    }

    [Fact]
    public void An_item_the_restaurant_lacks_never_sparkles()
    {
        // With no rows, the lookup finds no item and must answer false rather than throw.
        var shop = new ConfigToolShop(Array.Empty<ShopUpgradeInfo>());
        Assert.False(shop.IsShowUnlockParticles(kBowl, ToolRig.Level(0)));
    }

    [Fact]
    public void A_tool_set_up_after_its_unlock_level_records_nothing()
    {
        // The bowl unlocks on level 2 but level 3 is played, so setup comes one level too late to
        // record it.
        var rig = new ToolRig(ToolRig.Level(3), ToolRig.Row(ItemUpgradeType.SteakHousePlates, amount: 2), ToolRig.Row(kBowl, unlock: 2));
        Build(rig, Tool.BestPlateBowl);
        rig.Start();
        Assert.Empty(rig.Shop.UnlockedTools);
    }

    /// <summary>
    /// Adds the chosen tool to the rig before it starts and returns the item type whose sparkle the
    /// caller should look up, which is the plates' own type for KeptIngredientPlates and the bowl
    /// otherwise.
    /// </summary>
    private static ItemUpgradeType Build(ToolRig rig, Tool tool)
    {
        // These plates replace the standard ones from TestKitchen, so this branch returns before
        // those are added.
        if (tool == Tool.KeptIngredientPlates)
        {
            var plates = ToolRig.Child(rig.Root, "Plates");
            var spots = plates.AddComponent<Spot5View>();
            spots.ToolType = ItemUpgradeType.SteakHousePlates;
            spots.PreservedIngridient = Ingredient.SteakHouseSteak;
            spots.PreservedToolType = kBowl;
            spots.SrPlates = new[] { ToolFixtures.Sprite(plates, "P1"), ToolFixtures.Sprite(plates, "P2") };
            return ItemUpgradeType.SteakHousePlates;
        }
        TestKitchen.Plates(rig, 2);
        if (tool == Tool.TopGarnish)
        {
            var top = TestKitchen.Tomatoes(rig, 2);
            top.ToolType = kBowl;
            return kBowl;
        }
        var go = ToolRig.Child(rig.Root, "Bowl", true);
        // The three other views must derive from GarnishLogic2View, because one set of assignments
        // below fills them all. The default arm stands for MeltingBowl, so a new Tool value
        // without its own arm would silently build that one.
        GarnishLogic2View view = tool switch
        {
            Tool.BestPlateBowl => go.AddComponent<GarnishLogic2View>(),
            Tool.FreePlaceBowl => go.AddComponent<GarnishFreePlaceLogicView>(),
            Tool.IncompatibleBowl => go.AddComponent<GarnishLogic5View>(),
            _ => go.AddComponent<MeltingGarnishFreePlaceLogicView>(),
        };
        view.ToolType = kBowl;
        view.Ingredient = Ingredient.SteakHouseRedSauce;
        view.LinkedIngredients = new[] { Ingredient.SteakHouseSteak };
        view.SrClickableArea = go.GetComponent<SpriteRenderer>();
        view.GoFoods = new[] { ToolRig.Child(go, "On0"), ToolRig.Child(go, "On1") };
        return kBowl;
    }
}
