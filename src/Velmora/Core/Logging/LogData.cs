using Velmora.Engine.Diagnostics;

namespace Velmora.Core.Logging;

/// <summary>One entry of a logger's ring.</summary>
public readonly record struct LogData(EngineLogKind LogType, Enum? Channel, DateTime Time, object? Data);
