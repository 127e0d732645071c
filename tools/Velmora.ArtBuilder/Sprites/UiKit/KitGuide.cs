using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;
using static Velmora.ArtBuilder.Sprites.UiKit.KitSprites;

namespace Velmora.ArtBuilder.Sprites.UiKit;

/// <summary>The tutorial pieces: speech bubble, pointing hand and the dialog frame a guide speaks in.</summary>
public static class KitGuide
{
    public static IEnumerable<SpriteDef> All()
    {
        yield return Def("SpeechBubble", 240, 210, SpeechBubble, new SliceInfo(0.25f, 0f, 64, 88, 64, 60));
        yield return Def("Hand", 200, 230, Hand, new SliceInfo(0.36f, 0.96f, 0, 0, 0, 0));
        yield return Def("DialogFrame", 360, 260, DialogFrame, new SliceInfo(0.5f, 0.5f, 90, 90, 90, 90));
        yield return Def("Ring", 256, 256, Ring);
    }

    /// <summary>
    /// The ring a guide draws around what to tap: a gold band with its outline, open in the middle
    /// so the target stays plainly visible; white so the views can tint it.
    /// </summary>
    private static void Ring(SKCanvas c)
    {
        var band = Shapes.Ring(128, 128, 120, 100);
        Ink.Shadow(c, band, 4, 3);
        Ink.Gradient(c, band, SKColors.White, 0.1f, 0.12f);
        Ink.Stroke(c, band, Ink.kThin);
    }

    private static void SpeechBubble(SKCanvas c)
    {
        var body = Shapes.Round(8, 8, 224, 150, 48);
        var tail = Poly(44, 150, 96, 150, 50, 200);
        var bubble = Union(body, tail);
        Ink.Shadow(c, bubble, 6, 3);
        Ink.Gradient(c, bubble, Palette.Paper, 0f, 0.06f);
        Ink.Stroke(c, bubble);
    }

    /// <summary>A white cartoon glove pointing up; its pivot is the finger tip.</summary>
    private static void Hand(SKCanvas c)
    {
        var finger = Shapes.Round(56, 12, 40, 120, 20);
        var palm = Build(b =>
        {
            b.MoveTo(50, 100);
            b.CubicTo(48, 86, 100, 84, 104, 100);
            b.LineTo(104, 96);
            b.CubicTo(110, 80, 140, 82, 140, 100);
            b.CubicTo(146, 86, 176, 90, 174, 112);
            b.LineTo(172, 170);
            b.CubicTo(170, 206, 140, 218, 110, 218);
            b.CubicTo(70, 218, 40, 200, 30, 160);
            b.LineTo(18, 120);
            b.CubicTo(12, 100, 38, 92, 50, 112);
            b.Close();
        });
        var hand = Union(finger, palm);
        Ink.Blob(c, hand, Palette.White);
        Ink.Line(c, 104, 104, 104, 134, 3.5f, Col.A(Palette.Ink, 0.4f));
        Ink.Line(c, 140, 106, 140, 136, 3.5f, Col.A(Palette.Ink, 0.4f));
        var cuff = Shapes.Round(60, 196, 104, 30, 12);
        Ink.Part(c, cuff, Palette.Blue, false, Ink.kThin);
    }

    private static void DialogFrame(SKCanvas c)
    {
        var frame = Shapes.Round(8, 8, 344, 240, 64);
        Ink.Shadow(c, frame, 8, 4);
        Ink.Gradient(c, frame, Palette.Blue, 0.3f, 0.2f);
        Ink.Gloss(c, Shapes.Round(18, 14, 324, 70, 50), 0.35f);
        var sheet = Shapes.Round(28, 28, 304, 200, 46);
        Ink.Gradient(c, sheet, Palette.Paper, 0.3f, 0.05f);
        Ink.Stroke(c, sheet, Ink.kThin);
        Ink.Stroke(c, frame);
    }
}
