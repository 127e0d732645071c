/*
 * Lists the full-screen backdrops: three loading screens, the lobby, and a room plus a separate
 * counter strip for each restaurant style. The loading screens are painted here from back to
 * front: gradient, rays, glow, faded food, table, then a finished dish. One variant number selects
 * the food scatter, the table covering and the dish together. The dish and the scattered food
 * reuse the drawing code of the food sprites, so a change to those pictures shows up here too.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

/// <summary>Full-screen pictures at the 1080x1920 reference size.</summary>
public static partial class BackgroundSprites
{
    public const int kW = 1080;
    public const int kH = 1920;

    public static IEnumerable<SpriteDef> All()
    {
        yield return new("Backgrounds/Loading1", kW, kH, c => Loading(c, Col.Hex(0xFFB23F), Col.Hex(0xFF7A1A), 1));
        yield return new("Backgrounds/Loading2", kW, kH, c => Loading(c, Col.Hex(0x4FD1C5), Col.Hex(0x2B8FB8), 2));
        yield return new("Backgrounds/Loading3", kW, kH, c => Loading(c, Col.Hex(0xFF8FB8), Col.Hex(0x9B5DE5), 3));
        yield return new("Backgrounds/Lobby", kW, kH, Lobby);
        foreach (var style in RoomStyle.All)
        {
            // The foreach variable is new on each pass, so each callback keeps its own style even
            // when it is drawn after the loop has moved on.
            yield return new($"Backgrounds/{style.Restaurant}", kW, kH, c => Room(c, style));
            yield return new($"Backgrounds/{style.Restaurant}Counter", kW, 420, c => Counter(c, style.Counter, style.Worktop), new SliceInfo(0.5f, 0f, 0, 0, 0, 0));
        }
    }

    private static void VerticalGradient(SKCanvas c, SKRect r, SKColor top, SKColor bottom)
    {
        using var p = Ink.FillPaint(top);
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), new[] { top, bottom }, null, SKShaderTileMode.Clamp);
        c.DrawRect(r, p);
    }

    /// <summary>Rays from one point, the classic cheerful backdrop.</summary>
    private static void Sunburst(SKCanvas c, float cx, float cy, int rays, SKColor color)
    {
        using var p = Ink.FillPaint(color);
        for (int i = 0; i < rays; i++)
        {
            // A ray fills half of its step, leaving an equal gap: 24 rays give a 15 degree step
            // and 7.5 degree wedges. The length of 3000 puts the outer edges well beyond the
            // canvas corners.
            float a0 = i * MathF.PI * 2 / rays, a1 = a0 + MathF.PI / rays;
            using var ray = Poly(cx, cy, cx + MathF.Cos(a0) * 3000, cy + MathF.Sin(a0) * 3000, cx + MathF.Cos(a1) * 3000, cy + MathF.Sin(a1) * 3000);
            c.DrawPath(ray, p);
        }
    }

    /// <summary>Food pictures scattered in a fixed pattern and faded into the backdrop.</summary>
    private static void FoodPattern(SKCanvas c, int variant, float alpha)
    {
        // Fading the layer as a whole, when the last Restore merges it, keeps overlapping parts of
        // one picture from showing through each other.
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * alpha)) };
        c.SaveLayer(layer);
        // A seed fixed by the variant repeats the same scatter on every build. One more or one
        // fewer call to Next inside the loop would shift all the pictures after it.
        var rng = new Random(7919 * variant);
        for (int row = 0; row < 9; row++)
        {
            for (int col = 0; col < 4; col++)
            {
                // Odd rows move half a column (135) to the right, giving a brick pattern; their
                // last picture is centred at x 1020 to 1059 and may run off the edge.
                float x = 135 + col * 270 + (row % 2) * 135 - 60 + rng.Next(0, 40);
                float y = 110 + row * 215 + rng.Next(-20, 20);
                float rot = rng.Next(-30, 30);
                // Row 1, column 2 of variant 1 gives (4 + 2 + 1) % 6 = 1, a tomato slice.
                int kind = (row * 4 + col + variant) % 6;
                c.Save();
                c.Translate(x, y);
                c.RotateDegrees(rot);
                c.Scale(0.8f);
                // Applied to the drawing first, this puts its point (80, 80) at the origin, so
                // scaling and rotation turn around the picture's middle and that point lands on x,
                // y.
                c.Translate(-80, -80);
                switch (kind)
                {
                    case 0: SteakHouseFood.Steak(c, 80, 84, 1f, Doneness.Cooked, false); break;
                    case 1: SteakHouseFood.TomatoSlice(c, 80, 84, 48, false); break;
                    case 2: SteakHouseFood.Lettuce(c, 80, 84, 1f, false); break;
                    case 3: IconSprites.Coin(c, 80, 80, 50, false); break;
                    case 4: UiSprites.Star(c, Palette.Gold); break;
                    default: SteakHouseFood.Dollop(c, 80, 90, 0.9f, Palette.Mayo, false); break;
                }
                c.Restore();
            }
        }
        c.Restore();
    }

    private static void Loading(SKCanvas c, SKColor light, SKColor deep, int variant)
    {
        VerticalGradient(c, new SKRect(0, 0, kW, kH), Col.Light(light, 0.15f), deep);
        Sunburst(c, kW / 2f, 760, 24, Col.A(SKColors.White, 0.1f));
        using (var glow = Ink.FillPaint(SKColors.White))
        {
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(kW / 2f, 760), 620,
                new[] { Col.A(SKColors.White, 0.45f), Col.A(SKColors.White, 0f) }, null, SKShaderTileMode.Clamp);
            c.DrawRect(0, 0, kW, kH, glow);
        }
        FoodPattern(c, variant, 0.22f);
        // a table edge at the bottom gives the loading bar something to sit on
        var table = Rect(-10, 1560, kW + 20, 380);
        Ink.Gradient(c, table, variant == 2 ? Palette.Wood : Col.Hex(0xF7F0E6), 0.1f, 0.15f);
        if (variant != 2)
        {
            Ink.Inside(c, table, () =>
            {
                var check = variant == 1 ? Palette.Red : Palette.Purple;
                for (int x = 0; x < kW; x += 90)
                    for (int y = 1560; y < kH; y += 90)
                        if ((x / 90 + (y - 1560) / 90) % 2 == 0) Ink.Flat(c, Rect(x, y, 90, 90), Col.A(check, 0.75f));
            });
        }
        else
        {
            Ink.Inside(c, table, () => { for (int y = 1620; y < kH; y += 80) Ink.Line(c, 0, y, kW, y, 4, Col.A(Palette.WoodDark, 0.6f)); });
        }
        Ink.Flat(c, Rect(0, 1560, kW, 18), Col.A(SKColors.White, 0.35f));
        Ink.Line(c, -10, 1560, kW + 10, 1560, 8, Palette.Ink);
        // the hero dish in the middle of the screen
        c.Save();
        // Centres a 240 wide picture after scaling: 240 * 1.9 = 456, so its left edge is at 540 -
        // 228 = 312.
        c.Translate(kW / 2f - 240 * 1.9f / 2, 1290);
        c.Scale(1.9f);
        DrawPlateHero(c, variant);
        c.Restore();
    }

    /// <summary>Each loading screen shows a finished dish of a different restaurant.</summary>
    private static void DrawPlateHero(SKCanvas c, int variant)
    {
        // The layers are painted over each other in the order the menu yields them, in their own
        // coordinates, so the caller's translate and scale decide where the dish stands.
        var menu = variant switch
        {
            1 => SteakHouseFood.All(),
            2 => Sprites.BurgerBar.BurgerBarFood.All(),
            _ => Sprites.FastFood.FastFoodFood.All(),
        };
        // the plain plate only: a bought plate look would be drawn over the food
        foreach (var layer in menu.Where(d => d.Path.Contains("/Plate", StringComparison.Ordinal) && !d.Path.EndsWith("Upgraded", StringComparison.Ordinal)))
        {
            if (variant == 3 && (layer.Path.EndsWith("Pie", StringComparison.Ordinal) || layer.Path.EndsWith("Tomatoes", StringComparison.Ordinal))) continue;
            layer.Draw(c);
        }
    }
}
