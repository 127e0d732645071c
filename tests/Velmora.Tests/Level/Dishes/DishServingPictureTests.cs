using Velmora.Data;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.KitchenPreview;
using Velmora.Level.Dishes;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Level.Dishes;

/// <summary>
/// A bubble draws each dish on the plate the kitchen serves it on, plain or bought as the kitchen has
/// it, and a picture taken back from the pool keeps its plate.
/// </summary>
public sealed class DishServingPictureTests
{
    [Theory]
    [InlineData(RestaurantType.Ramen, "RamenSquid_RamenSoySauce", "SquidPlate", "SquidPlateUpgraded")]
    [InlineData(RestaurantType.Ramen, "RamenNoodles_RamenMeat", "Bowl", "BowlUpgraded")]
    [InlineData(RestaurantType.Chinese, "ChineseTofuDessert", "Saucer", "SaucerUpgraded")]
    [InlineData(RestaurantType.Sushi, "SushiSoup", "SoupPlate", "SoupPlateUpgraded")]
    [InlineData(RestaurantType.Sushi, "SushiRice_SushiAvocado_SushiTuna", "Plate", "PlateUpgraded")]
    [InlineData(RestaurantType.ParisAtNight, "ParisAtNightPie_ParisAtNightFruits", "TartPlate", "TartPlateUpgraded")]
    [InlineData(RestaurantType.SteakHouse, "SteakHouseSteak_SteakHouseTomatoes", "Plate", "PlateUpgraded")]
    // Drinks follow their own machine's glasses, not the first restaurant's: a bought tall glass shows here too.
    [InlineData(RestaurantType.Sushi, "SushiJuice", "JuiceFull", "TallJuiceFull")]
    [InlineData(RestaurantType.ParisAtNight, "ParisAtNightCoffeeJuice", "JuiceFull", "TallJuiceFull")]
    [InlineData(RestaurantType.SteakHouse, "SteakHouseJuice", "JuiceFull", "TallJuiceFull")]
    // Lemon goes on both the platter and the saucer: with a meringue under it, the dish is the saucer's.
    [InlineData(RestaurantType.Lobster, "LobsterMeringue_LobsterLemon", "Saucer", "SaucerUpgraded")]
    [InlineData(RestaurantType.Lobster, "LobsterLobster_LobsterLemon_LobsterAsparagus", "Plate", "PlateUpgraded")]
    // Salad goes on the copper plates and, from the greens tray, on the griddle's boards: a gözleme's dish is the board's.
    [InlineData(RestaurantType.TurkishKebab, "TurkishKebabGozleme_TurkishKebabSalad", "Board", "BoardUpgraded")]
    [InlineData(RestaurantType.TurkishKebab, "TurkishKebabTurkishKebab_TurkishKebabBread_TurkishKebabSalad", "Plate", "PlateUpgraded")]
    [InlineData(RestaurantType.TurkishKebab, "TurkishKebabPot_TurkishKebabSalad", "Plate", "PlateUpgraded")]
    [InlineData(RestaurantType.TurkishKebab, "TurkishKebabAyranJuice", "JuiceFull", "TallJuiceFull")]
    // The baklava sits on the oven's saucer, the platter on the copper plate, the raki in its own tall glass.
    [InlineData(RestaurantType.AdanaKebab, "AdanaKebabBaklava", "Saucer", "SaucerUpgraded")]
    [InlineData(RestaurantType.AdanaKebab, "AdanaKebabFlatbread_AdanaKebabKebab_AdanaKebabPeppers_AdanaKebabTomatoes", "Plate", "PlateUpgraded")]
    [InlineData(RestaurantType.AdanaKebab, "AdanaKebabRakiJuice", "JuiceFull", "TallJuiceFull")]
    // The breakfast house's tea keeps its tulip glass, bought or not.
    [InlineData(RestaurantType.TurkishSausagesAndEggs, "TurkishSausagesAndEggsTeaJuice", "JuiceFull", "TallJuiceFull")]
    [InlineData(RestaurantType.TurkishSausagesAndEggs, "TurkishSausagesAndEggsBaklava_TurkishSausagesAndEggsPistachio_TurkishSausagesAndEggsIceCream", "Plate", "PlateUpgraded")]
    // The lodge's cake keeps the oven's saucer, its chicken the clay plate, its rooibos the mug.
    [InlineData(RestaurantType.SafariLodge, "SafariLodgeCake_SafariLodgeTopping", "Saucer", "SaucerUpgraded")]
    [InlineData(RestaurantType.SafariLodge, "SafariLodgeChicken_SafariLodgeGinseng", "Plate", "PlateUpgraded")]
    [InlineData(RestaurantType.SafariLodge, "SafariLodgeTeaJuice", "JuiceFull", "TallJuiceFull")]
    // The iskender house's baklava keeps its dessert plate, and its coffee its cup, bought or not.
    [InlineData(RestaurantType.Iskender, "IskenderBaklava_IskenderTurkishDelight", "BaklavaPlate", "BaklavaPlateUpgraded")]
    [InlineData(RestaurantType.Iskender, "IskenderCoffeeJuice", "JuiceFull", "TallJuiceFull")]
    // The fish bay's tea keeps its mug, bought or not; the cake its clay plate.
    [InlineData(RestaurantType.AfricanFishBay, "AfricanFishBayTeaJuice", "JuiceFull", "TallJuiceFull")]
    [InlineData(RestaurantType.AfricanFishBay, "AfricanFishBayCake", "CakePlate", "CakePlateUpgraded")]
    // The island grill's frappe keeps its glass, bought or not; a sausage plate is the fish's plate.
    [InlineData(RestaurantType.ZanzibarRestaurant, "ZanzibarRestaurantFrappeJuice", "JuiceFull", "TallJuiceFull")]
    [InlineData(RestaurantType.ZanzibarRestaurant, "ZanzibarRestaurantSausages_ZanzibarRestaurantCorn_ZanzibarRestaurantMustard", "Plate", "PlateUpgraded")]
    // The crab shack's juice keeps its tumbler, bought or not; the harbour platter keeps its slate plate.
    [InlineData(RestaurantType.KingCrab, "KingCrabJuice", "JuiceFull", "TallJuiceFull")]
    [InlineData(RestaurantType.KingCrab, "KingCrabIce_KingCrabCrab_KingCrabFish_KingCrabOysters", "Plate", "PlateUpgraded")]
    // The curry kitchen's coconut water keeps its shell, bought or not; the pineapple its fruit plate.
    [InlineData(RestaurantType.BunnyChow, "BunnyChowCoconutJuice", "CoconutJuiceFull", "CoconutJuiceUpgradedFull")]
    [InlineData(RestaurantType.BunnyChow, "BunnyChowPineapple_BunnyChowPassionFruit", "PineapplePlate", "PineapplePlateUpgraded")]
    public async Task A_dish_sits_on_its_own_kitchen_plate_also_when_reused(RestaurantType restaurant, string key, string plate, string boughtPlate)
    {
        var config = await ConfigFixture.LoadedAsync();
        int index = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == restaurant);
        foreach (var (shopLevel, bought) in new[] { (0, false), (3, true) })
        {
            using var host = new HeadlessHost();
            host.Runtime.UseContentRoot(Path.Combine(ConfigFixture.RepositoryRoot, "content"));
            host.Runtime.Templates.Components.RegisterAll(typeof(ToolView).Assembly);
            host.Runtime.RegisterSceneFiles();
            using var play = PlayMode.Start(host.Runtime, config, index, shopLevel, PlayMode.kDefaultFrames);
            Assert.True(host.StepUntil(() => play.Hub.Orders.Count > 0, 3000));
            var pool = play.Hub.Orders.Values.Select(o => ((OrderView)o.View!).Dishes!.Pool).OfType<DishesPoolFactory>().First();
            var parent = new Velmora.Engine.Scenes.SceneObject("Bubble");

            var first = pool.Get(parent, key)!;
            first.ApplySprites(pool);
            Assert.Equal(bought ? boughtPlate : plate, ShownPlate(first));
            // Back to the pool hides both looks; the next order must show the plate again.
            first.Dispose();
            pool.Release(first, pool.PathOf(key));
            var again = pool.Get(parent, key)!;
            again.ApplySprites(pool);
            Assert.Same(first, again);
            Assert.Equal(bought ? boughtPlate : plate, ShownPlate(again));
        }
    }

    [Theory]
    [InlineData("SandwichSmoothie", "SmoothieFull", "SmoothieUpgradedFull")]
    [InlineData("SandwichCookies_SandwichWhiteChocolate", "CookiePlate", "CookiePlateUpgraded")]
    [InlineData("SandwichBread_SandwichMeat_SandwichMustard", "Plate", "PlateUpgraded")]
    public async Task Each_sandwich_bar_serving_shows_in_the_bubble_plain_and_bought(string key, string plain, string bought)
    {
        // Two drink machines and a cookie corner: each order shows its own cup or plate, never an empty place.
        var config = await ConfigFixture.LoadedAsync();
        int index = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == RestaurantType.Sandwich);
        foreach (var (shopLevel, serving) in new[] { (0, plain), (3, bought) })
        {
            using var host = new HeadlessHost();
            host.Runtime.UseContentRoot(Path.Combine(ConfigFixture.RepositoryRoot, "content"));
            host.Runtime.Templates.Components.RegisterAll(typeof(ToolView).Assembly);
            host.Runtime.RegisterSceneFiles();
            using var play = PlayMode.Start(host.Runtime, config, index, shopLevel, PlayMode.kDefaultFrames);
            Assert.True(host.StepUntil(() => play.Hub.Orders.Count > 0, 3000));
            var pool = play.Hub.Orders.Values.Select(o => ((OrderView)o.View!).Dishes!.Pool).OfType<DishesPoolFactory>().First();
            var picture = pool.Get(new Velmora.Engine.Scenes.SceneObject("Bubble"), key)!;
            picture.ApplySprites(pool);
            var shown = picture.DishParent!.Children.Where(c => c.ActiveSelf)
                .Select(c => c.GetComponent<SpriteRenderer>()!.Sprite!.Name).Select(n => n[(n.LastIndexOf('/') + 1)..]).ToList();
            Assert.True(shown.Count > 0 && shown[0] == serving, $"{key} at shop level {shopLevel}: {string.Join(", ", shown)}");
        }
    }

    private static string ShownPlate(OrderDishView picture)
    {
        var shown = picture.DishParent!.Children
            .Where(c => c.ActiveSelf && c.Name is "Plate" or "PlateUpgraded" or "Drink" or "DrinkUpgraded")
            .Select(c => c.GetComponent<SpriteRenderer>()!.Sprite!.Name).ToList();
        var name = Assert.Single(shown);
        return name[(name.LastIndexOf('/') + 1)..];
    }
}
