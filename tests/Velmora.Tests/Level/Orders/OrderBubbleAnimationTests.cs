/*
 * Builds order bubbles by hand on a headless host and steps its frames to catch their animations
 * midway and at rest. Bubble makes a view with its parts, Order makes the model, and Bind joins
 * the two. Wait then puts the patience at a chosen value, and the following host steps let the
 * animation play. The views of a test share one OrderSyncBehaviour, which keeps the warning frames
 * that blink together.
 */
using Velmora.Data.Records;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Scenes;
using Velmora.Level.Orders;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Orders;

/// <summary>The bubble's moving parts on the headless host: the warning blink, the like shake and the tip coins.</summary>
public sealed class OrderBubbleAnimationTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _bubbles;
    private readonly OrderSyncBehaviour _sync;

    public OrderBubbleAnimationTests()
    {
        _bubbles = _host.Runtime.Scenes.CreateScene("Level").CreateObject("Orders");
        _sync = _bubbles.AddComponent<OrderSyncBehaviour>();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Fills in the parts before the view is returned, so they are in place when a test calls Bind.
    /// </summary>
    private OrderView Bubble(string name, int coins = 0)
    {
        var obj = _bubbles.AddChild(name);
        var view = obj.AddComponent<OrderView>();
        view.SyncBehaviour = _sync;
        view.WarningFrame = obj.AddChild("Warning");
        view.WarningFrame.AddComponent<SpriteRenderer>();
        view.Likes = obj.AddChild("Like");
        for (int i = 0; i < coins; i++) view.ExtraCoins.Add(obj.AddChild("Coin" + i));
        obj.SetActive(false);
        return view;
    }

    private static OrderModel Order(float patience, bool likes = false, int stages = 0) =>
        new(patience, Customer(SteakDish), likes, new OrderExtraCoinsInfo(stages, 1));

    /// <summary>
    /// Sets the patience directly instead of counting it down, then calls SetChanged so that the
    /// bound bubble hears of it.
    /// </summary>
    private static void Wait(OrderModel order, float duration)
    {
        order.Duration = duration;
        order.SetChanged();
    }

    [Fact]
    public void Bubbles_entering_their_last_seconds_apart_blink_in_phase_and_stop_blinking_when_time_comes_back()
    {
        var (a, b) = (Bubble("A"), Bubble("B"));
        var (first, second) = (Order(20f), Order(20f));
        a.Bind(first);
        b.Bind(second);
        // Both 4 s and 4.5 s bring the warning, but 20 frames apart. At the check the first has
        // blinked for 27 frames and the second for 7, so their alphas agree only if the second
        // joined the blink already running.
        Wait(first, 4f);
        _host.Step(20);
        Wait(second, 4.5f);
        _host.Step(7);

        var (frameA, frameB) = (a.WarningFrame!.GetComponent<SpriteRenderer>()!, b.WarningFrame!.GetComponent<SpriteRenderer>()!);
        Assert.True(a.IsWarningShown && b.IsWarningShown);
        Assert.Equal(2, _sync.WarningFrames.Count);
        // Rules out the ends of the blink, where two frames at rest could be equal without
        // blinking in phase.
        Assert.InRange(frameA.Color.A, 0.05f, 0.95f);
        Assert.Equal(frameA.Color.A, frameB.Color.A, 4);

        // At 8 s the warning is over: the frame is hidden, its alpha is put back to 1 rather than
        // left mid-blink, and only the second bubble's frame stays in the shared list.
        Wait(first, 8f);
        _host.Step();
        Assert.False(a.WarningFrame.ActiveSelf);
        Assert.Equal(1f, frameA.Color.A);
        Assert.Single(_sync.WarningFrames);
    }

    [Fact]
    public void The_like_icon_shakes_in_a_loop_once_a_quarter_of_the_patience_is_gone_and_stops_with_the_order()
    {
        var bubble = Bubble("A");
        var order = Order(20f, likes: true);
        double now = 0.05;
        bubble.GameTime = () => now;
        bubble.Bind(order);
        // A quarter of 20 s is 5 s, so the shake begins below 15 s left: at 16 s the icon is
        // still, at 14 s it turns.
        Wait(order, 16f);
        _host.Step(10);
        Assert.Equal(0f, bubble.Likes!.Transform.LocalRotation);

        Wait(order, 14f);
        _host.Step(9);
        Assert.True(bubble.Likes.ActiveSelf);
        Assert.InRange(bubble.Likes.Transform.LocalRotation, -20f, -5f);
        _host.Step(12);
        Assert.True(bubble.Likes.Transform.LocalRotation > -20f);

        // Unbinding must both reset the rotation and remove the looping tween, which would
        // otherwise go on turning the icon.
        bubble.Bind(null);
        Assert.Equal(0f, bubble.Likes.Transform.LocalRotation);
        Assert.Empty(_host.Runtime.Tweens.Find(bubble.Likes.Transform));
    }

    [Fact]
    public void Tip_coins_bounce_out_when_patience_drops_a_stage_and_bounce_back_in_when_time_is_given_back()
    {
        var bubble = Bubble("A", coins: 4);
        // With three stages only three of the four coins are used, and the last stays inactive.
        var order = Order(12f, stages: 3);
        bubble.Bind(order);
        _host.Step(40);
        Assert.Equal(new[] { true, true, true, false }, bubble.ExtraCoins.Select(c => c.ActiveSelf));
        Assert.All(bubble.OperationalCoins, c => Assert.Equal(1f, c.SceneObject.Transform.LocalScale.X, 3));

        Wait(order, 7f);
        // Six frames catch the coin partway through its bounce; the 40 further on let it finish.
        _host.Step(6);
        var lost = bubble.ExtraCoins[0].Transform.LocalScale.X;
        Assert.InRange(lost, 0.01f, 0.99f);
        // The coin counts as lost as soon as the patience drops, while it is still shrinking on
        // screen.
        Assert.False(bubble.OperationalCoins[0].IsRemaining);
        _host.Step(40);
        Assert.Equal(0f, bubble.ExtraCoins[0].Transform.LocalScale.X, 3);
        Assert.Equal(1f, bubble.ExtraCoins[1].Transform.LocalScale.X, 3);

        // Going from 7 s back to 11 s returns the first coin, again through sizes in between and
        // not at a jump.
        Wait(order, 11f);
        _host.Step(6);
        Assert.InRange(bubble.ExtraCoins[0].Transform.LocalScale.X, 0.01f, 0.99f);
        _host.Step(40);
        Assert.Equal(1f, bubble.ExtraCoins[0].Transform.LocalScale.X, 3);
    }
}
