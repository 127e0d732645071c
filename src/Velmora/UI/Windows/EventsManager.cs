using Velmora.Core;
using Velmora.Core.Injection;
using Velmora.Data;
using Velmora.Data.Save;

namespace Velmora.UI.Windows;

/// <summary>Pending window events (a window owed to the player), kept in the save record until the window opens.</summary>
public sealed class EventsManager : Manager
{
    [Inject] private DataManager _dataManager = null!;

    private HashSet<int> _events = new();

    public override void Initialize(GameConfig gameConfig)
    {
        base.Initialize(gameConfig);
        _events = _dataManager.Load<HashSet<int>>(DataType.WindowEvents);
    }

    public override void Dispose() { }

    public bool HasEvent(WindowPopUp window) => _events.Contains((int)window);

    public void AddEvent(WindowPopUp window)
    {
        if (!_events.Add((int)window)) return;
        Log.Info(Channel.LiveOps, "Add event " + window);
        _dataManager.Save(DataType.WindowEvents, _events);
    }

    /// <summary>Consumes the window's pending event and writes the record either way; true when there was one.</summary>
    public bool CollectEvent(WindowPopUp window)
    {
        bool removed = _events.Remove((int)window);
        _dataManager.Save(DataType.WindowEvents, _events);
        return removed;
    }
}
