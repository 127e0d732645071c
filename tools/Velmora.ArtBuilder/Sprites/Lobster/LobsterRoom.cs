using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    // A lobster pound on a rocky shore: a square-paned window onto the point with its white
    // lighthouse, a line of painted lobster buoys hung on a rope under the top bar, a slatted
    // lobster trap mounted on the wall and the menu board beside it.
    private static void LobsterPound(SKCanvas c, RoomStyle style)
    {
        // the buoys, each in its own colours, hang from the rope on short lines
        var rope = Build(b => { b.MoveTo(-10, 176); b.QuadTo(kW / 2f, 214, kW + 10, 176); });
        Ink.Stroke(c, rope, 7f, Col.Hex(0xC8A870));
        var buoyColours = new (SKColor Top, SKColor Band)[]
        {
            (Col.Hex(0xE8452E), Col.Hex(0xF6D84A)), (Col.Hex(0x2E6A9A), Col.Hex(0xFFFFFF)), (Col.Hex(0xF6D84A), Col.Hex(0x2E8A5A)),
            (Col.Hex(0xFFFFFF), Col.Hex(0xE8452E)), (Col.Hex(0x2E8A5A), Col.Hex(0xF2A23A)), (Col.Hex(0xF2A23A), Col.Hex(0x2E6A9A)),
        };
        for (int i = 0; i < 6; i++)
        {
            float x = 120 + i * 168, t = x / kW, y = 176 + 4 * 38 * t * (1 - t);
            Ink.Line(c, x, y, x, y + 22, 4, Col.Hex(0x8A6A40));
            var buoy = Smooth(x - 22, y + 40, x, y + 20, x + 22, y + 40, x + 18, y + 96, x, y + 106, x - 18, y + 96);
            Ink.Shadow(c, buoy, 6, 4);
            Ink.Part(c, buoy, buoyColours[i].Top, true, 4f);
            Ink.Inside(c, buoy, () => Ink.Flat(c, Rect(x - 30, y + 56, 60, 16), buoyColours[i].Band));
            Ink.Stroke(c, buoy, 4f);
            Ink.Line(c, x, y + 106, x, y + 122, 6, Palette.WoodDark);
        }

        // the window onto the point
        var frame = Rect(56, 300, 520, 360);
        Ink.Shadow(c, frame, 10, 6);
        Ink.Part(c, frame, Col.Hex(0xF4F0E6), true, 7f);
        var glass = Rect(78, 322, 476, 316);
        Sky(c, glass, Col.Hex(0x8FCBEA), Col.Hex(0xEAF6FF));
        Ink.Inside(c, glass, () =>
        {
            VerticalGradient(c, new SKRect(78, 520, 554, 638), Col.Hex(0x2E7FA8), Col.Hex(0x1F4E6B));
            for (int w = 0; w < 4; w++) Ink.Line(c, 120 + w * 110, 560 + (w % 2) * 30, 170 + w * 110, 560 + (w % 2) * 30, 4, Col.A(SKColors.White, 0.7f));
            // the rocky point and its lighthouse with the keeper's red-roofed house
            Ink.Part(c, Smooth(300, 640, 330, 540, 420, 500, 520, 510, 560, 560, 560, 640), Col.Hex(0x7A6A5A), false, 4f);
            Ink.Part(c, Rect(380, 470, 60, 44), Palette.Paper, false, 3f);
            Ink.Part(c, Poly(372, 470, 410, 444, 448, 470), Col.Hex(0xC8382A), false, 3f);
            var tower = Poly(466, 520, 474, 380, 506, 380, 514, 520);
            Ink.Part(c, tower, Palette.Paper, true, 4f);
            Ink.Inside(c, tower, () => { Ink.Flat(c, Rect(460, 420, 60, 18), Col.Hex(0xC8382A)); Ink.Flat(c, Rect(460, 470, 60, 18), Col.Hex(0xC8382A)); });
            Ink.Stroke(c, tower, 4f);
            Ink.Part(c, Rect(470, 356, 40, 26), Col.Hex(0xFFE08A), false, 3f);
            Ink.Part(c, Poly(464, 358, 490, 334, 516, 358), Palette.Charcoal, false, 3f);
            foreach (float a in new[] { -0.35f, 0.35f })
                Ink.Flat(c, Poly(490, 368, 490 - 200 * MathF.Cos(a), 368 - 90 * MathF.Sin(a) - 30, 490 - 200 * MathF.Cos(a), 368 - 90 * MathF.Sin(a) + 10), Col.A(Col.Hex(0xFFF2B0), 0.35f));
            // a gull over the water
            Ink.Stroke(c, Build(b => { b.MoveTo(180, 400); b.QuadTo(196, 386, 210, 402); b.QuadTo(224, 386, 240, 400); }), 4f);
        });
        Ink.Stroke(c, glass, 5f);
        // square panes
        foreach (float x in new[] { 237f, 396f }) Ink.Line(c, x, 322, x, 638, 8, Col.Hex(0xF4F0E6));
        Ink.Line(c, 78, 480, 554, 480, 8, Col.Hex(0xF4F0E6));
        Ink.Part(c, Round(40, 652, 552, 26, 8), style.Panel, true, 5f);

        // the lobster trap on the wall: a half-round frame of slats over netting with a rope handle
        var trap = Build(b => { b.MoveTo(650, 520); b.LineTo(650, 420); b.QuadTo(780, 320, 910, 420); b.LineTo(910, 520); b.Close(); });
        Ink.Shadow(c, trap, 10, 6);
        Ink.Part(c, trap, Col.Hex(0x5E7A52), false, 6f);
        Ink.Inside(c, trap, () =>
        {
            for (float x = 640; x < 920; x += 22) Ink.Line(c, x, 340, x + 40, 530, 2.5f, Col.A(Col.Hex(0xE8E0C8), 0.7f));
            for (float x = 640; x < 920; x += 22) Ink.Line(c, x + 40, 340, x, 530, 2.5f, Col.A(Col.Hex(0xE8E0C8), 0.7f));
            foreach (float x in new[] { 690f, 780f, 870f }) Ink.Part(c, Rect(x - 8, 340, 16, 190), Col.Hex(0xC8A060), false, 3f);
        });
        Ink.Stroke(c, trap, 6f);
        Ink.Part(c, Rect(640, 512, 280, 18), Col.Hex(0xC8A060), false, 4f);
        Ink.Stroke(c, Build(b => { b.MoveTo(740, 372); b.QuadTo(780, 330, 820, 372); }), 7f, Col.Hex(0xC8A870));
        MenuBoard(c, style, 780, 580, 0.6f);
    }
}
