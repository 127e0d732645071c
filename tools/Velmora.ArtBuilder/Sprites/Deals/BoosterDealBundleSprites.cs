using SkiaSharp;
using Velmora.ArtBuilder.Core;
using static Velmora.ArtBuilder.Core.Shapes;

namespace Velmora.ArtBuilder.Sprites.Deals;

/// <summary>
/// The booster deal's downloadable pictures: one small corner-card icon per booster that can have a
/// deal, the booster's own icon on a gold coin-edged badge. They ship in the bundle
/// "boosters_purchase_deal_bundle", not in the game.
/// </summary>
public static class BoosterDealBundleSprites
{
    private static readonly string[] kBoosters =
        ["BurnProofer", "DoubleCoins", "EasyCombo", "InstantCook", "HelpingHand", "ThirtySeconds", "ThreeCustomer", "SecondChance"];

    public static IEnumerable<SpriteDef> All()
    {
        var icons = IconSprites.All().ToDictionary(d => d.Path, StringComparer.Ordinal);
        foreach (var booster in kBoosters)
        {
            var icon = icons["Icons/" + booster];
            yield return new($"PurchaseDealBoostersSmallIcons/PurchaseDealBoosterSmallIcon_{booster}", icon.Width, icon.Height, c =>
            {
                var badge = Circle(icon.Width / 2f, icon.Height / 2f, icon.Width * 0.47f);
                Ink.Blob(c, badge, Palette.Gold, gloss: false);
                Ink.Flat(c, Circle(icon.Width / 2f, icon.Height / 2f, icon.Width * 0.4f), Col.Light(Palette.Cream, 0.2f));
                c.Save();
                c.Translate(icon.Width * 0.1f, icon.Height * 0.1f);
                c.Scale(0.8f);
                icon.Draw(c);
                c.Restore();
            });
        }
    }
}
