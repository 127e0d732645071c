using Velmora.Core.Contracts;
using Velmora.Core.States;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Core;
using Velmora.Tests.Harness;
using Velmora.UI.GameViews;
using Velmora.UI.Huds;
using Velmora.UI.Input;
using Velmora.UI.Windows;

namespace Velmora.Tests.Boot;

public sealed class UiCompositionTests : IDisposable
{
    private readonly AppHarness _h = new();

    public void Dispose() => _h.Dispose();

    [Fact]
    public void The_game_composes_the_ui_framework_and_it_works_once_loading_has_finished()
    {
        _h.Boot();
        // A first session goes straight to the first level, later ones to the lobby.
        Assert.True(_h.StepUntilFirstScreen());
        var input = _h.Entry!.Context!.Get<InputManager>();
        _h.Host.Step(3);
        _h.AssertNoInjectionError();
        var context = _h.Entry!.Context!;

        var gameView = context.Get<GameView>();
        Assert.Same(gameView.SceneObject, _h.Host.Runtime.Scenes.Find("GameView"));
        var windows = context.Get<WindowManager>();
        Assert.Same(windows, context.Get<IWindowService>());
        Assert.NotNull(windows.Background.BackgroundView);
        Assert.Same(gameView.WindowsLayer, windows.Background.BackgroundView!.SceneObject.Parent);
        Assert.NotNull(context.Get<HudManager>());

        // The loading screen held the touch lock while it showed progress, and let go at the end.
        int locked = _h.Lines.ToList().FindIndex(l => l.Contains("Lock touches LoadingManager 1"));
        int unlocked = _h.Lines.ToList().FindIndex(l => l.Contains("unlock touches LoadingManager 0"));
        Assert.True(locked >= 0 && unlocked > locked, $"lock at {locked}, unlock at {unlocked}");
        Assert.True(input.IsActive);
        int backs = 0;
        context.Get<InputManager>().BACK_BUTTON_CLICKED += () => backs++;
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
