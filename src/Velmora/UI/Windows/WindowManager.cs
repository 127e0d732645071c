using Velmora.Core;
using Velmora.Core.Audio;
using Velmora.Core.Contracts;
using Velmora.Core.Events;
using Velmora.Core.Injection;
using Velmora.UI.GameViews;

namespace Velmora.UI.Windows;

/// <summary>
/// Opens windows and popups by identifier onto a stack, keeps the dim background behind the
/// top one, plays their sounds and tells the game when windows open, start closing and close,
/// and when the world may take input again. One mediator per identifier, reused for every opening.
/// </summary>
public sealed partial class WindowManager : IWindowService, IDisposable
{
    public const string kWindowPath = "Windows/{0}";
    public const string kPopupPath = "Popups/{0}";
    public const string kBackgroundPath = "Windows/Background";

    /// <summary>True: no window is open and the world may take input; false: a window is opening.</summary>
    public event Action<bool>? SET_INPUT;
    public event Action<WindowPopUp>? WINDOW_POPUP_OPEN;
    public event Action<WindowPopUp>? WINDOW_POPUP_CLOSE;
    public event Action<WindowPopUp>? WINDOW_POPUP_START_CLOSING;

    [Inject] private Injector _injector = null!;
    [Inject] private AudioManager _audioManager = null!;

    private readonly Dictionary<WindowPopUp, BaseWindowMediator> _windowsMap = new();
    private readonly Dictionary<WindowPopUp, BaseWindowMediator> _popupsMap = new();
    private readonly List<BaseWindowMediator> _queue = new();
    private readonly HashSet<WindowPopUp> _openedWindows = new();
    private readonly BackgroundMediator _backgroundMediator = new();
    private WindowPopUp[] _openClosePopupSoundExeption = Array.Empty<WindowPopUp>();
    private GameView? _gameView;
    private bool _isActiveButton = true;

    /// <param name="catalog">The mediators of the windows this manager registers itself; none without one.</param>
    public WindowManager(WindowMediatorCatalog? catalog = null)
    {
        foreach (var info in WindowPopUpInfo.All)
        {
            if (info.Registrant != WindowRegistrant.WindowManager) continue;
            var factory = catalog?.Find(info.Id);
            if (factory == null) continue;
            (info.Kind == WindowKind.Window ? _windowsMap : _popupsMap)[info.Id] = factory();
        }
        _backgroundMediator.Bind(this);
    }

    public bool IsActiveBackButton { get => _isActiveButton; set => _isActiveButton = value; }

    public BackgroundMediator Background => _backgroundMediator;

    public int CountOpened => _queue.Count;

    /// <summary>The open windows that keep taps off the world (every one but a window that frames a map).</summary>
    public int CountOpenedOverWorld
    {
        get
        {
            int count = 0;
            foreach (var mediator in _queue)
                if (!mediator.LetsWorldTaps) count++;
            return count;
        }
    }

    public bool IsAnyPopupOpen => _queue.Count > 0;

    /// <summary>The open windows, bottom first.</summary>
    public IReadOnlyList<BaseWindowMediator> Stack => _queue;

    /// <summary>Identifiers whose open and close sounds are not played.</summary>
    public WindowPopUp[] SoundExceptions { get => _openClosePopupSoundExeption; set => _openClosePopupSoundExeption = value; }

    public void AddWindows(IReadOnlyDictionary<WindowPopUp, BaseWindowMediator> map)
    {
        foreach (var (key, value) in map) _windowsMap[key] = value;
    }

    public void AddPopups(IReadOnlyDictionary<WindowPopUp, BaseWindowMediator> map)
    {
        foreach (var (key, value) in map) _popupsMap[key] = value;
    }

    public bool IsRegistered(WindowPopUp type) => _windowsMap.ContainsKey(type) || _popupsMap.ContainsKey(type);

    /// <summary>Creates the dim background under the windows layer and injects every registered mediator.</summary>
    public void Initialize(GameView gameView)
    {
        _gameView = gameView;
        var template = gameView.Templates.Get(kBackgroundPath);
        _injector.Inject(_backgroundMediator);
        if (template == null)
            Log.Error(Channel.Window, "Not found background at path " + kBackgroundPath + "; windows open without a dim layer");
        else
        {
            _backgroundMediator.Mediate(template, gameView.WindowsLayer);
            _backgroundMediator.InternalShow();
        }
        foreach (var mediator in _windowsMap.Values) _injector.Inject(mediator);
        foreach (var mediator in _popupsMap.Values) _injector.Inject(mediator);
    }

    public bool IsOpen(WindowPopUp window) => _openedWindows.Contains(window);

    public bool IsLast(BaseWindowMediator mediator) => _queue.Count > 0 && _queue[^1] == mediator;

    public bool IsLast(WindowPopUp type) => _queue.Count > 0 && _queue[^1].Type == type;

    /// <summary>The popup's mediator, or null (with a warning) when none is registered.</summary>
    public BaseWindowMediator? GetMediatorByWindowType(WindowPopUp type) => Lookup(_popupsMap, type);

    /// <summary>The window's mediator, or null (with a warning) when none is registered.</summary>
    public BaseWindowMediator? GetWindowMediatorByWindowType(WindowPopUp type) => Lookup(_windowsMap, type);

    public void Dispose()
    {
        _backgroundMediator.InternalHide();
        _backgroundMediator.Unmediate();
    }

    private static BaseWindowMediator? Lookup(Dictionary<WindowPopUp, BaseWindowMediator> map, WindowPopUp type)
    {
        if (map.TryGetValue(type, out var mediator)) return mediator;
        Log.Warning(Channel.Window, type + " has no registered mediator");
        return null;
    }

    private void FireSetInput(bool value) => SET_INPUT.SafeInvoke(value);
}
