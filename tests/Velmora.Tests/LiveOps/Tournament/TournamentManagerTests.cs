/*
 * Drives TournamentManager through whole days on a fixture clock that the tests move by hand. The
 * constructor fills the opponents' names and calls Start, which sets the player's level, builds a
 * new manager and initializes it. Restart closes the game for a span and runs Start again, so what
 * a test reads afterwards belongs to a new manager on the same economy fixture. PlayUntil moves
 * the clock with the game open, and Win asks for a single cup. Data taken from _tournament before
 * a Restart belongs to the previous manager and must be read again.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Data.Save;
using Velmora.LiveOps.Tournament;
using Velmora.Tests.Data.Economy;
using Velmora.Tests.Harness;

namespace Velmora.Tests.LiveOps.Tournament;

/// <summary>
/// The daily tournament over a real save on the game clock: the seeded field, the cups of won levels,
/// the standings fixed at midnight and the gifts, across restarts of the game.
/// </summary>
public sealed class TournamentManagerTests : IDisposable
{
    private readonly EconomyFixture _economy = new();
    private readonly LogCapture _log = new();
    private TournamentManager _tournament = null!;

    public TournamentManagerTests()
    {
        // With 120 names for 49 opponents, the field can be drawn without using a name twice.
        _economy.Config.TournamentBotNames = Enumerable.Range(0, 120).Select(i => new TournamentBotNamesInfo("Bot" + i)).ToList();
        Start();
    }

    public void Dispose()
    {
        _log.Dispose();
        _economy.Dispose();
    }

    private DateTime Now => _economy.Clock.Now();

    /// <summary>
    /// Level 30 leaves the tournament unlocked and level 5 locks it, so the level passed here
    /// decides whether cups are taken at all.
    /// </summary>
    private void Start(int levelIndex = 30)
    {
        _economy.User.SetLevelIndex(levelIndex);
        _tournament = new TournamentManager { RealAvatarNames = () => ["chef_amber", "chef_basil", "chef_coral"] };
        // The manager joins the composition before anything is read from the graph, and the
        // player's profile is initialized before the tournament.
        _economy.Compose(table => table.Use(_tournament));
        _economy.Graph.Get<PlayerProfileManager>().Initialize(_economy.Config);
        _tournament.Initialize(_economy.Config);
    }

    private void Restart(TimeSpan closedFor, int levelIndex = 30)
    {
        _economy.Restart(closedFor);
        Start(levelIndex);
    }

    /// <summary>
    /// Plays on to the next time the clock shows this hour and minute: today if it is still ahead,
    /// otherwise tomorrow. At 15:00, PlayUntil(0, 10) plays 9 hours 10 minutes and so passes
    /// midnight with the game open.
    /// </summary>
    private void PlayUntil(int hour, int minute)
    {
        var at = Now.Date.AddHours(hour).AddMinutes(minute);
        if (at < Now) at = at.AddDays(1);
        _economy.Play(at - Now);
    }

    /// <summary>
    /// Lists the result at once, so the sequence is run through a single time even where the caller
    /// ignores it.
    /// </summary>
    private List<Entity> Win() => _tournament.AddPlayerCup(1f).ToList();

    /// <summary>
    /// Copies the opponents into plain tuples, which compare by value and do not follow later
    /// changes to the bots.
    /// </summary>
    private static (string, int, float, int)[] Field(IEnumerable<TournamentBotData> bots) =>
        bots.Select(b => (b.BotName, b.Level, b.Cups, b.Avatar)).ToArray();

    [Fact]
    public void The_same_player_gets_the_same_field_on_the_same_day_and_another_one_the_next_day()
    {
        Assert.True(_tournament.IsStarted);
        var first = Field(_tournament.TournamentData.PersistentBots!);
        Assert.Equal(TournamentFactory.kBotCount, first.Length);
        // The seed joins the hash of the period's start with the player's own seed, so the same
        // day and player give the same number and a new day gives another.
        Assert.Equal(_tournament.TournamentData.BotAvatarSeed,
            TournamentManager.DateHash(TournamentManager.PeriodOf(Now).Start) ^ _tournament.Factory.PlayerSeed);

        // Made again from nothing later the same day, on another run of the game: the same names, levels, cups and faces.
        _economy.Data.Save(DataType.TournamentData, null);
        // The hour away must not cross midnight, since the period's start is part of the seed.
        Restart(TimeSpan.FromHours(1));
        Assert.Equal(first, Field(_tournament.TournamentData.PersistentBots!));

        // The next day's tournament, begun after the finished one is dismissed, meets other opponents.
        PlayUntil(0, 10);
        Restart(TimeSpan.Zero);
        Assert.True(_tournament.HasCompletedTournament());
        _tournament.RestartCompletedTournaments();
        var next = Field(_tournament.TournamentData.PersistentBots!);
        // Names and levels are the parts compared here; an untouched field's cups come from its
        // bands' starts and need not differ between days.
        Assert.NotEqual(first.Select(b => b.Item1), next.Select(b => b.Item1));
        Assert.NotEqual(first.Select(b => b.Item2), next.Select(b => b.Item2));
    }

    [Fact]
    public void A_new_player_with_no_cups_is_last_and_every_band_starts_with_its_cups()
    {
        // 49 opponents and the player make the 50 rows.
        var rows = _tournament.GetAllPlayersPlacesList();
        Assert.Equal(50, rows.Count);
        Assert.Equal(50, rows.Single(r => r.IsPlayer).Place);
        Assert.Equal("You", rows.Single(r => r.IsPlayer).Name);
        // The cast drops the fraction, so the checks below concern whole cups only.
        var cups = _tournament.TournamentData.PersistentBots!.Select(b => (int)b.Cups).ToArray();
        Assert.Equal([1, 2, 5, 5, 5, 5, 5, 5, 5, 5], cups.Take(10));
        Assert.Equal([2, 3, 4, 6], new[] { cups[10], cups[20], cups[30], cups[48] });
        // The rows are ranked by cups, then level, and no two opponents share a name.
        Assert.True(rows.Zip(rows.Skip(1)).All(p => p.First.Cups > p.Second.Cups || (p.First.Cups == p.Second.Cups && p.First.Level >= p.Second.Level)));
        Assert.Equal(rows.Count, rows.Select(r => r.Name).Distinct().Count());
        Assert.Equal(3, rows.Count(r => r.IsHasRealAvatar && r.AvatarPath.StartsWith("Real/", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_won_level_adds_a_cup_moves_every_opponent_within_its_band_and_a_locked_tournament_takes_none()
    {
        var before = Field(_tournament.TournamentData.PersistentBots!);
        var cup = Assert.Single(Win());
        Assert.Equal((EntityType.TournamentCup, 1), (cup.Id, cup.Count));
        var after = _tournament.TournamentData.PersistentBots!;
        Assert.Equal(1, _tournament.TournamentData.AdvancementCount);
        // The first opponent gains 0.9 to 1 cup for one win and the last only 0.1 to 0.3. The
        // extra 1e-5 on both sides absorbs float rounding.
        Assert.InRange(after[0].Cups - before[0].Item3, 0.9f - 1e-5f, 1f + 1e-5f);
        Assert.InRange(after[48].Cups - before[48].Item3, 0.1f - 1e-5f, 0.3f + 1e-5f);
        Assert.Equal(1, _tournament.TournamentData.PlayerProgressBarCups);

        // Reopening at a level too low for the tournament refuses new cups but keeps the one
        // already earned.
        Restart(TimeSpan.Zero, levelIndex: 5);
        Assert.False(_tournament.IsStarted);
        Assert.Empty(Win());
        Assert.Equal(1f, _tournament.TournamentData.PlayerCups);
    }

    [Fact]
    public void Standings_freeze_at_midnight_with_the_last_win_of_the_day_and_cups_wait_for_the_claim()
    {
        PlayUntil(23, 50);
        // Sixty cups in a row carry the player past all 49 opponents.
        for (int i = 0; i < 60; i++) Win();
        var evening = _tournament.GetAllPlayersPlacesList().Single(r => r.IsPlayer);
        Assert.Equal(1, evening.Place);
        PlayUntil(23, 59);
        Win();

        // The game is closed over midnight and opened at 00:01: the day ends at start-up with the cups of 23:59.
        Restart(TimeSpan.FromMinutes(2));
        Assert.True(_tournament.HasCompletedTournament());
        Assert.True(_tournament.TournamentData.CupsEarningBlocked);
        // 60 cups at 23:50 and one more at 23:59 make 61, which shows that the last win was
        // counted before the day closed.
        Assert.Equal(61, (int)_tournament.Model.HavePrizesToCollect!.Cups);
        Assert.Equal(1, _tournament.GetPreviousTournamentPlayerPlace());
        Assert.True(_tournament.IsReadyPrizesToCollect());
        // While the finished day waits to be claimed, a win brings no cup.
        Assert.Empty(Win());
        Assert.Equal([(EntityType.CoinsUSA, 2500)], _tournament.GetReadyPrizesToCollect().Select(e => (e.Id, e.Count)));

        _tournament.RestartCompletedTournaments();
        Assert.False(_tournament.HasCompletedTournament());
        Assert.False(_tournament.IsReadyPrizesToCollect());
        // Dismissing the finished day opens cup earning again, and the count starts from zero, so
        // this win gives 1 and not 62.
        Assert.Single(Win());
        Assert.Equal(1f, _tournament.TournamentData.PlayerCups);
    }

    [Fact]
    public void A_full_gift_bar_pays_its_gift_once_even_across_a_restart_and_moves_to_the_next_gift()
    {
        for (int i = 0; i < 2; i++) Win();
        // The first gift needs 3 cups: two leave the bar short and the third fills it.
        Assert.False(_tournament.IsReadyProgressionPrizes());
        Win();
        Assert.True(_tournament.IsReadyProgressionPrizes());
        Assert.Equal(3, _tournament.GetProgressBarCurrentLimit());

        var gift = _tournament.GetProgressionRewardsAndGotoNextStage();
        // Saved after the gift is taken, so the reopened game has to find the claim in its data
        // and not pay again.
        _tournament.Save();
        Assert.Equal([(EntityType.CoinsUSA, 100)], gift.Select(e => (e.Id, e.Count)));
        Restart(TimeSpan.FromMinutes(5));
        Assert.False(_tournament.IsReadyProgressionPrizes());
        // Stage 1 has an empty bar with a limit of 4. Emptying the bar leaves the 3 cups of the
        // standings alone, as the next check shows.
        Assert.Equal((1, 0, 4), (_tournament.TournamentData.PlayerProgressBarStage, _tournament.TournamentData.PlayerProgressBarCups, _tournament.GetProgressBarCurrentLimit()));
        Assert.Equal(3f, _tournament.TournamentData.PlayerCups);
    }

    [Fact]
    public void A_gift_filled_before_midnight_is_still_paid_the_next_day_and_only_once()
    {
        PlayUntil(22, 0);
        for (int i = 0; i < 3; i++) Win();
        // Three hours after 22:00 it is 01:00 on the next day.
        Restart(TimeSpan.FromHours(3));
        // The new day empties the running bar, yet the gift of the day before is kept.
        Assert.Equal(0, _tournament.TournamentData.PlayerProgressBarCups);
        Assert.True(_tournament.IsReadyProgressionPrizes());
        Assert.Equal([(EntityType.CoinsUSA, 100)], _tournament.GetProgressionRewardsAndGotoNextStage().Select(e => (e.Id, e.Count)));
        // Three cups, unlike the sixty of a first place, leave no finished tournament waiting
        // here.
        Assert.False(_tournament.HasCompletedTournament());
        Restart(TimeSpan.FromMinutes(1));
        Assert.False(_tournament.IsReadyProgressionPrizes());
    }

    [Fact]
    public void The_lobby_queue_step_opens_the_window_at_the_first_unlocked_start_and_then_only_while_prizes_wait()
    {
        Restart(TimeSpan.Zero, levelIndex: 28);
        Assert.True(_tournament.IsFirstStart);
        // Taking the actions once clears the first-start flag, so the second call yields nothing
        // until the three wins below fill a gift bar.
        Assert.IsType<Velmora.UI.Windows.OpenWindowInSequenceAction>(Assert.Single(_tournament.GenerateAutoOpenActions()));
        Assert.False(_tournament.TournamentData.IsFirstStart);
        Assert.Empty(_tournament.GenerateAutoOpenActions());
        for (int i = 0; i < 3; i++) Win();
        Assert.Single(_tournament.GenerateAutoOpenActions());
    }
}
