using Velmora.Core;

namespace Velmora.Tests.Harness;

/// <summary>Calls back on every notification of the observed model.</summary>
internal sealed class CountingObserver(Action onChange) : IObserver
{
    public void OnObjectChanged(Observable observable) => onChange();
}
