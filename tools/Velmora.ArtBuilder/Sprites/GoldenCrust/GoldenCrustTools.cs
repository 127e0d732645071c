/*
 * Lists the kitchen equipment sprites of one restaurant, each as a path under kDir, a canvas size
 * and a drawing callback. The drawing itself is left to shared painters, so what is set here is
 * mainly colours, sizes, burner positions and contents. All is lazy: enumerating it creates
 * definitions, and a picture is painted only when its callback runs. Crates and Bowls supply
 * names, colours and fillings that SteakHouseTools turns into further sprites, which All passes
 * on.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;

namespace Velmora.ArtBuilder.Sprites.GoldenCrust;

/// <summary>The schnitzel house's kitchen in forest green and brass: a four-burner stove for the pans, a brass hob of potato pots, crates and bowls.</summary>
public static class GoldenCrustTools
{
    private const string kDir = "Tools/GoldenCrust/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = Col.Hex(0x2F7A4A);
    private static readonly SKColor kBrass = Col.Hex(0xB8862F);
    /// <summary>
    /// Placed symmetrically on the 240-wide hob: 65 from the left edge and 240 - 175 = 65 from the
    /// right. Changing that width means moving both values.
    /// </summary>
    private static readonly float[] kTwoBurners = [65f, 175f];

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Stove", 440, 170, c => FoodTruck.FoodTruckTools.PotHob(c, false, kTheme, 440, FoodTruck.FoodTruckTools.kFourBurners), kBottom);
        yield return new(kDir + "StoveUpgraded", 440, 170, c => FoodTruck.FoodTruckTools.PotHob(c, true, kTheme, 440, FoodTruck.FoodTruckTools.kFourBurners), kBottom);
        yield return new(kDir + "PotHob", 240, 170, c => FoodTruck.FoodTruckTools.PotHob(c, false, kBrass, 240, kTwoBurners), kBottom);
        yield return new(kDir + "PotHobUpgraded", 240, 170, c => FoodTruck.FoodTruckTools.PotHob(c, true, kBrass, 240, kTwoBurners), kBottom);
        // Captured by the four pot callbacks below, so back and front pictures share one water
        // colour.
        var water = Col.Hex(0xD6E4D0);
        yield return new(kDir + "Pot", 200, 180, c => FoodTruck.FoodTruckTools.BoilingPot(c, false, false, kTheme, water));
        yield return new(kDir + "PotUpgraded", 200, 180, c => FoodTruck.FoodTruckTools.BoilingPot(c, false, true, kTheme, water));
        yield return new(kDir + "PotFront", 200, 180, c => FoodTruck.FoodTruckTools.BoilingPot(c, true, false, kTheme, water));
        yield return new(kDir + "PotFrontUpgraded", 200, 180, c => FoodTruck.FoodTruckTools.BoilingPot(c, true, true, kTheme, water));
        // Both pans use identical geometry and differ only in colour, so swapping one for the
        // other shifts nothing.
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, kTheme));
        yield return new(kDir + "JuiceMachine", 240, 320, c => SteakHouseTools.JuiceMachine(c, false, GoldenCrustFood.Lemonade, SteakHouseFood.LemonSlice), kBottom);
        yield return new(kDir + "JuiceMachineUpgraded", 240, 320, c => SteakHouseTools.JuiceMachine(c, true, GoldenCrustFood.Lemonade, SteakHouseFood.LemonSlice), kBottom);
        foreach (var crate in SteakHouseTools.CratePictures(kDir, Crates())) yield return crate;
        foreach (var bowl in SteakHouseTools.BowlPictures(kDir, Bowls())) yield return bowl;
        // Reuses the painter of the trash booster icon, passing 1.85 where the icon passes 1.
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    private static IEnumerable<(string, SKColor, Action<SKCanvas>)> Crates()
    {
        yield return ("SchnitzelBox", Palette.Wood, c =>
        {
            // The two pieces sit 80 apart and are painted left to right, so the right one lies on
            // top wherever they meet.
            GoldenCrustFood.Schnitzel(c, 90, 72, 0.55f, Doneness.Raw, false);
            GoldenCrustFood.Schnitzel(c, 170, 70, 0.55f, Doneness.Raw, false);
        });
        yield return ("PotatoBox", Palette.WoodDark, c =>
        {
            GoldenCrustFood.Potatoes(c, 90, 74, 0.55f, Doneness.Raw, false);
            GoldenCrustFood.Potatoes(c, 170, 74, 0.55f, Doneness.Raw, false);
        });
    }

    private static IEnumerable<(string, SKColor, Action<SKCanvas>)> Bowls()
    {
        yield return ("RiceBowl", Palette.Blue, c => GoldenCrustFood.Rice(c, 110, 56, 0.7f, false));
        yield return ("CabbageBowl", Palette.Yellow, c => GoldenCrustFood.Cabbage(c, 110, 56, 0.8f, false));
        yield return ("LemonBowl", kTheme, c =>
        {
            // Centres 80 and 140 average 110, the centre the single-heap bowls use.
            GoldenCrustFood.Lemon(c, 80, 56, 0.55f, false);
            GoldenCrustFood.Lemon(c, 140, 54, 0.55f, false);
        });
    }
}
