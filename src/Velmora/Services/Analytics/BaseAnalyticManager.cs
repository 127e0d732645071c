using Velmora.Engine.Platform.Analytics;

namespace Velmora.Services.Analytics;

/// <summary>
/// One analytics back-end behind the facade. Each catches its own failures and accepts calls even
/// when its initialization failed or is still running (it then skips them).
/// </summary>
public abstract class BaseAnalyticManager : IDisposable
{
    public abstract Task InitializeAsync(CancellationToken cancellationToken);

    public abstract void Dispose();

    public abstract void LogEvent(string message);

    public abstract void LogEvent(string message, (string Key, string Value)[] parameters);

    public abstract void LogEvent<T>(string message, (string Key, T Value)[] parameters);

    public abstract void LogLevelProgressionEvent(ProgressionStatus status, int levelNumber);

    public abstract void SetUserProperty(string key, string value);
}
