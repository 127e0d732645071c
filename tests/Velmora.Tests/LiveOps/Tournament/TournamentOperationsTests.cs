/*
 * Calls the tournament's manager and factory directly on a fixture economy, then works the
 * tournament window in a booted game. In the first class Start builds the manager, Restart
 * replaces it, and FinishTheDayFirst combines the other helpers to leave a first place waiting
 * after midnight. Several tests replace the factory's cached configuration to get a field with
 * known numbers; those that then ask the manager for gifts or prizes set the copy in the
 * tournament data too. The second class reaches its managers through the running application and
 * opens the window by tapping the cups tab, so it has to wait for frames before it reads the
 * table.
 */
using Velmora.Content;
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.LiveOps.Tournament;
using Velmora.Tests.Data.Economy;
using Velmora.Tests.Harness;
using Velmora.Tests.Level.Popups;

namespace Velmora.Tests.LiveOps.Tournament;

/// <summary>
/// The tournament's queries and tools that the lobby does not call: the one-pass table and its opponents,
/// the prize and time queries, the configuration refresh and the diagnostics, over a real save on the game clock.
/// </summary>
public sealed class TournamentOperationsTests : IDisposable
{
    /// <summary>
    /// One list feeds both the manager's photo names and the configured avatars, and the expected
    /// photo paths are built from it as well.
    /// </summary>
    private static readonly string[] AvatarNames = ["chef_amber", "chef_basil", "chef_coral"];

    private readonly EconomyFixture _economy = new();
    private readonly LogCapture _log = new();
    private TournamentManager _tournament = null!;

    public TournamentOperationsTests()
    {
        // The names and avatars must be in the configuration before Start, which hands that
        // configuration to the managers.
        _economy.Config.TournamentBotNames = Enumerable.Range(0, 120).Select(i => new TournamentBotNamesInfo("Bot" + i)).ToList();
        _economy.Config.Avatars = AvatarNames.Select(n => new AvatarInfo(n, 0)).ToArray();
        Start();
    }

    public void Dispose()
    {
        _log.Dispose();
        _economy.Dispose();
    }

    private DateTime Now => _economy.Clock.Now();

    /// <summary>
    /// Looked up through the current manager on each use, because Restart puts a new manager in
    /// place and a kept factory would belong to the old one.
    /// </summary>
    private TournamentFactory Factory => _tournament.Factory;

    /// <summary>
    /// Sets the level before the manager is built and initialized, so the manager starts up with
    /// the level the test asks for.
    /// </summary>
    private void Start(int levelIndex = 30)
    {
        _economy.User.SetLevelIndex(levelIndex);
        _tournament = new TournamentManager { RealAvatarNames = () => AvatarNames };
        _economy.Compose(table => table.Use(_tournament));
        _economy.Graph.Get<PlayerProfileManager>().Initialize(_economy.Config);
        _tournament.Initialize(_economy.Config);
    }

    /// <summary>
    /// Closes the game for the given span and builds the managers anew on the same fixture; a
    /// different level can be given to lock the tournament on reopening.
    /// </summary>
    private void Restart(TimeSpan closedFor, int levelIndex = 30)
    {
        _economy.Restart(closedFor);
        Start(levelIndex);
    }

    /// <summary>
    /// Aims at today's hour and minute and moves to tomorrow when that is already past, so the
    /// clock never has to run backwards.
    /// </summary>
    private void PlayUntil(int hour, int minute)
    {
        var at = Now.Date.AddHours(hour).AddMinutes(minute);
        if (at < Now) at = at.AddDays(1);
        _economy.Play(at - Now);
    }

    /// <summary>
    /// Each cup's result is listed and dropped, so that every call's sequence is run to its end.
    /// </summary>
    private void Win(int times)
    {
        for (int i = 0; i < times; i++) _tournament.AddPlayerCup(1f).ToList();
    }

    // Wins first place late in the day and reopens the game after midnight, when the day's result waits.
    private void FinishTheDayFirst()
    {
        PlayUntil(23, 50);
        Win(60);
        // Fifteen minutes after 23:50 it is 00:05, so the day ends while the game is closed and
        // its result is found on start-up.
        Restart(TimeSpan.FromMinutes(15));
        Assert.True(_tournament.HasCompletedTournament());
    }

    /// <summary>
    /// Ids count from 0 while the bands' ranges count from 1, so id 0 is looked up as 1. An id that
    /// no range holds falls to the last band.
    /// </summary>
    private static int BandStart(TournamentInfo config, int id) =>
        (config.TournamentBots.FirstOrDefault(b => TournamentFactory.IsInRange(id + 1, b.Bots)) ?? config.TournamentBots[^1]).StartCups;

