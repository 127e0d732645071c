/*
 * Draws the pizza line: oven, oven doors, peels, dough box and topping bowls, then the pizza's
 * layers in each state of baking. All yields the definitions, and the private painters run later
 * through their callbacks. The oven and both doors use one canvas size and one pivot, so a door
 * sprite fits over the oven without an offset. The pizza layers likewise share a square canvas,
 * and Tone picks each one's colour from a raw, baked and burnt set. Bowl paints the vessel around
 * a contents callback.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Pizzeria;

/// <summary>
/// The pizzeria's pizza line: a brick dome oven with its iron door (closed with a window, or
/// leant against the oven), wooden peels, the dough proofing box and glazed topping bowls, each
/// with its bought look (a tiled dome, a walnut peel with a brass rim, a marble box, majolica
/// bowls); and the round pizza in layers that stack on one centre, each raw, baked and burnt.
/// </summary>
public static class PizzeriaLine
{
    private const string kTools = "Tools/Pizzeria/";
    /// <summary>
    /// PizzeriaFood puts its sprites in this folder too, so names here must differ from the ones
    /// there.
    /// </summary>
    private const string kFood = "Food/Pizzeria/";
    private const int kPizza = 220;
    /// <summary>
    /// Half of kPizza, the middle of the pizza canvas. The sauce and the toppings use plain numbers
    /// placed around 110, so changing the size means moving them as well.
    /// </summary>
    private const float kC = 110f;
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kBrick = Col.Hex(0xC8643C);
    private static readonly SKColor kTile = Col.Hex(0x2F7A3A);
    private static readonly SKColor kIron = Col.Hex(0x3A3236);
    private static readonly SKColor kTerracotta = Col.Hex(0xD9824A);
    private static readonly SKColor kMajolica = Col.Hex(0x2F5FA8);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kTools + "BrickOven", 300, 300, c => Oven(c, false), kBottom);
        yield return new(kTools + "BrickOvenUpgraded", 300, 300, c => Oven(c, true), kBottom);
        // The doors match no painter flag, so the methods are passed directly; each has one look
        // for both ovens.
        yield return new(kTools + "BrickOvenDoorClosed", 300, 300, DoorClosed, kBottom);
        yield return new(kTools + "BrickOvenDoorOpen", 300, 300, DoorOpen, kBottom);
        yield return new(kTools + "Peel", 240, 300, c => Peel(c, false));
        yield return new(kTools + "PeelUpgraded", 240, 300, c => Peel(c, true));
        yield return new(kTools + "DoughBox", 260, 190, c => DoughBox(c, false), kBottom);
        yield return new(kTools + "DoughBoxUpgraded", 260, 190, c => DoughBox(c, true), kBottom);
        // Contents are drawn in the bowl's own coordinates: a base colour on an oval slightly
        // smaller than the opening, then the pieces. Both looks of a bowl get the same callback.
        foreach (var (name, draw) in new (string, Action<SKCanvas>)[]
        {
            ("CheeseBowl", c => { Ink.Flat(c, Oval(110, 70, 88, 20), Col.Hex(0xFFF6E0)); Shreds(c, 110, 64, 0.9f); }),
            ("SalamiBowl", c => { Ink.Flat(c, Oval(110, 70, 88, 20), Col.Hex(0x8A2A2A)); BowlSlices(c); }),
            ("BasilBowl", c => { Ink.Flat(c, Oval(110, 70, 88, 20), Col.Hex(0x2E7A2A)); BowlLeaves(c); }),
        })
        {
            yield return new(kTools + name, 220, 160, c => Bowl(c, false, draw), kBottom);
            yield return new(kTools + name + "Upgraded", 220, 160, c => Bowl(c, true, draw), kBottom);
        }
        foreach (var d in new[] { Doneness.Raw, Doneness.Cooked, Doneness.Burnt })
        {
            // Cooked is written "Baked" in the sprite names, so a lookup built from the enum's own
            // name would miss it.
            string s = d switch { Doneness.Raw => "Raw", Doneness.Cooked => "Baked", _ => "Burnt" };
            yield return new(kFood + "PizzaDough" + s, kPizza, kPizza, c => Base(c, d));
            yield return new(kFood + "PizzaCheese" + s, kPizza, kPizza, c => Cheese(c, d));
            yield return new(kFood + "PizzaSalami" + s, kPizza, kPizza, c => Salami(c, d));
            yield return new(kFood + "PizzaBasil" + s, kPizza, kPizza, c => Basil(c, d));
        }
    }

    /// <summary>
    /// Arguments go raw, baked, burnt. Any value other than Raw or Cooked takes the burnt colour.
    /// </summary>
    private static SKColor Tone(SKColor raw, SKColor baked, SKColor burnt, Doneness d) =>
        d switch { Doneness.Raw => raw, Doneness.Cooked => baked, _ => burnt };

    /// <summary>
    /// The curve rises three quarters of the way to its control points: 244 - 0.75 x 218 puts the
    /// top at about y 80, which is where the chimney has to meet it.
    /// </summary>
    private static SKPath Dome() => Build(b =>
    {
        b.MoveTo(26, 244);
        b.CubicTo(26, 26, 274, 26, 274, 244);
        b.Close();
    });

    // The mouth the pizza lies in: an arch whose floor is the top of the plinth.
    private static SKPath Mouth() => Build(b =>
    {
        // By the same rule the arch peaks at 190 - 0.75 x 72 = 136. DoorClosed and the outer arch
        // line in Oven copy this shape a little larger, so all three must change together.
        b.MoveTo(68, 244);
        b.LineTo(68, 190);
        b.CubicTo(68, 118, 232, 118, 232, 190);
        b.LineTo(232, 244);
        b.Close();
    });

    private static void Oven(SKCanvas c, bool upgraded)
    {
        var chimney = Round(126, 22, 48, 70, 6);
        var dome = Dome();
        var plinth = Round(14, 236, 272, 60, 12);
        Ink.Shadow(c, Union(dome, plinth), 8, 4);
        // The chimney goes down before the dome, which hides its lower end at 92.
        Ink.Part(c, chimney, upgraded ? Col.Hex(0xB87333) : Col.Hex(0x8A7A6E), true, Ink.kOutline);
        Ink.Part(c, Round(118, 16, 64, 16, 6), upgraded ? Palette.Gold : Palette.Charcoal, false, Ink.kThin);
        Ink.Gradient(c, dome, upgraded ? kTile : kBrick, 0.25f, 0.2f);
        Ink.Inside(c, dome, () =>
        {
            if (upgraded)
            {
                // Mosaic: small square tiles in two greens and a gold one here and there.
                for (int row = 0; row < 10; row++)
                    for (int col = 0; col < 14; col++)
                    {
                        // Tiles are 15 by 16 on a grid of 18 by 19, so the dome shows through as
                        // 3-pixel joints. Odd rows shift by 9, half a step, and the clip cuts off
                        // tiles that pass the dome's edge.
                        float x = 24 + col * 18 + (row % 2) * 9, y = 50 + row * 19;
                        // Gold is tested first, then light green, and the rest are dark. Row 3,
                        // column 4 gives 21 + 12 = 33, a multiple of 11, so the tile at 105, 107
                        // is gold. The rule is fixed, so the pattern is the same on each run.
                        var tone = (row * 7 + col * 3) % 11 == 0 ? Palette.Gold : (row + col) % 3 == 0 ? Col.Light(kTile, 0.25f) : Col.Dark(kTile, 0.1f);
                        Ink.Flat(c, Round(x, y, 15, 16, 3), tone);
                    }
            }
            else
            {
                for (int row = 0; row < 10; row++)
                {
                    float y = 50 + row * 20;
                    Ink.Line(c, 20, y, 280, y, 2.5f, Col.Dark(kBrick, 0.35f));
                    // Upright joints are 44 apart, and odd courses start 22 later, so each joint
                    // falls over the middle of the brick below.
                    for (float x = 20 + (row % 2) * 22; x < 280; x += 44) Ink.Line(c, x, y, x, y + 20, 2.5f, Col.Dark(kBrick, 0.35f));
                }
            }
            Ink.Line(c, 70, 70, 48, 170, 10, Col.A(SKColors.White, 0.3f));
        });
        Ink.Stroke(c, dome, Ink.kOutline);
        // The arch's voussoirs around the mouth, brass-rimmed once bought.
        var mouth = Mouth();
        // The stroke is centred on the mouth's edge, 11 pixels to each side. The glow painted next
        // covers the inner half, leaving an 11-pixel arch of stones outside.
        Ink.Stroke(c, mouth, 22, upgraded ? Palette.Gold : Col.Hex(0xE0B48A));
        // The arch's outer line, at 57 and 243, is the mouth's 68 and 232 moved out by those 11
        // pixels. It is left open at the bottom, where the plinth covers it.
        Ink.Stroke(c, Build(b => { b.MoveTo(57, 244); b.LineTo(57, 190); b.CubicTo(57, 104, 243, 104, 243, 190); b.LineTo(243, 244); }), Ink.kThin);
        using (var glow = Ink.FillPaint(SKColors.Orange))
        {
            // The shader replaces the paint's orange. Its colours go from bright at 150, 236 to
            // deep red at 54 pixels (0.45 x 120) and on towards near black, so the fire seems to
            // sit low in the mouth.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(150, 236), 120,
                new[] { Col.Hex(0xFFB347), Col.Hex(0x8A2E14), Col.Hex(0x24140F) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(mouth, glow);
        }
        // Embers at the back of the fire.
        foreach (var (x, y, r) in new[] { (96f, 232f, 9f), (112f, 236f, 7f), (204f, 234f, 8f), (190f, 238f, 6f) }) Ink.Dot(c, x, y, r, Col.Hex(0xFF7A1A));
        Ink.Stroke(c, mouth, Ink.kOutline);
        // Painted after the dome and mouth, which both run to 244, so that its top at 236 hides
        // their lower edges and becomes the oven floor.
        Ink.Part(c, plinth, upgraded ? Col.Hex(0xEDE4D8) : Col.Hex(0x9A8A7A), true, Ink.kOutline);
        for (float x = 60; x < 280; x += 60) Ink.Line(c, x, 244, x, 290, 2.5f, Col.A(Palette.Ink, 0.25f));
        // The star at 150 falls midway between the slab joints at 120 and 180.
        if (upgraded) Ink.Part(c, Star(150, 268, 14, 6), Palette.Gold, true, Ink.kThin);
    }

    private static void DoorClosed(SKCanvas c)
    {
        // Larger than the mouth by 6 pixels at the sides and at the top, where it peaks at 130
        // against 136, so no glow shows around the closed door.
        var door = Build(b =>
        {
            b.MoveTo(62, 246);
            b.LineTo(62, 190);
            b.CubicTo(62, 110, 238, 110, 238, 190);
            b.LineTo(238, 246);
            b.Close();
        });
        var window = Oval(150, 198, 66, 40);
        Ink.Shadow(c, door, 4, 3);
        // The window is cut out of the iron, not painted on it, so whatever lies under this sprite
        // stays visible through the thin amber tint added below.
        Ink.Part(c, Cut(door, window), kIron, true, Ink.kOutline);
        foreach (var (x, y) in new[] { (80f, 170f), (220f, 170f), (80f, 232f), (220f, 232f), (150f, 136f) }) Ink.Dot(c, x, y, 4, Palette.SteelDark);
        // A warm, see-through window: the pizza shows through it while it bakes.
        Ink.Flat(c, window, Col.A(Col.Hex(0xFFB347), 0.22f));
        Ink.Inside(c, window, () => Ink.Line(c, 110, 170, 96, 214, 7, Col.A(SKColors.White, 0.4f)));
        Ink.Stroke(c, window, Ink.kOutline);
        Ink.Part(c, Round(118, 122, 64, 14, 7), Palette.Steel, true, Ink.kThin);
    }

    // The door taken off, leant against the oven's right side.
    private static void DoorOpen(SKCanvas c)
    {
        c.Save();
        // The door is drawn upright and turned 12 degrees clockwise about the middle of its foot.
        // That point stays put, while the arch's top, 86 pixels higher, moves about 18 to the
        // right.
        c.RotateDegrees(12, 270, 292);
        var door = Build(b =>
        {
            b.MoveTo(248, 292);
            b.LineTo(248, 236);
            b.CubicTo(248, 196, 292, 196, 292, 236);
            b.LineTo(292, 292);
            b.Close();
        });
        Ink.Shadow(c, door, 3, 2);
        Ink.Part(c, door, kIron, true, Ink.kOutline);
        Ink.Part(c, Round(258, 218, 24, 8, 4), Palette.Steel, true, Ink.kThin);
        // Undoes the turn, which would otherwise affect later drawing on this canvas.
        c.Restore();
    }

    private static void Peel(SKCanvas c, bool upgraded)
    {
        // The handle starts at 206 and the board ends at 220, so the board, painted later, covers
        // the joint and the upper part of the bought collar.
        var handle = Round(104, 206, 32, 90, 14);
        var board = Circle(120, 118, 102);
        Ink.Shadow(c, Union(board, handle), 7, 4);
        Ink.Part(c, handle, upgraded ? Col.Hex(0x5A3A2A) : Palette.WoodDark, true, Ink.kOutline);
        if (upgraded) Ink.Part(c, Round(102, 214, 36, 16, 6), Palette.Gold, true, Ink.kThin);
        var wood = upgraded ? Col.Hex(0x8A5A3A) : Col.Hex(0xE2B97A);
        Ink.Part(c, board, wood, true, Ink.kOutline);
        Ink.Inside(c, board, () =>
        {
            // The grain lines lean 8 pixels and overshoot the board; the clip trims them to the
            // circle.
            for (float x = 34; x < 220; x += 30) Ink.Line(c, x, 10, x + 8, 230, 2.5f, Col.Dark(wood, 0.18f));
        });
        // The rim's stroke covers radii 93 to 99, inside the board's 102, so a strip of wood
        // remains beyond it.
        if (upgraded) Ink.Stroke(c, Circle(120, 118, 96), 6, Palette.Gold);
        Ink.Stroke(c, board, Ink.kOutline);
        // flour dust
        foreach (var (x, y) in new[] { (60f, 80f), (176f, 92f), (92f, 176f), (160f, 168f), (132f, 40f) }) Ink.Dot(c, x, y, 4, Col.A(SKColors.White, 0.7f));
    }

    private static void DoughBox(SKCanvas c, bool upgraded)
    {
        // This full outline serves for the shadow; the visible box is the dark opening and the
        // front panel.
        var box = Round(14, 70, 232, 110, 14);
        Ink.Shadow(c, box, 8, 4);
        Ink.Flat(c, Round(24, 60, 212, 40, 12), Col.Dark(upgraded ? Col.Hex(0xE8E2DA) : Palette.Wood, 0.4f));
        // The back row comes first and the front row overlaps it. Front balls reach down to about
        // 110, and the panel painted afterwards hides them below 100, so they seem to sit in the
        // box.
        foreach (var (x, y) in new[] { (58f, 72f), (104f, 68f), (150f, 70f), (198f, 72f), (80f, 90f), (128f, 92f), (176f, 90f) })
        {
            Ink.Part(c, Oval(x, y, 25, 19), Col.Hex(0xF4E2B8), true, Ink.kThin);
            Ink.Dot(c, x - 7, y - 6, 4, Col.A(SKColors.White, 0.7f));
        }
        var front = Round(14, 100, 232, 80, 14);
        Ink.Part(c, front, upgraded ? Col.Hex(0xE8E2DA) : Palette.Wood, true, Ink.kOutline);
        Ink.Inside(c, front, () =>
        {
            if (upgraded)
                foreach (var (x0, y0, x1, y1) in new[] { (30f, 110f, 120f, 170f), (110f, 104f, 210f, 176f), (170f, 110f, 240f, 150f) })
                    Ink.Line(c, x0, y0, x1, y1, 3, Col.A(Palette.Grey, 0.6f));
            else
                for (float y = 124; y < 180; y += 22) Ink.Line(c, 14, y, 246, y, 3, Col.Dark(Palette.Wood, 0.2f));
        });
        Ink.Part(c, Round(100, 126, 60, 16, 8), upgraded ? Palette.Gold : Palette.WoodDark, true, Ink.kThin);
        // The corner plates start at 14 and 222; the second ends at 246, the box's right edge.
        if (upgraded)
            foreach (float x in new[] { 14f, 222f }) Ink.Part(c, Round(x, 100, 24, 24, 6), Palette.Gold, true, Ink.kThin);
    }

    // A glazed bowl: terracotta with a cream band, or bought, blue majolica with a gold rim.
    private static void Bowl(SKCanvas c, bool upgraded, Action<SKCanvas> contents)
    {
        // The bowl's front, with a straight top edge at y 70 through the middle of the opening.
        // Its lowest point is 70 + 0.75 x 80 = 130, just over the foot's top at 128.
        var body = Build(b =>
        {
            b.MoveTo(14, 70);
            b.CubicTo(20, 150, 200, 150, 206, 70);
            b.Close();
        });
        var foot = Round(76, 128, 68, 22, 8);
        var colour = upgraded ? kMajolica : kTerracotta;
        Ink.Shadow(c, Union(body, foot), 8, 4);
        Ink.Part(c, foot, Col.Dark(colour, 0.2f), false, Ink.kThin);
        // Paint order gives the depth: dark inside, contents, front wall, then rim. The wall hides
        // whatever the contents draw below y 70, so pieces have to rise above that line to be
        // seen.
        Ink.Flat(c, Oval(110, 70, 98, 24), Col.Dark(colour, 0.45f));
        contents(c);
        Ink.Part(c, body, colour, true, Ink.kOutline);
        Ink.Inside(c, body, () =>
        {
            Ink.Line(c, 10, 100, 210, 100, 12, upgraded ? SKColors.White : Col.Hex(0xF6E7C8));
            for (float x = 30; x < 200; x += 28) Ink.Dot(c, x, 100, 4, upgraded ? kMajolica : kBrick);
        });
        Ink.Stroke(c, body, Ink.kOutline);
        // The rim goes round the whole opening and is painted last, so its front half crosses the
        // wall. A null colour leaves the choice to Ink.Stroke.
        Ink.Stroke(c, Oval(110, 70, 98, 24), upgraded ? 7f : Ink.kOutline, upgraded ? Palette.Gold : null);
    }

    private static void Shreds(SKCanvas c, float cx, float cy, float k)
    {
        foreach (var (dx, dy, a) in new[] { (-50f, 0f, 20f), (-24f, -6f, -30f), (0f, 2f, 50f), (26f, -4f, -10f), (50f, 4f, 35f), (-10f, 10f, -60f), (34f, 10f, 70f) })
        {
            c.Save();
            // The angle is in degrees about the shred's own centre: the strip is 26 by 7 and
            // starts 13 left and 3.5 above it. Without Save and Restore each turn would add to the
            // ones before.
            c.RotateDegrees(a, cx + dx * k, cy + dy * k);
            Ink.Part(c, Round(cx + (dx - 13) * k, cy + (dy - 3.5f) * k, 26 * k, 7 * k, 3 * k), Col.Hex(0xFFF0C8), false, 2.5f);
            c.Restore();
        }
    }

    private static void BowlSlices(SKCanvas c)
    {
        // The upper three slices are mostly above the front wall's edge at 70. The lower three
        // show just a sliver, such as 67 to 70 for the one at y 76.
        foreach (var (x, y) in new[] { (66f, 66f), (104f, 60f), (142f, 64f), (84f, 76f), (126f, 78f), (160f, 74f) })
        {
            Ink.Part(c, Oval(x, y, 17, 9), Col.Hex(0xC23B3B), true, Ink.kThin);
            Ink.Dot(c, x - 4, y - 1, 2, Palette.Fat);
        }
    }

    private static void BowlLeaves(SKCanvas c)
    {
        // Leaves lie flat and unturned, 34 by 18 pixels, with the same split between an upper row
        // and a half-hidden lower one.
        foreach (var (x, y) in new[] { (70f, 66f), (110f, 60f), (150f, 66f), (92f, 78f), (132f, 78f) })
            Ink.Part(c, Smooth(x - 17, y, x, y - 9, x + 17, y, x, y + 9), Col.Hex(0x3FAE3A), true, Ink.kThin);
    }

    // The pizza from above: a round base with its tomato; pale and soft raw, golden baked, charred burnt.
    private static void Base(SKCanvas c, Doneness d)
    {
        // A radius of 96 leaves 14 pixels to each edge of the canvas for the outline and shadow.
        var crust = Circle(kC, kC, 96);
        Ink.Shadow(c, crust, 5, 3);
        Ink.Part(c, crust, Tone(Col.Hex(0xF4E2B8), Col.Hex(0xE0A24E), Col.Hex(0x4A3024), d), true, Ink.kOutline);
        var sauce = Smooth(110, 34, 162, 48, 184, 104, 172, 160, 116, 186, 58, 172, 36, 116, 54, 56);
        var tomato = Tone(Col.Hex(0xE8553A), Col.Hex(0xC4301C), Col.Hex(0x3A1A16), d);
        Ink.Flat(c, sauce, tomato);
        Ink.Stroke(c, sauce, 3f, Col.Dark(tomato, 0.3f));
        // These spots lie 77 to 89 pixels from the centre, near the rim of the 96-pixel crust,
        // where the baked dough browns.
        if (d == Doneness.Cooked)
            foreach (var (x, y) in new[] { (30f, 96f), (186f, 124f), (122f, 198f), (70f, 34f) }) Ink.Dot(c, x, y, 5, Col.Hex(0xA8632A));
        if (d == Doneness.Burnt)
            foreach (var (x, y) in new[] { (40f, 120f), (180f, 84f), (100f, 196f) }) Ink.Dot(c, x, y, 6, Col.Hex(0x1A1214));
        if (d == Doneness.Raw)
            foreach (var (x, y) in new[] { (26f, 110f), (190f, 100f), (110f, 196f), (110f, 24f) }) Ink.Dot(c, x, y, 3, Col.Hex(0xFFFFFF));
    }

    /// <summary>
    /// Centre and size of each piece, used by the raw and the melted drawing alike, so the cheese
    /// melts where it was laid.
    /// </summary>
    private static readonly (float X, float Y, float R)[] kCheese =
    {
        (80, 76, 17), (136, 70, 16), (162, 118, 18), (116, 116, 19), (72, 134, 17), (114, 162, 16), (154, 160, 14),
    };

    private static void Cheese(SKCanvas c, Doneness d)
    {
        // Raw pieces have another shape, not just another colour, so they are handled first. The
        // piece of size 17 is 34 wide and 17 high raw, and about 42 by 34 once melted.
        if (d == Doneness.Raw)
        {
            // Fresh mozzarella torn into white pieces; the oven melts them into one another.
            foreach (var (x, y, r) in kCheese) Ink.Part(c, Round(x - r, y - r * 0.5f, r * 2, r, r * 0.45f), Col.Hex(0xFFFBF0), true, Ink.kThin);
            return;
        }
        foreach (var (x, y, r) in kCheese)
        {
            var blob = Smooth(x - r * 1.2f, y, x, y - r, x + r * 1.25f, y + 2, x + 2, y + r);
            // Raw has already returned, so Tone's first colour is not used here and default merely
            // fills the place.
            Ink.Part(c, blob, Tone(default, Col.Hex(0xFFE7A0), Col.Hex(0x3A2E26), d), true, Ink.kThin);
            Ink.Dot(c, x + r * 0.3f, y + r * 0.2f, r * 0.25f, Tone(default, Col.Hex(0xE59A2A), Col.Hex(0x1A1214), d));
        }
    }

    private static void Salami(SKCanvas c, Doneness d)
    {
        var meat = Tone(Col.Hex(0xD8454A), Col.Hex(0xA8282A), Col.Hex(0x2A1616), d);
        foreach (var (x, y) in new[] { (70f, 92f), (150f, 84f), (104f, 146f), (160f, 146f), (110f, 60f), (56f, 150f) })
        {
            var slice = Circle(x, y, 17);
            Ink.Part(c, slice, meat, true, Ink.kThin);
            // A crisp edge for the baked slice. The ring covers radii 12.5 to 15.5, inside the
            // slice's 17 and outside the fat flecks, which end at about 11.4.
            if (d == Doneness.Cooked) Ink.Stroke(c, Circle(x, y, 14), 3, Col.Dark(meat, 0.3f));
            foreach (var (fx, fy) in new[] { (-6f, -4f), (5f, 5f), (6f, -7f) }) Ink.Dot(c, x + fx, y + fy, 2.2f, d == Doneness.Burnt ? Col.Hex(0x4A3A36) : Palette.Fat);
        }
    }

    private static void Basil(SKCanvas c, Doneness d)
    {
        var leafTone = Tone(Col.Hex(0x3FAE3A), Col.Hex(0x2A7A28), Col.Hex(0x1C2418), d);
        foreach (var (x, y, a) in new[] { (96f, 104f, -30f), (136f, 128f, 40f), (78f, 160f, 10f), (146f, 70f, -70f) })
        {
            // Each leaf is drawn flat and the canvas turned about the leaf's centre, with angles
            // in degrees, unlike the radians in PizzeriaFood.Basil. Restore must follow each leaf
            // or the next would be turned twice.
            c.Save();
            c.RotateDegrees(a, x, y);
            var leaf = Smooth(x - 26, y, x, y - 13, x + 26, y, x, y + 13);
            Ink.Part(c, leaf, leafTone, true, Ink.kThin);
            Ink.Line(c, x - 18, y, x + 18, y, 2.5f, Col.A(SKColors.White, 0.35f));
            c.Restore();
        }
    }
}
