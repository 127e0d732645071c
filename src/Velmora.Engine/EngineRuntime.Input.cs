using Velmora.Engine.Input;

namespace Velmora.Engine;

public sealed partial class EngineRuntime
{
    /// <summary>The input system the host installed, or null when there is none.</summary>
    public InputSystem? Input => GetSystem<InputSystem>();
}
