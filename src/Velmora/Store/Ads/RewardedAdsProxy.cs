/*
 * Makes BaseAdsProxy work with the rewarded format; the constructor only forwards its three
 * arguments to that base.
 */
using Velmora.Core.Timing;
using Velmora.Engine.Platform.Ads;

namespace Velmora.Store.Ads;

/// <summary>The loader of rewarded ads.</summary>
public sealed class RewardedAdsProxy : BaseAdsProxy
{
    public RewardedAdsProxy(IAdMediation sdk, Timer timer, IEnumerable<string> keys) : base(sdk, timer, keys)
    {
    }

    protected override AdFormat Format => AdFormat.Rewarded;
}
