/*
 * Paints the world map's sprites with SkiaSharp vector calls and lists them as SpriteDef entries,
 * each pairing a name and pixel size with a callback that draws the picture. All is a lazy
 * iterator: listing paints nothing, and drawing starts when a callback is handed a canvas. The
 * four islands go through Island, which lays down shoal, sand, grass and bushes, then calls the
 * country's landmark method on the same canvas. Coordinates are absolute pixels, so the sizes in
 * All and the numbers in the drawing methods must change together.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Maps;

/// <summary>
/// The world map: a page of sea with its crests, one island per country with a landmark that names it
/// at a glance, and the wooden go-to-map sign whose middle is left plain for its word.
/// </summary>
public static class WorldMapSprites
{
    private const string kFolder = "Maps/World/";
    /// <summary>
    /// The island shapes use fixed numbers inside this box: the shoal alone runs from x 20 to 780
    /// and y 270 to 670. Changing the size here does not rescale them.
    /// </summary>
    private const int kIslandW = 800, kIslandH = 700;

    private static readonly SKColor kSeaTop = Col.Hex(0x3FA9E6), kSeaBottom = Col.Hex(0x1D6FB8);
    private static readonly SKColor kSand = Col.Hex(0xF3D79A), kGrass = Col.Hex(0x7CCB4A);

    public static IEnumerable<SpriteDef> All()
    {
        // Sea repeats 1080 and 1920 in its gradient and rectangle, so a new size has to be entered
        // there too.
        yield return new SpriteDef(kFolder + "Sea", 1080, 1920, Sea);
        yield return new SpriteDef(kFolder + "Wave", 180, 70, Wave);
        yield return new SpriteDef(kFolder + "IslandUSA", kIslandW, kIslandH, c => Island(c, Col.Hex(0x6FC24A), Usa));
        yield return new SpriteDef(kFolder + "IslandFrance", kIslandW, kIslandH, c => Island(c, Col.Hex(0x8ED06A), France));
        yield return new SpriteDef(kFolder + "IslandItaly", kIslandW, kIslandH, c => Island(c, Col.Hex(0xA3C957), Italy));
        yield return new SpriteDef(kFolder + "IslandGermany", kIslandW, kIslandH, c => Island(c, Col.Hex(0x5DB35A), Germany));
        yield return new SpriteDef(kFolder + "GoToMap", 300, 190, Sign);
    }

    private static void Sea(SKCanvas c)
    {
        using (var paint = Ink.FillPaint(kSeaTop))
        {
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 1920),
                new[] { kSeaTop, Col.Mix(kSeaTop, kSeaBottom, 0.5f), kSeaBottom }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, 1080, 1920, paint);
        }
        // Soft ripples in rows; the pattern meets itself at the left and right edges so pages join.
        using var ripple = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6f, StrokeCap = SKStrokeCap.Round, Color = Col.A(SKColors.White, 0.22f) };
        for (int row = 0; row < 16; row++)
        {
            float y = 60f + row * 120f;
            float shift = row % 2 == 0 ? 0f : 135f;
            // Ripples sit 270 apart and 1080 is four times 270, so a row repeats exactly one page
            // width on. Running k from -1 to 4 covers both edges: an even row starts ripples at
            // -270, 0, 270, 540, 810 and 1080, an odd row half a step later, from -135 to 1215. A
            // spacing that does not divide 1080 would break the join.
            for (int k = -1; k < 5; k++)
            {
                float x = shift + k * 270f;
                using var path = Smooth(x, y, x + 45, y - 12, x + 90, y);
                c.DrawPath(path, ripple);
            }
        }
    }

    private static void Wave(SKCanvas c)
    {
        using var crest = Smooth(10, 55, 50, 20, 90, 40, 130, 15, 170, 55);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 12f, StrokeCap = SKStrokeCap.Round, Color = Col.A(SKColors.White, 0.85f) };
        c.DrawPath(crest, paint);
        // The same paint serves the foam, so it may change only after the crest is drawn.
        paint.StrokeWidth = 5f;
        paint.Color = Col.A(Col.Hex(0xBFE8FF), 0.9f);
        using var foam = Smooth(40, 60, 70, 45, 100, 58);
        c.DrawPath(foam, paint);
    }

    // Every island shares a shape family (sand rim, grass top, a pale shoal around it) so the four read as one set.
    private static void Island(SKCanvas c, SKColor grass, Action<SKCanvas> landmark)
    {
        using var shoal = Oval(400, 470, 380, 200);
        Ink.Flat(c, shoal, Col.A(Col.Hex(0xA8E4F5), 0.55f));
        using var sand = Smooth(60, 470, 150, 330, 400, 290, 650, 330, 745, 470, 640, 610, 400, 640, 160, 610);
        Ink.Blob(c, sand, kSand, gloss: false);
        using var top = Smooth(110, 450, 190, 350, 400, 320, 610, 350, 690, 450, 600, 560, 400, 580, 200, 560);
        Ink.Part(c, top, grass, gloss: true);
        Bush(c, 170, 470, grass);
        Bush(c, 640, 480, grass);
        // Comes last so the landmark covers the grass and bushes where they meet. The four
        // landmark methods stand their buildings on y 440, inside the grass, whose points run from
        // y 320 to 580; moving the grass means moving that ground line in each of them.
        landmark(c);
    }

    private static void Bush(SKCanvas c, float x, float y, SKColor grass)
    {
        using var bush = Union(Circle(x, y, 34), Circle(x + 30, y + 8, 26), Circle(x - 28, y + 10, 24));
        Ink.Part(c, bush, Col.Dark(grass, 0.15f), gloss: true);
    }

    // Tall buildings and a torch raised over the bay.
    private static void Usa(SKCanvas c)
    {
        SKColor glass = Col.Hex(0x8FB9D8);
        (float X, float W, float H)[] towers = { (250, 70, 230), (320, 80, 310), (400, 64, 190), (470, 76, 260) };
        foreach (var t in towers)
        {
            using var body = Rect(t.X, 440 - t.H, t.W, t.H);
            Ink.Part(c, body, glass);
            // Windows start 20 below the roof and 12 in from the left wall. The limit on wx keeps
            // a window 10 wide inside the right wall: a tower 70 wide gets columns at 12, 34 and
            // 56, one 64 wide only 12 and 34.
            for (float wy = 460 - t.H; wy < 420; wy += 34)
                for (float wx = t.X + 12; wx < t.X + t.W - 12; wx += 22)
                    Ink.Flat(c, Rect(wx, wy, 10, 16), Col.A(SKColors.White, 0.55f));
        }
        SKColor copper = Col.Hex(0x6FC7A8);
        using var plinth = Rect(560, 360, 70, 80);
        Ink.Part(c, plinth, Col.Hex(0xD9C7A0));
        using var figure = Round(572, 220, 46, 150, 20);
        Ink.Part(c, figure, copper, gloss: true);
        using var arm = Round(600, 150, 16, 90, 8);
        Ink.Part(c, arm, copper);
        using var flame = Poly(596, 152, 608, 112, 620, 152);
        Ink.Part(c, flame, Palette.Orange, gloss: true);
        using var crown = Star(595, 222, 34, 16, 7);
        Ink.Part(c, crown, copper);
    }

    // An iron lattice tower over the grass.
    private static void France(SKCanvas c)
    {
        SKColor iron = Col.Hex(0x9A7B5A);
        using var legs = Poly(300, 440, 360, 300, 400, 90, 440, 300, 500, 440, 460, 440, 420, 360, 380, 360, 340, 440);
        Ink.Part(c, legs, iron, gloss: true);
        using var deck = Rect(345, 295, 110, 16);
        Ink.Part(c, deck, Col.Dark(iron, 0.2f));
        using var upper = Rect(378, 200, 44, 10);
        Ink.Part(c, upper, Col.Dark(iron, 0.2f));
        // Each brace widens with its distance below the tip at y 90: the half-width is 5.4 at y
        // 120 and about 35.6 at y 288. The slope of 0.18 is just under the legs' own 40 in 210,
        // about 0.19, which keeps the brace ends on the iron.
        for (float y = 120; y < 290; y += 28) Ink.Line(c, 400 - (y - 90) * 0.18f, y, 400 + (y - 90) * 0.18f, y + 14, 3f, Col.Dark(iron, 0.3f));
        Ink.Dot(c, 400, 86, 8, Palette.Red);
        using var cafe = Round(520, 380, 110, 60, 10);
        Ink.Part(c, cafe, Palette.Cream);
        using var awning = Poly(512, 384, 638, 384, 628, 356, 522, 356);
        Ink.Part(c, awning, Palette.Red);
    }

    // The tower that leans, with cypresses beside it.
    private static void Italy(SKCanvas c)
    {
        c.Save();
        // The pivot is the middle of the tower's foot, so the base stays on the ground line while
        // the top swings right. Everything up to Restore leans together; the cypresses come after
        // it and stand upright.
        c.RotateDegrees(8f, 400, 440);
        using var tower = Round(350, 150, 100, 290, 16);
        Ink.Part(c, tower, Col.Hex(0xF4EEDF), gloss: true);
        for (float y = 190; y < 430; y += 48)
            Ink.Line(c, 352, y, 448, y, 4f, Col.Hex(0xC9BFA6));
        for (float y = 205; y < 420; y += 48)
            for (float x = 364; x < 440; x += 22)
                Ink.Flat(c, Round(x, y, 10, 22, 5), Col.Hex(0xB7AA8E));
        using var cap = Round(362, 128, 76, 30, 10);
        Ink.Part(c, cap, Col.Hex(0xE8DFC9));
        c.Restore();
        foreach (float x in new[] { 240f, 560f, 600f })
        {
            using var cypress = Smooth(x, 440, x - 22, 360, x, 250, x + 22, 360);
            Ink.Part(c, cypress, Col.Hex(0x2F6B3A), gloss: true);
        }
    }

    // A castle of pointed towers on a hill.
    private static void Germany(SKCanvas c)
    {
        SKColor stone = Col.Hex(0xE6E1D6), roof = Col.Hex(0x4A6FA8);
        using var wall = Rect(290, 300, 220, 140);
        Ink.Part(c, wall, stone, gloss: true);
        // The middle tower is listed last and so is painted over the wall after its neighbours. A
        // spire peaks 90 above its tower's top, which puts the middle tip at y 80, where the
        // flagpole begins.
        foreach (var (x, w, top) in new[] { (270f, 60f, 230f), (470f, 60f, 230f), (370f, 60f, 170f) })
        {
            using var towerBody = Rect(x, top, w, 440 - top);
            Ink.Part(c, towerBody, stone);
            using var spire = Poly(x - 8, top, x + w / 2, top - 90, x + w + 8, top);
            Ink.Part(c, spire, roof, gloss: true);
            Ink.Flat(c, Round(x + w / 2 - 9, top + 30, 18, 30, 9), Col.Hex(0x3A3D46));
        }
        using var gate = Round(378, 370, 44, 70, 20);
        Ink.Part(c, gate, Palette.WoodDark);
        Ink.Line(c, 400, 80, 400, 48, 4f, Palette.Charcoal);
        using var flag = Poly(400, 48, 440, 58, 400, 68);
        Ink.Part(c, flag, Palette.Yellow);
    }

    private static void Sign(SKCanvas c)
    {
        // The post is painted first so that the board, which ends at y 132, hides its upper 12
        // pixels.
        using var post = Round(138, 120, 24, 66, 6);
        Ink.Part(c, post, Palette.WoodDark);
        using var board = Round(14, 14, 272, 118, 26);
        Ink.Blob(c, board, Palette.Wood);
        using var inset = Round(32, 30, 236, 86, 18);
        Ink.Flat(c, inset, Col.Light(Palette.Wood, 0.25f));
        // The arrow starts at x 246 and crosses the inset's right edge at 268, leaving x 32 to 246
        // plain.
        using var arrow = Poly(246, 50, 276, 73, 246, 96);
        Ink.Part(c, arrow, Palette.Gold);
    }
}
