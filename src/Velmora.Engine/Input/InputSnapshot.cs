using System.Numerics;

namespace Velmora.Engine.Input;

/// <summary>Keys the text fields and the back action read.</summary>
[Flags]
public enum EditKeys
{
    None = 0,
    Backspace = 1,
    Delete = 2,
    Enter = 4,
    Left = 8,
    Right = 16,
    Home = 32,
    End = 64,
}

/// <summary>
/// The raw state a device reports for one frame: the primary pointer in window pixels, the back
/// key, typed characters and editing keys pressed this frame.
/// </summary>
public readonly record struct InputSnapshot(
    bool PointerDown, Vector2 PointerWindow, bool BackDown, string Typed = "", EditKeys Keys = EditKeys.None);
