using System.Globalization;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Level.Tools;

namespace Velmora.Tests.Content;

/// <summary>
/// The food renderers a shipped scene hands to the upgrade looks lose their picture when the level
/// path is missing, so every path they can ask for, at every level the kitchen shop sells, must be
/// a picture in the restaurant's content.
/// </summary>
public sealed class UpgradeLookPicturesTests
{
    public static TheoryData<RestaurantType> Shipped() => ShippedRestaurantsTests.Shipped();

    [Theory]
    [MemberData(nameof(Shipped))]
    public async Task Every_food_picture_the_scene_asks_for_is_in_the_restaurant_content_at_every_shop_level(RestaurantType type)
    {
        var config = await ConfigFixture.LoadedAsync();
        var (host, level) = SteakHouseScene.Load(type.ToString());
        using var owned = host;
        var view = level.GetComponent<UpgradeToolsView>();
        Assert.NotNull(view);

        var lists = new (UpgradeIngredientData[] Records, string Format)[]
        {
            (view.IngredientDatas, UpgradeToolsModule.kIngredientUpgradesPath),
            (view.RawIngredientDatas, UpgradeToolsModule.kRawFoodUpgradesPath),
            (view.CookedIngredientDatas, UpgradeToolsModule.kCookedFoodUpgradesPath),
            (view.BurntIngredientDatas, UpgradeToolsModule.kBurntFoodUpgradesPath),
        };
        var missing = new List<string>();
        int asked = 0;
        foreach (var (records, format) in lists)
            foreach (var record in records)
            {
                Assert.True(record.Item != null, $"{type}: a {record.Type} look names no renderer in the scene");
                var row = config.ShopUpgrades!.FirstOrDefault(r => r.ItemType == record.Type && r.RestaurantType == type);
                Assert.True(row.LevelsUpgrade > 0, $"{type}: {record.Item!.SceneObject.Path} follows {record.Type}, which the kitchen shop does not sell");
                for (int bought = 0; bought < row.LevelsUpgrade; bought++)
                {
                    string path = string.Format(CultureInfo.InvariantCulture, format, type.ToString(), record.Type.ToString(), bought);
                    asked++;
                    if (!host.Runtime.Resources.TryLoadSprite(path, out _)) missing.Add(path);
                }
            }
        Assert.True(missing.Count == 0, $"{type}: missing pictures:\n" + string.Join("\n", missing.Distinct()));
        // Every shipped kitchen has food whose look follows its bought level.
        Assert.True(asked > 0, $"{type}: no food renderer follows a bought level");
    }
}
