/*
 * Checks what the tween-driven map controllers do when their object is switched on and off. Each
 * test builds an inactive object in a shared scene, adds and configures the controller, then
 * activates it, since enabling is what starts the work. Time moves only when the test steps or
 * advances the host, in steps of 0.05 s. After a disable the tests look at both the restored pose
 * and the tween count of the target, because a tween left behind would go on moving an object that
 * is meant to rest.
 */
using System.Numerics;
using Velmora.Core.Audio;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Engine.UI;
using Velmora.Lobby.Maps.Animations;

namespace Velmora.Tests.Lobby.Maps.Animations;

/// <summary>The tween-driven controllers on the headless host: they run while enabled, stop and settle when disabled.</summary>
public sealed class ControllerLifecycleTests
{
    private readonly HeadlessHost _host = new() { FrameDelta = 0.05f };
    private readonly Scene _scene;

    public ControllerLifecycleTests() => _scene = _host.Runtime.Scenes.CreateScene("Map");

    /// <summary>
    /// The position is set while the object is inactive, so it is already the resting place when a
    /// controller is enabled and takes it as home.
    /// </summary>
    private SceneObject Inactive(string name, Vector3 position)
    {
        var obj = _scene.CreateObject(name);
        obj.SetActive(false);
        obj.Transform.Position = position;
        return obj;
    }

    /// <summary>
    /// Waypoints are objects of their own in the scene, not children of the mover, so they stay put
    /// while it travels.
    /// </summary>
    private List<Transform> Points(params (float X, float Y)[] points)
    {
        var list = new List<Transform>();
        foreach (var (x, y) in points)
        {
            var point = _scene.CreateObject("P" + list.Count).Transform;
            point.Position = new Vector3(x, y, 0f);
            list.Add(point);
        }
        return list;
    }

    public static TheoryData<string> PathMovers => new() { "FollowPath", "LeaveMap" };

    [Theory]
    [MemberData(nameof(PathMovers))]
    public void A_path_mover_is_back_at_its_place_after_a_disable_and_starts_the_trip_again(string kind)
    {
        var home = new Vector3(1f, 2f, 0f);
        var obj = Inactive("Mover", home);
        var path = Points((6f, 2f), (6f, 8f));
        MapCharactersTemplate.Animate(obj, obj.AddComponent<SpriteRenderer>(), kind, path, 1f);
        obj.SetActive(true);
        // LeaveMap waits for an explicit Animate call, while FollowPath sets off on being enabled.
        // For FollowPath the component is absent and this line does nothing.
        obj.GetComponent<LeaveMapAnimation>()?.Animate(null);

        // 0.6 s is part of the way through the 1 s trip, so the disable interrupts a running
        // tween.
        _host.Advance(0.6);
        Assert.NotEqual(home, obj.Transform.Position);
        obj.SetActive(false);

        Assert.Equal(home, obj.Transform.Position);
        Assert.Equal(0, _host.Runtime.Tweens.Count(obj.Transform));
        obj.SetActive(true);
        obj.GetComponent<LeaveMapAnimation>()?.Animate(null);
        _host.Step();
        // The trip starts over from home.
        Assert.True(Vector3.Distance(home, obj.Transform.Position) < 0.5f, $"{obj.Transform.Position}");
    }

    [Fact]
    public void The_leaving_flight_raises_its_event_then_puts_the_plane_back_before_the_callback()
    {
        var home = new Vector3(0f, 0f, 0f);
        var obj = Inactive("Airplane", home);
        var flight = LeaveMapAnimation.Attach(obj, obj.Transform, Points((4f, 4f)), 0.5f);
        obj.SetActive(true);
        var seen = new List<string>();
        // Both handlers record the position at the moment they run: the event still sees the plane
        // at the path's end, x = 4, and the callback sees it back home at x = 0. Code that needs
        // the arrival point must therefore use the event.
        flight.OnComplete.AddListener(() => seen.Add("event at " + obj.Transform.Position.X));
        flight.Animate(() => seen.Add("callback at " + obj.Transform.Position.X));

        _host.Advance(0.6);

        Assert.Equal(["event at 4", "callback at 0"], seen);
    }

