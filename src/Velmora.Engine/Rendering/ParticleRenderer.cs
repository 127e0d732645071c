using System.Numerics;
using Velmora.Engine.Graphics;
using Velmora.Engine.Particles;

namespace Velmora.Engine.Rendering;

/// <summary>
/// Draws the live particles of the <see cref="ParticleEmitter"/> on the same object, sorted like
/// any other renderer. Particles never catch pointer hits.
/// </summary>
public sealed class ParticleRenderer : Renderer
{
    public ParticleEmitter? Emitter => SceneObject.GetComponent<ParticleEmitter>();

    /// <summary>Particles have no fixed rectangle; see <see cref="WorldBounds"/>.</summary>
    public override Rect LocalRect => default;

    /// <summary>World box around every live particle, or null when there are none.</summary>
    public Rect? WorldBounds()
    {
        var emitter = Emitter;
        if (emitter == null || emitter.ParticleCount == 0) return null;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (ref readonly var p in emitter.Particles)
        {
            var at = emitter.ToWorld(p);
            var half = new Vector2(p.Size * 0.75f);
            min = Vector2.Min(min, at - half);
            max = Vector2.Max(max, at + half);
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// Calls <paramref name="visit"/> with each particle's world triangles (two per particle,
    /// a square of its size turned by its rotation), its sprite and its colour.
    /// </summary>
    public void ForEachQuad(Action<List<Vertex2D>, Resources.Sprite?, Color> visit) => ForEachQuad(visit, new List<Vertex2D>(6));

    /// <summary>As <see cref="ForEachQuad(Action{List{Vertex2D}, Resources.Sprite?, Color})"/>, filling the caller's list (the window renderer reuses one).</summary>
    public void ForEachQuad(Action<List<Vertex2D>, Resources.Sprite?, Color> visit, List<Vertex2D> tris)
    {
        var emitter = Emitter;
        if (emitter == null) return;
        foreach (ref readonly var p in emitter.Particles)
        {
            tris.Clear();
            var sprite = p.Sprite ?? emitter.Sprite;
            var at = emitter.ToWorld(p);
            float h = p.Size / 2f;
            float aspect = sprite != null && sprite.PixelRect.Height > 0 ? sprite.PixelRect.Width / sprite.PixelRect.Height : 1f;
            var rect = new Rect(-h * aspect, -h, 2 * h * aspect, 2 * h);
            ImageGeometry.Quad(tris, rect, sprite != null ? ImageGeometry.UvRect(sprite) : new Rect(0, 0, 1, 1));
            var turn = Matrix3x2.CreateRotation(p.Rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(at);
            for (int i = 0; i < tris.Count; i++) tris[i] = tris[i] with { Position = Vector2.Transform(tris[i].Position, turn) };
            visit(tris, sprite, p.Color * Color);
        }
    }
}
