using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Kitchen;

/// <summary>
/// The shared stove painter: a stove seen from above the counter with one round burner per pan
/// (one to four) and a knob under each, in a restaurant's colours, plain and bought. The scene
/// builder stands a pan on every burner, so the pitch and height here are the ones it places
/// pans by. Also the pieces that go with pans: hot oil, a burner flame and a bottle of oil.
/// </summary>
public static class StoveSprites
{
    /// <summary>Distance between two burner centres, in pixels (one world unit is 100).</summary>
    public const int kBurnerPitch = 130;
    /// <summary>Height of the burner centres above the stove's bottom edge, in pixels.</summary>
    public const int kBurnerHeight = 158;
    public const int kMaxBurners = 4;
    private const int kMargin = 45;
    private const int kHeight = 232;
    private const float kBurnerTop = kHeight - kBurnerHeight;
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SliceInfo kCentre = new(0.5f, 0.5f, 0, 0, 0, 0);

    public static int Width(int burners) => 2 * kMargin + burners * kBurnerPitch;

    public static IEnumerable<SpriteDef> All()
    {
        foreach (var style in StoveStyle.All)
            for (int n = 1; n <= kMaxBurners; n++)
                foreach (bool upgraded in new[] { false, true })
                {
                    int burners = n;
                    bool bought = upgraded;
                    yield return new($"Tools/Stoves/{style.Set}/Stove{n}" + (upgraded ? "Upgraded" : ""), Width(n), kHeight,
                        c => Stove(c, style, burners, bought), kBottom);
                }
        // Pan pictures are 200 x 140 with the bowl round (80, 72); the oil is drawn in the same frame.
        yield return new("Tools/Kitchen/PanOil", 200, 140, PanOil, kCentre);
        yield return new("Tools/Kitchen/BurnerFlame", 150, 150, BurnerFlame, kCentre);
        yield return new("Tools/Kitchen/OilBottle", 90, 200, OilBottle, kCentre);
    }

    public static void Stove(SKCanvas c, StoveStyle style, int burners, bool upgraded)
    {
        float w = Width(burners);
        var body = Round(6, 16, w - 12, kHeight - 24, 22);
        Ink.Shadow(c, body, 8, 4);
        Ink.Gradient(c, body, upgraded ? style.UpgradedBody : style.Body, 0.25f, 0.25f);
        Ink.Gloss(c, body, 0.2f);
        Ink.Stroke(c, body, Ink.kOutline);

        // the cooktop: a dark plate holding the burners
        var top = Round(16, 10, w - 32, 128, 18);
        Ink.Part(c, top, style.Top, false, Ink.kOutline);
        Ink.Inside(c, top, () => Ink.Line(c, 30, 24, w * 0.45f, 24, 6, Col.A(SKColors.White, 0.12f)));
        for (int i = 0; i < burners; i++)
        {
            float x = kMargin + kBurnerPitch * (i + 0.5f);
            Ink.Flat(c, Circle(x, kBurnerTop, 54), Col.Dark(style.Top, 0.35f));
            Ink.Stroke(c, Circle(x, kBurnerTop, 46), 6f, style.Flame(upgraded));
            Ink.Stroke(c, Circle(x, kBurnerTop, 32), 5f, style.Glow(upgraded));
            Ink.Stroke(c, Circle(x, kBurnerTop, 18), 4f, style.Flame(upgraded));
            Ink.Stroke(c, Circle(x, kBurnerTop, 54), 3f);
        }

        // the front: a trim strip and one knob under each burner
        var trim = upgraded ? style.UpgradedTrim : style.Trim;
        Ink.Part(c, Round(22, 146, w - 44, 14, 7), trim, true, Ink.kThin);
        for (int i = 0; i < burners; i++)
        {
            float x = kMargin + kBurnerPitch * (i + 0.5f);
            Ink.Part(c, Circle(x, 190, 17), upgraded ? Palette.Gold : style.Knob, true, Ink.kThin);
            Ink.Line(c, x, 190, x, 177, 4, upgraded ? Palette.WoodDark : Palette.Charcoal);
        }
        if (upgraded)
            foreach (float x in new[] { 24f, w - 24f })
                Ink.Part(c, Smooth(UiSprites.StarPoints(x, 190, 12, 6)), Palette.Gold, false, 3f);
    }

