/*
 * Tests the order in which a tree of actions runs, completes and is disposed, and which actions
 * the manager still holds. A test builds Step actions, hands the root to ActionManager and
 * compares the shared trace list with the expected sequence. A Step either finishes inside Do or
 * waits until the test calls Finish, which lets a test stop the tree halfway and change it.
 * Completion is observed through the COMPLETE event, the trace and the manager's Contains.
 */
using Velmora.Core;
using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.Tests.Harness;

namespace Velmora.Tests.Core.Actions;

public sealed class ActionTreeTests : IDisposable
{
    /// <summary>
    /// Captures the log lines that the test of a late child searches.
    /// </summary>
    private readonly AppHarness _h = new();
    private readonly List<string> _trace = new();
    private readonly ActionManager _manager;

    public ActionTreeTests()
    {
        _manager = new ActionManager();
        // Puts this test's manager into the composed game graph. The late child below is added
        // through its parent, not through the manager, and is still expected to turn up in this
        // instance.
        Velmora.Boot.GameGraph.Compose(table => table.Use(_manager));
    }

    public void Dispose() => _h.Dispose();

    /// <summary>Records its life; finishes in Do, or waits for <see cref="Finish"/>.</summary>
    private sealed class Step(string name, List<string> trace, bool immediate = true, bool result = true) : ActionBase
    {
        public string Name { get; } = name;

        protected override bool Do()
        {
            trace.Add(Name + ".Do");
            // Returning false without calling Complete leaves the action running until Finish is
            // called.
            if (!immediate) return false;
            // Failure is reported through Complete(false) before returning. The false returned
            // afterwards means "not finished by this return", since returning true would stand for
            // success.
            if (!result) { Complete(false); return false; }
            return true;
        }

        public void Finish(bool ok) => Complete(ok);

        protected override void SuccessCompleteHandler() => trace.Add(Name + ".Success");
        protected override void CancelCompleteHandler() => trace.Add(Name + ".Cancel");
        public override void Dispose() => trace.Add(Name + ".Dispose");
    }

    [Fact]
    public void An_action_done_in_Do_completes_before_AddAction_returns_and_leaves_the_manager()
    {
        var a = new Step("A", _trace);
        bool? result = null;
        a.COMPLETE += r => result = r;

        _manager.AddAction(a);

        // The nullable result would still be null had COMPLETE not been raised, and Assert.True
        // fails on null, so this proves both the event and its value.
        Assert.True(result);
        Assert.False(_manager.Contains(a));
    }

    [Theory]
    [InlineData(false, true)] // gave up, then the late answer arrives
    [InlineData(true, true)]  // a handler that reports twice
    public void An_action_that_completes_a_second_time_reports_only_the_first(bool first, bool second)
    {
        // The step waits, so both completions come from the Finish calls below.
        var a = new Step("A", _trace, immediate: false);
        var results = new List<bool>();
        a.COMPLETE += results.Add;
        _manager.AddAction(a);

        a.Finish(first);
        a.Finish(second);

        Assert.Equal(new[] { first }, results);
        // The second report must not dispose the action again either.
        Assert.Single(_trace, "A.Dispose");
        Assert.Equal(first, a.IsSuccess);
    }

    [Fact]
    public void Children_run_in_order_after_the_parent_and_disposals_run_from_the_innermost_outward()
    {
        var parent = new Step("P", _trace);
        parent.AddActions(new Step("C1", _trace), new Step("C2", _trace), new Step("C3", _trace));
        int completions = 0;
        // Writing the event into the trace shows where it falls between the parent's success
        // handler and its disposal.
        parent.COMPLETE += _ => { completions++; _trace.Add("P.COMPLETE"); };

        _manager.AddAction(parent);

        Assert.Equal(1, completions);
        // Each child succeeds before the next one starts, and the parent succeeds after its last
        // child. Disposal waits for the whole tree: the parent goes first, then the children from
        // the last to the first.
        Assert.Equal(new[]
        {
            "P.Do", "C1.Do", "C1.Success", "C2.Do", "C2.Success", "C3.Do", "C3.Success",
            "P.Success", "P.COMPLETE", "P.Dispose", "C3.Dispose", "C2.Dispose", "C1.Dispose",
        }, _trace);
    }

    [Fact]
    public void A_failing_child_cancels_the_rest_and_fails_the_parent()
    {
        var parent = new Step("P", _trace);
        var c = new Step("C", _trace);
        // A succeeds, B fails inside its Do, and C is the child that must be left untouched.
        parent.AddActions(new Step("A", _trace), new Step("B", _trace, result: false), c);
        bool? result = null;
        parent.COMPLETE += r => result = r;

        _manager.AddAction(parent);

        Assert.False(result);
        Assert.False(c.IsDid);
        Assert.Contains("P.Cancel", _trace);
        Assert.DoesNotContain("C.Do", _trace);
    }

    [Fact]
    public void A_child_added_while_the_second_child_runs_runs_after_the_third()
    {
        var parent = new Step("P", _trace);
        var second = new Step("C2", _trace, immediate: false);
        parent.AddActions(new Step("C1", _trace), second, new Step("C3", _trace));
        // C1 finishes at once and C2 waits, so AddAction returns with C2 running and C3 still
        // queued.
        _manager.AddAction(parent);

        // C4 joins the end of the queue, behind C3, and does not start while C2 is running.
        parent.AddAction(new Step("C4", _trace));
        second.Finish(true);

        // Keeps the Do entries alone, since success and disposal are not the subject here.
        var order = _trace.Where(t => t.EndsWith(".Do")).ToArray();
        Assert.Equal(new[] { "P.Do", "C1.Do", "C2.Do", "C3.Do", "C4.Do" }, order);
        Assert.True(parent.IsComplete);
    }

    [Fact]
    public void A_child_added_to_a_finished_action_is_logged_and_runs_on_its_own()
    {
        var parent = new Step("P", _trace, immediate: false);
        _manager.AddAction(parent);
        parent.Finish(true);
        var late = new Step("Late", _trace, immediate: false);

        parent.AddAction(late);

        Assert.Contains(_h.Lines, l => l.Contains("<b>[Log]</b>: " + ActionBase.kAddToFinishedError));
        // The finished parent can no longer run a child, so the late one is started as an action
        // of its own, and it stays in the manager because it waits.
        Assert.True(late.IsDid);
        Assert.True(_manager.Contains(late));
    }

    [Fact]
    public void Waiting_top_level_actions_progress_independently()
    {
        var first = new Step("First", _trace, immediate: false);
        var second = new Step("Second", _trace, immediate: false);
        _manager.AddAction(first);
        _manager.AddAction(second);

        // Finishing the later action first shows that top-level actions do not queue behind each
        // other as children do.
        second.Finish(true);

        Assert.True(_manager.Contains(first));
        Assert.False(_manager.Contains(second));
        Assert.False(first.IsComplete);
    }

    [Fact]
    public void An_action_that_never_completes_never_raises_and_stays_running()
    {
        var stuck = new Step("Stuck", _trace, immediate: false);
        bool raised = false;
        stuck.COMPLETE += _ => raised = true;

        _manager.AddAction(stuck);

        Assert.False(raised);
        // The manager sets no limit on waiting here: without a call to Complete the action stays
        // counted.
        Assert.True(_manager.Contains(stuck));
        Assert.Equal(1, _manager.Count);
    }
}
