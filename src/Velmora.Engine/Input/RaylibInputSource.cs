using System.Text;
using Raylib_cs;

namespace Velmora.Engine.Input;

/// <summary>Reads the window's mouse (as the finger), its wheel, Escape (as the back key) and typed text.</summary>
public sealed class RaylibInputSource : IInputSource, IDisposable
{
    private readonly StringBuilder _typed = new();
    private readonly ButtonEdges _button = new();
    private readonly MissedPresses _missed = new();
    private X11ButtonPresses? _serverPresses;
    private bool _serverPressesOpened;

    public InputSnapshot Poll(EngineRuntime runtime)
    {
        _typed.Clear();
        for (int c = Raylib.GetCharPressed(); c > 0; c = Raylib.GetCharPressed())
            if (c < 0x10000) _typed.Append((char)c);
        var keys = EditKeys.None;
        if (Pressed(KeyboardKey.Backspace)) keys |= EditKeys.Backspace;
        if (Pressed(KeyboardKey.Delete)) keys |= EditKeys.Delete;
        if (Pressed(KeyboardKey.Enter) || Pressed(KeyboardKey.KpEnter)) keys |= EditKeys.Enter;
        if (Pressed(KeyboardKey.Left)) keys |= EditKeys.Left;
        if (Pressed(KeyboardKey.Right)) keys |= EditKeys.Right;
        if (Pressed(KeyboardKey.Home)) keys |= EditKeys.Home;
        if (Pressed(KeyboardKey.End)) keys |= EditKeys.End;
        return new InputSnapshot(
            PointerDown(),
            Raylib.GetMousePosition(),
            Raylib.IsKeyDown(KeyboardKey.Escape),
            _typed.ToString(),
            keys,
            Raylib.GetMouseWheelMove());
    }

    private bool PointerDown()
    {
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.GetTouchPointCount() > 0;
        bool pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        return _button.Next(down, _missed.Next(pressed, ServerPresses()) || pressed);
    }

    // The window library only keeps the button's state, so a press let go before its next poll is
    // not pressed there at all; the X server's own press events still hold it. Opened on the first
    // poll, when the window exists. Presses elsewhere on the screen do not count: the pointer is on
    // the window only where no other window covers it. Focus is not asked for, as the click that
    // gives the window its focus (or a screen with no window manager to give it) is a click too.
    private int ServerPresses()
    {
        if (!_serverPressesOpened)
        {
            _serverPressesOpened = true;
            _serverPresses = X11ButtonPresses.TryOpen();
        }
        if (_serverPresses == null) return 0;
        int presses = _serverPresses.TakePresses();
        return Raylib.IsCursorOnScreen() ? presses : 0;
    }

    public void Dispose()
    {
        _serverPresses?.Dispose();
        _serverPresses = null;
    }

    private static bool Pressed(KeyboardKey k) => Raylib.IsKeyPressed(k) || Raylib.IsKeyPressedRepeat(k);
}
