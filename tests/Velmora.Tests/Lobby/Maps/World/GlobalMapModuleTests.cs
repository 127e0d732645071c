using System.Numerics;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Maps;
using Velmora.Data.Records;
using Velmora.Engine.Graphics;
using Velmora.Lobby;
using Velmora.Lobby.Clouds;
using Velmora.Lobby.Maps;
using Velmora.Lobby.Maps.World;
using Velmora.Tests.Harness;
using Velmora.UI.Hints;
using Velmora.UI.Input;

namespace Velmora.Tests.Lobby.Maps.World;

/// <summary>The world map in the running game: which countries it offers and the key hints over them.</summary>
public sealed class GlobalMapModuleTests : IDisposable
{
    private readonly AppHarness _h = new();

    public GlobalMapModuleTests()
    {
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        // The transition's manager, whether or not the start-up installs it yet.
        _h.BootReturning(configure: e => e.Table.Use(new CloudManager()));
        Assert.True(_h.StepUntilState<GameLobbyState>());
    }

    public void Dispose() => _h.Dispose();

    private T Get<T>() => _h.Entry!.Context!.Get<T>();

    // The campaign in this game stops in the first country; the later ones are tried with a short level list of theirs.
    private void ReachCountryOf(RestaurantType restaurant)
    {
        var config = Get<GameConfig>();
        config.ReplaceLevels(Enumerable.Range(0, 3).Select(i => new LevelInfo
        {
            Type = restaurant, Index = i, NumberInRestaurant = i + 1, Rewards = new List<Entity>(),
        }).ToList());
        Get<UserManager>().SetLevelIndex(0);
    }

    private GlobalMapModule Enter()
    {
        _h.States!.SwitchToState(typeof(GlobalMapState));
        _h.Step(3);
        var state = Assert.IsType<GlobalMapState>(_h.States.Current);
        return Assert.Single(state.Modules.OfType<GlobalMapModule>());
    }

    private void TapIsland(GlobalMapModule module, MapType map)
    {
        var island = module.MapView!.MapButtons.Single(b => b.MapType == map).IslandSpriteRenderer;
        // The middle of the island, above its sign.
        Assert.True(Get<InputManager>().EmulateClick(island.Bounds.Center));
    }

