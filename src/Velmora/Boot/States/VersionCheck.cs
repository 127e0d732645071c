using System.Reflection;

namespace Velmora.Boot.States;

/// <summary>Compares the app's version with the latest published one.</summary>
public static class VersionCheck
{
    /// <summary>The running app's version (the entry assembly's).</summary>
    public static string AppVersion() =>
        (Assembly.GetEntryAssembly() ?? typeof(VersionCheck).Assembly).GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>Lower app version: Force or NotForce; otherwise UpToDate. No published version means up to date.</summary>
    public static GameUpdateType Check(string appVersion, string? latestVersion, bool forceUpdate)
    {
        if (string.IsNullOrWhiteSpace(latestVersion)) return GameUpdateType.UpToDate;
        var app = Version.Parse(appVersion.Trim());
        var latest = Version.Parse(latestVersion.Trim());
        if (app.CompareTo(latest) >= 0) return GameUpdateType.UpToDate;
        return forceUpdate ? GameUpdateType.Force : GameUpdateType.NotForce;
    }
}
