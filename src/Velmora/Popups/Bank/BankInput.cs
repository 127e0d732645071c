namespace Velmora.Popups.Bank;

/// <summary>What a booster panel of the bank's boosters list reports: its panel is the argument.</summary>
public enum BankInput
{
    BuyBooster = 0,
    FreeBooster = 1,
    BoosterInfo = 2,
    BoosterMain = 3,
}
