namespace Velmora.Core;

/// <summary>
/// Base of models: a model calls <see cref="SetChanged"/> after changing its fields and every
/// observer is notified. Removing empties a slot, so changes during a notification are safe:
/// an observer added then waits for the next notice, one removed before its turn is skipped.
/// </summary>
public abstract class Observable : IObservable
{
    private readonly List<IObserver?> _observers = new();
    private int _count;

    public bool IsChanged { get; private set; }

    public int ObserverCount => _count;

    public virtual void SetChanged()
    {
        IsChanged = true;
        if (_count == 0) return;
        int start = _observers.Count;
        for (int i = 0; i < start && i < _observers.Count; i++)
            _observers[i]?.OnObjectChanged(this);
        Compact();
    }

    public virtual void AddObserver(IObserver observer)
    {
        int i = _observers.IndexOf(observer);
        if (i < 0)
        {
            _observers.Add(observer);
            _count++;
            OnObserversChanged(_count);
            return;
        }
        if (_count == 1) return;
        _observers[i] = null;
        _observers.Add(observer);
    }

    public virtual void RemoveObserver(IObserver observer)
    {
        int i = _observers.IndexOf(observer);
        if (i < 0) return;
        _observers[i] = null;
        _count--;
        OnObserversChanged(_count);
    }

    protected virtual void OnObserversChanged(int count) { }

    public void Commit() => IsChanged = false;

    public void SetChangedAndCommit()
    {
        SetChanged();
        IsChanged = false;
    }

    public void Clear()
    {
        _observers.Clear();
        _count = 0;
        OnObserversChanged(0);
    }

    private void Compact()
    {
        if (_count == _observers.Count) return;
        for (int i = _observers.Count - 1; i >= 0; i--)
            if (_observers[i] == null) _observers.RemoveAt(i);
    }
}
