/*
 * Lists the oyster bar's kitchen equipment as SpriteDef entries, most of them drawn by shared
 * methods of other restaurants that receive this bar's colours. Only the ice bed and the shell
 * dimple are painted here, each in a plain and an upgraded form chosen by a flag. Crates and Bowls
 * supply name, colour and contents, and SteakHouseTools turns these into sprites. The food inside
 * them is drawn by the food classes, so a change to an oyster or snail there shows here as well.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.FishAndShrimps;
using Velmora.ArtBuilder.Sprites.FoodTruck;
using Velmora.ArtBuilder.Sprites.GoldenCrust;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.OysterBar;

/// <summary>The oyster bar's kitchen in sea blue and brass: the steel ice bed with its shell dimples, a hob of shrimp pots, the chilled shrimp tray, the grapefruit juice machine, crates and bowls.</summary>
public static class OysterBarTools
{
    private const string kDir = "Tools/OysterBar/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = OysterBarFood.Sea;
    private static readonly SKColor kBrass = Col.Hex(0xB8862F);
    /// <summary>
    /// Burner centres along a hob 240 wide, mirrored about its middle at 120; a change to the width
    /// passed to PotHob calls for new positions.
    /// </summary>
    private static readonly float[] kTwoBurners = [65f, 175f];

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "IceBed", 560, 220, c => IceBed(c, false), kBottom);
        yield return new(kDir + "IceBedUpgraded", 560, 220, c => IceBed(c, true), kBottom);
        yield return new(kDir + "ShellSpot", 200, 140, c => ShellSpot(c, false));
        yield return new(kDir + "ShellSpotUpgraded", 200, 140, c => ShellSpot(c, true));
        yield return new(kDir + "PotHob", 240, 170, c => FoodTruckTools.PotHob(c, false, kTheme, 240, kTwoBurners), kBottom);
        yield return new(kDir + "PotHobUpgraded", 240, 170, c => FoodTruckTools.PotHob(c, true, kTheme, 240, kTwoBurners), kBottom);
        var water = Col.Hex(0xCFE6EE);
        // The first flag is true for the PotFront pictures and the second for the upgraded ones.
        // All four share one canvas size and one water colour, so the front and the full pot line
        // up.
        yield return new(kDir + "Pot", 200, 180, c => FoodTruckTools.BoilingPot(c, false, false, kBrass, water));
        yield return new(kDir + "PotUpgraded", 200, 180, c => FoodTruckTools.BoilingPot(c, false, true, kBrass, water));
        yield return new(kDir + "PotFront", 200, 180, c => FoodTruckTools.BoilingPot(c, true, false, kBrass, water));
        yield return new(kDir + "PotFrontUpgraded", 200, 180, c => FoodTruckTools.BoilingPot(c, true, true, kBrass, water));
        yield return new(kDir + "JuiceMachine", 240, 320, c => SteakHouseTools.JuiceMachine(c, false, OysterBarFood.Grapefruit, SteakHouseFood.OrangeSlice), kBottom);
        yield return new(kDir + "JuiceMachineUpgraded", 240, 320, c => SteakHouseTools.JuiceMachine(c, true, OysterBarFood.Grapefruit, SteakHouseFood.OrangeSlice), kBottom);
        foreach (var crate in SteakHouseTools.CratePictures(kDir, Crates())) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, Bowls())) yield return bowl;
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    private static IEnumerable<(string, SKColor, Action<SKCanvas>)> Crates()
    {
        // Contents are laid out around x 130 in the crates: these oysters sit 40 to either side of
        // it, and the shrimps are centred on it. The bowls below use x 110 in the same way.
        yield return ("OysterBox", Palette.WoodDark, c =>
        {
            OysterBarFood.Oyster(c, 90, 74, 0.55f, Doneness.Raw, false);
            OysterBarFood.Oyster(c, 170, 72, 0.55f, Doneness.Raw, false);
        });
        yield return ("ShrimpBox", Palette.Wood, c => FishAndShrimpsFood.Shrimps(c, 130, 74, 0.6f, Doneness.Raw, false));
        // the chilled tray the boiled shrimps rest on, shown beside the pots
        yield return ("ShrimpTray", Col.Hex(0x9FB4C0), c =>
        {
            var ice = Round(40, 40, 180, 60, 16);
            Ink.Part(c, ice, Col.Hex(0xE6F6FC), false, Ink.kThin);
            // The centre 130, 70 is that of the ice slab, and the spread of 88 by 28 stays just
            // inside its half-size of 90 by 30. The shrimps follow so that they lie on the chips,
            // and they are Cooked here, unlike the Raw ones in ShrimpBox.
            OysterBarFood.CrushedIce(c, ice, 130, 70, 88, 28);
            FishAndShrimpsFood.Shrimps(c, 130, 70, 0.55f, Doneness.Cooked, false);
        });
    }

    private static IEnumerable<(string, SKColor, Action<SKCanvas>)> Bowls()
    {
        yield return ("LemonBowl", Palette.Yellow, c =>
        {
            GoldenCrustFood.Lemon(c, 80, 56, 0.55f, false);
            GoldenCrustFood.Lemon(c, 140, 54, 0.55f, false);
        });
        yield return ("SnailBowl", kTheme, c => OysterBarFood.Snails(c, 110, 56, 1.1f, false));
    }

    /// <summary>
    /// A long steel bed of crushed ice on legs, four shell dimples along its top where the scene sets
    /// the oysters; bought, it is sea-blue enamel with brass trim and a star on its front.
    /// </summary>
    private static void IceBed(SKCanvas c, bool upgraded)
    {
        // Painted from the back: the top slab reaches down to y 120 and covers the upper edge of
        // the body, which starts at 104. The ice is left without dimples, as those are the
        // separate ShellSpot pictures.
        var body = Round(14, 104, 532, 108, 18);
        Ink.Shadow(c, body, 8, 4);
        Ink.Gradient(c, body, upgraded ? kTheme : Palette.SteelDark, 0.25f, 0.25f);
        Ink.Gloss(c, body, 0.2f);
        Ink.Stroke(c, body, Ink.kOutline);
        var top = Round(6, 36, 548, 84, 16);
        Ink.Part(c, top, Palette.Steel, true, Ink.kOutline);
        var ice = Round(20, 46, 520, 62, 12);
        Ink.Part(c, ice, Col.Hex(0xE6F6FC), false, Ink.kThin);
        OysterBarFood.CrushedIce(c, ice, 280, 77, 256, 28);
        Ink.Part(c, Round(26, 128, 508, 14, 7), upgraded ? kBrass : Palette.Steel, true, Ink.kThin);
        // drain cocks along the front
        foreach (float x in new[] { 88f, 218f, 348f, 478f })
            Ink.Part(c, Round(x - 10, 160, 20, 30, 6), upgraded ? Palette.Gold : Palette.Steel, true, Ink.kThin);
        // The x of 283 is midway between the two middle drain cocks at 218 and 348, so the star
        // fits in the gap; moving the cocks means moving it.
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(283, 176, 16, 8)), Palette.Gold, false, 3f);
    }

    // A shallow dimple pressed into the ice where an oyster opens; bought, rimmed in brass.
    private static void ShellSpot(SKCanvas c, bool upgraded)
    {
        var dish = Oval(90, 72, 62, 38);
        Ink.Shadow(c, dish, 4, 3);
        Ink.Part(c, dish, upgraded ? kBrass : Col.Hex(0xB8D8E6), true, Ink.kOutline);
        // The hollow sits 2 higher than the dish and is smaller, so the rim shows 12 deep at the
        // bottom but only 8 at the top, which makes it look sunken.
        var hollow = Oval(90, 70, 50, 28);
        Ink.Part(c, hollow, Col.Hex(0xDDF1F9), false, Ink.kThin);
        OysterBarFood.CrushedIce(c, hollow, 90, 70, 46, 24);
    }
}
