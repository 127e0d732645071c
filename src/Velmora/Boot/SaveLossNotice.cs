using Velmora.Data.Save;
using Velmora.Engine.Platform;

namespace Velmora.Boot;

/// <summary>
/// Tells the player in the window when the saved progress could not be read: a modal platform
/// dialog that says so and where the damaged copies were kept. Headless runs have no platform;
/// the data manager's log line is all they get.
/// </summary>
public static class SaveLossNotice
{
    public const string kTitle = "Saved progress could not be read";
    public const string kButton = "OK";

    public static DataManager Attach(DataManager data, LocalPlatform? platform)
    {
        if (platform != null)
            data.RECORD_UNREADABLE += notice => platform.Dialogs.Show(kTitle, notice, [kButton], _ => { });
        return data;
    }
}
