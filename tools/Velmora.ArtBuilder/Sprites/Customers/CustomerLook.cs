/*
 * Describes the customers as data: enums for hair, top, hat and mood, and a record holding the
 * colours and extras of one look. CustomerSprites walks All, combines the looks with the moods and
 * switches on the enum values to choose shapes. Mood is separate from the look because one
 * character is drawn in several moods. The table reads Palette.Skin at 0 to 4, so that palette
 * needs at least five tones.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;

namespace Velmora.ArtBuilder.Sprites.Customers;

public enum Hair { Long, Short, BaldSides, Ponytail, Mohawk, Messy, Afro, Pigtails, UnderCap, Bun }

/// <summary>
/// Dress affects more than the torso: legs and arms turn to bare skin, and BottomColor is not used.
/// </summary>
public enum Top { Shirt, Dress, Jacket, Police, Hawaiian, FireCoat, Cardigan, Hoodie }

public enum Hat { None, PoliceCap, FireHelmet }

/// <summary>
/// These names end up in sprite paths such as Customers/Frank/Happy, so renaming a value renames
/// pictures.
/// </summary>
public enum Mood { Idle, Happy, Angry }

/// <summary>What sets one customer apart from the others: colours, hair, clothes and extras.</summary>
public sealed record CustomerLook(
    string Name, SKColor Skin, SKColor HairColor, Hair Hair, Top Top, SKColor TopColor, SKColor BottomColor, SKColor ShoeColor,
    Hat Hat = Hat.None, bool Female = false, bool Glasses = false, bool Sunglasses = false, bool Mustache = false, bool Beard = false,
    float Scale = 1f, SKColor? Accent = null)
{
    /// <summary>
    /// A default argument must be a compile-time constant, which Palette.White cannot be, so null
    /// stands for no accent and is resolved here. Frank passes none and gets white.
    /// </summary>
    public SKColor AccentColor => Accent ?? Palette.White;

    /// <summary>The ten customer characters, named like the customer kinds.</summary>
    public static IReadOnlyList<CustomerLook> All { get; } = new CustomerLook[]
    {
        new("EveNew", Palette.Skin[0], Col.Hex(0x8A4B2A), Hair.Long, Top.Shirt, Col.Hex(0xFF6F9F), Col.Hex(0x4E78C8), Col.Hex(0xF2F2F2), Female: true),
        new("Frank", Palette.Skin[1], Col.Hex(0x5A3521), Hair.Short, Top.Shirt, Col.Hex(0x49A86B), Col.Hex(0x6B4E3A), Col.Hex(0x3D2B22), Mustache: true),
        new("OldGuy", Palette.Skin[4], Col.Hex(0xE6E6EE), Hair.BaldSides, Top.Cardigan, Col.Hex(0x8E7FB8), Col.Hex(0x7A6A58), Col.Hex(0x4A3326), Glasses: true, Beard: true, Accent: Col.Hex(0xFFF1C9)),
        new("OliviaNew", Palette.Skin[0], Col.Hex(0xF5C542), Hair.Ponytail, Top.Dress, Col.Hex(0x9B5DE5), Col.Hex(0x9B5DE5), Col.Hex(0xE94F7A), Female: true),
        new("PoliceMan", Palette.Skin[2], Col.Hex(0x2A1B14), Hair.UnderCap, Top.Police, Col.Hex(0x2F4C8F), Col.Hex(0x23386B), Col.Hex(0x1E1A22), Hat: Hat.PoliceCap),
        new("SurfMan", Palette.Skin[1], Col.Hex(0xF7D46A), Hair.Messy, Top.Hawaiian, Col.Hex(0x2EC4B6), Col.Hex(0xFF9F1C), Col.Hex(0xFFD23F), Accent: Col.Hex(0xFFF07A)),
        new("RockerMan", Palette.Skin[0], Col.Hex(0x2A2433), Hair.Mohawk, Top.Jacket, Col.Hex(0x2E2A36), Col.Hex(0x3A3F5C), Col.Hex(0x1E1A22), Sunglasses: true, Accent: Col.Hex(0xE5383B)),
        new("AfricanAmericanWomen", Palette.Skin[3], Col.Hex(0x2B1A14), Hair.Afro, Top.Dress, Col.Hex(0xFFC23A), Col.Hex(0xFFC23A), Col.Hex(0x2EC4B6), Female: true, Accent: Col.Hex(0x2EC4B6)),
        new("Firefighter", Palette.Skin[1], Col.Hex(0x7A3E1F), Hair.UnderCap, Top.FireCoat, Col.Hex(0xE7A33A), Col.Hex(0x3B3A44), Col.Hex(0x1E1A22), Hat: Hat.FireHelmet, Beard: true),
        new("YoungGirl", Palette.Skin[0], Col.Hex(0xC0562A), Hair.Pigtails, Top.Dress, Col.Hex(0xEE4B4B), Col.Hex(0xEE4B4B), Col.Hex(0xFFD23F), Female: true, Scale: 0.84f, Accent: Col.Hex(0xFF7AB6)),
    };
}
