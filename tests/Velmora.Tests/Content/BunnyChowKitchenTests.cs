using Velmora.Data;
using Velmora.Level.Tools.Drinks;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content;

/// <summary>
/// The curry kitchen's committed scene, played: its bread boards are a kitchen of their own whose loaves
/// land on the first kitchen's plates, where the pans' curry and the hint for a missing loaf look for them.
/// </summary>
public sealed class BunnyChowKitchenTests
{
    [Fact]
    public async Task A_tap_on_the_loaf_basket_sets_a_board_cutting_and_its_loaf_lands_on_a_plate_of_the_first_kitchen()
    {
        var config = await ConfigFixture.LoadedAsync();
        int index = Enumerable.Range(0, config.LevelsCount).First(i => config.GetLevel(i).Type == RestaurantType.BunnyChow);
        using var rig = await LevelHarness.ForShippedLevel(index);
        rig.Start();

        var boards = rig.Root.GetComponentsInChildren<BunnyChowBreadDrinkMakerLogicView>().Single();
        Assert.Equal(KitchenType.Kitchen2, boards.Kitchen);
        Assert.Equal(KitchenType.Kitchen1, boards.SpotKitchen);
        var module = rig.State!.ToolModules!.Modules.OfType<BunnyChowBreadDrinkMakerLogicModule>().Single();
        // The hint for a missing loaf reads the second kitchen's machines.
        Assert.Equal(module.Models.Count, rig.Hub.GetKitchen(KitchenType.Kitchen2).DrinkMakers!.Length);
        Assert.True(module.Models.Count >= 1);

        Assert.True(rig.Input.TapOn(boards.SrRawFood!), "the loaf basket takes a tap");
        var plates = rig.Hub.GetKitchen(KitchenType.Kitchen1).Spots!;
        Assert.True(rig.AdvanceUntil(() => plates[0].Contains(Ingredient.BunnyChowBread), 15f), "the loaf reaches the first plate");
        Assert.True(boards.PlateFoods[0].ActiveSelf);
        Assert.All(plates.Skip(1), p => Assert.False(p.Contains(Ingredient.BunnyChowBread)));
    }

    [Fact]
    public async Task The_curry_kitchen_s_thirtieth_level_is_the_last_the_campaign_configures()
    {
        // The campaign ends here: the level after the last configured one is what the game calls complete.
        var config = await ConfigFixture.LoadedAsync();
        var own = Enumerable.Range(0, config.LevelsCount).Where(i => config.GetLevel(i).Type == RestaurantType.BunnyChow).ToList();
        Assert.Equal(30, own.Count);
        Assert.Equal(config.LevelsCount - 1, own[^1]);
    }
}
