/*
 * Checks when the rewarded offer for additional customers is available. A test prepares the player
 * through the fixture, builds the manager with Offer and reads IsAvailable; Watch plays a whole
 * rewarded ad in between. The manager learns of watched ads through the fixture, while level
 * starts are passed on by calling OnLevelStart.
 */
using Velmora.Data;
using Velmora.Data.Economy;
using Velmora.Data.Save;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.Ads;

namespace Velmora.Tests.Store;

public sealed class CustomersForAdsTests
{
    // A player past the offer's activation level in a second run; the offer's rules are its defaults.
    private static StoreFixture Player()
    {
        var f = new StoreFixture(economy: new Velmora.Tests.Data.Economy.EconomyFixture(t =>
            t.Levels.AddRange(Enumerable.Range(0, 40).Select(i => new LevelRow { Index = i }))));
        f.ReachLevel(new CustomersForAdsRemoteConfig().ActivationLevel);
        return f;
    }

    private static CustomersForAdsManager Offer(StoreFixture f)
    {
        var offer = f.Inject(new CustomersForAdsManager());
        offer.Initialize(f.Config);
        return offer;
    }

    private static void Watch(StoreFixture f, string placement)
    {
        Assert.True(StoreFixtureSteps.Until(f, () => f.Ads.IsVideoAvailable(placement)), "no " + placement + " ad loaded");
        f.Ads.TryToShowRewarded(placement);
        f.Advance(f.Network.AdLengthSeconds + 0.3);
    }

    [Theory]
    [InlineData("the first run", false)]
    [InlineData("a second run", true)]
    [InlineData("a second run with 10000 coins", true)]
    [InlineData("a second run with 10001 coins", false)]
    [InlineData("a second run after a purchase", false)]
    [InlineData("a second run one level too low", false)]
    public void The_offer_is_made_under_its_rules(string situation, bool available)
    {
        using var f = Player();
        // Starting the sessions once more makes this the second run. All cases but the first begin
        // with these words, so a refusal among them comes from the one thing added to the
        // situation.
        if (situation.StartsWith("a second run", StringComparison.Ordinal)) f.Sessions.Initialize();
        // Adds only the difference, so the balance is exactly 10000 whatever the player started
        // with; 10000 is still allowed and 10001 is not.
        if (situation.EndsWith("10000 coins", StringComparison.Ordinal)) f.Economy.Storage.AddCoins(EntityType.CoinsUSA, 10000 - f.Economy.Storage.GetCoins(EntityType.CoinsUSA), false);
        if (situation.EndsWith("10001 coins", StringComparison.Ordinal)) f.Economy.Storage.AddCoins(EntityType.CoinsUSA, 10001 - f.Economy.Storage.GetCoins(EntityType.CoinsUSA), false);
        if (situation.EndsWith("after a purchase", StringComparison.Ordinal)) f.Economy.Data.SaveInt(DataType.IsFirstPurchaseOccurred, 1);
        // The index counts from 0, so ActivationLevel - 2 is the level just below the activation
        // level.
        if (situation.EndsWith("one level too low", StringComparison.Ordinal)) f.Economy.User.SetLevelIndex(new CustomersForAdsRemoteConfig().ActivationLevel - 2);
        using var offer = Offer(f);

        Assert.Equal(available, offer.IsAvailable);
    }

    [Fact]
    public void Watched_offers_count_once_per_level_start_twice_a_day_five_minutes_apart()
    {
        using var f = Player();
        f.Sessions.Initialize();
        using var offer = Offer(f);
        var seen = new List<bool>();

        Watch(f, AdsManager.kMoreCoins);
        seen.Add(offer.IsAvailable);
        Watch(f, AdsManager.kAdditionalCustomers);
        seen.Add(offer.IsAvailable);
        // After this level start the offer is still closed by the five-minute wait, which the next
        // Play brings to its end.
        offer.OnLevelStart();
        seen.Add(offer.IsAvailable);
        f.Economy.Play(TimeSpan.FromMinutes(5));
        seen.Add(offer.IsAvailable);
        Watch(f, AdsManager.kAdditionalCustomers);
        offer.OnLevelStart();
        // Six minutes are longer than the wait, so the refusal now comes from the two offers
        // already used that day.
        f.Economy.Play(TimeSpan.FromMinutes(6));
        seen.Add(offer.IsAvailable);

        Assert.Equal(new[] { true, false, false, true, false }, seen);
        Assert.Equal(2, f.Economy.Data.Load<CustomersForAdsModel>(DataType.CustomersForAds).CountPerDay);
    }
}
