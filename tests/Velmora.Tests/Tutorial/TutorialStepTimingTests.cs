using Velmora.Core.States;
using Velmora.Data.Records;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.Tutorial;

namespace Velmora.Tests.Tutorial;

/// <summary>How a step ends when the player does nothing, and what the record of completed tutorials does then.</summary>
public sealed class TutorialStepTimingTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    private TutorialRoad BootFirstSession()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        TutorialManager.TryAddToModule(_h.Features);
        _h.Boot();
        Assert.True(_h.StepUntilState<GamePlayState>());
        var road = new TutorialRoad(_h);
        Assert.True(_h.StepUntil(() => road.Step != null, 600));
        return road;
    }

    [Fact]
    public void A_framed_tool_waits_for_a_player_who_looked_away_and_ends_ten_seconds_after_a_tap_that_missed_it()
    {
        var road = BootFirstSession();
        Assert.True(road.WaitForDialog(t => t.StartsWith("Welcome")));
        // Only talking: no hole, so the stuck timer is not armed.
        _h.Advance(30);
        Assert.NotNull(road.Step);
        Assert.False(road.Step!.IsStuckTimerArmed);
        _h.Advance(0.5);
        road.TapToContinue();
        // Framing the stand-in customers is talk too: it outlasts the ten seconds.
        Assert.True(road.WaitForDialog(t => t.StartsWith("This is a customer")));
        _h.Advance(30);
        Assert.NotNull(road.Step);
        road.TapToContinue();
        Assert.True(road.WaitForPointer());
        Assert.True(road.Step!.IsStuckTimerArmed);
        // Nobody touches the screen: the frame stays, however long.
        _h.Advance(35);
        Assert.NotNull(road.Step);
        Assert.True(road.Step!.IsStuckTimerArmed);
        // A tap that cannot reach the target: ten seconds after it the lesson lets the player go.
        _h.Host.Tap(new System.Numerics.Vector2(60f, 60f));
        _h.Advance(9.5);
        Assert.NotNull(road.Step);
        _h.Advance(1.0);
        Assert.Null(road.Step);
        Assert.Null(road.Manager.Dialog);
        Assert.IsNotType<Velmora.Tutorial.UI.TutorialInputCollisionDetector>(_h.Entry!.Context!.Get<Velmora.UI.Input.InputManager>().CollisionDetector);
        Assert.Empty(_h.Entry.Context.Get<Velmora.UI.GameViews.GameView>().TutorialHintLayer.Children.Where(c => !c.IsDestroyed));
    }

    [Fact]
    public void A_script_step_with_an_unreadable_cell_ends_the_step_and_a_tutorial_never_runs_twice()
    {
        var road = BootFirstSession();
        var manager = road.Manager;
        var broken = new TutorialInfo("Broken", TriggerType.OpenRestaurant, "99",
            [new ScriptActionInfo<TutorialActionType>(TutorialActionType.WaitTime, ["soon"])]);
        // A step already runs: another start is dropped and nothing is recorded.
        manager.TriggerAction(broken, false);
        Assert.Equal("SteakHouse_FirstOrder", road.Step!.Info.Name);
        Assert.False(manager.IsCompleted("Broken"));

        manager.TryToCompleteStep(false);
        Assert.Null(road.Step);
        manager.TriggerAction(broken, false);
        Assert.Null(road.Step);
        Assert.True(manager.IsCompleted("Broken"));
        Assert.Contains(_h.Lines, l => l.Contains("Tutorial script error in WaitTime"));
        // One trigger per trigger type of the scripts, whatever the number of scripts.
        Assert.Equal(manager.Tutorials.Select(t => t.Trigger).Distinct().Count(), manager.Triggers.Count);
    }
}
