using System.Numerics;

namespace Velmora.Engine.Input;

/// <summary>
/// One finger in the current frame. Positions are reference pixels (1080×1920, origin top-left,
/// y down) after the letterbox mapping. <see cref="TapCount"/> counts quick taps in a row.
/// </summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 DeltaPosition, TouchPhase Phase, int TapCount);
