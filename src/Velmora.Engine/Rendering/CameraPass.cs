using Velmora.Engine.Graphics;

namespace Velmora.Engine.Rendering;

/// <summary>What one camera draws: its viewport in reference pixels, the clear colour and its sorted items.</summary>
public sealed record CameraPass(Camera Camera, Rect Viewport, Color? Clear, IReadOnlyList<DrawItem> Items);
