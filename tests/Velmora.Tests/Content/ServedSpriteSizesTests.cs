using System.Text.RegularExpressions;
using Velmora.Data;
using Velmora.Effects.Fly;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Content;

/// <summary>
/// Every served dish flies to its order from the size it was served at: the size table names a factor for
/// each food sprite of every restaurant a shipped level plays in, whatever tool serves it.
/// </summary>
public sealed class ServedSpriteSizesTests
{
    private static FlyItemsManager ShippedSizes()
    {
        var text = File.ReadAllText(Path.Combine(ConfigFixture.ResourcesFolder, FlyItemsManager.kNameSizes + ".json"));
        var manager = new FlyItemsManager(path => path == FlyItemsManager.kNameSizes ? text : null);
        manager.Initialize(new GameConfig());
        return manager;
    }

    private static SpriteRenderer Renderer(string sprite)
    {
        var renderer = new Velmora.Engine.Scenes.SceneObject("Served").AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(sprite, new Texture(sprite, 1, 1, new byte[4]));
        return renderer;
    }

    [Fact]
    public async Task Every_food_sprite_of_a_restaurant_with_levels_has_a_size()
    {
        var config = await ConfigFixture.LoadedAsync();
        var sizes = ShippedSizes();
        var missing = new List<string>();
        foreach (var restaurant in config.Levels.Select(l => l.Type).Distinct())
        {
            var scene = File.ReadAllText(Path.Combine(ConfigFixture.ResourcesFolder, "Scenes", restaurant + ".json"));
            var sprites = Regex.Matches(scene, "\"@?(Sprites/Food/[A-Za-z0-9]+/[A-Za-z0-9]+)\"").Select(m => m.Groups[1].Value).Distinct().ToList();
            Assert.NotEmpty(sprites);
            using var log = new LogCapture();
            foreach (var sprite in sprites)
            {
                int before = log.Lines.Count;
                sizes.GetSizeFactor([Renderer(sprite)]);
                if (log.Lines.Count > before) missing.Add(sprite);
            }
        }
        Assert.True(missing.Count == 0, "no size for " + string.Join(", ", missing));
    }

    // Served objects as the tools hand them over: the first sprite the table names gives the factor.
    [Theory]
    [InlineData(1.09f, "Sprites/Tools/Cinema/PopcornHolder", "Sprites/Food/Cinema/PopcornFull")]
    // The popcorn holder as the game hands it over: the holder, its looks and the bought level's picture, no food sprite.
    [InlineData(1.09f, "Sprites/Tools/Cinema/PopcornHolder", "Sprites/Tools/Cinema/PopcornHolderUpgraded", "Sprites/Looks/Tools/Cinema/PopcornHolder/Trim",
        "Cinema/Sprites/UpgradeIngredients/CinemaPopcorn_2_upgrade_ingridient")]
    [InlineData(1.09f, "Sprites/Food/France/WineFull")]
    [InlineData(1.09f, "Sprites/Food/FishAndShrimps/WineFull")]
    [InlineData(1.09f, "Sprites/Food/Thailand/TomYumFull")]
    [InlineData(1.55f, "Sprites/Food/Thailand/Saucer", "Sprites/Food/Thailand/PlateLayerIcecream")]
    [InlineData(1.09f, "Sprites/Food/Chinese/SoupFull")]
    [InlineData(1.55f, "Sprites/Food/Chinese/Saucer", "Sprites/Food/Chinese/PlateLayerTofuDessert")]
    [InlineData(1.55f, "Sprites/Food/CafeDeParis/FriesPlate", "Sprites/Food/CafeDeParis/PlateLayerFries")]
    [InlineData(1.55f, "Sprites/Food/France/Board", "Sprites/Food/France/PlateLayerTuna")]
    [InlineData(1.55f, "Sprites/Tools/Pizzeria/BrickOven", "Sprites/Food/Pizzeria/PizzaDoughBaked", "Sprites/Food/Pizzeria/PizzaCheeseBaked")]
    [InlineData(1.55f, "Sprites/Food/SteakHouse/Plate", "Sprites/Food/SteakHouse/PlateLayerSteak")]
    public void A_served_object_takes_the_size_of_its_container(float factor, params string[] sprites)
    {
        using var log = new LogCapture();
        Assert.Equal(factor, ShippedSizes().GetSizeFactor(sprites.Select(Renderer).ToArray()));
        Assert.False(log.Contains("Can`t find size"));
    }
}
