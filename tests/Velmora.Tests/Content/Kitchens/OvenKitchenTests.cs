using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content.Kitchens;

/// <summary>
/// The diner's pie ovens in the committed scene, played by taps through the level composition:
/// the pie box fills an oven, the pie bakes behind the glass door, a tap on the oven plates it in
/// the other kitchen and a tap on the plate serves it.
/// </summary>
public class OvenKitchenTests
{
    private const string kOvens = "Table/SideCookerModule/";

    private static async Task<LevelHarness> Diner(int shopLevel = 0)
    {
        var config = await ConfigFixture.LoadedAsync();
        int last = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == RestaurantType.FastFood);
        var shop = new ConfigToolShop(config);
        foreach (var item in Enum.GetValues<ItemUpgradeType>()) shop.SetLevel(item, shopLevel);
        var rig = LevelHarness.ForScene(config, shop, last, scene: "FastFood");
        rig.Hub.FireStartBarEnded();
        return rig;
    }

    [Fact]
    public async Task A_pie_from_its_box_bakes_behind_the_oven_door_goes_onto_a_plate_and_is_served()
    {
        using var rig = await Diner();
        var order = rig.AddOrder(0, 120f, new[] { Ingredient.FastFoodPie });
        var oven = rig.Hub.GetKitchen(KitchenType.Kitchen2).Cookers![0];
        var plates = rig.Hub.GetKitchen(KitchenType.Kitchen1).Spots!;

        Assert.True(rig.Tap("Table/SideRawModule"));
        Assert.Equal(Ingredient.FastFoodPie, oven.GetIngredient());
        Assert.True(rig.Root.Find(kOvens + "Oven_1/Food/Raw")!.ActiveInHierarchy);
        Assert.True(rig.Root.Find(kOvens + "Oven_1/Door")!.ActiveInHierarchy);

        // A tap before it is baked leaves it in the oven.
        Assert.True(rig.Tap(kOvens + "Oven_1"));
        Assert.Empty(plates[0].Dish);

        Assert.True(rig.AdvanceUntil(() => oven.Duration > 0f && oven.Duration <= oven.BurntDuration, 30f), "the pie bakes");
        Assert.True(rig.Root.Find(kOvens + "Oven_1/Food/Fried")!.ActiveInHierarchy);
        Assert.True(rig.Tap(kOvens + "Oven_1"));
        Assert.Equal(new[] { Ingredient.FastFoodPie }, plates[0].Dish);
        Assert.True(rig.Root.Find("Table/SpotModule/Plate_1/Pie")!.ActiveSelf);
        Assert.True(oven.IsEmpty());

        Assert.True(rig.Tap("Table/SpotModule/Plate_1"));
        Assert.True(order.IsCompleted);
    }

    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(4, 2, true)]
    public async Task The_bought_ovens_stand_stacked_in_their_bought_look(int shopLevel, int ovens, bool upgraded)
    {
        using var rig = await Diner(shopLevel);
        Assert.Equal(ovens, rig.Hub.GetKitchen(KitchenType.Kitchen2).Cookers!.Length);
        Assert.Equal(ovens, Enumerable.Range(1, 2).Count(i => rig.Root.Find($"{kOvens}Oven_{i}")!.ActiveInHierarchy));
        Assert.Equal(upgraded, rig.Root.Find(kOvens + "Oven_1/Upgraded")!.ActiveInHierarchy);
        Assert.Equal(upgraded, rig.Root.Find("Table/SideRawModule/Upgraded")!.ActiveInHierarchy);
    }
}
