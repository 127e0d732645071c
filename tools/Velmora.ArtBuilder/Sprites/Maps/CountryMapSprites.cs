/*
 * Describes the country map's sprites as a lazy list: All yields a name, a pixel size and a
 * drawing callback for each, and nothing is painted until the consumer runs that callback on a
 * canvas. The callbacks work in absolute pixels, so a size given in All and the coordinates in its
 * drawing method have to change together. Shapes are layered back to front through the Ink
 * helpers, and later layers deliberately cover the joins of earlier ones. Restaurant fronts come
 * from BackgroundSprites and are scaled to fit, while the sky and grass tiles go through the
 * wrapping helpers at the end so that they repeat without seams. The drawings share only constants
 * and colours, so they can run in any order.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Backgrounds;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Maps;

/// <summary>
/// The country map's pictures at 100 px per world unit: ground tiles that repeat along the strip, the level
/// points and their marks, each restaurant's building (open, and grey and boarded while closed), the buttons,
/// the airplane and chests at the far end, and the scenery the map's animations move.
/// </summary>
public static class CountryMapSprites
{
    /// <summary>Ground tiles: sized so a few repeated entries cover the strip without one huge texture.</summary>
    public const int kTile = 1024;
    /// <summary>
    /// Road mirrors its bands about the middle of this height: at 256 the verge runs to 36, the
    /// kerb to 64, the asphalt to 192, the second kerb to 220 and the second verge to 256.
    /// </summary>
    public const int kRoadHeight = 256;
    /// <summary>
    /// The hill lines in Sky are fixed at heights around 360 and 440, so a change here moves the
    /// tile's bottom edge and the grass strip but not the hills.
    /// </summary>
    public const int kSkyHeight = 512;

    /// <summary>
    /// Shared by the grass tile, the road's verges and the bottom strip of the sky, so the three
    /// meet in one colour; change it here rather than in one of them.
    /// </summary>
    private static readonly SKColor kGrass = Col.Hex(0x7CCB4E);
    private static readonly SKColor kGrassDark = Col.Hex(0x5DAE3A);
    private static readonly SKColor kAsphalt = Col.Hex(0x5B5F6B);
    private static readonly SKColor kLeaf = Col.Hex(0x4CAF50);

    /// <summary>
    /// Runs as an iterator: each entry is made when the caller asks for it, and its callback may
    /// run much later, so whatever a callback captures must still hold the right value then.
    /// </summary>
    public static IEnumerable<SpriteDef> All()
    {
        yield return new("Maps/Country/Sky", kTile, kSkyHeight, Sky);
        yield return new("Maps/Country/Grass", kTile, kTile, Grass);
        yield return new("Maps/Country/Road", kTile, kRoadHeight, Road);

        // The glowing badge gets 128 px instead of 120 to make room for its halo; Badge shifts its
        // centre by 4 px to match, so this size and the glow flag belong together.
        yield return new("Maps/Points/Current", 128, 128, c => Badge(c, Palette.Gold, glow: true));
        yield return new("Maps/Points/Active", 120, 120, c => Badge(c, Palette.Green, glow: false));
        yield return new("Maps/Points/Inactive", 120, 120, c => Badge(c, Palette.Grey, glow: false));
        yield return new("Maps/Points/Chest", 150, 130, c => Chest(c, 150, 130, open: false));
        for (int n = 0; n <= 3; n++)
        {
            // A for loop has one variable for all its rounds, so callbacks capturing n would see 4
            // once the loop had ended and paint three gold stars on every bar. The copy keeps 0,
            // 1, 2 or 3; the name may use n because it is built at once.
            int stars = n;
            yield return new($"Maps/Points/Stars{n}", 120, 48, c => StarBar(c, stars));
        }
        yield return new("Maps/Points/Complete", 56, 56, Complete);
        yield return new("Maps/Points/Reward", 72, 72, KeyMark);
        yield return new("Maps/Points/PathDot", 28, 28, PathDot);

        foreach (var front in LobbyFront.All)
        {
            var f = front;
            // Both states use the same size and the same fitting in Building, so the open and
            // closed pictures line up pixel for pixel and can be swapped in place.
            yield return new($"Maps/Buildings/{f.Restaurant}Open", kBuildingW, kBuildingH, c => Building(c, f, closed: false));
            yield return new($"Maps/Buildings/{f.Restaurant}Closed", kBuildingW, kBuildingH, c => Building(c, f, closed: true));
        }

        yield return new("Maps/Country/UpgradeButton", 112, 112, UpgradeButton);
        yield return new("Maps/Country/GoToMapSign", 160, 180, GoToMapSign);
        yield return new("Maps/Country/Airplane", 320, 170, Airplane);
        yield return new("Maps/Country/TagBoard", 240, 104, TagBoard);
        yield return new("Maps/Country/CountPlate", 150, 56, c => Plate(c, 150, 56, Col.Hex(0x4A2E3E)));
        yield return new("Maps/Country/UpgradeLabel", 150, 48, c => Plate(c, 150, 48, Palette.Orange));
        // The same drawing and size as the chest among the points. The open chest is 20 px taller
        // because its raised lid needs the headroom.
        yield return new("Maps/Country/ChestClosed", 150, 130, c => Chest(c, 150, 130, open: false));
        yield return new("Maps/Country/ChestOpen", 150, 150, c => Chest(c, 150, 150, open: true));

        yield return new("Maps/Decor/Tree", 170, 220, Tree);
        yield return new("Maps/Decor/Pine", 140, 230, Pine);
        yield return new("Maps/Decor/Bush", 130, 80, Bush);
        yield return new("Maps/Decor/Flowers", 110, 60, Flowers);
        yield return new("Maps/Decor/LampPost", 60, 210, LampPost);
        yield return new("Maps/Decor/LampGlow", 90, 90, LampGlow);
        yield return new("Maps/Decor/Car", 210, 110, c => Car(c, Palette.Red));
        // the car of the other lane drives leftwards, so it is drawn facing left
        yield return new("Maps/Decor/CarLeft", 210, 110, c =>
        {
            // Scaling by -1 alone would throw the car to the left of the canvas, so it is first
            // moved by the full width: x becomes 210 - x, and the headlight at 186 to 200 lands at
            // 10 to 24. The 210 must equal the sprite's width.
            c.Translate(210, 0);
            c.Scale(-1, 1);
            Car(c, Palette.Blue);
        });
        yield return new("Maps/Decor/Bird", 72, 44, Bird);
        yield return new("Maps/Decor/Sign", 120, 130, HangingSign);
        yield return new("Maps/Decor/SignPost", 100, 220, SignPost);
    }

    // ---- ground ---------------------------------------------------------------------------------

    /// <summary>Sky over the strip's top edge, with far hills along its bottom; both edges meet when repeated.</summary>
    private static void Sky(SKCanvas c)
    {
        using (var p = Ink.FillPaint(SKColors.White))
        {
            // The shader supplies the colour, so the white of the paint only keeps it fully
            // opaque. With no stop positions given, the two colours spread evenly from top to
            // bottom.
            p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, kSkyHeight),
                new[] { Col.Hex(0x6EC0F5), Col.Hex(0xD8F0FF) }, null, SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, kTile, kSkyHeight, p);
        }
        // low in the tile: only its lower part shows between the top bar and the horizon
        foreach (var (x, y, s) in new[] { (150f, 250f, 0.8f), (560f, 200f, 1.1f), (860f, 290f, 0.7f) })
            Wrapped(c, x, 260, dx =>
            {
                // The offset dx is added to each x so a copy keeps its shape. The reach of 260 is
                // well over the widest half width of 110, so the extra copies for the clouds at
                // 150 and 860 now fall outside the tile; they start to show only if a cloud is
                // moved nearer an edge.
                var cloud = Union(Oval(x + dx, y, 100 * s, 34 * s), Circle(x + dx - 36 * s, y - 24 * s, 44 * s), Circle(x + dx + 28 * s, y - 38 * s, 54 * s));
                Ink.Gradient(c, cloud, SKColors.White, 0f, 0.05f);
            });
        // two rows of rounded hills; their phase repeats every tile width so tiles join without a seam
        var far = Build(b =>
        {
            // The outline starts and ends on the bottom edge so it closes into a solid hill. Steps
            // of 8 divide 1024 exactly, which puts the last point right on the edge, and the waves
            // make 2 and 5 whole turns, so the height is 360 at both sides. A fractional number of
            // turns would leave a step at the seam.
            b.MoveTo(0, kSkyHeight);
            for (int x = 0; x <= kTile; x += 8)
                b.LineTo(x, 360 - 40 * MathF.Sin(x * MathF.PI * 2 / kTile * 2) - 20 * MathF.Sin(x * MathF.PI * 2 / kTile * 5));
            b.LineTo(kTile, kSkyHeight);
            b.Close();
        });
        Ink.Flat(c, far, Col.Mix(Col.Hex(0x6FB04A), Col.Hex(0xB8DDF5), 0.45f));
        var near = Build(b =>
        {
            // Three whole turns, with a shift of 1 radian so the crests don't line up with the far
            // row. Both edges sit at about 411, since 440 - 34 * sin(1) is the same at x = 0 and x
            // = 1024.
            b.MoveTo(0, kSkyHeight);
            for (int x = 0; x <= kTile; x += 8)
                b.LineTo(x, 440 - 34 * MathF.Sin(x * MathF.PI * 2 / kTile * 3 + 1f));
            b.LineTo(kTile, kSkyHeight);
            b.Close();
        });
        Ink.Flat(c, near, Col.Mix(kGrass, Col.Hex(0xB8DDF5), 0.2f));
        // Plain grass colour from 488 down, so the tile ends in the ground's own colour. The near
        // hills dip no lower than 474, which keeps their line clear of this strip.
        Ink.Flat(c, Rect(0, kSkyHeight - 24, kTile, 24), kGrass);
    }

    /// <summary>Grass with tufts and flowers, placed so the pattern wraps on all four edges.</summary>
    private static void Grass(SKCanvas c)
    {
        Ink.Flat(c, Rect(0, 0, kTile, kTile), kGrass);
        // The fixed seed gives the same meadow on each run. The three loops draw from one
        // sequence, so adding, removing or reordering a call to Next moves everything placed after
        // it.
        var rng = new Random(4242);
        for (int i = 0; i < 26; i++)
        {
            // Position and size are picked outside the callback because it can run several times
            // for one patch; picking them inside would give the halves on opposite edges different
            // shapes.
            float x = rng.Next(0, kTile), y = rng.Next(0, kTile), rx = rng.Next(60, 140), ry = rng.Next(30, 70);
            // The larger radius serves as reach in both directions, so no copy that touches the
            // tile is missed. Copies lie 1024 px apart and a patch is under 280 px wide, so the
            // see-through colour never doubles up on itself.
            WrappedBoth(c, x, y, MathF.Max(rx, ry), (px, py) => Ink.Flat(c, Oval(px, py, rx, ry), Col.A(kGrassDark, 0.22f)));
        }
        for (int i = 0; i < 90; i++)
        {
            float x = rng.Next(0, kTile), y = rng.Next(0, kTile);
            WrappedBoth(c, x, y, 20, (px, py) =>
            {
                // Three blades fan out from a narrow base: the middle one rises 14 px, while the
                // outer two lean to 7 px either side and rise only 7. This stays inside the reach
                // of 20, line width included.
                foreach (float dx in new[] { -7f, 0f, 7f })
                    Ink.Line(c, px + dx * 0.6f, py, px + dx, py - 14 + MathF.Abs(dx), 3f, kGrassDark);
            });
        }
        var petals = new[] { SKColors.White, Palette.Yellow, Palette.Pink };
        for (int i = 0; i < 30; i++)
        {
            float x = rng.Next(0, kTile), y = rng.Next(0, kTile);
            // Colours go by index, not by chance, so the 30 flowers split into ten of each and the
            // random sequence is left untouched.
            var col = petals[i % petals.Length];
            WrappedBoth(c, x, y, 12, (px, py) =>
            {
                Ink.Dot(c, px, py, 6, col);
                Ink.Dot(c, px, py, 2.5f, Palette.Orange);
            });
        }
    }

    /// <summary>A two-lane road seen from above at an angle: kerbs, asphalt and a dashed middle line.</summary>
    private static void Road(SKCanvas c)
    {
        Ink.Flat(c, Rect(0, 0, kTile, kRoadHeight), kGrass);
        Ink.Flat(c, Rect(0, 36, kTile, 28), Col.Hex(0xE8DCC8));
        Ink.Flat(c, Rect(0, kRoadHeight - 64, kTile, 28), Col.Hex(0xE8DCC8));
        Ink.Flat(c, Rect(0, 64, kTile, kRoadHeight - 128), kAsphalt);
        Ink.Line(c, 0, 64, kTile, 64, 5, Palette.Ink);
        Ink.Line(c, 0, kRoadHeight - 64, kTile, kRoadHeight - 64, 5, Palette.Ink);
        Ink.Line(c, 0, 36, kTile, 36, 4, Col.A(Palette.Ink, 0.6f));
        Ink.Line(c, 0, kRoadHeight - 36, kTile, kRoadHeight - 36, 4, Col.A(Palette.Ink, 0.6f));
        // Eight dashes of 64 px with gaps of 64. The last ends at 992, leaving 32 px that join the
        // 32 px before the first dash of the next tile, so the rhythm carries over the seam; kTile
        // must stay a multiple of 128 for that.
        for (float x = 32; x < kTile; x += 128) Ink.Flat(c, Round(x, kRoadHeight / 2f - 6, 64, 12, 6), Col.Hex(0xFFF1B8));
    }

    // ---- points -------------------------------------------------------------------------------

    /// <summary>A round plate with a rim: the level number is written over its plain middle by the game.</summary>
    private static void Badge(SKCanvas c, SKColor color, bool glow)
    {
        float cx = glow ? 64 : 60, cy = glow ? 60 : 56, r = 46;
        if (glow)
        {
            // The halo goes down first so the plate covers its bright middle. Its alpha reaches
            // zero at 64 px, exactly at the left and right sides of the 128 px canvas, so no hard
            // edge shows there.
            using var halo = Ink.FillPaint(SKColors.White);
            halo.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), 64,
                new[] { Col.A(Col.Hex(0xFFF3B0), 0.9f), Col.A(Col.Hex(0xFFE27A), 0f) }, null, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cy, 64, halo);
        }
        var plate = Circle(cx, cy, r);
        Ink.Blob(c, plate, Col.Dark(color, 0.15f));
        var well = Circle(cx, cy, r - 11);
        Ink.Gradient(c, well, Col.Light(color, 0.15f), 0.35f, 0.1f);
        Ink.Stroke(c, well, 3f, Col.A(Col.Dark(color, 0.5f), 0.8f));
        Ink.Gloss(c, plate, 0.35f);
        // Stroked after the well and the gloss, so neither of them dulls the rim.
        Ink.Stroke(c, plate, Ink.kOutline);
    }

    private static void StarBar(SKCanvas c, int gold)
    {
        for (int i = 0; i < 3; i++)
        {
            // the middle star rides higher, the crown-like row the level screens use
            float x = 6 + i * 38, y = i == 1 ? 0 : 6;
            // Stars fill from the left: with gold = 2 the first two are gold and the third is
            // grey; 0 leaves all three grey.
            var color = i < gold ? Palette.Gold : Col.Hex(0x9A8E9E);
            BackgroundSprites.At(c, x, y, 0.26f, () => UiSprites.Star(c, color));
        }
    }

    private static void Complete(SKCanvas c)
    {
        var disc = Circle(28, 27, 23);
        Ink.Blob(c, disc, Palette.Green);
        var check = UiSprites.Check(28, 28, 32);
        Ink.Flat(c, check, SKColors.White);
        Ink.Stroke(c, check, 2.5f);
    }

    /// <summary>A golden key: the reward a level still owes the player.</summary>
    private static void KeyMark(SKCanvas c)
    {
        c.Save();
        // The key is laid out flat and then turned about the canvas centre. A negative angle turns
        // anticlockwise here because y grows downwards, so the shaft's end points up to the right.
        c.RotateDegrees(-40, 36, 36);
        var bow = Ring(20, 36, 15, 7);
        var shaft = Round(32, 31, 34, 10, 4);
        // The teeth start at y = 39 while the shaft runs to 41. That overlap lets the union fuse
        // them, so the key gets one outer outline and no lines across its joins.
        var bits = Union(Rect(54, 39, 6, 11), Rect(44, 39, 5, 8));
        var key = Union(bow, shaft, bits);
        Ink.Blob(c, key, Palette.Gold, true, true, Ink.kThin);
        c.Restore();
    }

    private static void PathDot(SKCanvas c)
    {
        var dot = Circle(14, 13, 9);
        Ink.Part(c, dot, Palette.Cream, true, 3f);
    }

    // ---- buildings ------------------------------------------------------------------------------

    private const int kBuildingW = 380;
    private const int kBuildingH = 360;

    /// <summary>The restaurant's front scaled down; closed, it turns grey with planks over the door and a padlock.</summary>
    private static void Building(SKCanvas c, LobbyFront f, bool closed)
    {
        var b = BackgroundSprites.kBuildingBounds;
        // The smaller ratio wins, so the whole front fits inside the picture with 4 px to spare on
        // each side. Bounds of 744 by 1000, for example, would give min(0.5, 0.352) = 0.352,
        // limited by height.
        float k = MathF.Min((kBuildingW - 8) / b.Width, (kBuildingH - 8) / b.Height);
        // Subtracting the scaled left edge cancels the bounds' own offset before centring.
        // Vertically the front is not centred: its base is set 4 px above the picture's bottom, so
        // buildings of different heights stand on the same line.
        float ox = (kBuildingW - b.Width * k) / 2 - b.Left * k, oy = kBuildingH - 4 - b.Bottom * k;
        using (var grey = new SKPaint { ColorFilter = closed ? Desaturate() : null })
        {
            // The building is drawn into a separate layer and the filter is applied once, when
            // that layer is put back. This greys everything BackgroundSprites draws without that
            // code knowing about it; with no filter the layer goes back unchanged.
            c.SaveLayer(grey);
            c.Save();
            c.Translate(ox, oy);
            c.Scale(k);
            BackgroundSprites.Building(c, f);
            // The first Restore drops the scaling, the second closes the layer and brings the
            // filtered picture onto the canvas. Both are needed to balance SaveLayer and Save.
            c.Restore();
            c.Restore();
        }
        if (!closed) return;
        // Planks and padlock come after the layer is closed, so they keep their full colour
        // against the grey front. The transform went with the Restore above and is set again so
        // they can be placed in the front's own coordinates.
        c.Save();
        c.Translate(ox, oy);
        c.Scale(k);
        // planks over the door and both windows, nailed crosswise
        foreach (var (x, w) in new[] { (430f, 220f), (170f, 190f), (720f, 190f) })
        {
            // The entry starting at 430 is the door, which reaches down to 1300 where the windows
            // stop at 1220. The exact float comparison works because both sides are the same
            // literal; moving the door means changing both.
            float top = 1050, bottom = x == 430f ? 1300 : 1220;
            Plank(c, x - 16, top + 40, x + w + 16, bottom - 30);
            Plank(c, x - 16, bottom - 30, x + w + 16, top + 40);
        }
        var shackle = Build(p =>
        {
            // The two outlines run in opposite directions, so under the default winding fill the
            // inner one cuts a hole and leaves a loop 20 px thick at the sides. With equal
            // directions it would fill solid. The lock body, drawn afterwards from y = 1170, hides
            // the loop's lower end.
            p.AddRoundRect(new SKRect(495, 1105, 585, 1210), 45, 45, SKPathDirection.Clockwise);
            p.AddRoundRect(new SKRect(515, 1125, 565, 1200), 25, 25, SKPathDirection.CounterClockwise);
        });
        Ink.Part(c, shackle, Palette.Steel, true, 10f);
        Ink.Blob(c, Round(470, 1170, 140, 120, 22), Palette.Gold, true, true, 10f);
        Ink.Part(c, Round(532, 1205, 16, 50, 8), Palette.Ink, false, 0f);
        c.Restore();
    }

    /// <summary>
    /// Each row weighs red, green, blue and alpha and then adds a constant in the fifth column.
    /// Pure red becomes 0.32, 0.32, 0.36 and black becomes 0.07, 0.07, 0.09, so nothing stays fully
    /// dark and blue leads slightly. The last row keeps alpha, so the empty area around the
    /// building stays transparent.
    /// </summary>
    private static SKColorFilter Desaturate()
    {
        // luminance mix, lifted and cooled a touch so a closed building reads as dusty rather than dead
        float[] m =
        {
            0.25f, 0.55f, 0.12f, 0, 0.07f,
            0.25f, 0.55f, 0.12f, 0, 0.07f,
            0.27f, 0.57f, 0.14f, 0, 0.09f,
            0, 0, 0, 1, 0,
        };
        return SKColorFilter.CreateColorMatrix(m);
    }

    /// <summary>
    /// Draws a board from one point to the other by moving the origin to the start and turning the
    /// x axis along the line, so the rest is laid out as if level. The first door plank, (414,
    /// 1090) to (666, 1270), is about 310 long and turned 35.5 degrees. The nails sit 24 px from
    /// each end, so a board should be well over 48 px long.
    /// </summary>
    private static void Plank(SKCanvas c, float x0, float y0, float x1, float y1)
    {
        float len = MathF.Sqrt((x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0));
        float angle = MathF.Atan2(y1 - y0, x1 - x0) * 180f / MathF.PI;
        c.Save();
        c.Translate(x0, y0);
        c.RotateDegrees(angle);
        var board = Round(0, -22, len, 44, 8);
        Ink.Blob(c, board, Palette.Wood, true, false, 9f);
        Ink.Line(c, 20, -4, len - 20, -4, 4, Col.A(Palette.WoodDark, 0.5f));
        foreach (float x in new[] { 24f, len - 24f }) Ink.Dot(c, x, 0, 7, Palette.SteelDark);
        c.Restore();
    }

    // ---- buttons and the map's far end --------------------------------------------------------------

    /// <summary>A round orange button with an upward arrow and a small hammer: the kitchen upgrades.</summary>
    private static void UpgradeButton(SKCanvas c)
    {
        var disc = Circle(56, 54, 48);
        Ink.Blob(c, disc, Palette.Orange);
        Ink.Part(c, Circle(56, 54, 38), Col.Light(Palette.Orange, 0.12f), true, 3f);
        var arrow = Poly(56, 20, 84, 50, 68, 50, 68, 82, 44, 82, 44, 50, 28, 50);
        UiSprites.Glyph(c, arrow, Palette.Green);
        c.Save();
        // The hammer is built upright and tilted about a point on its handle. The handle goes
        // first so the head covers its top end.
        c.RotateDegrees(-35, 82, 78);
        Ink.Part(c, Round(79, 70, 7, 30, 3), Palette.Wood, false, 2.5f);
        Ink.Part(c, Round(70, 62, 26, 13, 4), Palette.Steel, true, 2.5f);
        c.Restore();
    }

    /// <summary>A wooden post with a blue board showing a little globe: the way back to the world map.</summary>
    private static void GoToMapSign(SKCanvas c)
    {
        // The post starts at y = 80, behind a board that reaches 98, so no gap shows between them.
        Ink.Part(c, Round(72, 80, 16, 96, 6), Palette.WoodDark, false, 4f);
        var board = Round(12, 14, 136, 84, 18);
        Ink.Blob(c, board, Palette.Blue);
        var globe = Circle(80, 56, 28);
        Ink.Part(c, globe, Palette.Cyan, true, 3.5f);
        Ink.Inside(c, globe, () =>
        {
            Ink.Flat(c, Smooth(60, 40, 78, 34, 84, 48, 72, 60, 62, 56), Palette.Green);
            Ink.Flat(c, Smooth(86, 62, 100, 56, 104, 72, 92, 80), Palette.Green);
        });
        // The lands are clipped to the globe but still paint over the inner half of its outline,
        // so the outline is drawn again.
        Ink.Stroke(c, globe, 3.5f);
        Ink.Part(c, Poly(118, 46, 134, 56, 118, 66), SKColors.White, false, 3f);
        Ink.Part(c, Poly(42, 46, 26, 56, 42, 66), SKColors.White, false, 3f);
    }

    /// <summary>A chubby propeller plane waiting at the end of the country to fly to the next one.</summary>
    private static void Airplane(SKCanvas c)
    {
        // Drawn before the body, which then covers the tail's root; the wing comes later because
        // it lies on the near side.
        var tail = Poly(30, 30, 70, 30, 96, 86, 40, 86);
        Ink.Blob(c, tail, Palette.Red);
        var body = Build(b =>
        {
            b.MoveTo(40, 80);
            b.QuadTo(120, 58, 250, 64);
            b.QuadTo(300, 70, 300, 100);
            b.QuadTo(300, 128, 250, 132);
            b.QuadTo(120, 138, 48, 112);
            b.Close();
        });
        Ink.Blob(c, body, SKColors.White);
        // The stripe spans the full canvas width and is trimmed by the body's shape, so it follows
        // the curved nose. The stroke after it restores the outline it crossed.
        Ink.Inside(c, body, () => Ink.Flat(c, Rect(0, 104, 320, 12), Palette.Red));
        Ink.Stroke(c, body);
        for (int i = 0; i < 4; i++) Ink.Part(c, Circle(130 + i * 30, 90, 9), Palette.Cyan, true, 3f);
        Ink.Part(c, Round(246, 76, 34, 22, 10), Palette.Cyan, true, 3f);
        var wing = Poly(130, 112, 210, 112, 178, 160, 120, 160);
        Ink.Blob(c, wing, Palette.Red);
        Ink.Part(c, Round(296, 82, 10, 40, 5), Palette.SteelDark, false, 3f);
        Ink.Part(c, Oval(306, 102, 6, 44), Col.A(Palette.Steel, 0.8f), false, 2.5f);
    }

    /// <summary>A wooden board on two ropes: the next restaurant's name and keys are written on it.</summary>
    private static void TagBoard(SKCanvas c)
    {
        // The ropes run 6 px past the board's top edge and are covered by it; the nails drawn last
        // sit at y = 22, where the ropes end.
        foreach (float x in new[] { 40f, 200f }) Ink.Line(c, x, 2, x, 22, 4, Palette.WoodDark);
        var board = Round(8, 16, 224, 80, 16);
        Ink.Blob(c, board, Palette.Wood);
        Ink.Inside(c, board, () =>
        {
            foreach (float y in new[] { 42f, 68f }) Ink.Line(c, 8, y, 232, y, 2.5f, Col.A(Palette.WoodDark, 0.45f));
        });
        Ink.Part(c, Round(22, 28, 196, 56, 12), Col.A(Palette.Cream, 0.9f), false, 3f);
        foreach (float x in new[] { 40f, 200f }) Ink.Dot(c, x, 22, 4, Palette.SteelDark);
    }

    /// <summary>A rounded pill a short text sits on; light lettering reads on the dark one, dark on the bright.</summary>
    private static void Plate(SKCanvas c, int w, int h, SKColor color)
    {
        // The radius is half the pill's height, which makes the ends full half circles: a height
        // of 56 gives a pill 44 high with radius 22. It leaves 4 px above and 8 below, and h must
        // be over 12.
        var pill = Round(4, 4, w - 8, h - 12, (h - 12) / 2f);
        Ink.Shadow(c, pill, 4, 2);
        Ink.Gradient(c, pill, color, 0.2f, 0.15f);
        Ink.Gloss(c, pill, 0.3f);
        Ink.Stroke(c, pill, Ink.kThin);
    }

    /// <summary>A wooden chest with gold bands; open, its lid stands up and coins shine inside.</summary>
    private static void Chest(SKCanvas c, int w, int h, bool open)
    {
        // Everything is measured up from the bottom, so the box stays 62 px high whatever the
        // canvas. At h = 150 boxTop is 78 and the raised lid starts at 12; at h = 130 it would
        // start at -8 and be cut off, so the open chest needs the taller picture.
        float left = 14, right = w - 14, bottom = h - 10, boxTop = bottom - 62;
        if (open)
        {
            var lidUp = Round(left + 6, boxTop - 66, right - left - 12, 58, 22);
            Ink.Blob(c, lidUp, Col.Dark(Palette.Wood, 0.15f));
            Ink.Part(c, Rect(w / 2f - 10, boxTop - 66, 20, 58), Palette.Gold, false, 3f);
            using var shine = Ink.FillPaint(SKColors.White);
            shine.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2f, boxTop), 70,
                new[] { Col.A(Col.Hex(0xFFF3B0), 0.9f), Col.A(Col.Hex(0xFFE27A), 0f) }, null, SKShaderTileMode.Clamp);
            c.DrawCircle(w / 2f, boxTop, 70, shine);
            // The coins are drawn before the box, whose front hides their lower part so they seem
            // to lie inside. Their x positions are fixed for a width of 150 and don't follow w.
            foreach (float x in new[] { 48f, 68f, 88f, 104f })
                Ink.Part(c, Oval(x, boxTop + 2, 13, 8), Palette.Gold, true, 2.5f);
        }
        var box = Round(left, boxTop, right - left, bottom - boxTop, 12);
        Ink.Blob(c, box, Palette.Wood);
        Ink.Inside(c, box, () =>
        {
            for (float y = boxTop + 20; y < bottom; y += 20) Ink.Line(c, left, y, right, y, 2.5f, Col.A(Palette.WoodDark, 0.45f));
        });
        foreach (float x in new[] { left + 16, right - 30 }) Ink.Part(c, Rect(x, boxTop, 14, bottom - boxTop), Palette.Gold, false, 3f);
        if (!open)
        {
            var lid = Build(b =>
            {
                b.MoveTo(left - 4, boxTop + 6);
                // The curve only reaches halfway to its control point, so the lid peaks 32 px
                // above the box, not 70.
                b.QuadTo(w / 2f, boxTop - 70, right + 4, boxTop + 6);
                b.Close();
            });
            Ink.Blob(c, lid, Col.Dark(Palette.Wood, 0.1f));
            // The straight bands are clipped to the curved lid and use the same x as those on the
            // box, so they run on without a break.
            foreach (float x in new[] { left + 16, right - 30 })
                Ink.Inside(c, lid, () => Ink.Flat(c, Rect(x, boxTop - 70, 14, 80), Palette.Gold));
            Ink.Stroke(c, lid, Ink.kOutline);
        }
        // The lock comes last in both states and spans from 8 px above the box's edge to 24 below,
        // covering the seam between lid and box.
        Ink.Part(c, Round(w / 2f - 14, boxTop - 8, 28, 32, 8), Palette.Gold, true, 3.5f);
        Ink.Dot(c, w / 2f, boxTop + 10, 4, Palette.Ink);
    }

    // ---- scenery -----------------------------------------------------------------------------------

    private static void Tree(SKCanvas c)
    {
        Ink.Part(c, Round(72, 140, 26, 74, 10), Palette.WoodDark, false, 4f);
        // The circles are merged before painting so the crown gets a single outline. It reaches
        // down to y = 170 and hides the trunk's top, which starts at 140.
        var crown = Union(Circle(85, 78, 62), Circle(40, 118, 36), Circle(130, 118, 36), Circle(85, 130, 40));
        Ink.Blob(c, crown, kLeaf);
        foreach (var (x, y) in new[] { (60f, 90f), (110f, 70f), (96f, 124f) }) Ink.Dot(c, x, y, 7, Palette.Red);
    }

    private static void Pine(SKCanvas c)
    {
        Ink.Part(c, Round(60, 180, 20, 42, 8), Palette.WoodDark, false, 4f);
        var pine = Union(Poly(14, 190, 70, 100, 126, 190), Poly(24, 140, 70, 52, 116, 140), Poly(38, 90, 70, 10, 102, 90));
        Ink.Blob(c, pine, Col.Hex(0x2F7A4A));
    }

    private static void Bush(SKCanvas c)
    {
        var bush = Union(Circle(36, 48, 26), Circle(66, 36, 30), Circle(96, 48, 26), Rect(20, 48, 92, 22));
        Ink.Blob(c, bush, Col.Hex(0x58B848));
    }

    private static void Flowers(SKCanvas c)
    {
        var cols = new[] { Palette.Pink, Palette.Yellow, SKColors.White, Palette.Red };
        for (int i = 0; i < 5; i++)
        {
            // Heights alternate between 24 and 36 while the stems all end at 58. There are four
            // colours for five flowers, so the last repeats the first.
            float x = 16 + i * 20, y = 24 + (i % 2) * 12;
            Ink.Line(c, x, y, x, 58, 3, kGrassDark);
            var petal = Union(Circle(x - 6, y, 6), Circle(x + 6, y, 6), Circle(x, y - 6, 6), Circle(x, y + 6, 6));
            Ink.Part(c, petal, cols[i % cols.Length], false, 2.5f);
            Ink.Dot(c, x, y, 3.5f, Palette.Orange);
        }
    }

    private static void LampPost(SKCanvas c)
    {
        Ink.Part(c, Round(25, 50, 10, 150, 5), Palette.Charcoal, true, 3.5f);
        Ink.Part(c, Round(14, 190, 32, 16, 6), Palette.Charcoal, false, 3.5f);
        // The glass is centred on (30, 36), the point to line up with the middle of the 90 px glow
        // picture.
        Ink.Part(c, Round(14, 16, 32, 40, 12), Col.Hex(0xFFF3B0), true, 3.5f);
        Ink.Part(c, Round(8, 6, 44, 14, 6), Palette.Charcoal, false, 3.5f);
    }

    /// <summary>The warm halo the blinking animation fades over a lamp's head.</summary>
    private static void LampGlow(SKCanvas c)
    {
        using var glow = Ink.FillPaint(SKColors.White);
        // The alpha falls to zero at 45 px, the edge of the picture, so the halo fades out without
        // showing a square border.
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(45, 45), 45,
            new[] { Col.A(Col.Hex(0xFFF3B0), 0.85f), Col.A(Col.Hex(0xFFE27A), 0f) }, null, SKShaderTileMode.Clamp);
        c.DrawCircle(45, 45, 45, glow);
    }

    /// <summary>A small car facing right.</summary>
    private static void Car(SKCanvas c, SKColor paint)
    {
        var body = Build(b =>
        {
            b.MoveTo(12, 78);
            b.LineTo(12, 56);
            b.QuadTo(14, 44, 40, 42);
            b.LineTo(62, 16);
            b.QuadTo(70, 10, 90, 10);
            b.LineTo(138, 10);
            b.QuadTo(152, 10, 160, 22);
            b.LineTo(174, 42);
            b.QuadTo(198, 44, 200, 60);
            b.LineTo(200, 78);
            b.Close();
        });
        Ink.Blob(c, body, paint);
        Ink.Part(c, Poly(70, 40, 86, 20, 108, 20, 108, 40), Palette.Cyan, true, 3f);
        Ink.Part(c, Poly(118, 40, 118, 20, 140, 20, 156, 40), Palette.Cyan, true, 3f);
        Ink.Part(c, Round(186, 52, 14, 10, 4), Palette.Yellow, false, 2.5f);
        // The wheels come after the body and reach from y = 60 to 100, covering its flat lower
        // edge at 78.
        foreach (float x in new[] { 54f, 160f })
        {
            Ink.Part(c, Circle(x, 80, 20), Palette.Charcoal, false, 4f);
            Ink.Part(c, Circle(x, 80, 9), Palette.Steel, true, 3f);
        }
    }

    private static void Bird(SKCanvas c)
    {
        var wings = Build(b =>
        {
            b.MoveTo(4, 18);
            b.QuadTo(18, 2, 36, 20);
            b.QuadTo(54, 2, 68, 18);
            b.QuadTo(54, 12, 36, 30);
            b.QuadTo(18, 12, 4, 18);
            b.Close();
        });
        Ink.Blob(c, wings, Col.Hex(0x4A4E6A), false, false, 3f);
        // The small body covers the point where the wings meet, and the beak at its right makes
        // the bird face right.
        Ink.Part(c, Oval(36, 28, 9, 8), Col.Hex(0x4A4E6A), false, 3f);
        Ink.Part(c, Poly(42, 30, 50, 32, 42, 35), Palette.Orange, false, 2f);
    }

    /// <summary>A hanging board on a bracket with a spoon and fork: the swinging shop sign.</summary>
    private static void HangingSign(SKCanvas c)
    {
        Ink.Line(c, 60, 4, 60, 24, 4, Palette.Ink);
        Ink.Line(c, 30, 24, 90, 24, 5, Palette.Charcoal);
        foreach (float x in new[] { 34f, 86f }) Ink.Line(c, x, 24, x, 44, 3, Palette.Ink);
        var board = Round(14, 42, 92, 76, 14);
        Ink.Blob(c, board, Palette.Cream);
        Ink.Part(c, Round(40, 56, 8, 48, 4), Palette.Steel, false, 2.5f);
        Ink.Part(c, Oval(44, 58, 9, 12), Palette.Steel, true, 2.5f);
        Ink.Part(c, Round(70, 66, 8, 40, 4), Palette.Steel, false, 2.5f);
        foreach (float x in new[] { 66f, 72f, 78f }) Ink.Line(c, x, 54, x, 68, 3, Palette.SteelDark);
    }

    /// <summary>The post the swinging sign hangs from: its arm ends at (80, 20), over the sign's hook.</summary>
    private static void SignPost(SKCanvas c)
    {
        Ink.Part(c, Round(8, 12, 14, 204, 5), Palette.WoodDark, false, 3.5f);
        // The arm runs on to x = 90 with its centre line at y = 20, so the hanging point at (80,
        // 20) lies on it, 10 px before the tip. The sign's own hook starts at (60, 4) in its
        // picture.
        Ink.Part(c, Round(8, 14, 82, 12, 5), Palette.WoodDark, false, 3.5f);
        Ink.Line(c, 18, 60, 50, 22, 5, Palette.WoodDark);
        Ink.Part(c, Round(2, 206, 26, 12, 5), Palette.Charcoal, false, 3f);
    }

    // ---- repeating helpers -------------------------------------------------------------------------

    /// <summary>Draws a piece at x and again a tile width to either side when it reaches over an edge.</summary>
    private static void Wrapped(SKCanvas c, float x, float reach, Action<float> draw)
    {
        // The callback receives an offset to add, not a position. The reach must be at least half
        // the piece's width, or the part over the edge goes missing on the other side.
        draw(0);
        if (x - reach < 0) draw(kTile);
        if (x + reach > kTile) draw(-kTile);
    }

    /// <summary>
    /// Covers both directions and passes the finished position, unlike Wrapped. The piece itself is
    /// always drawn; its eight shifted copies are drawn only if their square of the given reach
    /// touches the tile.
    /// </summary>
    private static void WrappedBoth(SKCanvas c, float x, float y, float reach, Action<float, float> draw)
    {
        foreach (float dx in new[] { 0f, -kTile, kTile })
            foreach (float dy in new[] { 0f, -kTile, kTile })
            {
                // A tuft at x = 1010, y = 500 with reach 20 also appears at x = -14, since -14 +
                // 20 is over 0; the copy at 2034 and both vertical shifts miss the tile. A piece
                // near a corner is drawn four times.
                if (dx != 0 && !(x + dx - reach < kTile && x + dx + reach > 0)) continue;
                if (dy != 0 && !(y + dy - reach < kTile && y + dy + reach > 0)) continue;
                draw(x + dx, y + dy);
            }
    }
}
