/*
 * Boots the whole game through the core harness and checks that the UI services are composed and
 * work together in the lobby. The single test follows the boot order: it stops at the initialize
 * state to see input locked, goes on to the lobby, then resolves services from the context and
 * tries the back key and a popup name.
 */
using Velmora.Core.Contracts;
using Velmora.Core.States;
using Velmora.Tests.Core;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tests.Ui;

/// <summary>
/// xUnit runs the test classes of one collection one after another, never in parallel.
/// </summary>
[Collection(CoreStaticsCollection.Name)]
public sealed class UiCompositionTests : IDisposable
{
    private readonly CoreHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void The_game_composes_the_ui_framework_and_it_works_in_the_lobby()
    {
        _h.Boot();
        Assert.True(_h.StepUntilState<GameInitializeState>());
        var input = _h.Entry!.Context!.Get<InputManager>();
        // The lock is held under the loading manager's own instance, so that same object has to be
        // passed to query it.
        Assert.True(input.IsLocked(_h.Entry.Context.Get<Velmora.Core.Loading.LoadingManager>()));
        Assert.False(input.IsActive);
        Assert.True(_h.StepUntilState<GameLobbyState>());
        _h.Host.Step(3);
        _h.AssertNoInjectionError();
        var context = _h.Entry!.Context!;

        var gameView = context.Get<GameView>();
        Assert.Same(gameView.SceneObject, _h.Host.Runtime.Scenes.Find("GameView"));
        var windows = context.Get<WindowManager>();
        // The class and its interface must resolve to one instance, or callers would work on
        // separate stacks.
        Assert.Same(windows, context.Get<IWindowService>());
        Assert.NotNull(windows.Background.BackgroundView);
        Assert.Same(gameView.WindowsLayer, windows.Background.BackgroundView!.SceneObject.Parent);
        Assert.NotNull(context.Get<HudManager>());

        Assert.True(input.IsActive);
        int backs = 0;
        context.Get<InputManager>().BACK_BUTTON_CLICKED += () => backs++;
        // Press and release each get a frame of their own, and together they must count as one
        // click.
        _h.Host.Pointer.SetBackKey(true);
        _h.Host.Step();
        _h.Host.Pointer.SetBackKey(false);
        _h.Host.Step();
        Assert.Equal(1, backs);

        // The lobby's daily achievements button names a popup nobody registers: the tap must survive.
        context.Get<IWindowService>().Open("DailyAchievementsPopup");
        Assert.Contains(_h.Lines, l => l.Contains("DailyAchievementsPopup has no mediator registered; nothing opened"));
        Assert.Equal(0, windows.CountOpened);
    }
}
