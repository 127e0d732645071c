using System.Numerics;
using Velmora.Engine.Rendering;

namespace Velmora.Engine.Input;

/// <summary>
/// A pointer and keyboard driven by code: tests and bots press, move and release at reference
/// coordinates, and type text. Each call changes what the next polled frames report; a press let
/// go before the next frame is still reported, as the window's pointer reports it.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly ButtonEdges _button = new();
    private bool _pressedSincePoll;
    private bool _down;
    private Vector2 _position;
    private bool _back;
    private string _typed = "";
    private EditKeys _keys;
    private bool _backTapPending;

    public bool IsDown => _down;

    /// <summary>Current pointer position in reference pixels.</summary>
    public Vector2 Position => _position;

    public void Press(Vector2 reference)
    {
        _position = reference;
        if (!_down) _pressedSincePoll = true;
        _down = true;
    }

    public void Move(Vector2 reference) => _position = reference;

    public void Release() => _down = false;

    public void Release(Vector2 reference) { _position = reference; _down = false; }

    /// <summary>Types characters (delivered with the next frame).</summary>
    public void Type(string text) => _typed += text;

    public void PressKeys(EditKeys keys) => _keys |= keys;

    private float _wheel;

    /// <summary>Turns the mouse wheel by this many notches (delivered with the next frame; positive away from the user).</summary>
    public void Wheel(float notches) => _wheel += notches;

    public void SetBackKey(bool down) => _back = down;

    /// <summary>Holds the back key for one frame and lets it go in the next.</summary>
    public void TapBack() => _backTapPending = true;

    public InputSnapshot Poll(EngineRuntime runtime)
    {
        bool back = _back;
        if (_backTapPending) { back = true; _backTapPending = false; }
        var box = new Letterbox(runtime.WindowSize, runtime.ScreenSize);
        var snapshot = new InputSnapshot(_button.Next(_down, _pressedSincePoll), box.ReferenceToWindow(_position), back, _typed, _keys, _wheel);
        _pressedSincePoll = false;
        _wheel = 0f;
        _typed = "";
        _keys = EditKeys.None;
        return snapshot;
    }
}