    [Fact]
    public void Two_quick_taps_on_a_locked_button_restart_the_shake_from_the_resting_angle_and_sound_twice()
    {
        var backend = new SilentAudioBackend();
        var audio = new AudioManager { Backend = backend };
        audio.Initialize();
        var obj = Inactive("Journey", Vector3.Zero);
        // A resting angle other than zero shows that the shake returns to the object's own angle
        // and not simply to 0.
        obj.Transform.LocalRotation = 5f;
        var button = obj.AddComponent<Button>();
        var shake = obj.AddComponent<JourneyLockShakeAnimation>();
        shake.Audio = audio;
        obj.SetActive(true);

        button.Press();
        _host.Step(2);
        Assert.NotEqual(5f, obj.Transform.LocalRotation);
        var angles = new List<float>();
        // Pressed 0.1 s into the first shake. The angle is read before any further step, so the 5
        // proves that the press itself restores the rest angle; otherwise the second shake would
        // take a tilted angle as its rest and the button would stay crooked.
        button.Press();
        angles.Add(obj.Transform.LocalRotation);
        _host.Advance(0.6);
        angles.Add(obj.Transform.LocalRotation);

        Assert.Equal([5f, 5f], angles);
        Assert.Equal(2, backend.Played.Count(p => p == nameof(SoundType.LockShakeSound)));
        Assert.Equal(0, _host.Runtime.Tweens.Count(obj.Transform));
    }

    [Fact]
    public void A_disabled_locked_button_stops_shaking_and_no_longer_answers_taps()
    {
        var obj = Inactive("Journey", Vector3.Zero);
        var button = obj.AddComponent<Button>();
        obj.AddComponent<JourneyLockShakeAnimation>();
        obj.SetActive(true);
        button.Press();
        _host.Step(2);

        obj.SetActive(false);
        // The rest angle was left at 0 here. The listener must go as well, or a press on the
        // disabled button would still start a shake.
        Assert.Equal(0f, obj.Transform.LocalRotation);
        Assert.Equal(0, button.OnClick.ListenerCount);
    }

    [Fact]
    public void The_upgrade_light_waits_then_sweeps_across_and_starts_over()
    {
        var obj = Inactive("Upgrade", Vector3.Zero);
        var light = obj.AddChild("Light").Transform;
        light.LocalPosition = new Vector3(0f, 0.5f, 3f);
        var sweep = obj.AddComponent<BlinkShopUpgradeAnimationController>();
        sweep.Blink = light;
        obj.SetActive(true);

        // Enabling moves the light to the left start at x = -2.5 and sets z to 0, while its own
        // height of 0.5 is kept.
        Assert.Equal(new Vector3(-2.5f, 0.5f, 0f), light.LocalPosition);
        // Samples one cycle at 1.9 s, 2.5 s and 3.05 s: still waiting, near the middle of the
        // sweep, then back at the left start for the next round.
        _host.Advance(1.9);
        Assert.Equal(-2.5f, light.LocalPosition.X);
        _host.Advance(0.6);
        Assert.InRange(light.LocalPosition.X, -1f, 1f);
        _host.Advance(0.55);
        Assert.InRange(light.LocalPosition.X, -2.5f, -2.4f);

        obj.SetActive(false);
        // These tweens are counted under the controller, unlike those of the movers, which are
        // counted under the transform.
        Assert.Equal(0, _host.Runtime.Tweens.Count(sweep));
    }

    [Fact]
    public void A_blink_fades_to_invisible_and_back_and_stops_with_its_object()
    {
        var obj = Inactive("Sign", Vector3.Zero);
        var renderer = obj.AddComponent<SpriteRenderer>();
        MapCharactersTemplate.Animate(obj, renderer, "Blink", [], 1f);
        obj.SetActive(true);

        // The duration of 1 s covers one direction only, so the full fade out and back takes 2 s.
        _host.Advance(1.0);
        Assert.True(renderer.Color.A < 0.1f);
        _host.Advance(1.0);
        Assert.True(renderer.Color.A > 0.7f);
        obj.SetActive(false);
        Assert.Equal(0, _host.Runtime.Tweens.Count(obj.Transform));
    }

    [Fact]
    public void An_animation_name_no_controller_has_is_refused_with_the_name()
    {
        var obj = Inactive("Cow", Vector3.Zero);
        // An unknown name fails while the map is being built, and the message carries the name so
        // that the bad layout entry can be found.
        var e = Assert.Throws<InvalidDataException>(() => MapCharactersTemplate.Animate(obj, obj.AddComponent<SpriteRenderer>(), "Moo", [], 0f));
        Assert.Contains("Moo", e.Message);
    }
}
