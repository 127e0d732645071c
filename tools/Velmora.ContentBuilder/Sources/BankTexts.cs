namespace Velmora.ContentBuilder.Sources;

/// <summary>Texts of the bank, its packs and its tabs.</summary>
public static class BankTexts
{
    /// <summary>Key, English, Spanish.</summary>
    public static readonly (string Key, string En, string Es)[] Texts =
    [
        ("bank_bundles", "Bundles", "Lotes"),
        ("bank_coins", "Coins", "Monedas"),
        ("bank_special_offer", "Special offer", "Oferta especial"),
        ("bank_daily_bonus", "Daily bonus", "Bono diario"),
        ("bank_tab_gems", "Offers", "Ofertas"),
        ("bank_tab_boosters", "Boosters", "Potenciadores"),
        ("hour_abbreviation", "h", "h"),
        // The bundles carry timed boosters, whose names the reward popups ask for.
        ("LimitedBurnProofer_name", "Burn proofer (timed)", "Antiquemado (temporal)"),
        ("LimitedDoubleCoins_name", "Double coins (timed)", "Monedas dobles (temporal)"),
    ];
}
