using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

public static partial class BackgroundSprites
{
    // An iskender house under the mountain: a rail of copper coffee pots and ladles along the top of the
    // wall, a wide window onto the green-domed mosque and the snowy mountain behind the old town, a framed
    // kilim of bordeaux and indigo with a döner knife crossed under it, and the menu board beside it.
    private static void IskenderHouse(SKCanvas c, RoomStyle style)
    {
        var copper = Col.Hex(0xB8642E);
        // the rail and what hangs on it: pots with long handles, ladles and a skimmer
        Ink.Line(c, 60, 168, 1020, 168, 8, Col.Hex(0x5A3A22));
        for (int i = 0; i < 9; i++)
        {
            float x = 110 + i * 108;
            Ink.Line(c, x, 168, x, 186, 3, Col.Hex(0x3A2A1A));
            if (i % 3 == 1)
            {
                // a ladle
                Ink.Line(c, x, 186, x, 250, 6, copper);
                Ink.Part(c, Circle(x, 262, 16), copper, true, 3f);
            }
            else
            {
                // a coffee pot hung by its handle
                Ink.Line(c, x, 186, x + 4, 224, 6, Col.Hex(0x5A3A22));
                var pot = Poly(x - 22, 282, x + 22, 282, x + 16, 240, x + 20, 228, x - 20, 228, x - 16, 240);
                Ink.Shadow(c, pot, 6, 4);
                Ink.Part(c, pot, copper, true, 3.5f);
                Ink.Line(c, x - 18, 258, x + 18, 258, 3, Col.Dark(copper, 0.3f));
            }
        }

        // the window onto the old town and the mountain
        var frame = Round(70, 330, 480, 330, 18);
        Ink.Shadow(c, frame, 10, 6);
        Ink.Part(c, frame, Col.Hex(0x5A3A22), true, 7f);
        var glass = Round(92, 352, 436, 286, 10);
        Sky(c, glass, Col.Hex(0x7FB8E4), Col.Hex(0xE8F4FF));
        Ink.Inside(c, glass, () =>
        {
            // the mountain with its snow cap
            Ink.Flat(c, Poly(92, 560, 220, 420, 300, 470, 380, 400, 528, 540, 528, 600, 92, 600), Col.Hex(0x7A8AA0));
            Ink.Flat(c, Poly(352, 430, 380, 400, 410, 432, 396, 440, 380, 428, 366, 442), SKColors.White);
            Ink.Flat(c, Poly(196, 446, 220, 420, 246, 448, 232, 452, 220, 440, 208, 456), SKColors.White);
            // the green-domed mosque with its minaret and the old town's roofs
            Ink.Flat(c, Rect(240, 540, 120, 60), Col.Hex(0xE8DCC4));
            Ink.Flat(c, Circle(300, 540, 44), Col.Hex(0x3A8A5A));
            foreach (float x in new[] { 252f, 348f }) Ink.Flat(c, Circle(x, 548, 16), Col.Hex(0x3A8A5A));
            Ink.Flat(c, Rect(392, 470, 12, 130), Col.Hex(0xE8DCC4));
            Ink.Flat(c, Poly(389, 472, 398, 438, 407, 472), Col.Hex(0x3A8A5A));
            for (float x = 100; x < 240; x += 34) Ink.Flat(c, Poly(x, 580, x + 15, 564, x + 30, 580), Col.Hex(0xC0583A));
            for (float x = 420; x < 528; x += 34) Ink.Flat(c, Poly(x, 584, x + 15, 568, x + 30, 584), Col.Hex(0xC0583A));
            Ink.Flat(c, Rect(92, 596, 436, 42), Col.Hex(0x5A8A4A));
            // poplars
            foreach (float x in new[] { 130f, 470f }) Ink.Flat(c, Oval(x, 590, 10, 34), Col.Hex(0x2E6A3A));
        });
        Ink.Stroke(c, glass, 5f);
        Ink.Line(c, 310, 352, 310, 638, 8, Col.Hex(0x5A3A22));
        Ink.Part(c, Round(50, 654, 520, 26, 8), style.Panel, true, 5f);
        // a copper bowl of lemons on the sill
        Ink.Part(c, Build(b => { b.MoveTo(430, 630); b.LineTo(510, 630); b.QuadTo(506, 656, 470, 656); b.QuadTo(434, 656, 430, 630); b.Close(); }), copper, true, 3f);
        foreach (var (x, y) in new[] { (450f, 624f), (472f, 618f), (492f, 626f) }) Ink.Part(c, Oval(x, y, 12, 9), Col.Hex(0xF2D030), true, 3f);

        // the framed kilim, its rows of diamonds
        var kilim = Rect(650, 310, 260, 200);
        Ink.Shadow(c, kilim, 10, 6);
        Ink.Part(c, kilim, Col.Hex(0x7A1E2A), false, 6f);
        Ink.Inside(c, kilim, () =>
        {
            Ink.Flat(c, Rect(650, 310, 260, 20), Col.Hex(0x2A3A6A));
            Ink.Flat(c, Rect(650, 490, 260, 20), Col.Hex(0x2A3A6A));
            for (int row = 0; row < 3; row++)
                for (int col = 0; col < 4; col++)
                {
                    float x = 686 + col * 62, y = 370 + row * 52;
                    Ink.Part(c, Poly(x - 24, y, x, y - 20, x + 24, y, x, y + 20), (row + col) % 2 == 0 ? Col.Hex(0xF2C14E) : Col.Hex(0x2A3A6A), false, 2f);
                    Ink.Flat(c, Poly(x - 8, y, x, y - 7, x + 8, y, x, y + 7), Col.Hex(0xF4ECDD));
                }
        });
        Ink.Stroke(c, kilim, 6f);
        foreach (float x in new[] { 662f, 690f, 718f, 746f, 774f, 802f, 830f, 858f, 886f })
            Ink.Line(c, x, 510, x, 528, 3, Col.Hex(0xF4ECDD));
        MenuBoard(c, style, 780, 610, 0.55f);
    }
}
