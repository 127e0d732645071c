namespace Velmora.Core.Logging;

/// <summary>Level of a line logged from a worker thread.</summary>
public enum LogLevel
{
    Info = 0,
    Warning = 1,
    Error = 2,
}
