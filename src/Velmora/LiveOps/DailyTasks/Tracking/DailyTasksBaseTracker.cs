namespace Velmora.LiveOps.DailyTasks.Tracking;

/// <summary>Listens to one game event and reports how much progress it makes; the task it is attached to adds that amount.</summary>
public abstract class DailyTasksBaseTracker : IDisposable
{
    public event Action<int>? OnProgressChanged;

    public virtual void Dispose() { }

    public abstract void StartTracking();

    /// <summary>Undoes exactly what <see cref="StartTracking"/> subscribed.</summary>
    public abstract void StopTracking();

    public virtual void FireProgressChanged(int value) => OnProgressChanged?.Invoke(value);
}
