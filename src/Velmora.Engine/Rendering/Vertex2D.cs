using System.Numerics;

namespace Velmora.Engine.Rendering;

/// <summary>A vertex in an object's local space with a texture coordinate (0..1 over the texture, v down).</summary>
public readonly record struct Vertex2D(Vector2 Position, Vector2 Uv);
