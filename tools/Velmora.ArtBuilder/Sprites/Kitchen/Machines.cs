/*
 * Paints the larger cookers and drink makers straight onto the caller's canvas at fixed
 * coordinates, back to front, so the order of calls decides what covers what. The four appliance
 * methods read their body colour only when upgraded; plain ones fall back to steel or charcoal.
 * Trim and UpgradeStar supply the accents they share, and the star comes last so nothing hides it.
 * Crate only passes its arguments on to the steak house drawing. No state is kept between calls,
 * so a method can be used as a sprite's draw callback, as PizzaSprites does with Oven and Crate.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.SteakHouse;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Kitchen;

/// <summary>Cookers and drink makers shared by the diner and the burger bar; upgraded ones get colour and gold trim.</summary>
public static class Machines
{
    private static SKColor Trim(bool upgraded) => upgraded ? Palette.Gold : Palette.SteelDark;

    /// <summary>
    /// Does nothing for a plain machine, so callers need no check of their own.
    /// </summary>
    private static void UpgradeStar(SKCanvas c, bool upgraded, float x, float y)
    {
        if (upgraded) Ink.Part(c, Smooth(UiSprites.StarPoints(x, y, 15, 7)), Palette.Gold, false, 3f);
    }

    /// <summary>A pie oven with a window door; the glow inside shows it is hot.</summary>
    public static void Oven(SKCanvas c, bool upgraded, SKColor body)
    {
        // The shell spans 20 to 260 across and 30 to 250 down, so the canvas must be larger than
        // that; PizzaSprites gives it 280 by 280.
        var shell = Round(20, 30, 240, 220, 26);
        Ink.Shadow(c, shell, 8, 4);
        Ink.Part(c, shell, upgraded ? body : Palette.Steel, true, Ink.kOutline);
        Ink.Part(c, Round(20, 30, 240, 46, 20), Col.Dark(upgraded ? body : Palette.Steel, 0.2f), false, Ink.kOutline);
        // The knobs leave a gap at 140, the middle of the panel, which is where the upgrade star
        // lands.
        foreach (float x in new[] { 60f, 100f, 180f, 220f })
        {
            Ink.Part(c, Circle(x, 53, 12), upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
        }
        // PizzaSprites draws its separate door pictures with this same door and glass geometry, so
        // moving either rectangle here means moving it there too.
        var door = Round(44, 92, 192, 136, 18);
        Ink.Part(c, door, Palette.Charcoal, false, Ink.kOutline);
        var glass = Round(62, 110, 156, 90, 12);
        using (var glow = Ink.FillPaint(SKColors.Orange))
        {
            // The gradient is centred 15 below the middle of the glass, so the heat seems to rise
            // from the floor. Its radius of 100 just reaches the farthest top corners, about 98
            // away, so the darkest tone falls there.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(140, 170), 100,
                new[] { Col.Hex(0xFFD05A), Col.Hex(0xE8561F), Col.Hex(0x5A1E12) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp);
            c.DrawPath(glass, glow);
        }
        Ink.Inside(c, glass, () => Ink.Line(c, 80, 116, 70, 190, 8, Col.A(SKColors.White, 0.4f)));
        Ink.Stroke(c, glass, Ink.kThin);
        Ink.Part(c, Round(70, 96, 140, 12, 6), Trim(upgraded), true, Ink.kThin);
        UpgradeStar(c, upgraded, 140, 53);
    }

    /// <summary>A coffee machine: the carafe sits on a warming plate under the brew head.</summary>
    public static void CoffeeMachine(SKCanvas c, bool upgraded, SKColor body)
    {
        var col = upgraded ? body : Palette.Charcoal;
        var back = Round(30, 20, 180, 280, 24);
        Ink.Shadow(c, back, 8, 4);
        Ink.Part(c, back, col, true, Ink.kOutline);
        Ink.Part(c, Round(44, 40, 152, 60, 14), Col.Light(col, 0.15f), false, Ink.kThin);
        // Comparing floats exactly works here because x takes its value from the same literals;
        // only the last button turns red.
        foreach (float x in new[] { 80f, 120f, 160f }) Ink.Part(c, Circle(x, 70, 11), x == 160f ? Palette.Red : Palette.Steel, true, 3f);
        Ink.Part(c, Round(60, 104, 120, 24, 8), Palette.SteelDark, false, Ink.kThin);
        // glass carafe with coffee
        var carafe = Build(b =>
        {
            b.MoveTo(76, 150);
            b.LineTo(164, 150);
            b.LineTo(176, 250);
            b.QuadTo(176, 264, 160, 264);
            b.LineTo(80, 264);
            b.QuadTo(64, 264, 64, 250);
            b.Close();
        });
        Ink.Flat(c, carafe, Col.A(Col.Hex(0xE6F7FF), 0.7f));
        // The coffee rectangle is wider than the carafe, so it has to be drawn inside the outline
        // to follow the slanted walls. Its top at 196, against a rim at 150, sets the fill level.
        Ink.Inside(c, carafe, () =>
        {
            Ink.Gradient(c, Rect(60, 196, 120, 80), Col.Hex(0x6B3A1E), 0.15f, 0.2f);
            Ink.Line(c, 84, 160, 78, 250, 6, Col.A(SKColors.White, 0.6f));
        });
        Ink.Stroke(c, carafe, Ink.kOutline);
        Ink.Part(c, Round(70, 140, 100, 16, 6), Palette.Charcoal, false, Ink.kThin);
        Ink.Part(c, Round(44, 266, 152, 18, 8), Trim(upgraded), true, Ink.kThin);
        UpgradeStar(c, upgraded, 56, 130);
    }

    /// <summary>A deep fryer: two wire baskets over bubbling oil.</summary>
    public static void Fryer(SKCanvas c, bool upgraded, SKColor body)
    {
        var col = upgraded ? body : Palette.Steel;
        var box = Round(20, 90, 260, 150, 20);
        Ink.Shadow(c, box, 8, 4);
        Ink.Part(c, box, col, true, Ink.kOutline);
        var oil = Round(34, 80, 232, 40, 14);
        Ink.Part(c, oil, Col.Hex(0xE9A21F), false, Ink.kOutline);
        foreach (var (x, y, r) in new[] { (70f, 96f, 6f), (120f, 92f, 4f), (190f, 98f, 5f), (230f, 92f, 4f), (150f, 102f, 3f) })
            Ink.Stroke(c, Circle(x, y, r), 2.5f, Col.Hex(0xFFF1B0));
        // Baskets follow the oil and have only a faint fill, so the oil shows through the mesh.
        // Each is 90 wide, and the grip at x + 36, 18 wide, sits on its middle.
        foreach (float x in new[] { 50f, 160f })
        {
            var basket = Round(x, 40, 90, 60, 8);
            Ink.Flat(c, basket, Col.A(Palette.SteelDark, 0.3f));
            Ink.Inside(c, basket, () =>
            {
                for (float gx = x; gx < x + 90; gx += 12) Ink.Line(c, gx, 40, gx, 100, 2.5f, Palette.SteelDark);
                for (float gy = 40; gy < 100; gy += 12) Ink.Line(c, x, gy, x + 90, gy, 2.5f, Palette.SteelDark);
            });
            Ink.Stroke(c, basket, Ink.kThin);
            Ink.Part(c, Round(x + 36, 14, 18, 32, 6), Palette.Charcoal, false, Ink.kThin);
        }
        Ink.Part(c, Round(36, 150, 228, 16, 8), Trim(upgraded), true, Ink.kThin);
        foreach (float x in new[] { 80f, 220f }) Ink.Part(c, Circle(x, 196, 15), upgraded ? Palette.Gold : Palette.Charcoal, true, Ink.kThin);
        UpgradeStar(c, upgraded, 150, 196);
    }

    /// <summary>A bar tap: a tower with two handles above a drip tray.</summary>
    public static void BeerTap(SKCanvas c, bool upgraded, SKColor body)
    {
        var col = upgraded ? body : Palette.Steel;
        var baseBox = Round(20, 230, 200, 70, 16);
        // One shadow is cast from the joined outline, since two separate ones would darken where
        // base and tower overlap.
        Ink.Shadow(c, Union(baseBox, Round(60, 60, 120, 180, 20)), 8, 4);
        Ink.Part(c, baseBox, Palette.WoodDark, true, Ink.kOutline);
        var tower = Round(60, 70, 120, 170, 20);
        Ink.Part(c, tower, col, true, Ink.kOutline);
        // Handles reach from 12 to 82 and so overlap the tower's top at 70, leaving no gap; the
        // spouts share their centres at 90 and 150.
        foreach (float x in new[] { 90f, 150f })
        {
            Ink.Part(c, Round(x - 12, 12, 24, 70, 10), upgraded ? Palette.Gold : Palette.Red, true, Ink.kThin);
            Ink.Part(c, Round(x - 8, 120, 16, 40, 6), Palette.SteelDark, false, Ink.kThin);
        }
        var tray = Round(36, 216, 168, 20, 8);
        Ink.Part(c, tray, Palette.SteelDark, false, Ink.kThin);
        Ink.Inside(c, tray, () => { for (float x = 44; x < 204; x += 14) Ink.Line(c, x, 218, x, 234, 4, Palette.Charcoal); });
        Ink.Part(c, Round(76, 92, 88, 20, 8), Trim(upgraded), true, Ink.kThin);
        UpgradeStar(c, upgraded, 120, 268);
    }

    /// <summary>The raw-food crates and garnish bowls reuse the steak house drawings with other contents.</summary>
    public static void Crate(SKCanvas c, Action<SKCanvas> contents, SKColor wood) => SteakHouseTools.Crate(c, contents, wood);
}
