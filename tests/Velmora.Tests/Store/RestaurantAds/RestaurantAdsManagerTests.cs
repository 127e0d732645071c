/*
 * Checks the offer's timing and prize choice against a clock the test moves by hand, with no scene
 * or ad network. Start builds a manager from one config row, and Play advances the clock a second,
 * ticks the manager and notes whether the shared HUD model is active. The seconds it returns count
 * from 1 within that call, so a test with two Play calls has to add the first one's length.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Records;
using Velmora.Store.RestaurantAds;

namespace Velmora.Tests.Store.RestaurantAds;

public sealed class RestaurantAdsManagerTests : IDisposable
{
    private sealed class Chosen : ISelectedBoosterModel
    {
        public BoosterType UsedBoosters { get; set; }
    }

    // First offer 20 s in (plus the 1 s margin), up for 15 s; pauses 45/30 s then 60/45 s (watched/not watched).
    private static readonly RestaurantADSInfo kRow = new(RestaurantType.SteakHouse, 0, true, 20, [45, 60], [30, 45],
        [[new BoosterInfo(BoosterType.IngameFreezeTime, 0, 0, 1)], [new BoosterInfo(BoosterType.IngameServeAll, 0, 0, 2)],
         [new BoosterInfo(BoosterType.ThreeCustomer, 0, 3, 0)]], 2, 15);

    private readonly StoreFixture _f = new();
    private readonly Chosen _chosen = new();
    private readonly RestaurantAdsHudModel _model = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The ladder argument cuts the list of reward entities to that length, while the row keeps its
    /// three booster steps and two pauses.
    /// </summary>
    private RestaurantAdsManager Start(int losses, RestaurantADSInfo? row = null, int ladder = 3)
    {
        // The losses are put in the session before Initialize, so the manager starts with them in
        // place.
        _f.Sessions.CountLosesTheSameLevel = losses;
        var config = new GameConfig
        {
            RestaurantADSInfos = [row ?? kRow],
            RestaurantADSRewardInfos = [new RestaurantADSRewardInfo(DurationObjectiveType.Customers, MainGoalType.Coins, SecondaryGoalType.None,
                new List<Entity> { new(EntityType.IngameFreezeTime, 2), new(EntityType.IngameServeAll, 3), new(EntityType.ThreeCustomers, 5) }.Take(ladder).ToList(),
                [0.9f, 0.8f, 0.7f])],
        };
        var offer = new RestaurantAdsManager(_f.Economy.Clock, _f.Sessions, new BoosterManager(), _chosen);
        offer.Initialize(config, new LevelInfo { Type = RestaurantType.SteakHouse, MainGoal = MainGoalType.Coins, SecondaryGoal = SecondaryGoalType.None });
        return offer;
    }

    // The game clock moves on; nothing else needs to run for the offer.
    private void Pass(int seconds) => _f.Economy.Clock.Clock.TimeOffset += TimeSpan.FromSeconds(seconds);

    // Plays the level second by second, ticking the offer as the HUD does; answers the seconds the icon was up.
    private List<int> Play(RestaurantAdsManager offer, int seconds, Action<int>? each = null)
    {
        var up = new List<int>();
        for (int s = 1; s <= seconds; s++)
        {
            // The clock moves before the tick, so entry s describes the state after s full
            // seconds.
            Pass(1);
            offer.ProcessTick(_model);
            if (_model.IsActive) up.Add(s);
            each?.Invoke(s);
        }
        return up;
    }

    [Fact]
    public void Offers_follow_the_ladder_with_the_not_watched_pauses_between_them_and_end_after_the_last()
    {
        var offer = Start(losses: 2);
        var shown = new List<string>();
        bool was = false;
        Play(offer, 200, s =>
        {
            // Only the change from hidden to shown is noted, giving one line per offer and not one
            // per second.
            if (_model.IsActive && !was) shown.Add(s + " " + offer.GetCurrentPlacementId() + " " + _model.Value);
            was = _model.IsActive;
        });

        // Up after 21 s for 16 s; the next after a 30 s pause, the last after 45 s.
        Assert.Equal(new[] { "22 inrest_ingamefreezetime +1", "69 inrest_ingameserveall +2", "131 inrest_threecustomers +3" }, shown);
        // The icon is up in seconds 22 to 37 and down at 38. Thirty seconds on is 68, and the next
        // offer shows at 69. That one is down at 85, and 45 more seconds lead to 131.
        Assert.True(offer.IsEnded);
    }

    [Fact]
    public void A_tapped_offer_waits_the_watched_pause_and_a_second_tap_shows_no_second_ad()
    {
        var offer = Start(losses: 3);
        Play(offer, 22);
        Assert.True(_model.IsActive);
        Assert.True(offer.TryProcessPrizeClicked());
        Assert.False(offer.TryProcessPrizeClicked());

        // The watched pause runs from the tick that took the icon down, a second after the tap.
        var up = Play(offer, 60);
        // The icon goes down at second 23, the watched pause of 45 ends at 68 and the offer shows
        // one later, at 69. The second Play restarts its count, so its first hit is 47 and 22 is
        // added back.
        Assert.Equal(23 + 45 + 1, 22 + up.First());
        Assert.Equal(1, offer.PrizeIndex);
    }

    /// <summary>
    /// The row asks for two losses, so 0 and 1 are the values below the limit; the other tests
    /// start at 2 or 3.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_player_who_lost_fewer_times_than_the_row_asks_never_sees_the_icon(int losses)
    {
        var offer = Start(losses);

        Assert.Empty(Play(offer, 120));
        Assert.True(offer.IsEnded);
    }

    [Fact]
    public void Paused_time_does_not_count_toward_the_first_offer()
    {
        var offer = Start(losses: 2);
        Play(offer, 10);
        // The clock jumps 60 seconds and the same 60 are reported as paused, so they cancel out.
        // Ten seconds were played before, and second 12 of the next run makes the usual 22.
        offer.PauseDuration = 60;
        Pass(60);

        var up = Play(offer, 30);
        Assert.Equal(12, up.First());
    }

    [Fact]
    public void A_booster_already_used_in_the_level_is_not_offered()
    {
        var offer = Start(losses: 2);
        // Set after Initialize, which shows that the used boosters are looked up when the offer
        // comes due and not just at the start.
        _chosen.UsedBoosters = BoosterType.IngameFreezeTime;

        // Second 22 is when this booster would otherwise have appeared.
        Assert.DoesNotContain(22, Play(offer, 40));
    }

    [Fact]
    public void With_a_ladder_as_long_as_the_pauses_the_offer_after_the_last_pause_finds_no_prize_and_the_icon_stays_hidden()
    {
        // Two prizes serve the offers at 22 and 69. The third, due at 131 after the second pause,
        // has none left.
        var offer = Start(losses: 2, ladder: 2);
        var up = Play(offer, 300);

        // Both counts are equal only if no active second lies at 131 or later.
        Assert.Equal(up.Count, up.Count(s => s < 131));
        Assert.True(offer.Data.NoBooster);
        Assert.True(offer.IsEnded);
    }
}
