/*
 * Fixes the ad format to interstitial for BaseAdsProxy, which receives the mediation SDK, timer
 * and ad keys unchanged.
 */
using Velmora.Core.Timing;
using Velmora.Engine.Platform.Ads;

namespace Velmora.Store.Ads;

/// <summary>The loader of interstitial ads.</summary>
public sealed class IntersititialAdsProxy : BaseAdsProxy
{
    public IntersititialAdsProxy(IAdMediation sdk, Timer timer, IEnumerable<string> keys) : base(sdk, timer, keys)
    {
    }

    protected override AdFormat Format => AdFormat.Interstitial;
}
