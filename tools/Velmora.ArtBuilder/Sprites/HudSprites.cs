using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites;

/// <summary>
/// Pictures of the level's HUD: the combo fire in its three poses (flaring up, burning, dying
/// down), the combo timer bar, the infinity sign and closed picture of the booster buttons, and the
/// booster bar's backgrounds by difficulty.
/// </summary>
public static class HudSprites
{
    public const string kDir = "Level/Hud/";

    /// <summary>Bar backgrounds in the order the bar reads them: the two normal variants, then hard, very hard, dark chef.</summary>
    public static readonly (string Name, SKColor Color)[] kBars =
    {
        ("Normal", Col.Hex(0x4B8FD6)), ("NormalB", Col.Hex(0x3FA89A)), ("Hard", Col.Hex(0xD9732B)), ("VeryHard", Col.Hex(0xC93A4A)), ("Darkchef", Col.Hex(0x5B3478)),
    };

    public static IEnumerable<SpriteDef> All()
    {
        yield return new(kDir + "ComboFireStart", 256, 256, c => Fire(c, 0.55f, 0.9f));
        yield return new(kDir + "ComboFireLoop", 256, 256, c => Fire(c, 1f, 1f));
        yield return new(kDir + "ComboFireEnd", 256, 256, c => Fire(c, 0.7f, 0.55f));
        yield return new(kDir + "ComboTimerBack", 200, 36, TimerBack, new SliceInfo(0.5f, 0.5f, 18, 18, 18, 18));
        yield return new(kDir + "ComboTimerFill", 200, 28, TimerFill, new SliceInfo(0.5f, 0.5f, 14, 14, 14, 14));
        yield return new(kDir + "InfinitySign", 128, 80, Infinity);
        yield return new(kDir + "BoosterClosed", 160, 160, Closed);
        yield return new(kDir + "ActivationGlow", 200, 200, Glow);
        foreach (var (name, color) in kBars)
        {
            yield return new(kDir + "BoosterBar" + name, 240, 80, c => Bar(c, color, true), new SliceInfo(0.5f, 0.5f, 36, 30, 36, 30));
            yield return new(kDir + "BoosterStrip" + name, 240, 80, c => Bar(c, color, false), new SliceInfo(0.5f, 0.5f, 36, 30, 36, 30));
        }
    }

    // Three tongues of flame: the side ones shorter, all scaled by the pose's height and spread.
    private static void Fire(SKCanvas c, float height, float spread)
    {
        float bottom = 236f;
        float h = 200f * height;
        IconSprites.Fire(c, 128 - 62 * spread, bottom, 96 * spread, h * 0.7f);
        IconSprites.Fire(c, 128 + 62 * spread, bottom, 96 * spread, h * 0.75f);
        IconSprites.Fire(c, 128, bottom, 140 * spread, h);
    }

    private static void TimerBack(SKCanvas c)
    {
        var bar = Round(4, 4, 192, 28, 14);
        Ink.Flat(c, bar, Col.Hex(0x4A2E3D));
        Ink.Stroke(c, bar, Ink.kThin);
    }

    private static void TimerFill(SKCanvas c)
    {
        var bar = Round(2, 2, 196, 24, 12);
        Ink.Gradient(c, bar, Palette.Orange, 0.35f, 0.15f);
        Ink.Gloss(c, bar, 0.35f);
    }

    private static void Infinity(SKCanvas c)
    {
        var path = Build(b =>
        {
            b.MoveTo(64, 40);
            b.CubicTo(44, 12, 10, 14, 10, 40);
            b.CubicTo(10, 66, 44, 68, 64, 40);
            b.CubicTo(84, 12, 118, 14, 118, 40);
            b.CubicTo(118, 66, 84, 68, 64, 40);
            b.Close();
        });
        Ink.Stroke(c, path, 22f, Palette.Ink);
        Ink.Stroke(c, path, 12f, Palette.Yellow);
    }

    // The booster's seat while locked: a grey disc, the kit's lock sits on it.
    private static void Closed(SKCanvas c)
    {
        var disc = Circle(80, 80, 66);
        Ink.Blob(c, disc, Palette.Grey);
        Ink.Flat(c, Circle(80, 80, 44), Col.Hex(0xA89FB0));
    }

    private static void Glow(SKCanvas c)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(100, 100), 96,
            new[] { Col.A(Palette.Yellow, 0.95f), Col.A(Palette.Orange, 0.5f), Col.A(Palette.Orange, 0f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawCircle(100, 100, 96, paint);
    }

    private static void Bar(SKCanvas c, SKColor color, bool slots)
    {
        var bar = Round(6, 6, 228, 64, 26);
        Ink.Blob(c, bar, color);
        if (!slots) return;
        for (int i = 0; i < 3; i++) Ink.Flat(c, Circle(48 + i * 72, 38, 22), Col.A(Palette.Ink, 0.25f));
    }
}
