using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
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
    private void Lose() => LoseLevel(kCoinsLevel, GameEndReason.FailMainGoal);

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

    /// <summary>The first level of the goal kind at or past the unlock of every booster, with the player moved up to it.</summary>
    private int LevelOf(string kind)
    {
        var config = Get<GameConfig>();
        var boosters = Get<BoosterManager>();
        int unlocked = new[] { BoosterType.BurnProofer, BoosterType.DoubleCoins, BoosterType.InstantCook }.Max(boosters.GetOpenLevel);
        int index = Enumerable.Range(0, config.LevelsCount).First(i =>
        {
            var level = config.GetLevel(i);
            if (i < unlocked) return false;
            return kind switch
            {
                "DontBurn" => level.SecondaryGoal == SecondaryGoalType.DontBurn,
                "Coins" => level.MainGoal == MainGoalType.Coins && level.SecondaryGoal == SecondaryGoalType.None,
                "Likes" => level.MainGoal == MainGoalType.Likes && level.SecondaryGoal == SecondaryGoalType.None,
                _ => level.MainGoal == MainGoalType.Dishes && level.SecondaryGoal == SecondaryGoalType.None,
            };
        });
        var user = Get<UserManager>();
        while (user.GetLevelIndex() < index)
        {
            user.AddCompletedSubLevel(user.GetLevelIndex());
            user.NextLevel();
        }
        return index;
    }

    /// <summary>Starts the level straight, without its start popup, and waits until it plays.</summary>
    private Velmora.Level.Hub.GameManager StartLevel(int index)
    {
        var level = Get<GameConfig>().GetLevel(index);
        Get<Velmora.Data.Levels.ILevelStarter>().Start(Velmora.Data.Levels.LevelRequest.For(level, BoosterType.None, Velmora.Data.Levels.LevelSource.Direct));
        var levels = Get<RestaurantInitializationManager>();
        Assert.True(_h.StepUntil(() => levels.CurrentLevel is { IsPlaying: true }, 1200), "the level did not start");
        return levels.CurrentLevel!.GameManager!;
    }

    /// <summary>Plays the level into its end with the given cause, then back to the lobby.</summary>
    private void LoseLevel(int index, GameEndReason reason)
    {
        var hub = StartLevel(index);
        hub.Model.EndReason = reason;
        hub.FireGameEndDecision(GameEndDecision.Fail);
        hub.FireGameEndDecision(GameEndDecision.GoToLobbyFailed);
        Assert.True(_h.StepUntil(() => _h.States!.Current is GameLobbyState && Windows.CountOpened == 0 || Windows.IsOpen(WindowPopUp.LevelFailedPopup), 60 * 20), "the lost level did not end");
        Windows.CloseAll();
        Assert.True(_h.StepUntilState<GameLobbyState>(), "no way back to the lobby");
        _h.Advance(1);
        Windows.CloseAll();
    }

    private int Losses(string counter)
    {
        var c = Get<LoseCounters>();
        return counter switch
        {
            "DontBurn" => c.TutorialHintDontBurnLose,
            "Coins" => c.TutorialHintCoinsLose,
            "Likes" => c.TutorialHintLikesLose,
            _ => c.TutorialHintDishesLose,
        };
    }

    /// <summary>
    /// Two losses of one kind, then the level again and its restart from the pause: the restart popup
    /// frames the booster of that kind, with the column of that kind's own counter. A likes level's
    /// restart also suits the dishes column, but its count is the dishes losses, which stay at 0.
    /// </summary>
    [Theory]
    [InlineData("Coins", "FailMainGoal", "Lose_CoinsLoseTrigger", "Coins", "coins")]
    [InlineData("Likes", "FailMainGoal", "Lose_LikesLoseTrigger", "Likes", "unhappy")]
    [InlineData("Dishes", "FailMainGoal", "Lose_DishesLoseTrigger", "Dishes", "few dishes")]
    [InlineData("DontBurn", "FailSecondGoal", "Lose_DontBurnTrigger", "DontBurn", "burn proofer")]
    public void After_two_losses_of_a_kind_the_restart_popup_opened_from_the_pause_frames_its_booster(string kind, string reason, string hint, string counter, string text)
    {
        int index = LevelOf(kind);
        LoseLevel(index, Enum.Parse<GameEndReason>(reason));
        LoseLevel(index, Enum.Parse<GameEndReason>(reason));
        Assert.Equal(2, Losses(counter));

        // Straight into the level, so the level-start popup's own hint does not take the count first.
        StartLevel(index);
        _h.Advance(1);
        Windows.CloseAll();
        Windows.Open(WindowPopUp.LevelPausePopUp);
        _h.Advance(0.6);
        var pause = Assert.IsType<Velmora.Level.Popups.LevelPausePopupMediator>(Windows.GetMediatorByWindowType(WindowPopUp.LevelPausePopUp));
        pause.View!.RestartButton!.OnClick.Invoke();
        Assert.True(_h.StepUntil(() => Windows.IsOpen(WindowPopUp.LevelRestartPopUp), 120), "the pause's restart opened no restart popup");
        Assert.True(_h.StepUntil(() => Hints.CurrentHintStep?.RunningAction is BoosterHelpLoseAction, 120), "no booster hint on the restart popup");
        Assert.Equal(hint, Hints.CurrentHintStep!.Info.Name);
        Assert.Equal(1, Losses(counter));
        Assert.NotNull(Hints.CurrentHintStep.Circle);
        Assert.Contains(text, Hints.Dialog!.DialogView!.TxtMessage!.Value, StringComparison.OrdinalIgnoreCase);
        _h.Advance(0.6);
        RealWindowShots.Save(_h, "hint-lose-restart-" + kind.ToLowerInvariant(), frames: 4);
        _h.AssertNoInjectionError();
    }
}
