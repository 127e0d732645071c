/*
 * Lists the deal pictures as named, sized drawing callbacks; a picture is painted only when its
 * callback runs. The popup backgrounds lay down Burst first, because it fills the whole card, and
 * then place coins and a chest or a screen over it. Chest and Screen take a centre and a scale,
 * and Screen serves both the 900 by 560 popup and the 160 by 160 icon, as Chest does. Paint order
 * is depth order throughout, so moving a call changes what covers what.
 */
using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Deals;

/// <summary>
/// The timed deals' downloadable pictures: for each picture pack a popup header ("popup_bg") and a
/// lobby icon ("icon"). They are not built into the game; the content host zips each pack folder under
/// the pack's name, which is what the deals' remote records ask for.
/// </summary>
public static class DealPictureSprites
{
    /// <summary>
    /// Each pack constant is the folder part of two sprite names, so changing one moves both its
    /// popup_bg and its icon.
    /// </summary>
    public const string kChefsTreasure = "PurchaseDeal/chefstreasure";
    public const string kSmallAds = "AdsDeal/small-ads-deal-test";
    public const string kBigAds = "AdsDeal/big-ads-deal-test";
    /// <summary>
    /// Only the card in Burst follows these sizes; the burst centres, sparkles, coins and props use
    /// fixed coordinates laid out for 900 by 560.
    /// </summary>
    private const int kBackWidth = 900;
    private const int kBackHeight = 560;
    private const int kIconSize = 160;

    public static IEnumerable<SpriteDef> All()
    {
        yield return new($"{kChefsTreasure}/popup_bg", kBackWidth, kBackHeight, c => TreasureBack(c));
        yield return new($"{kChefsTreasure}/icon", kIconSize, kIconSize, c => Chest(c, 80, 104, 0.9f, lidOpen: true));
        // The last argument is the number of coin heaps in the popup and of single coins in the
        // icon, 1 for the small deal and 3 for the big one.
        yield return new($"{kSmallAds}/popup_bg", kBackWidth, kBackHeight, c => AdsBack(c, Palette.Teal, 1));
        yield return new($"{kSmallAds}/icon", kIconSize, kIconSize, c => AdsIcon(c, Palette.Teal, 1));
        yield return new($"{kBigAds}/popup_bg", kBackWidth, kBackHeight, c => AdsBack(c, Palette.Purple, 3));
        yield return new($"{kBigAds}/icon", kIconSize, kIconSize, c => AdsIcon(c, Palette.Purple, 3));
    }

    // A soft sunburst on a rounded card, light enough for the popup's texts to stay readable over it.
    private static void Burst(SKCanvas c, SKColor color, float cx, float cy)
    {
        var card = Round(6, 6, kBackWidth - 12, kBackHeight - 12, 48);
        Ink.Gradient(c, card, Col.Light(color, 0.55f), 0.2f, 0.1f);
        Ink.Inside(c, card, () =>
        {
            const int rays = 18;
            // Stepping by 2 draws every other 20 degree slice, nine rays with equal gaps; an odd
            // ray count would make the last ray touch the first.
            for (int i = 0; i < rays; i += 2)
            {
                float a0 = i * MathF.Tau / rays, a1 = (i + 1) * MathF.Tau / rays;
                // A reach of 900 passes the farthest card corner, about 541 from (450, 300), so
                // the rays' outer ends stay out of sight.
                var ray = Poly(cx, cy, cx + 900 * MathF.Cos(a0), cy + 900 * MathF.Sin(a0), cx + 900 * MathF.Cos(a1), cy + 900 * MathF.Sin(a1));
                Ink.Flat(c, ray, Col.A(Col.Light(color, 0.8f), 0.55f));
            }
            Ink.Flat(c, Circle(cx, cy, 230), Col.A(SKColors.White, 0.35f));
        });
        Ink.Stroke(c, card, 8f, Col.Dark(color, 0.25f));
        foreach (var (x, y, r) in new[] { (120f, 110f, 16f), (780f, 130f, 20f), (170f, 430f, 12f), (740f, 420f, 14f), (460f, 60f, 10f) })
            Sparkle(c, x, y, r);
    }

    private static void Sparkle(SKCanvas c, float x, float y, float r)
    {
        var star = Star(x, y, r, r * 0.3f, 4, 0f);
        Ink.Flat(c, star, SKColors.White);
        Ink.Stroke(c, star, 2f, Col.A(Palette.Gold, 0.9f));
    }

