using System.Numerics;
using Velmora.Engine.Hosting;
using Velmora.Engine.Rendering;
using Velmora.Engine.Resources;

namespace Velmora.Bench.Bare;

/// <summary>Turns a resolved frame of the engine into the plain list the bare loop draws.</summary>
public static class BareFrameCapture
{
    public static BareFrame From(DrawFrame frame, int windowWidth, int windowHeight)
    {
        var box = new Letterbox(new Vector2(windowWidth, windowHeight), frame.ScreenSize);
        var toWindow = Matrix3x2.CreateScale(box.Scale) * Matrix3x2.CreateTranslation(box.Area.X, box.Area.Y);
        var textures = new List<BareTexture>();
        var index = new Dictionary<Texture, int>(ReferenceEqualityComparer.Instance);
        var sprites = new List<BareSprite>();
        var texts = new List<BareText>();
        var fonts = new Dictionary<Velmora.Engine.Text.Font, byte[]?>();

        int TextureOf(Texture t)
        {
            if (index.TryGetValue(t, out int i)) return i;
            index[t] = textures.Count;
            textures.Add(new BareTexture(t.Width, t.Height, t.Pixels));
            return textures.Count - 1;
        }

        void Add(Sprite sprite, Velmora.Engine.Graphics.Rect local, Matrix3x2 m, Velmora.Engine.Graphics.Color color)
        {
            var centre = Vector2.Transform(local.Center, m);
            float sx = new Vector2(m.M11, m.M12).Length(), sy = new Vector2(m.M21, m.M22).Length();
            float rotation = MathF.Atan2(m.M12, m.M11) * 180f / MathF.PI;
            var r = sprite.PixelRect;
            sprites.Add(new BareSprite(TextureOf(sprite.Texture), r.X, r.Y, r.Width, r.Height, centre.X, centre.Y,
                local.Width * sx, local.Height * sy, rotation, color.R8, color.G8, color.B8, color.A8));
        }

        foreach (var item in frame.Items)
        {
            var m = item.LocalToScreen * toWindow;
            switch (item.Component)
            {
                case SpriteRenderer { Sprite: { } s }: Add(s, item.Local, m, item.Color); break;
                case Velmora.Engine.UI.Image { Sprite: { } s }: Add(s, item.Local, m, item.Color); break;
                case ParticleRenderer particles:
                    particles.ForEachQuad((tris, sprite, color) =>
                    {
                        if (sprite == null || tris.Count < 3) return;
                        var min = Vector2.Min(tris[0].Position, tris[2].Position);
                        var max = Vector2.Max(tris[0].Position, tris[2].Position);
                        Add(sprite, Velmora.Engine.Graphics.Rect.FromMinMax(min, max), m, color);
                    });
                    break;
                case Velmora.Engine.UI.DimOverlay { Holes.Count: > 0 }:
                    // The engine lays a window-sized picture of the dim with its holes over the frame: so does the bare loop.
                    var dim = new byte[windowWidth * windowHeight * 4];
                    for (int i = 3; i < dim.Length; i += 4) dim[i] = item.Color.A8;
                    textures.Add(new BareTexture(windowWidth, windowHeight, dim));
                    sprites.Add(new BareSprite(textures.Count - 1, 0, 0, windowWidth, windowHeight, windowWidth / 2f, windowHeight / 2f,
                        windowWidth, windowHeight, 0, 255, 255, 255, 255));
                    break;
                case Velmora.Engine.UI.Text label when item.TextLayout is { } layout:
                    var font = label.ResolveFont();
                    if (!fonts.TryGetValue(font, out var data)) fonts[font] = data = font.Data;
                    var at = Vector2.Transform(new Vector2(item.Local.XMin, item.Local.YMax), m);
                    float size = layout.Runs.Count > 0 ? layout.Runs[0].Size : label.FontSize;
                    texts.Add(new BareText(layout.PlainText, at.X, at.Y, size * new Vector2(m.M11, m.M12).Length(), data));
                    break;
            }
        }
        return new BareFrame(windowWidth, windowHeight, textures, sprites, texts);
    }
}
