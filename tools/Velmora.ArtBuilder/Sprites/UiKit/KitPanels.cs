/*
 * Draws the surfaces that windows, cards, rows and titles are laid on, along with two soft
 * gradient pictures. All ties each drawing routine to a name, a canvas size and, for the
 * stretchable ones, slice borders. Those borders depend on the coordinates inside the routine, so
 * a larger corner or a moved detail may need a wider border. Each routine paints from back to
 * front: shadow or base first, then fill and details, with outlines late so that fills don't cover
 * them.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;
using static Velmora.ArtBuilder.Sprites.UiKit.KitSprites;

namespace Velmora.ArtBuilder.Sprites.UiKit;

/// <summary>Nine-slice surfaces: the window, inner cards, tooltip, dark overlay card, list row, title ribbon.</summary>
public static class KitPanels
{
    /// <summary>Frame wood of every window: a warm honey orange that sits well on brick and on the lobby.</summary>
    public static readonly SKColor kFrame = Col.Hex(0xFFAE3D);

    public static IEnumerable<SpriteDef> All()
    {
        // The frame's corners end 78 px in, the sheet's 80 px in and the gloss at y 100, all
        // within the 120 px border, so the stretched middle holds no curves.
        yield return Def("Window", 320, 320, Window, SliceInfo.Even(120));
        yield return Def("Card", 160, 160, Card, SliceInfo.Even(52));
        yield return Def("CardWhite", 160, 160, CardWhite, SliceInfo.Even(52));
        yield return Def("Tooltip", 140, 140, Tooltip, SliceInfo.Even(48));
        yield return Def("DarkCard", 160, 160, DarkCard, SliceInfo.Even(52));
        yield return Def("ListRow", 400, 150, ListRow, new SliceInfo(0.5f, 0.5f, 56, 60, 56, 56));
        yield return Def("Ribbon", 560, 170, Ribbon, new SliceInfo(0.5f, 0.5f, 170, 0, 170, 0));
        yield return Def("Glow", 256, 256, Glow);
        yield return Def("Shade", 8, 256, Shade, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
    }

    private static void Window(SKCanvas c)
    {
        var frame = Round(8, 8, 304, 298, 70);
        Ink.Shadow(c, frame, 9, 5);
        Ink.Gradient(c, frame, kFrame, 0.35f, 0.22f);
        Ink.Gloss(c, Round(18, 14, 284, 86, 56), 0.4f);
        // the sheet sits a little into the frame: a darker lip above it reads as depth
        Ink.Flat(c, Round(30, 38, 260, 248, 50), Col.A(Col.Hex(0x9A4E0E), 0.5f));
        var sheet = Round(30, 42, 260, 244, 50);
        Ink.Gradient(c, sheet, Palette.Cream, 0.55f, 0.06f);
        Ink.Stroke(c, sheet, Ink.kThin);
        Ink.Stroke(c, frame);
    }

    private static void Card(SKCanvas c)
    {
        var card = Round(6, 6, 148, 148, 40);
        Ink.Flat(c, card, Col.Hex(0xF3DDB6));
        // A dark band along the top and no drop shadow make this card look sunk into the sheet,
        // while CardWhite with its shadow looks raised.
        Ink.Flat(c, Round(6, 6, 148, 20, 16), Col.A(Col.Hex(0xB07A3C), 0.35f));
        Ink.Stroke(c, card, Ink.kThin, Col.Hex(0xC89A62));
    }

    private static void CardWhite(SKCanvas c)
    {
        var card = Round(6, 6, 148, 144, 40);
        Ink.Shadow(c, card, 5, 3);
        Ink.Gradient(c, card, Palette.Paper, 0.4f, 0.05f);
        Ink.Stroke(c, card, Ink.kThin, Palette.Ink);
    }

    private static void Tooltip(SKCanvas c)
    {
        var p = Round(8, 8, 124, 120, 36);
        Ink.Shadow(c, p, 5, 3);
        Ink.Gradient(c, p, Palette.Paper, 0f, 0.06f);
        Ink.Stroke(c, p);
    }

    private static void DarkCard(SKCanvas c)
    {
        var p = Round(6, 6, 148, 148, 42);
        // The alpha of 0xD0 is 208 of 255, about 82 percent, so the scene behind stays faintly
        // visible.
        Ink.Flat(c, p, new SKColor(0x2A, 0x14, 0x26, 0xD0));
        // Inset by 6 px with a radius 6 px smaller, the light line shares its corner centres with
        // the card and runs parallel to its edge.
        Ink.Stroke(c, Round(12, 12, 136, 136, 36), 3f, Col.A(SKColors.White, 0.18f));
        Ink.Stroke(c, p, Ink.kThin, Palette.Ink);
    }

    private static void ListRow(SKCanvas c)
    {
        var row = Round(8, 8, 384, 130, 44);
        Ink.Shadow(c, row, 5, 2.5f);
        Ink.Gradient(c, row, Palette.Paper, 0.3f, 0.08f);
        // This band ends at y 138 with the row itself and gives it a darker foot; it lies inside
        // the lower border, so it keeps its height when the row grows.
        Ink.Flat(c, Round(8, 116, 384, 22, 14), Col.A(Col.Hex(0xC89A62), 0.45f));
        Ink.Stroke(c, row, Ink.kThin);
    }

    /// <summary>A red banner with folded tails; only its middle stretches, so titles of any length fit.</summary>
    private static void Ribbon(SKCanvas c)
    {
        // The tails reach in to x 110, the folds to 120 and the band's corners to 90. The 170 px
        // side borders cover all of these, and the 220 px between them holds only level stripes
        // and edges, which stretch cleanly.
        var red = Col.Hex(0xE8453C);
        var tailL = Poly(8, 54, 110, 54, 110, 150, 8, 150, 44, 102);
        var tailR = Poly(552, 54, 450, 54, 450, 150, 552, 150, 516, 102);
        foreach (var t in new[] { tailL, tailR })
        {
            Ink.Shadow(c, t, 6, 3);
            Ink.Gradient(c, t, Col.Dark(red, 0.25f), 0.2f, 0.2f);
            Ink.Stroke(c, t);
        }
        // The folds go on after the tails and before the band. Their top edge at y 128 is tucked
        // under the band, which ends at 130, so no gap shows between them.
        Ink.Flat(c, Poly(84, 128, 120, 128, 120, 154), Col.Dark(red, 0.6f));
        Ink.Flat(c, Poly(476, 128, 440, 128, 440, 154), Col.Dark(red, 0.6f));
        var band = Round(60, 12, 440, 118, 30);
        Ink.Shadow(c, band, 7, 4);
        Ink.Gradient(c, band, red, 0.3f, 0.2f);
        Ink.Flat(c, Rect(60, 40, 440, 6), Col.A(SKColors.White, 0.35f));
        Ink.Flat(c, Rect(60, 104, 440, 5), Col.A(Col.Dark(red, 0.5f), 0.5f));
        Ink.Stroke(c, band);
    }

    /// <summary>A soft warm glow behind rewards.</summary>
    private static void Glow(SKCanvas c)
    {
        using var p = Ink.FillPaint(SKColors.White);
        // The last two stops share one colour and differ only in alpha, so the glow fades without
        // changing hue. It is fully clear at radius 126, and Clamp carries that on to the 128 px
        // circle, which leaves no visible rim.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(128, 128), 126,
            new[] { Col.A(Col.Hex(0xFFF3B0), 0.95f), Col.A(Col.Hex(0xFFD23F), 0.55f), Col.A(Col.Hex(0xFFD23F), 0f) },
            new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(128, 128, 128, p);
    }

    /// <summary>Transparent at the top to plum at the bottom: stretched over a picture so text below stays readable.</summary>
    private static void Shade(SKCanvas c)
    {
        // The shader supplies the colours; the opaque white paint only keeps its alpha unchanged.
        using var p = Ink.FillPaint(SKColors.White);
        // Null positions spread the two stops evenly from top to bottom. Both have the same plum
        // colour, and only the alpha rises, from 0 to 224. Each column is alike, so 8 px of width
        // is enough.
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 256),
            new[] { new SKColor(0x2A, 0x12, 0x24, 0), new SKColor(0x2A, 0x12, 0x24, 0xE0) }, null, SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, 8, 256, p);
    }
}
