using Velmora.Core.Audio;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Audio;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Raw;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Audio;

/// <summary>
/// A crate plays the frying sound of the kitchen it feeds, so the kitchen a scene gives each cooker decides
/// what the player hears: a layout that moved a cooker into another kitchen would boil the pans or fry the pots.
/// </summary>
public sealed class CookerSoundKitchensTests
{
    [Theory]
    [InlineData(RestaurantType.Croissant, ItemUpgradeType.CroissantCroissant, SoundType.OvenCooking)]
    [InlineData(RestaurantType.Croissant, ItemUpgradeType.CroissantEggs, SoundType.SandwichFry)]
    [InlineData(RestaurantType.OysterBar, ItemUpgradeType.OysterBarShrimps, SoundType.PotBoiling)]
    [InlineData(RestaurantType.Ramen, ItemUpgradeType.RamenNoodles, SoundType.BoilingHotDog)]
    [InlineData(RestaurantType.Ramen, ItemUpgradeType.RamenMeat, SoundType.MeatFryingPan)]
    [InlineData(RestaurantType.Sushi, ItemUpgradeType.SushiRice, SoundType.RiceBoiling)]
    [InlineData(RestaurantType.Donuts, ItemUpgradeType.DonutsDonuts, SoundType.DonutsFry)]
    [InlineData(RestaurantType.Sausages, ItemUpgradeType.SausagesSausages, SoundType.Grill)]
    [InlineData(RestaurantType.FriedChicken, ItemUpgradeType.FriedChickenChicken, SoundType.FryerFry)]
    [InlineData(RestaurantType.FriedChicken, ItemUpgradeType.FriedChickenFries, SoundType.FryerFry)]
    // The chicken house fries in every kitchen, its cupcake oven too: the oven sound is its drink makers'.
    [InlineData(RestaurantType.FriedChicken, ItemUpgradeType.FriedChickenCupcakes, SoundType.FryerFry)]
    [InlineData(RestaurantType.FishAndChips, ItemUpgradeType.FishAndChipsFish, SoundType.FryerFry)]
    [InlineData(RestaurantType.FishAndChips, ItemUpgradeType.FishAndChipsShrimps, SoundType.FryerFry)]
    [InlineData(RestaurantType.Sandwich, ItemUpgradeType.SandwichMeat, SoundType.MeatFryingPan)]
    [InlineData(RestaurantType.Sandwich, ItemUpgradeType.SandwichBread, SoundType.OvenCooking)]
    [InlineData(RestaurantType.Lobster, ItemUpgradeType.LobsterLobster, SoundType.PotBoiling)]
    [InlineData(RestaurantType.TurkishKebab, ItemUpgradeType.TurkishKebabTurkishKebab, SoundType.PotBoiling)]
    [InlineData(RestaurantType.AdanaKebab, ItemUpgradeType.AdanaKebabKebab, SoundType.Grill)]
    [InlineData(RestaurantType.AdanaKebab, ItemUpgradeType.AdanaKebabPeppers, SoundType.Grill)]
    [InlineData(RestaurantType.TurkishSausagesAndEggs, ItemUpgradeType.TurkishSausagesAndEggsEggs, SoundType.PanEggsFrying)]
    // The breakfast house fries eggs in every kitchen, its baklava oven too: the oven sound is its machines'.
    [InlineData(RestaurantType.TurkishSausagesAndEggs, ItemUpgradeType.TurkishSausagesAndEggsBaklava, SoundType.PanEggsFrying)]
    [InlineData(RestaurantType.SafariLodge, ItemUpgradeType.SafariLodgeChicken, SoundType.SafariLodgeChickenBoiling)]
    [InlineData(RestaurantType.SafariLodge, ItemUpgradeType.SafariLodgeOnion, SoundType.SafariLodgeVegetablesBoiling)]
    [InlineData(RestaurantType.Iskender, ItemUpgradeType.IskenderMeat, SoundType.MeatFryingPan)]
    [InlineData(RestaurantType.Iskender, ItemUpgradeType.IskenderPita, SoundType.Grill)]
    // The fish bay fries in its pans and roasts in its clay oven, a kitchen of its own.
    [InlineData(RestaurantType.AfricanFishBay, ItemUpgradeType.AfricanFishBayFish, SoundType.FriesFrying)]
    [InlineData(RestaurantType.AfricanFishBay, ItemUpgradeType.AfricanFishBayCarrots, SoundType.OvenCooking)]
    [InlineData(RestaurantType.ZanzibarRestaurant, ItemUpgradeType.ZanzibarRestaurantFish, SoundType.ZanzibarRestaurantGrill)]
    [InlineData(RestaurantType.ZanzibarRestaurant, ItemUpgradeType.ZanzibarRestaurantSausage, SoundType.ZanzibarRestaurantPan)]
    [InlineData(RestaurantType.KingCrab, ItemUpgradeType.KingCrabCrab, SoundType.KingCrabBoilingCrab)]
    [InlineData(RestaurantType.BunnyChow, ItemUpgradeType.BunnyChowMeat, SoundType.BunnyChowPan)]
    public async Task A_crate_s_kitchen_in_its_scene_is_the_one_whose_sound_suits_its_cooker(RestaurantType type, ItemUpgradeType crate, SoundType expected)
    {
        var config = await ConfigFixture.LoadedAsync();
        int last = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == type);
        using var kitchen = LevelHarness.ForScene(config, new ConfigToolShop(config), last, scene: type.ToString());
        var view = Assert.Single(kitchen.Root.GetComponentsInChildren<RawMainFoodLogic1View>(), v => v.ToolType == crate);
        var sounds = RestaurantAudioTable.Rows[type];
        var heard = sounds.FryingByKitchen.Where(k => k.Kitchen == view.Kitchen).Select(k => k.Sound).DefaultIfEmpty(sounds.Frying).First();
        Assert.Equal(expected, heard);
    }
}
