/*
 * Sends served dishes from the table to order bubbles through the effect manager and watches the
 * module that animates them. Each request makes a flying copy, listed in the module's items until
 * it lands, is killed or the module is disposed; a landing raises the ended event with the order's
 * dish, which the tests collect. Advancing the rig's clock moves the copies, so each check depends
 * on the time passed since the request.
 */
using System.Numerics;
using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;
using Velmora.Engine.Scenes;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Effects.Fly;

/// <summary>Served dishes flying to their orders' dish pictures.</summary>
public sealed class FlyItemsTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForEffects();
    private readonly FlyItemsModule _module;
    /// <summary>
    /// One entry is enough: plates get 1.5, and a sprite with another name falls back to 1.
    /// </summary>
    private readonly FlyItemsManager _sizes = new(_ => """{ "Plate": 1.5 }""");
    private readonly List<SceneObject> _landed = new();

    public FlyItemsTests()
    {
        _sizes.Initialize(new Velmora.Data.GameConfig());
        // The size table has to be in the context before the module is injected, and the module
        // initialized before a test asks for a flight.
        _rig.Context.Replace(_sizes);
        _module = new FlyItemsModule(_rig.View);
        _rig.Injector.Inject(_module);
        _module.Initialize();
        _rig.Effects.FLY_TO_ORDER_ENDED += _landed.Add;
    }

    public void Dispose()
    {
        _module.Dispose();
        _rig.Dispose();
    }

    /// <summary>
    /// The buffer holds 4 x 4 pixels of 4 bytes each, 64 in all.
    /// </summary>
    private static Sprite Sprite(string name) => new(name, new Texture(name, 4, 4, new byte[64]));

    /// <summary>A plate on the table with one food layer, as the kitchen serves it.</summary>
    private SceneObject ServedPlate(Vector3 at)
    {
        var plate = _rig.Object("SteakReady_1", 0.85f);
        plate.Transform.Position = at;
        plate.AddComponent<SpriteRenderer>().Sprite = Sprite("Sprites/Food/SteakHouse/Plate");
        plate.AddChild("Steak").AddComponent<SpriteRenderer>().Sprite = Sprite("Sprites/Food/SteakHouse/PlateLayerSteak");
        return plate;
    }

    /// <summary>The dish picture on an order bubble: a plate and a layer under a holder, and a hidden tick.</summary>
    private SceneObject OrderDish(Vector3 at)
    {
        var bubble = _rig.Object("OrderBubble");
        bubble.Transform.Position = at;
        var dish = bubble.AddChild("Dish_Steak");
        var graphics = dish.AddChild("Dish");
        var plate = graphics.AddChild("Plate");
        plate.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1f);
        plate.AddComponent<SpriteRenderer>().Sprite = Sprite("Sprites/Food/SteakHouse/Plate");
        var tick = dish.AddChild("Check");
        tick.AddComponent<SpriteRenderer>();
        tick.SetActive(false);
        return dish;
    }

    [Fact]
    public void A_served_dish_flies_from_the_plate_at_its_size_to_the_order_and_lands_once()
    {
        var plate = ServedPlate(new Vector3(-4.4f, -4.3f, 0f));
        var dish = OrderDish(new Vector3(-3.3f, 6.85f, 0f));

        _rig.Effects.FlyItemOrder(plate, dish, withTrail: false, duration: 0.5f);

        var copy = _module.Items.Single().FlyingCopy;
        Assert.Same(_rig.View.TransformFactory, copy.Parent);
        Assert.Equal(plate.Transform.Position, copy.Transform.Position);
        // The order dish's scale 1 times the plate's factor 1.5 gives 1.5; the served plate's own
        // 0.85 does not enter.
        Assert.Equal(1.5f, copy.Transform.LocalScale.X, 4);
        Assert.Null(copy.Find("Check"));
        Assert.Equal(SortingLayers.kAboveUIEffect, copy.GetComponent<SortingGroup>()!.SortingLayerName);
        Assert.True(_rig.Effects.IsProcessing(dish.Transform));
        // While the dish is in the air, the bubble may hold another child only if it is inactive.
        // After the landing the dish must be the sole child again.
        Assert.DoesNotContain(dish.Parent!.Children, c => c.ActiveSelf && c != dish);

        _rig.Advance(0.25f);
        Assert.Empty(_landed);
        Assert.True(copy.Transform.Position.Y > -4.3f);

        // This brings the clock to 0.55 s, just past the 0.5 s flight. The landing reports the
        // order's dish, not the copy, which is destroyed.
        _rig.Advance(0.3f);
        Assert.Equal(new[] { dish }, _landed);
        Assert.True(copy.IsDestroyed);
        Assert.Empty(_module.Items);
        Assert.False(_rig.Effects.IsProcessing(dish.Transform));
        Assert.Single(dish.Parent!.Children);
    }

    /// <summary>
    /// Landings follow each flight's own duration, not the order of the requests: the second dish
    /// (0.3 s) is down at 0.35 s while the first (0.5 s) is still being processed, and lands by
    /// 0.55 s.
    /// </summary>
    [Fact]
    public void Two_dishes_served_in_one_frame_land_each_on_their_own_order()
    {
        var first = OrderDish(new Vector3(-3.3f, 6.85f, 0f));
        var second = OrderDish(new Vector3(3.3f, 6.85f, 0f));
        _rig.Effects.FlyItemOrder(ServedPlate(new Vector3(-4f, -4f, 0f)), first, false, 0.5f);
        _rig.Effects.FlyItemOrder(ServedPlate(new Vector3(2f, -4f, 0f)), second, true, 0.3f);

        _rig.Advance(0.35f);
        Assert.Equal(new[] { second }, _landed);
        Assert.True(_rig.Effects.IsProcessing(first.Transform));
        _rig.Advance(0.2f);
        Assert.Equal(new[] { second, first }, _landed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_dish_served_while_coins_are_doubled_sheds_coins_on_its_way(bool doubled)
    {
        _rig.Effects.FlyItemOrder(ServedPlate(new Vector3(0f, -5f, 0f)), OrderDish(Vector3.Zero), doubled, 0.5f);
        var copy = Assert.Single(_module.Items).FlyingCopy;
        _rig.Advance(0.2f);
        // The search includes inactive objects, so a trail that exists but is hidden would also
        // fail the case without doubling.
        var trail = copy.GetComponentsInChildren<Velmora.Effects.Views.CoinsTrailEffect>(true).SingleOrDefault();
        Assert.Equal(doubled, trail != null);
        // Without doubled coins there is no trail, and the remaining checks apply only to the
        // other case.
        if (trail == null) return;
        Assert.Equal(Vector3.Zero, trail.Transform.LocalPosition);
        Assert.True(trail.ParticleSystem!.ParticleCount > 0, "the trail sheds nothing");
        // The trail goes with the copy when it lands.
        _rig.Advance(0.4f);
        Assert.True(trail.IsDestroyed);
    }

    [Fact]
    public void Kill_all_ends_every_flight_at_once_without_a_landing()
    {
        var dish = OrderDish(Vector3.Zero);
        _rig.Effects.FlyItemOrder(ServedPlate(new Vector3(0f, -5f, 0f)), dish, false, 0.5f);
        var copy = _module.Items.Single().FlyingCopy;

        _rig.Effects.FireKillAllEffects();
        // One second is twice the flight time, so a landing that survived the kill would have been
        // reported by now.
        _rig.Advance(1f);

        Assert.Empty(_landed);
        Assert.True(copy.IsDestroyed);
        Assert.False(_rig.Effects.IsProcessing(dish.Transform));
    }

    [Fact]
    public void Leaving_the_level_mid_flight_destroys_the_copies_without_a_landing()
    {
        var dish = OrderDish(Vector3.Zero);
        _rig.Effects.FlyItemOrder(ServedPlate(new Vector3(0f, -5f, 0f)), dish, false, 0.5f);
        var copy = _module.Items.Single().FlyingCopy;

        // After this call the module must ignore new requests, which the second flight below
        // proves by leaving the items empty. The test's own Dispose calls it once more, so
        // disposing twice has to work.
        _module.Dispose();
        _rig.Effects.FlyItemOrder(ServedPlate(Vector3.One), dish, false, 0.5f);
        _rig.Advance(1f);

        Assert.True(copy.IsDestroyed);
        Assert.Empty(_module.Items);
        Assert.Empty(_landed);
    }

    /// <summary>
    /// With no table entry the factor is 1, so the copy starts at the order dish's scale, 1.3 x 1 =
    /// 1.3, and the glass's 0.6 plays no part. By the end of the 0.5 s flight it has shrunk to 1.
    /// </summary>
    [Fact]
    public void A_served_picture_missing_from_the_size_table_flies_at_its_own_size_and_still_ends_at_one()
    {
        var glass = _rig.Object("Glass1", 0.6f);
        glass.AddComponent<SpriteRenderer>().Sprite = Sprite("Sprites/Food/SteakHouse/Mystery");
        var dish = OrderDish(Vector3.Zero);
        dish.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1f);
        _rig.Effects.FlyItemOrder(glass, dish, false, 0.5f);
        var copy = _module.Items.Single().FlyingCopy;
        Assert.Equal(1.3f, copy.Transform.LocalScale.X, 4);

        _rig.Advance(0.5f);
        Assert.Equal(1f, copy.Transform.LocalScale.X, 2);
        _rig.Advance(0.05f);
        Assert.Single(_landed);
    }

    /// <summary>
    /// The count is one sample per tenth of a second, both ends included, plus the start and the
    /// target: 0.5 s gives 6 + 2 = 8 points, 0.3 s gives 4 + 2 = 6.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 8)]
    [InlineData(0.3f, 6)]
    [InlineData(0.6f, 9)]
    public void A_flight_path_has_a_point_every_tenth_of_a_second_between_its_ends(float duration, int points)
    {
        var start = new Vector3(-4f, -4f, 0f);
        var target = new Vector3(3f, 7f, 0f);

        var path = FlyItemsModule.CreateDishPath(start, target, duration);

        Assert.Equal(points, path.Count);
        Assert.Equal(start, path[0]);
        // The start appears twice, once as the leading end point and once as the sample at time
        // zero, which therefore has no sideways offset.
        Assert.Equal(start, path[1]);
        Assert.Equal(target, path[^1]);
        // Samples sit one place later in the path than their number k. For 0.5 s and k = 2, t is
        // 0.2, so the point is 0.4 of the way: Y must be -4 + 0.4 x 11 = 0.4, while X may stray up
        // to 0.9 either side of -1.2.
        for (int k = 0; k < points - 2; k++)
        {
            float t = 0.1f * k;
            // The clamp keeps rounding in the last sample's time from pushing the expected point
            // beyond the target.
            var line = Vector3.Lerp(start, target, Math.Clamp(t / duration, 0f, 1f));
            Assert.Equal(line.Y, path[k + 1].Y, 4);
            Assert.InRange(path[k + 1].X - line.X, -0.9001f, 0.9001f);
        }
    }
}
