/*
 * Paints the wall art of a dining room. Decorate picks one painter by the style's Decor, and that
 * painter draws the whole scene straight onto the canvas at fixed positions, with kW and kWainscot
 * marking the wall's right edge and foot. Painters work back to front: a shadow, the body, then
 * details clipped to a shape, and last the outline, which the clipped details would otherwise
 * cover. Sky, MenuBoard, PendantLamp and Bunting are pieces they share, and the style supplies the
 * dish picture and a panel colour. Nothing is remembered between calls, so the result depends on
 * the canvas and the style alone.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

/// <summary>What hangs on a dining room's wall: each restaurant its own windows and decorations.</summary>
public enum RoomDecor { Classic, Diner, Pub, Alpine, Street, Cinema, Cafe, Harbour, Trattoria, Temple, Bakery, Salon, SushiBar, DonutShop, SausageHouse, Teahouse, Izakaya, NoodleBar, Shack, Chippy, DeliBar, LobsterPound, KebabHouse, GrillHouse, BreakfastHouse, IskenderHouse, FishBay, Lodge, SpiceIsland, CrabShack, CurryHouse }

public static partial class BackgroundSprites
{
    /// <summary>
    /// Classic has no case of its own and is reached through the default. A new RoomDecor member
    /// without a case therefore compiles and quietly shows the Classic room, so add the case
    /// together with the member.
    /// </summary>
    private static void Decorate(SKCanvas c, RoomStyle style)
    {
        switch (style.Decor)
        {
            case RoomDecor.Diner: Diner(c, style); break;
            case RoomDecor.Pub: Pub(c, style); break;
            case RoomDecor.Alpine: Alpine(c, style); break;
            case RoomDecor.Street: Street(c, style); break;
            case RoomDecor.Cinema: CinemaHall(c, style); break;
            case RoomDecor.Cafe: Cafe(c, style); break;
            case RoomDecor.Harbour: Harbour(c, style); break;
            case RoomDecor.Trattoria: Trattoria(c, style); break;
            case RoomDecor.Temple: Temple(c, style); break;
            case RoomDecor.Bakery: Bakery(c, style); break;
            case RoomDecor.Salon: Salon(c, style); break;
            case RoomDecor.SushiBar: SushiBar(c, style); break;
            case RoomDecor.DonutShop: DonutShop(c, style); break;
            case RoomDecor.SausageHouse: SausageHouse(c, style); break;
            case RoomDecor.Teahouse: Teahouse(c, style); break;
            case RoomDecor.Izakaya: Izakaya(c, style); break;
            case RoomDecor.NoodleBar: NoodleBar(c, style); break;
            case RoomDecor.Shack: Shack(c, style); break;
            case RoomDecor.Chippy: Chippy(c, style); break;
            case RoomDecor.DeliBar: DeliBar(c, style); break;
            case RoomDecor.LobsterPound: LobsterPound(c, style); break;
            case RoomDecor.KebabHouse: KebabHouse(c, style); break;
            case RoomDecor.GrillHouse: GrillHouse(c, style); break;
            case RoomDecor.BreakfastHouse: BreakfastHouse(c, style); break;
            case RoomDecor.Lodge: Lodge(c, style); break;
            case RoomDecor.IskenderHouse: IskenderHouse(c, style); break;
            case RoomDecor.FishBay: FishBay(c, style); break;
            case RoomDecor.SpiceIsland: SpiceIsland(c, style); break;
            case RoomDecor.CrabShack: CrabShack(c, style); break;
            case RoomDecor.CurryHouse: CurryHouse(c, style); break;
            default: Classic(c, style); break;
        }
    }

    // Two arched windows and a chalk menu board between them.
    private static void Classic(SKCanvas c, RoomStyle style)
    {
        // light from the windows
        foreach (float x in new[] { 90f, 690f })
        {
            // The radius of 150 is half the width, which turns the top into a full half circle.
            // The glass keeps the same form 22 further in: 300 - 44 = 256 wide, with radius 128.
            // Change width and radius together or the arch flattens.
            var frame = Round(x, 180, 300, 420, 150);
            Ink.Shadow(c, frame, 10, 6);
            Ink.Part(c, frame, Palette.WoodDark, false, 6f);
            var glass = Round(x + 22, 202, 256, 376, 128);
            // the sky is painted inside the arch only, never as the arch's bounding box
            Ink.Inside(c, glass, () =>
            {
                // A shader replaces the paint's colour but is still multiplied by its alpha, so
                // opaque white leaves the gradient at full strength. The gradient's points are
                // canvas positions and must match the glass's top, 202, and bottom, 578.
                using var sky = Ink.FillPaint(SKColors.White);
                sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 202), new SKPoint(0, 578), new[] { Col.Hex(0x7CC8FF), Col.Hex(0xE8F7FF) }, null, SKShaderTileMode.Clamp);
                c.DrawPath(glass, sky);
                Ink.Flat(c, Union(Oval(x + 120, 330, 70, 26), Circle(x + 100, 310, 30), Circle(x + 140, 304, 36)), SKColors.White);
                Ink.Line(c, x + 60, 230, x + 20, 300, 14, Col.A(SKColors.White, 0.5f));
            });
            // Stroked after the clipped sky, which would otherwise cover the inner half of the
            // line.
            Ink.Stroke(c, glass, 5f);
            Ink.Line(c, x + 150, 202, x + 150, 578, 10, Palette.WoodDark);
            Ink.Line(c, x + 22, 400, x + 278, 400, 10, Palette.WoodDark);
            Ink.Part(c, Round(x - 16, 590, 332, 30, 10), Palette.Wood, true, 5f);
        }
        // a chalk menu board between the windows
        var board = Round(420, 220, 240, 300, 20);
        Ink.Shadow(c, board, 10, 6);
        Ink.Part(c, board, Palette.WoodDark, false, 6f);
        Ink.Flat(c, Round(436, 236, 208, 268, 12), Col.Hex(0x2F3A36));
        At(c, 460, 250, 1f, () => style.Special(c));
        // Odd lines end 40 earlier, at 580 instead of 620, so the rows look like handwriting of
        // uneven length.
        for (int i = 0; i < 4; i++) Ink.Line(c, 460, 380 + i * 30, 620 - (i % 2) * 40, 380 + i * 30, 6, Col.A(SKColors.White, 0.55f));

    }

    /// <summary>A daylight sky with a cloud, painted inside <paramref name="glass"/> only.</summary>
    private static void Sky(SKCanvas c, SKPath glass, SKColor top, SKColor bottom, bool cloud = true)
    {
        // The gradient is stretched over the path's bounds, so a pane of any height shows both
        // colours in full. The cloud's position follows the bounds but its size is fixed, about
        // 120 across, so a pane much narrower than that would cut it off. The outline is left to
        // the caller, to be stroked afterwards.
        var b = glass.Bounds;
        Ink.Inside(c, glass, () =>
        {
            using var sky = Ink.FillPaint(SKColors.White);
            sky.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom), new[] { top, bottom }, null, SKShaderTileMode.Clamp);
            c.DrawPath(glass, sky);
            if (cloud) Ink.Flat(c, Union(Oval(b.MidX, b.Top + b.Height * 0.3f, 60, 22), Circle(b.MidX - 20, b.Top + b.Height * 0.26f, 26), Circle(b.MidX + 22, b.Top + b.Height * 0.24f, 30)), SKColors.White);
        });
    }

    /// <summary>A menu board with the restaurant's dish and chalk lines.</summary>
    private static void MenuBoard(SKCanvas c, RoomStyle style, float x, float y, float k = 1f)
    {
        // The corner (x, y) stays put while k scales the sizes and inner offsets; the shadow and
        // the frame's outline keep their full size. At k 0.6 the board is 144 by 180 and its chalk
        // lines are 96 and 72 long. With x 420, y 220 and k 1 it matches the board in Classic.
        var board = Round(x, y, 240 * k, 300 * k, 20 * k);
        Ink.Shadow(c, board, 10, 6);
        Ink.Part(c, board, Palette.WoodDark, false, 6f);
        Ink.Flat(c, Round(x + 16 * k, y + 16 * k, 208 * k, 268 * k, 12 * k), Col.Hex(0x2F3A36));
        At(c, x + 40 * k, y + 30 * k, k, () => style.Special(c));
        for (int i = 0; i < 4; i++) Ink.Line(c, x + 40 * k, y + (160 + i * 30) * k, x + (200 - (i % 2) * 40) * k, y + (160 + i * 30) * k, 6 * k, Col.A(SKColors.White, 0.55f));
    }

    /// <summary>
    /// The cord runs from the canvas top down to drop, which is also the top of the shade; the
    /// shade is 70 high and 120 wide around x.
    /// </summary>
    private static void PendantLamp(SKCanvas c, float x, float drop, SKColor shade)
    {
        Ink.Line(c, x, 0, x, drop, 5, Palette.Ink);
        var lamp = Build(b => { b.MoveTo(x - 60, drop + 70); b.QuadTo(x - 50, drop, x, drop); b.QuadTo(x + 50, drop, x + 60, drop + 70); b.Close(); });
        // The glow goes down before the shade so that it lights the wall and not the lamp. Its
        // gradient reaches zero alpha at 170, the same radius as the circle, so no rim shows.
        using (var glow = Ink.FillPaint(SKColors.White))
        {
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, drop + 80), 170, new[] { Col.A(Col.Hex(0xFFF1B0), 0.45f), Col.A(Col.Hex(0xFFF1B0), 0f) }, null, SKShaderTileMode.Clamp);
            c.DrawCircle(x, drop + 80, 170, glow);
        }
        Ink.Part(c, lamp, shade, true, 5f);
        Ink.Dot(c, x, drop + 74, 16, Col.Hex(0xFFF3B0));
    }

    // The level's top bar covers the wall's top 150 pixels, so bunting is strung below it with a shallow sag.
    private const float kBuntingTop = 160f;
    /// <summary>
    /// How far the rope hangs at its middle. The rope and the flags each work out their own curve
    /// from it, so changing it here moves both.
    /// </summary>
    private const float kBuntingSag = 24f;

    /// <summary>
    /// Strings twelve flags across the full width. The colours repeat in order, and the array must
    /// hold at least one, because the index is taken modulo its length.
    /// </summary>
    private static void Bunting(SKCanvas c, SKColor[] colours)
    {
        const float y = kBuntingTop;
        // A quadratic curve passes halfway between its ends and its control point, so the control
        // lies two sags down to make the rope hang one sag: 160 + 48 gives a middle at 184. The
        // ends lie 10 beyond the picture's edges, out of sight.
        var rope = Build(b => { b.MoveTo(-10, y); b.QuadTo(kW / 2f, y + 2 * kBuntingSag, kW + 10, y); });
        Ink.Stroke(c, rope, 4f);
        for (int i = 0; i < 12; i++)
        {
            float x = 40 + i * 90;
            float t = x / kW;
            // The same parabola written as a height over x: zero sag at t 0 and 1, the full 24 at
            // t 0.5. It treats the rope as running from 0 to kW, which differs from the drawn one
            // by less than a pixel.
            float yy = y + 4 * kBuntingSag * t * (1 - t);
            var flag = Poly(x - 30, yy, x + 30, yy, x, yy + 62);
            Ink.Part(c, flag, colours[i % colours.Length], false, 4f);
        }
    }

    // A fast-food diner: a long chrome-framed window and a row of lit menu panels.
    private static void Diner(SKCanvas c, RoomStyle style)
    {
        var frame = Round(60, 300, 960, 330, 24);
        Ink.Shadow(c, frame, 10, 6);
        Ink.Part(c, frame, Palette.Steel, true, 6f);
        var glass = Round(80, 320, 920, 290, 16);
        Sky(c, glass, Col.Hex(0x8FD3FF), Col.Hex(0xE6F6FF));
        Ink.Stroke(c, glass, 5f);
        foreach (float x in new[] { 385f, 695f }) Ink.Line(c, x, 320, x, 610, 10, Palette.Steel);
        // Panels are 280 wide at a pitch of 310, so they start at 90, 400 and 710 with gaps of 30.
        // The middle one holds the restaurant's own dish, the outer two a plain disc with three
        // lines of text.
        for (int i = 0; i < 3; i++)
        {
            var panel = Round(90 + i * 310, 70, 280, 190, 16);
            Ink.Shadow(c, panel, 8, 5);
            Ink.Part(c, panel, Palette.Charcoal, false, 6f);
            Ink.Flat(c, Round(104 + i * 310, 84, 252, 162, 10), Col.Hex(0xFFF4D6));
            if (i == 1) At(c, 90 + i * 310 + 60, 84, 1f, () => style.Special(c));
            else
            {
                Ink.Part(c, Circle(230 + i * 310 - 60, 150, 44), i == 0 ? Palette.Orange : Palette.Red, true, 4f);
                for (int l = 0; l < 3; l++) Ink.Line(c, 290 + i * 310 - 60, 126 + l * 24, 336 + i * 310 - 60, 126 + l * 24, 6, Col.A(Palette.Ink, 0.5f));
            }
        }
        Ink.Part(c, Round(40, 640, 1000, 26, 10), Palette.Red, true, 5f);
    }

    // A burger pub: planks, a round lit sign, pendant lamps and a chalk board.
    private static void Pub(SKCanvas c, RoomStyle style)
    {
        foreach (float x in new[] { 200f, 880f }) PendantLamp(c, x, 140, Col.Hex(0x2F6B4A));
        var sign = Circle(540, 330, 170);
        Ink.Shadow(c, sign, 12, 8);
        Ink.Part(c, sign, Palette.Charcoal, false, 7f);
        // Two strokes on one circle make a lit tube: a broad orange one and a narrow pale core
        // over it. In the other order the broad stroke would hide the core.
        Ink.Stroke(c, Circle(540, 330, 146), 8f, Col.Hex(0xFF6B3D));
        Ink.Stroke(c, Circle(540, 330, 146), 3f, Col.Hex(0xFFE0C8));
        // The picture's corner is set 80 left of and 80 above the sign's centre at (540, 330),
        // which centres a picture 160 wide and high.
        At(c, 460, 250, 1f, () => style.Special(c));
        MenuBoard(c, style, 90, 470, 0.8f);
        var barrel = Round(820, 500, 170, 210, 60);
        Ink.Part(c, barrel, Palette.Wood, true, 6f);
        foreach (float y in new[] { 540f, 670f }) Ink.Line(c, 826, y, 984, y, 10, Palette.SteelDark);
        Ink.Part(c, Round(870, 590, 70, 34, 10), Palette.Steel, false, 4f);
    }

    // An alpine inn: a timber frame, small windows with flower boxes and a carved clock.
    private static void Alpine(SKCanvas c, RoomStyle style)
    {
        var beam = Col.Hex(0x5A3A22);
        foreach (float x in new[] { 0f, 360f, 720f, 1060f }) Ink.Part(c, Rect(x, 0, 24, kWainscot), beam, false, 4f);
        Ink.Part(c, Rect(0, 60, kW, 26), beam, false, 4f);
        // The crossed braces fill only the two outer bays, from the underside of the beam at 60 +
        // 26 = 86. The middle bay stays free for the clock and the menu board, and the windows
        // painted next cover the middle of each cross.
        foreach (var (x0, x1) in new[] { (24f, 360f), (744f, 1060f) })
        {
            Ink.Line(c, x0, 86, x1, 760, 18, beam);
            Ink.Line(c, x1, 86, x0, 760, 18, beam);
        }
        foreach (float x in new[] { 80f, 800f })
        {
            var frame = Round(x, 230, 200, 230, 12);
            Ink.Shadow(c, frame, 8, 5);
            Ink.Part(c, frame, Palette.Cream, false, 6f);
            var glass = Round(x + 16, 246, 168, 198, 8);
            Sky(c, glass, Col.Hex(0x9AD4FF), Col.Hex(0xEFFAFF), false);
            // The mountains are drawn wider than the glass and end at its lower edge, 246 + 198 =
            // 444. The clip trims their sides, so they need no exact fit, and the cloud is left
            // out above them.
            Ink.Inside(c, glass, () => Ink.Flat(c, Poly(x, 444, x + 70, 330, x + 120, 380, x + 160, 320, x + 220, 444), Col.Hex(0xE8F0F8)));
            Ink.Stroke(c, glass, 5f);
            Ink.Line(c, x + 100, 246, x + 100, 444, 8, Palette.Cream);
            var box = Round(x - 14, 462, 228, 48, 10);
            Ink.Part(c, box, Palette.WoodDark, true, 5f);
            // The blooms are centred 6 above the box's rim and painted after it, so they spill
            // over its front edge.
            for (int f = 0; f < 5; f++)
            {
                Ink.Dot(c, x + 14 + f * 44, 456, 16, f % 2 == 0 ? Palette.Red : Palette.Pink);
                Ink.Dot(c, x + 14 + f * 44, 456, 6, Palette.Yellow);
            }
        }
        var house = Poly(440, 250, 540, 150, 640, 250, 640, 420, 440, 420);
        Ink.Shadow(c, house, 10, 6);
        Ink.Part(c, house, Palette.Wood, true, 6f);
        Ink.Part(c, Circle(540, 300, 62), Palette.Cream, false, 5f);
        Ink.Line(c, 540, 300, 540, 256, 7, Palette.Ink);
        Ink.Line(c, 540, 300, 574, 316, 7, Palette.Ink);
        // The two weights start at 420, the lower edge of the house, and end at 540, leaving 20
        // clear above the menu board.
        foreach (float dx in new[] { -30f, 30f }) Ink.Part(c, Round(540 + dx - 8, 420, 16, 120, 6), Palette.Gold, false, 4f);
        MenuBoard(c, style, 460, 560, 0.7f);
    }

    // A street seen from the truck's hatch: sky, town and a striped awning over the counter.
    private static void Street(SKCanvas c, RoomStyle style)
    {
        // The sky fills the wall down to the wainscot, so this scene replaces the wallpaper
        // instead of decorating it.
        VerticalGradient(c, new SKRect(0, 0, kW, kWainscot), Col.Hex(0x7CC8FF), Col.Hex(0xDFF3FF));
        foreach (var (x, y, s) in new[] { (200f, 250f, 1f), (760f, 190f, 1.3f) })
            Ink.Flat(c, Union(Oval(x, y, 110 * s, 40 * s), Circle(x - 40 * s, y - 30 * s, 50 * s), Circle(x + 30 * s, y - 44 * s, 62 * s)), SKColors.White);
        // Each height is measured up from the wainscot, and the house also runs 20 below that line
        // so no gap opens at its foot. Houses are 150 wide at a pitch of 140, so neighbours
        // overlap by 10.
        float[] heights = { 300, 380, 260, 420, 330, 360, 280, 400 };
        for (int i = 0; i < heights.Length; i++)
        {
            var house = Round(i * 140 - 20, kWainscot - heights[i], 150, heights[i] + 20, 10);
            // The remainder is taken before the division, so the mix steps through 0, 0.5 and 1:
            // warm, halfway and blue, then again from the start.
            Ink.Part(c, house, Col.Mix(Col.Hex(0xF2C9A0), Col.Hex(0xB7D0E8), i % 3 / 2f), false, 4f);
            // Rows begin 30 under the roof and stop 60 above the wainscot. A house 300 high gets
            // three rows, at 270, 190 and 110 above it.
            for (float y = kWainscot - heights[i] + 30; y < kWainscot - 60; y += 80)
                for (int w = 0; w < 2; w++) Ink.Part(c, Rect(i * 140 + 10 + w * 60, y, 36, 44), Col.Hex(0x9FD8FF), false, 3f);
        }
        foreach (float x in new[] { 120f, 960f }) Tree(c, x, kWainscot + 10);
        var awning = Build(b =>
        {
            b.MoveTo(-10, 0); b.LineTo(kW + 10, 0); b.LineTo(kW + 10, 120);
            // The scallops run right to left and must pass the left edge: twelve steps of 92 cover
            // 1104, so a picture wider than that needs more of them, and more stripes below.
            for (int i = 0; i < 12; i++) b.QuadTo(kW - i * 92 - 46, 180, kW - (i + 1) * 92, 120);
            b.Close();
        });
        Ink.Shadow(c, awning, 10, 6);
        Ink.Gradient(c, awning, style.Panel, 0.2f, 0.1f);
        Ink.Inside(c, awning, () => { for (int i = 0; i < 13; i++) if (i % 2 == 0) Ink.Flat(c, Rect(i * 92 - 10, 0, 92, 200), SKColors.White); });
        Ink.Stroke(c, awning, 6f);
        // The posts are painted last and begin at the awning's hem, so they stand in front of the
        // street and frame it like the sides of a hatch.
        foreach (float x in new[] { 0f, kW - 40 }) Ink.Part(c, Rect(x, 120, 40, kWainscot - 120), Palette.Steel, true, 5f);
    }

    // A cinema lobby: velvet curtains, film posters and a marquee of bulbs.
    private static void CinemaHall(SKCanvas c, RoomStyle style)
    {
        var velvet = Col.Hex(0xB0243A);
        foreach (bool left in new[] { true, false })
        {
            // Each curtain is 180 wide at the top and hangs 10 over its edge of the picture, so
            // the outline on that side stays out of sight.
            float x0 = left ? -10 : kW - 170;
            var curtain = Build(b =>
            {
                b.MoveTo(x0, 0); b.LineTo(x0 + 180, 0);
                b.QuadTo(left ? x0 + 120 : x0 + 60, 400, left ? x0 + 150 : x0 + 30, kWainscot);
                b.LineTo(left ? x0 : x0 + 180, kWainscot); b.Close();
            });
            Ink.Part(c, curtain, velvet, true, 6f);
            for (int f = 1; f < 4; f++) Ink.Line(c, x0 + f * 45, 20, x0 + f * 40 + (left ? 10 : 0), kWainscot - 40, 4, Col.Dark(velvet, 0.3f));
        }
        var marquee = Round(170, 50, 740, 90, 20);
        Ink.Part(c, marquee, Palette.Charcoal, false, 6f);
        // Sixteen bulbs at a pitch of 45.5 run from 200 to 882.5, which leaves nearly equal
        // margins inside the sign's 170 to 910.
        for (int i = 0; i < 16; i++) Ink.Dot(c, 200 + i * 45.5f, 95, 11, i % 2 == 0 ? Palette.Yellow : Col.Hex(0xFFF3B0));
        (float X, SKColor Back, Action<float> Art)[] posters =
        {
            (200f, Col.Hex(0x2B3A67), x => Ink.Part(c, Star(x + 100, 330, 70, 30), Palette.Gold, true, 5f)),
            (440f, Col.Hex(0x5A1E2A), x => { Ink.Part(c, Oval(x + 100, 330, 64, 50), Palette.Cream, true, 5f); Ink.Dot(c, x + 76, 320, 10, Palette.Ink); Ink.Dot(c, x + 124, 320, 10, Palette.Ink); }),
            (680f, Col.Hex(0x1F5A4A), x => { Ink.Part(c, Round(x + 80, 250, 40, 150, 20), Palette.Steel, true, 5f); Ink.Part(c, Poly(x + 70, 400, x + 100, 450, x + 130, 400), Palette.Orange, false, 4f); }),
        };
        // Each poster carries its own drawing, which is given the poster's left edge and adds its
        // offsets to it, so moving a poster takes only a new X. The frame and backing must come
        // first because the drawing does not clear its background, and the title line goes over
        // the drawing.
        foreach (var (x, back, art) in posters)
        {
            var frame = Round(x, 190, 200, 290, 10);
            Ink.Shadow(c, frame, 10, 6);
            Ink.Part(c, frame, Palette.Gold, false, 6f);
            Ink.Flat(c, Round(x + 14, 204, 172, 262, 6), back);
            art(x);
            Ink.Line(c, x + 40, 440, x + 160, 440, 8, Col.A(SKColors.White, 0.7f));
        }
        MenuBoard(c, style, 430, 520, 0.75f);
    }

    // A Paris café: a wide window onto the city with its tower, an awning and a wall clock.
    private static void Cafe(SKCanvas c, RoomStyle style)
    {
        var frame = Round(70, 170, 620, 470, 20);
        Ink.Shadow(c, frame, 10, 6);
        Ink.Part(c, frame, Col.Hex(0x2E4A3A), false, 6f);
        var glass = Round(92, 192, 576, 426, 12);
        Sky(c, glass, Col.Hex(0xA8D8F8), Col.Hex(0xFCE8D8));
        Ink.Inside(c, glass, () =>
        {
            // The tower stands in canvas coordinates, not relative to the window, so it must be
            // moved by hand whenever the frame moves.
            var tower = Build(b => { b.MoveTo(330, 618); b.QuadTo(370, 460, 380, 250); b.LineTo(390, 250); b.QuadTo(400, 460, 440, 618); b.Close(); });
            Ink.Flat(c, tower, Col.Hex(0x7A6A7A));
            Ink.Flat(c, Rect(345, 470, 80, 12), Col.Hex(0x7A6A7A));
            Ink.Flat(c, Rect(360, 380, 50, 10), Col.Hex(0x7A6A7A));
            // The houses come after the tower to hide its feet. Their tops alternate between 560
            // and 520, and both kinds reach at least to 620, just past the glass's lower edge at
            // 618, where the clip cuts them.
            for (int i = 0; i < 6; i++) Ink.Flat(c, Rect(92 + i * 100, 560 - (i % 2) * 40, 90, 100), Col.Hex(0xE8D0C0));
        });
        Ink.Stroke(c, glass, 5f);
        Ink.Line(c, 380, 192, 380, 618, 10, Col.Hex(0x2E4A3A));
        var awning = Build(b => { b.MoveTo(50, 150); b.LineTo(710, 150); b.LineTo(730, 240); b.LineTo(30, 240); b.Close(); });
        Ink.Part(c, awning, style.Panel, true, 6f);
        // Ten stripes of 70 span 30 to 730, exactly the width of the hem; the clip cuts them to
        // the slanted sides. They cover part of the outline Part has drawn, so it is stroked once
        // more.
        Ink.Inside(c, awning, () => { for (int i = 0; i < 10; i++) if (i % 2 == 0) Ink.Flat(c, Rect(30 + i * 70, 150, 70, 90), SKColors.White); });
        Ink.Stroke(c, awning, 6f);
        var clock = Circle(880, 260, 100);
        Ink.Shadow(c, clock, 10, 6);
        Ink.Part(c, clock, Palette.Gold, true, 6f);
        Ink.Part(c, Circle(880, 260, 80), Palette.Paper, false, 4f);
        Ink.Line(c, 880, 260, 880, 200, 8, Palette.Ink);
        Ink.Line(c, 880, 260, 925, 280, 8, Palette.Ink);
        MenuBoard(c, style, 780, 420, 0.7f);
    }

    // A harbour fish shack: portholes onto the sea, a net with floats and a life ring.
    private static void Harbour(SKCanvas c, RoomStyle style)
    {
        foreach (float x in new[] { 200f, 880f })
        {
            var rim = Circle(x, 340, 140);
            Ink.Shadow(c, rim, 10, 6);
            Ink.Part(c, rim, Col.Hex(0xC8A050), true, 7f);
            var glass = Circle(x, 340, 110);
            Sky(c, glass, Col.Hex(0x8FD3FF), Col.Hex(0xE0F4FF));
            // The sea is a plain rectangle from the horizon at 370 to the pane's lowest point, 340
            // + 110 = 450. Only the clip gives it the round edge, and it has to follow Sky, which
            // fills the whole pane.
            Ink.Inside(c, glass, () =>
            {
                VerticalGradient(c, new SKRect(x - 110, 370, x + 110, 450), Col.Hex(0x2E8FB8), Col.Hex(0x1F5A70));
                Ink.Flat(c, Poly(x - 30, 370, x + 10, 300, x + 14, 370), SKColors.White);
            });
            Ink.Stroke(c, glass, 5f);
            for (int b = 0; b < 8; b++)
            {
                // Eight bolts, one every 45 degrees, on a radius of 126, which lies between the
                // glass at 110 and the rim at 140. Bolt 1 sits about 89 right of and 89 below the
                // centre.
                float a = b * MathF.PI / 4;
                Ink.Dot(c, x + MathF.Cos(a) * 126, 340 + MathF.Sin(a) * 126, 7, Palette.SteelDark);
            }
        }
        var net = Build(b => { b.MoveTo(380, 60); b.QuadTo(540, 200, 700, 60); });
        Ink.Stroke(c, net, 5f, Col.Hex(0x8A6A40));
        // One pass draws both directions of the net. The upright cords start 47 apart and end 40
        // apart, which narrows the net towards its foot; the cross cords follow every 32 from y
        // 90.
        for (int i = 0; i < 7; i++)
        {
            float x = 400 + i * 47;
            Ink.Line(c, x, 70, 420 + i * 40, 300, 3, Col.Hex(0x8A6A40));
            Ink.Line(c, 390, 90 + i * 32, 690, 90 + i * 32, 3, Col.A(Col.Hex(0x8A6A40), 0.8f));
        }
        foreach (var (x, y) in new[] { (430f, 300f), (540f, 320f), (650f, 300f) }) Ink.Part(c, Circle(x, y, 20), Palette.Orange, true, 4f);
        var ring = Ring(540, 560, 110, 62);
        Ink.Shadow(c, ring, 10, 6);
        Ink.Part(c, ring, Palette.White, true, 6f);
        // The red bands use the ring's own radii, 110 and 62, so they fit its width exactly, and
        // they sit a quarter turn apart.
        for (int q = 0; q < 4; q++) Ink.Part(c, Arc(540, 560, 110, 62, q * 90 + 20, 40), Palette.Red, false, 4f);
    }

    // A trattoria: a wood-fired oven's arch glowing in the brick wall, bunting and hanging garlic.
    private static void Trattoria(SKCanvas c, RoomStyle style)
    {
        Bunting(c, new[] { Palette.Green, Palette.White, Palette.Red });
        // The curve's highest point is (420 + 3 * 200 + 3 * 200 + 420) / 8 = 255, just under the
        // lowest flag tip at 184 + 62 = 246. A taller dome would run into the bunting.
        var dome = Build(b => { b.MoveTo(330, 720); b.LineTo(330, 420); b.CubicTo(330, 200, 750, 200, 750, 420); b.LineTo(750, 720); b.Close(); });
        Ink.Shadow(c, dome, 12, 8);
        Ink.Part(c, dome, Col.Hex(0xB8583A), true, 7f);
        Ink.Inside(c, dome, () => { for (float y = 240; y < 720; y += 48) Ink.Line(c, 330, y, 750, y, 4, Col.A(Col.Hex(0x6A2A1A), 0.5f)); });
        var mouth = Build(b => { b.MoveTo(410, 640); b.LineTo(410, 500); b.CubicTo(410, 380, 670, 380, 670, 500); b.LineTo(670, 640); b.Close(); });
        Ink.Part(c, mouth, Col.Hex(0x2A1A18), false, 6f);
        // The glow spreads from the hearth floor at y 640 and fades out after 200, while the mouth
        // is about 230 high, so its top stays dark. The last colour has zero alpha to let the dark
        // mouth show through. The flames end at 640, where the slab painted next covers their
        // feet.
        Ink.Inside(c, mouth, () =>
        {
            using var fire = Ink.FillPaint(SKColors.White);
            fire.Shader = SKShader.CreateRadialGradient(new SKPoint(540, 640), 200, new[] { Col.Hex(0xFFE066), Col.Hex(0xFF7A1A), Col.A(Col.Hex(0xA02010), 0f) }, null, SKShaderTileMode.Clamp);
            c.DrawRect(400, 380, 280, 270, fire);
            foreach (float x in new[] { 470f, 540f, 610f }) Ink.Flat(c, Smooth(x - 30, 640, x, 520, x + 30, 640), Col.A(Col.Hex(0xFFF3B0), 0.8f));
        });
        Ink.Part(c, Round(380, 640, 320, 40, 10), Col.Hex(0x8A8A8A), true, 5f);
        foreach (float x in new[] { 120f, 960f })
        {
            // The garlic strings hang from under the bunting.
            Ink.Line(c, x, 240, x, 600, 5, Col.Hex(0x8A6A40));
            // Bulbs are 52 across at a pitch of 64, so a piece of string shows between them. The
            // last one hangs at 290 + 4 * 64 = 546, above the string's end at 600.
            for (int g = 0; g < 5; g++)
            {
                var bulb = Union(Circle(x, 290 + g * 64, 26), Poly(x - 8, 272 + g * 64, x, 250 + g * 64, x + 8, 272 + g * 64));
                Ink.Part(c, bulb, Palette.Cream, true, 4f);
            }
        }
        MenuBoard(c, style, 800, 560, 0.6f);
    }

    // A Thai street kitchen: bamboo, red paper lanterns and a round moon window onto palms.
    private static void Temple(SKCanvas c, RoomStyle style)
    {
        var glass = Circle(540, 360, 220);
        var rim = Circle(540, 360, 250);
        Ink.Shadow(c, rim, 12, 8);
        Ink.Part(c, rim, Col.Hex(0x8E2A1E), true, 7f);
        // No cloud here, because the scene below puts a pale disc in the sky instead.
        Sky(c, glass, Col.Hex(0xFFB88A), Col.Hex(0xFFE8C0), false);
        // The shapes go from far to near: disc, roofs, ground, leaves. The ground starts at 520,
        // where the roof's eaves end, and is wider than the pane at that height, so the clip gives
        // it its round ends.
        Ink.Inside(c, glass, () =>
        {
            Ink.Flat(c, Circle(600, 300, 60), Col.Hex(0xFFF3D0));
            var roof = Poly(380, 520, 460, 420, 620, 420, 700, 520);
            Ink.Flat(c, roof, Col.Hex(0x7A3A2A));
            Ink.Flat(c, Poly(480, 420, 540, 320, 600, 420), Col.Hex(0x9A4A2A));
            Ink.Flat(c, Rect(300, 520, 500, 100), Col.Hex(0x3E7A4A));
            for (int i = 0; i < 5; i++) Ink.Flat(c, Oval(340 + i * 20, 470 - i * 30, 60, 12), Col.Hex(0x2E6A3A));
        });
        Ink.Stroke(c, glass, 5f);
        // One lantern each side of the moon window, its cap below the level's top bar and clear of the rule
        // picture that hangs under the bar's left end.
        foreach (var (x, drop) in new[] { (210f, 170f), (870f, 170f) })
        {
            Ink.Line(c, x, 0, x, drop, 4, Palette.Ink);
            // The parts hang from drop: the body reaches from 2 above it to 122 below, the caps
            // cover both of its ends, and the tassel ends at drop + 180, here y 350.
            var lantern = Oval(x, drop + 60, 52, 62);
            Ink.Part(c, lantern, Palette.Red, true, 5f);
            // A half width of 46 is close to the lantern's own width 30 away from its middle, so
            // the outer ribs end at its edge.
            foreach (float dy in new[] { -30f, 0f, 30f }) Ink.Line(c, x - 46, drop + 60 + dy, x + 46, drop + 60 + dy, 3, Col.Dark(Palette.Red, 0.3f));
            Ink.Part(c, Round(x - 22, drop - 8, 44, 16, 4), Palette.Gold, false, 3f);
            Ink.Part(c, Round(x - 22, drop + 118, 44, 16, 4), Palette.Gold, false, 3f);
            Ink.Line(c, x, drop + 134, x, drop + 180, 5, Palette.Gold);
        }
        // Segments are 106 high at a pitch of 110, and the gaps of 4 read as the joints of the
        // cane. The loop tests only a segment's top, so the last one may run below the wainscot
        // line.
        foreach (float x in new[] { 60f, 1020f })
            for (float y = 300; y < kWainscot; y += 110) Ink.Part(c, Round(x - 18, y, 36, 106, 14), Col.Hex(0xC8A050), true, 4f);
    }

    // A pancake parlour: pastel shelves of jars, a window with polka curtains and bunting.
    private static void Bakery(SKCanvas c, RoomStyle style)
    {
        // The bunting goes first: the middle flags reach down to about 246, and the curtains from
        // 180 and the window from 200 then cover their tips.
        Bunting(c, new[] { Palette.Pink, Col.Hex(0x7AC4E0), Palette.Yellow, Palette.White });
        var frame = Round(360, 200, 360, 380, 30);
        Ink.Shadow(c, frame, 10, 6);
        Ink.Part(c, frame, Palette.White, false, 6f);
        var glass = Round(380, 220, 320, 340, 20);
        Sky(c, glass, Col.Hex(0x9AD8FF), Col.Hex(0xF0FAFF));
        Ink.Stroke(c, glass, 5f);
        foreach (bool left in new[] { true, false })
        {
            // The curtains cover 330 to 430 and 650 to 750, so each hangs 30 beyond its side of
            // the window frame.
            float x = left ? 330 : 650;
            var curtain = Build(b => { b.MoveTo(x, 180); b.LineTo(x + 100, 180); b.QuadTo(left ? x + 40 : x + 60, 400, left ? x + 70 : x + 30, 600); b.LineTo(left ? x : x + 100, 600); b.Close(); });
            Ink.Part(c, curtain, Palette.Pink, true, 5f);
            // The column steps through 20, 50 and 80 while each dot drops 34, which gives slanting
            // rows: dot 4 lies at x + 50, y 336. The clip cuts dots at the curtain's edge, and the
            // outline is drawn again over them.
            Ink.Inside(c, curtain, () => { for (int d = 0; d < 12; d++) Ink.Dot(c, x + 20 + d % 3 * 30, 200 + d * 34, 7, Palette.White); });
            Ink.Stroke(c, curtain, 5f);
        }
        foreach (float x in new[] { 40f, 760f })
            for (int s = 0; s < 2; s++)
            {
                float y = 300 + s * 220;
                Ink.Part(c, Round(x, y, 280, 26, 8), Palette.Wood, true, 5f);
                for (int j = 0; j < 3; j++)
                {
                    // A jar's base rests on the shelf's top edge at y. The filling stops 6 above
                    // it, and the lid overlaps the jar's mouth by 8, so it has to be painted last.
                    var jar = Round(x + 20 + j * 88, y - 110, 66, 110, 16);
                    Ink.Part(c, jar, Palette.Glass, true, 4f);
                    // Adding the shelf number shifts the colours by one, so no jar stands above
                    // another of the same filling: pink, yellow, brown on top, and yellow, brown,
                    // pink below. The lids shift in the same way.
                    Ink.Flat(c, Round(x + 26 + j * 88, y - 70, 54, 64, 12), new[] { Palette.Pink, Palette.Yellow, Col.Hex(0x8A4A2A) }[(j + s) % 3]);
                    Ink.Part(c, Round(x + 16 + j * 88, y - 124, 74, 22, 6), new[] { Palette.Red, Col.Hex(0x7AC4E0), Palette.Green }[(j + s) % 3], false, 4f);
                }
            }
        MenuBoard(c, style, 440, 600, 0.6f);
    }

    // A French salon: tall windows with drapes, a chandelier and a framed painting.
    private static void Salon(SKCanvas c, RoomStyle style)
    {
        foreach (float x in new[] { 70f, 800f })
        {
            var frame = Round(x, 150, 210, 560, 100);
            Ink.Shadow(c, frame, 10, 6);
            Ink.Part(c, frame, Palette.Cream, false, 6f);
            var glass = Round(x + 18, 168, 174, 524, 86);
            Sky(c, glass, Col.Hex(0x1F2F5A), Col.Hex(0x6A5A8A), false);
            // The stars are scattered by arithmetic and not at random, so every run paints the
            // same sky. Star 5 lies at x + 40 + 115, and its height wraps from 335 to 35, giving y
            // 255.
            Ink.Inside(c, glass, () => { for (int s = 0; s < 6; s++) Ink.Dot(c, x + 40 + s * 23 % 140, 220 + s * 67 % 300, 4, Palette.Yellow); });
            Ink.Stroke(c, glass, 5f);
            Ink.Line(c, x + 105, 168, x + 105, 692, 8, Palette.Cream);
            // Painted after the window so that the cloth hides the top of the arch.
            var drape = Build(b => { b.MoveTo(x - 30, 120); b.LineTo(x + 240, 120); b.QuadTo(x + 105, 230, x - 30, 200); b.Close(); });
            Ink.Part(c, drape, Col.Hex(0x8E1B3A), true, 5f);
        }
        var painting = Round(380, 250, 320, 240, 8);
        Ink.Shadow(c, painting, 10, 6);
        Ink.Part(c, painting, Palette.Gold, true, 7f);
        var canvas = Round(404, 274, 272, 192, 4);
        Sky(c, canvas, Col.Hex(0xF8D8A0), Col.Hex(0xE8F0D8), false);
        // The hill's centre at 470 lies just below the picture's lower edge at 466, so the clip
        // leaves only its upper half.
        Ink.Inside(c, canvas, () =>
        {
            Ink.Flat(c, Oval(540, 470, 200, 60), Col.Hex(0x7AAA5A));
            Ink.Flat(c, Circle(610, 330, 34), Col.Hex(0xFFF0C0));
        });
        Ink.Stroke(c, canvas, 4f);
        Ink.Line(c, 540, 0, 540, 90, 5, Palette.Gold);
        var arms = Build(b => { b.MoveTo(440, 130); b.QuadTo(540, 200, 640, 130); });
        Ink.Stroke(c, arms, 8f, Palette.Gold);
        foreach (float x in new[] { 440f, 490f, 540f, 590f, 640f })
        {
            Ink.Part(c, Round(x - 8, 104, 16, 34, 4), Palette.Cream, false, 3f);
            Ink.Dot(c, x, 96, 9, Col.Hex(0xFFE066));
        }
        // The hub comes after the candles and arms, and covers the foot of the middle candle and
        // the lowest part of the arms.
        Ink.Part(c, Circle(540, 150, 26), Palette.Gold, true, 4f);
        MenuBoard(c, style, 450, 530, 0.6f);
    }

    // A sausage house: a beech rail of sausage links hung in swags under the top bar, a shield-shaped
    // sign with the house's bratwurst, two shuttered windows under green-and-white awnings, and a rack of
    // mustard pots on the wainscot's ledge.
    private static void SausageHouse(SKCanvas c, RoomStyle style)
    {
        var green = Col.Hex(0x2E7D4F);
        var beech = Col.Hex(0xD8B07A);
        Ink.Part(c, Round(0, 168, kW, 22, 8), beech, true, 4f);
        // Swags are 180 wide and begin at 10, so hooks sit at 10, 190, 370 and so on, each shared
        // by the two swags that meet there.
        for (int swag = 0; swag < 6; swag++)
        {
            float x0 = 10 + swag * 180, x1 = x0 + 180;
            Ink.Part(c, Circle(x0, 190, 9), Palette.SteelDark, false, 3f);
            for (int i = 0; i < 6; i++)
            {
                // Taking the middle of each sixth keeps the links off the hooks: t runs from 1/12
                // to 11/12. The drop is 46 at t 0.5, so the first link hangs at about 214 and the
                // third at about 245.
                float t = (i + 0.5f) / 6f;
                float x = x0 + (x1 - x0) * t, y = 200 + 4 * 46 * t * (1 - t);
                var link = Round(x - 16, y - 12, 32, 24, 12);
                // The link is turned about its own centre, so the rotation does not move it;
                // turning about the canvas origin would throw it out of its swag.
                link.Transform(SKMatrix.CreateRotationDegrees((t - 0.5f) * 50, x, y));
                Ink.Part(c, link, i % 2 == 0 ? Col.Hex(0xB8642C) : Col.Hex(0xA8542A), true, 3f);
            }
        }
        foreach (float x in new[] { 70f, 770f })
        {
            var awning = Poly(x - 20, 330, x + 260, 330, x + 240, 390, x, 390);
            Ink.Shadow(c, awning, 8, 5);
            Ink.Part(c, awning, SKColors.White, false, 5f);
            // The awning is 280 wide at the top, exactly five pairs of a green and a white stripe
            // of 28. The clip cuts the outer ones to the slant, and the stroke afterwards restores
            // the outline.
            Ink.Inside(c, awning, () => { for (float sx = x - 20; sx < x + 260; sx += 56) Ink.Flat(c, Rect(sx, 330, 28, 60), green); });
            Ink.Stroke(c, awning, 5f);
            var frame = Round(x + 10, 400, 220, 230, 10);
            Ink.Shadow(c, frame, 8, 5);
            Ink.Part(c, frame, Palette.Cream, false, 6f);
            var glass = Round(x + 26, 416, 188, 198, 6);
            Sky(c, glass, Col.Hex(0x8CCBFF), Col.Hex(0xEAF7FF), true);
            Ink.Inside(c, glass, () => Ink.Flat(c, Poly(x + 10, 614, x + 60, 540, x + 110, 580, x + 170, 520, x + 240, 614), Col.Hex(0x6FAE5A)));
            Ink.Stroke(c, glass, 5f);
            Ink.Line(c, x + 120, 416, x + 120, 614, 7, Palette.Cream);
            Ink.Line(c, x + 26, 515, x + 214, 515, 7, Palette.Cream);
            // The shutters span x - 40 to x + 4 and x + 236 to x + 280, leaving 6 between each and
            // the frame, which runs from x + 10 to x + 230.
            foreach (float sx in new[] { x - 40f, x + 236f })
            {
                var shutter = Round(sx, 400, 44, 230, 6);
                Ink.Part(c, shutter, green, true, 5f);
                for (float y = 420; y < 620; y += 22) Ink.Line(c, sx + 8, y, sx + 36, y, 3, Col.Dark(green, 0.3f));
            }
        }
        var shield = Build(b =>
        {
            b.MoveTo(400, 300);
            b.LineTo(680, 300);
            b.LineTo(680, 470);
            b.QuadTo(680, 560, 540, 610);
            b.QuadTo(400, 560, 400, 470);
            b.Close();
        });
        Ink.Shadow(c, shield, 12, 8);
        Ink.Part(c, shield, green, true, 7f);
        // The cream field repeats the shield's outline by hand, 20 further in at the top and sides
        // and 22 at the tip. The two are not linked, so a change to the shield has to be made here
        // as well, or the green border becomes uneven.
        var inner = Build(b =>
        {
            b.MoveTo(420, 320);
            b.LineTo(660, 320);
            b.LineTo(660, 468);
            b.QuadTo(660, 544, 540, 588);
            b.QuadTo(420, 544, 420, 468);
            b.Close();
        });
        Ink.Part(c, inner, Palette.Cream, false, 4f);
        At(c, 460, 350, 1f, () => style.Special(c));
        Ink.Line(c, 470, 540, 610, 540, 8, Col.A(green, 0.7f));
        // The shelf is painted before the pots, whose bases reach 2 below its top edge at 720, so
        // they appear to stand on it.
        Ink.Part(c, Round(40, 720, 1000, 20, 8), beech, true, 4f);
        for (int i = 0; i < 9; i++)
        {
            // Nine pots from 120 to 960 at a pitch of 105 are centred on the picture's middle at
            // 540. Pots 1, 4 and 7 are blue, the others cream.
            float x = 120 + i * 105;
            var pot = Round(x - 24, 668, 48, 54, 12);
            Ink.Part(c, pot, i % 3 == 1 ? Col.Hex(0x3A6A9A) : Palette.Cream, true, 4f);
            Ink.Part(c, Round(x - 28, 660, 56, 14, 6), Col.Hex(0xD9A21A), false, 3f);
        }
    }
}
