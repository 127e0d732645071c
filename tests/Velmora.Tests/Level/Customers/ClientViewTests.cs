/*
 * Follows one customer's view through a whole visit in a played level: walking in, waiting, a
 * pause and leaving. The harness runs the level while the test compares the view's animation,
 * position and drawing order with the customer's model.
 */
using System.Numerics;
using Velmora.Level.Customers;
using Velmora.Tests.Harness;
using static Velmora.Tests.Harness.ModelHarness;

namespace Velmora.Tests.Level.Customers;

/// <summary>The customer's view in a played level.</summary>
public sealed class ClientViewTests
{
    [Fact]
    public void A_customer_view_walks_waits_pauses_and_is_freed_when_the_customer_leaves()
    {
        // The delay of 100 seconds keeps a second customer away, and the patience of 2 lets this
        // one give up within the last wait.
        using var rig = LevelHarness.ForPlay(MakeLevel(objectiveValue: 5, patience: 2, startTimer: 0f, delay: 100f), walkingSpeed: 4f);
        rig.Start();
        rig.Advance(0.1f);
        var walker = rig.Hub.Clients.Single(c => c.IsMoveToPlace);
        var view = walker.View!;
        Assert.True(view.SceneObject.ActiveSelf);
        Assert.Equal(nameof(ClientAnimation.Walking_in), view.Skeleton!.AnimationName);
        Assert.Equal(walker.Model.Position, new Vector2(view.Transform.Position.X, view.Transform.Position.Y));
        // Each place has its own band of ten: place 0 gives 11 and place 1 gives 21.
        Assert.Equal(walker.Model.Order, 1 + walker.Model.PlaceIndex * 10 + 10);

        Assert.True(rig.AdvanceUntil(() => walker.IsWaitingOrder, 5f));
        Assert.Equal(nameof(ClientAnimation.Waiting), view.Skeleton.AnimationName);
        rig.Hub.SetPause(true);
        Assert.True(view.Skeleton.IsPaused);
        rig.Hub.SetPause(false);
        Assert.False(view.Skeleton.IsPaused);

        Assert.True(rig.AdvanceUntil(() => !rig.Hub.Clients.Contains(walker), 10f));
        // A freed view lets go of its model and is switched off, so it no longer shows the
        // customer who left.
        Assert.Null(view.Model);
        Assert.False(view.SceneObject.ActiveSelf);
    }
}
