namespace Velmora.Core;

/// <summary>A model others can watch for changes.</summary>
public interface IObservable
{
    void SetChanged();
    void AddObserver(IObserver observer);
    void RemoveObserver(IObserver observer);
}
