namespace Velmora.Core.Logging;

/// <summary>Which logger the facade uses.</summary>
public enum LoggerDebugType
{
    Engine = 0,
    SandboxThread = 1,
    ProductionThread = 2,
}
