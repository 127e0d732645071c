using Velmora.Core.Contracts;
using Velmora.Data.Save;
using Velmora.Engine.Platform;

namespace Velmora.Boot;

/// <summary>
/// Tells the player in the window that the progress cannot be saved (a full disk, a folder that refuses
/// writes): a toast of the overlay layer, once when the writes start failing and again only after one has
/// succeeded, so the retries do not repeat it. Headless runs have no platform; the data manager's log line
/// of the failed write is all they get.
/// </summary>
public static class SaveFailureNotice
{
    public const string kTitleKey = "save_failed_title";
    public const string kTextKey = "save_failed_info";
    public const double kSeconds = 6;

    public static DataManager Attach(DataManager data, LocalPlatform? platform, ILocalizationSource localization)
    {
        if (platform != null)
            data.SAVE_FAILED += () => platform.Context.Overlays.Publish(OverlayKind.Toast, localization.Get(kTitleKey), localization.Get(kTextKey), [], kSeconds, null);
        return data;
    }
}
