using System.Collections;

namespace Velmora.Core.Routines;

/// <summary>
/// A frame-stepped routine: an enumerator whose yields ask to wait (null for the next frame,
/// <see cref="WaitForSeconds"/>, <see cref="WaitUntil"/>, another routine or enumerator, a task).
/// A yielded enumerator runs nested, starting at once.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private object? _wait;
    private double _waitUntilTime;

    internal Routine(IRoutineHost host, IEnumerator body)
    {
        Host = host;
        _stack.Push(body);
    }

    public IRoutineHost Host { get; }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    /// <summary>Runs steps until the routine asks to wait or ends.</summary>
    internal void Advance(double now)
    {
        if (!IsRunning) return;
        if (!Host.IsRoutineHostAlive) { IsRunning = false; return; }
        if (!IsWaitOver(now)) return;
        _wait = null;
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            if (!top.MoveNext())
            {
                _stack.Pop();
                continue;
            }
            if (!IsRunning) return;
            var yielded = top.Current;
            switch (yielded)
            {
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case WaitForSeconds w:
                    _wait = w;
                    _waitUntilTime = now + w.Seconds;
                    return;
                default:
                    _wait = yielded;
                    if (yielded is WaitUntil u && u.Condition()) { _wait = null; continue; }
                    if (yielded is Routine r && !r.IsRunning) { _wait = null; continue; }
                    if (yielded is System.Threading.Tasks.Task t && t.IsCompleted) { _wait = null; continue; }
                    // null and unknown objects wait one frame.
                    _wait ??= kNextFrame;
                    return;
            }
        }
        IsRunning = false;
    }

    private static readonly object kNextFrame = new();

    private bool IsWaitOver(double now) => _wait switch
    {
        null => true,
        WaitForSeconds => now >= _waitUntilTime,
        WaitUntil u => u.Condition(),
        Routine r => !r.IsRunning,
        System.Threading.Tasks.Task t => t.IsCompleted,
        _ => true,
    };
}
