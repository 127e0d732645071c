/*
 * Paints the chef's mood pictures and the duel portraits, all built on one head. All() wraps each
 * picture in a lambda; Chef adds a jacket below the head, while Portrait sets it in a coloured
 * disc. Both go through Head, which paints ears, head, face and hat in that order, and Face picks
 * eyes, brows and mouth from the mood and the dark flag. Sizes inside Head and Face are multiplied
 * by s and measured from the given centre, so the same drawing fits both canvases.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites;

/// <summary>
/// The head chef who watches a level from the top bar, one picture per mood (the HUD plays them as
/// clips), and the round portraits of the duel bar: the player's chef and the dark chef, each plain
/// and with the leader's golden ring.
/// </summary>
public static class ChefSprites
{
    /// <summary>
    /// Half of the 160 wide mood canvas. Only Chef uses this and kHeadY; Portrait passes a centre
    /// of its own.
    /// </summary>
    private const float kCx = 80f;
    private const float kHeadY = 104f;

    /// <summary>
    /// Idle and LookDown share the default mouth and differ only in the eyes.
    /// </summary>
    private enum Mood { Idle, Happy, Sad, LookDown }

    private static readonly SKColor kSkin = Palette.Skin[0];
    private static readonly SKColor kDarkSkin = Col.Hex(0xB7A3C9);
    private static readonly SKColor kHair = Col.Hex(0x6B3F22);
    private static readonly SKColor kDarkHat = Col.Hex(0x2E2338);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new("Level/ChefIdle", 160, 180, c => Chef(c, Mood.Idle));
        yield return new("Level/ChefHappy", 160, 180, c => Chef(c, Mood.Happy));
        yield return new("Level/ChefSad", 160, 180, c => Chef(c, Mood.Sad));
        yield return new("Level/ChefWatchingDown", 160, 180, c => Chef(c, Mood.LookDown));
        yield return new("Level/ChefPortrait", 128, 128, c => Portrait(c, dark: false, leading: false));
        yield return new("Level/ChefPortraitLead", 128, 128, c => Portrait(c, dark: false, leading: true));
        yield return new("Level/DarkChefPortrait", 128, 128, c => Portrait(c, dark: true, leading: false));
        yield return new("Level/DarkChefPortraitLead", 128, 128, c => Portrait(c, dark: true, leading: true));
    }

    private static void Chef(SKCanvas c, Mood mood)
    {
        // Shoulders in a white jacket with a red neckerchief, under the head.
        var jacket = Cut(Oval(kCx, 196, 70, 44), Rect(0, 178, 160, 40));
        // The cut takes away the oval from y 178 down, giving the jacket a flat foot just inside
        // the 180 high canvas. What is left of the oval below 218 falls outside the picture.
        Ink.Part(c, jacket, Palette.Paper, true, Ink.kOutline);
        Ink.Part(c, Poly(kCx - 22, 150, kCx + 22, 150, kCx, 172), Palette.Red, false);
        // Painted last so that the chin, which reaches y 154, overlaps the top of the jacket at
        // 152 and the neckerchief at 150.
        Head(c, kCx, kHeadY, 1f, kSkin, Palette.Paper, mood, dark: false);
    }

    /// <summary>
    /// From hat to chin the head spans cy - 92 * s to cy + 50 * s, so cy is not its middle. For
    /// Chef that is y 12 to 154.
    /// </summary>
    private static void Head(SKCanvas c, float cx, float cy, float s, SKColor skin, SKColor hat, Mood mood, bool dark)
    {
        // The ears come before the head, which then covers their inner halves.
        foreach (int side in new[] { -1, 1 }) Ink.Part(c, Oval(cx + side * 44 * s, cy + 8 * s, 10 * s, 13 * s), skin, false, Ink.kThin);
        var head = Oval(cx, cy + 4 * s, 46 * s, 46 * s);
        Ink.Shadow(c, head, 4, 2);
        Ink.Gradient(c, head, skin, 0.2f, 0.08f);
        Ink.Stroke(c, head, Ink.kOutline);
        Face(c, cx, cy, s, mood, dark);
        // The tall pleated hat.
        var puff = Union(Circle(cx - 28 * s, cy - 52 * s, 22 * s), Circle(cx, cy - 64 * s, 28 * s), Circle(cx + 28 * s, cy - 52 * s, 22 * s));
        // The three puffs and the block under them are merged, so the outline runs round the whole
        // hat and not between its parts. The hat follows the face and hides the top of the
        // forehead.
        Ink.Part(c, Union(puff, Round(cx - 36 * s, cy - 56 * s, 72 * s, 26 * s, 6 * s)), hat, true, Ink.kOutline);
        Ink.Part(c, Round(cx - 40 * s, cy - 34 * s, 80 * s, 18 * s, 7 * s), dark ? Col.Dark(hat, 0.2f) : Palette.Cream, false, Ink.kThin);
        // The pleats are white on the dark hat and ink on the pale one, since either colour would
        // be lost on its own kind.
        var pleat = dark ? Col.A(SKColors.White, 0.25f) : Col.A(Palette.Ink, 0.25f);
        foreach (float dx in new[] { -14f, 0f, 14f }) Ink.Line(c, cx + dx * s, cy - 70 * s, cx + dx * s, cy - 42 * s, 3f * s, pleat);
    }

    private static void Face(SKCanvas c, float cx, float cy, float s, Mood mood, bool dark)
    {
        float ey = cy + 2 * s;
        Ink.Flat(c, Oval(cx - 28 * s, ey + 20 * s, 9 * s, 6 * s), Col.A(Col.Hex(0xFF6B8A), 0.35f));
        Ink.Flat(c, Oval(cx + 28 * s, ey + 20 * s, 9 * s, 6 * s), Col.A(Col.Hex(0xFF6B8A), 0.35f));
        foreach (int side in new[] { -1, 1 })
        {
            float ex = cx + side * 17 * s;
            // A happy eye is a single upward arc in place of white, pupil and lid. The control
            // point lies above both ends, and y grows downwards.
            if (mood == Mood.Happy)
                Ink.Stroke(c, Build(b => { b.MoveTo(ex - 8 * s, ey + 3 * s); b.QuadTo(ex, ey - 9 * s, ex + 8 * s, ey + 3 * s); }), 4.5f * s);
            else
            {
                var white = Oval(ex, ey, 8 * s, 10 * s);
                Ink.Flat(c, white, SKColors.White);
                // Watching down: the pupils drop to the counter below the bar.
                float py = mood == Mood.LookDown ? ey + 5 * s : ey + 1 * s;
                Ink.Dot(c, ex, py, 5 * s, dark ? Col.Hex(0xC0152B) : Col.Hex(0x3B2A1E));
                Ink.Dot(c, ex + 2 * s, py - 2 * s, 1.8f * s, SKColors.White);
                Ink.Stroke(c, white, 2.5f * s);
                // The cut keeps only the part of the lid above ey - 1 * s. The lowered pupil spans
                // ey to ey + 10 * s, so it stays clear below the lid.
                if (mood == Mood.LookDown) Ink.Part(c, Cut(Oval(ex, ey, 9 * s, 11 * s), Rect(ex - 10 * s, ey - 1 * s, 20 * s, 14 * s)), Col.Dark(kSkin, 0.1f), false, 2.5f * s);
            }
            // Brows: raised when glad, slanting up in the middle when sorry, pulled down on the dark chef.
            float inner = dark ? 7f : mood == Mood.Sad ? -7f : mood == Mood.Happy ? -3f : 0f;
            // Negative values raise a brow's end. Sad puts the inner end at ey - 23 * s and the
            // outer at ey - 14 * s, sloping up to the middle; the dark chef has -9 and -21,
            // sloping down to it. Dark is tested first, so it overrides the mood.
            float outer = dark ? -4f : mood == Mood.Sad ? 3f : 0f;
            Ink.Line(c, cx + side * 8 * s, ey - 16 * s + inner * s, cx + side * 25 * s, ey - 17 * s + outer * s, 4.5f * s, dark ? Palette.Charcoal : kHair);
        }
        float my = ey + 28 * s;
        // The moustache every chef here wears.
        var tache = Smooth(cx - 22 * s, my - 6 * s, cx - 2 * s, my - 14 * s, cx + 2 * s, my - 14 * s, cx + 22 * s, my - 6 * s, cx, my - 6 * s);
        switch (mood)
        {
            case Mood.Happy:
                var open = Build(b =>
                {
                    b.MoveTo(cx - 15 * s, my - 4 * s);
                    b.QuadTo(cx, my - 2 * s, cx + 15 * s, my - 4 * s);
                    b.CubicTo(cx + 14 * s, my + 14 * s, cx - 14 * s, my + 14 * s, cx - 15 * s, my - 4 * s);
                    b.Close();
                });
                Ink.Flat(c, open, Col.Hex(0x8C1F2E));
                // The tongue is clipped to the mouth. The mouth's lower edge is at about my + 9.5
                // * s, while the oval spans my + 4 * s to my + 16 * s, so only its upper part
                // shows.
                Ink.Inside(c, open, () => Ink.Flat(c, Oval(cx, my + 10 * s, 9 * s, 6 * s), Col.Hex(0xFF7A8A)));
                Ink.Stroke(c, open, 3.5f * s);
                break;
            case Mood.Sad:
                // The control point lies above the ends, which turns the curve into a frown; the
                // default mouth has it below.
                Ink.Stroke(c, Build(b => { b.MoveTo(cx - 12 * s, my + 6 * s); b.QuadTo(cx, my - 4 * s, cx + 12 * s, my + 6 * s); }), 4f * s);
                // A single tear, beside the outer edge of the right-hand eye only.
                Ink.Part(c, Smooth(cx + 30 * s, ey + 8 * s, cx + 34 * s, ey + 18 * s, cx + 30 * s, ey + 22 * s, cx + 26 * s, ey + 18 * s), Palette.Cyan, false, 2f * s);
                break;
            default:
                // The dark chef's smirk: one corner is 4 * s higher than the other, and the
                // control point is off centre.
                if (dark) Ink.Stroke(c, Build(b => { b.MoveTo(cx - 12 * s, my + 2 * s); b.QuadTo(cx + 4 * s, my + 8 * s, cx + 14 * s, my - 2 * s); }), 4f * s);
                else Ink.Stroke(c, Build(b => { b.MoveTo(cx - 11 * s, my); b.QuadTo(cx, my + 8 * s, cx + 11 * s, my); }), 4f * s);
                break;
        }
        // The moustache comes after the mouth, so it lies on top wherever the two meet.
        Ink.Part(c, tache, dark ? Palette.Charcoal : kHair, false, 2.5f * s);
    }

    private static void Portrait(SKCanvas c, bool dark, bool leading)
    {
        var disc = Circle(64, 64, 58);
        Ink.Shadow(c, disc, 4, 2);
        Ink.Gradient(c, disc, dark ? Col.Hex(0x5B2B6E) : Palette.Blue, 0.3f, 0.2f);
        // At 0.78 the head runs from about y 14 to 125, while the disc ends at 122. The clip trims
        // the chin to the disc's curve, and the disc's edge is stroked afterwards to cover the
        // cut.
        Ink.Inside(c, disc, () => Head(c, 64, 86, 0.78f, dark ? kDarkSkin : kSkin, dark ? kDarkHat : Palette.Paper, Mood.Idle, dark));
        if (leading)
        {
            // The leader wears a golden ring with a star on top.
            Ink.Stroke(c, disc, 9f, Palette.Gold);
            // The gold ring is 9 wide on radius 58, so it reaches 62.5. This thin line at 62
            // closes its outer edge and ends at 63.5, just within the canvas's half-width of 64.
            Ink.Stroke(c, Circle(64, 64, 62), 3f);
            Ink.Part(c, Star(64, 12, 13, 6), Palette.Gold, true, Ink.kThin);
        }
        else Ink.Stroke(c, disc, Ink.kOutline);
    }
}
