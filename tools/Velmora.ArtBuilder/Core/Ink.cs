using SkiaSharp;

namespace Velmora.ArtBuilder.Core;

/// <summary>
/// The house brush: every solid part is a drop shadow, a soft top-to-bottom gradient, a glossy highlight
/// and a dark outline, always drawn in that order so all sprites read as one set.
/// </summary>
public static class Ink
{
    /// <summary>Outline width at the 1080x1920 reference; small parts use a thinner line.</summary>
    public const float kOutline = 5f;
    public const float kThin = 3.5f;

    public static SKPaint FillPaint(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static void Shadow(SKCanvas c, SKPath p, float dy = 7f, float blur = 3.5f, SKColor? color = null)
    {
        using var paint = FillPaint(color ?? Palette.Shadow);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        c.Save();
        c.Translate(0, dy);
        c.DrawPath(p, paint);
        c.Restore();
    }

    /// <summary>Vertical gradient from a lighter top to a deeper bottom of the given colour.</summary>
    public static void Gradient(SKCanvas c, SKPath p, SKColor color, float light = 0.28f, float dark = 0.22f)
    {
        var b = p.Bounds;
        using var paint = FillPaint(color);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            new[] { Col.Light(color, light), color, Col.Dark(color, dark) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        c.DrawPath(p, paint);
    }

    public static void Flat(SKCanvas c, SKPath p, SKColor color)
    {
        using var paint = FillPaint(color);
        c.DrawPath(p, paint);
    }

    /// <summary>A soft white sheen across the upper part of the shape, clipped to it.</summary>
    public static void Gloss(SKCanvas c, SKPath p, float strength = 0.45f)
    {
        var b = p.Bounds;
        c.Save();
        c.ClipPath(p, SKClipOperation.Intersect, true);
        using var paint = FillPaint(SKColors.White);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Top + b.Height * 0.5f),
            new[] { Col.A(SKColors.White, strength), Col.A(SKColors.White, 0f) }, null, SKShaderTileMode.Clamp);
        var inset = MathF.Min(b.Width, b.Height) * 0.12f;
        var r = new SKRect(b.Left + inset, b.Top + inset * 0.55f, b.Right - inset, b.Top + b.Height * 0.5f);
        c.DrawRoundRect(r, r.Height * 0.5f, r.Height * 0.5f, paint);
        c.Restore();
        // a small bright spot sells the cartoon shine on round parts; on long bars it reads as a speck
        if (b.Width > b.Height * 1.6f || b.Height > b.Width * 1.6f) return;
        c.Save();
        c.ClipPath(p, SKClipOperation.Intersect, true);
        using var spot = FillPaint(Col.A(SKColors.White, strength + 0.2f));
        float s = MathF.Max(3f, MathF.Min(b.Width, b.Height) * 0.07f);
        c.DrawOval(new SKRect(b.Left + b.Width * 0.2f, b.Top + b.Height * 0.14f, b.Left + b.Width * 0.2f + s * 1.6f, b.Top + b.Height * 0.14f + s), spot);
        c.Restore();
    }

    public static void Stroke(SKCanvas c, SKPath p, float width = kOutline, SKColor? color = null)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color ?? Palette.Ink,
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
        };
        c.DrawPath(p, paint);
    }

    /// <summary>The full treatment for a solid part.</summary>
    public static void Blob(SKCanvas c, SKPath p, SKColor color, bool shadow = true, bool gloss = true, float outline = kOutline)
    {
        if (shadow) Shadow(c, p);
        Gradient(c, p, color);
        if (gloss) Gloss(c, p);
        if (outline > 0) Stroke(c, p, outline);
    }

    /// <summary>A part without shadow (it sits on another part) but with fill, gloss and outline.</summary>
    public static void Part(SKCanvas c, SKPath p, SKColor color, bool gloss = false, float outline = kThin) =>
        Blob(c, p, color, shadow: false, gloss: gloss, outline: outline);

    public static void Line(SKCanvas c, float x0, float y0, float x1, float y1, float width, SKColor color)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, Color = color, StrokeCap = SKStrokeCap.Round };
        c.DrawLine(x0, y0, x1, y1, paint);
    }

    public static void Dot(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var paint = FillPaint(color);
        c.DrawCircle(x, y, r, paint);
    }

    /// <summary>Clips to a shape for detail that must stay inside it (stripes, grill marks, liquid).</summary>
    public static void Inside(SKCanvas c, SKPath p, Action inner)
    {
        c.Save();
        c.ClipPath(p, SKClipOperation.Intersect, true);
        inner();
        c.Restore();
    }
}
