/*
 * Paints the street view for each LobbyFront entry and hands it out as a sprite definition; the
 * definitions come from a lazy query, and the painting happens only when a definition's callback
 * runs Front. Front works from back to front on one canvas, each helper painting over the ones
 * before it, so the order of its calls is what puts the roof before the hills and the lamps before
 * the wall. The helpers share no state beyond two height constants and agree through absolute
 * coordinates: the building is centred on x = 540, its wall runs from 110 to 970, and the ground
 * starts at kStreet. A truck roof takes its own route, with TruckBody and Hatch in place of wall,
 * roof, windows and door.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Upgrades;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

/// <summary>
/// The lobby's picture of each restaurant, seen from the street. The lobby lays its buttons over fixed places of
/// this composition: the restaurant's name over the roof, the star bar in the sign's slot, the level button over
/// the door and the passes over the pavement, so those places stay plain in every front.
/// </summary>
public static partial class BackgroundSprites
{
    /// <summary>
    /// The height where building and ground meet. Moving it is not enough to move the street: the
    /// timber posts (700 + 620) and the painted plinth (1250 + 70) reach 1320 through their own
    /// numbers, and the windows, door and truck are placed by fixed heights too.
    /// </summary>
    private const float kStreet = 1320f;
    /// <summary>
    /// Centre of the plaques, level with the middle of the sign, which spans 740 to 840.
    /// </summary>
    private const float kPlaqueY = 790f;

    /// <summary>One picture a restaurant, written as content/Resources/{Restaurant}/Sprites/Background.png.</summary>
    public static IEnumerable<RestaurantSprite> LobbyFronts() =>
        LobbyFront.All.Select(f => new RestaurantSprite(f.Restaurant, new SpriteDef("Background", kW, kH, c => Front(c, f))));

    /// <summary>
    /// Layers go from the farthest to the nearest, and a helper moved up or down this list changes
    /// what hides what.
    /// </summary>
    private static void Front(SKCanvas c, LobbyFront f)
    {
        // The sky runs ten past the street line so that no bare strip can show at the join; Street
        // paints over the surplus later.
        VerticalGradient(c, new SKRect(0, 0, kW, kStreet + 10), f.SkyTop, f.SkyBottom);
        if (f.Night) Stars(c, f);
        else Clouds(c);
        // Comes after the stars and clouds, so that land and houses cover those that fall behind
        // them.
        Scenery(c, f);
        if (f.Roof == RoofKind.Truck) TruckBody(c, f);
        else
        {
            // The wall has to come before the roof. Its top edge and outline lie at 700, and each
            // roof shape reaches down to at least 710, which hides that edge.
            Facade(c, f);
            Roof(c, f);
        }
        Awning(c, f);
        Sign(c, f);
        // The two centres lie 315 either side of 540. With a radius of 60 the plaques end at 285
        // and start again at 795, leaving 45 free on each side of the sign (330 to 750).
        foreach (float x in new[] { 225f, 855f }) Plaque(c, f, x);
        // At 70 and 1010 the lanterns, 30 to each side of their cord, hang just outside the wall's
        // edges at 110 and 970.
        if (f.Lanterns) foreach (float x in new[] { 70f, 1010f }) Lantern(c, x, 700);
        if (f.Roof == RoofKind.Truck) Hatch(c, f);
        else WindowsAndDoor(c, f);
        // Must stay last: its ground covers the lower ends of the sky and the door, and the
        // wheels, plants, pots and lamps it draws belong in front of the building.
        Street(c, f);
    }

    /// <summary>
    /// The scale multiplies both the radii and the offsets of the two puffs, so a cloud keeps its
    /// form at any size: at 1.3 the base oval is 143 to each side instead of 110. Joining the three
    /// shapes first lets the gradient run over the cloud as one piece.
    /// </summary>
    private static void Clouds(SKCanvas c)
    {
        foreach (var (x, y, s) in new[] { (180f, 220f, 1f), (760f, 160f, 1.3f), (520f, 420f, 0.8f), (960f, 480f, 0.9f) })
        {
            var cloud = Union(Oval(x, y, 110 * s, 40 * s), Circle(x - 40 * s, y - 30 * s, 50 * s), Circle(x + 30 * s, y - 44 * s, 62 * s));
            Ink.Gradient(c, cloud, SKColors.White, 0f, 0.05f);
        }
    }

    private static void Stars(SKCanvas c, LobbyFront f)
    {
        // A seed taken from the name's length gives the same stars on each run. Names of equal
        // length share a sky: Cinema and France both have six letters, so both seed with 786.
        var rng = new Random(f.Restaurant.Length * 131);
        for (int i = 0; i < 70; i++)
        {
            // Each star draws x, y, radius and opacity from the generator in that order, so one
            // more call, or a changed order, moves the stars that follow. The upper bound of Next
            // is excluded: radii run from 2 to 5 and opacity from 0.5 to 0.99.
            float x = rng.Next(10, kW - 10), y = rng.Next(190, 900);
            Ink.Dot(c, x, y, rng.Next(2, 6), Col.A(SKColors.White, 0.5f + rng.Next(0, 50) / 100f));
        }
        // below the right-hand buttons, above the roof
        var moon = Cut(Circle(900, 460, 62), Circle(930, 440, 56));
        // The circle cut away is moved 30 right and 20 up, about 36 in all. That leaves a crescent
        // some 42 thick at the lower left (62 - (56 - 36)) and open at the upper right.
        Ink.Blob(c, moon, Col.Hex(0xFFF1B8), false, true, 5f);
    }

    /// <summary>The land behind the building, tinted towards the sky so it stays in the distance.</summary>
    private static void Scenery(SKCanvas c, LobbyFront f)
    {
        var haze = Col.Mix(f.SkyBottom, f.SkyTop, 0.45f);
        // Town and Paris share the default branch, so a new Backdrop value without a case of its
        // own would show the town.
        switch (f.Backdrop)
        {
            case Backdrop.Harbour:
                // The horizon is at 1000. The wall is painted over the middle later, so the water
                // is left in view only in the strips beside the building.
                VerticalGradient(c, new SKRect(0, 1000, kW, kStreet), Col.Hex(0x3FA9D6), Col.Hex(0x1F6F9A));
                for (float y = 1030; y < kStreet; y += 46) Ink.Line(c, 0, y, kW, y, 3, Col.A(SKColors.White, 0.35f));
                Ink.Line(c, 0, 1000, kW, 1000, 4, Col.A(Palette.Ink, 0.5f));
                // Both boats are placed to fit beside the wall: the first hull ends at x = 100,
                // the second starts at 982.
                foreach (var (x, s) in new[] { (40f, 1f), (1030f, 0.8f) }) Sailboat(c, x, 1000, s);
                foreach (var (x, y) in new[] { (300f, 300f), (360f, 340f), (720f, 420f) })
                    Ink.Stroke(c, Build(b => { b.MoveTo(x - 24, y); b.QuadTo(x - 12, y - 14, x, y); b.QuadTo(x + 12, y - 14, x + 24, y); }), 5f, Col.A(Palette.Ink, 0.7f));
                break;
            case Backdrop.Mountains:
                var rock = Col.Mix(Col.Hex(0x7D8FB0), f.SkyTop, 0.3f);
                foreach (var (x, top, half) in new[] { (120f, 560f, 360f), (560f, 400f, 460f), (980f, 520f, 380f) })
                {
                    var peak = Poly(x - half, 1200, x, top, x + half, 1200);
                    Ink.Flat(c, peak, rock);
                    Ink.Flat(c, Poly(x - half * 0.28f, top + 110, x, top, x + half * 0.28f, top + 110, x + half * 0.12f, top + 90, x, top + 120, x - half * 0.12f, top + 90), Col.Hex(0xF7FBFF));
                }
                // This wide mound tops out at 1040 and must follow the peaks, since it hides their
                // flat feet at 1200.
                Ink.Flat(c, Oval(540, 1220, 760, 180), Col.Mix(Col.Hex(0x6FB04A), haze, 0.25f));
                break;
            case Backdrop.Hills:
                // Distance comes from the haze: the far pair mixes in 0.45 of it and the near pair
                // 0.15, and the far pair is painted first so the near one overlaps it.
                var far = Col.Mix(Col.Hex(0x5E9E58), haze, 0.45f);
                var near = Col.Mix(Col.Hex(0x4E9A48), haze, 0.15f);
                Ink.Flat(c, Union(Oval(200, 1080, 420, 260), Oval(860, 1040, 460, 300)), far);
                Ink.Flat(c, Union(Oval(-40, 1220, 520, 260), Oval(1120, 1200, 520, 280)), near);
                break;
            default:
                // For Paris the tower goes over the houses; the roof, painted later, then covers
                // its feet.
                Town(c, f, haze);
                if (f.Backdrop == Backdrop.Paris) Tower(c, Col.Mix(haze, Palette.Ink, 0.25f));
                break;
        }
    }

    private static void Town(SKCanvas c, LobbyFront f, SKColor haze)
    {
        var far = Col.Mix(haze, Palette.Ink, f.Night ? 0.45f : 0.12f);
        var window = f.Night ? Col.Hex(0xFFD97A) : Col.Light(far, 0.35f);
        float[] heights = { 420, 520, 380, 600, 460, 540, 400, 500 };
        // Blocks are 150 wide but set 140 apart, so neighbours overlap by 10 and leave no gap.
        // Each one starts at 1200 less its height and ends at 1240, so 600 puts the tallest roof
        // at y = 600.
        for (int i = 0; i < heights.Length; i++)
            Ink.Flat(c, Round(i * 140 - 20, 1200 - heights[i], 150, heights[i] + 40, 12), far);
        // Window rows start 40 below each roof and repeat every 70. By day all are drawn; at night
        // one in three is left out, where column, window and row number add up to a multiple of
        // three. In the first block y = 820 gives row 11, so window 1 is dark (0 + 1 + 11 = 12);
        // one row down it is window 0, which makes the dark ones run diagonally.
        for (int i = 0; i < heights.Length; i++)
            for (float y = 1240 - heights[i]; y < 1150; y += 70)
                for (int w = 0; w < 3; w++)
                    if (!f.Night || (i + w + (int)y / 70) % 3 != 0) Ink.Flat(c, Rect(i * 140 + 6 + w * 40, y, 22, 36), window);
    }

    /// <summary>A far iron tower rising behind the roof, where no button sits.</summary>
    private static void Tower(SKCanvas c, SKColor color)
    {
        // The feet stop at 640 in mid-air, so a roof has to cover that height. The four Paris
        // fronts all use the mansard, whose rail begins at 540; a roof that started lower would
        // show more of the legs.
        var legs = Build(b =>
        {
            b.MoveTo(540, 250);
            b.LineTo(556, 250);
            b.QuadTo(566, 470, 650, 640);
            b.LineTo(430, 640);
            b.QuadTo(530, 470, 540, 250);
            b.Close();
        });
        Ink.Flat(c, Cut(legs, Oval(540, 640, 60, 90)), color);
        Ink.Flat(c, Rect(500, 420, 96, 14), color);
        Ink.Flat(c, Rect(470, 520, 156, 16), color);
        Ink.Flat(c, Rect(546, 210, 4, 44), color);
    }

    /// <summary>
    /// The sea argument is the waterline, and the scale works outwards from that point, so a
    /// smaller boat still floats on the horizon instead of hanging above it.
    /// </summary>
    private static void Sailboat(SKCanvas c, float x, float sea, float s)
    {
        Ink.Part(c, Poly(x - 60 * s, sea - 6, x + 60 * s, sea - 6, x + 42 * s, sea + 22 * s, x - 42 * s, sea + 22 * s), Palette.Red, false, 4f);
        Ink.Line(c, x, sea - 6, x, sea - 150 * s, 5, Palette.Ink);
        Ink.Part(c, Poly(x + 4, sea - 146 * s, x + 4, sea - 20 * s, x + 70 * s, sea - 20 * s), SKColors.White, false, 4f);
    }

    /// <summary>
    /// Facade repeats these limits as plain numbers (110, 970, 700) in its patterns, so a change of
    /// size here has to be carried over there.
    /// </summary>
    private static SKPath FrontWall() => Rect(110, 700, 860, kStreet - 700);

    private static void Facade(SKCanvas c, LobbyFront f)
    {
        var wall = FrontWall();
        Ink.Shadow(c, wall, 10, 6);
        Ink.Gradient(c, wall, f.Wall, 0.15f, 0.15f);
        var line = Col.A(Col.Dark(f.Wall, 0.45f), 0.45f);
        // The patterns are clipped to the wall, which lets their loops overrun: the last tile
        // column starts at 950 and would reach 1010. The outline is stroked after the clip ends,
        // so no pattern lies over it.
        Ink.Inside(c, wall, () =>
        {
            switch (f.Facade)
            {
                case FacadeKind.Brick:
                    // The division is in floats and the remainder keeps its fraction. Row 720
                    // gives 1.65 and a shift of 66, row 766 gives 0.65 and a shift of 26; the
                    // difference of 40 is half the 80 step, which staggers the joints.
                    for (float y = 720; y < kStreet; y += 46)
                        for (float x = 110 + (y / 46 % 2) * 40; x < 970; x += 80) Ink.Stroke(c, Round(x, y, 76, 40, 6), 2.5f, line);
                    break;
                case FacadeKind.Tiles:
                    // A tile is lightened when its row and column numbers add up to an even
                    // number, which makes the chequer; the rest keep the wall colour.
                    for (float y = 700; y < kStreet; y += 60)
                        for (float x = 110; x < 970; x += 60)
                            if (((int)((y - 700) / 60) + (int)((x - 110) / 60)) % 2 == 0) Ink.Flat(c, Rect(x, y, 60, 60), Col.A(SKColors.White, 0.3f));
                    for (float y = 700; y < kStreet; y += 60) Ink.Line(c, 110, y, 970, y, 2.5f, Col.A(SKColors.White, 0.55f));
                    for (float x = 110; x < 970; x += 60) Ink.Line(c, x, 700, x, kStreet, 2.5f, Col.A(SKColors.White, 0.55f));
                    break;
                case FacadeKind.Planks:
                    // Each seam is a dark line with a thin light one 5 to its right, which reads
                    // as the lit edge of the next board.
                    for (float x = 110; x < 970; x += 72)
                    {
                        Ink.Line(c, x, 700, x, kStreet, 4, line);
                        Ink.Line(c, x + 5, 700, x + 5, kStreet, 2, Col.A(Col.Light(f.Wall, 0.3f), 0.4f));
                    }
                    break;
                case FacadeKind.Timber:
                    // dark beams on light plaster, crossed between the storeys
                    var beam = f.Trim;
                    // Posts are 28 wide and centred on their x, so the clip leaves only the inner
                    // 14 of the two outer ones.
                    foreach (float x in new[] { 110f, 400f, 680f, 970f }) Ink.Flat(c, Rect(x - 14, 700, 28, 620), beam);
                    Ink.Flat(c, Rect(110, 846, 860, 22), beam);
                    // The braces run between the posts' inner faces (110 + 14 = 124, 400 - 14 =
                    // 386). The middle bay gets none, as the sign sits there.
                    foreach (var (x0, x1) in new[] { (124f, 386f), (694f, 956f) })
                    {
                        Ink.Line(c, x0, 720, x1, 846, 16, beam);
                        Ink.Line(c, x1, 720, x0, 846, 16, beam);
                    }
                    break;
                // Serves Painted, and would also serve a facade kind that has no case.
                default:
                    // painted render: a darker plinth and a thin band under the sign
                    Ink.Flat(c, Rect(110, 1250, 860, 70), Col.Dark(f.Wall, 0.2f));
                    Ink.Flat(c, Rect(110, 846, 860, 10), Col.A(f.Trim, 0.8f));
                    break;
            }
        });
        Ink.Stroke(c, wall, 6f);
    }

    private static void Roof(SKCanvas c, LobbyFront f)
    {
        var shade = Col.A(Col.Dark(f.RoofColor, 0.4f), 0.55f);
        // Gable is the default branch, so a new RoofKind without a case gets a gable. Truck does
        // not reach this switch, because Front sends it to TruckBody.
        switch (f.Roof)
        {
            case RoofKind.Alpine:
                var chalet = Poly(40, 730, 540, 470, 1040, 730);
                Ink.Blob(c, chalet, f.RoofColor, true, false, 6f);
                Ink.Inside(c, chalet, () => { for (float x = 40; x < 1040; x += 56) Ink.Line(c, x, 470, x, 730, 3, shade); });
                // The 18 wide dark stroke is followed by a 6 wide outline on the same path,
                // leaving a dark band of 6 on either side of it as the edge boards.
                Ink.Stroke(c, Poly(40, 730, 540, 470, 1040, 730), 18f, Col.Dark(f.RoofColor, 0.3f));
                Ink.Stroke(c, chalet, 6f);
                break;
            case RoofKind.Flat:
                var parapet = Round(90, 610, 900, 110, 16);
                Ink.Blob(c, parapet, f.RoofColor, true, true, 6f);
                Ink.Flat(c, Rect(96, 690, 888, 12), Col.A(SKColors.White, 0.35f));
                break;
            case RoofKind.Mansard:
                var slate = Poly(80, 712, 170, 560, 910, 560, 1000, 712);
                Ink.Blob(c, slate, f.RoofColor, true, false, 6f);
                // The courses are drawn wider than the roof and cut to its shape; they run over
                // the edge, so the outline is stroked again afterwards.
                Ink.Inside(c, slate, () => { for (float y = 590; y < 712; y += 30) Ink.Line(c, 60, y, 1020, y, 3, shade); });
                Ink.Stroke(c, slate, 6f);
                Ink.Part(c, Rect(150, 540, 780, 24), f.Trim, false, 5f);
                foreach (float x in new[] { 150f, 850f })
                {
                    var dormer = Round(x, 580, 80, 110, 40);
                    Ink.Part(c, dormer, Col.Light(f.Wall, 0.2f), false, 5f);
                    // Uses the same night and day glass colours as WindowsAndDoor; change both
                    // together or the dormers will not match the windows below.
                    Ink.Part(c, Round(x + 14, 596, 52, 80, 26), f.Night ? Col.Hex(0xFFD97A) : Col.Hex(0x9FD8FF), true, 4f);
                }
                break;
            case RoofKind.Pagoda:
                Ink.Part(c, Rect(330, 580, 420, 40), Col.Dark(f.Wall, 0.1f), false, 5f);
                // Lower tier first, then the upper one, whose eave at 600 meets the lower tier's
                // top at 600. Change one of these and the other must follow.
                foreach (var (top, bottom, halfTop, halfBottom) in new[] { (600f, 730f, 360f, 520f), (470f, 600f, 150f, 320f) })
                {
                    var tier = PagodaTier(top, bottom, halfTop, halfBottom);
                    Ink.Blob(c, tier, f.RoofColor, true, true, 6f);
                    Ink.Line(c, 540 - halfBottom + 60, bottom - 8, 540 + halfBottom - 60, bottom - 8, 10, f.Trim);
                }
                Ink.Part(c, Poly(528, 470, 540, 390, 552, 470), f.Trim, true, 4f);
                break;
            case RoofKind.Marquee:
                Ink.Blob(c, Rect(100, 650, 880, 64), Col.Dark(f.Wall, 0.2f), true, false, 6f);
                var board = Round(140, 560, 800, 150, 24);
                Ink.Blob(c, board, f.RoofColor, true, true, 6f);
                // The step of 40 gives 19 bulbs a row, from 170 to 890. Both rows sit 18 inside
                // the board's edge, and the middle stays empty for the name.
                for (float x = 170; x <= 910; x += 40)
                    foreach (float y in new[] { 578f, 692f }) Bulb(c, x, y);
                foreach (float y in new[] { 618f, 652f }) { Bulb(c, 160, y); Bulb(c, 920, y); }
                break;
            default:
                var gable = Poly(70, 710, 540, 520, 1010, 710);
                Ink.Blob(c, gable, f.RoofColor, false, true, 6f);
                Ink.Inside(c, gable, () => { for (float y = 560; y < 710; y += 38) Ink.Line(c, 0, y, kW, y, 3, shade); });
                Ink.Stroke(c, gable, 6f);
                break;
        }
    }

    /// <summary>
    /// Each side sweeps out to a raised tip and curls back under to the eave. For the lower tier
    /// (600, 730, 360, 520) the right tip is at 1090, 674 and the flat eave runs from 990 to 90.
    /// The left half repeats the right with signs turned, so edit both. Half the bottom width must
    /// stay above 70, or the eave's ends would cross.
    /// </summary>
    private static SKPath PagodaTier(float top, float bottom, float halfTop, float halfBottom) => Build(b =>
    {
        const float cx = 540;
        b.MoveTo(cx - halfTop, top);
        b.LineTo(cx + halfTop, top);
        b.QuadTo(cx + halfBottom - 50, bottom - 20, cx + halfBottom + 30, bottom - 56);
        b.QuadTo(cx + halfBottom - 10, bottom, cx + halfBottom - 70, bottom);
        b.LineTo(cx - halfBottom + 70, bottom);
        b.QuadTo(cx - halfBottom + 10, bottom, cx - halfBottom - 30, bottom - 56);
        b.QuadTo(cx - halfBottom + 50, bottom - 20, cx - halfTop, top);
        b.Close();
    });

    private static void Bulb(SKCanvas c, float x, float y)
    {
        // The faint halo goes first and is wider than the bulb (11 against 7), so a soft ring
        // stays visible round it.
        Ink.Dot(c, x, y, 11, Col.A(Col.Hex(0xFFE27A), 0.35f));
        Ink.Part(c, Circle(x, y, 7), Col.Hex(0xFFF3B0), false, 2.5f);
    }

    /// <summary>The food truck's body stands where the others have a wall, on wheels at the kerb.</summary>
    private static void TruckBody(SKCanvas c, LobbyFront f)
    {
        var cap = Round(230, 610, 620, 110, 40);
        Ink.Blob(c, cap, f.RoofColor, true, true, 6f);
        // Starts at 680 and so covers the lowest 40 of the cap, which joins the two. It ends at
        // 1280, above the street line; the wheels that fill the space come later, from Street.
        var body = Round(90, 680, 900, 600, 70);
        Ink.Shadow(c, body, 10, 6);
        Ink.Gradient(c, body, f.Wall, 0.2f, 0.15f);
        Ink.Inside(c, body, () =>
        {
            Ink.Flat(c, Rect(90, 1180, 900, 46), f.RoofColor);
            Ink.Flat(c, Rect(90, 1226, 900, 60), Col.Dark(f.Wall, 0.25f));
        });
        Ink.Stroke(c, body, 6f);
    }

    /// <summary>The truck's serving hatch, its counter where the others have their door.</summary>
    private static void Hatch(SKCanvas c, LobbyFront f)
    {
        var opening = Round(170, 1040, 740, 130, 16);
        Ink.Part(c, opening, Col.Dark(f.Door, 0.1f), false, 6f);
        Ink.Inside(c, opening, () =>
        {
            // Six shapes, 200 to 880, centred in the opening. The counter drawn next covers the
            // opening's lowest 10.
            for (float x = 200; x < 900; x += 120) Ink.Flat(c, Round(x, 1060, 80, 40, 8), Col.A(Palette.Steel, 0.5f));
        });
        Ink.Part(c, Round(150, 1160, 780, 28, 10), Palette.Steel, true, 5f);
    }

    private static void Awning(SKCanvas c, LobbyFront f)
    {
        var awning = Build(b =>
        {
            b.MoveTo(140, 860);
            b.LineTo(940, 860);
            b.LineTo(980, 980);
            // Ten scallops of 84 lead back from 980 to 140. With the ends at 980 and the control
            // point at 1030, a scallop hangs to 1005 at its lowest, clear of the window frames and
            // door that start at 1030.
            for (int i = 0; i < 10; i++) b.QuadTo(960 - i * 84 - 42, 1030, 980 - (i + 1) * 84, 980);
            b.Close();
        });
        Ink.Shadow(c, awning, 10, 6);
        Ink.Gradient(c, awning, f.AwningA, 0.2f, 0.1f);
        Ink.Inside(c, awning, () =>
        {
            // Only even steps are painted, and the first awning colour shows between them. The
            // foot of a stripe moves 88 a step against 84 at the top, so stripes lean further the
            // more they lie to the right, 40 by the eleventh. They run down to 1040 and the clip
            // trims them to the scallops.
            for (int i = 0; i < 12; i++)
                if (i % 2 == 0) Ink.Flat(c, Poly(100 + i * 84, 860, 184 + i * 84, 860, 184 + i * 88, 1040, 100 + i * 88, 1040), f.AwningB);
        });
        Ink.Stroke(c, awning, 6f);
    }

    /// <summary>The sign and its empty slot, where the lobby lays the star bar (420..660 by 772..808).</summary>
    private static void Sign(SKCanvas c, LobbyFront f)
    {
        Ink.Blob(c, Round(330, 740, 420, 100, 36), f.Sign, true, true, 6f);
        At(c, 360, 716, 0.6f, () => UiSprites.Star(c, Palette.Gold));
        At(c, 632, 716, 0.6f, () => UiSprites.Star(c, Palette.Gold));
        // Painted last so that nothing lies over it, and centred on the sign at 540, 790. It has
        // to move together with the lobby's star bar.
        Ink.Flat(c, Round(420, 772, 240, 36, 18), Col.A(Palette.Cream, 0.9f));
    }

    /// <summary>A round plaque with the restaurant's dish on each side of the sign.</summary>
    private static void Plaque(SKCanvas c, LobbyFront f, float x)
    {
        Ink.Blob(c, Circle(x, kPlaqueY, 60), f.Trim, true, false, 6f);
        Ink.Part(c, Circle(x, kPlaqueY, 47), Palette.Paper, false, 4f);
        const float k = 0.78f;
        // The dish draws from the top left of its 160 box, so the origin is set back by half the
        // scaled box to centre it. For x = 225 that is 225 - 62.4 = 162.6, and 727.6 for y. A new
        // scale needs no other change, since the offset uses it too.
        At(c, x - 80 * k, kPlaqueY - 80 * k, k, () => f.Dish(c));
    }

    private static void Lantern(SKCanvas c, float x, float top)
    {
        Ink.Line(c, x, top, x, top + 30, 4, Palette.Ink);
        Ink.Part(c, Oval(x, top + 72, 30, 42), Palette.Red, true, 4f);
        Ink.Part(c, Rect(x - 16, top + 26, 32, 10), Palette.Gold, false, 3f);
        Ink.Part(c, Rect(x - 16, top + 108, 32, 10), Palette.Gold, false, 3f);
    }

    /// <summary>
    /// Windows span 170 to 360 and 720 to 910, both 370 out from the centre at 540. Each is built
    /// up as frame, glass, bars and sill, so the sill covers the lower edge of the frame.
    /// </summary>
    private static void WindowsAndDoor(SKCanvas c, LobbyFront f)
    {
        var glass = f.Night ? Col.Hex(0xFFD97A) : Col.Hex(0x9FD8FF);
        foreach (float x in new[] { 170f, 720f })
        {
            var win = Round(x, 1040, 190, 200, 20);
            Ink.Part(c, Round(x - 10, 1030, 210, 220, 26), f.Trim, false, 6f);
            Ink.Part(c, win, glass, true, 6f);
            Ink.Line(c, x + 95, 1040, x + 95, 1240, 6, Palette.Ink);
            Ink.Line(c, x, 1140, x + 190, 1140, 6, Palette.Ink);
            Ink.Part(c, Round(x - 12, 1236, 214, 26, 10), f.Trim, false, 5f);
        }
        // Reaches 1330, ten below the street line; Street paints over the surplus, so the door
        // meets the ground without a gap.
        var door = Round(430, 1030, 220, 300, 30);
        Ink.Part(c, door, f.Door, true, 6f);
        Ink.Part(c, Round(460, 1060, 160, 120, 20), glass, true, 5f);
        Ink.Part(c, Circle(615, 1200, 12), Palette.Gold, false, 4f);
    }

    private static void Street(SKCanvas c, LobbyFront f)
    {
        VerticalGradient(c, new SKRect(0, kStreet, kW, kH), f.Ground, Col.Dark(f.Ground, 0.14f));
        var seam = Col.A(Col.Dark(f.Ground, 0.5f), 0.3f);
        // Harbour fronts get upright seams, like the boards of a quay; the others get level ones,
        // starting 60 below the street line.
        if (f.Backdrop == Backdrop.Harbour)
            for (float x = 0; x < kW; x += 90) Ink.Line(c, x, kStreet, x, kH, 4, seam);
        else
            for (float y = kStreet + 60; y < kH; y += 90) Ink.Line(c, 0, y, kW, y, 3, seam);
        Ink.Line(c, 0, kStreet, kW, kStreet, 8, Palette.Ink);
        if (f.Roof == RoofKind.Truck)
        {
            // the truck's wheels stand on the road, in front of the kerb line
            foreach (float x in new[] { 250f, 830f })
            {
                // Spans 1216 to 1364, crossing both the body's lower edge at 1280 and the street
                // line at 1320, so it has to follow both.
                Ink.Part(c, Circle(x, 1290, 74), Palette.Charcoal, false, 6f);
                Ink.Part(c, Circle(x, 1290, 34), Palette.Steel, true, 5f);
            }
        }
        foreach (float x in new[] { 40f, 1040f }) EdgeTree(c, f.Edge, x, kStreet + 10);
        // The pots stand between windows and door, 168 either side of the centre. The truck has no
        // door to flank.
        if (f.Roof != RoofKind.Truck) foreach (float x in new[] { 372f, 708f }) FlowerPot(c, x, 1336);
        foreach (float x in new[] { 120f, 960f })
        {
            if (f.Night)
            {
                // The paint lives until the end of this block, after the circle is drawn. The
                // gradient fades to nothing at 160, the circle's own radius, so no rim shows. The
                // glow comes before the post, and its fixed height of 1058 has to follow if the
                // post's 1420 changes.
                using var glow = Ink.FillPaint(SKColors.White);
                glow.Shader = SKShader.CreateRadialGradient(new SKPoint(x, 1058), 160,
                    new[] { Col.A(Col.Hex(0xFFE9A0), 0.55f), Col.A(Col.Hex(0xFFE9A0), 0f) }, null, SKShaderTileMode.Clamp);
                c.DrawCircle(x, 1058, 160, glow);
            }
            LampPost(c, x, 1420);
        }
    }

    private static void EdgeTree(SKCanvas c, EdgeProp kind, float x, float ground)
    {
        var green = Col.Hex(0x4CAF50);
        // EdgeProp.None has no case, so nothing is drawn for it.
        switch (kind)
        {
            case EdgeProp.Tree:
                Tree(c, x, ground);
                break;
            case EdgeProp.Pine:
                Ink.Part(c, Round(x - 16, ground - 120, 32, 130, 10), Palette.WoodDark, false, 6f);
                // The three triangles overlap by 90 and 80 and are joined before painting, so the
                // tree gets one outline with no lines across it.
                var pine = Union(Poly(x - 130, ground - 110, x, ground - 330, x + 130, ground - 110),
                    Poly(x - 110, ground - 240, x, ground - 440, x + 110, ground - 240), Poly(x - 80, ground - 360, x, ground - 530, x + 80, ground - 360));
                Ink.Blob(c, pine, Col.Hex(0x2F7A4A), true, true, 6f);
                break;
            case EdgeProp.Cypress:
                Ink.Part(c, Round(x - 14, ground - 90, 28, 100, 10), Palette.WoodDark, false, 6f);
                Ink.Blob(c, Smooth(x, ground - 560, x + 70, ground - 300, x + 40, ground - 80, x - 40, ground - 80, x - 70, ground - 300), Col.Hex(0x2E6A3A), true, true, 6f);
                break;
            case EdgeProp.Palm:
                // tall enough that the crown shows above the lamps and beside the sign
                float top = ground - 640;
                var trunk = Build(b =>
                {
                    b.MoveTo(x - 18, ground);
                    b.QuadTo(x - 40, ground - 320, x + 6, top);
                    b.LineTo(x + 26, top + 4);
                    b.QuadTo(x - 14, ground - 320, x + 18, ground);
                    b.Close();
                });
                Ink.Part(c, trunk, Palette.Wood, false, 6f);
                foreach (float a in new[] { -160f, -125f, -90f, -55f, -20f })
                {
                    // Angles are negative because y grows downwards. The added 60 lowers the tips
                    // so that the outer leaves droop: at -20 degrees the tip lies about 176 right
                    // of x and 29 below the top, while at -55 it is 14 above. The leaves all
                    // spring from x + 16, the middle of the trunk's top.
                    float rad = a * MathF.PI / 180f, ex = x + 16 + MathF.Cos(rad) * 170, ey = top + MathF.Sin(rad) * 90 + 60;
                    var leaf = Build(b =>
                    {
                        b.MoveTo(x + 16, top - 4);
                        b.QuadTo((x + 16 + ex) / 2, ey - 70, ex, ey);
                        b.QuadTo((x + 16 + ex) / 2, ey - 20, x + 16, top + 10);
                        b.Close();
                    });
                    Ink.Blob(c, leaf, green, false, false, 5f);
                }
                break;
        }
    }
}
