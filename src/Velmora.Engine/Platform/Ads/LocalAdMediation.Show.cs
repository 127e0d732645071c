/*
 * Shows a loaded ad and reports its outcome through the mediation events. Show uses up the entry
 * that Load stored, marks the unit as showing and posts the callback that publishes the overlay;
 * the overlay's answer leads to Finish, which lifts the mark.
 */
namespace Velmora.Engine.Platform.Ads;

public sealed partial class LocalAdMediation
{
    public void Show(AdFormat format, string adUnitId, string placement)
    {
        var key = (format, adUnitId);
        // Remove runs first, so a loaded ad is used up even when the display then fails.
        if (!_ready.Remove(key, out var loaded) || FailNextDisplay || _showing.Contains(key))
        {
            FailNextDisplay = false;
            var failed = new AdInfo(format, adUnitId, placement, kNetworkName, 0);
            _context.Callbacks.Post(() => DisplayFailed?.Invoke(format, adUnitId, failed));
            return;
        }

        var info = loaded with { Placement = placement };
        _showing.Add(key);
        _context.Callbacks.Post(() =>
        {
            Clicked?.Invoke(format, adUnitId, info);
            // Revenue is reported before the overlay is published, so an early close loses only
            // the reward.
            RevenuePaid?.Invoke(format, adUnitId, info);
            string title = format == AdFormat.Rewarded ? "Rewarded ad" : "Advertisement";
            _context.Overlays.Publish(OverlayKind.Ad, title, "A word from our sponsors (" + placement + ")",
                new[] { kCloseButton }, AdLengthSeconds, answer => Finish(format, adUnitId, info, answer));
        });
    }

    private void Finish(AdFormat format, string adUnitId, AdInfo info, OverlayAnswer answer)
    {
        _showing.Remove((format, adUnitId));
        // Running to the end is what a time-out means here; an early close forfeits the reward.
        if (format == AdFormat.Rewarded && answer.TimedOut) RewardReceived?.Invoke(adUnitId, info);
        // Raised after any reward, so a listener can treat it as the end of the show.
        Hidden?.Invoke(format, adUnitId, info);
    }
}
