/*
 * Checks how JourneyManager turns the player's level into chapter progress and pays the steps on
 * the way, also when the game dies around a payment. Start raises the level on the current fixture
 * and initializes a new manager there; Win raises it further and has that manager process it. Both
 * work on _f, which Crash replaces, so a manager made before a crash belongs to the old run, and a
 * new Start is needed to see what the save kept.
 */
using Velmora.Data;
using Velmora.LiveOps.Gifts.Journey;
using Velmora.Tests.Store;

namespace Velmora.Tests.LiveOps.Gifts;

/// <summary>The journey's chapters, steps and prizes on a real save, and a reward step paid right before the game is killed.</summary>
public sealed class JourneyManagerTests : IDisposable
{
    /// <summary>
    /// A prize's count tells its place in the list, since prize i holds 1000 + i coins: 1024 in an
    /// assertion means index 24. The list ends at index 69.
    /// </summary>
    private StoreFixture _f = new(config => config.JourneyRewards = Enumerable.Range(0, 70).Select(i => new Entity(EntityType.CoinsUSA, 1000 + i)).ToArray(),
        economy: new Velmora.Tests.Data.Economy.EconomyFixture(t => t.Levels.AddRange(Enumerable.Range(0, 120).Select(i => new Velmora.Data.Economy.LevelRow { Index = i }))));

    private readonly List<StoreFixture> _crashed = new();

    public void Dispose()
    {
        _f.Dispose();
        for (int i = _crashed.Count - 1; i >= 0; i--) _crashed[i].Dispose();
    }

    // The game killed without its quit save and started again on the same folders.
    private void Crash()
    {
        _crashed.Add(_f);
        _f = _f.Crash();
    }

    /// <summary>
    /// The level has to be reached before Initialize, because a new journey takes the level it
    /// finds as already shown.
    /// </summary>
    private JourneyManager Start(int level)
    {
        _f.ReachLevel(level);
        var journey = _f.Inject(new JourneyManager());
        journey.Initialize(_f.Config);
        return journey;
    }

    private void Win(JourneyManager journey, int level)
    {
        _f.ReachLevel(level);
        journey.Process();
    }

    [Fact]
    public void A_new_journey_shows_no_progress_for_levels_already_played()
    {
        var journey = Start(12);
        Assert.Equal(35, journey.Chapters.Count);
        Assert.Equal((12, 12), (journey.Chapters[0].CurrentLevel, journey.Chapters[0].LastSavedProgress));
        // Twelve levels of a 30-level chapter give 12 / 30 = 0.4.
        Assert.Equal((0, 0.4f), (journey.CurrentChapterIndex, journey.CurrentChapterFillRate));
        Assert.False(journey.HasNewJourneyStepAvailable());
    }

    /// <summary>
    /// A step counts when its level lies above the one shown and at or below the present one: 9 to
    /// 10 includes 10, while 10 to 11 does not. Level 31 is the first of chapter two, so it is a
    /// step too.
    /// </summary>
    [Theory]
    // Level shown last, level now, whether a step lies between (the 1st, 10th and 20th level of a chapter).
    [InlineData(9, 10, true)]
    [InlineData(10, 11, false)]
    [InlineData(18, 20, true)]
    [InlineData(21, 29, false)]
    [InlineData(30, 31, true)]
    public void A_step_is_new_when_the_player_passed_its_level_since_the_window_last_showed_progress(int shown, int now, bool expected)
    {
        var journey = Start(shown);
        int updates = 0;
        journey.PROGRESS_UPDATED += () => updates++;
        Win(journey, now);
        Assert.Equal(1, updates);
        Assert.Equal(expected, journey.HasNewJourneyStepAvailable());
        journey.SaveCurrentProgress();
        Assert.False(journey.HasNewJourneyStepAvailable());
    }