    /// <summary>A golden film of hot oil in the pan's bowl, with a shine and a few bubbles.</summary>
    public static void PanOil(SKCanvas c)
    {
        var oil = Oval(80, 72, 56, 53);
        using (var paint = Ink.FillPaint(SKColors.Gold))
        {
            paint.Shader = SKShader.CreateRadialGradient(new SKPoint(70, 62), 56,
                new[] { Col.A(Col.Hex(0xFFE98A), 0.8f), Col.A(Col.Hex(0xFFC23A), 0.72f), Col.A(Col.Hex(0xE0901C), 0.66f) },
                new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(oil, paint);
        }
        Ink.Inside(c, oil, () => Ink.Stroke(c, Build(b => { b.MoveTo(50, 52); b.QuadTo(66, 38, 92, 42); }), 6f, Col.A(SKColors.White, 0.6f)));
        // bubbles round the rim, where the food leaves the oil showing
        foreach (var (x, y, r) in new[] { (122f, 80f, 5f), (110f, 112f, 4f), (48f, 110f, 4.5f), (30f, 80f, 3.5f), (128f, 58f, 3f), (76f, 122f, 3.5f) })
        {
            Ink.Stroke(c, Circle(x, y, r), 2f, Col.A(SKColors.White, 0.75f));
        }
    }

    /// <summary>A ring of flame tongues seen round a pan while it cooks.</summary>
    public static void BurnerFlame(SKCanvas c)
    {
        const float cx = 75, cy = 75;
        // short tongues hugging the pan, each a little bent as if licking round it
        for (int i = 0; i < 20; i++)
        {
            float a = i * MathF.PI * 2 / 20;
            float reach = i % 2 == 0 ? 66 : 60;
            var tongue = Build(b =>
            {
                b.MoveTo(cx + MathF.Cos(a - 0.14f) * 50, cy + MathF.Sin(a - 0.14f) * 50);
                b.QuadTo(cx + MathF.Cos(a - 0.1f) * (reach - 4), cy + MathF.Sin(a - 0.1f) * (reach - 4), cx + MathF.Cos(a + 0.06f) * reach, cy + MathF.Sin(a + 0.06f) * reach);
                b.QuadTo(cx + MathF.Cos(a + 0.08f) * 56, cy + MathF.Sin(a + 0.08f) * 56, cx + MathF.Cos(a + 0.14f) * 50, cy + MathF.Sin(a + 0.14f) * 50);
                b.Close();
            });
            Ink.Flat(c, tongue, Col.A(i % 2 == 0 ? Col.Hex(0xFF7A1F) : Col.Hex(0xFFB13B), 0.92f));
        }
        Ink.Stroke(c, Circle(cx, cy, 52), 6f, Col.A(Col.Hex(0x6ED8FF), 0.85f));
    }

    /// <summary>A tall bottle of cooking oil with a green cap and a label.</summary>
    public static void OilBottle(SKCanvas c)
    {
        var bottle = Build(b =>
        {
            b.MoveTo(34, 40);
            b.LineTo(56, 40);
            b.CubicTo(58, 70, 80, 76, 80, 104);
            b.LineTo(80, 178);
            b.QuadTo(80, 192, 66, 192);
            b.LineTo(24, 192);
            b.QuadTo(10, 192, 10, 178);
            b.LineTo(10, 104);
            b.CubicTo(10, 76, 32, 70, 34, 40);
            b.Close();
        });
        Ink.Shadow(c, bottle, 5, 3);
        Ink.Flat(c, bottle, Col.A(Col.Hex(0xF6C63A), 0.92f));
        Ink.Inside(c, bottle, () =>
        {
            Ink.Line(c, 22, 100, 22, 180, 7, Col.A(SKColors.White, 0.55f));
            Ink.Flat(c, Round(10, 120, 70, 44, 4), Palette.Cream);
            Ink.Flat(c, Oval(45, 142, 16, 12), Palette.Green);
        });
        Ink.Stroke(c, bottle, Ink.kOutline);
        Ink.Part(c, Round(30, 18, 30, 26, 6), Palette.Green, true, Ink.kThin);
    }
}
