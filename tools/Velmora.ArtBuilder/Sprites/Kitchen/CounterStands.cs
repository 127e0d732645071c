using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Kitchen;

/// <summary>
/// The small stands of a counter kitchen: a shelf rack under the garnish bowls, a bread board, a
/// warming dome, a baking tin and a fry basket. Each has a bought look that draws the plain one
/// first and then dresses it, so laid over the plain picture nothing of it shows past its edges.
/// </summary>
public static class CounterStands
{
    /// <summary>A long low shelf on two feet; bought, it is brass-edged with studs.</summary>
    public static void Rack(SKCanvas c, float w, SKColor color, bool upgraded)
    {
        var top = Round(8, 20, w - 16, 34, 12);
        var front = Round(14, 44, w - 28, 26, 8);
        Ink.Shadow(c, Union(top, front), 6, 3);
        foreach (float x in new[] { 40f, w - 56 }) Ink.Part(c, Round(x, 60, 16, 26, 4), Palette.SteelDark, false, Ink.kThin);
        Ink.Part(c, front, Col.Dark(color, 0.2f), false, Ink.kOutline);
        Ink.Part(c, top, color, true, Ink.kOutline);
        if (!upgraded) return;
        Ink.Stroke(c, top, 6f, Palette.Gold);
        Ink.Stroke(c, front, 4f, Palette.Gold);
        for (float x = 40; x <= w - 40; x += 36) Ink.Dot(c, x, 57, 4, Palette.Gold);
        Ink.Stroke(c, top, Ink.kThin);
    }

    /// <summary>A round-cornered wooden board with a handle hole; bought, it has a steel band.</summary>
    public static void Board(SKCanvas c, bool upgraded)
    {
        var board = Cut(Round(10, 20, 220, 70, 24), Circle(204, 55, 9));
        Ink.Shadow(c, board, 6, 3);
        Ink.Part(c, board, Palette.Wood, true, Ink.kOutline);
        Ink.Inside(c, board, () =>
        {
            for (float y = 34; y < 90; y += 16) Ink.Line(c, 16, y, 190, y + 3, 2, Col.Dark(Palette.Wood, 0.15f));
        });
        if (!upgraded) return;
        Ink.Inside(c, board, () => Ink.Line(c, 10, 84, 230, 84, 10, Palette.Steel));
        foreach (float x in new[] { 40f, 120f, 180f }) Ink.Dot(c, x, 84, 3.5f, Palette.SteelDark);
        Ink.Stroke(c, board, 4f, Palette.Gold);
    }

    /// <summary>A warming dome over a tray; bought, it is polished copper.</summary>
    public static void Cloche(SKCanvas c, bool upgraded)
    {
        var tray = Oval(100, 118, 92, 16);
        var dome = Build(b =>
        {
            b.MoveTo(22, 116);
            b.CubicTo(22, 40, 178, 40, 178, 116);
            b.Close();
        });
        var knob = Circle(100, 46, 11);
        Ink.Shadow(c, Union(tray, dome), 6, 3);
        Ink.Part(c, tray, Palette.SteelDark, false, Ink.kOutline);
        var metal = upgraded ? Col.Hex(0xD08A4E) : Palette.Steel;
        Ink.Part(c, dome, metal, true, Ink.kOutline);
        Ink.Part(c, knob, upgraded ? Palette.Gold : Palette.SteelDark, true, Ink.kThin);
        Ink.Stroke(c, Build(b => { b.MoveTo(46, 96); b.QuadTo(54, 66, 84, 56); }), 6f, Col.A(SKColors.White, 0.75f));
        if (upgraded) Ink.Stroke(c, Build(b => { b.MoveTo(24, 108); b.LineTo(176, 108); }), 6f, Palette.Gold);
    }

    /// <summary>A shallow round tin seen from above at an angle; bought, it has a gold rim.</summary>
    public static void BakingTin(SKCanvas c, bool upgraded)
    {
        var rim = Oval(80, 64, 70, 40);
        Ink.Shadow(c, rim, 5, 3);
        Ink.Part(c, rim, upgraded ? Palette.Gold : Palette.SteelDark, false, Ink.kOutline);
        Ink.Part(c, Oval(80, 66, 60, 32), Palette.Charcoal, false, Ink.kThin);
    }

    /// <summary>A wire basket with a long handle; bought, it has a red grip and brass wire.</summary>
    public static void FryBasket(SKCanvas c, bool upgraded)
    {
        var wire = upgraded ? Palette.Gold : Palette.Steel;
        var basket = Round(12, 20, 110, 74, 12);
        Ink.Part(c, Round(118, 44, 66, 14, 7), upgraded ? Palette.Red : Palette.Charcoal, false, Ink.kThin);
        Ink.Flat(c, basket, Col.A(Palette.SteelDark, 0.35f));
        for (float x = 28; x < 120; x += 16) Ink.Line(c, x, 22, x, 92, 2.5f, wire);
        for (float y = 36; y < 94; y += 16) Ink.Line(c, 14, y, 120, y, 2.5f, wire);
        Ink.Stroke(c, basket, 5f, wire);
        Ink.Stroke(c, basket, Ink.kThin);
    }
}
