using System.Numerics;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Maps;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Lobby;
using Velmora.Lobby.Clouds;
using Velmora.Lobby.Huds;
using Velmora.Lobby.Huds.GlobalMaps;
using Velmora.Lobby.Maps.Country;
using Velmora.Lobby.Maps.World;
using Velmora.Lobby.Window;
using Velmora.Data.Economy;
using Velmora.Tests.Harness;
using Velmora.Tests.Lobby.Huds.Buttons;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Huds;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Maps;

/// <summary>
/// The player's way from the lobby over the world map to a level on the country map, in the running game
/// with the shipped maps: every change of screen under the clouds, the map at the level to play, its point
/// opening the level start, and the map under the finger.
/// </summary>
[Collection(RealWindowShots.kName)]
public sealed class MapJourneyTests : IDisposable
{
    private readonly AppHarness _h = new();

    public MapJourneyTests()
    {
        _h.BootToLobbyOnPlatform();
    }

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private Camera Camera => _h.Host.Runtime.MainCamera!;

    private Vector2 OnScreen(Vector3 world) => Camera.WorldToScreen(new Vector2(world.X, world.Y), _h.Host.Runtime.ScreenSize);

    private bool CloudsShown => Get<HudManager>().Single is CloudsHudMediator;

    private LobbyState Lobby => ((GameLobbyState)_h.States!.Current!).Modules.OfType<LobbyState>().Single();

