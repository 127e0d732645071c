/*
 * Gives each booster its own bit so that a set fits in one integer: BurnProofer with EasyCombo is
 * 1 + 4 = 5.
 */
namespace Velmora.Data;

/// <summary>Boosters as a bit set; each value equals the matching entity kind.</summary>
[Flags]
public enum BoosterType
{
    None = 0,
    BurnProofer = 1,
    DoubleCoins = 2,
    EasyCombo = 4,
    InstantCook = 8,
    HelpingHand = 16,
    IngameFreezeTime = 32,
    IngameServeAll = 64,
    ThirtySeconds = 128,
    ThreeCustomer = 256,
    SecondChance = 512,
    TenSeconds = 1024,
    OneCustomer = 2048,
    TemporaryBurnProofer = 4096,
    TemporaryHelpingHand = 8192,
    TemporaryEasyCombo = 16384,
    TemporaryInstantCook = 32768,
    /// <summary>
    /// The sequence skips 65536 here and 8388608 before TwoCustomers, so a new value cannot be
    /// found by counting members.
    /// </summary>
    LimitedBurnProofer = 131072,
    LimitedHelpingHand = 262144,
    LimitedEasyCombo = 524288,
    LimitedInstantCook = 1048576,
    LimitedDoubleCoins = 2097152,
    IngameTrash = 4194304,
    TwoCustomers = 16777216,
}
