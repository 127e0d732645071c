/*
 * Turns the looks and moods into sprites and paints the figure from back to front. All yields one
 * definition per pair, ten looks in three moods making 30, and its delegate calls Draw. Draw
 * scales the canvas, then paints shadow, back hair, legs, body, arms and head; mood goes to the
 * head alone. This order does the hiding of joints, so moving a call exposes them.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Customers;

/// <summary>Customers standing front-on, in three moods; big heads and short bodies read well at small sizes.</summary>
public static partial class CustomerSprites
{
    public const int kWidth = 300;
    public const int kHeight = 450;
    private const float kCx = 150f;
    private const float kFeet = 438f;

    public static IEnumerable<SpriteDef> All()
    {
        foreach (var look in CustomerLook.All)
        {
            foreach (var mood in new[] { Mood.Idle, Mood.Happy, Mood.Angry })
            {
                yield return new($"Customers/{look.Name}/{mood}", kWidth, kHeight, c => Draw(c, look, mood),
                    new SliceInfo(0.5f, 0.02f, 0, 0, 0, 0));
            }
        }
    }

    public static void Draw(SKCanvas c, CustomerLook look, Mood mood)
    {
        c.Save();
        // Canvas transforms apply to points in reverse order of the calls, so this scales about
        // the feet and short customers stay on the ground. At 0.84 the skull's top moves from y 42
        // to about 105 while y 438 stays put.
        c.Translate(kCx, kFeet);
        c.Scale(look.Scale);
        c.Translate(-kCx, -kFeet);
        Ink.Flat(c, Oval(kCx, kFeet - 4, 92, 14), Col.A(Palette.Ink, 0.22f));
        BackHair(c, look);
        Legs(c, look);
        Body(c, look);
        Arms(c, look);
        Head(c, look, mood);
        c.Restore();
    }

    private static void Legs(SKCanvas c, CustomerLook look)
    {
        bool bare = look.Top == Top.Dress;
        var legCol = bare ? look.Skin : look.BottomColor;
        foreach (float x in new[] { 110f, 158f })
        {
            // Dress legs start at 350, under the skirt's hem; trouser legs start at 316, behind
            // the torso. Both end near 425, where the shoes cover them.
            var leg = Round(x, bare ? 350 : 316, 32, bare ? 76 : 108, 14);
            Ink.Part(c, leg, legCol, false, Ink.kOutline);
        }
        foreach (float x in new[] { 124f, 176f })
        {
            var shoe = Build(b =>
            {
                b.MoveTo(x - 26, 432);
                b.CubicTo(x - 28, 410, x - 12, 404, x, 406);
                b.CubicTo(x + 14, 404, x + 28, 412, x + 27, 432);
                b.Close();
            });
            Ink.Part(c, shoe, look.ShoeColor, true, Ink.kOutline);
        }
    }

    private static SKPath Torso() => Build(b =>
    {
        b.MoveTo(96, 350);
        b.LineTo(90, 246);
        b.CubicTo(88, 218, 106, 206, 130, 204);
        b.LineTo(170, 204);
        b.CubicTo(194, 206, 212, 218, 210, 246);
        b.LineTo(204, 350);
        b.Close();
    });

    private static void Arms(SKCanvas c, CustomerLook look)
    {
        foreach (int side in new[] { -1, 1 })
        {
            float sx = kCx + side * 56;
            var arm = Round(sx - 16, 214, 32, 104, 16);
            // The arm swings 9 degrees outwards from the shoulder at (sx, 222), which carries its
            // lower end about 15 sideways; the hand's offset of 17 follows from that.
            arm.Transform(SKMatrix.CreateRotationDegrees(-side * 9, sx, 222));
            var hand = Circle(sx + side * 17, 326, 17);
            // The hand is painted before the arm so that the sleeve covers the wrist.
            Ink.Part(c, hand, look.Skin, false, Ink.kOutline);
            Ink.Part(c, arm, SleeveColor(look), true, Ink.kOutline);
            if (look.Top == Top.Dress)
            {
                // a short puffed sleeve in the dress colour
                var sleeve = Round(sx - 20, 208, 40, 44, 18);
                sleeve.Transform(SKMatrix.CreateRotationDegrees(-side * 9, sx, 222));
                Ink.Part(c, sleeve, look.TopColor, true, Ink.kOutline);
            }
            if (look.Top == Top.FireCoat)
            {
                // The band is 60 wide on a sleeve of 32, so Inside trims it, and its slant roughly
                // follows the arm's tilt.
                Ink.Inside(c, arm, () => Ink.Line(c, sx - 30, 292 + 0 * side, sx + 30, 292 - side * 8, 9, Col.Hex(0xE8F56A)));
                Ink.Stroke(c, arm, Ink.kOutline);
            }
        }
    }

    /// <summary>
    /// A dress leaves the arm in skin colour, and Arms then adds the short sleeve on top.
    /// </summary>
    private static SKColor SleeveColor(CustomerLook look) => look.Top switch
    {
        Top.Dress => look.Skin,
        _ => look.TopColor,
    };
}
