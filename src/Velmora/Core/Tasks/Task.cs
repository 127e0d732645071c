using System.Collections;
using Velmora.Core.Routines;

namespace Velmora.Core.Tasks;

/// <summary>
/// Runs a routine through the given starter (a component's or the game host's) and reports its end. A routine that ends at its first step
/// ends inside the constructor; its result is kept, and a subscriber that comes later still
/// receives it, so nobody waits on a task that already finished.
/// </summary>
public sealed class Task : ITask
{
    private readonly IEnumerator _enumerator;
    private Action<ITask, bool>? _completed;
    private bool? _result;
    private Routine? _routine;

    public Task(Func<IEnumerator, Routine> startRoutine, IEnumerator routine)
    {
        _enumerator = routine;
        _routine = startRoutine(Wrapper());
    }

    public event Action<ITask, bool> COMPLETED
    {
        add
        {
            if (_result is { } done) value(this, done);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    public bool IsCompleted => _result.HasValue;

    public void Abort()
    {
        _routine?.Stop();
        _routine = null;
        Raise(false);
    }

    private IEnumerator Wrapper()
    {
        // One step here, then the routine itself runs nested from where it is: its first
        // two steps therefore share a frame.
        if (_enumerator.MoveNext()) yield return _enumerator;
        Raise(true);
    }

    private void Raise(bool success)
    {
        _result = success;
        var handlers = _completed;
        _completed = null;
        handlers?.Invoke(this, success);
    }
}
