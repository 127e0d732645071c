using System.Collections;
using Velmora.Core.Contracts;
using Velmora.Core.Injection;

namespace Velmora.Core.Tasks;

/// <summary>Runs routines as tasks on the game host and keeps them until they end.</summary>
public sealed class TaskScheduler : IDisposable
{
    [Inject] private IGameHost _gameHost = null!;
    private readonly List<ITask> _tasks = new();

    public IReadOnlyList<ITask> Tasks => _tasks;

    public ITask Execute(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var task = new Task(_gameHost.StartRoutine, routine);
        // Kept before subscribing: a task that already ended removes itself at once.
        _tasks.Add(task);
        task.COMPLETED += OnCompleted;
        return task;
    }

    public void Dispose()
    {
        foreach (var task in _tasks.ToArray())
        {
            task.COMPLETED -= OnCompleted;
            task.Abort();
        }
        _tasks.Clear();
    }

    private void OnCompleted(ITask task, bool isSuccess) => _tasks.Remove(task);
}