    [Fact]
    public void Level_30_is_the_end_of_chapter_one_and_level_31_the_start_of_chapter_two()
    {
        var journey = Start(29);
        Win(journey, 30);
        Assert.Equal((0, 1f), (journey.CurrentChapterIndex, journey.CurrentChapterFillRate));
        Assert.Equal((0, 1f), (Start(30).CurrentChapterIndex, Start(30).CurrentChapterFillRate));
        Win(journey, 31);
        Assert.Equal(1, journey.CurrentChapterIndex);
        Assert.Equal(1f / 30f, journey.CurrentChapterFillRate, 4);
    }

    [Fact]
    public void A_chapter_takes_its_share_of_the_prize_list_and_the_list_running_out_gives_fewer()
    {
        var journey = Start(1);
        // The arguments act as chapter number, prizes per chapter and list offset: 20 + (3 - 1) *
        // 2 = 24 gives indexes 24 and 25. The next call starts at 51 + 18 = 69, the last prize,
        // and the one after at 78, past the end.
        Assert.Equal([1024, 1025], journey.GetRewardsForChapter(3, 2, 20).Select(e => e.Count));
        Assert.Equal([1069], journey.GetRewardsForChapter(10, 2, 51).Select(e => e.Count));
        Assert.Empty(journey.GetRewardsForChapter(10, 2, 60));
        Assert.Equal(0, journey.GetCurrentChapterPrizeIndexDiff());
        Assert.Equal(Enumerable.Range(1, 10), journey.GetCurrentChapterGroup().Select(c => c.NumberInOrder));
        Assert.True(journey.WithChapterStep(9));
        Assert.False(journey.WithChapterStep(8));
    }

    [Fact]
    public void A_reward_step_pays_once_across_a_kill_right_after_it()
    {
        var journey = Start(9);
        Win(journey, 21);
        Assert.True(journey.HasNewJourneyStepAvailable());
        int before = _f.Economy.Storage.GetCoins(EntityType.CoinsUSA);
        var prize = new Entity(EntityType.CoinsUSA, 500);

        // The step of level 10 pays; the save that lands right after it is the last thing the game does.
        journey.PayStep([prize], 10);
        _f.Economy.Save.Context.Wait(_f.Economy.Data.ForceSaveAsync());
        Crash();

        var again = Start(21);
        Assert.Equal(before + 500, _f.Economy.Storage.GetCoins(EntityType.CoinsUSA));
        // The paid step's own level is stored, not level 21, which would hide the step of level
        // 20.
        Assert.Equal(10, again.LastSavedProgress);
        // The level-10 step shows open at once now; the level-20 one is still to be shown and paid.
        Assert.Equal((10, 21), (again.Chapters[0].LastSavedProgress, again.Chapters[0].CurrentLevel));
        Assert.True(again.HasNewJourneyStepAvailable());
        again.PayStep([prize], 20);
        again.SaveCurrentProgress();
        Assert.False(again.HasNewJourneyStepAvailable());
        Assert.Equal(before + 1000, _f.Economy.Storage.GetCoins(EntityType.CoinsUSA));
    }

    [Fact]
    public void A_step_paid_but_never_written_before_the_kill_is_paid_on_the_next_showing_and_only_then()
    {
        var journey = Start(9);
        Win(journey, 11);
        // This save puts level 11 and the still unpaid step on disk, so the next run has a known
        // state to fall back to.
        _f.Economy.Save.Context.Wait(_f.Economy.Data.ForceSaveAsync());
        int before = _f.Economy.Storage.GetCoins(EntityType.CoinsUSA);
        // Killed before the save after the payment could land.
        journey.PayStep([new Entity(EntityType.CoinsUSA, 500)], 10);
        Crash();

        var again = Start(11);
        Assert.Equal(before, _f.Economy.Storage.GetCoins(EntityType.CoinsUSA));
        // The coins and the shown level are lost together, so the step can be paid again without
        // paying twice.
        Assert.Equal(9, again.LastSavedProgress);
        Assert.True(again.HasNewJourneyStepAvailable());
    }
}
