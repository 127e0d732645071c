using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Scenes;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Orthographic camera looking at the world (y up). <see cref="OrthographicSize"/> is half the
/// visible height in world units; <see cref="Viewport"/> is the part of the reference screen it
/// draws into, in 0..1 from the bottom-left. Cameras draw in <see cref="Depth"/> order and only
/// the objects whose role is in <see cref="CullingMask"/>.
/// </summary>
public sealed class Camera : Component
{
    public float OrthographicSize { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = 5f;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Whether this camera fills its viewport with the background colour first.</summary>
    public bool ClearBackground { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = true;

    public RenderRole Role { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = RenderRole.Main;

    public RenderRole CullingMask { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = RenderRole.All;

    public float Depth { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } }

    /// <summary>Normalised viewport (x, y from the bottom-left, width, height).</summary>
    public Rect Viewport { get; set { if (field == value) return; field = value; SceneChanges.Bump(this); } } = new(0, 0, 1, 1);

    /// <summary>Viewport in reference pixels (y down) of a target of <paramref name="screen"/> size.</summary>
    public Rect PixelViewport(Vector2 screen) =>
        new(Viewport.X * screen.X, (1f - Viewport.Y - Viewport.Height) * screen.Y, Viewport.Width * screen.X, Viewport.Height * screen.Y);

    /// <summary>Reference pixels per world unit.</summary>
    public float PixelsPerUnit(Vector2 screen) => PixelViewport(screen).Height / (2f * MathF.Max(1e-6f, OrthographicSize));

    /// <summary>Aspect (width / height) of the viewport on a target of <paramref name="screen"/> size.</summary>
    public float Aspect(Vector2 screen)
    {
        var v = PixelViewport(screen);
        return v.Height <= 0 ? 1f : v.Width / v.Height;
    }

    /// <summary>World (y up) to reference screen pixels (y down).</summary>
    public Matrix3x2 WorldToScreenMatrix(Vector2 screen)
    {
        var vp = PixelViewport(screen);
        float ppu = PixelsPerUnit(screen);
        var pos = Transform.Position;
        return Matrix3x2.CreateTranslation(-pos.X, -pos.Y)
             * Matrix3x2.CreateScale(ppu, -ppu)
             * Matrix3x2.CreateTranslation(vp.Center.X, vp.Center.Y);
    }

    public Vector2 WorldToScreen(Vector2 world, Vector2 screen) => Vector2.Transform(world, WorldToScreenMatrix(screen));

    public Vector2 ScreenToWorld(Vector2 screenPoint, Vector2 screen)
    {
        Matrix3x2.Invert(WorldToScreenMatrix(screen), out var inverse);
        return Vector2.Transform(screenPoint, inverse);
    }

    /// <summary>World point to viewport coordinates (0..1 from the bottom-left of the viewport).</summary>
    public Vector2 WorldToViewport(Vector2 world)
    {
        var pos = Transform.Position;
        float h = 2f * OrthographicSize;
        float w = h * Aspect(TargetSize);
        return new Vector2((world.X - pos.X) / w + 0.5f, (world.Y - pos.Y) / h + 0.5f);
    }

    public Vector2 ViewportToWorld(Vector2 viewport)
    {
        var pos = Transform.Position;
        float h = 2f * OrthographicSize;
        float w = h * Aspect(TargetSize);
        return new Vector2(pos.X + (viewport.X - 0.5f) * w, pos.Y + (viewport.Y - 0.5f) * h);
    }

    /// <summary>Size of the drawing target: the runtime's screen, or the reference when detached.</summary>
    public Vector2 TargetSize => SceneObject.Runtime?.ScreenSize ?? EngineRuntime.ReferenceSize;
}
