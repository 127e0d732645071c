/*
 * Runs a queued settings-popup action through the harness, closes either that popup or a
 * reward-collect popup, and checks both that the action completed and how often the queue was
 * cleared. The recording queue counts clears only if a case installs it in the context under its
 * contract.
 */
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.UI.Windows;

/// <summary>
/// A window of a visit's queue waits for its own close, and a closing reward-collect popup ends the
/// whole queue through the queue's contract, whoever owns the queue.
/// </summary>
public sealed class OpenWindowInSequenceActionTests : IDisposable
{
    private readonly AppHarness _rig = AppHarness.ForViews();
    private readonly RecordingSequence _queue = new();

    public OpenWindowInSequenceActionTests()
    {
        _rig.AddPopups((WindowPopUp.SettingsPopUp, new ProbeMediator("SettingsPopupView")),
            (WindowPopUp.RewardsCollectPopup, new ProbeMediator("ConfirmationPopupView")));
        _rig.Injector.Inject(_rig.Actions);
    }

    public void Dispose() => _rig.Dispose();

    private sealed class RecordingSequence : IWindowSequence
    {
        public int Clears { get; private set; }

        public void ClearAllActions() => Clears++;
    }

    private void CloseAndSettle(WindowPopUp window)
    {
        _rig.Windows.Close(window);
        _rig.Host.Advance(1.0);
    }

    [Theory]
    [InlineData(WindowPopUp.SettingsPopUp, true, 0)]
    [InlineData(WindowPopUp.RewardsCollectPopup, true, 1)]
    [InlineData(WindowPopUp.RewardsCollectPopup, false, 0)]
    public void The_action_completes_when_its_window_closes_or_a_reward_collect_popup_ends_the_queue(WindowPopUp closed, bool queued, int clears)
    {
        // Left out in the third case: the action must still complete when no queue can be found,
        // and the unreachable recorder stays at 0 clears.
        if (queued) _rig.Context.InstallByType(_queue, typeof(IWindowSequence));
        var action = new OpenWindowInSequenceAction(WindowPopUp.SettingsPopUp);
        _rig.Actions.AddAction(action);
        Assert.True(_rig.Windows.IsOpen(WindowPopUp.SettingsPopUp));
        Assert.False(action.IsComplete);

        // The action has already opened the settings popup. In the reward cases nothing closes it,
        // so completion there comes from the reward popup alone.
        if (closed != WindowPopUp.SettingsPopUp) _rig.Windows.Open(closed);
        CloseAndSettle(closed);

        Assert.True(action.IsComplete);
        Assert.Equal(clears, _queue.Clears);
    }
}
