/*
 * Lists the diner's kitchen tools as sprite definitions, each pairing a name and canvas size with
 * a lambda that paints it. All is the entry point: it yields its own entries, then passes on those
 * of Upgrades and Stations. The small painters below it fill crates and bowls, and are handed as
 * callbacks to shared drawing code that paints the container. Upgrades hands the same painters to
 * the upgraded containers, so moving an item changes both looks.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;

namespace Velmora.ArtBuilder.Sprites.FastFood;

/// <summary>Diner kitchen tools in red and teal.</summary>
public static partial class FastFoodTools
{
    private const string kDir = "Tools/FastFood/";
    /// <summary>
    /// Shared by the definitions in All except the two pans, which leave this argument out.
    /// </summary>
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = Palette.Teal;

    /// <summary>
    /// A lazy iterator: a definition is built only as the caller reaches it, and its lambda paints
    /// only when invoked with a canvas.
    /// </summary>
    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Col.Hex(0x2A9D8F)));
        yield return new(kDir + "CoffeeMachine", 240, 300, c => Machines.CoffeeMachine(c, false, kTheme), kBottom);
        yield return new(kDir + "CoffeeMachineUpgraded", 240, 300, c => Machines.CoffeeMachine(c, true, kTheme), kBottom);
        yield return new(kDir + "SausageBox", 260, 190, c => Machines.Crate(c, Sausages, Palette.Wood), kBottom);
        yield return new(kDir + "EggBox", 260, 190, c => Machines.Crate(c, Eggs, Col.Hex(0xC9B08A)), kBottom);
        yield return new(kDir + "PieBox", 260, 190, c => Machines.Crate(c, Pies, Palette.Wood), kBottom);
        yield return new(kDir + "BroccoliBowl", 220, 160, c => SteakHouseTools.Bowl(c, Palette.Red, Broccoli), kBottom);
        yield return new(kDir + "TomatoBowl", 220, 160, c => SteakHouseTools.Bowl(c, kTheme, Tomatoes), kBottom);
        yield return new(kDir + "MushroomBowl", 220, 160, c => SteakHouseTools.Bowl(c, Palette.Cream, Mushrooms), kBottom);
        yield return new(kDir + "MushroomBowlUpgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, Palette.Cream, Mushrooms), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, Palette.Red), kBottom);
        yield return new(kDir + "ServingTable", 320, 200, c => SteakHouseTools.ServingTable(c, kTheme), kBottom);
        foreach (var upgrade in Upgrades()) yield return upgrade;
        foreach (var station in Stations()) yield return station;
    }

    /// <summary>
    /// Positions are pixels of the 260-wide crate canvas, balanced about x = 130. The last one is
    /// drawn over the other two.
    /// </summary>
    private static void Sausages(SKCanvas c)
    {
        FastFoodFood.Sausages(c, 90, 70, 0.6f, Doneness.Raw, false);
        FastFoodFood.Sausages(c, 170, 66, 0.6f, Doneness.Raw, false);
        FastFoodFood.Sausages(c, 130, 84, 0.6f, Doneness.Raw, false);
    }

    private static void Eggs(SKCanvas c)
    {
        // Five eggs 40 apart, at x = 50 to 210, with odd ones 8 lower: y runs 74, 82, 74, 82, 74.
        for (int i = 0; i < 5; i++) FastFoodFood.Egg(c, 50 + i * 40, 74 + (i % 2) * 8, 0.5f, Doneness.Raw, false);
    }

    private static void Pies(SKCanvas c)
    {
        FastFoodFood.Pie(c, 84, 74, 0.58f, Doneness.Raw, false);
        FastFoodFood.Pie(c, 176, 74, 0.58f, Doneness.Raw, false);
    }

    /// <summary>
    /// The bowl painters balance their three items about x = 110, the middle of the 220-wide
    /// canvas, and draw the raised middle one last so that it overlaps its neighbours.
    /// </summary>
    private static void Broccoli(SKCanvas c)
    {
        FastFoodFood.Broccoli(c, 76, 50, 0.5f, false);
        FastFoodFood.Broccoli(c, 144, 48, 0.52f, false);
        FastFoodFood.Broccoli(c, 110, 36, 0.48f, false);
    }

    private static void Mushrooms(SKCanvas c)
    {
        FastFoodFood.Mushroom(c, 74, 54, 0.5f, false);
        FastFoodFood.Mushroom(c, 146, 52, 0.52f, false);
        FastFoodFood.Mushroom(c, 110, 40, 0.5f, false);
    }

    private static void Tomatoes(SKCanvas c)
    {
        SteakHouseFood.TomatoSlice(c, 70, 58, 26, false);
        SteakHouseFood.TomatoSlice(c, 150, 56, 26, false);
        SteakHouseFood.TomatoSlice(c, 110, 44, 26, false);
    }
}
