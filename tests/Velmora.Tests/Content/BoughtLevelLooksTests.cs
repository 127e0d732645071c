using System.Globalization;
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.Rendering;
using Velmora.Level.Tools.Base;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Tools;

namespace Velmora.Tests.Content;

/// <summary>
/// The looks of the bought shop levels in the shipped scenes. The food renderers a scene hands to
/// the upgrade looks lose their picture when the level path is missing, so every path they can ask
/// for, at every level the kitchen shop sells, must be a picture in the restaurant's content; and
/// the tools' finishes step in one a level when the level is played.
/// </summary>
public sealed class BoughtLevelLooksTests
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

    [Theory]
    [MemberData(nameof(Shipped))]
    public async Task A_played_level_shows_the_tool_finishes_of_the_bought_level_and_none_before_the_first(RestaurantType type)
    {
        var config = await ConfigFixture.LoadedAsync();
        int last = Enumerable.Range(0, config.LevelsCount).Last(i => config.GetLevel(i).Type == type);
        async Task<string[]> Shown(int bought)
        {
            using var rig = await LevelHarness.ForShippedLevel(last, c =>
            {
                var shop = new ConfigToolShop(c);
                foreach (var item in Enum.GetValues<ItemUpgradeType>()) shop.SetLevel(item, bought);
                return shop;
            });
            rig.Start();
            return rig.Root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)
                .Select(r => r.SceneObject).Where(o => o.ActiveInHierarchy && o.Name.StartsWith("Look", StringComparison.Ordinal))
                .Select(o => o.Name).Distinct().Order(StringComparer.Ordinal).ToArray();
        }

        Assert.Empty(await Shown(0));
        Assert.Equal(["LookTrim"], await Shown(1));
        Assert.Equal(["LookBrass", "LookGold", "LookTrim"], await Shown(4));
    }
}
