namespace Velmora.Data.Config;

/// <summary>
/// The outcome of parsing one file on a worker: the parameter table (kept even when a later range
/// failed), the finished tables (only when every range was read) and the error, if any.
/// </summary>
public sealed class ParsedConfig(RemoteConfig kind)
{
    public RemoteConfig Kind { get; } = kind;

    public Dictionary<GameParam, string>? Params { get; set; }

    public IConfigTables? Tables { get; set; }

    public Exception? Error { get; set; }

    public bool Succeeded => Error == null && Tables != null;
}
