using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Backgrounds;

/// <summary>
/// The restaurant front without its sky, scenery and street: the building the country map stands on its
/// district, so a player recognises on the map the place the lobby shows. Drawn in the front's own
/// 1080-wide frame; <see cref="kBuildingBounds"/> is the part it covers.
/// </summary>
public static partial class BackgroundSprites
{
    /// <summary>What the building alone covers in the front's frame: roof tip to the kerb, wall edge to wall edge.</summary>
    public static readonly SKRect kBuildingBounds = new(30, 370, 1050, 1370);

    public static void Building(SKCanvas c, LobbyFront f)
    {
        if (f.Roof == RoofKind.Truck) TruckBody(c, f);
        else
        {
            Facade(c, f);
            Roof(c, f);
        }
        Awning(c, f);
        Sign(c, f);
        foreach (float x in new[] { 225f, 855f }) Plaque(c, f, x);
        if (f.Roof == RoofKind.Truck) Hatch(c, f);
        else WindowsAndDoor(c, f);
        if (f.Roof == RoofKind.Truck)
            foreach (float x in new[] { 250f, 830f })
            {
                Ink.Part(c, Circle(x, 1290, 74), Palette.Charcoal, false, 6f);
                Ink.Part(c, Circle(x, 1290, 34), Palette.Steel, true, 5f);
            }
        else
            // a doorstep so the building stands on the ground instead of floating on the grass
            Ink.Part(c, Round(90, kStreet - 14, 900, 40, 14), Col.Dark(f.Ground, 0.1f), false, 6f);
    }
}