    [Fact]
    public void With_the_first_country_reached_the_next_one_shows_the_keys_handed_out_on_the_way()
    {
        // Keys on levels 0, 2 and 3 of the first country; the chest they open stands in the second.
        // The first level's key is not counted: it belongs to the way into the country.
        var levels = new List<LevelInfo>();
        for (int i = 0; i < 5; i++)
            levels.Add(new LevelInfo { Type = RestaurantType.SteakHouse, Index = i, NumberInRestaurant = i + 1,
                Rewards = i is 0 or 2 or 3 ? new List<Entity> { new(EntityType.Key, 1) } : new List<Entity>() });
        levels.Add(new LevelInfo { Type = RestaurantType.Breakfast, Index = 5, NumberInRestaurant = 1, ChestNumber = 1, Rewards = new List<Entity>() });
        Get<GameConfig>().ReplaceLevels(levels);
        Get<UserManager>().SetLevelIndex(1);

        var module = Enter();
        var view = module.MapView!;
        Assert.Equal(new[] { MapType.USA, MapType.France, MapType.Italy, MapType.Germany }, view.MapButtons.Select(b => b.MapType));
        Assert.Equal(new[] { true, false, false, false }, module.MapModel!.MapsIsUnlocked);
        var hint = module.KeyHint;
        Assert.NotNull(hint);
        Assert.Same(view.HintPosition[(int)MapType.France - 1], hint!.Transform.Parent);
        Assert.Equal("0 / 2", hint.InfoText);
        // The key hint stays: it is not one of the bubbles that go after a while.
        _h.Advance(HintManager.kDuration + 2);
        Assert.Same(hint, Get<HintManager>().InfoPanel);
        Assert.True(hint.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void Countries_not_reached_hide_their_sign_and_fade()
    {
        var module = Enter();
        var view = module.MapView!;
        for (int k = 0; k < view.MapButtons.Count; k++)
        {
            bool reached = k == 0;
            Assert.Equal(reached, view.MapButtons[k].SpriteRenderer.SceneObject.ActiveInHierarchy);
            Assert.Equal(reached ? Color.White : view.HalfOpacity, view.CountriesSprite[k].Color);
        }
        Assert.All(view.GoToMapTxt, t => Assert.Equal("Go!", t.Value));
    }

    [Fact]
    public void Tapping_a_country_beyond_the_next_shows_the_more_keys_hint_there_and_only_there()
    {
        var module = Enter();
        var view = module.MapView!;

        // The next country carries the key count; tapping it adds nothing.
        TapIsland(module, MapType.France);
        Assert.Empty(module.MoreKeyHints);

        TapIsland(module, MapType.Italy);
        var italy = Assert.Single(module.MoreKeyHints);
        Assert.Equal(2, italy.Key);
        Assert.Same(view.HintPosition[2], italy.Value.Transform.Parent);
        Assert.Equal("Collect more keys to unlock", italy.Value.InfoText);
        // The bubble's words come one by one, as if said.
        var label = italy.Value.InfoTextElement!;
        Assert.True(label.Value.Length < italy.Value.InfoText.Length, "the bubble showed its words at once: " + label.Value);
        _h.Advance(Velmora.UI.Hints.HintTemplate.kTypewriterDuration + 0.1);
        Assert.Equal(italy.Value.InfoText, label.Value);

        TapIsland(module, MapType.Italy);
        Assert.Single(module.MoreKeyHints);
        Assert.Single(view.HintPosition[2].SceneObject.Children, c => c.ActiveSelf);

        TapIsland(module, MapType.Germany);
        Assert.Equal(3, Assert.Single(module.MoreKeyHints).Key);
        Assert.DoesNotContain(view.HintPosition[2].SceneObject.Children, c => c.ActiveSelf);

        // A tap on a reached country takes the bubble away.
        TapIsland(module, MapType.USA);
        Assert.Empty(module.MoreKeyHints);
    }

    [Fact]
    public void With_the_last_country_reached_there_is_no_key_hint_and_island_taps_do_nothing()
    {
        ReachCountryOf(RestaurantType.SchnitzelPretzels);
        var module = Enter();
        Assert.Equal(new[] { true, true, true, true }, module.MapModel!.MapsIsUnlocked);
        Assert.Null(module.KeyHint);
        Assert.False(Get<HintManager>().IsOpen());
        foreach (var map in new[] { MapType.USA, MapType.France, MapType.Italy, MapType.Germany })
        {
            var island = module.MapView!.MapButtons.Single(b => b.MapType == map).IslandSpriteRenderer;
            Get<InputManager>().EmulateClick(island.Bounds.Center);
        }
        Assert.Empty(module.MoreKeyHints);
    }

    [Fact]
    public void With_the_second_country_reached_the_key_hint_moves_to_the_third_and_only_the_fourth_asks_for_more_keys()
    {
        ReachCountryOf(RestaurantType.Breakfast);
        var module = Enter();
        var view = module.MapView!;
        Assert.Equal(new[] { true, true, false, false }, module.MapModel!.MapsIsUnlocked);
        Assert.Same(view.HintPosition[(int)MapType.Italy - 1], module.KeyHint!.Transform.Parent);

        TapIsland(module, MapType.Italy);
        Assert.Empty(module.MoreKeyHints);
        TapIsland(module, MapType.Germany);
        Assert.Equal(3, Assert.Single(module.MoreKeyHints).Key);
    }

    [Fact]
    public void The_camera_opens_on_the_island_of_the_current_map()
    {
        var maps = Get<MapManager>();
        maps.SetCurrentMap(MapType.Italy);
        var module = Enter();
        var camera = ((GlobalMapState)_h.States!.Current!).LobbyView!.LobbyCamera;
        var island = module.MapView!.GetIsland(2);
        Assert.Equal(island.Position.X, camera.Transform.Position.X, 3);
        Assert.Equal(2, module.MapView.GlobalScrolling!.IndexPage);
    }

    [Fact]
    public void Leaving_the_map_takes_the_hints_and_the_taps_away()
    {
        var module = Enter();
        TapIsland(module, MapType.Italy);
        var view = module.MapView!;
        var sign = view.MapButtons[0].SpriteRenderer;
        _h.States!.SwitchToState(new GameLobbyState(LobbyOpenState.None));
        _h.Step(3);
        Assert.Null(module.MapView);
        Assert.False(Get<HintManager>().IsOpen());
        Assert.False(Get<InputManager>().EmulateClick(sign.Bounds.Center));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_low_performance_device_keeps_the_sea_still(bool lowPerformance, bool wavesShown)
    {
        Get<Velmora.Services.Performance.PerformanceManager>().IsLowPerformance = lowPerformance;
        var view = Enter().MapView!;
        Assert.NotEmpty(view.WaterWaves);
        Assert.All(view.WaterWaves, w => Assert.Equal(wavesShown, w.ActiveSelf));
        // A shown wave throws its foam at once and again within its longest pause; a still one never does.
        var foams = view.WaterWaves.Select(w => w.GetComponent<Velmora.UI.Behaviours.WaveSimulator>()!.ParticleSystem!).ToList();
        _h.Step(2);
        Assert.All(foams, f => Assert.Equal(wavesShown, f.ParticleCount > 0));
        _h.Step(150); // 2.5 s: the first puff has faded, the next is at least half a second off
        Assert.All(foams, f => Assert.Equal(0, f.ParticleCount));
        var again = new HashSet<int>();
        for (int frame = 0; frame < 300; frame++)
        {
            _h.Step();
            for (int i = 0; i < foams.Count; i++) if (foams[i].ParticleCount > 0) again.Add(i);
        }
        Assert.Equal(wavesShown ? foams.Count : 0, again.Count);
    }
}
