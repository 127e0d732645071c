/*
 * Boots the app, starts a level and opens the pause popup over it in Paused, then reads the popup
 * through its mediator and the pause state through the level's GameManager. The harness comes back
 * inside a tuple, so each test takes over its disposal with a using declaration of its own. The
 * resume rule checked here is that the level stays paused while another window is open and goes on
 * as soon as the last one starts to close.
 */
using Velmora.Data;
using Velmora.Data.Records;
using Velmora.Engine.UI;
using Velmora.Level.Popups;
using Velmora.Level.Play;
using Velmora.Tests.Harness;
using Velmora.Tests.UI.Currency;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Popups;

/// <summary>The pause popup over a running level: the title look of the level's difficulty, its coin counter, and when the level goes on.</summary>
[Collection(RealWindowShots.kName)]
public sealed class LevelPausePopupTests
{
    private static (AppHarness Harness, RestaurantGamePlayState Level, WindowManager Windows) Paused(Func<GameConfig, int> levelIndex)
    {
        var harness = AppHarness.InLobby();
        // The level is picked by a callback because GameConfig can be read only from the booted
        // harness, which does not exist before this method runs.
        var level = harness.PlayLevel(levelIndex(harness.Entry!.Context!.Get<GameConfig>()));
        var windows = harness.Entry.Context.Get<WindowManager>();
        windows.Open(WindowPopUp.LevelPausePopUp);
        Assert.True(harness.StepUntil(() => windows.IsOpen(WindowPopUp.LevelPausePopUp), 120));
        harness.Advance(0.6);
        return (harness, level, windows);
    }

    private static LevelPausePopupMediator Pause(WindowManager windows) =>
        (LevelPausePopupMediator)windows.GetMediatorByWindowType(WindowPopUp.LevelPausePopUp)!;

    /// <summary>
    /// The words of the Normal row are not read: the test checks the subtitle only for the other
    /// rows.
    /// </summary>
    public static TheoryData<DifficultyType, string> Difficulties => new()
    {
        { DifficultyType.Normal, "" },
        { DifficultyType.Hard, "Hard level" },
        { DifficultyType.VeryHard, "Very hard level" },
        { DifficultyType.Darkchef, "Dark chef duel" },
    };

    [Theory]
    [MemberData(nameof(Difficulties))]
    public void A_normal_level_has_the_plain_title_and_any_harder_one_the_hard_ribbon_with_its_difficulty_in_words(DifficultyType difficulty, string words)
    {
        int index = 0;
        // The callback also stores the chosen index outside, as the title is built from it: index
        // 4 must read "Level 5".
        var (harness, _, windows) = Paused(c => index = c.Levels.First(l => l.Difficulty == difficulty && l.Index > 0).Index);
        using var _h = harness;
        var view = Pause(windows).View!;
        bool normal = difficulty == DifficultyType.Normal;
        string title = "Level " + (index + 1);

        Assert.Equal(normal, view.NormalLevelTitleContainer!.ActiveInHierarchy);
        Assert.Equal(!normal, view.HardLevelTitleContainer!.ActiveInHierarchy);
        Assert.Equal(title, (normal ? view.TitleText! : view.HardTitleText!).Value);
        if (!normal)
        {
            Assert.Equal(words, view.SubtitleText!.Value);
            Assert.True(view.SubtitleText.SceneObject.ActiveInHierarchy);
            // The ribbon is reached as the parent of the title text, so moving that text in the
            // hierarchy breaks this lookup.
            var ribbon = view.HardTitleText!.SceneObject.Transform.Parent!.SceneObject.GetComponent<Image>()!;
            Assert.Equal(LevelPausePopupView.kHardRibbon, ribbon.Color);
        }
        RealWindowShots.Save(harness, "counter-pause-" + difficulty.ToString().ToLowerInvariant());
    }

    [Fact]
    public void The_coin_counter_opens_the_bank_over_the_pause_and_the_level_goes_on_only_once_both_have_closed()
    {
        var (harness, level, windows) = Paused(_ => 2);
        using var _h = harness;
        var pause = Pause(windows);
        var currency = pause.Currency!;
        // Must leave the bank open over the pause, since the next steps close the two windows one
        // by one.
        CoinCounterChecks.FollowsCoinsAndOpensTheBank(harness, pause.View!.CurrencyView, currency, WindowPopUp.LevelPausePopUp);

        // The pause goes first from under the bank: the level must keep standing still.
        windows.Close(pause);
        // Waits until the pause is really gone, so that only the bank can be what holds the level.
        Assert.True(harness.StepUntil(() => !windows.IsOpen(WindowPopUp.LevelPausePopUp), 120));
        Assert.True(level.GameManager!.IsPaused, "the level runs under the bank");
        CoinCounterChecks.IsReleased(harness, currency);

        windows.Close(WindowPopUp.BankPopUp);
        Assert.True(harness.StepUntil(() => windows.CountOpened == 0, 120));
        Assert.False(level.GameManager.IsPaused, "the level stays paused after its last window closed");
    }

    [Fact]
    public void Closing_the_pause_alone_lets_the_level_go_on_as_it_starts_to_close()
    {
        var (harness, level, windows) = Paused(_ => 2);
        using var _h = harness;
        // No step runs between this close and the checks, so the level has to resume within the
        // call itself.
        windows.Close(Pause(windows));
        // Still on screen while it scales away, yet the only window: play resumes at once, as after the restart popup.
        Assert.Equal(1, windows.CountOpened);
        Assert.False(level.GameManager!.IsPaused);
    }
}
