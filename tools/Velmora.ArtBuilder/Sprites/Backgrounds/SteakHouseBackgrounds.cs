using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    private const float kWainscot = 820f;
    private const float kFloor = 1150f;

    /// <summary>The dining room seen from behind the counter: a patterned wall, windows, panelling and a checkered floor.</summary>
    private static void Room(SKCanvas c, RoomStyle style)
    {
        VerticalGradient(c, new SKRect(0, 0, kW, kWainscot), Col.Light(style.Wall, 0.08f), Col.Dark(style.Wall, 0.12f));
        WallPattern(c, style);
        Decorate(c, style);

        // wooden panelling
        VerticalGradient(c, new SKRect(0, kWainscot, kW, kFloor), style.Panel, Col.Dark(style.Panel, 0.3f));
        for (float x = 0; x <= kW; x += 135)
        {
            Ink.Stroke(c, Round(x + 14, kWainscot + 40, 107, kFloor - kWainscot - 70, 10), 4f, Col.A(Col.Dark(style.Panel, 0.35f), 0.8f));
        }
        Ink.Flat(c, Rect(0, kWainscot - 6, kW, 34), Col.Dark(style.Panel, 0.1f));
        Ink.Line(c, 0, kWainscot - 6, kW, kWainscot - 6, 6, Palette.Ink);
        Ink.Line(c, 0, kWainscot + 28, kW, kWainscot + 28, 4, Palette.Ink);

        // checkered floor
        var floor = Rect(0, kFloor, kW, kH - kFloor);
        VerticalGradient(c, floor.Bounds, style.FloorLight, Col.Dark(style.FloorLight, 0.12f));
        Ink.Inside(c, floor, () =>
        {
            var dark = Col.A(style.FloorDark, 0.55f);
            for (int row = 0; row < 10; row++)
                for (int col = 0; col < 12; col++)
                    if ((row + col) % 2 == 0) Ink.Flat(c, Rect(col * 90, kFloor + row * 90, 90, 90), dark);
        });
        Ink.Line(c, 0, kFloor, kW, kFloor, 8, Palette.Ink);
        using var vignette = Ink.FillPaint(SKColors.Black);
        vignette.Shader = SKShader.CreateLinearGradient(new SKPoint(0, kFloor), new SKPoint(0, kFloor + 200),
            new[] { Col.A(SKColors.Black, 0.25f), Col.A(SKColors.Black, 0f) }, null, SKShaderTileMode.Clamp);
        c.DrawRect(0, kFloor, kW, 200, vignette);
    }

    /// <summary>
    /// The kitchen worktop seen from above: a front lip, then the top the tools stand on (wood, steel, marble or tiles).
    /// It repeats sideways every 270 px so wider screens can tile it.
    /// </summary>
    private static void Counter(SKCanvas c, SKColor wood, WorktopKind kind)
    {
        var top = Rect(0, 20, kW, 70);
        Ink.Shadow(c, top, 10, 6);
        // steel and marble keep only a hint of the restaurant's colour
        wood = kind switch
        {
            WorktopKind.Steel => Col.Mix(wood, Palette.Steel, 0.75f),
            WorktopKind.Marble => Col.Mix(wood, Palette.Paper, 0.72f),
            _ => wood,
        };
        var surface = Col.Light(wood, 0.12f);
        VerticalGradient(c, new SKRect(0, 90, kW, 420), surface, Col.Dark(surface, 0.18f));
        Worktop(c, wood, kind);
        Ink.Gradient(c, top, Col.Hex(0xE9E2D8), 0.3f, 0.2f);
        Ink.Flat(c, Rect(0, 28, kW, 12), Col.A(SKColors.White, 0.6f));
        Ink.Line(c, 0, 20, kW, 20, 6, Palette.Ink);
        Ink.Line(c, 0, 90, kW, 90, 6, Palette.Ink);
        // the lip's shadow falls on the worktop
        using var shade = Ink.FillPaint(SKColors.Black);
        shade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 92), new SKPoint(0, 130),
            new[] { Col.A(SKColors.Black, 0.3f), Col.A(SKColors.Black, 0f) }, null, SKShaderTileMode.Clamp);
        c.DrawRect(0, 92, kW, 38, shade);
    }
}
