using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.FastFood;

/// <summary>
/// The diner's cooking stations: a four-burner range for the eggs and a two-burner one for the
/// sausages (the pans sit on their burners), and a countertop pie oven with its glass door and
/// the baking tray inside; bought, the range and the oven come in teal enamel with chrome and gold.
/// </summary>
public static partial class FastFoodTools
{
    /// <summary>The burners' centres across the ranges, in pixels of their canvas: the scene puts the pans there.</summary>
    public static readonly float[] kRange4Burners = [75, 185, 295, 405];
    public static readonly float[] kRange2Burners = [75, 185];

    private static IEnumerable<SpriteDef> Stations()
    {
        yield return new(kDir + "Range4", 480, 220, c => Range(c, 480, kRange4Burners, false), kBottom);
        yield return new(kDir + "Range4Upgraded", 480, 220, c => Range(c, 480, kRange4Burners, true), kBottom);
        yield return new(kDir + "Range2", 260, 220, c => Range(c, 260, kRange2Burners, false), kBottom);
        yield return new(kDir + "Range2Upgraded", 260, 220, c => Range(c, 260, kRange2Burners, true), kBottom);
        yield return new(kDir + "PieOven", 240, 220, c => PieOven(c, false), kBottom);
        yield return new(kDir + "PieOvenUpgraded", 240, 220, c => PieOven(c, true), kBottom);
        yield return new(kDir + "PieOvenDoor", 240, 220, c => OvenSprites.GlassDoor(c, 14, 10, Palette.Charcoal, 0.16f, Palette.Steel), kBottom);
        yield return new(kDir + "OvenTray", 200, 80, c => OvenSprites.Tray(c, Palette.Steel));
    }

    // A range seen from the front: the dark cooktop with a burner ring under each pan, knobs below.
    private static void Range(SKCanvas c, float w, float[] burners, bool upgraded)
    {
        var body = Round(8, 96, w - 16, 118, 14);
        var top = Round(4, 28, w - 8, 86, 18);
        Ink.Shadow(c, Union(body, top), 8, 4);
        var enamel = upgraded ? kTheme : Palette.Steel;
        Ink.Part(c, body, enamel, true, Ink.kOutline);
        Ink.Inside(c, body, () => Ink.Line(c, 0, 188, w, 188, 10, Col.Dark(enamel, 0.15f)));
        Ink.Part(c, top, Palette.Charcoal, false, Ink.kOutline);
        if (upgraded) Ink.Stroke(c, Round(10, 34, w - 20, 74, 14), 5, Palette.Steel);
        foreach (float x in burners)
        {
            Ink.Part(c, Oval(x, 70, 48, 26), Col.Hex(0x2A2A30), false, Ink.kThin);
            // The grate's ring and spokes: a burner with no pan on it reads as off.
            Ink.Stroke(c, Oval(x, 70, 34, 18), 4, Col.Hex(0x6A6A72));
            for (int i = 0; i < 4; i++)
            {
                float a = i * MathF.PI / 4;
                Ink.Line(c, x - 40 * MathF.Cos(a), 70 - 21 * MathF.Sin(a), x + 40 * MathF.Cos(a), 70 + 21 * MathF.Sin(a), 3, Col.Hex(0x55555C));
            }
            Ink.Dot(c, x, 70, 7, Col.Hex(0x44444A));
            Ink.Part(c, Circle(x, 146, 14), upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
            Ink.Line(c, x, 136, x, 146, 4, Palette.White);
        }
        if (upgraded) Ink.Part(c, Star(w / 2, 196, 12, 5), Palette.Gold, true, Ink.kThin);
    }

    // A countertop oven: control strip on top, the lit cavity with its rack; the door is drawn over the pie.
    private static void PieOven(SKCanvas c, bool upgraded)
    {
        var body = Round(8, 10, 224, 204, 20);
        Ink.Shadow(c, body, 8, 4);
        var enamel = upgraded ? kTheme : Palette.Steel;
        Ink.Part(c, body, enamel, true, Ink.kOutline);
        Ink.Part(c, Round(8, 10, 224, 40, 18), Col.Dark(enamel, 0.2f), false, Ink.kOutline);
        foreach (float x in new[] { 56f, 100f, 184f }) Ink.Part(c, Circle(x, 30, 10), upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
        Ink.Part(c, Round(126, 22, 36, 16, 4), Col.Hex(0xFF7A1A), false, Ink.kThin);
        var cavity = Round(30, 62, 180, 134, 12);
        using (var glow = Ink.FillPaint(SKColors.Orange))
        {
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(120, 150), 110,
                new[] { Col.Hex(0xFFB35A), Col.Hex(0x9A3E1A), Col.Hex(0x2A1810) }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(cavity, glow);
        }
        Ink.Inside(c, cavity, () =>
        {
            foreach (float y in new[] { 88f, 172f }) Ink.Line(c, 30, y, 210, y, 3, Col.A(Palette.Steel, 0.8f));
            Ink.Line(c, 30, 70, 210, 70, 6, Col.Hex(0xFF6A2A));
        });
        Ink.Stroke(c, cavity, Ink.kThin);
        if (upgraded) Ink.Part(c, Star(208, 30, 10, 4), Palette.Gold, true, Ink.kThin);
    }
}
