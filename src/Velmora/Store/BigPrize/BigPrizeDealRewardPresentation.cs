/*
 * Turns a reward entity into what a slot draws: a count text and a picture. GetIcon maps the
 * variants of a booster to one picture and passes coins to PickCoinsIconByStep, where the step,
 * not the amount, decides the size. No state is kept, so results depend on the arguments alone.
 */
using Velmora.Data;
using Velmora.Engine.Resources;
using Velmora.LiveOps.SeasonPass;

namespace Velmora.Store.BigPrize;

/// <summary>How a big prize reward is drawn: its count text and its picture from the icon map.</summary>
public static class BigPrizeDealRewardPresentation
{
    public static string FormatCount(Entity? entity) => entity == null ? "" : entity.Id.GetFormatCount(entity.Count);

    /// <summary>
    /// Null comes back for a missing entity or map, for a type outside the list, and for a map
    /// entry that is itself null, so callers must cope with no picture.
    /// </summary>
    public static Sprite? GetIcon(Entity? entity, SeasonPassRewardIconMap? map, int stepIndex)
    {
        if (entity == null || map == null) return null;
        return entity.Id switch
        {
            EntityType.BurnProofer or EntityType.TemporaryBurnProofer or EntityType.LimitedBurnProofer => map.BurnProofer,
            EntityType.DoubleCoins or EntityType.LimitedDoubleCoins => map.ExtraCoins,
            EntityType.EasyCombo or EntityType.IngameServeAll or EntityType.TemporaryEasyCombo or EntityType.LimitedEasyCombo => map.ServeAll,
            EntityType.InstantCook or EntityType.TemporaryInstantCook or EntityType.LimitedInstantCook => map.InstantCook,
            EntityType.HelpingHand or EntityType.IngameFreezeTime or EntityType.TemporaryHelpingHand or EntityType.LimitedHelpingHand => map.Freeze,
            EntityType.CoinsUSA or EntityType.CoinsFrance or EntityType.CoinsItaly or EntityType.CoinsGermany => PickCoinsIconByStep(stepIndex, map),
            EntityType.UnlimitedLives => map.UnlimitedLives,
            EntityType.IngameTrash => map.Trash,
            _ => null,
        };
    }

    /// <summary>Early steps show the small coins, the middle one the medium, later ones the big; each falls back to the others.</summary>
    public static Sprite? PickCoinsIconByStep(int stepIndex, SeasonPassRewardIconMap map) => stepIndex switch
    {
        < 2 => PickFirstNonNull(map.CoinsSmall, map.CoinsMedium, map.CoinsBig),
        2 => PickFirstNonNull(map.CoinsMedium, map.CoinsSmall, map.CoinsBig),
        _ => PickFirstNonNull(map.CoinsBig, map.CoinsMedium, map.CoinsSmall),
    };

    /// <summary>
    /// Argument order is the order of preference: step 2 without a medium picture gets the small
    /// one, then the big one, and null when all three are missing.
    /// </summary>
    public static Sprite? PickFirstNonNull(params Sprite?[] sprites) => sprites.FirstOrDefault(s => s != null);
}
