namespace Velmora.Core;

/// <summary>Receives change notices of an observable model.</summary>
public interface IObserver
{
    void OnObjectChanged(Observable observable);
}
