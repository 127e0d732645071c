using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FoodTruck;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.KingCrab;

/// <summary>
/// The crab shack's kitchen in slate blue, weathered pine and ship's brass: a hob of tall steel pots of
/// sea water under a buoy-striped front, the crab tank, the salmon board with its whole side of salmon
/// and filleting knife, the tub of crushed ice and the oyster tub, the cast-iron chowder pot, the
/// lingonberry juice machine, and two stands: the tray of salmon on ice and the wicker crab creel.
/// </summary>
public static class KingCrabTools
{
    private const string kDir = "Tools/KingCrab/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = KingCrabFood.Slate;
    private static readonly SKColor kPine = Col.Hex(0xB89464);
    private static readonly SKColor kBrass = Col.Hex(0xC8A048);
    private static readonly SKColor kSeaWater = Col.Hex(0x6AAAC8);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Hob", 440, 170, c => BuoyHob(c, false), kBottom);
        yield return new(kDir + "HobUpgraded", 440, 170, c => BuoyHob(c, true), kBottom);
        // tall pots of salted sea water with a slate band; bought, a brass one
        yield return new(kDir + "Pot", 200, 180, c => FoodTruckTools.BoilingPot(c, false, false, kTheme, kSeaWater));
        yield return new(kDir + "PotUpgraded", 200, 180, c => FoodTruckTools.BoilingPot(c, false, true, kBrass, kSeaWater));
        yield return new(kDir + "PotFront", 200, 180, c => FoodTruckTools.BoilingPot(c, true, false, kTheme, kSeaWater));
        yield return new(kDir + "PotFrontUpgraded", 200, 180, c => FoodTruckTools.BoilingPot(c, true, true, kBrass, kSeaWater));
        foreach (var crate in SteakHouseTools.CratePictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("CrabTank", kTheme, c =>
            {
                Ink.Flat(c, Round(22, 40, 216, 60, 10), Col.A(kSeaWater, 0.8f));
                KingCrabFood.Crab(c, 96, 70, 0.42f, Doneness.Raw, false);
                KingCrabFood.Crab(c, 166, 74, 0.42f, Doneness.Raw, false);
                foreach (var (x, y) in new[] { (60f, 54f), (132f, 48f), (210f, 58f) }) Ink.Stroke(c, Circle(x, y, 4), 2f, Col.A(SKColors.White, 0.9f));
            }),
        })) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, new (string, SKColor, Action<SKCanvas>)[]
        {
            ("IceBowl", KingCrabFood.Sea, c => KingCrabFood.CrushedIce(c, 110, 54, 1.1f)),
            ("OysterTub", kPine, c => { KingCrabFood.Oysters(c, 86, 54, 0.75f); KingCrabFood.Oysters(c, 140, 52, 0.75f); }),
        })) yield return bowl;
        yield return new(kDir + "FishBoard", 240, 110, c => Board(c, false), kBottom);
        yield return new(kDir + "FishBoardUpgraded", 240, 110, c => Board(c, true), kBottom);
        yield return new(kDir + "WholeSalmon", 160, 120, WholeSalmon);
        yield return new(kDir + "Knife", 240, 90, Knife);
        yield return new(kDir + "ChowderPot", 300, 260, c => ChowderPot(c, false), kBottom);
        yield return new(kDir + "ChowderPotUpgraded", 300, 260, c => ChowderPot(c, true), kBottom);
        yield return new(kDir + "JuiceMachine", 240, 320, c => SteakHouseTools.JuiceMachine(c, false, KingCrabFood.Lingonberry, Berry), kBottom);
        yield return new(kDir + "JuiceMachineUpgraded", 240, 320, c => SteakHouseTools.JuiceMachine(c, true, KingCrabFood.Lingonberry, Berry), kBottom);
        yield return new(kDir + "IceTray", 240, 150, c => IceTray(c, false), kBottom);
        yield return new(kDir + "IceTrayUpgraded", 240, 150, c => IceTray(c, true), kBottom);
        yield return new(kDir + "Creel", 220, 180, c => Creel(c, false), kBottom);
        yield return new(kDir + "CreelUpgraded", 220, 180, c => Creel(c, true), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // A lingonberry floating in the machine's bowl.
    private static void Berry(SKCanvas c, float cx, float cy, float r)
    {
        Ink.Part(c, Circle(cx, cy, r * 0.7f), KingCrabFood.Lingonberry, true, Ink.kThin);
        Ink.Dot(c, cx + r * 0.2f, cy - r * 0.3f, r * 0.15f, Col.Hex(0x5A0E1A));
    }

    /// <summary>A low steel hob whose front is painted in the red and white bands of a harbour buoy; bought, slate with brass bands.</summary>
    private static void BuoyHob(SKCanvas c, bool upgraded)
    {
        FoodTruckTools.PotHob(c, upgraded, upgraded ? kTheme : Palette.Steel, 440, FoodTruckTools.kFourBurners);
        var front = Round(20, 60, 400, 104, 16);
        Ink.Inside(c, front, () =>
        {
            for (float x = 20; x < 420; x += 50)
                Ink.Part(c, Poly(x, 164, x + 25, 164, x + 45, 60, x + 20, 60), upgraded ? kBrass : Col.Hex(0xD8342A), false, 0f);
            // a ship's rope along the top edge
            for (float x = 24; x < 416; x += 12) Ink.Line(c, x, 70, x + 8, 78, 4, Col.Hex(0xD8C8A0));
        });
        Ink.Stroke(c, front, Ink.kOutline);
    }

    // A thick pine board for filleting, a slate strip with rope handles at its front; bought, a brass edge.
    private static void Board(SKCanvas c, bool upgraded)
    {
        var board = Round(8, 26, 224, 70, 14);
        Ink.Shadow(c, board, 6, 3);
        Ink.Part(c, board, kPine, true, Ink.kOutline);
        Ink.Inside(c, board, () =>
        {
            Ink.Flat(c, Round(18, 34, 204, 48, 10), Col.Light(kPine, 0.18f));
            foreach (float y in new[] { 44f, 58f, 72f }) Ink.Line(c, 20, y, 220, y + 2, 1.5f, Col.Dark(kPine, 0.15f));
            Ink.Flat(c, Rect(8, 84, 224, 12), kTheme);
        });
        if (upgraded) Ink.Stroke(c, board, 6f, Palette.Gold);
        Ink.Stroke(c, board, Ink.kThin);
        foreach (float x in new[] { 4f, 228f }) Ink.Stroke(c, Circle(x, 60, 9), 4f, Col.Hex(0xD8C8A0));
    }

    // A side of salmon, orange flesh with pale lines and the silver skin showing at the edge.
    private static void WholeSalmon(SKCanvas c)
    {
        var side = Smooth(14, 64, 40, 34, 96, 30, 146, 46, 150, 64, 124, 88, 64, 94, 24, 84);
        Ink.Shadow(c, side, 5, 3);
        Ink.Part(c, side, Col.Hex(0xB8C4CC), false, Ink.kThin);
        var flesh = Smooth(22, 64, 44, 40, 96, 36, 140, 50, 142, 64, 120, 82, 64, 86, 30, 78);
        Ink.Gradient(c, flesh, KingCrabFood.Salmon, 0.2f, 0.2f);
        Ink.Inside(c, flesh, () =>
        {
            for (float x = 40; x < 140; x += 16) Ink.Stroke(c, Build(b => { b.MoveTo(x, 40); b.QuadTo(x + 10, 62, x, 86); }), 2.4f, Col.A(Col.Hex(0xFFE2CC), 0.85f));
        });
        Ink.Stroke(c, flesh, Ink.kThin);
        Ink.Stroke(c, side, Ink.kOutline);
    }

    // A long thin filleting knife lying flat, blade to the left, with a pine handle and brass rivets.
    private static void Knife(SKCanvas c)
    {
        var blade = Build(b => { b.MoveTo(8, 48); b.CubicTo(40, 34, 100, 30, 152, 32); b.LineTo(152, 56); b.LineTo(30, 56); b.Close(); });
        Ink.Shadow(c, blade, 4, 2);
        Ink.Part(c, blade, Palette.Steel, true, Ink.kOutline);
        Ink.Line(c, 28, 52, 150, 52, 3f, Palette.White);
        var handle = Round(152, 28, 80, 32, 12);
        Ink.Part(c, handle, kPine, true, Ink.kOutline);
        foreach (float x in new[] { 172f, 192f, 212f }) Ink.Dot(c, x, 44, 3.5f, kBrass);
    }

    /// <summary>
    /// The chowder pot: a squat cast-iron pot on a slate stand over a little burner, a ladle hooked on
    /// its rim and a rope tied round its belly; bought, a brass lid rim and a brass band with a star.
    /// </summary>
    private static void ChowderPot(SKCanvas c, bool upgraded)
    {
        var stand = Round(40, 204, 220, 48, 10);
        Ink.Shadow(c, stand, 8, 4);
        Ink.Part(c, stand, kTheme, true, Ink.kOutline);
        foreach (float x in new[] { 110f, 150f, 190f }) Ink.Flat(c, Oval(x, 204, 14, 6), Col.Hex(0xFF8A3A));
        var body = Smooth(44, 96, 150, 84, 256, 96, 264, 150, 236, 204, 64, 204, 36, 150);
        Ink.Part(c, body, Col.Hex(0x2E2A2A), true, Ink.kOutline);
        Ink.Inside(c, body, () =>
        {
            for (float x = 40; x < 270; x += 12) Ink.Line(c, x, 150, x + 8, 158, 4, Col.Hex(0xD8C8A0));
            if (upgraded) Ink.Line(c, 30, 176, 270, 176, 10, kBrass);
            Ink.Line(c, 70, 110, 78, 190, 8, Col.A(SKColors.White, 0.15f));
        });
        Ink.Stroke(c, body, Ink.kOutline);
        var mouth = Oval(150, 96, 108, 20);
        Ink.Part(c, mouth, Col.Hex(0x1A1818), false, upgraded ? 6f : Ink.kOutline);
        if (upgraded) Ink.Stroke(c, mouth, 3f, kBrass);
        foreach (float x in new[] { 30f, 270f }) Ink.Part(c, Round(x - 14, 104, 28, 16, 7), upgraded ? kBrass : Palette.Charcoal, true, Ink.kThin);
        // the ladle hooked on the right of the rim
        Ink.Line(c, 226, 90, 262, 30, 7, Palette.Ink);
        Ink.Line(c, 226, 90, 262, 30, 4, Palette.Steel);
        if (upgraded) Ink.Part(c, Star(150, 228, 12, 5), Palette.Gold, true, Ink.kThin);
    }

    /// <summary>
    /// The fish tray: a shallow steel tray heaped with crushed ice, folded smoked salmon laid on it;
    /// bought, a pine frame round the steel, brass corners and a gold rim.
    /// </summary>
    private static void IceTray(SKCanvas c, bool upgraded)
    {
        var tray = Poly(10, 80, 230, 80, 216, 146, 24, 146);
        Ink.Shadow(c, tray, 6, 3);
        Ink.Part(c, tray, upgraded ? kPine : Palette.Steel, true, Ink.kOutline);
        if (upgraded)
        {
            Ink.Stroke(c, tray, 5f, Palette.Gold);
            Ink.Stroke(c, tray, Ink.kThin);
        }
        var inner = Poly(26, 86, 214, 86, 204, 128, 36, 128);
        Ink.Part(c, inner, upgraded ? Palette.Steel : Palette.SteelDark, false, Ink.kThin);
        // the ice heaped over the rim, drawn after it so the heap sits in front
        KingCrabFood.CrushedIce(c, 76, 92, 0.8f);
        KingCrabFood.CrushedIce(c, 164, 92, 0.8f);
        KingCrabFood.SalmonSlices(c, 116, 84, 0.78f);
        if (upgraded)
            foreach (var (x, y) in new[] { (30f, 138f), (210f, 138f) }) Ink.Part(c, Circle(x, y, 7), kBrass, true, Ink.kThin);
    }

    /// <summary>
    /// The crab creel: a domed wicker trap on a slate base with a net funnel at its mouth and a king
    /// crab caught inside, a rope and a cork float tied to its top; bought, brass hoops and a red buoy.
    /// </summary>
    private static void Creel(SKCanvas c, bool upgraded)
    {
        var wicker = Col.Hex(0xC89A58);
        var dome = Build(b => { b.MoveTo(18, 168); b.LineTo(18, 96); b.CubicTo(18, 30, 202, 30, 202, 96); b.LineTo(202, 168); b.Close(); });
        Ink.Shadow(c, dome, 6, 3);
        // the inside reads as pale sand behind the weave, so the dark live crab shows through it
        Ink.Part(c, dome, Col.Hex(0xE6D3A8), false, Ink.kOutline);
        Ink.Inside(c, dome, () =>
        {
            KingCrabFood.Crab(c, 84, 134, 0.5f, Doneness.Raw, false);
            // the open weave over the crab, the hoops and the withies between them
            var hoop = upgraded ? kBrass : wicker;
            foreach (float x in new[] { 48f, 82f, 110f, 138f, 172f })
                Ink.Stroke(c, Build(b => { b.MoveTo(x, 168); b.LineTo(x, 96); b.QuadTo(x + (110 - x) * 0.35f, 44, 110, 42); }), 6f, Col.Dark(wicker, 0.1f));
            foreach (float y in new[] { 70f, 104f, 138f })
                Ink.Line(c, 18, y, 202, y, 7, hoop);
        });
        Ink.Stroke(c, dome, Ink.kOutline);
        // the net funnel the crab walked in by
        var mouth = Oval(160, 120, 22, 18);
        Ink.Part(c, mouth, Col.A(Palette.Ink, 0.55f), false, Ink.kThin);
        Ink.Inside(c, mouth, () =>
        {
            for (float x = 138; x < 184; x += 8) Ink.Line(c, x, 102, x + 6, 138, 1.5f, Col.Hex(0xE8DCC0));
            for (float y = 106; y < 138; y += 8) Ink.Line(c, 136, y, 184, y + 2, 1.5f, Col.Hex(0xE8DCC0));
        });
        Ink.Part(c, Round(10, 158, 200, 18, 6), kTheme, true, Ink.kOutline);
        // the rope up to the float that marks it in the harbour
        Ink.Line(c, 110, 44, 150, 14, 4, Col.Hex(0xD8C8A0));
        var buoy = Oval(164, 14, 20, 11);
        Ink.Part(c, buoy, upgraded ? Col.Hex(0xD8342A) : Col.Hex(0xD8B070), true, Ink.kThin);
        if (upgraded) Ink.Line(c, 164, 3, 164, 25, 5, Palette.White);
    }
}
