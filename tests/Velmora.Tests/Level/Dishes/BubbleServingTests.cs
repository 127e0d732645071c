using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Dishes;
using Velmora.Level.Play;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Dishes;

/// <summary>
/// The order bubbles of a scene without bubbles of its own draw each dish as the kitchen serves it: on the plate
/// its first food is served on (a dish of a side plate on that plate, not the restaurant's main one), and a drink
/// as its glass with what was put into it after the pour drawn over it.
/// </summary>
public sealed class BubbleServingTests
{
    public static TheoryData<string, string, string, string[]> Cases => new()
    {
        { "FriedChicken", "FriedChickenChicken_FriedChickenFries", "Plate", ["PlateLayerChicken", "PlateLayerFries"] },
        { "FriedChicken", "FriedChickenCupcakes", "Plate", ["PlateLayerCupcakes"] },
        { "FriedChicken", "FriedChickenJuice", "JuiceFull", [] },
        { "FriedChicken", "FriedChickenJuice_FriedChickenDecorations", "JuiceFull", ["DrinkLayerDecorations"] },
        // The chip shop: scampi goes on first, its chips sorted in below it, and the pressé is its glass.
        { "FishAndChips", "FishAndChipsFish_FishAndChipsFries_FishAndChipsRedSauce_FishAndChipsCrumbles", "Plate", ["PlateLayerFish", "PlateLayerFries", "PlateLayerRedSauce", "PlateLayerCrumbles"] },
        { "FishAndChips", "FishAndChipsFries_FishAndChipsShrimps", "Plate", ["PlateLayerFries", "PlateLayerShrimps"] },
        { "FishAndChips", "FishAndChipsJuice", "JuiceFull", [] },
        // The kebab house: the bread's lip folds over the döner, the salad on top; the clay pot on a bare plate; ayran in its glass.
        { "TurkishKebab", "TurkishKebabTurkishKebab_TurkishKebabBread_TurkishKebabSalad", "Plate", ["PlateLayerTurkishKebab", "PlateLayerBread", "PlateLayerSalad"] },
        { "TurkishKebab", "TurkishKebabPot", "Plate", ["PlateLayerPot"] },
        { "TurkishKebab", "TurkishKebabAyranJuice", "JuiceFull", [] },
        // The breakfast house: eggs and baklava share the tile plate, each with its own dressings; tea is its glass.
        { "TurkishSausagesAndEggs", "TurkishSausagesAndEggsEggs_TurkishSausagesAndEggsStrawberries_TurkishSausagesAndEggsOlives", "Plate", ["PlateLayerEggs", "PlateLayerStrawberries", "PlateLayerOlives"] },
        { "TurkishSausagesAndEggs", "TurkishSausagesAndEggsBaklava_TurkishSausagesAndEggsPistachio", "Plate", ["PlateLayerBaklava", "PlateLayerPistachio"] },
        { "TurkishSausagesAndEggs", "TurkishSausagesAndEggsTeaJuice", "JuiceFull", [] },
        // The safari lodge: chicken with its cut vegetables on the clay plate; tea is its mug.
        { "SafariLodge", "SafariLodgeChicken_SafariLodgeGinseng_SafariLodgePeppers", "Plate", ["PlateLayerChicken", "PlateLayerGinseng", "PlateLayerPeppers"] },
        { "SafariLodge", "SafariLodgeTeaJuice", "JuiceFull", [] },
        // The iskender house: the kebab on its copper plate, sauces over it; baklava on its dessert plate; coffee is its cup.
        { "Iskender", "IskenderPita_IskenderMeat_IskenderWhiteSauce_IskenderRedSauce", "Plate", ["PlateLayerPita", "PlateLayerMeat", "PlateLayerWhiteSauce", "PlateLayerRedSauce"] },
        { "Iskender", "IskenderBaklava_IskenderIceCream_IskenderTurkishDelight", "BaklavaPlate", ["PlateLayerBaklava", "PlateLayerIceCream", "PlateLayerTurkishDelight"] },
        { "Iskender", "IskenderCoffeeJuice", "JuiceFull", [] },
        // The fish bay: the fish with its carrots and sauce on the zigzag plate; the cake on its clay plate; tea is its mug.
        { "AfricanFishBay", "AfricanFishBayFish_AfricanFishBayCarrots_AfricanFishBayGarlicSauce", "Plate", ["PlateLayerFish", "PlateLayerCarrots", "PlateLayerGarlicSauce"] },
        { "AfricanFishBay", "AfricanFishBayCake", "CakePlate", ["PlateLayerCake"] },
        { "AfricanFishBay", "AfricanFishBayTeaJuice", "JuiceFull", [] },
        // The island grill: fish and sausages share the leaf plate, each with its own dressings; the frappe is its glass.
        { "ZanzibarRestaurant", "ZanzibarRestaurantFish_ZanzibarRestaurantLemons_ZanzibarRestaurantTomatoes", "Plate", ["PlateLayerFish", "PlateLayerLemons", "PlateLayerTomatoes"] },
        { "ZanzibarRestaurant", "ZanzibarRestaurantSausages_ZanzibarRestaurantCorn_ZanzibarRestaurantMustard", "Plate", ["PlateLayerSausages", "PlateLayerCorn", "PlateLayerMustard"] },
        { "ZanzibarRestaurant", "ZanzibarRestaurantFrappeJuice", "JuiceFull", [] },
        // The crab shack: the ice lies under the crab, the salmon and oysters beside it; the juice is its tumbler.
        { "KingCrab", "KingCrabIce_KingCrabCrab_KingCrabFish_KingCrabOysters", "Plate", ["PlateLayerIce", "PlateLayerCrab", "PlateLayerFish", "PlateLayerOysters"] },
        { "KingCrab", "KingCrabJuice", "JuiceFull", [] },
        // The curry kitchen: the loaf the boards set on the plate is the bowl's bottom; pineapple has its fruit plate; the coconut water its shell.
        { "BunnyChow", "BunnyChowBread_BunnyChowMeat_BunnyChowPuffs_BunnyChowCarrots", "Plate", ["PlateLayerBread", "PlateLayerMeat", "PlateLayerPuffs", "PlateLayerCarrots"] },
        { "BunnyChow", "BunnyChowPineapple_BunnyChowPassionFruit", "PineapplePlate", ["PlateLayerPineapple", "PlateLayerPassionFruit"] },
        { "BunnyChow", "BunnyChowWineJuice", "JuiceFull", [] },
        // Side plates of their own, which every dish was once drawn on the main plate in place of.
        { "Ramen", "RamenSquid_RamenSoySauce", "SquidPlate", ["PlateLayerSquid", "PlateLayerSoySauce"] },
        { "Ramen", "RamenNoodles_RamenMeat", "Plate", ["PlateLayerNoodles", "PlateLayerMeat"] },
        { "Cakes", "CakesCupcake", "CupcakePlate", ["PlateLayerCupcake"] },
        // A soda's straw has no drink layer of its own: its cup's layer is drawn over the glass.
        { "FoodTruck", "FoodTruckJuice_FoodTruckStraw", "JuiceFull", ["PlateLayerStraw"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_dish_is_drawn_on_the_serving_its_first_food_goes_on(string restaurant, string key, string serving, string[] layers)
    {
        using var rig = await LevelHarness.ForShippedLevel(0);
        var resources = new LevelSprites(rig.Host.Runtime.Resources, null);
        var parent = new SceneObject("Bubble");
        var picture = LevelCrowdViews.DishPicture(parent, restaurant + "/Dishes/" + key, resources, restaurant);
        AssertShows(picture, resources, restaurant, serving, layers);
    }

    public static TheoryData<string, string, string[]> TwoMachineCases => new()
    {
        // The blender's smoothie is a drink in its own jar, not a food on the sandwich board; the press's juice keeps its glass.
        { "SandwichSmoothie", "SmoothieFull", [] },
        { "SandwichJuice", "JuiceFull", [] },
        { "SandwichBread_SandwichMeat", "Plate", ["PlateLayerBread", "PlateLayerMeat"] },
    };

    [Theory]
    [MemberData(nameof(TwoMachineCases))]
    public async Task A_second_drink_machine_s_drink_is_drawn_in_its_own_cup(string key, string serving, string[] layers)
    {
        using var rig = await LevelHarness.ForShippedLevel(0);
        var resources = new LevelSprites(rig.Host.Runtime.Resources, null);
        var parent = new SceneObject("Bubble");
        var poured = new HashSet<string>(StringComparer.Ordinal) { "SandwichSmoothie", "SandwichJuice" };
        var picture = LevelCrowdViews.DishPicture(parent, "Sandwich/Dishes/" + key, resources, "Sandwich", poured: poured);
        AssertShows(picture, resources, "Sandwich", serving, layers);
    }

    [Fact]
    public async Task The_sandwich_bar_s_scene_names_both_drinks_its_machines_pour()
    {
        var config = await Velmora.Tests.Data.Config.ConfigFixture.LoadedAsync();
        int index = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == Velmora.Data.RestaurantType.Sandwich);
        using var kitchen = LevelHarness.ForScene(config, new Velmora.Level.Tools.Base.ConfigToolShop(config), index, scene: "Sandwich");
        var poured = LevelCrowdViews.PouredIngredients(kitchen.Root);
        Assert.Contains("SandwichJuice", poured);
        Assert.Contains("SandwichSmoothie", poured);
    }

    private static void AssertShows(SceneObject picture, LevelSprites resources, string restaurant, string serving, string[] layers)
    {
        string food = "Sprites/Food/" + restaurant + "/";
        var shown = picture.FindChild("Dish")!.Children.Where(c => c.ActiveSelf)
            .Select(c => c.GetComponent<SpriteRenderer>()!).OrderBy(r => r.SortingOrder).Select(r => r.Sprite!.Name).ToArray();
        var expected = new[] { serving }.Concat(layers).Select(name => Loaded(resources, food + name)).ToArray();
        Assert.Equal(expected, shown);
    }

    // A picture back from the pool has both looks hidden; dressing it again shows exactly one, the plain one
    // also when the kitchen does not own the asked tool (a later restaurant asking the first one's plates).
    [Theory]
    [InlineData(-1, false)] // the plates are another restaurant's item, which this kitchen does not own
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_picture_taken_back_from_the_pool_shows_its_plate_again(int look, bool upgraded)
    {
        var picture = new SceneObject("Picture").AddComponent<OrderDishView>();
        var plain = picture.SceneObject.AddChild("Plate");
        var bought = picture.SceneObject.AddChild("PlateUpgraded");
        picture.UpgradeActiveDatas.Add(new OrderDishIngridentData { Type = ItemUpgradeType.SteakHousePlates, Level1 = plain, Level2 = bought });
        var pool = new DishesPoolFactory { UpgradeLevel = _ => look };

        picture.Dispose();
        picture.ApplySprites(pool);

        Assert.Equal(!upgraded, plain.ActiveSelf);
        Assert.Equal(upgraded, bought.ActiveSelf);
    }

    private static string Loaded(LevelSprites resources, string path)
    {
        Assert.True(resources.TryLoadSprite(path, out var sprite), path + " is drawn");
        return sprite.Name;
    }
}
