using System.Numerics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.UI;
using Velmora.LiveOps.DailyTasks.PrizeBars;
using Velmora.UI.Kit;

namespace Velmora.Tests.LiveOps.DailyTasks;

/// <summary>The day bar of the tasks window while it fills: the spark on the fill's edge, and the count of the view's own animation.</summary>
public sealed class PrizeBarFillTests
{
    private static (HeadlessHost Host, PrizeBarView View) Build()
    {
        var host = new HeadlessHost();
        var root = host.Runtime.Scenes.CreateScene("Window").CreateObject("Canvas");
        root.AddComponent<Canvas>();
        var view = PrizeBarView.Build(root.AddChild("Bar"), new KitAssets(host.Runtime), new Vector2(860f, 160f));
        host.Step();
        return (host, view);
    }

    [Theory]
    // from, to: where the spark starts and ends, or no ride when the two are the same place.
    [InlineData(0.3f, 0.3f, null, null)]
    [InlineData(-1f, 2f, 0f, 1f)]
    [InlineData(0.2f, 0.6f, 0.2f, 0.6f)]
    [InlineData(0.8f, 0.25f, 0.8f, 0.25f)]
    public void The_spark_rides_between_the_two_fills_clamped_to_the_bar(float from, float to, float? start, float? end)
    {
        var (host, view) = Build();
        var spark = view.FillEdge!;
        var tween = spark.Play(from, to, 0.4f);
        if (start == null)
        {
            Assert.Null(tween);
            Assert.False(spark.Look!.ActiveSelf);
            return;
        }
        Assert.NotNull(tween);
        Assert.Equal(start.Value, spark.Edge, 3);
        host.Advance(0.1);
        Assert.True(spark.Look!.ActiveSelf);
        Assert.True(spark.Particles!.IsEmitting);
        host.Advance(0.5);
        Assert.Equal(end!.Value, spark.Edge, 3);
        // Still again: the spark is put away and throws no more sparks.
        Assert.False(spark.Look.ActiveSelf);
        Assert.False(spark.Particles.IsEmitting);
    }

    [Theory]
    // shown, target, goal: the spark stays on the fill's edge all the way, however far the count goes.
    [InlineData(0, 45, 45)]
    [InlineData(15, 30, 45)]
    [InlineData(30, 90, 45)]
    [InlineData(3, 7, 10)]
    public void While_the_module_counts_the_bar_up_the_spark_stands_on_the_fill_s_edge(int shown, int target, int goal)
    {
        var (host, view) = Build();
        var module = new PrizeBarModule(view);
        module.SetModel(new PrizeBarModel { Goal = goal, Progress = Math.Min(target, goal), ShownProgress = shown });
        module.AddProgressWithAnimation(target, 0.4f, 0.2f);
        // Nothing moves before the delay is over.
        host.Advance(0.1);
        Assert.Equal(shown / (float)goal, view.Slider!.Value, 3);
        Assert.False(view.FillEdge!.Look!.ActiveSelf);
        host.Advance(0.1);
        for (int i = 0; i < 8; i++)
        {
            host.Advance(0.05);
            // The count moves in whole medals; the spark glides between them.
            Assert.InRange(view.FillEdge.Edge - view.Slider.Value, -1f / goal - 1e-3f, 1f / goal + 1e-3f);
            if (i < 7) Assert.True(view.FillEdge.Look.ActiveSelf);
        }
        host.Advance(0.2);
        float full = Math.Min(target, goal) / (float)goal;
        Assert.Equal(full, view.Slider.Value, 3);
        Assert.Equal(full, view.FillEdge.Edge, 3);
        Assert.Equal($"{Math.Min(target, goal)}/{goal}", view.ProgressText);
        // The prize is reached and shown: the chest glows.
        Assert.Equal(target >= goal, view.IsGlowing);
    }

    [Fact]
    public void The_view_s_own_count_goes_on_from_where_it_stands_when_asked_again_and_leaves_the_model_alone()
    {
        var (host, view) = Build();
        var model = new PrizeBarModel { Goal = 40, ShownProgress = 10, Progress = 10 };
        view.Render(model);
        view.AnimateProgress(30, 0.4f);
        host.Advance(0.2);
        int midway = view.CurrentProgress;
        Assert.InRange(midway, 11, 29);
        Assert.Equal($"{midway}/40", view.ProgressText);

        // Asked again mid-count: no jump back to the model's shown value.
        view.AnimateProgress(40, 0.4f);
        host.Step();
        Assert.True(view.CurrentProgress >= midway);
        host.Advance(0.5);
        Assert.Equal((40, "40/40", 1f), (view.CurrentProgress, view.ProgressText, view.Slider!.Value));
        Assert.Equal(10, model.ShownProgress);
    }
}
