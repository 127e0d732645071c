/*
 * Plays a SteakHouse level from the repository's real content without a window and follows one
 * served juice. ServeJuiceAsync composes the game, starts the level, waits for an order that wants
 * juice and taps the glass; the Kitchen it returns carries what the tests need from there. The
 * first test follows the flying copy from the glass to the bubble, the second the check mark that
 * takes the dish's place after landing. Time moves only when a test steps or advances the host.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Levels;
using Velmora.Data.Records;
using Velmora.Effects;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.KitchenPreview;
using Velmora.Level.Dishes;
using Velmora.Level.Play;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Data.Config;
using Velmora.Tests.Harness;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.Tests.Level.Play;

/// <summary>A real SteakHouse level with its order bubbles: a served juice flies to the bubble that asked for it.</summary>
public sealed class SteakHouseFlightTests
{
    /// <summary>
    /// The path must match the authored scene, since the glass is looked up by it.
    /// </summary>
    private const string kGlass = "Level/Table/DrinkMakerModule/GlassSupport_1/Glass1";

    /// <summary>
    /// Flight is a function and not a value, so a caller reads the latest flight the event has
    /// reported, or null if there was none. Disposing the record ends the audio and then the host;
    /// the level run is left for the test to dispose.
    /// </summary>
    private sealed record Kitchen(HeadlessHost Host, LevelRun State, EffectManager Effects, Context Context, SceneObject Glass,
        List<SceneObject> Landed, Func<(SceneObject Item, SceneObject Target)?> Flight, AudioManager Audio) : IDisposable
    {
        public void Dispose()
        {
            Audio.Dispose();
            Host.Dispose();
        }
    }

    // A SteakHouse level at full upgrades whose glass has just been tapped for a waiting juice order.
    private static async Task<Kitchen> ServeJuiceAsync()
    {
        var config = await ConfigFixture.LoadedAsync();
        var host = new HeadlessHost();
        host.Runtime.UseContentRoot(Path.Combine(ConfigFixture.RepositoryRoot, "content"));
        // The tool components are registered before the scene files, so that the types the scenes
        // name can be created when a scene is loaded.
        host.Runtime.Templates.Components.RegisterAll(typeof(ToolView).Assembly);
        host.Runtime.RegisterSceneFiles();
        var shop = new ConfigToolShop(config);
        foreach (var item in Enum.GetValues<ItemUpgradeType>()) shop.SetLevel(item, 3);
        PlayDriver? driver = null;
        // The timer is needed before the driver exists, because the driver is added only when the
        // play composition gets its scene root. Until then the clock reads 0; afterwards it
        // follows the driver.
        var timer = new Timer(() => driver?.Clock() ?? 0d);
        var composition = PlayMode.Composition(host.Runtime, shop, PlayMode.kDefaultSeed, root =>
        {
            driver = root.AddComponent<PlayDriver>();
            driver.Timer = timer;
        });
        var audio = new AudioManager();
        var fx = EffectsKit.CreateServices(host.Runtime, host.Runtime.Scenes.CreateScene("Main"));
        var context = Velmora.Boot.GameGraph.Compose(table => table.Use(config).Use(audio).Use(composition).UseEffects(fx), timer).Context;
        var injector = context.Get<Injector>();
        var effects = fx.Effects;
        var landed = new List<SceneObject>();
        (SceneObject Item, SceneObject Target)? flight = null;
        // Both listeners are attached before the level starts, so no flight or landing can be
        // missed.
        effects.ITEM_FLY_ORDER += (item, target, _, _) => flight = (item, target);
        effects.FLY_TO_ORDER_ENDED += landed.Add;
        var state = new LevelRun(new LevelRequest(RestaurantType.SteakHouse, 17, BoosterType.None, false, LevelSource.Direct));
        // Injection comes before Initialize, which needs the run's services; the hub and the tool
        // input are read only after it.
        injector.Inject(state);
        state.Initialize();
        var hub = state.GameManager!;
        var input = state.Level.Get<ToolInput>();
        driver!.Input = input;
        var glass = host.Runtime.Scenes.LoadedScenes.Single(s => s.Name == "SteakHouse").Find(kGlass)!;

        // An order counts only if a dish still open on it consists of juice and nothing else.
        // CompletedDishes is matched to Info_Dishes by index, so a juice already served does not
        // count.
        bool JuiceWanted() => hub.Orders.Values.Any(o => o.Model.Info_Dishes.Where((d, i) => !o.Model.CompletedDishes[i])
            .Any(d => d.Ingredients is [Ingredient.SteakHouseJuice]));
        // The glass must be visible and the juice wanted in the same frame, or the tap would not
        // serve anything. The limit of 6000 steps turns an endless wait into a failure.
        Assert.True(host.StepUntil(() => glass.ActiveInHierarchy && JuiceWanted(), 6000));
        Assert.True(input.TapOn(glass.GetComponent<Renderer>()!));
        return new Kitchen(host, state, effects, context, glass, landed, () => flight, audio);
    }

    [Fact]
    public async Task A_served_juice_flies_from_its_glass_at_its_size_to_the_dish_picture_on_the_bubble_and_lands()
    {
        using var kitchen = await ServeJuiceAsync();
        var (host, state, effects, context, glass, landed) = (kitchen.Host, kitchen.State, kitchen.Effects, kitchen.Context, kitchen.Glass, kitchen.Landed);
        var flight = kitchen.Flight();
        Assert.NotNull(flight);
        Assert.Same(glass, flight.Value.Item);
        var target = flight.Value.Target;
        Assert.NotNull(target.GetComponent<OrderDishView>());
        // The target is the dish on the bubble, two levels below the bubble's own object.
        Assert.StartsWith("OrderBubble", target.Parent!.Parent!.Name);
        // The target counts as being processed for the length of the flight and is released when
        // the copy lands.
        Assert.True(effects.IsProcessing(target.Transform));
        var view = EffectsView.For(context.Get<Velmora.UI.GameViews.GameView>());
        // Single also proves that one tap puts just one copy on the effects layer.
        var copy = view.TransformFactory.Children.Single();
        Assert.Equal(glass.Transform.Position, copy.Transform.Position);
        // The copy's drink is drawn at the served glass's size.
        var drink = copy.GetComponentsInChildren<SpriteRenderer>().Single(r => r.Sprite!.Name.EndsWith("JuiceFull"));
        // The copy may spread its scale over parent and child, so the two are multiplied before
        // being compared with the glass, to one decimal place.
        Assert.Equal(glass.Transform.LocalScale.X, drink.Transform.LocalScale.X * copy.Transform.LocalScale.X, 1);

        // Long enough for the flight to finish: the landing is then reported once, for this
        // target, and the copy is gone.
        host.Advance(0.6);
        Assert.Equal(new[] { target }, landed);
        Assert.True(copy.IsDestroyed);
        Assert.False(effects.IsProcessing(target.Transform));
        state.Dispose();
    }

    [Fact]
    public async Task A_landed_dish_turns_into_its_check_mark_which_glows_holds_and_hides_away()
    {
        using var kitchen = await ServeJuiceAsync();
        var target = kitchen.Flight()!.Value.Target;
        var dish = target.GetComponent<OrderDishView>()!;
        var tweens = kitchen.Host.Runtime.Tweens;
        // Passes the same 0.6 seconds as the flight takes to land; the check mark's sequence
        // starts on landing and is caught here while it is still running.
        kitchen.Host.Advance(0.6);
        Assert.Single(kitchen.Landed);
        Assert.True(dish.IsCheckMarkShown);
        Assert.False(dish.DishParent!.ActiveSelf);
        Assert.True(tweens.IsTweening(dish));  // the check mark's sequence, still running

        var check = dish.NoneImage!.Transform;
        Assert.True(kitchen.Host.StepUntil(() => check.LocalScale.X > 0.5f, 120));  // it grows
        kitchen.Host.Advance(3.0);
        // The sequence has to be over before the scale is read, or a value near zero could belong
        // to its beginning, before the mark has grown.
        Assert.False(tweens.IsTweening(dish));
        Assert.Equal(0f, check.LocalScale.X, 3);  // hidden away, its slot left empty
        Assert.True(dish.IsCheckMarkShown);
        kitchen.State.Dispose();
    }
}
