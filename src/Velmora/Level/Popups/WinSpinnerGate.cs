using System.Globalization;
using Velmora.Core;
using Velmora.Data.Records;
using Velmora.Engine.Storage;

namespace Velmora.Level.Popups;

/// <summary>
/// Whether the win popup offers its coins spinner: a daily cap of spinner taps, a first level, a
/// first day since install, a pause after the last tap and a first run, each from the spinner's
/// settings. Watches are counted on the device's local clock.
/// </summary>
public static class WinSpinnerGate
{
    public const string kDailyWatchesKey = "Spinner_DailyWatches_{0:yyyy-MM-dd}";
    public const string kLastWatchTimeKey = "Spinner_LastWatchTime";
    public const string kFirstInstallDateKey = "FirstInstallDate";
    private const string kDateFormat = "yyyy-MM-dd";
    private const string kTimeFormat = "yyyy-MM-ddTHH:mm:ss";

    /// <param name="settings">The spinner's settings; none keeps the spinner locked.</param>
    /// <param name="levelIndex">The won level's index.</param>
    /// <param name="countSession">Runs before this one, where the game counts them.</param>
    /// <param name="now">The device's local time.</param>
    public static bool ShouldShow(WinSpinnerInfo? settings, int levelIndex, int? countSession, IPreferences? preferences, DateTime now)
    {
        if (settings == null || preferences == null)
        {
            Log.Info(Channel.Ads, "[Spinner] Ad configs not ready, spinner locked");
            return false;
        }
        Log.Info(Channel.Ads, Format("[Spinner] Using remote config - DailyLimit: {0}, ActivationLevel: {1}, DayActivation: {2}, TimeCap: {3}, ActivationSession: {4}",
            settings.DailyLimit, settings.ActivationLevel, settings.DayActivation, settings.TimeCap, settings.ActivationSession));
        Log.Info(Channel.Ads, Format("[Spinner] Remote config multipliers count: {0}", settings.Multipliers?.Length ?? 0));
        int watches = preferences.GetInt(DailyWatchesKey(now));
        if (settings.DailyLimit >= 1 && watches >= settings.DailyLimit)
            return Refuse(Format("[Spinner] Daily limit reached: {0}/{1}", watches, settings.DailyLimit));
        int levelNumber = levelIndex + 1;
        if (settings.ActivationLevel > 0 && levelNumber < settings.ActivationLevel)
            return Refuse(Format("[Spinner] Level too low: {0} < {1}", levelNumber, settings.ActivationLevel));
        if (settings.DayActivation > 0)
        {
            int day = GameDay(preferences, now);
            if (day < settings.DayActivation) return Refuse(Format("[Spinner] Day too early: {0} < {1}", day, settings.DayActivation));
        }
        if (settings.TimeCap > 0 && LastWatch(preferences) is { } last && (now - last).TotalMinutes < settings.TimeCap)
            return Refuse(Format("[Spinner] Time cap active: {0} minutes", settings.TimeCap));
        if (settings.ActivationSession >= 1)
        {
            int run = (countSession ?? 0) + 1;
            Log.Info(Channel.Ads, Format("Current session ={0}", run));
            if (run < settings.ActivationSession) return Refuse(Format("[Spinner] Session too early: {0} < {1}", run, settings.ActivationSession));
        }
        Log.Info(Channel.Ads, "[Spinner] All conditions met, showing spinner");
        return true;
    }

    /// <summary>Counts a spinner tap for today and remembers its time, saved at once.</summary>
    public static void CountWatch(IPreferences preferences, DateTime now)
    {
        string key = DailyWatchesKey(now);
        preferences.SetInt(key, preferences.GetInt(key) + 1);
        preferences.SetString(kLastWatchTimeKey, now.ToString(kTimeFormat, CultureInfo.InvariantCulture));
        preferences.Save();
    }

    public static string DailyWatchesKey(DateTime now) => string.Format(CultureInfo.InvariantCulture, kDailyWatchesKey, now);

    // Whole days from the first install's midnight; the first evaluation writes today, so the first day is day 0.
    private static int GameDay(IPreferences preferences, DateTime now)
    {
        if (!DateTime.TryParseExact(preferences.GetString(kFirstInstallDateKey), kDateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var first))
        {
            first = now.Date;
            preferences.SetString(kFirstInstallDateKey, first.ToString(kDateFormat, CultureInfo.InvariantCulture));
            preferences.Save();
        }
        return (int)(now - first).TotalDays;
    }

    private static DateTime? LastWatch(IPreferences preferences) =>
        DateTime.TryParseExact(preferences.GetString(kLastWatchTimeKey), kTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var last) ? last : null;

    private static bool Refuse(string line)
    {
        Log.Info(Channel.Ads, line);
        return false;
    }

    private static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
