using Velmora.Core;
using Velmora.Core.Contracts;
using Velmora.Core.Events;

namespace Velmora.UI.Windows;

public sealed partial class WindowManager
{
    /// <summary>At this time scale and above (bots) a close completes at once, without the animation.</summary>
    public const float kInstantCloseTimeScale = 100f;

    /// <summary>The template path of a mediator: its view name without "WindowView"/"PopupView", under the folder of its kind.</summary>
    public string GetTemplatePath(WindowPopUp type, BaseWindowMediator mediator)
    {
        var name = mediator.ViewType.Replace("WindowView", "").Replace("PopupView", "");
        return string.Format(_windowsMap.ContainsKey(type) ? kWindowPath : kPopupPath, name);
    }

    /// <summary>Opens a window that takes no arguments, or one that has defaults for them.</summary>
    public void Open(WindowPopUp windowType) => OpenWith(windowType, null);

    /// <summary>Opens the window the record names and hands it the record.</summary>
    public void Open(IWindowArgs args)
    {
        if (args is WindowArgs typed) OpenWith(typed.Window, args);
        else if (TryParse(args.Window, out var id)) OpenWith(id, args);
        else Faults.Report(Channel.Window, args.GetType().Name + " names " + args.Window + ", which is no window");
    }

    /// <summary>
    /// Opens <paramref name="windowType"/> with the record, for a caller that names both; the record
    /// must name the same window.
    /// </summary>
    public void Open(WindowPopUp windowType, IWindowArgs args)
    {
        if (args.Window == windowType.ToString()) OpenWith(windowType, args);
        else Faults.Report(Channel.Window, windowType + " was opened with " + args.GetType().Name + ", which opens " + args.Window + "; nothing opened");
    }

    /// <summary>
    /// Opens the registered window that <typeparamref name="TMediator"/> serves, for a caller that
    /// may name the mediator (its own feature's windows, or a lower layer's).
    /// </summary>
    public void Open<TMediator>() where TMediator : BaseWindowMediator
    {
        if (IdOf(typeof(TMediator)) is { } id) OpenWith(id, null);
    }

    private void OpenWith(WindowPopUp windowType, IWindowArgs? args)
    {
        Log.Info(Channel.Window, "Open " + windowType);
        var mediator = Find(windowType);
        if (mediator == null)
        {
            // A button may name a window the game has no mediator for; the tap is logged, not broken.
            Log.Warning(Channel.Window, WindowPopUpInfo.Find(windowType) == null
                ? windowType + " has no mediator registered; nothing opened"
                : windowType + " has no mediator yet (its window is not built); nothing opened");
            return;
        }
        if (!ArgumentsFit(windowType, mediator, ref args)) return;
        if (_queue.Contains(mediator))
        {
            Log.Warning(Channel.Window, windowType + " is already opened");
            return;
        }
        var path = GetTemplatePath(windowType, mediator);
        var template = _gameView?.Templates.Get(path);
        if (template == null || _gameView == null)
        {
            Log.Warning(Channel.Window, "Not found mediator at path " + path);
            return;
        }
        FireSetInput(false);
        mediator.Type = windowType;
        try
        {
            if (args != null) ((IWindowArgsReceiver)mediator).TryInitialize(args);
            _queue.Add(mediator);
            _openedWindows.Add(windowType);
            PlayOpenSound(mediator);
            mediator.Mediate(template, _gameView.WindowsLayer);
            if (!mediator.HasView) Log.Error(Channel.Window, "Template " + path + " has no " + mediator.ViewType + "; " + windowType + " opens without a view");
            mediator.InternalShow();
        }
        catch (Exception e)
        {
            AbandonOpening(mediator, e);
            return;
        }
        WINDOW_POPUP_OPEN.SafeInvoke(windowType);
        // A window that opens another as it shows (an intro over its page, its open tween done at once at a high
        // time scale) is no longer the top: raising it and its dim again would bury the other under them.
        if (mediator.IsShowed && _queue.Count > 0 && ReferenceEquals(_queue[^1], mediator)) _backgroundMediator.ProcessPosition(mediator);
    }

    // The record a window is given must be the one it declares, and a window that declares one must get
    // it (or its defaults). Anything else is the opener's mistake, reported before anything changes.
    private static bool ArgumentsFit(WindowPopUp windowType, BaseWindowMediator mediator, ref IWindowArgs? args)
    {
        var receiver = mediator as IWindowArgsReceiver;
        string window = windowType + " (" + mediator.GetType().Name + ")";
        if (args == null)
        {
            args = receiver?.DefaultArgs;
            if (receiver == null || args != null) return true;
            Faults.Report(Channel.Window, window + " opens with " + receiver.ArgsType.Name + " and was opened without one; nothing opened");
            return false;
        }
        if (receiver == null)
        {
            Faults.Report(Channel.Window, window + " takes no arguments and was opened with " + args.GetType().Name + "; nothing opened");
            return false;
        }
        if (receiver.ArgsType.IsInstanceOfType(args)) return true;
        Faults.Report(Channel.Window, window + " opens with " + receiver.ArgsType.Name + ", not " + args.GetType().Name + "; nothing opened");
        return false;
    }

