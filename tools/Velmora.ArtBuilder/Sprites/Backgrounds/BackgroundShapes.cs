/*
 * Builds a tapered pot outline, 70 high, 92 wide at the top and 68 at the ground line.
 */
using SkiaSharp;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

/// <summary>Outlines used by the scenery only.</summary>
public static class BackgroundShapes
{
    public static SKPath Pot(float x, float ground) => Poly(x - 46, ground - 70, x + 46, ground - 70, x + 34, ground, x - 34, ground);
}
