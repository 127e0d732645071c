/*
 * Checks which sprite paths UpgradeToolsModule asks for at a bought level, and what the renderers
 * hold afterwards. The first test fills an UpgradeToolsView by hand over a harness where none of
 * the pictures can be found, so it can read the requested paths from PrefabResults and the
 * warnings from the log. The second plays a shipped level twice, with the steak at level 0 and at
 * level 3, and reads the sprite names straight from the scene tree.
 */
using Velmora.Data.Records;
using Velmora.Level.Tools.Base;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Tools.Upgrades;

/// <summary>Food pictures are asked for at the bought level; a missing one leaves no picture and a warning.</summary>
public class UpgradeFoodSpriteTests
{
    private const ItemUpgradeType kSteak = ItemUpgradeType.RawSteakHouse;
    private const ItemUpgradeType kLettuce = ItemUpgradeType.SteakHouseLettuce;
    private const ItemUpgradeType kTomatoes = ItemUpgradeType.SteakHouseTomatoes;

    /// <summary>
    /// Each renderer starts with a sprite of its own, so a null after the module has run proves
    /// that the module cleared it, not that it was empty all along.
    /// </summary>
    private static SpriteRenderer Renderer(LevelHarness u, string name)
    {
        var r = LevelHarness.Child(u.Root, name, true).GetComponent<SpriteRenderer>()!;
        r.Sprite = new Sprite("authored", new Texture("atlas", 1, 1, new byte[4]));
        return r;
    }

    [Fact]
    public void Missing_pictures_are_cleared_and_reported_with_the_path_asked_for()
    {
        // The last number of each entry is the bought level and ends up in the path: 3 for the
        // lettuce, 2 for the steak. The number before it is how many levels the item has.
        using var u = LevelHarness.ForUpgrades((kLettuce, 5, 3), (kSteak, 4, 2), (kTomatoes, 4, 1));
        var lettuce = Renderer(u, "Lettuce");
        var raw = Renderer(u, "Raw");
        var cooked = Renderer(u, "Cooked");
        var burnt = Renderer(u, "Burnt");
        var sauce = Renderer(u, "Sauce");
        var view = u.Root.AddComponent<UpgradeToolsView>();
        view.IngredientDatas = new[] { new UpgradeIngredientData { Type = kLettuce, Item = lettuce } };
        view.RawIngredientDatas = new[] { new UpgradeIngredientData { Type = kSteak, Item = raw } };
        view.CookedIngredientDatas = new[] { new UpgradeIngredientData { Type = kSteak, Item = cooked } };
        view.BurntIngredientDatas = new[] { new UpgradeIngredientData { Type = kSteak, Item = burnt } };
        // Tomatoes are at level 1, but the picture shown is the lettuce's.
        view.IngredientOverrideDatas = new[] { new UpgradeIngredientDataOverride { Type = kTomatoes, SpriteType = kLettuce, Item = sauce } };

        // Capturing starts before the module is added, because the module looks for its pictures
        // while it is being added and the warnings come then.
        using var log = new LogCapture();
        var module = u.Add(new UpgradeToolsModule(view));

        Assert.All(new[] { lettuce, raw, cooked, burnt, sauce }, r => Assert.Null(r.Sprite));
        // The order of the requests is checked too. The override takes its name from SpriteType
        // and its level from Type, which gives SteakHouseLettuce_1. Raw and cooked food share the
        // Fried picture, so that path is asked for twice.
        Assert.Equal(new[]
        {
            "Steak House/Sprites/UpgradeIngredients/SteakHouseLettuce_3_upgrade_ingridient",
            "Steak House/Sprites/UpgradeIngredients/SteakHouseLettuce_1_upgrade_ingridient",
            "Steak House/Sprites/CookerUpgrades/RawSteakHouse_2_Fried",
            "Steak House/Sprites/CookerUpgrades/RawSteakHouse_2_Fried",
            "Steak House/Sprites/CookerUpgrades/RawSteakHouse_2_Burnt",
        }, module.PrefabResults.Select(r => r.Name));
        Assert.True(log.Contains("Not found sprite Steak House/Sprites/UpgradeIngredients/SteakHouseLettuce_3_upgrade_ingridient"));
        Assert.True(log.Contains("Not found sprite Steak House/Sprites/CookerUpgrades/RawSteakHouse_2_Burnt"));

        module.Dispose();
        Assert.Empty(module.PrefabResults);
    }

    [Fact]
    public async Task A_bought_steak_level_changes_the_pictures_the_grill_and_the_plates_show_in_a_played_level()
    {
        // The steak house's last level, played through the level composition with the steak bought to each level.
        async Task<(string Cooked, string Burnt, string Plate)> Shown(int bought)
        {
            // Each call builds a level of its own and disposes it on return, so the sprite names
            // are read out as strings before the rig goes away.
            using var rig = await LevelHarness.ForShippedLevel(LevelHarness.kLastSceneLevel, config =>
            {
                var shop = new ConfigToolShop(config);
                shop.SetLevel(kSteak, bought);
                return shop;
            });
            rig.Start();
            // A renderer without a sprite reads as "none", so a lost picture shows up in the
            // comparison as a wrong name.
            string Picture(string path) => rig.Root.Find(path)!.GetComponent<SpriteRenderer>()!.Sprite?.Name ?? "none";
            return (Picture("Table/CookerModule/Grill_1/GrillSteak/Food/Fried"), Picture("Table/CookerModule/Grill_1/GrillSteak/Food/Burnt"),
                Picture("Table/SpotModule/SteakReady_1/Steak"));
        }

        var plain = await Shown(0);
        var bought = await Shown(3);

        // Between the two runs just the number in the path changes, from 0 to 3. The grill's
        // pictures come from CookerUpgrades and the plate's from UpgradeIngredients.
        Assert.Equal(("SteakHouse/Sprites/CookerUpgrades/RawSteakHouse_0_Fried", "SteakHouse/Sprites/CookerUpgrades/RawSteakHouse_0_Burnt",
            "SteakHouse/Sprites/UpgradeIngredients/RawSteakHouse_0_upgrade_ingridient"), plain);
        Assert.Equal(("SteakHouse/Sprites/CookerUpgrades/RawSteakHouse_3_Fried", "SteakHouse/Sprites/CookerUpgrades/RawSteakHouse_3_Burnt",
            "SteakHouse/Sprites/UpgradeIngredients/RawSteakHouse_3_upgrade_ingridient"), bought);
    }
}
