/*
 * Paints a farm-themed shack background straight onto the canvas, back to front, so a later shape
 * hides what it overlaps. Shack lays the bulb wire first, then the window with its view, the
 * curtains and their rod, and last the plaque, where it hands over to Rooster and MenuBoard.
 * Positions are fixed pixels, apart from the wire and the gingham stripes, which span the canvas
 * width kW. The barn and the curtain checks both take style.Panel, so changing that colour in the
 * room's style moves them together.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    // A roadside chicken shack: a wide window onto the farm (fields, a red barn, a windmill) between
    // red gingham curtains, a string of bulbs under the top bar, a round rooster plaque and the menu board.
    private static void Shack(SKCanvas c, RoomStyle style)
    {
        // the bulbs hang below the level's top bar
        var wire = Build(b => { b.MoveTo(-10, 170); b.QuadTo(kW / 2f, 230, kW + 10, 170); });
        Ink.Stroke(c, wire, 4f);
        for (int i = 0; i < 11; i++)
        {
            // The same sag as the wire, written as a parabola: at t = 0.5 it gives 170 + 30 = 200,
            // and the wire's curve passes its middle at (170 + 2 * 230 + 170) / 4 = 200. Change
            // the wire's 230 and the 30 here must become half the new drop, or the bulbs leave the
            // wire.
            float x = 50 + i * 98, t = x / kW, y = 170 + 4 * 30 * t * (1 - t);
            using (var glow = Ink.FillPaint(SKColors.White))
            {
                // The gradient fades to zero alpha at radius 60, the radius of the circle it
                // fills, so the glow ends without a visible edge.
                glow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, y + 26), 60, new[] { Col.A(Col.Hex(0xFFE08A), 0.5f), Col.A(Col.Hex(0xFFE08A), 0f) }, null, SKShaderTileMode.Clamp);
                c.DrawCircle(x, y + 26, 60, glow);
            }
            Ink.Part(c, Round(x - 7, y, 14, 12, 3), Palette.SteelDark, false, 3f);
            Ink.Part(c, Oval(x, y + 24, 12, 15), Col.Hex(0xFFE9A0), true, 3f);
        }

        // the farm window
        var frame = Round(60, 270, 560, 380, 18);
        Ink.Shadow(c, frame, 10, 6);
        Ink.Part(c, frame, Col.Hex(0xF4EEDC), true, 7f);
        // Inset 24 pixels from the frame on all four sides.
        var glass = Round(84, 294, 512, 332, 10);
        Sky(c, glass, Col.Hex(0x7FC8F0), Col.Hex(0xE8F6FF));
        // The hills and furrows run to x = 600, past the pane's right edge at 596, and rely on
        // this clip to end at the glass.
        Ink.Inside(c, glass, () =>
        {
            Ink.Part(c, Circle(520, 360, 34), Col.Hex(0xFFD23F), false, 4f);
            Ink.Flat(c, Smooth(84, 540, 220, 500, 380, 520, 600, 490, 600, 626, 84, 626), Col.Hex(0x7FBF4A));
            Ink.Flat(c, Smooth(84, 580, 300, 550, 600, 570, 600, 626, 84, 626), Col.Hex(0xC8A24A));
            // The left ends step by 10 and the right ends by 12, so the furrows flatten toward the
            // viewer: the first rises 10 pixels, the last only 4.
            for (int r = 0; r < 4; r++) Ink.Line(c, 84, 590 + r * 10, 600, 580 + r * 12, 3, Col.A(Col.Hex(0x9A7A2A), 0.6f));
            // the red barn with its white cross doors
            var barn = Poly(160, 540, 160, 450, 220, 400, 280, 450, 280, 540);
            Ink.Part(c, barn, style.Panel, true, 4f);
            Ink.Part(c, Rect(196, 480, 48, 60), Col.Dark(style.Panel, 0.2f), false, 3f);
            Ink.Line(c, 196, 480, 244, 540, 4, SKColors.White);
            Ink.Line(c, 244, 480, 196, 540, 4, SKColors.White);
            Ink.Stroke(c, Build(b => { b.MoveTo(160, 450); b.LineTo(220, 400); b.LineTo(280, 450); }), 6f, SKColors.White);
            // the windmill
            Ink.Part(c, Poly(420, 540, 432, 420, 444, 420, 456, 540), Palette.Steel, false, 3f);
            // Six blades, 60 degrees apart, turn about the middle of the mast's top; the hub dot
            // comes after them to cover where they meet.
            for (int v = 0; v < 6; v++)
            {
                float a = v * MathF.PI / 3;
                Ink.Line(c, 438, 420, 438 + MathF.Cos(a) * 44, 420 + MathF.Sin(a) * 44, 6, Palette.SteelDark);
            }
            Ink.Dot(c, 438, 420, 7, Palette.Charcoal);
        });
        Ink.Stroke(c, glass, 5f);
        // The centre bar stands at x = 340, midway between 84 and 596, and is painted after the
        // view so that it crosses it.
        Ink.Line(c, 340, 294, 340, 626, 9, Col.Hex(0xF4EEDC));
        // gingham curtains tied back at both sides
        foreach (var (x0, dir) in new[] { (64f, 1f), (616f, -1f) })
        {
            // dir mirrors the shape: 1 grows right from x0 = 64, -1 grows left from 616. The inner
            // edge is 110 wide at the top, narrows to about 70 near y = 442, where the gold tie
            // sits, and opens to 90 at the hem.
            var cloth = Build(b =>
            {
                b.MoveTo(x0, 250);
                b.LineTo(x0 + dir * 110, 250);
                b.QuadTo(x0 + dir * 40, 430, x0 + dir * 90, 660);
                b.LineTo(x0, 660);
                b.Close();
            });
            Ink.Shadow(c, cloth, 6, 4);
            Ink.Part(c, cloth, SKColors.White, false, 5f);
            Ink.Inside(c, cloth, () =>
            {
                // Stripes start from the canvas origin, not from x0, so both curtains share one
                // grid; the clip trims them to the cloth. Both sets are translucent, which makes
                // the crossings darker, as in woven gingham.
                for (float x = 0; x < kW; x += 22) Ink.Flat(c, Rect(x, 240, 11, 440), Col.A(style.Panel, 0.6f));
                for (float y = 240; y < 680; y += 22) Ink.Flat(c, Rect(0, y, kW, 11), Col.A(style.Panel, 0.45f));
            });
            Ink.Stroke(c, cloth, 5f);
            Ink.Part(c, Round(x0 + dir * 30 - 16, 440, 32, 22, 8), Palette.Gold, true, 3f);
        }
        // The rod spans y 240 to 264 and comes last to hide the curtains' top edges at 250.
        Ink.Part(c, Round(40, 240, 600, 24, 10), Palette.WoodDark, true, 5f);

        // the rooster plaque
        var plaque = Circle(860, 370, 130);
        Ink.Shadow(c, plaque, 10, 6);
        Ink.Part(c, plaque, Palette.WoodDark, true, 7f);
        Ink.Flat(c, Circle(860, 370, 108), Col.Hex(0xF4E2B8));
        Rooster(c, 860, 384, 1f);
        MenuBoard(c, style, 760, 530, 0.62f);
    }

    // A proud rooster in profile: red comb and wattle, an orange body and a dark sweep of tail.
    private static void Rooster(SKCanvas c, float cx, float cy, float k)
    {
        // Offsets and sizes scale with k, but the outline widths do not, so a smaller bird would
        // look more heavily inked. The tail goes first because the body overlaps its root.
        var tail = Smooth(cx + 20 * k, cy - 10 * k, cx + 70 * k, cy - 70 * k, cx + 90 * k, cy - 20 * k, cx + 60 * k, cy + 30 * k);
        Ink.Part(c, tail, Col.Hex(0x2E4A3A), true, 4f);
        var body = Oval(cx + 6 * k, cy + 14 * k, 56 * k, 42 * k);
        Ink.Part(c, body, Col.Hex(0xE07A2A), true, 4f);
        var neck = Oval(cx - 36 * k, cy - 26 * k, 22 * k, 36 * k);
        Ink.Part(c, neck, Col.Hex(0xF2A23A), true, 4f);
        // Joined into one path, so the outline follows the three lobes without lines between them.
        var comb = Union(Circle(cx - 44 * k, cy - 66 * k, 10 * k), Circle(cx - 30 * k, cy - 70 * k, 11 * k), Circle(cx - 18 * k, cy - 64 * k, 9 * k));
        Ink.Part(c, comb, Palette.Red, false, 3f);
        Ink.Part(c, Oval(cx - 52 * k, cy - 24 * k, 7 * k, 12 * k), Palette.Red, false, 3f);
        Ink.Part(c, Poly(cx - 56 * k, cy - 46 * k, cx - 76 * k, cy - 40 * k, cx - 56 * k, cy - 34 * k), Palette.Yellow, false, 3f);
        Ink.Dot(c, cx - 42 * k, cy - 46 * k, 4 * k, Palette.Ink);
        // The legs start at 52 below the centre, just inside the body's lower edge at about 55, so
        // no gap shows.
        foreach (float x in new[] { -6f, 18f }) Ink.Line(c, cx + x * k, cy + 52 * k, cx + x * k, cy + 86 * k, 5 * k, Palette.Orange);
        Ink.Part(c, Build(b => { b.MoveTo(cx - 6 * k, cy + 12 * k); b.QuadTo(cx + 24 * k, cy - 4 * k, cx + 36 * k, cy + 22 * k); b.QuadTo(cx + 10 * k, cy + 30 * k, cx - 6 * k, cy + 12 * k); }),
            Col.Hex(0xB8561E), false, 3f);
    }
}
