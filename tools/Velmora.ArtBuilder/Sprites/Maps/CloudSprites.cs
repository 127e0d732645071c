using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Maps;

/// <summary>
/// Pictures of the map transition: big soft clouds that close over the screen, the small airplane that
/// crosses them, and the globe of the lobby's map button.
/// </summary>
public static class CloudSprites
{
    public const int kCloudWidth = 640;
    public const int kCloudHeight = 400;

    // Softer than the plum ink, so the clouds read as light and the outline still reads as the house line.
    private static readonly SKColor kCloudLine = Col.Hex(0x6F86B8);
    private static readonly SKColor kCloudShade = Col.Hex(0xC6DBF5);

    // Each cloud is a row of puffs (centre x, centre y, radius) on a flat-ish base, drawn on a 640 x 400 canvas.
    private static readonly (float X, float Y, float R)[][] kPuffs =
    {
        new[] { (110f, 250f, 95f), (230f, 175f, 125f), (370f, 160f, 135f), (500f, 220f, 105f), (560f, 285f, 70f) },
        new[] { (90f, 270f, 75f), (200f, 205f, 110f), (320f, 140f, 120f), (445f, 190f, 115f), (550f, 260f, 80f) },
        new[] { (120f, 235f, 110f), (270f, 150f, 130f), (420f, 200f, 115f), (540f, 265f, 85f) },
        new[] { (80f, 285f, 65f), (175f, 230f, 95f), (290f, 170f, 115f), (410f, 150f, 110f), (515f, 215f, 95f), (575f, 290f, 55f) },
    };

    public static IEnumerable<SpriteDef> All()
    {
        for (int i = 0; i < kPuffs.Length; i++)
        {
            var puffs = kPuffs[i];
            yield return new($"Clouds/Cloud{i + 1}", kCloudWidth, kCloudHeight, c => Cloud(c, puffs));
        }
        yield return new("Clouds/Airplane", 240, 160, Airplane);
        yield return new("MapButton/Globe", 128, 128, Globe);
    }

    private static SKPath CloudShape((float X, float Y, float R)[] puffs)
    {
        var parts = puffs.Select(p => Circle(p.X, p.Y, p.R)).ToList();
        float left = puffs.Min(p => p.X) - 10f;
        float right = puffs.Max(p => p.X) + 10f;
        parts.Add(Round(left, 250f, right - left, 110f, 55f));
        return Union(parts.ToArray());
    }

    private static void Cloud(SKCanvas c, (float X, float Y, float R)[] puffs)
    {
        var shape = CloudShape(puffs);
        Ink.Shadow(c, shape, 10f, 8f, Col.A(kCloudLine, 0.35f));
        Ink.Flat(c, shape, SKColors.White);
        // Blue shading under every puff and along the base, kept inside the cloud.
        Ink.Inside(c, shape, () =>
        {
            using var shade = Ink.FillPaint(kCloudShade);
            shade.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18f);
            foreach (var p in puffs) c.DrawCircle(p.X + p.R * 0.18f, p.Y + p.R * 0.55f, p.R * 0.75f, shade);
            c.DrawRect(new SKRect(0, 330, kCloudWidth, kCloudHeight), shade);
            using var light = Ink.FillPaint(Col.A(SKColors.White, 0.95f));
            light.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14f);
            foreach (var p in puffs) c.DrawCircle(p.X - p.R * 0.12f, p.Y - p.R * 0.2f, p.R * 0.6f, light);
        });
        // Short inner strokes where puffs meet give the cartoon a little depth.
        foreach (var p in puffs.Skip(1))
        {
            using var arc = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4f, Color = Col.A(kCloudLine, 0.55f), StrokeCap = SKStrokeCap.Round };
            var oval = new SKRect(p.X - p.R * 0.7f, p.Y - p.R * 0.7f, p.X + p.R * 0.7f, p.Y + p.R * 0.7f);
            c.DrawArc(oval, 150f, 50f, false, arc);
        }
        Ink.Stroke(c, shape, Ink.kOutline, kCloudLine);
    }

    private static void Airplane(SKCanvas c)
    {
        // A little propeller plane flying to the right, nose slightly up; drawn on a 240 x 160 canvas.
        c.Save();
        c.RotateDegrees(-12f, 120f, 80f);
        var far = Smooth(108, 70, 150, 70, 128, 22, 112, 24);
        Ink.Part(c, far, Col.Dark(Palette.Cream, 0.15f));
        var tail = Smooth(28, 78, 56, 78, 44, 30, 26, 32);
        var body = Union(Oval(118, 86, 86, 28), Circle(196, 86, 24));
        Ink.Shadow(c, body, 6f, 3f);
        Ink.Part(c, tail, Palette.Red);
        Ink.Gradient(c, body, Palette.Red, 0.3f, 0.25f);
        Ink.Inside(c, body, () => Ink.Flat(c, Rect(30, 90, 200, 10), Palette.Cream));
        Ink.Gloss(c, body, 0.35f);
        Ink.Stroke(c, body);
        Ink.Part(c, Round(150, 66, 34, 18, 8), Palette.Cyan, gloss: true);
        Ink.Part(c, Round(106, 68, 22, 16, 7), Palette.Cyan);
        var wing = Smooth(96, 92, 160, 92, 128, 142, 100, 144);
        Ink.Part(c, wing, Palette.Cream);
        Ink.Part(c, Round(212, 80, 14, 14, 7), Palette.SteelDark);
        Ink.Part(c, Round(222, 46, 12, 80, 6), Col.A(Palette.Steel, 0.85f));
        c.Restore();
    }

    private static void Globe(SKCanvas c)
    {
        // The earth with two green lands and a meridian ring, for the map button; drawn on a 128 x 128 canvas.
        var sea = Circle(64, 64, 54);
        Ink.Shadow(c, sea, 5f, 3f);
        Ink.Gradient(c, sea, Palette.Blue, 0.35f, 0.25f);
        Ink.Inside(c, sea, () =>
        {
            Ink.Part(c, Smooth(22, 40, 52, 26, 66, 44, 50, 62, 36, 82, 20, 66), Palette.Green);
            Ink.Part(c, Smooth(74, 64, 100, 58, 114, 80, 96, 108, 76, 96), Palette.Green);
            Ink.Part(c, Smooth(70, 18, 92, 22, 86, 34, 72, 32), Palette.Green);
        });
        Ink.Stroke(c, Oval(64, 64, 22, 54), Ink.kThin, Col.A(SKColors.White, 0.55f));
        Ink.Gloss(c, sea, 0.5f);
        Ink.Stroke(c, sea);
    }
}
