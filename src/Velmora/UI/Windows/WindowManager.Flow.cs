using Velmora.Core;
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

    public void Open(WindowPopUp windowType, params object[] args)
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
            mediator.Initialize(args);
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
        if (mediator.IsShowed) _backgroundMediator.ProcessPosition(mediator);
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
        _audioManager?.PlaySound(mediator.OpenSound);
    }

    private void PlayCloseSound(BaseWindowMediator mediator)
    {
        WindowPopUp? key = null;
        foreach (var (k, v) in _popupsMap) if (v == mediator) key = k;
        foreach (var (k, v) in _windowsMap) if (v == mediator) key = k;
        if (key == null || Array.IndexOf(_openClosePopupSoundExeption, key.Value) >= 0) return;
        _audioManager?.PlaySound(mediator.CloseSound);
    }
}
