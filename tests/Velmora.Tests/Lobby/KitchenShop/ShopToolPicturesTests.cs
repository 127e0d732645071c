/*
 * Checks the sprite paths that ShopToolPictures.FromScene reads out of a kitchen's scene JSON for
 * the cards of the shop. Of loads the scene of a restaurant by name and returns the pictures keyed
 * by item type. Some tests compare single entries with expected paths, while others walk a scene's
 * entries or the shop rows of the loaded config and look for the PNG of each path. No app is
 * booted: the tests read the repository's content folder directly, so they depend on the scenes
 * and images in it.
 */
using Velmora.Lobby.KitchenShop;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Lobby.KitchenShop;

/// <summary>
/// The paths are relative to content/Resources and carry no extension, so each check on disk adds
/// both: Sprites/Tools/Ramen/Pan is looked for as content/Resources/Sprites/Tools/Ramen/Pan.png.
/// </summary>
public sealed class ShopToolPicturesTests
{
    /// <summary>
    /// Reads and parses the scene anew on every call, for example
    /// content/Resources/Scenes/Ramen.json for Ramen. A scene file that does not exist throws here
    /// and fails the test, while text that cannot be parsed gives an empty dictionary. Upgraded is
    /// null for an item without a bought picture.
    /// </summary>
    private static Dictionary<string, (string Plain, string? Upgraded)> Of(string restaurant) =>
        ShopToolPictures.FromScene(File.ReadAllText(Path.Combine(ConfigFixture.RepositoryRoot, "content", "Resources", "Scenes", restaurant + ".json")));

