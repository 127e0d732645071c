using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FoodTruck;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Lobster;

/// <summary>
/// The lobster house's kitchen in navy and brass: a hob of tall lobster pots of rolling sea-salted
/// water, the lobster tank, the lemon and asparagus bowls, the
/// coffee urn filling its mugs, the meringue piper setting nests onto saucers and the pot of lemon curd.
/// </summary>
public static class LobsterTools
{
    private const string kDir = "Tools/Lobster/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = LobsterFood.Navy;
    private static readonly SKColor kBrass = Col.Hex(0xC8A050);
    private static readonly SKColor kSea = Col.Hex(0x7FB8C8);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Hob", 440, 170, c => FoodTruckTools.PotHob(c, false, Palette.SteelDark, 440, FoodTruckTools.kFourBurners), kBottom);
        yield return new(kDir + "HobUpgraded", 440, 170, c => FoodTruckTools.PotHob(c, true, kTheme, 440, FoodTruckTools.kFourBurners), kBottom);
        // tall steel pots of salted water with a navy band; bought, a brass one
        yield return new(kDir + "Pot", 200, 180, c => FoodTruckTools.BoilingPot(c, false, false, kTheme, kSea));
        yield return new(kDir + "PotUpgraded", 200, 180, c => FoodTruckTools.BoilingPot(c, false, true, kBrass, kSea));
        yield return new(kDir + "PotFront", 200, 180, c => FoodTruckTools.BoilingPot(c, true, false, kTheme, kSea));
        yield return new(kDir + "PotFrontUpgraded", 200, 180, c => FoodTruckTools.BoilingPot(c, true, true, kBrass, kSea));
        yield return new(kDir + "LobsterTank", 260, 190, c => Tank(c, false), kBottom);
        yield return new(kDir + "LobsterTankUpgraded", 260, 190, c => Tank(c, true), kBottom);
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, Bowls())) yield return bowl;
        yield return new(kDir + "CoffeeUrn", 240, 300, c => Urn(c, false), kBottom);
        yield return new(kDir + "CoffeeUrnUpgraded", 240, 300, c => Urn(c, true), kBottom);
        yield return new(kDir + "MeringuePiper", 240, 300, c => Piper(c, false), kBottom);
        yield return new(kDir + "MeringuePiperUpgraded", 240, 300, c => Piper(c, true), kBottom);
        yield return new(kDir + "MeringuePiperWorking", 240, 300, PipingSwirl, kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    private static IEnumerable<(string, SKColor, Action<SKCanvas>)> Bowls()
    {
        yield return ("LemonBowl", Col.Hex(0x2E6A9A), c =>
        {
            foreach (var (x, y) in new[] { (70f, 52f), (112f, 44f), (152f, 54f) }) LobsterFood.LemonWedge(c, x, y, 1.05f);
        });
        yield return ("AsparagusBowl", Palette.Paper, c => LobsterFood.Spears(c, 106, 50, 0.9f, false));
        // the lemon curd for the meringues, with its spoon
        yield return ("CurdPot", kBrass, c =>
        {
            Ink.Part(c, Oval(110, 58, 80, 18), LobsterFood.Curd, true, Ink.kThin);
            Ink.Part(c, Oval(146, 52, 16, 8), Palette.Steel, true, Ink.kThin);
            Ink.Line(c, 158, 48, 194, 22, 7, Palette.Steel);
        });
    }

    /// <summary>
    /// A glass tank of sea water on a steel stand with two blue lobsters on the gravel and bubbles
    /// rising from the pump; bought, a brass frame with portholes of rivets.
    /// </summary>
    private static void Tank(SKCanvas c, bool upgraded)
    {
        var frame = upgraded ? kBrass : Palette.Steel;
        var box = Round(16, 30, 228, 150, 12);
        Ink.Shadow(c, box, 8, 4);
        Ink.Part(c, box, frame, true, Ink.kOutline);
        var glass = Round(30, 44, 200, 122, 8);
        Ink.Flat(c, glass, Col.Hex(0x9FD8E8));
        Ink.Inside(c, glass, () =>
        {
            Ink.Flat(c, Rect(30, 44, 200, 14), Col.Hex(0xD8F2FA));
            Ink.Flat(c, Smooth(30, 150, 90, 140, 170, 148, 230, 142, 230, 166, 30, 166), Col.Hex(0xD8C8A0));
            LobsterFood.WholeLobster(c, 92, 120, 0.3f, Doneness.Raw, false);
            LobsterFood.WholeLobster(c, 170, 100, 0.26f, Doneness.Raw, false);
            foreach (var (x, y, r) in new[] { (206f, 80f, 5f), (212f, 110f, 4f), (204f, 136f, 6f), (214f, 62f, 3.5f) })
                Ink.Stroke(c, Circle(x, y, r), 2.5f, Col.A(SKColors.White, 0.9f));
            Ink.Line(c, 48, 60, 40, 150, 6, Col.A(SKColors.White, 0.45f));
        });
        Ink.Stroke(c, glass, Ink.kThin);
        if (upgraded)
            for (float x = 36; x <= 224; x += 26)
            {
                Ink.Dot(c, x, 37, 3.5f, Col.Dark(kBrass, 0.3f));
                Ink.Dot(c, x, 173, 3.5f, Col.Dark(kBrass, 0.3f));
            }
    }

    /// <summary>
    /// A tall galley coffee urn: a steel drum on three stubby legs with a gauge glass down its side,
    /// a tap over the mug and a navy band; bought, polished brass with a gold star.
    /// </summary>
    private static void Urn(SKCanvas c, bool upgraded)
    {
        var body = upgraded ? kBrass : Palette.Steel;
        var drum = Round(52, 40, 136, 210, 30);
        Ink.Shadow(c, drum, 8, 4);
        foreach (float x in new[] { 70f, 120f, 170f }) Ink.Part(c, Round(x - 8, 240, 16, 34, 6), Palette.SteelDark, false, Ink.kThin);
        Ink.Part(c, drum, body, true, Ink.kOutline);
        Ink.Inside(c, drum, () => Ink.Flat(c, Rect(40, 160, 160, 22), kTheme));
        // the lid and its knob
        Ink.Part(c, Oval(120, 40, 68, 16), Col.Light(body, 0.15f), true, Ink.kThin);
        Ink.Part(c, Round(108, 12, 24, 22, 8), Palette.Charcoal, false, Ink.kThin);
        // the gauge glass shows the coffee inside
        Ink.Part(c, Round(156, 66, 14, 86, 6), Col.Hex(0xE6F7FF), false, Ink.kThin);
        Ink.Flat(c, Round(159, 100, 8, 50, 4), Col.Hex(0x5A3220));
        // the tap
        Ink.Part(c, Round(104, 196, 32, 20, 6), Palette.SteelDark, true, Ink.kThin);
        Ink.Part(c, Round(114, 214, 12, 18, 4), Palette.Charcoal, false, Ink.kThin);
        Ink.Part(c, Round(96, 188, 48, 10, 4), Palette.Red, false, 2.5f);
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(88, 100, 16, 8)), Palette.Gold, false, 3f);
    }

    /// <summary>
    /// The meringue piper: a cream cabinet holding a big piping bag of whipped whites over a star
    /// nozzle, the saucers set out in front of it; bought, navy enamel with brass trim.
    /// </summary>
    private static void Piper(SKCanvas c, bool upgraded)
    {
        var body = upgraded ? kTheme : Col.Hex(0xF2E8D6);
        var cabinet = Round(34, 40, 172, 240, 22);
        Ink.Shadow(c, cabinet, 8, 4);
        Ink.Part(c, cabinet, body, true, Ink.kOutline);
        // the glass hood with the piping bag inside
        var hood = Round(54, 58, 132, 120, 16);
        Ink.Flat(c, hood, Col.Hex(0xE6F7FF));
        Ink.Inside(c, hood, () =>
        {
            var bag = Build(b => { b.MoveTo(70, 70); b.LineTo(170, 70); b.LineTo(126, 166); b.LineTo(114, 166); b.Close(); });
            Ink.Part(c, bag, Palette.Paper, true, Ink.kThin);
            Ink.Line(c, 80, 92, 160, 92, 4, Col.Hex(0xD8D0C0));
            Ink.Part(c, Round(110, 160, 20, 16, 4), upgraded ? kBrass : Palette.Steel, false, 2.5f);
        });
        Ink.Stroke(c, hood, Ink.kThin);
        // the nozzle under the hood and the drip ledge
        Ink.Part(c, Poly(110, 178, 130, 178, 124, 204, 116, 204), upgraded ? kBrass : Palette.Steel, true, Ink.kThin);
        Ink.Part(c, Round(48, 250, 144, 18, 8), upgraded ? kBrass : Palette.SteelDark, true, Ink.kThin);
        foreach (float x in new[] { 70f, 170f }) Ink.Part(c, Circle(x, 222, 10), x < 100 ? Palette.Red : Col.Hex(0x7FC870), true, 3f);
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(120, 32, 16, 8)), Palette.Gold, false, 3f);
    }

    // A ribbon of meringue curling out of the nozzle while a nest is piped.
    private static void PipingSwirl(SKCanvas c)
    {
        var ribbon = Build(b => { b.MoveTo(120, 204); b.QuadTo(142, 218, 124, 230); b.QuadTo(100, 240, 122, 248); });
        Ink.Stroke(c, ribbon, 14f, Palette.Ink);
        Ink.Stroke(c, ribbon, 9f, Palette.White);
    }
}