    [Theory]
    [InlineData(0f)]
    [InlineData(3f)]
    [InlineData(12f)]
    public void The_one_pass_table_ranks_the_player_among_49_opponents_drawn_around_the_players_cups(float playerCups)
    {
        // Works on a copy, so changing the player's cups here does not touch the running
        // tournament.
        var data = _tournament.TournamentData.Copy();
        data.PlayerCups = playerCups;
        var config = Factory.GetTournamentConfig();
        var rows = Factory.GetUsers(data, Now, Now.AddHours(-5));

        Assert.Equal(50, rows.Count);
        Assert.Equal(Enumerable.Range(1, 50), rows.Select(r => r.Place));
        // Opponents have the ids 0 to 48 and the player has -1, each exactly once; sorting both
        // sides leaves the order of the table out of this check.
        Assert.Equal(Enumerable.Range(0, 49).Append(-1).Order(), rows.Select(r => r.Id).Order());
        Assert.True(rows.Zip(rows.Skip(1)).All(p => p.First.Cups > p.Second.Cups || (p.First.Cups == p.Second.Cups && p.First.Level >= p.Second.Level)));
        // Each row must carry the prize of the place it ended on, so rewards can only be given
        // once the rows are ranked.
        Assert.All(rows, r => Assert.Equal(TournamentFactory.PrizeOf(config, r.Place), r.Reward));

        var player = rows.Single(r => r.IsPlayer);
        // The player's row shows the highest completed level, not the level index that Start sets.
        Assert.Equal((TournamentFactory.kYou, playerCups, _economy.User.LastMaxCompletedLevelNumber), (player.Name, player.Cups, player.Level));
        foreach (var bot in rows.Where(r => !r.IsPlayer))
        {
            // The same lookup as in BandStart, but the whole band is needed here for the limits of
            // its lead.
            var band = config.TournamentBots.FirstOrDefault(b => TournamentFactory.IsInRange(bot.Id + 1, b.Bots)) ?? config.TournamentBots[^1];
            // Every opponent sits at least at its band's start and within its band's lead over the player.
            Assert.True(bot.Cups >= band.StartCups - 1e-4f, $"opponent {bot.Id} below its start");
            // Take a band that starts at 2 cups with a lead of 1 to 3. With the player on 12 cups
            // its opponents hold 13 to 15. With the player on 0 the upper limit is the larger of 2
            // and 3, so 3.
            Assert.True(bot.Cups <= Math.Max(band.StartCups, playerCups + band.MaxWinDiff) + 1e-4f, $"opponent {bot.Id} too far ahead");
            // The smallest lead only counts once it rises above the band's start. In the same
            // example a player on 0 cups gives 0 + 1, which is below 2, so the start alone is the
            // lower limit.
            if (playerCups + band.MinWinDiff > band.StartCups)
                Assert.True(bot.Cups >= playerCups + band.MinWinDiff - 1e-4f, $"opponent {bot.Id} leads by less than its band");
            Assert.InRange(bot.Level, TournamentFactory.kMinBotLevel, TournamentFactory.kMaxBotLevel);
        }
        // The first RealAvatarsCount opponents carry a photo, the rest a drawn cook.
        var characterNames = Factory.AvatarTypes.Select(t => t.ToString()).ToHashSet();
        foreach (var bot in rows.Where(r => !r.IsPlayer))
        {
            if (bot.Id < config.RealAvatarsCount)
                Assert.True(bot.IsHasRealAvatar && bot.AvatarPath.StartsWith(AsyncBotAvatarLoader.kBotAvatarPrefix, StringComparison.Ordinal), $"opponent {bot.Id}: {bot.AvatarPath}");
            else
                Assert.True(!bot.IsHasRealAvatar && characterNames.Contains(bot.AvatarPath), $"opponent {bot.Id}: {bot.AvatarPath}");
        }

        // The table is seeded by the player alone: built again it is the same, whatever the two times.
        var again = Factory.GetUsers(data, Now.AddDays(3), Now.AddDays(-9));
        Assert.Equal(rows.Select(r => (r.Id, r.Name, r.Cups, r.Level, r.AvatarPath)), again.Select(r => (r.Id, r.Name, r.Cups, r.Level, r.AvatarPath)));
    }

