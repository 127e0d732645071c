/*
 * Plays a level from the repository's content on a headless host and watches the bubbles it
 * creates. StartAsync loads the configuration, prepares the host and starts the play mode. Each
 * test then steps frames until an order appears, and measures either the bubble's scale as it pops
 * in or its frozen state under the booster.
 */
using Velmora.Data;
using Velmora.Engine.Hosting;
using Velmora.KitchenPreview;
using Velmora.Level.Orders;
using Velmora.Level.Tools.Base;
using Velmora.Tests.Data.Config;

namespace Velmora.Tests.Level.Orders;

/// <summary>The order bubbles of the real SteakHouse level on the headless host: the pop-in and the freeze.</summary>
public sealed class OrderBubbleInSceneTests
{
    /// <summary>
    /// Hands over both objects, and the caller has to dispose them. The content root, component
    /// types and scene files are registered before PlayMode.Start, which is given that runtime.
    /// </summary>
    private static async Task<(HeadlessHost Host, PlayMode Play)> StartAsync()
    {
        var config = await ConfigFixture.LoadedAsync();
        var host = new HeadlessHost();
        host.Runtime.UseContentRoot(Path.Combine(ConfigFixture.RepositoryRoot, "content"));
        host.Runtime.Templates.Components.RegisterAll(typeof(ToolView).Assembly);
        host.Runtime.RegisterSceneFiles();
        return (host, PlayMode.Start(host.Runtime, config, levelIndex: 17, shopLevel: 3, PlayMode.kDefaultFrames));
    }

    [Fact]
    public async Task A_new_bubble_starts_at_nothing_overshoots_its_size_and_comes_to_rest_at_it()
    {
        var (host, play) = await StartAsync();
        // Using declarations are disposed in reverse order, so the play mode ends before the host
        // it runs on.
        using var _ = host;
        using var __ = play;
        OrderView? bubble = null;
        float? atCreation = null;
        // The scale is read inside the handler because StepUntil returns only after the frame,
        // when the pop-in may already have moved it. Calls that are not started, and orders after
        // the first, are ignored.
        play.Hub.READY_FOR_ORDER += (place, started) =>
        {
            if (!started || bubble != null) return;
            bubble = (OrderView)play.Hub.Orders[place].View!;
            atCreation = bubble.Transform.LocalScale.X;
        };
        Assert.True(host.StepUntil(() => bubble != null, 3000));
        var size = bubble!.StartScale.X;
        Assert.True(size > 0f);
        Assert.Equal(0f, atCreation);

        float largest = bubble.Transform.LocalScale.X;
        // The peak lies somewhere within the 40 frames, so the largest scale is tracked: for a
        // size of 1 it must pass 1.1, and the scale must be back at 1 when the loop ends.
        for (int i = 0; i < 40; i++)
        {
            host.Step();
            largest = MathF.Max(largest, bubble.Transform.LocalScale.X);
        }
        Assert.True(largest > size * 1.1f, $"no overshoot: {largest} against {size}");
        Assert.Equal(size, bubble.Transform.LocalScale.X, 3);
        Assert.Equal(bubble.StartScale.Y, bubble.Transform.LocalScale.Y, 3);
    }

    [Fact]
    public async Task The_freeze_booster_ices_the_waiting_bubbles_for_ten_seconds_then_completes()
    {
        var (host, play) = await StartAsync();
        using var _ = host;
        using var __ = play;
        var completed = new List<BoosterType>();
        play.Boosters.BOOSTER_INGAME_COMPLETED += completed.Add;
        Assert.True(host.StepUntil(() => play.Hub.Orders.Count > 0, 3000));
        play.FreezeAt(play.Driver.Now);
        host.Step(2);
        // ToList fixes the set of bubbles, so the last check looks at the same ones even if orders
        // have come or gone meanwhile.
        var frozen = play.Hub.Orders.Values.Select(o => (OrderView)o.View!).ToList();
        Assert.All(frozen, b => Assert.True(b.IsFreezed && b.FreezeEffect!.ActiveInHierarchy));

        // The limit of 660 frames is 11 s at 60 frames a second, one second beyond the freeze.
        Assert.True(host.StepUntil(() => completed.Count > 0, 11 * 60));
        Assert.Equal(new[] { BoosterType.IngameFreezeTime }, completed);
        Assert.All(frozen, b => Assert.False(b.IsFreezed));
    }
}
