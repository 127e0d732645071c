using System.Numerics;
using Velmora.Core.Events;
using Velmora.Engine.Input;
using Velmora.Engine.Rendering;

namespace Velmora.UI.Input;

public sealed partial class InputManager
{
    /// <summary>The per-frame pass; runs on the timer's late tick, or by hand where there is no timer.</summary>
    public void OnPostTick()
    {
        var input = EventSystem;
        if (input != null && input.BackReleased && base.IsActive && _isBackButtonEnabled)
            BACK_BUTTON_CLICKED.SafeInvoke();
        if (!IsActive || _runtime?.MainCamera == null) return;

        bool anyReleased = false, anyClicked = false;
        _keys.Clear();
        foreach (var id in _pressedIdsMap.Keys) _keys.Add(id);
        foreach (var touch in GetTouches())
        {
            _keys.Remove(touch.Id);
            // A finger in its last frame is released in the frame after the device stops reporting it.
            if (touch.Phase == TouchPhase.Ended) continue;
            // Tapping fast, the next press can come in that very frame: the old finger is let go
            // first, so the new press is a touch of its own instead of the old finger held on.
            if (touch.Phase == TouchPhase.Began && _pressedIdsMap.ContainsKey(touch.Id))
            {
                anyReleased = true;
                if (LetGo(touch.Id)) anyClicked = true;
            }
            if (!_pressedIdsMap.ContainsKey(touch.Id) && ToWorld(touch.Position) is { } world)
            {
                if (input != null && input.RaycastAll(touch.Position).Count > 0)
                    _pressedIdsToRendererMap[touch.Id] = Search(_registerClickRenderListeners, world, false);
                TouchDownAt(world);
            }
            _pressedIdsMap[touch.Id] = touch;
        }

        foreach (var id in _keys)
        {
            anyReleased = true;
            if (LetGo(id)) anyClicked = true;
        }
        if (anyReleased && !anyClicked) CLICKED.SafeInvoke(null);
    }

    /// <summary>Forgets a tracked finger, completing its click; true when a click was delivered.</summary>
    private bool LetGo(int id)
    {
        var stored = _pressedIdsMap[id];
        bool clicked = stored.Phase != TouchPhase.Canceled && Release(stored);
        // The click target stays: only a later press of this finger over an object, or
        // ClearTouches, replaces it.
        _pressedIdsMap.Remove(id);
        return clicked;
    }

    /// <summary>
    /// Every press is a touch; a quick run of them on a multi-tap renderer is, in addition, a
    /// multi-tap, delivered after the touch of the press that completes it.
    /// </summary>
    private void TouchDownAt(Vector2 world)
    {
        var r = Search(_doubleClickRegisterRenderListeners, world, true);
        var record = _touchDowns.Find(t => t.Renderer == r);
        if (record == null)
        {
            record = new TouchDown { Renderer = r };
            _touchDowns.Add(record);
        }
        double now = GameNow;
        bool chains = r != null && now - record.Time <= kDoubleClickDuration + 1e-6;
        record.Combo = chains ? record.Combo + 1 : 1;
        record.Time = now;
        TryToFindRaycast(_registerRenderListeners, world, false);
        if (chains && record.Combo >= CountClicksForDouble && _doubleClickRegisterRenderListeners.TryGetValue(r!, out var multi))
            multi(r!);
    }

    private bool Release(Touch stored)
    {
        if (!_pressedIdsToRendererMap.TryGetValue(stored.Id, out var candidate)) return false;
        if (candidate == null || ToWorld(stored.Position) is not { } world) return false;
        var found = Search(_registerClickRenderListeners, world, false);
        if (found != candidate || !_registerClickRenderListeners.TryGetValue(found, out var listener)) return false;
        listener(found);
        CLICKED.SafeInvoke(found);
        return true;
    }
}