    [Fact]
    public void On_equal_cups_and_level_the_player_comes_after_the_opponents()
    {
        // One band that gives every opponent exactly the player's cups plus nothing; levels are fixed by the player's.
        var config = new TournamentInfo { RealAvatarsCount = 0, TournamentBots = [new() { Bots = "1-49", StartCups = 0, MinWinDiff = 0f, MaxWinDiff = 0f }] };
        // The opponents stand at 4 + 0 cups, the same as the player, so only the level is left to
        // order the rows.
        Factory.SetCachedTournamentConfig(config);
        var data = _tournament.TournamentData.Copy();
        data.PlayerCups = 4f;
        var rows = Factory.GetUsers(data, Now, Now);
        Assert.All(rows, r => Assert.Equal(4f, r.Cups));
        var player = rows.Single(r => r.IsPlayer);
        // Below every opponent of the same level or higher, above only those of a lower level.
        Assert.Equal(rows.Count(r => !r.IsPlayer && r.Level >= player.Level) + 1, player.Place);
    }

    [Fact]
    public void Without_opponent_bands_the_field_falls_back_to_the_players_cups_give_or_take_two()
    {
        // An empty list of bands is enough to bring on the fallback, even though a configuration
        // object is present.
        Factory.SetCachedTournamentConfig(new TournamentInfo { TournamentBots = [] });
        var rows = new List<TournamentPlaceItemModel>();
        // Adds 30 opponents to the given list, around a player with 1 cup.
        Factory.FillBotsData(rows, 30, 1f);
        Assert.True(_log.Contains("[Tournament] Using fallback bot generation - no remote config available"));
        Assert.Equal(Enumerable.Range(0, 30), rows.Select(r => r.Id));
        Assert.All(rows, r =>
        {
            // From 1 cup, draws of -2 and -1 both end at 0, a draw of 0 gives 1 and a draw of +1
            // gives 2.
            Assert.Contains(r.Cups, new[] { 0f, 1f, 2f });
            Assert.False(r.IsHasRealAvatar);
            Assert.InRange(r.Level, TournamentFactory.kMinBotLevel, TournamentFactory.kMaxBotLevel);
        });
        // With 1 cup, a draw of -2 is held at 0; across 30 opponents all three outcomes turn up.
        Assert.Equal(3, rows.Select(r => r.Cups).Distinct().Count());

        var many = new List<TournamentPlaceItemModel>();
        Factory.FillBotsData(many, 40, 10f);
        // Away from zero nothing is held back, so the full spread shows: 10 cups give 8 at the
        // lowest and 11 at the highest.
        Assert.All(many, r => Assert.InRange(r.Cups, 8f, 11f));
    }

