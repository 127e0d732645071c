/*
 * Boots a game to the lobby, opens the timed boosters' popup through its window manager and checks
 * the texts, the icons and the popup's lifetime. The restaurant module is added before booting,
 * and the window manager is fetched once the lobby state is reached.
 */
using System.Numerics;
using Velmora.Data;
using Velmora.Level.Play;
using Velmora.Level.Popups;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;
using Velmora.UI.Windows.Args;

namespace Velmora.Tests.Level.Popups;

/// <summary>The timed boosters' show-up in the running game: totals shown, and gone by itself after two seconds.</summary>
public sealed class TemporaryBoosterShowUpTests
{
    [Fact]
    public void Each_timed_booster_shows_its_total_seconds_and_the_popup_closes_itself()
    {
        using var harness = new AppHarness();
        RestaurantInitializationManager.TryAddToModule(harness.Features);
        harness.BootReturning();
        Assert.True(harness.StepUntilState<GameLobbyState>());
        var windows = harness.Entry!.Context!.Get<WindowManager>();
        var boosters = new List<BoosterType> { BoosterType.TemporaryBurnProofer, BoosterType.TemporaryEasyCombo, BoosterType.TemporaryInstantCook };
        // The pair (40, 60) must read "60s", so neither its first number nor the sum of 100 is
        // shown. TemporaryInstantCook has no entry and reads "0s" instead of failing.
        var times = new Dictionary<BoosterType, Vector2> { [BoosterType.TemporaryBurnProofer] = new(40, 60), [BoosterType.TemporaryEasyCombo] = new(90, 90) };

        windows.Open(new TemporaryBoostersArgs(boosters, times));
        harness.Step(2);
        var view = windows.Stack.OfType<BaseWindowMediator<TemporaryBoosterShowUpPopupView>>().Single().View!;
        Assert.Equal(new[] { "60s", "90s", "0s" }, view.Texts.Take(3).Select(t => t.Value));
        // Three boosters light three icons; the fourth stays off.
        Assert.Equal(new[] { true, true, true, false }, view.Icons.Select(i => i.SceneObject.ActiveSelf));

        harness.Advance(1.5);
        Assert.True(windows.IsOpen(WindowPopUp.TemporaryBoosterShowUp));
        Assert.True(view.Group!.Alpha < 1f, "it fades over its second second");
        // This brings the total to just over 2.5 seconds, past the two-second life.
        harness.Advance(1.0);
        Assert.False(windows.IsOpen(WindowPopUp.TemporaryBoosterShowUp));
    }
}