    /// <summary>
    /// Each row holds the scene, the item type, the plain picture and the bought one. The picture
    /// often cannot be told from the item's name: RamenNoodlePots is drawn as PotHob and
    /// LobsterGarnish as CurdPot, which is why the paths are written out in full. When a kitchen is
    /// given another sprite for a tool, its row has to change with it.
    /// </summary>
    [Theory]
    [InlineData("France", "FranceTunaMachine", "Sprites/Tools/France/TunaMachine", "Sprites/Tools/France/TunaMachineUpgraded")]
    [InlineData("France", "FranceLemon", "Sprites/Tools/France/LemonBowl", "Sprites/Tools/France/LemonBowlUpgraded")]
    [InlineData("France", "FranceTuna", "Sprites/Tools/France/TunaBox", "Sprites/Tools/France/TunaBoxUpgraded")]
    [InlineData("Cakes", "CakesCherries", "Sprites/Tools/Cakes/CherryBowl", "Sprites/Tools/Cakes/CherryBowlUpgraded")]
    [InlineData("Cakes", "CakesCupcakeOven", "Sprites/Tools/Cakes/CupcakeOven", "Sprites/Tools/Cakes/CupcakeOvenUpgraded")]
    [InlineData("Ramen", "RamenNoodlePots", "Sprites/Tools/Ramen/PotHob", "Sprites/Tools/Ramen/PotHobUpgraded")]
    [InlineData("Ramen", "RamenSquidSauces", "Sprites/Tools/Ramen/SauceCaddy", "Sprites/Tools/Ramen/SauceCaddyUpgraded")]
    [InlineData("Sushi", "SushiSoup", "Sprites/Tools/Sushi/MisoTub", "Sprites/Tools/Sushi/MisoTubUpgraded")]
    [InlineData("Sushi", "SushiRicePot", "Sprites/Tools/Sushi/RiceHob", "Sprites/Tools/Sushi/RiceHobUpgraded")]
    [InlineData("Donuts", "DonutsDarkChocolate", "Sprites/Tools/Donuts/ChocolatePot", "Sprites/Tools/Donuts/ChocolatePotUpgraded")]
    [InlineData("Sausages", "SausagesBreadTray", "Sprites/Tools/Sausages/BreadTray", "Sprites/Tools/Sausages/BreadTrayUpgraded")]
    [InlineData("Sausages", "SausagesFriesMachine", "Sprites/Tools/Sausages/Fryer", "Sprites/Tools/Sausages/FryerUpgraded")]
    [InlineData("FriedChicken", "FriedChickenFriers", "Sprites/Tools/FriedChicken/ChickenFryer", "Sprites/Tools/FriedChicken/ChickenFryerUpgraded")]
    [InlineData("FriedChicken", "FriedChickenDecoration", "Sprites/Tools/FriedChicken/LemonCup", "Sprites/Tools/FriedChicken/LemonCupUpgraded")]
    [InlineData("FishAndChips", "FishAndChipsGrill", "Sprites/Tools/FishAndChips/FryingRange", "Sprites/Tools/FishAndChips/FryingRangeUpgraded")]
    [InlineData("FishAndChips", "FishAndChipsGarlicCuttingBoard", "Sprites/Tools/FishAndChips/ChoppingBoard", "Sprites/Tools/FishAndChips/ChoppingBoardUpgraded")]
    [InlineData("FishAndChips", "FishAndChipsFishCrumbles", "Sprites/Tools/FishAndChips/ScrapsTray", "Sprites/Tools/FishAndChips/ScrapsTrayUpgraded")]
    [InlineData("FishAndChips", "FishAndChipsFishTray", "Sprites/Tools/FishAndChips/DrainingTray", "Sprites/Tools/FishAndChips/DrainingTrayUpgraded")]
    [InlineData("Sandwich", "SandwichBreadGrils", "Sprites/Tools/Sandwich/GrillPress", "Sprites/Tools/Sandwich/GrillPressUpgraded")]
    [InlineData("Sandwich", "SandwichCookies", "Sprites/Tools/Sandwich/CookieJar", "Sprites/Tools/Sandwich/CookieJarUpgraded")]
    [InlineData("Lobster", "LobsterLobster", "Sprites/Tools/Lobster/LobsterTank", "Sprites/Tools/Lobster/LobsterTankUpgraded")]
    [InlineData("Lobster", "LobsterGarnish", "Sprites/Tools/Lobster/CurdPot", "Sprites/Tools/Lobster/CurdPotUpgraded")]
    [InlineData("TurkishKebab", "TurkishKebabGrill", "Sprites/Tools/TurkishKebab/Grill", "Sprites/Tools/TurkishKebab/GrillUpgraded")]
    [InlineData("TurkishKebab", "TurkishKebabGarnish", "Sprites/Tools/TurkishKebab/GreensTray", "Sprites/Tools/TurkishKebab/GreensTrayUpgraded")]
    [InlineData("AdanaKebab", "AdanaKebabKebab", "Sprites/Tools/AdanaKebab/KebabBox", "Sprites/Tools/AdanaKebab/KebabBoxUpgraded")]
    [InlineData("AdanaKebab", "AdanaKebabTomatoesTray", "Sprites/Tools/AdanaKebab/TomatoBoard", "Sprites/Tools/AdanaKebab/TomatoBoardUpgraded")]
    [InlineData("AdanaKebab", "AdanaKebabPeppersTray", "Sprites/Tools/AdanaKebab/PepperTray", "Sprites/Tools/AdanaKebab/PepperTrayUpgraded")]
    [InlineData("TurkishSausagesAndEggs", "TurkishSausagesAndEggsOven", "Sprites/Tools/TurkishSausagesAndEggs/Oven", "Sprites/Tools/TurkishSausagesAndEggs/OvenUpgraded")]
    [InlineData("TurkishSausagesAndEggs", "TurkishSausagesAndEggsIceCream", "Sprites/Tools/TurkishSausagesAndEggs/IceCreamTub", "Sprites/Tools/TurkishSausagesAndEggs/IceCreamTubUpgraded")]
    [InlineData("SafariLodge", "SafariLodgeChicken", "Sprites/Tools/SafariLodge/ChickenCrate", "Sprites/Tools/SafariLodge/ChickenCrateUpgraded")]
    [InlineData("SafariLodge", "SafariLodgeGinsengTray", "Sprites/Tools/SafariLodge/GinsengTray", "Sprites/Tools/SafariLodge/GinsengTrayUpgraded")]
    [InlineData("SafariLodge", "SafariLodgeGarnishOven", "Sprites/Tools/SafariLodge/GarnishOven", "Sprites/Tools/SafariLodge/GarnishOvenUpgraded")]
    [InlineData("Iskender", "IskenderBaklava", "Sprites/Tools/Iskender/BaklavaTray", "Sprites/Tools/Iskender/BaklavaTrayUpgraded")]
    [InlineData("Iskender", "IskenderTurkishDelight", "Sprites/Tools/Iskender/DelightBox", "Sprites/Tools/Iskender/DelightBoxUpgraded")]
    [InlineData("AfricanFishBay", "AfricanFishBayOven", "Sprites/Tools/AfricanFishBay/Oven", "Sprites/Tools/AfricanFishBay/OvenUpgraded")]
    [InlineData("AfricanFishBay", "AfricanFishBayGarlicSauce", "Sprites/Tools/AfricanFishBay/GarlicBowl", "Sprites/Tools/AfricanFishBay/GarlicBowlUpgraded")]
    [InlineData("ZanzibarRestaurant", "ZanzibarRestaurantPan", "Sprites/Tools/ZanzibarRestaurant/Hob", "Sprites/Tools/ZanzibarRestaurant/HobUpgraded")]
    [InlineData("ZanzibarRestaurant", "ZanzibarRestaurantCorn", "Sprites/Tools/ZanzibarRestaurant/CornBasket", "Sprites/Tools/ZanzibarRestaurant/CornBasketUpgraded")]
    [InlineData("KingCrab", "KingCrabFishCuttingBoard", "Sprites/Tools/KingCrab/FishBoard", "Sprites/Tools/KingCrab/FishBoardUpgraded")]
    [InlineData("KingCrab", "KingCrabOysters", "Sprites/Tools/KingCrab/OysterTub", "Sprites/Tools/KingCrab/OysterTubUpgraded")]
    [InlineData("KingCrab", "KingCrabFishTray", "Sprites/Tools/KingCrab/IceTray", "Sprites/Tools/KingCrab/IceTrayUpgraded")]
    [InlineData("KingCrab", "KingCrabPotCrab", "Sprites/Tools/KingCrab/Creel", "Sprites/Tools/KingCrab/CreelUpgraded")]
    // The bread boards' module draws nothing itself: its picture is the first board's, the loaf's the basket's.
    [InlineData("BunnyChow", "BunnyChowBreadCuttingBoards", "Sprites/Tools/BunnyChow/BreadBoard", "Sprites/Tools/BunnyChow/BreadBoardUpgraded")]
    [InlineData("BunnyChow", "BunnyChowPassionFruit", "Sprites/Tools/BunnyChow/PassionBowl", "Sprites/Tools/BunnyChow/PassionBowlUpgraded")]
    // A drink machine's module draws nothing itself: its picture and bought overlay are the machine's.
    [InlineData("Donuts", "DonutsJuiceMachine", "Sprites/Tools/Donuts/SlushMachine", "Sprites/Tools/Donuts/SlushMachineUpgraded")]
    [InlineData("Sushi", "SushiJuiceMachine", "Sprites/Tools/Sushi/JuiceMachine", "Sprites/Tools/Sushi/JuiceMachineUpgraded")]
    [InlineData("Sausages", "SausagesJuiceMachine", "Sprites/Tools/Sausages/JuiceMachine", "Sprites/Tools/Sausages/JuiceMachineUpgraded")]
    [InlineData("ParisAtNight", "ParisAtNightCheeseballsMachine", "Sprites/Tools/ParisAtNight/GougereMachine", "Sprites/Tools/ParisAtNight/GougereMachineUpgraded")]
    // A pan stove's bought look is its pans': the stove under them has no bought overlay.
    [InlineData("Croissant", "CroissantPan", "Sprites/Tools/Croissant/Pan", "Sprites/Tools/Croissant/PanUpgraded")]
    [InlineData("ParisAtNight", "ParisAtNightPans", "Sprites/Tools/ParisAtNight/Pan", "Sprites/Tools/ParisAtNight/PanUpgraded")]
    [InlineData("Japanese", "JapaneseShrimpsPan", "Sprites/Tools/Japanese/Pan", "Sprites/Tools/Japanese/PanUpgraded")]
    [InlineData("Ramen", "RamenPans", "Sprites/Tools/Ramen/Pan", "Sprites/Tools/Ramen/PanUpgraded")]
    [InlineData("Donuts", "DonutsPans", "Sprites/Tools/Donuts/Pan", "Sprites/Tools/Donuts/PanUpgraded")]
    public void A_tool_s_shop_pictures_are_the_ones_its_kitchen_draws(string restaurant, string tool, string plain, string upgraded)
    {
        // Both paths are compared as one pair, so a right plain picture with a wrong or absent
        // bought one still fails. A tool that the scene does not yield at all fails as well, with
        // the KeyNotFoundException of the indexer.
        Assert.Equal((plain, upgraded), Of(restaurant)[tool]);
    }

