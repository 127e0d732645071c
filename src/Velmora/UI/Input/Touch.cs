using System.Numerics;
using Velmora.Engine.Input;

namespace Velmora.UI.Input;

/// <summary>One finger as the input manager tracks it: id, screen position (reference pixels) and phase.</summary>
public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase);
