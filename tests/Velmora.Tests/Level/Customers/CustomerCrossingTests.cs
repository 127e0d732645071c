using Velmora.Level.Play;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Level.Customers;

/// <summary>
/// Customers walk in and out along the one line their places stand on, so they pass the others'
/// places; whoever waits at its place must stay drawn over a passer-by.
/// </summary>
public sealed class CustomerCrossingTests
{
    [Theory]
    [InlineData(0)]   // the first level: two places
    [InlineData(150)] // a three-place cinema level
    public async Task A_customer_waiting_at_its_place_is_drawn_over_everyone_walking_past(int levelIndex)
    {
        using var rig = await LevelHarness.ForShippedLevel(levelIndex);
        // The crowd is built as the game's scene loader builds it: the scene brings no customers of its own.
        var view = rig.Root.GetComponent<LevelView>()!;
        LevelCrowdViews.Ensure(view, rig.Root, new LevelSprites(rig.Host.Runtime.Resources, null), rig.Root.Scene!.Name);
        rig.Start();
        int crossings = 0;
        // Nobody is served, so every customer walks out when its patience runs out, across the other places.
        for (int step = 0; step < 90 * 50; step++)
        {
            rig.Step();
            var shown = rig.Hub.Clients.Where(c => c.Model.IsVisible && c.View?.Renderer != null).ToList();
            foreach (var waiting in shown.Where(c => c.IsWaitingOrder))
                foreach (var walker in shown.Where(c => (c.IsMoveToPlace || c.IsMoveOutFromScene)
                                                        && MathF.Abs(c.Model.Position.X - waiting.Model.Position.X) < 1f))
                {
                    crossings++;
                    Assert.True(waiting.View!.Renderer!.SortingOrder > walker.View!.Renderer!.SortingOrder,
                        $"place {waiting.Model.PlaceIndex} waits under a passer-by from place {walker.Model.PlaceIndex}");
                }
        }
        Assert.True(crossings > 0, "nobody walked past a waiting customer");
    }
}
