/*
 * Prints interstitial ad settings and state to the debug log channel, and can trigger a remote
 * configuration refresh. The instance commands fetch the game context anew on each call through
 * one delegate, then take from it the service they need. A failed lookup is logged inside the
 * private helpers, so a command that gets null back just returns. The sample record needs no
 * context and can be logged from a static call. Nothing is returned to the caller except the
 * refresh's task; results and handled failures go to the log.
 */
using System.Globalization;
using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Services.RemoteConfig;
using Velmora.Store.Ads;

namespace Velmora.Debug.Console;

/// <summary>
/// The console's interstitial ad commands: the rules the remote configuration holds, a sample of
/// that record for the configuration console, a refresh, and what the ads manager would do now.
/// Every line goes to the log.
/// </summary>
public sealed class InterstitialAdDebugCommands
{
    /// <summary>The remote configuration key of the interstitial rules.</summary>
    public const string kKey = "qx_interstitial_ad";

    /// <summary>
    /// Asked on each command rather than once, so this object can be built before a context exists
    /// and follows a later change of context.
    /// </summary>
    private readonly Func<Context?> _context;

    public InterstitialAdDebugCommands(Func<Context?> context) => _context = context;

    public void GetInterstitialConfig()
    {
        // Null means the lookup has already logged its error, so nothing more is printed here.
        if (Remote() is not { } remote) return;
        try
        {
            var config = remote.GetInterstitialAdConfig();
            Info("=== Interstitial Ad Configuration from Firebase ===");
            Info("Name: " + config.Name);
            Info(F("DailyLimit: {0}", config.DailyLimit));
            // A null list prints as "[null] minutes" and an empty one as "[] minutes"; caps 5, 8
            // and 3 print as "[5, 8, 3] minutes". Each number is formatted with the invariant
            // culture before joining.
            Info("TimeCaps: [" + (config.TimeCaps == null ? "null" : string.Join(", ", config.TimeCaps.Select(c => c.ToString(CultureInfo.InvariantCulture)))) + "] minutes");
            Info(F("DefaultTimeCap: {0} minutes", config.DefaultTimeCap));
            Info(F("ActivationLevel: {0}", config.ActivationLevel));
            Info(F("ActivationDay: {0}", config.ActivationDay));
            Info(F("ActivationSession: {0}", config.ActivationSession));
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or System.Text.Json.JsonException)
        {
            // Only the three exception types in the filter end up here; another type passes on to
            // the caller. Lines printed before the failure stay in the log.
            Log.Error(Channel.Debug, "Failed to get interstitial config: " + e.Message);
        }
    }

    public static void LogSampleInterstitialConfig()
    {
        foreach (var line in SampleLines()) Info(line);
    }

    /// <summary>The sample record and what each field means, line by line.</summary>
    public static IReadOnlyList<string> SampleLines() =>
    [
        "=== Sample Interstitial Ad Configuration for Firebase Console ===",
        "Key: " + kKey,
        "Value (JSON):",
        "{",
        "  \"Name\": \"interstitial\",",
        "  \"DailyLimit\": 20,",
        "  \"TimeCaps\": [5, 8, 3, 3, 6],",
        "  \"DefaultTimeCap\": 10,",
        "  \"ActivationLevel\": 20,",
        "  \"ActivationDay\": 0,",
        "  \"ActivationSession\": 0",
        "}",
        "",
        "=== Field Descriptions ===",
        "Name: Ad placement name (should be 'interstitial')",
        "DailyLimit: Maximum number of interstitial ads per day",
        "TimeCaps: Per-session ordered time caps (minutes). TimeCaps[N] = wait before (N+2)th ad this session.",
        "DefaultTimeCap: Fallback time cap (minutes) once all TimeCaps entries are exhausted.",
        "ActivationLevel: Minimum player level required to show interstitial ads",
        "ActivationDay: Days since first game start required to show ads (0 = no restriction)",
        "ActivationSession: Minimum session count required to show ads (0 = no restriction)",
    ];

    /// <summary>
    /// The caught failures are logged and the task still completes normally, so a caller cannot
    /// tell success from failure by awaiting it.
    /// </summary>
    public async Task RefreshInterstitialConfig()
    {
        Info("Refreshing Firebase Remote Config...");
        if (Remote() is not { } remote) return;
        try
        {
            // Awaited inside the try so that a failure during the refresh reaches the catch, and
            // the success lines appear only once it has finished.
            await remote.ForceRefreshRemoteConfig();
            Info("Firebase Remote Config refreshed. Interstitial settings will be updated on next game restart.");
            Info("Note: To see changes immediately, you may need to restart the game or reload the scene.");
        }
        catch (Exception e) when (e is InvalidOperationException or System.Net.Http.HttpRequestException or TimeoutException)
        {
            Log.Error(Channel.Debug, "Failed to refresh config: " + e.Message);
        }
    }

    public void ShowInterstitialStatus()
    {
        Info("=== Interstitial Ad Status ===");
        if (Found() is not { } context) return;
        // The ads manager and the configuration row are looked up independently: if one is absent
        // its lines are left out without an error, and the other is still printed.
        if (context.TryGet<AdsManager>() is { } ads)
        {
            Info("IsInterstitialAvailableToShow: " + ads.IsInterstitalAvailableToShow);
            Info("AdsEnabled: " + ads.AdsEnabled);
        }
        // The rules the ads manager registered for its interstitial placement come from this row.
        if (context.TryGet<GameConfig>()?.InterstitialInfo is { } rule)
        {
            // These values come from the game configuration in the context, not from the remote
            // record that GetInterstitialConfig prints, so the two outputs can differ.
            Info("Current Interstitial Settings:");
            Info(F("  DailyLimit: {0}", rule.DailyLimit));
            Info(F("  TimeCap: {0} minutes", rule.TimeCap));
            Info(F("  ActivationLevel: {0}", rule.ActivationLevel));
            Info(F("  LimitPerLevel: {0}", rule.LimitPerLevel));
            Info(F("  DayActivation: {0}", rule.DayActivation));
        }
    }

    /// <summary>
    /// Without a context, Found has logged the error and this returns null without a second one;
    /// with a context but no manager, the error is logged here.
    /// </summary>
    private RemoteConfigManager? Remote()
    {
        if (Found() is not { } context) return null;
        var remote = context.TryGet<RemoteConfigManager>();
        if (remote == null) Log.Error(Channel.Debug, "GameStartBehaviour or Context not found");
        return remote;
    }

    private Context? Found()
    {
        var context = _context();
        if (context == null) Log.Error(Channel.Debug, "GameStartBehaviour or Context not found");
        return context;
    }

    private static void Info(string line) => Log.Info(Channel.Debug, line);

    /// <summary>
    /// The invariant culture keeps numbers the same on every device; the format takes a single
    /// value, so "DailyLimit: {0}" with 20 gives "DailyLimit: 20".
    /// </summary>
    private static string F(string format, object value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
