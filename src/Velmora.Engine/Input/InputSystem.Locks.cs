namespace Velmora.Engine.Input;

public sealed partial class InputSystem
{
    private readonly HashSet<object> _locks = new();

    /// <summary>Keys of the locks now held (the game keys them by the locking object's class).</summary>
    public IReadOnlyCollection<object> Locks => _locks;

    public bool IsLocked => _locks.Count > 0;

    /// <summary>Holds a lock under <paramref name="key"/>; UI events stay off while any lock is held. Returns false when already held.</summary>
    public bool Lock(object key) => _locks.Add(key);

    /// <summary>Releases the lock under <paramref name="key"/>; false when it was not held.</summary>
    public bool Unlock(object key) => _locks.Remove(key);

    public bool IsLockedBy(object key) => _locks.Contains(key);
}
