using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FoodTruck;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Sushi;

/// <summary>
/// The sushi bar in hinoki and indigo: a hob of four iron rice pots with their wooden flanges, the
/// rice sack, the chilled trays of tuna and shrimp, the avocado and roe bowls, the miso pot with its
/// tub of miso and tofu, and the yuzu juice machine.
/// </summary>
public static class SushiTools
{
    private const string kDir = "Tools/Sushi/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = SushiFood.Indigo;
    private static readonly SKColor kIron = Col.Hex(0x3A3A40);
    private static readonly SKColor kIce = Col.Hex(0xDDEFF6);
    private static readonly float[] kFourPots = [65f, 175f, 285f, 395f];

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "RiceHob", 460, 170, c => FoodTruckTools.PotHob(c, false, SushiFood.Hinoki, 460, kFourPots), kBottom);
        yield return new(kDir + "RiceHobUpgraded", 460, 170, c => FoodTruckTools.PotHob(c, true, kTheme, 460, kFourPots), kBottom);
        foreach (bool front in new[] { false, true })
            foreach (bool upgraded in new[] { false, true })
                yield return new(kDir + "Pot" + (front ? "Front" : "") + (upgraded ? "Upgraded" : ""), 200, 180, c => RicePot(c, front, upgraded));
        yield return new(kDir + "MisoPot", 300, 260, c => MisoPot(c, false), kBottom);
        yield return new(kDir + "MisoPotUpgraded", 300, 260, c => MisoPot(c, true), kBottom);
        yield return new(kDir + "JuiceMachine", 240, 320, c => SteakHouseTools.JuiceMachine(c, false, SushiFood.Yuzu, SteakHouseFood.LemonSlice), kBottom);
        yield return new(kDir + "JuiceMachineUpgraded", 240, 320, c => SteakHouseTools.JuiceMachine(c, true, SushiFood.Yuzu, SteakHouseFood.LemonSlice), kBottom);
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("RiceSack", SushiFood.Hinoki, c =>
            {
                SushiFood.Rice(c, 94, 74, 0.6f, Doneness.Raw, false);
                SushiFood.Rice(c, 166, 74, 0.6f, Doneness.Raw, false);
            }),
            // the fish waits on crushed ice in its chilled tray
            ("TunaTray", Palette.Steel, c =>
            {
                IceBed(c);
                SushiFood.TunaBlock(c, 100, 70, 0.55f, false);
                SushiFood.TunaBlock(c, 166, 74, 0.5f, false);
            }),
            ("ShrimpTray", Palette.Steel, c =>
            {
                IceBed(c);
                SushiFood.Shrimp(c, 96, 66, 0.5f, false);
                SushiFood.Shrimp(c, 164, 70, 0.5f, false);
            }),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("AvocadoBowl", Palette.Cream, c => { SushiFood.AvocadoHalf(c, 86, 54, 0.5f, false); SushiFood.AvocadoHalf(c, 134, 56, 0.5f, false); }),
            ("RoeBowl", kTheme, c => SushiFood.RoeHeap(c, 110, 50, 0.7f)),
            ("MisoTub", SushiFood.Hinoki, c =>
            {
                Ink.Flat(c, Oval(110, 52, 70, 16), SushiFood.Miso);
                foreach (float x in new[] { 84f, 112f, 138f }) Ink.Part(c, Round(x - 9, 40, 18, 14, 3), Col.Hex(0xFFF8E8), false, Ink.kThin);
            }),
        })) yield return bowl;
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    private static void IceBed(SKCanvas c)
    {
        Ink.Flat(c, Oval(130, 86, 96, 22), kIce);
        foreach (var (x, y) in new[] { (60f, 84f), (96f, 92f), (140f, 90f), (182f, 86f), (118f, 80f) }) Ink.Part(c, Round(x - 7, y - 5, 14, 10, 3), Col.Hex(0xF4FBFF), false, 1.5f);
    }

    /// <summary>
    /// An iron rice pot with its wooden flange (200 × 180, the mouth at 100, 62), drawn in two pieces like
    /// the boiling pots: the back with the starchy water, and the front wall the rice sits behind.
    /// Bought, the flange is indigo with a gold band.
    /// </summary>
    public static void RicePot(SKCanvas c, bool front, bool upgraded)
    {
        var body = Build(b =>
        {
            b.MoveTo(34, 62);
            b.LineTo(166, 62);
            b.CubicTo(186, 100, 170, 160, 100, 166);
            b.CubicTo(30, 160, 14, 100, 34, 62);
            b.Close();
        });
        var flange = Oval(100, 96, 96, 14);
        var wood = upgraded ? kTheme : SushiFood.Hinoki;
        if (!front)
        {
            Ink.Shadow(c, body, 7, 3.5f);
            Ink.Part(c, body, kIron, true, Ink.kOutline);
            var mouth = Oval(100, 62, 68, 16);
            Ink.Flat(c, mouth, Col.Dark(kIron, 0.3f));
            Ink.Flat(c, Oval(100, 66, 60, 11), Col.Hex(0xF2EEE0));
            foreach (var (x, y) in new[] { (70f, 64f), (104f, 70f), (130f, 62f) }) Ink.Stroke(c, Circle(x, y, 4.5f), 2f, Col.A(SKColors.White, 0.85f));
            Ink.Stroke(c, mouth, Ink.kOutline);
            return;
        }
        var wall = Cut(body, Oval(100, 60, 68, 16));
        Ink.Part(c, wall, kIron, false, Ink.kOutline);
        Ink.Inside(c, wall, () => Ink.Line(c, 50, 80, 58, 140, 7, Col.A(SKColors.White, 0.25f)));
        Ink.Stroke(c, wall, Ink.kOutline);
        // the flange the pot hangs by, the iconic ring round its belly
        Ink.Part(c, Cut(flange, Oval(100, 90, 70, 10)), wood, true, Ink.kOutline);
        if (upgraded) Ink.Stroke(c, Oval(100, 98, 88, 10), 3f, Palette.Gold);
    }

    /// <summary>The miso pot: the shared soup pot with an indigo band and a ladle; bought, a gold wave band.</summary>
    private static void MisoPot(SKCanvas c, bool upgraded)
    {
        SoupSprites.Pot(c);
        Ink.Line(c, 46, 150, 254, 150, 16, kTheme);
        if (upgraded)
            for (float x = 70; x <= 230; x += 32) Ink.Stroke(c, Arc(x, 156, 12, 8, 180, 180), 3f, Palette.Gold);
        else
            foreach (float x in new[] { 90f, 150f, 210f }) Ink.Part(c, Circle(x, 150, 5), SKColors.White, false, 1.5f);
        Ink.Line(c, 214, 20, 190, 80, 8, SushiFood.Hinoki);
        Ink.Part(c, Oval(222, 16, 14, 8), SushiFood.Hinoki, false, Ink.kThin);
    }
}
