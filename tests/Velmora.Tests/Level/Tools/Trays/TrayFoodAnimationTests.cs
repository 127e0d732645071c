/*
 * Checks two ways a tray food reacts to PlayClickAnimation, each on a RigAnimation that already
 * loops an idle clip. The jumping food switches to its jump clip at once, while the skeleton food
 * waits for its delay and then changes only the speed, so that test needs a host whose clock
 * drives the wait.
 */
using Velmora.Engine.Animation;
using Velmora.Engine.Hosting;
using Velmora.Level.Tools.Trays;

namespace Velmora.Tests.Level.Tools.Trays;

/// <summary>How the food on a tray answers a tap: the jump and the hurried skeleton replay.</summary>
public class TrayFoodAnimationTests
{
    [Fact]
    public void A_jumping_tray_food_plays_its_jump_from_the_start_each_tap()
    {
        var go = new Velmora.Engine.Scenes.SceneObject("Food");
        var rig = go.AddComponent<RigAnimation>();
        rig.AddClip(new AnimationClip(TrayAnimationFoodView.kJumpName, 0.5f)).AddClip(new AnimationClip("Idle", 1f));
        rig.Play(0, "Idle", loop: true);
        var food = go.AddComponent<TrayAnimationFoodView>();
        food.Animator = rig;

        food.PlayClickAnimation();
        rig.Advance(0.2f);
        // The second tap lands 0.2 seconds into a 0.5 second jump. A playback time of 0 afterwards
        // shows a restart, not a jump left running.
        food.PlayClickAnimation();

        var playing = rig.PlaybackOn(0)!;
        Assert.Equal(TrayAnimationFoodView.kJumpName, playing.Clip!.Name);
        Assert.Equal(0f, playing.Time);
        Assert.False(playing.Loop);
    }

    [Fact]
    public void A_skeleton_tray_food_replays_hurried_after_its_delay_and_not_while_hidden()
    {
        var host = new HeadlessHost();
        var scene = host.Runtime.Scenes.CreateScene("Tray");
        var go = scene.CreateObject("Food");
        var skeleton = go.AddComponent<RigAnimation>();
        skeleton.AddClip(new AnimationClip("Idle", 1f));
        skeleton.Play(0, "Idle", loop: true);
        // Frozen at 0, so a later change of the scale can only come from the tap.
        skeleton.TimeScale = 0f;
        var food = go.AddComponent<TraySpineFoodView>();
        food.Item = skeleton;
        food.Delay = 0.3f;

        food.PlayClickAnimation();
        host.Advance(0.1);
        Assert.Equal(0f, skeleton.TimeScale);
        // 0.1 + 0.4 passes the 0.3 second delay, which the first advance had not.
        host.Advance(0.4);
        Assert.Equal(TraySpineFoodView.kClickTimeScale, skeleton.TimeScale);

        skeleton.TimeScale = 0f;
        go.SetActive(false);
        food.PlayClickAnimation();
        // Longer than the delay, so the scale stays 0 because the food is hidden and not because
        // the wait is still running.
        host.Advance(0.5);
        Assert.Equal(0f, skeleton.TimeScale);
    }
}
