/*
 * Goes once through the items of a drawn frame, counts sprites and texts by component type, and
 * returns both totals with the recorded work, which it passes on unchanged.
 */
using Velmora.Engine.Rendering;

namespace Velmora.Bench.Bare;

/// <summary>Pairs the renderer's record of a frame's GL work with the counts of what that frame showed.</summary>
public static class BareFrameCapture
{
    public static BareFrame From(DrawFrame frame, RasterRecording work)
    {
        int sprites = 0, texts = 0;
        foreach (var item in frame.Items)
        {
            switch (item.Component)
            {
                // An overlay with holes adds one however many it has. Particles below add one per
                // quad that has a sprite and at least three tris entries.
                case SpriteRenderer { Sprite: not null }:
                case Velmora.Engine.UI.Image { Sprite: not null }:
                case Velmora.Engine.UI.DimOverlay { Holes.Count: > 0 }:
                    sprites++;
                    break;
                case ParticleRenderer particles:
                    particles.ForEachQuad((tris, sprite, _) => { if (sprite != null && tris.Count >= 3) sprites++; });
                    break;
                case Velmora.Engine.UI.Text when item.TextLayout != null:
                    texts++;
                    break;
            }
        }
        return new BareFrame(work.WindowWidth, work.WindowHeight, work, sprites, texts);
    }
}
