/*
 * Yields the pizzeria's tool sprites one by one as the caller enumerates them: the pizza line's
 * own sprites first, then the beer tap in two tiers and the bin, which painters shared with other
 * kitchens draw in this theme's colour.
 */
using Velmora.ArtBuilder.Core;
using Velmora.ArtBuilder.Sprites.Kitchen;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Pizzeria;

/// <summary>The pizzeria's kitchen in terracotta and green: the pizza line's tools, the beer tap and the bin.</summary>
public static class PizzeriaTools
{
    private const string kDir = "Tools/Pizzeria/";
    private static readonly SliceInfo kBottom = new(0.5f, 0f, 0, 0, 0, 0);
    private static readonly SkiaSharp.SKColor kTheme = Col.Hex(0xB5482E);

    public static IEnumerable<SpriteDef> All()
    {
        // These come through unchanged, so the folder prefix here applies just to the sprites
        // built below.
        foreach (var sprite in PizzeriaLine.All()) yield return sprite;
        yield return new(kDir + "BeerTap", 240, 320, c => Machines.BeerTap(c, false, kTheme), kBottom);
        yield return new(kDir + "BeerTapUpgraded", 240, 320, c => Machines.BeerTap(c, true, kTheme), kBottom);
        yield return new(kDir + "TrashCan", 200, 250, c => IconSprites.Trash(c, 100, 126, 1.85f, kTheme), kBottom);
    }
}