    [Fact]
    public void A_bands_real_avatar_count_larger_than_the_field_gives_every_opponent_a_photo()
    {
        // The number of photos is larger than the field of five, so it must act as an upper limit
        // and not as a count to be filled. The bands stay those of a default configuration.
        var config = new TournamentInfo { RealAvatarsCount = 100 };
        Factory.SetCachedTournamentConfig(config);
        var rows = new List<TournamentPlaceItemModel>();
        Factory.FillBotsData(rows, 5, 0f);
        Assert.Equal(5, rows.Count);
        Assert.All(rows, r => Assert.True(r.IsHasRealAvatar));
        // With the player on 0 cups, these five opponents stand exactly on their bands' starting
        // cups.
        Assert.Equal(Enumerable.Range(0, 5).Select(id => (float)BandStart(config, id)), rows.Select(r => r.Cups));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_opponent_row_takes_its_id_cups_and_level_a_listed_name_and_a_photo_only_when_asked(bool real)
    {
        // The id, cups and level are passed through unchanged, while the name and the picture are
        // drawn from lists.
        var row = Factory.CreateBotData(7, 3.5f, 21, real);
        Assert.Equal((7, 3.5f, 21, false), (row.Id, row.Cups, row.Level, row.IsPlayer));
        // The pattern accepts whichever listed name was drawn, since the test is only concerned
        // that it comes from the list.
        Assert.Matches("^Bot[0-9]+$", row.Name);
        Assert.Equal(real, row.IsHasRealAvatar);
        if (real)
            Assert.Contains(row.AvatarPath, AvatarNames.Select(SpriteManagerPath));
        else
            Assert.Contains(row.AvatarPath, Factory.AvatarTypes.Select(t => t.ToString()));
    }

    /// <summary>
    /// Builds the expected path with the sprite manager's own method, so the test does not repeat
    /// how such a path is put together.
    /// </summary>
    private static string SpriteManagerPath(string name) => Velmora.Content.Sprites.SpriteManager.GetRemoteAvatarPath(name);

    /// <summary>
    /// Places without a prize, and even place 0, give a coins entity with a count of 0, so a caller
    /// can read the type and the count without a null check.
    /// </summary>
    [Theory]
    [InlineData(1, 2500)]
    [InlineData(2, 1000)]
    [InlineData(3, 500)]
    [InlineData(4, 0)]
    [InlineData(50, 0)]
    [InlineData(0, 0)]
    public void The_prize_of_a_place_is_one_coins_entity_even_when_it_pays_nothing(int place, int coins)
    {
        var prize = _tournament.GetPrizeDataForPlace(place);
        Assert.Equal((EntityType.CoinsUSA, coins), (prize.Id, prize.Count));
    }

    [Fact]
    public void The_placement_prize_amount_is_zero_while_the_day_runs_or_the_tournament_is_locked_and_the_final_places_prize_after()
    {
        Win(60);
        Assert.Equal(1, _tournament.GetAllPlayersPlacesList().Single(r => r.IsPlayer).Place);
        // First place alone pays nothing yet: the amount comes from a finished day, and this one
        // is still running.
        Assert.Equal(0, _tournament.GetCurrentPlacementPrizeAmount());

        // Adds 60 more wins late in the day and passes midnight, after which the same query gives
        // the prize of the final place.
        FinishTheDayFirst();
        Assert.Equal(2500, _tournament.GetCurrentPlacementPrizeAmount());

        // The prize of 2500 was not collected, yet a locked tournament reports 0.
        Restart(TimeSpan.Zero, levelIndex: 5);
        Assert.False(_tournament.IsStarted);
        Assert.Equal(0, _tournament.GetCurrentPlacementPrizeAmount());
    }

    [Fact]
    public void The_start_time_is_the_periods_start_and_the_duration_runs_to_now_or_to_an_earlier_end()
    {
        // The period starts at noon of the day before, so at 15:30 it has been running for 27
        // hours 30 minutes.
        PlayUntil(15, 30);
        var start = _tournament.GetStartTime();
        Assert.Equal(TournamentManager.PeriodOf(Now).Start, start);
        Assert.True(start <= Now);
        // An end two hours ahead is cut back to the present, so the duration is the time passed so
        // far.
        Assert.Equal(Now - start, _tournament.GetDuration(start, Now.AddHours(2)));
        // An end already past is used as it is, which gives exactly one hour. Equal start and end
        // give zero.
        Assert.Equal(TimeSpan.FromHours(1), _tournament.GetDuration(start, start.AddHours(1)));
        Assert.Equal(TimeSpan.Zero, _tournament.GetDuration(Now, Now));
    }

    [Fact]
    public void Taking_the_progression_rewards_moves_a_full_bar_on_without_marking_the_claim()
    {
        // This reference stays valid through the test because no Restart replaces the manager.
        var data = _tournament.TournamentData;
        // A bar that is not full shows its gift and stays where it is.
        Win(1);
        Assert.Equal([(EntityType.CoinsUSA, 100)], _tournament.GetProgressionRewards().Select(e => (e.Id, e.Count)));
        Assert.Equal((0, 1), (data.PlayerProgressBarStage, data.PlayerProgressBarCups));

        Win(2);
        // Read first and compared as a difference, so the check does not depend on how many resets
        // came before.
        int resets = data.PlayerProgressBarResetCount;
        // The call returns the full bar's gift and moves the bar on in one step, so asking twice
        // does not give the same answer in general.
        Assert.Equal([(EntityType.CoinsUSA, 100)], _tournament.GetProgressionRewards().Select(e => (e.Id, e.Count)));
        // The stage goes from 0 to 1, the bar empties and the reset count grows by one. The claim
        // flag stays false, which callers of this method must keep in mind.
        Assert.Equal((1, 0, resets + 1, false, false),
            (data.PlayerProgressBarStage, data.PlayerProgressBarCups, data.PlayerProgressBarResetCount, data.HaveProgressionPrizes, data.ProgressRewardsClaimedThisPeriod));

        // The last gift, once full, wraps to the first.
        data.PlayerProgressBarStage = 4;
        data.HaveProgressionPrizes = true;
        Assert.Equal([(EntityType.IngameServeAll, 1)], _tournament.GetProgressionRewards().Select(e => (e.Id, e.Count)));
        Assert.Equal((0, false), (data.PlayerProgressBarStage, data.ProgressRewardsClaimedThisPeriod));
    }

    [Fact]
    public void A_gifts_prizes_of_one_type_come_back_as_one_entity()
    {
        var config = new TournamentInfo();
        // The two coin prizes, 40 and 60, must come back as one entity of 100, in the place of the
        // first of them and ahead of the gems.
        config.ProgressGifts[0].Prizes = [new() { Item = "Coins", Value = 40 }, new() { Item = "Gems", Value = 2 }, new() { Item = "Coins", Value = 60 }];
        // The configuration is kept both in the tournament data and in the factory, so both are
        // given the same object.
        _tournament.TournamentData.CachedTournamentConfig = config;
        Factory.SetCachedTournamentConfig(config);
        Assert.Equal([(EntityType.CoinsUSA, 100), (EntityType.Gems, 2)], _tournament.GetProgressionRewards().Select(e => (e.Id, e.Count)));
    }

    [Fact]
    public void Refreshing_the_config_cache_drops_a_stale_configuration_chooses_the_days_again_and_logs_each_gift()
    {
        // A prize of 7 for places 1 to 50 marks this configuration, so any answer of 7 shows that
        // it is still in use.
        var stale = new TournamentInfo { TournamentPrizes = new() { ["1-50"] = 7 } };
        var data = _tournament.TournamentData;
        data.CachedTournamentConfig = stale;
        Factory.SetCachedTournamentConfig(stale);
        // Makes sure the stale prizes are really in force before the refresh; otherwise the checks
        // below would prove nothing.
        Assert.Equal(7, _tournament.GetTournamentPrize(1));

        _tournament.RefreshTournamentConfigCache();
        var (start, end) = TournamentManager.PeriodOf(Now);
        Assert.NotSame(stale, data.CachedTournamentConfig);
        // Besides the configuration, the refresh writes the period's start and end and the time of
        // caching. That time can be compared exactly because the clock does not move in between.
        Assert.Equal((start, end, Now), (data.CurrentTournamentStartTime, data.CurrentTournamentEndTime, data.TournamentConfigCacheTime));
        // The manager and the factory must both answer from the new configuration, or the table
        // and the prizes would disagree.
        Assert.Equal(2500, _tournament.GetTournamentPrize(1));
        Assert.Equal(2500, Factory.GetTournamentPrize(1));
        // The expected gifts are read from a default configuration, and each needs a log line that
        // holds both its bar and its score.
        var gifts = new TournamentInfo().ProgressGifts;
        Assert.All(gifts, g => Assert.Contains(_log.Lines, l => l.Contains(g.GiftBar, StringComparison.Ordinal) && l.Contains("score " + g.Score, StringComparison.Ordinal)));
    }

    [Fact]
    public void The_placement_diagnostic_tells_place_prize_readiness_ranges_and_cached_period()
    {
        // With the day still running there is no final place, so the report shows place 0 and no
        // completed ranges, next to the prizes now on offer.
        _tournament.DEBUG_ShowPlacementPrizeInfo();
        var running = Assert.Single(_log.Lines, l => l.Contains("[Tournament] Place ", StringComparison.Ordinal));
        Assert.Contains("Place 0, prize 0, ready False", running);
        Assert.Contains("completed ranges: none", running);
        Assert.Contains("current ranges: 1=2500, 2=1000, 3=500", running);
        Assert.Contains(TournamentManager.PeriodOf(Now).Start.ToString("O"), running);

        FinishTheDayFirst();
        _tournament.DEBUG_ShowPlacementPrizeInfo();
        // The first report is still in the log, so the last matching line is the one written after
        // the day ended.
        var finished = _log.Lines.Last(l => l.Contains("[Tournament] Place ", StringComparison.Ordinal));
        Assert.Contains("Place 1, prize 2500, ready True", finished);
        // Only the range of the place reached is checked in the finished part: first place with
        // its 2500 coins.
        Assert.Contains("completed ranges: 1=2500", finished);
    }
}

/// <summary>The tournament window's own reward check and restart, on the booted game with the window open from the cups tab.</summary>
[Collection(RealWindowShots.kName)]
public sealed class TournamentWindowOperationsTests : IDisposable
{
    private readonly AppHarness _h = new();

