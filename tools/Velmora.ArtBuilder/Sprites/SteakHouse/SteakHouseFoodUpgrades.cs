using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.SteakHouse;

/// <summary>The bought looks of the plates and juice glasses.</summary>
public static partial class SteakHouseFood
{
    /// <summary>How much longer the bought juice glass is than the plain one, in pixels.</summary>
    public const int kTallGlass = 30;

    private static IEnumerable<SpriteDef> Upgrades()
    {
        yield return new(kDir + "PlateUpgraded", kPlateW, kPlateH, PlateUpgraded, new SliceInfo(0.5f, 0.5f, 0, 0, 0, 0));
        // Same width and rim as the plain glass, centred: laid over a plain glass it is moved up by half the extra length.
        SpriteDef Tall(string name, float level) => new(kDir + name, kFood, kFood + kTallGlass, c => JuiceGlass(c, level, kTallGlass));
        yield return Tall("TallJuiceEmpty", 0f);
        yield return Tall("TallJuiceHalf", 0.5f);
        yield return Tall("TallJuiceFull", 1f);
    }

    /// <summary>The plate with a gold rim and gold studs round the well; drawn over the plain plate it hides it.</summary>
    public static void PlateUpgraded(SKCanvas c) => PlateUpgraded(c, Palette.Blue);

    /// <summary>The gold-rimmed plate over a plain plate of the given colour.</summary>
    public static void PlateUpgraded(SKCanvas c, SKColor color)
    {
        Plate(c, color);
        var rim = Oval(120, 90, 108, 66);
        Ink.Inside(c, rim, () =>
        {
            Ink.Stroke(c, Oval(120, 90, 101, 60), 10f, Palette.Gold);
            Ink.Stroke(c, Oval(120, 88, 101, 60), 2.5f, Col.Light(Palette.Gold, 0.6f));
        });
        Ink.Stroke(c, Oval(120, 92, 79, 47), 3f, Col.Dark(Palette.Gold, 0.15f));
        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.PI / 8;
            Ink.Dot(c, 120 + MathF.Cos(a) * 89, 91 + MathF.Sin(a) * 52, 3f, Palette.Gold);
        }
        Ink.Stroke(c, Build(b => { b.MoveTo(40, 70); b.QuadTo(60, 40, 100, 32); }), 5f, Col.A(SKColors.White, 0.9f));
        Ink.Stroke(c, rim, Ink.kOutline);
    }

    /// <summary>A gold band along the rim and two rings near the foot of the tall glass.</summary>
    private static void TallGlassTrim(SKCanvas c, SKPath glass, float bottom)
    {
        Ink.Inside(c, glass, () =>
        {
            // the band covers the rim down to where a full glass's juice starts, so over a short glass nothing of it shows
            Ink.Line(c, 30, 29, 130, 29, 14, Palette.Gold);
            Ink.Line(c, 30, 27, 130, 27, 2.5f, Col.Light(Palette.Gold, 0.6f));
            Ink.Line(c, 30, bottom - 6, 130, bottom - 6, 4, Col.A(Palette.Gold, 0.9f));
            Ink.Line(c, 30, bottom - 14, 130, bottom - 14, 2, Col.A(SKColors.White, 0.7f));
        });
    }
}
