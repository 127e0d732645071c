using Velmora.Core.Actions;
using Velmora.Core.Injection;
using Velmora.UI.Input;

namespace Velmora.Lobby.Maps.Actions;

/// <summary>
/// Locks or unlocks touches for the map's chest sequence. Every instance holds the lock under the
/// same owner, so any unlocking step releases what any locking step took.
/// </summary>
public sealed class LockUIAction : ActionBase
{
    [Inject] private InputManager _inputManager = null!;

    private readonly bool _isLocked;

    public LockUIAction(bool isLocked) => _isLocked = isLocked;

    public bool IsLocked => _isLocked;

    protected override bool Do()
    {
        if (_isLocked) _inputManager.LockTouches(this);
        else _inputManager.UnlockTouches(this);
        return true;
    }
}
