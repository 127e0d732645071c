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

    /// <summary>
    /// A bottle's outline drawn neck down from the neck's mouth at <paramref name="top"/>: the neck
    /// (<paramref name="neckLeft"/> to <paramref name="neckRight"/>) ends at <paramref name="shoulder"/>,
    /// the shoulders curve round <paramref name="control"/> into the body at <paramref name="bodyTop"/>,
    /// and the body's base corners round by <paramref name="corner"/>.
    /// </summary>
    public static SKPath NeckDownBody(float neckLeft, float neckRight, float top, float shoulder, float control, float bodyTop,
        float left, float right, float bottom, float corner) => Build(b =>
    {
        b.MoveTo(neckLeft, top);
        b.LineTo(neckRight, top);
        b.LineTo(neckRight, shoulder);
        b.QuadTo(right, control, right, bodyTop);
        b.LineTo(right, bottom - corner);
        b.QuadTo(right, bottom, right - corner, bottom);
        b.LineTo(left + corner, bottom);
        b.QuadTo(left, bottom, left, bottom - corner);
        b.LineTo(left, bodyTop);
        b.QuadTo(left, control, neckLeft, shoulder);
        b.Close();
    });

    private static void Bottle(SKCanvas c)
    {
        c.Scale(1, -1, 0, 150);
        var body = NeckDownBody(46, 74, 20, 96, 118, 150, 12, 108, 288, 18);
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
