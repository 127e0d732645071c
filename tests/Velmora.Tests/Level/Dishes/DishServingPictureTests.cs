using Velmora.Engine.Rendering;
using Velmora.Level.Play;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Dishes;

/// <summary>
/// An order bubble draws each dish on the serving it leaves the kitchen on: a dish whose first ingredient
/// has a serving of its own (the sushi bar's miso soup in its bowl, the ramen bar's squid on its plate) is
/// not drawn on the restaurant's plate, and the other dishes keep that plate.
/// </summary>
public sealed class DishServingPictureTests
{
    [Theory]
    [InlineData(593, "SushiSoup", "Sprites/Food/Sushi/SoupPlate")]
    [InlineData(593, "SushiRice_SushiAvocado_SushiTuna", "Sprites/Food/Sushi/Plate")]
    [InlineData(563, "RamenSquid_RamenSoySauce", "Sprites/Food/Ramen/SquidPlate")]
    [InlineData(563, "RamenNoodles_RamenMeat", "Sprites/Food/Ramen/Plate")]
    public async Task A_dish_is_drawn_on_its_own_serving_in_the_bubble(int levelIndex, string key, string serving)
    {
        using var rig = await LevelHarness.ForShippedLevel(levelIndex);
        var view = rig.Root.GetComponent<LevelView>()!;
        LevelCrowdViews.Ensure(view, rig.Root, new LevelSprites(rig.Host.Runtime.Resources, null), rig.Root.Scene!.Name);
        var pool = view.OrderViews[0].Dishes!.Pool!;

        var picture = pool.Get(rig.Root, key)!;

        var plain = picture.DishParent!.FindChild("Plate")!.GetComponent<SpriteRenderer>()!.Sprite!;
        var bought = picture.DishParent!.FindChild("PlateUpgraded")!.GetComponent<SpriteRenderer>()!.Sprite!;
        Assert.EndsWith(serving, plain.Name);
        Assert.EndsWith(serving + "Upgraded", bought.Name);
    }

    [Theory]
    [InlineData(-1, false)] // the look's tool is not this restaurant's: the plain plate
    [InlineData(0, false)]
    [InlineData(1, true)]
    public async Task A_picture_taken_again_from_the_pool_shows_its_plate(int lookLevel, bool bought)
    {
        using var rig = await LevelHarness.ForShippedLevel(593);
        var view = rig.Root.GetComponent<LevelView>()!;
        LevelCrowdViews.Ensure(view, rig.Root, new LevelSprites(rig.Host.Runtime.Resources, null), rig.Root.Scene!.Name);
        var pool = view.OrderViews[0].Dishes!.Pool!;
        pool.UpgradeLevel = _ => lookLevel;
        const string key = "SushiRice_SushiTuna";
        var picture = pool.Get(rig.Root, key)!;
        picture.ApplySprites(pool);

        // the order is served: the picture goes back to the pool and comes out for the next order
        picture.Dispose();
        pool.Release(picture, pool.PathOf(key));
        var again = pool.Get(rig.Root, key)!;
        again.ApplySprites(pool);

        Assert.Same(picture, again);
        Assert.Equal((!bought, bought), (again.DishParent!.FindChild("Plate")!.ActiveSelf, again.DishParent!.FindChild("PlateUpgraded")!.ActiveSelf));
    }
}
