namespace Velmora.Data.Save;

/// <summary>The entry object's pause and quit notices, as the save sees them.</summary>
public interface IApplicationEvents
{
    event Action<bool>? APPLICATION_PAUSED;

    event Action? APPLICATION_QUITED;
}