    /// <summary>
    /// This list is kept by hand, so a new counter kitchen is covered here only once its scene name
    /// is added. The test over the config's shop rows below finds its restaurants by itself.
    /// </summary>
    [Theory]
    [InlineData("FastFood")]
    [InlineData("Pizzeria")]
    [InlineData("France")]
    [InlineData("Cakes")]
    [InlineData("OysterBar")]
    [InlineData("Croissant")]
    [InlineData("ParisAtNight")]
    [InlineData("Chinese")]
    [InlineData("Japanese")]
    [InlineData("Ramen")]
    [InlineData("Sushi")]
    [InlineData("Donuts")]
    [InlineData("Sausages")]
    [InlineData("FriedChicken")]
    [InlineData("FishAndChips")]
    [InlineData("Sandwich")]
    [InlineData("Lobster")]
    [InlineData("TurkishKebab")]
    [InlineData("AdanaKebab")]
    [InlineData("TurkishSausagesAndEggs")]
    [InlineData("SafariLodge")]
    [InlineData("Iskender")]
    [InlineData("AfricanFishBay")]
    [InlineData("ZanzibarRestaurant")]
    [InlineData("KingCrab")]
    [InlineData("BunnyChow")]
    public void Every_shop_tool_of_a_counter_kitchen_has_a_picture_on_disk(string restaurant)
    {
        var pictures = Of(restaurant);
        // Without this check a scene that yields nothing would pass, since the loop below would
        // have no entry to look at.
        Assert.NotEmpty(pictures);
        // Only the plain picture is looked for here; the bought one is covered by the test over
        // the shop rows. The path is passed as the message, so a failure names the missing image.
        foreach (var (plain, _) in pictures.Values)
            Assert.True(File.Exists(Path.Combine(ConfigFixture.RepositoryRoot, "content", "Resources", plain + ".png")), plain);
    }

