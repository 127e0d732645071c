namespace Velmora.Core.Logging;

/// <summary>A flow's own logger, opened by <see cref="Log.Scope"/>; disposing it returns the flow to the logger it had.</summary>
public sealed class LoggerScope : IDisposable
{
    private readonly object _gate = new();

    internal LoggerScope(LoggerDebugType type, LoggerScope? parent)
    {
        Type = type;
        Parent = parent;
        Logger = Log.Create(type);
        Logger.UpdateChannels(Log.Channels);
    }

    public LoggerDebugType Type { get; private set; }

    public Logger Logger { get; private set; }

    internal LoggerScope? Parent { get; }

    /// <summary>Switches this scope to a fresh logger of another kind; the same kind keeps the logger.</summary>
    internal void Use(LoggerDebugType type)
    {
        lock (_gate)
        {
            if (type == Type) return;
            Type = type;
            Logger.Dispose();
            Logger = Log.Create(type);
            Logger.UpdateChannels(Log.Channels);
        }
    }

    public void Dispose()
    {
        Logger.Dispose();
        Log.EndScope(this);
    }
}
