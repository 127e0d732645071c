using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.SteakHouse;

/// <summary>
/// The bought looks of the steak house's small tools. The level lays each one over the plain
/// picture, so every upgrade first draws the plain tool and then dresses it: nothing of the
/// plain picture may show past its edges.
/// </summary>
public static partial class SteakHouseTools
{
    private static IEnumerable<SpriteDef> Upgrades()
    {
        yield return new(kDir + "RedSauceBottleUpgraded", 120, 230, c => SauceBottleUpgraded(c, Palette.Sauce), kBottom);
        yield return new(kDir + "WhiteSauceBottleUpgraded", 120, 230, c => SauceBottleUpgraded(c, Palette.Mayo), kBottom);
        yield return new(kDir + "LettuceBowlUpgraded", 220, 160, c => BowlUpgraded(c, Palette.Blue, BowlLettuce), kBottom);
        yield return new(kDir + "TomatoBowlUpgraded", 220, 160, c => BowlUpgraded(c, Palette.Yellow, BowlTomatoes), kBottom);
        yield return new(kDir + "RawSteakBoxUpgraded", 260, 190, c => CrateUpgraded(c, RawSteaks, Palette.Wood), kBottom);
    }

    /// <summary>The bottle with a chrome cap and nozzle and a gold-edged label.</summary>
    public static void SauceBottleUpgraded(SKCanvas c, SKColor sauce)
    {
        SauceBottle(c, sauce);
        var tip = BottleTip();
        var cap = BottleCap();
        Chrome(c, tip);
        Chrome(c, cap);
        Ink.Line(c, 42, 46, 78, 46, 3, Col.A(SKColors.White, 0.8f));
        Ink.Stroke(c, cap, Ink.kThin);
        var label = BottleLabel();
        Ink.Stroke(c, label, 6f, Palette.Gold);
        Ink.Stroke(c, label, 2f, Col.Dark(Palette.Gold, 0.35f));
        Ink.Part(c, Smooth(UiSprites.StarPoints(60, 196, 11, 5)), Palette.Gold, false, 2.5f);
    }

    /// <summary>The bowl glazed a deeper shade, with a gold lip and a band of white dots.</summary>
    public static void BowlUpgraded(SKCanvas c, SKColor bowlColor, Action<SKCanvas> contents)
    {
        Bowl(c, bowlColor, contents);
        var bowl = BowlBody();
        var glaze = Col.Dark(bowlColor, 0.18f);
        Ink.Inside(c, bowl, () =>
        {
            Ink.Gradient(c, Rect(0, 76, 220, 80), glaze, 0.3f, 0.25f);
            Ink.Line(c, 12, 92, 208, 92, 8, Col.Light(glaze, 0.5f));
            for (float x = 40; x <= 180; x += 20) Ink.Dot(c, x, 118, 5, Col.A(SKColors.White, 0.9f));
            Ink.Line(c, 12, 134, 208, 134, 4, Palette.Gold);
        });
        Ink.Gloss(c, bowl, 0.3f);
        Ink.Stroke(c, bowl, Ink.kOutline);
        var lip = Oval(110, 70, 98, 24);
        Ink.Stroke(c, lip, 8f, Palette.Gold);
        Ink.Stroke(c, Oval(110, 70, 102, 28), Ink.kThin);
        Ink.Stroke(c, Oval(110, 70, 94, 20), 2.5f, Col.Dark(Palette.Gold, 0.35f));
    }

    private static readonly SliceInfo kStandsOnBottom = new(0.5f, 0f, 0, 0, 0, 0);

    /// <summary>
    /// Each crate as the two pictures a kitchen lists, the plain one and then the bought one under
    /// the same name with "Upgraded", so that every restaurant's crates keep one size and one pivot.
    /// </summary>
    public static IEnumerable<SpriteDef> CratePictures(string dir, IEnumerable<(string Name, SKColor Wood, Action<SKCanvas> Contents)> crates)
    {
        foreach (var (name, wood, contents) in crates)
        {
            yield return new(dir + name, 260, 190, c => Crate(c, contents, wood), kStandsOnBottom);
            yield return new(dir + name + "Upgraded", 260, 190, c => CrateUpgraded(c, contents, wood), kStandsOnBottom);
        }
    }

    /// <summary>Each bowl as its plain and its bought picture, in the same way as <see cref="CratePictures"/>.</summary>
    public static IEnumerable<SpriteDef> BowlPictures(string dir, IEnumerable<(string Name, SKColor Bowl, Action<SKCanvas> Contents)> bowls)
    {
        foreach (var (name, bowl, contents) in bowls)
        {
            yield return new(dir + name, 220, 160, c => Bowl(c, bowl, contents), kStandsOnBottom);
            yield return new(dir + name + "Upgraded", 220, 160, c => BowlUpgraded(c, bowl, contents), kStandsOnBottom);
        }
    }

    /// <summary>The crate with steel corner guards, a steel band and rivets.</summary>
    public static void CrateUpgraded(SKCanvas c, Action<SKCanvas> contents, SKColor wood)
    {
        Crate(c, contents, wood);
        var front = Poly(8, 94, 252, 94, 240, 182, 20, 182);
        Ink.Inside(c, front, () => Ink.Line(c, 0, 137, 260, 137, 9, Palette.Steel));
        foreach (float x in new[] { 40f, 90f, 170f, 220f }) Rivet(c, x, 137);
        foreach (var (x, y, dx, dy) in new[] { (8f, 94f, 1f, 1f), (252f, 94f, -1f, 1f), (20f, 182f, 1f, -1f), (240f, 182f, -1f, -1f) })
        {
            // an L of steel folded over each corner of the front boards
            var guard = Poly(x - dx * 6, y - dy * 6, x + dx * 40, y - dy * 6, x + dx * 40, y + dy * 14, x + dx * 18, y + dy * 14,
                x + dx * 18, y + dy * 36, x - dx * 6, y + dy * 36);
            Ink.Inside(c, front, () =>
            {
                Chrome(c, guard);
                Ink.Stroke(c, guard, Ink.kThin);
            });
            Rivet(c, x + dx * 10, y + dy * 7);
        }
        Ink.Stroke(c, front, Ink.kOutline);
    }

    private static void Chrome(SKCanvas c, SKPath p)
    {
        Ink.Gradient(c, p, Col.Light(Palette.Steel, 0.1f), 0.55f, 0.35f);
        Ink.Gloss(c, p, 0.6f);
    }

    private static void Rivet(SKCanvas c, float x, float y)
    {
        Ink.Dot(c, x, y, 4.5f, Palette.SteelDark);
        Ink.Dot(c, x - 1.2f, y - 1.2f, 1.8f, Col.A(SKColors.White, 0.85f));
    }
}
