/*
 * Paints the head over the finished body and carries the whole difference between moods, since the
 * other body parts are drawn without one. Head lays down ears and skull, then Face, front hair,
 * headwear, eyewear and the anger mark, so later layers cover earlier ones. Face places eyes,
 * brows, nose and mouth relative to kHeadY, and calls Beard before the mouth so the mouth stays
 * visible.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Customers;

public static partial class CustomerSprites
{
    /// <summary>
    /// Centre of the skull, which spans y 42 to 194. Hair, hats and neck use absolute numbers, so
    /// changing this moves the face away from them.
    /// </summary>
    private const float kHeadY = 118f;

    private static void Head(SKCanvas c, CustomerLook look, Mood mood)
    {
        // The angry flush tints the head and ears; neck and hands are painted elsewhere from
        // look.Skin and keep their normal colour.
        var skin = mood == Mood.Angry ? Col.Mix(look.Skin, Col.Hex(0xFF5A4A), 0.22f) : look.Skin;
        foreach (int side in new[] { -1, 1 })
        {
            // Ears are centred at 70 from the middle and the skull is about 71 wide on each side
            // at that height, so the skull painted next hides their inner halves.
            var ear = Oval(kCx + side * 70, kHeadY + 14, 15, 19);
            Ink.Part(c, ear, skin, false, Ink.kOutline);
            Ink.Flat(c, Oval(kCx + side * 70, kHeadY + 14, 6, 9), Col.Dark(skin, 0.15f));
        }
        var head = Oval(kCx, kHeadY, 72, 76);
        Ink.Shadow(c, head, 5, 3);
        Ink.Gradient(c, head, skin, 0.2f, 0.08f);
        // This oval starts at y 180 and the skull ends at 194, so it shows as a shadow along the
        // chin.
        Ink.Inside(c, head, () => Ink.Flat(c, Oval(kCx, kHeadY + 96, 90, 34), Col.A(Col.Dark(skin, 0.3f), 0.2f)));
        Ink.Stroke(c, head, Ink.kOutline);
        Face(c, look, mood);
        FrontHair(c, look);
        Headwear(c, look);
        if (look.Sunglasses) Sunglasses(c);
        if (look.Glasses) Glasses(c);
        if (mood == Mood.Angry) AngerMark(c);
    }

    private static void Face(SKCanvas c, CustomerLook look, Mood mood)
    {
        float ey = kHeadY + 10;
        var cheek = Col.A(Col.Hex(0xFF6B8A), mood == Mood.Angry ? 0.5f : 0.35f);
        Ink.Flat(c, Oval(kCx - 44, ey + 30, 15, 10), cheek);
        Ink.Flat(c, Oval(kCx + 44, ey + 30, 15, 10), cheek);

        foreach (int side in new[] { -1, 1 })
        {
            float ex = kCx + side * 26;
            // Happy is tested before sunglasses, so closed eyes are painted even under shades,
            // which then cover them. The other moods skip the eyes when shades are worn.
            if (mood == Mood.Happy)
            {
                // closed, smiling eyes
                Ink.Stroke(c, Build(b => { b.MoveTo(ex - 13, ey + 4); b.QuadTo(ex, ey - 14, ex + 13, ey + 4); }), 6f);
            }
            else if (!look.Sunglasses)
            {
                var white = Oval(ex, ey, 13, 16);
                Ink.Flat(c, white, SKColors.White);
                float pr = mood == Mood.Angry ? 7f : 9f;
                // Multiplying by -side shifts both pupils 1.5 towards the nose, while the
                // highlight below moves 3 to the right in both eyes, as if lit from one side.
                Ink.Dot(c, ex + side * -1.5f, ey + 3, pr, Col.Hex(0x3B2A1E));
                Ink.Dot(c, ex + side * -1.5f + 3, ey - 1, pr * 0.35f, SKColors.White);
                Ink.Stroke(c, white, 3.5f);
                if (look.Female) Ink.Line(c, ex + side * 10, ey - 12, ex + side * 17, ey - 18, 3.5f, Palette.Ink);
            }
            // eyebrows: raised when happy, pulled down to the nose when angry
            float inner = mood == Mood.Angry ? 12f : mood == Mood.Happy ? -4f : 0f;
            float outer = mood == Mood.Angry ? -6f : mood == Mood.Happy ? -2f : 0f;
            // Light hair needs more darkening for the brows to stand out from the skin: a red of
            // 245 gets 0.45, a red of 138 gets 0.15.
            var brow = Col.Dark(look.HairColor, look.HairColor.Red > 200 ? 0.45f : 0.15f);
            // Y grows downwards, so a positive offset lowers an end. With ey 128, angry brows run
            // from 114 at the nose to 94 outside, idle ones from 102 to 100, and happy ones lie
            // level at 98.
            Ink.Line(c, kCx + side * 12, ey - 26 + inner, kCx + side * 38, ey - 28 + outer, 7f, brow);
        }

        // nose
        Ink.Stroke(c, Build(b => { b.MoveTo(kCx - 6, ey + 24); b.QuadTo(kCx, ey + 30, kCx + 6, ey + 24); }), 3.5f, Col.Dark(look.Skin, 0.45f));

        float my = ey + 42;
        if (look.Mustache) Ink.Part(c, Smooth(kCx - 30, my - 4, kCx - 2, my - 14, kCx + 2, my - 14, kCx + 30, my - 4, kCx, my - 2), look.HairColor, false, Ink.kThin);
        if (look.Beard) Beard(c, look);
        switch (mood)
        {
            case Mood.Idle:
                Ink.Stroke(c, Build(b => { b.MoveTo(kCx - 16, my); b.QuadTo(kCx, my + 12, kCx + 16, my); }), 5f);
                break;
            case Mood.Happy:
                var open = Build(b => { b.MoveTo(kCx - 24, my - 4); b.QuadTo(kCx, my - 2, kCx + 24, my - 4); b.CubicTo(kCx + 22, my + 26, kCx - 22, my + 26, kCx - 24, my - 4); b.Close(); });
                Ink.Flat(c, open, Col.Hex(0x8C1F2E));
                // The tongue reaches y 199 but the mouth ends near 188, so tongue and teeth are
                // confined to the mouth and its outline is stroked last.
                Ink.Inside(c, open, () =>
                {
                    Ink.Flat(c, Oval(kCx, my + 20, 14, 9), Col.Hex(0xFF7A8A));
                    Ink.Flat(c, Rect(kCx - 24, my - 6, 48, 7), SKColors.White);
                });
                Ink.Stroke(c, open, 4.5f);
                break;
            case Mood.Angry:
                Ink.Stroke(c, Build(b => { b.MoveTo(kCx - 18, my + 8); b.QuadTo(kCx, my - 8, kCx + 18, my + 8); }), 5.5f);
                break;
        }
    }

    private static void Beard(SKCanvas c, CustomerLook look)
    {
        var beard = Build(b =>
        {
            b.MoveTo(kCx - 66, kHeadY + 20);
            b.CubicTo(kCx - 60, kHeadY + 92, kCx + 60, kHeadY + 92, kCx + 66, kHeadY + 20);
            b.CubicTo(kCx + 50, kHeadY + 46, kCx + 30, kHeadY + 44, kCx, kHeadY + 44);
            b.CubicTo(kCx - 30, kHeadY + 44, kCx - 50, kHeadY + 46, kCx - 66, kHeadY + 20);
            b.Close();
        });
        // The opening bares skin around the mouth, x 128 to 172. An idle mouth fits inside it; a
        // happy one is 2 wider on both sides and laps onto the beard.
        var hole = Oval(kCx, kHeadY + 56, 22, 13);
        Ink.Part(c, Cut(beard, hole), look.HairColor, false, Ink.kThin);
    }

    private static void Glasses(SKCanvas c)
    {
        float ey = kHeadY + 10;
        foreach (int side in new[] { -1, 1 })
        {
            // Lenses are centred on the eyes, 26 from the middle, and end at x 144 and 156,
            // exactly where the bridge line starts and stops. Their tint is translucent so the
            // eyes show through.
            var lens = Round(kCx + side * 26 - 20, ey - 16, 40, 32, 10);
            Ink.Flat(c, lens, Col.A(Col.Hex(0xCFEFFF), 0.35f));
            Ink.Stroke(c, lens, 5f, Col.Hex(0x5A3A2A));
        }
        Ink.Line(c, kCx - 6, ey - 4, kCx + 6, ey - 4, 4.5f, Col.Hex(0x5A3A2A));
    }

    private static void Sunglasses(SKCanvas c)
    {
        float ey = kHeadY + 8;
        // The bridge overlaps both lenses by 2, so the union has one continuous outline.
        var shades = Union(Round(kCx - 52, ey - 14, 46, 30, 12), Round(kCx + 6, ey - 14, 46, 30, 12), Rect(kCx - 8, ey - 12, 16, 7));
        Ink.Part(c, shades, Col.Hex(0x222030), false, Ink.kThin);
        Ink.Line(c, kCx - 42, ey - 6, kCx - 32, ey - 10, 4, Col.A(SKColors.White, 0.7f));
        Ink.Line(c, kCx + 16, ey - 6, kCx + 26, ey - 10, 4, Col.A(SKColors.White, 0.7f));
    }

    /// <summary>The cross-shaped vein mark that reads as anger in cartoons.</summary>
    private static void AngerMark(SKCanvas c)
    {
        float x = kCx + 62, y = kHeadY - 62;
        var red = Palette.Red;
        for (int i = 0; i < 4; i++)
        {
            float a = (45 + i * 90) * MathF.PI / 180f;
            float dx = MathF.Cos(a), dy = MathF.Sin(a);
            var arc = Build(b =>
            {
                // (dx, dy) points outwards and (-dy, dx) sideways: the arc starts and ends 6 out
                // and 8 to either side, and its control point at 10 bends the middle out to 8.
                b.MoveTo(x + dx * 6 - dy * 8, y + dy * 6 + dx * 8);
                b.QuadTo(x + dx * 10, y + dy * 10, x + dx * 6 + dy * 8, y + dy * 6 - dx * 8);
            });
            // The red stroke is 6 narrower than the one beneath it, leaving a rim of 3 along both
            // edges.
            Ink.Stroke(c, arc, 11f);
            Ink.Stroke(c, arc, 5f, red);
        }
    }
}
