using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Hints;
using Velmora.Hints.Actions;
using Velmora.Level.Models;
using Velmora.Level.Objectives;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;
using Velmora.UI.Windows;

namespace Velmora.Tests.Hints;

/// <summary>
/// The lose hints of the running game: coins levels lost through the level's own end, then the
/// level-start popup of a coins level, where the double-coins booster is framed after the
/// configured number of losses and every further loss brings it again.
/// </summary>
public sealed class LoseHintTests : IDisposable
{
    // A coins level without a secondary goal, past the unlock of every booster.
    private const int kCoinsLevel = 15;

    private readonly AppHarness _h = new();

    public LoseHintTests()
    {
        RestaurantInitializationManager.TryAddToModule(_h.Features);
        Velmora.Popups.PopupsInitializationManager.TryAddToModule(_h.Features);
        TutorialHintManager.TryAddToModule(_h.Features);
        _h.BootReturning();
        Assert.True(_h.StepUntilState<GameLobbyState>());
        var user = Get<UserManager>();
        while (user.GetLevelIndex() < kCoinsLevel)
        {
            user.AddCompletedSubLevel(user.GetLevelIndex());
            user.NextLevel();
        }
        Assert.Equal(MainGoalType.Coins, Get<GameConfig>().GetLevel(kCoinsLevel).MainGoal);
    }

    public void Dispose() => _h.Dispose();

    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private TutorialHintManager Hints => Get<TutorialHintManager>();

    private WindowManager Windows => Get<WindowManager>();

    private int CoinsLosses => Get<LoseCounters>().TutorialHintCoinsLose;

    /// <summary>Plays the level and loses it on its main goal, then goes back to the lobby.</summary>
    private void Lose()
    {
        var level = Get<GameConfig>().GetLevel(kCoinsLevel);
        Get<Velmora.Data.Levels.ILevelStarter>().Start(Velmora.Data.Levels.LevelRequest.For(level, BoosterType.None, Velmora.Data.Levels.LevelSource.Direct));
        var levels = Get<RestaurantInitializationManager>();
        Assert.True(_h.StepUntil(() => levels.CurrentLevel is { IsPlaying: true }, 1200), "the level did not start");
        var hub = levels.CurrentLevel!.GameManager!;
        hub.Model.EndReason = GameEndReason.FailMainGoal;
        hub.FireGameEndDecision(GameEndDecision.Fail);
        hub.FireGameEndDecision(GameEndDecision.GoToLobbyFailed);
        Assert.True(_h.StepUntil(() => _h.States!.Current is GameLobbyState && Windows.CountOpened == 0 || Windows.IsOpen(WindowPopUp.LevelFailedPopup), 60 * 20), "the lost level did not end");
        Windows.CloseAll();
        Assert.True(_h.StepUntilState<GameLobbyState>(), "no way back to the lobby");
        _h.Advance(1);
        Windows.CloseAll();
    }

    [Fact]
    public void The_double_coins_booster_is_framed_on_the_level_start_after_two_coins_losses_and_again_after_each_further_one()
    {
        Lose();
        Assert.Equal(1, CoinsLosses);
        _h.OpenLevelStart(kCoinsLevel);
        _h.Advance(0.6);
        Assert.Null(Hints.CurrentHintStep);
        Assert.Equal(1, CoinsLosses);
        Windows.Close(WindowPopUp.LevelStartPopup);
        _h.Advance(0.6);

        Lose();
        Assert.Equal(2, CoinsLosses);
        _h.OpenLevelStart(kCoinsLevel);
        Assert.True(_h.StepUntil(() => Hints.CurrentHintStep?.RunningAction is BoosterHelpLoseAction, 120), "no booster hint after two losses");
        var step = Hints.CurrentHintStep!;
        Assert.Equal("Lose_LevelStartAfterLoseCoinsGoal", step.Info.Name);
        Assert.Equal(1, CoinsLosses);
        Assert.Single(step.Mask!.Holes);
        Assert.NotNull(step.Circle);
        Assert.Contains("coins", Hints.Dialog!.DialogView!.TxtMessage!.Value, StringComparison.OrdinalIgnoreCase);
        _h.Advance(0.6);
        RealWindowShots.Save(_h, "hint-lose-double-coins", frames: 4);

        // Five seconds without a tap end it, and its text goes with it.
        _h.Advance(BoosterHelpLoseAction.kDurationAction + 0.2);
        Assert.Null(Hints.CurrentHintStep);
        Assert.Null(Hints.Dialog);
        Windows.Close(WindowPopUp.LevelStartPopup);
        _h.Advance(0.6);

        Lose();
        Assert.Equal(2, CoinsLosses);
        _h.OpenLevelStart(kCoinsLevel);
        Assert.True(_h.StepUntil(() => Hints.CurrentHintStep?.RunningAction is BoosterHelpLoseAction, 120), "no booster hint after the next loss");
        Hints.CurrentHintStep!.Mask!.CloseBtn!.OnClick.Invoke();
        Assert.Null(Hints.CurrentHintStep);
        _h.AssertNoInjectionError();
    }
}
