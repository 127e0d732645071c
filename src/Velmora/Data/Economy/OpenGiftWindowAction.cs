using Velmora.Core.Actions;
using Velmora.Core.Contracts;

namespace Velmora.Data.Economy;

/// <summary>
/// Shows a list of rewards in the collect popup and grants them once it closes. The rewards are
/// pending from construction, so a game stopped while the popup is open grants them at the next start.
/// </summary>
public sealed class OpenGiftWindowAction : ActionBase
{
    public const string kWindow = "RewardsCollectPopup";
    public const string kDefaultScreen = "Default";

    private readonly StorageManager _storage;
    private readonly IWindowService _windows;
    private readonly List<Entity> _entities;
    private readonly ActionBase _flyAction;
    private bool _waiting;

    public OpenGiftWindowAction(StorageManager storage, IWindowService windows, IEnumerable<Entity> entities,
        ActionBase? flyAction, bool isSimultaneously, string screenType = kDefaultScreen)
    {
        _storage = storage;
        _windows = windows;
        _entities = entities.ToList();
        _flyAction = flyAction ?? storage.DefaultFlyStep?.Invoke(_entities, isSimultaneously) ?? new GrantEntitiesAction(storage, _entities);
        IsSimultaneously = isSimultaneously;
        ScreenType = screenType;
        storage.BeginTransaction(_entities);
    }

    public IReadOnlyList<Entity> Entities => _entities;

    public bool IsSimultaneously { get; }

    public string ScreenType { get; }

    protected override bool Do()
    {
        _waiting = true;
        _windows.WINDOW_POPUP_CLOSE += OnPopupClosed;
        _windows.Open(new RewardsCollectArgs(_entities, ScreenType));
        // A popup that could not open never closes; the rewards must not wait on it.
        if (_waiting && !_windows.IsOpen(kWindow)) OnPopupClosed(kWindow);
        return false;
    }

    private void OnPopupClosed(string window)
    {
        if (window != kWindow || IsComplete) return;
        _waiting = false;
        _windows.WINDOW_POPUP_CLOSE -= OnPopupClosed;
        _storage.RevertTransaction(_entities);
        AddAction(_flyAction);
        Complete(true);
    }

    public override void Dispose()
    {
        _windows.WINDOW_POPUP_CLOSE -= OnPopupClosed;
    }

    /// <summary>The fly step used when neither the caller nor the screen gives one: grants the rewards at once.</summary>
    private sealed class GrantEntitiesAction(StorageManager storage, IReadOnlyList<Entity> entities) : ActionBase
    {
        protected override bool Do()
        {
            storage.ImmediateAddEntities(entities);
            return true;
        }
    }
}
