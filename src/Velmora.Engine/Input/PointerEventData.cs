using System.Numerics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Input;

/// <summary>What UI handlers learn about the pointer: positions in reference pixels (y down), the pressed and dragged objects.</summary>
public sealed class PointerEventData
{
    public int FingerId { get; init; }

    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public Vector2 Delta { get; internal set; }

    /// <summary>The object under the pointer when it went down (before bubbling to handlers).</summary>
    public SceneObject? PressedObject { get; internal set; }

    public SceneObject? PointerPress { get; internal set; }

    public SceneObject? PointerDrag { get; internal set; }

    public bool Dragging { get; internal set; }

    public bool EligibleForClick { get; internal set; }

    public int ClickCount { get; internal set; }

    /// <summary>Screen-to-canvas conversion for handlers: canvas-local point of a rect under the pointer.</summary>
    public Rendering.DrawFrame? Frame { get; internal set; }
}
