namespace Velmora.Data.Save;

/// <summary>
/// What the save needs of the central timer: unscaled seconds since start and the post-tick
/// callback. Tests drive it by hand, so debounce and backup intervals never wait on the wall clock.
/// </summary>
public interface ISaveTicker
{
    float RealtimeSinceStartup { get; }

    event Action? POST_TICK;
}
