/*
 * Checks that the current CPM comes from the saved first-ad record when there is one, is saved
 * once an ad has loaded, and counts as zero when the fallback level is finished without either.
 */
using Velmora.Data.Save;
using Velmora.Store.Ads;

namespace Velmora.Tests.Store;

public sealed class CpmSegmentTests
{
    private static CpmSegmentManager Segment(StoreFixture f)
    {
        var segment = f.Inject(new CpmSegmentManager());
        segment.Initialize(f.Config);
        return segment;
    }

    [Fact]
    public void Finishing_the_fallback_level_before_any_ad_loaded_counts_as_cpm_zero_until_an_interstitial_loads()
    {
        using var f = new StoreFixture();
        using var segment = Segment(f);
        // One level past the fallback level means that level is finished. The zero is only an
        // answer: no record is saved for it.
        f.ReachLevel(CpmSegmentManager.kCpmFallbackLevel + 1);
        Assert.Equal(0, segment.CurrentCpm);
        Assert.False(f.Economy.Data.HasData(DataType.FirstAdCpm));

        Assert.True(StoreFixtureSteps.Until(f, () => f.Economy.Data.HasData(DataType.FirstAdCpm)), "no interstitial loaded");

        double saved = f.Economy.Data.Load<FirstAdCpmModel>(DataType.FirstAdCpm).CpmValue;
        Assert.True(saved > 0);
        Assert.Equal(saved, segment.CurrentCpm);
    }

    [Fact]
    public void A_saved_first_cpm_is_read_back_at_the_next_start()
    {
        using var f = new StoreFixture();
        f.Economy.Data.Save(DataType.FirstAdCpm, new FirstAdCpmModel { CpmValue = 7.5, Level = 3 });
        f.ReachLevel(10);

        // The record is saved before the manager exists, as it would be at a later start.
        using var segment = Segment(f);

        Assert.Equal(7.5, segment.CurrentCpm);
    }
}
