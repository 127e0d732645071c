/*
 * Supplies the pictures for cooking and serving soup. All yields the pot, three pictures of its
 * contents and the bowl, each with a callback that draws it on a canvas of the stated size. The
 * contents are separate from the pot, so the stage can change while the pot picture stays the
 * same. The last stage and the bowl share kSoup, so the served soup matches what was cooked.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Kitchen;

/// <summary>
/// The soup pot and its contents seen from above in the stages of a batch (clear water, the
/// vegetables going in, thick soup), and the bowl a batch fills.
/// </summary>
public static class SoupSprites
{
    private const string kFood = "Food/Kitchen/";
    private const string kTools = "Tools/Kitchen/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kSoup = Col.Hex(0xE88A2E);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kTools + "SoupPot", 300, 260, Pot, kBottom);
        for (int stage = 0; stage < 3; stage++)
        {
            // A for variable is shared by all passes, so a callback run after the loop would see
            // 3. The copy fixes each callback to its own stage.
            int s = stage;
            yield return new(kFood + "SoupStage" + s, 240, 80, c => Contents(c, s));
        }
        yield return new(kFood + "SoupBowl", 200, 140, Bowl);
    }

    public static void Pot(SKCanvas c)
    {
        var body = Build(b =>
        {
            b.MoveTo(36, 70);
            b.LineTo(264, 70);
            b.LineTo(250, 228);
            b.QuadTo(248, 252, 222, 252);
            b.LineTo(78, 252);
            b.QuadTo(52, 252, 50, 228);
            b.Close();
        });
        Ink.Shadow(c, body, 8, 4);
        // Handles go before the body, which covers their inner ends so that they look attached.
        foreach (float x in new[] { 14f, 256f }) Ink.Part(c, Round(x, 88, 30, 22, 10), Palette.SteelDark, true, Ink.kOutline);
        Ink.Part(c, body, Palette.Steel, true, Ink.kOutline);
        // The mouth spans 32 to 268, slightly wider than the body's top edge from 36 to 264, and
        // so hides that straight edge.
        Ink.Flat(c, Oval(150, 70, 118, 26), Palette.Charcoal);
        Ink.Stroke(c, Oval(150, 70, 118, 26), Ink.kOutline);
        Ink.Inside(c, body, () => Ink.Line(c, 70, 110, 80, 230, 10, Col.A(SKColors.White, 0.4f)));
        Ink.Part(c, Round(70, 180, 160, 16, 8), Palette.Red, true, Ink.kThin);
    }

    private static void Contents(SKCanvas c, int stage)
    {
        var top = Oval(120, 40, 112, 24);
        var liquid = stage switch { 0 => Col.Hex(0x9CD8F0), 1 => Col.Hex(0xC9D98A), _ => kSoup };
        Ink.Flat(c, top, liquid);
        Ink.Inside(c, top, () =>
        {
            if (stage == 0)
            {
                foreach (var (x, y) in new[] { (70f, 36f), (130f, 46f), (170f, 32f) }) Ink.Stroke(c, Circle(x, y, 6), 2, Col.A(SKColors.White, 0.8f));
                return;
            }
            // Stages 1 and 2 share these positions, so the vegetables stay put as the soup
            // thickens; stage 2 only adds highlights over them.
            foreach (var (x, y) in new[] { (60f, 38f), (96f, 50f), (128f, 30f), (160f, 46f), (184f, 34f) })
            {
                Ink.Part(c, Round(x - 9, y - 6, 18, 12, 3), Palette.Orange, false, 2f);
                Ink.Part(c, Circle(x + 14, y + 2, 5), Palette.Lettuce, false, 2f);
            }
            if (stage == 2)
            {
                Ink.Flat(c, Oval(100, 36, 30, 6), Col.Light(kSoup, 0.4f));
                foreach (var (x, y) in new[] { (80f, 30f), (150f, 52f) }) Ink.Stroke(c, Circle(x, y, 5), 2, Col.Light(kSoup, 0.6f));
            }
        });
    }

    private static void Bowl(SKCanvas c)
    {
        var bowl = Build(b =>
        {
            b.MoveTo(14, 50);
            b.LineTo(186, 50);
            b.QuadTo(180, 128, 100, 130);
            b.QuadTo(20, 128, 14, 50);
            b.Close();
        });
        Ink.Shadow(c, bowl, 6, 3);
        Ink.Part(c, bowl, Palette.Cream, true, Ink.kOutline);
        // The oval runs from 14 to 186, exactly the bowl's rim, so the soup meets both corners.
        Ink.Flat(c, Oval(100, 50, 86, 18), kSoup);
        foreach (var (x, y) in new[] { (70f, 48f), (110f, 54f), (140f, 46f) }) Ink.Part(c, Round(x - 7, y - 4, 14, 9, 3), Palette.Orange, false, 2f);
        Ink.Stroke(c, Oval(100, 50, 86, 18), Ink.kOutline);
        Ink.Inside(c, bowl, () => Ink.Line(c, 20, 84, 180, 84, 7, Palette.Blue));
        // The outline is drawn again because the soup and the blue band have been painted over its
        // inner edge.
        Ink.Stroke(c, bowl, Ink.kOutline);
    }
}
