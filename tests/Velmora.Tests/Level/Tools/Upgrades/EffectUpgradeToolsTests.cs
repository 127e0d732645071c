/*
 * Plays the start of a SteakHouse level after purchases and records which sparkles, sounds and
 * saved ids result. The constructor builds the scene from the JSON fixture and sets up the shared
 * shop, config, audio and effects. Each StartLevel call composes a new hub and module around those
 * same instances, so celebrated levels carry over from one level to the next within a test. A test
 * buys first, starts the level, ends the start bar and then steps time with Play.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.Effects;
using Velmora.Effects.Views;
using Velmora.Engine.Hosting;
using Velmora.Engine.Scenes;
using Velmora.Level.Hub;
using Velmora.Level.Models;
using Velmora.Level.Play;
using Velmora.Level.Tools.Upgrades;
using Velmora.Tests.Data.Economy;
using Velmora.Tests.Engine.Templates;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Tools;
using Timer = Velmora.Core.Timing.Timer;

namespace Velmora.Tests.Level.Tools.Upgrades;

/// <summary>The sparkles on newly bought kitchen upgrades at the start of the next level in their restaurant.</summary>
public sealed class EffectUpgradeToolsTests : IDisposable
{
    /// <summary>
    /// These ids come back in the saved set as level * 10000 + id, so level 2 of the grill is
    /// stored as 20057.
    /// </summary>
    private const int kGrill = 57;
    private const int kPlates = 58;
    private const int kBurgerGrill = 90;

    // The level scene's list of celebrated items, as the restaurant scenes author it.
    public const string kSceneFixture = """
        {
          "objects": [ {
            "name": "Level",
            "components": [ {
              "type": "EffectUpgradeToolsView",
              "EffectUpgradeTools": [
                { "Type": "SteakHouseGrill", "Item": "Level/Grill",
                  "PositionsLevel1": [ "Level/Grill/Spark_1" ],
                  "PositionsLevel2": [ "Level/Grill/Spark_2a", "Level/Grill/Spark_2b", "Level/Grill/Hidden" ],
                  "PositionsLevel3": [ "Level/Grill/Spark_3" ] },
                { "Type": "SteakHousePlates", "Item": "Level/Plates", "PositionsLevel1": [ "Level/Plates/Spark" ] },
                { "Type": "BurgerBarGrill", "Item": "Level/Grill", "PositionsLevel1": [ "Level/Grill/Spark_1" ] }
              ]
            } ],
            "children": [
              { "name": "Grill", "children": [
                { "name": "Spark_1", "transform": { "position": [ -4, -7 ] } },
                { "name": "Spark_2a", "transform": { "position": [ -3, -7 ] } },
                { "name": "Spark_2b", "transform": { "position": [ -2, -7 ] } },
                { "name": "Hidden", "active": false, "transform": { "position": [ 9, 9 ] } },
                { "name": "Spark_3", "transform": { "position": [ -1, -7 ] } } ] },
              { "name": "Plates", "active": false, "children": [ { "name": "Spark" } ] }
            ]
          } ]
        }
        """;

    private readonly TemplateFixture _content = new();
    private readonly HeadlessHost _host = new();
    private readonly EconomyFixture _economy = ModelHarness.Economy();
    private readonly ShopManager _shop;
    private readonly GameConfig _config = new();
    /// <summary>
    /// The game's timer stands still at 0. The wait for the sparkles therefore runs on the hub's
    /// clock, which Play steps.
    /// </summary>
    private readonly Timer _timer = new(() => 0d);
    private readonly AudioManager _audio = new();
    private readonly EffectManager _effects = new();
    private readonly List<Vector3> _sparkles = new();
    private readonly SceneObject _level;

    public EffectUpgradeToolsTests()
    {
        // The fixture must be written and the component types registered before the template is
        // instantiated, because the JSON names EffectUpgradeToolsView as a component type.
        _content.Write("Scenes/UpgradeFixture.json", kSceneFixture);
        _host.Runtime.UseContentRoot(_content.ContentRoot);
        _host.Runtime.Templates.Components.RegisterAll(typeof(EffectUpgradeToolsView).Assembly);
        _level = _host.Runtime.Templates.Get("Scenes/UpgradeFixture").Instantiate(_host.Runtime.Scenes.CreateScene("Main"));
        _shop = _economy.Graph.Get<ShopManager>();
        _shop.Initialize(_economy.Config);
        // The burger grill belongs to another restaurant but points at the same visible Grill
        // object in the scene, so only the restaurant can keep it from sparkling.
        _config.ShopUpgrades = new[]
        {
            Info(kGrill, RestaurantType.SteakHouse, ItemUpgradeType.SteakHouseGrill),
            Info(kPlates, RestaurantType.SteakHouse, ItemUpgradeType.SteakHousePlates),
            Info(kBurgerGrill, RestaurantType.BurgerBar, ItemUpgradeType.BurgerBarGrill),
        };
        _audio.Initialize();
        // Records the first position of each added effect. The cast also makes a test fail if
        // anything but a SunClickEffect is added.
        _effects.EFFECT_ADDED += a => _sparkles.Add(((ParticleTransformAction<SunClickEffect>)a).Positions[0]);
    }

    public void Dispose()
    {
        _economy.Dispose();
        _content.Dispose();
    }

    private static ShopUpgradeInfo Info(int id, RestaurantType restaurant, ItemUpgradeType item) =>
        new() { Id = id, RestaurantType = restaurant, ItemType = item, Levels = Array.Empty<ShopUpgradeLevelInfo>() };

    /// <summary>
    /// The model carries the level held before the purchase, so reaching level 2 passes Level = 1.
    /// </summary>
    private void Buy(int id, int toLevel) => _shop.UpgradeItem(new ShopItemModel { Id = id, Level = toLevel - 1, MaxLevels = 5 });

    private List<string> Sounds => ((Velmora.Core.Audio.SilentAudioBackend)_audio.Backend).Played;

    /// <summary>A level of the SteakHouse with the module created from the scene's view.</summary>
    private (GameManager Hub, EffectUpgradeToolsModule Module) StartLevel()
    {
        // Hands the fixture's own instances to the graph, so that what the module does to shop,
        // effects and audio can be read from the fields afterwards.
        var game = Velmora.Boot.GameGraph.Compose(table =>
        {
            table.UseEconomy(_economy);
            table.Use(_shop);
            table.Use(_effects);
            table.Use(_config);
            table.Use(_audio);
        }, _timer);
        var composition = new LevelComposition();
        // The hub is built around the fixture's config, whose shop rows tie each item to its id
        // and restaurant.
        composition.Replace(scope => new GameManager(scope.Level, _config, DDAAdjustment.None, 5f));
        var level = composition.Build(game.Context, LevelHarness.Level());
        var module = new EffectUpgradeToolsModule(_level.GetComponent<EffectUpgradeToolsView>()!);
        // Injection comes before Initialize, which needs the services in place.
        level.Injector.Inject(module);
        module.Initialize();
        return (level.Hub, module);
    }

    /// <summary>Level steps covering the given seconds, paused or not as the hub says.</summary>
    private static void Play(GameManager hub, EffectUpgradeToolsModule module, float seconds)
    {
        // Converts seconds to whole fixed steps, rounded to the nearest, so float error in the
        // division cannot drop a step.
        for (int i = 0; i < (int)MathF.Round(seconds / hub.Clock.FixedDeltaTime); i++)
        {
            // Read once per step, so the clock and the module see the same pause state.
            bool paused = hub.IsPaused;
            LevelSteps.Step(module, hub.Clock.Step(paused), paused);
        }
    }

    private HashSet<int> Saved() => _economy.Data.Load<HashSet<int>>(DataType.NewUpgradeIds);

    [Fact]
    public void Two_new_levels_sparkle_highest_first_a_second_after_the_start_bar_with_one_sound_and_are_saved()
    {
        // A single purchase to level 2, yet levels 1 and 2 both sparkle, since neither has been
        // celebrated before.
        Buy(kGrill, 2);
        var (hub, module) = StartLevel();
        hub.FireStartBarEnded();

        // Just short of the one second wait. The next 0.1 brings the total to 1.06 and passes it.
        Play(hub, module, 0.96f);
        Assert.Empty(_sparkles);
        Play(hub, module, 0.1f);

        // Level 2 comes first with its spots at x = -3 and -2, then level 1 at -4. The inactive
        // Hidden spot at (9, 9) is listed for level 2 but gives no sparkle.
        Assert.Equal(new[] { new Vector3(-3, -7, 0), new Vector3(-2, -7, 0), new Vector3(-4, -7, 0) }, _sparkles);
        Assert.Single(Sounds, nameof(SoundType.NewElementShowingUpInTheRestaurant));
        Assert.Equal(new HashSet<int> { 20000 + kGrill, 10000 + kGrill }, Saved());
        // The module disposes itself once the celebration is done.
        Assert.True(module.IsDisposed);
    }

    [Fact]
    public void A_later_purchase_celebrates_only_the_new_level_and_a_start_with_nothing_new_still_saves()
    {
        Buy(kGrill, 2);
        var (hub, module) = StartLevel();
        hub.FireStartBarEnded();
        Play(hub, module, 1.1f);
        _sparkles.Clear();
        Sounds.Clear();

        // Ids 10057 and 20057 are already recorded by the first level, so only level 3 with its
        // spot at x = -1 is left.
        Buy(kGrill, 3);
        (hub, module) = StartLevel();
        hub.FireStartBarEnded();
        Play(hub, module, 1.1f);
        Assert.Equal(new[] { new Vector3(-1, -7, 0) }, _sparkles);
        Assert.Single(Sounds);
        Assert.Contains(30000 + kGrill, Saved());

        _sparkles.Clear();
        Sounds.Clear();
        // Empties the stored set while the shop still remembers the three levels. The next start
        // finds nothing new to show but writes all three ids back, which proves that the save
        // happens without a celebration.
        _economy.Data.Save(DataType.NewUpgradeIds, new HashSet<int>());
        (hub, module) = StartLevel();
        hub.FireStartBarEnded();
        Play(hub, module, 1.1f);
        Assert.Empty(_sparkles);
        Assert.Empty(Sounds);
        Assert.Equal(3, Saved().Count);
    }

    [Fact]
    public void Items_of_another_restaurant_and_hidden_items_show_nothing_but_only_the_hidden_ones_count_as_celebrated()
    {
        Buy(kBurgerGrill, 3);
        // The Plates object is inactive in the scene, so its spark cannot show.
        Buy(kPlates, 1);
        var (hub, module) = StartLevel();
        hub.FireStartBarEnded();
        Play(hub, module, 1.1f);

        Assert.Empty(_sparkles);
        Assert.Empty(Sounds);
        // Only 10058 is saved. The burger grill's ids stay out, so its levels still count as new.
        Assert.Equal(new HashSet<int> { 10000 + kPlates }, Saved());
    }

    [Fact]
    public void A_pause_before_the_second_is_up_delays_the_sparkles_by_its_length()
    {
        Buy(kGrill, 1);
        var (hub, module) = StartLevel();
        hub.FireStartBarEnded();
        Play(hub, module, 0.5f);
        hub.SetPause(true);
        Play(hub, module, 3f);
        Assert.Empty(_sparkles);

        hub.SetPause(false);
        // Unpaused time is now 0.5 + 0.46 = 0.96 seconds. The 3 paused seconds add nothing, and
        // the last 0.1 passes the second.
        Play(hub, module, 0.46f);
        Assert.Empty(_sparkles);
        Play(hub, module, 0.1f);
        Assert.Equal(new[] { new Vector3(-4, -7, 0) }, _sparkles);
    }

    [Fact]
    public void Leaving_the_level_before_the_sparkles_celebrates_nothing()
    {
        Buy(kGrill, 2);
        var (hub, module) = StartLevel();
        hub.FireStartBarEnded();
        Play(hub, module, 0.5f);

        module.Dispose();
        // A repeated Dispose must do no harm, and stepping the module afterwards must not bring
        // the sparkles back.
        module.Dispose();
        Play(hub, module, 2f);

        Assert.Empty(_sparkles);
        // The levels are not marked as celebrated, so they stay new for a later level.
        Assert.Empty(_shop.NewUpgradedIds);
    }
}
