/*
 * Drives the cloud transition on the harness's game clock and compares the result with fixed
 * times: a close ends at 1.5 s, fires its event and switches the state, and the lobby entered that
 * way starts the open. The constructor boots the lobby and records both end events in order, and
 * the tests read that list beside the input lock, the sounds played and the HUD shown. Most tests
 * go through CloudManager or the map button. The last one mounts the HUD alone to measure where
 * the clouds travel.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Core.States;
using Velmora.Engine.Audio;
using Velmora.Data.Maps;
using Velmora.Lobby;
using Velmora.Lobby.Clouds;
using Velmora.Lobby.Huds.GlobalMaps;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.Tests.Lobby.Huds.Buttons;
using Velmora.UI.Huds;
using Velmora.UI.Input;

namespace Velmora.Tests.Lobby.Clouds;

/// <summary>The cloud transition in the running lobby, on the game clock: its lock, its sound, its one state switch.</summary>
[Collection(RealWindowShots.kName)]
public sealed class CloudTransitionTests : IDisposable
{
    private readonly AppHarness _h = new();
    private readonly List<string> _events = new();

    public CloudTransitionTests()
    {
        // The boot comes first, because the Clouds property reads the context that it creates.
        _h.BootToLobbyOnPlatform();
        Clouds.END_CLOSE_CLOUDS += () => _events.Add("close");
        Clouds.END_OPEN_CLOUDS += () => _events.Add("open");
    }

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private CloudManager Clouds => Get<CloudManager>();

    /// <summary>
    /// Asks for the lock held under the cloud manager itself, so a lock taken by another owner does
    /// not count.
    /// </summary>
    private bool Locked => Get<InputManager>().IsLocked(Clouds);

    /// <summary>
    /// Counts plays of the transition clip since boot; the device must be the silent one, which
    /// keeps a list of what it was asked to play.
    /// </summary>
    private int Sounds => Assert.IsType<SilentAudioDevice>(_h.Host.Runtime.Audio.Device).Played
        .Count(p => p.Clip.Name == nameof(SoundType.WorldMapsTransition));

    /// <summary>
    /// Counts logged state changes whose line ends with the type's full name. The boot's own
    /// switches are included, so callers compare with a count taken earlier.
    /// </summary>
    private int SwitchesTo<T>() => _h.StateChanges().Count(l => l.EndsWith(typeof(T).FullName!, StringComparison.Ordinal));

    /// <summary>
    /// Null both when no single HUD is up and when the one that is up is not the clouds. Its IsOpen
    /// is true while the clouds close over the screen and false while they part.
    /// </summary>
    private CloudsHudMediator? Shown => Get<HudManager>().Single as CloudsHudMediator;

    [Fact]
    public void A_close_then_an_open_sound_once_hold_the_lock_between_them_and_switch_the_state_once()
    {
        // The transition leads from a lobby to another lobby, so only the instance can tell
        // whether the switch has happened.
        var lobby = _h.States!.Current;
        int switchesBefore = SwitchesTo<GameLobbyState>();
        Clouds.SetCloudToCloseMap(typeof(GameLobbyState), [LobbyOpenState.None]);
        Assert.True(Locked);
        Assert.Equal(1, Sounds);
        Assert.True(Shown is { IsOpen: true });

        // The airplane lands the close at 1.5 s; a moment before, the lobby is still the state.
        _h.Advance(1.4);
        Assert.Same(lobby, _h.States.Current);
        Assert.Empty(_events);
        // The clock reaches 1.4 + 0.2 = 1.6 s, just past the landing at 1.5 s.
        _h.Advance(0.2);
        var entered = Assert.IsType<GameLobbyState>(_h.States.Current);
        Assert.NotSame(lobby, entered);
        Assert.Equal(LobbyOpenState.None, entered.Visit.Why);
        Assert.Equal(new[] { "close" }, _events);
        // The lobby that came up under the clouds opens them itself, and the touches come back with the open.
        Assert.True(Shown is { IsOpen: false });
        Assert.False(Locked);
        Assert.False(Clouds.IsCovering);
        // In an open the airplane leaves 0.3 s late, so the HUD stays past the clouds' 1.5 s.
        _h.Advance(1.7);
        Assert.NotNull(Shown);
        _h.Advance(0.2);
        Assert.Null(Get<HudManager>().Single);
        Assert.Null(Clouds.Running);

        Assert.Equal(new[] { "close", "open" }, _events);
        Assert.Equal(1, Sounds);
        // Entering the lobby under the clouds must not cause another switch when the open ends.
        Assert.Equal(switchesBefore + 1, SwitchesTo<GameLobbyState>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_transition_without_a_target_is_refused_with_its_error_and_locks_nothing(bool close)
    {
        if (close) Clouds.SetCloudToCloseMap(null, null);
        else Clouds.SetCloudToOpenMap(null, null);
        // Longer than a complete close, so a transition that had started by mistake would have
        // shown its event or its state switch by now.
        _h.Advance(2.0);

        Assert.Single(_h.Lines, l => l.Contains("[Map]") && l.EndsWith(CloudManager.kNullTypeError, StringComparison.Ordinal));
        Assert.False(Locked);
        Assert.Null(Get<HudManager>().Single);
        Assert.Equal(0, Sounds);
        Assert.Empty(_events);
        Assert.IsType<GameLobbyState>(_h.States!.Current);
    }

    [Fact]
    public void A_second_close_during_a_running_one_replaces_its_clouds_and_only_the_new_one_switches()
    {
        var lobby = _h.States!.Current;
        Clouds.SetCloudToCloseMap(typeof(GameLobbyState), [LobbyOpenState.None]);
        _h.Advance(0.8);
        var first = Shown!;
        var firstView = first.HudView!;

        // The reason differs from the first call's, so the lobby entered later shows which of the
        // two closes switched the state.
        Clouds.SetCloudToCloseMap(typeof(GameLobbyState), [LobbyOpenState.Lose]);
        Assert.NotSame(first, Shown);
        Assert.True(firstView.SceneObject.IsDestroyed);
        Assert.Equal(2, Sounds);

        // The first close would have ended at 1.5 s: nothing switches then, the second ends at 2.3 s.
        _h.Advance(1.0);
        Assert.Same(lobby, _h.States.Current);
        // At 1.8 + 0.6 = 2.4 s the second close, started at 0.8 s, has passed its end at 0.8 + 1.5
        // = 2.3 s.
        _h.Advance(0.6);
        Assert.Equal(LobbyOpenState.Lose, Assert.IsType<GameLobbyState>(_h.States.Current).Visit.Why);
        // One event in total shows that the replaced close did not report an end of its own.
        Assert.Equal(new[] { "close" }, _events);
        // The lobby it switched to opens the clouds at once.
        Assert.True(Shown is { IsOpen: false });
    }

    /// <summary>
    /// One row per kind of argument: a country leaves the reason at None, and a reason leaves the
    /// country null.
    /// </summary>
    public static TheoryData<object[], MapType?, LobbyOpenState> LobbyArguments => new()
    {
        { [MapType.USA], MapType.USA, LobbyOpenState.None },
        { [LobbyOpenState.Lose], null, LobbyOpenState.Lose },
    };

    [Theory]
    [MemberData(nameof(LobbyArguments))]
    public void A_lobby_entered_with_arguments_carries_the_country_or_the_reason_it_was_built_with(object[] args, MapType? map, LobbyOpenState why)
    {
        Get<GameStateManager>().SwitchToState(typeof(GameLobbyState), args);
        var lobby = Assert.IsType<GameLobbyState>(_h.States!.Current);
        Assert.Equal(map, lobby.Map);
        Assert.Equal(why, lobby.Visit.Why);
    }

    [Fact]
    public void The_map_button_sits_in_the_left_column_and_its_tap_closes_the_clouds_towards_the_world_map()
    {
        var button = Get<HudManager>().GetHud<GlobalMapsHudMediator>()!;
        var left = (Velmora.Lobby.Huds.Holders.LeftHolderHudMediator)Get<HudManager>().GetContainer(LobbyPosition.PM)!;
        // Checks the real parent in the scene, which a lookup by HUD type alone would not show.
        Assert.Same(left.ChildrenParent, button.HudView!.SceneObject.Parent);
        Assert.Equal("Map", button.HudView.Face!.Text);

        _h.Host.TapObject(LobbyHudPaths.Of(button.HudView.OpenGlobalMapBtn!.SceneObject));
        _h.Advance(0.1);
        Assert.True(Locked);
        Assert.True(Shown is { IsOpen: true });

        _h.Advance(0.8);
        RealWindowShots.Save(_h, "clouds-closing");
        // The waits add up to 0.1 + 0.8 + 0.8 = 1.7 s, past the close's 1.5 s, so the world map
        // has been entered.
        _h.Advance(0.8);
        Assert.IsType<GlobalMapState>(_h.States!.Current);
        Assert.Equal(new[] { "close" }, _events);
    }

    [Fact]
    public void A_close_brings_every_cloud_over_the_whole_screen_and_an_open_takes_them_back_to_where_they_were_drawn()
    {
        // Shown without the cloud manager, so no target state is involved and the clouds can be
        // measured at rest after landing.
        var hud = Get<HudManager>().ShowSingle(() => new CloudsHudMediator(true))!;
        var view = hud.HudView!;
        // The cloud that moves down is left out, as only the others drift in from the sides. A
        // side cloud 800 wide must start at least 540 + 400 = 940 from the middle for its near
        // edge to stay off the screen.
        var sides = view.CloudsViews.Where(c => c.MoveableDirection != Velmora.UI.GameViews.MoveableDirection.Down).ToArray();
        // Drawn off the screen: nothing of a side cloud shows before it drifts.
        Assert.All(sides, c => Assert.True(MathF.Abs(c.StartPosition.X) - Width(c) / 2 >= 540f, c.SceneObject.Name));

        _h.Advance(0.8);
        // Roughly halfway through the 1.5 s the clouds must be on their way, which rules out a
        // jump straight to the end position.
        Assert.All(sides, c => Assert.InRange(Vector3.Distance(c.Transform.Position, c.StartPosition), 500f, 600f));
        _h.Advance(0.8);
        Assert.All(sides, c => Assert.Equal(c.EndPosition, c.Transform.Position));
        // Single also demands that exactly one cloud has a CanvasGroup; that one fades in while
        // the others move.
        Assert.Equal(1f, view.CloudsViews.Single(c => c.CanvasGroup != null).CanvasGroup!.Alpha);
        // The clouds alone, taken at the middle two thirds of each (the puffs round off their corners), cover the screen.
        for (float x = -530f; x <= 530f; x += 20f)
            for (float y = -950f; y <= 950f; y += 20f)
                Assert.True(sides.Any(c => Covers(c, new Vector2(x, y))), $"sky shows at {x},{y}");
        Assert.Equal(view.AirPlaneView!.PathToClose!.GetPositions()[^1], view.AirPlaneView.Transform.LocalPosition);

        // Giving the view a new model starts the way back on the same HUD; false parts the clouds,
        // as the constructor's true closed them.
        view.Model = new CloudsHudModel { IsOpenClouds = false };
        _h.Advance(2.0);
        Assert.All(sides, c => Assert.Equal(c.StartPosition, c.Transform.Position));
        Assert.Equal(0f, view.CloudsViews.Single(c => c.CanvasGroup != null).CanvasGroup!.Alpha);
    }

    private static float Width(CloudsView cloud) => ((Velmora.Engine.UI.RectTransform)cloud.Transform).SizeDelta.X;

    private static bool Covers(CloudsView cloud, Vector2 point)
    {
        // A third of the size to either side of the centre makes the middle two thirds: a cloud
        // 900 wide counts for 300 each way, 600 in all.
        var size = ((Velmora.Engine.UI.RectTransform)cloud.Transform).SizeDelta / 3f;
        var centre = new Vector2(cloud.Transform.Position.X, cloud.Transform.Position.Y);
        return MathF.Abs(point.X - centre.X) <= size.X && MathF.Abs(point.Y - centre.Y) <= size.Y;
    }
}
