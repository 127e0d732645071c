/*
 * Lists the pancake house's kitchen sprites and draws its chocolate pump. All yields definitions
 * that pair a path and pixel size with a drawing callback; the callbacks are handed over there,
 * not run. Pump paints the two chocolate pumps, while the other pieces pass this house's colours
 * and contents to painters shared with other kitchens. Plain and bought looks come in pairs, the
 * bought one under the same name plus "Upgraded", except for the trash can, which has one look.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Pancakes;

/// <summary>The pancake house's kitchen in pink and cream: a stove with pans, a smoothie machine, a batter crate, berry bowls and chocolate pumps.</summary>
public static class PancakesTools
{
    private const string kDir = "Tools/Pancakes/";
    /// <summary>
    /// The pans are yielded without this value and so take SpriteDef's default.
    /// </summary>
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SKColor kTheme = Col.Hex(0xE0608A);

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "Stove", 320, 220, c => SteakHouseTools.Grill(c, false, Palette.Cream, kTheme), kBottom);
        yield return new(kDir + "StoveUpgraded", 320, 220, c => SteakHouseTools.Grill(c, true, Palette.Cream, kTheme), kBottom);
        yield return new(kDir + "Pan", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, Palette.Charcoal));
        yield return new(kDir + "PanUpgraded", 200, 140, c => IconSprites.Pan(c, 80, 72, 62, kTheme));
        yield return new(kDir + "SmoothieMachine", 240, 320, c => SteakHouseTools.JuiceMachine(c, false, PancakesFood.Smoothie, PancakesFood.Raspberry), kBottom);
        yield return new(kDir + "SmoothieMachineUpgraded", 240, 320, c => SteakHouseTools.JuiceMachine(c, true, PancakesFood.Smoothie, PancakesFood.Raspberry), kBottom);
        // Both crates receive this one callback, so they hold the same two tubs. Here x is a tub's
        // centre: 80 and 180 give tubs from 50 to 110 and from 150 to 210.
        Action<SKCanvas> batter = c =>
        {
            foreach (float x in new[] { 80f, 180f })
            {
                Ink.Part(c, Round(x - 30, 40, 60, 60, 12), Palette.Paper, true, Ink.kThin);
                Ink.Flat(c, Oval(x, 48, 24, 6), Col.Hex(0xFBEFC8));
            }
        };
        yield return new(kDir + "BatterBox", 260, 190, c => Machines.Crate(c, batter, Palette.Wood), kBottom);
        yield return new(kDir + "BatterBoxUpgraded", 260, 190, c => SteakHouseTools.CrateUpgraded(c, batter, Palette.Wood), kBottom);
        // Each tuple gives a plain and a bought bowl with the same berries. foreach makes fresh
        // variables each round, so a callback run later still sees its own bowl's colour and
        // berries.
        foreach (var (name, bowl, draw) in new (string, SKColor, Action<SKCanvas>)[]
        {
            ("BlueberryBowl", kTheme, c => PancakesFood.Berries(c, 106, 54, 1.1f, Col.Hex(0x3A4A9A), false)),
            ("RaspberryBowl", Palette.Green, c => PancakesFood.Berries(c, 106, 54, 1.1f, Col.Hex(0xE0305A), true)),
        })
        {
            yield return new(kDir + name, 220, 160, c => SteakHouseTools.Bowl(c, bowl, draw), kBottom);
            yield return new(kDir + name + "Upgraded", 220, 160, c => SteakHouseTools.BowlUpgraded(c, bowl, draw), kBottom);
        }
        foreach (var (name, chocolate) in new[] { ("DarkChocolatePump", PancakesFood.DarkChocolate), ("WhiteChocolatePump", PancakesFood.WhiteChocolate) })
        {
            yield return new(kDir + name, 160, 260, c => Pump(c, chocolate, false), kBottom);
            yield return new(kDir + name + "Upgraded", 160, 260, c => Pump(c, chocolate, true), kBottom);
        }
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }

    // A glass jar of melted chocolate under a pump head whose spout leans out, a drop at its tip;
    // bought, the head is brass and the jar wears a pink band.
    public static void Pump(SKCanvas c, SKColor chocolate, bool upgraded)
    {
        var jar = Round(26, 110, 108, 140, 22);
        var head = Round(58, 58, 44, 56, 8);
        var spout = Round(14, 60, 70, 16, 8);
        var cap = Round(48, 34, 64, 24, 10);
        Ink.Shadow(c, Union(jar, head, cap), 6, 3);
        var metal = upgraded ? Palette.Gold : Palette.Steel;
        // Painted from back to front: the head covers the spout's inner end, the cap covers the
        // head's top, and the jar, which starts at 110, covers the head's last 4 pixels, down to
        // 114.
        Ink.Part(c, spout, metal, true, Ink.kThin);
        Ink.Part(c, head, metal, true, Ink.kOutline);
        Ink.Part(c, cap, upgraded ? kTheme : Palette.SteelDark, true, Ink.kOutline);
        Ink.Part(c, jar, Col.A(Palette.Glass, 0.9f), false, Ink.kOutline);
        // The chocolate runs to 260, past the jar's bottom at 250, and relies on this clip for its
        // rounded corners.
        Ink.Inside(c, jar, () =>
        {
            Ink.Flat(c, Rect(26, 150, 108, 110), chocolate);
            Ink.Line(c, 26, 150, 134, 150, 4, Col.Dark(chocolate, 0.2f));
            Ink.Line(c, 42, 124, 42, 236, 8, Col.A(SKColors.White, 0.4f));
            if (upgraded) Ink.Line(c, 26, 200, 134, 200, 18, kTheme);
        });
        // The fills above cover the inner half of the jar's outline, so it is stroked again.
        Ink.Stroke(c, jar, Ink.kOutline);
        // The drop starts at y 76, the spout's lower edge (60 + 16), so moving the spout means
        // moving these points too.
        Ink.Part(c, Build(b =>
        {
            b.MoveTo(20, 76);
            b.QuadTo(12, 92, 20, 98);
            b.QuadTo(28, 92, 20, 76);
            b.Close();
        }), chocolate, true, 2f);
    }
}
