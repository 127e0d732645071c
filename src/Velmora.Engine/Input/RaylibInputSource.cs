using System.Text;
using Raylib_cs;

namespace Velmora.Engine.Input;

/// <summary>Reads the window's mouse (as the finger), Escape (as the back key) and typed text.</summary>
public sealed class RaylibInputSource : IInputSource
{
    private readonly StringBuilder _typed = new();
    private readonly ButtonEdges _button = new();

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
            keys);
    }

    private bool PointerDown()
    {
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left) || Raylib.GetTouchPointCount() > 0;
        return _button.Next(down, Raylib.IsMouseButtonPressed(MouseButton.Left));
    }

    private static bool Pressed(KeyboardKey k) => Raylib.IsKeyPressed(k) || Raylib.IsKeyPressedRepeat(k);
}
