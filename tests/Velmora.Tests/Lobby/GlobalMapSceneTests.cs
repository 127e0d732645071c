/*
 * Runs the world map state in the booted game, entering it from the lobby and leaving it by the
 * country sign, the back button or the back key. Enter switches the state and hands back the
 * state, its map view and the lobby scene's camera, which the tests use to judge what is on
 * screen. Taps and drags go through the host's pointer, so the real input path is exercised. The
 * fixture supplies its own CloudManager and counts its finished closes, which separates the
 * covered ways out from a direct switch.
 */
using System.Numerics;
using Velmora.Data.Maps;
using Velmora.Engine.Rendering;
using Velmora.Lobby;
using Velmora.Lobby.Clouds;
using Velmora.Lobby.Maps;
using Velmora.Lobby.Maps.World;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;

namespace Velmora.Tests.Lobby;

/// <summary>The world map state in the running game: its scene, what the player sees and touches, and the ways out.</summary>
[Collection(RealWindowShots.kName)]
public sealed class GlobalMapSceneTests : IDisposable
{
    private readonly AppHarness _h = new();
    /// <summary>
    /// Created here and put into the app's table at boot, so the event the test counts comes from
    /// the instance the app uses.
    /// </summary>
    private readonly CloudManager _clouds = new();
    private int _cloudCloses;

    public GlobalMapSceneTests()
    {
        Velmora.Level.Play.RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning(configure: e => e.Table.Use(_clouds));
        Assert.True(_h.StepUntilState<GameLobbyState>());
        // The first lobby's loading screen lifts before the player can ask for the world map.
        _h.Advance(1.0);
        _clouds.END_CLOSE_CLOUDS += () => _cloudCloses++;
    }

    public void Dispose() => _h.Dispose();

    private (GlobalMapState State, GlobalMapView View, Camera Camera) Enter()
    {
        _h.States!.SwitchToState(typeof(GlobalMapState));
        // A few steps let the scene and the map module come up; the lookups below need both.
        _h.Step(3);
        var state = Assert.IsType<GlobalMapState>(_h.States.Current);
        var view = state.Modules.OfType<GlobalMapModule>().Single().MapView!;
        return (state, view, state.LobbyView!.LobbyCamera);
    }

    /// <summary>
    /// World points are converted through the camera because taps are given in screen coordinates,
    /// and the camera moves from island to island.
    /// </summary>
    private Vector2 OnScreen(Camera camera, Vector3 world) => camera.WorldToScreen(new Vector2(world.X, world.Y), _h.Host.Runtime.ScreenSize);

    [Fact]
    public void Entering_loads_the_lobby_scene_whose_camera_shows_the_first_island()
    {
        var (state, view, camera) = Enter();
        Assert.NotNull(state.LobbyScene);
        Assert.Same(camera, _h.Host.Runtime.MainCamera);
        Assert.Equal(LobbyScene.kOrthographicSize, camera.OrthographicSize);
        Assert.Same(state.LobbyView!.MapTransform.SceneObject, view.SceneObject.Parent);
        var usa = view.MapButtons[0].IslandSpriteRenderer;
        Assert.Equal(usa.Transform.Position.X, camera.Transform.Position.X, 3);
        // Drops the cached input frame so that the next one is built from where the camera stands
        // now.
        _h.Host.Runtime.Input!.InvalidateFrame();
        var drawn = _h.Host.Runtime.Input.CurrentFrame().Items.Select(i => i.Component).ToHashSet();
        Assert.Contains(usa, drawn);
        Assert.Contains(view.MapButtons[0].SpriteRenderer, drawn);
        // The second island's sign lies out of the camera's view, which shows that the drawn set
        // is really limited by what the camera sees.
        Assert.DoesNotContain(view.MapButtons[1].SpriteRenderer, drawn);
        _h.AssertNoInjectionError();
        RealWindowShots.Save(_h, "world-map-first-island");
    }

