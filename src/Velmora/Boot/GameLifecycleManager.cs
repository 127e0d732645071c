/*
 * Relays one event without arguments: FireLevelStartEvent raises LEVEL_START for its current
 * subscribers, and no other state is kept.
 */
using Velmora.Core;
using Velmora.Core.Events;
using Velmora.Data;

namespace Velmora.Boot;

/// <summary>Announces that a level has started.</summary>
public sealed class GameLifecycleManager : Manager
{
    public event Action? LEVEL_START;

    public void FireLevelStartEvent() => LEVEL_START.SafeInvoke();

    public override void Dispose() { }
}
