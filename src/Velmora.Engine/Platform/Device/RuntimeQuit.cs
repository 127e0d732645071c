namespace Velmora.Engine.Platform.Device;

/// <summary>Quits by asking the runtime's host to end its loop after the frame.</summary>
public sealed class RuntimeQuit : IApplicationQuit
{
    private readonly EngineRuntime _runtime;

    public RuntimeQuit(EngineRuntime runtime)
    {
        _runtime = runtime;
    }

    public void Quit() => _runtime.RequestQuit();
}