    [Fact]
    public void A_finger_flick_on_the_map_turns_to_the_next_island_and_back()
    {
        var (_, view, camera) = Enter();
        // Island positions are read before the drag, so the camera is compared with fixed targets.
        var islands = view.MapButtons.Select(b => b.IslandSpriteRenderer.Transform.Position.X).ToArray();
        // Dragging 400 to the left brings in the next island; the later drag of 400 to the right
        // returns to the first.
        _h.Host.Drag(new Vector2(800f, 1500f), new Vector2(400f, 1500f), steps: 6);
        _h.Advance(0.5);
        Assert.Equal(islands[1], camera.Transform.Position.X, 3);
        RealWindowShots.Save(_h, "world-map-second-island");
        _h.Host.Drag(new Vector2(300f, 1500f), new Vector2(700f, 1500f), steps: 6);
        _h.Advance(0.5);
        Assert.Equal(islands[0], camera.Transform.Position.X, 3);
    }

    [Fact]
    public void Tapping_the_reached_country_sign_and_the_back_button_cover_the_way_out_with_the_clouds()
    {
        var (_, view, camera) = Enter();
        _h.Advance(2.0);
        var sign = view.MapButtons[0].SpriteRenderer;
        // The centre of the sprite's bounds is tapped, not its transform, so the hit does not
        // depend on the sprite's pivot.
        _h.Host.Tap(OnScreen(camera, new Vector3(sign.Bounds.Center, 0f)));
        _h.Advance(2.0);
        Assert.Equal(1, _cloudCloses);
        // The country sign hands its country to the lobby, while the back button below leads to a
        // lobby with none. That difference shows which way out was taken.
        Assert.Equal(MapType.USA, Assert.IsType<GameLobbyState>(_h.States!.Current).Map);

        (_, view, _) = Enter();
        _h.Advance(2.0);
        _h.Host.TapObject(view.BackBtn!.SceneObject.Path);
        _h.Advance(2.0);
        // The counter runs across both exits, so 2 means that the back button closed the clouds
        // once more.
        Assert.Equal(2, _cloudCloses);
        Assert.Null(Assert.IsType<GameLobbyState>(_h.States!.Current).Map);
    }

    [Fact]
    public void The_back_key_returns_to_the_lobby_and_leaving_unloads_the_scene()
    {
        var (state, view, camera) = Enter();
        // The key is held for two steps before release, so that the game gets to see it pressed.
        _h.Host.Pointer.SetBackKey(true);
        _h.Step(2);
        _h.Host.Pointer.SetBackKey(false);
        Assert.True(_h.StepUntilState<GameLobbyState>());
        _h.Step(3);
        Assert.Null(state.LobbyScene);
        // The state dropping its reference is not enough: the runtime must no longer know the
        // scene or its camera either.
        Assert.Null(_h.Host.Runtime.Scenes.GetScene(LobbyScene.Name));
        Assert.DoesNotContain(camera, _h.Host.Runtime.Cameras);
        // Either outcome will do, as the view may be destroyed with the scene or merely kept
        // inactive.
        Assert.True(view.IsDestroyed || !view.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_second_visit_shows_a_working_map_again()
    {
        // The first visit's result is dropped; only what it leaves behind matters for the second.
        Enter();
        _h.States!.SwitchToState(new GameLobbyState(LobbyOpenState.None));
        Assert.True(_h.StepUntilState<GameLobbyState>());
        _h.Advance(1.0);
        var (state, view, camera) = Enter();
        Assert.False(view.IsDestroyed);
        Assert.True(view.SceneObject.ActiveInHierarchy);
        // The view must hang under the newly loaded scene's map node, not under the one that went
        // with the first visit.
        Assert.Same(state.LobbyView!.MapTransform.SceneObject, view.SceneObject.Parent);
        _h.Host.Drag(new Vector2(800f, 1500f), new Vector2(400f, 1500f), steps: 6);
        _h.Advance(0.5);
        Assert.Equal(view.MapButtons[1].IslandSpriteRenderer.Transform.Position.X, camera.Transform.Position.X, 3);
    }
}
