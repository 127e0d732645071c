namespace Velmora.Debug.Console;

/// <summary>
/// What the console needs from the composed game: where logs go, who uploads them, its commands and
/// what to mask; for its page labels the online or offline mode, the player's level, the game clock and the language.
/// </summary>
public sealed record DebugConsoleOptions(
    string LogsFolder,
    string Device,
    string Version,
    ConsoleCommands Commands,
    LogUploader Uploader,
    Func<int?> LevelSeed,
    Func<IEnumerable<string?>> Secrets,
    Func<string>? ModeLabel = null,
    Func<int>? LevelIndex = null,
    Velmora.Core.Timing.GameClock? Clock = null,
    Func<string>? Language = null,
    Velmora.Engine.Storage.IPreferences? Preferences = null,
    Func<Velmora.Content.Localization.LocalizationManager?>? Localization = null,
    Action<string>? StartReplay = null,
    Velmora.UI.Loading.LoadingManager? Loading = null,
    Velmora.Data.Save.IApplicationEvents? ApplicationEvents = null,
    Func<ConsoleLogSender>? LogSender = null);
