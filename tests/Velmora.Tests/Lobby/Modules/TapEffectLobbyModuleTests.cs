using System.Numerics;
using Velmora.Effects;
using Velmora.Effects.Views;
using Velmora.Engine.Rendering;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Lobby.Modules;

/// <summary>
/// The sparkle under the finger in the running app's lobby. The lobby's world is the map scene's, seen
/// through that scene's own camera, which the map scrolls; a stand-in camera plays that part here.
/// </summary>
public sealed class TapEffectLobbyModuleTests : IDisposable
{
    private static readonly Vector2 kFinger = new(540f, 700f);

    private readonly AppHarness _h = new();
    private readonly List<ParticleTransformAction<TapEffect>> _sparkles = new();

    public void Dispose() => _h.Dispose();

    private void BootToLobby()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        LobbyInitializationManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var windows = _h.Entry!.Context!.Get<WindowManager>();
        Assert.True(_h.StepUntil(() => windows.IsOpen(WindowPopUp.LobbyWindow)));
        _h.Entry!.Context!.Get<EffectManager>().EFFECT_ADDED += a => { if (a is ParticleTransformAction<TapEffect> s) _sparkles.Add(s); };
    }

    // An unscrolled camera of another scene came first; the map's, added after it at the same depth, is drawn over it.
    private Camera MapCamera(float scrolledX)
    {
        _h.Runtime.Scenes.CreateScene("EarlierCamera").CreateObject("Camera").AddComponent<Camera>().OrthographicSize = 9.6f;
        var camera = _h.Runtime.Scenes.CreateScene("MapCameraStandIn").CreateObject("Camera").AddComponent<Camera>();
        camera.OrthographicSize = 9.6f;
        camera.Transform.Position = new Vector3(scrolledX, 0f, -10f);
        _h.Step(2);
        return camera;
    }

    private void Tap(int frames)
    {
        _h.Host.Press(kFinger);
        _h.Step(frames);
        _h.Host.Release();
        _h.Step(2);
    }

    // However far the map has scrolled, the sparkle stands where the finger is in the map's world; a finger held
    // down sparkles once, and touching again after lifting it sparkles anew.
    [Theory]
    [InlineData(0f)]
    [InlineData(40f)]
    public void A_finger_sparkles_once_under_itself_in_the_maps_world(float scrolledX)
    {
        BootToLobby();
        var camera = MapCamera(scrolledX);

        Tap(frames: 10);
        var at = Assert.Single(_sparkles).Positions[0];
        Assert.Equal(new Vector3(camera.ScreenToWorld(kFinger, _h.Runtime.ScreenSize), 0f), at);
        Assert.InRange(at.X, scrolledX - 6f, scrolledX + 6f);

        Tap(frames: 2);
        Assert.Equal(2, _sparkles.Count);
    }

    [Fact]
    public void Without_a_world_camera_a_tap_shows_nothing_and_breaks_nothing()
    {
        BootToLobby();
        Tap(frames: 3);
        Assert.Empty(_sparkles);
        Assert.DoesNotContain(_h.Lines, l => l.Contains("Exception", StringComparison.Ordinal));
    }
}
