/*
 * Runs the preview kitchen through one continuous play-through in which pizza line, drink bank and
 * soup pot share a single clock. Kitchen builds the level from the loaded config of level 0, adds
 * the preview's own shop rows to the configured ones and ends the start bar before handing the rig
 * over. The test then taps an order together and advances time twice, reading the scene objects
 * after each advance.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.KitchenPreview;
using Velmora.Level.Models;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Bottle;
using Velmora.Level.Tools.Drinks;
using Velmora.Level.Tools.Pizza;
using Velmora.Level.Tools.Soup;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools;

/// <summary>The committed preview kitchen of the bank, bottle, pizza line and soup pot, started through the level composition.</summary>
public class ToolsPreviewSceneTests
{
    private const string kPizza = "Kitchen/Pizza/";

    private static async Task<LevelHarness> Kitchen()
    {
        var config = await ConfigFixture.LoadedAsync();
        var level = config.GetLevel(0);
        // A config without shop upgrades counts as an empty list, so the preview rows alone can
        // still fill the shop.
        var shop = new ConfigToolShop((config.ShopUpgrades ?? Array.Empty<ShopUpgradeInfo>()).Concat(ToolsPreviewKitchen.Rows(level.Type)).ToArray());
        var rig = LevelHarness.ForScene(config, shop, 0, scene: ToolsPreviewKitchen.kScene);
        rig.Hub.FireStartBarEnded();
        return rig;
    }

    [Fact]
    public async Task Every_tool_of_the_preview_kitchen_starts_and_a_topped_pizza_bakes_while_the_bank_and_the_soup_run()
    {
        using var rig = await Kitchen();
        Assert.Single(rig.Modules.OfType<DrinkMakerLogic2Module>());
        Assert.Single(rig.Modules.OfType<BottleModule>());
        Assert.Single(rig.Modules.OfType<SoupLogicModule>());
        var ovens = rig.Modules.OfType<CookerPizzaModule>().Single();

        foreach (var tool in new[] { "Dough", "Sauce", "Cheese", "Basil", "Peel_1" }) Assert.True(rig.Tap(kPizza + tool), tool);
        Assert.True(rig.Tap("Kitchen/Soup/Pot"));
        // The oven holds the toppings in the reverse of the tap order: basil was tapped last and
        // comes first, the dough comes last.
        Assert.Equal(new[] { Ingredient.PizzaBasil, Ingredient.Mozzarella, Ingredient.TomatoesSause, Ingredient.Pizza }, ovens.Ovens[0].Ingredients);

        rig.Advance(4f);
        var bank = rig.Modules.OfType<DrinkMakerLogic2Module>().Single();
        Assert.All(bank.Models, m => Assert.InRange(BaseGlassView.Fill(m), 0.5f, 0.9f));
        Assert.True(rig.Root.Find(kPizza + "Oven_1/DoorClosed")!.ActiveSelf);
        Assert.True(rig.Root.Find(kPizza + "Oven_1/Pizza/CheeseRaw")!.ActiveSelf);
        Assert.Equal(1, rig.Root.Find("Kitchen/Soup/Pot/Broth")!.GetComponent<GlassView>()!.StageIndex);

        // Brings the total to 9.2 seconds since the taps (4 + 5.2). The cheese was still raw at 4,
        // so the bake finishes between the two checks.
        rig.Advance(5.2f);
        Assert.True(rig.Root.Find(kPizza + "Oven_1/Pizza/CheeseBaked")!.ActiveSelf);
        Assert.All(new[] { 1, 2, 3 }, i => Assert.True(rig.Root.Find($"Kitchen/Soup/Bowl_{i}")!.ActiveSelf));
    }
}
