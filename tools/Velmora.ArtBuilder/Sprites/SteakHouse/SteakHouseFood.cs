/*
 * Describes the steak house food sprites as names and canvas sizes paired with drawing callbacks,
 * and supplies drawings that other food sets reuse. The shared outline of the steak ties three
 * things together: the meat, the lean inside it and the hole cut in the lettuce layer. The juice
 * glass is built in strict back-to-front order and accepts a juice colour and a rim garnish, which
 * is how another house turns it into its own drink. The fruit drawings share one parameter shape
 * so that they can serve as that garnish.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.SteakHouse;

/// <summary>
/// SausagesFood adds these member names to its sprite names. The colour choices there and in Steak
/// name Raw and Cooked and give any other value the burnt colours, so a new member needs its own
/// arms.
/// </summary>
public enum Doneness { Raw, Cooked, Burnt }

/// <summary>Steak house food: the steak in three states, the juice glass, garnish and the plate with its stackable layers.</summary>
public static partial class SteakHouseFood
{
    private const string kDir = "Food/SteakHouse/";
    /// <summary>
    /// Drawings place themselves by absolute pixels around x 80, half this size, so changing the
    /// constant alone would leave them off centre. SausagesFood takes its own size from here.
    /// </summary>
    public const int kFood = 160;
    public const int kPlateW = 240;
    public const int kPlateH = 170;

    public static IEnumerable<SpriteDef> All()
    {
        SpriteDef Food(string name, Action<SKCanvas> draw) => new(kDir + name, kFood, kFood, draw);
        yield return Food("SteakRaw", c => Steak(c, 80, 84, 1f, Doneness.Raw, true));
        yield return Food("SteakCooked", c => Steak(c, 80, 84, 1f, Doneness.Cooked, true));
        // The burnt steak sits 4 px lower than the other states. Its smoke rises 74 px above the
        // centre, which puts the top of the puff at y 14.
        yield return Food("SteakBurnt", c => Steak(c, 80, 88, 1f, Doneness.Burnt, true));
        yield return Food("JuiceEmpty", c => JuiceGlass(c, 0f));
        yield return Food("JuiceHalf", c => JuiceGlass(c, 0.5f));
        yield return Food("JuiceFull", c => JuiceGlass(c, 1f));
        yield return Food("Lettuce", c => Lettuce(c, 80, 84, 1f, true));
        yield return Food("Tomatoes", c => Tomatoes(c, 80, 84, 1f, true));
        yield return Food("WhiteSauce", c => Dollop(c, 80, 92, 1f, Palette.Mayo, true));
        yield return Food("RedSauce", c => Dollop(c, 80, 92, 1f, Palette.Sauce, true));

        // plate layers share one canvas and pivot so the game can stack any combination
        SpriteDef Layer(string name, Action<SKCanvas> draw) =>
            new(kDir + name, kPlateW, kPlateH, draw, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        yield return Layer("Plate", c => Plate(c, Palette.Blue));
        // the lettuce peeks out from under the steak, so it reads right whichever layer is drawn last
        yield return Layer("PlateLayerLettuce", c =>
        {
            c.Save();
            // Cuts a steak-shaped hole before the lettuce is drawn. It has the same centre as the
            // steak layer but a scale of 0.86 against 0.82, so it clears the meat by up to about 3
            // px. Move or resize the two together, or the lettuce will cover the steak or leave a
            // gap.
            c.ClipPath(SteakShape(124, 86, 0.86f), SKClipOperation.Difference, true);
            Lettuce(c, 96, 74, 0.9f, false);
            c.Restore();
        });
        yield return Layer("PlateLayerSteak", c => Steak(c, 124, 86, 0.82f, Doneness.Cooked, false));
        yield return Layer("PlateLayerTomatoes", c => Tomatoes(c, 74, 108, 0.6f, false));
        yield return Layer("PlateLayerWhiteSauce", c => Drizzle(c, 118, 74, Palette.Mayo));
        yield return Layer("PlateLayerRedSauce", c => Drizzle(c, 132, 98, Palette.Sauce));
        foreach (var upgrade in Upgrades()) yield return upgrade;
    }

    /// <summary>
    /// Nine x, y pairs go round from the left edge over the top and back along the bottom. The
    /// points reach from 62k left to 66k right of the centre, so the shape is not symmetrical.
    /// </summary>
    private static SKPath SteakShape(float cx, float cy, float k) => Smooth(
        cx - 62 * k, cy - 14 * k, cx - 44 * k, cy - 44 * k, cx + 6 * k, cy - 46 * k, cx + 52 * k, cy - 40 * k,
        cx + 66 * k, cy - 4 * k, cx + 54 * k, cy + 36 * k, cx + 10 * k, cy + 44 * k, cx - 30 * k, cy + 30 * k, cx - 58 * k, cy + 22 * k);

    public static void Steak(SKCanvas c, float cx, float cy, float k, Doneness state, bool shadow)
    {
        var meat = SteakShape(cx, cy, k);
        var col = state switch { Doneness.Raw => Palette.MeatRaw, Doneness.Cooked => Palette.MeatCooked, _ => Palette.MeatBurnt };
        if (shadow) Ink.Shadow(c, meat);
        var fat = state switch { Doneness.Raw => Palette.Fat, Doneness.Cooked => Col.Hex(0xE7B070), _ => Col.Hex(0x5A4038) };
        Ink.Gradient(c, meat, fat, 0.2f, 0.1f);
        // The lean is the same outline at 0.8 scale, moved slightly right and down, so the fat
        // beneath shows as an uneven rim: about 14k wide at the left point and 11k at the right.
        var lean = SteakShape(cx + 2 * k, cy + 1 * k, k * 0.8f);
        Ink.Gradient(c, lean, col, 0.2f, 0.25f);
        Ink.Inside(c, lean, () =>
        {
            switch (state)
            {
                case Doneness.Raw:
                    var marble = Col.A(Palette.Fat, 0.75f);
                    Ink.Stroke(c, Build(b => { b.MoveTo(cx - 36 * k, cy - 6 * k); b.CubicTo(cx - 10 * k, cy - 20 * k, cx + 6 * k, cy + 8 * k, cx + 34 * k, cy - 10 * k); }), 4f * k, marble);
                    Ink.Stroke(c, Build(b => { b.MoveTo(cx - 18 * k, cy + 18 * k); b.QuadTo(cx + 4 * k, cy + 8 * k, cx + 24 * k, cy + 22 * k); }), 3f * k, marble);
                    break;
                case Doneness.Cooked:
                    // Five grill bars, 22k apart, each run 40k to the right over a drop of 68k.
                    // Ink.Inside with the lean as its path keeps them off the fat.
                    for (int i = -2; i <= 2; i++)
                        Ink.Line(c, cx + i * 22 * k - 26 * k, cy - 34 * k, cx + i * 22 * k + 14 * k, cy + 34 * k, 8f * k, Col.Hex(0x5A2A14));
                    break;
                case Doneness.Burnt:
                    Ink.Stroke(c, Build(b => { b.MoveTo(cx - 30 * k, cy - 14 * k); b.LineTo(cx - 8 * k, cy); b.LineTo(cx - 16 * k, cy + 16 * k); }), 3f * k, Col.Hex(0x1A1214));
                    Ink.Stroke(c, Build(b => { b.MoveTo(cx + 20 * k, cy - 22 * k); b.LineTo(cx + 10 * k, cy - 2 * k); b.LineTo(cx + 30 * k, cy + 12 * k); }), 3f * k, Col.Hex(0x1A1214));
                    Ink.Dot(c, cx - 24 * k, cy + 12 * k, 3.5f * k, Col.Hex(0xFF7A1A));
                    Ink.Dot(c, cx + 28 * k, cy - 8 * k, 3f * k, Col.Hex(0xFF7A1A));
                    break;
            }
        });
        Ink.Stroke(c, lean, 2.5f * k, Col.A(Palette.Ink, 0.35f));
        Ink.Gloss(c, meat, state == Doneness.Burnt ? 0.12f : 0.35f);
        Ink.Stroke(c, meat, Ink.kOutline);
        // Smoke appears only with a shadow, so a burnt steak drawn as a flat layer would have
        // none. Its offsets and radii leave out k, so the puff stays the same size at any scale.
        if (state == Doneness.Burnt && shadow)
        {
            // Joining the circles first gives the puff one outer outline instead of three crossing
            // ones.
            var puff = Union(Circle(cx - 20, cy - 52, 12), Circle(cx - 6, cy - 60, 14), Circle(cx + 10, cy - 54, 11));
            Ink.Gradient(c, puff, Col.Hex(0x8D8894), 0.3f, 0.2f);
            Ink.Stroke(c, puff, 3f, Col.Hex(0x4A4452));
        }
    }

    /// <summary>
    /// A juice glass filled to <paramref name="level"/>; <paramref name="taller"/> pixels stretch it downwards
    /// with the rim, straw and slice where the short glass has them.
    /// </summary>
    /// <param name="rim">What sits on the rim of a full glass; an orange slice unless the drink names another fruit.</param>
    public static void JuiceGlass(SKCanvas c, float level, float taller = 0f, SKColor? juiceColor = null, Action<SKCanvas, float, float, float>? rim = null)
    {
        // The base is the only edge that moves with the extra height; the rim stays at y 22, so
        // straw and garnish need no adjustment.
        float bottom = 142 + taller;
        // A taller glass has its base widened by 2 px on each side, from 56 to 60 px.
        float inset = taller > 0 ? 2 : 0;
        var glass = Build(b =>
        {
            b.MoveTo(42, 22);
            b.LineTo(118, 22);
            b.LineTo(108 + inset, bottom);
            b.QuadTo(106 + inset, bottom + 8, 98 + inset, bottom + 8);
            b.LineTo(62 - inset, bottom + 8);
            b.QuadTo(54 - inset, bottom + 8, 52 - inset, bottom);
            b.Close();
        });
        // The straw goes in first so that the translucent glass and the juice are painted over its
        // lower part. Only a full glass has one.
        if (level >= 1f) Straw(c);
        Ink.Shadow(c, glass);
        Ink.Flat(c, glass, Col.A(Col.Hex(0xE6F7FF), 0.55f));
        if (level > 0f)
        {
            // The surface climbs from the base towards y 30 in proportion to the level, and a full
            // glass stops 6 px short of that. For the short glass, half gives 142 - 56 = 86 and
            // full gives 142 - 112 + 6 = 36. The level is not clamped, so callers keep it between
            // 0 and 1.
            float top = bottom - (bottom - 30) * level + (level >= 1f ? 6 : 0);
            Ink.Inside(c, glass, () =>
            {
                // The rectangle is wider and deeper than the glass on purpose; Ink.Inside trims it
                // to the slanted sides and rounded base.
                var juice = Rect(30, top, 100, 160 + taller);
                var color = juiceColor ?? Palette.Juice;
                Ink.Gradient(c, juice, color, 0.2f, 0.2f);
                Ink.Flat(c, Oval(80, top, 50, 5), Col.Light(color, 0.35f));
                // The bubbles are placed from the surface, so they rise and fall with the level;
                // at half they sit at y 112 and 130.
                Ink.Dot(c, 70, top + 26, 3, Col.A(SKColors.White, 0.6f));
                Ink.Dot(c, 92, top + 44, 2.5f, Col.A(SKColors.White, 0.6f));
            });
        }
        Ink.Inside(c, glass, () =>
        {
            Ink.Line(c, 56, 34, 64 - inset, 134 + taller, 7, Col.A(SKColors.White, 0.6f));
            Ink.Line(c, 104, 34, 100, 70, 4, Col.A(SKColors.White, 0.45f));
        });
        if (taller > 0) TallGlassTrim(c, glass, bottom);
        Ink.Stroke(c, glass, Ink.kOutline);
        // The garnish comes last so that it overlaps the outline at the right end of the rim.
        // Without a rim callback an orange slice is used.
        if (level >= 1f) (rim ?? OrangeSlice)(c, 114, 28, 22);
    }

    private static void Straw(SKCanvas c)
    {
        var straw = Round(0, 0, 12, 120, 6);
        // The straw is turned while its corner is still at the origin and moved afterwards; the
        // other order would swing it away from the glass. It ends up leaning right, with its foot
        // near x 63, y 118.
        straw.Transform(SKMatrix.CreateRotationDegrees(14, 0, 0));
        straw.Transform(SKMatrix.CreateTranslation(92, 2));
        Ink.Part(c, straw, Palette.Red, false, Ink.kThin);
        // The stripes use canvas coordinates because the path has already been moved. They
        // overshoot the straw and are trimmed to it, and the outline is then stroked again over
        // their ends.
        Ink.Inside(c, straw, () => { for (int y = 0; y < 130; y += 20) Ink.Line(c, 70, y, 110, y + 12, 5, SKColors.White); });
        Ink.Stroke(c, straw, Ink.kThin);
    }

    /// <summary>A round lemon slice: yellow rind, pale segments.</summary>
    public static void LemonSlice(SKCanvas c, float cx, float cy, float r)
    {
        var rind = Circle(cx, cy, r);
        Ink.Part(c, rind, Col.Hex(0xFFD21F), false, Ink.kThin);
        Ink.Flat(c, Circle(cx, cy, r * 0.82f), Col.Hex(0xFFFBE0));
        // The flesh stops at 0.72 of the radius and the pith at 0.82, leaving a pale ring 2.2 px
        // wide at radius 22. The spokes below end where the flesh does and share the pith's
        // colour, so they merge with the ring.
        Ink.Flat(c, Circle(cx, cy, r * 0.72f), Col.Hex(0xFFEC7A));
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            Ink.Line(c, cx, cy, cx + MathF.Cos(a) * r * 0.72f, cy + MathF.Sin(a) * r * 0.72f, 2, Col.Hex(0xFFFBE0));
        }
        Ink.Stroke(c, rind, Ink.kThin);
    }

    /// <summary>A glossy cherry with its stem.</summary>
    public static void Cherry(SKCanvas c, float cx, float cy, float r)
    {
        // The stem is drawn first so that the fruit hides its foot. It reaches 1.7r above the
        // centre, well beyond the radius that the round slices keep to, so it needs more room
        // overhead. Its width never drops below 2 px.
        Ink.Stroke(c, Build(b => { b.MoveTo(cx, cy - r * 0.6f); b.QuadTo(cx + r * 0.2f, cy - r * 1.4f, cx + r * 0.8f, cy - r * 1.7f); }), Math.Max(2f, r * 0.18f), Col.Hex(0x4C7A2A));
        Ink.Part(c, Circle(cx, cy, r * 0.75f), Col.Hex(0xB3122E), true, Ink.kThin);
        Ink.Dot(c, cx - r * 0.25f, cy - r * 0.25f, r * 0.18f, Col.A(SKColors.White, 0.8f));
    }

    /// <summary>
    /// Serves as the default garnish of JuiceGlass, so its parameters must keep matching the rim
    /// callback.
    /// </summary>
    public static void OrangeSlice(SKCanvas c, float cx, float cy, float r)
    {
        var rind = Circle(cx, cy, r);
        Ink.Part(c, rind, Palette.Orange, false, Ink.kThin);
        Ink.Flat(c, Circle(cx, cy, r * 0.82f), Col.Hex(0xFFF0C2));
        Ink.Flat(c, Circle(cx, cy, r * 0.72f), Col.Hex(0xFFB43C));
        for (int i = 0; i < 8; i++)
        {
            // Eight steps of 45 degrees go once round the slice and divide it into equal segments.
            float a = i * MathF.PI / 4;
            Ink.Line(c, cx, cy, cx + MathF.Cos(a) * r * 0.72f, cy + MathF.Sin(a) * r * 0.72f, 2, Col.Hex(0xFFF0C2));
        }
        Ink.Stroke(c, rind, Ink.kThin);
    }
}
