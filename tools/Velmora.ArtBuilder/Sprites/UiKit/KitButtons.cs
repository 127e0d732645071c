/*
 * Builds the button and tab pictures of the interface kit. All yields definitions made by Def,
 * each joining a name under UI/Kit/, a pixel size and a drawing callback, and the drawing waits
 * until that callback is run. Key draws the rectangular buttons, Round the disc buttons and Tab
 * the two tab states, with a flag choosing between looks of the same shape. The callbacks share
 * only fixed colours, so they may run in any order.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;
using static Velmora.ArtBuilder.Sprites.UiKit.KitSprites;

namespace Velmora.ArtBuilder.Sprites.UiKit;

/// <summary>
/// Chunky key-like buttons in five colours and two sizes, each with a pressed look (the face sunk onto
/// its base) and a shared grey disabled look; round close and back buttons; tab buttons on and off.
/// </summary>
public static class KitButtons
{
    public static readonly (string Name, SKColor Color)[] kColors =
    {
        ("Green", Palette.Green), ("Blue", Palette.Blue), ("Orange", Palette.Orange), ("Red", Palette.Red), ("Purple", Palette.Purple),
    };

    private static readonly SKColor kDisabled = Col.Hex(0xB3ACBB);

    public static IEnumerable<SpriteDef> All()
    {
        // One colour entry gives four pictures: Green becomes ButtonGreen, ButtonGreenPressed,
        // ButtonGreenSmall and ButtonGreenSmallPressed. Each pass has its own color variable, so a
        // stored callback keeps its colour after the loop moves on.
        foreach (var (name, color) in kColors)
        {
            yield return Def($"Button{name}", 360, 150, c => Key(c, 360, 150, color, false), Large);
            yield return Def($"Button{name}Pressed", 360, 150, c => Key(c, 360, 150, color, true), Large);
            yield return Def($"Button{name}Small", 240, 112, c => Key(c, 240, 112, color, false), Small);
            yield return Def($"Button{name}SmallPressed", 240, 112, c => Key(c, 240, 112, color, true), Small);
        }
        yield return Def("ButtonDisabled", 360, 150, c => Key(c, 360, 150, kDisabled, false, 0.15f), Large);
        yield return Def("ButtonDisabledSmall", 240, 112, c => Key(c, 240, 112, kDisabled, false, 0.15f), Small);
        // The glyph's centre is chosen here, at 60 or at 64 when pressed, because Round moves the
        // face but not the glyph it is given.
        yield return Def("Close", 128, 128, c => Round(c, Palette.Red, UiSprites.Cross(64, 60, 26, 9), false));
        yield return Def("ClosePressed", 128, 128, c => Round(c, Palette.Red, UiSprites.Cross(64, 64, 26, 9), true));
        yield return Def("Back", 128, 128, c => Round(c, Palette.Blue, BackArrow(64, 60), false));
        yield return Def("BackPressed", 128, 128, c => Round(c, Palette.Blue, BackArrow(64, 64), true));
        yield return Def("TabOn", 260, 124, c => Tab(c, true), new SliceInfo(0.5f, 0f, 56, 12, 56, 56));
        yield return Def("TabOff", 260, 124, c => Tab(c, false), new SliceInfo(0.5f, 0f, 56, 12, 56, 56));
    }

    /// <summary>
    /// The 64 px side borders hold the 8 px margin and the 54 px corner of a 360 px key, leaving
    /// 232 px to stretch.
    /// </summary>
    private static SliceInfo Large => new(0.5f, 0.5f, 64, 70, 64, 60);

    private static SliceInfo Small => new(0.5f, 0.5f, 48, 54, 48, 46);

    /// <summary>The face stands on a darker base; pressed, it sits down on it.</summary>
    public static void Key(SKCanvas c, int w, int h, SKColor color, bool pressed, float gloss = 0.5f)
    {
        // For h = 150 the radius is 54, the depth 15 and the face 119 high, inside a base running
        // from y 6 to 140.
        float r = h * 0.36f, depth = h * 0.1f, top = 6, left = 8;
        float faceH = h - 16 - depth;
        var outer = Shapes.Round(left, top, w - 2 * left, h - 16, r);
        // Pressing moves the face down by exactly the depth: at h = 150 its bottom goes from 125
        // to 140, level with the base, so the lower rim disappears while the outline stays put.
        var face = Shapes.Round(left, top + (pressed ? depth : 0), w - 2 * left, faceH, r);
        Ink.Shadow(c, outer, pressed ? 3 : 6, 4);
        Ink.Flat(c, outer, Col.Dark(color, 0.38f));
        var faceColor = pressed ? Col.Dark(color, 0.12f) : color;
        Ink.Gradient(c, face, faceColor, 0.32f, 0.1f);
        if (gloss > 0) Ink.Gloss(c, Shapes.Round(left + 12, top + (pressed ? depth : 0) + 8, w - 2 * left - 24, faceH * 0.62f, r * 0.8f), gloss);
        Ink.Stroke(c, outer);
    }

    /// <summary>
    /// This name hides the imported Shapes.Round within the class, so rounded rectangles here must
    /// be written Shapes.Round.
    /// </summary>
    private static void Round(SKCanvas c, SKColor color, SKPath glyph, bool pressed)
    {
        float dy = pressed ? 4 : 0;
        var disc = Circle(64, 64, 54);
        Ink.Shadow(c, disc, pressed ? 3 : 6, 3);
        Ink.Flat(c, disc, Col.Dark(color, 0.38f));
        var face = Circle(64, 58 + dy, 50);
        Ink.Gradient(c, face, pressed ? Col.Dark(color, 0.12f) : color, 0.3f, 0.05f);
        Ink.Gloss(c, Circle(64, 58 + dy, 46), 0.5f);
        Ink.Stroke(c, disc);
        UiSprites.Glyph(c, glyph);
    }

    private static SKPath BackArrow(float cx, float cy) => Poly(
        cx - 32, cy, cx - 2, cy - 28, cx - 2, cy - 12, cx + 30, cy - 12,
        cx + 30, cy + 12, cx - 2, cy + 12, cx - 2, cy + 28);

    private static void Tab(SKCanvas c, bool on)
    {
        var p = Build(b =>
        {
            // The foot lies at y 124, the full canvas height, so the tab meets whatever is below
            // it without a gap.
            b.MoveTo(6, 124);
            b.LineTo(14, 44);
            b.QuadTo(18, 8, 56, 8);
            b.LineTo(204, 8);
            b.QuadTo(242, 8, 246, 44);
            b.LineTo(254, 124);
            b.Close();
        });
        var color = on ? Palette.Cream : Col.Hex(0xD08A3A);
        if (!on) Ink.Flat(c, p, Col.Dark(color, 0.2f));
        Ink.Gradient(c, p, color, on ? 0.5f : 0.2f, on ? 0.02f : 0.22f);
        if (on) Ink.Gloss(c, Shapes.Round(26, 14, 208, 44, 22), 0.4f);
        Ink.Stroke(c, p);
    }
}