    private static void TreasureBack(SKCanvas c)
    {
        Burst(c, Palette.Orange, 450, 300);
        foreach (var (x, y) in new[] { (250f, 430f), (300f, 455f), (640f, 440f), (600f, 465f), (690f, 470f) })
            IconSprites.Coin(c, x, y, 34);
        Chest(c, 450, 330, 1.7f, lidOpen: true);
    }

    // A wooden chest with gold bands; open, it shows a heap of coins.
    private static void Chest(SKCanvas c, float cx, float cy, float s, bool lidOpen)
    {
        // (cx, cy) is the centre of the body alone; the open lid rises to 1.25 h above it. At
        // scale 0.9 the body is 108 by 63, so the icon's chest runs from about y 25 to y 135.
        float w = 120 * s, h = 70 * s;
        if (lidOpen)
        {
            var lid = Round(cx - w / 2, cy - h * 1.25f, w, h * 0.6f, 18 * s);
            Ink.Blob(c, lid, Palette.Wood, gloss: false);
            Ink.Part(c, Rect(cx - w / 2 + 10 * s, cy - h * 1.05f, w - 20 * s, 8 * s), Palette.Gold);
            // Five coins spread evenly from -0.32 w to +0.32 w, the odd ones raised by 10 s to
            // make the heap uneven.
            for (int i = 0; i < 5; i++) IconSprites.Coin(c, cx - w * 0.32f + i * w * 0.16f, cy - h * 0.55f - (i % 2) * 10 * s, 16 * s, false);
            IconSprites.Coin(c, cx, cy - h * 0.8f, 20 * s, false);
        }
        // The body comes after the lid and coins so that its top edge hides the coins' lower parts
        // and they seem to lie inside.
        var body = Round(cx - w / 2, cy - h * 0.5f, w, h, 14 * s);
        Ink.Blob(c, body, Palette.Wood);
        foreach (float fx in new[] { -0.32f, 0.32f })
            Ink.Part(c, Rect(cx + fx * w - 7 * s, cy - h * 0.5f, 14 * s, h), Palette.Gold, gloss: true);
        var lockPlate = Round(cx - 14 * s, cy - h * 0.3f, 28 * s, 30 * s, 6 * s);
        Ink.Part(c, lockPlate, Palette.Gold, gloss: true);
        Ink.Dot(c, cx, cy - h * 0.12f, 4 * s, Palette.WoodDark);
    }

    // A little screen playing an ad, with the coins it pays heaped in front; more coins for the big deal.
    private static void AdsBack(SKCanvas c, SKColor color, int heaps)
    {
        Burst(c, color, 450, 280);
        Screen(c, 450, 240, 1.9f, color);
        for (int h = 0; h < heaps; h++)
        {
            // Three heaps stand at 270, 450 and 630. The spacing is centred for three only, so a
            // single heap gets its own position.
            float x = heaps == 1 ? 450 : 270 + h * 180;
            // The remainder picks the column and the whole division the row, giving two coins at y
            // 470 and two at 436, with a larger one on top.
            for (int i = 0; i < 4; i++) IconSprites.Coin(c, x - 40 + (i % 2) * 80, 470 - (i / 2) * 34, 30);
            IconSprites.Coin(c, x, 420, 36);
        }
    }

    private static void AdsIcon(SKCanvas c, SKColor color, int coins)
    {
        Screen(c, 80, 66, 0.62f, color);
        // Centres the row on x 80 for any count: one coin sits at 80, three at 46, 80 and 114. The
        // 2f keeps the half step an even count needs.
        for (int i = 0; i < coins; i++) IconSprites.Coin(c, 80 + (i - (coins - 1) / 2f) * 34, 126, 22);
    }

    private static void Screen(SKCanvas c, float cx, float cy, float s, SKColor color)
    {
        var frame = Round(cx - 100 * s, cy - 66 * s, 200 * s, 132 * s, 22 * s);
        Ink.Blob(c, frame, Col.Dark(color, 0.2f));
        var glass = Round(cx - 84 * s, cy - 52 * s, 168 * s, 104 * s, 14 * s);
        Ink.Gradient(c, glass, Col.Light(color, 0.35f), 0.3f, 0.15f);
        var play = Poly(cx - 22 * s, cy - 30 * s, cx - 22 * s, cy + 30 * s, cx + 32 * s, cy);
        Ink.Part(c, play, SKColors.White);
        // Gloss goes on after the play triangle so the shine lies over it too.
        Ink.Gloss(c, glass, 0.3f);
    }
}
