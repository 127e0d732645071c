namespace Velmora.Debug.Console;

/// <summary>What the console needs from the composed game: where logs go, who uploads them, its commands and what to mask.</summary>
public sealed record DebugConsoleOptions(
    string LogsFolder,
    string Device,
    string Version,
    ConsoleCommands Commands,
    LogUploader Uploader,
    Func<int?> LevelSeed,
    Func<IEnumerable<string?>> Secrets);
