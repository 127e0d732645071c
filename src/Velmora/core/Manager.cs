using Velmora.Data;

namespace Velmora.Core;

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

    public virtual Task InitializeAsync(GameConfig gameConfig)
    {
        try
        {
            Initialize(gameConfig);
            return Task.CompletedTask;
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
    }

    public abstract void Dispose();
}