    // The cups, glasses, garnishes and side dishes are sold too: their cards show the served item.
    [Theory]
    [InlineData("Japanese", "JapaneseTeaJuice", "Sprites/Food/Japanese/TeaFull")]
    [InlineData("Ramen", "RamenTeaJuice", "Sprites/Food/Ramen/TeaFull")]
    [InlineData("Japanese", "JapaneseChili", "Sprites/Food/Japanese/Chili")]
    [InlineData("Sandwich", "SandwichSmoothie", "Sprites/Food/Sandwich/SmoothieFull")]
    public void A_served_item_s_card_shows_it_as_served(string restaurant, string item, string plain)
    {
        // Only the plain picture is compared, so these rows say nothing about whether the item has
        // a bought one.
        Assert.Equal(plain, Of(restaurant)[item].Plain);
    }

    /// <summary>
    /// Goes from the config to the scenes, the other way round from the test above: that one sees
    /// only the items a scene yields, whereas this one also finds an item that is sold but has no
    /// entry in its scene.
    /// </summary>
    [Fact]
    public async Task Every_shop_row_of_a_counter_kitchen_has_a_picture_on_disk()
    {
        var config = await ConfigFixture.LoadedAsync();
        // Gaps are collected rather than asserted one by one, so a single run reports them for all
        // the kitchens.
        var missing = new List<string>();
        // A restaurant has a row for each upgrade, so Distinct keeps its scene from being read and
        // parsed again for every row.
        foreach (var restaurant in config.ShopUpgrades!.Select(r => r.RestaurantType).Distinct())
        {
            // The first kitchen's cards are drawn from a table of their own.
            if (restaurant == Velmora.Data.RestaurantType.SteakHouse) continue;
            // The enum's name doubles as the name of the scene file. A restaurant in the config
            // without such a file ends the test with an exception instead of adding to the list.
            var pictures = Of(restaurant.ToString());
            foreach (var row in config.ShopUpgrades!.Where(r => r.RestaurantType == restaurant))
            {
                // The pictures are keyed by text, so the item type is looked up by its enum name,
                // which must match the scene's exactly.
                string type = row.ItemType.ToString();
                // An item without an entry is listed by its type alone, and there are no paths
                // left to check for it.
                if (!pictures.TryGetValue(type, out var picture)) { missing.Add(type); continue; }
                // A null path is passed over, so an item may lack a bought picture, but a path
                // that is given must have its file. Such a gap is listed as type and path, which
                // tells it apart from a missing entry. An item type with several rows can be
                // listed more than once.
                foreach (var path in new[] { picture.Plain, picture.Upgraded })
                    if (path != null && !File.Exists(Path.Combine(ConfigFixture.RepositoryRoot, "content", "Resources", path + ".png"))) missing.Add(type + " " + path);
            }
        }
        Assert.Empty(missing);
    }

    /// <summary>
    /// The text opens an object and never closes it, so it is not valid JSON. FromScene has to
    /// answer with an empty collection: an exception would fail the test, and so would null, which
    /// Assert.Empty does not accept.
    /// </summary>
    [Fact]
    public void A_scene_that_cannot_be_read_gives_no_pictures() => Assert.Empty(ShopToolPictures.FromScene("{ broken"));
}
