using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Kitchen;

/// <summary>
/// The pouring bottle, drawn neck down as it stands while pouring (at rest it lies tilted on its
/// side), and the stream that runs from its neck.
/// </summary>
public static class BottleSprites
{
    private const string kTools = "Tools/Kitchen/";

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kTools + "PourBottle", 120, 300, Bottle);
        yield return new(kTools + "PourStream", 40, 160, Stream, new SliceInfo(0.5f, 1f, 0, 0, 0, 0));
    }

    private static void Bottle(SKCanvas c)
    {
        c.Scale(1, -1, 0, 150);
        var body = Build(b =>
        {
            b.MoveTo(46, 20);
            b.LineTo(74, 20);
            b.LineTo(74, 96);
            b.QuadTo(108, 118, 108, 150);
            b.LineTo(108, 270);
            b.QuadTo(108, 288, 90, 288);
            b.LineTo(30, 288);
            b.QuadTo(12, 288, 12, 270);
            b.LineTo(12, 150);
            b.QuadTo(12, 118, 46, 96);
            b.Close();
        });
        Ink.Shadow(c, body, 6, 3);
        Ink.Part(c, body, Col.Hex(0x2F8F4E), true, Ink.kOutline);
        Ink.Part(c, Round(22, 170, 76, 70, 10), Palette.Cream, false, Ink.kThin);
        Ink.Part(c, Circle(60, 205, 18), Palette.Orange, true, Ink.kThin);
        Ink.Part(c, Circle(60, 205, 7), Palette.Lettuce, false, 2f);
        Ink.Part(c, Round(42, 8, 36, 20, 6), Palette.Red, true, Ink.kThin);
        Ink.Inside(c, body, () => Ink.Line(c, 28, 150, 28, 270, 8, Col.A(SKColors.White, 0.35f)));
    }

    private static void Stream(SKCanvas c)
    {
        var stream = Round(12, 4, 16, 152, 8);
        Ink.Flat(c, stream, Palette.Juice);
        Ink.Line(c, 17, 10, 17, 150, 3, Col.A(SKColors.White, 0.5f));
    }
}
