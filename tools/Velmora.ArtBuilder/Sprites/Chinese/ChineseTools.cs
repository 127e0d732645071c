using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FoodTruck;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Chinese;

/// <summary>The Cantonese kitchen in lacquer red and jade: a hob of braising pots, the soup pot, a bamboo tofu steamer, the duck crate and the sauce bowls.</summary>
public static class ChineseTools
{
    private const string kDir = "Tools/Chinese/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = ChineseFood.Lacquer;
    private static readonly SKColor kJade = Col.Hex(0x2E8A6A);
    private static readonly SKColor kClay = Col.Hex(0x8A4A2A);
    private static readonly SKColor kBamboo = Col.Hex(0xD8B46A);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Hob", 440, 170, c => FoodTruckTools.PotHob(c, false, Palette.Charcoal, 440, FoodTruckTools.kFourBurners), kBottom);
        yield return new(kDir + "HobUpgraded", 440, 170, c => FoodTruckTools.PotHob(c, true, kTheme, 440, FoodTruckTools.kFourBurners), kBottom);
        // pots of dark braising stock with a clay-red band; bought, a jade one
        var stock = Col.Hex(0x9A5A30);
        yield return new(kDir + "Pot", 200, 180, c => FoodTruckTools.BoilingPot(c, false, false, kClay, stock));
        yield return new(kDir + "PotUpgraded", 200, 180, c => FoodTruckTools.BoilingPot(c, false, true, kJade, stock));
        yield return new(kDir + "PotFront", 200, 180, c => FoodTruckTools.BoilingPot(c, true, false, kClay, stock));
        yield return new(kDir + "PotFrontUpgraded", 200, 180, c => FoodTruckTools.BoilingPot(c, true, true, kJade, stock));
        yield return new(kDir + "SoupPot", 300, 260, SoupSprites.Pot, kBottom);
        yield return new(kDir + "SoupPotUpgraded", 300, 260, c =>
        {
            SoupSprites.Pot(c);
            Ink.Line(c, 46, 150, 254, 150, 14, kTheme);
            foreach (float x in new[] { 80f, 150f, 220f }) Ink.Dot(c, x, 150, 4, Palette.Gold);
        }, kBottom);
        yield return new(kDir + "TofuSteamer", 240, 300, c => Steamer(c, false), kBottom);
        yield return new(kDir + "TofuSteamerUpgraded", 240, 300, c => Steamer(c, true), kBottom);
        yield return new(kDir + "TofuSteamerWorking", 240, 300, SteamPuffs, kBottom);
        foreach (var crate in SteakHouseTools.CratePictures(kDir, Crates())) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, Bowls())) yield return bowl;
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    private static IEnumerable<(string, SKColor, Action<SKCanvas>)> Crates()
    {
        yield return ("DuckBox", Palette.Wood, c =>
        {
            ChineseFood.Duck(c, 92, 74, 0.5f, Doneness.Raw, false);
            ChineseFood.Duck(c, 168, 78, 0.5f, Doneness.Raw, false);
        });
        // the soy beans the steamer's puddings are made from
        yield return ("SoyBeanBox", Palette.WoodDark, c =>
        {
            foreach (var (x, y) in new[] { (80f, 76f), (104f, 68f), (128f, 78f), (152f, 66f), (176f, 76f), (116f, 58f), (160f, 84f), (92f, 86f) })
                Ink.Part(c, Oval(x, y, 12, 9), Col.Hex(0xF0D890), true, Ink.kThin);
        });
    }

    private static IEnumerable<(string, SKColor, Action<SKCanvas>)> Bowls()
    {
        yield return ("LettuceBowl", kJade, c => { ChineseFood.Leaves(c, 84, 54, 0.55f, false); ChineseFood.Leaves(c, 138, 52, 0.55f, false); });
        yield return ("SoyBowl", Palette.Blue, c => SauceSurface(c, ChineseFood.Soy));
        yield return ("ChilliBowl", kTheme, c => SauceSurface(c, ChineseFood.Chilli));
    }

    // The sauce filling a bowl to its rim, with a porcelain spoon resting in it.
    private static void SauceSurface(SKCanvas c, SKColor sauce)
    {
        Ink.Part(c, Oval(110, 58, 80, 18), sauce, true, Ink.kThin);
        if (sauce == ChineseFood.Chilli)
            foreach (var (x, y) in new[] { (80f, 58f), (104f, 52f), (128f, 62f), (146f, 54f) }) Ink.Dot(c, x, y, 3, Col.Hex(0xFFE9A0));
        Ink.Part(c, Oval(150, 50, 16, 9), Palette.Paper, true, Ink.kThin);
        Ink.Line(c, 162, 46, 196, 22, 8, Palette.Paper);
        Ink.Line(c, 162, 46, 196, 22, 3, Col.Hex(0xD8D0C8));
    }

    /// <summary>
    /// A stack of two bamboo steamer baskets on a red stand over a little burner, the lid on top;
    /// the saucers are set in front of it. Bought, the stand is lacquered with gold bands and a star.
    /// </summary>
    private static void Steamer(SKCanvas c, bool upgraded)
    {
        var stand = Round(40, 200, 160, 92, 18);
        Ink.Shadow(c, stand, 8, 4);
        Ink.Part(c, stand, upgraded ? kTheme : Palette.SteelDark, true, Ink.kOutline);
        Ink.Part(c, Round(96, 236, 48, 26, 10), Palette.Charcoal, false, Ink.kThin);
        Ink.Stroke(c, Oval(120, 248, 16, 6), 4f, upgraded ? Col.Hex(0x6ED8FF) : Col.Hex(0xFF8A3A));
        foreach (float y in new[] { 136f, 72f })
        {
            var basket = Round(30, y, 180, 64, 14);
            Ink.Part(c, basket, kBamboo, true, Ink.kOutline);
            for (float x = 50; x < 200; x += 22) Ink.Line(c, x, y + 8, x, y + 56, 2.5f, Col.Dark(kBamboo, 0.2f));
            Ink.Line(c, 34, y + 32, 206, y + 32, 5, upgraded ? Palette.Gold : Col.Dark(kBamboo, 0.3f));
        }
        var lid = Build(b =>
        {
            b.MoveTo(26, 76);
            b.CubicTo(40, 30, 200, 30, 214, 76);
            b.Close();
        });
        Ink.Part(c, lid, Col.Light(kBamboo, 0.1f), true, Ink.kOutline);
        Ink.Part(c, Round(106, 26, 28, 16, 6), upgraded ? Palette.Gold : Col.Dark(kBamboo, 0.3f), true, Ink.kThin);
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(170, 262, 14, 7)), Palette.Gold, false, 3f);
    }

    // Steam rising from under the lid while a batch sets.
    private static void SteamPuffs(SKCanvas c)
    {
        foreach (var (x, y, r) in new[] { (90f, 26f, 16f), (120f, 14f, 20f), (152f, 28f, 15f) })
            Ink.Flat(c, Circle(x, y, r), Col.A(Palette.White, 0.8f));
    }
}
