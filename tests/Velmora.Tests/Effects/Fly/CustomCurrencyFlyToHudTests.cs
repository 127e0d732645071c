using System.Numerics;
using Velmora.Data;
using Velmora.Effects;
using Velmora.Effects.Fly;
using Velmora.Engine.UI;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Effects.Fly;

/// <summary>Icons flying between two given points: the bought extras of a level and the map's reward star.</summary>
public sealed class CustomCurrencyFlyToHudTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForEffects();

    public void Dispose() => _rig.Dispose();

    private static CustomCurrencyFlyToHudAction Flight(EntityType type, bool convertStart, bool convertEnd, bool cameraAfter = true) =>
        new(new[] { new Entity(type, 1) }, new Vector3(10f, 20f, 0f), new Vector3(100f, 400f, 5f), new Vector3(50f, 40f, 0f),
            cameraAfter, isSimultaneously: true, convertStart, convertEnd, value: 3);

    // A world point is "seen on the layer" as twice itself, so a missed or doubled conversion shows.
    private static Vector3 ToLayer(Vector3 world) => world * 2f;

    public static TheoryData<EntityType, bool, bool, Vector3, Vector3, Vector3> Paths => new()
    {
        // both on the layer: straight across at the start's height, then up onto the end
        { EntityType.ThirtySeconds, true, true, new(10f, 20f, 5f), new(100f, 20f, 5f), new(100f, 400f, 5f) },
        // a world start is converted and its middle point lifted by three world units
        { EntityType.ThirtySeconds, false, true, new(20f, 40f, 5f), new(100f, 340f, 5f), new(100f, 400f, 5f) },
        // a world end is converted; the middle point takes its x and depth
        { EntityType.Rewards, true, false, new(10f, 20f, 10f), new(200f, 20f, 10f), new(200f, 800f, 10f) },
        // added customers swing (1.5, -5) world units off the midpoint of the two ends
        { EntityType.ThreeCustomers, true, true, new(10f, 20f, 5f), new(55f + 150f, 210f - 500f, 2.5f), new(100f, 400f, 5f) },
        { EntityType.ThreeCustomers, false, false, new(20f, 40f, 10f), new(110f + 150f, 420f - 500f, 5f), new(200f, 800f, 10f) },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void The_path_converts_only_the_world_ends_and_bends_its_middle_by_the_entity(EntityType type, bool convertStart, bool convertEnd,
        Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var path = Flight(type, convertStart, convertEnd).PathFor(type, ToLayer);
        Assert.Equal(new[] { p0, p1, p2 }, path);
    }

    [Theory]
    [InlineData(EntityType.ThirtySeconds, CustomCurrencyFlyToHudAction.kTimer)]
    [InlineData(EntityType.ThreeCustomers, CustomCurrencyFlyToHudAction.kCustomers)]
    [InlineData(EntityType.TenSeconds, "Sprites/Icons/TenSeconds")]
    [InlineData(EntityType.Rewards, Velmora.Effects.Rewards.RewardIcons.kStar)]
    public void Seconds_and_customers_fly_as_the_duration_counter_s_own_pictures(EntityType type, string sprite) =>
        Assert.Equal(sprite, CustomCurrencyFlyToHudAction.SpritePathOf(type));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_flight_onto_a_hud_rectangle_lands_there_at_its_size_shows_its_value_and_leaves_the_effect_camera_as_asked(bool cameraAfter)
    {
        var counter = _rig.GameView.HudsLayer.AddChild("Counter").UseTransform<RectTransform>();
        counter.SizeDelta = new Vector2(90f, 60f);
        counter.AnchoredPosition = new Vector2(150f, 600f);
        var start = new Vector3(-100f, 0f, 0f);
        var landed = new List<(EntityType Type, int Value)>();
        var action = new CustomCurrencyFlyToHudAction(new[] { new Entity(EntityType.ThirtySeconds, 30) }, start, counter, cameraAfter,
            isSimultaneously: true, value: 30);
        Assert.Equal(new Vector2(90f, 60f), action.Scale);
        _rig.GameView.EffectCameraIsActive = false;

        _rig.Effects.FireCustomCurrencyFlyToHud(action, (_, type, value) => landed.Add((type, value)));

        // The flight asks for the effect camera while it runs.
        Assert.True(_rig.GameView.EffectCameraIsActive);
        var icon = Assert.Single(action.Icons);
        Assert.Equal("+30", icon.CountText?.Value);
        Assert.Equal(new Vector2(90f, 60f), icon.FlightImageSize);
        _rig.Advance(2.25f);
        Assert.Equal(new[] { (EntityType.ThirtySeconds, 30) }, landed);
        var at = icon.Transform.Position;
        Assert.True(Vector2.Distance(new Vector2(at.X, at.Y), new Vector2(counter.Position.X, counter.Position.Y)) < 1f, $"landed at {at}");
        Assert.Equal(new Vector2(90f, 60f), icon.ImageOverride.SceneObject.UseTransform<RectTransform>().SizeDelta);
        _rig.Advance(2f);
        Assert.True(action.IsComplete);
        Assert.Equal(cameraAfter, _rig.GameView.EffectCameraIsActive);
        // A released icon flies at the plain size again when it is taken for another flight.
        Assert.Equal(CurrencyFlyToHudEffect.kCoinsImageSize, icon.FlightImageSize);
    }
}
