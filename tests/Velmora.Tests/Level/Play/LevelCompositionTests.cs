/*
 * Checks how LevelComposition builds a level's context on top of the game's context. Each test
 * gets a fresh game context holding only an injector, the config and audio, and adds further
 * services where their presence should change the outcome. Build then returns a LevelScope, whose
 * lookups show what came from the level, what from the game and which seed was used. The tests
 * that build twice rely on the order of installing and building, since each build looks at the
 * game context as it is then.
 */
using Velmora.Core.Audio;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Effects;
using Velmora.Level.Customers;
using Velmora.Level.Hub;
using Velmora.Level.Objectives;
using Velmora.Level.Orders;
using Velmora.Level.Play;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Play;

/// <summary>A level's own context: what it installs, in which order, and how one entry is swapped.</summary>
public sealed class LevelCompositionTests : IDisposable
{
    private readonly AudioManager _audio = new();
    private readonly Context _game = new();

    public LevelCompositionTests()
    {
        // No clock, shop or effect manager is installed here; several tests depend on their
        // absence to see the level's fallbacks.
        _game.Install(new Injector(_game), new GameConfig(), _audio);
    }

    public void Dispose() => _audio.Dispose();

    private LevelScope Build(LevelComposition? composition = null) =>
        (composition ?? new LevelComposition()).Build(_game, MakeLevel());

    [Fact]
    public void The_entries_are_installed_in_their_order_and_the_hub_answers_to_its_interface_too()
    {
        var composition = new LevelComposition();
        // The list is compared in order, so adding, removing or moving a default entry means
        // updating it here.
        Assert.Equal(new[]
        {
            typeof(GameManager), typeof(ToolInput), typeof(IToolShop), typeof(ICustomerSelection),
            typeof(IOrderExtraCoinsSource), typeof(LevelRandom), typeof(LoseCounters), typeof(EffectManager), typeof(Velmora.Data.Economy.BoosterManager),
            typeof(LevelToolModules), typeof(Velmora.Store.RestaurantAds.RestaurantAdsManager),
        }, composition.Entries.Select(e => e.Key));

        var level = Build(composition);

        foreach (var entry in composition.Entries) Assert.True(level.Context.HasKey(entry.Key), entry.Key.Name);
        // The hub is installed under its class as an entry, yet the interface must give the very
        // same object, or callers would work on two hubs.
        Assert.Same(level.Hub, level.Get<IGameManager>());
        Assert.Same(level.Injector, level.Get<Injector>());
        Assert.Same(level.Context, level.Get<Context>());
    }

    [Fact]
    public void Swapping_one_entry_keeps_its_place_and_every_other_default()
    {
        var shop = new ConfigToolShop(new GameConfig());
        var composition = new LevelComposition();
        // The keys are copied to a list before the swap; a lazy query would be read afterwards and
        // compare the new order with itself.
        var keys = composition.Entries.Select(e => e.Key).ToList();

        composition.Replace<IToolShop>(_ => shop);
        var level = Build(composition);

        Assert.Equal(keys, composition.Entries.Select(e => e.Key));
        Assert.Same(shop, level.Get<IToolShop>());
        Assert.IsType<CustomerSelection>(level.Get<ICustomerSelection>());
        Assert.IsType<DefaultOrderExtraCoins>(level.Get<IOrderExtraCoinsSource>());
        // The type argument is inferred as object, for which there is no entry: Replace swaps
        // existing entries and refuses to add new ones.
        Assert.Throws<KeyNotFoundException>(() => composition.Replace(_ => new object()));
    }

    [Fact]
    public void The_level_sees_the_game_and_the_game_never_sees_the_level()
    {
        var level = Build();

        // The level finds audio through the game's context, but the lookup works in that direction
        // only. The injector is the exception to sharing, as each side has its own.
        Assert.Same(_audio, level.Get<AudioManager>());
        Assert.False(_game.HasKey<GameManager>());
        Assert.False(_game.HasKey<ToolInput>());
        Assert.False(_game.HasKey<LevelRandom>());
        Assert.NotSame(_game.Get<Injector>(), level.Injector);
    }

    [Fact]
    public void The_shop_is_the_players_own_when_the_game_has_one()
    {
        Assert.IsType<ConfigToolShop>(Build().Get<IToolShop>());

        // The first build had to come before this install: the choice of shop is made per build
        // from what the game context holds at that moment.
        _game.Install(new ShopManager());
        Assert.IsType<ShopManagerToolShop>(Build().Get<IToolShop>());
    }

    [Fact]
    public void The_effect_requests_are_the_games_when_it_has_them_else_the_levels_own()
    {
        var own = Build().Get<EffectManager>();
        // The level's own effect manager must not leak into the game context, or the next level
        // would take it for a shared one.
        Assert.False(_game.HasKey<EffectManager>());

        var shared = new EffectManager();
        _game.Install(shared);
        Assert.Same(shared, Build().Get<EffectManager>());
        Assert.NotSame(own, shared);
    }

    [Fact]
    public void Lost_levels_are_counted_over_the_session_by_one_set_of_counters()
    {
        var first = Build().Get<LoseCounters>();
        var second = Build().Get<LoseCounters>();

        Assert.Same(first, second);
        // Unlike the other level services, the counters are also found in the game's context,
        // which is how they outlive a single level and reach the next one.
        Assert.Same(first, _game.Get<LoseCounters>());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(42)]
    public void The_seed_reaches_the_hub_and_the_levels_own_random(int seed)
    {
        var level = Build(new LevelComposition { Seed = _ => seed });

        // The same seed must arrive in three places: the scope, the hub and the random generator.
        // Zero is tested as well, so it has to pass through like any other value.
        Assert.Equal(seed, level.Seed);
        Assert.Equal(seed, level.Hub.Seed);
        Assert.Equal(seed, level.Get<LevelRandom>().Seed);
    }

    [Fact]
    public void Without_a_game_clock_the_seed_is_zero()
    {
        Assert.Equal(0, Build().Seed);
    }

    [Fact]
    public void Two_levels_of_one_seed_draw_the_same_numbers_and_never_share_their_generator()
    {
        var composition = new LevelComposition { Seed = _ => 9 };
        var a = Build(composition).Get<LevelRandom>();
        var b = Build(composition).Get<LevelRandom>();

        Assert.NotSame(a, b);
        // ToList draws all ten numbers from the first generator before the second is used. With a
        // shared generator the second list would continue the sequence instead of repeating it.
        var first = Enumerable.Range(0, 10).Select(_ => a.Range(0, 1000)).ToList();
        Assert.Equal(first, Enumerable.Range(0, 10).Select(_ => b.Range(0, 1000)));
    }

    [Fact]
    public void A_played_level_runs_its_modules_in_the_level_context()
    {
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 100, patience: 100));
        rig.Start();

        Assert.Same(rig.Hub, rig.Scope.Get<GameManager>());
        Assert.True(rig.Scope.Context.HasKey<LevelView>());
        // The view is installed while the level runs, so this checks that modules write to the
        // level's context and not to the game's.
        Assert.False(rig.Game.HasKey<LevelView>());
        Assert.Equal(7, rig.State!.Seed);
    }
}
