using System.Numerics;

namespace Velmora.Engine.Input;

/// <summary>
/// The raw state a device reports for one frame: the primary pointer in window pixels, the back
/// key, typed characters, editing keys pressed this frame and the wheel's turn (positive away from the user).
/// </summary>
public readonly record struct InputSnapshot(
    bool PointerDown, Vector2 PointerWindow, bool BackDown, string Typed = "", EditKeys Keys = EditKeys.None, float Wheel = 0f);
