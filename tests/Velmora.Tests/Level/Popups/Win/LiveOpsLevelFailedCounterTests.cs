/*
 * Mediates the level-failed counter by hand onto a rope icon view and steps the rig's timer
 * through its wait and its countdown. RopeTemplate supplies the view in place of a loaded one, and
 * the counter takes its starting amount from the level's own event model. A second, separate test
 * checks the text format of a lost-points item.
 */
using Velmora.Core.Views;
using Velmora.Data.Records;
using Velmora.Engine.Scenes;
using Velmora.Level.Popups.Win;
using Velmora.LiveOps;
using Velmora.Tests.Harness;
using Velmora.UI.Kit;

namespace Velmora.Tests.Level.Popups.Win;

/// <summary>The level-failed counter, which nothing in the game constructs: it shows the level's event points and counts them away.</summary>
public sealed class LiveOpsLevelFailedCounterTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForEffects();

    public void Dispose() => _rig.Dispose();

    private sealed class RopeTemplate(PopupKit kit, LiveOpsType type) : IViewTemplate
    {
        /// <summary>
        /// Builds the rope in code under the given parent; the mediator then works with the
        /// LiveOpsRopeIconView that Build sets up on it.
        /// </summary>
        public SceneObject? Instantiate(SceneObject parent)
        {
            var root = parent.AddChild("Rope");
            LiveOpsRopeIconView.Build(root, kit, type);
            return root;
        }

        public void Destroy(SceneObject instance) => instance.Destroy();
    }

    [Fact]
    public void The_counter_shows_the_levels_points_for_a_second_then_runs_them_down_to_nothing_and_takes_no_tap()
    {
        var record = new LiveOpsModel { Type = LiveOpsType.FoodRushDishes, Progress = 20 };
        var level = new LiveOpsGameManager([record]);
        // The counter must start from these 5 points of the level, not from the 20 the record was
        // created with.
        level.GetModel(LiveOpsType.FoodRushDishes)!.Progress = 5;
        var counter = new LiveOpsLevelFailedPopupMediator(record, level, _rig.Timer);
        counter.Mediate(new RopeTemplate(new PopupKit(_rig.Runtime), record.Type), _rig.Scene.CreateObject("Popup"));
        counter.InternalShow();

        Assert.Equal(5, counter.Model!.Amount);
        Assert.False(counter.View!.IsClickable);
        // Stops 0.1 s before the delay ends, when the amount must still be untouched.
        _rig.Advance(LiveOpsLevelFailedPopupMediator.kDelayDecreaseAmount - 0.1);
        Assert.Equal(5, counter.Model.Amount);
        // The first 0.1 s finishes the delay, then comes the whole countdown, and the last 0.1 s
        // is a margin so that the final update has run.
        _rig.Advance(0.1 + LiveOpsLevelFailedPopupMediator.kDurationDecrease + 0.1);
        Assert.Equal(0, counter.Model.Amount);
        Assert.Equal("0", counter.View.AmountText!.Value);
        counter.InternalHide();
    }

    [Fact]
    public void A_lost_points_item_reads_times_its_amount()
    {
        var obj = _rig.Scene.CreateObject("Item");
        var item = obj.AddComponent<LiveOpsLevelGoalFailedProgressItem>();
        item.CounterText = obj.AddComponent<Velmora.Engine.UI.Text>();
        item.Amount = 7;
        Assert.Equal("x7", item.CounterText.Value);
    }
}
