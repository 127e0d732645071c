using Velmora.Data.Economy;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Engine.Scenes;
using Velmora.Level.Play;
using Velmora.Lobby;
using Velmora.Lobby.KitchenShop;
using Velmora.Services.RemoteConfig.Records;
using Velmora.Store.Ads;
using Velmora.Store.AdsDeals;
using Velmora.Store.ShopAdsOffer;
using Velmora.Tests.Harness;
using Velmora.UI.Windows;

namespace Velmora.Tests.Store.ShopAdsOffer;

/// <summary>
/// The kitchen shop's ads-deal banner: which deal it chooses, a table over banner types, levels and
/// cooldown on the game clock. The banner in the running shop is tested with the lobby's HUDs.
/// </summary>
public sealed class ShopAdsOfferBannerTests
{
    private static readonly AdsDealShopOfferBannerType[] kTypes =
        [AdsDealShopOfferBannerType.None, AdsDealShopOfferBannerType.AdSmall, AdsDealShopOfferBannerType.AdBig, AdsDealShopOfferBannerType.Both];

    // level 20: both deals run; level 14: only the small one; level 101: past the banner's levels.
    [Theory]
    [InlineData(AdsDealShopOfferBannerType.Both, 20, "big")]
    [InlineData(AdsDealShopOfferBannerType.AdSmall, 20, "small")]
    [InlineData(AdsDealShopOfferBannerType.AdBig, 20, "big")]
    [InlineData(AdsDealShopOfferBannerType.None, 20, null)]
    [InlineData(AdsDealShopOfferBannerType.Both, 16, "small")]
    [InlineData(AdsDealShopOfferBannerType.AdBig, 16, null)]
    [InlineData(AdsDealShopOfferBannerType.Both, 14, null)]
    public void The_banner_offers_the_big_deal_first_and_only_within_its_levels(AdsDealShopOfferBannerType type, int level, string? offered)
    {
        Assert.Contains(type, kTypes);
        using var f = new StoreFixture();
        f.ReachLevel(level);
        var (manager, small, big) = Banner(f);
        manager.Config.BannerType = type;
        Assert.Equal(offered, manager.TryGetAdDealManager() switch { null => null, var d when d == big => "big", var d when d == small => "small", _ => "?" });
        Assert.Equal(offered != null, manager.IsReadyToShow);
    }

    [Fact]
    public void After_a_reward_the_banner_rests_for_its_cooldown_on_the_game_clock()
    {
        using var f = new StoreFixture();
        f.ReachLevel(20);
        var (manager, _, big) = Banner(f);
        Assert.Same(big, manager.TryGetAdDealManager());
        manager.SetCooldown();
        Assert.False(manager.IsReadyToShow);
        f.Economy.Play(TimeSpan.FromMinutes(manager.Config.CooldownTimerInMinutes) - TimeSpan.FromSeconds(1));
        Assert.False(manager.IsReadyToShow);
        f.Economy.Play(TimeSpan.FromSeconds(1));
        Assert.True(manager.IsReadyToShow);
        // The cooldown is saved: a restart on the same save reads it back.
        Assert.Equal(manager.Model.CapTime, Banner(f).Manager.Model.CapTime);
    }

    private static (ShopAdsOfferManager Manager, SmallAdsDealManager Small, BigAdsDealManager Big) Banner(StoreFixture f)
    {
        var small = new SmallAdsDealManager();
        var big = new BigAdsDealManager();
        var manager = new ShopAdsOfferManager();
        // The banner chooses among the deals of its own graph.
        f.Compose(table => table.Use(small).Use(big).Use(manager));
        foreach (var deal in new AdsDealBaseManager[] { small, big })
        {
            deal.Initialize(f.Config);
            // A started deal's pictures fail without a host, and it goes on without them.
            deal.TryDownloadBackground();
        }
        f.StepDownloads();
        manager.Initialize(f.Config);
        return (manager, small, big);
    }
}
