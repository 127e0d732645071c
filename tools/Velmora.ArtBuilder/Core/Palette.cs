/*
 * Holds fixed colours that drawing code reads directly, with no method and no state that changes
 * after the fields are set up. StrokeText, for instance, outlines its characters in Ink, and the
 * Adana kebab's skewer blade is filled with Steel. Changing a value therefore alters the pixels of
 * the sprites that draw with it, and a run with --check can then report them as differing.
 */
using SkiaSharp;

namespace Velmora.ArtBuilder.Core;

/// <summary>The one palette every sprite draws from, so screens built from different sheets still match.</summary>
public static class Palette
{
    public static readonly SKColor Ink = Col.Hex(0x3B2431);
    /// <summary>
    /// Built from separate red, green, blue and alpha bytes because it is translucent: alpha 0x5A
    /// is 90 of 255, about 35%, so the background shows through.
    /// </summary>
    public static readonly SKColor Shadow = new(0x2A, 0x12, 0x24, 0x5A);

    public static readonly SKColor Green = Col.Hex(0x5CC93B);
    public static readonly SKColor Blue = Col.Hex(0x3D9BEA);
    public static readonly SKColor Orange = Col.Hex(0xFF9F1C);
    public static readonly SKColor Red = Col.Hex(0xEE4B4B);
    public static readonly SKColor Purple = Col.Hex(0x9B5DE5);
    public static readonly SKColor Pink = Col.Hex(0xFF7AB6);
    public static readonly SKColor Yellow = Col.Hex(0xFFD23F);
    public static readonly SKColor Gold = Col.Hex(0xFFC21A);
    public static readonly SKColor Teal = Col.Hex(0x2EC4B6);
    public static readonly SKColor Cyan = Col.Hex(0x6ED8FF);
    public static readonly SKColor Cream = Col.Hex(0xFFF4DC);
    public static readonly SKColor Paper = Col.Hex(0xFFFBF2);
    public static readonly SKColor Wood = Col.Hex(0xB9773F);
    public static readonly SKColor WoodDark = Col.Hex(0x7E4A25);
    public static readonly SKColor Steel = Col.Hex(0xAEB8C6);
    public static readonly SKColor SteelDark = Col.Hex(0x5D6878);
    public static readonly SKColor Charcoal = Col.Hex(0x3A3D46);
    public static readonly SKColor White = Col.Hex(0xFFFFFF);
    public static readonly SKColor Grey = Col.Hex(0xC9C3CF);

    public static readonly SKColor MeatRaw = Col.Hex(0xE8536B);
    public static readonly SKColor Fat = Col.Hex(0xFFE3E0);
    public static readonly SKColor MeatCooked = Col.Hex(0xA8582C);
    public static readonly SKColor MeatBurnt = Col.Hex(0x3A2A26);
    public static readonly SKColor Lettuce = Col.Hex(0x7BD23A);
    public static readonly SKColor Tomato = Col.Hex(0xF2402F);
    public static readonly SKColor Juice = Col.Hex(0xFF9A1F);
    public static readonly SKColor Sauce = Col.Hex(0xD9261C);
    public static readonly SKColor Mayo = Col.Hex(0xFFF6D8);
    public static readonly SKColor Bread = Col.Hex(0xE9A84E);
    public static readonly SKColor Cheese = Col.Hex(0xFFCC33);
    /// <summary>
    /// WithAlpha returns a copy with alpha 0xDD, 221 of 255 or about 87%, so what lies behind still
    /// shows faintly.
    /// </summary>
    public static readonly SKColor Glass = Col.Hex(0xDDF3FF).WithAlpha(0xDD);

    /// <summary>
    /// Five skin tones picked by index, 0 to 4. readonly fixes the reference but not the elements,
    /// so callers must only read the array.
    /// </summary>
    public static readonly SKColor[] Skin = { Col.Hex(0xFFD3B0), Col.Hex(0xF2B68E), Col.Hex(0xC98A5F), Col.Hex(0x8E5B3C), Col.Hex(0xFFE0C4) };
}
