using Velmora.Core;
using Velmora.Core.Events;

namespace Velmora.Data;

/// <summary>Announces that a level has started.</summary>
public sealed class GameLifecycleManager : Manager
{
    public event Action? LEVEL_START;

    public void FireLevelStartEvent() => LEVEL_START.SafeInvoke();

    public override void Dispose() { }
}