    /// <summary>
    /// The level is raised once the lobby is up, because the user manager is reached through the
    /// booted application's context.
    /// </summary>
    public TournamentWindowOperationsTests()
    {
        _h.BootToLobbyOnPlatform();
        Get<UserManager>().SetLevelIndex(30);
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Works only after the boot, since the entry and its context are taken to exist.
    /// </summary>
    private T Get<T>() where T : class => _h.Entry!.Context!.Get<T>();

    private Velmora.UI.Windows.WindowManager Windows => Get<Velmora.UI.Windows.WindowManager>();

    /// <summary>
    /// Joins the names from the root down to the object, such as Root/Panel/Button, which is the
    /// form the tap helper takes.
    /// </summary>
    private static string PathOf(Velmora.Engine.Scenes.SceneObject obj) => obj.Parent == null ? obj.Name : PathOf(obj.Parent) + "/" + obj.Name;

    private TournamentWindowMediator OpenFromTheTab()
    {
        // Closes the topmost window until one is left, with half a second for each to go. The
        // limit of 20 rounds keeps a window that will not close from hanging the test.
        for (int i = 0; i < 20 && Windows.CountOpened > 1; i++)
        {
            Windows.Close(Windows.Stack.Last());
            _h.Advance(0.5);
        }
        var lobby = Assert.IsType<Velmora.Lobby.Window.LobbyWindowMediator>(Windows.GetWindowMediatorByWindowType(Velmora.UI.Windows.WindowPopUp.LobbyWindow));
        var tab = lobby.Navbar.View!.Get(Velmora.UI.Behaviours.NavbarInput.Tournament)!;
        _h.Host.TapObject(PathOf(tab.MainButton!.SceneObject));
        Assert.True(_h.StepUntil(() => Windows.IsOpen(Velmora.UI.Windows.WindowPopUp.TournamentWindow), 120), "the cups tab opened nothing");
        var window = Assert.IsType<TournamentWindowMediator>(Windows.GetWindowMediatorByWindowType(Velmora.UI.Windows.WindowPopUp.TournamentWindow));
        // An open window is not yet a filled one: the test waits for all 50 rows and for the
        // update to finish before the window is used.
        Assert.True(_h.StepUntil(() => window.View!.Rows.Count == 50 && !window.View.IsUpdating, 240), "the table was not filled");
        return window;
    }

    [Fact]
    public void A_forced_check_shows_a_gift_filled_since_the_last_check_at_once()
    {
        var tournament = Get<TournamentManager>();
        var window = OpenFromTheTab();
        Assert.False(window.Model!.HasProgressGiftsAvailable);
        // Cups won behind the open window, with no frame passing: only the forced check can see them.
        for (int i = 0; i < 3; i++) tournament.AddPlayerCup(1f).ToList();
        // The open window still shows its old state, as no frame has run since the cups were won.
        Assert.False(window.Model.HasProgressGiftsAvailable);
        window.ForceCheckRewards();
        Assert.True(window.Model.HasProgressGiftsAvailable);
        Assert.False(window.Model.HasPlacementRewardsAvailable);
    }

    [Fact]
    public void Restarting_after_the_claim_leaves_the_finished_day_and_shows_a_fresh_table()
    {
        var tournament = Get<TournamentManager>();
        var window = OpenFromTheTab();
        // Two cups are too few for the first gift but make the later return to 0 visible.
        for (int i = 0; i < 2; i++) tournament.AddPlayerCup(1f).ToList();
        // The last update two days back: the next look at the day finds it finished.
        tournament.TournamentData.LastUpdatedTime = tournament.TournamentData.LastUpdatedTime.AddDays(-2);
        tournament.TryToActualizeModel();
        Assert.True(tournament.HasCompletedTournament());
        Assert.True(tournament.TournamentData.CupsEarningBlocked);
        // Kept to show that the restart gives the window a new model instead of changing the old
        // one.
        var before = window.Model;

        window.ResetTournamentAfterClaiming();
        Assert.False(tournament.HasCompletedTournament());
        Assert.False(tournament.TournamentData.CupsEarningBlocked);
        Assert.Equal(0f, tournament.TournamentData.PlayerCups);
        Assert.NotSame(before, window.Model);
        Assert.Equal(50, window.Model!.PlaceItemsModel.Count);
        var player = window.Model.PlaceItemsModel.Single(r => r.IsPlayer);
        // With no cups the player is last again, behind all 49 opponents.
        Assert.Equal((50, 0f), (player.Place, player.Cups));
        Assert.Equal((false, false), (window.Model.HasPlacementRewardsAvailable, window.Model.HasProgressGiftsAvailable));
        // A cup is accepted again, so the block set when the day ended is really lifted.
        Assert.Single(tournament.AddPlayerCup(1f).ToList());
    }
}
