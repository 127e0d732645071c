namespace Velmora.Engine.Diagnostics;

/// <summary>Kind of an engine log line, in the order the game's loggers number them.</summary>
public enum EngineLogKind
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
