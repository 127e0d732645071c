namespace Velmora.Engine.Input;

/// <summary>Where the input system reads the device from: the window, or a script in tests and bots.</summary>
public interface IInputSource
{
    /// <summary>Called once at the start of each frame.</summary>
    InputSnapshot Poll(EngineRuntime runtime);
}
