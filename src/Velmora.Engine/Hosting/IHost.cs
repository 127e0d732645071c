namespace Velmora.Engine.Hosting;

/// <summary>Owns a runtime and drives its frames, with or without a window.</summary>
public interface IHost : IDisposable
{
    EngineRuntime Runtime { get; }

    HostOptions Options { get; }

    /// <summary>Runs frames until the runtime asks to quit or the frame limit is reached.</summary>
    void Run();
}
