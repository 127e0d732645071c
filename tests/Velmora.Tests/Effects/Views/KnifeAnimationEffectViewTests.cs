/*
 * Drives the knife view on a headless host and reads the knife's pose at set moments. The view
 * runs a tween on the knife from one marker to the other and back, with Speed as the seconds for
 * one stroke. At 0.2 s a stroke takes 12 steps.
 */
using System.Numerics;
using Velmora.Effects.Views;
using Velmora.Engine.Hosting;

namespace Velmora.Tests.Effects.Views;

/// <summary>The chopping knife of the kitchen scenery on the headless host.</summary>
public sealed class KnifeAnimationEffectViewTests
{
    [Fact]
    public void The_knife_swings_between_its_markers_one_stroke_per_speed_while_enabled_and_stops_when_disabled()
    {
        using var host = new HeadlessHost();
        var board = host.Runtime.Scenes.CreateScene("Kitchen").CreateObject("Board");
        // Kept inactive while the view is wired, so that it is first enabled with its knife,
        // markers and speed already set.
        board.SetActive(false);
        var knife = board.AddChild("Knife").Transform;
        var start = board.AddChild("Start").Transform;
        var end = board.AddChild("End").Transform;
        end.LocalPosition = new Vector3(0f, -0.4f, 0f);
        end.LocalRotation = 350f;   // ten degrees down: the short way round, not 350 up
        var view = board.AddComponent<KnifeAnimationEffectView>();
        (view.Knife, view.KnifeStart, view.KnifeEnd, view.Speed) = (knife, start, end, 0.2f);

        board.SetActive(true);
        host.Step(6);   // 0.1 s: halfway down
        Assert.InRange(knife.LocalPosition.Y, -0.39f, -0.01f);
        Assert.InRange(knife.LocalRotation, -9.9f, -0.1f);
        host.Step(6);
        Assert.Equal(-0.4f, knife.LocalPosition.Y, 2);
        host.Step(12);  // and back up
        Assert.Equal(0f, knife.LocalPosition.Y, 2);

        view.Enabled = false;
        var resting = knife.LocalPosition;
        host.Step(12);
        Assert.Equal(resting, knife.LocalPosition);
        // An unchanged position could also be a paused tween, so this checks that none is left on
        // the knife.
        Assert.Empty(host.Runtime.Tweens.Find(knife));
    }
}
