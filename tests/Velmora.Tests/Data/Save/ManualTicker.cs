/*
 * Setting the clock raises no tick; a test must call Tick itself.
 */
using Velmora.Data.Save;

namespace Velmora.Tests.Data.Save;

public sealed class ManualTicker : ISaveTicker
{
    public float RealtimeSinceStartup { get; set; }

    public event Action? POST_TICK;

    public void Tick() => POST_TICK?.Invoke();
}
