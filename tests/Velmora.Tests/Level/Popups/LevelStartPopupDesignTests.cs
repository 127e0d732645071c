/*
 * Checks the parts of the level start popup that change with the level's difficulty, the player's
 * progress and the place it is opened from. Most tests boot into the lobby, use Win to move the
 * player forward where progress matters, open the popup and compare the view with the mediator's
 * model. Timed parts are read once before and once after advancing the clock by the view's own
 * constants. The last test reaches the popup's restart variant through a running level's pause, to
 * show that the lobby-only parts stay hidden there.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Engine.Storage;
using Velmora.Level.Popups;
using Velmora.Tests.Harness;
using Velmora.UI.Hints;
using Velmora.UI.Windows;

namespace Velmora.Tests.Level.Popups;

/// <summary>
/// What the level start popup says around the goal: the header of the level's difficulty, the two
/// chefs squaring up before a duel, the restaurant's bar towards its gift, the invitation into the
/// kitchen shop, and the first-time funnel's steps.
/// </summary>
public sealed class LevelStartPopupDesignTests
{
    /// <summary>
    /// Valid only while the start popup is open, as the cast and the null-forgiving operator both
    /// assume a mediator of the default kind.
    /// </summary>
    private static DefaultLevelStartPopupMediator Start(AppHarness h) =>
        (DefaultLevelStartPopupMediator)h.Entry!.Context!.Get<WindowManager>().GetMediatorByWindowType(WindowPopUp.LevelStartPopup)!;

    /// <summary>A returning player who has won the first <paramref name="levels"/> levels and now stands on the next one.</summary>
    private static void Win(AppHarness h, int levels)
    {
        var user = h.Entry!.Context!.Get<UserManager>();
        for (int i = 0; i < levels; i++)
        {
            // Completion is recorded for the current index first; after NextLevel the same call
            // would mark a level the player has not played.
            user.AddCompletedSubLevel(user.GetLevelIndex());
            user.NextLevel();
        }
    }

    public static TheoryData<DifficultyType, string> Difficulties => new()
    {
        { DifficultyType.Normal, "Normal level" },
        { DifficultyType.Hard, "Hard level" },
        { DifficultyType.VeryHard, "Very hard level" },
        { DifficultyType.Darkchef, "Dark chef duel" },
    };

    [Theory]
    [MemberData(nameof(Difficulties))]
    public void Each_difficulty_shows_its_own_header_and_frame_with_the_level_number_and_the_difficulty_in_words(DifficultyType difficulty, string words)
    {
        using var h = AppHarness.InLobby();
        // Takes the first configured level of that difficulty, so the configuration must hold at
        // least one of each or First throws.
        var level = h.Entry!.Context!.Get<GameConfig>().Levels.First(l => l.Difficulty == difficulty);

        var view = h.OpenLevelStart(level.Index);

        // Indices count from 0 and the title from 1, so index 4 reads "Level 5".
        string title = "Level " + (level.Index + 1);
        // Three headers serve four difficulties, since hard and very hard share one; checking all
        // three each time also proves that the other headers are off.
        Assert.Equal(difficulty == DifficultyType.Normal, view.StandardHeader!.ActiveInHierarchy);
        Assert.Equal(difficulty is DifficultyType.Hard or DifficultyType.VeryHard, view.HardHeader!.ActiveInHierarchy);
        Assert.Equal(difficulty == DifficultyType.Darkchef, view.ChefHeader!.ActiveInHierarchy);
        // Picks the title and subtitle of the header in use. The normal header has no difficulty
        // words, so null skips that check, while the model's text is still compared for every
        // difficulty at the end.
        var (shownTitle, shownWords) = difficulty switch
        {
            DifficultyType.Normal => (view.TitleText!, null),
            DifficultyType.Darkchef => (view.ChefLevelText!, view.ChefDifficultText),
            _ => (view.LevelTextHard!, view.LevelSubtitle),
        };
        Assert.Equal(title, shownTitle.Value);
        if (shownWords != null) Assert.Equal(words, shownWords.Value);
        // The frame colour table is indexed by the enum's numeric value, so reordering
        // DifficultyType or the table breaks the pairing.
        Assert.Equal(LevelStartPopupView.kDifficultyBackgrounds[(int)difficulty], view.Background!.Color);
        Assert.Equal(words, Start(h).Model.LocalizationHardText);
    }

    [Fact]
    public void Before_a_duel_the_two_chefs_slide_in_from_the_sides_and_the_intro_ends_once_its_clip_has_played()
    {
        using var h = AppHarness.InLobby();
        var duel = h.Entry!.Context!.Get<GameConfig>().Levels.First(l => l.Difficulty == DifficultyType.Darkchef);
        h.Entry.Context.Get<WindowManager>().Open(new Velmora.UI.Windows.Args.LevelStartArgs(duel.Index));
        // Only two steps, so that the start positions below are read while the chefs are still out
        // at the sides.
        h.Step(2);
        var start = Start(h);
        var chef = start.View!.DuelContainer!.FindChild(LevelStartDuelIntro.kChef)!.Transform;
        var darkChef = start.View.DuelContainer.FindChild(LevelStartDuelIntro.kDarkChef)!.Transform;
        float chefFrom = chef.LocalPosition.X, darkFrom = darkChef.LocalPosition.X;
        Assert.False(start.DuelIntro.IsCompleted, "the intro ended before it played");

        // The extra 0.2 s carries the clock past the clip's end, whatever frame the intro began
        // on.
        h.Advance(LevelStartDuelIntro.kDuration + 0.2);

        Assert.True(start.DuelIntro.IsCompleted, "the intro never ended");
        // Only the distance and direction are checked: the player's chef must move right by more
        // than 300 and the dark chef left by more than 300.
        Assert.True(chef.LocalPosition.X - chefFrom > 300f, "the player's chef did not come in from the left");
        Assert.True(darkFrom - darkChef.LocalPosition.X > 300f, "the dark chef did not come in from the right");
        // Min and Max order the two bounds first, because InRange needs the lower one first and a
        // duel may list its goals either way round.
        Assert.InRange(start.MainObjectiveValue, Math.Min(duel.MinGoal, duel.MaxGoal), Math.Max(duel.MinGoal, duel.MaxGoal));
    }

    [Fact]
    public void The_bar_fills_to_the_restaurants_levels_won_after_a_pause_and_its_gift_says_how_many_are_left()
    {
        using var h = AppHarness.InLobby();
        Win(h, 3);
        var config = h.Entry!.Context!.Get<GameConfig>();
        var user = h.Entry.Context.Get<UserManager>();
        // Only levels sharing the current level's Type count towards the bar. If there were 30,
        // the text would read "3/30", the fill would end at 0.1 and the gift's hint would mention
        // 27.
        int all = config.Levels.Count(l => l.Type == user.LevelInfo.Type);
        h.Entry.Context.Get<WindowManager>().Open(WindowPopUp.LevelStartPopup);
        h.Step(2);
        var bar = Start(h).View!.ProgressWithPrizes!;

        Assert.True(bar.SceneObject.ActiveInHierarchy);
        Assert.Equal("3/" + all, bar.CountText!.Value);
        // The count text is there at once, but the fill stays at 0 until kFillDelay has passed.
        Assert.Equal(0f, bar.Fill);
        h.Advance(LevelStartProgressWithPrizesView.kFillDelay + LevelStartProgressWithPrizesView.kFillTime + 0.2);
        Assert.Equal(3f / all, bar.Fill, 3);

        bar.GiftButton!.OnClick.Invoke();
        var hints = h.Entry.Context.Get<HintManager>();
        Assert.True(hints.IsOpen(), "the gift opened no hint");
        // Only the number is looked for, so the sentence around it can change freely.
        Assert.Contains((all - 3).ToString(System.Globalization.CultureInfo.InvariantCulture), hints.InfoPanel!.InfoText, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(5, true)]
    public void The_upgrade_invitation_plays_only_while_the_open_kitchen_shop_recommends_upgrades(int won, bool invited)
    {
        using var h = AppHarness.InLobby();
        Win(h, won);
        // Coins are granted in both cases, so when no invitation appears at 0 wins, a lack of
        // money cannot be the reason.
        h.Entry!.Context!.Get<StorageManager>().AddCoins(EntityType.CoinsUSA, 100000, false);

        var view = h.OpenLevelStart(h.Entry.Context.Get<UserManager>().GetLevelIndex());
        h.Advance(TimeToUpgradeView.kShowTime);

        // The animation, the badge and the model's flag have to agree; checking only one would
        // miss a view that ignores its model.
        Assert.Equal(invited, view.TimeToUpgrade!.IsShown);
        Assert.Equal(invited, view.BadgeNotification!.SceneObject.ActiveInHierarchy);
        Assert.Equal(invited, Start(h).Model.IsShopRecommends);
    }

    [Theory]
    [InlineData(8, "9_3_levelstart")]
    [InlineData(9, "10_2_levelstart")]
    [InlineData(5, null)]
    public void The_funnel_notes_the_popups_opening_at_levels_9_and_10_by_its_step_name(int won, string? step)
    {
        using var h = AppHarness.InLobby();
        Win(h, won);
        var preferences = h.Entry!.Context!.Get<IPreferences>();

        h.OpenLevelStart(h.Entry.Context.Get<UserManager>().GetLevelIndex());

        // Both keys are checked in every case. After 8 wins the player stands on level 9, so only
        // the first may exist; after 5 wins neither may.
        Assert.Equal(step == "9_3_levelstart", preferences.HasKey("9_3_levelstart"));
        Assert.Equal(step == "10_2_levelstart", preferences.HasKey("10_2_levelstart"));
    }
    [Fact]
    public void The_restart_variant_inside_a_level_shows_no_bar_and_no_upgrade_invitation()
    {
        using var h = AppHarness.InLobby();
        h.PlayLevel(2);
        var windows = h.Entry!.Context!.Get<WindowManager>();
        windows.Open(WindowPopUp.LevelPausePopUp);
        Assert.True(h.StepUntil(() => windows.IsOpen(WindowPopUp.LevelPausePopUp), 120));
        // The restart popup is reached through the pause button, as a player would, so that it is
        // opened with a level running behind it.
        windows.Stack.OfType<BaseWindowMediator<LevelPausePopupView>>().Single().View!.RestartButton!.OnClick.Invoke();
        Assert.True(h.StepUntil(() => windows.IsOpen(WindowPopUp.LevelRestartPopUp), 120), "no restart popup");
        h.Advance(0.8);

        var restart = (LevelRestartPopupMediator)windows.GetMediatorByWindowType(WindowPopUp.LevelRestartPopUp)!;
        Assert.False(restart.View!.ProgressWithPrizes!.SceneObject.ActiveInHierarchy);
        Assert.False(restart.View.TimeToUpgrade!.IsShown);
        // This flag tells the lobby's start popup from the restart variant, so the hidden bar is
        // checked at its source as well as in the view.
        Assert.False(restart.Progress.IsDefaultLevelStart);
    }
}
