/*
 * Lists the bistro's kitchen equipment as sprite definitions, with plain and upgraded versions
 * mostly made by one routine and a flag. All is a lazy iterator that ties names and canvas sizes
 * to callbacks; ovens, crates and bowls are shared from other classes and filled with FranceFood's
 * dishes, so the raw goods match the food sprites. The private methods draw in coordinates fixed
 * to the sizes given in All. Several shapes repeat the same positions in separate places, and
 * these must be moved together.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.GoldenCrust;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.Pizzeria;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.France;

/// <summary>The French bistro's kitchen in navy and burgundy: a tuna searing machine with its sear plates, a crème brûlée machine, the wine bottle, the prep board and knife, the crate and bowls.</summary>
public static class FranceTools
{
    private const string kDir = "Tools/France/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    /// <summary>
    /// Marks the plain version of the searing machine and coaster, which switch to wine red or gold
    /// when upgraded.
    /// </summary>
    private static readonly SKColor kTheme = Col.Hex(0x243A6A);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "TunaMachine", 560, 220, c => TunaMachine(c, false), kBottom);
        yield return new(kDir + "TunaMachineUpgraded", 560, 220, c => TunaMachine(c, true), kBottom);
        yield return new(kDir + "SearPlate", 200, 140, c => SearPlate(c, false));
        yield return new(kDir + "SearPlateUpgraded", 200, 140, c => SearPlate(c, true));
        yield return new(kDir + "CremeBruleeMachine", 280, 260, c => Machines.Oven(c, false, FranceFood.RedWine), kBottom);
        yield return new(kDir + "CremeBruleeMachineUpgraded", 280, 260, c => Machines.Oven(c, true, FranceFood.RedWine), kBottom);
        // Contains only the torch and its flame, on the oven's canvas size and pivot, so it can be
        // laid over either version of the machine.
        yield return new(kDir + "CremeBruleeMachineWorking", 280, 260, TorchFlame, kBottom);
        yield return new(kDir + "WineBottle", 120, 300, c => WineBottle(c, false));
        yield return new(kDir + "WineBottleUpgraded", 120, 300, c => WineBottle(c, true));
        yield return new(kDir + "Coaster", 200, 80, c => Coaster(c, false));
        yield return new(kDir + "CoasterUpgraded", 200, 80, c => Coaster(c, true));
        // Reuses the plain cutting board and scatters basil on it. The canvas is the plate's
        // because Board draws in plate coordinates.
        yield return new(kDir + "PrepBoard", SteakHouseFood.kPlateW, SteakHouseFood.kPlateH, c =>
        {
            FranceFood.Board(c, false);
            PizzeriaFood.Basil(c, 70, 80, 0.7f);
            PizzeriaFood.Basil(c, 118, 90, 0.6f);
        });
        yield return new(kDir + "Knife", 240, 90, Knife);
        // TunaPair is passed as the contents callback of both crates, so the two versions hold the
        // same steaks.
        yield return new(kDir + "TunaBox", 260, 190, c => Machines.Crate(c, TunaPair, Palette.Wood), kBottom);
        yield return new(kDir + "TunaBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, TunaPair, Palette.Wood), kBottom);
        // the custard ramekins the crème brûlée machine is fed from
        yield return new(kDir + "RamekinBox", 260, 190, c => Machines.Crate(c, Ramekins, Palette.WoodDark), kBottom);
        yield return new(kDir + "RamekinBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, Ramekins, Palette.WoodDark), kBottom);
        // Each row makes a plain and an upgraded bowl from the same colour and contents. The
        // explicit element type gives the lambdas their delegate type.
        foreach (var (name, bowl, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("BurattaBowl", kTheme, c => FranceFood.Buratta(c, 110, 52, 0.9f)),
            ("OliveBowl", Palette.Yellow, c => FranceFood.Olives(c, 106, 54, 1.1f)),
            ("LemonBowl", Palette.Blue, c => { GoldenCrustFood.Lemon(c, 84, 56, 0.5f, false); GoldenCrustFood.Lemon(c, 138, 54, 0.5f, false); }),
            ("BasilBowl", Palette.Red, c => PizzeriaFood.Basil(c, 110, 56, 1.2f)),
        })
        {
            yield return new(kDir + name, 220, 160, c => SteakHouseTools.Bowl(c, bowl, draw), kBottom);
            yield return new(kDir + name + "Upgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, bowl, draw), kBottom);
        }
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    private static void Ramekins(SKCanvas c)
    {
        // At half scale a ramekin is 56 px wide at the rim, so the pair covers x 62 to 118 and 142
        // to 198 with a gap between.
        FranceFood.CremeBrulee(c, 90, 70, 0.5f, Doneness.Raw);
        FranceFood.CremeBrulee(c, 170, 70, 0.5f, Doneness.Raw);
    }

    private static void TunaPair(SKCanvas c)
    {
        // The shadow is switched off because the steaks lie in a crate.
        FranceFood.Tuna(c, 90, 72, 0.55f, Doneness.Raw, false);
        FranceFood.Tuna(c, 170, 70, 0.55f, Doneness.Raw, false);
    }

    /// <summary>
    /// A steel searing machine in navy: four red-hot elements on its top where the scene sets the
    /// sear plates, dials on its front; bought, it is burgundy with gold trim.
    /// </summary>
    private static void TunaMachine(SKCanvas c, bool upgraded)
    {
        var body = Round(14, 104, 532, 108, 18);
        Ink.Shadow(c, body, 8, 4);
        Ink.Gradient(c, body, upgraded ? FranceFood.RedWine : kTheme, 0.25f, 0.25f);
        Ink.Gloss(c, body, 0.2f);
        Ink.Stroke(c, body, Ink.kOutline);
        var top = Round(6, 36, 548, 84, 16);
        // The top reaches down to y 120 and the body starts at 104, so painting the top second
        // hides the body's upper edge.
        Ink.Part(c, top, Palette.Steel, true, Ink.kOutline);
        // The centres are 130 px apart and an element is 116 px wide, leaving 14 px between
        // neighbours. The dials below repeat this list, so change both, or a dial will no longer
        // sit under its element.
        foreach (float x in new[] { 88f, 218f, 348f, 478f })
        {
            var element = Round(x - 58, 56, 116, 48, 10);
            Ink.Flat(c, element, Col.Hex(0x2A1A1A));
            // Gives three heating wires, at y 66, 78 and 90, each ending 10 px short of the
            // element's sides.
            for (float y = 66; y < 100; y += 12) Ink.Line(c, x - 48, y, x + 48, y, 4f, upgraded ? Col.Hex(0xFFB13B) : Col.Hex(0xE8561F));
            Ink.Stroke(c, element, 3f);
        }
        Ink.Part(c, Round(26, 128, 508, 14, 7), upgraded ? Palette.Gold : Palette.SteelDark, true, Ink.kThin);
        foreach (float x in new[] { 88f, 218f, 348f, 478f })
        {
            Ink.Part(c, Circle(x, 176, 17), upgraded ? Palette.Gold : Palette.Steel, true, Ink.kThin);
            Ink.Line(c, x, 176, x + 8, 164, 4, Palette.Charcoal);
        }
        // The star's centre, x 283, is midway between the second and third dials at 218 and 348,
        // so it covers neither.
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(283, 176, 16, 8)), Palette.Gold, false, 3f);
    }

    // A square ribbed cast-iron sear plate seen from above; bought, enamelled burgundy.
    private static void SearPlate(SKCanvas c, bool upgraded)
    {
        var plate = Round(30, 22, 120, 96, 14);
        Ink.Shadow(c, plate, 5, 3);
        Ink.Part(c, plate, upgraded ? FranceFood.RedWine : Palette.Charcoal, true, Ink.kOutline);
        Ink.Inside(c, plate, () =>
        {
            // The ribs slant, moving 60 px right as they rise from y 118 to 22. They start at x 0,
            // left of the plate's edge at 30, so its left side is filled too; Ink.Inside removes
            // whatever falls outside.
            for (float x = 0; x < 200; x += 24) Ink.Line(c, x, 118, x + 60, 22, 5f, Col.Dark(upgraded ? FranceFood.RedWine : Palette.Charcoal, 0.35f));
        });
        // The handle begins 2 px inside the plate's right edge and is drawn over it, so no gap
        // shows at the joint.
        Ink.Part(c, Round(148, 60, 44, 18, 8), Palette.WoodDark, false, Ink.kThin);
    }

    // The blue torch flame and the glow over the ramekin while a batch caramelises.
    private static void TorchFlame(SKCanvas c)
    {
        Ink.Part(c, Round(196, 8, 26, 40, 8), Palette.SteelDark, true, Ink.kThin);
        // The flame starts at y 48, where the nozzle ends, and on its centre line at x 209. The
        // white core uses the same axis and stays inside it.
        var flame = Smooth(209, 48, 224, 74, 214, 104, 204, 104, 194, 74);
        Ink.Part(c, flame, Col.A(Palette.Cyan, 0.9f), false, 2f);
        Ink.Flat(c, Smooth(209, 60, 216, 78, 209, 96, 202, 78), Palette.White);
    }

    // A round felt coaster under a wine glass; bought, a brass tray.
    private static void Coaster(SKCanvas c, bool upgraded)
    {
        var disc = Oval(100, 40, 80, 24);
        Ink.Shadow(c, disc, 4, 2);
        Ink.Part(c, disc, upgraded ? Palette.Gold : kTheme, true, Ink.kOutline);
        Ink.Stroke(c, Oval(100, 40, 62, 16), 3f, upgraded ? Palette.Cream : Col.Light(kTheme, 0.2f));
    }

    // A burgundy wine bottle drawn neck down, as the pourer holds it over a glass; bought, a gold foil and label.
    private static void WineBottle(SKCanvas c, bool upgraded)
    {
        // Flips the canvas about y 150, the middle of its 300 px height, so the code below is
        // written with the neck at the top and comes out neck down. The foil at y 6 to 40 lands at
        // 260 to 294. The flip is not undone here, so anything drawn later on the same canvas
        // state would be mirrored as well.
        c.Scale(1, -1, 0, 150);
        var body = BottleSprites.NeckDownBody(48, 72, 14, 110, 126, 160, 14, 106, 290, 16);
        Ink.Shadow(c, body, 6, 3);
        Ink.Part(c, body, Col.Hex(0x3A1A2A), true, Ink.kOutline);
        Ink.Part(c, Round(22, 180, 76, 70, 8), Palette.Cream, false, Ink.kThin);
        Ink.Part(c, Round(36, 196, 48, 16, 4), FranceFood.RedWine, false, 2f);
        Ink.Line(c, 36, 228, 84, 228, 3f, kTheme);
        Ink.Part(c, Round(44, 6, 32, 34, 6), upgraded ? Palette.Gold : FranceFood.RedWine, true, Ink.kThin);
        // Traces the label's rectangle again with the same numbers; move the two together.
        if (upgraded) Ink.Stroke(c, Round(22, 180, 76, 70, 8), 4f, Palette.Gold);
        // Drawn last so the shine passes over the label as well as the glass.
        Ink.Inside(c, body, () => Ink.Line(c, 28, 160, 28, 272, 8, Col.A(SKColors.White, 0.3f)));
    }

    // A chef's knife lying flat, blade to the left.
    private static void Knife(SKCanvas c)
    {
        var blade = Build(b =>
        {
            b.MoveTo(12, 52);
            // The blade runs from the tip at the left along the curved back to x 150, then down
            // and along the straight edge. Close draws the short slope from (40, 62) back to the
            // tip.
            b.CubicTo(40, 22, 110, 18, 150, 20);
            b.LineTo(150, 62);
            b.LineTo(40, 62);
            b.Close();
        });
        Ink.Shadow(c, blade, 4, 2);
        Ink.Part(c, blade, Palette.Steel, true, Ink.kOutline);
        Ink.Line(c, 30, 56, 148, 56, 3f, Palette.White);
        // Starts exactly where the blade ends and is painted after it, so its outline covers the
        // joint. The rivets at y 42 sit on its centre line, 26 + 32 / 2.
        var handle = Round(150, 26, 80, 32, 12);
        Ink.Part(c, handle, Palette.Charcoal, true, Ink.kOutline);
        foreach (float x in new[] { 172f, 198f }) Ink.Dot(c, x, 42, 4, Palette.Steel);
    }
}
