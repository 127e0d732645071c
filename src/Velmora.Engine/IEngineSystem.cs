namespace Velmora.Engine;

/// <summary>
/// A subsystem ticked by the frame loop (input, tweens, animation, particles, audio).
/// Every hook is optional.
/// </summary>
public interface IEngineSystem
{
    /// <summary>Lower runs first within a phase.</summary>
    int Order => 0;

    /// <summary>Start of the frame, before fixed steps (input is polled here).</summary>
    void BeginFrame() { }

    /// <summary>After the frame updates, before late updates (tweens and animation advance here).</summary>
    void AfterUpdate() { }

    /// <summary>End of the frame, before drawing.</summary>
    void EndFrame() { }
}