    // Lobby -> Map button -> clouds -> world map -> USA sign -> clouds -> the country map.
    private MapView OpenCountryMap()
    {
        var button = Get<HudManager>().GetHud<GlobalMapsHudMediator>()!.HudView!.OpenGlobalMapBtn!.SceneObject;
        _h.Host.TapObject(LobbyHudPaths.Of(button));
        _h.Advance(0.8);
        Assert.True(CloudsShown);
        Assert.IsType<GameLobbyState>(_h.States!.Current);
        _h.Advance(1.0);
        var world = Assert.IsType<GlobalMapState>(_h.States!.Current);
        _h.Advance(2.0);
        Assert.False(CloudsShown);
        var view = world.Modules.OfType<GlobalMapModule>().Single().MapView!;
        var usa = view.MapButtons.Single(b => b.MapType == MapType.USA).SpriteRenderer;
        _h.Host.Tap(OnScreen(usa.Transform.Position));
        _h.Advance(0.8);
        Assert.True(CloudsShown);
        _h.Advance(1.0);
        Assert.Equal(MapType.USA, Assert.IsType<GameLobbyState>(_h.States!.Current).Map);
        _h.Advance(2.0);
        Assert.False(CloudsShown);
        return Get<MapObjects>().MapView!;
    }

    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(24, false, false)]
    [InlineData(-1, true, false)]
    [InlineData(24, false, true)]
    public void The_lobby_opens_the_country_map_at_the_level_to_play_and_its_point_opens_the_level_start(int standOn, bool afterWin, bool restaurantLeftLoaded)
    {
        if (restaurantLeftLoaded)
        {
            // A played restaurant's scene may stay loaded behind the lobby, its main camera at the kitchen.
            var left = _h.Host.Runtime.Scenes.CreateScene("LeftRestaurant").CreateObject("Main Camera").AddComponent<Camera>();
            left.Role = RenderRole.Main;
        }
        if (standOn >= 0) Get<UserManager>().SetLevelIndex(standOn);
        if (afterWin)
        {
            // Back from a won level: the lobby's own sequence (the coins, the windows) runs first.
            Get<UserManager>().CompletedSubLevels.Add(Get<UserManager>().GetLevelIndex());
            _h.States!.SwitchToState(new GameLobbyState(LobbyOpenState.Win));
            _h.Advance(6.0);
            while (Get<WindowManager>().Stack.Count > 1) { Get<WindowManager>().Close(Get<WindowManager>().Stack[^1]); _h.Advance(1.0); }
        }
        int index = Get<UserManager>().GetLevelIndex();
        var level = Get<GameConfig>().Levels[index];
        var map = OpenCountryMap();
        var window = Assert.IsType<LobbyWindowMediator>(Get<WindowManager>().Stack[^1]);
        Assert.True(Lobby.MapLobbyView != null);

        var point = map.SceneObject.FindDeep(level.Type + "_" + level.Number);
        Assert.NotNull(point);
        var body = Get<MapObjects>().MapPointModels.Single(p => p.Value.Index == index).Key;
        Assert.Equal(MapPointType.Current, Get<MapObjects>().MapPointModels[body].MapPointType);
        // The camera stands at the point to play, so the player sees it without scrolling.
        Assert.InRange(body.Transform.Position.X - Camera.Transform.Position.X, -3f, 3f);
        RealWindowShots.Save(_h, "country-map-start");

        _h.Host.Tap(OnScreen(body.Transform.Position));
        _h.Step(3);
        Assert.True(Get<WindowManager>().IsOpen(WindowPopUp.LevelStartPopup));
        Assert.NotNull(window);
    }

    [Fact]
    public void A_drag_scrolls_the_country_map_and_the_map_stops_at_its_ends()
    {
        var map = OpenCountryMap();
        float start = Camera.Transform.Position.X;
        _h.Host.Drag(new Vector2(900f, 1000f), new Vector2(200f, 1000f), steps: 6);
        _h.Advance(1.0);
        Assert.True(Camera.Transform.Position.X > start + 2f, $"the camera stayed at {Camera.Transform.Position.X} (from {start})");
        // Back at the start a drag towards the beginning holds the camera at the map's left edge.
        _h.Host.Drag(new Vector2(100f, 1000f), new Vector2(1000f, 1000f), steps: 6);
        _h.Host.Drag(new Vector2(100f, 1000f), new Vector2(1000f, 1000f), steps: 6);
        _h.Advance(1.0);
        Assert.Equal(start, Camera.Transform.Position.X, 3);
        // The far end: the airplane's place, as far as the map goes.
        map.SetMapPosition(map.GetLastPointPosition() + 50f);
        _h.Step(2);
        Assert.InRange(map.GetLastPointPosition() - Camera.Transform.Position.X, -6f, 6f);
        RealWindowShots.Save(_h, "country-map-end");
    }

    [Fact]
    public void Back_from_the_world_map_the_clouds_open_over_the_restaurant_front_and_the_touches_come_back()
    {
        OpenCountryMap();
        var button = Get<HudManager>().GetHud<GlobalMapsHudMediator>()!.HudView!.OpenGlobalMapBtn!.SceneObject;
        _h.Host.TapObject(LobbyHudPaths.Of(button));
        _h.Advance(4.0);
        var world = Assert.IsType<GlobalMapState>(_h.States!.Current);
        var view = world.Modules.OfType<GlobalMapModule>().Single().MapView!;
        _h.Host.TapObject(view.BackBtn!.SceneObject.Path);
        _h.Advance(4.0);
        var lobby = Assert.IsType<GameLobbyState>(_h.States!.Current);
        Assert.Null(lobby.Map);
        Assert.Null(Lobby.MapLobbyView);
        Assert.False(CloudsShown);
        Assert.False(Get<Velmora.UI.Input.InputManager>().IsLocked(Get<CloudManager>()));
    }

    [Theory]
    [InlineData(LobbyOpenState.Win, true)]
    [InlineData(LobbyOpenState.Lose, true)]
    [InlineData(LobbyOpenState.None, false)]
    public void A_level_played_from_the_map_comes_back_to_the_map(LobbyOpenState back, bool onMap)
    {
        OpenCountryMap();
        // The level in between is the play state's; what counts is the lobby it hands back to.
        _h.States!.SwitchToState(new GameLobbyState(back));
        _h.Step(3);
        Assert.Equal(onMap, Lobby.MapLobbyView != null);
        Assert.Equal(onMap, Get<MapObjects>().MapView != null);
    }

    [Fact]
    public void Back_from_a_level_won_on_the_map_the_lobby_shows_the_map_built_before_with_the_won_point_played_and_the_next_current()
    {
        var user = Get<UserManager>();
        int won = user.GetLevelIndex();
        var before = OpenCountryMap().SceneObject;
        // The level is played in between (the lobby scene unloaded with it); it is won and the lobby comes back.
        user.CompletedSubLevels.Add(won);
        _h.States!.SwitchToState(new GameLobbyState(LobbyOpenState.Win));
        _h.Advance(6.0);
        while (Get<WindowManager>().Stack.Count > 1) { Get<WindowManager>().Close(Get<WindowManager>().Stack[^1]); _h.Advance(1.0); }
        var map = Get<MapObjects>().MapView!;
        Assert.Same(before, map.SceneObject);
        var points = Get<MapObjects>().MapPointModels.Values.ToDictionary(p => p.Index);
        Assert.Equal(MapPointType.Active, points[won].MapPointType);
        Assert.Equal(MapPointType.Current, points[user.GetLevelIndex()].MapPointType);
        Assert.Single(points.Values, p => p.MapPointType == MapPointType.Current);
        RealWindowShots.Save(_h, "country-map-after-win");
    }

    [Theory]
    [InlineData("English", "Upgrade")]
    [InlineData("Spanish", "Mejorar")]
    public void The_restaurant_upgrade_buttons_on_the_country_map_carry_the_localized_upgrade_word(string language, string word)
    {
        var localization = Get<Velmora.Content.Localization.LocalizationManager>();
        int chosen = Array.FindIndex(Get<GameConfig>().Localizations!, l => l.Language == language);
        if (localization.CurrentLanguageIndex != chosen) Assert.True(_h.StepUntilCompleted(localization.SetLocalization(chosen, true)));
        var user = Get<UserManager>();
        for (int i = 0; i < 10; i++) user.CompletedSubLevels.Add(i);
        user.SetLevelIndex(10);
        var map = OpenCountryMap();
        _h.Advance(1.0);
        Assert.NotEmpty(map.UpgradeBtns);
        Assert.All(map.UpgradeBtns, b => Assert.True(b.SpriteRenderer.SceneObject.ActiveInHierarchy));
        // The word sits on the plate under each badge, in the kit's display face, and fits the plate.
        Assert.All(map.UpgradeTxt, t => Assert.Equal(word, t.Value));
        Assert.All(map.UpgradeTxt, t => Assert.Same(Velmora.UI.Kit.KitFonts.Display(_h.Host.Runtime), t.Font));
        Assert.All(map.UpgradeTxt, t => Assert.True(t.GetLayout().Fits, t.Value + " does not fit its plate"));
        Assert.True(_h.Host.Runtime.Resources.TryLoadSprite(CountryMapTemplate.kUpgradeButtonArt, out var badge));
        Assert.All(map.UpgradeBtns, b => Assert.Same(badge, b.SpriteRenderer.Sprite));
        map.SetMapPosition(map.UpgradeBtns[0].SpriteRenderer.Transform.Position.X);
        _h.Advance(0.5);
        RealWindowShots.Save(_h, "country-map-upgrade-" + language.ToLowerInvariant());
    }

    [Fact]
    public void After_the_last_configured_level_the_country_map_shows_every_level_played_and_none_to_play()
    {
        var user = Get<UserManager>();
        int last = Get<GameConfig>().Levels[^1].Index;
        for (int i = 0; i <= last; i++) user.CompletedSubLevels.Add(i);
        user.SetLevelIndex(last);
        var map = OpenCountryMap();
        _h.Advance(1.0);
        var points = Get<MapObjects>().MapPointModels.Values.ToList();
        Assert.DoesNotContain(points, p => p.MapPointType is MapPointType.Current or MapPointType.Inactive);
        var body = Get<MapObjects>().MapPointModels.Single(p => p.Value.Index == last).Key;
        Assert.Equal(MapPointType.Active, Get<MapObjects>().MapPointModels[body].MapPointType);
        // The camera stands at the end of the road, the last level played.
        Assert.InRange(body.Transform.Position.X - Camera.Transform.Position.X, -3f, 3f);
        Assert.Equal(last, user.GetLevelIndex());
        // Three-digit numbers stay on their badges.
        var numbers = map.MapViewList.Where(v => v.Model?.Index >= last - 3).Select(v => v.LevelNumberTxt!).ToList();
        Assert.NotEmpty(numbers);
        Assert.All(numbers, t => Assert.True(t.GetLayout().Fits, t.Value + " leaves its badge"));
        RealWindowShots.Save(_h, "country-map-campaign-end");
    }
}
