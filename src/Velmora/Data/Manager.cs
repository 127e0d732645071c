using Velmora.Core.Threading;

namespace Velmora.Data;

/// <summary>
/// Base of the long-lived services: injected once per composition, initialized once with the
/// game configuration before the lobby or the first level, disposed at a reload.
/// </summary>
public abstract class Manager : IDisposable
{
    private bool _isInitialized;

    public virtual bool IsInitialized
    {
        get => _isInitialized;
        set => _isInitialized = value;
    }

    public virtual bool IsSyncInitialization => true;

    public virtual void Initialize(GameConfig gameConfig) => IsInitialized = true;

    /// <summary>Returns to the main thread first, then initializes; a failure faults the task.</summary>
    public virtual async Task InitializeAsync(GameConfig gameConfig)
    {
        await MainThread.SwitchToMainThreadAsync();
        Initialize(gameConfig);
    }

    public abstract void Dispose();
}
