using Velmora.Boot;
using Velmora.Data;
using Velmora.Data.Save;
using Velmora.Engine.Platform;
using Velmora.Engine.Platform.Consent;
using Velmora.Level.Play;
using Velmora.Store.AdsDeals;
using Velmora.Store.Deals.Purchase;
using Velmora.Tests.Harness;
using Velmora.UI.Input;
using Velmora.UI.Loading;

namespace Velmora.Tests.Boot;

/// <summary>
/// A first start whose remote values hold numbers the game cannot use: the start still reaches
/// the first level with touches free, and the deals keep their defaults and keep saving.
/// </summary>
public sealed class HostileRemoteConfigStartTests
{
    // A purchase deal whose record could not be written as JSON with the hours kept.
    private const string kPurchaseDeal = """ "qx_purchase_deal": {"pause_after_purchased_hours": 1e39} """;

    /// <param name="smallDeal">The small ads deal's remote value: hours no date can be moved by, in a deal the first level may start or not.</param>
    [Theory]
    [InlineData("""{"pause_after_timer_ended_hours": 1e39, "duration_hours": 1e39}""")]
    [InlineData("""{"min_activation_level": 1, "pause_after_timer_ended_hours": 1e39, "duration_hours": 1e39}""")]
    public void The_first_start_reaches_the_first_level_with_touches_unlocked_and_the_purchase_deal_slot_writes(string smallDeal)
    {
        using var h = new AppHarness();
        Directory.CreateDirectory(h.DataFolder);
        var settings = new PlatformSettings { ConsentFormRequired = true, RemoteConfigFile = Path.Combine(h.DataFolder, "remote-config.json") };
        File.WriteAllText(settings.RemoteConfigFile, "{\"qx_ads_deal_small\": " + smallDeal + "," + kPurchaseDeal + "}");
        using var platform = LocalPlatform.Create(h.Host.Runtime, h.DataFolder, settings);
        var clock = new ManualTimeProvider { UtcNow = new DateTimeOffset(2027, 2, 3, 10, 0, 0, TimeSpan.Zero) };
        h.Boot(e =>
        {
            e.Features = FeatureRegistration.CreateDefault();
            e.Table.DeviceClock = clock;
        }, platform);
        if (h.StepUntil(() => platform.Context.Overlays.Find(OverlayKind.Consent) != null, 600))
            platform.Context.Overlays.Press(LocalConsentForm.kAccept);

        Assert.True(h.StepUntilState<GamePlayState>(), "the first level did not start");
        var context = h.Entry!.Context!;
        var loading = context.Get<LoadingManager>();
        Assert.True(h.StepUntil(() => loading.ScreenState == LoadingScreenState.Game, 1200), "the first level's loading did not finish");
        Assert.False(loading.IsTouchLocked);
        Assert.False(context.Get<InputManager>().IsLocked(loading));

        var deal = context.Get<PurchaseDealManager>();
        Assert.True(h.StepUntil(() => deal.RemoteConfig != null), "the purchase deal did not read its record");
        deal.Save();
        var saved = context.Get<DataManager>().Load<PurchaseDealData>(DataType.PurchaseDeal, out bool exists);
        Assert.True(exists, "the purchase deal's slot holds nothing");
        Assert.Equal(48f, saved.PurchaseDealRemoteConfig?.PauseAfterPurchasedHours);

        var small = context.Get<SmallAdsDealManager>().RemoteConfig;
        Assert.NotNull(small);
        Assert.Equal((3f, 1f), (small.DurationHours, small.PauseAfterTimerEndedHours));
        Assert.DoesNotContain(h.Lines, l => l.Contains("failed and the start goes on", StringComparison.Ordinal)
            || l.Contains("Manager failed to initialize", StringComparison.Ordinal));
    }
}
