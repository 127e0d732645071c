using Velmora.Core;
using Velmora.Core.Events;
using Velmora.Data;

namespace Velmora.Level.Play;

/// <summary>The request to start a level: popups fire it, the level start and restart managers listen.</summary>
public sealed class StartGameProvider : Manager
{
    private Action? _gameStart;

    /// <summary>Adding and removing exchange the handler list atomically, so any thread may subscribe.</summary>
    public event Action GAME_START
    {
        add
        {
            Action? current, next;
            do { current = _gameStart; next = (Action?)Delegate.Combine(current, value); }
            while (Interlocked.CompareExchange(ref _gameStart, next, current) != current);
        }
        remove
        {
            Action? current, next;
            do { current = _gameStart; next = (Action?)Delegate.Remove(current, value); }
            while (Interlocked.CompareExchange(ref _gameStart, next, current) != current);
        }
    }

    public void FireGameStart() => _gameStart.SafeInvoke();

    public override void Dispose() { }
}