    // The identifier under which exactly this mediator class is registered; a class registered under
    // two identifiers cannot say which one it means.
    private WindowPopUp? IdOf(Type mediatorType)
    {
        var ids = _windowsMap.Concat(_popupsMap).Where(p => p.Value.GetType() == mediatorType).Select(p => p.Key).Distinct().ToList();
        if (ids.Count == 1) return ids[0];
        if (ids.Count == 0) Log.Warning(Channel.Window, "No window served by " + mediatorType.Name + " is registered; nothing opened");
        else Faults.Report(Channel.Window, mediatorType.Name + " serves " + string.Join(", ", ids) + "; open it by identifier");
        return null;
    }

    public void Close(WindowPopUp type)
    {
        var mediator = Find(type);
        if (mediator == null)
        {
            Log.Warning(Channel.Window, type + " has no mediator registered; nothing to close");
            return;
        }
        // A mediator never opened does not know its identifier yet; the caller named it.
        if (!_queue.Contains(mediator)) mediator.Type = type;
        Close(mediator);
    }

    public void CloseLast()
    {
        if (_queue.Count > 0) Close(_queue[^1]);
    }

    public void Close(BaseWindowMediator mediator)
    {
        var type = mediator.Type;
        WINDOW_POPUP_START_CLOSING.SafeInvoke(type);
        if (!mediator.IsShowed)
        {
            // Opened but never shown, or already closing: clean up what is left. A close cut short
            // must not leave its completion handler behind, or the next close reports twice.
            mediator.CLOSE_ANIMATION_COMPLETE -= OnWindowAnimationCompleted;
            mediator.InternalHide();
            mediator.Unmediate();
            RemoveFromStack(mediator);
            WINDOW_POPUP_CLOSE.SafeInvoke(type);
            FireSetInput(_queue.Count == 0);
            return;
        }
        Log.Info(Channel.Window, "Close " + type);
        if (_queue.Count > 1) _backgroundMediator.ProcessPosition(_queue[^2]);
        PlayCloseSound(mediator);
        mediator.InternalHide();
        mediator.CLOSE_ANIMATION_COMPLETE += OnWindowAnimationCompleted;
        // Nothing animates without a view, so such a window would otherwise never leave the stack.
        if (!mediator.HasView || (_gameView?.Runtime?.Time.TimeScale ?? 1f) >= kInstantCloseTimeScale)
            OnWindowAnimationCompleted(mediator);
    }

    public void CloseAll()
    {
        _openedWindows.Clear();
        for (int i = _queue.Count - 1; i >= 0 && _queue.Count > 0; i--)
        {
            if (i >= _queue.Count) continue;
            var mediator = _queue[i];
            PlayCloseSound(mediator);
            Log.Info(Channel.Window, "Close " + mediator.Type);
            mediator.CLOSE_ANIMATION_COMPLETE -= OnWindowAnimationCompleted;
            mediator.InternalHide();
            mediator.Unmediate();
            _queue.RemoveAt(i);
            WINDOW_POPUP_CLOSE.SafeInvoke(mediator.Type);
        }
        FireSetInput(_queue.Count == 0);
    }

    private void OnWindowAnimationCompleted(BaseWindowMediator mediator)
    {
        mediator.CLOSE_ANIMATION_COMPLETE -= OnWindowAnimationCompleted;
        mediator.Unmediate();
        RemoveFromStack(mediator);
        WINDOW_POPUP_CLOSE.SafeInvoke(mediator.Type);
        if (_queue.Count > 0) _backgroundMediator.ProcessPosition(_queue[^1]);
        FireSetInput(_queue.Count == 0);
    }

    // A window that throws while opening must not leave the dim layer up or world input off.
    private void AbandonOpening(BaseWindowMediator mediator, Exception failure)
    {
        Log.Error(Channel.Window, mediator.Type + " failed to open: " + failure.Message);
        Log.Exception(Channel.Window, failure);
        try { mediator.InternalHide(); }
        catch (Exception e) { Log.Exception(Channel.Window, e); }
        mediator.Unmediate();
        RemoveFromStack(mediator);
        if (_queue.Count > 0) _backgroundMediator.ProcessPosition(_queue[^1]);
        FireSetInput(_queue.Count == 0);
    }

    private void RemoveFromStack(BaseWindowMediator mediator)
    {
        _queue.Remove(mediator);
        if (!_queue.Exists(m => m.Type == mediator.Type)) _openedWindows.Remove(mediator.Type);
    }

    private BaseWindowMediator? Find(WindowPopUp type) =>
        _windowsMap.TryGetValue(type, out var w) ? w : _popupsMap.GetValueOrDefault(type);

    private void PlayOpenSound(BaseWindowMediator mediator)
    {
        if (!IsRegistered(mediator.Type) || Array.IndexOf(_openClosePopupSoundExeption, mediator.Type) >= 0) return;
        _audioManager.PlaySound(mediator.OpenSound);
    }

    private void PlayCloseSound(BaseWindowMediator mediator)
    {
        WindowPopUp? key = null;
        foreach (var (k, v) in _popupsMap) if (v == mediator) key = k;
        foreach (var (k, v) in _windowsMap) if (v == mediator) key = k;
        if (key == null || Array.IndexOf(_openClosePopupSoundExeption, key.Value) >= 0) return;
        _audioManager.PlaySound(mediator.CloseSound);
    }
}
