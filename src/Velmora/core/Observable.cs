namespace Velmora.Core;

/// <summary>Receives change notices of an observable model.</summary>
public interface IObserver
{
    void OnObjectChanged(Observable observable);
}

public interface IObservable
{
    void SetChanged();
    void AddObserver(IObserver observer);
    void RemoveObserver(IObserver observer);
}

/// <summary>
/// Base of models: a model calls <see cref="SetChanged"/> after changing its fields and every
/// observer is notified. Removing an observer empties its slot, so removal during a
/// notification is safe.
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
        int n = _observers.Count;
        for (int i = 0; i < n && i < _observers.Count; i++)
            _observers[i]?.OnObjectChanged(this);
    }

    public virtual void AddObserver(IObserver observer)
    {
        if (_observers.Contains(observer)) return;
        int free = _observers.IndexOf(null);
        if (free >= 0) _observers[free] = observer;
        else _observers.Add(observer);
        _count++;
        OnObserversChanged(_count);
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
}
