/*
 * Checks how a table of sprite names and numbers, read through a loader delegate, becomes the size
 * factor of a served dish. Most cases feed the manager inline JSON; the last reads the content
 * folder's own table. A lookup that finds nothing, or a table that cannot be read, must still
 * yield the neutral factor 1.
 */
using Velmora.Data;
using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Tests.Data.Save;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Effects.Fly;

/// <summary>The size factors of served sprites.</summary>
public sealed class FlyItemsManagerTests
{
    private static SpriteRenderer Renderer(string sprite)
    {
        var renderer = new Velmora.Engine.Scenes.SceneObject("R").AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(sprite, new Texture(sprite, 1, 1, new byte[4]));
        return renderer;
    }

    private static FlyItemsManager Loaded(string json)
    {
        // The loader answers for the size table's path alone, so a manager asking for any other
        // path gets null and ends up with an empty table.
        var manager = new FlyItemsManager(path => path == FlyItemsManager.kNameSizes ? json : null);
        manager.Initialize(new GameConfig());
        return manager;
    }

    [Fact]
    public void The_first_renderer_found_in_the_table_gives_the_factor_and_none_found_gives_one_with_every_name()
    {
        var sizes = Loaded("""{ "Plate": 1.55, "Sprites/Food/BurgerBar/BeerFull": 1.2 }""");
        using var log = new LogCapture();

        // The unknown first renderer is passed over and the second decides. The path ending in
        // Plate matches the bare key "Plate", while BeerFull below is keyed by its full path.
        Assert.Equal(1.55f, sizes.GetSizeFactor(new[] { Renderer("Sprites/Food/X/Unknown"), Renderer("Sprites/Food/SteakHouse/Plate") }));
        Assert.Equal(1.2f, sizes.GetSizeFactor(new[] { Renderer("Sprites/Food/BurgerBar/BeerFull") }));
        // The log accumulates, so its silence has to be checked before the failing lookup writes
        // to it.
        Assert.False(log.Contains("Can`t find size"));

        Assert.Equal(1f, sizes.GetSizeFactor(new[] { Renderer("Sprites/A"), Renderer("Sprites/B") }));
        Assert.Contains(log.Lines, l => l.Contains("[Config]") && l.EndsWith("Can`t find size for Sprites/A,Sprites/B"));
    }

    /// <summary>
    /// Two different failures meet here: a loader returning null and text that is not JSON. Neither
    /// may throw, and the manager still counts as initialized.
    /// </summary>
    [Fact]
    public void A_missing_or_damaged_table_is_reported_and_leaves_every_factor_at_one()
    {
        using var log = new LogCapture();
        var missing = new FlyItemsManager(_ => null);
        missing.Initialize(new GameConfig());
        var damaged = Loaded("{ not json");

        Assert.Equal(0, missing.Count);
        Assert.Equal(0, damaged.Count);
        Assert.True(missing.IsInitialized);
        Assert.True(log.Contains("Can`t load nameSizes"));
        Assert.Equal(1f, damaged.GetSizeFactor(new[] { Renderer("Plate") }));
    }

    [Fact]
    public void The_shipped_table_covers_the_plate_and_every_full_drink()
    {
        var store = new ResourceStore(Path.Combine(Velmora.Tests.Data.Config.ConfigFixture.RepositoryRoot, "content", "Resources"));
        var sizes = new FlyItemsManager(p => store.TryLoadText(p, out var t) ? t : null);
        sizes.Initialize(new GameConfig());

        // The folder "Any" is made up, so these names have to match by their last path part.
        foreach (var name in new[] { "Plate", "JuiceFull", "CoffeeFull", "BeerFull" })
            Assert.True(sizes.GetSizeFactor(new[] { Renderer("Sprites/Food/Any/" + name) }) > 1f, name);
    }
}
