/*
 * Maps temporary boosters to their plain twins and back, and tests a selection for them. A
 * selection is one BoosterType value with several flags combined, while the mapping methods take a
 * single flag and give None for anything else. GetActiveTemporaryBoosters uses the limited twins
 * as well, to drop effects that a limited booster already covers. The class holds no state.
 */
namespace Velmora.Data.Economy;

/// <summary>Temporary boosters (one level's timed effect) and their plain and limited twins.</summary>
public static class TemporaryBoosterHelper
{
    public const BoosterType kKTemporaryBoosters = BoosterType.TemporaryBurnProofer | BoosterType.TemporaryHelpingHand
        | BoosterType.TemporaryEasyCombo | BoosterType.TemporaryInstantCook;

    /// <summary>
    /// Builds a new array on each call; its order is also the order of GetActiveTemporaryBoosters'
    /// result.
    /// </summary>
    public static BoosterType[] GetBoosterArray() => new[]
    {
        BoosterType.TemporaryBurnProofer, BoosterType.TemporaryEasyCombo, BoosterType.TemporaryHelpingHand, BoosterType.TemporaryInstantCook,
    };

    /// <summary>
    /// Compares whole values, so two temporary flags combined give false; test such a mask with
    /// &amp; instead.
    /// </summary>
    public static bool IsTemporaryType(BoosterType type) =>
        type is BoosterType.TemporaryBurnProofer or BoosterType.TemporaryEasyCombo or BoosterType.TemporaryHelpingHand or BoosterType.TemporaryInstantCook;

    public static bool IsConstType(BoosterType type) =>
        type is BoosterType.BurnProofer or BoosterType.EasyCombo or BoosterType.InstantCook or BoosterType.HelpingHand;

    public static BoosterType ConstantToTemporary(BoosterType type) => type switch
    {
        BoosterType.BurnProofer => BoosterType.TemporaryBurnProofer,
        BoosterType.EasyCombo => BoosterType.TemporaryEasyCombo,
        BoosterType.InstantCook => BoosterType.TemporaryInstantCook,
        BoosterType.HelpingHand => BoosterType.TemporaryHelpingHand,
        _ => BoosterType.None,
    };

    public static BoosterType TemporaryToConstant(BoosterType type) => type switch
    {
        BoosterType.TemporaryBurnProofer => BoosterType.BurnProofer,
        BoosterType.TemporaryEasyCombo => BoosterType.EasyCombo,
        BoosterType.TemporaryInstantCook => BoosterType.InstantCook,
        BoosterType.TemporaryHelpingHand => BoosterType.HelpingHand,
        _ => BoosterType.None,
    };

    /// <summary>
    /// Here tmpType is expected to be a plain booster. BurnProofer passes only if the selection has
    /// TemporaryBurnProofer, and a type that is not plain passes without a test.
    /// </summary>
    public static bool SelectedTypesContainsTmpAnalog(BoosterType selected, BoosterType tmpType) =>
        !IsConstType(tmpType) || (selected & ConstantToTemporary(tmpType)) != 0;

    public static bool SelectedTypesContainsConstAnalog(BoosterType selected, BoosterType tmpType)
    {
        BoosterType plain = TemporaryToConstant(tmpType);
        // The reverse test: TemporaryBurnProofer passes only if BurnProofer is selected. A type
        // without a plain twin passes, because the method sets no condition for it.
        return plain == BoosterType.None || (selected & plain) == plain;
    }

    public static List<BoosterType> GetActiveTemporaryBoosters(BoosterType selectedBooster, BoosterManager boosterManager, ISelectedBoosterModel selectedBoosterModel)
    {
        var active = new List<BoosterType>();
        foreach (BoosterType type in GetBoosterArray())
        {
            if ((selectedBooster & type) == 0) continue;
            BoosterType limited = LimitedBoostersHelper.TemporaryToLimited(type);
            // A temporary booster is left out when its limited twin is in use. One without a
            // limited twin needs only to be selected.
            if (limited != BoosterType.None && boosterManager.IsUsed(limited, selectedBoosterModel)) continue;
            active.Add(type);
        }
        return active;
    }
}
