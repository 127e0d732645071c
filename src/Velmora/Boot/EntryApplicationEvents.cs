using Velmora.Data.Save;

namespace Velmora.Boot;

/// <summary>The entry object's pause and quit events, as the save manager listens to them.</summary>
public sealed class EntryApplicationEvents(GameStartBehaviour entry) : IApplicationEvents
{
    public event Action<bool>? APPLICATION_PAUSED
    {
        add => entry.APPLICATION_PAUSED += value;
        remove => entry.APPLICATION_PAUSED -= value;
    }

    public event Action? APPLICATION_QUITED
    {
        add => entry.APPLICATION_QUITED += value;
        remove => entry.APPLICATION_QUITED -= value;
    }
}
